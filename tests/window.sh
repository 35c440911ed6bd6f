# Sourced by the scripts that work the real game on a virtual display: it starts the display, and gives them waits,
# checks of the picture, input and the game's start and close. The game and its data folder are removed at exit.
# Usage: source window.sh [--close-keys KEYS] COMMAND...
# COMMAND starts the game (an executable, or a runner and the game's file); --data-dir is added to it. The game is closed
# by a SIGTERM, or, where the runner does not pass a signal on as the system's close, by keys that close its window.
close_keys=''
if [[ ${1:-} == --close-keys ]]; then
  close_keys=${2:?--close-keys needs the keys}
  shift 2
fi
game=("$@")
work=$(mktemp -d)
log=$work/data/game.log
patience=60 # Seconds for any one thing to happen.
game_pid='' display_pid=''

clean_up() {
  [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
  [[ -z $display_pid ]] || kill "$display_pid" 2>/dev/null || true
  wait 2>/dev/null
  rm -rf "$work"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 40 "$log" "$work/output" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    [[ -z $game_pid || $1 == has_ended ]] || is_running || fail "the game ended while waiting until $what"
    ((SECONDS < deadline)) || fail "gave up waiting until $what"
    sleep 0.1
  done
  echo "ok: $what"
}

# refuses WHAT PATTERN COMMAND...: the command must fail without crashing, and say why in one line.
refuses() {
  local what=$1 pattern=$2 status=0 said
  shift 2
  said=$(timeout "$patience" "$@" 2>&1 >"$work/stdout") || status=$?
  ((status == 1 || status == 2)) || fail "$what: exit code $status: $said"
  [[ $said == *"$pattern"* && $said != *$'\n'* && ! -s $work/stdout ]] || fail "$what: it said: $said $(cat "$work/stdout")"
  echo "ok: $what: $said"
}

is_running() { kill -0 "$game_pid" 2>/dev/null; }
has_ended() { ! is_running; }
has_logged() { grep -qsF "$1" "$log"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Trelk$' 2>/dev/null); }

# measure IMAGEMAGICK_OPTIONS...: prints a figure about the window's picture. The capture of a window that closes
# meanwhile can wait for ever: without a bound, a crash of the game would hang the run.
measure() { timeout 10 import -silent -window "$window" miff:- | convert - "$@" info:; }

# The top right corner is what stays blank if the picture does not follow the window's size.
is_drawn() {
  [[ $(measure -format '%wx%h') == "$1" ]] &&
    (($(measure -format '%k') > 500)) &&
    (($(measure -gravity NorthEast -crop 200x200+0+0 -format '%k') > 4))
}

# has_colour WIDTHxHEIGHT+X+Y COLOUR: a fifth or more of that part of the window is near the colour.
has_colour() {
  local to_mask=(-fuzz 12% -fill black +opaque "$2" -fill white -opaque "$2")
  (($(measure -crop "$1" +repage "${to_mask[@]}" -format '%[fx:round(mean*100)]') >= 20))
}

# These places are those of a window of 1280 by 720.
shows_menu() { has_colour 20x20+1212+71 '#3492ff' && has_colour 50x50+888+30 '#ffc020'; }
shows_calendar() { has_colour 10x100+100+300 '#ffbd4a'; } # The edge of the first day's card, which is due.
shows_offer() { has_colour 30x8+960+196 '#ff4c5c'; } # Its close button, with two places for sale.
has_saved() { grep -qsE "$1"'\\?": \\?"'"$2" "$work/data/settings.json"; }

# A press and a release with no time between them are the hardest input to catch.
tap() { xdotool key --delay 0 "$1"; }
# A press and a release of the left button sent together, as a touchpad's tap comes, where the pointer already is.
tap_pointer() { xdotool mousedown 1 mouseup 1; }
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.2 mouseup 1; }

# click_until WHAT X Y COMMAND...: clicks at the place until the command succeeds, and gives each click time to work, so
# that a click that came too early is made again, while one that is being answered is not made twice.
click_until() {
  local what=$1 x=$2 y=$3 deadline=$((SECONDS + patience)) answer
  shift 3
  until "$@"; do
    is_running || fail "the game ended while waiting until $what"
    ((SECONDS < deadline)) || fail "gave up waiting until $what"
    click "$x" "$y"
    answer=$((SECONDS + 5))
    until "$@" || ((SECONDS >= answer)); do sleep 0.1; done
  done
  echo "ok: $what"
}

hides_offer() { ! shows_offer; }
hides_calendar() { ! shows_calendar; }

# A second click on the offer's close button while it fades would open the place beneath it.
reaches_menu() {
  ! shows_offer || click_until "the offer closes" 975 186 hides_offer
  shows_menu
}

start_game() {
  "${game[@]}" --data-dir "$work/data" >"$work/output" 2>&1 &
  game_pid=$!
  await "the window opens" find_window
  await "there is a picture" is_drawn 1280x720
  xdotool windowfocus --sync "$window"
  if [[ ${1:-} == first ]]; then
    await "the daily reward can be claimed" shows_calendar
    click_until "the first day is claimed" 162 349 hides_calendar # Its card, while the popup may still be growing.
  fi
  await "the menu shows" reaches_menu
}

close_game() {
  local status=0
  if [[ -n $close_keys ]]; then
    xdotool windowfocus --sync "$window" key "$close_keys"
  else
    kill -TERM "$game_pid"
  fi
  await "the game closes" has_ended
  wait "$game_pid" || status=$?
  game_pid=''
  ((status == 0)) || fail "exit code $status"
  has_logged "Closing." || fail "the game did not close in good order"
  ! has_logged " Error: " || fail "an error was logged"
  [[ ! -s $work/output ]] || fail "the game wrote to the console"
}

Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
display_pid=$!
await "the display is up" test -s "$work/display"
DISPLAY=:$(<"$work/display")
export DISPLAY
unset WAYLAND_DISPLAY

