"""Villages, the town and its strongholds, seen from outside."""
from props import *
from wilds import canopy, woods

ROOFS = ('#c4574a', '#4f74b0', '#d08a48', '#4c9484', '#9a5a8c')


def windmill(x, y, scale, lamps):
    with at(x, y, scale):
        turret(0, 0, 130, 300, '#f0e0c8', '#b85a48', lamps)
        for turn in (20, 110, 200, 290):
            with at(0, -320, turn=turn):
                fill(box(0, -250, 62, 200), CREAM)
                line('M0 0V-250h62v200H0m0-50h62m-62-50h62m-62-50h62', WOOD, 7)


def well(x, y, scale):
    with at(x, y, scale):
        shadow(20, 0, 170, 36)
        line('M-72-80V-230M72-80V-230M-72-190H72', WOOD, 13)
        line('M0-190v60', CREAM, 3)
        fill(box(-17, -136, 34, 32), WOOD)
        bricks(-90, -90, 180, 90, '#b4acb8', 30)
        fill('M-116-220L-70-292H70L116-220z', down(ROOFS[0], dark(ROOFS[0])))


def village(weather):
    with outdoors(weather, 950):
        mountains(900, 260, snow=False)
        hill(880, 40, '#c4c870')
        windmill(90, 920, .8, weather.lamps)
        treeline(1000, 44, LEAF)
        meadow(1010)
        trail(1020)
        tree(-640, 1090, 1.3)
        for i, (x, y, scale) in enumerate(((-190, 1040, .55), (300, 1070, .7), (-430, 1230, 1.25), (560, 1260, 1.4))):
            house(x, y, scale, ROOFS[i % 3], weather.lamps, flip=-1 if x > 0 else 1, storeys=1 + (i == 2))
        well(330, 1420, .9)
        fence(-820, -330, 1400)
        lamp_post(-250, 1330, .8, weather.lamps)
        flowers(60, 1300, 1850)
        fronds(LEAF)


def burning_village():
    with outdoors(BLAZE, 1000):
        for x in (-420, 60, 480):
            fill((puff(x + i * 50, 800 - i * 150, 80 + i * 36, 70 + i * 16) for i in range(6)), '#402838', .6)
        pinewood(1020, 110, '#403040')
        hill(1040, 12, '#947058')
        trail(1050, 0, '#c89870')
        for x, y, scale in ((-170, 1070, .6), (230, 1090, .7), (-470, 1260, 1.35), (540, 1300, 1.45)):
            side = -1 if x > 0 else 1
            fire(x + side * 70 * scale, y - 200 * scale, 105 * scale)
            house(x, y, scale, '#54404c', True, '#a08c84', flip=side)
            fire(x + side * 180 * scale, y - 160 * scale, 36 * scale)
            fire(x - side * 70 * scale, y + 6, 40 * scale)
        line('M-520 1500l230-70M-440 1420l90 110M300 1560l220 40M420 1620l60-170', '#38242c', 24)
        glow(0, 1100, 900, '#ff7030', .4, 420)
    motes(FLAME, 110, 100, 1700)


def mountain_village(weather):
    with outdoors(weather, 900):
        mountains(860, 600, '#7c90cc')
        pinewood(880, 60, '#6a9c9c')
        for y, scale, xs in ((880, .42, (-560, -250, 120, 420)), (1030, .66, (-690, -330, 330, 680))):
            hill(y - 20, 16, '#8cb868')
            for x in xs:
                pine(x - 150 * scale, y, scale)
                house(x, y + 10, scale, pick(('#5c6890', '#7c5c54')), weather.lamps, '#d0a070')
            bricks(-EDGE, y + 14, 2 * EDGE, 110, '#a09ca8', 36)
        meadow(1150, '#8cb868')
        trail(1180, 0, '#c8b8a4')
        for i in range(15):
            steps(0, 890 + i * 20, 44 + i * 6, 1, '#c4bcc0', 20)
        house(-540, 1370, 1.35, '#5c6890', weather.lamps, '#d0a070')
        pine(540, 1420, 1.9)
        garland(560, 110, weather.lamps)
        lamp_post(250, 1300, .75, weather.lamps)
        rock(380, 1520, 90)
        flowers(40, 1400, 1850, ('#ffffff', '#a8b8ff'))


