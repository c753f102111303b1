#!/usr/bin/env bash
# Refreshes every picture in docs/screens/: the README tour of the real game, and the window tests' test scene.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
"$root/tools/tour/run.sh" "$root/tools/tour/readme.json" "$root/docs/screens"
"$root/tools/tour/run.sh" "$root/tools/tour/first-play.json" "$root/docs/screens/first-play"
"$root/tools/tour/run.sh" "$root/tools/tour/chooser.json" "$root/docs/screens/chooser"
# The accessories salon's pictures are kept at 360 x 640.
acc="$(mktemp -d)"
"$root/tools/tour/run.sh" "$root/tools/tour/accessories.json" "$acc"
mkdir -p "$root/docs/screens/accessories"
for f in "$acc"/*.png; do convert "$f" -resize 360x640 "$root/docs/screens/accessories/$(basename "$f")"; done
rm -rf "$acc"
# The face spa's pictures are kept at half size.
spa="$(mktemp -d)"
"$root/tools/tour/run.sh" "$root/tools/tour/facespa.json" "$spa"
mkdir -p "$root/docs/screens/facespa"
for f in "$spa"/*.png; do convert "$f" -resize 360x640 "$root/docs/screens/facespa/$(basename "$f")"; done
rm -rf "$spa"
dotnet test "$root/tests/MakeoverAtelier.Tests" --filter "FullyQualifiedName~Platform.Desktop.WindowTests" -v q --nologo
cp "$root/tests/MakeoverAtelier.Tests/bin/Debug/net10.0/window-shots/scene.png" "$root/docs/screens/window-test-scene.png"
echo "docs/screens refreshed"
