"""Turns text into SVG path data, since the game's pictures may not hold <text>.

Needs fontTools and the Noto CJK fonts (Debian: python3-fonttools, fonts-noto-cjk, fonts-noto-cjk-extra).
"""
from functools import cache
from pathlib import Path

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

FONTS = Path('/usr/share/fonts/opentype/noto')
SERIF, SANS = 'NotoSerifCJK-Black.ttc', 'NotoSansCJK-Black.ttc'
EM = 1000


@cache
def _face(file):
    font = TTFont(FONTS / file, fontNumber=0)  # The Japanese face comes first in each collection.
    return font.getGlyphSet(), font.getBestCmap()


def measure(text, size, font=SANS, tracking=0):
    """The width of a line. `tracking` is extra space between letters, as a share of `size`."""
    glyphs, names = _face(font)
    return size * (sum(glyphs[names[ord(c)]].width for c in text) / EM + tracking * (len(text) - 1))


def outline(text, x, baseline, size, font=SANS, tracking=0, slant=0):
    """Path data for a line centred on x."""
    glyphs, names = _face(font)
    pen = SVGPathPen(glyphs, ntos=lambda n: f'{round(n, 1):g}')
    left, scale = x - measure(text, size, font, tracking) / 2, size / EM
    for c in text:
        glyph = glyphs[names[ord(c)]]
        glyph.draw(TransformPen(pen, (scale, 0, scale * slant, -scale, left, baseline)))
        left += glyph.width * scale + tracking * size
    return pen.getCommands()
