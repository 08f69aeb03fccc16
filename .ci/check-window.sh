#!/usr/bin/env bash
# Starts the real program on the current X display, and checks that it draws, closes cleanly and refuses clearly.
# Usage: check-window.sh PROGRAM [ARGUMENT...]     the arguments come before those of each start
set -euo pipefail

program=("$@")
scratch=$(mktemp -d)
data=$scratch/data
game=

# Job control, because a shell without it starts its background commands deaf to SIGINT.
set -m

# A window manager, as on a desktop: it gives the focus to the box that a refusal shows. It runs its start-up command once it
# manages windows; before that it holds every window that asks to be shown, which at its first start on a machine, with cold
# caches, took longer than the game may take to start.
openbox --startup "touch $scratch/managing" >/dev/null 2>&1 &
window_manager=$!
trap '[[ -z $game ]] || kill -KILL "$game"; kill -CONT "$window_manager" 2>/dev/null; kill "$window_manager" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 40 "$data/vantrel.log" >&2 || true
  exit 1
}

wait_until() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || fail "not within 30 s: $*"
    sleep 0.1
  done
}

has_logged() { grep --quiet --no-messages "$1" "$data/vantrel.log"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Vantrel$'); }

# A blank or broken frame has a handful of colours; any of the game's screens has thousands.
shows_a_picture() { (($(import -window "$window" -format %k info:) > 500)); }

# Drawn a first picture; a game that has already ended never will, and says how it ended.
has_started() {
  if ! kill -0 "$game" 2>/dev/null; then
    local status=0
    wait "$game" || status=$?
    game=
    fail "it ended with exit code $status before it drew"
  fi
  has_logged "First picture"
}

start_game() {
  rm -rf "$data"
  "${program[@]}" --data-dir "$data" &
  game=$!
  wait_until has_started
  wait_until find_window
  wait_until shows_a_picture
  wait_until has_logged "Backend: Listening"
  grep "First picture" "$data/vantrel.log"
  head -n 1 "$data/vantrel.log" | grep --quiet "Info: Vantrel [0-9.]* on " || fail "the log does not begin with what runs"
  has_logged "Info: Drawn .*, in a window opened in " || fail "the log does not say how it draws"
}

# At a point of the game's 1920x1080 screen, whatever the size of the window.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1920)) $(($2 * HEIGHT / 1080)) click 1
  sleep 0.3
}

# Play on the start screen, the first level's card, and Play in its details. On the other screens these points hit nothing.
clicks_into_a_level() {
  click 640 530
  click 960 470
  click 960 785
  has_logged "GameScene is shown"
}

stop_game() {
  kill "-$1" "$game"
  wait_until has_logged "Closing after"
  local status=0
  wait "$game" || status=$?
  game=
  ((status == 0)) || fail "exit code $status after SIG$1"
  ! has_logged "Z Error: " || fail "the log has errors"
}

# The system's box that tells of a fault has the keyboard, and closes with Enter.
shows_a_box() { [[ $(xdotool getwindowfocus getwindowname 2>/dev/null) == Vantrel ]]; }

# A refusal is one line on the terminal, and the same line in a box where there is a display to show one on.
# Usage: expect_refusal REASON box|nobox COMMAND...
expect_refusal() {
  local reason=$1 box=$2 output=$scratch/refusal status=0
  shift 2
  timeout 30 "$@" >"$output" 2>&1 &
  local refusing=$!
  if [[ $box == box ]]; then
    wait_until shows_a_box
    xdotool key Return
  fi
  wait "$refusing" || status=$?
  ((status != 0)) || fail "accepted: $*"
  [[ $(<"$output") == *"$reason"* && $(wc -l <"$output") == 1 ]] || fail "expected one line about \"$reason\", got: $(<"$output")"
  cat "$output"
}

wait_until test -e "$scratch/managing"
start_game
wait_until clicks_into_a_level
wait_until shows_a_picture
grep "GameScene is shown" "$data/vantrel.log"
stop_game TERM

VANTREL_RENDERER=OpenGL start_game
has_logged "Drawn with OpenGL" || fail "it did not draw with OpenGL"
stop_game INT

# A window manager that holds the window and answers nothing, as one that is still starting does, keeps the game from drawing only
# for a while; the window comes into sight once the window manager goes on.
kill -STOP "$window_manager"
rm -rf "$data"
"${program[@]}" --data-dir "$data" &
game=$!
wait_until has_started
has_logged "Going on without waiting for the window manager" || fail "the log does not say what opening the window waited for"
grep "in a window opened in" "$data/vantrel.log"
kill -CONT "$window_manager"
wait_until find_window
wait_until shows_a_picture
stop_game TERM

expect_refusal "unknown option" box "${program[@]}" --fullscren
expect_refusal "cannot be written" box "${program[@]}" --data-dir /dev/null/data
expect_refusal "no display" nobox env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$scratch" "${program[@]}" --data-dir "$data"
grep --quiet "Cannot start: .*no display" "$data/vantrel.log" || fail "the log does not tell why it could not start"

"${program[@]}" --version | grep --quiet --extended-regexp '^Vantrel [0-9]+\.[0-9]+' || fail "--version does not name the version"
