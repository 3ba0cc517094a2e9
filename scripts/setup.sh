# Shared by play, check and tour: system packages, building, and the virtual screen.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-lemonada fonts-noto-color-emoji)
screen_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs what is missing on the Debian family; elsewhere it can only say what is needed.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "This needs your system's equivalents of: $*"
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "These packages are needed and could not be installed: ${missing[*]}"
}

# Builds a project or the solution, and speaks only when that fails. The projects form a chain, so one process is quickest.
build() {
  command -v dotnet >/dev/null || fail "Zelbo Park needs the .NET 10 SDK, and no dotnet command was found."
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet -maxCpuCount:1 2>&1) || fail "$output"
}

# Points DISPLAY at a new virtual screen, which closes with the script.
start_virtual_screen() {
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 "${1:-1280x720}x24" -nolisten tcp -noreset 2>/dev/null)
  trap "kill $! 2>/dev/null" EXIT
  read -r number <&3 || fail "The virtual screen did not start."
  export DISPLAY=":$number"
}
