#!/usr/bin/env bash
# Builds the Debian package lexigrow_<version>_amd64.deb from the linux-x64 publish: the program under
# /usr/lib/lexigrow, /usr/games/lexigrow linking to it, the desktop file, the icons and the licences. The version
# is the project's. The package goes into the folder given (artifacts/ when none), and its path is the one line
# written to the standard output; the build's own output goes to the error output.
#
#   packaging/deb/build.sh [OUTPUT_DIR]
set -euo pipefail
trap 'echo "build: failed at line $LINENO: $BASH_COMMAND" >&2' ERR

here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
out=$(realpath -m "${1:-$repo/artifacts}")
project=$repo/src/Lexigrow.Desktop

# what the package needs on the machine, each for its own reason
depends=(
  # the .NET runtime inside the program: the C and C++ runtimes and ICU (the Turkish letter rules); the runtime
  # takes whichever ICU version it finds. No cryptography is used, so OpenSSL is never loaded.
  libc6 libgcc-s1 libstdc++6 'libicu72 | libicu74 | libicu76'
  # what raylib's window library opens at start: OpenGL and the X11 libraries
  libgl1 libx11-6 libxcursor1 libxext6 libxi6 libxinerama1 libxrandr2 libxrender1
)

property() {
  dotnet msbuild "$project" -p:PublishProfile=linux-x64 -getProperty:"$1"
}

# a prerelease of the project (0.2.0-beta.1) sorts before its release in Debian's order with a tilde
version=$(property Version)
version=${version//-/\~}
if ! [[ $version =~ ^[0-9][0-9A-Za-z.+~]*$ ]]; then
  echo "the project's version \"$version\" is not a Debian version" >&2
  exit 1
fi

# every file dated as the last commit (or SOURCE_DATE_EPOCH), so that a rebuild of the same sources gives the same
# package
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git -C "$repo" log -1 --format=%ct)}

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# raylib's library goes beside the program rather than inside it: a program in /usr cannot unpack it next to
# itself, and unpacking it into every player's home fails for a player without a writable one
publish=$work/publish
dotnet publish "$project" -p:PublishProfile=linux-x64 -p:IncludeNativeLibrariesForSelfExtract=false \
  -p:PublishDir="$publish/" >&2

root=$work/root
lib=$root/usr/lib/lexigrow
doc=$root/usr/share/doc/lexigrow
mkdir -p "$lib" "$root/usr/games" "$root/usr/share/applications" "$doc" "$root/DEBIAN"
cp -R "$publish/." "$lib/"
# the symbols of raylib's library help nobody who plays; the program's own are part of its single file
strip --strip-unneeded --remove-section=.comment --remove-section=.note "$lib/libraylib.so"
# the program finds its Assets folder beside its real path, which the link resolves to
ln -s ../lib/lexigrow/Lexigrow "$root/usr/games/lexigrow"
cp "$repo/packaging/linux/lexigrow.desktop" "$root/usr/share/applications/"
for size in 256 512; do
  mkdir -p "$root/usr/share/icons/hicolor/${size}x${size}/apps"
  cp "$lib/Assets/Icon/lexigrow-$size.png" "$root/usr/share/icons/hicolor/${size}x${size}/apps/lexigrow.png"
done

# a licence file as a paragraph's continuation lines: one space in front, an empty line written as a dot
licence_text() {
  sed -e 's/[[:space:]]*$//' -e 's/^$/./' -e 's/^/ /' "$1"
}
assets=$lib/Assets
licence_text "$assets/Fonts/OFL.txt" > "$work/ofl"
licence_text "$assets/Words/LICENSE-SCOWL.txt" > "$work/scowl"
awk -v ofl="$work/ofl" -v scowl="$work/scowl" '
  $0 == "@OFL@" { while ((getline line < ofl) > 0) print line; next }
  $0 == "@SCOWL@" { while ((getline line < scowl) > 0) print line; next }
  { print }' "$here/copyright.in" > "$doc/copyright"

# the notices of the code the .NET runtime takes from others, from the runtime the program was published with
packages=$(property NuGetPackageRoot)
runtime=$(property BundledNETCoreAppPackageVersion)
notices=${packages%/}/microsoft.netcore.app.runtime.linux-x64/$runtime/THIRD-PARTY-NOTICES.TXT
if [ ! -s "$notices" ]; then
  echo "the .NET runtime's notices are not at $notices" >&2
  exit 1
fi
gzip -9n < "$notices" > "$doc/THIRD-PARTY-NOTICES.dotnet.gz"

printf '%s\n' \
  "lexigrow ($version) unstable; urgency=medium" "" \
  "  * Lexigrow $version." "" \
  " -- Lexigrow <dev@lexigrow.invalid>  $(LC_ALL=C date -u -R -d "@$SOURCE_DATE_EPOCH")" |
  gzip -9n > "$doc/changelog.gz"

mkdir -p "$root/usr/share/man/man6"
"$here/manpage.sh" "$lib/Lexigrow" "$version" "$(date -u -d "@$SOURCE_DATE_EPOCH" +%F)" |
  gzip -9n > "$root/usr/share/man/man6/lexigrow.6.gz"

find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$lib/Lexigrow"

(cd "$root" && find usr -type f -print0 | LC_ALL=C sort -z | xargs -0 md5sum) > "$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/md5sums"
installed_size=$(du -sk --apparent-size "$root/usr" | cut -f1)
dependencies=$(printf '%s, ' "${depends[@]}")
sed -e "s/@VERSION@/$version/" -e "s/@INSTALLED_SIZE@/$installed_size/" -e "s/@DEPENDS@/${dependencies%, }/" \
  "$here/control.in" > "$root/DEBIAN/control"
find "$root" -exec touch -h -d "@$SOURCE_DATE_EPOCH" {} +

mkdir -p "$out"
package=$out/lexigrow_${version}_amd64.deb
dpkg-deb --root-owner-group --build "$root" "$package" >&2
echo "$package"
