#!/usr/bin/env bash
# Writes a folder that plays the game on a computer without the .NET SDK: tools/release.sh PLATFORM OUT
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
source "$root/tools/requirements.sh"

platforms=(win-x64 linux-x64 osx-x64 osx-arm64)
usage() {
  echo "Usage: tools/release.sh PLATFORM OUT, where PLATFORM is one of ${platforms[*]}" >&2
  exit 2
}

(($# == 2)) || usage
platform=$1
out=$2
[[ " ${platforms[*]} " == *" $platform "* ]] || usage
require_dotnet

# On a Mac a game is an application: the program and all its files go inside it, and only the text for the player beside it.
app="$out/Velmora Fair.app"
program=$out
[[ $platform == osx-* ]] && program="$app/Contents/MacOS"

# Only an earlier release is cleared away, never a folder of something else.
if [[ -d $out && -n $(ls -A "$out") ]]; then
  [[ -f $out/VelmoraFair.dll && -d $out/content ]] || [[ -f $app/Contents/MacOS/VelmoraFair.dll ]] || {
    echo "$out holds something other than a release of the game: name an empty or new folder." >&2
    exit 1
  }
  rm -rf "${out:?}"/*
fi

# Each platform builds in a folder of its own, so that it never trips over another build of the same project. The project
# leaves out the debugging symbols, and adds the licences and the text for the player.
dotnet publish "$root/src/Velmora.Desktop" -c Release -r "$platform" --self-contained -o "$program" \
  --artifacts-path "$root/artifacts/release/$platform" -v quiet --nologo

case $platform in
  win-*) echo "Written: start $out/VelmoraFair.exe" ;;
  osx-*)
    # The content stays beside the program, where it looks for it; Resources holds what macOS itself reads, and the licences.
    # Moving the files leaves each binary's own signature as it was; the application as a whole is not signed.
    resources="$app/Contents/Resources"
    mkdir -p "$resources"
    mv "$program/How to play.txt" "$out/"
    mv "$program/licences" "$resources/"
    cp "$root/src/Velmora.Desktop/icons/VelmoraFair.icns" "$resources/"
    version=$(sed -n 's|.*"VelmoraFair/\([^"]*\)".*|\1|p' "$program/VelmoraFair.deps.json" | head -n 1)
    sed "s|@VERSION@|$version|g" "$root/src/Velmora.Desktop/mac/Info.plist" >"$app/Contents/Info.plist"
    printf 'APPL????' >"$app/Contents/PkgInfo"
    echo "Written: open \"$app\""
    ;;
  *) echo "Written: start $out/VelmoraFair" ;;
esac
