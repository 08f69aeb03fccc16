#!/usr/bin/env bash
# Plays the real program fullscreen on the current X display, from the tower into the first level, to its pause card and home again,
# and prints the resident memory after each trip once the menu has settled, with the load average beside it. A window manager
# must be running. The game's screen is mapped onto the display as in .ci/check-window.sh.
# Usage: measure-trips.sh PROGRAM [TRIPS]     20 trips by default
set -euo pipefail

program=$1
trips=${2:-20}
data=$(mktemp -d)
log=$data/vantrel.log
game=
trap '[[ -z $game ]] || kill "$game" 2>/dev/null; rm -rf "$data"' EXIT

echo '{"X":0,"Y":0,"Width":1280,"Height":720,"IsFullscreen":true}' >"$data/window.json"
"$program" --data-dir "$data" >/dev/null 2>&1 &
game=$!

shown() { awk -v scene="$1 is shown" 'index($0, scene) { n++ } END { print n + 0 }' "$log" 2>/dev/null || echo 0; }

# Until the scene has been shown that many times; false after 15 s, for the caller to try again.
shown_again() {
  local deadline=$((SECONDS + 15))
  until (($(shown "$2") >= $1)); do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

# At a point of the game's 1920x1080 screen, then a pause for what the click starts.
click() {
  local width height
  read -r width height < <(xdotool getdisplaygeometry)
  xdotool mousemove $(($1 * width / 1920)) $(($2 * height / 1080))
  sleep 0.4
  xdotool click 1
  sleep "$3"
}

resident() { awk '/^VmRSS/ { print $2 }' "/proc/$game/status"; }

shown_again 1 MenuScene || { echo "the menu did not show" >&2 && exit 1; }
sleep 4
click 640 530 3
echo "trip residentKB load"
for ((trip = 1; trip <= trips; trip++)); do
  menus=$(shown MenuScene) levels=$(shown GameScene)
  # The first level's card, and Play in its details; a card that was still arriving is clicked again.
  for _ in 1 2 3 4 5; do
    click 960 470 2.5
    click 960 785 0.5
    if shown_again $((levels + 1)) GameScene; then break; fi
  done
  sleep 3
  # Skip the tutorial, pause, and the home button of the pause card.
  click 768 721 4.5
  for _ in 1 2 3 4 5; do
    xdotool key Escape
    sleep 2
    click 607 796 0.5
    if shown_again $((menus + 1)) MenuScene; then break; fi
  done
  sleep 6
  echo "$trip $(resident) $(cut -d' ' -f1 /proc/loadavg)"
done
