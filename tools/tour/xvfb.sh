# Sourced by the tour and bench scripts: start_xvfb FIRST LAST starts a private Xvfb on the first free display number
# from FIRST to LAST when no display is set, and sets DISPLAY, LIBGL_ALWAYS_SOFTWARE and xvfb_pid (empty when a display
# was already there). The caller kills "$xvfb_pid" when it ends.
xvfb_pid=""
start_xvfb() {
  if [ -n "${DISPLAY:-}" ]; then return 0; fi
  command -v Xvfb >/dev/null || { echo "no DISPLAY and Xvfb is not installed" >&2; exit 3; }
  local n
  for n in $(seq "$1" "$2"); do
    if [ ! -e "/tmp/.X11-unix/X$n" ] && [ ! -e "/tmp/.X$n-lock" ]; then break; fi
  done
  Xvfb ":$n" -screen 0 1280x1400x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb_pid=$!
  export DISPLAY=":$n"
  for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.1; done
  export LIBGL_ALWAYS_SOFTWARE=1
}
