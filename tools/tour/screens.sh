#!/usr/bin/env bash
# Refreshes every picture in docs/screens/: the README tour and every area's tour of the real game (kept at 360 x 640),
# and the window tests' test scene.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"

# tour <script> <folder under docs/screens>: plays the tour and keeps its pictures at 360 x 640.
tour() {
  local tmp
  tmp="$(mktemp -d)"
  "$root/tools/tour/run.sh" "$root/tools/tour/$1" "$tmp"
  mkdir -p "$root/docs/screens/$2"
  for f in "$tmp"/*.png; do convert "$f" -resize 360x640 "$root/docs/screens/$2/$(basename "$f")"; done
  rm -rf "$tmp"
}

"$root/tools/tour/run.sh" "$root/tools/tour/readme.json" "$root/docs/screens"
"$root/tools/tour/run.sh" "$root/tools/tour/chooser.json" "$root/docs/screens/chooser"
tour first-play.json first-play
tour first-play-clothes.json first-play
tour facespa.json facespa
tour clothes.json clothes
tour clothes-girls.json clothes
tour accessories.json accessories
tour photo.json photo
dotnet test "$root/tests/MakeoverAtelier.DesktopHost.Tests" --filter "FullyQualifiedName~WindowTests" -v q --nologo
cp "$root/tests/MakeoverAtelier.DesktopHost.Tests/bin/Debug/net10.0/window-shots/scene.png" "$root/docs/screens/window-test-scene.png"
echo "docs/screens refreshed"
