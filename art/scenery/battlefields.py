"""Where the fighting is. Scenery stays above HORIZON and at the very edges; the ground is left calm."""
from props import *
from towns import ROOFS, rampart, stall
from wilds import canopy, woods

HORIZON = 540


def clearing(colour, opacity=.85):
    """Trodden earth with a worn edge and a few pebbles."""
    rows = [(between(-40, 40), y, 560 * math.sqrt(1 - ((y - 990) / 350) ** 2) * between(.85, 1.05)) for y in range(680, 1320, 44)]
    fill((disc(x, y, half + 50, 56) for x, y, half in rows), light(colour, .1), opacity * .35)
    fill((disc(x, y, half, 44) for x, y, half in rows), down(light(colour, .15), colour, dark(colour, .06)), opacity)
    dapple(12, 740, 1260, dark(colour, .4), .1, 110)
    dapple(10, 740, 1260, CREAM, .13, 110)
    pebbles = [(x, y, between(5, 12)) for x, y in spots(30, 740, 1260, -440, 440)]
    fill((disc(x + 2, y + 3, r * 1.1, r * .5) for x, y, r in pebbles), dark(colour, .5), .3)
    fill((disc(x, y, r, r * .55) for x, y, r in pebbles), light(colour, .4), .8)


def verge(stone='#9a96a8', bush=LEAF):
    for side in (-1, 1):
        foliage(side * 560, 1370, 130, 90, bush)
        rock(side * 450, 1420, 56, stone)
    fronds(bush, reach=400)


def plain():
    with outdoors(DAY, 520, clouds=7):
        mountains(490, 250)
        with haze('#c4e0e0', .3):
            hill(470, 22, GRASS)
            castle(250, 490, .24, '#e4dcec', '#5a78c0', False)
            treeline(530, 26, LEAF)
        meadow(HORIZON)
        clearing(EARTH)
        for x, y, scale in ((-300, 560, .36), (-470, 600, .66), (490, 590, .56)):
            tree(x, y, scale)
        fence(130, 420, 585, .45)
        flowers(70, 600, 760)
        flowers(50, 1280, 1440)
        verge()


def mountain_pass():
    with outdoors(DAY, 520):
        mountains(520, 330, '#7c90cc')
        fill(band(518), '#8cb0b8')
        pinewood(550, 70, '#5c9098')
        hill(HORIZON + 10, 10, '#b8a488')
        dapple(30, 600, BOTTOM, '#7c6860', .16)
        clearing('#dcc8a8', .6)
        tufts(30, 600, BOTTOM, '#809058')
        for side in (-1, 1):
            cliff(side, 340, 240, 590, '#b09484')
            pine(side * 310, 580, .42)
            rock(side * 470, 650, 60, '#b09c94')
        verge('#b09c94', '#6c9460')


def square():
    with outdoors(DAY, 480):
        with haze('#c8e0f4', .3):
            castle(0, 500, .38, '#ece4ec', '#5078c8', False)
        treeline(530, 30, LEAF)
        cobbles(HORIZON, '#ccb8a4')
        for i, x in enumerate((-240, 240, -470, 470)):
            house(x, 556 + i // 2 * 14, .5 + i // 2 * .2, ROOFS[i], storeys=2, flip=1 if x < 0 else -1)
        garland(190, 70)
        stall(-400, 610, .48, '#e0586c')
        lamp_post(330, 600, .5, False)
        line([disc(0, 980, 470, 290), disc(0, 980, 430, 262)], CREAM, 12, .22)
        barrel(-500, 1540, .9)
        crate(500, 1540, .9)


def glade(air, leaves, soil, earth, lights):
    woods(HORIZON, air, leaves, soil)
    clearing(earth, .7)
    for x, base, w in ((-230, 570, 54), (260, 575, 60), (-480, 630, 110), (500, 640, 120)):
        trunk(x, base, w, mix(BARK, leaves, .25))
    canopy(20, leaves)
    for x, y, scale in ((-380, 630, .6), (-325, 640, .38), (390, 640, .5)):
        glow(x, y - 40, 130, lights, .5)
        mushroom(x, y, scale, mix(lights, '#e8566a', .5))
    beams(-100, 200, 1100, 240, lights, 4, 460, .18)
    verge(bush=leaves)
    motes(lights, 36, 250, 750)
    vignette(.45)


def tower_top():
    stone = '#9484bc'
    sky(TWILIGHT, 560, 240)
    fill((puff(x, 520, 130, 50) for x in range(-600, 700, 170)), down('#f0b0cc', '#9a6cba'))
    battlements(-560, 500, 1120, 70, stone, 35)
    floor(565, '#7c6ca4', 110, eye=900, chequer=.07)
    sigil(0, 980, 480, '#ffe08a', .6, .22)
    for side in (-1, 1):
        column(side * 480, 610, 76, 440, stone)
        brazier(side * 330, 600, .6, '#38c8f0', '#e6ffff')
    vignette(.5)


def dungeon():
    stone = '#5c6488'
    bricks(-560, 0, 1120, 560, stone, 50)
    for x in (-370, 0, 370):
        doorway(x, 560, 170, 270, stone, (INK, '#2c5878'))
    line((f'M{x + dx} 560V{296 + dx * dx / 130}' for x in (-370, 370) for dx in range(-60, 61, 30)), '#8c88a4', 6)
    wisp(0, 470, 16)
    floor(560, '#686c90', 110, eye=900, chequer=.07)
    for x in (-185, 185, -530, 530):
        column(x, 585, 60, 420, '#747ca0')
        lantern(x, 350, .5, FLAME)
    glow(0, 950, 620, '#ffd8a0', .28, 440)
    line((f'M{x} {y}l30 14 24-8 30 20m-30-20l8-18' for x, y in spots(12, 640, 1500)), INK, 3, .25)
    crystals(-480, 1520, .8)
    chest(470, 1540, .7)
    vignette(.6)


def siege():
    with outdoors(EVENING._replace(light='#fce0d0'), 480, 330):
        hill(HORIZON, 4, '#b0a884')
        dapple(30, 600, BOTTOM, '#6c6050', .16)
        clearing('#dcc8a8', .6)
        tufts(36, 600, BOTTOM, '#78844c')
        rampart(560, .52, EVENING)
        barrel(-500, 640, .5)
        crate(490, 640, .5)
        verge(bush='#6c8458')
