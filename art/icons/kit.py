"""Drawing kit of the icons: a palette, outlines as path data, and bevelled, inked solids.

An icon is a list of SVG fragments on a 128 x 128 canvas, back to front, lit from the upper left.
"""
import math
import re
import zlib

INK = "#2a1838"
WHITE = "#fffdf8"
PAPER = "#f8ebd0"
GOLD = "#f7c648"
CREAM = "#ffe9a0"
BRONZE = "#cf8546"
WOOD = "#a8683c"
BARK = "#744630"
TAN = "#dfab6c"
STEEL = "#d3deee"
IRON = "#8b94b2"
STONE = "#a59db0"
NIGHT = "#4a3670"
RED = "#ec4560"
WINE = "#a82650"
ORANGE = "#ff8f3a"
YELLOW = "#ffe14d"
GREEN = "#5fd07a"
MOSS = "#37965c"
TEAL = "#35c2b4"
SOUL = "#7ff3ff"
BLUE = "#4f9be8"
NAVY = "#3a56b4"
VIOLET = "#9a6ae8"
LILAC = "#cdb8f5"
PINK = "#ff9fc0"
MAGENTA = "#ee5cc8"
SKIN = "#ffdcc0"
RAINBOW = (RED, ORANGE, YELLOW, GREEN, BLUE, VIOLET)

_clips = {}


def mix(colour, other, share):
    """The colour moved towards another by a share of the way."""
    channels = ((int(colour[i:i + 2], 16), int(other[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * share):02x}" for a, b in channels)


def light(colour):
    return mix(colour, "#ffffff", 0.5)


def dark(colour):
    return mix(colour, "#4a1f66", 0.3)


def polar(x, y, radius, degrees):
    """The point at a clock angle (0 is up) from a centre."""
    angle = math.radians(degrees)
    return round(x + radius * math.sin(angle), 1), round(y - radius * math.cos(angle), 1)


def polygon(points):
    return "M" + "L".join(f"{x:g} {y:g}" for x, y in points) + "Z"


def oval(x, y, rx, ry=None):
    ry = ry or rx
    return f"M{x - rx:g} {y:g}a{rx:g} {ry:g} 0 1 0 {2 * rx:g} 0a{rx:g} {ry:g} 0 1 0 {-2 * rx:g} 0Z"


def box(x, y, width, height, r=4):
    w, h, arc = width - 2 * r, height - 2 * r, f"a{r:g} {r:g} 0 0 1 "
    return (f"M{x + r:g} {y:g}h{w:g}{arc}{r:g} {r:g}v{h:g}{arc}{-r:g} {r:g}"
            f"h{-w:g}{arc}{-r:g} {-r:g}v{-h:g}{arc}{r:g} {-r:g}Z")


def annulus(x, y, outer, inner):
    return oval(x, y, outer) + oval(x, y, inner)


def star(x, y, outer, inner, points=5):
    return polygon(polar(x, y, inner if i % 2 else outer, i * 180 / points) for i in range(2 * points))


def twinkle(x, y, r):
    """A four-pointed star with hollow sides."""
    k = r * 0.16
    return (f"M{x:g} {y - r:g}Q{x + k:g} {y - k:g} {x + r:g} {y:g}Q{x + k:g} {y + k:g} {x:g} {y + r:g}"
            f"Q{x - k:g} {y + k:g} {x - r:g} {y:g}Q{x - k:g} {y - k:g} {x:g} {y - r:g}Z")


def cog(x, y, outer, inner, teeth=8):
    profile = ((inner, -0.3), (outer, -0.18), (outer, 0.18), (inner, 0.3))
    return polygon(polar(x, y, r, (i + at) * 360 / teeth) for i in range(teeth) for r, at in profile)


def fill(d, colour, opacity=1):
    """A shape without an outline."""
    alpha = f' opacity="{opacity}"' if opacity < 1 else ""
    return f'<path d="{d}" fill="{colour}"{alpha}/>'


def line(d, colour=INK, width=4):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width:g}"/>'


def flat(d, colour, width=4):
    """An outlined shape without shading, for small details."""
    return f'<path d="{d}" fill="{colour}" stroke="{INK}" stroke-width="{width:g}"/>'


def inside(d, *parts):
    """The parts, cut to a shape."""
    name = f"c{zlib.crc32(d.encode()):x}"
    _clips[name] = f'<clipPath id="{name}"><path d="{d}" clip-rule="evenodd"/></clipPath>'
    return f'<g clip-path="url(#{name})">{"".join(parts)}</g>'


def solid(d, colour, *pattern, bevel=7, width=5):
    """An outlined shape with a highlight, a shade and, cut to it, a pattern."""
    outside = "M-99 -99H299V299H-99Z" + d
    shine = at(fill(outside, "#ffffff", 0.45), bevel * 0.7, bevel * 0.8)
    shade = at(fill(outside, "#4a1f66", 0.27), -bevel, -bevel * 1.1)
    return fill(d, colour) + inside(d, *pattern, shine, shade) + line(d, INK, width)


def small(d, colour, *pattern):
    """A solid too narrow for the full bevel."""
    return solid(d, colour, *pattern, bevel=4.5, width=4.5)


def rod(d, colour, width=8):
    """A thick outlined stroke with a shade and a highlight."""
    return (line(d, INK, width + 9) + line(d, dark(colour), width)
            + at(line(d, colour, width * 0.7), -width * 0.1, -width * 0.1)
            + at(line(d, light(colour), width * 0.2), -width * 0.2, -width * 0.2))


def _group(parts, transform):
    return f'<g transform="{transform}">{"".join(parts)}</g>'


def at(parts, dx, dy):
    return _group(parts, f"translate({dx:g} {dy:g})")


def put(parts, x=64, y=64, scale=1, turn=0):
    """A full-size drawing with its centre moved to a point; its outlines shrink less than it does."""
    def thicken(match):
        width = float(match[1])
        return f'stroke="{INK}" stroke-width="{width + min(width, 5) * (scale ** -0.5 - 1):.1f}"'

    drawing = re.sub(f'stroke="{INK}" stroke-width="([\\d.]+)"', thicken, "".join(parts))
    return _group(drawing, f"translate({x:g} {y:g}) rotate({turn:g}) scale({scale:g}) translate(-64 -64)")


def flip(parts):
    return _group(parts, "matrix(-1 0 0 1 128 0)")


def pair(*parts):
    """The parts and their mirror image."""
    return "".join(parts) + flip(parts)


def around(count, *parts):
    """The parts repeated about the centre."""
    return "".join(_group(parts, f"rotate({i * 360 / count:g} 64 64)") for i in range(count))


def glint(x, y, r=11, colour=WHITE):
    return flat(twinkle(x, y, r), colour, 2.5)


def bead(x, y, r, colour):
    return flat(oval(x, y, r), colour, 3.5) + fill(oval(x - r * 0.3, y - r * 0.3, r * 0.3), WHITE)


def document(parts):
    body = "".join(parts)
    clips = "".join(_clips[name] for name in dict.fromkeys(re.findall(r"url\(#(\w+)\)", body)))
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">\n'
            + (f"<defs>{clips}</defs>\n" if clips else "")
            + f'<g stroke-linejoin="round" stroke-linecap="round" fill-rule="evenodd">{body}</g>\n</svg>\n')
