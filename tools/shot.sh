#!/usr/bin/env bash
# Screenshot of the game window to a PNG. When the game is not running it is started first with the
# remaining options and given MERGESTATION_SHOT_WAIT seconds (default 4) to draw.
# Examples: tools/shot.sh /tmp/a.png --lang ko      tools/shot.sh /tmp/b.png   (game already running)
source "$(dirname "$0")/common.sh"
out="${1:?usage: tools/shot.sh OUT.png [game options]}"; shift
if ! game_pid >/dev/null; then
  "$TOOLS_DIR/game-start.sh" "$@" >&2
  sleep "${MERGESTATION_SHOT_WAIT:-4}"
fi
id="$(game_window)"
mkdir -p "$(dirname "$out")"
if command -v import >/dev/null; then import -window "$id" "$out"
else xwd -silent -id "$id" | convert xwd:- "$out"; fi
echo "$out"
