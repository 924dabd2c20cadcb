"""Shapes of light and matter that the effects are made of.

Everything is drawn about the origin, with angles in degrees clockwise from the right.
A motion is a function of the time t, which runs from 0 to 1 over one run of its effect.
"""
import math
import random
from collections import namedtuple

Tones = namedtuple("Tones", "edge body bright core")
Effect = namedtuple("Effect", "draw seconds frames size loop", defaults=(8, 256, False))

INK = "#2a1838"
STEEL = Tones("#33508f", "#8fd0ff", "#dcf6ff", "#ffffff")
GOLD = Tones("#a5520f", "#ffbe2e", "#ffee8a", "#ffffff")
FIRE = Tones("#8f1630", "#ff5a2a", "#ffb52e", "#fff6c4")
WATER = Tones("#1c3a94", "#3391f5", "#8fe2ff", "#ffffff")
WIND = Tones("#0d5c48", "#2fdc8c", "#b9ffb8", "#ffffff")
ARCANE = Tones("#43208a", "#a466ff", "#e2c2ff", "#ffffff")
DRAGON = Tones("#4a0f4e", "#e82a72", "#ff9a5a", "#fff0d0")
SOUL = Tones("#1d4f9e", "#2fc4f0", "#7ff3ff", "#ffffff")
ROSE = Tones("#8a1e5c", "#ff6fb0", "#ffc6e0", "#ffffff")
SMOKE = Tones("#3a2c4c", "#6f6382", "#988ca8", "#b9aec6")


def ease(t):
    """Fast at first, then settling."""
    return 1 - (1 - t) ** 2.6


def phase(t, start, end):
    """The time rescaled to run from 0 to 1 between two moments."""
    return min(1, max(0, (t - start) / (end - start)))


def swell(t):
    """From nothing to 1 and back, peaking early."""
    return max(0, math.sin(math.pi * t ** 0.65))


def wave(t):
    return math.sin(math.tau * t)


def polar(radius, degrees):
    return radius * math.cos(math.radians(degrees)), radius * math.sin(math.radians(degrees))


def scatter(count, seed=1):
    """Evenly spread but jittered angles, each with a size between 0.6 and 1."""
    rng = random.Random(seed)
    return [((i + rng.uniform(-0.3, 0.3)) * 360 / count, rng.uniform(0.6, 1)) for i in range(count)]


def place(parts, x=0, y=0, turn=0, scale=1, squash=1):
    if scale < 0.03:
        return ""
    return (f'<g transform="translate({x:.0f} {y:.0f}) rotate({turn:.0f}) scale({scale:.2f} {scale * squash:.2f})">'
            f'{"".join(parts)}</g>')


def fade(parts, opacity):
    return f'<g opacity="{min(1, opacity):.2f}">{"".join(parts)}</g>' if opacity > 0.02 else ""


def path(d, colour, edge=None, width=4):
    stroke = f' stroke="{edge}" stroke-width="{width:.1f}"' if edge else ""
    return f'<path d="{d}" fill="{colour}"{stroke}/>'


def polygon(points):
    return "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in points) + "Z"


def circle(r, x=0, y=0):
    return f"M{x - r:.1f} {y:.1f}a{r:.1f} {r:.1f} 0 1 0 {2 * r:.1f} 0a{r:.1f} {r:.1f} 0 1 0 {-2 * r:.1f} 0Z"


def glow(tones, radius, opacity=1):
    return fade(path(circle(radius), f"url(#glow{tones.body[1:]})"), opacity)


def layered(tones, outline):
    """A shape in three nested tones; outline(k) gives it at thickness k."""
    return (path(outline(1), tones.edge, tones.edge, 6) + path(outline(1), tones.body)
            + path(outline(0.72), tones.bright) + path(outline(0.42), tones.core))


def stroke(d, tones, width):
    if width < 0.6:
        return ""
    return (path(d, "none", tones.edge, width + 4) + path(d, "none", tones.body, width)
            + path(d, "none", tones.core, width * 0.4))


def ring(tones, t, radius, width=14):
    """A wave that spreads and thins."""
    return stroke(circle(radius * (0.25 + 0.75 * ease(t))), tones, width * (1 - t) ** 1.5) if t > 0 else ""


def flash(tones, t, radius, points=9):
    """A jagged star that pops and shrinks."""
    if t >= 1:
        return ""
    reach = radius * (0.15 + 0.85 * swell(0.08 + 0.92 * t))
    corners = [(size if i % 2 else 0.36, angle) for i, (angle, size) in enumerate(scatter(points * 2, 4))]
    return glow(tones, radius * 1.1, 1 - t) + layered(tones, lambda k: polygon(polar(reach * k * r, a) for r, a in corners))


