#!/usr/bin/env bash
# Releases the mouse button a `tools/drag.sh ... --hold` left pressed.
source "$(dirname "$0")/common.sh"
xdotool mouseup 1
