#!/usr/bin/env bash
# The game in its real window beside an empty Raylib-cs window of the same size and flags, in one run, under a
# virtual X server: frame times of play, peak memory and start-up, each with the bare window's figure as its floor.
# A second floor for the frames is the same window copying one opaque picture of its size every frame (--picture),
# which is the least any frame that shows the game's still layer does.
#
# Both programs are published as they ship (self-contained, single file, ReadyToRun). Then:
#  - frames: the bare window runs N frames; the game runs N frames of play only (--bench-frames N --bench-play,
#    from the first frame with the board built) on the smallest board and on the 31 x 31 board zoomed out, each a
#    saved game whose rack holds a word: the mouse presses Continue, then the game plays its pointer from a script
#    by frame of play (--bench-input, each frame a sixtieth of a second of play whatever it took): the word's
#    tiles dragged onto the board and confirmed, its coins flying for 150 frames, then pans of the board, a tile
#    carried over it and back, and a zoom in and out, again and again until the frames are done. Every run so
#    shows the same moments in the same frames, on a quiet machine and a loaded one;
#  - memory: the peak resident set (/usr/bin/time) of each run, and of a Turkish game on the 31 x 31 board, once
#    building its word index and graph and once reading the ones the first kept;
#  - start-up: R runs of each program to its first frame (--frames 1 --startup-time), taken in turns; the medians.
#
# From the repository root:  benchmarks/window-bench.sh [N] [R]   (N 1000 frames, R 10 runs by default)
# MSAA=on|off (default off: a virtual X server draws in software) is given to both programs; BENCH_DISPLAY=NN
# runs the X server on that display number instead of the first free one from 99; ROUNDS=K (default 1) takes
# the frames and the memory K times and prints the min / median / max of each figure; BUSY=B (default 0) keeps
# B processes spinning on the processors while the frames are taken, as a loaded machine would; STARTUP=0 leaves
# the start-up out.
# Needs: the .NET SDK, Xvfb, xdotool, /usr/bin/time.
set -euo pipefail

frames=${1:-1000}
runs=${2:-10}
msaa=${MSAA:-off}
rounds=${ROUNDS:-1}
busy=${BUSY:-0}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d)
xvfb=
app=
spinners=()

