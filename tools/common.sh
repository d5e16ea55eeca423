# Shared by the tools/ scripts: a virtual X screen, the built game and its window.
# Source it; it sets DISPLAY and the paths below.
set -euo pipefail
TOOLS_DIR="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
REPO_DIR="$(dirname "$TOOLS_DIR")"
export DISPLAY="${DISPLAY:-:99}"
GAME_BIN="${MERGESTATION_GAME_BIN:-$REPO_DIR/src/Desktop/bin/Release/net10.0/MergeStation}"
STATE_DIR="${MERGESTATION_TOOLS_STATE:-/tmp/mergestation-tools}"
PID_FILE="$STATE_DIR/game.pid"
mkdir -p "$STATE_DIR"

# Starts Xvfb (1440x1600, taller than the window) and a small window manager when nothing answers on $DISPLAY.
ensure_display() {
  if xdpyinfo >/dev/null 2>&1; then return; fi
  command -v Xvfb >/dev/null || { echo "Xvfb is missing: apt-get install xvfb" >&2; exit 1; }
  Xvfb "$DISPLAY" -screen 0 1440x1600x24 -nolisten tcp >"$STATE_DIR/xvfb.log" 2>&1 &
  for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
  xdpyinfo >/dev/null 2>&1 || { echo "Xvfb did not start on $DISPLAY" >&2; exit 1; }
  # A window manager lets xdotool give the game focus; without one the game still runs.
  if command -v openbox >/dev/null; then openbox >"$STATE_DIR/wm.log" 2>&1 & sleep 0.5; fi
}

ensure_built() {
  if [ ! -x "$GAME_BIN" ] || [ -n "${MERGESTATION_REBUILD:-}" ]; then
    dotnet build "$REPO_DIR/src/Desktop/Desktop.csproj" -c Release -nologo -v q >&2
  fi
}

game_pid() { [ -f "$PID_FILE" ] && kill -0 "$(cat "$PID_FILE")" 2>/dev/null && cat "$PID_FILE"; }

# The game's window id (waits up to 60 s for it to appear).
game_window() {
  local pid; pid="$(game_pid)" || { echo "the game is not running (tools/game-start.sh)" >&2; return 1; }
  for _ in $(seq 600); do
    local id; id="$(xdotool search --pid "$pid" --onlyvisible --name 'Merge Station' 2>/dev/null | head -1 || true)"
    [ -n "$id" ] && { echo "$id"; return; }
    kill -0 "$pid" 2>/dev/null || { echo "the game exited; see $STATE_DIR/game.log" >&2; return 1; }
    sleep 0.1
  done
  echo "no game window after 60 s" >&2; return 1
}

# Window pixel of a point in the 720 x 1280 view (origin top-left), through the same letterbox fit as the game.
view_to_window() {
  local id="$1" vx="$2" vy="$3"
  eval "$(xdotool getwindowgeometry --shell "$id")"
  awk -v w="$WIDTH" -v h="$HEIGHT" -v x="$vx" -v y="$vy" 'BEGIN {
    s = w / 720; if (h / 1280 < s) s = h / 1280;
    printf "%d %d\n", (w - 720 * s) / 2 + x * s, (h - 1280 * s) / 2 + y * s }'
}
