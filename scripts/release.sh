#!/usr/bin/env bash
# Builds the player downloads into dist/: self-contained archives that run without .NET installed — native
# (NativeAOT, which needs clang and zlib) for Linux, ReadyToRun for Windows and macOS, which cannot be built natively here.
#   scripts/release.sh [VERSION]            every platform
#   RELEASE_RIDS=linux-x64 scripts/release.sh   only those (CI builds the Linux one)
# The version (default: git describe) is what `Quillbit --version` prints.
set -euo pipefail
cd "$(dirname "$0")/.."

version="${1:-$(git describe --tags --always --dirty 2>/dev/null || echo dev)}"
case "$version" in
  *[!A-Za-z0-9._+-]*|"") echo "release: the version may hold only letters, digits and . _ + -" >&2; exit 2 ;;
esac
# macOS wants numbers in a bundle: the version's own leading numbers, else the project's, and the commit count.
bundle_version=$(printf '%s' "$version" | sed -n 's/^v\{0,1\}\([0-9][0-9]*\(\.[0-9][0-9]*\)\{0,2\}\).*/\1/p')
[ -n "$bundle_version" ] || bundle_version=$(sed -n 's:.*<Version>\([0-9.]*\)</Version>.*:\1:p' src/Quillbit/Quillbit.csproj)
bundle_build=$(git rev-list --count HEAD 2>/dev/null || echo 1)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
rids="${RELEASE_RIDS:-linux-x64 win-x64 osx-x64 osx-arm64}"
dist="$PWD/dist"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$dist"
case " $rids " in
  *" linux-"*)
    if ! command -v clang >/dev/null 2>&1 || [ ! -e /usr/include/zlib.h ]; then
      echo "release: installing clang and zlib for the native Linux build"
      apt-get update -qq && apt-get install -y -qq clang zlib1g-dev >/dev/null
    fi ;;
esac

dotnet run scripts/icon.cs -- "$work/icons" 128 256 512 1024

# One folder (or zip) per archive; zip keeps the executable bits macOS and Linux need.
zip_dir() { (cd "$1" && rm -f "$2" && zip -qr -X "$2" "$3"); }

for rid in $rids; do
  name="Quillbit-$version-$rid"
  out="$work/$rid"
  echo "release: $name"
  case "$rid" in linux-*) compile=-p:NativeAot=true ;; *) compile=-p:PublishReadyToRun=true ;; esac
  dotnet publish src/Quillbit -nologo -v quiet -c Release -r "$rid" --self-contained \
    "$compile" -p:InformationalVersion="$version" -p:IncludeSourceRevisionInInformationalVersion=false \
    -o "$out/publish"
  find "$out/publish" -name '*.pdb' -delete
  python3 scripts/release/notices.py src/Quillbit/obj/project.assets.json "$rid" "$packages" "$out/THIRD-PARTY-NOTICES.txt"
  sed "s/@VERSION@/$version/g" scripts/release/README.txt > "$out/README.txt"
  cp LICENSE "$out/LICENSE"
  case "$rid" in
    linux-*)
      rm -f "$out/publish/"*.dbg
      mv "$out/publish" "$out/$name"
      mv "$out/README.txt" "$out/LICENSE" "$out/THIRD-PARTY-NOTICES.txt" "$out/$name/"
      cp scripts/release/install.sh scripts/release/uninstall.sh "$out/$name/"
      cp "$work/icons/icon-256.png" "$out/$name/quillbit.png"
      tar -C "$out" -czf "$dist/$name.tar.gz" "$name"
      ;;
    win-*)
      mv "$out/publish" "$out/$name"
      mv "$out/README.txt" "$out/LICENSE" "$out/THIRD-PARTY-NOTICES.txt" "$out/$name/"
      zip_dir "$out" "$dist/$name.zip" "$name"
      ;;
    osx-*)
      app="$out/$name/Quillbit.app/Contents"
      mkdir -p "$app/Resources"
      mv "$out/publish" "$app/MacOS"
      sed -e "s/@VERSION@/$version/g" -e "s/@BUNDLE_VERSION@/$bundle_version/g" -e "s/@BUNDLE_BUILD@/$bundle_build/g" \
        scripts/release/Info.plist > "$app/Info.plist"
      python3 - "$work/icons" "$app/Resources/Quillbit.icns" <<'PY'
# An .icns file is a list of (type, length, PNG) entries; these four types take PNG data as it is.
import struct, sys
entries = b"".join(
    kind + struct.pack(">I", 8 + len(png)) + png
    for kind, side in ((b"ic07", 128), (b"ic08", 256), (b"ic09", 512), (b"ic10", 1024))
    for png in [open(f"{sys.argv[1]}/icon-{side}.png", "rb").read()])
open(sys.argv[2], "wb").write(b"icns" + struct.pack(">I", 8 + len(entries)) + entries)
PY
      mv "$out/README.txt" "$out/LICENSE" "$out/THIRD-PARTY-NOTICES.txt" "$out/$name/"
      zip_dir "$out" "$dist/$name.zip" "$name"
      ;;
  esac
done
ls -l "$dist"
