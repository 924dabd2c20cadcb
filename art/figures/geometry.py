"""SVG path data: building common outlines, and turning any outline into points."""

import math
import re

_ARGUMENTS = {"M": 2, "L": 2, "H": 1, "V": 1, "Q": 4, "T": 2, "C": 6, "Z": 0}
_CURVE_STEPS = 12


def number(value):
    return f"{round(value, 1) + 0:g}"


def pair(x, y):
    return f"{number(x)} {number(y)}"


def polyline(points):
    return "M" + "L".join(pair(*point) for point in points)


def polar(x, y, rx, ry, turns):
    """The point of an ellipse that lies `turns` clockwise from its top."""
    return x + rx * math.sin(turns * math.tau), y - ry * math.cos(turns * math.tau)


def ellipse(x, y, rx, ry):
    kx, ky = rx * 0.5523, ry * 0.5523
    return (f"M{pair(x - rx, y)}c{pair(0, -ky)} {pair(rx - kx, -ry)} {pair(rx, -ry)}"
            f"c{pair(kx, 0)} {pair(rx, ry - ky)} {pair(rx, ry)}c{pair(0, ky)} {pair(kx - rx, ry)} {pair(-rx, ry)}"
            f"c{pair(-kx, 0)} {pair(-rx, ky - ry)} {pair(-rx, -ry)}Z")


def rectangle(x, y, width, height, r=4):
    w, h = width - 2 * r, height - 2 * r
    return f"M{pair(x + r, y)}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}Z"


def puff(x, y, rx, ry, lobes=9):
    """A scalloped ellipse: cloud, fur, foliage or frill."""
    swell = min(3 * (rx + ry) / 2 / lobes, 1.1 * min(rx, ry))
    data = "M" + pair(x, y - ry)
    for i in range(lobes):
        for mark, reach, step in (("C", swell, 0.12), (" ", swell, 0.88), (" ", 0, 1)):
            data += mark + pair(*polar(x, y, rx + reach, ry + reach, (i + step) / lobes))
    return data + "Z"


def star(x, y, radius, tips=5, depth=0.5):
    radii = [radius, radius * depth] * tips
    return polyline(polar(x, y, r, r, i / len(radii)) for i, r in enumerate(radii)) + "Z"


def _bezier(controls, t):
    while len(controls) > 1:
        controls = [(ax + (bx - ax) * t, ay + (by - ay) * t) for (ax, ay), (bx, by) in zip(controls, controls[1:])]
    return controls[0]


def _commands(data):
    for letter, text in re.findall(r"([A-Za-z])([^A-Za-z]*)", data):
        values = [float(value) for value in re.findall(r"-?(?:\d*\.\d+|\d+)", text)]
        count = _ARGUMENTS[letter.upper()]
        if count == 0:
            yield letter, []
            continue
        if not values or len(values) % count:
            raise ValueError(f"'{letter}{text}' has the wrong number of values in {data}")
        for i in range(0, len(values), count):
            yield letter, values[i:i + count]


def flatten(data):
    """Points along the outline, in drawing order."""
    points = []
    here = start = control = (0, 0)
    for letter, values in _commands(data):
        kind = letter.upper()
        ox, oy = here if letter.islower() else (0, 0)
        if kind == "H":
            controls = [(values[0] + ox, here[1])]
        elif kind == "V":
            controls = [(here[0], values[0] + oy)]
        elif kind == "Z":
            controls = [start]
        else:
            controls = [(x + ox, y + oy) for x, y in zip(values[::2], values[1::2])]
        if kind == "T":
            controls.insert(0, (2 * here[0] - control[0], 2 * here[1] - control[1]))
        if kind == "M":
            start = controls[0]
            points.append(start)
        else:
            points += [_bezier([here, *controls], (i + 1) / _CURVE_STEPS) for i in range(_CURVE_STEPS)]
        control, here = controls[0], controls[-1]
    return points


def bounds(points):
    xs, ys = zip(*points)
    return min(xs), min(ys), max(xs), max(ys)
