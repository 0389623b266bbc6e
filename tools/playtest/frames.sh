#!/usr/bin/env bash
# Counts the frames that a real window presents, from outside: the published game on a display of its own, it and the
# display pinned to the given cores, played through the pointer alone by xdotool, with Mesa writing the rate of every
# frame that it presents. ./playtest.sh frames [--cores LIST] [--runs N] [--keep DIR] [--monkey MINUTES] [--seed N]
#   --cores LIST      the cores for the display and the game, as taskset takes them (0-3 unless told)
#   --runs N          plays the path N times, each from a fresh data folder
#   --keep DIR        keeps each run's frames, log, marks, table and a picture of each screen there
#   --monkey MINUTES  plays at random for so long in place of the path, seeded by --seed
set -euo pipefail
source "$(dirname "$0")/../../scripts/common.sh"

usage="./playtest.sh frames [--cores LIST] [--runs N] [--keep DIR] [--monkey MINUTES] [--seed N]"
cores=0-3 runs=1 keep= monkey= seed=1
while (($#)); do
    case $1 in
        --cores | --runs | --keep | --monkey | --seed)
            [[ $# -ge 2 && -n $2 ]] || { echo "$1 needs a value. Usage: $usage" >&2; exit 2; }
            declare "${1#--}=$2"
            shift 2
            ;;
        *) echo "\"$1\" is not understood. Usage: $usage" >&2; exit 2 ;;
    esac
done
[[ $cores =~ ^[0-9]+(-[0-9]+)?(,[0-9]+(-[0-9]+)?)*$ ]] || { echo "--cores must look like 0-3 or 4,5" >&2; exit 2; }
[[ $runs =~ ^[1-9][0-9]*$ ]] || { echo "--runs must be a whole number from 1" >&2; exit 2; }
[[ $seed =~ ^[0-9]+$ ]] || { echo "--seed must be a whole number" >&2; exit 2; }
[[ -z $monkey || $monkey =~ ^[1-9][0-9]*$ ]] || { echo "--monkey must be a whole number of minutes" >&2; exit 2; }
[[ -z $keep ]] || keep=$(realpath -m "$keep")

# How many cores the list names, which sets the budget: on four or more, sixty pictures a second with no frame over
# 50 ms; on fewer, every screen still plays.
core_count=0
for part in ${cores//,/ }; do
    if [[ $part == *-* ]]; then core_count=$((core_count + ${part#*-} - ${part%-*} + 1)); else core_count=$((core_count + 1)); fi
done
if ((core_count >= 4)); then
    median_least=60 p5_least=55 frame_most=50 monkey_least=45
else
    median_least=0 p5_least=30 frame_most=100 monkey_least=0
fi
private_most=250

if [[ -z ${NO_BUILD:-} ]]; then
    "$root/scripts/install.sh" test
    # As bench does it: no compiler's server or build node stays behind to share the cores.
    if ! output=$(dotnet publish "$root/src/desktop" -c "$configuration" -v quiet -clp:NoSummary \
        -p:UseSharedCompilation=false -nodeReuse:false 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    sync
fi
game_file=$root/artifacts/publish/Desktop/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")/Farmobile
[[ -x $game_file ]] || { echo "There is no published game in ${game_file%/*}" >&2; exit 1; }

unset WAYLAND_DISPLAY
scratch=$(mktemp -d)
server= game=
stop_all() {
    [[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
    [[ -z $server ]] || kill "$server" 2>/dev/null || true
    game= server=
}
trap 'stop_all; rm -rf "$scratch"' EXIT

fail() {
    [[ -z ${log:-} || ! -f $log ]] || tail -30 "$log" >&2
    echo "FAILED frames: $1" >&2
    exit 1
}

# A display of its own, of the size that the game's screens are laid out for, pinned to the cores.
start_display() {
    local number=$scratch/display
    rm -f "$number"
    taskset -c "$cores" Xvfb -displayfd 9 -screen 0 1366x768x24 -nolisten tcp 9>"$number" >/dev/null 2>&1 &
    server=$!
    for _ in {1..100}; do
        [[ -s $number ]] && break
        sleep 0.1
    done
    [[ -s $number ]] || fail "the display did not start"
    export DISPLAY=:$(head -1 "$number")
}

# start_game DIR [ARGUMENT...]: the game on the display from the factory farm in a fresh data folder, never started
# before there, so that the title opens with the privacy page. Mesa writes 1 / the time since the last swap for every
# frame presented into DIR/fps, a line at a time.
start_game() {
    local run=$1
    shift
    data=$run/data dump=$run/hud log=$run/log marks=$run/marks
    mkdir -p "$data/files" "$dump"
    cp "$root/tests/fixtures/factory.farmobile" "$data/files/.farmobile"
    : >"$log"
    : >"$marks"
    (cd / && exec env GALLIUM_HUD=fps GALLIUM_HUD_PERIOD=0 GALLIUM_HUD_VISIBLE=false GALLIUM_HUD_DUMP_DIR="$dump" \
        SDL_AUDIO_DRIVER=dummy taskset -c "$cores" "$game_file" --data-dir "$data" --lang en --size 1366x768 "$@" \
        2>>"$log" >/dev/null) &
    game=$!
    window=$(find_window '^Farmobile$' 60) || fail "no window opened"
}

stop_game() {
    kill -TERM "$game" 2>/dev/null || true
    timeout 30 tail --pid="$game" -f /dev/null || kill -KILL "$game" 2>/dev/null || true
    game=
}

# await TEXT [SECONDS]: waits until the log holds the text after the line where the last wait ended, and ends there:
# the log is read as it was written, so a page that opens a second time is not taken for the first.
await() {
    local until=$((SECONDS + ${2:-60})) found
    while ! found=$(awk -v from="$read_to" -v text="$1" 'NR > from && index($0, text) { print NR; found = 1; exit }
        END { exit !found }' "$log"); do
        [[ -n $game ]] && kill -0 "$game" 2>/dev/null || fail "the game ended while waiting for \"$1\""
        ((SECONDS < until)) || fail "waited in vain for \"$1\" on $screen"
        sleep 0.05
    done
    read_to=$found
}

# tap_until X Y TEXT [SECONDS]: taps there every 3 s until the log says the text: a button may not take taps yet, as
# the farm's do not while the coins of a gift still lie on the ground.
tap_until() {
    local until=$((SECONDS + ${4:-30})) found
    while :; do
        tap "$1" "$2"
        for _ in {1..30}; do
            awk -v from="$read_to" -v text="$3" 'NR > from && index($0, text) { found = 1; exit } END { exit !found }' \
                "$log" && { await "$3"; return; }
            sleep 0.1
        done
        ((SECONDS < until)) || fail "tapped $1,$2 in vain for \"$3\" on $screen"
    done
}

frames_so_far() { if [[ -f $dump/fps ]]; then wc -l <"$dump/fps"; else echo 0; fi; }

# mark NAME: the frames from here to the next mark are the screen's.
mark() {
    screen=$1
    echo "$1 $(frames_so_far)" >>"$marks"
}

# mark_next NAME: marks the screen from the next frame on. A scene's first frame, which builds what it shows, still
# belongs to the loading before it.
mark_next() {
    local before
    before=$(frames_so_far)
    for _ in {1..100}; do
        (($(frames_so_far) > before)) && break
        sleep 0.02
    done
    mark "$1"
}

# shot: with --keep, a picture of the screen. Taking it holds the display, so its frames belong to no screen.
shot() {
    [[ -n $keep ]] || return 0
    local showing=$screen
    mark -
    shots=$((shots + 1))
    timeout 20 import -window root "$run/$(printf '%02d' "$shots")-$showing.png" || true
    sleep 0.2
    mark "$showing"
}

tap() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# hold X Y SECONDS
hold() {
    xdotool mousemove --window "$window" "$1" "$2" mousedown 1
    sleep "$3"
    xdotool mouseup 1
}

# drag X1 Y1 X2 Y2 [SECONDS]: pressed, moved there in twenty steps, let go.
drag() {
    local step pause
    pause=$(awk -v s="${5:-0.45}" 'BEGIN { print s / 20 }')
    xdotool mousemove --window "$window" "$1" "$2" mousedown 1
    sleep 0.15
    for step in {1..20}; do
        xdotool mousemove --window "$window" $(($1 + ($3 - $1) * step / 20)) $(($2 + ($4 - $2) * step / 20))
        sleep "$pause"
    done
    sleep 0.15
    xdotool mouseup 1
}

# The lever of the truck, from the bottom to the top gear, and the steering wheel by its rim, which the truck keeps
# only at a crossing.
lever_up() {
    drag 1183 700 1183 620 0.15
    drag 1183 620 1183 540 0.15
}
turn_wheel() {
    local side=$1
    xdotool mousemove --window "$window" 683 560 mousedown 1
    for angle in 10 20 30 40 50 60 60 50 40 30 20 10 0; do
        xdotool mousemove --window "$window" \
            "$(awk -v a="$angle" -v s="$side" 'BEGIN { printf "%d", 683 + s * 140 * sin(a * 3.14159 / 180) }')" \
            "$(awk -v a="$angle" 'BEGIN { printf "%d", 700 - 140 * cos(a * 3.14159 / 180) }')"
        sleep 0.08
    done
    xdotool mouseup 1
}

# A child's way through every kind of screen, each waited for by what the debug run's log says of it. Points are the
# window's pixels, which at 1366 by 768 are the interface's own units, counted from the top.
play_path() {
    screen=start
    await "Host: loadUrl(" 90
    mark privacy
    sleep 10
    shot
    tap_until 683 650 "确认隐私协议后回调"
    mark title
    sleep 6
    shot
    tap_until 683 415 "play键"
    mark loading
    # Being away for long, the farm opens with a gift: one chest, opened by a tap.
    await "页面统计：Farmobile-农场-主场景"
    await "FMEV086"
    mark_next gift
    sleep 6
    shot
    tap_until 510 440 "FMEV091"
    sleep 1.5
    tap 683 430
    mark farm
    sleep 3
    # Walked about on the ground between the machines, clear of the buttons.
    hold 1000 560 3
    shot
    hold 400 560 3
    hold 700 620 3
    shot
    hold 900 450 3
    tap_until 1086 50 "农场-闪电道具弹窗"
    mark energy
    sleep 6
    shot
    tap 905 168
    mark farm
    sleep 2
    tap_until 1270 676 "农场-小地图页面"
    mark map
    sleep 6
    shot
    # The spanner on the map takes the farmer to the upgrade station, whose mat is then beside the tractor.
    tap_until 690 383 "升级站入口"
    mark farm
    sleep 3
    hold 495 350 3
    await "农场-升级站"
    mark upgrade
    sleep 3
    shot
    sleep 3
    tap_until 70 65 "升级站, 返回键"
    mark farm
    sleep 3
    tap_until 100 672 "Farmobile-商店)"
    mark warehouse
    sleep 3
    shot
    # The fixture's three orders, from the first page of the stock into their boxes.
    drag 697 110 190 640
    sleep 1.5
    drag 847 110 530 640
    sleep 1.5
    drag 397 110 870 640
    sleep 2
    tap_until 1200 678 "FMEV097"
    sleep 3
    shot
    tap_until 510 430 "FMEV098"
    mark loading
    await "页面统计：Farmobile-小镇"
    mark_next town
    # The truck drives in, and the town's map comes up to choose a customer.
    sleep 6
    mark town-map
    sleep 4
    shot
    tap_until 510 450 "FMEV081"
    mark town
    sleep 1
    lever_up
    sleep 3
    shot
    turn_wheel 1
    turn_wheel -1
    # A red light or a stop puts the lever back: it is pushed up again until the customer pays.
    local until=$((SECONDS + 150))
    until tail -n +"$((read_to + 1))" "$log" | grep -qF "recordEvent(FMEV095)"; do
        ((SECONDS < until)) || fail "the truck never reached its customer"
        sleep 4
        lever_up
    done
    await "recordEvent(FMEV095)"
    mark pay
    sleep 5
    shot
    tap_until 510 440 "FMEV096"
    mark town
    sleep 5
    lever_up
    sleep 3
    turn_wheel -1
    sleep 8
    shot
    xdotool windowfocus --sync "$window" key Escape || fail "the keyboard did not come to the window"
    await "Android Escape Handling"
    mark loading
    await "页面统计：Farmobile-农场-主场景"
    mark_next farm
    sleep 6
    shot
    mark end
}

# summarise MARKS... : per kind of screen, from the frames of its marked stretches laid end to end, the per-second rate
# (frames counted in each whole second of their summed frame times; a screen shown for less than a second in all gives
# its own mean rate), its median, 5th percentile and lowest, and the frames over 33 and 50 ms. A stretch cut short by
# a picture taken, or a loading of half a second, thus counts in a whole second with the rest of its screen's frames,
# not as a second of its own. Each MARKS file lies beside its hud folder.
summarise() {
    awk -v median_least="$median_least" -v p5_least="$p5_least" -v frame_most="$frame_most" '
        function sort(a, n,   i, j, t) { for (i = 2; i <= n; i++) { t = a[i]; for (j = i - 1; j >= 1 && a[j] > t; j--) a[j + 1] = a[j]; a[j + 1] = t } }
        function stretch(kind, first, last,   i, ms) {
            if (kind == "-" || kind == "end" || kind == "start" || last < first) return
            if (!(kind in frames)) { order[++kinds] = kind; second[kind] = 1 }
            for (i = first; i <= last; i++) {
                ms = 1000 / rate[i]
                frames[kind]++; seconds[kind] += ms / 1000
                if (ms > 33) over33[kind]++
                if (ms > 50) over50[kind]++
                if (ms > longest[kind]) longest[kind] = ms
                count[kind]++
                while (seconds[kind] >= second[kind] - 1e-9) { per[kind, ++n[kind]] = count[kind]; count[kind] = 0; second[kind]++ }
            }
        }
        FNR == 1 { if (file) stretch(kind, from + 1, lines); file = FILENAME; lines = 0; kind = ""
            dump = FILENAME; sub(/marks$/, "hud/fps", dump)
            while ((getline line < dump) > 0) if (line + 0 > 0) rate[++lines] = line + 0; close(dump) }
        { if (kind != "") stretch(kind, from + 1, $2 < lines ? $2 : lines); kind = $1; from = $2 }
        END {
            if (file) stretch(kind, from + 1, lines)
            for (k = 1; k <= kinds; k++) if (!n[order[k]]) per[order[k], ++n[order[k]]] = frames[order[k]] / seconds[order[k]]
            printf "%-10s %7s %7s %7s %7s %7s %6s %6s %8s\n", "screen", "seconds", "frames", "median", "p5", "lowest", ">33ms", ">50ms", "longest"
            for (k = 1; k <= kinds; k++) {
                kind = order[k]; delete v
                for (i = 1; i <= n[kind]; i++) v[i] = per[kind, i]
                sort(v, n[kind])
                m = n[kind] % 2 ? v[(n[kind] + 1) / 2] : (v[n[kind] / 2] + v[n[kind] / 2 + 1]) / 2
                p = int(0.05 * n[kind]); p = v[p < 0.05 * n[kind] ? p + 1 : p]
                if (p == "") p = v[1]
                miss = ""
                if (m < median_least) miss = miss " median<" median_least
                if (p < p5_least) miss = miss " p5<" p5_least
                if (longest[kind] > frame_most) miss = miss " frame>" frame_most "ms"
                if (miss != "") missed++
                printf "%-10s %7.1f %7d %7.1f %7.1f %7.1f %6d %6d %8.1f%s\n", kind, seconds[kind], frames[kind], m, p, v[1], over33[kind], over50[kind], longest[kind], miss == "" ? "" : "  MISSED" miss
            }
            exit missed > 0
        }' "$@"
}

# A child tapping, holding and dragging anywhere at random, without the debug run's tools, which the child could hit.
play_monkey() {
    local end=$((SECONDS + monkey * 60)) next_sample=0 what x y private highest=0 samples=$run/memory
    RANDOM=$seed
    : >"$samples"
    pictures=$run
    await_picture "the privacy page" privacy_page
    tap 683 650
    await_picture "the title" title
    sleep 2
    tap 683 415
    while ((SECONDS < end)); do
        kill -0 "$game" 2>/dev/null || fail "the game ended during random play"
        if ((SECONDS >= next_sample)); then
            private=$(awk '/^Private_Dirty:/ { print int($2 / 1024) }' "/proc/$game/smaps_rollup")
            echo "$SECONDS $private" >>"$samples"
            ((private <= highest)) || highest=$private
            next_sample=$((SECONDS + 5))
        fi
        x=$((RANDOM % 1366)) y=$((RANDOM % 768)) what=$((RANDOM % 10))
        if ((what < 5)); then
            tap "$x" "$y"
        elif ((what < 8)); then
            hold "$x" "$y" "$((RANDOM % 3)).$((RANDOM % 10))"
        else
            drag "$x" "$y" $((RANDOM % 1366)) $((RANDOM % 768)) "0.$((3 + RANDOM % 7))"
        fi
        sleep "$((RANDOM % 2)).$((RANDOM % 10))"
    done
    awk -v least="$monkey_least" -v highest="$highest" -v most="$private_most" -v samples="$(wc -l <"$samples")" '
        function sort(a, n,   i, j, t) { for (i = 2; i <= n; i++) { t = a[i]; for (j = i - 1; j >= 1 && a[j] > t; j--) a[j + 1] = a[j]; a[j + 1] = t } }
        $1 + 0 > 0 { t += 1 / $1; count++; while (t >= second + 1 - 1e-9) { v[++n] = count; count = 0; second++ } }
        END {
            sort(v, n)
            for (i = 1; i <= n; i++) { if (v[i] < 45) under45++; if (v[i] < 30) under30++ }
            pick = "1 5 25 50 75 95"
            printf "per-second fps over %d s:", n
            split(pick, ps, " ")
            for (i = 1; i <= 6; i++) { r = int(ps[i] / 100 * n); if (r < 1) r = 1; printf " p%s %d", ps[i], v[r] }
            printf ", lowest %d\nseconds under 45 fps: %d, under 30: %d\n", v[1], under45, under30
            printf "private memory, highest of %d samples every 5 s: %d MB\n", samples, highest
            bad = 0
            if (least > 0 && under45 > 0) { print "MISSED: seconds under " least " fps"; bad = 1 }
            if (highest > most) { print "MISSED: private memory over " most " MB"; bad = 1 }
            exit bad
        }' "$dump/fps" | tee "$run/table"
}

source "$root/tests/screen.sh"
verdict=0 read_to=0
start_display
echo "on cores $cores ($core_count), display $DISPLAY"
if [[ -n $monkey ]]; then
    run=${keep:-$scratch}/monkey
    rm -rf "$run"
    mkdir -p "$run"
    start_game "$run"
    rate_budget=
    ((monkey_least == 0)) || rate_budget="no second under $monkey_least fps, "
    echo "a child tapping, holding and dragging at random for $monkey minutes, seed $seed;" \
        "the budget on $core_count cores: ${rate_budget}private memory at most $private_most MB"
    play_monkey || verdict=1
    [[ -z $keep ]] || timeout 20 import -window root "$run/end.png" || true
    stop_game
    # Without --debug only warnings and faults are written, into the data folder's log.
    if grep -E '^\[(Error|Exception|Missing)\]' "$data/log.txt" >&2; then fail "a fault was logged during random play"; fi
else
    median_budget=
    ((median_least == 0)) || median_budget="per-second median at least $median_least, "
    echo "the budget of each screen on $core_count cores: ${median_budget}5th percentile at least $p5_least," \
        "no frame over $frame_most ms"
    all=()
    for ((number = 1; number <= runs; number++)); do
        run=${keep:-$scratch}/run-$number shots=0
        rm -rf "$run"
        mkdir -p "$run"
        read_to=0
        start_game "$run" --debug
        play_path
        stop_game
        grep -qE '^\[(Error|Exception|Missing)\]' "$log" && fail "run $number: a fault was logged"
        echo "run $number of $runs:"
        summarise "$run/marks" | tee "$run/table" || verdict=1
        all+=("$run/marks")
    done
    if ((runs > 1)); then
        echo "all $runs runs:"
        summarise "${all[@]}" || verdict=1
    fi
fi
exit "$verdict"
