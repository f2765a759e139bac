#!/usr/bin/env bash
# archive.sh FOLDER ARCHIVE: packs FOLDER, under its own name, into ARCHIVE, a .zip or a .tar.gz. Whoever packs it, its
# entries belong to user and group 0 and carry no names, so an archive never tells who made it.
set -euo pipefail
folder=$(cd "$(dirname "$1")" && pwd)/$(basename "$1")
archive=$(cd "$(dirname "$2")" && pwd)/$(basename "$2")
rm -f "$archive"

case $archive in
  # Without its extra fields, a zip entry keeps its permissions but no user or group.
  *.zip) (cd "$(dirname "$folder")" && zip -qrX "$archive" "$(basename "$folder")") ;;
  *.tar.gz)
    if tar --version 2>/dev/null | grep -q GNU; then
      owner=(--owner=0 --group=0 --numeric-owner)
    else
      owner=(--uid 0 --gid 0 --numeric-owner)
    fi
    tar "${owner[@]}" -czf "$archive" -C "$(dirname "$folder")" "$(basename "$folder")" ;;
  *) echo "archive.sh: $2 is neither a .zip nor a .tar.gz." >&2; exit 2 ;;
esac
