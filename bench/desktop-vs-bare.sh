#!/usr/bin/env bash
# Start-up time, peak memory and frame time of the game's window against a bare Raylib-cs program
# that opens the same window and font. Runs both alternately under one display and prints medians.
#   bench/desktop-vs-bare.sh [runs]      (default 10; starts Xvfb when there is no DISPLAY)
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-10}

dotnet build src/Tamvoria -c Release -v q -nologo >/dev/null
dotnet build bench/Tamvoria.Bench.BareWindow -c Release -v q -nologo >/dev/null
game=src/Tamvoria/bin/Release/net10.0/Tamvoria
bare=bench/Tamvoria.Bench.BareWindow/bin/Release/net10.0/Tamvoria.Bench.BareWindow

if [ -z "${DISPLAY:-}" ]; then
  Xvfb :97 -screen 0 1920x1080x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb=$!
  trap 'kill $xvfb' EXIT
  export DISPLAY=:97
  sleep 1
fi

home=$(mktemp -d)
trap 'rm -rf "$home"; [ -n "${xvfb:-}" ] && kill $xvfb' EXIT
export XDG_DATA_HOME=$home/data XDG_CONFIG_HOME=$home/config XDG_STATE_HOME=$home/state

median() { sort -n | awk '{a[NR]=$1} END {print (NR%2 ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2)}'; }
start_ms() { grep -o '[0-9]* ms after the process started' | grep -o '^[0-9]*'; }
peak_kib() { grep -o 'peak memory [0-9]*' | grep -o '[0-9]*$'; }
frame_ms() { grep -o 'mean frame time [0-9.]*' | grep -o '[0-9.]*$'; }

: >"$home/game" ; : >"$home/bare"
for _ in $(seq "$runs"); do
  "$game" --frames 1 --verbose 2>&1 >>"$home/game" | cat >>"$home/game"
  "$bare" >>"$home/bare" 2>&1
done

game_start=$(start_ms <"$home/game" | median); bare_start=$(start_ms <"$home/bare" | median)
game_peak=$(peak_kib <"$home/game" | median); bare_peak=$(peak_kib <"$home/bare" | median)
game_frame=$("$game" --scene demo --frames 600 --uncapped --verbose 2>&1 | frame_ms)
bare_frame=$("$bare" --frames 600 | frame_ms)

printf '%-34s %10s %10s %7s\n' "median of $runs runs" game bare ratio
printf '%-34s %10s %10s %7.2f\n' "start to first frame (ms)" "$game_start" "$bare_start" "$(echo "$game_start / $bare_start" | bc -l)"
printf '%-34s %10s %10s %7.2f\n' "peak resident memory (KiB)" "$game_peak" "$bare_peak" "$(echo "$game_peak / $bare_peak" | bc -l)"
printf '%-34s %10s %10s %7.2f\n' "mean frame time, 600 frames (ms)" "$game_frame" "$bare_frame" "$(echo "$game_frame / $bare_frame" | bc -l)"
