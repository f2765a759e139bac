#!/usr/bin/env bash
# Plays one seed of the game headless and prints one "name: value" line for each figure of its pace: ./pace.sh [--newcomer] [SEED]
# docs/balance.md explains the figures.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tests/pace" --configuration Release --verbosity quiet --nologo >&2
exec dotnet "$root/artifacts/bin/Saucer.Pace/release/Saucer.Pace.dll" "$@"
