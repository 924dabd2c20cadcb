"""Skies, land and growing things. Light falls from the upper left."""
from collections import namedtuple
from contextlib import contextmanager

from canvas import *

Weather = namedtuple('Weather', 'sky cloud shade light orb lamps')
DAY = Weather(('#3f8fe0', '#74bdf2', '#b5e4f7', '#f4f6dc'), '#ffffff', '#bcd4f2', '#ffffff', 'sun', False)
EVENING = Weather(('#3d3380', '#a5559a', '#f5866c', '#ffd98a'), '#ffc79a', '#b0629a', '#f4bca4', 'sunset', True)
NIGHT = Weather(('#0f0c2e', '#1f1c55', '#37388a', '#6664b4'), '#6466ac', '#343476', '#6c78cc', 'moon', True)
OVERCAST = Weather(('#66708e', '#8b95ad', '#b4bccb', '#d6d8d8'), '#c6ccd9', '#838ca8', '#bcc2d2', None, False)
RAIN = Weather(('#343a58', '#4c5676', '#6d7b96', '#94a2b2'), '#727d9a', '#454d6c', '#8492b4', None, True)
TWILIGHT = Weather(('#150d33', '#35206b', '#7a3c94', '#f08aa0'), '#9a6cba', '#4f3488', '#9a84cc', 'moon', True)
BLAZE = Weather(('#1c0c22', '#4e1430', '#b8352c', '#ffa040'), '#7c2c34', '#3a1428', '#b06058', None, True)
LEAF, GRASS, BARK, EARTH = '#4a9e58', '#82c25c', '#7a5240', '#dfc48c'


@contextmanager
def outdoors(weather, horizon, orb_x=-300, clouds=6):
    """Paints the sky, then lights whatever is painted inside by it."""
    with aside():
        sky(weather, horizon, orb_x, clouds)
    with tint(lambda c: mix(multiply(c, weather.light), weather.sky[1], .07)):
        yield
    if weather is RAIN:
        line((f'M{x} {y}l-16 {between(60, 90)}' for x, y in spots(260, -50, BOTTOM)), '#dce8ff', 2.5, .35)
    if weather.orb == 'sun':
        beams(orb_x, 100, horizon + 400, 420, CREAM, 4, 380, .13)
    if weather.orb == 'sunset':
        glow(orb_x, horizon * .7, 800, '#ffb060', .35)
    vignette(.4 if weather.lamps else .12)


def sky(weather, horizon, orb_x=-300, clouds=6):
    fill(band(0), weather.sky[-1])
    fill(band(0, horizon), down(*weather.sky))
    orb_y = max(270, horizon * {'sun': .25, 'sunset': .6}.get(weather.orb, .33))
    if weather.orb == 'moon':
        stars(horizon * .8)
        moon(orb_x, orb_y, horizon * .095)
    elif weather.orb:
        glow(orb_x, orb_y, 460, '#fff0b8', .8)
        fill(disc(orb_x, orb_y, 62 if weather.orb == 'sun' else 88), '#fffbe6', .9)
    count = clouds if weather.orb else clouds * 2
    for i in range(count):
        depth = i / count
        x, y = (i * 620 + 1150) % 1500 - 750, horizon * (.2 + depth * .62)
        scale = between(.9, 1.2) * (1.3 - depth * .6) * min(1, horizon / 1000)
        hides_orb = weather.orb and abs(x - orb_x) < 290 * scale and -40 < y - orb_y < 230 * scale
        if not hides_orb:
            cloud(x, y, scale, weather)


