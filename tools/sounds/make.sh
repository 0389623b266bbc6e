#!/usr/bin/env bash
# Remakes the clips in assets/sounds and measures them: all of them, one language's lines (--lang CODE [KEY...]), or
# those whose keys are given. Effects and tunes come from recipes/, speech from the scripts in voice/.
set -euo pipefail
cd "$(dirname "$0")/../.."

# The French, Russian, Portuguese and Spanish voices are in Debian's non-free component, and the Japanese in contrib.
packages=(festival festvox-us-slt-hts vorbis-tools sox espeak-ng mbrola mbrola-fr4
    open-jtalk open-jtalk-mecab-naist-jdic hts-voice-nitech-jp-atr503-m001
    rhvoice rhvoice-russian rhvoice-brazilian-portuguese libttspico-utils)
missing=()
for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
done
if ((${#missing[@]})); then
    if ! command -v apt-get >/dev/null; then
        echo "Please install: ${missing[*]}" >&2
        exit 1
    fi
    sudo=$([ "$(id -u)" = 0 ] || echo sudo)
    if ! apt-cache show mbrola-fr4 &>/dev/null; then
        for sources in /etc/apt/sources.list.d/debian.sources /etc/apt/sources.list; do
            [[ -f $sources ]] || continue
            $sudo sed -i -E '/^Components:/{/contrib/!s/$/ contrib/;/non-free( |$)/!s/$/ non-free/}' "$sources"
            $sudo sed -i -E '/^deb .*debian/{/contrib/!s/$/ contrib/;/non-free( |$)/!s/$/ non-free/}' "$sources"
        done
    fi
    $sudo apt-get update
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
fi

exec nice dotnet run --project tools/sounds --configuration Release -- "$@"
