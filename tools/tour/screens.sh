#!/usr/bin/env bash
# Refreshes every picture in docs/screens/ that a tour makes: the README tour, the whole first play, a free makeover,
# every area's tours of the real game (kept at 360 x 640), the two brush modes side by side, and the window tests'
# test scene, and the cross-promotion corner against the local promotion service (its strip of frames,
# docs/screens/remote/05-corner-frames.png, is cut by hand and left as it is). clothes-girls.json and home.json are
# checks whose pictures are not kept.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
# A save whose first play is finished.
done='{"music":1,"se":1,"musicNum":1,"teacherNum":-1,"handShow":3,"keepScreenStrs":[]}'

# tour <script> <folder under docs/screens> [shot=name ...] [--launcher-option ...]: plays the tour and keeps its
# pictures at 360 x 640; with shot=name pairs only those pictures are kept, under the new names (tours whose pictures
# share one folder). Arguments from the first one starting with -- on go to the launcher.
tour() {
  local script="$1" folder="$2" tmp f pair
  local -a pairs=() options=()
  shift 2
  while [ $# -gt 0 ] && [ "${1#--}" = "$1" ]; do pairs+=("$1"); shift; done
  options=("$@")
  set -- "${pairs[@]}"
  tmp="$(mktemp -d)"
  "$root/tools/tour/run.sh" "$root/tools/tour/$script" "$tmp" "${options[@]}"
  mkdir -p "$root/docs/screens/$folder"
  if [ $# -eq 0 ]; then
    for f in "$tmp"/*.png; do convert "$f" -resize 360x640 "$root/docs/screens/$folder/$(basename "$f")"; done
  else
    for pair in "$@"; do
      convert "$tmp/${pair%%=*}.png" -resize 360x640 "$root/docs/screens/$folder/${pair#*=}.png"
    done
  fi
  rm -rf "$tmp"
}

# fresh <folder under docs/screens>: empties a folder that one tour fills alone, so no picture of an older tour stays.
fresh() {
  rm -f "$root/docs/screens/$1"/*.png
}

# brush_modes: one fast diagonal stroke each way with each brush mode, the hair cut out, classic left, smooth right.
brush_modes() {
  local tmp mode
  tmp="$(mktemp -d)"
  for mode in classic smooth; do
    mkdir -p "$tmp/$mode-data"
    printf '{ "brushMode": "%s" }\n' "$mode" >"$tmp/$mode-data/settings.json"
    # A tour on a --data folder keeps that folder's save, so the finished first play is stored there first.
    sqlite3 "$tmp/$mode-data/settings.db" "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
      INSERT INTO settings VALUES ('playGameDatekeepStr', '$done');"
    "$root/tools/tour/run.sh" "$root/tools/tour/brush-modes.json" "$tmp/$mode" --data "$tmp/$mode-data"
    convert "$tmp/$mode/fast-diagonal.png" -crop 400x420+160+160 +repage "$tmp/$mode.png"
  done
  montage "$tmp/classic.png" "$tmp/smooth.png" -tile 2x1 -geometry +4+4 "$root/docs/screens/brush-modes.png"
  rm -rf "$tmp"
}

# remote: the corner's tour with the local promotion service running on a spare port for it.
remote() {
  local port=18080 dll pid
  dotnet build -v q --nologo "$root/tools/PromoServer" >/dev/null
  dll="$(find "$root/tools/PromoServer/bin/Debug" -name PromoServer.dll | head -n1)"
  dotnet "$dll" --port "$port" >/dev/null 2>&1 &
  pid=$!
  sleep 2
  tour remote.json remote --remote-host "http://127.0.0.1:$port"
  kill "$pid"
}

"$root/tools/tour/run.sh" "$root/tools/tour/readme.json" "$root/docs/screens"
tour chooser.json chooser
fresh first-play
tour first-play.json first-play
fresh free-makeover
tour free-makeover.json free-makeover
tour facespa.json facespa
tour makeup.json makeup 01-salon=01-salon 02-brows=02-brows 03-eyeshadow=03-eyeshadow 04-lashes=04-lashes \
  05-blush=05-blush 06-lips=06-lips 07-stickers=07-stickers 08-no-makeup-lips=08-no-makeup-lips
tour makeup-girl2.json makeup 07-all-six=09-brunette-all-six
tour makeup-girl3.json makeup 07-all-six=10-blonde-all-six
tour clothes.json clothes
tour accessories.json accessories
tour photo.json photo
brush_modes
remote
dotnet test "$root/tests/MakeoverAtelier.DesktopHost.Tests" --filter "FullyQualifiedName~WindowTests" -v q --nologo
cp "$root/tests/MakeoverAtelier.DesktopHost.Tests/bin/Debug/net10.0/window-shots/scene.png" "$root/docs/screens/window-test-scene.png"
echo "docs/screens refreshed"
