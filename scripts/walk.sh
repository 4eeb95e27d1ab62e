#!/usr/bin/env bash
# Plays the whole game as a player would, from the first launch to the credits, on one save for each pass: once in each
# language, once in each of the other two build channels, and once for each of two seeds, which shuffle the order of play
# and add wrong answers, stray taps and double clicks. The English pass then reviews each closed chapter. Each chapter is
# also finished again from a sample of the saves along its way, in a pass of its own that walks the chapters before it to
# get there. The passes run side by side, each on saves of its own; their reports are kept, and the last line of each is
# printed, which for a whole game starts "game finished".
#
#   scripts/walk.sh                 # the seeds are picked at random, and printed so that a failure can be walked again
#   WALK_SEEDS="17 4242" scripts/walk.sh
#   WALK_RESTARTS=8 scripts/walk.sh # how many restarts to sample per chapter; 0 for every frame that changed the saves
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
restarts=${WALK_RESTARTS:-4}
seeds=${WALK_SEEDS:-"$RANDOM $RANDOM"}
languages=(en zh ja)
reports=$root/artifacts/walk
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

chapters=()
for number in 1 2 3 4 5 6 7 8 9 10; do
  [[ -f $root/content/chapter$(printf %02d "$number")/templates/Mission$number.xml ]] || break
  chapters+=("$number")
done
if ((${#chapters[@]} == 0)); then
  echo "No chapter has a template yet, so there is nothing to walk."
  exit 0
fi

rm -rf "$reports"
mkdir -p "$reports"
"$root/tool" build >/dev/null
echo "seeds: $seeds"

# The whole game on one private folder, as a player goes through it. A chapter that is not closed ends the pass, since
# the next one cannot be reached, and so do credits that never roll.
pass() {
  local name=$1 saves=$work/$1
  shift
  "$root/tool" walk --all --saves "$saves" --failure-shot "$reports/$name.png" "$@" || return 1
  if [[ $name == en ]]; then
    for number in "${chapters[@]}"; do
      echo "== $name: review of chapter $number"
      "$root/tool" walk --chapter "$number" --review --saves "$saves" --failure-shot "$reports/$name-review$number.png" || return 1
    done
    # The pass's last line is the one that its whole game ended on.
    echo "$(grep -m 1 '^game finished' "$reports/$name.log"); every chapter reviewed after"
  fi
}

# The restarts of one chapter, in English. They are the slowest part, so each chapter has its own pass, which plays the
# chapters before it on the way there.
restarts_of() {
  local name=$1 number=$2
  echo "== $name: chapter $number"
  "$root/tool" walk --chapter "$number" --saves "$work/$name" --restarts "$restarts" --failure-shot "$reports/$name-chapter$number.png"
}

names=() pids=()
start() {
  local name=$1 how=$2
  shift 2
  "$how" "$name" "$@" >"$reports/$name.log" 2>&1 &
  names+=("$name") pids+=($!)
}

start en pass --lang en
start zh pass --lang zh
start ja pass --lang ja
start channel-None pass --channel None --lang ja
start channel-AiBei pass --channel AiBei --lang zh
index=0
for seed in $seeds; do
  start "seed$seed" pass --seed "$seed" --lang "${languages[$((index++ % 3))]}"
done
for number in "${chapters[@]}"; do
  start "restarts$number" restarts_of "$number"
done

failures=()
for i in "${!pids[@]}"; do
  status=0
  wait "${pids[$i]}" || status=$?
  printf '%-14s %s\n' "${names[$i]}" "$(tail -n 1 "$reports/${names[$i]}.log")"
  ((status == 0)) || failures+=("${names[$i]}")
done

if ((${#failures[@]} > 0)); then
  echo "Not closed: ${failures[*]} (reports and pictures in artifacts/walk)" >&2
  exit 1
fi
echo "Every walk closed its chapters: ${chapters[*]}."
