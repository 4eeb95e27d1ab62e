#!/usr/bin/env bash
# Publishes the game as self-contained folders, one a system, in artifacts/publish/<system>:
#   scripts/publish.sh [linux-x64] [win-x64] [osx-arm64] [osx-x64]     (all four when none is named)
# Each folder runs as it stands, from anywhere: the Nightjar program (Nightjar.exe on Windows) with its content beside it.
source "$(dirname "$0")/prepare.sh"

systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64 osx-x64)

install_sdk
tool build
for system in "${systems[@]}"; do
  out=$root/artifacts/publish/$system
  echo "Publishing for $system..."
  rm -rf "$out"
  log=$(cd "$root" && dotnet publish src/Nightjar.Desktop -c Release -r "$system" -o "$out" -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
  echo "  $out ($(du -sh "$out" | cut -f1))"
done
