# Shared by the checks that play a real window. Source it with $data set to the game's data folder; find_window sets
# $window.

fail() {
  echo "$1" >&2
  tail -n 20 "$data/mirzo.log" >&2 || true
  exit 1
}

# Repeats a command until it succeeds, for up to a minute.
await() {
  for _ in $(seq 120); do
    "${@:2}" && return
    sleep 0.5
  done
  fail "Timed out waiting for $1."
}

find_window() { window=$(xdotool search --onlyvisible --name '^Mirzo$' 2>/dev/null | head -n 1) && [ -n "$window" ]; }
logged() { grep -qE "$1" "$data/mirzo.log" 2>/dev/null; }
stored() { grep -qF "$1" "$data/preferences.json" || fail "The store lacks $1."; }

# Clicks a point of the 1080 x 1920 screen.
click() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920)) sleep 0.1 mousedown 1 sleep 0.08 mouseup 1
}

click_until() { logged "$1" || { click "$2" "$3" && false; }; }

# How many lines of the log match, and whether more do than did.
count() { grep -c "$1" "$data/mirzo.log" || true; }
loaded_more() { [ "$(count "$1")" -gt "$2" ]; }
click_until_more() { loaded_more "$1" "$2" || { click "$3" "$4" && false; }; }

require_picture() {
  local colours brightness
  read -r colours brightness < <(import -window "$window" png:- | convert - -gravity center -crop 50x50%+0+0 -format '%k %[fx:int(100*mean)]\n' info:)
  [ "$colours" -gt 500 ] && [ "$brightness" -gt 15 ] || fail "The frame's middle is blank: $colours colours at $brightness% brightness."
}

