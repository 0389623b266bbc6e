#!/usr/bin/env bash
# Drives the real window with xdotool, on a display of its own. Run it after a build; test.sh does.
# WINDOW_SHOTS=DIR keeps the pictures that it takes of the window and of full screen.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

if [[ ${1:-} != --on-own-display ]]; then
    exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1200x24" "$0" --on-own-display
fi

export NO_BUILD=1
unset WAYLAND_DISPLAY
scratch=$(mktemp -d)
log=$scratch/log
game=
manager=
small_screen=
shots=${WINDOW_SHOTS:-$scratch}
mkdir -p "$shots"
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; [[ -z $manager ]] || kill "$manager"
    [[ -z $small_screen ]] || kill "$small_screen"; rm -rf "$scratch"' EXIT

fail() {
    cat "$log" >&2
    echo "FAILED window: $1" >&2
    exit 1
}

# await TEXT [TIMES]: waits until the log holds the text that often.
await() {
    for _ in {1..300}; do
        (($(grep -cF -- "$1" "$log") >= ${2:-1})) && return
        sleep 0.1
    done
    fail "waited in vain for \"$1\" (${2:-1} times)"
}

# refuses TEXT COMMAND...: the command must fail with one line, which holds the text.
refuses() {
    local text=$1 said
    shift
    if said=$(timeout 30 "$@" 2>&1); then fail "this should have been refused: $*"; fi
    [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\", but got: $said"
}

# start COMMAND...: starts it on the scratch folder and finds its window.
start() {
    : >"$log"
    "$@" --data-dir "$scratch/data" --debug 2>>"$log" &
    game=$!
    # xdotool looks into every window on the display, and one that goes away meanwhile, as the game's passing windows
    # do while it starts, ends the search with BadWindow: that search is asked again, and any other failure fails.
    local until=$((SECONDS + 30))
    while ! window=$(timeout 30 xdotool search --sync --onlyvisible --name Farmobile 2>"$scratch/search"); do
        if ! grep -qF BadWindow "$scratch/search" || ((SECONDS >= until)); then
            cat "$scratch/search" >&2
            fail "no window opened"
        fi
    done
}

# Waits for the game to end by itself, with exit code 0 and no fault in its log.
ends_well() {
    timeout 30 tail --pid="$game" -f /dev/null || fail "the game did not end"
    wait "$game" || fail "the game ended with code $?"
    game=
    if grep -qE '^\[(Error|Exception|Missing)\]' "$log"; then fail "a fault was logged"; fi
}

click() {
    xdotool mousemove --window "$window" "$1" "$2" click --delay 0 --repeat "${3:-1}" 1
}

# press KEY: gives the window the keyboard, waiting at most 10 s for it, and presses the key.
press() {
    timeout 10 xdotool windowfocus --sync "$window" key "$1" || fail "the keyboard did not come to the window to press $1"
}

# is_shaped WIDTHxHEIGHT: the window has this size.
is_shaped() {
    local shape
    for _ in {1..50}; do
        shape=$(xdotool getwindowgeometry "$window" | awk '/Geometry/ { print $2 }')
        [[ $shape == "$1" ]] && return
        sleep 0.1
    done
    fail "the window is $shape, not $1"
}

# colour_at PICTURE X Y: the colour of one pixel, as ImageMagick writes it.
colour_at() {
    convert "$1" -format "%[pixel:p{$2,$3}]" info:
}

# Fails unless every socket of the process is a connected one of the computer's own, such as the display's and the
# sound server's: nothing listens, and nothing goes to the network.
opens_nothing() {
    local inode line
    for inode in $(find "/proc/$1/fd" -lname 'socket:*' -printf '%l\n' | tr -dc '0-9\n'); do
        line=$(awk -v inode="$inode" '$7 == inode' /proc/net/unix)
        [[ -n $line ]] || fail "the game has a socket that is not a local one (inode $inode)"
        # Flags 00010000 mark a socket that accepts connections.
        [[ $(awk '{ print $4 }' <<<"$line") != 00010000 ]] || fail "the game listens on $(awk '{ print $8 }' <<<"$line")"
    done
}

: >"$log"
play=("$root/play.sh" --data-dir "$scratch/data")
refuses "--size must look like" "${play[@]}" --size huge
refuses '"--fast" is not understood' "${play[@]}" --fast
refuses "no display" env -u DISPLAY XDG_RUNTIME_DIR="$scratch" "${play[@]}"
refuses "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${play[@]}"
refuses "cannot both be given" "${play[@]}" --fullscreen --window

# With a sound device, which here is a file: ten clicks without a pause, a drive, a resize, and SIGTERM.
start env SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound.raw" "$root/playtest.sh" yard
await "the yard is open"
refuses "already running" "${play[@]}"
grep -q "already running" "$scratch/data/log.txt" || fail "the refused second start is not in the log"
click 100 668 10
await "honk 10"
await "released in a later step" 10
click 1030 384
await "the cart reached the goal"
# Half the size, with bars of 208 pixels above and below.
timeout 10 xdotool windowsize --sync "$window" 683 800 || fail "the window did not take the size 683x800"
click 50 542
await "pressed at 100,100" 11
await "honk 11"
kill -TERM "$game"
ends_well
await "the yard is closed"
[[ $(tr -d '\0' <"$scratch/sound.raw" | wc -c) -gt 40000 ]] || fail "the recording is silent"

# Without a sound device a sound still ends on time. The window opens at the usual size, not as the last one ended.
rm -f "$scratch/data/window.json"
start env SDL_AUDIO_DRIVER=none "$root/playtest.sh" yard
await "the yard is open"
click 100 668
await "the honk took 0.5 s"
press Escape
ends_well

# The game itself starts, runs and closes, and opens no socket but the display's.
start env SDL_AUDIO_DRIVER=dummy "$root/play.sh"
sleep 5
opens_nothing "$game"
kill -TERM "$game"
ends_well

# With no window manager, on a display of its own smaller than the usual window, the first window fits the display and
# lies wholly on it, whether it opens at the usual size or as the last one ended on a larger screen.
Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$scratch/small-screen" 2>/dev/null &
small_screen=$!
for _ in {1..100}; do [[ -s $scratch/small-screen ]] && break; sleep 0.1; done
[[ -s $scratch/small-screen ]] || fail "no display of 1280x800 started"
large_screen=$DISPLAY
export DISPLAY=:$(cat "$scratch/small-screen")
for remembered in "" '{"width": 1920, "height": 1200, "fullScreen": false}'; do
    rm -f "$scratch/data/window.json"
    [[ -z $remembered ]] || echo "$remembered" >"$scratch/data/window.json"
    start env SDL_AUDIO_DRIVER=none "$root/playtest.sh" yard
    await "the yard is open"
    # xdotool says X, Y, WIDTH and HEIGHT.
    eval "$(xdotool getwindowgeometry --shell "$window")"
    ((X >= 0 && Y >= 0 && X + WIDTH <= 1280 && Y + HEIGHT <= 800)) ||
        fail "on a screen of 1280x800 the window (${remembered:-the usual}) is ${WIDTH}x$HEIGHT at $X,$Y"
    echo "on a screen of 1280x800, the window (${remembered:-the usual}) is ${WIDTH}x$HEIGHT at $X,$Y" >&2
    press Escape
    ends_well
done
export DISPLAY=$large_screen
kill "$small_screen"
small_screen=
rm -f "$scratch/data/window.json"

# As on a desktop, with a window manager, which is what answers a request for full screen.
openbox >/dev/null 2>&1 &
manager=$!
for _ in {1..50}; do xdotool get_num_desktops >/dev/null 2>&1 && break; sleep 0.1; done
rm -f "$scratch/data/window.json"
yard=(env SDL_AUDIO_DRIVER=none "$root/playtest.sh" yard)
start "${yard[@]}" --size 800x450
await "the yard is open"
is_shaped 800x450
click 150 300
await "pressed at 256,256"
# F11 fills the screen, where the game keeps its shape with bars of 60 pixels above and below; a click in the
# picture lands where it does in the window.
press F11
await "the window fills the screen"
is_shaped 1920x1200
sleep 1
timeout 20 import -window root "$shots/full-screen.png"
[[ $(colour_at "$shots/full-screen.png" 960 30) == "$(colour_at "$shots/full-screen.png" 960 1170)" &&
    $(colour_at "$shots/full-screen.png" 960 30) != "$(colour_at "$shots/full-screen.png" 960 90)" ]] ||
    fail "full screen shows no bars above and below the game"
xdotool mousemove 360 780 click 1
await "pressed at 256,256" 2
# F11 again gives the window back as it was, and Alt+Enter fills the screen once more.
xdotool key F11
await "the window is a window again"
is_shaped 800x450
timeout 20 import -window "$window" "$shots/window.png"
click 150 300
await "pressed at 256,256" 3
sleep 0.5
presses=$(grep -c "pressed at" "$log")
((presses == 3)) || fail "three clicks under a window manager made $presses presses"
# A press that leaves the window and is let go outside it ends at once, so that no vehicle drives on by itself.
released=$(grep -cF "released in" "$log")
xdotool mousemove --window "$window" 150 300 mousedown 1 sleep 0.3 mousemove 1900 1190 sleep 0.3 mouseup 1
await "pressed at 256,256" 4
sleep 1
(($(grep -cF "released in" "$log") > released)) || fail "a press let go outside the window was never released"
xdotool key alt+Return
await "the window fills the screen" 2
xdotool key Escape
ends_well

# The next start opens as the last one ended, and F11 leads back to the window of that size.
start "${yard[@]}"
await "the yard is open"
is_shaped 1920x1200
xdotool mousemove 360 780 click 1
await "pressed at 256,256"
press F11
is_shaped 800x450
xdotool key Escape
ends_well
start "${yard[@]}"
await "the yard is open"
is_shaped 800x450
press Escape
ends_well
start "${yard[@]}" --fullscreen
is_shaped 1920x1200
press Escape
ends_well

# Damaged settings cost only themselves: the usual window opens, and the game says why.
echo '{"width": 800, "height":' >"$scratch/data/window.json"
start "${yard[@]}"
await "the yard is open"
is_shaped 1366x768
grep -qF "The window's settings cannot be read" "$log" || fail "the damaged settings were not reported"
press Escape
ends_well

echo "passed window" >&2
