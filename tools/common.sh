# Shared by play, test and dev. Source it with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The build brings the fonts of every script but Chinese, Japanese and Korean, which come from the system.
play_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libpulse0 fonts-noto-cjk)
test_packages=(xvfb xauth xdotool x11-utils imagemagick xclip dbus dunst)

# Installs those of the named Debian packages that are missing; where it cannot, it says what they are.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  # The build fetches the game's fonts with the npm client.
  command -v npm >/dev/null || set -- "$@" npm
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "This is not Debian. If something fails, install your system's equivalents of: $*" >&2
    return
  fi

  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  if ! { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null </dev/null; then
    echo "They could not be installed. Please run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project for release, and shows the build's output only if it fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1 </dev/null); then
    echo "$output" | sort -u >&2
    exit 1
  fi
}
