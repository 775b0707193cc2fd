#!/usr/bin/env bash
# Reminders while the game is minimised and after it has closed, through a real notification service on a session bus
# of this script's own.
# Run by ./test under Xvfb.
set -euo pipefail
bin=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin
game=$bin/Mirzo.Desktop/release/Mirzo.dll
data=$(mktemp -d)
work=$(mktemp -d)
bus=$work/bus.log
pid=
pids=()
trap '[ -z "$pid" ] || kill -9 "$pid" 2>/dev/null; for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$data" "$work"' EXIT

# Each day of waiting takes about 29 seconds, so the first notice comes within seconds and the ten-day one after minutes;
# the two that come first lie 2 seconds apart, room enough for a loaded machine to restore the window between them.
export MIRZO_REMINDERS_SOONER=3000 MIRZO_NO_MESSAGE_BOX=1

source "$(dirname "$0")/../tools/window-helpers.sh"
notices() { grep -c 'member=Notify$' "$bus" || true; }
# A process that has ended but not been reaped still answers kill -0.
running() { local state && state=$(ps -o stat= -p "$1") && [[ $state != Z* ]]; }
ended() { ! running "$1"; }

# Plays into the living room. A script's background job ignores SIGINT, which one started from a terminal does not.
play() {
  rm -f "$data/mirzo.log"
  env --default-signal=INT dotnet "$game" --data "$data" --language en &
  pid=$!
  await "the window" find_window
  await "the age screen's OK" click_until "godishte" 540 1680
  await "the living room" logged "Scene 2 "
  sleep 1
}

# Closes the window as a player would.
close() {
  kill -TERM "$pid"
  wait "$pid" || fail "The game ended with an error."
  pid=
}

# With no window manager here, the window's state is set as one would set it.
minimise() { xprop -id "$window" -f _NET_WM_STATE 32a -set _NET_WM_STATE "${1-_NET_WM_STATE_HIDDEN}"; }
restore() { minimise ""; }

shown_count() { grep -c "reminder shown as notice" "$data/mirzo.log" || true; }
# The needs catch up at the start too, so a resume is one catch-up more than there were.
catch_ups() { grep -c "ProveriPosleVremenskePauze" "$data/mirzo.log" || true; }
resumed() { [ "$(catch_ups)" -gt "$1" ]; }
shown_more() { [ "$(shown_count)" -gt "$1" ]; }
last_shown() { sed -n 's/.*reminder shown as notice [0-9]*: //p' "$data/mirzo.log" | tail -n 1; }
# The service was sent this text, with the game's name and icon.
sent() {
  grep -qF "string \"$1\"" "$bus" || fail "The service was not sent \"$1\"."
  grep -qF 'string "Mirzo"' "$bus" || fail "The notice does not bear the game's name."
  grep -q 'string "file://.*AppIcon.png"' "$bus" || fail "The notice does not bear the game's icon."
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

# Minimised, the game shows what falls due itself; restored, it drops the rest.
play
minimise
await "a notice while minimised" shown_more 0
sent "$(last_shown)"
before=$(catch_ups)
restore
await "the resume" resumed "$before"

# Closed with reminders on: a waiter of ours takes them, and the first one reaches the service with the game's text.
before=$(shown_count)
close
logged "reminders left to process [0-9]+" || fail "Closing the game left no reminders behind."
waiter=$(sed -n 's/.*reminders left to process \([0-9]*\).*/\1/p' "$data/mirzo.log" | tail -n 1)
await "a notice after closing" shown_more "$before"
sent "$(last_shown)"
running "$waiter" || fail "The waiter ended with reminders still to come."

# The player is back: what had not come yet is withdrawn, and the waiter ends. Reminders are then turned off, so
# closing again leaves nothing behind.
dotnet "$bin/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set int NotificationOn 2
SCRIPT
play
await "the waiter to end" ended "$waiter"
shown=$(notices)
close
[ ! -e "$data/reminders.json" ] || fail "Reminders are pending although they are off."
! logged "reminders left to process" || fail "Reminders were left behind although they are off."
sleep 2
[ "$(notices)" -eq "$shown" ] || fail "A withdrawn reminder was shown."
# Ended by a signal, as the desktop does at logout, Ctrl+C does and closing the terminal does, the game closes in order:
# what it keeps at its close reaches the store, and its reminders are planned.
dotnet "$bin/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set int NotificationOn 1
SCRIPT
played() { sed -n 's/.*"ukupnoVremeUApplikaciji": *"\{0,1\}\([0-9.]*\).*/\1/p' "$data/preferences.json"; }
for signal in TERM INT HUP; do
  before=$(played)
  play
  kill -"$signal" "$pid"
  status=0
  wait "$pid" || status=$?
  pid=
  [ "$status" -eq 0 ] || fail "SIG$signal ended the game with $status."
  [ "$(played)" != "$before" ] || fail "SIG$signal left the store as it was before the game's close."
  logged "reminders left to process" || fail "SIG$signal left no reminders behind."
done

# Deleting the data folder ends the waiter, which writes nothing into the folder on its way out, so that the folder goes.
waiter=$(sed -n 's/.*reminders left to process \([0-9]*\).*/\1/p' "$data/mirzo.log" | tail -n 1)
await "a notice after the hang-up" shown_more 0
running "$waiter" || fail "The waiter ended with reminders still to come."
rm -f "$data/mirzo.log"
find "$data" -mindepth 1 -delete
sleep 0.5
rmdir "$data" || fail "The waiter wrote into a data folder that was being deleted."
await "the waiter to end" ended "$waiter"

# A signal that comes while the window and the fonts are still being made closes the game too, with nothing played, and
# leaves the store as it was, or whole if the start got as far as writing it. The lock is taken just after the signals
# are, so the signal is sent as soon as it shows.
mkdir "$data"
dotnet "$bin/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set text OdgledaoIntroIGodine aaa
set int NoFirstEnter 1
SCRIPT
whole() { [ "$(tail -c 2 "$data/preferences.json" | tr -d '[:space:]')" = "}" ]; }
for signal in TERM INT HUP; do
  rm -f "$data/lock"
  before=$(cksum <"$data/preferences.json")
  env --default-signal=INT dotnet "$game" --data "$data" --language en &
  pid=$!
  while [ ! -e "$data/lock" ] && running "$pid"; do sleep 0.01; done
  kill -"$signal" "$pid"
  status=0
  wait "$pid" || status=$?
  pid=
  [ "$status" -eq 0 ] || fail "SIG$signal early in the start ended the game with $status."
  [ "$(cksum <"$data/preferences.json")" = "$before" ] || whole || fail "SIG$signal early in the start left the store half-written."
done

echo "Reminders came while the game was minimised and after it had closed, and the rest were withdrawn when it started again;"
echo "the game closed in order on SIGTERM, SIGINT and SIGHUP, early in its start as well."