cleanup() {
  if [ -n "$app" ]; then kill "$app" 2>/dev/null || true; fi
  if [ -n "$xvfb" ]; then kill "$xvfb" 2>/dev/null || true; fi
  if [ ${#spinners[@]} -gt 0 ]; then kill "${spinners[@]}" 2>/dev/null || true; fi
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

# shellcheck source=benchmarks/xvfb.sh
. "$root/benchmarks/xvfb.sh"

# window-relative pixels, origin top left, of the 540 x 960 window
press() { xdotool mousemove --window "$wid" "$1" "$2"; sleep 0.04; xdotool mousedown 1; sleep 0.04; xdotool mouseup 1; sleep 0.04; }
peak() { echo "$(( $(cat "$1") / 1024 )) MiB"; }

# the pointer of a game's frames of play, by frame: a drag of S frames from one point to another, then a release
frame=0
script_drag() {
  local fx=$1 fy=$2 tx=$3 ty=$4 steps=$5 i
  echo "$frame down $fx $fy"
  for i in $(seq 1 "$steps"); do echo "$((frame + i)) move $((fx + (tx - fx) * i / steps)) $((fy + (ty - fy) * i / steps))"; done
  echo "$((frame + steps + 1)) up"
  frame=$((frame + steps + 6))
}
# the turn's tiles onto the board, Confirm, its coins in flight, then pans, a carried tile and a zoom until the end
write_script() {
  frame=10
  while read -r fx fy tx ty; do script_drag "$fx" "$fy" "$tx" "$ty" 10; done <"$1"
  script_drag 450 893 450 893 2
  frame=$((frame + 150))
  while [ "$frame" -lt "$frames" ]; do
    script_drag 270 480 200 380 20
    script_drag 200 380 270 480 20
    script_drag 270 783 300 420 20
    echo "$frame move 270 480"
    echo "$((frame + 1)) wheel 1"
    frame=$((frame + 30))
    echo "$frame wheel -1"
    frame=$((frame + 30))
  done
}

spin() {
  local i
  for i in $(seq 1 "$busy"); do
    sh -c 'while :; do :; done' &
    spinners+=("$!")
  done
}
unspin() {
  if [ ${#spinners[@]} -gt 0 ]; then kill "${spinners[@]}" 2>/dev/null || true; wait "${spinners[@]}" 2>/dev/null || true; fi
  spinners=()
}

# one game: a saved turn on a board, continued from the start screen, its frames of play scripted; with a fourth
# argument, the word index and word graph an earlier game kept are put in the data folder first, as a later start
# finds them; with a fifth, the data folder holds a file of own English words as large as the game reads (1 MB of
# six-letter lines)
play() {
  local name=$1 language=$2 board=$3 kept=${4:-} own=${5:-}
  rm -rf "${work:?}/$name"
  mkdir -p "$work/$name"
  if [ -n "$kept" ]; then cp "$work/$kept"/words-*.index "$work/$kept"/words-*.graph "$work/$name"/; fi
  if [ -n "$own" ]; then
    awk 'BEGIN { a = "abcdefghijklmnopqrstuvwxyz"; for (n = 0; n < 1048576 / 7 - 1; n++) { w = ""; r = n; for (p = 0; p < 6; p++) { w = w substr(a, r % 26 + 1, 1); r = int(r / 26) } print w } }' >"$work/$name/words-english.txt"
  fi
  dotnet "$bench" --write-turn "$work/$name" "$language" "$board" >"$work/$name.turn"
  write_script "$work/$name.turn" >"$work/$name.input"
  /usr/bin/time -f %M -o "$work/$name.rss" "$game" --data-dir "$work/$name" --language "$language" --msaa "$msaa" \
    --bench-frames "$frames" --bench-play --bench-input "$work/$name.input" >"$work/$name.out" 2>"$work/$name.err" </dev/null &
  app=$!
  wid=$(timeout 30 xdotool search --sync --onlyvisible --name '^Lexigrow$' | head -1)
  sleep 0.5
  press 270 720
  wait "$app" || true
  app=
  printf '%-22s %s; peak RSS %s\n' "$name:" "$(cat "$work/$name.out")" "$(peak "$work/$name.rss")"
}

# one round: the bare window's frames and peak memory, its picture's frames, and the five games
round() {
  /usr/bin/time -f %M -o "$work/bare.rss" "$bare" --frames "$frames" --msaa "$msaa" >"$work/bare.out"
  echo "bare window:           $(cat "$work/bare.out"); peak RSS $(peak "$work/bare.rss")"
  "$bare" --frames "$frames" --msaa "$msaa" --picture >"$work/picture.out"
  echo "one picture a frame:   $(cat "$work/picture.out")"
  play small-board english small
  play large-board english large
  play large-own-words english large "" own
  play turkish-large-board turkish large
  play turkish-large-kept turkish large turkish-large-board
}

spin
for r in $(seq 1 "$rounds"); do
  round | tee "$work/round-$r.txt"
done
unspin

# min / median / max over the rounds of each row's p50, p99 and peak RSS
if [ "$rounds" -gt 1 ]; then
  echo "over $rounds rounds, at $busy busy processes, min / median / max:"
  cat "$work"/round-*.txt | awk -F': ' '
    { row = $1; line = $0
      p50 = line; sub(/.*p50 /, "", p50); sub(/,.*/, "", p50)
      p99 = line; sub(/.*p99 /, "", p99); sub(/,.*/, "", p99)
      rss = ""; if (line ~ /peak RSS/) { rss = line; sub(/.*peak RSS /, "", rss); sub(/ MiB.*/, "", rss) }
      n[row]++; a50[row, n[row]] = p50; a99[row, n[row]] = p99; arss[row, n[row]] = rss
      if (!(row in seen)) { seen[row] = 1; order[++rows] = row } }
    function stats(arr, row, count,   i, j, t, v, out) {
      for (i = 1; i <= count; i++) v[i] = arr[row, i] + 0
      for (i = 1; i <= count; i++) for (j = i + 1; j <= count; j++) if (v[j] < v[i]) { t = v[i]; v[i] = v[j]; v[j] = t }
      return sprintf("%s / %s / %s", v[1], (count % 2 ? v[(count + 1) / 2] : (v[count / 2] + v[count / 2 + 1]) / 2), v[count])
    }
    END { for (k = 1; k <= rows; k++) { row = order[k]
      printf "%-22s p50 %s ms, p99 %s ms", row ":", stats(a50, row, n[row]), stats(a99, row, n[row])
      if (arss[row, 1] != "") printf ", peak RSS %s MiB", stats(arss, row, n[row])
      printf "\n" } }'
fi

if [ "${STARTUP:-1}" = 0 ]; then exit 0; fi

# start-up, in turns, to the first frame of a fresh data folder
for i in $(seq 1 "$runs"); do
  rm -rf "$work/start"
  "$game" --data-dir "$work/start" --frames 1 --startup-time --msaa "$msaa" 2>/dev/null | sed -n 's/^Start-up: \([0-9]*\) ms.*/\1/p' >>"$work/start-game"
  "$bare" --frames 1 --startup-time --msaa "$msaa" | sed -n 's/^Start-up: \([0-9]*\) ms.*/\1/p' >>"$work/start-bare"
done
median() { sort -n "$1" | awk '{ a[NR] = $1 } END { print (NR % 2 ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2) }'; }
echo "start-up, $runs runs:   game $(median "$work/start-game") ms (from $(sort -n "$work/start-game" | head -1) to $(sort -n "$work/start-game" | tail -1)), bare window $(median "$work/start-bare") ms (from $(sort -n "$work/start-bare" | head -1) to $(sort -n "$work/start-bare" | tail -1))"
