#!/usr/bin/env bash
# Whole-process timing of the game's window against bare raylib drawing a chat screen's worth of shapes
# and text, and against an empty raylib window (what a window alone costs). Both are built in Release and run alternately, several rounds, under one virtual display with
# Mesa's software renderer; the medians and the game/bare ratios are printed at the end.
#
#   bench/run.sh [ROUNDS]            default 5 rounds
#   FRAMES_UNCAPPED=600 FRAMES_STATIC=300 bench/run.sh
#
# Raw output of every run is kept in bench/results/<time>/.
set -euo pipefail
cd "$(dirname "$0")/.."

rounds=${1:-5}
frames_uncapped=${FRAMES_UNCAPPED:-600}
frames_static=${FRAMES_STATIC:-300}

if [[ "${VUVUD_BENCH_INNER:-}" != 1 ]]; then
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
  echo "building bench/BareRaylib and src/Vuvud (Release)..."
  dotnet build -c Release -v q -nologo bench/BareRaylib
  game_built=1
  dotnet build -c Release -v q -nologo src/Vuvud || game_built=0
  command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install xvfb xauth libgl1-mesa-dri)" >&2; exit 1; }
  # One display for every run, so no run pays for starting a server and all see the same one.
  LIBGL_ALWAYS_SOFTWARE=1 VUVUD_BENCH_INNER=1 VUVUD_GAME_BUILT=$game_built \
    exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
fi

out=bench/results/$(date +%Y%m%d-%H%M%S)
mkdir -p "$out"
bare=(dotnet bench/BareRaylib/bin/Release/net10.0/BareRaylib.dll)
game=(dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll --bench-level)

# The game runs on a fresh save each time, never the player's own.
game_run() {
  local data
  data=$(mktemp -d "$out/data.XXXXXX")
  "${game[@]}" --data-dir "$data" "$@"
}

game_ok=0
if [[ "${VUVUD_GAME_BUILT:-0}" == 1 ]] && game_run --frames 3 --uncapped 2>/dev/null | grep -q '^first_frame_ms '; then
  game_ok=1
else
  echo "note: the game does not answer --bench-level yet; only bare raylib is measured." >&2
fi

# run NAME MODE ROUND COMMAND... : keeps the figures the program prints.
run() {
  local name=$1 mode=$2 round=$3
  shift 3
  if ! "$@" >"$out/$name.$mode.$round.txt" 2>"$out/$name.$mode.$round.err"; then
    echo "warning: $name $mode round $round failed, see $out/$name.$mode.$round.err" >&2
  fi
}

one_round() {
  local round=$1 who=$2
  if [[ $who == bare ]]; then
    run bare uncapped "$round" "${bare[@]}" --frames "$frames_uncapped" --uncapped
    run bare static "$round" "${bare[@]}" --frames "$frames_static" --fps 60 --static
    run empty uncapped "$round" "${bare[@]}" --frames "$frames_uncapped" --uncapped --empty
    run empty static "$round" "${bare[@]}" --frames "$frames_static" --fps 60 --empty
  elif [[ $game_ok == 1 ]]; then
    run game uncapped "$round" game_run --frames "$frames_uncapped" --uncapped
    run game static "$round" game_run --frames "$frames_static" --fps 60 --static
  fi
}

for round in $(seq 1 "$rounds"); do
  echo "round $round of $rounds..."
  # Who goes first alternates, so a machine that warms up or slows down over time favours neither.
  if (( round % 2 )); then
    one_round "$round" bare
    one_round "$round" game
  else
    one_round "$round" game
    one_round "$round" bare
  fi
done

# values NAME MODES KEY : that figure from every run of those modes.
values() {
  local name=$1 modes=$2 key=$3 mode
  for mode in $modes; do
    cat "$out/$name.$mode".*.txt 2>/dev/null || true
  done | awk -v k="$key" '$1 == k { print $2 }'
}

median() {
  sort -g | awk '{ a[NR] = $1 } END {
    if (NR == 0) print "-"; else if (NR % 2) printf "%.2f\n", a[(NR + 1) / 2]; else printf "%.2f\n", (a[NR / 2] + a[NR / 2 + 1]) / 2 }'
}

row() {
  local label=$1 modes=$2 key=$3 e b g ratio
  e=$(values empty "$modes" "$key" | median)
  b=$(values bare "$modes" "$key" | median)
  g=$(values game "$modes" "$key" | median)
  ratio=$(awk -v b="$b" -v g="$g" 'BEGIN { if (b == "-" || g == "-" || b + 0 == 0) print "-"; else printf "%.2f", g / b }')
  printf '%-34s %10s %10s %10s %10s\n' "$label" "$e" "$b" "$g" "$ratio"
}

echo
echo "medians of $rounds rounds (software GL under Xvfb; raw runs in $out)"
printf '%-34s %10s %10s %10s %10s\n' "" "empty" "bare" "game" "game/bare"
row "start to first frame (ms)" "uncapped static" first_frame_ms
row "frame p50, uncapped (ms)" uncapped frame_ms_p50
row "frame p99, uncapped (ms)" uncapped frame_ms_p99
row "CPU per frame, 60 fps static (ms)" static cpu_ms_per_frame
row "peak memory (MB)" "uncapped static" peak_rss_mb
