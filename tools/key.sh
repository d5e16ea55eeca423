#!/usr/bin/env bash
# Sends a key to the game window (xdotool key names: Escape, F11, ...). Example: tools/key.sh Escape
source "$(dirname "$0")/common.sh"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || xdotool windowfocus --sync "$id" >/dev/null 2>&1 || true
xdotool key --window "$id" "${1:?usage: tools/key.sh KEY}"
