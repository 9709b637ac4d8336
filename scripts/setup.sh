# Shared by the other scripts: installs what is missing and builds. All its output goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libxext6 libfontconfig1 fonts-lato fonts-wqy-microhei)
offscreen_packages=(libegl1 libegl-mesa0)
window_test_packages=(xvfb xauth xdotool)

need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If the game does not start, install your system's equivalents of: $*" >&2
    return 0
  fi

  # One question for all of them: each costs a few tens of milliseconds, and scripts/run waits for the answer.
  local missing=() as_root=(env) installed
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null | sed -n 's/^installed //p' || true)
  mapfile -t missing < <(printf '%s\n' "$@" | grep -vxF -f <(echo "$installed"))
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo env)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

prepare_build() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Hordecrest needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ -d "$root/artifacts/content" ] || echo "Building for the first time, which takes a minute or two." >&2
}

# build PROJECT: builds it in Release, and speaks only if that fails.
build() {
  local output
  prepare_build
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -nodeReuse:false 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# compile_ahead PROJECT: publishes it as machine code, which starts sooner. Fails silently if that compiler cannot be had.
# Even with nothing to do, asking the compiler takes seconds, so it is asked only when a source is newer than the
# last publish. Removing or renaming a file touches its folder, which counts too.
compile_ahead() {
  local stamp="$root/artifacts/publish/${1##*/}.stamp"
  if [ -f "$stamp" ] && [ -d "${stamp%.stamp}" ] && [ -z "$(find "$root/src" "$root/content" "$root/tools" "$root"/Directory.* "$root"/*.slnx \
      -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    return 0
  fi
  prepare_build
  rm -f "$stamp"
  mkdir -p "${stamp%/*}"
  touch "$stamp.new"
  dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -nodeReuse:false >/dev/null 2>&1 && mv "$stamp.new" "$stamp"
}

# launch PROJECT ASSEMBLY [ARGUMENT...]: becomes the built program, so that signals reach it.
launch() {
  exec dotnet "$root/artifacts/bin/$1/release/$2.dll" "${@:3}"
}
