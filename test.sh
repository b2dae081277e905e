#!/usr/bin/env bash
# Builds everything and runs the tests, on a virtual display where there is one. Arguments are passed on to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release -v minimal -tl:off

display=()
if command -v xvfb-run >/dev/null; then
  display=(xvfb-run -a -s '-screen 0 1920x1080x24')
fi
log=artifacts/tests.log
status=0
DOTNET_CLI_UI_LANGUAGE=en ${display[@]+"${display[@]}"} dotnet test -c Release --no-build -tl:off "$@" 2>&1 | tee "$log" || status=$?

awk -F '[:,] *' '/^(Passed|Failed|Skipped)! +- Failed:/ { failed += $2; passed += $4; skipped += $6 }
  END { printf "Tests: %d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$log"
exit $status
