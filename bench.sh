#!/usr/bin/env bash
# Measures the game as it is shipped and prints one "name: value" line for each figure. docs/performance.md explains them.
# To measure less, name some of: simulation scale rendering startup window
set -euo pipefail
cd "$(dirname "$0")"

# Drawing without a display needs Xvfb, as the tests do.
scripts/install-packages.sh
scripts/precompile.sh benchmarks artifacts/bench

display=()
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  display=(xvfb-run --auto-servernum --server-args "-screen 0 1600x1000x24")
fi
SDL_AUDIO_DRIVER=dummy exec ${display[@]+"${display[@]}"} artifacts/bench/Saucer.Benchmarks "$@"
