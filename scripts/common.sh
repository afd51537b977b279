# Shared by ./play, ./playtest and ./test. Source it with $root set to the checkout.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libfontconfig1 fonts-inter fonts-dejavu-core libgl1 libgl1-mesa-dri libxext6 libxi6 libxfixes3 libxcursor1 libxrandr2)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool imagemagick)

# Installs the Debian packages that are missing if that needs no password, and otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >/dev/null &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. To add them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, or everything when none is named, and stays quiet unless that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Glimmerhaven needs the .NET 10 SDK: install it, then run this again." >&2
    exit 1
  fi
  local output
  if ! output=$(cd "$root" && dotnet build "$@" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# Prints the path of a built project's assembly.
built() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
