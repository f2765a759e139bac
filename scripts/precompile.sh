#!/usr/bin/env bash
# precompile.sh PROJECT FOLDER [PLATFORM]: builds a program as it is shipped, with its own runtime and compiled ahead of time.
# It is not trimmed, because the engine finds fields and hooks by reflection.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

# Restoring for one platform writes other lock files than the committed ones, so these stay with the intermediate files.
dotnet publish "$root/$1" --output "$2" ${3:+--runtime "$3"} --configuration Release --self-contained --verbosity quiet \
  --artifacts-path "$root/artifacts/precompiled" -p:KeepsLockFileApart=true -p:PathMap="$root=." \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
  -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false >&2
