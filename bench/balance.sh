#!/usr/bin/env bash
# Balance table: each autopilot profile plays each case on three disjoint ranges of N seeds each (default 100,
# so 300 a case) through the headless game, one batch process per case, profile and range (JOBS at a time,
# default 3), each on its own copy of the save. Usage: bench/balance.sh [N] [FIRST1 FIRST2 FIRST3]
# Without first seeds they come from the clock, so every run of the table meets seeds it was not tuned on.
# Cases: stage 1 on a new save with character 0; stage 3 on a new save; stage 3 with every upgrade at level 3 and
# character 4, bought with them (a prepared save); for the regular profile, every character on stage 1; and the
# masher (one steady flapping rhythm) on stage 1, which must win less often than the novice.
# Each cell shows the three ranges, the total with its 95 % interval and a verdict on the total: "safe" when it
# stays inside its band by one binomial standard error for 100 seeds, "met" when inside, "MISS" otherwise.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-100}
if [ $# -ge 4 ]; then
  firsts=("$2" "$3" "$4")
elif [ $# -le 1 ]; then
  # Far apart, so the ranges never overlap.
  clock=$(( $(date +%s) % 1000000000 ))
  firsts=("$clock" "$((clock + 400000000))" "$((clock + 800000000))")
else
  echo "usage: bench/balance.sh [N] [FIRST1 FIRST2 FIRST3]" >&2
  exit 2
fi
jobs=${JOBS:-3}
for a in 0 1 2; do
  for b in 0 1 2; do
    if [ "$a" -lt "$b" ] && [ $((firsts[a] < firsts[b] + runs && firsts[b] < firsts[a] + runs)) = 1 ]; then
      echo "balance: the seed ranges from ${firsts[a]} and ${firsts[b]} overlap" >&2
      exit 2
    fi
  done
done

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

# One batch: case name, profile, range index, first seed, save template (or "fresh"), then the headless options.
batch() {
  local name=$1 pilot=$2 range=$3 seed=$4 save=$5
  shift 5
  local data
  data=$(mktemp -d -p "$work")
  if [ "$save" != fresh ]; then cp "$work/$save" "$data/prefs.json"; fi
  # Lines of batches running side by side must not mix: each batch writes its own file.
  dotnet "$exe" --headless --data-dir "$data" --seed "$seed" --runs "$runs" --pilot "$pilot" "$@" \
    2>>"$work/errors.log" | sed "s/^/$name $range /" >"$data.txt" \
    || echo "$name $range {\"result\":\"crash\",\"pilot\":\"$pilot\"}" >>"$data.txt"
  rm -rf "$data"
}
export -f batch
export exe work runs

{
  for range in 0 1 2; do
    seed=${firsts[range]}
    for pilot in novice regular expert; do
      echo "stage1-new-ch0 $pilot $range $seed fresh --stage 0 --character 0"
      echo "stage3-new $pilot $range $seed fresh --stage 2 --character 0"
      echo "stage3-upgrades3-ch4 $pilot $range $seed upgraded.json --stage 2"
    done
    for character in 1 2 3 4 5 6 7; do
      echo "stage1-new-ch$character regular $range $seed fresh --stage 0 --character $character"
    done
    echo "stage1-new-ch0 masher $range $seed fresh --stage 0 --character 0"
  done
} | xargs -P "$jobs" -L 1 bash -c 'batch "$@"' _
cat "$work"/*.txt >"$work/results.txt"

python3 - "$work/results.txt" "$runs" "${firsts[@]}" <<'PY'
import json, math, statistics, sys
path, runs, firsts = sys.argv[1], int(sys.argv[2]), [int(f) for f in sys.argv[3:6]]
runs_by = {}
for line in open(path):
    name, rng, text = line.split(" ", 2)
    r = json.loads(text)
    runs_by.setdefault((name, r["pilot"]), {}).setdefault(int(rng), []).append(r)

def wins(rs): return sum(r["result"] == "win" for r in rs)
def share(name, pilot, rng=None):
    ranges = runs_by.get((name, pilot), {})
    rs = ranges.get(rng, []) if rng is not None else [r for v in ranges.values() for r in v]
    return (100.0 * wins(rs) / len(rs), len(rs)) if rs else (None, 0)
def wilson(p, n):
    # 95 % interval of a share, in points.
    if n == 0: return (0.0, 100.0)
    q, z = p / 100.0, 1.96
    centre = (q + z * z / (2 * n)) / (1 + z * z / n)
    half = z * math.sqrt(q * (1 - q) / n + z * z / (4 * n * n)) / (1 + z * z / n)
    return (max(0.0, 100 * (centre - half)), min(100.0, 100 * (centre + half)))
def se100(p):
    # One binomial standard error for 100 seeds, in points (at least 1, so that 0 % and 100 % get a margin too).
    return max(1.0, 100 * math.sqrt(p / 100 * (1 - p / 100) / 100))
def verdict(p, lo, hi):
    # Bands: lo <= p <= hi, an open end as None.
    inside = (lo is None or p >= lo) and (hi is None or p <= hi)
    m = se100(p)
    safe = (lo is None or p - m >= lo) and (hi is None or p + m <= hi)
    return "safe" if safe else "met" if inside else "MISS"

misses, unsafe = [], []
def row(label, name, pilot, lo, hi, band):
    cells = []
    for rng in range(3):
        v, _ = share(name, pilot, rng)
        cells.append("-" if v is None else f"{v:.0f}")
    v, n = share(name, pilot)
    if v is None:
        misses.append(label)
        print(f"| {label} | {pilot} | {' | '.join(cells)} | - | {band} | MISS |")
        return None
    a, b = wilson(v, n)
    mark = verdict(v, lo, hi)
    if mark == "MISS": misses.append(f"{label} {pilot}")
    elif mark == "met": unsafe.append(f"{label} {pilot}")
    print(f"| {label} | {pilot} | {' | '.join(cells)} | {v:.1f} % ({a:.0f}-{b:.0f}) | {band} | {mark} |")
    return v

print(f"stages won, % (seeds {firsts[0]}-, {firsts[1]}-, {firsts[2]}-, {runs} each; total with its 95 % interval)")
print()
print("| case | pilot | range 1 | range 2 | range 3 | total | target | verdict |")
print("|---|---|---|---|---|---|---|---|")
targets = [
    ("stage 1, new save, character 0", "stage1-new-ch0", [(30, 60, "30-60"), (60, 85, "60-85"), (90, None, ">= 90")]),
    ("stage 3, new save", "stage3-new", [(None, 5, "< 5"), (None, 20, "< 20"), (None, 50, "< 50")]),
    ("stage 3, upgrades at 3, character 4", "stage3-upgrades3-ch4", [(15, 40, "15-40"), (50, None, "> 50"), (80, None, "> 80")]),
]
order_misses = []
for label, name, bands in targets:
    got = [row(label, name, pilot, lo, hi, band) for pilot, (lo, hi, band) in zip(["novice", "regular", "expert"], bands)]
    if None not in got and not (got[0] <= got[1] <= got[2]): order_misses.append(label)

base, _ = share("stage1-new-ch0", "regular")
for c in range(1, 8):
    # Within 15 points above character 0, never below it.
    row(f"stage 1, new save, character {c}", f"stage1-new-ch{c}", "regular", base, base + 15, f"{base:.0f}-{min(100, base + 15):.0f}")
novice, _ = share("stage1-new-ch0", "novice")
row("stage 1, new save, character 0", "stage1-new-ch0", "masher", None, novice, f"< novice {novice:.0f}")

print()
# The masher's wins are no player's: shown, not judged.
print("| winning times | " + " | ".join(["novice", "regular", "expert"]) + " |")
print("|---|---|---|---|")
cells = []
for p in ["novice", "regular", "expert"]:
    times = [r["gameSeconds"] / 60 for (n, q), ranges in runs_by.items() if q == p for rs in ranges.values() for r in rs if r["result"] == "win"]
    if not times:
        cells.append("-")
        continue
    inside = 100.0 * sum(3 <= t <= 6 for t in times) / len(times)
    # Met when 95 % of the wins take 3 to 6 minutes, safe when 99 % do.
    mark = "safe" if inside >= 99 else "met" if inside >= 95 else "MISS"
    if mark == "MISS": misses.append(f"winning times {p}")
    elif mark == "met": unsafe.append(f"winning times {p}")
    cells.append(f"{inside:.0f} % of {len(times)} in 3-6 min, median {statistics.median(times):.1f} {mark}")
print("| 3-6 min | " + " | ".join(cells) + " |")

print()
print(f"{'case':22} {'pilot':8} {'runs':>4} {'won':>5} {'lost':>5} {'t/o':>4} {'crash':>5} {'boss':>5} {'level':>5} {'score':>6} {'win min':>7}")
for (name, pilot), ranges in sorted(runs_by.items()):
    rs = [r for v in ranges.values() for r in v]
    n = len(rs)
    played = [r for r in rs if r["result"] != "crash"]
    times = [r["gameSeconds"] / 60 for r in rs if r["result"] == "win"]
    pct = lambda k: 100.0 * sum(r["result"] == k for r in rs) / n
    boss = 100.0 * sum(r.get("bossSpawned", False) for r in played) / n
    level = statistics.mean(r["level"] for r in played) if played else 0
    score = statistics.mean(r["score"] for r in played) if played else 0
    med = f"{statistics.median(times):.1f}" if times else "-"
    print(f"{name:22} {pilot:8} {n:4} {pct('win'):4.0f}% {pct('loss'):4.0f}% {sum(r['result']=='timeout' for r in rs):4} {sum(r['result']=='crash' for r in rs):5} {boss:4.0f}% {level:5.1f} {score:6.0f} {med:>7}")

print()
if order_misses: print("novice <= regular <= expert does not hold in: " + "; ".join(order_misses))
else: print("novice <= regular <= expert holds in every case")
if misses or order_misses: print("targets missed: " + "; ".join(misses + order_misses))
elif unsafe: print("every target met; without the margin: " + "; ".join(unsafe))
else: print("every target met with the margin")
PY
if [ -s "$work/errors.log" ]; then
  echo "errors logged by the runs:"
  sort "$work/errors.log" | uniq -c | sort -rn | head -20
fi
