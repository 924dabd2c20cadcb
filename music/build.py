#!/usr/bin/env python3
"""Renders content/bgm/ and content/se/: everything, or only the tracks and effects named as arguments.

Needs abcmidi, fluidsynth, fluid-soundfont-gm, sox and vorbis-tools.
"""

import random
import subprocess
import sys
from array import array
from multiprocessing import Pool
from pathlib import Path

import midi
from effects import EFFECTS, LOOPS
from midi import RATE, rms
from score import Score

HERE = Path(__file__).resolve().parent
CONTENT = HERE.parent / "content"
MUSIC_DECIBELS = -19
CEILING = 0.85
WORKERS = 3
# A peak that would stand above the ceiling is turned down over these many seconds either side of it.
LIMITER_ATTACK, LIMITER_RELEASE = 0.005, 0.08


def build_track(path):
    notes, seconds = Score(path.read_text()).perform()
    played = midi.play(notes)
    length = round(seconds * RATE) * 2
    loop = played[:length]
    # What still rings after the last bar belongs under the first.
    for i, sample in enumerate(played[length:]):
        loop[i] += sample
    gain = 10 ** (MUSIC_DECIBELS / 20) / rms(loop[::7])
    if gain * max(max(loop), -min(loop)) > CEILING:
        loop, gain = limited(loop, gain), 1
    encode(loop, 2, gain, CONTENT / "bgm" / f"{path.stem}.ogg")


def limited(stereo, gain):
    """Raised by the gain, with the few drum hits that would then stand above the ceiling eased down to it.

    Turning the whole track down for them would leave it quieter than the rest. The loop's end eases its start.
    """
    frames = len(stereo) // 2
    attack, release = round(LIMITER_ATTACK * RATE), round(LIMITER_RELEASE * RATE)
    envelope = array("f", [1.0]) * frames
    for frame in range(frames):
        peak = gain * max(abs(stereo[2 * frame]), abs(stereo[2 * frame + 1]))
        if peak <= CEILING:
            continue
        dip = CEILING / peak
        for offset in range(-attack, release + 1):
            reach = attack if offset < 0 else release
            level = dip + (1 - dip) * abs(offset) / reach
            at = (frame + offset) % frames
            envelope[at] = min(envelope[at], level)
    return array("f", (sample * gain * envelope[i // 2] for i, sample in enumerate(stereo)))


def build_effect(name):
    random.seed(name)
    recipe, decibels = EFFECTS[name]
    samples = recipe().normalised().samples
    if name not in LOOPS:
        samples = trimmed(samples)
    window = RATE // 10
    loudest = max(rms(samples[i:i + window]) for i in range(0, max(1, len(samples) - window), window // 4))
    encode(array("f", samples), 1, 10 ** (decibels / 20) / loudest, CONTENT / "se" / f"{name}.ogg")


def trimmed(samples):
    """Without the silence at either end, and eased in and out so that it cannot click."""
    audible = [i for i, sample in enumerate(samples) if abs(sample) > 0.006]
    kept = samples[audible[0]:audible[-1]]
    return [sample * min(1, i / 40, (len(kept) - i) / (len(kept) / 10)) for i, sample in enumerate(kept)]


def encode(samples, channels, gain, target):
    gain = min(gain, CEILING / max(max(samples), -min(samples)))
    wave = subprocess.run(["sox", "-D", "-v", str(gain), "-t", "f32", "-r", str(RATE), "-c", str(channels), "-", "-t", "s16", "-L", "-"],
                          input=samples.tobytes(), stdout=subprocess.PIPE, check=True).stdout
    target.parent.mkdir(exist_ok=True)
    # A fixed serial number keeps an unchanged sound the same file.
    subprocess.run(["oggenc", "-Q", "-r", "-C", str(channels), "-R", str(RATE), "-q", "3", "-s", "1", "-o", target, "-"],
                   input=wave, check=True)


def main(names):
    scores = {path.stem: path for path in sorted(HERE.glob("scores/*.abc"))}
    if unknown := set(names) - scores.keys() - EFFECTS.keys():
        sys.exit(f"No such sound: {', '.join(sorted(unknown))}")
    with Pool(WORKERS) as pool:
        pool.map(build_effect, [name for name in names or EFFECTS if name in EFFECTS], 1)
        pool.map(build_track, [scores[name] for name in names or scores if name in scores], 1)


if __name__ == "__main__":
    main(sys.argv[1:])
