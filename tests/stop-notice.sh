#!/usr/bin/env bash
# Starts a Windows build as the desktop does, with no console, on a data folder that cannot be used, and checks that it
# says why in a box of its own, and ends with a failure once the box is closed.
# Usage: stop-notice.sh COMMAND... (one that starts the game with no console, see window.sh)
set -euo pipefail

(($#)) || { echo "Usage: $0 COMMAND..." >&2; exit 2; }
source "$(dirname "$0")/window.sh" "$@"

# The box is far smaller than the game's picture, and its error sign is red.
shows_box() { find_window && [[ $(measure -format '%wx%h') != 1280x720 ]] && has_colour 30x30+14+11 '#f04848'; }

touch "$work/file"
"${game[@]}" --data-dir "$work/file/data" >"$work/output" 2>&1 &
game_pid=$!
await "a box says why the game cannot start" shows_box
xdotool windowfocus --sync "$window" key Return
await "the game ends once the box is closed" has_ended
status=0
wait "$game_pid" || status=$?
game_pid=''
((status == 1)) || fail "exit code $status"
echo "A game started with no console says why it cannot start."
