#!/bin/bash
# Runs every test. Arguments go on to `dotnet test`: ./test.sh --filter MolePlayThrough
set -e -o pipefail
cd "$(dirname "$0")"
. tools/debian-packages.sh
install_missing $game_packages xvfb xdotool

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --nologo "$@" 2>&1 | tee "$log" || status=$?

# Each test project closes with its own counts.
total() {
  grep -E '^(Passed|Failed)! |^ +(Passed|Failed): +[0-9]+$' "$log" | grep -oE "$1: +[0-9]+" |
    awk '{ n += $2 } END { print n + 0 }'
}
passed=$(total Passed) || true
failed=$(total Failed) || true
if [ $((passed + failed)) = 0 ]; then
  echo "No test ran."
  status=1
fi
echo "$passed passed, $failed failed"
exit $status
