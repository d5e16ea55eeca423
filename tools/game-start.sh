#!/usr/bin/env bash
# Starts the game on the virtual screen (starting Xvfb if needed) with the given game options and waits
# for its window. Example: tools/game-start.sh --lang ko --data-dir /tmp/ms-save
source "$(dirname "$0")/common.sh"
ensure_display
ensure_built
if pid="$(game_pid)"; then echo "already running (pid $pid); tools/game-stop.sh first" >&2; exit 1; fi
"$GAME_BIN" "$@" >"$STATE_DIR/game.log" 2>&1 &
echo $! >"$PID_FILE"
id="$(game_window)"
xdotool windowactivate --sync "$id" >/dev/null 2>&1 || xdotool windowfocus --sync "$id" >/dev/null 2>&1 || true
echo "game running: pid $(cat "$PID_FILE"), window $id, log $STATE_DIR/game.log"
