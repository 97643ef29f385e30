#!/usr/bin/env bash
# Plays stage 1 in a real window by scripted xdotool input, with a player's means only: takes both
# cards, then steers the lawn cursor with the arrow keys, which collects every sun it passes over,
# sweeping the whole lawn between plantings; plants sun blooms at the back and pea pods before them
# by the card keys and Space, trying each planned cell again in later rounds (a card too dear or
# cooling down is not taken, a taken one dropped on a planted cell goes back); then plays on at 3x
# (F twice). From the repository root, with xdotool installed:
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
# The cursor starts on the middle row's first column; the mouse stays still from here on, or it
# would take the lawn back.
row=2 col=0
press() { xdotool key $1; sleep 0.11; }
go() {
  while [ $row -lt $1 ]; do press Down; row=$((row + 1)); done
  while [ $row -gt $1 ]; do press Up; row=$((row - 1)); done
  while [ $col -lt $2 ]; do press Right; col=$((col + 1)); done
  while [ $col -gt $2 ]; do press Left; col=$((col - 1)); done
}
# Every cell once, row by row, there and back.
sweep() {
  go 0 0
  for r in 0 1 2 3 4; do
    if [ $((r % 2)) = 0 ]; then go $r 8; else go $r 0; fi
    [ $r -lt 4 ] && go $((r + 1)) $col
  done
}
plant() { press $1; go $2 $3; press space; }
# card row col: sun blooms (card 1) at the back, pea pods (card 2) in every row before them, one of
# each in turn while sun is short.
plan=("1 2 0" "2 2 1" "1 1 0" "2 1 1" "1 3 0" "2 3 1" "2 0 1" "2 4 1" "1 0 0" "1 4 0")
for round in 1 2 3; do
  for item in "${plan[@]}"; do
    sweep
    plant $item
  done
done
# then at 3x: the F key twice
xdotool key f; sleep 2; xdotool key f
sleep 40
xdotool key Escape; sleep 1; kill $pid
wait $pid
