#!/usr/bin/env bash
# Idle CPU of the real game window on the station, under Xvfb: the process's CPU time (user + system, all
# threads) over a fixed span with the window focused, out of focus (another window takes the focus) and
# minimized, in cores (1.00 = one core busy all the time).
# Usage: bench/Desktop/idle-cpu.sh [SPAN_SECONDS=20] [ROUNDS=1]
# MERGESTATION_GAME_BIN picks another build of the game (to compare two builds under the same load);
# MERGESTATION_IDLE_WINDOW another window size (default 720x1280, the view's own size); MERGESTATION_IDLE_SAVE a
# save folder to start from (copied; default a fresh save, which opens on the tutorial).
set -euo pipefail
span="${1:-20}"; rounds="${2:-1}"
export MERGESTATION_TOOLS_STATE="${MERGESTATION_TOOLS_STATE:-/tmp/mergestation-idle-cpu}"
source "$(dirname "$0")/window-bench.sh"

[ -n "${MERGESTATION_IDLE_SAVE:-}" ] && cp -r "$MERGESTATION_IDLE_SAVE"/. "$data"/
"$tools/game-start.sh" --window "${MERGESTATION_IDLE_WINDOW:-720x1280}" --data-dir "$data" --lang en >/dev/null
sleep 4
# The title, then the tip page; the click that focuses the window is not taken, so one more for good measure
# (on the station it lands on empty floor).
for _ in 1 2 3; do "$tools/click.sh" 360 670; sleep 3; done
sleep 3
pid="$(game_pid)"; id="$(game_window)"
tick="$(getconf CLK_TCK)"
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
measure() {
  local before after; before="$(cpu_ticks)"; sleep "$span"; after="$(cpu_ticks)"
  awk -v a="$before" -v b="$after" -v t="$tick" -v s="$span" 'BEGIN { printf "%.3f", (b - a) / t / s }'
}
rss_mb() { awk '/VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$pid/status"; }

echo "load average before: $(cut -d' ' -f1-3 /proc/loadavg)"
for r in $(seq "$rounds"); do
  xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
  sleep 1
  focused="$(measure)"
  xmessage -geometry 200x100+0+0 "focus holder" >/dev/null 2>&1 & other_pid=$!
  sleep 1
  other="$(xdotool search --pid "$other_pid" 2>/dev/null | head -1 || true)"
  [ -n "$other" ] && xdotool windowactivate --sync "$other" >/dev/null 2>&1 || true
  sleep 1
  unfocused="$(measure)"
  kill "$other_pid" 2>/dev/null || true; other_pid=""
  xdotool windowminimize --sync "$id" >/dev/null 2>&1 || xdotool windowminimize "$id" >/dev/null 2>&1 || true
  sleep 1
  minimized="$(measure)"
  xdotool windowactivate --sync "$id" >/dev/null 2>&1 || xdotool windowmap "$id" >/dev/null 2>&1 || true
  echo "round $r: cores focused $focused, out of focus $unfocused, minimized $minimized; resident $(rss_mb) MB"
done
echo "load average after: $(cut -d' ' -f1-3 /proc/loadavg)"
grep -c "window lost focus" "$STATE_DIR/game.log" | sed 's/^/focus losses seen by the game: /'
