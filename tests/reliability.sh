#!/usr/bin/env bash
# Nothing lost: kills the game with SIGKILL at random moments, damages its store, fills its disk, makes its
# folder read-only and starts it twice, and checks after each that the save is sound and nothing was lost.
# Prints a table and exits 1 on any loss.
#
#   tests/reliability.sh              100 kill trials of each kind (a developer's run: several minutes)
#   tests/reliability.sh --short      20 headless and 5 window kill trials (the form CI runs)
#   tests/reliability.sh --trials N [--window-trials M] [--seed S]
#
# After every kill: SQLite's integrity check passes, the game resumes on the save (exit 0, nothing moved aside),
# the stored level is where the last acknowledged win put it or one win further (the level a "level N: win" line
# reported is saved before the line is printed), and every JSON file parses (events.jsonl line by line; a line
# cut by the kill may end the file).
set -uo pipefail
cd "$(dirname "$0")/.."

trials=100
window_trials=100
seed=$RANDOM
while [[ $# -gt 0 ]]; do
  case $1 in
    --short) trials=20; window_trials=5 ;;
    --trials) trials=$2; shift ;;
    --window-trials) window_trials=$2; shift ;;
    --seed) seed=$2; shift ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
  shift
done
RANDOM=$seed

command -v python3 >/dev/null || { echo "reliability: python3 is needed for the save checks" >&2; exit 2; }
if [[ "${VUVUD_RELIABILITY_INNER:-}" != 1 ]]; then
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
  dotnet build src/Vuvud -c Release -v q -nologo >/dev/null || { echo "reliability: the build failed" >&2; exit 2; }
  if [[ -z "${DISPLAY:-}" ]] && command -v xvfb-run >/dev/null; then
    LIBGL_ALWAYS_SOFTWARE=1 VUVUD_RELIABILITY_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" --trials "$trials" --window-trials "$window_trials" --seed "$seed"
  fi
fi

game=(dotnet src/Vuvud/bin/Release/net10.0/Vuvud.dll)
levels=$(grep -c 'conversation:' content/levels/catalogue.yaml)
work=$(mktemp -d /tmp/vuvud-reliability.XXXXXX)
mounts=()
cleanup() {
  for m in "${mounts[@]}"; do umount "$m" 2>/dev/null; done
  rm -rf "$work"
}
trap cleanup EXIT

rows=()
lost=0
# row NAME TRIALS LOSSES NOTE
row() {
  rows+=("$(printf '%-28s %7s %7s  %s' "$1" "$2" "$3" "$4")")
  if [[ $3 != - && $3 -gt 0 ]]; then lost=1; fi
}

# check_save DIR OUTPUT: prints nothing when the save is sound and where the acknowledged wins say it must be.
check_save() {
  python3 - "$1" "$2" "$levels" <<'PY'
import json, os, re, sqlite3, sys
folder, output, levels = sys.argv[1], sys.argv[2], int(sys.argv[3])
problems = []
db = os.path.join(folder, "prefs.db")
if os.path.exists(db):
    con = sqlite3.connect("file:" + db + "?mode=ro", uri=True)
    if con.execute("PRAGMA integrity_check").fetchone()[0] != "ok":
        problems.append("integrity check failed")
    row = con.execute("SELECT value FROM prefs WHERE key = 'Level'").fetchone()
    level = row[0] if row else 0
    con.close()
else:
    level = 0
wins = sum(1 for line in open(output, errors="replace") if re.match(r"^level \d+: win", line))
if wins > 0:
    # From level 1 each win moves one level on, wrapping after the last; a win saved but not yet printed is one more.
    allowed = {wins % levels + 1, (wins + 1) % levels + 1}
    if level not in allowed:
        problems.append(f"level {level} after {wins} acknowledged wins (expected one of {sorted(allowed)})")
for name in ("notifications.json", "review.json"):
    path = os.path.join(folder, name)
    if os.path.exists(path) and os.path.getsize(path) > 0:
        try:
            json.load(open(path))
        except ValueError as e:
            problems.append(f"{name} does not parse: {e}")
events = os.path.join(folder, "events.jsonl")
if os.path.exists(events):
    lines = open(events, errors="replace").read().split("\n")
    for i, line in enumerate(lines):
        if not line:
            continue
        try:
            json.loads(line)
        except ValueError:
            if i != len(lines) - 1:  # only the last line may be cut short by the kill
                problems.append(f"events.jsonl line {i + 1} does not parse")
print("; ".join(problems))
PY
}

