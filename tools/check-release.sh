#!/usr/bin/env bash
# Plays the Linux archive as a player would: unpacked into an empty folder, first launch with no save, in a virtual display.
# Fails unless it carries the licences of what it bundles; without a display, it says so in one line and exits with an error;
# and with one, it shows a picture in its window, says nothing on the console, ends with 0 on SIGTERM and leaves a save and a
# log of the run. Usage: ARCHIVE [SHOT.png]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/shell.sh"
archive=$(readlink -f "$1")
shot=${2:-}

need_virtual_display
need_packages imagemagick x11-utils

place=$(mktemp -d)
data=$place/home/.config/Quennoby
log=$data/logs/quennoby.log
xvfb=
game=
finish() {
    [[ -n $game ]] && kill -KILL "$game" 2>/dev/null
    [[ -n $xvfb ]] && kill "$xvfb" 2>/dev/null
    rm -rf "$place"
}
trap finish EXIT
fail() {
    echo "The release fails: $1" >&2
    for file in "$place"/out "$place"/err "$log"; do
        [[ -s $file ]] && { echo "--- $file" >&2; tail -n 20 "$file" >&2; }
    done
    exit 1
}

mkdir "$place/game" "$place/home" "$place/elsewhere"
tar -xzf "$archive" -C "$place/game"
program=$place/game/Quennoby/Quennoby
# A player's own account: nothing of this machine's settings, and the data folder that the game picks for itself.
player=(env -i "HOME=$place/home" "PATH=/usr/bin:/bin")

[[ -x $program ]] || fail "there is no executable Quennoby in it."
for component in "The .NET runtime" Jitter2 Raylib-cs; do
    grep -q "^$component" "$place/game/Quennoby/THIRD-PARTY-NOTICES.txt" 2>/dev/null ||
        fail "its THIRD-PARTY-NOTICES.txt does not give the licence of $component."
done
if env -i "HOME=$place/elsewhere" "$program" >"$place/out" 2>"$place/err"; then
    fail "without a display it did not exit with an error."
fi
[[ $(wc -l <"$place/err") == 1 && ! -s "$place/out" ]] || fail "without a display it did not say why in one line."
echo "Without a display it says: $(cat "$place/err")"

Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$place/display" 2>/dev/null &
xvfb=$!
for _ in {1..50}; do [[ -s $place/display ]] && break; sleep 0.1; done
display=:$(cat "$place/display")

"${player[@]}" "DISPLAY=$display" "$program" >"$place/out" 2>"$place/err" &
game=$!
for _ in {1..600}; do
    grep -qs "The first picture was drawn" "$log" && break
    kill -0 "$game" 2>/dev/null || fail "it ended before it drew a picture."
    sleep 0.1
done
grep -qs "The first picture was drawn" "$log" || fail "it drew no picture within a minute."
xwininfo -display "$display" -name Quennoby >/dev/null 2>&1 || fail "its window is not called Quennoby."
sleep 3
import -display "$display" -window root "$place/shot.png"
colours=$(identify -format %k "$place/shot.png")
[[ -n $shot ]] && cp "$place/shot.png" "$shot"
((colours > 100)) || fail "its window shows $colours colours, so it is blank."

kill -TERM "$game"
code=0
wait "$game" || code=$?
game=
((code == 0)) || fail "it exited with $code after SIGTERM."
[[ -s $data/save.json ]] || fail "it wrote no save in $data."
[[ ! -s $place/out && ! -s $place/err ]] || fail "it printed to the console."
grep -q "The game is closing." "$log" || fail "its log does not hold the whole run."
cat "$log"
echo "The Linux release plays: $(grep -o "The first picture.*" "$log")"
