#!/usr/bin/env bash
# Plays a screenshot tour in the real game window and writes its PNG screenshots.
#   tools/tour/run.sh <script.json> [outdir] [launcher options...]   (outdir defaults to tour-out/<script name>)
# Options after outdir go to the launcher, e.g. --data <folder> to play on a data folder holding a settings file.
# Starts its own virtual display (Xvfb) when no display is set.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
script="${1:?usage: tools/tour/run.sh <script.json> [outdir]}"
script="$(cd "$(dirname "$script")" && pwd)/$(basename "$script")"
out="${2:-$root/tour-out/$(basename "$script" .json)}"
shift $(( $# < 2 ? $# : 2 ))
mkdir -p "$out"
out="$(cd "$out" && pwd)"

dotnet build -c Release -v q --nologo "$root/src/MakeoverAtelier.Desktop" >/dev/null
bin="$(find "$root/src/MakeoverAtelier.Desktop/bin/Release" -name MakeoverAtelier.Desktop.dll -path '*linux-x64*' | head -n1)"

. "$root/tools/tour/xvfb.sh"
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; fi; }
trap cleanup EXIT
start_xvfb 90 120

cd "$(dirname "$bin")"
dotnet "$bin" --tour "$script" --out "$out" "$@"