# resume DIR: the game opens the save again, plays a level and moves nothing aside.
resume() {
  local out
  out=$("${game[@]}" --headless --autoplay 1 --data-dir "$1" 2>&1) || { echo "resume failed: $out"; return; }
  if ls "$1"/prefs.db.damaged-* >/dev/null 2>&1; then echo "resume moved the save aside"; fi
}

# kill_trials KIND COUNT: runs the game, kills it at a random moment, checks the save.
kill_trials() {
  local kind=$1 count=$2 losses=0 notes="" i dir out pid wait_ms problem
  for ((i = 1; i <= count; i++)); do
    dir="$work/$kind-$i"
    mkdir -p "$dir"
    out="$dir.out"
    if [[ $kind == headless ]]; then
      "${game[@]}" --headless --autoplay 100000 --random-answers --seed "$i" --data-dir "$dir" >"$out" 2>&1 &
      wait_ms=$((500 + RANDOM % 6000))
    else
      "${game[@]}" --bot "$i" --random-answers --uncapped --data-dir "$dir" >"$out" 2>&1 &
      wait_ms=$((1500 + RANDOM % 6000))
    fi
    pid=$!
    sleep "$(printf '%d.%03d' $((wait_ms / 1000)) $((wait_ms % 1000)))"
    kill -9 "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null
    problem=$(check_save "$dir" "$out")
    [[ -z $problem ]] && problem=$(resume "$dir")
    if [[ -n $problem ]]; then
      losses=$((losses + 1))
      notes+="trial $i after ${wait_ms} ms: $problem. "
    fi
  done
  local won
  won=$(cat "$work"/"$kind"-*.out 2>/dev/null | grep -c ': win')
  row "kill -9, $kind" "$count" "$losses" "${notes:-$won acknowledged wins checked}"
}

damaged_store() {
  local losses=0 notes="" damage dir out
  for damage in truncated garbage zeroed-page; do
    dir="$work/damaged-$damage"
    mkdir -p "$dir"
    "${game[@]}" --headless --autoplay 3 --data-dir "$dir" >/dev/null 2>&1
    local size
    size=$(stat -c %s "$dir/prefs.db")
    case $damage in
      truncated) truncate -s $((size / 2)) "$dir/prefs.db" ;;
      garbage) head -c "$size" /dev/urandom >"$dir/prefs.db" ;;
      zeroed-page) dd if=/dev/zero of="$dir/prefs.db" bs=1 seek=100 count=3000 conv=notrunc 2>/dev/null ;;
    esac
    cp "$dir/prefs.db" "$work/damaged-$damage.copy"
    rm -f "$dir"/prefs.db-wal "$dir"/prefs.db-shm
    out=$("${game[@]}" --headless --autoplay 1 --data-dir "$dir" 2>&1)
    local kept
    kept=$(ls "$dir"/prefs.db.damaged-* 2>/dev/null | head -1)
    if [[ $? -ne 0 || -z $kept ]] || ! cmp -s "$kept" "$work/damaged-$damage.copy" || ! grep -qi damaged <<<"$out"; then
      losses=$((losses + 1))
      notes+="$damage: not moved aside whole or not reported. "
    fi
  done
  row "damaged store" 3 "$losses" "${notes:-kept byte for byte beside a new save, and reported}"
}

# can_mount: true where this runner may mount a tmpfs (root in a container that allows it).
can_mount() {
  local probe="$work/probe"
  mkdir -p "$probe"
  mount -t tmpfs -o size=64k tmpfs "$probe" 2>/dev/null && umount "$probe"
}

