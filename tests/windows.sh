#!/usr/bin/env bash
# Tries the Windows releases under Wine, on a display of its own, as tests/window.sh plays the Linux one: the privacy
# page appears, a press on the tick reaches the title, and Escape twice quits with exit code 0. The setup installs
# silently, the game starts from its shortcut's target, and the uninstaller takes the program away and leaves the farm.
# The portable zip plays too, as does its Farmobile.exe alone, and its title must look as the Linux release's does.
# All are made afresh with scripts/publish.sh, unless NO_BUILD=1 says to take the last ones, and unpacked into a folder
# of their own.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

if [[ ${1:-} != --on-own-display ]]; then
    "$root/scripts/install.sh" windows || {
        echo "FAILED windows: Wine, or another package that this test needs, cannot be installed here" >&2
        exit 1
    }
    exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "$0" --on-own-display
fi

unset WAYLAND_DISPLAY
scratch=$(mktemp -d)
log=$scratch/log
: >"$log"
game=
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
# Wine would offer to download its own runtime and browser on its first start, which the game needs neither of.
export WINEDLLOVERRIDES="mscoree,mshtml=;winemenubuilder.exe=d"
# The runtime keeps the code that it generates from being writable and executable at once, with memory mapped twice,
# which Wine does not do as Windows does: within seconds the game ends with "Internal CLR error". This turns that
# protection off, here only; on Windows the release needs nothing of the kind.
export DOTNET_EnableWriteXorExecute=0
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true; wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
    cat "$log" >&2
    echo "FAILED windows: $1" >&2
    exit 1
}

# test.sh has made them a moment ago, in its stage of releases.
if [[ -z ${NO_BUILD:-} ]]; then
    "$root/scripts/publish.sh" linux-x64 win-x64 >"$log" 2>&1 || fail "the releases were not made"
    cat "$log" >&2
fi
version=$(dotnet msbuild "$root/src/desktop/Desktop.csproj" -getProperty:Version)
for release in "Farmobile-$version-linux-x64.tar.gz" "Farmobile-$version-win-x64.zip" "$(setup_name win-x64 "$version")"; do
    [[ -f $root/artifacts/release/$release ]] || fail "there is no $release: scripts/publish.sh linux-x64 win-x64 makes it"
