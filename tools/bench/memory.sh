#!/usr/bin/env bash
# Resident memory of the real game after 1 to 5 and after 10, 15 ... 30 salon visits, in the real window (software GL
# counts its textures in the process too). One visit: start screen -> salon chooser -> a salon, its first two cells
# of the bottom row tapped (in the hair salon a hairstyle and a dye colour) -> pause menu -> home. The visits take
# the salons in turn: face spa, makeup, hair, clothes, accessories, so visits 5, 10 ... 30 end a full round.
#   tools/bench/memory.sh [visits]        (default 30; prints one line per measured visit)
#   MEMORY_OUT=<folder> keeps the tour's screenshots there (one after each visit, at home).
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
visits="${1:-30}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
out="${MEMORY_OUT:-$work/out}"
salons=(4 3 0 1 2)
script="$work/visits.json"
{
  printf '{ "frameTime": 0.0166667, "window": [540, 960],\n'
  printf '  "store": { "playGameDatekeepStr": "{\\"music\\":1,\\"se\\":1,\\"musicNum\\":1,\\"teacherNum\\":-1,\\"handShow\\":3,\\"keepScreenStrs\\":[]}" },\n'
  printf '  "steps": [ { "wait": 2.0 }, { "tapOn": "Opening" }, { "wait": 1.5 }, { "screenshot": "visit-00" }'
  for i in $(seq 1 "$visits"); do
    printf ',\n    { "tapOn": "Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton" }, { "wait": 1.2 },'
    printf ' { "tapOn": "Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build%d" }, { "wait": 1.2 },' "${salons[$(( (i - 1) % 5 ))]}"
    printf ' { "tap": [395, 112] }, { "wait": 0.4 }, { "tap": [245, 112] }, { "wait": 0.4 },'
    if [ "$i" -le 5 ]; then printf ' { "screenshot": "salon-%02d" },' "$i"; fi
    printf ' { "tap": [650, 1210] }, { "wait": 0.4 }, { "tapOn": "Canvas/timeDownPanel/showBg/menu/homeButton" }, { "wait": 1.2 },'
    printf ' { "screenshot": "visit-%02d" }' "$i"
  done
  printf ' ] }\n'
} > "$script"
"$root/tools/tour/run.sh" "$script" "$out" 2>&1 | grep -E 'visit-(00|01|02|03|04|05|10|15|20|25|30)\.png|\[error\]|step\(s\) failed' | sed -E 's/.*(visit-[0-9]+)\.png.*(resident [0-9]+ MB, managed heap [0-9]+ MB, [0-9]+ GPU copies of [0-9]+ MB, [0-9]+ MB as whole pictures).*/\1: \2/'
