#!/usr/bin/env bash
# The long reliability runs, each spread over several processes: ./soak.sh [kill] [fuzz] [abuse] [soak] [replay]. See docs/reliability.md.
set -euo pipefail
cd "$(dirname "$0")"

runs=("$@")
((${#runs[@]} > 0)) || runs=(kill fuzz abuse soak replay)

scripts/install-packages.sh
dotnet build tests/reliability --configuration Release --output artifacts/soak --verbosity quiet

# One line of arguments to a process.
processes() {
  case $1 in
    kill) printf 'kill %s 25\n' {1..8} ;;
    fuzz) printf 'fuzz %s 8\n' {1..8} ;;
    abuse) printf 'abuse %s 48\n' {1..8} ;;
    soak) printf 'soak %s\n' '1 120 new' '2 120 late' '3 120 new' '4 120 late' ;;
    replay) printf 'replay %s 30\n' 1 2 ;;
    *) echo "$1" ;;
  esac
}

status=0
for run in "${runs[@]}"; do
  processes "$run" | xargs -P "$(nproc)" -L 1 dotnet artifacts/soak/Saucer.Reliability.dll || status=1
done
if ((status == 0)); then echo "All held."; else echo "Something failed: see above." >&2; fi
exit "$status"
