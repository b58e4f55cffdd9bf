#!/usr/bin/env bash
# Fuzzes the game's loaders of outside input with AFL++ through SharpFuzz.
#   tools/Fuzz/fuzz.sh list                 the targets
#   tools/Fuzz/fuzz.sh TARGET [SECONDS]     one target for SECONDS (default 300)
#   tools/Fuzz/fuzz.sh all [SECONDS] [JOBS] every target, JOBS at a time (default: the cores less one)
#   tools/Fuzz/fuzz.sh T1,T2 [SECONDS] [JOBS] the targets named, the same way
# Findings go to tools/Fuzz/findings/TARGET; the status is 1 when any input crashed a loader.
# Replay a crash in-process with: dotnet tools/Fuzz/out/Fuzz.dll TARGET FILE
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
out="$here/out"
tools="$here/.tools"

prepare() {
  if ! command -v afl-fuzz >/dev/null 2>&1; then
    if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
      echo "== installing AFL++ from Debian's packages =="
      apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq afl++ >/dev/null
    else
      echo "afl-fuzz is missing: install Debian's package afl++" >&2
      exit 2
    fi
  fi
  if [ ! -x "$tools/sharpfuzz" ]; then
    echo "== installing the SharpFuzz instrumenter =="
    dotnet tool install SharpFuzz.CommandLine --version 2.3.0 --tool-path "$tools" >/dev/null
  fi
  echo "== building and instrumenting =="
  rm -rf "$out"
  dotnet build "$here/Fuzz.csproj" -c Release -o "$out" -v quiet -nologo >/dev/null
  # Coverage is read from the game's own assemblies (and the story tool's script reader).
  for assembly in Brassfinch.dll Brassfinch.Engine.dll StoryTool.dll; do
    "$tools/sharpfuzz" "$out/$assembly" >/dev/null
  done
}

run_target() {
  local target="$1" seconds="$2"
  local findings="$here/findings/$target"
  rm -rf "$findings"
  mkdir -p "$findings"
  AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_SKIP_CPUFREQ=1 AFL_NO_AFFINITY=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 \
    timeout $((seconds + 120)) afl-fuzz -i "$here/corpus/$target" -o "$findings" -V "$seconds" -t 10000 -m none \
    -- dotnet "$out/Fuzz.dll" "$target" >"$findings/afl.log" 2>&1 || true
  local crashes execs
  crashes=$(find "$findings" -path '*/crashes/id:*' -type f | wc -l)
  execs=$(awk -F: '/^execs_done/ {gsub(/ /, "", $2); print $2}' "$findings"/default/fuzzer_stats 2>/dev/null || echo 0)
  echo "$target: ${execs:-0} inputs, $crashes crashes"
  [ "$crashes" = 0 ]
}

case "${1:-}" in
  ""|-h|--help) sed -n '2,9p' "$0"; exit 2 ;;
  list) ls "$here/corpus"; exit 0 ;;
  all|*,*)
    if [ "$1" = all ]; then targets="$(ls "$here/corpus")"; else targets="${1//,/ }"; fi
    for target in $targets; do
      [ -d "$here/corpus/$target" ] || { echo "no target \"$target\"; $0 list names them" >&2; exit 2; }
    done
    seconds="${2:-300}"
    jobs="${3:-$(( $(nproc) > 1 ? $(nproc) - 1 : 1 ))}"
    prepare
    failed=0
    pids=()
    for target in $targets; do
      while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do sleep 5; done
      run_target "$target" "$seconds" &
      pids+=($!)
    done
    for pid in "${pids[@]}"; do wait "$pid" || failed=1; done
    exit "$failed"
    ;;
  *)
    [ -d "$here/corpus/$1" ] || { echo "no target \"$1\"; $0 list names them" >&2; exit 2; }
    prepare
    run_target "$1" "${2:-300}"
    ;;
esac
