# Shared by play, test and dev. Source it with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The build brings the fonts of every script but Chinese, Japanese and Korean, which come from the system.
play_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libpulse0 fonts-noto-cjk)
test_packages=(xvfb xauth xdotool x11-utils imagemagick xclip dbus dunst openbox)

# Installs those of the named Debian packages that are missing; where it cannot, it says what they are.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  # The build fetches the game's fonts with the npm client.
  command -v npm >/dev/null || set -- "$@" npm
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    [ "$(uname)" = Linux ] || return 0
    local lacking=() package
    for package in "$@"; do
      has_package "$package" || lacking+=("$package")
    done
    [ ${#lacking[@]} -eq 0 ] ||
      echo "This is not Debian, and some of what the game needs seems to be missing. Install your system's equivalents of: ${lacking[*]}" >&2
    return 0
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

# Outside Debian, whether what a Debian package brings is there: its library, its program or, for the fonts, any font
# for Chinese. What cannot be looked for counts as there.
has_package() {
  local probe
  case $1 in
    libgl1) probe=lib:libGL.so.1 ;;
    libegl1) probe=lib:libEGL.so.1 ;;
    libglx-mesa0) probe=lib:libGLX_mesa.so.0 ;;
    libfontconfig1) probe=lib:libfontconfig.so.1 ;;
    libx11-6) probe=lib:libX11.so.6 ;;
    libxext6) probe=lib:libXext.so.6 ;;
    libxcursor1) probe=lib:libXcursor.so.1 ;;
    libxi6) probe=lib:libXi.so.6 ;;
    libxfixes3) probe=lib:libXfixes.so.3 ;;
    libxrandr2) probe=lib:libXrandr.so.2 ;;
    libpulse0) probe=lib:libpulse.so.0 ;;
    fonts-noto-cjk) probe=font:zh ;;
    xvfb) probe=Xvfb ;;
    x11-utils) probe=xwininfo ;;
    imagemagick) probe=convert ;;
    dbus) probe=dbus-daemon ;;
    wine64) probe=wine ;;
    libgl1-mesa-dri) return 0 ;;
    *) probe=$1 ;;
  esac
  case $probe in
    lib:*) ! command -v ldconfig >/dev/null || ldconfig -p 2>/dev/null | grep -F "${probe#lib:} " >/dev/null ;;
    font:*) ! command -v fc-list >/dev/null || [ -n "$(fc-list ":lang=${probe#font:}" family 2>/dev/null)" ] ;;
    *) command -v "$probe" >/dev/null ;;
  esac
}

# Builds a project for release, and shows the build's output only if it fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1 </dev/null); then
    echo "$output" | sort -u >&2
    exit 1
  fi
}
