# Shared by ./play, ./test and ./tool: installs what is missing and builds what is stale.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
bin=$root/artifacts/bin
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and drivers.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what the game needs: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_window_libraries() {
  install_packages libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
}

has_sdk() { command -v dotnet >/dev/null && (cd "$root" && dotnet --version >/dev/null 2>&1); }

install_sdk() {
  has_sdk && return 0
  if apt-cache show dotnet-sdk-10.0 >/dev/null 2>&1; then install_packages dotnet-sdk-10.0; fi
  has_sdk && return 0
  echo "Nightjar is built with the .NET 10 SDK. Install it from https://dot.net and try again." >&2
  exit 1
}

# Builds a project, unless no source has changed since it last did: asking MSBuild that takes seconds.
build_project() {
  local project=$1 stamp log
  stamp=$root/artifacts/$(basename "$project").stamp
  if [[ -f $stamp && -d $bin/$(basename "$project") &&
    -z $(cd "$root" && find src tools "$project" ./*.props ./*.json .editorconfig -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  install_sdk
  echo "Compiling $(basename "$project")..."
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  log=$(cd "$root" && dotnet build "$project" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
  mv "$stamp.new" "$stamp"
}

tool() {
  install_packages libfontconfig1 fonts-noto-cjk
  build_project tools/Nightjar.Tool
  dotnet "$bin/Nightjar.Tool/release/Nightjar.Tool.dll" "$@"
}
