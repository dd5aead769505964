#!/usr/bin/env bash
# Takes the screenshots of docs/screenshots from the real window under a virtual X server, with real mouse and
# keys: the start screens, play, a carried tile, a refused word, the exchange screen, the help, the statistics,
# the settings and the question before a new game, in English and Turkish, play in a tall and in a wide window,
# a continued 31 x 31 board zoomed in with the wheel in a default, a tall and a wide window and after a turn in
# both languages, and, short of coins, the Recall button and the muted Change of the exchange in both languages.
# Needs: xvfb xdotool imagemagick (apt-get install -y xvfb xdotool imagemagick), and a built game
# (dotnet build src/Lexigrow.Desktop). Run from the repository root: tools/screenshots/take.sh [display], the virtual
# server on the first free display from the number given (97 unless given).
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
game="$root/src/Lexigrow.Desktop/bin/Debug/net10.0/Lexigrow.Desktop.dll"
out="$root/docs/screenshots"
work=$(mktemp -d)
mkdir -p "$out"

# the first free display from the number given, or the display SCREENSHOT_DISPLAY names, or the first free from 97
display=${1:-${SCREENSHOT_DISPLAY:-97}}
if [ -z "${SCREENSHOT_DISPLAY:-}" ]; then
  while [ -e "/tmp/.X${display}-lock" ]; do display=$((display + 1)); done
fi
Xvfb ":$display" -screen 0 1600x1400x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
export DISPLAY=":$display"
app=""
trap 'kill $app $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

# raylib reads input once a frame: every press is held for a few frames
press() { xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; sleep 0.08; }
drag() {
  xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.08
  for i in $(seq 1 10); do
    xdotool mousemove --window "$wid" $(( $1 + ($3 - $1) * i / 10 )) $(( $2 + ($4 - $2) * i / 10 )); sleep 0.03
  done
  sleep 0.08; xdotool mouseup 1; sleep 0.1
}
key() { xdotool key --window "$wid" "$1"; sleep 0.1; }
# the wheel turned away from the user (X's button 4) by notches at a point
wheel() { xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.08; for _ in $(seq "$3"); do xdotool click 4; sleep 0.05; done; sleep 0.2; }
shot() { sleep "$2"; import -window "$wid" "$out/$1.png"; }
start() {
  mkdir -p "$work/$1"
  [ -n "${2:-}" ] && cp "$2" "$work/$1/prefs.json"
  dotnet "$game" --data-dir "$work/$1" --seed 11 --size "${3:-540x960}" >/dev/null 2>&1 &
  app=$!
  wid=$(timeout 30 xdotool search --sync --onlyvisible --pid "$app" | head -1)
  sleep 1
}
stop() { kill "$app"; wait "$app" 2>/dev/null || true; app=""; }

# a held press carried partway: the tile as it is lifted off the rack
carry() {
  xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.08
  for i in $(seq 1 10); do
    xdotool mousemove --window "$wid" $(( $1 + ($3 - $1) * i / 10 )) $(( $2 + ($4 - $2) * i / 10 )); sleep 0.03
  done
  shot "$5" 0.3
  xdotool mouseup 1; sleep 0.3
}

# 540 x 960 window: rack slot k at x = 67 + 67.5 k, y 783; the action buttons at x 72, 192, 312 and 450, y 893;
# the board of a continued game (6 x 6) has its cells 73.8 px apart around (233, 381) for the cell (-1, 0)
start english-new
shot start-english 0.3
stop

start english "$root/tools/screenshots/english.prefs.json"
press 270 720
shot play-english-board 1.5
carry 337 783 300 640 play-english-carry
drag 472 783 85 307
shot play-english-refused-marker 0.5
press 450 893
shot play-english-refused 0.4
sleep 2.2
press 312 893
press 405 420
press 472 420
shot exchange-english 0.5
press 180 605
sleep 0.6
key F1
shot help-english 0.6
key Escape
sleep 0.5
key F3
shot stats-english 0.6
key Escape
sleep 0.5
key F5
shot settings-english 0.6
stop

start turkish "$root/tools/screenshots/turkish.prefs.json"
press 441 585
shot start-turkish 0.6
press 270 720
sleep 1.5
drag 67 783 233 307
shot play-turkish 0.6
press 312 893
press 337 420
shot exchange-turkish 0.5
press 180 605
sleep 0.6
key F1
key Down
shot help-turkish 0.6
key Escape
sleep 0.5
key F3
shot stats-turkish 0.6
key Escape
sleep 0.5
key F5
shot settings-turkish 0.6
stop

