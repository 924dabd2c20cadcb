"""Hair, ears, horns and hats, in the coordinates of the head: the skull's top is at y 100."""

from pen import (GOLD, INK, PINK, WHITE, Point, along, base, both, clipped, dark, dot, flat, flipped, fluff, light, line,
                 mirrored, oval, points, put, ribbon, ring, shape, sym, tube)

# Fringes run from left to right, notch and tip in turn.
WISPY = "-146,280 -112,338 -92,236 -34,330 -30,262 22,352 44,232 104,328 108,262 140,326 148,290"
BLUNT = "-148,290 -128,326 -84,322 -78,262 -66,322 -6,326 2,270 12,326 70,322 80,258 90,322 130,326 148,290"
PARTED = "-150,330 -128,344 -104,262 -78,312 -4,190 4,190 70,310 98,258 128,344 150,330"
SWEPT = "-148,300 -128,338 -92,276 -70,332 -8,262 -8,330 72,204 104,312 114,262 138,336 150,300"
SPIKY = "-150,270 -124,330 -98,246 -62,312 -44,236 2,356 34,234 72,312 96,244 128,330 150,270"
OVER_EYE = "-150,290 -124,336 -76,214 -30,340 -22,286 46,440 58,360 110,452 122,380 146,430 152,380"
SHORT = "-150,270 -116,280 -96,232 -52,278 -36,226 14,276 30,224 80,274 94,230 128,284 150,270"
SLICK = "-150,290 -132,270 -108,206 -50,214 0,244 50,214 108,206 132,270 150,290"


def fringe(portrait, colour, bangs, side=520, dome="-206,310 -176,170 -92,100 0,84", curl=0, patches=""):
    """The front hair. The locks beside the face end at y `side`; `curl` swings their tips outwards."""
    tone = base(colour)
    knots = points(bangs)
    edge = []
    for start, end in zip(knots, knots[1:]):
        x, y = (start.x + end.x) / 2, (start.y + end.y) / 2
        bulge = abs(start.y - end.y) * .13 * (1 if x > 0 else -1)
        edge += [Point(start.x, start.y, True), Point(x + bulge, y + 3)]
    edge.append(Point(*knots[-1][:2], True))
    if side > 440:
        lock = [(-156, (side + 300) / 2), (-140 - curl, side, True), (-192 - curl * .2, (side + 350) / 2)]
    else:
        lock = [(-160, side, True)]
    left = points(lock) + points(dome)
    outline = edge + flipped(left) + [point for point in reversed(left) if point.x != 0]
    notches = [knot for before, knot, after in zip(knots, knots[1:], knots[2:]) if knot.y < min(before.y, after.y)]
    strands = "".join(flat(ribbon([(x, y + 6), (x * .9, y - 42), (x * .66, y - 92)], (7, 6, 0)), dark(tone, .32)) for x, y, _ in notches)
    strands += both(line([(-168, 250), (-180, 340), (-172, max(side - 90, 360))], dark(tone, .25), 4))
    shine = "".join(put(flat("0,-19! 8,0 0,21! -8,0", light(tone, .62)), x, y, (1.15, .7, .9)[i % 3], -x / 6)
                    for i, (x, y) in enumerate(along("-150,218 -80,176 0,164 80,176 150,218", 20)) if i not in (8, 9, 10))
    portrait.head += clipped(portrait.jaw, flat(outline, dark(portrait.skin, .2), .6, dy=18))
    portrait.hair += shape(outline, colour, line("-150,218 -80,176 0,164 80,176 150,218", light(tone, .2), 30) + patches + strands
                           + shine, shade=12)
    portrait.face.brow = dark(tone, .72)


def mane(colour, length, width=240, tips=5):
    """Hair that hangs behind the head and shoulders."""
    half = [(0, 96), (-150, 134), (-214, 300), (-(214 + width) / 2, (300 + length) / 2), (-width, length - 110 * min(1, length / 900))]
    strands = ""
    for i in range(tips):
        x = -width * (1 - i / tips) + 14
        drop = length - (24 if i % 2 == 0 else 0)
        half += [(x, drop, True), (x + width / tips * .5, drop - 52, True)]
        strands += line([(x + width / tips * .5, drop - 52), (x * .92, (drop + 380) / 2), (x * .8, 380)], dark(colour, .35), 4)
    return sym(half, colour, both(strands) + dot(0, 520, 140, dark(colour, .5), 130, opacity=.6))


def bob(colour, length=530, width=226):
    half = [(0, 96), (-150, 134), (-width + 8, 310), (-width, length - 90), (-width + 56, length - 6), (-70, length + 4), (0, length - 10)]
    return sym(half, colour, dot(0, length - 20, 150, dark(colour, .5), 90, opacity=.6))


