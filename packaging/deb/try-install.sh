#!/usr/bin/env bash
# Installs a built lexigrow .deb on this machine, plays a few frames of the installed game on the X display in
# DISPLAY and keeps the last one as a picture, then removes the package and checks that its files are gone. Needs
# root; installs missing dependencies with apt-get. Fails at the first step that goes wrong, naming it.
#
#   packaging/deb/try-install.sh PACKAGE SCREENSHOT
set -euo pipefail
trap 'echo "try-install: failed at line $LINENO: $BASH_COMMAND" >&2' ERR

package=$(realpath "$1")
screenshot=$(realpath -m "$2")
if [ "$(id -u)" != 0 ]; then
  echo "try-install: installing a package needs root" >&2
  exit 1
fi
if [ -z "${DISPLAY:-}" ]; then
  echo "try-install: the game needs an X display in DISPLAY" >&2
  exit 1
fi

work=$(mktemp -d)
installed=0
finish() {
  # a failed run leaves the machine as it found it
  if [ "$installed" = 1 ]; then
    dpkg -r lexigrow >/dev/null 2>&1 || true
  fi
  rm -rf "$work"
}
trap finish EXIT

is_installed() {
  dpkg-query -W -f='${Status}' lexigrow 2>/dev/null | grep -q 'install ok installed'
}

installed=1
if ! dpkg -i "$package"; then
  echo "try-install: installing the missing dependencies"
  apt-get update -qq
  apt-get install -f -y -qq --no-install-recommends </dev/null
fi
is_installed
dpkg -L lexigrow | LC_ALL=C sort > "$work/files"

version=$(dpkg-deb -f "$package" Version)
answer=$(/usr/games/lexigrow --version)
if [[ $answer != "${version//\~/-}"* ]]; then
  echo "try-install: the installed program says version $answer, the package $version" >&2
  exit 1
fi

# a player's start: from another folder, with a home of its own and no data folder named, so the game takes
# ~/.local/share/lexigrow; nothing may change under /usr/lib/lexigrow
home=$work/home
mkdir -p "$home"
find /usr/lib/lexigrow -printf '%M %s %T@ %p\n' | LC_ALL=C sort > "$work/before"
(cd / && env -u LEXIGROW_DATA_DIR -u XDG_DATA_HOME HOME="$home" /usr/games/lexigrow --frames 30 --screenshot "$screenshot")
find /usr/lib/lexigrow -printf '%M %s %T@ %p\n' | LC_ALL=C sort > "$work/after"
diff -u --label 'before the start' --label 'after it' "$work/before" "$work/after"
changed=$(dpkg -V lexigrow)
if [ -n "$changed" ]; then
  echo "try-install: the start changed installed files: $changed" >&2
  exit 1
fi
if [ ! -s "$home/.local/share/lexigrow/lexigrow.log" ]; then
  echo "try-install: the game wrote no log into $home/.local/share/lexigrow" >&2
  exit 1
fi

# the picture is a PNG of the window with more than one colour in it
read -r format width height colours < <(identify -format '%m %w %h %k\n' "$screenshot")
if [ "$format" != PNG ] || [ "$width" -lt 360 ] || [ "$height" -lt 480 ] || [ "$colours" -lt 16 ]; then
  echo "try-install: $screenshot is not a picture of the game: $format ${width}x$height, $colours colours" >&2
  exit 1
fi
echo "try-install: the installed game played 30 frames; its last is in $screenshot (${width}x$height)"

dpkg -r lexigrow
installed=0
if is_installed; then
  echo "try-install: lexigrow is still installed after dpkg -r" >&2
  exit 1
fi
# every file and link of the package is gone, and the folders that were its own
left=$(while read -r path; do
  if { [ -e "$path" ] || [ -L "$path" ]; } && { [ ! -d "$path" ] || [[ $path == /usr/lib/lexigrow* ]] || [[ $path == /usr/share/doc/lexigrow ]]; }; then
    echo "$path"
  fi
done < "$work/files")
if [ -n "$left" ]; then
  echo "try-install: dpkg -r left behind:" $left >&2
  exit 1
fi
echo "try-install: installed, started and removed $(basename "$package")"
