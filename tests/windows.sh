#!/usr/bin/env bash
# Plays the Windows release under Wine, on a display of its own, as tests/window.sh plays the Linux one: the privacy
# page appears, a press on the tick reaches the title, and Escape twice quits with exit code 0. The title must look as
# it does in the Linux release. Both are made afresh with scripts/publish.sh and unpacked into a folder of their own.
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
export WINEDLLOVERRIDES="mscoree,mshtml="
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

"$root/scripts/publish.sh" linux-x64 win-x64 >"$log" 2>&1 || fail "the releases were not made"
cat "$log" >&2
version=$(dotnet msbuild "$root/src/desktop/Desktop.csproj" -getProperty:Version)
pictures=$root/artifacts/windows
mkdir -p "$pictures"
rm -f "$pictures"/*.png
unpacked="$scratch/any folder"
mkdir -p "$unpacked"
tar -C "$unpacked" -xzf "$root/artifacts/release/Farmobile-$version-linux-x64.tar.gz"
unzip -q "$root/artifacts/release/Farmobile-$version-win-x64.zip" -d "$unpacked"
wineboot --init >/dev/null 2>&1 || fail "Wine could not make its folder"

# The tick on the privacy page, in the game's window of 1366 by 768, a point of its green button beside it, and a
# point of the page that the title shows sky at.
tick=(790 645) button=(700 625) page=(461 319)
green='g > r + 60 && g > b + 60' cream='r > 200 && g > 190 && r > b + 30' sky='b > r + 60 && b > 200'

# shows X Y TEST: does the pixel at X Y of the window pass the test, which reads r, g and b?
shows() {
    local colour r g b
    colour=$(import -window "$window" -crop "1x1+$1+$2" -depth 8 txt:- | grep -o 'srgb([0-9,]*)') || return 1
    IFS=, read -r r g b <<<"${colour//[^0-9,]/}"
    (($3))
}

privacy_page() { shows "${button[@]}" "$green" && shows "${page[@]}" "$cream"; }
title() { shows "${page[@]}" "$sky"; }

# await_picture WHAT CONDITION...: waits up to a minute until the condition holds.
await_picture() {
    local what=$1
    shift
    for _ in {1..120}; do
        "$@" && return
        sleep 0.5
    done
    import -window root "$pictures/failed.png"
    fail "waited in vain for $what (the screen is in ${pictures#"$root/"}/failed.png)"
}

# play NAME COMMAND...: from the privacy page to the title, whose picture it keeps as NAME.png, and out by Escape.
play() {
    local name=$1
    shift
    : >"$log"
    (cd / && exec "$@" --size 1366x768 --lang en 2>>"$log") &
    game=$!
    window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Farmobile$' | head -1) ||
        fail "$name: no window opened"
    await_picture "$name: the privacy page" privacy_page
    xdotool mousemove --window "$window" "${tick[@]}" click 1
    await_picture "$name: the title" title
    # The title's logo and buttons come in with a bounce.
    sleep 4
    import -window "$window" "$pictures/$name.png"
    xdotool windowfocus --sync "$window" key Escape
    sleep 0.5
    xdotool windowfocus --sync "$window" key Escape
    timeout 60 tail --pid="$game" -f /dev/null || fail "$name: the game did not end"
    wait "$game" || fail "$name: the game ended with code $?"
    game=
    if grep -qE '^\[(Error|Exception|Missing)\]' "$log"; then fail "$name: a fault was logged"; fi
}

started=$SECONDS
play linux env SDL_AUDIO_DRIVER=dummy "$unpacked/Farmobile-$version-linux-x64/Farmobile" --data-dir "$scratch/data"
echo "the Linux release played in $((SECONDS - started)) s" >&2
started=$SECONDS
play windows env SDL_AUDIO_DRIVER=dummy wine "$unpacked/Farmobile-$version-win-x64/Farmobile.exe"
echo "the Windows release played in $((SECONDS - started)) s" >&2

[[ -s $WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Farmobile/log.txt ]] ||
    fail "the Windows release kept no log in its data folder"

# Started as by a double click, with no console and no error stream, a game that cannot start says why in a box.
: >"$log"
wine start /unix "$unpacked/Farmobile-$version-win-x64/Farmobile.exe" --size huge >>"$log" 2>&1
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
