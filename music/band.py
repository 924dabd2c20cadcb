"""The accompaniment: figures and drum beats that a score asks for by name, played over its chords."""

import re
from typing import NamedTuple

from midi import Note

# A figure divides one bar evenly. "x" is the chord, a digit its nth note from below, "b" its bass, "f" its fifth,
# "o" the bass an octave up and "w" a step into the next chord; "-" holds and "." rests.
FIGURES = {
    "pad": "x", "halves": "x-x-", "pulse": "x.x.x.x.", "offbeat": ".x.x.x.x", "backbeat": "..x...x.", "push": "x-.x-.x-",
    "stabs": "x..x..x.....x.x.", "strum": "x-xx-xx-", "bossa": "x-.x-.x-..x-.x-.", "charleston": "x-.x....",
    "flow": "01234321", "rise": "0123456-", "rock": "02120212", "ripple": "0123432101234543", "motor": "0020102000201023",
    "spark": "3.12.3.4.32.1.2.", "drip": "0-2-4-3-", "waltz": "..x.x.", "flow6": "012432", "jig": "x.xx.x", "ripple6": "012345654321",
    "root": "b", "two": "b-f-", "oompah": "b.f.b.f.", "stroll": "b-..f-.w", "lilt": "b--fo-f-", "walk": "b-o-f-w-",
    "drive": "bbbbbbow", "octaves": "bobobobo", "gallop": "b.bbb.bbb.bbo.f.", "funk": "b-.b..o..b.bf.ow", "tread": "b..b..b.",
    "toll": "b-......", "root3": "b---f-", "two6": "b-.f-.", "drive6": "bbbfbo",
}
LOW_STEPS = set("bfow")
BASS_VELOCITY, CHORD_VELOCITY, ARPEGGIO_VELOCITY = 84, 56, 66
# What is held for a whole bar must stay further behind the melody.
HELD_SHARE = 0.82

KICK, STICK, SNARE, CLAP, LOW_TOM, HAT, MID_TOM, OPEN_HAT, HIGH_TOM, CRASH, RIDE = 36, 37, 38, 39, 41, 42, 45, 46, 48, 49, 51
TAMBOURINE, HIGH_CONGA, LOW_CONGA, SHAKER, HIGH_BLOCK, LOW_BLOCK, TRIANGLE = 54, 63, 64, 70, 76, 77, 81

# "X" is an accent and "x" a light stroke.
BEATS = {
    "rock": {KICK: "X..xX...", SNARE: "..X...X.", HAT: "XxXxXxXx"},
    "chase": {KICK: "X..x..X.X.x...x.", SNARE: "....X..x....X...", RIDE: "XxXxXxXx"},
    "metal": {KICK: "X.xxX.xxX.xxX.xx", SNARE: ".X.X", RIDE: "XxXx"},
    "dance": {KICK: "XXXX", CLAP: ".X.X", OPEN_HAT: ".x.x.x.x", SHAKER: "xxXxxxXxxxXxxxXx"},
    "march": {KICK: "X.x.", SNARE: "X..xx.x.X.xxx.x."},
    "war": {KICK: "X..X..X.", LOW_TOM: "X.xX.xX.", MID_TOM: "......x.....X.xx", SNARE: "..X."},
    "polka": {KICK: "X.x.X.x.", SNARE: ".x.x.x.x", TAMBOURINE: "..X...Xx"},
    "soft": {KICK: "x..xx...", STICK: "..x...x.", SHAKER: "XxXxXxXx"},
    "blocks": {HIGH_BLOCK: "..x...xx", LOW_BLOCK: "x...x..."},
    "hands": {LOW_CONGA: "X..x..X.", HIGH_CONGA: "..x..x.x", SHAKER: "xxXxxxXx"},
    "rite": {LOW_TOM: "X..x....", TRIANGLE: "..x."},
    "jig": {KICK: "X..x..", TAMBOURINE: "X.xX.x", LOW_CONGA: "..x.xx"},
    "ride6": {KICK: "X.xX..", SNARE: "......X...xx", LOW_TOM: "X.x..x", HAT: "XxxXxx"},
    "bell3": {TRIANGLE: "x..", SHAKER: ".xx"},
}
BEATS_WITH_FILLS = {"rock", "chase", "metal", "dance", "march", "war", "polka", "ride6"}
FILL = (SNARE, SNARE, HIGH_TOM, MID_TOM, LOW_TOM, LOW_TOM)

QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "sus": (0, 5, 7),
    "dim": (0, 3, 6), "m7b5": (0, 3, 6, 10), "m6": (0, 3, 7, 9),
}
LOWEST_BASS, LOWEST_CHORD_NOTE = 34, 54


class Chord(NamedTuple):
    bass: int
    fifth: int
    notes: list


def parse_chord(symbol):
    """Every chord is folded into the same octave, so that its voices move to the next by the nearest step."""
    def degree(name):
        return "C.D.EF.G.A.B".index(name[0]) + name[1:].count("#") - name[1:].count("b")

    def above(floor, pitch):
        return floor + (pitch - floor) % 12

    root, quality, bass = re.fullmatch(r"([A-G][#b]?)(\w*)(?:/(.+))?", symbol).groups()
    tones = [degree(root) + step for step in QUALITIES[quality]]
    return Chord(above(LOWEST_BASS, degree(bass or root)), above(LOWEST_BASS + 2, tones[2]),
                 sorted(above(LOWEST_CHORD_NOTE, tone) for tone in tones))


def pitches(step, chord, following):
    if step.isdigit():
        octave, index = divmod(int(step), len(chord.notes))
        return [chord.notes[index] + 12 * octave]
    approach = chord.fifth if following.bass == chord.bass else following.bass - 1
    return {"x": chord.notes, "b": [chord.bass], "f": [chord.fifth], "o": [chord.bass + 12], "w": [approach]}[step]


def accompany(name, bars):
    """A figure over bars of chords, timed in bars. A held note is struck again where the chord changes under it."""
    figure = FIGURES[name]
    for number, chords in enumerate(bars):
        following = bars[(number + 1) % len(bars)][0]
        for stroke in re.finditer(r"[^-.]-*", figure):
            step, start, end = stroke[0][0], stroke.start() / len(figure), stroke.end() / len(figure)
            for index, chord in enumerate(chords):
                begin, finish = max(start, index / len(chords)), min(end, (index + 1) / len(chords))
                if begin >= finish:
                    continue
                sounded = "b" if step in LOW_STEPS and begin == index / len(chords) else step
                velocity = BASS_VELOCITY if step in LOW_STEPS else CHORD_VELOCITY if step == "x" else ARPEGGIO_VELOCITY
                velocity *= HELD_SHARE if len(figure) == 1 else 1
                accent = 1.08 if begin in (0, 0.5) else 0.96
                for pitch in pitches(sounded, chord, following):
                    yield Note(number + begin, finish - begin, pitch, velocity * accent)


def drum(name, bar_count, quarters_per_bar):
    """A beat, timed in bars. The louder ones open on a cymbal and close with a fill."""
    fill_step = 0.25 / quarters_per_bar
    end = bar_count - len(FILL) * fill_step if name in BEATS_WITH_FILLS else bar_count
    for number in range(bar_count):
        for key, steps in BEATS[name].items():
            for index, step in enumerate(steps):
                if step != "." and (start := number + index / len(steps)) < end:
                    yield Note(start, fill_step, key, 92 if step == "X" else 68)
    if name in BEATS_WITH_FILLS:
        yield Note(0, 0.5, CRASH, 84)
        yield from (Note(end + index * fill_step, fill_step, key, 76 + 3 * index) for index, key in enumerate(FILL))
