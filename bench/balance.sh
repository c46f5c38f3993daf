#!/usr/bin/env bash
# Balance table: each player profile of the autopilot plays each case over N seeds (default 100) through the
# headless game, one batch process per case and profile (JOBS at a time, default 3), each on its own copy of the
# save; the outcomes are summed up against the targets. Usage: bench/balance.sh [N] [first seed]
# Cases: stage 1 on a new save with character 0; stage 3 on a new save; stage 3 with every upgrade at level 3 and
# character 4, bought with them (a prepared save); and, for the regular profile, every character on stage 1.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-100}
first=${2:-1}
jobs=${JOBS:-3}

dotnet build -c Release src/Quillbit -nologo -v quiet >/dev/null
exe=src/Quillbit/bin/Release/net10.0/Quillbit.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Every upgrade at level 3, characters 0 to 4 bought, character 4 selected, all three stages open.
cat >"$work/upgraded.json" <<'JSON'
{
  "Quillbit_SaveDate": {
    "type": "string",
    "value": "{\"i_score\":0,\"i_chSelectID\":4,\"i_HPLV\":3,\"i_intervalLV\":3,\"i_powLV\":3,\"i_scoreLV\":3,\"f_BGMVolume\":1,\"f_soundVolume\":1,\"s_startTime\":\"2000-01-01T00:00:00\",\"f_currentTimeReward\":0,\"list_CHUnlock\":[true,true,true,true,true,false,false,false],\"list_stageUnlock\":[true,true,true],\"list_stageTime\":[200,200],\"list_stageTopScore\":[1000,1000]}"
  }
}
JSON

# One batch: case name, profile, save template (or "fresh"), then the headless options.
batch() {
  local name=$1 pilot=$2 save=$3
  shift 3
  local data
  data=$(mktemp -d -p "$work")
  if [ "$save" != fresh ]; then cp "$work/$save" "$data/prefs.json"; fi
  # Lines of batches running side by side must not mix: each batch writes its own file.
  dotnet "$exe" --headless --data-dir "$data" --seed "$first" --runs "$runs" --pilot "$pilot" "$@" \
    2>>"$work/errors.log" | sed "s/^/$name /" >"$data.txt" || echo "$name {\"result\":\"crash\",\"pilot\":\"$pilot\"}" >>"$data.txt"
  rm -rf "$data"
}
export -f batch
export exe work runs first

{
  for pilot in novice regular expert; do
    echo "stage1-new-ch0 $pilot fresh --stage 0 --character 0"
    echo "stage3-new $pilot fresh --stage 2 --character 0"
    echo "stage3-upgrades3-ch4 $pilot upgraded.json --stage 2"
  done
  for character in 1 2 3 4 5 6 7; do
    echo "stage1-new-ch$character regular fresh --stage 0 --character $character"
  done
} | xargs -P "$jobs" -L 1 bash -c 'batch "$@"' _
cat "$work"/*.txt >"$work/results.txt"

python3 - "$work/results.txt" <<'PY'
import json, sys, statistics
runs = {}
for line in open(sys.argv[1]):
    name, _, text = line.partition(" ")
    r = json.loads(text)
    runs.setdefault((name, r["pilot"]), []).append(r)

pilots = ["novice", "regular", "expert"]
def won(name, pilot):
    rs = runs.get((name, pilot), [])
    return 100.0 * sum(r["result"] == "win" for r in rs) / len(rs) if rs else None

targets = {
    "stage1-new-ch0": [(30, 60), (60, 85), (90, 101)],
    "stage3-new": [(-1, 5), (-1, 20), (-1, 50)],
    "stage3-upgrades3-ch4": [(15, 40), (50.001, 101), (80.001, 101)],
}
def cell(value, bounds):
    if value is None: return "-"
    lo, hi = bounds
    ok = lo <= value and (value < hi if hi <= 100 else True)
    return f"{value:.0f} % {'ok' if ok else 'MISS'}"
def target_text(bounds):
    lo, hi = bounds
    if lo < 0: return f"< {hi}"
    if hi > 100: return f"> {lo:.0f}" if lo != int(lo) else f">= {lo}"
    return f"{lo}-{hi}"

print("stages won per case and profile (target in brackets)")
print(f"| case | {' | '.join(pilots)} |")
print("|---|" + "---|" * len(pilots))
for name, bounds in targets.items():
    cells = [f"{cell(won(name, p), b)} ({target_text(b)})" for p, b in zip(pilots, bounds)]
    print(f"| {name} | {' | '.join(cells)} |")

base = won("stage1-new-ch0", "regular")
for c in range(1, 8):
    v = won(f"stage1-new-ch{c}", "regular")
    if v is None or base is None: continue
    # Within 15 points of character 0, and a bought character never worse than it.
    note = "ok" if base <= v <= base + 15 else "MISS"
    print(f"| stage1-new-ch{c} | | {v:.0f} % {note} ({base:.0f}-{base + 15:.0f}) | |")

cells = []
for p in pilots:
    wins = [r["gameSeconds"] / 60 for (n, q), rs in runs.items() if q == p for r in rs if r["result"] == "win"]
    if not wins:
        cells.append("-")
        continue
    inside = 100.0 * sum(3 <= m <= 6 for m in wins) / len(wins)
    cells.append(f"{inside:.0f} % of {len(wins)} in 3-6 min, median {statistics.median(wins):.1f} min {'ok' if inside >= 95 else 'MISS'}")
print(f"| winning times | {' | '.join(cells)} |")

print()
print(f"{'case':22} {'pilot':8} {'runs':>4} {'won':>5} {'lost':>5} {'t/o':>4} {'crash':>5} {'boss':>5} {'level':>5} {'score':>6} {'win min':>7}")
for (name, pilot), rs in sorted(runs.items()):
    n = len(rs)
    played = [r for r in rs if r["result"] != "crash"]
    wins = [r["gameSeconds"] / 60 for r in rs if r["result"] == "win"]
    pct = lambda k: 100.0 * sum(r["result"] == k for r in rs) / n
    boss = 100.0 * sum(r.get("bossSpawned", False) for r in played) / n
    level = statistics.mean(r["level"] for r in played) if played else 0
    score = statistics.mean(r["score"] for r in played) if played else 0
    med = f"{statistics.median(wins):.1f}" if wins else "-"
    print(f"{name:22} {pilot:8} {n:4} {pct('win'):4.0f}% {pct('loss'):4.0f}% {sum(r['result']=='timeout' for r in rs):4} {sum(r['result']=='crash' for r in rs):5} {boss:4.0f}% {level:5.1f} {score:6.0f} {med:>7}")
PY
if [ -s "$work/errors.log" ]; then
  echo "errors logged by the runs:"
  sort "$work/errors.log" | uniq -c | sort -rn | head -20
fi
