#!/usr/bin/env bash
# Writes a golden transcript of a win and of a loss for every conversation the catalogue names
# (tests/Vuvud.Game.Tests/Golden/<file>-win.txt and -loss.txt), on the paths `explore` finds likeliest
# for random play. Run it after a deliberate change to a level and review the difference with git diff.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Vuvud -c Release -v q -nologo >/dev/null
game=(dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll)
golden=tests/Vuvud.Game.Tests/Golden
files=$(sed -nE 's/^\s*-?\s*(conversation|otherOption|iOSVersion):\s*(\S+\.yaml)\s*$/\2/p' content/levels/catalogue.yaml | awk '!seen[$0]++')
for file in $files; do
  paths=$("${game[@]}" explore "content/levels/$file" --json | python3 -c '
import json, sys
e = json.load(sys.stdin)[0]
print(",".join(map(str, e["likeliestWin"]["answers"])), ",".join(map(str, e["likeliestLoss"]["answers"])))')
  read -r win loss <<<"$paths"
  for outcome in win loss; do
    answers=${!outcome}
    out="$golden/${file%.yaml}-$outcome.txt"
    { echo "# $file --answers $answers"; "${game[@]}" transcript "content/levels/$file" --answers "$answers"; } >"$out.tmp"
    mv "$out.tmp" "$out"
  done
done
echo "golden transcripts written for $(wc -w <<<"$files") conversations"
