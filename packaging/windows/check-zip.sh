#!/usr/bin/env bash
# Checks that a built Windows zip holds what it should and nothing else: one folder of the zip's name with
# Lexigrow.exe, every packaged file of the game's manifest under Assets, the read-me and the licences; and that the
# program is a Windows program that carries the game's name and version. Prints the differences and fails
# when there are any.
#
#   packaging/windows/check-zip.sh ZIP
set -euo pipefail
trap 'echo "check-zip: failed at line $LINENO: $BASH_COMMAND" >&2' ERR

here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
zip=$1
folder=$(basename "$zip" .zip)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

{
  awk -v folder="$folder" '{ print folder "/Assets/" $3 }' "$repo/src/Lexigrow/Assets/MANIFEST"
  for file in Assets/MANIFEST Lexigrow.exe README.txt LICENCES.txt THIRD-PARTY-NOTICES.dotnet.txt; do
    echo "$folder/$file"
  done
} | LC_ALL=C sort > "$work/expected"
unzip -Z1 "$zip" | LC_ALL=C sort > "$work/actual"
if ! diff -u --label expected --label "$zip" "$work/expected" "$work/actual"; then
  echo "the zip's contents are not what is expected (above: - missing, + not expected)" >&2
  exit 1
fi

# the program: a PE file whose version resource names the game and its version
unzip -q -d "$work" "$zip" "$folder/Lexigrow.exe"
program=$work/$folder/Lexigrow.exe
version=$(dotnet msbuild "$repo/src/Lexigrow.Desktop" -getProperty:Version)
if [ "$(head -c 2 "$program")" != MZ ]; then
  echo "$folder/Lexigrow.exe is not a Windows program" >&2
  exit 1
fi
strings -el "$program" > "$work/texts"
for field in "ProductName Lexigrow" "FileDescription Lexigrow" "ProductVersion $version"; do
  # the value on the line after the field's name, a version without its commit
  values=$(grep -A1 -x "${field%% *}" "$work/texts" | sed 's/+.*//')
  if ! grep -q -x -F "${field#* }" <<<"$values"; then
    echo "$folder/Lexigrow.exe does not carry \"${field#* }\" as its ${field%% *}" >&2
    exit 1
  fi
done
echo "$zip holds the $(wc -l < "$work/actual") files expected, $(du -k "$zip" | cut -f1) kB"
