#!/usr/bin/env bash
# Balance table: the autopilot plays each case over N seeds (default 100), in parallel across the cores, through
# the headless game, and the outcomes are summed up per case. Usage: bench/balance.sh [N] [first seed]
# Cases: stage 1 on a fresh save with character 0; stage 3 on a fresh save; stage 3 with every upgrade at level 3
# and the mid-priced character 4 (a prepared save). Targets: 40-80 % won; below 20 %; above 40 %; wins in 3-6 min.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-100}
first=${2:-1}
jobs=${JOBS:-$(nproc)}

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

# One run: case name, save template (or "fresh"), seed, then the headless options.
play() {
  local name=$1 save=$2 seed=$3
  shift 3
  local data
  data=$(mktemp -d -p "$work")
  if [ "$save" != fresh ]; then cp "$work/$save" "$data/prefs.json"; fi
  local line
  if line=$(dotnet "$exe" --headless --data-dir "$data" --seed "$seed" "$@" 2>>"$work/errors.log"); then
    echo "$name $line"
  else
    echo "$name {\"result\":\"crash\",\"seed\":$seed}"
  fi
  rm -rf "$data"
}
export -f play
export exe work

{
  for seed in $(seq "$first" $((first + runs - 1))); do
    echo "stage1-fresh-ch0 fresh $seed --stage 0 --character 0"
    echo "stage3-fresh fresh $seed --stage 2"
    echo "stage3-upgrades3-ch4 upgraded.json $seed --stage 2"
  done
} | xargs -P "$jobs" -L 1 bash -c 'play "$@"' _ >"$work/results.txt"

python3 - "$work/results.txt" <<'PY'
import json, sys, statistics
cases = {}
for line in open(sys.argv[1]):
    name, _, text = line.partition(" ")
    cases.setdefault(name, []).append(json.loads(text))
targets = {"stage1-fresh-ch0": "40-80 %", "stage3-fresh": "< 20 %", "stage3-upgrades3-ch4": "> 40 %"}
print(f"{'case':22} {'runs':>4} {'won':>6} {'lost':>6} {'t/o':>4} {'crash':>5} {'win min (med)':>13} {'wins 3-6 min':>12} {'boss':>5} {'level':>5} {'score':>6}  target")
for name in targets:
    rs = cases.get(name, [])
    if not rs:
        continue
    n = len(rs)
    wins = [r for r in rs if r["result"] == "win"]
    pct = lambda k: 100.0 * sum(r["result"] == k for r in rs) / n
    win_minutes = [r["gameSeconds"] / 60 for r in wins]
    in_window = 100.0 * sum(3 <= m <= 6 for m in win_minutes) / len(wins) if wins else 0.0
    played = [r for r in rs if r["result"] != "crash"]
    boss = 100.0 * sum(r["bossSpawned"] for r in played) / n
    level = statistics.mean(r["level"] for r in played) if played else 0
    score = statistics.mean(r["score"] for r in played) if played else 0
    med = f"{statistics.median(win_minutes):.1f}" if wins else "-"
    print(f"{name:22} {n:4} {pct('win'):5.0f}% {pct('loss'):5.0f}% {sum(r['result']=='timeout' for r in rs):4} {sum(r['result']=='crash' for r in rs):5} {med:>13} {in_window:11.0f}% {boss:4.0f}% {level:5.1f} {score:6.0f}  {targets[name]}")
PY
if [ -s "$work/errors.log" ]; then
  echo "errors logged by the runs:"
  sort "$work/errors.log" | uniq -c | sort -rn | head -20
fi
