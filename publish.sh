#!/usr/bin/env bash
# Makes a folder that runs without .NET installed: ./publish.sh [linux-x64 | win-x64 | osx-arm64 | ...]
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
platform=${1:-linux-x64}
output=artifacts/publish/$platform
rm -rf "$output"
dotnet publish src/EmberCrest -c Release -r "$platform" --self-contained -p:PublishReadyToRun=true -o "$output" -v minimal -tl:off
find "$output" -name '*.pdb' -delete
scripts/cjk-faces.sh "$output/fonts"
echo "The game is in $output"
