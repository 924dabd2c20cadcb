"""A figure is a stack of layers, each with the joint that the game turns it about."""

import re
from dataclasses import dataclass
from functools import partial
from typing import Callable

from geometry import bounds, pair
from kit import Part, at, group
from palette import INK

SIZE, CENTRE, GROUND, MARGIN = 256, 128, 240, 4


@dataclass(frozen=True)
class Layer:
    kind: str
    pivot: tuple
    part: Part


def _layer(kind, x, y, *parts):
    return Layer(kind, (x, y), group(parts))


body, head, tail, wing, wing2, arm, arm2, weapon, leg, leg2, prop = (
    partial(_layer, kind) for kind in "body head tail wing wing2 arm arm2 weapon leg leg2 prop".split())


@dataclass(frozen=True)
class Figure:
    gait: str
    battle_size: float
    draw: Callable

    def layers(self):
        """Back to front, shrunk towards the feet if the drawing would leave the canvas."""
        layers = list(self.draw())
        left, top, right, _ = bounds(group(layer.part for layer in layers).points)
        reach = max(CENTRE - left, right - CENTRE)
        scale = round(min((CENTRE - MARGIN) / reach, (GROUND - MARGIN) / (GROUND - top)), 2)
        if scale >= 1:
            return layers
        dx, dy = CENTRE * (1 - scale), GROUND * (1 - scale)
        return [Layer(layer.kind, (dx + layer.pivot[0] * scale, dy + layer.pivot[1] * scale),
                      at(dx, dy, layer.part, scale=scale)) for layer in layers]


FIGURES = {}


def figure(gait, battle_size=0):
    """Registers a generator of layers under its own name, which is the file's."""
    def register(draw):
        FIGURES[draw.__name__] = Figure(gait, battle_size, draw)
        return draw
    return register


def head_height(layers):
    trunk = group(layer.part for layer in layers if layer.kind in ("head", "body"))
    return round(GROUND - bounds(trunk.points)[1])


def document(width, height, content, attributes=""):
    """A whole SVG file. The outlines that shapes clip to are gathered into its definitions."""
    clips = {}
    content = re.sub(r' clip="([^"]+)"', lambda m: f' clip-path="url(#c{clips.setdefault(m[1], len(clips))})"', content)
    definitions = "".join(f'<clipPath id="c{i}"><path d="{data}"/></clipPath>' for data, i in clips.items())
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}"'
            f'{attributes}>\n<defs>{definitions}</defs>\n'
            f'<g stroke="{INK}" stroke-linejoin="round" stroke-linecap="round">\n{content}</g>\n</svg>\n')


def figure_document(gait, layers):
    content = ""
    for i, layer in enumerate(layers):
        in_front = sum(other.kind == layer.kind for other in layers[i + 1:])
        name = layer.kind + "-back" * in_front
        content += f'<g id="{name}" data-pivot="{pair(*layer.pivot)}">{layer.part.svg}</g>\n'
    return document(SIZE, SIZE, content, f' data-gait="{gait}"')
