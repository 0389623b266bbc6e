# Plays a release from its privacy page to its title on the display, by the pixels of its window, for the tests that
# try what a family gets (tests/windows.sh, tests/releases.sh). Whoever sources it sets log (the game's error stream),
# pictures (a folder for the screenshots) and game= , and defines fail MESSAGE, which must not return.

# The tick on the privacy page, in the game's window of 1366 by 768, a point of its green button beside it, and a
# point of the page that the title shows sky at.
tick=(683 650) button=(800 640) page=(461 319)
green='g > r + 60 && g > b + 60' cream='r > 200 && g > 190 && r > b + 30' sky='b > r + 60 && b > 200'

# shows X Y TEST: does the pixel at X Y of the window pass the test, which reads r, g and b?
shows() {
    local colour r g b
    colour=$(import -window "$window" -crop "1x1+$1+$2" -depth 8 txt:- 2>/dev/null | grep -o 'srgb([0-9,]*)') ||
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
    import -window root "$pictures/failed.png"
    fail "waited in vain for $what (the screen is in ${pictures#"$root/"}/failed.png)"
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
    window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Farmobile$' | head -1) ||
        fail "$name: no window opened"
    await_picture "$name: the privacy page" privacy_page
    to_page=$(seconds_since "$started")
    xdotool mousemove --window "$window" "${tick[@]}" click 1
    await_picture "$name: the title" title
    to_title=$(seconds_since "$started")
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
    echo "$name: the privacy page showed after $to_page s, the title $to_title s after the start" \
        "(${pictures#"$root/"}/$name.png)" >&2
}
