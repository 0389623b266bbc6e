#!/usr/bin/env bash
# Plays and inspects the game without a person. Run it without arguments to see how.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
# Every bit of each kept farm flipped in turn, where the game's tests flip a fixed share of them: some minutes.
if [[ ${1:-} == flips ]]; then
    cd "$root"
    FARMOBILE_EVERY_BIT=1 exec dotnet test tests/game -c "$configuration" ${NO_BUILD:+--no-build} --logger "console;verbosity=normal" \
        --filter "FullyQualifiedName~DamagedSaveTests"
fi
# Frames counted from outside, as a real window presents them: minutes (tools/playtest/frames.sh says how).
if [[ ${1:-} == frames ]]; then
    exec "$root/tools/playtest/frames.sh" "${@:2}"
fi
# The benchmarks and the soak measure the game as it ships.
if [[ ${1:-} == bench || ${1:-} == soak ]]; then
    publish_and_run tools/playtest/Playtest.csproj Playtest "$@"
fi
build_and_run tools/playtest/Playtest.csproj Playtest "$@"
