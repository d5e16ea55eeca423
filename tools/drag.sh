#!/usr/bin/env bash
# Drags in the game from one view point to another (720 x 1280 view, origin top-left) in small steps.
# With --hold the button stays pressed at the end (for a screenshot of the held state; tools/release.sh lets go).
# Example: tools/drag.sh 200 900 500 900        tools/drag.sh 200 900 500 900 12 --hold
source "$(dirname "$0")/common.sh"
hold=""; args=()
for a in "$@"; do if [ "$a" = "--hold" ]; then hold=1; else args+=("$a"); fi; done
[ ${#args[@]} -ge 4 ] || { echo "usage: tools/drag.sh X1 Y1 X2 Y2 [steps] [--hold]" >&2; exit 2; }
steps="${args[4]:-12}"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
read -r ax ay < <(view_to_window "$id" "${args[0]}" "${args[1]}")
read -r bx by < <(view_to_window "$id" "${args[2]}" "${args[3]}")
xdotool mousemove --window "$id" "$ax" "$ay" sleep 0.1 mousedown 1
for i in $(seq 1 "$steps"); do
  xdotool mousemove --window "$id" $((ax + (bx - ax) * i / steps)) $((ay + (by - ay) * i / steps)) sleep 0.03
done
xdotool sleep 0.1
[ -n "$hold" ] || xdotool mouseup 1
