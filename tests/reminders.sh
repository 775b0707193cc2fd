#!/usr/bin/env bash
# Reminders after the game has closed, through a real notification service on a session bus of this script's own.
# Run by ./test under Xvfb.
set -euo pipefail
bin=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin
game=$bin/Mirzo.Desktop/release/Mirzo.dll
data=$(mktemp -d)
work=$(mktemp -d)
bus=$work/bus.log
pids=()
trap 'for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$data" "$work"' EXIT

# Each day of waiting takes about 9 seconds, so the first notice comes within seconds and the ten-day one after minutes.
export MIRZO_REMINDERS_SOONER=10000 MIRZO_NO_MESSAGE_BOX=1

source "$(dirname "$0")/helpers.sh"
notices() { grep -c 'member=Notify$' "$bus" || true; }
# A process that has ended but not been reaped still answers kill -0.
running() { local state && state=$(ps -o stat= -p "$1") && [[ $state != Z* ]]; }
ended() { ! running "$1"; }

# Plays into the living room, and closes the window there as a player would.
play_and_close() {
  rm -f "$data/mirzo.log"
  dotnet "$game" --data "$data" --language en &
  local pid=$!
  await "the window" find_window
  await "the age screen's OK" click_until "godishte" 540 1680
  await "the living room" logged "Scene 2 "
  sleep 1
  kill -TERM "$pid"
  wait "$pid" || fail "The game ended with an error."
}

# A bus and a notification service of this script's own, so that no notice reaches the desktop of whoever runs it.
dbus-daemon --session --fork --print-address=3 --print-pid=4 3>"$work/address" 4>"$work/bus.pid" 2>/dev/null
pids+=("$(<"$work/bus.pid")")
DBUS_SESSION_BUS_ADDRESS=$(<"$work/address")
export DBUS_SESSION_BUS_ADDRESS
dunst >/dev/null 2>&1 &
pids+=($!)
dbus-monitor "interface='org.freedesktop.Notifications'" >"$bus" 2>&1 &
pids+=($!)
has_service() {
  dbus-send --session --print-reply --dest=org.freedesktop.DBus /org/freedesktop/DBus \
    org.freedesktop.DBus.NameHasOwner string:org.freedesktop.Notifications | grep -q true
}
await "the notification service" has_service

dotnet "$bin/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set text OdgledaoIntroIGodine aaa
set int NoFirstEnter 1
set text PrikazaoVolumeDijalog ssss
SCRIPT

# Closed with reminders on: a waiter of ours takes them, and the first one reaches the service with the game's text.
play_and_close
logged "reminders left to process [0-9]+" || fail "Closing the game left no reminders behind."
waiter=$(sed -n 's/.*reminders left to process \([0-9]*\).*/\1/p' "$data/mirzo.log" | tail -n 1)
await "the first notice" logged "reminder shown as notice"
text=$(sed -n 's/.*reminder shown as notice [0-9]*: //p' "$data/mirzo.log" | head -n 1)
grep -qF "string \"$text\"" "$bus" || fail "The service was not sent \"$text\"."
grep -qF 'string "Mirzo"' "$bus" || fail "The notice does not bear the game's name."
grep -q 'string "file://.*AppIcon.png"' "$bus" || fail "The notice does not bear the game's icon."
running "$waiter" || fail "The waiter ended with reminders still to come."
shown=$(notices)

# The player is back: what had not come yet is withdrawn, and the waiter ends. Reminders are then turned off, so
# closing again leaves nothing behind.
dotnet "$bin/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set int NotificationOn 2
SCRIPT
play_and_close
await "the waiter to end" ended "$waiter"
[ ! -e "$data/reminders.json" ] || fail "Reminders are pending although they are off."
! logged "reminders left to process" || fail "Reminders were left behind although they are off."
sleep 2
[ "$(notices)" -eq "$shown" ] || fail "A withdrawn reminder was shown."
echo "A reminder came after the game had closed, and the rest were withdrawn when it started again."
