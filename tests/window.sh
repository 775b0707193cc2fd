#!/usr/bin/env bash
# Plays the built program in a real window with a real mouse. Run by ./test under Xvfb.
set -euo pipefail
game=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/Mirzo.Desktop/release/Mirzo.dll
data=$(mktemp -d)
pid=
# The last close leaves a reminder waiter, which ends once the folder is gone but may still be writing its log into it.
trap '[ -z "$pid" ] || kill -9 "$pid" 2>/dev/null; for _ in 1 2 3 4 5; do rm -rf "$data" 2>/dev/null && break; sleep 0.5; done' EXIT

source "$(dirname "$0")/../tools/window-helpers.sh"

# A message box titles itself in UTF-8, which xdotool does not read.
find_box() { box=$(xwininfo -root -children | sed -n 's/^ *\(0x[0-9a-f]*\) "Mirzo".*/\1/p' | head -n 1) && [ -n "$box" ]; }

start() {
  rm -f "$data/mirzo.log"
  dotnet "$game" --data "$data" --language "${1:-en}" &
  pid=$!
  await "the window" find_window
  await "the age screen's OK" click_until "godishte" 540 1680
}

close() {
  kill -TERM "$pid"
  wait "$pid" || fail "The game ended with an error."
  pid=
  ! logged "failed:" || fail "The game logged an exception."
  ! logged "Could not prepare" || fail "Some art or code could not be prepared ahead."
}

# A refusal is told in a message box too, which holds the game until it is closed; after that, none is wanted here.
dotnet "$game" --no-such-option 2>"$data/refusal" &
pid=$!
await "the refusal's message box" find_box
xdotool windowfocus "$box" key Return
if wait "$pid"; then fail "A bad option was not refused."; fi
pid=
grep -q 'no option "--no-such-option"' "$data/refusal" || fail "The refusal was not told on stderr."
export MIRZO_NO_MESSAGE_BOX=1

