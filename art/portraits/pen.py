"""Outlined, cel-shaded shapes. Every drawing function returns SVG text.

A curve is written as the points it passes through, "x,y x,y! x,y", where "!" marks a corner.
"""

import colorsys
import math
import re
import zlib
from typing import NamedTuple

INK = "#2a1838"
WHITE = "#fffaf4"
GOLD = "#f2c14e"
STEEL = "#cfd8ea"
WOOD = "#9a6238"
LEATHER = "#6d4433"
RED = "#e23b63"
PINK = "#ff9ab8"
PLUM = "#3b2a57"
BLACK = "#383049"
SOUL = "#7ff3ff"

_definitions = {}


class Point(NamedTuple):
    x: float
    y: float
    corner: bool = False


def points(curve):
    if not isinstance(curve, str):
        return [Point(*point) for point in curve]
    return [Point(*map(float, word.rstrip("!").split(",")), word.endswith("!")) for word in curve.split()]


def polygon(curve):
    return [Point(x, y, True) for x, y, _ in points(curve)]


def flipped(curve):
    return [Point(-x, y, corner) for x, y, corner in points(curve)]


def mirrored(half):
    """Completes the left half of an outline, given from top to bottom."""
    left = points(half)
    return left + [point for point in reversed(flipped(left)) if point.x != 0]


def _direction(start, end):
    length = math.dist(start[:2], end[:2]) or 1
    return (end[0] - start[0]) / length, (end[1] - start[1]) / length


def _segments(curve, closed):
    """The cubic segments through the points, as (start, control, control, end)."""
    knots = points(curve)
    count = len(knots)

    def handle(index, reach):
        knot = knots[index]
        if knot.corner or (not closed and index in (0, count - 1)):
            return None
        dx, dy = _direction(knots[index - 1], knots[(index + 1) % count])
        return knot.x + dx * reach, knot.y + dy * reach

    def towards(knot, target):
        return (knot.x + target[0]) / 2, (knot.y + target[1]) / 2

    for index in range(count if closed else count - 1):
        following = (index + 1) % count
        start, end = knots[index], knots[following]
        reach = math.dist(start[:2], end[:2]) * .36
        first, second = handle(index, reach), handle(following, -reach)
        yield start[:2], first or towards(start, second or end), second or towards(end, first or start), end[:2]


def path(curve, closed=True, dx=0, dy=0):
    segments = list(_segments(curve, closed))

    def text(knots):
        return " ".join(f"{round(x + dx)} {round(y + dy)}" for x, y in knots)

    return f"M{text(segments[0][:1])}C{' '.join(text(segment[1:]) for segment in segments)}{'Z' if closed else ''}"


def along(curve, spacing):
    """Points spread evenly along an open curve, both ends included."""
    fine = []
    for segment in _segments(curve, False):
        for step in range(41):
            t = step / 40
            weights = ((1 - t) ** 3, 3 * t * (1 - t) ** 2, 3 * t * t * (1 - t), t ** 3)
            fine.append(tuple(sum(w * knot[axis] for w, knot in zip(weights, segment)) for axis in (0, 1)))
    distances = [0]
    for before, after in zip(fine, fine[1:]):
        distances.append(distances[-1] + math.dist(before, after))
    count = max(1, round(distances[-1] / spacing))
    return [min(zip(fine, distances), key=lambda pair: abs(pair[1] - distances[-1] * i / count))[0] for i in range(count + 1)]


def _channels(colour):
    return [int(base(colour)[i:i + 2], 16) / 255 for i in (1, 3, 5)]


def _hex(channels):
    return "#" + "".join(f"{round(channel * 255):02x}" for channel in channels)


def mix(first, second, amount):
    return _hex(a + (b - a) * amount for a, b in zip(_channels(first), _channels(second)))


def light(colour, amount=.45):
    return mix(colour, "#ffffff", amount)


def dark(colour, amount=.3):
    """Shadows lean towards violet and gain saturation, so that they never turn grey."""
    hue, saturation, value = colorsys.rgb_to_hsv(*_channels(colour))
    if saturation < .07:
        hue = .72
    hue += max(-.12, min(.12, (.72 - hue + .5) % 1 - .5)) * amount
    return _hex(colorsys.hsv_to_rgb(hue % 1, min(1, saturation + amount * .5), value * (1 - amount * (1.3 - value * .6))))


def _define(tag, rest):
    name = f"{tag[0]}{zlib.crc32(rest.encode()):x}"
    _definitions[name] = f'<{tag} id="{name}"{rest}'
    return name


def _paint(fill):
    """A fill is a colour, or a tuple of colours that fade from top to bottom."""
    if isinstance(fill, str):
        return fill
    stops = "".join(f'<stop offset="{i / (len(fill) - 1):.2f}" stop-color="{colour}"/>' for i, colour in enumerate(fill))
    return "url(#" + _define("linearGradient", f' x2="0" y2="1">{stops}</linearGradient>') + ")"


