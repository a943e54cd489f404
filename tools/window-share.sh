#!/usr/bin/env bash
# The share of one core that the real window takes, idle at the title and then on the map, on a virtual display of a given size.
# Usage: tools/window-share.sh GAME.dll WIDTHxHEIGHT [SECONDS] [-- GAME OPTIONS...]
# Prints each screen's share of a core over SECONDS (10 by default), from the process's own processor time, and leaves a picture of
# each screen beside the figures in the folder that it names, to show what was measured.
set -euo pipefail
game=$1 size=$2 seconds=${3:-10}
shift $(($# < 3 ? $# : 3))
[ "${1:-}" = -- ] && shift
width=${size%x*} height=${size#*x}

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true' EXIT

Xvfb -displayfd 3 -noreset -screen 0 "${width}x${height}x24" 3>"$work/display" 2>/dev/null &
for _ in $(seq 60); do [ -s "$work/display" ] && break; sleep 0.5; done
export DISPLAY=":$(cat "$work/display")"

dotnet "$game" --data-dir "$work/data" "$@" >/dev/null 2>&1 &
pid=$!
# Once the title shows, the window is made to fill the display, as a player would maximise it.
for _ in $(seq 60); do grep -q "The title was drawn" "$work/data/drollmark.log" 2>/dev/null && break; sleep 0.5; done
window=$(xdotool search --name '^Drollmark$' | head -1)
xdotool windowmove "$window" 0 0 windowsize "$window" "$width" "$height"

# Processor time of the process in clock ticks, user and system together.
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

share() {
  sleep 5
  local before after
  before=$(ticks)
  sleep "$seconds"
  after=$(ticks)
  xwd -root -silent | convert xwd:- "$work/$1.png"
  awk -v name="$1" -v used=$((after - before)) -v hz="$(getconf CLK_TCK)" -v s="$seconds" 'BEGIN { printf "%s\t%.0f%%\n", name, 100 * used / hz / s }'
}

share title
# The title's play button, at (640, 550) of the game's 1280x720, where the window letterboxes the game.
scale=$(awk -v w="$width" -v h="$height" 'BEGIN { s = w / 1280; if (h / 720 < s) s = h / 720; print s }')
xdotool mousemove "$(awk -v w="$width" -v s="$scale" 'BEGIN { printf "%d", (w - 1280 * s) / 2 + 640 * s }')" \
  "$(awk -v h="$height" -v s="$scale" 'BEGIN { printf "%d", (h - 720 * s) / 2 + 550 * s }')" click 1
share map
kill -TERM "$pid"
wait "$pid" || true
echo "pictures in $work"
