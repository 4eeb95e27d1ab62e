#!/usr/bin/env bash
# Plays every chapter that has a template, in order, as a player would: once straight, with restarts from a sample of the
# saves along the way and a review of each closed chapter; then again for each of a few seeds, which shuffle the order of
# play and add wrong answers, stray taps and double clicks, each in one of the three languages.
#
#   scripts/walk.sh                 # the seeds are picked at random, and printed so that a failure can be walked again
#   WALK_SEEDS="17 4242" scripts/walk.sh
#   WALK_RESTARTS=8 scripts/walk.sh # how many restarts to sample per chapter; 0 for every frame that changed the saves
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
restarts=${WALK_RESTARTS:-4}
seeds=${WALK_SEEDS:-"$RANDOM $RANDOM"}
languages=(en zh ja)
shots=$root/artifacts/walk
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

mkdir -p "$shots"
"$root/tool" build >/dev/null

failures=()

# One chapter after another on one private folder, as a player goes through the game. A chapter that is not closed ends
# its pass, since the next one cannot be reached.
walk_all() {
  local name=$1 saves=$work/$1
  shift
  for number in "${chapters[@]}"; do
    echo "== $name: chapter $number"
    if ! "$root/tool" walk --chapter "$number" --saves "$saves" --failure-shot "$shots/$name-chapter$number.png" "$@"; then
      failures+=("$name: chapter $number")
      return 1
    fi
  done
}

if walk_all straight --restarts "$restarts"; then
  for number in "${chapters[@]}"; do
    echo "== straight: review of chapter $number"
    "$root/tool" walk --chapter "$number" --review --saves "$work/straight" --failure-shot "$shots/review-chapter$number.png" ||
      failures+=("review of chapter $number")
  done
fi

index=0
for seed in $seeds; do
  language=${languages[$((index++ % 3))]}
  walk_all "seed$seed-$language" --seed "$seed" --lang "$language" || true
done

if ((${#failures[@]} > 0)); then
  printf 'Not closed: %s\n' "${failures[@]}" >&2
  exit 1
fi
echo "Every walk closed its chapters: ${chapters[*]}."
