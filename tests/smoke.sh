#!/usr/bin/env bash
# Starts a published game from another folder, in a real window, and ends it as the system would. Needs a display.
set -euo pipefail

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cp -r "$1" "$work/game"
cd /
log=$work/data/logs/game.log

status=0
DISPLAY='' "$work/game/QuorvelCasino" --data-dir "$work/data" 2> "$work/message" || status=$?
[[ $status == 2 && $(wc -l < "$work/message") == 1 ]] || { echo "Without a display: exit code $status" >&2; exit 1; }

"$work/game/QuorvelCasino" --data-dir "$work/data" &
game=$!
shown=false
for _ in $(seq 300); do
  if grep -qs "Showing the scene 'boot'" "$log"; then
    shown=true
    break
  fi
  sleep 0.2
done

sleep 1
kill -TERM $game
wait $game
if ! $shown || grep -E '\[ERR\]|Exception' "$log"; then
  cat "$log" >&2
  exit 1
fi
echo "The published game opened its window and closed in good order."
