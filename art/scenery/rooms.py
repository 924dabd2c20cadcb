"""Interiors, and the ornamental plates behind menus."""
from props import *

SKIRTING = 1200


def parlour(paper, wood=WOOD, boards='#a87850', motif=twinkle):
    """Papered walls over panelling, and a boarded floor."""
    fill(band(0, SKIRTING), down(dark(paper, .4), paper, paper))
    fill((box(x, 0, 60, 940) for x in range(-750, EDGE, 120)), CREAM, .08)
    fill((motif(x, y + x % 240 // 2, 13) for x in range(-780, EDGE, 120) for y in range(220, 860, 120)), CREAM, .2)
    fill(band(940, SKIRTING), down(wood, dark(wood)))
    panels = [box(x, 1000, 130, 150) for x in range(-785, EDGE, 180)]
    fill(panels, INK, .18)
    line(panels, light(wood), 4, .5)
    cornice(930, wood, 26)
    cornice(120, wood, 50)
    floor(SKIRTING, boards, 80, True, .08)


def rug(colour, y=1520):
    fill(disc(0, y, 470, 170), down(colour, dark(colour)))
    line([disc(0, y, 430, 150), disc(0, y, 250, 84), poly(ring(0, y, 250, 84, 4))], light(GOLD), 5, .6)
    fill((twinkle(x, py, 16) for x, py in ring(0, y, 340, 117, 16)), CREAM, .5)


def sunlight(x, top):
    beams(x, top, 1650, 240, CREAM, 3, 260, .18)
    glow(x + 220, 1450, 380, CREAM, .3, 110)


def heroines_room():
    parlour('#8c5498', '#54386c', '#70507c', drop)
    window(130, 880, 330, 580, TWILIGHT, '#8c6cb0')
    drapes(130, 280, 190, 760, '#d8508a')
    rug('#b83c74')
    bed(-430, 1400, 1.15, '#a82c64')
    drapes(-430, 420, 190, 780, '#5c3494')
    shelves(620, 1240, .9, 5, (3,), colour='#74508c')
    table(400, 1430, .85, '#74508c', 150)
    vase(440, 1280, .75)
    lantern(340, 1220, .6)
    with at(-400, 1170):
        fill('M-50 20V-40a50 50 0 0 1 100 0V20q-17 20-33 0q-17 20-34 0q-16 20-33 0z', '#f4f0ff')
        fill([disc(-18, -36, 6, 9), disc(18, -36, 6, 9), disc(0, -14, 8, 5)], IRON)
    garland(190, 70, True)
    motes('#ffc0e8', 20)
    vignette()


def classroom():
    parlour('#e8d8b0')
    fill(box(-430, 390, 860, 500), down(light(WOOD, .2), WOOD))
    fill(box(-406, 414, 812, 452), down('#2c6454', '#234c48'))
    line([drop(-270, 620, 44), box(-50, 540, 100, 120), 'M-70 540L0 490 70 540M-190 600h90l-24-20m24 20l-24 20M100 600h90l-24-20m24 20l-24 20', drop(0, 620, 18)], CREAM, 6, .85)
    line(star(280, 596, 70), '#ffe08a', 6)
    line((f'M-350 {y}' + 'q12-18 22 0t22 0m12 0' * count for y, count in ((750, 9), (810, 6))), '#ffc0d4', 4, .7)
    fill([box(220, 868, 80, 22), box(-300, 878, 44, 12)], CREAM)
    fill(disc(0, 290, 66), WOOD)
    fill(disc(0, 290, 54), CREAM)
    line('M0 250v40l28 16', IRON, 6)
    window(-640, 880, 220, 520, DAY, WOOD, False)
    shelves(650, 1230, .85, 6)
    garland(170, 40)
    table(0, 1320, 1.1)
    vase(150, 1120, .55, '#ffd860')
    for x, y, scale in ((-450, 1560, 1.1), (450, 1560, 1.1), (-520, 1900, 1.5), (520, 1900, 1.5)):
        table(x, y, scale, '#b8885c', 170)
        open_book(x, y - 176 * scale, scale)
    sunlight(-600, 420)
    vignette(.35)


def open_book(x, y, scale):
    with at(x, y, scale):
        fill('M-84 14L-68-22H68L84 14z', CRIMSON)
        fill('M-76 8L-62-30Q-26-40 0-26Q26-40 62-30L76 8Q30-4 0 10Q-30-4-76 8z', CREAM)
        line('M0-26V8M-54-20h40M-58-8h44M14-20h40M14-8h44', WOOD, 2, .6)


def shop():
    parlour('#c08858', '#74482e')
    for x, potions in ((-700, (2,)), (-350, (1, 2, 4)), (350, (2, 3, 5)), (700, (3, 4))):
        shelves(x, 1210, 1, 6, potions, 290)
    arms(0, 560, 1.05, DYES[1])
    doorway(0, 1200, 200, 420, WOOD, ('#6a2c58', '#a8406c'))
    fill(box(-620, 1190, 1240, 260), down('#9a643c', '#54342a'))
    line((box(x, 1250, 190, 160) for x in range(-575, 500, 240)), GOLD, 4, .45)
    fill('M-600 1140H600L650 1196v24H-650v-24z', down('#c89460', '#e4b478', '#8a5a3c'))
    chest(-400, 1176, .7)
    bottles([(300, 1176), (360, 1182)])
    crystals(470, 1176, .5, '#ff9ad0')
    fill((disc(x, 1178 - i * 9, 24, 8) for x, count in ((-280, 5), (-232, 3)) for i in range(count)), down('#ffe9a0', '#c8902c'))
    for tone, start in (('#d8486a', 0), (CREAM, 1)):
        fill((f'M{-EDGE + i * 108} 0h108v230a54 54 0 0 1-108 0z' for i in range(start, 15, 2)), down(dark(tone, .5), tone))
    for x in (-200, 200):
        lantern(x, 400, .75, FLAME, 270)
    barrel(-600, 1680, 1.3)
    crate(600, 1700, 1.3)
    vignette(.5)


def cottage():
    parlour('#dcc8a0')
    line('M-810 260H810M-200 180V930M560 180V930M-200 400l140-140M560 400L420 260', dark(WOOD, .15), 34)
    window(180, 860, 300, 440, DAY, WOOD, False)
    drapes(180, 410, 170, 520, '#5c9c78')
    hearth(-460, 1230, 1.1, '#a8949c')
    painting(-460, 570, .95, DAY)
    bottles([(-580, 822), (-510, 822), (-340, 822)])
    shelves(700, 1230, .8, 4, (1,))
    rug('#5c84b0')
    chair(420, 1360, 1, '#5c9c78')
    table(380, 1470, 1.1)
    vase(400, 1280, .7, '#ffd860')
    sunlight(150, 500)
    vignette(.4)


def bedroom():
    parlour('#54649c', '#5c4460', '#7c5c5c', star)
    window(-270, 860, 300, 540, NIGHT, '#8c84b0', False)
    moon(-325, 440, 36)
    drapes(-270, 310, 170, 700, '#7c94d0')
    painting(280, 560, 1.1)
    shelves(-690, 1230, .8, 4)
    rug('#6c5ca0', 1600)
    bed(260, 1440, 1.45, '#5c84d0')
    table(-270, 1340, .85, half=110)
    candles(-270, 1186, .85)
    beams(-270, 450, 1600, 200, '#c8d0ff', 3, 240, .14)
    vignette(.7)


def dining_hall():
    parlour('#a04850', '#60382e')
    for x in (-420, 420):
        window(x, 880, 200, 540, EVENING, WOOD)
        painting(x * 1.68, 600, .7)
    hearth(0, 1200, .95, '#c0a8a0')
    arms(0, 700, .75)
    chandelier(0, 400, 1.05)
    for x, y, scale in ((250, 1350, .9), (370, 1520, 1.2), (540, 1780, 1.6)):
        for side in (-1, 1):
            chair(side * x, y, scale)
    fill('M-170 1170H170L520 1720V1860H-520V1720z', down('#f8ecdc', '#fff8ec', '#d8c4c0'))
    fill('M-44 1170H44L130 1720V1860H-130V1720z', CRIMSON)
    for y, x, r in ((1220, 130, 36), (1330, 190, 50), (1470, 260, 66), (1630, 340, 84)):
        fill((disc(side * x, y, r, r * .36) for side in (-1, 1)), down('#ffffff', '#b8b0d0'))
        for side in (-1, 1):
            fill(puff(side * x, y - r * .16, r * .5, r * .24, 7), down(pick(('#f0b050', '#8cc858', '#e8685c')), '#a85830'))
    candles(0, 1260, .8)
    vase(0, 1560, .8)
    vignette()


def library():
    parlour('#4c5c58', '#54382e', '#80583c')
    window(0, 900, 260, 640, DAY, WOOD)
    for side in (-1, 1):
        shelves(side * 330, 1220, .95, 8, w=280)
        shelves(side * 680, 1350, 1.35, 8, w=220)
        lantern(side * 250, 470, .7, FLAME, 0)
    line(['M330 1330L400 560M430 1330L490 560'] + [f'M{330 + i * 7} {1330 - i * 77}h98' for i in range(1, 10)], '#c89460', 12)
    rug('#3c7464')
    table(-170, 1480, 1.2)
    open_book(-130, 1268, 1.1)
    candles(-310, 1270, .75)
    sunlight(0, 400)
    motes(CREAM)
    vignette()


def cellar():
    stone = '#6c6478'
    bricks(-EDGE, 0, 2 * EDGE, SKIRTING, stone)
    for x in (-540, 0, 540):
        doorway(x, SKIRTING, 340, 660, stone)
    line([f'M{x} 1200V{545 + x * x / 190}' for x in range(-140, 141, 40)] + ['M-166 780H166M-166 1060H166'], '#8c88a4', 10)
    fill(box(50, 890, 56, 66), '#b08c48')
    floor(SKIRTING, '#5c5468')
    vault(700, 520, 420, stone, 80)
    for x, y in ((-610, 1270), (-450, 1270), (-530, 1090), (-420, 1560)):
        barrel(x, y, 1 + (y > 1300) * .3)
    for x, y in ((460, 1290), (630, 1300), (540, 1140), (560, 1600)):
        crate(x, y, 1 + (y > 1400) * .4)
    bottles([(510, 975), (580, 975)])
    for x in (-270, 270):
        lantern(x, 620, .8, FLAME, 170)
    line(['M-560 260l260 20M-560 260l220 130M-560 260l110 220'] + [f'M{-560 + r} {260 + r * .08}q{-r * .25} {r * .15} {-r * .15} {r * .42}q{-r * .35} 0 {-r * .43} {r * .35}' for r in (80, 150, 220)], CREAM, 2, .3)
    glow(0, 1380, 520, FLAME, .25, 150)
    vignette(.85)


def throne_room(weather):
    stone = '#d0c4d4'
    with tint(lambda c: multiply(c, light(weather.light, .05))):
        bricks(-EDGE, 0, 2 * EDGE, 1140, stone)
        for x in (-660, -330, 330, 660):
            window(x, 900, 150, 560, weather, stone)
        fill(box(-190, 380, 380, 760), across('#6c1838', CRIMSON, '#6c1838'))
        drapes(0, 380, 160, 740)
        with shining():
            for i, (x, y) in enumerate(ring(0, 220, 76, 76, 10)):
                fill(disc(x, y, 30), light(DYES[i % 5], .3))
            fill(star(0, 220, 48, 8, .6), '#ffe9a0')
        line(disc(0, 220, 114), dark(stone), 16)
        floor(1140, '#c0b4cc', chequer=.22)
        steps(0, 1090, 230, 4, stone)
        carpet(1210, 130)
        fill(box(-130, 1090, 260, 122), down(*[CRIMSON, dark(CRIMSON)] * 4))
        royal_seat(0, 1100, .85)
        vault(490, 330, 330, stone)
        for side in (-1, 1):
            column(side * 490, 1400, 120, 1080, stone)
            banner(side * 490, 440, .8, '#3858a8', 520, twinkle(0, -12, 38))
            brazier(side * 320, 1290, .8)
    beams(-330, 420, 1650, 330, weather.sky[-1], 3, 170, .25)
    vignette(.55 if weather.lamps else .25)


def corridor():
    stone = '#8c7ca8'
    bricks(-EDGE, 0, 2 * EDGE, 1020, stone, 44)
    window(0, 940, 130, 270, NIGHT, stone)
    floor(1020, '#70608c', 60, eye=150, boards=True)
    carpet(1020, 80)
    for scale in (.36, .52, .74, 1.05, 1.5):
        with at(0, 880, scale), haze('#3c3474', max(0, .7 - scale * .6)):
            wall = 'M-440 440V-330Q-440-620 0-760Q440-620 440-330V440H760V-1200H-760V440z'
            fill(wall, down(dark(stone, .65), dark(stone, .15), dark(stone, .3)))
            line('M-440-330Q-440-620 0-760Q440-620 440-330', light(stone, .1), 44)
            for side in (-1, 1):
                column(side * 450, 450, 76, 780, stone)
                if scale < 1.5:
                    banner(side * 560, -300, .6)
                    line(f'M{side * 420} -220h{-side * 70}', IRON, 9)
                    lantern(side * 350, -150, .62, FLAME)
    vignette()


def ruin_hall():
    stone = '#4c7880'
    bricks(-EDGE, 0, 2 * EDGE, 1160, stone, 80)
    doorway(0, 1160, 440, 760, stone, ('#1c3448', '#2c5868'))
    line('M0 400V1160', SOUL, 5, .7)
    sigil(0, 760, 180)
    with shining():
        line((f'M{x} {y}' + pick(('h30l-30 36h30', 'l15 36 15-36m-26 14h22', 'v36l30-18z', 'h30v36m-30-18h16v18', 'm15 0v36m-15-26l30 14'))
              for x in (-690, -620, -365, 335, 590, 660) for y in range(460, 1060, 74)), SOUL, 4, .5)
    floor(1160, '#486c74')
    steps(0, 1140, 290, 3, '#64909a')
    cornice(230, stone, 60)
    for side in (-1, 1):
        column(side * 480, 1340, 120, 1060, '#64909a')
        ivy(side * 480 - 30, 280, 460 + side * 120)
        ivy(side * 200, 290, 170)
        crystals(side * 370, 1370, .7)
        rock(side * 560, 1640 + side * 60, 130, '#64909a')
    dapple(12, 1260, BOTTOM, LEAF, .3)
    beams(-200, 0, 1600, 300, '#d8fff0', 3, 260, .2)
    motes(SOUL, 40)
    vignette(.7)


def chart(d, left, top, w, h):
    """A campaign map filling the outline d."""
    fill(d, down('#f0dcac', '#d8b880'))
    with clip(d):
        land = [puff(left + w * x, top + h * y, w * r, h * r * 1.3, 11) for x, y, r in ((.32, .48, .22), (.66, .55, .19), (.84, .22, .06))]
        line(land, WOOD, 7)
        fill(land, '#a8b878')
        line(f'M{left + w * .22} {top + h * .6}Q{left + w * .45} {top + h * .15} {left + w * .68} {top + h * .52}l-6-30m6 30l-32-4', CRIMSON, 7)
        fill(star(left + w * .1, top + h * .8, h * .12, 4, .25), WOOD)


def war_table(colour):
    table(0, 1560, 1.9, half=240)
    chart('M-330 1166H330L390 1262H-390z', -390, 1160, 780, 104)
    flags = spots(6, 1190, 1245, -280, 280)
    line((f'M{x} {y}v-56' for x, y in flags), IRON, 4)
    for tone, side in ((colour, flags[::2]), (GOLD, flags[1::2])):
        fill((f'M{x} {y - 58}l40 13-40 13z' for x, y in side), tone)


def war_room():
    bricks(-EDGE, 0, 2 * EDGE, SKIRTING, '#7c7c94')
    floor(SKIRTING, '#6c6480')
    cornice(160, WOOD, 60)
    chart(box(-290, 440, 580, 420), -290, 440, 580, 420)
    line('M-310 436H310M-310 864H310', dark(WOOD), 22)
    for side in (-1, 1):
        banner(side * 430, 300, 1, '#3858a8', 560, twinkle(0, -12, 38))
        arms(side * 670, 640, .85, '#3858a8')
        chair(side * 220, 1290, 1, '#3858a8')
        brazier(side * 560, 1330, 1.1)
    chandelier(0, 300, .7)
    war_table('#3858a8')
    vignette(.7)


def war_tent():
    cloth = '#c8a880'
    fill(band(0), dark(cloth, .2))
    for i in range(-6, 6):
        tone = '#9c3c48' if i % 2 else cloth
        fill(box(i * 140, 500, 140, 720), across(dark(tone, .35), dark(tone, .1), dark(tone, .3)))
        fill(f'M0-160Q{i * 60} 300 {i * 140} 520q70 80 140 0Q{i * 60 + 60} 300 0-160z', down(dark(tone, .7), tone))
    line('M-840 520' + 'q70 80 140 0' * 12, GOLD, 7)
    hill(SKIRTING, 4, '#846c54')
    with shining():
        fill('M0 600Q-40 980-210 1200H210Q40 980 0 600z', down(*NIGHT.sky))
        fill((twinkle(x, y, 8) for x, y in spots(6, 900, 1100, -50, 50)), CREAM)
    line('M-210 1200Q-40 980 0 600Q40 980 210 1200', cloth, 22)
    rug('#7c3040', 1560)
    for side in (-1, 1):
        line(f'M{side * 470} 1400V0', dark(WOOD, .2), 34)
        lantern(side * 300, 640, .85, FLAME, 200)
    arms(-470, 860, .8)
    crate(620, 1380, 1.1)
    barrel(-640, 1400, 1.1)
    war_table(CRIMSON)
    vignette(.75)


def ballroom():
    marble = '#f4e0c0'
    parlour('#e0b878', '#e8d0a8')
    floor(SKIRTING, '#e4c8a0', chequer=.25)
    for x in (-620, 0, 620):
        window(x, 880, 300, 560, NIGHT, GOLD, False)
        drapes(x, 300, 160, 620)
    for i in range(9):
        steps(0, 960 + i * 32, 170 + i * 16, 1, marble, 32)
        fill(box(-110 - i * 6, 960 + i * 32, 220 + i * 12, 33), down(light(CRIMSON, .15), dark(CRIMSON)))
    carpet(1248, 160)
    for side in (-1, 1):
        line([f'M{side * 180} 860L{side * 320} 1130'] + [f'M{side * (180 + i * 28)} {860 + i * 54}v110' for i in range(6)], '#c89030', 11)
        column(side * 400, 1290, 90, 1110, marble)
        table(side * 520, 1600, 1, marble, 130)
        vase(side * 520, 1420, 1.1)
    chandelier(0, 300, 1.35)
    fill((twinkle(x, y, between(8, 20)) for x, y in spots(24, 150, 1000)), '#ffffff', .8)
    vignette(.45)


def tatami_room():
    fill(band(0), '#d8c49c')
    with clip(box(-280, 380, 560, 820)):
        fill(band(380, 1200), down(*DAY.sky))
        peak(60, 1000, 460, 380, '#8a9cd4', True)
        treeline(1040, 44, LEAF)
        water(1070, 1200)
        line('M-290 760Q-170 640-20 560M-190 670q70 10 130 50', dark(BARK), 16)
        for x, y in ((-220, 560), (-40, 500), (-90, 690)):
            fill(puff(x, y, 110, 60, 12), down('#ffe4ec', '#f49cbc'))
        fill((leaf(x, y, 16, 10, .5) for x, y in spots(24, 560, 1100, -280, 280)), '#ffd0e0')
    for left in (-EDGE, 280):
        fill(box(left, 380, 530, 820), down('#fff8e4', '#f0dcb4'))
        line([f'M{left + i * 66} 380v700' for i in range(9)] + [f'M{left} {y}h530' for y in range(380, 1081, 100)], '#a87c50', 5)
        fill(box(left, 1080, 530, 120), '#a87c50')
        line((f'M{left + i * 265} 380v820' for i in range(3)), dark(WOOD, .2), 20)
    fill(band(0, 380), down('#54382e', '#b89868'))
    line((poly(ring(x, 280, 60, 60, 4)) + disc(x, 280, 22) for x in range(-780, EDGE, 120)), dark(WOOD), 6)
    cornice(180, dark(WOOD, .2), 40)
    cornice(340, dark(WOOD, .2), 44)
    fill(band(1200), down('#c8c884', '#989c5c'))
    line((f'M-810 {1200 + i * i * .45}H810' for i in range(4, 40)), '#747c44', 2, .3)
    line('M-810 1204H810M-810 1370H810M-810 1660H810M-280 1204L-390 1370M280 1204L390 1370M0 1370V1660M-580 1660L-760 1920M580 1660L760 1920', '#38543c', 14)
    for x in (-420, 420):
        glow(x, 520, 240, FLAME)
        fill(disc(x, 520, 68, 88), outward('#ffd890', '#e8584c'))
        line((f'M{x - w} {520 + dy}q{w} 16 {2 * w} 0' for dy, w in ((-54, 52), (-20, 66), (16, 66), (50, 54))), CRIMSON, 3, .5)
        fill([box(x - 30, 424, 60, 16), box(x - 30, 600, 60, 16), box(x - 2, 380, 4, 50)], IRON)
        fill(f'M{x - 100} 1450h200l30 80q-130 30-260 0z', down('#9a5cb0', '#54306c'))
    vase(-480, 1290, .9, '#ffd0e0')
    vignette(.4)


def plate(colour, trim, flame):
    fill(band(0), down(dark(colour, .55), colour, dark(colour, .6)))
    line((f'M{x} 0l1280 1920M{x + 1280} 0l-1280 1920' for x in range(-2080, EDGE, 160)), trim, 2, .1)
    fill((twinkle(x, y, 14) for x in range(-800, EDGE, 160) for y in range(0, 1921, 240)), trim, .22)
    sigil(0, 900, 440, trim, opacity=.22)
    for side in (-1, 1):
        with at(0, 0, flip=side):
            line('M512 0V1920M498 0V1920', trim, 3, .5)
            line((f'M498 {y}c-90 0-110 {turn * 90} -60 {turn * 100}c34 0 30 {-turn * 44} 4 {-turn * 40}' for y in (300, 960, 1620) for turn in (-1, 1)), trim, 5, .45)
        wisp(side * 400, 320, 14, flame)
        wisp(side * 400, 1640, 14, flame)
    motes(flame, 30, 0, BOTTOM)
    vignette()


def boss_plate():
    plate('#701834', '#ff9a6a', '#ff6a50')
    fill((poly([(0, 900), a, b]) for a, b in zip(ring(0, 900, 1400, 1400, 14), ring(0, 900, 1400, 1400, 14, .4))), INK, .18)
    for x in range(-750, EDGE, 250):
        fire(x, 1990, between(90, 130), '#c82840', '#ff9a50')
