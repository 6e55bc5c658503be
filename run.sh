#!/usr/bin/env bash
# Builds the game as it is published, compiled ahead for this machine, and opens it.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/packages.sh"

need "${GAME_PACKAGES[@]}"
built=$(dotnet publish "$here/src/game" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
  -o "$here/src/game/bin/run" 2>&1) || { echo "$built" >&2; exit 1; }
exec "$here/src/game/bin/run/Dolvenmir"
