"""The sheet being painted, and the strokes that go on it.

x runs from the middle of the picture and y from its top. Colours are #rrggbb (gradient stops may
add an alpha) and pass through the tints in force, which is how one drawing is relit or hazed.
"""
import math
import random
import re
from contextlib import contextmanager

INK, CREAM, GOLD, SOUL, FLAME = '#1d1433', '#fff6dc', '#f2c14e', '#7ff3ff', '#ffb45a'
EDGE, BOTTOM = 810, 1920

_dice = random.Random()
_defs, _body, _tints = {}, [], []
between, pick = _dice.uniform, _dice.choice


def render(scene, seed, width, height=BOTTOM):
    """Paints a scene on a fresh sheet and returns the SVG. One seed always gives one picture."""
    _dice.seed(seed)
    _defs.clear()
    _body.clear()
    scene()
    defs = '\n'.join(text.replace('@', name) for text, name in _defs.items())
    body = '\n'.join(_body)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{width}" height="{height}" viewBox="0 0 {width} {height}">\n'
            f'<defs>{defs}</defs>\n<g transform="translate({width // 2} 0)">\n{body}\n</g>\n</svg>\n')


@contextmanager
def aside():
    """Chance spent inside is given back, so what differs by weather does not reshape the rest."""
    state = _dice.getstate()
    yield
    _dice.setstate(state)


def _channels(colour):
    return [int(colour[i:i + 2], 16) for i in (1, 3, 5)]


def _hex(channels):
    return '#' + ''.join(f'{round(c):02x}' for c in channels)


def mix(a, b, amount):
    return _hex(p + (q - p) * amount for p, q in zip(_channels(a), _channels(b)))


def multiply(a, b):
    return _hex(p * q / 255 for p, q in zip(_channels(a), _channels(b)))


def dark(colour, amount=.3):
    return mix(colour, INK, amount)


def light(colour, amount=.3):
    return mix(colour, CREAM, amount)


def _paint(colour):
    if colour.startswith('#'):
        for change in reversed(_tints):
            colour = change(colour)
    return colour


@contextmanager
def tint(change):
    _tints.append(change)
    yield
    _tints.pop()


def haze(colour, amount):
    return tint(lambda c: mix(c, colour, amount))


@contextmanager
def shining():
    """What is painted inside gives its own light, so no tint touches it."""
    held = _tints[:]
    _tints.clear()
    yield
    _tints.extend(held)


@contextmanager
def _group(attributes):
    _body.append(f'<g {attributes}>')
    yield
    _body.append('</g>')


def at(x, y, scale=1, turn=0, flip=1):
    turning = f' rotate({turn:.0f})' if turn else ''
    return _group(f'transform="translate({x:.0f} {y:.0f}) scale({scale * flip:.3g} {scale:.3g}){turning}"')


def clip(d):
    shape = _define(f'<clipPath id="@"><path d="{_whole(d)}"/></clipPath>')
    return _group(f'clip-path="{shape}"')


def _define(text):
    return f'url(#{_defs.setdefault(text, f"d{len(_defs)}")})'


def _stops(colours):
    def stop(i, colour):
        alpha = f' stop-opacity="{int(colour[7:], 16) / 255:.2f}"' if len(colour) > 7 else ''
        return f'<stop offset="{i / (len(colours) - 1):.2g}" stop-color="{_paint(colour[:7])}"{alpha}/>'
    return ''.join(stop(i, colour) for i, colour in enumerate(colours))


def down(*colours):
    return _define(f'<linearGradient id="@" x2="0" y2="1">{_stops(colours)}</linearGradient>')


def across(*colours):
    return _define(f'<linearGradient id="@">{_stops(colours)}</linearGradient>')


def outward(*colours):
    return _define(f'<radialGradient id="@">{_stops(colours)}</radialGradient>')


def _whole(d):
    return re.sub(r'-?\d+\.\d+(e-\d+)?', lambda m: str(round(float(m[0]))), d).replace(' -', '-')


def _alpha(attribute, opacity):
    return '' if opacity == 1 else f' {attribute}="{opacity:.2g}"'


def fill(d, colour, opacity=1):
    if d := _whole(''.join(d)):
        _body.append(f'<path d="{d}" fill="{_paint(colour)}"{_alpha("fill-opacity", opacity)}/>')


def line(d, colour, width, opacity=1):
    if d := _whole(''.join(d)):
        _body.append(f'<path d="{d}" fill="none" stroke="{_paint(colour)}" stroke-width="{width:.3g}" '
                     f'stroke-linecap="round" stroke-linejoin="round"{_alpha("stroke-opacity", opacity)}/>')


def inlay(markup):
    """Adds a drawing made elsewhere, lit by the tints in force."""
    _body.append(re.sub(r'(?<=")#[0-9a-fA-F]{6}(?=")', lambda colour: _paint(colour[0]), markup))


