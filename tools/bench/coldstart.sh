#!/usr/bin/env bash
# Start time of the real game: the Release launcher started N times (default 10), each in a fresh data folder, from
# the process's start to its first drawn frame (the launcher's "window: first frame drawn N ms after the process
# started" line), then closed. Prints each run and min / median / max. Starts its own Xvfb with Mesa's software GL
# when no display is set. The first run warms the disk cache and is not counted.
#   tools/bench/coldstart.sh [runs]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
runs="${1:-10}"
dotnet build -c Release -v q --nologo "$root/src/MakeoverAtelier.Desktop" >/dev/null
bin="$(find "$root/src/MakeoverAtelier.Desktop/bin/Release" -name MakeoverAtelier.Desktop.dll -path '*linux-x64*' | head -n1)"
work="$(mktemp -d)"
. "$root/tools/tour/xvfb.sh"
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; fi; rm -rf "$work"; }
trap cleanup EXIT
start_xvfb 121 139
export LIBGL_ALWAYS_SOFTWARE=1 ALSOFT_DRIVERS=null
cd "$(dirname "$bin")"
times=()
for i in $(seq 0 "$runs"); do
  log="$work/run-$i.log"
  dotnet "$bin" --data "$work/data-$i" --window 540x960 >"$log" 2>&1 &
  pid=$!
  for _ in $(seq 600); do
    grep -q "first frame drawn" "$log" && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.05
  done
  kill "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  ms="$(sed -nE 's/.*first frame drawn ([0-9]+) ms.*/\1/p' "$log" | head -n1)"
  if [ -z "$ms" ]; then echo "run $i: no first frame"; cat "$log"; exit 1; fi
  if [ "$i" -eq 0 ]; then echo "warm-up: $ms ms"; continue; fi
  echo "run $i: $ms ms"
  times+=("$ms")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{ a[NR] = $1 } END { m = (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2; printf "first frame after start, %d runs: min %d ms, median %d ms, max %d ms\n", NR, a[1], m, a[NR] }'
