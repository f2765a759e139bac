#!/usr/bin/env bash
# Makes an archive in dist/ for each platform named, or for all three. The game in it needs nothing installed.
set -euo pipefail
cd "$(dirname "$0")"

if (($# == 0)); then set -- linux-x64 win-x64 osx-arm64; fi
version=$(dotnet msbuild app -getProperty:Version)
mkdir -p dist

for platform; do
  name=Saucer-$version-$platform
  rm -rf "artifacts/package/$name" "dist/$name".*
  scripts/precompile.sh app "$PWD/artifacts/package/$name" "$platform"

  if [[ $platform == win-* ]]; then
    archive=dist/$name.zip
    (cd artifacts/package && zip -qr "../../$archive" "$name")
  else
    archive=dist/$name.tar.gz
    tar -czf "$archive" -C artifacts/package "$name"
  fi
  du -h "$archive"
done