def edged(d, colour, *edges):
    """Fills an intricate shape over its (colour, width, drop) edges, storing the outline only once."""
    name = _define(f'<path id="@" d="{_whole(d)}"/>')[4:-1]
    for edge, width, fall in edges:
        _body.append(f'<use xlink:href="{name}" y="{fall:.0f}" fill="none" stroke="{_paint(edge)}" '
                     f'stroke-width="{width:.3g}" stroke-linejoin="round"/>')
    _body.append(f'<use xlink:href="{name}" fill="{_paint(colour)}"/>')


# Outlines. They are path data, so any number of them can be joined and filled as one shape.

def box(x, y, w, h):
    return f'M{x} {y}h{w}v{h}h{-w}z'


def band(top, bottom=BOTTOM):
    return box(-EDGE, top, 2 * EDGE, bottom - top)


def disc(x, y, rx, ry=None):
    rx, ry = max(1, round(rx)), max(1, round(ry or rx))
    return f'M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z'


def poly(points):
    return 'M' + ' '.join(f'{x} {y}' for x, y in points) + 'z'


def arch(x, base, w, h, pointed=True):
    r = w / 2
    if not pointed:
        return f'M{x - r} {base}v{r - h}a{r} {r} 0 0 1 {w} 0V{base}z'
    top = base - h
    return (f'M{x - r} {base}V{top + w * .7}Q{x - r} {top + w * .2} {x} {top}'
            f'Q{x + r} {top + w * .2} {x + r} {top + w * .7}V{base}z')


def ring(x, y, rx, ry, count, start=0):
    """Points evenly spaced round an ellipse, clockwise from the top."""
    angles = (math.tau * (i + start) / count for i in range(count))
    return [(x + rx * math.sin(a), y - ry * math.cos(a)) for a in angles]


def star(x, y, r, points=5, waist=.48):
    inner = ring(x, y, r * waist, r * waist, points, .5)
    return poly(p for pair in zip(ring(x, y, r, r, points), inner) for p in pair)


def twinkle(x, y, r):
    return f'M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}z'


def drop(x, y, r):
    """A flame with its round belly centred on (x, y)."""
    return (f'M{x + r * .2} {y - r * 2.3}C{x} {y - r * 1.3} {x + r} {y - r} {x + r} {y}a{r} {r} 0 0 1 {-2 * r} 0'
            f'C{x - r} {y - r} {x - r * .6} {y - r * 1.7} {x + r * .2} {y - r * 2.3}z')


def leaf(x, y, dx, dy, girth=.3):
    return (f'M{x} {y}q{dx / 2 + dy * girth} {dy / 2 - dx * girth} {dx} {dy}'
            f'q{-dx / 2 - dy * girth} {-dy / 2 + dx * girth} {-dx} {-dy}z')


def puff(x, y, rx, ry, lobes=10):
    """A scalloped clump, for leaves, smoke and cloud."""
    points = [(px + between(-.12, .12) * rx, py + between(-.12, .12) * ry) for px, py in ring(x, y, rx, ry, lobes)]
    d = 'M{} {}'.format(*points[-1])
    for before, point in zip(points[-1:] + points, points):
        r = math.dist(before, point) * .58
        d += f'A{r} {r} 0 0 1 {point[0]} {point[1]}'
    return d + 'z'


def spots(count, top, bottom, left=-EDGE, right=EDGE):
    """Random places, the farthest (highest) first."""
    return sorted(((between(left, right), between(top, bottom)) for _ in range(count)), key=lambda p: p[1])


# Light

def glow(x, y, r, colour, opacity=.6, ry=None):
    with shining():
        fill(disc(x, y, r, ry), outward(colour, colour + '80', colour + '28', colour + '00'), opacity)


def shadow(x, y, rx, ry, opacity=.4):
    glow(x, y, rx, INK, opacity, ry)


def mist(top, bottom, colour, opacity=.7):
    fill(band(top, bottom), down(colour + '00', colour, colour + '00'), opacity)


def beams(x, top, bottom, lean, colour, count=4, spread=300, opacity=.2):
    with shining():
        for i in range(count):
            left, w = x + spread * (i / count - .5), between(.4, .8) * spread / count
            foot = x + (left - x) * 2.2 + lean
            fill(poly([(left, top), (left + w, top), (foot + w * 2.4, bottom), (foot, bottom)]),
                 down(colour + '00', colour, colour + '90', colour + '40', colour + '00'), opacity)


def motes(colour, count=30, top=200, bottom=1500):
    places = [(x, y, between(2, 5)) for x, y in spots(count, top, bottom)]
    with shining():
        fill((disc(x, y, r * 3) for x, y, r in places[::2]), colour, .14)
        fill((disc(x, y, r) for x, y, r in places), light(colour, .5), .8)


def vignette(opacity=.6, colour=INK):
    with shining():
        fill(box(-1000, -380, 2000, 2600), outward(colour + '00', colour + '00', colour + '10', colour + '88', colour), opacity)
