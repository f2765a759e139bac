#!/usr/bin/env bash
# wine-check.sh [--display :N] [STARTS]: builds the Windows archive, unpacks it and starts the game in a fresh Wine prefix
# STARTS times (five without it), each time on a new save: every start must show its first frame, fly the UFO to a capture
# by a real drag, and quit cleanly when its window is closed. It also checks that Saucer.exe is a windowed program with an
# icon that names itself in its version resource and manifest, and that a start without a console shows its complaint in a
# message box: a wrong option, and a driver below OpenGL 3.3, whose box's words it prints, with the lines that the log
# keeps of it. It draws on an X server of its own: on a free display, or on the one given, which must not be in use.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

display=
if [[ ${1:-} == --display ]]; then
  display=${2:?--display takes a display such as :22}
  shift 2
fi
starts=${1:-5}

"$root/scripts/install-packages.sh"
"$root/scripts/install-packages.sh" wine64 file icoutils binutils zip unzip
wine=$(command -v wine64 || command -v wine || echo /usr/lib/wine/wine64)
wineserver=$(command -v wineserver || echo /usr/lib/wine/wineserver)

work=$(mktemp -d)
pids=()
finish() {
  WINEPREFIX=$work/prefix "$wineserver" -k 2>/dev/null || true
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT
fail() {
  echo "wine-check: $*" >&2
  exit 1
}

# Waits up to $1 seconds for the command after it to succeed.
within() {
  local seconds=$1
  shift
  for ((tenth = 0; tenth < seconds * 10; tenth++)); do
    if "$@"; then return 0; fi
    sleep 0.1
  done
  return 1
}

"$root/package.sh" win-x64 >/dev/null
version=$(cd "$root" && dotnet msbuild app -getProperty:Version)
unzip -q "$root/dist/Saucer-$version-win-x64.zip" -d "$work"
game=$work/Saucer-$version-win-x64

file "$game/Saucer.exe" | grep -q '(GUI)' || fail "Saucer.exe is no windowed program: $(file -b "$game/Saucer.exe")"
wrestool -l "$game/Saucer.exe" | grep -q -- '--type=14 ' || fail "Saucer.exe holds no icon group."
[[ -s $game/README.txt ]] || fail "The archive holds no README.txt."
# What the file's properties and the task manager show of the program.
described=$(wrestool -x --raw --type=16 "$game/Saucer.exe" | strings -el | paste -sd ' ')
for field in "InternalName Saucer.exe" "OriginalFilename Saucer.exe" "FileDescription Saucer" "ProductName Saucer"; do
  [[ $described == *"$field "* ]] || fail "The version resource of Saucer.exe lacks \"$field\": $described"
done
wrestool -x --raw --type=24 "$game/Saucer.exe" | grep -q 'name="Saucer"' || fail "The manifest of Saucer.exe does not name the game."
echo "Saucer.exe describes itself as: $described"

# An X server and a window manager, as a player has.
if [[ -n $display ]]; then
  Xvfb "$display" -screen 0 1600x1000x24 -nolisten tcp >"$work/xvfb.txt" 2>&1 &
  pids+=($!)
else
  Xvfb -displayfd 1 -screen 0 1600x1000x24 -nolisten tcp 2>"$work/xvfb.txt" >"$work/display.txt" &
  pids+=($!)
  within 10 test -s "$work/display.txt" || fail "Xvfb did not start: $(cat "$work/xvfb.txt")"
  display=:$(head -n 1 "$work/display.txt")
fi
export DISPLAY=$display
within 10 xdotool getmouselocation >/dev/null 2>&1 || fail "No X server on $display: $(cat "$work/xvfb.txt")"
openbox --sm-disable >"$work/openbox.txt" 2>&1 &
pids+=($!)

# A fresh prefix, with no offer to download the runtimes that Windows programs of other kinds need.
export WINEPREFIX=$work/prefix WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
"$wine" wineboot --init >"$work/wineboot.txt" 2>&1 || fail "Wine did not make its prefix: $(cat "$work/wineboot.txt")"
"$wineserver" -w

saved() { compgen -G "$WINEPREFIX/drive_c/users/*/AppData/Local/Saucer" | head -n 1; }
logged() { grep -qF "$1" "$(saved)/log.txt" 2>/dev/null; }
aboard() {
  grep -o '"UFO_CARGO_OCCUPIED_SPACE": *[0-9]*' "$(saved)/preferences.json" 2>/dev/null | grep -o '[0-9]*$' || echo 0
}
running() { kill -0 "$1" 2>/dev/null; }
# Waits up to $1 seconds for the line $2 in the log, while the game runs.
awaits() {
  awaited=$2
  within "$1" eval 'logged "$awaited" || ! running $pid' && logged "$awaited"
}

# Moves the pointer to a point of the game's 1280 x 720 screen, from its bottom left, in the window as it is scaled.
point_at() {
  local x y
  eval "$(xdotool getwindowgeometry --shell "$window")"
  read -r x y < <(awk -v w="$WIDTH" -v h="$HEIGHT" -v px="$1" -v py="$2" 'BEGIN {
    s = w / 1280 < h / 720 ? w / 1280 : h / 720
    printf "%d %d\n", w / 2 + (px - 640) * s, h / 2 - (py - 360) * s }')
  xdotool mousemove --window "$window" "$x" "$y"
}

# A windowed program still answers on the console it is started from, and where it has none it shows its complaint.
[[ $(cd "$game" && "$wine" Saucer.exe --version 2>&1) == "$version"* ]] || fail "Saucer.exe --version does not say $version."
(cd "$game" && exec "$wine" start /unix "$game/Saucer.exe" --seed x) </dev/null >/dev/null 2>&1
within 30 eval 'box=$(xdotool search --onlyvisible --name "^Saucer\$" 2>/dev/null | head -n 1); [[ -n $box ]]' ||
  fail "A wrong option started without a console showed no message box."
xdotool windowactivate --sync "$box" key Return
within 30 eval '! xdotool search --onlyvisible --name "^Saucer\$" >/dev/null 2>&1' || fail "The message box did not close."
echo "Saucer.exe is a windowed program with an icon, answers --version, and shows a message box where it has no console"

# Below OpenGL 3.3, started without a console, the box must say what is missing and what helps. Wine traces what it shows.
(cd "$game" && MESA_GL_VERSION_OVERRIDE=3.2 WINEDEBUG=-all,+msgbox exec "$wine" start /unix "$game/Saucer.exe") \
  </dev/null >"$work/old-gl.txt" 2>&1
within 60 grep -q 'MSGBOX_OnInit' "$work/old-gl.txt" || fail "A start without OpenGL 3.3 showed no message box."
within 30 eval 'box=$(xdotool search --onlyvisible --name "^Saucer\$" 2>/dev/null | head -n 1); [[ -n $box ]]' ||
  fail "The message box for a missing OpenGL 3.3 did not appear."
told=$(sed -n 's/.*MSGBOX_OnInit L"\(.*\)"$/\1/p' "$work/old-gl.txt" | head -n 1)
echo "Without OpenGL 3.3 the box says: $told"
[[ $told == "Saucer needs OpenGL 3.3 to draw, and "*" Updating the graphics driver usually helps." ]] ||
  fail "The box for a missing OpenGL 3.3 does not say what is missing and what helps."
xdotool windowactivate --sync "$box" key Return
within 30 eval '! xdotool search --onlyvisible --name "^Saucer\$" >/dev/null 2>&1' || fail "The message box did not close."
"$wineserver" -w
logged "$told" || fail "log.txt does not keep why the start failed."
echo "The log keeps why:"
grep -A 1 -F "$told" "$(saved)/log.txt" | sed 's/^/  /'

passed=0
for ((start = 1; start <= starts; start++)); do
  if folder=$(saved); [[ -n $folder ]]; then rm -rf "$folder"; fi
  began=$SECONDS
  (cd "$game" && exec "$wine" Saucer.exe --seed 1 >"$work/out-$start.txt" 2>&1) &
  pid=$!
  problem=

  if ! awaits 90 "The first frame is on the screen."; then
    problem="no first frame"
  elif ! awaits 60 "level started 1"; then
    problem="the splash did not end"
  else
    shown=$((SECONDS - began))
    window=$(xdotool search --onlyvisible --name '^Saucer$' 2>/dev/null | head -n 1)
    # Short nudges toward the wheat left of the start, as in the Linux build's test.
    # The save is read once a drag: while the game writes it, it may be found empty.
    captured=0
    for ((nudge = 0; nudge < 60 && captured == 0; nudge++)); do
      point_at 640 300
      xdotool mousedown 1
      point_at 626 288
      sleep 0.7
      xdotool mouseup 1
      sleep 0.3
      captured=$(aboard)
    done
    if ((captured == 0)); then
      problem="no capture after $nudge drags"
    else
      flown=$((SECONDS - began))
      wmctrl -i -c "$window"
      if ! within 30 eval '! running $pid'; then
        problem="it did not quit when its window was closed"
      fi
    fi
  fi

  if [[ -z $problem ]]; then
    status=0
    wait "$pid" || status=$?
    if ((status != 0)); then
      problem="it quit with $status"
    elif logged "[Error]"; then
      problem="its log holds an error"
    fi
  fi
  if running "$pid"; then kill "$pid"; fi
  wait "$pid" 2>/dev/null || true

  if [[ -n $problem ]]; then
    echo "start $start: $problem"
    sed 's/^/  log: /' "$(saved)/log.txt" 2>/dev/null | tail -n 20 || true
    grep -v '^ALSA lib' "$work/out-$start.txt" | sed 's/^/  wine: /' | tail -n 20 || true
  else
    echo "start $start: first frame after ${shown} s, a capture after ${flown} s, quit cleanly"
    passed=$((passed + 1))
  fi
  "$wineserver" -w
done

echo "$passed of $starts starts passed"
((passed == starts))
