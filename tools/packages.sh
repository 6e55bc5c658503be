# Sourced by run.sh and test.sh.

# need PACKAGE...: installs those of these Debian packages that are missing, or names them where it cannot.
# With NEED_STAMP set to a file, a check that found them all is remembered there, and not asked again until dpkg's own
# record of what is installed changes.
need() {
  [[ $OSTYPE == linux* ]] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "This needs your system's equivalents of the Debian packages: $*" >&2
    return 0
  fi
  local status=/var/lib/dpkg/status remembered=""
  if [ -n "${NEED_STAMP:-}" ] && [ "$NEED_STAMP" -nt "$status" ] && read -r remembered <"$NEED_STAMP" && [ "$remembered" = "$*" ]; then
    return 0
  fi

  # One question for all of them: a package dpkg has never heard of is left out of the answer, so it counts as missing.
  local installed package missing=() as_root=()
  installed=$'\n'$(dpkg-query -W -f '${Package} ${db:Status-Abbrev}\n' "$@" 2>/dev/null | awk '$2 == "ii" { print $1 }')$'\n'
  for package in "$@"; do
    [[ $installed == *$'\n'"$package"$'\n'* ]] || missing+=("$package")
  done
  if [ ${#missing[@]} -eq 0 ]; then
    [ -z "${NEED_STAMP:-}" ] || { echo "$*" >"$NEED_STAMP"; } 2>/dev/null || true
    return 0
  fi

  if [ "$EUID" != 0 ]; then
    if ! command -v sudo >/dev/null || ! sudo -n true 2>/dev/null; then
      echo "These system packages are missing, and installing them needs root: ${missing[*]}" >&2
      return 0
    fi
    as_root=(sudo -n)
  fi

  echo "Installing missing system packages: ${missing[*]}" >&2
  local log
  log=$("${as_root[@]}" apt-get update -qq 2>&1) || true
  if ! log=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" 2>&1); then
    echo "Could not install them (${log##*$'\n'}). Please install: ${missing[*]}" >&2
  fi
}

# What the game needs to run, and to be built as native code: a C compiler links it.
GAME_PACKAGES=(fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 gcc libc6-dev)
# What the tests run in the real window: a virtual screen, a window manager, and the tools that press, read and size it.
TEST_PACKAGES=(xvfb openbox xdotool xclip x11-utils)

command -v dotnet >/dev/null || {
  echo "Dolvenmir needs the .NET 10 SDK, and 'dotnet' was not found." >&2
  exit 1
}
