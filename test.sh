#!/bin/bash
# Runs every test. Arguments go on to `dotnet test` of each test assembly: ./test.sh --filter MolePlayThrough
#
# A process runs one world at a time, so the test projects run at once, and the cases of the long ones are dealt out
# over several processes each: at most two for every three cores run at a time. Each window test has a screen of its own.
set -e -o pipefail
cd "$(dirname "$0")"
. tools/debian-packages.sh
install_missing $game_packages xvfb xdotool

long="Desktop.Tests Game.Tests"
slots=$(($(nproc) * 2 / 3))
[ "$slots" -ge 2 ] || slots=2

filter=
built=
args=()
while [ $# -gt 0 ]; do
  case $1 in
    --filter) filter=$2; shift 2 ;;
    --filter=*) filter=${1#*=}; shift ;;
    --no-build) built=yes; shift ;;
    *) args+=("$1"); shift ;;
  esac
done
export DOTNET_CLI_UI_LANGUAGE=en
[ -n "$built" ] || dotnet build --configuration Release --nologo --verbosity quiet

assembly() { echo "artifacts/bin/$1/release/Mosswood.$1.dll"; }
runs=$(mktemp -d)
trap 'rm -rf "$runs"' EXIT

# The cases of each long project by their names, with the characters that mean something to a filter escaped.
listings=()
for name in $long; do
  dotnet test "$(assembly "$name")" --list-tests | sed -n 's/^    //p' | sed 's/[\\()&|=!~]/\\&/g' >"$runs/$name.cases" &
  listings+=($!)
done
for listing in "${listings[@]}"; do wait "$listing"; done
# The Windows build's play-through under Wine is the longest case of all: it goes first.
awk '/WindowsBuildPlayThrough/ { print; next } { rest = rest $0 "\n" } END { printf "%s", rest }' "$runs/Desktop.Tests.cases" >"$runs/cases"
mv "$runs/cases" "$runs/Desktop.Tests.cases"

# A run is a project and a filter, each in a file of its own. Each case of the window tests, the longest, has a run of
# its own, and these start first. The game's cases are dealt out over as many runs as can run at once: more would each
# make ready again the content that their cases share.
count=0
add_run() {
  local run=$runs/$(printf '%03d' $count)
  count=$((count + 1))
  echo "$1" >"$run.project"
  printf '%s' "$2" >"$run.filter"
}
for name in $long; do
  shards=$slots
  [ "$name" != Desktop.Tests ] || shards=$(wc -l <"$runs/$name.cases")
  for ((shard = 0; shard < shards; shard++)); do
    names=$(awk -v shard=$shard -v shards=$shards '(NR - 1) % shards == shard { printf "%sDisplayName=%s", n++ ? "|" : "", $0 }' \
      "$runs/$name.cases")
    [ -z "$names" ] || add_run "$name" "${filter:+($filter)&}($names)"
  done
done
for project in tests/*.Tests; do
  name=${project#tests/}
  [[ " $long " == *" $name "* ]] || add_run "$name" "$filter"
done

# Each run's output is shown whole as it ends, unless the filter left it nothing to run.
run() {
  local log=$1.log project filter status=0
  project=$(cat "$1.project")
  filter=$(cat "$1.filter")
  eval "set -- $ARGUMENTS"
  dotnet test "$(assembly "$project")" ${filter:+--filter "$filter"} "$@" >"$log" 2>&1 || status=$?
  [ $status != 0 ] || ! grep -q '^No test matches the given testcase filter' "$log" || return 0
  flock "$runs" cat "$log"
  return $status
}
export -f run assembly
export runs ARGUMENTS=
[ ${#args[@]} = 0 ] || ARGUMENTS=$(printf '%q ' "${args[@]}")
status=0
ls "$runs"/*.project | sed 's/\.project$//' | xargs -P "$slots" -I{} bash -c 'run {}' || status=1

# Each run closes with its own counts.
total() {
  cat "$runs"/*.log | grep -E '^(Passed|Failed)! |^ +(Passed|Failed): +[0-9]+$' | grep -oE "$1: +[0-9]+" |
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
