#!/usr/bin/env bash
# Builds Ember Crest and starts it. Arguments are passed on to the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" || echo "Trying without them." >&2
echo "Building Ember Crest. The first build also draws the art and renders the music, which takes about a minute."
dotnet build src/EmberCrest -c Release -v minimal -tl:off -clp:NoSummary
exec dotnet artifacts/bin/EmberCrest/release/EmberCrest.dll "$@"
