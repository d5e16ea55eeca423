#!/usr/bin/env bash
# Clicks the game at a point of the 720 x 1280 view (origin top-left, y down), whatever the window size.
# Example: tools/click.sh 360 640; a third argument names another button (3 = the right one, the back key).
source "$(dirname "$0")/common.sh"
vx="${1:?usage: tools/click.sh X Y [BUTTON]}"; vy="${2:?usage: tools/click.sh X Y [BUTTON]}"; button="${3:-1}"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
read -r wx wy < <(view_to_window "$id" "$vx" "$vy")
xdotool mousemove --window "$id" "$wx" "$wy" sleep 0.1 mousedown "$button" sleep 0.1 mouseup "$button"