def lock(curve, width, colour):
    """A tress, tail or feather that swells and tapers to a tip."""
    knots = points(curve)
    profile = {3: (.6, 1, 0), 4: (.45, 1, .75, 0), 5: (.4, .95, 1, .55, 0)}[len(knots)]
    shine = flat(ribbon([(x - width * .18, y) for x, y, _ in knots[:3]], (0, width * .14, 0)), light(colour, .5))
    return tube(knots, [width * part for part in profile], colour, line(knots[1:], dark(colour, .3), 4) + shine)


def plait(curve, width, colour):
    """A braid or a ringlet: overlapping coils that shrink towards the end."""
    coils = along(curve, width * .52)
    return "".join(put(oval(0, 0, width / 2, width * .38, colour, line([(-width * .3, -4), (0, width * .1)], light(colour), 5), width=6),
                       x, y, 1 - .35 * i / len(coils), 22 if i % 2 else -22) for i, (x, y) in reversed(list(enumerate(coils))))


def cowlick(colour):
    return shape("-4,96! -6,46 30,16 76,30! 36,44 22,96!", colour, width=6, shade=0)


def beast_ear(colour, inner=PINK, height=0):
    return (shape([(-190, 215, True), (-208, 110), (-190, 10 - height, True), (-116, 56), (-66, 122, True), (-130, 150)], colour, shade=10)
            + flat([(-176, 172, True), (-184, 110), (-176, 52 - height, True), (-134, 84), (-108, 124, True)], inner)
            + flat("-178,178! -172,128! -158,140! -146,108! -136,130! -108,124! -140,148", WHITE))


def horn(curve, width, colour, band=None):
    knots = points(curve)
    widths = [width * (1 - (i / (len(knots) - 1)) ** 1.6) for i in range(len(knots))]
    marks = along(knots, 34)
    rings = "".join(line([(x - (ny - y), y + (nx - x)), (x + (nx - x) * .2, y + (ny - y) * .2), (x + (ny - y), y - (nx - x))],
                         band or dark(colour), 6) for (x, y), (nx, ny) in zip(marks[1:3], marks[2:4]))
    dx, dy = (b - a for a, b in zip(marks[0], marks[1]))
    root = Point(knots[0].x - dx * width / 130, knots[0].y - dy * width / 130)
    outline = [Point(x, y, corner and i == len(knots) - 1) for i, (x, y, corner) in enumerate(ribbon(knots, widths))]
    return shape(outline + [root], colour, rings, shade=width / 6)


def ram_horn(colour):
    return oval(-196, 250, 66, 72, colour, line("-140,230 -196,206 -232,250 -200,288 -174,258 -196,244", dark(colour, .55), 6))


def frilled_cap(band):
    return (fluff("-150,176 -84,112 0,94 84,112 150,176", 25, WHITE)
            + tube("-164,204 -88,136 0,118 88,136 164,204", (16,) * 5, band, width=5))


def brimmed_hat(colour, band, brim=280, crown="0,20 -110,36 -150,170!"):
    return (oval(0, 184, brim, 54, colour) + sym(crown + " 0,196", colour, line("-160,146 0,172 160,146", band, 40)))


def witch_hat(colour, band):
    return (shape("-310,226! -170,142 0,120 170,142 310,226! 160,228 0,212 -160,228", colour)
            + shape("-140,166! -84,30 10,-66 130,-76 204,6! 120,-10! 104,50 140,166! 0,184", colour,
                    line("-150,136 0,158 150,136", band, 40)))


def hood(portrait, colour, trim, peak="0,50"):
    portrait.hair_back += sym(peak + " -170,120 -240,330 -214,500 -100,560 0,566", dark(colour, .4))
    portrait.hat += sym(peak + " -172,118 -242,330 -214,500 -110,556! -172,430 -160,300 -84,236 0,226", colour,
                        both(line("-110,556 -172,430 -160,300 -84,236 0,226", trim, 30)))


def glasses(colour=GOLD):
    return (both(dot(-82, 392, 60, "#ffffff", opacity=.15) + ring(-82, 392, 60, INK, 10) + ring(-82, 392, 60, colour, 4))
            + line("-22,384 0,378 22,384"))


def moustache(colour, reach=90, droop=0):
    return both(shape([(0, 432, True), (-36, 424), (-reach * .72, 442 + droop / 2), (-reach, 424 + droop, True),
                       (-reach * .7, 464 + droop / 2), (-24, 458), (0, 446, True)], colour, width=5, shade=5))


def beard(colour, length=580):
    half = [(0, 500), (-56, 492), (-110, 452), (-164, 390, True), (-150, 480), (-70, (length + 530) / 2), (0, length, True)]
    return shape(mirrored(half), colour, both(line([(-50, 515), (-24, length - 40)], dark(colour), 4)), width=6)
