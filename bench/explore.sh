#!/usr/bin/env bash
# How long `explore` takes on a generated level of 40 two-answer threads (2^40 paths), against the same
# run on a one-thread level (the program's own start-up), in Release, several rounds.
#
#   bench/explore.sh [ROUNDS] [THREADS]      default 5 rounds, 40 threads
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-5}
threads=${2:-40}
dotnet build -c Release -v q -nologo src/Vuvud >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

level() { # level FILE THREADS: one contact message and a good and a bad answer per thread, replies on some
  {
    printf 'contactName: "Bench"\ncontactProfile: avatar_rocco\nscene: "1"\ncloudText: "Count the paths"\n'
    printf 'notificationText: "bench?"\nreward: 50\nThreads:\n'
    for ((i = 0; i < $2; i++)); do
      printf '  - Guy: "Question %d"\n    Responds:\n      - message: "Good %d"\n        value: 1\n' "$i" "$i"
      if ((i % 3 == 0)); then printf '        subThread:\n          Guy: "Nice %d"\n' "$i"; fi
      printf '      - message: "Bad %d"\n        value: 0\n' "$i"
    done
    printf '  - Guy: "Bye"\nwinThreads:\n  - Guy: "You win"\nloseThreads:\n  - Guy: "You lose"\n'
  } >"$1"
}
level "$work/big.yaml" "$threads"
level "$work/small.yaml" 1

run() { # run FILE: wall milliseconds of one explore
  local start end
  start=$(date +%s%N)
  dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll explore "$1" >"$work/out.txt"
  end=$(date +%s%N)
  echo $(((end - start) / 1000000))
}

big=() small=()
for ((r = 0; r < rounds; r++)); do
  big+=("$(run "$work/big.yaml")")
  small+=("$(run "$work/small.yaml")")
done
dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll explore "$work/big.yaml" | sed -n 1,3p
median() { printf '%s\n' "$@" | sort -n | sed -n "$(((${#@} + 1) / 2))p"; }
echo "explore_${threads}_choices_ms $(median "${big[@]}")"
echo "explore_1_choice_ms $(median "${small[@]}")"