# With no display the game says so and ends with 1, every time: nothing it began aside may still be working inside
# the graphics or font libraries when the process ends.
nowhere=$(mktemp -d)
for i in $(seq 10); do
  status=0
  message=$(env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game" --data "$nowhere" 2>&1) || status=$?
  [ $status -eq 1 ] && [[ $message == *"No window could be opened"* ]] || fail "Start $i with no display ended with $status: $message"
done
rm -rf "$nowhere"

start
await "the tutorial" logged "Scene 13 "
sleep 1
require_picture
if message=$(dotnet "$game" --data "$data" 2>&1) || [[ $message != *"already using"* ]]; then
  fail "A second copy was not refused: $message"
fi
close
stored '"GodishteIgraca": 1996'
stored '"OdgledaoIntroIGodine": "aaa"'

# An opener that only notes what it is handed, one argument a line, for the share card's folder button.
mkdir "$data/opener"
printf '#!/bin/sh\nprintf "%%s\\n" "$@" > "%s/opened"\n' "$data" > "$data/opener/xdg-open"
chmod +x "$data/opener/xdg-open"
export PATH="$data/opener:$PATH"

# A returning player: past the overlay into the spinner, whose button lies beneath the overlay's, and back home.
dotnet "${game%/Mirzo.Desktop/*}/Mirzo.Dev/release/Mirzo.Dev.dll" run - --data "$data" <<SCRIPT
set int NoFirstEnter 1
set text PrikazaoVolumeDijalog ssss
SCRIPT
start
await "the main scene" logged "Scene 2 "
await "the spinner" click_until "Scene 14 " 540 1585
sleep 1
require_picture
click 966 111
await "the way home" loaded_more "Scene 2 " 1
sleep 1
require_picture

# Through the hub into a mini game, out through its pause menu, back to the hub and home to the living room.
await "the hub" click_until "PodesiIkonicuEksterneIgre" 160 1570
await "tic-tac-toe" click_until "Scene 5 " 790 1630
await "its pause menu" click_until "Paused tic-tac-toe" 960 108
sleep 0.5
require_picture
loaders=$(count "Scene 1 ")
click 300 1124
await "the loader" loaded_more "Scene 1 " "$loaders"
await "the hub again" loaded_more "PodesiIkonicuEksterneIgre" 1
sleep 1
require_picture
rooms=$(count "Prethodna SOBA")
await "the living room" click_until_more "Prethodna SOBA" "$rooms" 966 111
sleep 0.5
require_picture

# A shared photo is on the clipboard as the very PNG that is stored, and as a BMP made when asked for, and its folder
# goes to the opener as one address.
click 989 100
await "the gallery" click_until "Putanja do slike" 989 407
# Once: the picture is stamped aside before the card comes, and a second click would queue a second card.
sleep 0.5
click 665 1738
await "the share card" logged "host: the picture"
logged "host: the picture is on the clipboard" || fail "The picture did not go on the clipboard."
targets=$(xclip -selection clipboard -t TARGETS -o)
[[ $targets == *image/png* && $targets == *image/bmp* ]] || fail "The clipboard offers only: $targets"
cmp -s <(xclip -selection clipboard -t image/png -o) "$data/Zorvakimble/Photo01.png" || fail "The clipboard holds another picture."
[[ $(xclip -selection clipboard -t image/bmp -o | head -c 2) == BM ]] || fail "The clipboard's BMP is not one."
sleep 1
click 540 1301
await "the folder" test -s "$data/opened"
[ "$(cat "$data/opened")" = "file://$data/Zorvakimble/" ] || fail "The opener was handed $(cat "$data/opened")."
click 972 125
sleep 1

# The colouring book: an ordinary click, as long as a hand makes it, fills the region under it.
await "the colouring book" click_until "Scene 3 " 330 1570
await "the first page" click_until "event_66" 210 550
sleep 1
click 540 1000
sleep 1
eval "$(xdotool getwindowgeometry --shell "$window")"
filled=$(import -window "$window" png:- | convert - -format "%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]" -crop "1x1+$((540 * WIDTH / 1080))+$((1000 * HEIGHT / 1920))" info:)
[ "$filled" != "255 255 255" ] || fail "A click on the page coloured nothing."
close

# With no font installed at all, Thai plays in the fonts that ship with the game, and Chinese is refused in plain words.
printf '<?xml version="1.0"?>\n<fontconfig><cachedir>%s</cachedir></fontconfig>\n' "$data/font-cache" >"$data/no-fonts.conf"
export FONTCONFIG_FILE=$data/no-fonts.conf
if message=$(dotnet "$game" --data "$data" --language zh 2>&1) || [[ $message != *"No installed font can show Chinese"* ]] || [[ $message == *Exception* ]]; then
  fail "Chinese without a font was not refused in plain words: $message"
fi
start th
await "the main scene without fonts" logged "Scene 2 "
sleep 1
require_picture
close

# A window manager that raises the window on a click hands that click on to it: a quick click, as xdotool or a touchpad's
# tap makes one, still reaches the game as one press.
unset FONTCONFIG_FILE
openbox >/dev/null 2>&1 &
wm=$!
SDL_EVENT_LOGGING=1 start 2>"$data/events"
await "the main scene under a window manager" logged "Scene 2 "
sleep 1
before=$(grep -c "MOUSE_BUTTON_DOWN" "$data/events" || true)
eval "$(xdotool getwindowgeometry --shell "$window")"
for _ in 1 2 3 4 5; do
  xdotool mousemove --window "$window" $((540 * WIDTH / 1080)) $((1400 * HEIGHT / 1920)) click 1
  sleep 0.3
done
close
kill "$wm"
presses=$(($(grep -c "MOUSE_BUTTON_DOWN" "$data/events" || true) - before))
[ "$presses" -eq 5 ] || fail "Five quick clicks under a window manager reached the game as $presses presses."
