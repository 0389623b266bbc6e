#!/usr/bin/env bash
# Checks everything: the build, the formatting, the tests, the content, the journeys and the real window.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

failed=()

# Runs one stage. A failure does not stop the others, so that one run tells all that is wrong; nor does a stage that
# hangs, which is stopped after half an hour (the longest, windows, takes about ten minutes).
stage() {
    local code=0 started=$SECONDS
    echo "== $1"
    timeout --kill-after=30 1800 "${@:2}" || code=$?
    ((code != 124 && code != 137)) || echo "FAILED $1: it had not ended after 30 minutes, and was stopped" >&2
    ((code == 0)) || failed+=("$1")
    echo "-- $1 took $((SECONDS - started)) s"
}

scripts/install.sh test
echo "== build"
dotnet build -c "$configuration" -v quiet

export NO_BUILD=1
stage formatting dotnet format whitespace --folder --verify-no-changes --exclude artifacts tests/artifacts
stage tests dotnet test -c "$configuration" --no-build
stage fonts tests/fonts.sh
stage content ./playtest.sh check
stage journeys ./playtest.sh journeys
stage budgets ./playtest.sh budgets
stage monkey ./playtest.sh monkeys --seeds 1 --minutes 5
stage window tests/window.sh
stage releases tests/releases.sh linux-x64 win-x64 osx-arm64 osx-x64
stage windows tests/windows.sh

if ((${#failed[@]})); then
    echo "FAILED: ${failed[*]}" >&2
    exit 1
fi
echo "Everything passed."
