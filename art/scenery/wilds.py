"""Open country, woods, coast and caves."""
from props import *


def heavens(weather):
    with outdoors(weather, 1400, -220, 8):
        mountains(1640, 560)
        flock(260, 640, '#4a5688')
        for y, size in ((1640, 90), (1760, 130), (1900, 170)):
            with shining():
                fill((puff(x, y + between(0, 70), size * 1.7, size * .8, 9) for x in range(-800, 900, size * 2)), down(weather.cloud, weather.shade, weather.shade))


def road(weather):
    with outdoors(weather, 960):
        mountains(930, 400)
        with haze('#c4e0e0', .4):
            hill(880, 44, GRASS)
            castle(330, 905, .26, '#e4dcec', '#5a78c0', weather.lamps)
            treeline(960, 40, LEAF)
        meadow(975)
        trail(985, 60)
        if weather is RAIN:
            with shining(), aside():
                fill((pool(x, y, 110, 18) for x, y in spots(5, 1300, 1850, -200, 220)), '#8c9cbc', .7)
        for x, y, scale in ((-210, 1020, .36), (480, 1050, .5), (690, 1130, .85), (-520, 1260, 1.7)):
            tree(x, y, scale)
        fence(300, 830, 1290)
        line('M340 1400v-290', WOOD, 18)
        fill('M270 1130h140l34 28-34 28H270zM410 1200H280l-30 26 30 26h130z', down('#d8ac74', '#a87848'))
        line('M290 1158h40m14 0h50M296 1226h56m14 0h24', dark(WOOD), 6)
        if weather.lamps:
            lantern(340, 1066, .55, FLAME)
        rock(-400, 1500, 80)
        flowers(70, 1100, 1850)
        fronds(LEAF)
    if weather is NIGHT:
        motes('#d8ff9a', 36, 850, 1600)


def night_hill():
    with outdoors(NIGHT, 1150, 230, 3):
        with at(-150, 520, turn=-38):
            glow(0, 0, 900, '#a88cf0', .6, 190)
            with shining():
                fill((disc(x, y, between(1, 3)) for x, y in spots(130, -90, 90)), CREAM, .8)
        mountains(1130, 260)
        hill(1090, 40, '#4c8a70')
        turret(-300, 1130, 74, 380, '#d0c8e0', '#6a5a90', False)
        pinewood(1200, 80, '#2f6a58')
        meadow(1230)
        tree(520, 1400, 1.7)
        rock(-400, 1450, 120)
        flowers(60, 1300, 1850)
        fronds(LEAF)
    motes(SOUL, 40, 900, 1700)


def woods(ground, air, leaves, soil):
    """Ranks of trunks fading into lit air, down to the line where the ground begins."""
    fill(band(0), air)
    fill(band(0, ground), down(dark(leaves, .2), air, light(air, .6)))
    for fade, w, gap in ((.8, 26, 120), (.58, 48, 230)):
        with haze(air, fade):
            for x in range(-780, EDGE, gap):
                trunk(x + between(-40, 40), ground, w, dark(leaves))
            treeline(ground - 70 * fade, 54, leaves)
            fill((puff(x, ground * (fade * .4 - .04) * between(.7, 1.1), 190, ground * .13, 12) for x in range(-800, 900, 230)), leaves)
    meadow(ground, soil)
    mist(ground - 120, ground + 90, light(air, .4), .5)


def canopy(y, colour):
    for x in (-720, 720, -130, 170, -430, 440):
        foliage(x, y + abs(x) * .2, 270, 190, colour)


def forest():
    woods(1040, '#a8e0b0', '#3a8c60', '#62ac58')
    trail(1050, -20, '#c8b47c')
    for x, base, w in ((-270, 1110, 70), (300, 1130, 80), (720, 1200, 100), (-520, 1330, 160), (530, 1400, 170)):
        trunk(x, base, w)
    canopy(70, '#3a8c54')
    for x in (-400, -180, 350):
        ivy(x, 220, between(220, 380))
    for x, y in ((-730, 1300), (-330, 1190), (380, 1210)):
        foliage(x, y, 120, 76)
    for x, y, scale in ((-390, 1400, 1), (-310, 1420, .6), (400, 1480, .8)):
        mushroom(x, y, scale)
    flowers(40, 1200, 1850)
    beams(-120, 200, 1500, 260, '#fffac0', 5, 460, .3)
    fronds(LEAF)
    motes('#f4ffb0')
    vignette(.55, '#12303a')


