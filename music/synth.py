"""The raw material of the effects. Wherever a frequency or a level is asked for, a tuple gives a curve through its values."""

import math
import random
from itertools import zip_longest

import midi
from midi import RATE, Note

STRUCK = (1, 0.42, 0.17, 0.07, 0.025, 0.008, 0)
SWELL = (0, 0.6, 1, 0.5, 0.15, 0)
RISING = (0.1, 0.2, 0.35, 0.55, 0.8, 1, 0)
HELD = (0, 1, 1, 0.9, 0.9, 0.8, 0.7, 0.4, 0)
# Even a struck tone takes this long to speak: a sine that starts at full strength ticks.
ONSET_SECONDS = 0.002


class Sound:
    """Mono samples. Adding mixes and multiplying sets the level."""

    def __init__(self, samples=()):
        self.samples = list(samples)

    def __add__(self, other):
        return Sound(a + b for a, b in zip_longest(self.samples, other.samples, fillvalue=0))

    def __mul__(self, level):
        return Sound(a * b for a, b in zip(self.samples, curve(level, len(self.samples))))

    def at(self, seconds):
        return Sound([0] * int(seconds * RATE) + self.samples)

    def normalised(self):
        return self * (1 / max(map(abs, self.samples)))

    def filtered(self, frequency, sharpness=1.0, low=False):
        """Through a state-variable filter: its band-pass output, or its low-pass one."""
        result, first, second = [], 0, 0
        for sample, hertz in zip(self.samples, curve(frequency, len(self.samples))):
            g = math.tan(math.pi * hertz / RATE)
            band = (first + g * (sample - second)) / (1 + g * (g + 1 / sharpness))
            below = second + g * band
            first, second = 2 * band - first, 2 * below - second
            result.append(below if low else band)
        return Sound(result).normalised()

    def fluttering(self, hertz, depth=0.8):
        return Sound(s * (1 - depth * math.sin(math.pi * hertz * i / RATE) ** 2) for i, s in enumerate(self.samples))

    def echoing(self, gap=0.09, level=0.35):
        return sum(((self * level ** n).at(gap * n) for n in range(1, 4)), self)

    def looped(self, seconds):
        """Cut to length, with what follows the cut faded across the start."""
        count = int(seconds * RATE)
        body, rest = self.samples[:count], self.samples[count:count + RATE // 2]
        for i, sample in enumerate(rest):
            angle = i / len(rest) * math.pi / 2
            body[i] = body[i] * math.sin(angle) + sample * math.cos(angle)
        return Sound(body)


def curve(points, count):
    if not isinstance(points, tuple):
        return [points] * count
    places = (divmod(i * (len(points) - 1) / count, 1) for i in range(count))
    return [points[int(n)] * (1 - part) + points[int(n) + 1] * part for n, part in places]


def sine(phase):
    return math.sin(math.tau * phase)


def saw(phase):
    return 2 * (phase % 1) - 1


def reed(phase):
    return sine(phase) + sine(3 * phase) / 3 + sine(5 * phase) / 6


def tone(frequency, seconds, level=STRUCK, wave=sine, roughness=0.0):
    samples, phase, onset = [], 0, ONSET_SECONDS * RATE
    for hertz in curve(frequency, int(seconds * RATE)):
        samples.append(wave(phase) * min(1, len(samples) / onset))
        phase += hertz / RATE * (1 + roughness * random.uniform(-1, 1))
    return Sound(samples) * level


def noise(frequency, seconds, level=STRUCK, sharpness=1.0, low=False):
    return Sound(random.uniform(-1, 1) for _ in range(int(seconds * RATE))).filtered(frequency, sharpness, low) * level


def scatter(count, seconds, make):
    """So many sounds from make(), at random moments and levels."""
    samples = []
    for _ in range(count):
        start, level, grain = random.randrange(int(seconds * RATE)), random.uniform(0.3, 1), make().samples
        samples += [0] * (start + len(grain) - len(samples))
        for i, sample in enumerate(grain, start):
            samples[i] += sample * level
    return Sound(samples).normalised()


def repeat(count, gap, make):
    return sum((make().at(n * gap) for n in range(count)), Sound())


def heard(notes, reverb=50):
    stereo = midi.play(notes, reverb)
    return Sound(left + right for left, right in zip(stereo[::2], stereo[1::2])).normalised()


def tune(instruments, unit_seconds, music):
    """A scrap of ABC in C major, played by the named instruments together."""
    notes = midi.read_abc("M:none\nL:1/4\nK:C", music)
    return heard([Note(note.start * unit_seconds, note.length * unit_seconds, note.pitch, 100, instrument)
                  for instrument in instruments.split() for note in notes])


def drum(key):
    return heard([Note(0, 0.5, key, 110, "drums")])


def thump(hertz, seconds):
    return tone((hertz * 2, hertz, hertz * 0.7, hertz * 0.6), seconds) + noise(hertz * 8, seconds / 2, low=True) * 0.7


def whoosh(frequency, seconds):
    return noise(frequency, seconds, SWELL, 2)


def metal(hertz, seconds):
    partials = (1, 1.47, 2.09, 2.76, 3.41)
    return sum((tone(hertz * ratio, seconds / ratio ** 0.5) * (0.4 / ratio) for ratio in partials), noise(5000, 0.03) * 0.5)


def blast(seconds):
    return noise((3500, 700, 300, 160, 90), seconds, (1, 0.9, 0.5, 0.25, 0.1, 0.03, 0), low=True) + thump(55, seconds / 2) * 0.6


def crackle(count, seconds, lowest=1200, highest=5000):
    return scatter(count, seconds, lambda: noise(random.uniform(lowest, highest), 0.03, sharpness=3))


def tinkle(count, seconds, lowest=2000, highest=3600):
    return scatter(count, seconds, lambda: metal(random.uniform(lowest, highest), 0.22)) * (1, 0.7, 0.3)


def bubble():
    hertz = random.uniform(300, 900)
    return tone((hertz, hertz * 2.2), 0.08)


def footstep(hertz):
    return thump(110, 0.09) * 0.6 + noise(hertz * random.uniform(0.85, 1.15), 0.07) + noise(hertz * 1.6, 0.05).at(0.035) * 0.4


def voice(pitch, seconds, mouth, roughness=0.5):
    """A throat and two formants; mouth is the curve of the lower one."""
    throat = tone(pitch, seconds, 1, saw, roughness)
    return (throat.filtered(mouth, 4) + throat.filtered(tuple(hertz * 1.8 for hertz in mouth), 5) * 0.6) * HELD


def crowd(count, seconds, lowest, highest):
    def shout():
        pitch, mouth = random.uniform(lowest, highest), random.uniform(600, 850)
        return voice((pitch * 0.8, pitch, pitch * 1.05, pitch * 0.75), seconds * random.uniform(0.4, 0.7), (mouth * 0.7, mouth, mouth), 1.5)

    return scatter(count, seconds * 0.35, shout) + noise(1000, seconds, HELD) * 0.5
