#!/usr/bin/env bash
# Stage-end check: the autopilot plays stages 1 and 3 through the headless game, on a fresh save and on a save with
# upgrades, N seeds each (default 10: 40 runs), and every run is checked against the save it leaves: the banked score
# grows by exactly the summary's score, a win opens the next stage (the last stage has none) and a loss never does,
# the summary names the stages opened, and the statistics count one stage more, and one win more on a win.
# Usage: bench/stage-end-check.sh [N] [first seed]
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-10}
first=${2:-1}
jobs=${JOBS:-2}

dotnet build -c Release src/Quillbit -nologo -v quiet >/dev/null
exe=src/Quillbit/bin/Release/net10.0/Quillbit.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Upgrades at level 2, 5000 banked, only the first stage open, and statistics of earlier stages.
cat >"$work/upgraded.json" <<'JSON'
{
  "Quillbit_SaveDate": {
    "type": "string",
    "value": "{\"i_score\":5000,\"i_chSelectID\":0,\"i_HPLV\":2,\"i_intervalLV\":2,\"i_powLV\":2,\"i_scoreLV\":2,\"f_BGMVolume\":1,\"f_soundVolume\":1,\"s_startTime\":\"2000-01-01T00:00:00\",\"f_currentTimeReward\":0,\"list_CHUnlock\":[true,false,false,false,false,false,false,false],\"list_stageUnlock\":[true],\"list_stageTime\":[],\"list_stageTopScore\":[]}"
  },
  "quillbit.stats": {
    "type": "string",
    "value": "{\"stagesPlayed\":7,\"stagesWon\":2,\"totalKills\":900,\"playSeconds\":1500,\"bestLevel\":9}"
  }
}
JSON

# Banked score, open stages, stages played and won, as the save in a data directory holds them.
state() {
  local prefs=$1/prefs.json
  if [ ! -f "$prefs" ]; then echo "0 1 0 0"; return; fi
  local record stats
  record=$(jq -r '.Quillbit_SaveDate.value // "{}"' "$prefs")
  stats=$(jq -r '."quillbit.stats".value // "{}"' "$prefs")
  echo "$(jq -r '(.i_score // 0), ((.list_stageUnlock // [true]) | length)' <<<"$record" | paste -sd' ') $(jq -r '(.stagesPlayed // 0), (.stagesWon // 0)' <<<"$stats" | paste -sd' ')"
}

# One run: case name, save (or "fresh"), seed, stage. Prints the case, the result and "ok" or what went wrong.
check() {
  local name=$1 save=$2 seed=$3 stage=$4
  local data
  data=$(mktemp -d -p "$work")
  if [ "$save" != fresh ]; then cp "$work/$save" "$data/prefs.json"; fi
  read -r banked open played won <<<"$(state "$data")"
  local line
  if ! line=$(dotnet "$exe" --headless --data-dir "$data" --seed "$seed" --stage "$stage" --character 0 2>>"$work/errors.log"); then
    echo "$name $seed crash -"; rm -rf "$data"; return
  fi
  read -r banked2 open2 played2 won2 <<<"$(state "$data")"
  local result score unlocked
  result=$(jq -r .result <<<"$line")
  score=$(jq -r .score <<<"$line")
  unlocked=$(jq -c .unlocked <<<"$line")
  local faults=""
  if [ "$result" = timeout ]; then
    [ "$banked2" = "$banked" ] || faults+=" banked-on-timeout"
  else
    [ $((banked2 - banked)) = "$score" ] || faults+=" banked+$((banked2 - banked))/summary$score"
    [ "$played2" = $((played + 1)) ] || faults+=" played$played->$played2"
    local opened="[]" expectWon=$won
    if [ "$result" = win ]; then
      expectWon=$((won + 1))
      if [ $((stage + 1)) -lt 3 ] && [ "$open" -le $((stage + 1)) ]; then opened=$(seq -s, "$open" $((stage + 1)) | sed 's/^/[/;s/$/]/'); fi
    fi
    [ "$won2" = "$expectWon" ] || faults+=" won$won->$won2"
    [ "$unlocked" = "$opened" ] || faults+=" unlocked$unlocked/expected$opened"
    [ "$open2" = $((open + $(jq length <<<"$opened"))) ] || faults+=" open$open->$open2"
  fi
  echo "$name $seed $result ${faults:- ok}"
  rm -rf "$data"
}
export -f check state
export exe work

{
  for seed in $(seq "$first" $((first + runs - 1))); do
    echo "stage1-fresh fresh $seed 0"
    echo "stage1-upgraded upgraded.json $seed 0"
    echo "stage3-fresh fresh $seed 2"
    echo "stage3-upgraded upgraded.json $seed 2"
  done
} | xargs -P "$jobs" -L 1 bash -c 'check "$@"' _ | tee "$work/runs.txt"

echo
awk '{ runs[$1]++; res[$1 " " $3]++; if ($4 != "ok") bad[$1]++ }
     END { for (c in runs) printf "%-16s runs %2d  win %2d  loss %2d  timeout %2d  faults %d\n", c, runs[c], res[c " win"], res[c " loss"], res[c " timeout"], bad[c] }' "$work/runs.txt" | sort
if [ -s "$work/errors.log" ]; then echo "errors:"; sort "$work/errors.log" | uniq -c; fi
