#!/usr/bin/env bash
# Runs a program as on a system without ICU: every libicu file outside the program's own folder reads as empty. Needs root,
# for a mount namespace of its own, so that nothing but the program sees the change.
# Usage: without-icu.sh PROGRAM [ARGUMENT...]
set -euo pipefail

if [[ ${1-} != --inside ]]; then
  exec unshare --mount --propagation private "$0" --inside "$@"
fi
shift
kept=$(dirname "$(realpath "$1")")

hidden=0
while read -r library; do
  mount --bind /dev/null "$library"
  hidden=$((hidden + 1))
done < <(find / \( -path /proc -o -path /sys -o -path /dev -o -path "$kept" \) -prune -o -name 'libicu*' -type f -print 2>/dev/null)
((hidden > 0)) || { echo "without-icu.sh: this system has no libicu to hide" >&2 && exit 1; }
exec "$@"
