#!/usr/bin/env bash
# Builds the game into dist/RUNTIME, complete with .NET and the licences of all that it includes, and the backend on its own
# into dist/backend-linux-x64, to run as a service. Needs jq.
# Usage: publish.sh [TARGET...]     by default linux-x64, win-x64, osx-arm64 and backend-linux-x64
set -euo pipefail
cd "$(dirname "$0")/.."

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64 backend-linux-x64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')

# Many packages only name their licence; licences/ has the texts for those. The rest bring their own, with notices for native code.
add_licences() {
  local output=$1 deps=$2 package
  cp -r licences "$output/licences"
  jq -r '.libraries | to_entries[] | select(.value.type != "project") | .key | ltrimstr("runtimepack.") | ascii_downcase' \
    "$output/$deps" | while read -r package; do
    find "$packages/$package" -maxdepth 1 \( -iname 'license*' -o -iname 'third-party-notices*' \) | while read -r notice; do
      cp "$notice" "$output/licences/${package%/*}-$(basename "$notice")"
    done
  done
}

publish_game() {
  local runtime=$1 output=dist/$1
  rm -rf "$output"
  dotnet publish src/desktop -c Release --runtime "$runtime" --self-contained --output "$output"

  # The backend's own launcher comes along with its library, and the symbols of native libraries outweigh the whole game.
  rm -f "$output"/Vantrel.Backend{,.exe,.deps.json,.runtimeconfig.json} "$output"/lib*.pdb
  add_licences "$output" Vantrel.deps.json
}

# The service alone, for a server: the program Vantrel.Backend with .NET beside it.
publish_backend() {
  local runtime=$1 output=dist/backend-$1
  rm -rf "$output"
  dotnet publish src/backend -c Release --runtime "$runtime" --self-contained --output "$output"
  rm -f "$output"/lib*.pdb
  add_licences "$output" Vantrel.Backend.deps.json
}

for target in "$@"; do
  case $target in
    backend-*) publish_backend "${target#backend-}" ;;
    *) publish_game "$target" ;;
  esac
done
