#!/usr/bin/env bash
# Wears the game out: tools/endurance.sh [short] [monkey|memory|kills|window|disk]...   (Linux; build in Release first)
# Without a trial's name it runs all. "short" takes seconds and is what test.sh runs; the full form takes a quarter of an hour.
# JOBS is the number of cores to use, SEED the first seed. Logs and the data folders of failed runs stay in out/endurance.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
scripts=$root/tools/endurance
out=${OUT:-$root/out/endurance}
jobs=${JOBS:-3}
seed=${SEED:-1}

rounds=3 kills=25 lives=8 window_kills=20 disk_seeds=6
trials=(monkey memory kills window disk)
if [[ ${1:-} == short ]]; then
  kills=3 lives=1 disk_seeds=1 trials=(kills disk)
  shift
fi
(($#)) && trials=("$@")

# A copy, so that a build in the meantime disturbs nothing.
rm -rf "$out" && mkdir -p "$out" && cp -r "$root/artifacts/bin/Casino.Tools/release" "$out/bin" || exit 2
tools=(dotnet "$out/bin/Casino.Tools.dll")

# trial NAME COMMAND...: runs it in a folder of its own as soon as a core is free.
trial() {
  local name=$1 && shift
  while (($(jobs -rp | wc -l) >= jobs)); do wait -n; done
  (
    mkdir "$out/$name" && cd "$out/$name" || exit
    if "$@" > "$out/$name.log" 2>&1; then
      echo "ok      $name"
      rm -rf "${out:?}/$name"
    else
      echo "FAILED  $name: $(tail -n 1 "$out/$name.log" | cut -c 1-200)" | tee -a "$out/failures"
    fi
  ) &
}

play() { "${tools[@]}" play "$@" --data-dir data; }
server_of() { (($1 % 2)) && echo local || echo none; }
nap_up_to() { sleep "$(printf '%d.%03d' $((RANDOM % $1)) $((RANDOM % 1000)))"; }

# await PID FILE TEXT: until the process has written the text. Fails when it ends first, or takes a minute.
await() {
  for _ in $(seq 1200); do
    grep -qs "$3" "$2" && return
    kill -0 "$1" 2> /dev/null || return 1
    sleep 0.05
  done
  return 1
}

# Fails when the process had ended by itself.
shoot() {
  kill -KILL "$1" 2> /dev/null
  wait "$1" 2> /dev/null
  (($? == 137))
}

# A new player's town grows, and its memory with it, so only the finished town is held to a flat line.
play_for_hours() {
  local hour marks=()
  {
    if [[ $1 == late ]]; then
      printf 'skip-tutorials\nwait-for scene town\nlate-game\n'
      marks=([2]=base [8]=flat)
    fi
    for hour in 1 2 3 4 5 6 7 8; do
      printf 'autoplay 1h\nmemory %s\n' "${marks[hour]:-}"
    done
  } | play - --server local
}

# One player's first lives. One kill in five falls into the start itself; the others wait until it has succeeded.
kill_often() {
  local life game flags=(--server "$(server_of "$1")")
  RANDOM=$1
  for life in $(seq "$kills"); do
    "${tools[@]}" play "$scripts/killed.play" --data-dir data "${flags[@]}" --seed $(($1 * 1000 + life)) \
      --now "$(date -ud "2026-05-11 +$((life * 2)) hours" +%FT%T)" > life.log 2>&1 &
    game=$!
    if ((RANDOM % 5)) && ! await $game life.log '"scene"'; then
      shoot $game
      cat life.log
      return 1
    fi
    nap_up_to 2
    shoot $game || { cat life.log; return 1; }
    echo "kill $life: $(cut -d , -f 1 witness.json 2> /dev/null)"
  done
  play "$scripts/survivor.play" "${flags[@]}" --now "$(date -ud "2026-05-11 +$((kills * 2 + 2)) hours" +%FT%T)"
}

# The player's own program, on the real clock, with random clicks of a real pointer.
kill_the_window() {
  local life game log=data/logs/game.log
  printf 'autoplay 5m\ngive cash 1e9\nwitness witness.json\nwait 20s\n' | play - --server local --now "$(date -u +%FT%T -d '-1 hour')" || return
  for life in $(seq "$window_kills"); do
    rm -f $log
    dotnet "$out/bin/QuorvelCasino.dll" --data-dir data --size 506x900 &
    game=$!
    await $game $log "Showing the scene 'town'" || { shoot $game; return 1; }
    for _ in $(seq $((RANDOM % 40))); do
      xdotool mousemove $((RANDOM % 506)) $((RANDOM % 900)) click 1 sleep 0.05
    done
    shoot $game && ! grep -E '\[ERR\]|Exception' $log || return 1
    echo "kill $life: $(grep -o 'live: [0-9]*' $log | head -n 1)"
  done
  play "$scripts/survivor.play" --server local --now "$(date -u +%FT%T)"
}

# A small disk of its own, which only this process sees. The witness's notes stay outside it.
fill_the_disk() {
  local flags=(--server "$(server_of "$1")" --seed "$1")
  mkdir data && mount -t tmpfs -o size=8m tmpfs data || return
  {
    cat "$scripts/disk.play"
    (($1 % 2 == 0)) || printf 'wait 1m\nremember live as logged\nwait-for ack >= $logged\nserver agrees\n'
  } | play - "${flags[@]}" && play "$scripts/survivor.play" "${flags[@]}" --now 2026-03-05
}

# inside WRAPPER... -- FUNCTION ARGUMENT: runs one of the functions above under a program such as unshare.
inside() {
  "${@:1:$#-3}" bash -c "$(declare -p tools scripts out window_kills; declare -f); ${*: -2}"
}

for name in "${trials[@]}"; do
  case $name in
    monkey)
      for n in $(seq "$seed" $((seed + rounds - 1))); do
        for save in new late horse eggs; do
          flags=(--seed "$n" --server "$(server_of "$n")")
          ((n % 3 == 2)) && flags+=(--size 506x900)
          ((n % 3)) || flags+=(--dev)
          trial "monkey-$save-$n" play "$scripts/$save.play" "${flags[@]}"
        done
      done
      ;;
    memory) for save in late new; do trial "memory-$save" play_for_hours $save; done ;;
    kills) for n in $(seq "$seed" $((seed + lives - 1))); do trial "kills-$n" kill_often "$n"; done ;;
    window) trial window inside xvfb-run -a -s "-screen 0 506x900x24" -- kill_the_window - ;;
    disk)
      if ! unshare -rm mount -t tmpfs tmpfs "$out" 2> /dev/null; then
        echo "skipped disk: this system lets no process mount a disk of its own"
        continue
      fi
      for n in $(seq "$seed" $((seed + disk_seeds - 1))); do trial "disk-$n" inside unshare -rm -- fill_the_disk "$n"; done
      ;;
    *) echo "There is no trial '$name'." >&2; exit 2 ;;
  esac
done

wait
[[ ! -e $out/failures ]]
