#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: try ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
exec dotnet run --project "$root/app" --configuration Release -- "$@"
