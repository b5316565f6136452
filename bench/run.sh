#!/usr/bin/env bash
# Whole-process timing of the game's window against the same picture drawn with plain raylib calls
# (bench/BareRaylib replaying a frame the game dumped) and against an empty raylib window (what a window
# alone costs). Both are built in Release and run alternately, several rounds, under one virtual display
# with Mesa's software renderer; the medians and the ratios are printed at the end.
#
#   bench/run.sh [ROUNDS]            default 5 rounds
#   FRAMES_UNCAPPED=600 FRAMES_STATIC=300 bench/run.sh
#
# Raw output of every run, and the dumped frames, are kept in bench/results/<time>/.
set -euo pipefail
cd "$(dirname "$0")/.."

rounds=${1:-5}
frames_uncapped=${FRAMES_UNCAPPED:-600}
frames_static=${FRAMES_STATIC:-300}

if [[ "${VUVUD_BENCH_INNER:-}" != 1 ]]; then
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
  echo "building bench/BareRaylib and src/Vuvud (Release)..."
  dotnet build -c Release -v q -nologo bench/BareRaylib
  dotnet build -c Release -v q -nologo src/Vuvud
  command -v xvfb-run >/dev/null || { echo "xvfb-run is missing (apt-get install xvfb xauth libgl1-mesa-dri)" >&2; exit 1; }
  # One display for every run, so no run pays for starting a server and all see the same one.
  LIBGL_ALWAYS_SOFTWARE=1 VUVUD_BENCH_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
fi

out=bench/results/$(date +%Y%m%d-%H%M%S)
mkdir -p "$out"
bare=(dotnet bench/BareRaylib/bin/Release/net10.0/BareRaylib.dll)
game=(dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll)
echo "load before: $(uptime)" | tee "$out/load.txt"

# The game runs on a fresh save each time, never the player's own.
game_run() {
  local data
  data=$(mktemp -d "$out/data.XXXXXX")
  "${game[@]}" --data-dir "$data" "$@"
}

# The screens measured: level 1 mid-conversation (uncapped with the bot playing on, and still at 60 fps),
# its finish panel with the needle sweeping and the bottle duel mid-shake (both at 60 fps, the bot
# watching). The yardstick draws the first frame of each, as the game dumped it.
for moment in chat finish duel; do
  game_run --bench-level "$moment" --dump-frame "$out/$moment.frame" >"$out/dump.$moment.txt" 2>&1 \
    || { echo "the game could not dump its $moment screen, see $out/dump.$moment.txt" >&2; exit 1; }
done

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
    run bare uncapped "$round" "${bare[@]}" --replay "$out/chat.frame" --frames "$frames_uncapped" --uncapped
    run bare still "$round" "${bare[@]}" --replay "$out/chat.frame" --frames "$frames_static" --fps 60
    run bare finish "$round" "${bare[@]}" --replay "$out/finish.frame" --frames "$frames_static" --fps 60
    run bare duel "$round" "${bare[@]}" --replay "$out/duel.frame" --frames "$frames_static" --fps 60
    run empty uncapped "$round" "${bare[@]}" --empty --frames "$frames_uncapped" --uncapped
    run empty still "$round" "${bare[@]}" --empty --frames "$frames_static" --fps 60
  else
    run game uncapped "$round" game_run --bench-level chat --frames "$frames_uncapped" --uncapped
    run game still "$round" game_run --bench-level chat --static --frames "$frames_static" --fps 60
    run game finish "$round" game_run --bench-level finish --frames "$frames_static" --fps 60
    run game duel "$round" game_run --bench-level duel --frames "$frames_static" --fps 60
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
echo "load after: $(uptime)" | tee -a "$out/load.txt"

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

ratio() {
  awk -v a="$1" -v b="$2" 'BEGIN { if (a == "-" || b == "-" || b + 0 == 0) print "-"; else printf "%.2f", a / b }'
}

# row LABEL MODES KEY [EMPTY_MODES] : the empty window's figure comes from EMPTY_MODES (none: "-").
row() {
  local label=$1 modes=$2 key=$3 empty_modes=${4:-} e=- b g
  [[ -n $empty_modes ]] && e=$(values empty "$empty_modes" "$key" | median)
  b=$(values bare "$modes" "$key" | median)
  g=$(values game "$modes" "$key" | median)
  printf '%-36s %8s %8s %8s %10s %11s\n' "$label" "$e" "$b" "$g" "$(ratio "$g" "$b")" "$(ratio "$g" "$e")"
}

echo
echo "medians of $rounds rounds (software GL under Xvfb; raw runs in $out)"
printf '%-36s %8s %8s %8s %10s %11s\n' "" "empty" "bare" "game" "game/bare" "game/empty"
row "start to first frame (ms)" "uncapped still" first_frame_ms "uncapped still"
row "start to the screen's first picture (ms)" "uncapped still" first_screen_ms
row "frame p50, uncapped (ms)" uncapped frame_ms_p50 uncapped
row "frame p99, uncapped (ms)" uncapped frame_ms_p99 uncapped
row "CPU cores, 60 fps, still level" still cpu_cores still
row "CPU cores, 60 fps, finish panel" finish cpu_cores still
row "CPU cores, 60 fps, bottle duel" duel cpu_cores still
row "peak memory, still level (MB)" "uncapped still" peak_rss_mb "uncapped still"
row "peak memory, finish panel (MB)" finish peak_rss_mb
row "peak memory, bottle duel (MB)" duel peak_rss_mb
still=$(values game still cpu_cores | median)
echo
echo "game, CPU against the still level: finish panel $(ratio "$(values game finish cpu_cores | median)" "$still")x," \
  "bottle duel $(ratio "$(values game duel cpu_cores | median)" "$still")x"
