#!/usr/bin/env bash
# Plays maze level 1 in a real window: the arrow keys held in a fixed round until the chasers win.
# From the repository root, with xdotool installed:
#   xvfb-run -a -s "-screen 0 1280x720x24" bash tools/replay-record/maze1.sh DATA_DIR
# The replay lands in DATA_DIR/replays; SPROUTFORT names another build of the program.
B=${SPROUTFORT:-src/Sproutfort.Desktop/bin/Release/net10.0/Sproutfort}
D=$1
$B --data-dir $D --mute --no-ads --scene MiniPacman --stage 1 --window 1280x720 > $D/out.log 2>&1 &
pid=$!
sleep 8
for round in $(seq 1 30); do
  for k in Left Up Right Down Right Up Left Down; do xdotool keydown $k; sleep 0.9; xdotool keyup $k; done
  [ -n "$(ls $D/replays 2>/dev/null)" ] && break
done
sleep 2
kill $pid
wait $pid
