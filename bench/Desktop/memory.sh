#!/usr/bin/env bash
# Resident memory of the real game window over a span, on the station or in the battle, under Xvfb: the
# process's resident set every EVERY seconds (with its anonymous, file-backed and shared parts and the main
# malloc heap), then where it lies by mapping (/proc/PID/smaps, grouped by library or kind).
# Usage: bench/Desktop/memory.sh [station|battle] [SPAN_SECONDS=600] [EVERY=30]
# The save has twelve spaceships of the top grades and the battle at level 40 (MergeStation.Desktop.Bench
# --battle-save). In the battle the battle button is touched every 5 s, so a new battle starts from the station
# soon after the last one ended (one lasts about half a minute; the button's spot is empty during a battle).
# MERGESTATION_GAME_BIN picks another build of the game; MEMORY_FOCUS_CHANGES=1 lets another window take the
# focus for two seconds before each sample (textures are let go and made again around it); MEMORY_SHOTS=DIR keeps
# a screenshot per sample. Other environment variables reach the game (e.g. MALLOC_ARENA_MAX=2 to compare).
set -euo pipefail
scene="${1:-station}"; span="${2:-600}"; every="${3:-30}"
case "$scene" in station|battle) ;; *) echo "usage: $0 [station|battle] [SPAN_SECONDS] [EVERY]" >&2; exit 2 ;; esac
here="$(cd "$(dirname "$0")" && pwd)"
export MERGESTATION_TOOLS_STATE="${MERGESTATION_TOOLS_STATE:-/tmp/mergestation-memory}"
source "$here/window-bench.sh"

dotnet run -c Release --project "$here/Desktop.Bench.csproj" -- --battle-save "$data" >/dev/null
"$tools/game-start.sh" --window 720x1280 --data-dir "$data" --lang en >/dev/null
sleep 4
"$tools/click.sh" 360 1125; sleep 3     # the title
# The tip page; the click that focuses the window may not be taken, so two more (on the station they land on
# empty floor).
for _ in 1 2 3; do "$tools/click.sh" 360 670; sleep 2; done
battle_button() { "$tools/click.sh" 478 1210; }
# The first touch after the tip page can fall in the station's fade-in; a second one is harmless in the battle.
[ "$scene" = battle ] && { battle_button; sleep 3; battle_button; sleep 5; }
pid="$(game_pid)"; id="$(game_window)"

mb() { awk -v k="$1" '$1 == k ":" { printf "%.1f", $2 / 1024 }' "/proc/$pid/status"; }
heap_mb() { awk '/^[0-9a-f]+-[0-9a-f]+ / { h = ($6 == "[heap]") } h && /^Rss:/ { s += $2 } END { printf "%.1f", s / 1024 }' "/proc/$pid/smaps"; }
take_focus_away() {
  xmessage -geometry 200x100+0+0 "focus holder" >/dev/null 2>&1 & other_pid=$!
  sleep 0.5
  local other; other="$(xdotool search --pid "$other_pid" 2>/dev/null | head -1 || true)"
  [ -n "$other" ] && xdotool windowactivate --sync "$other" >/dev/null 2>&1 || true
  sleep 2
  kill "$other_pid" 2>/dev/null || true; other_pid=""
  xdotool windowactivate --sync "$id" >/dev/null 2>&1 || true
}

echo "scene $scene, span ${span} s, a sample every ${every} s; load average $(cut -d' ' -f1-3 /proc/loadavg)"
echo "seconds  resident MB  anonymous  file-backed  shared  main malloc heap"
start="$(date +%s)"; n=0
while :; do
  t=$(( $(date +%s) - start ))
  printf "%7d  %11s  %9s  %11s  %6s  %16s\n" "$t" "$(mb VmRSS)" "$(mb RssAnon)" "$(mb RssFile)" "$(mb RssShmem)" "$(heap_mb)"
  [ -n "${MEMORY_SHOTS:-}" ] && { mkdir -p "$MEMORY_SHOTS"; "$tools/shot.sh" "$MEMORY_SHOTS/$scene-$(printf %05d "$t").png" >/dev/null; }
  [ "$t" -ge "$span" ] && break
  n=$((n + 1))
  [ -n "${MEMORY_FOCUS_CHANGES:-}" ] && take_focus_away
  # In the battle the button is touched every 5 s: a new battle starts soon after the last one ended.
  while [ "$(date +%s)" -lt $(( start + n * every )) ]; do
    [ "$scene" = battle ] && battle_button
    sleep $(( start + n * every - $(date +%s) < 5 ? (start + n * every - $(date +%s) > 0 ? start + n * every - $(date +%s) : 0) : 5 ))
  done
done

echo "where it lies at the end (resident MB, of it anonymous MB, mapping):"
awk '/^[0-9a-f]+-[0-9a-f]+ / {
       name = (NF >= 6) ? $6 : "[anonymous]"
       for (i = 7; i <= NF; i++) name = name " " $i
       if (name ~ /^\//) { n = split(name, p, "/"); name = p[n] }
       next }
     /^Rss:/ { rss[name] += $2 }
     /^Anonymous:/ { anon[name] += $2 }
     END { for (k in rss) if (rss[k] >= 1024) printf "%8.1f %8.1f  %s\n", rss[k] / 1024, anon[k] / 1024, k }' \
  "/proc/$pid/smaps" | sort -rn | head -16
echo "load average after: $(cut -d' ' -f1-3 /proc/loadavg)"
grep -c "window lost focus" "$STATE_DIR/game.log" | sed 's/^/focus losses seen by the game: /' || true
