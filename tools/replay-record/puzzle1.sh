#!/usr/bin/env bash
# Plays puzzle level 1 in a real window: the first move on the screen's arrow pad, the rest by arrow keys.
# From the repository root, with xdotool installed:
#   xvfb-run -a -s "-screen 0 1280x720x24" bash tools/replay-record/puzzle1.sh DATA_DIR
# The replay lands in DATA_DIR/replays; SPROUTFORT names another build of the program.
B=${SPROUTFORT:-src/Sproutfort.Desktop/bin/Release/net10.0/Sproutfort}
D=$1
$B --data-dir $D --mute --no-ads --scene MiniSokoban --puzzle 1 --window 1280x720 > $D/out.log 2>&1 &
pid=$!
sleep 5
xdotool mousemove 153 487; sleep 0.1; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; sleep 0.6
for m in $(echo "uullDRllddrUluRurrDLLddrrU" | fold -w1); do
  case ${m,,} in u) k=Up;; d) k=Down;; l) k=Left;; r) k=Right;; esac
  xdotool keydown $k; sleep 0.08; xdotool keyup $k; sleep 0.5
done
sleep 4
kill $pid
wait $pid
