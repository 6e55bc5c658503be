#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, then builds the game as run.sh does. Arguments go to
# 'dotnet test', and a run given any leaves the last step out.
# DOLVENMIR_LONG_ROUND=1 ./test.sh --filter Battered runs the long round of random play, hostile texts and kills.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

need "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build "$@"

# The whole run also builds the game as run.sh does, as native code: only that shows it links and leaves out nothing it needs.
[ $# -eq 0 ] || exit 0
native=$(mktemp -d)
trap 'rm -rf "$native"' EXIT
published=$(dotnet publish src/game -c Release --use-current-runtime -p:PublishAot=true -o "$native" 2>&1) ||
  { echo "$published" >&2; echo "The game does not build as native code." >&2; exit 1; }
echo "The game builds as native code, as run.sh builds it."
