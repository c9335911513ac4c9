#!/usr/bin/env bash
# Publishes self-contained, precompiled builds into out/publish/. Usage: ./publish.sh [linux-x64] [win-x64] [osx-arm64]
set -euo pipefail
cd "$(dirname "$0")"

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')
version=$(dotnet msbuild src/desktop -getProperty:Version)
commit=$(git rev-parse --short HEAD 2>/dev/null || echo source)

field() { sed -n "s|.*<$1[^>]*>\([^<]*\)</$1>.*|\1|p" "$2" | head -n 1; }

# Names every library that went into the build, and copies the notices that their packages bring.
write_licences() {
  local program=$1 licences=$2 package name notice
  mkdir -p "$licences"
  cp packaging/licences/* content/fonts/*-LICENSE.txt "$licences"
  sed -n 's|.*"path": "\(.*\)".*|\1|p; s|.*"runtimepack\.\(.*/[^"]*\)".*|\1|p' "$program/QuorvelCasino.deps.json" |
    tr '[:upper:]' '[:lower:]' | sort -u | while read -r package; do
    name=${package%/*}
    local manifest="$packages/$package/$name.nuspec"
    echo "$package: $(field license "$manifest"), by $(field authors "$manifest"). $(field copyright "$manifest")"
    for notice in "$packages/$package"/{LICENSE,THIRD-PARTY}*; do
      [[ ! -f $notice ]] || cp "$notice" "$licences/$name-$(basename "$notice")"
    done
  done > "$licences/LIBRARIES.txt"
}

publish() {
  local platform=$1
  local folder=out/publish/QuorvelCasino-$platform
  local program=$folder
  rm -rf "$folder"
  if [[ $platform == osx-* ]]; then
    local bundle="$folder/Quorvel Casino.app/Contents"
    program=$bundle/MacOS
    mkdir -p "$bundle/Resources"
    cp packaging/icon.icns "$bundle/Resources"
    sed "s/@VERSION@/$version/" packaging/Info.plist > "$bundle/Info.plist"
  fi

  dotnet publish src/desktop -c Release -r "$platform" --self-contained -p:PublishReadyToRun=true -p:DebugType=none \
    --artifacts-path artifacts/publish -o "$program" -v quiet
  rm -f "$program"/*.pdb
  sed "s/^buildHash:.*/buildHash: \"$commit\"/" content/ClientBuildConfig.yaml > "$program/content/ClientBuildConfig.yaml"
  write_licences "$program" "$folder/licences"
  echo "Published $folder"
}

[[ $# -gt 0 ]] || set -- linux-x64 win-x64 osx-arm64
for platform in "$@"; do
  publish "$platform"
done
