#!/usr/bin/env bash
# Checks everything: the build, the formatting, the tests, the content, the journeys and the real window.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

failed=()

# Runs one stage. A failure does not stop the others, so that one run tells all that is wrong.
stage() {
    echo "== $1"
    "${@:2}" || failed+=("$1")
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