def forest_village(weather):
    def hut(x, y, scale, cap):
        with at(x, y, scale):
            fill('M-110 0Q-130-110-96-190H96Q130-110 110 0z', across('#f4e0b8', '#b8946c'))
            fill('M-180-160Q-150-320 0-350Q150-320 180-160Q0-120-180-160z', down(light(cap, .25), dark(cap, .15)))
            fill([disc(-80, -230, 30, 20), disc(20, -290, 26, 16), disc(90, -210, 24, 18)], CREAM, .8)
            fill(arch(-30, 0, 70, 110, False), WOOD)
            line(disc(60, -84, 24), WOOD, 12)
            panes(disc(60, -84, 24), weather.lamps)
    with tint(lambda c: multiply(c, light(weather.light, .08))):
        woods(1060, '#b8e8c4', '#409870', '#74b85c')
        trail(1100)
        trunk(0, 1130, 280)
        doorway(0, 1110, 110, 190, WOOD, ('#54382e', '#3a2630'))
        panes([disc(-30, 800, 30), disc(30, 520, 26)], weather.lamps)
        for side, y in ((-1, 720), (1, 620)):
            trunk(side * 500, 1240, 130)
            line(f'M{side * 120} 690Q{side * 240} {y + 60} {side * 350} {y}', '#b08a5e', 16)
            line(f'M{side * 120} 630Q{side * 240} {y} {side * 350} {y - 60}', '#ecd8a8', 4)
            hut(side * 460, y, .72, ROOFS[2 + (side > 0)])
            line(f'M{side * 330} {y + 6}h{side * 280}m{-side * 250} 0l{side * 100} 110', WOOD, 20)
        canopy(50, LEAF)
        hut(-400, 1340, 1.1, '#e0606a')
        hut(440, 1380, 1.2, '#d89848')
        for x in (-250, 250):
            lantern(x, 440, .55, FLAME, 220)
        mushroom(-560, 1480, 1)
        flowers(60, 1300, 1850)
        fronds(LEAF)
    if weather.lamps:
        for x, y in ((-334, 1248), (512, 1280), (-30, 800)):
            glow(x, y, 220, FLAME)
        garland(860, 70, True)
    else:
        beams(-150, 200, 1500, 260, '#fffac0', 4, 460, .22)
    motes('#e4ffa0', 40)
    vignette(.5)


def stall(x, y, scale, colour):
    with at(x, y, scale):
        shadow(0, 0, 220, 36)
        line('M-130 0V-260M130 0V-260', WOOD, 12)
        for i, fruit in enumerate(('#e8504c', '#f4b040', '#8cc858')):
            fill((disc(-108 + i * 84 + dx, -100 - dy, 15) for dx, dy in ((0, 0), (26, 0), (52, 0), (13, 20), (39, 20))), fruit)
        fill(box(-140, -96, 280, 96), down(light(WOOD), dark(WOOD, .2)))
        for tone, start in ((colour, 0), (CREAM, 1)):
            fill((f'M{-126 + i * 36} -320h36L{-115 + i * 46} -240a23 23 0 0 1-46 0z' for i in range(start, 7, 2)), tone)


def town():
    with outdoors(DAY, 950):
        with haze('#c8e0f4', .3):
            castle(0, 980, .78, '#ece4ec', '#5078c8', False)
        treeline(1030, 40, LEAF)
        cobbles(1050, '#c8b4a0')
        for i, (x, y, scale, storeys) in enumerate(((250, 1075, .55, 2), (390, 1140, .85, 2), (610, 1270, 1.35, 3))):
            for side in (-1, 1):
                house(side * x, y, scale, ROOFS[(i + side) % 5], False, pick(('#f3e3c4', '#f4d0c0', '#e0e4d0')), storeys, -side)
        garland(380, 130)
        stall(-440, 1420, 1.15, '#e0586c')
        lamp_post(350, 1400, 1.15, False)
        barrel(480, 1450, .8)
        crate(610, 1470, .9)


