#!/usr/bin/env bash
# lay-out.sh PLATFORM VERSION FOLDER: turns a published game in FOLDER into what its archive holds for a player of PLATFORM:
# a README.txt that says how to start it, on macOS an app bundle, and the modes that each file wants, whoever built it.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
platform=$1 version=$2 folder=$3

# How to start the game, where it saves, and what it needs, as a player of that platform reads it.
readme() {
  local start saves licences='in the licences folder'
  case $platform in
    win-*) start='open Saucer.exe. Run from a console, "Saucer.exe --help" lists
the options.'
      saves='  %LOCALAPPDATA%\Saucer' ;;
    osx-*) start='open Saucer.app. You may move it to Applications first. From
Terminal, Saucer.app/Contents/MacOS/Saucer --help lists the options.

The first time, macOS may refuse to open Saucer, because the game is
downloaded and not signed: it says that the developer cannot be verified,
or that Saucer may be harmful or cannot be opened. To allow it:
- on macOS 13 and later, open System Settings, then Privacy & Security,
  and press Open Anyway beside the line about Saucer;
- on macOS 12, open System Preferences, then Security & Privacy, and on
  its General page press Open Anyway beside the line about Saucer.
Then open Saucer.app again, and press Open. Or run this once in Terminal,
in the folder that holds Saucer.app:
  xattr -dr com.apple.quarantine Saucer.app'
      saves='  ~/Library/Application Support/Saucer'
      licences='inside the app, so that they go
wherever it goes: in the Finder, choose Show Package Contents on Saucer.app
and open Contents, Resources, licences' ;;
    *) start='run ./Saucer in this folder. ./Saucer --help lists the options.'
      saves='  ~/.local/share/Saucer
or, where XDG_DATA_HOME is set, in
  $XDG_DATA_HOME/Saucer' ;;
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

The licences of what the game contains are $licences.
TEXT
}

# The Finder starts a folder as a program only if it is laid out as a bundle and describes itself.
bundle() {
  local contents=$folder/Saucer.app/Contents
  mkdir -p "$contents/MacOS" "$contents/Resources"
  local entry
  for entry in "$folder"/*; do
    case ${entry##*/} in
      Saucer.app) ;;
      licences) mv "$entry" "$contents/Resources/" ;;
      *) mv "$entry" "$contents/MacOS/" ;;
    esac
  done
  cp "$root/app/Saucer.icns" "$contents/Resources/Saucer.icns"
  cat >"$contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleDevelopmentRegion</key>
  <string>en</string>
  <key>CFBundleDisplayName</key>
  <string>Saucer</string>
  <key>CFBundleExecutable</key>
  <string>Saucer</string>
  <key>CFBundleIconFile</key>
  <string>Saucer.icns</string>
  <key>CFBundleIdentifier</key>
  <string>com.mirvo.saucer</string>
  <key>CFBundleInfoDictionaryVersion</key>
  <string>6.0</string>
  <key>CFBundleName</key>
  <string>Saucer</string>
  <key>CFBundlePackageType</key>
  <string>APPL</string>
  <key>CFBundleShortVersionString</key>
  <string>$version</string>
  <key>CFBundleVersion</key>
  <string>$version</string>
  <key>LSApplicationCategoryType</key>
  <string>public.app-category.casual-games</string>
  <key>LSMinimumSystemVersion</key>
  <string>12.0</string>
  <key>NSHighResolutionCapable</key>
  <true/>
</dict>
</plist>
PLIST
}

# Text and libraries of the runtime read 0644, and what the system runs, programs and native libraries, 0755.
modes() {
  find "$folder" -type d -exec chmod 0755 {} +
  find "$folder" -type f -exec chmod 0644 {} +
  find "$folder" -type f -print0 | while IFS= read -r -d '' file; do
    case $(od -An -tx1 -N4 "$file" | tr -d ' \n') in
      7f454c46 | cffaedfe | cefaedfe | cafebabe) chmod 0755 "$file" ;;
      *) if [[ $file == *.exe ]]; then chmod 0755 "$file"; fi ;;
    esac
  done
}

case $platform in
  win-*) readme | sed 's/$/\r/' >"$folder/README.txt" ;;
  osx-*) bundle; readme >"$folder/README.txt" ;;
  *) readme >"$folder/README.txt" ;;
esac
modes
