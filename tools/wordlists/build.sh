#!/usr/bin/env bash
# Rebuilds the game's word lists and their licence files in
# src/Lexigrow/Assets/Words/ from pinned upstream packages.
# Downloads are kept in .cache/ (or $WORDLISTS_CACHE) and checked against
# their known hashes, so a rebuild always starts from the same bytes.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
out="$here/../../src/Lexigrow/Assets/Words"
cache="${WORDLISTS_CACHE:-$here/.cache}"

scowl_version=2020.12.07-2
scowl_deb="scowl_${scowl_version}_all.deb"
scowl_sha256=de692546df9b169f2cbdf4d8d88111a374733a9c382b820a6f943914ca705718

tr_version=2.0.0
tr_tgz="dictionary-tr-${tr_version}.tgz"
tr_sha256=b6d5a806dccccad937f7373809deef117ca8594a1f95eab4fe5be6c37b5d6ef1

mkdir -p "$cache"
cd "$cache"

if [ ! -f "$scowl_deb" ]; then
    # A machine that never ran apt-get update knows no package versions yet.
    apt-get download "scowl=$scowl_version" || { apt-get update && apt-get download "scowl=$scowl_version"; }
fi
if [ ! -f "$tr_tgz" ]; then
    npm pack --silent "dictionary-tr@$tr_version" >/dev/null
fi
printf '%s  %s\n%s  %s\n' "$scowl_sha256" "$scowl_deb" "$tr_sha256" "$tr_tgz" | sha256sum --check --quiet -

rm -rf scowl dictionary-tr
mkdir scowl dictionary-tr
dpkg-deb -x "$scowl_deb" scowl
tar -xzf "$tr_tgz" -C dictionary-tr --strip-components=1 --no-same-owner

cd "$here"
dotnet run build.cs -- --self-test
dotnet run build.cs -- "$cache/scowl" "$cache/dictionary-tr" "$out"
# the game refuses to start with files other than the packaged ones: the manifest follows the new lists
dotnet run --project "$here/../manifest" -- "$(cd "$out/.." && pwd)"
