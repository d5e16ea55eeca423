#!/usr/bin/env bash
# Drags in the game from one view point to another (720 x 1280 view, origin top-left) in small steps.
# Example: tools/drag.sh 200 900 500 900
source "$(dirname "$0")/common.sh"
[ $# -ge 4 ] || { echo "usage: tools/drag.sh X1 Y1 X2 Y2 [steps]" >&2; exit 2; }
steps="${5:-12}"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
read -r ax ay < <(view_to_window "$id" "$1" "$2")
read -r bx by < <(view_to_window "$id" "$3" "$4")
xdotool mousemove --window "$id" "$ax" "$ay" sleep 0.1 mousedown 1
for i in $(seq 1 "$steps"); do
  xdotool mousemove --window "$id" $((ax + (bx - ax) * i / steps)) $((ay + (by - ay) * i / steps)) sleep 0.03
done
xdotool sleep 0.1 mouseup 1
