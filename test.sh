#!/usr/bin/env bash
# Builds with warnings as errors, checks formatting and content, runs every test, and opens a published build's window.
set -euo pipefail
cd "$(dirname "$0")"

screen=()
if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  packages=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0)
  if ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    sudo=$([[ $EUID == 0 ]] || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
  fi
  screen=(xvfb-run -a -s "-screen 0 1920x1200x24")
fi

tool() { dotnet artifacts/bin/Casino.Tools/release/Casino.Tools.dll "$@"; }

dotnet build Casino.slnx -c Release
dotnet format Casino.slnx --no-restore --verify-no-changes
tool check
dotnet test Casino.slnx -c Release --no-build

if [[ $(uname -sm) == "Linux x86_64" ]]; then
  tools/endurance.sh short
  ./publish.sh linux-x64
  "${screen[@]}" tests/smoke.sh out/publish/QuorvelCasino-linux-x64
fi
