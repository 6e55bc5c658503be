#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/packages.sh"

need "${GAME_PACKAGES[@]}"
dotnet build "$here/src/game" -c Release -v quiet -clp:ErrorsOnly,NoSummary
exec dotnet "$here/src/game/bin/Release/net10.0/Dolvenmir.dll"
