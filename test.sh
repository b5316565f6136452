#!/usr/bin/env bash
# Builds everything and runs every test: the logic tests headless, the window tests on a virtual
# display (xvfb-run) when no display is present.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build Vuvud.slnx -c Release -v quiet -nologo
dotnet test Vuvud.slnx -c Release --no-build -v quiet -nologo --filter "Category!=Window"
if [ -n "${DISPLAY:-}" ]; then
  dotnet test tests/Vuvud.Window.Tests -c Release --no-build -v quiet -nologo
else
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test tests/Vuvud.Window.Tests -c Release --no-build -v quiet -nologo
fi