def crescent(tones, radius, start, end, width):
    """A blade of light along an arc, thickest towards its end."""
    if width < 1 or abs(end - start) < 3:
        return ""
    steps = [i / 18 for i in range(19)]

    def outline(k):
        outer = [polar(radius, start + (end - start) * s) for s in steps]
        inner = [polar(radius - width * k * math.sin(math.pi * s ** 1.5), start + (end - start) * s) for s in steps]
        return polygon(outer + inner[::-1])
    return layered(tones, outline)


def needle(tones, tail, tip, width):
    """A sliver along the x axis."""
    if width < 1:
        return ""
    waist = tail + (tip - tail) * 0.72
    return layered(tones, lambda k: polygon([(tail, 0), (waist, -width * k), (tip, 0), (waist, width * k)]))


def puffs(tones, balls):
    """Balls (x, y, radius) melted into one cloud."""
    balls = [ball for ball in balls if ball[2] > 1.5]
    if not balls:
        return ""
    return layered(tones, lambda k: "".join(circle(r * k, x - r * (1 - k) * 0.2, y - r * (1 - k) * 0.3) for x, y, r in balls))


def tongues(tones, t, length, width):
    """A round head at the origin with flickering tongues that trail to the left; it loops."""
    def outline(k):
        w, d = width * k, f"M0 {-width * k:.1f}"
        for i, reach in enumerate((0.62, 1, 0.7)):
            x = -length * k * reach * (0.88 + 0.12 * wave(t + i * 0.37))
            y = w * ((i - 1) * 0.78 + 0.22 * wave(t + i * 0.3 + 0.2))
            end_x, end_y = (0, w) if i == 2 else (-length * k * 0.4, w * (i - 0.5) * 0.8)
            d += f"Q{x * 0.55:.1f} {y - w * 0.42:.1f} {x:.1f} {y:.1f}Q{x * 0.6:.1f} {y + w * 0.36:.1f} {end_x:.1f} {end_y:.1f}"
        return d + f"A{w:.1f} {w:.1f} 0 0 0 0 {-w:.1f}Z"
    return layered(tones, outline)


def spark(tones):
    return path("M-16 0L5 -4L14 0L5 4Z", tones.bright, tones.edge, 2)


def twinkle(tones):
    d = "M0 -16Q2 -2 16 0Q2 2 0 16Q-2 2 -16 0Q-2 -2 0 -16Z"
    return path(d, tones.bright, tones.edge, 1.6) + place(path(d, tones.core), scale=0.6)


def droplet(tones):
    return path("M-16 0L3 -7A7.5 7.5 0 1 1 3 7Z", tones.bright, tones.edge, 2.5) + path(circle(2.5, 6, -1), tones.core)


def leaf(tones):
    return path("M-14 0Q0 -14 14 0Q0 14 -14 0ZM-14 0H6", tones.bright, tones.edge, 2.5)


def ember(tones):
    return path("M-15 2Q-6 0 -2 -7Q12 -9 11 2Q6 12 -15 2Z", tones.bright, tones.body, 3)


MOTES = {FIRE: ember, DRAGON: ember, WATER: droplet, WIND: leaf, ARCANE: twinkle, ROSE: twinkle, SOUL: twinkle}


def mote(tones):
    """The small thing that an element throws off."""
    return MOTES.get(tones, spark)(tones)


def burst(piece, t, radius, count=9, size=1.3, seed=2):
    """Pieces flung outwards."""
    if t <= 0:
        return ""
    return "".join(place(piece, *polar(radius * k * (0.3 + 0.7 * ease(t)), angle), angle, size * k * (1 - t ** 2.5))
                   for angle, k in scatter(count, seed))


def trail(piece, t, length=104, spread=30, count=5):
    """Pieces left behind by something flying to the right; it loops."""
    ages = ((t + i / count) % 1 for i in range(count))
    return "".join(place(piece, -20 - (length - 20) * age, spread * math.sin(i * 2.4 + 1) * (0.6 + 0.6 * age), 0, 1 - age * 0.8)
                   for i, age in enumerate(ages))


def rising(piece, t, width=70, bottom=60, top=-100, count=7, size=1.3):
    """Pieces that float up, growing and shrinking; it loops."""
    ages = ((t + i / count) % 1 for i in range(count))
    return "".join(place(piece, width * math.sin(i * 2.4), bottom + (top - bottom) * age, 0, size * swell(age))
                   for i, age in enumerate(ages))
