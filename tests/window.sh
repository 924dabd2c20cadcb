#!/usr/bin/env bash
# Runs the real game on an X display, clicks it with real pointer events, and looks at the screen.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/../tools/setup.sh"

work=$(mktemp -d)
shots=$root/artifacts/window
game=$(program Velmiora.Desktop Release)
mkdir -p "$shots"

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$work/sound.raw dotnet "$game" --profile "$work/profile" 2>"$work/errors" &
pid=$!
trap 'kill $pid 2>/dev/null || true; rm -rf "$work"' EXIT

# The window must come to look as the headless driver says it should after the same clicks.
expect() {
    local name=$1 script=$2
    printf '%b\nwait 1\nshot %s\n' "$script" "$work/$name.png" | dotnet "$(program Velmiora.Dev Release)" drive -
    for _ in $(seq 40); do
        xwd -silent -id "$window" -out "$work/window.xwd"
        convert "$work/window.xwd" "$shots/$name.png"
        difference=$(convert "$shots/$name.png" "$work/$name.png" -resize '27x48!' -metric RMSE -compare -format '%[distortion]' info:)
        if awk "BEGIN { exit !($difference < 0.06) }"; then
            echo "The window shows: $name"
            return
        fi
        sleep 0.5
    done
    fail "The window does not show: $name (see $shots/$name.png). $(cat "$work/errors" "$work/profile/log.txt")"
}

window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$pid" | head -n 1) || fail "No window opened. $(cat "$work/errors")"
expect title ''

xdotool mousemove --window "$window" 498 918 click 1
expect options 'tap btnOption'

xdotool key Escape
expect title ''

if dotnet "$game" --profile "$work/profile" 2>"$work/second"; then fail "A second copy started on the same profile."; fi
grep -q "already running" "$work/second" || fail "A second copy said: $(cat "$work/second")"

xdotool key Escape
timeout 20 tail --pid="$pid" -f /dev/null || fail "Escape on the title did not quit."
wait "$pid" || fail "The game ended with an error. $(cat "$work/errors")"
! grep -s "Error:" "$work/profile/log.txt" || fail "The game logged an error."
cp "$work/sound.raw" "$shots"
dotnet "$(program Velmiora.Dev Release)" hear "$shots/sound.raw" bgm/Title se/titlecall se/OK || fail "A sound is missing from $shots/sound.raw."
echo "The game played its music and a button's sound, and quit cleanly."
