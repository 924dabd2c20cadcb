"""Walls, floors and whole buildings."""
from nature import *

STONE, WOOD, CRIMSON = '#65508f', '#8a5a3c', '#b02a4e'


def bricks(left, top, w, h, colour, course=64):
    fill(box(left, top, w, h), down(dark(colour, .35), colour, dark(colour, .1)))
    joints, tones = [], ([], [], [], [], [])
    for row in range(math.ceil(h / course)):
        y = top + row * course
        tall = min(course, top + h - y)
        joints.append(f'M{left} {y}h{w}')
        for x in range(int(left + course * (1 + row % 2)), int(left + w), course * 2):
            joints.append(f'M{x} {y}v{tall}')
            pick(tones).append(box(x + 4, y + 4, min(course * 2, left + w - x) - 8, tall - 8))
    fill(tones[0], light(colour, .5), .13)
    fill(tones[1], INK, .14)
    line(joints, dark(colour, .6), course / 18, .35)


def floor(y, colour, width=150, boards=False, chequer=.13, eye=420):
    """Tiles or boards running to a vanishing point `eye` above the floor's far edge."""
    fill(band(y), down(light(colour, .1), colour, dark(colour, .45)))
    depths = [1]
    while (depths[-1] - 1) * eye < BOTTOM - y:
        depths.append(depths[-1] * (1.3 if boards else 1 + width / 1000))
    reach = EDGE // width + 1

    def point(column, depth):
        return column * width * depth, y + (depth - 1) * eye
    cells = [(c, row, a, b) for row, (a, b) in enumerate(zip(depths, depths[1:]))
             for c in range(-reach, reach) if (abs(c + .5) - .5) * width * a < EDGE]
    fill((poly([point(c, a), point(c + 1, a), point(c + 1, b), point(c, b)]) for c, row, a, b in cells
          if (between(0, 1) < .35 if boards else (c + row) % 2)), INK, chequer)
    seams = ['M{} {} {} {}'.format(*point(c, 1), *point(c, depths[-1])) for c in range(-reach, reach + 1)]
    if not boards:
        seams += [f'M{-EDGE} {point(0, d)[1]}H{EDGE}' for d in depths]
    line(seams, dark(colour, .6), 3, .35)
    fill(band(y, y + 110), down(INK, INK + '00'), .35)


def carpet(y, half, colour=CRIMSON):
    def strip(share):
        return poly([(-half * share, y), (half * share, y), (half * share * 3, BOTTOM + 9), (-half * share * 3, BOTTOM + 9)])
    fill(strip(1), down(colour, dark(colour, .35)))
    line(strip(.88), GOLD, 7, .85)
    line(strip(.8), GOLD, 2, .6)
    for t in (.1, .3, .56, .88):
        r = half * (.3 + t * .7)
        line(poly(ring(0, y + (BOTTOM - y) * t, r, r * .36, 4)) + disc(0, y + (BOTTOM - y) * t, r * .3, r * .11), GOLD, 4, .35)


def steps(x, y, half, count, colour, rise=30):
    for i in reversed(range(count)):
        w = half + i * rise * 1.3
        fill(box(x - w, y + i * rise, 2 * w, rise + 1), down(light(colour, .35), colour, dark(colour, .25), dark(colour, .4)))


def cornice(y, colour, h=34):
    fill(band(y + h, y + h + 40), down(INK, INK + '00'), .35)
    fill(band(y, y + h), down(light(colour, .35), colour, dark(colour, .35)))


def column(x, base, w, h, colour, broken=False):
    top, round_ = base - h, across(dark(colour, .15), light(colour, .3), colour, dark(colour, .3), dark(colour, .5))
    shadow(x, base, w * 1.5, w * .3, .6)
    crown = f'l{w * .3} {-w * .4} {w * .25} {w * .3} {w * .2} {-w * .1} {w * .25} {w * .4}' if broken else f'h{w}'
    fill(f'M{x - w / 2} {base}V{top}{crown}V{base}z', round_)
    line((f'M{x + w * t} {top + w * .4}V{base - w * .6}' for t in (-.28, 0, .28)), dark(colour, .5), w / 22, .3)
    blocks = [box(x - w * .72, base - w * .42, w * 1.44, w * .42), box(x - w * .6, base - w * .62, w * 1.2, w * .17)]
    if not broken:
        blocks += [box(x - w * .74, top - w * .2, w * 1.48, w * .22), poly([(x - w * .7, top + 3), (x + w * .7, top + 3), (x + w * .5, top + w * .36), (x - w * .5, top + w * .36)])]
    fill(blocks, across(light(colour, .3), colour, dark(colour, .4)))


