#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to `dotnet test`, for example --filter Tween.
set -uo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")" || exit 1
source tools/requirements.sh

passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# A step that fails counts as one failed test.
step() {
  echo "== $1"
  shift
  "$@" || {
    failed=$((failed + 1))
    return 1
  }
}

require_dotnet
step "Packages" install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" || finish
step "Build" dotnet build -c Release -v quiet || finish
step "Format" dotnet format --verify-no-changes --no-restore
# The tests make the four releases in artifacts/releases, check what each holds, and play the Windows one under Wine.
echo "== Tests"
results=artifacts/test-results
rm -rf "$results"
dotnet test tests/Velmora.Tests -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" \
  --blame-hang-timeout 15m --blame-hang-dump-type none "$@"
status=$?

counter() {
  local count
  count=$(sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null)
  echo "${count:-0}"
}

passed=$(counter passed)
failed_tests=$(counter failed)
# A run that crashed or found no test has failed, whatever it counted.
if ((failed_tests == 0 && (status != 0 || passed == 0))); then
  failed_tests=1
fi
failed=$((failed + failed_tests))
finish
