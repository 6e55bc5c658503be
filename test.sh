#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to 'dotnet test'.
# DOLVENMIR_LONG_ROUND=1 ./test.sh --filter Battered runs the long round of random play, hostile texts and kills.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

need "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build "$@"
