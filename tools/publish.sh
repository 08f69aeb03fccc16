#!/usr/bin/env bash
# Builds the game into dist/RUNTIME, complete with .NET and the licences of all that it includes. Needs jq.
# Usage: publish.sh [RUNTIME...]     by default linux-x64, win-x64 and osx-arm64
set -euo pipefail
cd "$(dirname "$0")/.."

(($# > 0)) || set -- linux-x64 win-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')

# Many packages only name their licence; licences/ has the texts for those. The rest bring their own, with notices for native code.
add_licences() {
  local output=$1 package
  cp -r licences "$output/licences"
  jq -r '.libraries | to_entries[] | select(.value.type != "project") | .key | ltrimstr("runtimepack.") | ascii_downcase' \
    "$output/Vantrel.deps.json" | while read -r package; do
    find "$packages/$package" -maxdepth 1 \( -iname 'license*' -o -iname 'third-party-notices*' \) | while read -r notice; do
      cp "$notice" "$output/licences/${package%/*}-$(basename "$notice")"
    done
  done
}

for runtime in "$@"; do
  output=dist/$runtime
  rm -rf "$output"
  dotnet publish src/desktop -c Release --runtime "$runtime" --self-contained --output "$output"

  # The backend's own launcher comes along with its library, and the symbols of native libraries outweigh the whole game.
  rm -f "$output"/Vantrel.Backend{,.exe,.deps.json,.runtimeconfig.json} "$output"/lib*.pdb
  add_licences "$output"
done
