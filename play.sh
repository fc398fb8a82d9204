#!/usr/bin/env bash
# Builds the game when something changed, then opens it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/requirements.sh"

require_dotnet
install_missing "${GAME_PACKAGES[@]}" || echo "The game will make do with what this system has." >&2

output=$root/artifacts/play
stamp=$output/.built

needs_build() {
  [[ ! -f $stamp ]] ||
    [[ -n $(find "$root/src" "$root"/*.props "$root/global.json" -newer "$stamp" -print -quit) ]]
}

build() {
  (cd "$root" && dotnet publish src/Velmora.Desktop -c Release -o "$output" -p:PublishesContent=false -v quiet --nologo "$@" 2>&1)
}

build_if_needed() {
  # Another start may have built it while this one waited.
  needs_build || return 0
  echo "Building Velmora Fair..." >&2
  # The stamp dates from before the build, so that a file saved meanwhile still counts as changed.
  touch "$stamp.new"
  # Compiled to machine code the game starts sooner, but not every system has a compiler for that.
  if ! log=$(build --use-current-runtime --no-self-contained -p:PublishReadyToRun=true) && ! log=$(build); then
    echo "$log" >&2
    return 1
  fi
  mv "$stamp.new" "$stamp"
}

if needs_build; then
  mkdir -p "$output"
  # Two starts at once build one after the other, not over each other. The lock is let go before the game runs.
  (
    if command -v flock >/dev/null; then flock 9; fi
    build_if_needed
  ) 9>"$output/.lock" || exit 1
fi

exec dotnet "$output/VelmoraFair.dll" "$@"
