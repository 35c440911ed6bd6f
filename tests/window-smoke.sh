#!/usr/bin/env bash
# Runs the real game on a virtual display, works it with real keys and clicks, and checks how it fails and how it exits.
# Usage: window-smoke.sh [--close-keys KEYS] COMMAND... (see window.sh)
set -euo pipefail

(($#)) || { echo "Usage: $0 [--close-keys KEYS] COMMAND..." >&2; exit 2; }
source "$(dirname "$0")/window.sh" "$@"

# These places are those of a window of 1280 by 720.
shows_settings() { has_colour 200x10+540+516 '#4b56d8'; }
shows_languages() { has_colour 200x10+540+561 '#4b56d8'; }
shows_russian_flag() { has_colour 30x6+1121+38 white && has_colour 30x6+1121+50 '#2450c4'; }
is_lit() { has_colour "100x20+$(($1 - 50))+462" '#58d53a'; }

open_settings() {
  click 1222 55
  await "a click opens the settings" shows_settings
}

touch "$work/file"
refuses "no display" "display" env -u DISPLAY "${game[@]}" --data-dir "$work/other"
refuses "old OpenGL" "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" --data-dir "$work/other"
refuses "unknown option" "--nonsense" "${game[@]}" --nonsense
refuses "unusable data folder" "cannot be used" "${game[@]}" --data-dir "$work/file/data"

low=454 high=826 # The middles of two quality buttons.

start_game first
refuses "second instance" "already running" "${game[@]}" --data-dir "$work/data"
! shows_russian_flag || fail "the flag is Russian before a language was chosen"

open_settings
await "a new save is on Low" is_lit "$low"
click "$high" 420
await "a click lights High" is_lit "$high"
! is_lit "$low" || fail "Low is still lit"
await "the quality is saved" has_saved SelectedGraphicsQuality High
tap Escape
await "a tapped key closes the settings" shows_menu
open_settings
tap Escape
await "the settings close again" shows_menu
tap_pointer
await "a tap under the pointer that has not moved since the last click opens the settings" shows_settings
tap Escape
await "the settings close after the tap" shows_menu

click 1136 55
await "a click opens the languages" shows_languages
click 640 386
await "the flag follows the language" shows_russian_flag
await "the language is saved" has_saved Language Russian
close_game

start_game
await "the language survives a restart" shows_russian_flag
open_settings
await "the quality survives a restart" is_lit "$high"

xdotool windowsize "$window" 1600 900
await "the picture follows a resize" is_drawn 1600x900
click $((low * 5 / 4)) 525
await "clicks follow a resize" has_saved SelectedGraphicsQuality Low
close_game
echo "The window works."
