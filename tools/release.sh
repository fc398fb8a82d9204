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

# Only an earlier release is cleared away, never a folder of something else.
program=VelmoraFair
[[ $platform == win-* ]] && program=VelmoraFair.exe
if [[ -d $out && -n $(ls -A "$out") ]]; then
  [[ -f $out/VelmoraFair.dll && -d $out/content ]] || {
    echo "$out holds something other than a release of the game: name an empty or new folder." >&2
    exit 1
  }
  rm -rf "${out:?}"/*
fi

# Each platform builds in a folder of its own, so that it never trips over another build of the same project. The project
# leaves out the debugging symbols and gathers the licences.
dotnet publish "$root/src/Velmora.Desktop" -c Release -r "$platform" --self-contained -o "$out" \
  --artifacts-path "$root/artifacts/release/$platform" -v quiet --nologo
echo "Written: start $out/$program"
