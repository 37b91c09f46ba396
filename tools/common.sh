# What ./run, ./test and ./dev share. They set $root before they read this file.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

has() { command -v "$1" >/dev/null 2>&1; }

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep "$1" >/dev/null; }

# Whether what a Debian package provides is here, on any Linux.
provided() {
  case $1 in
    fonts-noto-cjk) [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] ;;
    fontconfig) has fc-list ;;
    libx11-6) has_library libX11.so.6 ;;
    libxext6) has_library libXext.so.6 ;;
    xvfb) has Xvfb ;;
    *) has "$1" ;;
  esac
}

# Installs the packages that the game needs, and any more that are named. Windows and macOS come with all that it needs.
require() {
  has dotnet || fail "Install the .NET 10 SDK first."
  [ "$(uname)" = Linux ] || return 0

  local package missing=() sudo=()
  for package in fontconfig fonts-noto-cjk libx11-6 libxext6 "$@"; do
    provided "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  has apt-get || fail "Install your system's equivalents of these Debian packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  { "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >&2 ||
    fail "Run this as root, then try again: apt-get install ${missing[*]}"
}

# Runs a dotnet command, and shows its output only when it fails.
quietly() {
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || fail "$(echo "$output" | sed -E 's/ \[[^]]*proj\]$//' | awk '!seen[$0]++')"
}
