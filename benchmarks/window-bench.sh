#!/usr/bin/env bash
# The game in its real window beside an empty Raylib-cs window of the same size and flags, in one run, under a
# virtual X server: frame times of play, peak memory and start-up, each with the bare window's figure as its floor.
# A second floor for the frames is the same window copying one opaque picture of its size every frame (--picture),
# which is the least any frame that shows the game's still layer does.
#
# Both programs are published as they ship (self-contained, single file, ReadyToRun). Then:
#  - frames: the bare window runs N frames; the game runs N frames of play only (--bench-frames N --bench-play,
#    from the first frame with the board built) on the smallest board and on the 31 x 31 board zoomed out, each a
#    saved game whose rack holds a word: the mouse presses Continue, plays the word and confirms it, so that its
#    coins fly during the frames, then drags the board and carries a tile until the game ends;
#  - memory: the peak resident set (/usr/bin/time) of each run, and of a Turkish game on the 31 x 31 board, once
#    building its word index and graph and once reading the ones the first kept;
#  - start-up: R runs of each program to its first frame (--frames 1 --startup-time), taken in turns; the medians.
#
# From the repository root:  benchmarks/window-bench.sh [N] [R]   (N 1000 frames, R 10 runs by default)
# MSAA=on|off (default off: a virtual X server draws in software) is given to both programs; BENCH_DISPLAY=NN
# runs the X server on that display number instead of the first free one from 99.
# Needs: the .NET SDK, Xvfb, xdotool, /usr/bin/time.
set -euo pipefail

frames=${1:-1000}
runs=${2:-10}
msaa=${MSAA:-off}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d)
xvfb=
app=

cleanup() {
  if [ -n "$app" ]; then kill "$app" 2>/dev/null || true; fi
  if [ -n "$xvfb" ]; then kill "$xvfb" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap cleanup EXIT

echo "publishing ..." >&2
dotnet publish "$root/src/Lexigrow.Desktop" -p:PublishProfile=linux-x64 -p:PublishDir="$work/game/" >/dev/null
dotnet publish "$root/benchmarks/Lexigrow.BareWindow" -c Release -r linux-x64 --self-contained \
  -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:IncludeNativeLibrariesForSelfExtract=true -o "$work/bare" >/dev/null
dotnet build "$root/benchmarks/Lexigrow.Benchmarks" -c Release >/dev/null
game=$work/game/Lexigrow
bare=$work/bare/Lexigrow.BareWindow
bench=$root/benchmarks/Lexigrow.Benchmarks/bin/Release/net10.0/Lexigrow.Benchmarks.dll

display=${BENCH_DISPLAY:-99}
if [ -z "${BENCH_DISPLAY:-}" ]; then
  while [ -e "/tmp/.X11-unix/X$display" ] || [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
fi
Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp -noreset >"$work/xvfb.log" 2>&1 &
xvfb=$!
export DISPLAY=":$display"
for _ in $(seq 1 100); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.05; done

# window-relative pixels, origin top left, of the 540 x 960 window
press() { xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.04; xdotool mousedown 1; sleep 0.04; xdotool mouseup 1; sleep 0.04; }
drag() {
  xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.04
  xdotool mousedown 1; sleep 0.04
  for i in 1 2 3 4 5; do
    xdotool mousemove --window "$wid" $(($1 + ($3 - $1) * i / 5)) $(($2 + ($4 - $2) * i / 5)); sleep 0.02
  done
  xdotool mouseup 1; sleep 0.04
}
peak() { echo "$(( $(cat "$1") / 1024 )) MiB"; }

# the bare window: its frames and its peak memory
/usr/bin/time -f %M -o "$work/bare.rss" "$bare" --frames "$frames" --msaa "$msaa" >"$work/bare.out"
echo "bare window:           $(cat "$work/bare.out"); peak RSS $(peak "$work/bare.rss")"
"$bare" --frames "$frames" --msaa "$msaa" --picture >"$work/picture.out"
echo "one picture a frame:   $(cat "$work/picture.out")"

# one game: a saved turn on a board, played from the start screen until the frames are done; with a fourth
# argument, the word index and word graph an earlier game kept are put in the data folder first, as a later start
# finds them; with a fifth, the data folder holds a file of own English words as large as the game reads (1 MB of
# six-letter lines)
play() {
  local name=$1 language=$2 board=$3 kept=${4:-} own=${5:-}
  mkdir -p "$work/$name"
  if [ -n "$kept" ]; then cp "$work/$kept"/words-*.index "$work/$kept"/words-*.graph "$work/$name"/; fi
  if [ -n "$own" ]; then
    awk 'BEGIN { a = "abcdefghijklmnopqrstuvwxyz"; for (n = 0; n < 1048576 / 7 - 1; n++) { w = ""; r = n; for (p = 0; p < 6; p++) { w = w substr(a, r % 26 + 1, 1); r = int(r / 26) } print w } }' >"$work/$name/words-english.txt"
  fi
  dotnet "$bench" --write-turn "$work/$name" "$language" "$board" >"$work/$name.turn"
  /usr/bin/time -f %M -o "$work/$name.rss" "$game" --data-dir "$work/$name" --language "$language" --msaa "$msaa" \
    --bench-frames "$frames" --bench-play >"$work/$name.out" 2>"$work/$name.err" </dev/null &
  app=$!
  wid=$(timeout 30 xdotool search --sync --onlyvisible --name '^Lexigrow$' | head -1)
  sleep 0.5
  press 270 720
  sleep 1.5
  while read -r fx fy tx ty; do drag "$fx" "$fy" "$tx" "$ty" 2>/dev/null || break; done <"$work/$name.turn"
  press 450 893 2>/dev/null || true
  while kill -0 "$app" 2>/dev/null; do
    drag 270 480 200 380 2>/dev/null || break
    drag 200 380 270 480 2>/dev/null || break
    drag 270 783 300 420 2>/dev/null || break
  done
  wait "$app" || true
  app=
  printf '%-22s %s; peak RSS %s\n' "$name:" "$(cat "$work/$name.out")" "$(peak "$work/$name.rss")"
}
play small-board english small
play large-board english large
play large-own-words english large "" own
play turkish-large-board turkish large
play turkish-large-kept turkish large turkish-large-board

# start-up, in turns, to the first frame of a fresh data folder
for i in $(seq 1 "$runs"); do
  rm -rf "$work/start"
  "$game" --data-dir "$work/start" --frames 1 --startup-time --msaa "$msaa" 2>/dev/null | sed -n 's/^Start-up: \([0-9]*\) ms.*/\1/p' >>"$work/start-game"
  "$bare" --frames 1 --startup-time --msaa "$msaa" | sed -n 's/^Start-up: \([0-9]*\) ms.*/\1/p' >>"$work/start-bare"
done
median() { sort -n "$1" | awk '{ a[NR] = $1 } END { print (NR % 2 ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2) }'; }
echo "start-up, $runs runs:   game $(median "$work/start-game") ms (from $(sort -n "$work/start-game" | head -1) to $(sort -n "$work/start-game" | tail -1)), bare window $(median "$work/start-bare") ms (from $(sort -n "$work/start-bare" | head -1) to $(sort -n "$work/start-bare" | tail -1))"
