#!/usr/bin/env bash
# loaded.sh [RUNS]: runs ./test.sh RUNS times (3 by default) in fresh clones of the last commit while every core is kept busy.
# It stops at the first failure and keeps that clone and its log.
set -uo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
burners=()
stop() { ((${#burners[@]})) && kill "${burners[@]}" 2>/dev/null; }
trap stop EXIT
for _ in $(seq "$(nproc)"); do
  timeout 3h sh -c 'while :; do :; done' &
  burners+=($!)
done
for run in $(seq "$runs"); do
  clone=$(mktemp -d)
  git clone --quiet . "$clone"
  start=$SECONDS
  if (cd "$clone" && ./test.sh) >"$clone.log" 2>&1; then result=passed; else result=FAILED; fi
  echo "run $run: $result in $((SECONDS - start)) s: $(tail -n 1 "$clone.log")"
  if [[ $result != passed ]]; then
    echo "kept $clone and $clone.log"
    exit 1
  fi
  rm -rf "$clone" "$clone.log"
done
