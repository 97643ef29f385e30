#!/usr/bin/env bash
# Plays stage 1 in a real window by scripted xdotool input: takes both cards, uses the development
# sun key M for sun, plants pea pods in every row and two sun blooms, then plays on at 3x (F twice).
# From the repository root, with xdotool installed:
#   xvfb-run -a -s "-screen 0 1280x720x24" bash tools/replay-record/stage1.sh DATA_DIR
# The replay lands in DATA_DIR/replays; SPROUTFORT names another build of the program.
B=${SPROUTFORT:-src/Sproutfort.Desktop/bin/Release/net10.0/Sproutfort}
D=$1
$B --data-dir $D --mute --no-ads --scene Game --stage 1 --window 1280x720 > $D/out.log 2>&1 &
pid=$!
sleep 6
click() { xdotool mousemove $1 $2; sleep 0.08; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; sleep 0.15; }
click 448 185
click 448 262
click 536 664
sleep 3
for i in $(seq 1 24); do xdotool key m; sleep 0.1; done
rows=(262 380 150 500 620)
cols=(318 413)
n=0
for c in 0 1; do
  for r in 0 1 2 3 4; do
    xdotool key 2; sleep 0.2
    click ${cols[$c]} ${rows[$r]}
    # the pointer wanders a little while the card cools down, as a hand does
    for s in $(seq 1 16); do xdotool mousemove $((600 + s * 20)) $((300 + (s % 4) * 30)); sleep 0.5; done
    xdotool key m; xdotool key m
  done
done
for c in 508; do for r in 262 380; do xdotool key 1; sleep 0.2; click $c $r; sleep 8; done; done
# then at 3x: the F key twice
xdotool key f; sleep 2; xdotool key f
sleep 60
xdotool key Escape; sleep 1; kill $pid
wait $pid
