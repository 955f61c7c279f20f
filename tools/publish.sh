#!/usr/bin/env bash
# Builds Velmora for players who have no .NET: one folder and one archive for each system, in artifacts/.
# Usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64]    (all three by default)
set -euo pipefail
cd "$(dirname "$0")/.."

systems=("$@")
[ $# -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)

for system in "${systems[@]}"; do
  name="Velmora-$system"
  rm -rf "artifacts/$name"
  dotnet publish src/Velmora.Desktop --configuration Release --runtime "$system" --self-contained \
    -p:PublishReadyToRun=true --output "artifacts/$name" --verbosity quiet
  tar -czf "artifacts/$name.tar.gz" -C artifacts "$name"
  du -h "artifacts/$name.tar.gz"
done
