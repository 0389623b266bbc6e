#!/usr/bin/env bash
# Tries the Windows releases under Wine, on a display of its own, as tests/window.sh plays the Linux one: the privacy
# page appears, a press on the tick reaches the title, and Escape twice quits with exit code 0. All of it is done as a
# user named José María, as names with a space and a letter outside ASCII are where Windows programs go wrong.
# The setup installs silently, the game starts from its shortcut's target and unpacks nothing into the temporary folder.
# A setup of a higher version, started while the game plays, refuses silently and asks through its pages to close the
# game, and either way one whole version is in place and the farm kept. The uninstaller takes the program away and
# leaves the farm. The portable zip plays too, and its title must look as the Linux release's does; the higher version's
# Farmobile.exe alone deletes the copy that the older one unpacked.
# All are made afresh with scripts/publish.sh, unless NO_BUILD=1 says to take the last ones, and unpacked into a folder
# of their own; the higher version is made unless NO_BUILD=1 finds it newer than the game's setup.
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
pictures=$root/artifacts/windows
mkdir -p "$pictures"
rm -f "$pictures"/*.png
game=
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
# Wine names the user, and the user's folders, after this.
export USER="José María"
# Names pass between the shell and Wine in UTF-8.
export LC_ALL=C.UTF-8
# Wine would offer to download its own runtime and browser on its first start, which the game needs neither of.
export WINEDLLOVERRIDES="mscoree,mshtml=;winemenubuilder.exe=d"
# The runtime keeps the code that it generates from being writable and executable at once, with memory mapped twice,
# which Wine does not do as Windows does: within seconds the game ends with "Internal CLR error". This turns that
# protection off, here only; on Windows the release needs nothing of the kind.
export DOTNET_EnableWriteXorExecute=0
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true; wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT
# Stopped from outside, as test.sh stops a stage that hangs, it still ends Wine, whose server leaves the process group.
trap 'exit 143' TERM INT

fail() {
    cat "$log" >&2
    snap root "$pictures/failed.png" 2>/dev/null || true
    echo "FAILED windows: $1 (the screen is in ${pictures#"$root/"}/failed.png)" >&2
    exit 1
}

# test.sh has made them a moment ago, in its stage of releases.
if [[ -z ${NO_BUILD:-} ]]; then
    "$root/scripts/publish.sh" linux-x64 win-x64 >"$log" 2>&1 || fail "the releases were not made"
    cat "$log" >&2
fi
version=$(dotnet msbuild "$root/src/desktop/Desktop.csproj" -getProperty:Version)
releases=$root/artifacts/release
for release in "Farmobile-$version-linux-x64.tar.gz" "Farmobile-$version-win-x64.zip" "$(setup_name win-x64 "$version")"; do
    [[ -f $releases/$release ]] || fail "there is no $release: scripts/publish.sh linux-x64 win-x64 makes it"
done
setup=$releases/$(setup_name win-x64 "$version")
higher=${version%.*}.$((${version##*.} + 1))
updates=$root/artifacts/release-$higher
update=$updates/$(setup_name win-x64 "$higher")
if [[ -z ${NO_BUILD:-} || ! $update -nt $setup ]]; then
    VERSION=$higher "$root/scripts/publish.sh" win-x64 >"$log" 2>&1 || fail "the releases of $higher were not made"
    cat "$log" >&2
fi
unpacked="$scratch/any folder"
mkdir -p "$unpacked"
tar -C "$unpacked" -xzf "$root/artifacts/release/Farmobile-$version-linux-x64.tar.gz"
unzip -q "$root/artifacts/release/Farmobile-$version-win-x64.zip" -d "$unpacked"
unzip -q "$updates/Farmobile-$higher-win-x64.zip" -d "$unpacked"
# Wine links the desktop and the documents to the home folder, and copies shortcuts into its menus: from here on they
# stay in the scratch folder, not the home of whoever runs the test.
export HOME=$scratch/home
mkdir -p "$HOME"
timeout 300 wineboot --init >/dev/null 2>&1 || fail "Wine could not make its folder"

source "$root/tests/screen.sh"

user=$WINEPREFIX/drive_c/users/$USER
[[ -d $user ]] || fail "Wine made no folder for $USER"
programs=$user/AppData/Local/Programs/Farmobile data=$user/AppData/Local/Farmobile
menu_entry="$user/AppData/Roaming/Microsoft/Windows/Start Menu/Programs/Farmobile.lnk"
uninstall_key='HKCU\Software\Microsoft\Windows\CurrentVersion\Uninstall\Farmobile'
# Wine's programs write text into a file or a pipe in the system's ANSI code page, with Windows' line ends.
code_page=$(timeout 60 wine reg query 'HKLM\System\CurrentControlSet\Control\Nls\CodePage' /v ACP | tr -d '\r' |
    awk '$1 == "ACP" { print $3 }')
# windows_text PROGRAM ARGUMENT...: what a program of Wine's says, as text of this system.
windows_text() {
    timeout 60 wine "$@" 2>/dev/null | tr -d '\r' | iconv -f "CP$code_page" -t UTF-8
}
temp=$(winepath -u "$(windows_text cmd /c echo %TEMP%)")
[[ -d $temp ]] || fail "the temporary folder is not $temp"
# Where a game that is one file unpacks itself: the portable one does, the installed one must not.
unpacked_games=$temp/.net/Farmobile

# lnk_target FILE: the program that a shortcut starts, from the local path in its link information, which a shortcut
# holds in UTF-16 where its header is long enough to say where, and else in the system's ANSI code page.
lnk_target() {
    local file=$1 flags info size start
    number() { od -An -t "u$2" -j "$1" -N "$2" "$file" | tr -d ' '; }
    # The header is 76 bytes; the list of the target's shell items, when there is one, follows with its size.
    flags=$(number 20 4) info=76
    ((flags & 1)) && info=$((info + 2 + $(number 76 2)))
    ((flags & 2)) || return 1
    size=$(number "$info" 4)
    if (($(number $((info + 4)) 4) >= 0x24)); then
        start=$((info + $(number $((info + 28)) 4)))
        tail -c +$((start + 1)) "$file" | head -c $(((info + size - start) / 2 * 2)) | iconv -f UTF-16LE -t UTF-8
    else
        start=$((info + $(number $((info + 16)) 4)))
        tail -c +$((start + 1)) "$file" | head -c $((info + size - start)) | iconv -f "CP$code_page" -t UTF-8
    fi | head -z -n1 | tr -d '\0'
}

# installed: each file that the setup put in the programs folder with its digest, but the uninstaller that it writes.
installed() {
    (cd "$programs" && find . -type f ! -name Uninstall.exe -exec md5sum {} + | sort -k2)
}

# kept: each file of the farm and its settings with its digest: all that the game keeps but its log, its lock and
# where its window was.
kept() {
    (cd "$data" && find . -type f ! -name .lock ! -name 'log.txt*' ! -name window.json -exec md5sum {} + | sort -k2)
}

registered_version() {
    windows_text reg query "$uninstall_key" /v DisplayVersion | awk '$1 == "DisplayVersion" { print $3 }'
}

# leave: Escape twice on the title leaves the game. A click on its sky first takes the keys from the setup's box.
leave() {
    xdotool mousemove --window "$window" 120 120 click 1
    sleep 0.5
    press "$window" Escape
    sleep 0.5
    press "$window" Escape
}

# temp_size WHEN: says how much the user's temporary folder holds.
temp_size() {
    echo "the temporary folder holds $(du -sm "$temp" | cut -f1) MB $1" >&2
}

play_to_title linux env SDL_AUDIO_DRIVER=dummy "$unpacked/Farmobile-$version-linux-x64/Farmobile" --data-dir "$scratch/data"

# A farm mid-play, as an older version left it.
mkdir -p "$data/files"
cp "$root/tests/fixtures/first-harvest.farmobile" "$data/files/.farmobile"
temp_size "before the setup"

# The setup, as a family gets it; /S installs without a question.
timeout 300 wine "$setup" /S >>"$log" 2>&1 || fail "the setup failed"
timeout 60 wineserver --wait || fail "the setup did not end"
for file in "$programs/Farmobile.exe" "$programs/Uninstall.exe" "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ -e $file ]] || fail "the setup made no ${file#"$WINEPREFIX/"}"
done
registered=$(windows_text reg query "$uninstall_key")
for value in "DisplayName +REG_SZ +Farmobile" "DisplayVersion +REG_SZ +$version" \
    "UninstallString +REG_SZ +\".*\\\\Uninstall\\.exe\""; do
    grep -qE "^ +$value\$" <<<"$registered" || fail "Apps & features does not show $value: $registered"
done
[[ $(installed) == "$(cat "$releases/setup-win-x64.md5")" ]] || fail "the setup did not install the game as it was made"
old=$(installed)
# The program that the Start menu's shortcut starts, as Windows keeps it in the shortcut.
target=$(lnk_target "$menu_entry") || fail "the shortcut names no program"
[[ $(winepath -u "$target") -ef $programs/Farmobile.exe ]] || fail "the shortcut starts \"$target\""
play_to_title installed env SDL_AUDIO_DRIVER=dummy wine "$target"
[[ ! -e $unpacked_games ]] || fail "the installed game unpacked itself into ${unpacked_games#"$WINEPREFIX/"}"
temp_size "after the installed game played"
[[ -s $data/log.txt && -s $data/window.json ]] || fail "the installed game kept no log and no window in its data folder"
farm=$(kept)
echo "installed: the data folder holds" $(cut -c35- <<<"$farm") >&2

# A higher version's setup while the game plays, which now starts at its title. Silent, the setup refuses and changes
# nothing.
(cd / && exec env SDL_AUDIO_DRIVER=dummy wine "$target" --size 1366x768 --lang en 2>>"$log") &
game=$!
window=$(find_window '^Farmobile$') || fail "open: no window opened"
await_picture "open: the title" title
code=0
timeout 300 wine "$update" /S >>"$log" 2>&1 || code=$?
((code != 0)) || fail "the silent setup of $higher said it succeeded while the game was open"
[[ $(installed) == "$old" && $(registered_version) == "$version" ]] ||
    fail "the silent setup of $higher changed $version while the game was open"
echo "open: the silent setup of $higher refused with exit code $code and left $version whole" >&2

# Through its pages, it asks to close the game, and goes on once it is closed.
wine "$update" >>"$log" 2>&1 &
installing=$!
box=$(find_window '^Farmobile Setup$' 60) ||
    fail "the setup did not ask to close the game"
sleep 1
snap "$box" "$pictures/close-the-game.png" || fail "no picture could be taken for close-the-game.png"
[[ $(installed) == "$old" ]] || fail "the setup changed the game before it was closed"
leave
timeout 60 tail --pid="$game" -f /dev/null || fail "open: the game did not end"
game=
press "$box" Return
# Its last page shows the picture down its left side, and its button Finish starts the game that it installed. The
# window of the pages has a space after its name, the box none.
for _ in {1..1200}; do
    window=$(xdotool search --onlyvisible --name '^Farmobile Setup *$' | head -1) && shows 30 200 'b > r + 60' && break
    sleep 0.1
done
[[ $(registered_version) == "$higher" ]] || fail "the setup of $higher reached its end and Apps & features shows $version"
xdotool mousemove --window "$window" 360 390 click 1
timeout 60 tail --pid="$installing" -f /dev/null || fail "the setup did not end"
wait "$installing" || fail "the setup of $higher ended with code $?"
window=$(find_window '^Farmobile$') ||
    fail "updated: the setup started no game"
await_picture "updated: the title" title
sleep 4
snap "$window" "$pictures/updated.png" || fail "no picture could be taken for updated.png"
leave
timeout 60 wineserver --wait || fail "updated: the game did not end"
[[ $(installed) == "$(cat "$updates/setup-win-x64.md5")" ]] || fail "the setup of $higher did not put it wholly in place"
[[ $(kept) == "$farm" ]] || fail "the update did not keep the farm"
for gone in "$programs.new" "$programs.old" "$unpacked_games"; do
    [[ ! -e $gone ]] || fail "the update left ${gone#"$WINEPREFIX/"}"
done
grep -q "^Farmobile $higher" "$data/log.txt" || fail "the game after the update was not $higher"
echo "updated: $higher is wholly in place and played, with the farm (${pictures#"$root/"}/updated.png)" >&2

timeout 300 wine "$programs/Uninstall.exe" /S >>"$log" 2>&1 || fail "the uninstaller failed"
timeout 60 wineserver --wait || fail "the uninstaller did not end"
for gone in "$programs" "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ ! -e $gone ]] || fail "the uninstaller left ${gone#"$WINEPREFIX/"}"
done
if timeout 60 wine reg query "$uninstall_key" >/dev/null 2>&1; then fail "Apps & features still shows Farmobile"; fi
[[ $(kept) == "$farm" ]] || fail "the uninstaller did not keep the farm"

portable=$unpacked/Farmobile-$version-win-x64
play_to_title windows env SDL_AUDIO_DRIVER=dummy wine "$portable/Farmobile.exe" --data-dir 'C:\portable'
older_copy=$(find "$unpacked_games" -mindepth 1 -maxdepth 1) && [[ $(wc -l <<<"$older_copy") == 1 ]] ||
    fail "the portable game did not unpack itself once into ${unpacked_games#"$WINEPREFIX/"}"
temp_size "after the portable game played"

# The higher version's Farmobile.exe taken out of its folder alone, as from a zip that was not unpacked, or dragged to
# the desktop, and started as by a double click. It shows its first page, deletes the copy that the older version
# unpacked, and closes with its window.
mkdir "$scratch/alone"
cp "$unpacked/Farmobile-$higher-win-x64/Farmobile.exe" "$scratch/alone/"
timeout 60 wine start /unix "$scratch/alone/Farmobile.exe" --data-dir 'C:\alone' --size 1366x768 --lang en >>"$log" 2>&1
window=$(find_window '^Farmobile$') || fail "alone: no window opened"
await_picture "alone: the privacy page" privacy_page
snap "$window" "$pictures/alone.png" || fail "no picture could be taken for alone.png"
for _ in {1..600}; do
    [[ -e $older_copy ]] || break
    sleep 0.1
done
[[ ! -e $older_copy ]] || fail "alone: the copy that $version unpacked is still there"
grep -qF "Deleted the unpacked copy of Farmobile $version" "$WINEPREFIX/drive_c/alone/log.txt" ||
    fail "alone: the log does not say what was deleted"
press "$window" alt+F4
timeout 60 wineserver --wait || fail "alone: the game did not end when its window was closed"
[[ $(find "$unpacked_games" -mindepth 1 -maxdepth 1 | wc -l) == 1 ]] ||
    fail "alone: ${unpacked_games#"$WINEPREFIX/"} does not hold the one copy of $higher"
temp_size "after $higher alone played"

# Started as by a double click, with no console and no error stream, a game that cannot start says why in a box.
: >"$log"
timeout 60 wine start /unix "$portable/Farmobile.exe" --size huge >>"$log" 2>&1
box=$(find_window '^Farmobile$' 60) || fail "no message box showed"
snap "$box" "$pictures/message-box.png" || fail "no picture could be taken for message-box.png"
press "$box" Return
timeout 30 wineserver --wait || fail "the game did not end when its message box was closed"

# The mean difference of the two titles, from 0 to 1. The clouds and animals move, and the two started at other
# moments, so the pictures are not quite equal.
difference=$(compare -metric MAE "$pictures/linux.png" "$pictures/windows.png" null: 2>&1 | grep -o '(.*)' | tr -d '()') ||
    true
echo "the titles differ by $difference on average (see ${pictures#"$root/"}/linux.png and windows.png)" >&2
awk -v d="$difference" 'BEGIN { exit !(d != "" && d < 0.03) }' || fail "the Windows title differs from the Linux one"

echo "passed windows" >&2
