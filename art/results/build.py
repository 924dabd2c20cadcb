"""Draws the titles of the result screen and the forge's magic circle. Needs what art/lettering.py needs."""
import math
import sys
from pathlib import Path

ART = Path(__file__).resolve().parents[1]
sys.path.append(str(ART))

from lettering import measure, outline

OUT = ART.parent / 'content' / 'ui' / 'result'
INK = '#2a1838'


def save(name, width, height, body):
    OUT.mkdir(parents=True, exist_ok=True)
    (OUT / f'{name}.svg').write_text(
        f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{-width // 2} {-height // 2} {width} {height}" '
        f'width="{width}" height="{height}">\n{body}\n</svg>\n')


def laurel(x, colour, droop):
    """A branch that curves up beside a word, or hangs its head."""
    leaves = ''.join(
        f'<path transform="translate({x + 62 * math.sin(i * .42):.0f} {105 - i * 34}) rotate({turn - i * 13 + droop})" '
        'd="M0 0Q26-30 0-66Q-26-30 0 0Z"/>'
        for i in range(6, -1, -1) for turn in (95, 20))
    return f'<g fill="{colour}" stroke="{INK}" stroke-width="6" stroke-linejoin="round">{leaves}</g>'


def title(name, word, size, light, dark, leaf, droop=0):
    branch = laurel(measure(word, size) / 2 + 20, leaf, droop)
    baseline = size * .38
    letters = outline(word, 0, baseline, size)
    save(name, 1040, 400, f'''<defs><linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{-baseline}" y2="{baseline}">
<stop stop-color="#fff"/><stop offset=".4" stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
<path id="word" d="{letters}"/></defs>
{branch}<g transform="scale(-1 1)">{branch}</g>
<g stroke-linejoin="round"><use href="#word" y="12" stroke="{INK}" stroke-width="40"/>
<use href="#word" stroke="{INK}" stroke-width="40"/><use href="#word" stroke="{dark}" stroke-width="14"/>
<use href="#word" fill="url(#face)"/></g>''')


def magic_circle():
    rings = ''.join(f'<circle r="{r}" stroke-width="{w}"/>' for r, w in ((190, 6), (156, 3), (78, 4)))
    petals = ''.join(
        f'<g transform="rotate({turn})"><path d="M0-156Q70-100 0-78Q-70-100 0-156Z" stroke-width="3"/>'
        '<path d="M0-186l9 13-9 13-9-13Z" fill="#7ff3ff"/></g>' for turn in range(0, 360, 45))
    save('circle', 400, 400, f'<circle r="190" fill="#7ff3ff" opacity=".18"/><g fill="none" stroke="#7ff3ff">{rings}{petals}</g>')


if __name__ == '__main__':
    title('win', 'WIN', 270, '#ffe08a', '#e08a25', '#f2c14e')
    title('finish', 'FINISH', 190, '#a9f6ff', '#3d86dc', '#f2c14e')
    title('lose', 'LOSE', 230, '#c9bce6', '#6c58a0', '#5b4588', droop=60)
    magic_circle()