def stars(bottom, count=110):
    fill((disc(x, y, between(1, 3)) for x, y in spots(count, 0, bottom)), '#e6e4ff', .75)
    fill((twinkle(x, y, between(8, 18)) for x, y in spots(count // 8, 0, bottom)), CREAM)


def moon(x, y, r, colour='#fff4cf'):
    glow(x, y, r * 3.6, '#c4c0ff', .65)
    with shining(), at(x, y, r / 100):
        fill(disc(0, 0, 112), colour, .14)
        fill(disc(0, 0, 100), down(colour, mix(colour, '#d9b8e0', .45)))
        fill([puff(36, -34, 24, 20, 6), disc(-42, 18, 16), puff(26, 46, 20, 14, 5), disc(-22, -54, 9), disc(68, 12, 8)], '#b9a0c8', .25)


def cloud(x, y, scale, weather):
    with at(x, y, scale, flip=pick((1, -1))):
        top = between(0, 34)
        shape = (f'M-290 0q20-30 70-26a52 52 0 0 1 82-36a{70} {70} 0 0 1 110 {-30 - top}a62 62 0 0 1 104 {20 + top}'
                 'a50 50 0 0 1 84 34q80-10 130 38q-280 30-580 0z')
        fill(shape, down(weather.cloud, weather.cloud, weather.shade), .92)
        fill('M-190 4a50 40 0 0 1 80-26a56 50 0 0 1 100-8a50 40 0 0 1 84 10q80-8 130 28q-200 18-394-4z', weather.shade, .55)
        fill([leaf(-380, 30, 300, 0, .04), leaf(90, 40, 260, 0, .04)], weather.cloud, .5)


def peak(x, base, w, h, colour, snow=False):
    def slope(side):
        return [(x + side * w * (t + between(-.07, .07)), base - h * (1 - t) ** 1.2) for t in (.12, .25, .4, .55, .75)] + [(x + side * w, base)]
    left, right, top = slope(-1), slope(1), (x, base - h)
    spine = [(x + w * dx, base - h * t) for dx, t in ((-.04, .8), (.06, .66), (-.05, .48), (.12, .3), (0, 0))]
    fill(poly(left[::-1] + [top] + right), down(light(colour, .2), colour))
    if snow:
        hem = [(x + w * dx, base - h * t) for dx, t in ((.16, .72), (.12, .58), (.02, .7), (-.1, .56), (-.13, .72))]
        fill(poly([left[1], left[0], top, right[0], right[1]] + hem), '#f6f6ff')
    fill(poly([top] + right + spine[::-1]), '#35306e', .24)
    fill((leaf(px + 14, py + 16, -w * .06, h * .3, .1) for px, py in left[1:4]), '#35306e', .13)


def mountains(base, height, colour='#8a9cd4', snow=True, fog='#dcecf4'):
    for x in (-720, 60, 760, -330, 420):
        h = height * between(.65, 1)
        peak(x + between(-60, 60), base, h * 1.15, h, colour, snow)
    fill(band(base - height * .5, base + 2), down(fog + '00', fog), .75)


def hill(y, swell, colour, foot=None):
    d, side = f'M{-EDGE} {y}', pick((1, -1))
    for i in range(3):
        d += f'q270 {swell * side * (-1) ** i * between(1, 2)} 540 0'
    fill(d + f'V{BOTTOM}H{-EDGE}z', down(light(colour, .22), colour, foot or dark(colour, .3)))


def treeline(y, size, colour):
    for lift, tone in ((size * .7, light(colour, .2)), (0, colour)):
        d, x = f'M{-EDGE} {y + size}V{y - lift}', -EDGE
        while x < EDGE:
            step = size * between(.7, 1.6)
            x += step
            d += f'A{step * .6} {step * .6} 0 0 1 {x} {y - lift - between(0, size * .8)}'
        fill(d + f'V{y + size}z', down(tone, dark(tone, .18)))


def pinewood(y, size, colour):
    d = f'M{-EDGE} {y + size}V{y}'
    for _ in range(int(2 * EDGE / (size * .54)) + 2):
        w, h = round(size * .18), round(size * between(.25, .55))
        d += f'l{w} {-h}h{-w // 2}l{w} {-h} {w} {h}h{-w // 2}l{w} {h}'
    fill(d + f'V{y + size}z', colour)


def foliage(x, y, rx, ry, colour=LEAF):
    clumps = ring(x, y, rx * .55, ry * .45, 5, between(0, 1)) + [(x, y)]
    fill([puff(x, y + ry * .12, rx, ry * .85, 14)], dark(colour, .36))
    fill((puff(cx - rx * .04, cy - ry * .08, rx * .42, ry * .38, 8) for cx, cy in clumps), down(light(colour, .1), dark(colour, .16)))
    bright = mix(colour, '#f4f6a0', .34)
    fill((puff(cx - rx * .14, cy - ry * .25, rx * .24, ry * .15, 7) for cx, cy in clumps if cy < y + ry * .1), bright, .8)
    if rx > 110:
        fill((leaf(lx, ly, 20, between(-14, 14)) for lx, ly in spots(12, y - ry * .5, y + ry * .6, x - rx * .75, x + rx * .7)), bright, .7)


def tree(x, y, scale, colour=LEAF):
    with at(x, y, scale):
        shadow(40, 0, 220, 40)
        fill('M-66 6Q-22-20-26-130Q-30-200-100-270l20-12Q-20-230-4-200Q20-260 70-300l16 16Q24-210 26-130Q26-20 70 6Q20-4 0 10Q-20-4-66 6z',
             across(light(BARK, .15), BARK, dark(BARK, .5)))
        foliage(0, -350, 200, 160, colour)


def pine(x, y, scale, colour='#35805e'):
    with at(x, y, scale):
        fill(box(-12, -70, 24, 74), dark(BARK))
        tiers = [(-50 - i * 78, 130 - i * 26) for i in range(4)]
        for base, w in tiers:
            fill(f'M0 {base - 160}Q{w * .4} {base - 50} {w} {base}' + f'q{-w / 4} 20 {-w / 2} 0' * 4 + f'Q{-w * .4} {base - 50} 0 {base - 160}z',
                 across(light(colour, .28), colour, dark(colour, .45)))


def trunk(x, base, w, colour=BARK):
    """A tree so tall that its crown is out of the picture."""
    lean = between(-50, 50)
    fill(f'M{x - w * 1.3} {base}Q{x - w * .5} {base - w * .4} {x - w * .5} {base - w * 2}T{x - w * .4 + lean} 0h{w * .8}'
         f'Q{x + w * .45} {base / 2} {x + w * .5} {base - w * 2}Q{x + w * .5} {base - w * .4} {x + w * 1.3} {base}'
         f'q{-w * .6} {w * .1} {-w} {-w * .2}q{-w * .2} {w * .5} {-w * .7} 0q{-w * .3} {w * .3} {-w * .9} {w * .2}z',
         across(light(colour, .3), colour, dark(colour, .55)))
    if w > 60:
        line((f'M{bx} {by}q8 50 0 {between(80, 150)}' for bx, by in spots(14, base * .3, base - 200, x - w * .28, x + w * .28)), dark(colour, .5), 5, .5)


def palm(x, y, scale, flip=1):
    with at(x, y, scale, flip=flip):
        fill('M-28 0Q-20-300 110-560l24 10Q20-300 30 0z', across('#c79a66', '#8a6044'))
        line((f'M{-22 + i * i * 1.45} {-i * 60}q18 12 36 4' for i in range(1, 9)), '#6a4636', 4, .6)
        for tone, start in (('#2c7a56', 0), ('#58b060', .5)):
            fill((f'M120-556Q{(px + 120) / 2} {py - 150} {px} {py}Q{(px + 120) / 2} {py - 56} 120-546z' for px, py in ring(120, -540, 250, 130, 7, start + .2)), tone)
        fill([disc(104, -534, 19), disc(138, -528, 19)], '#6a4636')


def rock(x, y, size, colour='#9a96a8'):
    with at(x, y, size / 100):
        top = between(-115, -75)
        shadow(20, 0, 160, 30)
        fill(f'M-100 0L-84-54-30 {top} 44 {top + 10} 90-44 104 0Q0 22-100 0z', down(colour, dark(colour, .25)))
        fill(f'M-84-54L-30 {top} 44 {top + 10} 14-52-40-40z', light(colour, .3))
        fill(f'M44 {top + 10}L90-44 104 0 30 10 14-52z', dark(colour, .4))


def cliff(side, inner, top, base, colour):
    """A wall of layered rock coming in from the left (-1) or right (1) edge."""
    with at(0, 0, flip=side):
        steps = 7
        face = [(inner + (steps - i) * 26 + between(-34, 34), top + (base - top) * i / steps) for i in range(steps + 1)]
        fill(poly([(EDGE, top - 70)] + face + [(EDGE, base + 60)]), down(light(colour, .12), dark(colour, .35)))
        pairs = list(zip(face, face[1:]))
        fill((poly([a, b, (b[0] + between(50, 150), b[1] - 24), (a[0] + between(30, 90), a[1] + 14)]) for a, b in pairs), light(colour, .4), .45)
        fill((poly([(x + 30, y), (EDGE, y - 50), (EDGE, y + between(-10, 40)), (x + 130, y + 20)]) for x, y in face[1:]), INK, .2)
        line((f'M{x + between(120, 260)} {y + 10}l-14 50 18 30-8 40' for x, y in face[:-1]), INK, 4, .2)


def crystals(x, y, scale, colour=SOUL):
    glow(x, y - 80 * scale, 280 * scale, colour, .5)
    for turn, size in ((-38, .6), (32, .72), (-6, 1)):
        with shining(), at(x + turn * scale * .6, y, scale * size, turn):
            fill('M-22 0L-36-160 0-220 36-160 22 0z', down(light(colour, .4), colour, dark(colour, .55)))
            fill('M0-220L36-160 22 0H4L8-154z', INK, .28)


def mushroom(x, y, scale, colour='#e8566a'):
    with at(x, y, scale):
        fill('M-14 0q6-30 2-56h24q-4 26 4 56q-14 8-30 0z', '#efe0c8')
        fill('M-58-50Q-46-112 0-112T58-50Q0-34-58-50z', down(light(colour, .3), colour))
        fill([disc(-24, -76, 10, 8), disc(14, -92, 8, 6), disc(30, -64, 8, 6)], CREAM)


def tufts(count, top, bottom, colour):
    def tuft(x, y):
        s = round(3 + 9 * (y - top) / (BOTTOM - top))
        return f'M{x} {y}l{-s} {-3 * s} {2 * s} {2 * s} {s} {-4 * s} {s} {4 * s} {2 * s} {-2 * s} {-2 * s} {3 * s}z'
    fill((tuft(x, y) for x, y in spots(count, top, bottom)), colour, .7)


def flowers(count, top, bottom, colours=('#ffffff', '#ffc0d4', '#ffe27a')):
    places = [(x, y, 6 + 10 * (y - top) / (BOTTOM - top)) for x, y in spots(count, top, bottom) if abs(x) > 260]
    for i, colour in enumerate(colours):
        fill((puff(x, y, r * .8, r * .6, 5) for x, y, r in places[i::len(colours)]), colour)
    fill((disc(x, y, r * .3) for x, y, r in places), '#e89a30')


def dapple(count, top, bottom, colour, opacity=.25, size=130):
    """Flat patches on the ground that grow as they come nearer."""
    patches = ((x, y, size * between(.5, 1) * (.4 + (y - top) / (BOTTOM - top))) for x, y in spots(count, top, bottom))
    fill((disc(x, y, r, r * .13) + disc(x + r * .6, y + r * .13, r * .7, r * .1) for x, y, r in patches), colour, opacity)


def meadow(y, colour=GRASS):
    hill(y, 16, colour, dark(mix(colour, '#1f7a60', .5), .2))
    dapple(14, y + 40, BOTTOM, light(colour, .5))
    dapple(12, y + 40, BOTTOM, dark(colour, .5), .14)
    tufts(60, y + 40, BOTTOM, dark(colour, .3))


def trail(y, x=0, colour=EARTH):
    """A road winding from (x, y) to the viewer."""
    h = BOTTOM - y
    d = (f'M{x - 24} {y}C{x - 190} {y + h * .1} {x + 90} {y + h * .14} -130 {y + h * .34}S-440 {y + h * .75} -520 {BOTTOM}H560'
         f'C420 {y + h * .7} 200 {y + h * .55} 220 {y + h * .34}S{x - 70} {y + h * .1} {x + 24} {y}z')
    line(d, dark(colour, .45), 12, .25)
    fill(d, down(light(colour, .3), colour, dark(colour, .2)))
    with clip(d):
        dapple(26, y, BOTTOM, dark(colour, .4), .18, 80)
        fill((disc(px, py, (py - y) / 60 + 2, (py - y) / 110 + 1) for px, py in spots(36, y, BOTTOM, -450, 450)), light(colour, .55))


def fronds(colour, y=BOTTOM + 20, reach=560):
    """Dark ferns in the two near corners."""
    for side in (-1, 1):
        for tone, size in ((dark(colour, .55), 380), (dark(colour, .3), 260)):
            fill((leaf(side * root, y, dx, dy, .16) for root in (reach, reach + 230)
                  for dx, dy in ring(0, 0, size * .8, size, 17, between(0, 1)) if dy < -40), tone)


def pool(x, y, rx, ry):
    """The outline of a puddle or pond."""
    points = [(px + between(-.2, .2) * rx, py + between(-.35, .35) * ry) for px, py in ring(x, y, rx, ry, 12)]
    middles = [((a[0] + b[0]) / 2, (a[1] + b[1]) / 2) for a, b in zip(points, points[1:] + points)]
    return 'M{} {}'.format(*middles[-1]) + ''.join('Q{} {} {} {}'.format(*p, *m) for p, m in zip(points, middles)) + 'z'


def water(top, bottom, far='#2f86c8', near='#62dcd8'):
    fill(band(top, bottom), down(far, mix(far, near, .5), near))
    fill((leaf(x, y, 30 + (y - top) * between(.1, .35), 0, .045) for x, y in spots(70, top + 6, bottom - 10)), '#ffffff', .45)


def flock(x, y, colour, scale=1):
    for bx, by in spots(5, y - 70, y + 70, x - 130, x + 130):
        with at(bx, by, scale * between(.5, 1), between(-20, 20)):
            fill('M0 0Q-18-26-46-12Q-20-12 0 10Q20-12 46-12Q18-26 0 0z', colour)


def fire(x, y, r, colour='#ff6a30', core='#ffe27a'):
    glow(x, y - r, r * 5, colour, .6)
    with shining():
        tongues = 'M0 0C-110 0-150-90-108-190Q-96-140-70-130C-90-220-20-250-6-340C50-280 40-220 56-176Q84-196 88-240C160-130 130 0 0 0z'
        for size, paint in ((1, down(colour, mix(colour, core, .4))), (.66, mix(colour, core, .7)), (.38, light(core, .5))):
            with at(x, y, r * size / 100, flip=-1 if size == .66 else 1):
                fill(tongues, paint)


def wisp(x, y, r, colour=SOUL):
    glow(x, y - r * .4, r * 5, colour, .55)
    with shining():
        fill(drop(x, y, r), down(colour + '70', colour))
        fill(drop(x, y + r * .2, r * .55), '#ffffff', .9)
