#!/usr/bin/env bash
# Builds everything and runs every test: the engine and game logic headless, then the program and
# window tests, on a virtual display (xvfb-run) when no display is present. Ends with one line
# "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
log=$(mktemp)
trap 'rm -f "$log"' EXIT

dotnet build Vuvud.slnx -c Release -v quiet -nologo
status=0
dotnet test tests/Vuvud.Platform.Tests -c Release --no-build -nologo | tee -a "$log" || status=1
dotnet test tests/Vuvud.Game.Tests -c Release --no-build -nologo | tee -a "$log" || status=1
if [ -n "${DISPLAY:-}" ]; then
  dotnet test tests/Vuvud.Window.Tests -c Release --no-build -nologo | tee -a "$log" || status=1
else
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test tests/Vuvud.Window.Tests -c Release --no-build -nologo | tee -a "$log" || status=1
fi

passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
echo "$passed passed, $failed failed"
exit $status
