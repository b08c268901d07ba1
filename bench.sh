#!/bin/sh
# Measures the game and the library against their limits, and fails when one is missed.
#   ./bench.sh                             every suite
#   ./bench.sh micro --filter '*Stream*'   the named suites; options from the first dash on go to those suites
set -e
cd "$(dirname "$0")"
exec dotnet run --project benchmarks --configuration Release -- "$@"
