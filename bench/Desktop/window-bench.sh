# Shared by the window benchmarks (source it after choosing MERGESTATION_TOOLS_STATE): the tools and a display,
# a scratch save folder in $data, and a clean-up at exit that stops the game and the window in $other_pid (one
# that holds the focus), if any.
tools="$(cd "$(dirname "${BASH_SOURCE[0]}")/../../tools" && pwd)"
source "$tools/common.sh"
ensure_display
data="$(mktemp -d)"
other_pid=""
cleanup() {
  [ -n "$other_pid" ] && kill "$other_pid" 2>/dev/null || true
  "$tools/game-stop.sh" >/dev/null 2>&1 || true
  rm -rf "$data"
}
trap cleanup EXIT
