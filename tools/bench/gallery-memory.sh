#!/usr/bin/env bash
# Resident memory of the real game with a collection of kept photos: one real photo is taken in the studio (the photo
# tour), the save record is then given N copies of it (default 100) and the two album-stand slots, and a second run
# opens the gallery on them. Prints the resident memory, managed heap and GPU copies at the start screen, with the
# gallery open on the grid, in the enlarged view and after the gallery closed. Starts its own Xvfb when no display is
# set.
#   tools/bench/gallery-memory.sh [photos]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
photos="${1:-100}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
data="$work/data"

# A data folder given to a tour is played as it is (the tour's own "store" is not written into it), so the finished
# first play the photo tour starts from is written here first.
mkdir -p "$data"
python3 - "$data/settings.db" "$root/tools/tour/photo.json" <<'EOF'
import json, sqlite3, sys
con = sqlite3.connect(sys.argv[1])
con.execute("create table if not exists settings (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)")
for key, value in json.load(open(sys.argv[2]))["store"].items():
    con.execute("insert or replace into settings (key, value) values (?, ?)", (key, value))
con.commit()
EOF
"$root/tools/tour/run.sh" "$root/tools/tour/photo.json" "$work/photo-out" --data "$data" >/dev/null 2>&1
python3 - "$data/settings.db" "$photos" <<'EOF'
import json, sqlite3, sys
db, n = sys.argv[1], int(sys.argv[2])
con = sqlite3.connect(db)
record = json.loads(con.execute("select value from settings where key = 'playGameDatekeepStr'").fetchone()[0])
photo = record["keepScreenStrs"][0]
record["keepScreenStrs"] = [photo] * n
con.execute("update settings set value = ? where key = 'playGameDatekeepStr'", (json.dumps(record),))
for key in ("screenStrString1", "screenStrString2"):
    con.execute("insert or replace into settings (key, value) values (?, ?)", (key, photo))
con.commit()
EOF

# With no photo there is no cell to enlarge: the enlarged view's steps are left out.
enlarged=''
if [ "$photos" -gt 0 ]; then
  enlarged='{ "tapOn": "Canvas/uiFatherCavans/screenShowPanel(Clone)/view/gridFather/截图展示格子(Clone)" }, { "wait": 1.0 },
    { "screenshot": "gallery-enlarged" },
    { "tapOn": "Canvas/uiFatherCavans/screenShowPanel(Clone)/secondShow/closeButton" }, { "wait": 0.5 },'
fi
cat > "$work/gallery.json" <<EOF
{ "frameTime": 0.0166667, "window": [540, 960],
  "steps": [
    { "wait": 2.0 }, { "tapOn": "Opening" }, { "wait": 12.0 }, { "screenshot": "start-screen" },
    { "drag": [[560, 640], [160, 640]], "frames": 20 }, { "wait": 1.5 },
    { "tapOn": "Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton" }, { "wait": 2.0 }, { "screenshot": "gallery-grid" },
    $enlarged
    { "tapOn": "Canvas/uiFatherCavans/screenShowPanel(Clone)/quitButton" }, { "wait": 12.0 }, { "screenshot": "gallery-closed" }
  ] }
EOF
"$root/tools/tour/run.sh" "$work/gallery.json" "${GALLERY_OUT:-$work/out}" --data "$data" 2>&1 \
  | grep -E 'wrote .*\.png|\[error\]|step\(s\) failed' \
  | sed -E 's/.*\/([a-z-]+)\.png.*(resident [0-9]+ MB, managed heap [0-9]+ MB, [0-9]+ GPU copies of [0-9]+ MB, [0-9]+ MB as whole pictures).*/\1: \2/'
