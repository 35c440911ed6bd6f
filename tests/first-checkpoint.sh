#!/usr/bin/env bash
# Plays the first course of a published build with real keys and clicks, up to its first checkpoint, and checks that the
# checkpoint is saved and that the next start of the course begins there.
# Usage: first-checkpoint.sh [--close-keys KEYS] COMMAND... (see window.sh)
set -euo pipefail

(($#)) || { echo "Usage: $0 [--close-keys KEYS] COMMAND..." >&2; exit 2; }
source "$(dirname "$0")/window.sh" "$@"

course=rainbow_trelk scene=RainbowTrelk

# These places are those of a window of 1280 by 720.
shows_course() { has_colour 100x8+690+40 '#475e8d' && has_colour 30x30+95+595 '#c1cdeb'; } # Progress bar and stick.
shows_progress() { has_colour 24x10+426+54 '#58d53a'; } # The bar's knob, which shows once a checkpoint is behind.
# The green ring of a checkpoint's pad, on the player's left or right, since a bot may stand on the other side.
stands_on_checkpoint() { has_colour 40x50+510+560 '#58d53a' || has_colour 40x50+730+560 '#58d53a'; }
shows_lose_popup() { has_colour 60x10+780+120 '#ff5766' && has_colour 60x10+740+455 '#70db56'; }
has_saved_checkpoint() { grep -qsE 'LevelCheckpoints\\?": \{[^}]*'"$course"'\\?": '"$1"'\b' "$work/data/settings.json"; }

# The first card of the menu; a click that misses must not be taken for one that opened another place.
open_course() {
  click_until "a click opens the first course" 645 260 has_logged "Loading scene $scene"
  await "the course shows" shows_course
  [[ $(grep -c 'Loading scene' "$log") == 2 ]] || fail "another place was opened: $(grep 'Loading scene' "$log")"
}

# The first stage runs straight ahead, over two arches and four blocks whose gaps a run carries the player over.
run_to_first_checkpoint() {
  xdotool keydown w
  await "running ahead reaches the first checkpoint" reaches_checkpoint
  xdotool keyup w
}

reaches_checkpoint() {
  ! shows_lose_popup || { xdotool keyup w; fail "the player fell before the first checkpoint"; }
  has_saved_checkpoint 1
}

start_game first
open_course
# Not a look for the pad's green ring here: a bot in a green outfit beside the player at the start looks the same.
! shows_progress || fail "a new save starts the course with progress"
! has_saved_checkpoint '[0-9]' || fail "a checkpoint is saved before the course was played"
run_to_first_checkpoint
await "the bar shows the progress" shows_progress
close_game

start_game
open_course
await "the course starts from the first checkpoint" shows_progress
await "the player stands on its pad" stands_on_checkpoint
has_saved_checkpoint 1 || fail "the saved checkpoint changed on the way back in"
close_game
echo "The first checkpoint is saved and played from."
