# What the scripts that play the built program in a real window share. Source it with $data set to the data folder.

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

# Clicks a point of the 1080 x 1920 screen.
click() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920)) sleep 0.1 mousedown 1 sleep 0.08 mouseup 1
}

click_until() { logged "$1" || { click "$2" "$3" && false; }; }
