#!/usr/bin/env bash
# Plays the Windows zip's program under Wine on the X display in DISPLAY, as a Windows player would, and checks
# each step from the game's own log: --version; a start that draws (its picture kept in PICTURE); a turn typed
# with real X keys and confirmed; the window closed and the game continued with the turn kept; a second start on
# the same data folder refused; a Turkish start. The game runs from a folder whose name has a space and a Turkish
# letter, with its data in the local application data of a Wine prefix of its own, removed at the end. Fails at
# the first step that goes wrong, naming it.
#
#   packaging/windows/wine-check.sh ZIP PICTURE
set -Eeuo pipefail
trap 'echo "wine-check: failed at line $LINENO: $BASH_COMMAND" >&2' ERR

zip=$(realpath "$1")
picture=$(realpath -m "$2")
if [ -z "${DISPLAY:-}" ]; then
  echo "wine-check: the game needs an X display in DISPLAY" >&2
  exit 1
fi
for tool in wine wineboot wineserver winepath xdotool unzip convert; do
  if ! command -v "$tool" >/dev/null; then
    echo "wine-check: $tool is not installed" >&2
    exit 1
  fi
done

work=$(mktemp -d)
games=()
game=
game_output=
finish() {
  for pid in "${games[@]}"; do
    kill "$pid" 2>/dev/null || true
  done
  wineserver -k 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

# What only Wine needs, set here and never by the game:
# - a prefix of its own, so that no other Wine setting or earlier run counts;
# - no installer of Wine's Mono or Gecko, which would ask for a download at the prefix's creation;
# - none of Wine's own messages, which the game's log and errors would drown in;
# - the .NET runtime's PE images read rather than mapped: Wine 8 refuses the runtime's mapping of the images inside
#   a single-file program ("Failed to load System.Private.CoreLib.dll ... E_INVALIDARG").
export WINEPREFIX=$work/prefix WINEDLLOVERRIDES='mscoree,mshtml=' WINEDEBUG=-all DOTNET_PELoader_DisableMapping=1
timeout 120 wineboot --init >/dev/null 2>&1 || {
  echo "wine-check: Wine could not make its prefix in $WINEPREFIX" >&2
  exit 1
}
# the game's data folder, as the game finds it: Lexigrow in the local application data of Wine's user
data=$(winepath -u "$(wine cmd /c echo %LOCALAPPDATA% | tr -d '\r')")
data=${data%/}/Lexigrow
log=$data/lexigrow.log

folder="$work/Oyunlar ş"
mkdir -p "$folder"
unzip -q "$zip" -d "$folder"
program=("$folder"/*/Lexigrow.exe)
if [ ${#program[@]} != 1 ] || [ ! -f "${program[0]}" ]; then
  echo "wine-check: the zip holds no Lexigrow.exe in a folder of its own" >&2
  exit 1
fi
program=${program[0]}

# the game, started from another folder, its output kept in OUTPUT; it ends within a minute or is ended
lexigrow() {
  (cd "$work" && timeout 60 wine "$program" "$@")
}

# the lines the log holds now, in $seen: the waits below read only the lines after them
seen=0
mark() {
  local file=${1:-$log}
  seen=0
  if [ -f "$file" ]; then
    seen=$(wc -l <"$file")
  fi
}

# the game in the background, its output kept in OUTPUT; its process in $game
start() {
  local output=$1
  shift
  game_output=$output
  (cd "$work" && exec timeout 180 wine "$program" --size 540x960 "$@") >"$output" 2>&1 &
  game=$!
  games+=("$game")
}

# waits for a line of this run's log that holds the text, and prints it; a minute at most, or the seconds given
# (a wait of a minute or more says what the log and the game last printed when it fails)
wait_for() {
  local text=$1 file=${2:-$log} seconds=${3:-60}
  for _ in $(seq $((seconds * 10))); do
    if [ -f "$file" ] && tail -n +$((seen + 1)) "$file" | grep -F -- "$text" | tail -1 | grep .; then
      return 0
    fi
    if [ -z "$game" ] || ! kill -0 "$game" 2>/dev/null; then
      break
    fi
    sleep 0.1
  done
  if [ "$seconds" -ge 60 ]; then
    echo "wine-check: the game's log never said \"$text\"; its last lines:" >&2
    tail -5 "$file" >&2 2>/dev/null || true
    if [ -n "$game_output" ]; then
      echo "wine-check: and the last lines the game printed:" >&2
      grep -v '^ALSA' "$game_output" | tail -20 >&2 || true
    fi
  fi
  return 1
}

# presses the key until the log says the text: a key pressed while a scene changes may go unheard
press_until() {
  local name=$1 text=$2 file=${3:-$log}
  for _ in 1 2 3 4 5; do
    key "$name"
    if wait_for "$text" "$file" 5; then
      return 0
    fi
  done
  wait_for "$text" "$file"
}

# a key pressed and released in the game's window, held for a few frames
key() {
  xdotool windowfocus "$window"
  xdotool keydown "$1"
  sleep 0.1
  xdotool keyup "$1"
  sleep 0.1
}

find_window() {
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Lexigrow$' | head -1)
}

# closes the window as a player does, and checks that the game ended well
close_window() {
  key alt+F4
  local code=0
  wait "$game" || code=$?
  if [ "$code" != 0 ]; then
    echo "wine-check: the game ended with exit code $code when its window closed:" >&2
    grep -v '^ALSA' "$1" >&2 || true
    return 1
  fi
}

version=$(cd "$(dirname "$0")/../.." && dotnet msbuild src/Lexigrow.Desktop -getProperty:Version)
said=$(lexigrow --version | tr -d '\r')
if [[ $said != "$version"* ]]; then
  echo "wine-check: the program says version \"$said\", the project $version" >&2
  exit 1
fi
echo "wine-check: --version says $said"

# a changed packaged file is refused, named with Windows' separator throughout; the zip's file is put back after
flag=$(dirname "$program")/Assets/Flags/English.png
cp "$flag" "$work/flag"
printf 'x' >>"$flag"
code=0
lexigrow --frames 1 >"$work/changed.out" 2>&1 || code=$?
cp "$work/flag" "$flag"
refusal=$(grep -F "has changed" "$work/changed.out" | tr -d '\r' || true)
if [ "$code" != 2 ] || [[ $refusal != *'\Assets\Flags\English.png has changed'* ]] || [[ ${refusal%% has changed*} == */* ]]; then
  echo "wine-check: a changed flag ended the start with exit code $code, not 2 with its path in one kind of separator:" >&2
  cat "$work/changed.out" >&2
  exit 1
