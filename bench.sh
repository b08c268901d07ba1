#!/bin/sh
# Measures the game and the library against their limits, and fails when one is missed.
#   ./bench.sh                             every suite
#   ./bench.sh micro --filter '*Stream*'   the named suites; options from the first dash on go to those suites
set -e
cd "$(dirname "$0")"
. tools/debian-packages.sh
install_missing $game_packages xvfb xdotool
screen=
if [ "$(uname)" = Linux ] && [ -z "$DISPLAY$WAYLAND_DISPLAY" ]; then
  install_missing xauth
  screen="xvfb-run --auto-servernum"
fi
exec $screen dotnet run --project benchmarks --configuration Release -- "$@"
