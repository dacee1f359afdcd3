# What the commands at the root share. Everything said here goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

drawing_packages=(libfontconfig1 fonts-dejavu-core fonts-noto-color-emoji)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)
virtual_screen_packages=(xvfb xdotool)

# Runs a command while no other of these scripts is installing or building in this checkout.
exclusively() {
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    # Build servers outlive the build, and must not take the lock with them.
    "$@" 9>&- >&2 </dev/null
  ) 9>"$root/artifacts/lock"
}

# On Debian and its relatives, installs the packages that are missing; without the right to, names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if ! "${as_root[@]}" true 2>/dev/null || ! exclusively "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive sh -c \
    'apt-get update -qq; apt-get -o DPkg::Lock::Timeout=300 install -y -qq --no-install-recommends "$@"' - "${missing[@]}"; then
    echo "Some system packages are missing; install them with: sudo apt-get install ${missing[*]}" >&2
  fi
}

# Builds a project or the solution, unless nothing has changed since it was last built. With "publish" after it,
# the project is also compiled to machine code beforehand.
build() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: there is no dotnet command." >&2; exit 1; }
  exclusively build_if_stale "$1" "${2:-build}"
}

build_if_stale() {
  local stamp="$root/artifacts/bin/$(basename "$1").$2"
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tests,*.props,*.slnx} -newer "$stamp" -print -quit)" ]; then
    return
  fi

  mkdir -p "$root/artifacts/bin"
  touch "$stamp.begun"
  dotnet "$2" "$root/$1" --configuration Release --verbosity quiet && mv "$stamp.begun" "$stamp"
}

# Publishes a project and becomes its program, for where the time of the first frames matters.
launch_published() {
  build "$1" publish
  local name
  name=$(basename "$1" .csproj)
  exec dotnet "$root/artifacts/publish/$name/release/$name.dll" "${@:2}"
}

# Becomes the program that a project builds, so that signals reach it.
launch() {
  exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
