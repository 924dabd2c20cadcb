"""Turns a score into notes.

A score is an ABC tune whose parts (P:) each have a line of %%chords, a melody (V:1) and a counter-line (V:2). Each
%%play line then performs one part:

    %%play A mf flute+violin, cello harp:flow upright:two drums:soft

That is the part, its dynamic, who takes the melody, who takes the counter-line ("-" for nobody), and the band's
figures. As in ABC, ' after an instrument raises it an octave and a comma lowers it. "%%swing" lengthens the first of
each pair of quavers.
"""

import math
import random
import re
from fractions import Fraction

import band
from midi import read_abc

DYNAMICS = {"p": 0.84, "mp": 0.92, "mf": 1.0, "f": 1.07, "ff": 1.14}
MELODY_VELOCITY, COUNTER_VELOCITY = 102, 76
SWING = 0.64


class Score:
    def __init__(self, text):
        def field(name):
            return re.search(rf"^{name}:(.*)", text, re.M)[1]

        self.header = "\n".join(f"{name}:{field(name)}" for name in "MLK")
        self.quarters_per_bar = float(Fraction(field("M")) * 4)
        beat, per_minute = field("Q").split("=")
        self.quarter_seconds = 60 / int(per_minute) / float(Fraction(beat) * 4)
        self.swings = "%%swing" in text
        self.plays = [line.split() for line in re.findall(r"^%%play (.*)", text, re.M)]
        self.parts = {part[0]: self.read_part(part) for part in re.split(r"^P:", text, flags=re.M)[1:]}

    def read_part(self, text):
        symbols = re.search(r"^%%chords (.*)", text, re.M)[1]
        bars = [[band.parse_chord(symbol) for symbol in bar.split()] for bar in symbols.split("|")]
        return bars, [self.read_voice(line, len(bars)) for line in re.findall(r"^\[V:\d\] (.*)", text, re.M)]

    def read_voice(self, line, bar_count):
        """Timed in bars. A note is added after the last bar line: where it falls shows whether the bars add up."""
        *notes, last = (note._replace(start=note.start / self.quarters_per_bar, length=note.length / self.quarters_per_bar)
                        for note in read_abc(self.header, line + " C"))
        if abs(last.start - bar_count) > 0.01:
            raise ValueError(f"{last.start:g} bars against {bar_count} of chords: {line}")
        return notes

    def perform(self):
        """All notes, timed in seconds, and the length of the loop."""
        touch, notes, bar = random.Random(0), [], 0
        for name, dynamic, *players in self.plays:
            bars, voices = self.parts[name]
            for note in self.arrange(bars, voices, players):
                swell = 0.96 + 0.07 * math.sin(math.pi * (note.start % 4) / 4)
                start, end = self.seconds(bar + note.start), self.seconds(bar + note.start + note.length)
                velocity = note.velocity * DYNAMICS[dynamic] * swell + touch.uniform(-3, 3)
                notes.append(note._replace(start=start, length=end - start, velocity=velocity))
            bar += len(bars)
        return notes, self.seconds(bar)

    def arrange(self, bars, voices, players):
        for voice, names, velocity in zip(voices, players, (MELODY_VELOCITY, COUNTER_VELOCITY)):
            for rank, player in enumerate(names.split("+") if names != "-" else []):
                yield from given_to(player, phrased(voice, velocity * (0.78 if rank else 1)))
        for player, figure in (entry.split(":") for entry in players[2:]):
            notes = band.drum(figure, len(bars), self.quarters_per_bar) if player == "drums" else band.accompany(figure, bars)
            yield from given_to(player, notes)

    def seconds(self, bars):
        quarters, within = divmod(bars * self.quarters_per_bar, 1)
        if self.swings:
            within = within * 2 * SWING if within < 0.5 else 1 - (1 - within) * 2 * (1 - SWING)
        return (quarters + within) * self.quarter_seconds


def phrased(voice, velocity):
    """A line leans on its high notes and its downbeats."""
    middle = sum(note.pitch for note in voice) / len(voice)
    return [note._replace(velocity=velocity + 0.7 * (note.pitch - middle) + (3 if note.start % 1 < 0.01 else -2)) for note in voice]


def given_to(player, notes):
    shift = 12 * (player.count("'") - player.count(","))
    return [note._replace(pitch=note.pitch + shift, instrument=player.rstrip("',")) for note in notes]
