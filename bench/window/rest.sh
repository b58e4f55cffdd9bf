#!/usr/bin/env bash
# The window's CPU time and memory on a screen left alone: process CPU time (user + system) over a span of
# real time, after a settling time, and the peak RSS split into the mapped libraries and the process's own.
#
#   DISPLAY=:N bench/window/rest.sh SCREEN [SECONDS] [SETTLE]
#
# SCREEN: wait (the chat during a one-hour wait, its clock counting), reply (the chat waiting for a reply),
# typing (the chat while messages keep coming, typed one after another: an animating screen) or menu (the
# main menu). Runs the built Release game (build it first); prints one line per run with the
# load average beside it. The saves are made once in a scratch folder by the terminal mode, on a copy of the
# game's data whose first chapter goes straight to a wait of an hour.
set -euo pipefail
screen=${1:?wait, reply or menu}
seconds=${2:-60}
settle=${3:-10}
root=$(cd "$(dirname "$0")/../.." && pwd)
built=$(ls "$root"/src/Brassfinch.Desktop/bin/Release/net10.0/*/Brassfinch.Desktop.dll 2>/dev/null | head -n 1 || true)
game=${REST_GAME:-$built} # REST_GAME: another build to compare (the Release build lies in a folder per platform)
[ -f "$game" ] || { echo "no built game; run: dotnet build src/Brassfinch.Desktop -c Release" >&2; exit 2; }
scratch=${REST_SCRATCH:-${TMPDIR:-/tmp}/brassfinch-rest}
mkdir -p "$scratch"

make_wait_save() {
  [ -d "$scratch/wait-save" ] && return
  rm -rf "$scratch/data" "$scratch/making"
  cp -r "$root/data" "$scratch/data"
  # The first messages, then offline and the wait, made an hour long.
  sed -i -e 's/"Text": "c01_003", "Next": 4 }/"Text": "c01_003", "Next": 61 }/' \
    -e 's/"Tag": "WAIT", "Extra": "45"/"Tag": "WAIT", "Extra": "3600"/' "$scratch/data/01_Cellar.json"
  rm -f "$scratch/input"; mkfifo "$scratch/input"
  dotnet "$game" --text --lang EN --data-dir "$scratch/data" --save-dir "$scratch/making" <"$scratch/input" >"$scratch/making.out" 2>&1 &
  local pid=$!
  exec 3>"$scratch/input" # no line typed: the wait is not skipped
  for _ in $(seq 100); do
    sleep 0.3
    grep -q "3600 s" "$scratch/making.out" 2>/dev/null && break
  done
  kill -TERM "$pid" # its saves went out as the wait began
  wait "$pid" || true
  exec 3>&-
  grep -q "3600 s" "$scratch/making.out" || { echo "the wait was not reached" >&2; cat "$scratch/making.out" >&2; exit 1; }
  mv "$scratch/making" "$scratch/wait-save"
}

make_typing_data() {
  [ -d "$scratch/typing-data" ] && return
  cp -r "$root/data" "$scratch/typing-data"
  # The third message comes again and again: the chat is typing and sliding messages in all the time.
  sed -i 's/"Text": "c01_003", "Next": 4 }/"Text": "c01_003", "Next": 3 }/' "$scratch/typing-data/01_Cellar.json"
}

make_wait_save
make_typing_data
run=$scratch/run-$$
rm -rf "$run"
case $screen in
  wait) cp -r "$scratch/wait-save" "$run"; args=(--data-dir "$scratch/data" --chat) ;;
  reply) cp -r "$root/tests/data/ChatScreenshot" "$run"; args=(--chat) ;;
  typing) mkdir -p "$run"; echo '{"privacy_policy": 1}' >"$run/Preferences.json"; args=(--data-dir "$scratch/typing-data" --chat) ;;
  menu) mkdir -p "$run"; echo '{"privacy_policy": 1}' >"$run/Preferences.json"; args=() ;;
  *) echo "unknown screen $screen" >&2; exit 2 ;;
esac

dotnet "$game" "${args[@]}" --lang EN --window 540x960 --save-dir "$run" >"$run.out" 2>&1 &
pid=$!
ticks() { awk '{print $14 + $15}' "/proc/$pid/stat"; }
# Each thread's ticks by its name: the game's own thread, the software driver's, the save writers, the JIT.
threads() { for t in /proc/"$pid"/task/*; do echo "${t##*/} $(tr ' ' _ <"$t/comm") $(awk '{print $14 + $15}' "$t/stat")"; done 2>/dev/null; }
sleep "$settle"
before=$(ticks)
threads >"$run.threads0"
load=$(cut -d' ' -f1-3 /proc/loadavg)
sleep "$seconds"
after=$(ticks)
threads >"$run.threads1"
hz=$(getconf CLK_TCK)
hwm=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
# Mapped files (libraries) against the process's own memory, from the current mappings.
split=$(awk '/^[0-9a-f]+-[0-9a-f]+ / {file = ($6 ~ /^\//) ? $6 : ""} /^Rss:/ {if (file != "") f += $2; else a += $2; if (file ~ /LLVM/) l += $2} END {printf "files %d MB (LLVM %d MB), own %d MB", f/1024, l/1024, a/1024}' "/proc/$pid/smaps")
kill "$pid"; wait "$pid" 2>/dev/null || true
by_thread=$(awk -v hz="$hz" -v sec="$seconds" 'NR == FNR {t0[$1] = $3; next}
  {n = $2; sub(/-[0-9]+$/, "", n); if (n == "dotnet" || n == "Brassfinch.Desk") n = "main"; d[n] += $3 - t0[$1]}
  END {for (k in d) if (d[k] > 0) printf "%s %.2f%%, ", k, d[k] / hz / sec * 100}' "$run.threads0" "$run.threads1")
awk -v s="$screen" -v b="$before" -v a="$after" -v hz="$hz" -v sec="$seconds" -v hwm="$hwm" -v load="$load" -v mem="$split" \
  -v threads="$by_thread" \
  'BEGIN {printf "%s: %.2f %% of a core over %d s (%s), peak RSS %d MB (%s), load %s\n", s, (a - b) / hz / sec * 100, sec, threads, hwm / 1024, mem, load}'
rm -rf "$run" "$run.out" "$run.threads0" "$run.threads1"