def tower():
    with outdoors(TWILIGHT, 1250, -330):
        mountains(1250, 360)
        hill(1236, 12, '#68a080')
        for i, (w, base) in reversed(list(enumerate(((460, 1300), (390, 1020), (320, 760), (250, 530), (180, 330))))):
            h = 290 - i * 20
            bricks(-w // 2, base - h, w, h, '#d4c8dc', 36)
            fill(box(-w / 2, base - h, w, h), across(CREAM + '50', INK + '00', INK + '90'))
            fill([box(-w / 2 - 22, base - h - 10, w + 44, 30)] + [box(-w / 2 - 22 + k * (w + 14) / 6, base - h - 34, 30, 26) for k in range(7)], across('#f4ecf4', '#80709c'))
            panes([arch(w * t, base - h * .3, w * .1, h * .4) for t in (-.3, 0, .3) if i or t], True)
        wisp(0, 70, 30)
        doorway(0, 1300, 120, 190, '#d4c8dc', ('#1d3a6c', '#70d8f0'))
        cloud(-330, 760, .9, TWILIGHT)
        cloud(350, 480, .8, TWILIGHT)
        cobbles(1300, '#a89cb8')
        for side in (-1, 1):
            pine(side * 560, 1340, 1.3)
            brazier(side * 330, 1460, 1, '#38c8f0', '#e6ffff')
    motes(SOUL)


def arena(ground):
    stone, size = '#dcc09c', min(1, ground / 800)
    with outdoors(DAY, ground - 380 * size):
        with at(0, ground, size):
            left, w = int(-EDGE / size), int(2 * EDGE / size)
            bricks(left, -600, w, 220, stone, 55)
            fill((arch(x, -400, 84, 160, False) for x in range(left + 30, left + w, 135)), down('#6c5468', '#a8cce8'))
            fill(box(left, -620, w, 26), light(stone))
            for x in range(left + 96, left + w, 270):
                line(f'M{x} -620v-90', WOOD, 5)
                fill(f'M{x} -712l76 22-76 22z', pick(DYES))
            for y in (-384, -320, -256):
                fill(box(left, y, w, 70), down(dark(stone, .35), dark(stone, .1)))
                crowd = [(x + between(-8, 8), y + between(30, 38)) for x in range(left, left + w, 46) if between(0, 1) < .85]
                for i, dye in enumerate(DYES):
                    fill((disc(x, cy + 16, 17) for x, cy in crowd[i::5]), light(dye, .15))
                fill((disc(x, cy - 10, 11) for x, cy in crowd), '#f4d0b0')
            bricks(left, -196, w, 200, stone, 50)
            fill(box(left, -204, w, 22), light(stone))
            doorway(0, 0, 170, 170, stone)
            line((f'M{x} 0v{-166 + abs(x) * .6}' for x in range(-60, 61, 30)), '#8c8098', 6)
            for i, x in enumerate((-640, -440, -240, 240, 440, 640)):
                banner(x, -196, .6, DYES[i % 2], 280, star(0, -12, 32))
        fill(band(ground), down('#c8a070', '#ecd09c', '#e4c088', '#c89860'))
        dapple(30, ground, BOTTOM, '#a87848', .16)
        line([disc(0, ground + 430, 500, 300), disc(0, ground + 430, 460, 270)], CREAM, 8, .4)
        for side in (-1, 1):
            brazier(side * 480, ground + 70, size * .9)


def rampart(ground, scale, weather, stone='#9c9cb0'):
    with at(0, ground, scale):
        with haze(weather.sky[2], .3):
            for x, w, h in ((-150, 110, 620), (170, 120, 660), (0, 190, 720)):
                turret(x, 0, w, h, stone, '#485488', weather.lamps)
        reach = int(EDGE / scale) + 20
        battlements(-reach, -400, 2 * reach, 400, stone, 50)
        doorway(0, 0, 250, 310, stone, ('#54382e', '#7a5240'))
        with clip(arch(0, 0, 250, 310, False)):
            line([f'M{x} 0v-310' for x in range(-100, 101, 40)] + [f'M-125 {y}h250' for y in (-60, -130, -200)], IRON, 8)
        for side in (-1, 1):
            turret(side * 370, 10, 190, 560, stone, None, weather.lamps)
            turret(side * 820, 10, 160, 500, stone, None, weather.lamps)
            banner(side * 590, -370, .7, '#3858a8', 380, twinkle(0, -12, 38))
            fire(side * 205, -200, 18)
            fill(f'M{side * 205 - 20} -204h40l-20 60z', IRON)


def stakes(left, right, y):
    line(f'M{left} {y - 60}H{right}', dark(WOOD), 18)
    fill((leaf(x - lean, y, lean * 2.4, -170, .1) for x in range(left + 30, right, 80) for lean in (-44, 44)), down(light(WOOD, .4), dark(WOOD, .2)))


def fortress():
    with outdoors(OVERCAST, 900):
        mountains(900, 420)
        meadow(1120, '#90a868')
        trail(1135, 0, '#c8b498')
        rampart(1150, 1, OVERCAST)
        stakes(-760, -300, 1400)
        stakes(340, 800, 1460)


def fortress_road():
    with outdoors(EVENING, 950, 260):
        mountains(940, 340, snow=False)
        with clip(poly([(-330, 930), (-330, 0), (330, 0), (330, 930)])):
            rampart(900, .36, EVENING)
        hill(900, 8, '#a0a070')
        trail(905, 0, '#dcc4a0')
        for side in (-1, 1):
            pine(side * 330, 980, .7)
            cliff(side, 330, 520 + side * 90, 1300, '#a8908c')
            line(f'M{side * 290} 1330V900', WOOD, 10)
            banner(side * 290, 920, .55, '#3858a8', 380, twinkle(0, -12, 38))
        stakes(-760, -340, 1520)
        rock(480, 1560, 130)
        tufts(40, 1200, BOTTOM, '#6a7a48')
