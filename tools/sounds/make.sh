#!/usr/bin/env bash
# Remakes the clips in assets/sounds and measures them: all of them, or those whose keys are given.
# Effects and tunes come from recipes/, speech from voice/script.txt.
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v oggenc >/dev/null || ! command -v festival >/dev/null ||
    ! festival --batch '(voice_cmu_us_slt_arctic_hts)' &>/dev/null; then
    packages=(festival festvox-us-slt-hts vorbis-tools)
    if ! command -v apt-get >/dev/null; then
        echo "Please install: ${packages[*]}" >&2
        exit 1
    fi
    sudo=$([ "$(id -u)" = 0 ] || echo sudo)
    $sudo apt-get update
    $sudo apt-get install -y --no-install-recommends "${packages[@]}"
fi

exec nice dotnet run --project tools/sounds --configuration Release -- "$@"
