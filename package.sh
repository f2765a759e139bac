#!/usr/bin/env bash
# Makes an archive in dist/ for each platform named, or for all three. The game in it needs nothing installed.
set -euo pipefail
cd "$(dirname "$0")"

platforms=(linux-x64 win-x64 osx-arm64)
usage="Usage: ./package.sh [PLATFORM...]
Makes dist/Saucer-VERSION-PLATFORM.tar.gz (.zip for Windows) for each platform named, or for all of them:
  ${platforms[*]}
Each holds the game with its own runtime, and README.txt, which says how to start it."

for platform; do
  case $platform in
    -h | --help) echo "$usage"; exit 0 ;;
    linux-x64 | win-x64 | osx-arm64) ;;
    *) echo "No platform is called \"$platform\"." >&2; echo "$usage" >&2; exit 2 ;;
  esac
done
if (($# == 0)); then set -- "${platforms[@]}"; fi
version=$(dotnet msbuild app -getProperty:Version)
mkdir -p dist

# How to start the game, where it saves, and what it needs, as a player of that platform reads it.
readme() {
  local start saves
  case $1 in
    win-*) start='open Saucer.exe. Run from a console, "Saucer.exe --help" lists
the options.'
      saves='%LOCALAPPDATA%\Saucer' ;;
    osx-*) start='in a terminal in this folder, run ./Saucer. ./Saucer --help lists
the options.

The first time, macOS may refuse to open Saucer or one of its libraries,
because the game is downloaded and not signed: it says that the developer
cannot be verified, or that the file may be harmful. To allow the game,
run this once in the terminal, in this folder, then run ./Saucer again:
  xattr -dr com.apple.quarantine .
Or, after each refusal, open System Settings, then Privacy & Security, and
press Open Anyway beside the line about the file it refused; then run
./Saucer again.
'
      saves='~/Library/Application Support/Saucer' ;;
    *) start='run ./Saucer in this folder. ./Saucer --help lists the options.'
      saves='~/.local/share/Saucer' ;;
  esac
  cat <<TEXT
Saucer $version

Fly a UFO over five islands and vacuum up everything from wheat to rockets.
Drag anywhere with the left mouse button to fly.

To start: $start
Nothing needs to be installed, but drawing needs OpenGL 3.3. If no window
opens, the game says why; updating the graphics driver usually helps.

The game saves by itself, to preferences.json beside its log.txt, in
  $saves
Delete that folder to start again, or start the game with --data-dir FOLDER
to keep the game in another folder.

The licences of what the game contains are in the licences folder.
TEXT
}

for platform; do
  name=Saucer-$version-$platform
  rm -rf "artifacts/package/$name" "dist/$name".*
  scripts/precompile.sh app "$PWD/artifacts/package/$name" "$platform"

  if [[ $platform == win-* ]]; then
    readme "$platform" | sed 's/$/\r/' >"artifacts/package/$name/README.txt"
    archive=dist/$name.zip
  else
    readme "$platform" >"artifacts/package/$name/README.txt"
    archive=dist/$name.tar.gz
  fi
  scripts/archive.sh "artifacts/package/$name" "$archive"
  du -h "$archive"
done
