#!/usr/bin/env bash
# Asks the running game to quit (SIGTERM runs the game's own quit path, which saves) and waits for it.
source "$(dirname "$0")/common.sh"
pid="$(game_pid)" || { echo "the game is not running" >&2; exit 0; }
kill -TERM "$pid"
for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
if kill -0 "$pid" 2>/dev/null; then echo "the game did not quit within 10 s" >&2; exit 1; fi
rm -f "$PID_FILE"
echo "game stopped; log: $STATE_DIR/game.log"
