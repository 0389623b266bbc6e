#!/usr/bin/env bash
# Tries the Windows releases under Wine, on a display of its own, as tests/window.sh plays the Linux one: the privacy
# page appears, a press on the tick reaches the title, and Escape twice quits with exit code 0. All of it is done as a
# user named José María, as names with a space and a letter outside ASCII are where Windows programs go wrong.
# The setup installs silently, the game starts from its shortcut's target and unpacks nothing into the temporary folder.
# A setup of a higher version, started while the game plays, refuses silently and asks through its pages to close the
# game, and either way one whole version is in place and the farm kept. With the game open, the uninstaller refuses
# silently and asks through its pages to close the game, before its first page and again before it deletes anything,
# and changes nothing until it is closed, and the game plays on; once it is closed, it takes the program away and
# leaves the farm. A file that something else holds keeps the entry in Apps & features, the shortcuts and the
# uninstaller, which a second run then removes. The portable zip plays too, and its title must look as the Linux release's does; the higher version's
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
# cmd reads a batch file in the console's code page.
console_page=$(timeout 60 wine reg query 'HKLM\System\CurrentControlSet\Control\Nls\CodePage' /v OEMCP |
    tr -d '\r' | awk '$1 == "OEMCP" { print $3 }')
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

# everything: each file of the programs folder with its digest, both shortcuts and the entry in Apps & features.
everything() {
    (cd "$programs" && find . -type f -exec md5sum {} + | sort -k2)
    md5sum "$menu_entry" "$HOME/Farmobile.lnk"
    windows_text reg query "$uninstall_key"
}

# batch NAME LINE...: a batch file of these lines in C:\, which cmd runs with the command line exactly as written.
batch() {
    local name=$1
    shift
    printf '%s\r\n' "$@" | iconv -f UTF-8 -t "CP$console_page" >"$WINEPREFIX/drive_c/$name.bat"
}

# quiet_uninstall: a silent uninstall's exit code. The uninstaller hands over to a copy of itself in the temporary
# folder and ends at once with 0, unless _?=FOLDER (the rest of its command line, unquoted) runs it in place, where
# it cannot delete itself.
quiet_uninstall() {
    local folder code=0
    folder=$(winepath -w "$programs")
    batch quiet-uninstall "@\"$folder\\Uninstall.exe\" /S _?=$folder" "@exit /b %errorlevel%"
    timeout 300 wine cmd /c 'C:\quiet-uninstall.bat' >>"$log" 2>&1 || code=$?
    echo "$code"
}

# uninstaller_ended: waits up to a minute for the uninstaller's copy of itself to end.
uninstaller_ended() {
    for _ in {1..600}; do
        pgrep -f -r RSD 'nsu[0-9]+\.tmp.Un\.exe' >/dev/null || return 0
        sleep 0.1
    done
    return 1
}

# another_box NAME WINDOW: waits up to a minute for a box of that name other than the window, as Retry shows.
another_box() {
    local box
    for _ in {1..600}; do
        box=$(xdotool search --onlyvisible --name "$1" 2>/dev/null | grep -vx "$2" | head -1) && [[ -n $box ]] &&
            echo "$box" && return
        sleep 0.1
    done
    return 1
}

# farm_shows: the game shows its farm: the window's mean colour is the meadow's green, with a quarter less blue than
# green even where a hint dims it, where the title's sky and clouds give nearly as much blue as green, and a black
# window neither.
farm_shows() {
    local colour r g b
    colour=$(timeout 10 import -window "$window" -resize '1x1!' -depth 8 txt:- 2>/dev/null | grep -o 'srgb([0-9,]*)') ||
        return 1
    IFS=, read -r r g b <<<"${colour//[^0-9,]/}"
    ((g > 40 && b * 4 < g * 3))
}

# start_game NAME: the installed game, started as its shortcut starts it, at its title.
start_game() {
    (cd / && exec env SDL_AUDIO_DRIVER=dummy wine "$target" --size 1366x768 --lang en 2>>"$log") &
    game=$!
    window=$(find_window '^Farmobile$') || fail "$1: no window opened"
    await_picture "$1: the title" title
    game_window=$window
}