disk_full() {
  if ! can_mount; then
    row "disk full" - - "skipped: this runner may not mount a tmpfs"
    return
  fi
  local mnt="$work/full" losses=0 notes="" out code
  mkdir -p "$mnt"
  mount -t tmpfs -o size=1m tmpfs "$mnt" && mounts+=("$mnt")
  mkdir -p "$mnt/save"
  "${game[@]}" --headless --autoplay 1 --data-dir "$mnt/save" >/dev/null 2>&1
  # Fill the disk but for a little room, then let the bot play until a write fails.
  dd if=/dev/zero of="$mnt/filler" bs=4k 2>/dev/null
  truncate -s -160K "$mnt/filler"
  out=$("${game[@]}" --headless --autoplay 200 --data-dir "$mnt/save" 2>&1 >/dev/null)
  code=$?
  if [[ $code -ne 1 ]] || [[ $(grep -c . <<<"$out") -ne 1 ]] || ! grep -q "the disk is full" <<<"$out"; then
    losses=$((losses + 1))
    notes+="exit $code, said: $(head -c 200 <<<"$out"). "
  fi
  rm -f "$mnt/filler"
  local problem
  problem=$(check_save "$mnt/save" /dev/null)
  [[ -z $problem ]] && problem=$(resume "$mnt/save")
  if [[ -n $problem ]]; then
    losses=$((losses + 1))
    notes+="after freeing space: $problem. "
  fi
  row "disk full (1 MB tmpfs)" 1 "$losses" "${notes:-one line: $out}"
}

read_only() {
  local dir="$work/readonly" out code losses=0 notes=""
  mkdir -p "$dir"
  "${game[@]}" --headless --autoplay 1 --data-dir "$dir" >/dev/null 2>&1
  if can_mount; then
    mount --bind "$dir" "$dir" && mount -o remount,bind,ro "$dir" && mounts+=("$dir")
  elif [[ $(id -u) -ne 0 ]]; then
    chmod a-w "$dir" "$dir"/*
  else
    row "read-only folder" - - "skipped: root may write anywhere and this runner may not mount"
    return
  fi
  out=$("${game[@]}" --headless --autoplay 1 --data-dir "$dir" 2>&1)
  code=$?
  if [[ $code -ne 1 ]] || grep -q "already running" <<<"$out" || ! grep -q "$dir" <<<"$out"; then
    losses=1
    notes="exit $code, said: $(head -c 200 <<<"$out")"
  fi
  row "read-only folder" 1 "$losses" "${notes:-$out}"
}

second_copy() {
  local dir="$work/second" out code losses=0 notes="" pid
  mkdir -p "$dir"
  "${game[@]}" --headless --autoplay 100000 --random-answers --data-dir "$dir" >/dev/null 2>&1 &
  pid=$!
  for _ in $(seq 50); do [[ -s "$dir/vuvud.log" ]] && break; sleep 0.1; done
  out=$("${game[@]}" --headless --autoplay 1 --data-dir "$dir" 2>&1)
  code=$?
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  if [[ $code -ne 1 ]] || ! grep -q "already running" <<<"$out"; then
    losses=1
    notes="exit $code, said: $(head -c 200 <<<"$out")"
  fi
  row "second copy" 1 "$losses" "${notes:-refused: already running}"
}

echo "reliability: seed $seed, $trials headless and $window_trials window kill trials, $levels levels"
kill_trials headless "$trials"
if [[ -n "${DISPLAY:-}" ]]; then
  kill_trials window "$window_trials"
else
  row "kill -9, window" - - "skipped: no display (install xvfb)"
fi
damaged_store
disk_full
read_only
second_copy

printf '%-28s %7s %7s  %s\n' "check" "trials" "losses" "notes"
printf '%s\n' "${rows[@]}"
if [[ $lost -ne 0 ]]; then
  echo "reliability: LOSS (see above; work folder kept in $work)"
  trap - EXIT
  for m in "${mounts[@]}"; do umount "$m" 2>/dev/null; done
  exit 1
fi
echo "reliability: nothing lost"
