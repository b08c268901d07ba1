#!/bin/bash
# Runs every test. Arguments go on to `dotnet test` of each test assembly: ./test.sh --filter MolePlayThrough
# With --publish, the Windows and Linux builds are published while the tests that need neither run, and the window tests
# play those builds (as CI does); else they play the game built beside them.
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
publish=
args=()
while [ $# -gt 0 ]; do
  case $1 in
    --filter) filter=$2; shift 2 ;;
    --filter=*) filter=${1#*=}; shift ;;
    --no-build) built=yes; shift ;;
    --publish) publish=yes; shift ;;
    *) args+=("$1"); shift ;;
  esac
done
[ -z "$publish" ] || install_missing $wine_packages
export DOTNET_CLI_UI_LANGUAGE=en
[ -n "$built" ] || dotnet build --configuration Release --nologo --verbosity quiet

assembly() { echo "artifacts/bin/$1/release/Mosswood.$1.dll"; }
runs=$(mktemp -d)
trap 'rm -rf "$runs"' EXIT

# The Windows build first, whose play-through is the longest case of all. Each build leaves a mark once it is made. Two
# publishes at once would each restore the same projects for their own runtime.
if [ -n "$publish" ]; then
  export MOSSWOOD_EXECUTABLE=$PWD/artifacts/publish/linux-x64/Mosswood
  export MOSSWOOD_WINDOWS_EXECUTABLE=$PWD/artifacts/publish/win-x64/Mosswood.exe
  { ./publish.sh win-x64 && touch "$runs/win-x64" && ./publish.sh linux-x64 && touch "$runs/linux-x64" ||
    touch "$runs/unpublished"; } >"$runs/publishing.txt" 2>&1 &
  publisher=$!
fi

# The cases of each long project by their names, with the characters that mean something to a filter escaped.
listings=()
for name in $long; do
  dotnet test "$(assembly "$name")" --list-tests | sed -n 's/^    //p' | sed 's/[\\()&|=!~]/\\&/g' >"$runs/$name.cases" &
  listings+=($!)
done
for listing in "${listings[@]}"; do wait "$listing"; done
grep WindowsBuildPlayThrough "$runs/Desktop.Tests.cases" >"$runs/wine.cases" || true
grep -v WindowsBuildPlayThrough "$runs/Desktop.Tests.cases" >"$runs/window.cases" || true

# A run is a project and a filter, each in a file of its own. The cases of the Windows build under Wine, whose
# play-through is the longest case, start first. Then the game's cases, dealt out over as many runs as can run at once:
# more would each make ready again the content that their cases share. Then each of the other window cases in a run of
# its own, then the rest.
count=0
add_run() {
  local run=$runs/$(printf '%03d' $count)
  count=$((count + 1))
  echo "$1" >"$run.project"
  printf '%s' "$2" >"$run.filter"
}
deal() {
  local project=$1 shards=$2 cases=$3 shard names
  for ((shard = 0; shard < shards; shard++)); do
    names=$(awk -v shard=$shard -v shards=$shards '(NR - 1) % shards == shard { printf "%sDisplayName=%s", n++ ? "|" : "", $0 }' \
      "$cases")
    [ -z "$names" ] || add_run "$project" "${filter:+($filter)&}($names)"
  done
}
deal Desktop.Tests "$(wc -l <"$runs/wine.cases")" "$runs/wine.cases"
deal Game.Tests $slots "$runs/Game.Tests.cases"
deal Desktop.Tests "$(wc -l <"$runs/window.cases")" "$runs/window.cases"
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
  if [ "$project" = Desktop.Tests ] && [ -n "$PUBLISHING" ]; then
    local build=linux-x64
    [[ $filter != *WindowsBuildPlayThrough* ]] || build=win-x64
    until [ -e "$runs/$build" ]; do
      [ ! -e "$runs/unpublished" ] || return 1
      sleep 0.2
    done
  fi
  dotnet test "$(assembly "$project")" ${filter:+--filter "$filter"} "$@" >"$log" 2>&1 || status=$?
  [ $status != 0 ] || ! grep -q '^No test matches the given testcase filter' "$log" || return 0
  flock "$runs" cat "$log"
  return $status
}
export -f run assembly
export runs ARGUMENTS= PUBLISHING=$publish
[ ${#args[@]} = 0 ] || ARGUMENTS=$(printf '%q ' "${args[@]}")
status=0
ls "$runs"/*.project | sed 's/\.project$//' | xargs -P "$slots" -I{} bash -c 'run {}' || status=1
if [ -n "$publish" ]; then
  wait "$publisher"
  cat "$runs/publishing.txt"
  [ ! -e "$runs/unpublished" ] || { echo "The game could not be published, so its window tests did not run."; status=1; }
fi

# Each run closes with its own counts.
total() {
  cat "$runs"/*.log | grep -E '^(Passed|Failed|Skipped)! |^ +(Passed|Failed|Skipped): +[0-9]+$' | grep -oE "$1: +[0-9]+" |
    awk '{ n += $2 } END { print n + 0 }'
}
passed=$(total Passed) || true
failed=$(total Failed) || true
skipped=$(total Skipped) || true
if [ $((passed + failed)) = 0 ]; then
  echo "No test ran."
  status=1
fi
echo "$passed passed, $failed failed, $skipped skipped"
exit $status
