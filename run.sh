#!/usr/bin/env bash
# Builds the game as it is published, compiled ahead for this machine, and opens it.
# The build is skipped while nothing that goes into it has changed since the last one.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/packages.sh"

need "${GAME_PACKAGES[@]}"
out="$here/src/game/bin/run"

# What goes into the build: the sources, the project and package settings, the style rules and this command.
# Names and contents are both read, so that a file removed, renamed or copied in with an old date counts too.
fingerprint() {
  cd "$here" && find src Directory.Build.props Directory.Packages.props .editorconfig run.sh \
    \( -name bin -o -name obj \) -prune -o -type f -print0 | LC_ALL=C sort -z | xargs -0 sha256sum | sha256sum
}

source_now=$(fingerprint 2>/dev/null) || source_now=""
if [ -z "$source_now" ] || [ ! -x "$out/Dolvenmir" ] || [ "$(cat "$out/.source" 2>/dev/null)" != "$source_now" ]; then
  if [ -x "$out/Dolvenmir" ]; then
    echo "Building the game again, as its source has changed." >&2
  else
    echo "Building the game for this machine; the first build takes about a minute." >&2
  fi
  rm -f "$out/.source"
  built=$(dotnet publish "$here/src/game" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
    -o "$out" 2>&1) || { echo "$built" >&2; exit 1; }
  [ -z "$source_now" ] || echo "$source_now" >"$out/.source"
fi
exec "$out/Dolvenmir"
