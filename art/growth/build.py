#!/usr/bin/python3
"""Builds the lettered pictures of the forging result into content/ui/forge."""
import sys
from pathlib import Path

ART = Path(__file__).resolve().parents[1]
sys.path.insert(0, str(ART))

from lettering import SANS, SERIF, outline

OUT = ART.parent / 'content/ui/forge'
INK = '#2a1838'


def picture(width, height, colours, body):
    """An SVG whose gradient "g" runs from top to bottom through `colours`."""
    stops = ''.join(f'<stop offset="{i / (len(colours) - 1):g}" stop-color="{c}"/>' for i, c in enumerate(colours))
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">\n'
            f'<defs><linearGradient id="g" x2="0" y2="1">{stops}</linearGradient></defs>\n'
            f'<g stroke-linejoin="round" stroke-linecap="round">{body}</g>\n</svg>\n')


def lettered(path, *strokes):
    """Gradient letters over their outlines, which are (colour, width) from the outermost in."""
    edges = ''.join(f'<path d="{path}" fill="{colour}" stroke="{colour}" stroke-width="{width}"/>' for colour, width in strokes)
    return f'{edges}<path d="{path}" fill="url(#g)"/>'


def title():
    wing = (f'<path d="M150 180Q60 196 12 150Q50 156 74 150Q30 136 16 92Q56 120 92 120Q62 96 62 52Q100 108 160 112Z" '
            f'fill="#f2c14e" stroke="{INK}" stroke-width="8"/>'
            '<path d="M140 160Q96 168 66 164M136 140Q100 140 70 130" fill="none" stroke="#d08a25" stroke-width="5"/>')
    wings = f'{wing}<g transform="translate(900 0) scale(-1 1)">{wing}</g>'
    letters = lettered(outline('灯核完了', 450, 180, 156, SERIF, tracking=0.02), (INK, 38), ('#a81c45', 22), (INK, 8))
    return picture(900, 240, ['#fffaf0', '#ffe08a', '#f2a93e'], wings + letters)


def level_up():
    letters = lettered(outline('LEVEL UP', 170, 66, 56, SANS, slant=0.18), (INK, 16))
    return picture(340, 90, ['#ffffff', '#7ff3ff', '#4f9be8'], letters)


if __name__ == '__main__':
    OUT.mkdir(parents=True, exist_ok=True)
    for name, draw in {'result_title': title, 'level_up': level_up}.items():
        (OUT / f'{name}.svg').write_text(draw(), encoding='utf-8')
