"""The tutorial's pages and the story's small boards, with the marks that go on them."""
import math
import re
import sys
from pathlib import Path

sys.path.append(str(Path(__file__).resolve().parents[1]))

from lettering import measure
from magazine.kit import GOLD, INK, PAPER, PLUM, Sheet, box, disc, shape, words

CRIMSON, NIGHT, YELLOW = '#c9284f', '#2f2148', '#ffe14d'


class Card(Sheet):
    """`unit` is the size of a label's letters; the other marks are in proportion."""

    unit = 36

    def text(self, text, x, baseline, size=None, fill=PAPER):
        return self.add(words(text, x, baseline, size or self.unit, fill))

    def tag(self, text, x, y, fill=CRIMSON):
        size = self.unit
        width = round(measure(text, size) + size * 1.2)
        return self.add(box(x - width / 2, y - size * .85, width, size * 1.7, fill, PAPER, size / 9, size * .85)
                        + words(text, x, y + size * .37, size, line=None))

    def arrow(self, x, y, to_x, to_y, fill=YELLOW):
        length, girth = math.dist((x, y), (to_x, to_y)), self.unit * .3
        neck = length - girth * 3.6
        outline = f'M0 {-girth:g}H{neck:.0f}v{-girth * 1.3:g}L{length:.0f} 0 {neck:.0f} {girth * 2.3:g}V{girth:g}H0Z'
        turn = math.degrees(math.atan2(to_y - y, to_x - x))
        return self.add(f'<g transform="translate({x:.0f} {y:.0f}) rotate({turn:.0f})">{shape(outline, fill, INK, girth / 2)}</g>')

    def picture(self, name, x, y, size, caption=None, facing_left=False):
        """A square picture centred on x, y."""
        self.add(f'<g transform="translate({x} {y}) scale({-1 if facing_left else 1} 1)">')
        self.paste(name, -size / 2, -size / 2, size).add('</g>')
        return self.text(caption, x, y + size / 2 + self.unit * 1.1) if caption else self

    def tray(self, x, y, width, height):
        return self.add(box(x, y, width, height, '#6c58a0', INK, 4, self.unit * .7))

    def medallion(self, who, x, y, radius):
        self.add(f'<clipPath id="{who}">{disc(x, y, radius, INK)}</clipPath><g clip-path="url(#{who})">{disc(x, y, radius, "#ffe9b8")}')
        return self.picture(f'chara/{who}/mini', x, y, radius * 2).add('</g>' + disc(x, y, radius, 'none', GOLD))

    def screen(self, name, crop, y, width=880, dx=0):
        """Part of a snapshot, dx from the middle. Until the next one, `point` takes that screen's own coordinates."""
        x, zoom = (self.width - width) / 2 + dx, width / crop[2]
        self.view = (x - crop[0] * zoom, y - crop[1] * zoom, zoom)
        return self.snapshot(name, x, y, width, crop).add(box(x, y, width, round(crop[3] * zoom), 'none', GOLD, self.unit / 6, 6))

    def point(self, area, label=None, dx=0, dy=0):
        """Rings an area of the screen, and points at it from a label that lies dx, dy from its middle."""
        left, top, zoom = self.view
        x, y, width, height = (round(n) for n in (left + area[0] * zoom, top + area[1] * zoom, area[2] * zoom, area[3] * zoom))
        for colour, stroke in ((INK, .42), (YELLOW, .22)):
            self.add(box(x, y, width, height, 'none', colour, round(self.unit * stroke), self.unit / 2))
        if label:
            x, y = x + width / 2, y + height / 2
            edge = min(width / 2 / (abs(dx) or 1e-9), height / 2 / (abs(dy) or 1e-9))
            self.arrow(x + dx, y + dy, x + dx * edge, y + dy * edge).tag(label, x + dx, y + dy)
        return self


class Page(Card):
    """A title, room for a figure from y 160 to 1060, and up to three lines from the butler, in which [this] is red."""

    NOTE_SIZE, NOTE_LEFT, NOTE_ROOM = 38, 216, 730

    def __init__(self, title, *note):
        super().__init__(1000, 1400)
        self.add(box(8, 40, 984, 1352, NIGHT, INK, 12, 44) + box(24, 56, 952, 1320, PLUM, GOLD, 4, 32)
                 + shape('M90 14H910L880 70 910 126H90L120 70Z', CRIMSON, INK, 8) + words(title, 500, 90, 54, '#ffe08a'))
        if note:
            self.add(box(44, 1100, 912, 250, PAPER, INK, 6, 28)).medallion('butler', 130, 1225, 72)
        for row, line in enumerate(note):
            self._write(line, 1239 + (row - (len(note) - 1) / 2) * 66)

    def _write(self, line, baseline):
        x = self.NOTE_LEFT
        for index, run in enumerate(re.split(r'[\[\]]', line)):
            if run:
                width = measure(run, self.NOTE_SIZE)
                self.add(words(run, x + width / 2, baseline, self.NOTE_SIZE, CRIMSON if index % 2 else INK, None))
                x += width
        if x > self.NOTE_LEFT + self.NOTE_ROOM:
            raise ValueError(f'Too long for the note: {line}')


class Board(Card):
    """What the teacher holds up in a story, where it is shown at twice this size."""

    unit = 18

    def __init__(self, title):
        super().__init__(480, 320)
        self.add(box(3, 3, 474, 314, '#2f5a50', INK, 6, 16) + box(9, 9, 462, 302, 'none', '#c89058', 8, 12) + words(title, 240, 48, 27, '#ffe08a'))
