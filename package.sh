#!/usr/bin/env bash
# Makes an archive in dist/ for each platform named, or for all three. The game in it needs nothing installed.
set -euo pipefail
cd "$(dirname "$0")"

platforms=(linux-x64 win-x64 osx-arm64)
usage="Usage: ./package.sh [PLATFORM...]
Makes dist/Saucer-VERSION-PLATFORM.tar.gz (.zip for Windows) for each platform named, or for all of them:
  ${platforms[*]}
Each holds the game with its own runtime (on macOS as Saucer.app), and README.txt, which says how to start it."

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

for platform; do
  name=Saucer-$version-$platform
  rm -rf "artifacts/package/$name" "dist/$name".*
  scripts/precompile.sh app "$PWD/artifacts/package/$name" "$platform"
  scripts/lay-out.sh "$platform" "$version" "artifacts/package/$name"

  archive=dist/$name.tar.gz
  if [[ $platform == win-* ]]; then archive=dist/$name.zip; fi
  scripts/archive.sh "artifacts/package/$name" "$archive"
  du -h "$archive"
done
