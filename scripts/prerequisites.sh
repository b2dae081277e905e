# Shared by run.sh and test.sh: makes sure that the machine has what the game needs.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 fontconfig fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Ember Crest needs the .NET 10 SDK: see https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# Installs the missing Debian packages if that needs no password; otherwise prints the line that does, and fails.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" && return 0
  fi
  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}