def cave_mouth():
    with outdoors(DAY, 900):
        mountains(900, 420)
        pinewood(930, 110, '#5a9a88')
        meadow(1040)
        for x, y, size in ((420, 1000, 560), (-20, 1060, 440), (740, 1120, 330)):
            rock(x, y, size, '#a0908c')
        for x, y in ((-90, 640), (330, 480), (560, 540)):
            foliage(x, y, 120, 56)
        trail(1070, 110)
        fill('M-60 1090L-50 880 20 760 170 730 270 830 300 1090z', down('#120c24', '#2c2448'))
        line('M-20 1090V830M250 1090V830M-50 830H280M-20 890l60-60M250 890l-60-60', WOOD, 24)
        lantern(115, 910, .45, FLAME, 840)
        ivy(-70, 720, 220)
        for x, y, scale in ((-400, 1130, 1.2), (-580, 1320, 1.9)):
            pine(x, y, scale)
        for x, y, size in ((350, 1180, 90), (-150, 1140, 60), (480, 1460, 130)):
            rock(x, y, size)
        flowers(40, 1200, 1850)
        fronds(LEAF)


def mountain_path():
    with outdoors(DAY, 1000):
        with haze('#c0dcf4', .4):
            mountains(900, 560)
        mountains(1120, 420, '#6c84b8', False)
        fill(band(1118), '#a8c4d4')
        mist(980, 1200, '#ffffff')
        pinewood(1210, 120, '#6a9ca4')
        hill(1200, 30, '#a0a078')
        trail(1215, 120, '#d4bc9c')
        cliff(1, 300, 330, 1360, '#b09484')
        pine(560, 330, .55)
        pine(-520, 1330, 1.3)
        posts = ((-90, 1300, 60), (-230, 1400, 100), (-400, 1560, 150), (-620, 1800, 220))
        for x, y, h in posts:
            line(f'M{x} {y}v{-h}', WOOD, h / 7)
        line('M-90 1250Q-150 1330-230 1316Q-300 1440-400 1434Q-500 1620-620 1616', '#ecd8a8', 7)
        for x, y, size in ((330, 1400, 90), (520, 1680, 160)):
            rock(x, y, size, '#b09c94')
        tufts(40, 1300, BOTTOM, '#6a8a50')
        flock(-120, 420, '#4a5688')


def ship(x, y, scale):
    with at(x, y, scale):
        line('M-40-40V-330M70-40V-260M120-60l90-40', dark(WOOD), 8)
        fill('M-120-300H30Q60-200 30-100H-120Q-86-200-120-300zM80-250Q150-160 196-104L80-90z', across('#ffffff', '#e4d4c0'))
        fill('M-170-90h70v26H150Q120 0 70 6H-120Q-160-30-170-90z', down(WOOD, dark(WOOD)))
        fill('M-40-332l70 14-70 14z', CRIMSON)


def seaside():
    with outdoors(DAY, 860):
        peak(330, 862, 380, 150, '#6cb0a0')
        turret(290, 770, 36, 130, '#f4f0f0', '#d85a50', False)
        water(860, 1330)
        ship(-140, 900, .42)
        shore = 'M-810 1220' + 'q100 60 200 26t205 10' * 4
        line(shore, '#ffffff', 50, .8)
        fill(shore + 'V1920H-810z', down('#d8c090', '#f8e8b8', '#f4dca4', '#e0bc84'))
        dapple(18, 1420, BOTTOM, '#c89c64')
        rock(420, 1260, 130)
        rock(290, 1290, 60)
        palm(-600, 1480, 1.7)
        palm(860, 1560, 1.7, -1)
        fill([star(300, 1480, 36), star(-220, 1700, 44)], '#f0806a')
        flock(180, 520, '#ffffff')