# close_game NAME: Escape twice on the title, and the game ends.
close_game() {
    window=$game_window
    leave
    timeout 60 tail --pid="$game" -f /dev/null || fail "$1: the game did not end"
    game=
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

# The uninstaller while the game plays. Silent, it refuses and changes nothing.
whole=$(everything)
start_game "uninstalling"
code=$(quiet_uninstall)
((code != 0)) || fail "the silent uninstaller said it succeeded while the game was open"
[[ $(everything) == "$whole" ]] || fail "the silent uninstaller changed the game while it was open"
echo "uninstalling: the silent uninstaller refused with exit code $code and left the game whole" >&2

# Through its pages, it asks before the first of them, and again on Retry while the game is still open; Cancel ends it.
timeout 60 wine "$programs/Uninstall.exe" >>"$log" 2>&1
box=$(find_window '^Farmobile Uninstall$' 60) || fail "the uninstaller did not ask to close the game"
sleep 1
snap "$box" "$pictures/uninstall-close-the-game.png" || fail "no picture could be taken for uninstall-close-the-game.png"
press "$box" Return
box=$(another_box '^Farmobile Uninstall$' "$box") || fail "Retry with the game open did not ask again"
press "$box" Escape
uninstaller_ended || fail "the uninstaller did not end when it was cancelled"
[[ $(everything) == "$whole" ]] || fail "the uninstaller changed the game while it was open"

# The game plays on: its play button leads to the farm, whose every file is still there.
window=$game_window
xdotool mousemove --window "$window" "${play[@]}" click 1
await_picture "uninstalling: the farm after the uninstaller was cancelled" farm_shows
sleep 4
snap "$window" "$pictures/still-playing.png" || fail "no picture could be taken for still-playing.png"
if grep -qE '^\[(Error|Exception|Missing)\]' "$data/log.txt"; then fail "the game logged a fault after the uninstaller ran"; fi
press "$window" Escape
await_picture "uninstalling: the title after the farm" title
close_game "uninstalling"
# The farm as the game kept it on the way.
farm=$(kept)
echo "uninstalling: through its pages, the uninstaller asked twice and left the game whole, and the game went on" \
    "to its farm (${pictures#"$root/"}/uninstall-close-the-game.png, still-playing.png)" >&2

# Started with the game closed, it shows its first page; a game started meanwhile is found when Uninstall is pressed,
# and once it is closed, Retry removes everything but the farm, whose box stays unticked.
timeout 60 wine "$programs/Uninstall.exe" >>"$log" 2>&1
pages=$(find_window '^Farmobile Uninstall $' 60) || fail "the uninstaller showed no page"
start_game "uninstalling meanwhile"
xdotool windowraise "$pages"
sleep 0.5
xdotool mousemove --window "$pages" 360 389 click 1
box=$(find_window '^Farmobile Uninstall$' 60) || fail "the uninstaller did not ask to close a game opened meanwhile"
[[ $(everything) == "$whole" ]] || fail "the uninstaller changed the game before it was closed"
close_game "uninstalling meanwhile"
press "$box" Return
for _ in {1..1200}; do
    [[ ! -e $programs ]] && break
    sleep 0.1
done
sleep 2
press "$pages" Return
uninstaller_ended || fail "the uninstaller did not end when it was closed"
for gone in "$programs" "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ ! -e $gone ]] || fail "the uninstaller left ${gone#"$WINEPREFIX/"}"
done
if timeout 60 wine reg query "$uninstall_key" >/dev/null 2>&1; then fail "Apps & features still shows Farmobile"; fi
[[ $(kept) == "$farm" ]] || fail "the uninstaller did not keep the farm"
echo "uninstalled: every file, the shortcuts and the entry are gone, and the farm kept" >&2

# A file that something else holds stays, and with it the entry, the shortcuts and the uninstaller; once it is let go,
# the uninstaller, as Apps & features starts it silently, removes the rest.
timeout 300 wine "$update" /S >>"$log" 2>&1 || fail "the setup of $higher failed again"
timeout 60 wineserver --wait || fail "the setup did not end"
held=Farmobile.dll
batch hold "@set /p line= >>\"$(winepath -w "$programs/$held")\""
mkfifo "$scratch/hold"
timeout 300 wine cmd /c 'C:\hold.bat' <"$scratch/hold" >>"$log" 2>&1 &
holder=$!
exec 3>"$scratch/hold"
for _ in {1..300}; do
    find /proc/[0-9]*/fd -lname "*/Farmobile/$held" 2>/dev/null | grep -q . && break
    sleep 0.1
done
code=$(quiet_uninstall)
((code != 0)) || fail "the uninstaller said it succeeded with $held held"
[[ $(cd "$programs" && find . -type f | sort) == $'./Farmobile.dll\n./Uninstall.exe' ]] ||
    fail "with $held held, the uninstaller left $(cd "$programs" && find . -type f | head -5)"
for kept_too in "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ -e $kept_too ]] || fail "with $held held, the uninstaller took ${kept_too#"$WINEPREFIX/"}"
done
timeout 60 wine reg query "$uninstall_key" >/dev/null 2>&1 || fail "with $held held, Apps & features lost Farmobile"
# cmd reads on past the end of its input, so it is stopped.
exec 3>&-
kill "$holder" 2>/dev/null || true
wait "$holder" || true
timeout 300 wine "$programs/Uninstall.exe" /S >>"$log" 2>&1 || fail "the uninstaller failed"
timeout 60 wineserver --wait || fail "the uninstaller did not end"
for gone in "$programs" "$menu_entry" "$HOME/Farmobile.lnk"; do
    [[ ! -e $gone ]] || fail "the uninstaller left ${gone#"$WINEPREFIX/"}"
done
if timeout 60 wine reg query "$uninstall_key" >/dev/null 2>&1; then fail "Apps & features still shows Farmobile"; fi
[[ $(kept) == "$farm" ]] || fail "the uninstaller did not keep the farm"
copies=$(find "$temp" -maxdepth 1 -name '~nsu*.tmp' | wc -l)
((copies <= 1)) || fail "the uninstaller's runs left $copies copies of it in the temporary folder"
echo "uninstalled: with $held held the uninstaller ended with code $code and kept what it needs to run again," \
    "which then removed the rest; $copies of its copies is in the temporary folder" >&2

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
