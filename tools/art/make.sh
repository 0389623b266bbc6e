#!/usr/bin/env bash
# Redraws the language badges in assets/art/languages from the fonts of this computer, and the program's icons in
# src/desktop/package from the window icon. Only the drawer needs the fonts: the badges hold their letters as
# outlines, so the game shows them on any computer.
set -euo pipefail
cd "$(dirname "$0")/../.."
dotnet build tools/art --configuration Release -v quiet -clp:NoSummary
art=(dotnet artifacts/bin/Art/release/Art.dll)
"${art[@]}" badges assets/art/languages
"${art[@]}" icons assets/art/window-icon.svg src/desktop/package
