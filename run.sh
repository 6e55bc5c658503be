#!/usr/bin/env bash
# Builds the game as it is published, compiled ahead to native code for this machine, and opens it.
# The build is skipped while nothing that goes into it has changed since the last one.
set -euo pipefail
# The folder of this script, found without starting another program: each costs a few milliseconds of the start.
case $0 in */*) here=${0%/*} ;; *) here=. ;; esac
cd "$here" && here=$PWD && cd "$OLDPWD"
source "$here/tools/packages.sh"

out="$here/src/game/bin/run"
NEED_STAMP="$out/.packages" need "${GAME_PACKAGES[@]}"

# What goes into the build: the sources, the project and package settings, the style rules and this command.
# Each file's name, size and change time are listed, in the order the folders hold them, and the list is kept beside the
# build. The system sets the change time on every write, rename or copy and no program can set it back, so that a file
# removed, renamed, edited or copied in with an old date counts too; a folder that merely lists its files in another
# order builds once more, which is safe.
listing() {
  cd "$here" && exec find src Directory.Build.props Directory.Packages.props .editorconfig run.sh \
    \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %C@\n'
}

source_now=$(listing 2>/dev/null) || source_now=""
built_from=""
[ -r "$out/.source" ] && { IFS= read -r -d "" built_from <"$out/.source" || true; }
if [ -z "$source_now" ] || [ ! -x "$out/Dolvenmir" ] || [ "$built_from" != "$source_now" ]; then
  if [ -x "$out/Dolvenmir" ]; then
    echo "Building the game again, as its source has changed." >&2
  else
    echo "Building the game for this machine; the first build takes about a minute." >&2
  fi
  rm -f "$out/.source"
  built=$(dotnet publish "$here/src/game" -c Release --use-current-runtime -p:PublishAot=true -o "$out" 2>&1) ||
    { echo "$built" >&2; exit 1; }
  [ -z "$source_now" ] || printf '%s' "$source_now" >"$out/.source"
fi
exec "$out/Dolvenmir"
