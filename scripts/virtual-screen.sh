# Sourced by ./test and ./bench. `start_virtual_screen` points DISPLAY at a screen of our own, which goes when the
# script ends. Where there is no Xvfb, windows open on the real screen.

start_virtual_screen() {
  command -v Xvfb >/dev/null || return 0

  local number
  exec 8< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  virtual_screen=$!
  trap 'kill "$virtual_screen" 2>/dev/null' EXIT
  read -r -t 30 -u 8 number || { echo "The virtual screen (Xvfb) did not start." >&2; exit 1; }
  export DISPLAY=":$number"
}
