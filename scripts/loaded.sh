#!/usr/bin/env bash
# loaded.sh [RUNS]: runs ./test.sh RUNS times (3 by default) in fresh clones of the last commit while every core is kept busy.
# It stops at the first failure and keeps that clone and its log.
set -uo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
pids=()
stop() { ((${#pids[@]})) && kill -- "${pids[@]}" 2>/dev/null; }
trap stop EXIT
trap 'exit 130' INT TERM
for _ in $(seq "$(nproc)"); do
  timeout 3h sh -c 'while :; do :; done' &
  pids+=($!)
done
for run in $(seq "$runs"); do
  clone=$(mktemp -d)
  git clone --quiet . "$clone"
  start=$SECONDS
  # A group of its own, so that stopping this script ends the run and all it started.
  setsid bash -c 'cd "$1" && exec ./test.sh' _ "$clone" >"$clone.log" 2>&1 &
  pids+=("-$!")
  if wait $!; then result=passed; else result=FAILED; fi
  unset 'pids[-1]'
  echo "run $run: $result in $((SECONDS - start)) s: $(tail -n 1 "$clone.log")"
  if [[ $result != passed ]]; then
    echo "kept $clone and $clone.log"
    exit 1
  fi
  rm -rf "$clone" "$clone.log"
done
