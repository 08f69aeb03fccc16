#!/usr/bin/env bash
# Plays the real program fullscreen on the current X display and prints the resident memory after each trip, with the load
# average beside it. A window manager must be running. The game's screen is mapped onto the display as in .ci/check-window.sh.
# The tower trip goes from the tower into the first level, to its pause card and home again, and measures once the menu has
# settled; a card that was still arriving is clicked again. The start trip (--start) goes from the start screen into the tower,
# into the first level through its tutorial, home from the pause card and back to the start screen, at a fixed pace that waits
# longer only for a slow screen, and measures 2.5 s after its last click. A trip that does not reach the level, or the menu
# again, stops the run.
# Usage: measure-trips.sh [--start] PROGRAM [TRIPS]     20 trips by default
set -euo pipefail

trip=tower
if [[ ${1-} == --start ]]; then
  trip=start
  shift
fi
program=$1
trips=${2:-20}
data=$(mktemp -d)
log=$data/vantrel.log
game=

# The game writes its preferences as it closes, so its folder goes only once it has.
finish() {
  if [[ -n $game ]] && kill "$game" 2>/dev/null; then
    local deadline=$((SECONDS + 30))
    while kill -0 "$game" 2>/dev/null && ((SECONDS < deadline)); do sleep 0.2; done
    kill -KILL "$game" 2>/dev/null || true
    wait "$game" 2>/dev/null || true
  fi
  rm -rf "$data"
}
trap finish EXIT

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

# Takes the steps again, up to five times, until the scene has shown once more; otherwise the run stops, at that trip.
again_until_shown() {
  local trip=$1 scene=$2 what=$3 before
  shift 3
  before=$(shown "$scene")
  for _ in 1 2 3 4 5; do
    "$@"
    if shown_again $((before + 1)) "$scene"; then return; fi
  done
  echo "trip $trip did not reach $what" >&2
  exit 1
}

# The first level's card in the tower, and Play in its details.
play_from_tower() {
  click 960 470 2.5
  click 960 785 0.5
}

# Pause, and the home button of the pause card.
home_by_key() {
  xdotool key Escape
  sleep 2
  click 607 796 0.5
}

# The tower, the first level's card and Play, at the start trip's pace. On the tower, and on the card's details, the first click
# falls beside the cards, so the steps can be taken again when a slow screen missed a click.
play_from_start() {
  click 640 521 3
  click 960 462 2
  click 960 782 3.5
}

# The pause button, and the home button of the pause card.
home_by_button() {
  click 1843 75 1.5
  click 607 796 3
}

tower_trip() {
  again_until_shown "$1" GameScene "the level" play_from_tower
  sleep 3
  # Skip the tutorial.
  click 768 721 4.5
  again_until_shown "$1" MenuScene "the menu" home_by_key
  sleep 6
}

start_trip() {
  again_until_shown "$1" GameScene "the level" play_from_start
  # Skip the tutorial.
  click 767 723 2
  again_until_shown "$1" MenuScene "the menu" home_by_button
  # Back to the start screen.
  click 79 77 2.5
}

shown_again 1 MenuScene || { echo "the menu did not show" >&2 && exit 1; }
sleep 4
[[ $trip == start ]] || click 640 530 3
echo "trip residentKB load"
for ((n = 1; n <= trips; n++)); do
  "${trip}_trip" "$n"
  echo "$n $(resident) $(cut -d' ' -f1 /proc/loadavg)"
done
