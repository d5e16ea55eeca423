#!/usr/bin/env bash
# Puts the pointer over a point of the 720 x 1280 view (no button) and turns the wheel there.
# Example: tools/wheel.sh 360 700 -3   (three notches towards the user: lists move on to what is below)
source "$(dirname "$0")/common.sh"
vx="${1:?usage: tools/wheel.sh X Y NOTCHES}"; vy="${2:?usage: tools/wheel.sh X Y NOTCHES}"; notches="${3:?usage: tools/wheel.sh X Y NOTCHES}"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
read -r wx wy < <(view_to_window "$id" "$vx" "$vy")
button=4; count="$notches"
if [ "$notches" -lt 0 ]; then button=5; count=$((-notches)); fi
xdotool mousemove --window "$id" "$wx" "$wy" sleep 0.2
for _ in $(seq 1 "$count"); do xdotool click "$button" sleep 0.1; done
