#!/usr/bin/env bash
# Redraws the language badges in assets/art/languages from the fonts of this computer. Only the drawer needs the
# fonts: the badges hold their letters as outlines, so the game shows them on any computer.
set -euo pipefail
cd "$(dirname "$0")/../.."
exec dotnet run --project tools/art --configuration Release -- assets/art/languages