fi
echo "wine-check: a changed file was refused: $refusal"

# a start that draws: 60 frames, the last one kept; a picture of one colour is a window that drew nothing
mark
lexigrow --frames 60 --size 540x960 --screenshot "$(winepath -w "$picture")" >"$work/frames.out" 2>&1 || {
  echo "wine-check: a start of 60 frames failed:" >&2
  cat "$work/frames.out" >&2
  exit 1
}
colours=$(convert "$picture" -format '%k' info:)
if [ "$colours" -lt 100 ]; then
  echo "wine-check: the picture of the first start has only $colours colours: $picture" >&2
  exit 1
fi
wait_for "Multisampling off (the driver's default)" >/dev/null
echo "wine-check: a start drew $colours colours into $picture, data in $(winepath -w "$data")"

# a turn typed with real keys: Enter starts the game, F2 lays the best word, Backspace takes its letters back,
# which are then typed as letters and confirmed with Enter
mark
start "$work/first.out" --seed 7 --language english
wait_for "Window open at 540 x 960" >/dev/null
find_window
press_until Return "game: started English level 0" >/dev/null
word=$(press_until F2 "hint: " | sed -E 's/.*hint: ([^;,]*).*/\1/')
mark
for _ in $(seq ${#word}); do
  key BackSpace
done
wait_for "check: nothing placed" >/dev/null
for letter in $(echo "$word" | tr '[:upper:]' '[:lower:]' | grep -o .); do
  key "$letter"
done
key Return
turn=$(wait_for "turn: confirmed")
wait_for "save: English.WorldLettersKey" >/dev/null
close_window "$work/first.out"
echo "wine-check: typed and confirmed ${turn#*turn: confirmed }, then closed the window"

# the window's close stored the game: the next start continues it at the turn's level
mark
start "$work/second.out" --language english
wait_for "Window open at 540 x 960" >/dev/null
find_window
press_until Return "game: continued English level 1" >/dev/null

# a second start on the same data folder is refused, with exit code 3
code=0
lexigrow --frames 5 >"$work/refused.out" 2>&1 || code=$?
if [ "$code" != 3 ] || ! grep -q "Lexigrow is already running" "$work/refused.out"; then
  echo "wine-check: a second start ended with exit code $code, not 3 with its notice:" >&2
  cat "$work/refused.out" >&2
  exit 1
fi
close_window "$work/second.out"
echo "wine-check: continued at level 1, and a second start was refused"

# a Turkish game, on a data folder named in Turkish letters: it starts, lays a hint, and ends well; the refused
# second start there names the folder in UTF-8
turkish="$work/Oyun verisi ığüşöç"
mark "$turkish/lexigrow.log"
start "$work/turkish.out" --language turkish --data-dir "$(winepath -w "$turkish")"
wait_for "Window open at 540 x 960" "$turkish/lexigrow.log" 120 >/dev/null
find_window
press_until Return "game: started Turkish level 0" "$turkish/lexigrow.log" >/dev/null
press_until F2 "hint: " "$turkish/lexigrow.log" >/dev/null
code=0
lexigrow --frames 5 --data-dir "$(winepath -w "$turkish")" >"$work/refused.out" 2>&1 || code=$?
if [ "$code" != 3 ] || ! grep -qF "Oyun verisi ığüşöç" "$work/refused.out"; then
  echo "wine-check: a second Turkish start ended with exit code $code, and did not name its folder in UTF-8:" >&2
  cat "$work/refused.out" >&2
  exit 1
fi
close_window "$work/turkish.out"
echo "wine-check: a Turkish game started, laid a hint and ended well"
