#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/packages.sh"

need "${GAME_PACKAGES[@]}"
built=$(dotnet build "$here/src/game" -c Release 2>&1) || { echo "$built" >&2; exit 1; }
exec dotnet "$here/src/game/bin/Release/net10.0/Dolvenmir.dll"
