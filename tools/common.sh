# What ./play, ./test and ./dev share. They set $root before they read this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is missing: install it and put dotnet on the path." >&2
  exit 1
fi

# The font, and OpenGL with its software driver.
drawing_packages=(fonts-noto-cjk libfontconfig1 libgl1 libglx-mesa0 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
offscreen_packages=(libegl1 libegl-mesa0)

# On Debian, installs those of the packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  if [ "$(id -u)" -ne 0 ]; then
    if [ -t 0 ]; then as_root=(sudo); else as_root=(sudo -n); fi
  fi
  local apt=(${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds the project in a folder, unless no source has changed since its last build. Says nothing when all is well.
build() {
  local project="$root/$1" configuration=$2
  local stamp="$project/bin/$configuration/built" output
  if [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.* \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  mkdir -p "$project/bin/$configuration"
  touch "$stamp.started"
  if ! output=$(dotnet build "$project" -c "$configuration" -v quiet -tl:off 2>&1); then
    awk '!seen[$0]++' <<<"$output" >&2
    return 1
  fi
  mv "$stamp.started" "$stamp"
}
