#!/usr/bin/env bash
# Installs what is missing, checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

scripts/install-packages.sh

if [[ ${CI:-} == true ]]; then dotnet restore --locked-mode; else dotnet restore; fi
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet build --configuration Release --no-restore -warnaserror

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" --blame-hang-timeout 15m --blame-hang-dump-type none || status=$?

count() { find "$results" -name '*.trx' -exec grep -ho '<Counters [^>]*' {} + | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=$(count passed || true)
failed=$(count failed || true)

if ((passed + failed == 0)); then
  echo "No test ran." >&2
  status=1
elif ((status != 0 && failed == 0)); then
  echo "A test run ended early: see above." >&2
fi
echo "$passed passed, $failed failed"
exit "$status"