def vault(half, spring, rise, colour, width=60):
    """A pointed rib from one column head to its twin."""
    d = f'M{-half} {spring}Q{-half} {spring - rise * .7} 0 {spring - rise}Q{half} {spring - rise * .7} {half} {spring}'
    fill(d + f'H{EDGE}V0H{-EDGE}V{spring}z', down(dark(colour, .75), dark(colour, .35)))
    line(d, dark(colour, .15), width)
    line(d, light(colour, .25), width * .16, .7)


def window(x, base, w, h, weather, frame=STONE, pointed=True, view=None):
    d = arch(x, base, w, h, pointed)
    glow(x, base - h / 2, w * 1.3, weather.sky[2], .5, h * .9)
    line(d, dark(frame, .45), 30 + w * .07)
    line(d, light(frame, .2), 16 + w * .07)
    with shining(), clip(d):
        fill(d, down(*weather.sky))
        if view:
            view()
        else:
            if weather.orb == 'moon':
                fill((twinkle(px, py, between(4, 11)) for px, py in spots(12, base - h, base - h * .3, x - w / 2, x + w / 2)), CREAM)
            fill([puff(x - w * .3, base - h * .5, w * .3, h * .04), puff(x + w * .4, base - h * .32, w * .3, h * .04)], weather.cloud, .8)
            fill(puff(x, base, w * .8, h * .13, 16), multiply('#5aa57a', weather.light))
    bars = (-1 / 6, 1 / 6) if w > 400 else (0,)
    with clip(d):
        line([f'M{x + w * t} {base}v{-h}' for t in bars] + [f'M{x - w / 2} {base - h * t}h{w}' for t in (.3, .62)], dark(frame, .4), 9)
    fill(box(x - w / 2 - 36, base, w + 72, 30), down(light(frame, .4), dark(frame, .3)))


def doorway(x, base, w, h, colour, inside=(INK, '#35285a')):
    d = arch(x, base, w, h, False)
    fill(arch(x, base, w * 1.32, h + w * .16, False), down(light(colour, .3), colour))
    centre = base - h + w / 2
    line(('M{} {} {} {}'.format(*a, *b) for a, b in zip(ring(x, centre, w / 2, w / 2, 18, .5), ring(x, centre, w * .65, w * .65, 18, .5))
          if a[1] <= centre + 1), dark(colour, .5), 4, .5)
    fill(d, down(*inside))


def panes(d, lamps):
    if lamps:
        with shining():
            fill(d, '#ffd77a')
    else:
        fill(d, '#4f6a9c')


def house(x, y, scale, roof='#c4574a', lamps=False, wall='#f3e3c4', storeys=1, flip=1):
    """A half-timbered house, gable to the front."""
    h = 40 + 120 * storeys
    with at(x, y, scale, flip=flip):
        shadow(70, 0, 300, 40)
        fill(f'M110 0V{-h}H250V-14z', dark(wall, .36))
        fill(box(150, -h - 180, 38, 110) + box(143, -h - 190, 52, 16), '#94808a')
        fill(f'M-110 0V{-h}L0 {-h - 130} 110 {-h}V0z', down(dark(wall, .16), wall, wall))
        fill(f'M0 {-h - 146}L160 {-h - 132} 278 {-h + 8} 126 {-h + 14}z', down(light(roof, .1), dark(roof, .25)))
        line((f'M{i * 25} {-h - 146 + i * 32}' + 'q15 14 31 2' * 5 for i in range(1, 5)), dark(roof, .5), 3, .5)
        fill('M-112 0v-30h222l140-6v22L110 0z', '#988c98')
        levels = [-h + i * 120 for i in range(storeys)]
        line([f'M-106-32V{-h}M106-32V{-h}M-60 {-h}l-20-30M60 {-h}l20-30'] + [f'M-106 {v}H106M-106 {v + 40}l30-38M106 {v + 40}l-30-38' for v in levels], '#6e4636', 9)
        line(f'M-130 {-h + 12}L0 {-h - 142} 128 {-h + 12}', dark(roof, .15), 18)
        frames = [arch(0, -h - 28, 36, 52, False)] + [box(22, v + 46, 50, 52) + box(160, v + 44, 40, 48) for v in levels] + [box(-72, v + 46, 50, 52) for v in levels[:-1]]
        line(frames, '#6e4636', 10)
        panes(frames, lamps)
        line((f'M47 {v + 46}v52m-25-26h50' for v in levels), '#6e4636', 4)
        fill(arch(-42, 0, 58, 104, False), down(WOOD, dark(WOOD)))
        fill(puff(47, -54, 32, 7, 8), '#e8708a')
        if lamps:
            glow(40, -80, 190, FLAME, .5)


