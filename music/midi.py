"""Notes, and the two programs that handle them: abc2midi reads them from ABC and FluidSynth plays them."""

import math
import os
import statistics
import struct
import subprocess
import tempfile
from array import array
from functools import cache
from pathlib import Path
from typing import NamedTuple

RATE = 44100
TAIL_SECONDS = 4
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
DRUM_CHANNEL, KICK = 9, 36

# Name: General MIDI program, and its seat from left (0) to right (127).
INSTRUMENTS = {
    "piano": (0, 60), "epiano": (4, 50), "harpsichord": (6, 44), "celesta": (8, 76), "glock": (9, 80), "musicbox": (10, 68),
    "vibes": (11, 76), "marimba": (12, 46), "xylophone": (13, 76), "bells": (14, 80), "dulcimer": (15, 46), "rockorgan": (18, 80),
    "organ": (19, 64), "accordion": (21, 74), "guitar": (24, 42), "steelguitar": (25, 42), "mutedguitar": (28, 36),
    "leadguitar": (29, 70), "powerguitar": (30, 36), "upright": (32, 64), "ebass": (33, 64), "slap": (36, 64), "synthbass": (38, 64),
    "violin": (40, 54), "cello": (42, 80), "contrabass": (43, 70), "tremolo": (44, 48), "pizzicato": (45, 82), "harp": (46, 40),
    "timpani": (47, 60), "strings": (48, 52), "slowstrings": (49, 74), "choir": (52, 72), "oohs": (53, 56), "hit": (55, 64),
    "trumpet": (56, 70), "trombone": (57, 82), "tuba": (58, 66), "mutedtrumpet": (59, 72), "horn": (60, 46), "brass": (61, 76),
    "sax": (65, 70), "oboe": (68, 68), "bassoon": (70, 74), "clarinet": (71, 56), "piccolo": (72, 60), "flute": (73, 60),
    "recorder": (74, 62), "panflute": (75, 62), "ocarina": (79, 62), "square": (80, 58), "saw": (81, 70), "pad": (89, 64),
    "banjo": (105, 42), "koto": (107, 44), "kalimba": (108, 82), "taiko": (116, 64), "applause": (126, 64), "drums": (0, 64),
}


class Note(NamedTuple):
    start: float
    length: float
    pitch: int
    velocity: float = 100
    instrument: str = "piano"


def read_abc(header, music):
    """The notes of one voice, timed in quarter notes. Anything abc2midi warns of is an error."""
    with tempfile.TemporaryDirectory() as folder:
        source, target = Path(folder, "voice.abc"), Path(folder, "voice.mid")
        source.write_text(f"X:1\nT:Voice\n{header}\n%%MIDI chordattack 0\n{music}\n")
        said = subprocess.run(["abc2midi", source, "-o", target], capture_output=True, text=True, check=True).stdout
        if "Warning" in said or "Error" in said:
            raise ValueError(f"{music}\n{said}")
        return sorted(notes_in(target.read_bytes()))


def notes_in(data):
    """Reads the single track that abc2midi writes for one voice."""
    ticks_per_quarter, = struct.unpack_from(">H", data, 12)
    stream, tick, held = iter(data[22:]), 0, {}

    def number(byte):
        value = byte & 127
        while byte & 128:
            byte = next(stream)
            value = value << 7 | byte & 127
        return value

    for first in stream:
        tick += number(first)
        status, key = next(stream), next(stream)
        if status == 0xFF:
            for _ in range(number(next(stream))):
                next(stream)
        elif status >> 4 not in (0xC, 0xD):
            velocity = next(stream)
            if status >> 4 == 9 and velocity:
                held[key] = tick - 1  # abc2midi starts every note one tick late.
            elif status >> 4 in (8, 9) and key in held:
                start = held.pop(key)
                yield Note(start / ticks_per_quarter, (tick - start) / ticks_per_quarter, key)


def midi_file(notes, volumes, reverb):
    """One channel an instrument, one tick a millisecond."""
    free = [channel for channel in range(16) if channel != DRUM_CHANNEL]
    channels = {name: DRUM_CHANNEL if name == "drums" else free.pop() for name in volumes}
    events = []
    for name, channel in channels.items():
        program, seat = INSTRUMENTS[name]
        wet = reverb // 3 if name == "drums" or 32 <= program < 40 else reverb
        events.append((0, 0, [0xC0 | channel, program]))
        events += [(0, 0, [0xB0 | channel, *control]) for control in ((7, volumes[name]), (10, seat), (91, wet))]
    for note in notes:
        channel = channels[note.instrument]
        events.append((round(note.start * 1000), 2, [0x90 | channel, note.pitch, min(127, round(note.velocity))]))
        events.append((round((note.start + note.length) * 1000) - 4, 1, [0x80 | channel, note.pitch, 0]))
    events.sort()
    events.append((events[-1][0] + TAIL_SECONDS * 1000, 0, [0xFF, 0x2F, 0]))
    track, now = bytearray(b"\0\xff\x51\x03" + (1_000_000).to_bytes(3, "big")), 0
    for time, _, message in events:
        wait, now = time - now, time
        track += bytes([128 | wait >> 14, 128 | wait >> 7 & 127, wait & 127, *message])
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 1000, b"MTrk", len(track)) + track


def synthesise(notes, volumes, reverb):
    with tempfile.TemporaryDirectory() as folder:
        source, target = Path(folder, "in.mid"), Path(folder, "out.raw")
        source.write_bytes(midi_file(notes, volumes, reverb))
        settings = ["dynamic-sample-loading=1", "reverb.room-size=0.7", "reverb.damp=0.35", "reverb.width=0.9", "reverb.level=0.7"]
        subprocess.run(["fluidsynth", "-niq", "-C0", "-g0.5", f"-r{RATE}", "-Traw", "-Ofloat", "-F", target,
                        *(f"-osynth.{setting}" for setting in settings), SOUND_FONT, source], check=True, capture_output=True)
        return array("f", target.read_bytes())


def rms(samples):
    return math.hypot(*samples) / math.sqrt(len(samples))


@cache
def strength(instrument, pitch, seconds):
    """The level of a note where it is loudest: some instruments take a second to swell."""
    samples = synthesise([Note(0, seconds, pitch, 100, instrument)], {instrument: 100}, 0)
    window = round(min(seconds, 0.4) * RATE) * 2
    return max(rms(samples[i:i + window]) for i in range(0, int(seconds * RATE) * 2, window // 2))


def play(notes, reverb=70):
    """Interleaved stereo of notes timed in seconds.

    The font's instruments differ widely in loudness, so each is first heard on a typical note and its fader is set to
    match the others. Velocity alone then decides the balance.
    """
    volumes = {}
    for name in sorted({note.instrument for note in notes}):
        own = [note for note in notes if note.instrument == name]
        pitch = KICK if name == "drums" else statistics.median_low(note.pitch for note in own)
        seconds = min(2.0, max(0.2, round(statistics.median(note.length for note in own), 1)))
        volumes[name] = min(127, round(100 * math.sqrt(0.02 / strength(name, pitch, seconds))))
    return synthesise(notes, volumes, reverb)
