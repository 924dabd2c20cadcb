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

# The system's box that a refused start shows: a window of the game's title, other than the game's own.
find_box() {
    local game id
    game=$(printf '0x%x' "$window")
    for _ in $(seq 120); do
        id=$(xwininfo -root -children | awk -v game="$game" '/"灯核のヴェルミオラ"/ && $1 != game { print $1; exit }')
        if [ -n "$id" ] && xwininfo -id "$id" | grep -q IsViewable; then
            echo "$id"
            return
        fi
        sleep 0.25
    done
    return 1
}

# A start that cannot go on says why in the system's box as well as on standard error, and ends once the box is closed.
refused() {
    local name=$1 words=$2 box start
    shift 2
    "$@" 2>"$work/refusal" &
    start=$!
    box=$(find_box) || fail "The refused start ($name) showed no box. $(cat "$work/refusal")"
    sleep 0.5
    xwd -silent -id "$box" -out "$work/box.xwd"
    convert "$work/box.xwd" "$shots/refused-$name.png"
    xdotool windowfocus --sync $((box)) key Return
    timeout 20 tail --pid="$start" -f /dev/null || fail "Closing the box did not end the refused start ($name)."
    if wait "$start"; then fail "The refused start ($name) ended as if it had played."; fi
    grep -qF "$words" "$work/refusal" || fail "The refused start ($name) said: $(cat "$work/refusal")"
    echo "The refused start showed its box: $name"
}

window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$pid" | head -n 1) || fail "No window opened. $(cat "$work/errors")"
expect title ''

# The title call comes half a second after the title shows, and a button's sound over its opening would hide it.
sleep 1.5
xdotool mousemove --window "$window" 498 918 click 1
expect options 'tap btnOption'

xdotool key Escape
expect title ''

refused second-copy "ゲームはすでに起動しています。" dotnet "$game" --profile "$work/profile"

# The game's program without its content beside it, then with all of it but the font.
cp -r "$(dirname "$game")" "$work/bin"
refused no-content "ゲームのデータが見つかりません。" dotnet "$work/bin/$(basename "$game")" --profile "$work/other"
mkdir "$work/content"
for entry in "$root"/content/*; do
    [ "$(basename "$entry")" = font ] || ln -s "$entry" "$work/content/"
done
refused no-font "ゲームのフォントが見つからないか、壊れています。" dotnet "$work/bin/$(basename "$game")" --profile "$work/other"

# Without a display no box can be shown: the words are still on standard error, with nothing else.
if env -u DISPLAY -u WAYLAND_DISPLAY timeout 30 dotnet "$game" --profile "$work/other" 2>"$work/refusal"; then
    fail "The game started without a display."
fi
grep -qF "ウィンドウを開く画面が見つかりません。" "$work/refusal" || fail "Without a display the game said: $(cat "$work/refusal")"
! grep -qi "warning\|cannot open" "$work/refusal" || fail "Without a display more was printed: $(cat "$work/refusal")"
echo "Without a display the refusal is on standard error alone."

xdotool windowfocus --sync "$window" key Escape
timeout 20 tail --pid="$pid" -f /dev/null || fail "Escape on the title did not quit."
wait "$pid" || fail "The game ended with an error. $(cat "$work/errors")"
! grep -s "Error:" "$work/profile/log.txt" || fail "The game logged an error."
grep -qF "kinds of draw were drawn aside" "$work/profile/log.txt" || fail "The driver was not warmed aside. $(cat "$work/profile/log.txt")"
echo "The driver was warmed aside while the title showed."
cp "$work/sound.raw" "$shots"
dotnet "$(program Velmiora.Dev Release)" hear "$shots/sound.raw" bgm/Title se/titlecall se/OK || fail "A sound is missing from $shots/sound.raw."
echo "The game played its music and a button's sound, and quit cleanly."
