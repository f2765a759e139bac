#!/usr/bin/env bash
# Plays the game headless and prints one "name: value" line for each figure of its pace:
#   ./pace.sh [--newcomer [--no-breaks]] [SEED | FIRST-LAST | SEED,SEED,...]
# One seed (1 without any) prints its figures; several play in processes of their own, PACE_JOBS (8) at a time, and print a
# table with the worst seed of each figure. PACE_TRACE=1 adds what one seed did. PACE_SAVE=DIR PACE_UNTIL=MINUTES leaves the
# game of that minute in DIR, or of several seeds in DIR/seed-SEED, for ./play.sh --data-dir. docs/balance.md explains it all.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tests/pace" --configuration Release --verbosity quiet --nologo >&2
exec dotnet "$root/artifacts/bin/Saucer.Pace/release/Saucer.Pace.dll" "$@"
