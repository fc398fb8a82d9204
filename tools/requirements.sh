# What play.sh and test.sh need of the machine. Sourced by both.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(fonts-wqy-microhei libfontconfig1 libx11-6 libxext6)
TEST_PACKAGES=(xvfb xdotool libgl1 libgl1-mesa-dri openssl wine64 tesseract-ocr tesseract-ocr-eng bsdutils)

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
    echo "The .NET 10 SDK is missing: install it from https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# Installs those of the given Debian packages that are missing. Fails, naming them, where it cannot.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  # Never prompts for a password: starting a game should not ask for one.
  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}..." >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. To get them: sudo apt-get install ${missing[*]}" >&2
  return 1
}
