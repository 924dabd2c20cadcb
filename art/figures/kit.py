"""The brushes. Each returns a Part; wherever parts are taken, lists of them may be nested freely."""

import math
from dataclasses import dataclass

from geometry import bounds, ellipse, flatten, number, pair, polyline, rectangle
from palette import INK, dark, light


@dataclass(frozen=True)
class Part:
    svg: str
    points: list


def group(*parts):
    parts = [part if isinstance(part, Part) else group(*part) for part in parts]
    return Part("".join(part.svg for part in parts), [point for part in parts for point in part.points])


def flat(data, colour, opacity=1):
    """A patch of colour without an outline."""
    alpha = f' opacity="{opacity}"' if opacity < 1 else ""
    return Part(f'<path d="{data}" fill="{colour}" stroke="none"{alpha}/>', flatten(data))


def spot(x, y, rx, ry, colour, opacity=1):
    alpha = f' opacity="{opacity}"' if opacity < 1 else ""
    size = f'cx="{number(x)}" cy="{number(y)}" rx="{number(rx)}" ry="{number(ry)}"'
    return Part(f'<ellipse {size} fill="{colour}" stroke="none"{alpha}/>', [(x - rx, y - ry), (x + rx, y + ry)])


def dots(colour, *circles):
    return group(spot(x, y, r, r, colour) for x, y, r in circles)


def line(data, colour=INK, width=4):
    stroke = "" if colour == INK else f' stroke="{colour}"'
    return Part(f'<path d="{data}" fill="none"{stroke} stroke-width="{number(width)}"/>', flatten(data))


def limb(data, colour, width=12):
    """An outlined thick stroke: an arm, a pole, a tentacle."""
    points = [(x + side, y + side) for x, y in flatten(data) for side in (-width / 2, width / 2)]
    return Part(line(data, INK, width + 9).svg + line(data, colour, width).svg, points)


def _highlight(points, colour):
    """A short stroke that follows the outline, inside its upper left."""
    left, top, right, bottom = bounds(points)
    cx, cy, rx, ry = (left + right) / 2, (top + bottom) / 2, (right - left) / 2, (bottom - top) / 2
    inset = max(0.58, 1 - 13 / min(rx, ry))
    bearings = sorted((math.degrees(math.atan2((cy - y) / ry, (cx - x) / rx)), x, y) for x, y in points)
    arc = [(cx + (x - cx) * inset, cy + (y - cy) * inset) for bearing, x, y in bearings if 36 < bearing < 74]
    return line(polyline(arc), light(colour), min(6, rx / 4)) if len(arc) > 1 else group()


def shape(data, colour, *marks, shine=False):
    """An outlined shape, shaded along its lower left. Marks are painted inside it."""
    points = flatten(data)
    left, top, right, bottom = bounds(points)
    size = min(right - left, bottom - top)
    width = 6 if size > 56 else 5 if size > 22 else 4
    if size < 16 and not marks:
        return Part(f'<path d="{data}" fill="{colour}" stroke-width="{width}"/>', points)
    depth = min(13, 3 + size * 0.1)
    lit = f'<path d="{data}" fill="{colour}" stroke="none" transform="translate({pair(depth * 0.65, -depth)})"/>'
    inside = lit + group(marks).svg + (_highlight(points, colour).svg if shine else "")
    return Part(f'{flat(data, dark(colour)).svg}<g clip="{data}">{inside}</g>{line(data, INK, width).svg}', points)


def oval(x, y, rx, ry, colour, *marks, shine=False):
    return shape(ellipse(x, y, rx, ry), colour, *marks, shine=shine)


def ball(x, y, radius, colour, *marks, shine=False):
    return oval(x, y, radius, radius, colour, *marks, shine=shine)


def box(x, y, width, height, colour, *marks, r=4, shine=False):
    return shape(rectangle(x, y, width, height, r), colour, *marks, shine=shine)


def glow(x, y, radius, colour):
    return Part(group(spot(x, y, radius * k, radius * k, colour, 0.16) for k in (1, 0.8, 0.6)).svg, [(x, y)])


def at(x, y, *parts, turn=0, scale=1, flip=False):
    """Places parts drawn about the origin; `turn` is in degrees, clockwise."""
    inner = group(parts)
    sx = -scale if flip else scale
    sin, cos = math.sin(math.radians(turn)), math.cos(math.radians(turn))
    points = [(x + px * sx * cos - py * scale * sin, y + px * sx * sin + py * scale * cos) for px, py in inner.points]
    transform = f"translate({pair(x, y)})"
    if turn:
        transform += f" rotate({turn})"
    if flip or scale != 1:
        transform += f" scale({sx:g} {scale:g})"
    return Part(f'<g transform="{transform}">{inner.svg}</g>', points)


def both(axis, *parts):
    """The parts, and their mirror image about the vertical line x = axis."""
    return group(parts, at(2 * axis, 0, parts, flip=True))
