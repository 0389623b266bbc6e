#!/usr/bin/env bash
# Plays the game: ./play.sh [--data-dir DIR] [--lang CODE] [--size WxH] [--fullscreen | --window] [--debug]
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
build_and_run src/desktop/Desktop.csproj Farmobile "$@"
