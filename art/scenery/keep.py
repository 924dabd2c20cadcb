"""Velmiora's castle, outside and in."""
from props import *


def title_backdrop():
    fill(band(0), down('#0d0a2a', '#231a5c', '#5a3494', '#e084a8', '#3a2468', INK))
    stars(900, 170)
    moon(150, 760, 270)
    for x, y, scale in ((-400, 640, 1), (470, 900, .9), (-330, 980, 1.1), (420, 200, 1.1), (-430, 110, .9)):
        cloud(x, y, scale, TWILIGHT)
    mountains(1330, 380, '#4e3a8c', False, '#c878b0')
    fill('M-470 1500L-400 1260-350 1200H370L420 1290 490 1500z', down('#3c2c70', INK))
    castle(10, 1215, 1.02, '#4a3a86', '#2c1a5c')
    flock(370, 620, '#2c1a5c', .8)
    mist(1170, 1440, '#b080d0', .6)
    pinewood(1440, 150, '#2c2060')
    water(1450, BOTTOM, '#5a3c98', '#17123c')
    glow(60, 1560, 420, '#ffd0d8', .4, 160)
    with haze('#150f30', .85):
        for side in (-1, 1):
            cliff(side, 330, 1480, 1940, STONE)
            pine(side * 520, 1520, 1.35)
        fronds(LEAF, reach=430)
    for x, y in spots(16, 520, 1400, -520, 520):
        wisp(x, y, between(4, 8), pick((SOUL, SOUL, FLAME)))
    for x, y, scale, colour in ((-440, 720, .42, SOUL), (-300, 560, .28, FLAME), (455, 1040, .55, SOUL), (-420, 1130, .8, SOUL),
                                (340, 1300, .42, FLAME), (-330, 1420, .5, FLAME), (430, 1560, 1.1, SOUL), (-450, 1690, 1.2, SOUL)):
        with at(x, y, turn=between(-12, 12)):
            lantern(0, 0, scale, colour)
    motes(SOUL, 60, 300, 1900)
    vignette(.5)


def hideout():
    def view():
        stars(850, 130)
        moon(135, 480, 88)
        cloud(-170, 640, .7, TWILIGHT)
        cloud(230, 760, .55, TWILIGHT)
        mountains(1060, 260, '#5a4098', False, '#e88aac')
        pinewood(1080, 80, '#33246a')
    bricks(-EDGE, 0, 2 * EDGE, 1260, STONE)
    window(0, 1090, 560, 860, TWILIGHT, view=view)
    drapes(0, 230, 310, 960)
    cornice(1190, STONE, 70)
    floor(1260, '#5c4788')
    carpet(1260, 170)
    glow(0, 1330, 520, '#e0a0e0', .35, 140)
    for side in (-1, 1):
        shelves(side * 690, 1290, .85, 4, (1, 3) if side > 0 else (2,))
        banner(side * 690, 380, .9, length=400)
    vault(470, 400, 400, STONE)
    for side in (-1, 1):
        column(side * 470, 1370, 110, 980, '#7560a4')
        lantern(side * 345, 520, .8, chain=160)
        brazier(side * 400, 1480, 1.15, '#38c8f0', '#e6ffff')
        ivy(side * 490, 400, 300, '#4a8a88')
    garland(170, 90, True)
    table(-560, 1720, .9)
    candles(-480, 1555, .9)
    bottles([(-570, 1560), (-630, 1550)])
    chest(520, 1700, .95)
    beams(60, 500, 1600, -200, '#d8c8ff', 4, 420, .13)
    motes(SOUL, 40)
    vignette()


def forge():
    stone = '#454a86'
    bricks(-EDGE, 0, 2 * EDGE, 1180, stone)
    doorway(0, 1180, 560, 900, stone, ('#120f30', '#1d3a6c', '#2f86a8'))
    sigil(0, 660, 240, opacity=.6)
    floor(1180, '#434478')
    for side in (-1, 1):
        line(f'M{side * 440} 260Q{side * 260} 520 {side * 60} 540', IRON, 12)
    lantern(0, 680, 2.3, chain=0)
    hearth(-660, 1210, .85, stone)
    shelves(660, 1210, .9, 5, (0, 2, 3))
    steps(0, 1130, 190, 3, '#6468a4')
    fill('M-150 990H110Q150 1000 190 990Q150 1050 60 1056Q40 1090 100 1130H-110Q-50 1090-70 1056Q-140 1046-150 990z', down('#a4c8e4', '#44487c', IRON))
    wisp(0, 940, 22)
    vault(440, 330, 330, stone)
    for side in (-1, 1):
        column(side * 440, 1290, 100, 970, '#5c60a0')
        banner(side * 440, 420, .7, '#6a3a9c', 520)
        brazier(side * 470, 1560, 1.2, '#a868ff', '#f4e0ff')
    sigil(0, 1500, 440, squash=.34)
    for x, y in spots(9, 400, 1350, -520, 520):
        wisp(x, y, between(7, 14))
    motes(SOUL, 50)
    vignette(.75)