def turret(x, base, w, h, colour, roof=None, lamps=True):
    """A round tower, with a spire when it has a roof colour and battlements when not."""
    top, wall = base - h, across(light(colour, .28), colour, dark(colour, .4))
    fill(box(x - w / 2, top, w, h), wall)
    line((f'M{px} {py}h{w * .16}' for px, py in spots(int(h / 36), top + w * .4, base, x - w * .44, x + w * .28)), dark(colour, .5), w / 26, .35)
    fill(f'M{x - w * .62} {top - w * .1}h{w * 1.24}v{w * .24}l{-w * .12} {w * .14}h{-w}l{-w * .12} {-w * .14}z', wall)
    if roof:
        tip = top - w * 1.75
        fill(f'M{x - w * .76} {top}Q{x - w * .2} {top - w * .6} {x} {tip}Q{x + w * .2} {top - w * .6} {x + w * .76} {top}q{-w * .76} {w * .14} {-w * 1.52} 0z',
             across(light(roof, .3), roof, dark(roof, .5)))
        fill(f'M{x - 1} {tip + 14}v{-w * .5 - 14}q{w * .2} {w * .1} {w * .5} {w * .08}l{-w * .5 + 4} {w * .16}V{tip + 14}z', '#e0486c')
    else:
        fill((box(x + w * t, top - w * .28, w * .22, w * .2) for t in (-.62, -.28, .06, .4)), wall)
    panes([arch(x, top + w * (.9 + i), w * .2, w * .42) for i in range(min(3, int(h / w - .3)))], lamps)


def battlements(left, top, w, h, colour, course=40):
    fill((box(x, top - course, course * 1.3, course + 2) for x in range(left, left + w - course, course * 2)), dark(colour, .25))
    bricks(left, top, w, h, colour, course)


def castle(x, y, scale, colour='#54448c', roof='#3a2468', lamps=True):
    with at(x, y, scale):
        with haze(roof, .35):
            for tx, w, h in ((-200, 56, 400), (215, 60, 440), (-72, 50, 560), (84, 46, 520)):
                turret(tx, 0, w, h, colour, roof, lamps)
        turret(0, 0, 104, 600, colour, roof, lamps)
        fill('M-150 0V-300L0-420 150-300V0z', across(light(colour, .2), colour, dark(colour)))
        line('M-160-294L0-424 160-294', roof, 18)
        panes([disc(0, -310, 34)] + [arch(i * 46, -190, 20, 60) for i in range(-2, 3)], lamps)
        line(star(0, -310, 34, 6, .2), colour, 4)
        battlements(-310, -130, 620, 130, colour, 22)
        for tx, w, h in ((-320, 80, 240), (320, 80, 260), (-140, 66, 290), (140, 66, 290)):
            turret(tx, 0, w, h, colour, roof, lamps)
        panes(arch(0, 0, 76, 116), lamps)
        if lamps:
            glow(0, -50, 200, FLAME, .6)


def fence(left, right, y, scale=1, colour='#b08a5e'):
    line(f'M{left} {y - 70 * scale}H{right}M{left} {y - 32 * scale}H{right}', dark(colour, .25), 12 * scale)
    fill((f'M{x} {y}v{-92 * scale}l{11 * scale} {-16 * scale} {11 * scale} {16 * scale}V{y}z' for x in range(left, right, int(74 * scale))), down(light(colour), dark(colour, .2)))


def cobbles(y, colour):
    fill(band(y), down(light(colour, .15), dark(colour, .05), dark(colour, .4)))
    tones, size = ([], [], []), 34
    while y < BOTTOM:
        x = -EDGE - between(0, size)
        while x < EDGE:
            pick(tones).append(disc(x, y + size * .3, size * .92, size * .26))
            x += size * 2
        y += size * .6
        size *= 1.11
    fill(tones[0], light(colour, .5), .3)
    fill(tones[1], INK, .1)