done
pictures=$root/artifacts/windows
mkdir -p "$pictures"
rm -f "$pictures"/*.png
unpacked="$scratch/any folder"
mkdir -p "$unpacked"
tar -C "$unpacked" -xzf "$root/artifacts/release/Farmobile-$version-linux-x64.tar.gz"
unzip -q "$root/artifacts/release/Farmobile-$version-win-x64.zip" -d "$unpacked"
# Wine links the desktop and the documents to the home folder, and copies shortcuts into its menus: from here on they
# stay in the scratch folder, not the home of whoever runs the test.
export HOME=$scratch/home
mkdir -p "$HOME"
wineboot --init >/dev/null 2>&1 || fail "Wine could not make its folder"

source "$root/tests/screen.sh"

user=$WINEPREFIX/drive_c/users/$(id -un)
programs=$user/AppData/Local/Programs/Farmobile data=$user/AppData/Local/Farmobile
menu_entry="$user/AppData/Roaming/Microsoft/Windows/Start Menu/Programs/Farmobile.lnk"
uninstall_key='HKCU\Software\Microsoft\Windows\CurrentVersion\Uninstall\Farmobile'

play_to_title linux env SDL_AUDIO_DRIVER=dummy "$unpacked/Farmobile-$version-linux-x64/Farmobile" --data-dir "$scratch/data"

# The setup, as a family gets it; /S installs without a question.
wine "$root/artifacts/release/$(setup_name win-x64 "$version")" /S >>"$log" 2>&1 || fail "the setup failed"
timeout 60 wineserver --wait || fail "the setup did not end"
for file in "$programs/Farmobile.exe" "$programs/Uninstall.exe" "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ -e $file ]] || fail "the setup made no ${file#"$WINEPREFIX/"}"
done
registered=$(wine reg query "$uninstall_key" 2>/dev/null | tr -d '\r')
for value in "DisplayName +REG_SZ +Farmobile" "DisplayVersion +REG_SZ +$version" \
    "UninstallString +REG_SZ +\".*\\\\Uninstall\\.exe\""; do
    grep -qE "^ +$value\$" <<<"$registered" || fail "Apps & features does not show $value: $registered"
done
# The program that the Start menu's shortcut starts, as Windows keeps it in the shortcut.
target=$(strings -a "$menu_entry" | grep -m1 -E '^[A-Z]:\\.*\.exe$') || fail "the shortcut names no program"
[[ $(winepath -u "$target") -ef $programs/Farmobile.exe ]] || fail "the shortcut starts $target"
play_to_title installed env SDL_AUDIO_DRIVER=dummy wine "$target"
# Where the game unpacked itself on its first start.
unpacked_game=$(winepath -u "$(wine cmd /c echo %TEMP% | tr -d '\r')")/.net/Farmobile
[[ -d $unpacked_game ]] || fail "the game did not unpack itself into ${unpacked_game#"$WINEPREFIX/"}"
[[ -s $data/log.txt && -s $data/window.json ]] || fail "the installed game kept no log and no window in its data folder"
# The farm so far: the settings, the log and the window.
kept=$(cd "$data" && find . -type f ! -name .lock -exec md5sum {} + | sort -k2)
echo "installed: the data folder holds" $(cut -c35- <<<"$kept") >&2

wine "$programs/Uninstall.exe" /S >>"$log" 2>&1 || fail "the uninstaller failed"
timeout 60 wineserver --wait || fail "the uninstaller did not end"
for gone in "$programs" "$menu_entry" "$HOME/Farmobile.lnk" "$unpacked_game"; do
    [[ ! -e $gone ]] || fail "the uninstaller left ${gone#"$WINEPREFIX/"}"
done
if wine reg query "$uninstall_key" >/dev/null 2>&1; then fail "Apps & features still shows Farmobile"; fi
[[ $(cd "$data" && find . -type f ! -name .lock -exec md5sum {} + | sort -k2) == "$kept" ]] ||
    fail "the uninstaller did not keep the farm"

portable=$unpacked/Farmobile-$version-win-x64
play_to_title windows env SDL_AUDIO_DRIVER=dummy wine "$portable/Farmobile.exe" --data-dir 'C:\portable'

# Farmobile.exe taken out of its folder alone, as from a zip that was not unpacked, or dragged to the desktop, and
# started as by a double click. It shows its first page, and closes with its window.
mkdir "$scratch/alone"
cp "$portable/Farmobile.exe" "$scratch/alone/"
wine start /unix "$scratch/alone/Farmobile.exe" --data-dir 'C:\alone' --size 1366x768 --lang en >>"$log" 2>&1
window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Farmobile$' | head -1) || fail "alone: no window opened"
await_picture "alone: the privacy page" privacy_page
import -window "$window" "$pictures/alone.png"
xdotool windowfocus --sync "$window" key alt+F4
timeout 60 wineserver --wait || fail "alone: the game did not end when its window was closed"

# Started as by a double click, with no console and no error stream, a game that cannot start says why in a box.
: >"$log"
wine start /unix "$portable/Farmobile.exe" --size huge >>"$log" 2>&1
box=$(timeout 60 xdotool search --sync --onlyvisible --name '^Farmobile$' | head -1) || fail "no message box showed"
import -window "$box" "$pictures/message-box.png"
xdotool windowfocus --sync "$box" key Return
timeout 30 wineserver --wait || fail "the game did not end when its message box was closed"

# The mean difference of the two titles, from 0 to 1. The clouds and animals move, and the two started at other
# moments, so the pictures are not quite equal.
difference=$(compare -metric MAE "$pictures/linux.png" "$pictures/windows.png" null: 2>&1 | grep -o '(.*)' | tr -d '()') ||
    true
echo "the titles differ by $difference on average (see ${pictures#"$root/"}/linux.png and windows.png)" >&2
awk -v d="$difference" 'BEGIN { exit !(d != "" && d < 0.03) }' || fail "the Windows title differs from the Linux one"

echo "passed windows" >&2
