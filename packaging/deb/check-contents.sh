#!/usr/bin/env bash
# Checks that a built lexigrow .deb holds what it should and nothing else: every packaged file of the game's
# manifest under /usr/lib/lexigrow, the program and raylib's library beside them, the link, the desktop file, the
# icons, the manual page and the licences, each with its owner and mode. Prints the differences and fails when
# there are any.
#
#   packaging/deb/check-contents.sh PACKAGE
set -euo pipefail
trap 'echo "check-contents: failed at line $LINENO: $BASH_COMMAND" >&2' ERR

here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
package=$1
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# what is expected, as "mode owner path" lines: the files first, the folders that hold them after
{
  awk '{ print "-rw-r--r-- ./usr/lib/lexigrow/Assets/" $3 }' "$repo/src/Lexigrow/Assets/MANIFEST"
  cat <<'EOF'
-rw-r--r-- ./usr/lib/lexigrow/Assets/MANIFEST
-rwxr-xr-x ./usr/lib/lexigrow/Lexigrow
-rw-r--r-- ./usr/lib/lexigrow/libraylib.so
lrwxrwxrwx ./usr/games/lexigrow -> ../lib/lexigrow/Lexigrow
-rw-r--r-- ./usr/share/applications/lexigrow.desktop
-rw-r--r-- ./usr/share/icons/hicolor/256x256/apps/lexigrow.png
-rw-r--r-- ./usr/share/icons/hicolor/512x512/apps/lexigrow.png
-rw-r--r-- ./usr/share/man/man6/lexigrow.6.gz
-rw-r--r-- ./usr/share/doc/lexigrow/copyright
-rw-r--r-- ./usr/share/doc/lexigrow/changelog.gz
-rw-r--r-- ./usr/share/doc/lexigrow/THIRD-PARTY-NOTICES.dotnet.gz
EOF
} > "$work/files"
awk '{ path = $2; while (sub(/[^\/]+\/?$/, "", path) && path != "") print "drwxr-xr-x " path }' "$work/files" |
  sort -u > "$work/folders"
sed 's/^\([^ ]*\) /\1 root\/root /' "$work/files" "$work/folders" | LC_ALL=C sort > "$work/expected"

# what is there: mode, owner and path of every entry, a link with its target
dpkg-deb -c "$package" | awk '{ $3 = $4 = $5 = ""; print }' | tr -s ' ' | LC_ALL=C sort > "$work/actual"

if ! diff -u --label expected --label "$package" "$work/expected" "$work/actual"; then
  echo "the package's contents are not what is expected (above: - missing, + not expected)" >&2
  exit 1
fi

# the control fields that the package's name promises
name=$(basename "$package" .deb)
fields="$(dpkg-deb -f "$package" Package)_$(dpkg-deb -f "$package" Version)_$(dpkg-deb -f "$package" Architecture)"
if [ "$fields" != "$name" ]; then
  echo "the package's control fields say $fields, its name $name" >&2
  exit 1
fi

echo "$package holds the $(wc -l < "$work/actual") entries expected"
