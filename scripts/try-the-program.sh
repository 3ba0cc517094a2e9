#!/usr/bin/env bash
# Starts the built program as a player would: it must refuse clearly what cannot work, and otherwise answer a real click.
#
#   scripts/try-the-program.sh [PROGRAM]    the build of ./play unless another, such as a self-contained one, is named
set -eo pipefail
source "$(dirname "$0")/setup.sh"

data=$(mktemp -d)
if [ -n "$1" ]; then
  game=("$1")
else
  game=(dotnet "$root/artifacts/bin/App/debug/ZelboPark.dll")
fi
program=("${game[@]}" --data "$data")

# refuses WORDS COMMAND...: the command must fail with one line that holds these words.
refuses() {
  local words=$1 said
  shift
  said=$("$@" 2>&1) && fail "\"$*\" did not fail."
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "\"$*\" did not say \"$words\" in one line: $said"
}

# refuses_in_window WORDS COMMAND...: as refuses, and the window that says why closes by its one button.
refuses_in_window() {
  local words=$1 said="$data/refusal.txt" refused
  shift
  "$@" --size 1280x720 >"$said" 2>&1 &
  refused=$!
  sleep 4
  # The button is at the foot of the panel in the middle; a quick click, as a touchpad's tap.
  for _ in {1..20}; do
    kill -0 "$refused" 2>/dev/null || break
    xdotool mousemove 640 520 click 1
    sleep 0.5
  done
  kill -0 "$refused" 2>/dev/null && { kill "$refused"; fail "\"$*\" kept its window open after a click on Close."; }
  wait "$refused" && fail "\"$*\" did not fail."
  grep -q -- "$words" "$said" && [ "$(wc -l <"$said")" = 1 ] || fail "\"$*\" did not say \"$words\" in one line: $(cat "$said")"
}

# waits_for TEXT FILE
waits_for() {
  for _ in {1..300}; do
    grep -qs "$1" "$data/$2" && return
    sleep 0.1
  done
  fail "\"$1\" never showed in $2. The log: $(cat "$data/game.log")"
}

refuses "--size takes" "${program[@]}" --size huge
refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY "${program[@]}"
echo '<fontconfig/>' >"$data/no-fonts.conf"
refuses "font" env FONTCONFIG_FILE="$data/no-fonts.conf" "${program[@]}"

# A read-only folder and a full disk. Root writes whatever the modes say, so it gets mounts instead, where it may mount.
unwritable="$data/unwritable"
mkdir "$unwritable"
if [ "$(id -u)" != 0 ]; then
  chmod a-w "$unwritable"
  refuses "cannot be written" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data "$unwritable"
  chmod u+w "$unwritable"
elif mount --bind "$unwritable" "$unwritable" 2>/dev/null && mount -o remount,bind,ro "$unwritable"; then
  refuses "cannot be written" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data "$unwritable"
  umount "$unwritable"
  mount -t tmpfs -o size=32k tmpfs "$unwritable"
  refuses "No space left" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data "$unwritable"
  umount "$unwritable"
else
  echo "Not tried, since this root may not mount: a read-only data folder and a full disk."
fi

start_virtual_screen
refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${program[@]}"

"${program[@]}" --size 1280x720 >/dev/null &
game=$!
waits_for "First frame" game.log
refuses_in_window "already open" "${program[@]}"

# The button that skips the opening film comes up in the bottom-right corner. These clicks end before the film would.
for _ in {1..9}; do
  grep -qs SkipTrailer "$data/settings.json" || xdotool mousemove 1180 660 mousedown 1 sleep 0.4 mouseup 1 sleep 0.8
done
grep -qs SkipTrailer "$data/settings.json" || { kill "$game"; fail "A click did not skip the opening film."; }
kill "$game"
wait "$game" || fail "The game did not close in order."
! grep "Error:" "$data/game.log" || fail "The log holds errors."
grep "First frame" "$data/game.log"
rm -r "$data"
