# Plays a release from its privacy page to its title on the display, by the pixels of its window, for the tests that
# try what a family gets (tests/windows.sh, tests/releases.sh). Whoever sources it sets log (the game's error stream),
# pictures (a folder for the screenshots) and game= , and defines fail MESSAGE, which must not return.

# The tick on the privacy page, in the game's window of 1366 by 768, a point of its green button beside it, a point of
# the page that the title shows sky at, and the title's play button.
tick=(683 650) button=(800 640) page=(461 319) play=(683 446)
green='g > r + 60 && g > b + 60' cream='r > 200 && g > 190 && r > b + 30' sky='b > r + 60 && b > 200'

# snap WINDOW FILE: a picture of the window. ImageMagick's import holds the whole display while it reads a window,
# and now and then never lets go, which stops every program on the display: a try that takes over 10 s is stopped
# (which frees the display) and made again.
snap() {
    local try
    for try in 1 2 3; do
        timeout 10 import -window "$1" "$2" && return
    done
    return 1
}

# shows X Y TEST: does the pixel at X Y of the window pass the test, which reads r, g and b? A look that hangs is
# stopped, as in snap, and counts as a no.
shows() {
    local colour r g b
    colour=$(timeout 10 import -window "$window" -crop "1x1+$1+$2" -depth 8 txt:- 2>/dev/null | grep -o 'srgb([0-9,]*)') ||
        return 1
    IFS=, read -r r g b <<<"${colour//[^0-9,]/}"
    (($3))
}

privacy_page() { shows "${button[@]}" "$green" && shows "${page[@]}" "$cream"; }
title() { shows "${page[@]}" "$sky"; }

# await_picture WHAT CONDITION...: waits up to a minute until the condition holds.
await_picture() {
    local what=$1
    shift
    for _ in {1..600}; do
        "$@" && return
        sleep 0.1
    done
    snap root "$pictures/failed.png" || true
    fail "waited in vain for $what (the screen is in ${pictures#"$root/"}/failed.png)"
}

# find_window NAME [SECONDS]: the first visible window whose name matches, waited for up to the seconds (120 unless
# said). xdotool looks into every window on the display, and one that goes away meanwhile, as a game's passing windows
# do while it starts, ends the search with BadWindow: that search is asked again, and any other failure fails.
find_window() {
    local until=$((SECONDS + ${2:-120})) found errors
    errors=$(mktemp)
    while ((SECONDS < until)); do
        if found=$(timeout $((until - SECONDS + 1)) xdotool search --sync --onlyvisible --name "$1" 2>"$errors"); then
            rm -f "$errors"
            head -1 <<<"$found"
            return
        fi
        grep -qF BadWindow "$errors" || break
    done
    cat "$errors" >&2
    rm -f "$errors"
    return 1
}

# press WINDOW KEY: gives the window the keyboard and presses the key there. Without a window manager the keyboard may
# not come, or come and go again as a program of Wine's takes it: each try waits at most 10 s, never for ever.
press() {
    local try
    for try in 1 2 3; do
        timeout 10 xdotool windowfocus --sync "$1" 2>/dev/null && xdotool key "$2" && return
        echo "the keyboard did not come to the window within 10 s to press $2 (try $try of 3)" >&2
        xdotool windowraise "$1" 2>/dev/null || true
    done
    fail "the keyboard did not come to the window to press $2"
}

# seconds_since NANOSECONDS: the time since then, in seconds with one decimal.
seconds_since() {
    local tenths=$((($(date +%s%N) - $1) / 100000000))
    echo "$((tenths / 10)).$((tenths % 10))"
}

# play_to_title NAME COMMAND...: from the privacy page to the title, whose picture it keeps as NAME.png, and out by
# Escape with exit code 0 and no fault in the log. Says how long the game took to show each.
play_to_title() {
    local name=$1 started to_page to_title
    shift
    : >"$log"
    started=$(date +%s%N)
    (cd / && exec "$@" --size 1366x768 --lang en 2>>"$log") &
    game=$!
    window=$(find_window '^Farmobile$') ||
        fail "$name: no window opened"
    await_picture "$name: the privacy page" privacy_page
    to_page=$(seconds_since "$started")
    xdotool mousemove --window "$window" "${tick[@]}" click 1
    await_picture "$name: the title" title
    to_title=$(seconds_since "$started")
    # The title's logo and buttons come in with a bounce.
    sleep 4
    snap "$window" "$pictures/$name.png" || fail "$name: no picture could be taken of the window"
    press "$window" Escape
    sleep 0.5
    press "$window" Escape
    timeout 60 tail --pid="$game" -f /dev/null || fail "$name: the game did not end"
    wait "$game" || fail "$name: the game ended with code $?"
    game=
    if grep -qE '^\[(Error|Exception|Missing)\]' "$log"; then fail "$name: a fault was logged"; fi
    echo "$name: the privacy page showed after $to_page s, the title $to_title s after the start" \
        "(${pictures#"$root/"}/$name.png)" >&2
}
