#!/usr/bin/env bash
# Drives the real window with xdotool, on a display of its own. Run it after a build; test.sh does.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

if [[ ${1:-} != --on-own-display ]]; then
    exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "$0" --on-own-display
fi

export NO_BUILD=1
unset WAYLAND_DISPLAY
scratch=$(mktemp -d)
log=$scratch/log
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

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
    window=$(timeout 30 xdotool search --sync --onlyvisible --name Farmobile) || fail "no window opened"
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

: >"$log"
play=("$root/play.sh" --data-dir "$scratch/data")
refuses "--size must look like" "${play[@]}" --size huge
refuses '"--fast" is not understood' "${play[@]}" --fast
refuses "no display" env -u DISPLAY XDG_RUNTIME_DIR="$scratch" "${play[@]}"
refuses "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${play[@]}"

# With a sound device, which here is a file: ten clicks without a pause, a drive, a resize, and SIGTERM.
start env SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound.raw" "$root/playtest.sh" yard
await "the yard is open"
refuses "already running" "${play[@]}"
click 100 668 10
await "honk 10"
await "released in a later step" 10
click 1030 384
await "the cart reached the goal"
# Half the size, with bars of 208 pixels above and below.
xdotool windowsize --sync "$window" 683 800
click 50 542
await "pressed at 100,100" 11
await "honk 11"
kill -TERM "$game"
ends_well
await "the yard is closed"
[[ $(tr -d '\0' <"$scratch/sound.raw" | wc -c) -gt 40000 ]] || fail "the recording is silent"

# Without a sound device a sound still ends on time.
start env SDL_AUDIO_DRIVER=none "$root/playtest.sh" yard
await "the yard is open"
click 100 668
await "the honk took 0.5 s"
xdotool windowfocus --sync "$window" key Escape
ends_well

# The game itself starts, runs and closes.
start env SDL_AUDIO_DRIVER=dummy "$root/play.sh"
sleep 5
kill -TERM "$game"
ends_well

echo "passed window" >&2
