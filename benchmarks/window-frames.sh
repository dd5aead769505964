#!/usr/bin/env bash
# Frame times of the game in its real window under a virtual X server, on the largest board.
#
# A saved English game of 31 x 31 locked letters is written into a fresh data folder; the game is started on it
# with --bench-frames N, which runs N frames as fast as they draw and prints their p50 and p99. The mouse then
# plays: it presses Continue on the start screen, and until the game exits drags the board around and carries a
# rack tile over it and back.
#
# From the repository root, after `dotnet build Lexigrow.slnx -c Release` (the game and the benchmarks):
#   benchmarks/window-frames.sh [N]        (N defaults to 1000)
# Needs Xvfb and xdotool (apt-get install xvfb xdotool).
set -euo pipefail

frames=${1:-1000}
root=$(cd "$(dirname "$0")/.." && pwd)
game=$root/src/Lexigrow.Desktop/bin/Release/net10.0/Lexigrow.Desktop.dll
bench=$root/benchmarks/Lexigrow.Benchmarks/bin/Release/net10.0/Lexigrow.Benchmarks.dll
work=$(mktemp -d)
xvfb=
app=

cleanup() {
  if [ -n "$app" ]; then kill "$app" 2>/dev/null || true; fi
  if [ -n "$xvfb" ]; then kill "$xvfb" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap cleanup EXIT

# window-relative pixels, origin top left, of the 540 x 960 window
press() { xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.05; xdotool mousedown 1; sleep 0.05; xdotool mouseup 1; sleep 0.05; }
drag() {
  xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.05
  xdotool mousedown 1; sleep 0.05
  for i in 1 2 3 4 5 6 7 8 9 10; do
    xdotool mousemove --window "$wid" $(($1 + ($3 - $1) * i / 10)) $(($2 + ($4 - $2) * i / 10)); sleep 0.03
  done
  xdotool mouseup 1; sleep 0.05
}

dotnet "$bench" --write-large-board "$work/data"

display=99
while [ -e "/tmp/.X11-unix/X$display" ] || [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp -noreset >"$work/xvfb.log" 2>&1 &
xvfb=$!
export DISPLAY=":$display"
for _ in $(seq 1 100); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.05; done

dotnet "$game" --data-dir "$work/data" --bench-frames "$frames" >"$work/out" 2>"$work/err" </dev/null &
app=$!
wid=$(timeout 30 xdotool search --sync --onlyvisible --pid "$app" | head -1)
sleep 0.3

# Continue: the start button, then the board is built
press 270 720
sleep 2
while kill -0 "$app" 2>/dev/null; do
  drag 270 480 200 380 2>/dev/null || break
  drag 200 380 270 480 2>/dev/null || break
  drag 270 783 300 420 2>/dev/null || break
done

wait "$app" || true
app=
cat "$work/out" "$work/err"
