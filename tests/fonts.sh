#!/usr/bin/env bash
# Hides every Noto face from the fonts' library, as on a computer that never had them, and checks that each letter of
# every language's texts still finds a face among the others. Run it after a build; test.sh does.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

export FONTCONFIG_FILE=$root/tests/fixtures/fonts/without-noto.conf
if fc-list : family | grep -qi noto; then
    echo "FAILED fonts: Noto is still in view" >&2
    exit 1
fi
dotnet test "$root/tests/engine" -c "$configuration" --no-build -v quiet --filter "FullyQualifiedName~FontCoverageTests"
