#!/usr/bin/env bash
# Builds the game into dist/RUNTIME, complete with .NET and the licences of all that it includes, wrapped as its system expects:
# a .desktop entry and icon on Linux, an icon in the program on Windows, a Vantrel.app bundle on macOS. backend-RUNTIME builds
# the backend alone into dist/backend-RUNTIME, to run as a service. Needs jq.
# Usage: publish.sh [TARGET...]     by default linux-x64, win-x64, osx-arm64 and backend-linux-x64
set -euo pipefail
cd "$(dirname "$0")/.."

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64 backend-linux-x64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')
icons=$PWD/artifacts/icons

# Many packages only name their licence; licences/ has the texts for those. The rest bring their own, with notices for native code.
add_licences() {
  local output=$1 deps=${2:-Vantrel.deps.json} package
  cp -r licences "$output/licences"
  jq -r '.libraries | to_entries[] | select(.value.type != "project") | .key | ltrimstr("runtimepack.") | ascii_downcase' \
    "$output/$deps" | while read -r package; do
    find "$packages/$package" -maxdepth 1 \( -iname 'license*' -o -iname 'third-party-notices*' \) | while read -r notice; do
      cp "$notice" "$output/licences/${package%/*}-$(basename "$notice")"
    done
  done
}

# The game alone in OUTPUT, with what it includes from others.
publish_game() {
  local runtime=$1 output=$2
  shift 2
  rm -rf "$output"
  dotnet publish src/desktop -c Release --runtime "$runtime" --self-contained --output "$output" "$@"

  # The backend's own launcher comes along with its library, and the symbols of native libraries outweigh the whole game.
  rm -f "$output"/Vantrel.Backend{,.exe,.deps.json,.runtimeconfig.json} "$output"/lib*.pdb
  add_licences "$output"
}

publish_linux() {
  local output=dist/$1
  publish_game "$1" "$output"
  cp tools/packaging/vantrel.desktop "$icons/vantrel.png" "$output/"
}

publish_windows() {
  publish_game "$1" "dist/$1" -p:ApplicationIcon="$icons/vantrel.ico"
}

# The bundle holds the program and all it needs in Contents/MacOS, beside which it finds its content.
publish_macos() {
  local bundle=dist/$1/Vantrel.app version
  rm -rf "dist/$1"
  publish_game "$1" "$bundle/Contents/MacOS"
  version=$(dotnet msbuild src/desktop -getProperty:Version)
  mkdir -p "$bundle/Contents/Resources"
  sed "s|<string>VERSION</string>|<string>$version</string>|" tools/packaging/Info.plist >"$bundle/Contents/Info.plist"
  cp "$icons/vantrel.icns" "$bundle/Contents/Resources/"
}

# The service alone, for a server: the program Vantrel.Backend with .NET beside it.
publish_backend() {
  local output=dist/backend-$1
  rm -rf "$output"
  dotnet publish src/backend -c Release --runtime "$1" --self-contained --output "$output"
  rm -f "$output"/lib*.pdb
  add_licences "$output" Vantrel.Backend.deps.json
}

for target in "$@"; do
  [[ $target == backend-* ]] || { dotnet run --project tools/icons -c Release -- content "$icons" && break; }
done
for runtime in "$@"; do
  case $runtime in
    backend-*) publish_backend "${runtime#backend-}" ;;
    linux-*) publish_linux "$runtime" ;;
    win-*) publish_windows "$runtime" ;;
    osx-*) publish_macos "$runtime" ;;
    *) echo "publish.sh: no way to wrap a build for $runtime" >&2 && exit 1 ;;
  esac
done
