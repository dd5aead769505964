# Sourced by the window benchmarks: starts a virtual X server for them on BENCH_DISPLAY, or on the first free
# display number from 99, logging into $work/xvfb.log; sets DISPLAY and xvfb (its process id, for the cleanup) and
# returns once the server answers.
display=${BENCH_DISPLAY:-99}
if [ -z "${BENCH_DISPLAY:-}" ]; then
  while [ -e "/tmp/.X11-unix/X$display" ] || [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
fi
Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp -noreset >"$work/xvfb.log" 2>&1 &
xvfb=$!
export DISPLAY=":$display"
for _ in $(seq 1 100); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.05; done
