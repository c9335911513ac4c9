#!/usr/bin/env bash
# Plays every script of this folder on each seed, prints the reports, and fails when one misses its targets.
# Usage: tools/pace/measure.sh [SEED...]    JOBS says how many games run at once.
set -euo pipefail
cd "$(dirname "$0")/../.."

seeds=("$@")
((${#seeds[@]})) || seeds=(1 2 3)
reports=out/pace

play() {
  local report="$reports/$(basename "$1" .play)-$2.txt"
  dotnet artifacts/bin/Casino.Tools/release/Casino.Tools.dll play "$1" --seed "$2" >"$report" 2>&1
}
export -f play
export reports

dotnet build tools -c Release -v quiet -nologo
rm -rf "$reports"
mkdir -p "$reports"

status=0
for script in tools/pace/*.play; do
  for seed in "${seeds[@]}"; do
    echo "$script" "$seed"
  done
done | xargs -L 1 -P "${JOBS:-3}" bash -c 'play "$@"' play || status=1

tail -n +1 "$reports"/*.txt
exit $status
