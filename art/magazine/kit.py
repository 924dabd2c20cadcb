"""What the magazine's pictures are put together with."""
import math
import re
import sys
from pathlib import Path

sys.path.append(str(Path(__file__).resolve().parents[1]))

from collage import CONTENT, Collage
from lettering import SANS, outline

INK, PAPER, GOLD, ROSE, SKY, SOUL, PLUM = '#2a1838', '#fffaf0', '#f2c14e', '#f0567a', '#4f9be8', '#7ff3ff', '#4a3670'
PORTRAITS = {row[1]: [float(number) for number in row[2:]]
             for row in map(str.split, (CONTENT / 'tables/portraits.txt').read_text().splitlines()) if row[:1] == ['*']}


def shape(path, fill, line=INK, width=6):
    return f'<path d="{path}" fill="{fill}" stroke="{line}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"/>'


def box(x, y, width, height, fill, line='none', stroke=6, radius=0):
    return f'<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" stroke="{line}" stroke-width="{stroke}"/>'


def disc(x, y, radius, fill, line='none', stroke=6):
    return f'<circle cx="{x:g}" cy="{y:g}" r="{radius:g}" fill="{fill}" stroke="{line}" stroke-width="{stroke}"/>'


def words(text, x, baseline, size, fill=PAPER, line=INK, font=SANS):
    path = outline(text, x, baseline, size, font)
    return (shape(path, line, line, round(size * .2)) if line else '') + f'<path d="{path}" fill="{fill}"/>'


def rays(x, y, reach, colour, count=14):
    def tip(step):
        return f'{x + reach * math.cos(step * math.pi / count):.0f} {y + reach * math.sin(step * math.pi / count):.0f}'
    return shape(''.join(f'M{x} {y}L{tip(2 * i)} {tip(2 * i + 1)}Z' for i in range(count)), colour, 'none')


def size_of(name):
    return [int(side) for side in re.search(r'width="(\d+)" height="(\d+)"', (CONTENT / f'{name}.svg').read_text()).groups()]


class Sheet(Collage):
    """A collage that knows the cast."""

    def scene(self, background, top=500):
        """Fills the sheet with a story background, from `top` down."""
        across = min(1620, (1920 - top) * self.width / self.height)
        return self.paste(f'bg/{background}', 0, 0, self.width, (810 - across / 2, top, across, across * self.height / self.width))

    def person(self, name, x, top, scale, mood=None):
        """A portrait with the top of its head at x, top. At scale 1 a grown-up is about 1050 tall."""
        size, _, _, up_x, up_y, face_x, face_y = PORTRAITS[name]
        width, height = size_of(f'chara/{name}/body')
        scale *= size
        left, top = x - width * up_x * scale, top - height * (1 - up_y) * scale
        self.paste(f'chara/{name}/body', left, top, width * scale)
        if mood:
            across, down = size_of(f'chara/{name}/{mood}')
            self.paste(f'chara/{name}/{mood}', left + ((width - across) / 2 + face_x) * scale,
                       top + ((height - down) / 2 - face_y) * scale, across * scale)
        return self

    def monsters(self, names, x, y, size, pitch):
        for i, name in enumerate(names.split()):
            self.paste(f'monster/{name}', x + i * pitch, y, size)
        return self

    def framed(self):
        """A white border, as on a printed photograph."""
        return self.add(box(10, 10, self.width - 20, self.height - 20, 'none', '#fff', 20)
                        + box(2, 2, self.width - 4, self.height - 4, 'none', INK, 4))