# the question before a new game over a saved one, in each language: the New Game button at (270, 582), under the
# language selector that a saved game moves up (the Turkish one after the right arrow at (441, 585))
start english-new-game "$root/tools/screenshots/english.prefs.json"
press 270 582
shot new-game-english 0.6
stop
start turkish-new-game "$root/tools/screenshots/turkish.prefs.json"
press 441 585
press 270 582
shot new-game-turkish 0.6
stop

# the Hint pill over the rack's right end, at (436, 699): its price once the turn's search is over, then the best
# turn laid on the board, then its four letters taken back: the hint paid for is laid again free, and the pill says 0
start english-hint "$root/tools/screenshots/english.prefs.json"
press 270 720
shot hint-price-english 5
press 436 699
shot hint-english 0.8
for _ in 1 2 3 4; do key BackSpace; done
shot hint-paid-english 0.6
stop

# a rack that fits nowhere: the pill says so over the whole rack, and a gold ring marks the Exchange button
start turkish-stuck "$root/tools/screenshots/stuck-turkish.prefs.json"
press 441 585
press 270 720
shot hint-stuck-turkish 6
stop

# a tall window: the layout letterboxed at 400 px wide, 1.11 px a unit, the continue button at (200, 753)
start tall "$root/tools/screenshots/english.prefs.json" 400x1150
press 200 753
shot play-tall 1.5
stop

# a continued game at level 175, 31 x 31: whole, then zoomed in with the wheel over the board's middle and dragged
# (the middle of the board's area stands 0.065 of the letterboxed view's height above the window's middle)
start big "$root/tools/screenshots/big.prefs.json"
press 270 720
shot play-big-board 3
wheel 300 400 9
shot play-big-zoomed 0.6
stop

# the same board zoomed in a tall window (the view 400 x 711, 1.11 px a unit) and a wide one (0.94 px a unit)
start big-tall "$root/tools/screenshots/big.prefs.json" 400x1000
press 200 678
sleep 3
wheel 200 454 10
shot play-big-tall 0.6
stop
start big-wide "$root/tools/screenshots/big.prefs.json" 1400x600
press 700 450
sleep 3
wheel 700 261 11
shot play-big-wide 0.6
stop

# a continued 31 x 31 game after a turn, in English and in Turkish: the hint's word (asked for once the board is
# built, while the pill may still search) confirmed, and the camera framed on the turn's words at cells of 28 pixels
start big-turn "$root/tools/screenshots/big.prefs.json"
press 270 720
sleep 3
key F2
sleep 6
key Return
shot play-big-turn-english 2.5
stop
start big-turn-turkish "$root/tools/screenshots/big-turkish.prefs.json"
press 441 585
press 270 720
sleep 3
key F2
sleep 6
key Return
shot play-big-turn-turkish 2.5
stop

# a wide window: 0.78 px a unit, the layout 281 px wide in the middle, the continue button at (600, 375)
start wide "$root/tools/screenshots/english.prefs.json" 1200x500
press 600 375
shot play-wide 1.5
stop

# with 3 coins: letters of the turn on the board, the Shuffle button reading Recall and the Hint pill muted; then,
# the letters recalled, the exchange with three letters picked, its Change muted beside the reason
short_of_coins() {
  sed 's/"CoinKey":42/"CoinKey":3/' "$root/tools/screenshots/$1.prefs.json" > "$work/$1-short.prefs.json"
  start "$1-short" "$work/$1-short.prefs.json"
  if [ "$1" = turkish ]; then press 441 585; fi
  press 270 720
  sleep 1.5
  drag 67 783 233 307
  drag 134 783 307 307
  shot "play-$1-recall" 2
  press 192 893
  sleep 0.6
  press 312 893
  press 67 420
  press 134 420
  press 472 420
  shot "exchange-$1-short" 0.5
  stop
}
short_of_coins english
short_of_coins turkish

# the Windows build's start screen under Wine, beside the Linux one, when a zip is named
# (LEXIGROW_WINDOWS_ZIP=src/Lexigrow.Desktop/bin/publish/Lexigrow-0.1.0-win-x64.zip, after its publish)
if [ -n "${LEXIGROW_WINDOWS_ZIP:-}" ]; then
  "$root/packaging/windows/wine-check.sh" "$LEXIGROW_WINDOWS_ZIP" "$out/start-english-wine.png"
fi

echo "screenshots written to $out"