def base(fill):
    return fill if isinstance(fill, str) else fill[len(fill) // 2]


def clipped(curve, content):
    name = _define("clipPath", f'><path d="{path(curve)}"/></clipPath>')
    return f'<g clip-path="url(#{name})">{content}</g>'


def flat(curve, fill, opacity=1, dy=0):
    faded = f' opacity="{opacity}"' if opacity < 1 else ""
    return f'<path d="{path(curve, dy=dy)}" fill="{_paint(fill)}" stroke="none"{faded}/>'


def shape(curve, fill, inside="", width=7, shade=15):
    """An outlined shape, shaded along its lower right edge, with `inside` clipped to it."""
    if not shade and not inside:
        return f'<path d="{path(curve)}" fill="{_paint(fill)}" stroke-width="{width}"/>'
    outline = _define("path", f' d="{path(curve)}"/>')
    if shade:
        lit = path(curve, dx=-shade, dy=-shade * .7)
        shadow = f'<path d="M-999-999H999V1500H-999Z{lit}" fill="{dark(fill, .4)}" fill-rule="evenodd" opacity=".5" stroke="none"/>'
        inside = shadow + inside
    return (f'<use xlink:href="#{outline}" fill="{_paint(fill)}" stroke="none"/>{clipped(curve, inside)}'
            f'<use xlink:href="#{outline}" fill="none" stroke-width="{width}"/>')


def sym(half, fill, inside="", **style):
    return shape(mirrored(half), fill, inside, **style)


def trinket(curve, fill, width=5):
    """A small shape: thinly outlined and unshaded."""
    return shape(curve, fill, width=width, shade=0)


def line(curves, colour=INK, width=5):
    """One open curve, or several separated by "|"."""
    parts = curves.split("|") if isinstance(curves, str) else [curves]
    return f'<path d="{"".join(path(part, False) for part in parts)}" fill="none" stroke="{colour}" stroke-width="{width}"/>'


def cord(curves, colour, width=12):
    return line(curves, INK, width + 11) + line(curves, colour, width)


def ellipse(x, y, rx, ry):
    return [(x + rx * math.cos(i * math.pi / 4), y + ry * math.sin(i * math.pi / 4)) for i in range(8)]


def oval(x, y, rx, ry, fill, inside="", **style):
    return shape(ellipse(x, y, rx, ry), fill, inside, **{"shade": min(20, min(rx, ry) / 4), **style})


def dot(x, y, rx, fill, ry=None, width=0, opacity=1):
    stroke = f'stroke-width="{width}"' if width else 'stroke="none"'
    faded = f' opacity="{opacity}"' if opacity < 1 else ""
    return f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{rx:.0f}" ry="{ry or rx:.0f}" fill="{_paint(fill)}" {stroke}{faded}/>'


def dots(curve, radius, fill, width=0):
    return "".join(dot(x, y, radius, fill, width=width) for x, y, _ in points(curve))


def ring(x, y, radius, colour, width=6):
    return f'<circle cx="{x}" cy="{y}" r="{radius}" fill="none" stroke="{colour}" stroke-width="{width}"/>'


def box(left, top, right, bottom, fill, inside="", **style):
    return shape(polygon([(left, top), (right, top), (right, bottom), (left, bottom)]), fill, inside, **{"shade": 8, **style})


def glow(x, y, radius, colour):
    stops = f'<stop stop-color="{colour}" stop-opacity=".85"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/>'
    return dot(x, y, radius, "url(#" + _define("radialGradient", f">{stops}</radialGradient>") + ")")


def ribbon(curve, widths):
    """The outline of a band along a curve, with one width for each point; a width of 0 is a tip."""
    knots = points(curve)
    left, right = [], []
    for index, (knot, width) in enumerate(zip(knots, widths, strict=True)):
        before = _direction(knots[max(index - 1, 0)], knot)
        after = _direction(knot, knots[min(index + 1, len(knots) - 1)])
        dx, dy = _direction((0, 0), (before[0] + after[0], before[1] + after[1]))
        end = index in (0, len(knots) - 1)
        left.append(Point(knot.x - dy * width / 2, knot.y + dx * width / 2, end))
        if width:
            right.append(Point(knot.x + dy * width / 2, knot.y - dx * width / 2, end))
    return left + right[::-1]


def tube(curve, widths, fill, inside="", **style):
    return shape(ribbon(curve, widths), fill, inside, **{"shade": min(18, max(widths) / 5), **style})


def fluff(curve, radius, fill):
    """Fur, lace or wool: a row of tufts that share one outline."""
    tufts = along(curve, radius * 1.45)
    return (dots(tufts, radius + 6, INK) + dots(tufts, radius, dark(fill, .16))
            + dots([(x - radius * .08, y - radius * .14) for x, y in tufts], radius * .84, fill))


def cloud(x, y, rx, ry, fill, tuft=40):
    rim = ellipse(x, y, rx, ry)
    return fluff(rim + rim[:1], tuft, fill) + dot(x, y, rx + tuft / 4, fill, ry + tuft / 4)


def burst(x, y, outer, inner, count):
    radii = [outer, inner] * count
    return [(x + r * math.sin(i * math.pi / count), y - r * math.cos(i * math.pi / count), True) for i, r in enumerate(radii)]


def star(x, y, radius, fill=GOLD):
    return trinket(burst(x, y, radius, radius * .52, 5), fill)


def sparkle(x, y, radius, fill="#fff3b0"):
    return flat(burst(x, y, radius, radius * .3, 4), fill)


def put(content, x=0, y=0, scale=1, turn=0):
    return f'<g transform="translate({x:.1f} {y:.1f}) rotate({turn:.0f}) scale({scale:.4g})">{content}</g>'


def flip(content):
    return f'<g transform="scale(-1 1)">{content}</g>'


def both(content):
    return content + flip(content)


def group(name, content):
    return f'<g id="{name}">{content}</g>\n' if content else ""


def document(width, height, content):
    """A whole picture, carrying only the definitions that it uses."""
    used = dict.fromkeys(re.findall(r'(?:url\(|href=")#(\w+)', content))
    return (f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'viewBox="0 0 {width} {height}" width="{width}" height="{height}">\n'
            f'<defs>{"".join(_definitions[name] for name in used)}</defs>\n'
            f'<g stroke="{INK}" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">\n{content}</g>\n</svg>\n')