def open_sea():
    with outdoors(DAY, 900, clouds=8):
        peak(-480, 902, 240, 90, '#7cacc0')
        water(900, BOTTOM, '#2464b8', '#34b4d4')
        glow(-300, 1000, 260, CREAM, .5, 110)
        ship(270, 1030, 1.15)
        for y, size in ((1250, 110), (1430, 160), (1640, 220), (1840, 280)):
            crest = f'M{-EDGE - between(0, size)} {y}' + f'q{size * .7} {size * .25} {size} {-size * .25}q{size * .1} {size * .3} {size * .6} {size * .25}' * (1100 // size + 2)
            line(crest, '#ffffff', size / 9, .85)
            fill(crest + f'V{BOTTOM}H{-EDGE}z', down('#44c0dc', '#2478c0', '#1c4c9c'))
        flock(-160, 600, '#ffffff', 1.3)


def cavern(ground, stone, air):
    """Rings of boulders closing on a lit distance."""
    fill(band(0), dark(air, .25))
    glow(0, ground * .85, 420, light(air, .5), 1)
    hill(ground, 10, mix(stone, air, .3), dark(stone, .5))
    dapple(26, ground, BOTTOM, INK, .16)
    dapple(14, ground, BOTTOM, air, .14)
    for i, half in enumerate((200, 330, 480, 680)):
        tone = dark(mix(stone, air, max(0, .5 - i * .2)), .08 + i * .12)
        base, h, size = ground + 14 + i * i * 34, 430 + i * 250, 60 + i * 26
        rim = (ring(0, base, half + size * .6, h, 28) * 2)[21:36]
        fill(poly([(-EDGE, 0), (-EDGE, base)] + rim + [(EDGE, base), (EDGE, 0)]), down(dark(tone, .35), dark(tone, .12)))
        fill((f'M{x - size * .4} {y}q{size * .3} {size} {size * .4} {size * between(1.7, 3)}Q{x + size * .1} {y + size} {x + size * .4} {y}z'
              for x, y in rim[4:-4]), down(dark(tone), tone, mix(tone, air, .4)))
        for layer in (rim[::2], rim[1::2]):
            boulders = [[(px + between(-.2, .2) * size, py + between(-.2, .2) * size) for px, py in ring(x, y - size * .4, size, size * 1.25, 7)] for x, y in layer]
            facets = []
            for corners in boulders:
                k = min(range(7), key=lambda n: math.dist(corners[n], (0, ground - 100)))
                lit = [corners[k - 1], corners[k], corners[(k + 1) % 7]]
                facets.append(poly(lit + [((corners[k][0] + corners[k - 3][0]) / 2, (corners[k][1] + corners[k - 3][1]) / 2)]))
            line(map(poly, boulders), dark(tone, .4), 8, .5)
            fill(map(poly, boulders), tone)
            fill(facets, air, .2)
        for side in (-1, 1):
            rock(side * (half - 10), base + size * .8, size * .7, tone)


def mine():
    cavern(1060, '#7a5c58', '#e0a060')
    line((f'M{-40 - t * 330} {1075 + t * 845}H{40 + t * 330}' for t in (.02, .06, .12, .2, .3, .43, .6, .82)), '#54382e', 18)
    line('M-26 1070L-290 1920M26 1070L290 1920', '#a8a0b0', 10)
    for half, base, h, w in ((210, 1110, 420, 22), (420, 1290, 850, 44)):
        top = base - h
        line(f'M{-half} {base}V{top}M{half} {base}V{top}M{-half - w} {top}H{half + w}M{-half} {top + w * 3}l{w * 3} {-w * 3}M{half} {top + w * 3}l{-w * 3} {-w * 3}', dark(WOOD, .15), w)
        lantern(half * -.62, top + w * 4, w / 52, FLAME, top)
    crate(490, 1440, 1.1)
    barrel(-500, 1470, 1.1)
    crystals(340, 1330, .5, GOLD)
    motes(FLAME, 20)
    vignette(.7)


def crystal_cave():
    cavern(1040, '#46508c', '#58c8e8')
    lake = pool(0, 1290, 430, 130)
    line(lake, SOUL, 22, .2)
    fill(lake, down('#70e8f0', '#2c64b0'))
    line((disc(60, 1280, r, r * .2) for r in (40, 100, 180)), '#ffffff', 3, .4)
    for x, y, scale, colour in ((-190, 1080, .55, SOUL), (220, 1100, .7, '#c890ff'), (-420, 1270, 1.5, SOUL), (460, 1400, 1.9, '#c890ff'), (-560, 1760, 1.6, '#c890ff'), (700, 1250, 1, SOUL)):
        crystals(x, y, scale, colour)
    motes(SOUL, 50)
    vignette(.7)


def cave_shrine():
    cavern(1080, '#5c4884', '#b484e8')
    sigil(0, 700, 220, '#ffe08a', opacity=.5)
    steps(0, 1060, 150, 5, '#8874b0')
    crystals(0, 1060, 1.9, '#ff9ad0')
    for side in (-1, 1):
        column(side * 340, 1240, 76, 420 + side * 90, '#8874b0', True)
        brazier(side * 450, 1440, 1, '#38c8f0', '#e6ffff')
    chest(250, 1330, .75)
    beams(0, 0, 1300, 0, '#ffe8f8', 4, 240, .25)
    motes(GOLD, 40)
    vignette(.7)


def ruins():
    stone = '#cfc4a8'
    with outdoors(DAY, 950):
        mountains(930, 300, snow=False)
        treeline(980, 70, '#5ca474')
        meadow(1020)
        bricks(-290, 600, 580, 440, dark(stone, .2), 50)
        doorway(0, 1040, 170, 310, stone, (INK, '#2f7a8c'))
        for x in (-280, -160, 160, 280):
            column(x, 1050, 56, 450, stone)
        fill('M-350 596V546L0 400 150 464 170 510 230 500 250 546H350V596z', down(light(stone), dark(stone, .15)))
        line('M-350 548H250M-240 530L0 430 120 480' + disc(0, 496, 28), dark(stone, .4), 6)
        steps(0, 1045, 320, 4, stone, 26)
        fill((poly([(x * t - 60 * t, y), (x * t + 60 * t, y), (x * t * 1.1 + 66 * t, y + 44 * t), (x * t * 1.1 - 66 * t, y + 44 * t)])
              for y, t in ((1170, 1), (1230, 1.2), (1302, 1.45), (1390, 1.75), (1496, 2.1), (1622, 2.5), (1774, 3)) for x in (-134, 0, 134) if between(0, 1) < .85), dark(stone, .08))
        for x, y, w, h in ((-470, 1340, 110, 720), (480, 1380, 110, 380), (720, 1180, 80, 520), (-730, 1150, 70, 240)):
            column(x, y, w, h, stone, True)
            ivy(x - 20, y - h, h * .55)
            foliage(x + 70, y - 10, 100, 54)
        ivy(-250, 560, 260)
        flowers(40, 1200, 1850)
        fronds(LEAF)


REALMS = {  # The worlds inside a seed: sky, rock, light.
    'fire': (('#2a0c28', '#8a1c34', '#f0602c', '#ffd070'), '#80484a', '#ffa040'),
    'water': (('#0c1c58', '#1858a8', '#30b0d8', '#b0f8f0'), '#4a84b8', '#9af4ff'),
    'wind': (('#1c6c80', '#48b8a0', '#b0ecb8', '#fcfcd0'), '#68b070', '#e4ffb0'),
    'none': (('#140c34', '#40287c', '#9068c8', '#ecd0f4'), '#7c6ca8', '#f0d8ff'),
}


def flagstones(top, bottom, colour):
    """A round, worn pavement."""
    y, ry, slabs = (top + bottom) / 2, (bottom - top) / 2, []
    for inner, outer, count in ((.3, .52, 10), (.55, .77, 16), (.8, 1, 22)):
        def corners(share, turn):
            return ring(0, y, 560 * share, ry * share, count, turn)
        slabs += [poly(slab) for slab in zip(corners(outer, .04), corners(outer, .5), corners(outer, .96), corners(inner, .96), corners(inner, .04))
                  if between(0, 1) < 1.5 - outer * .8]
    with at(0, 7):
        fill(slabs, INK, .14)
    fill(slabs + [disc(0, y, 150, ry * .27)], colour, .5)


def realm(element, ground):
    heaven, stone, aura = REALMS[element]
    fill(band(0), heaven[-1])
    fill(band(0, ground), down(*heaven))
    size = ground / 1050
    sigil(0, ground * .6, 330 * size, aura, opacity=.45)
    if element == 'fire':
        with at(150, ground, size):
            fill([puff(20, -560, 110, 60), puff(110, -660, 190, 80)], '#4a1830', .7)
            fire(0, -410, 56)
            fill('M-560 0Q-170-170-80-430l50 16 40-14 70 4Q170-170 560 0z', across('#7a3038', '#3c1830'))
            line('M-30-410q-30 110-80 160t-70 190M30-414q0 120 60 190t30 200M-70-300q40 90 10 200', aura, 12)
    elif element == 'water':
        beams(0, 0, ground + 200, 0, aura, 6, 800, .25)
        for x, y in spots(14, ground * .35, ground * .8):
            fill(leaf(x, y, 54, -6, .4) + f'M{x + 6} {y}l-22-14v28z', heaven[0], .35)
    elif element == 'wind':
        line((f'M{x} {y}q150 40 280-10c70-30 30-96-14-70q-24 24 6 36' for x, y in spots(8, ground * .3, ground * .9, -EDGE, 500)), '#ffffff', 6, .55)
    else:
        stars(ground)
    with haze(heaven[2], .5):
        for x in (-700, -420, 480, 740):
            peak(x, ground + 20, 260, 300 * size, dark(stone))
    for x, lift, scale in ((-380, .5, 1), (400, .42, .75), (-690, .3, .6), (690, .62, .7)):
        with at(x, ground * (lift + (1 - size) * .3), scale * size ** .6):
            fill('M-120 0L-80 70-44 80 0 170 40 90 84 64 120 0z', across('#8c7488', dark(stone, .55)))
            fill(disc(0, 0, 124, 24), light(stone))
            if element == 'wind':
                tree(0, 0, .42)
            else:
                crystals(0, 0, .6, aura)
    if element != 'none':
        water(ground - 24, ground + 200, heaven[-1], heaven[2])
    with haze(heaven[2], .3):
        for x, y in spots(9, ground + 20, ground + 50):
            rock(x, y, between(30, 70), stone)
    hill(ground + 46, 14, stone, dark(stone, .5))
    mist(ground - 70, ground + 90, heaven[-1], .35)
    glow(0, ground + 380, 620, aura, .3, 330)
    flagstones(ground + 150, ground + 720, light(stone, .25))
    dapple(24, ground + 90, BOTTOM, aura, .13)
    dapple(16, ground + 90, BOTTOM, INK, .12)
    sigil(0, ground + 435, 140, aura, .5, .4)
    for x, y, scale in ((-470, ground + 130, size), (480, ground + 140, size * 1.2), (-730, ground + 260, 1.2), (-480, 1720, 1.4), (500, 1780, 1.6)):
        rock(x + 50, y + 10, 80 * scale, stone)
        if element == 'fire':
            fire(x, y, 54 * scale)
        elif element == 'water':
            with at(x, y, scale):
                line('M0 0V-190M0-50q-70-10-70-100m6 40l-40-30M0-80q64-10 60-90m-4 40l40-24M0-140l-28-40', '#f890b0', 22)
        elif element == 'wind':
            foliage(x, y - 50 * scale, 110 * scale, 76 * scale, '#48b078')
        else:
            crystals(x, y, scale, '#c8a0ff')
    if element == 'water':
        line((disc(x, y, between(6, 22)) for x, y in spots(30, 100, ground + 100)), '#ffffff', 3, .5)
    elif element == 'wind':
        tufts(60, ground + 100, BOTTOM, dark(stone, .25))
    elif element == 'fire':
        cracks = [f'M{x} {y}l50 12 30-18 60 20 44-8m-104-12l14-20' for x, y in spots(10, ground + 100, BOTTOM)]
        line(cracks, '#ff6a30', 12, .2)
        line(cracks, aura, 3, .55)
    motes(aura, 40, 100, ground + 200)
    vignette(.45)
