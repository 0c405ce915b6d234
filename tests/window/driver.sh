# Functions that play the real window on a virtual screen. Points are on the 1080 x 1920 screen, from its top left.
# The caller sets $game to the executable; each case gets a fresh $data folder and its own $errors file.

scratch=$(mktemp -d)
game_pid='' display_pid=''
trap clean_up EXIT

clean_up() {
  [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
  [[ -z $display_pid ]] || kill "$display_pid" 2>/dev/null || true
  wait
  rm -rf "$scratch"
}

fail() {
  echo "FAILED: $*" >&2
  [[ ! -s ${errors:-} ]] || cat "$errors" >&2
  exit 1
}

# run_case FUNCTION [ARGUMENT...]
run_case() {
  echo "window: $*"
  data=$(mktemp -d -p "$scratch")/data
  errors=$data.stderr
  "$@"
}

# wait_until COMMAND...: retries for two minutes, which only a failing run uses up.
wait_until() {
  local deadline=$((SECONDS + 120))
  until "$@"; do
    ((SECONDS < deadline)) || fail "still not true: $*"
    sleep 0.05
  done
}

# start_display [XVFB OPTION...]: replaces the running one. There is no window manager on it.
# It takes the first free display number, or the one in $XVFB_DISPLAY.
start_display() {
  [[ -z $display_pid ]] || { kill "$display_pid" && wait "$display_pid"; }
  rm -f "$scratch/display"
  Xvfb ${XVFB_DISPLAY:-} -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp -noreset "$@" 3>"$scratch/display" 2>/dev/null &
  display_pid=$!
  wait_until test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
}

# settings JSON: prints the path of a file that holds it.
settings() {
  echo "$1" >"$data.settings.json"
  echo "$data.settings.json"
}

# content FILE TEXT: prints the path of a copy of the shipped content in which one file holds that text.
content() {
  cp -r "$(dirname "$game")/Content" "$data.content"
  echo "$2" >"$data.content/$1"
  echo "$data.content"
}

# start_game [OPTION...]
start_game() {
  # A shell starts its background jobs deaf to SIGINT.
  env --default-signal=INT "$game" --data-dir "$data" "$@" 2>"$errors" &
  game_pid=$!
  wait_until find_window
  xdotool windowmove --sync "$window" 0 0 windowfocus --sync "$window"
}

find_window() {
  ! has_exited || fail "the game ended without a window"
  window=$(xdotool search --onlyvisible --name '^Redline Garage$' 2>/dev/null)
}

has_exited() { ! kill -0 "$game_pid" 2>/dev/null; }

# stop_game [SIGNAL]: expects exit code 0.
stop_game() {
  kill "-${1:-TERM}" "$game_pid"
  wait_until has_exited
  wait "$game_pid" || fail "exit code $? on SIG${1:-TERM}"
  game_pid=''
}

window_size() { xdotool getwindowgeometry "$window" | awk '/Geometry/ { print $2 }'; }

resize() { xdotool windowsize --sync "$window" "$1" "$2"; }

lose_focus() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '' | head -1)"; }

# to_window X Y: prints the window's pixel for a point of the letterboxed screen.
to_window() {
  window_size | awk -F x -v x="$1" -v y="$2" '{
    scale = $1 / 1080 < $2 / 1920 ? $1 / 1080 : $2 / 1920
    printf "%d %d\n", $1 / 2 + (x - 540) * scale, $2 / 2 + (y - 960) * scale
  }'
}

move_to() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  xdotool mousemove --window "$window" "$x" "$y"
}

click() { move_to "$1" "$2" && xdotool click 1; }

# hold X Y SECONDS
hold() { move_to "$1" "$2" && xdotool mousedown 1 sleep "$3" mouseup 1; }

press_key() { xdotool key "$1"; }

# color_at X Y: prints RRGGBB.
color_at() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  import -silent -window "$window" -crop "1x1+$x+$y" -depth 8 rgb:- | od -An -tx1 | tr -d ' ' | tr a-f A-F
}

# shows X Y RRGGBB
shows() { [[ $(color_at "$1" "$2") == "$3" ]]; }

# Whether the window shows artwork, which has far more colours than a blank or half-painted one.
is_drawn() { (($(import -silent -window "$window" -format %k info:) > 200)); }

# events PATTERN: prints the lines of the analytics file that match.
events() { grep -sE -- "$1" "$data/analytics.jsonl" || true; }

event_count() { events "$1" | wc -l; }

# has_events COUNT PATTERN: at least so many.
has_events() { (($(event_count "$2") >= $1)); }

# numbers PATTERN PARAMETER: prints a parameter of each event that matches.
numbers() { events "$1" | sed -E "s/.*\"$2\": ?([0-9]+).*/\1/"; }

last_number() { numbers "$@" | tail -1; }

sum_of() { numbers "$@" | awk '{ sum += $1 } END { print sum }'; }

# until_event PATTERN COMMAND...: repeats the command until one more such event is reported, as a player would press again
# when the game was not ready yet.
until_event() {
  local pattern=$1 wanted deadline=$((SECONDS + 120))
  shift
  wanted=$(($(event_count "$pattern") + 1))
  until has_events "$wanted" "$pattern"; do
    ((SECONDS < deadline)) || fail "no $pattern event after: $*"
    "$@"
    sleep 0.3
  done
}

# Whether the main thread goes half a second without being woken, which a running game does sixty times a second.
is_asleep() {
  local before
  before=$(grep ctxt_switches "/proc/$game_pid/status")
  sleep 0.5
  [[ $(grep ctxt_switches "/proc/$game_pid/status") == "$before" ]]
}

data_fingerprint() { find "$data" -type f -printf '%p %s %T@\n' 2>/dev/null | sort || true; }

# expect_refusal CULPRIT COMMAND...: exit code 1, one line that names the culprit, and the player's files untouched.
expect_refusal() {
  local culprit=$1 before message code=0
  shift
  before=$(data_fingerprint)
  message=$(timeout 120 "$@" 2>&1) || code=$?
  ((code == 1)) || fail "exit code $code from $*: $message"
  [[ $message == *"$culprit"* && $message != *$'\n'* ]] || fail "expected one line about $culprit, got: $message"
  [[ $(data_fingerprint) == "$before" ]] || fail "the data folder was changed by $*"
}
