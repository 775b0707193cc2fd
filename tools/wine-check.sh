#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine in a virtual screen, past the age screen into the tutorial's first
# room, and keeps a screenshot. Run by ./dev wine, which installs what it needs.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
folder=$root/artifacts/publish/win-x64
shot=${1:-$root/artifacts/wine-tutorial.png}
data=$(mktemp -d)
pid=
# Outside the repository: a prefix links to the whole file system, which the tools that walk the tree must not enter.
export WINEPREFIX=${XDG_CACHE_HOME:-$HOME/.cache}/mirzo-wine WINEDEBUG=-all
# Under Wine the runtime aborts with its pages kept either writable or executable.
export DOTNET_EnableWriteXorExecute=0
# KEEP=1 keeps the data folder, with the log and what Wine printed, for a look after a failure.
trap '[ -z "$pid" ] || kill -9 "$pid" 2>/dev/null; wineserver -k 2>/dev/null || true; [ -n "${KEEP:-}" ] || rm -rf "$data"' EXIT
source "$root/tools/window-helpers.sh"

echo "Publishing for Windows"
dotnet publish "$root/src/Mirzo.Desktop" -c Release -r win-x64 --self-contained -o "$folder" -v quiet -clp:NoSummary >/dev/null
for font in Comfortaa-Bold NotoSans-Bold NotoSansArabic-Bold NotoSansThai-Bold; do
  [ -s "$folder/fonts/$font.ttf" ] || fail "The published folder lacks $font."
done
! find "$folder" -name 'lib*.pdb' | grep -q . || fail "The published folder carries native debug symbols."

echo "Starting it under $(wine --version)"
mkdir -p "$WINEPREFIX" "$(dirname "$shot")"
# Without the prompts to install Wine's own .NET and browser, which the game needs neither of.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1
started=$SECONDS
wine "$folder/Mirzo.exe" --data "$data" --language en >"$data/wine.txt" 2>&1 &
pid=$!
disown
await "the window" find_window
await "the age screen's OK" click_until "godishte" 540 1680
await "the tutorial" logged "Scene 13 "
await "the tutorial's first room" click_until "KlikNaTapToContinue" 540 1594
sleep 3
require_picture
import -window "$window" "$shot"
echo "The tutorial was reached after $((SECONDS - started)) s; its picture is $shot"
! logged "failed:" || fail "The game logged an exception."
