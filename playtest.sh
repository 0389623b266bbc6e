#!/usr/bin/env bash
# Plays and inspects the game without a person. Run it without arguments to see how.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
# The benchmarks measure the game as it ships.
if [[ ${1:-} == bench ]]; then
    publish_and_run tools/playtest/Playtest.csproj Playtest "$@"
fi
build_and_run tools/playtest/Playtest.csproj Playtest "$@"
