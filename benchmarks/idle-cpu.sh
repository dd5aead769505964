#!/usr/bin/env bash
# The processor time of a continued 13 x 13 game left alone in its real window, under a virtual X server: every
# thread of the process, read from /proc over S seconds once the board is built and has settled, as a share of one
# core. Each run is taken twice: with the machine's own sound (none on a machine without a card: the game then
# plays silent) and with ALSA's null device as the sound card, which opens an audio device that plays nothing.
#
# From the repository root:  benchmarks/idle-cpu.sh [S] [R]   (S 10 seconds, R 3 runs by default)
# BENCH_DISPLAY=NN runs the X server on that display number instead of the first free one from 99; GAME=PATH
# measures another build's Lexigrow.Desktop program (such as the one before a change) instead of this tree's.
# Needs: the .NET SDK, Xvfb, xdotool.
set -euo pipefail

seconds=${1:-10}
runs=${2:-3}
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

echo "building ..." >&2
dotnet build "$root/src/Lexigrow.Desktop" -c Release >/dev/null
dotnet build "$root/benchmarks/Lexigrow.Benchmarks" -c Release >/dev/null
game=${GAME:-$root/src/Lexigrow.Desktop/bin/Release/net10.0/Lexigrow.Desktop}
bench=$root/benchmarks/Lexigrow.Benchmarks/bin/Release/net10.0/Lexigrow.Benchmarks.dll

# shellcheck source=benchmarks/xvfb.sh
. "$root/benchmarks/xvfb.sh"

# ALSA reads ~/.asoundrc: a home of its own whose default sound card is the null device
mkdir -p "$work/null-home"
printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' >"$work/null-home/.asoundrc"

ticks=$(getconf CLK_TCK)
# user and system time of the whole process, every thread's, in clock ticks
cpu() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

# one run: the stored game continued from the start screen, then left alone; prints the share of one core in %
measure() {
  local home=$1 data=$work/data-$RANDOM
  dotnet "$bench" --write-board "$data" 13
  HOME=$home "$game" --data-dir "$data" --msaa off >"$work/game.out" 2>&1 </dev/null &
  app=$!
  local wid
  wid=$(timeout 30 xdotool search --sync --onlyvisible --name '^Lexigrow$' | head -1)
  sleep 1
  xdotool mousemove --window "$wid" 270 720 mousedown 1; sleep 0.05; xdotool mouseup 1
  # the board is built and its coins, camera and buttons have settled; the pointer leaves the window alone
  sleep 4
  local before after
  before=$(cpu "$app")
  sleep "$seconds"
  after=$(cpu "$app")
  kill -TERM "$app"
  wait "$app" || true
  app=
  awk -v d=$((after - before)) -v t="$ticks" -v s="$seconds" 'BEGIN { printf "%.1f\n", 100 * d / t / s }'
}

for i in $(seq 1 "$runs"); do
  own=$(measure "$HOME")
  null=$(measure "$work/null-home")
  echo "run $i: idle 13 x 13 game, ${seconds} s: ${own}% of one core; with ALSA's null device ${null}%"
done
