#!/usr/bin/env bash
# Refreshes every picture in docs/screens/: the README tour of the real game, and the window tests' test scene.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
"$root/tools/tour/run.sh" "$root/tools/tour/readme.json" "$root/docs/screens"
"$root/tools/tour/run.sh" "$root/tools/tour/first-play.json" "$root/docs/screens/first-play"
"$root/tools/tour/run.sh" "$root/tools/tour/chooser.json" "$root/docs/screens/chooser"
# The photo tour's pictures are kept at 360 x 640.
photo_tmp="$(mktemp -d)"
"$root/tools/tour/run.sh" "$root/tools/tour/photo.json" "$photo_tmp"
mkdir -p "$root/docs/screens/photo"
for f in "$photo_tmp"/*.png; do convert "$f" -resize 360x640 "$root/docs/screens/photo/$(basename "$f")"; done
rm -rf "$photo_tmp"
dotnet test "$root/tests/MakeoverAtelier.Tests" --filter "FullyQualifiedName~Platform.Desktop.WindowTests" -v q --nologo
cp "$root/tests/MakeoverAtelier.Tests/bin/Debug/net10.0/window-shots/scene.png" "$root/docs/screens/window-test-scene.png"
echo "docs/screens refreshed"
