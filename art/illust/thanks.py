"""The travelling painter's eleven pictures. The home screen covers their sides and lowest third, so faces keep to the upper middle."""
import sets
from kits import allies, beasts, friends, heroine, pen, scenery as s, things, towns, wardrobe
from stage import actor, lit, monster, pose, prop

PAPER = '#fffaf0'


def thankyou_01():
    """She lights the way ahead."""
    with s.outdoors(s.TWILIGHT, 1400, 300, 4):
        s.mountains(1380, 300)
        s.castle(-330, 1400, .42)
        s.hill(1380, 14, '#2f5a68')
        s.pinewood(1480, 110, '#2f5a68')
        s.meadow(1500)
        s.flowers(60, 1540, 1900)
    sets.soul_river('620,1560 100,1500 -380,1200 -420,700 -200,330 60,170', 90)
    sets.sunburst(-290, 800, s.SOUL, 12, .3, 1100)
    s.glow(-290, 800, 520, s.SOUL, .7)
    s.shadow(110, 1640, 300, 44, .6)
    her = pose(sets.windswept(), ('aloft', 'fist', pen.put(things.lantern(), scale=1.2)), ('chest',), tilt=-5, glance=(-14, -4))
    actor(her, 60, 760, 1.08, -2, rim=('#c8fbff', -8, -2))
    actor(pose(heroine.butler(), mood='laugh', tilt=8), -250, 1210, .5, -10)
    s.glow(-290, 930, 220, '#ffffff', .45)
    sets.sparkles('#ffffff', 18, 200, 1500)


def thankyou_02():
    """Tea on a day when nothing happened."""
    def view():
        s.cloud(-120, 420, .8, s.DAY)
        s.cloud(220, 560, .6, s.DAY)
        s.mountains(900, 220)
        s.treeline(900, 60, s.LEAF)
    s.bricks(-540, 0, 1080, 1500, '#b898a8')
    s.window(0, 960, 640, 840, s.DAY, '#dcc4c4', view=view)
    s.drapes(0, 110, 350, 1000)
    s.floor(1450, '#a87850', boards=True)
    s.glow(0, 700, 700, '#fff0c0', .6)
    actor(pose(friends.arisia(), ('cheek', 'soft'), ('cup', 'soft'), 'laugh', 9, (12, 4), mouth='smile'), -320, 800, .7, 4)
    biscuit = pen.oval(0, -30, 40, 40, '#e0a458', pen.dots('-14,-44 14,-34 -4,-16', 6, pen.LEATHER))
    actor(pose(friends.rudo(), ('hip',), ('cheek', 'fist', biscuit), 'laugh', -8, (-10, 0)), 320, 800, .7, -4)
    with s.clip(s.band(0, 1300)):
        actor(pose(heroine.velmiora(), ('cup', 'soft'), ('cup', 'soft', pen.put(sets.teacup(), 22, 0, 1.2)), 'laugh', 6), 0, 890, .74)
    s.fill('M-620 1330V1640' + 'q62 70 124 0' * 10 + 'V1330z', s.down('#d8c0d0', '#f8ecec'))
    s.line('M-620 1600H620', '#2b8f8c', 16)
    s.fill(s.disc(0, 1320, 760, 170), s.down('#f4e4dc', PAPER))
    for dish, x, y in ((sets.teacup(), -290, 1260), (sets.teacup(), 290, 1260), (things.teapot(), 430, 1340), (sets.cake(), -130, 1380), (sets.bread(), 210, 1400)):
        s.shadow(x, y + 8, 120, 22, .25)
        prop(dish, x, y, 1.1)
    prop(things.lantern(), -420, 1220, .9)
    actor(pose(heroine.butler(), mood='sleep'), 0, 440, .34, 8)
    s.beams(-60, 200, 1500, -220, s.CREAM, 4, 500, .2)
    s.motes(s.CREAM, 40)
    s.vignette(.3)


def thankyou_03():
    """Alicia forgets to guard her laugh."""
    with s.outdoors(s.DAY, 1250, 330, 4):
        s.castle(-330, 1230, .4, '#d8d0e8', lamps=False)
        s.treeline(1250, 60, s.LEAF)
        s.meadow(1270)
        s.flowers(80, 1320, 1900)
        s.line('M-560 250Q0 420 560 330', s.WOOD, 7)
        for x, y, colour in ((-520, 268, '#ffffff'), (250, 362, '#ffe0ea')):
            s.fill(f'M{x} {y}l290 {-20 if x > 0 else 62}q90 240 30 470q-90 50-160 10t-140 20q50-260-20-540z', s.across(colour, '#d4dcf4', colour))
            s.line(f'M{x + 24} {y - 12}v44M{x + 266} {y + (-32 if x > 0 else 44)}v44', '#e0a458', 14)
    s.glow(-80, 760, 560, '#fffbe0', .8)
    buried = pose(heroine.velmiora(), ('wave', 'open'), ('wide', 'open'), 'cry')
    buried.hat += (pen.shape('-230,200 0,150 230,200 260,470! 170,420 90,440 0,410 -110,436 -190,420 -262,490!', pen.WHITE)
                   + pen.sym('0,-10 -170,0! -250,250! 0,280', '#d8a860',
                             pen.line('-260,70 0,90 260,70|-260,160 0,186 260,160|-90,0 -130,280|0,0 0,280|90,0 130,280', pen.WOOD, 8)))
    actor(buried, 330, 1040, .44, 14)
    actor(pose(friends.arisia(), ('cheek', 'soft'), ('cup', 'soft'), 'laugh', -11, (6, -6)), -90, 780, 1.3, -4)
    for x, y in s.spots(20, 150, 1500, -520, 520):
        if abs(x + 90) > 260 or abs(y - 760) > 260:
            r = s.between(16, 46)
            s.fill(s.disc(x, y, r), s.outward('#ffffff00', '#ffffff20', '#ffd0f0c0'))
            s.line(s.disc(x, y, r) + f'M{x - r * .6} {y - r * .2}q{r * .1} {-r * .35} {r * .4} {-r * .4}', '#ffffff', 3, .9)


def thankyou_04():
    """Joshu on the wind, two seconds before the tree."""
    with s.outdoors(s.DAY, 1500, -330, 7):
        with s.at(0, 1500, 1.15, -9), s.at(0, -1500):
            s.mountains(1480, 200)
            s.hill(1480, 40, s.GRASS)
            towns.windmill(-250, 1540, .5, False)
            s.meadow(1560)
            for x, y in ((40, 1600), (170, 1640), (-80, 1680)):
                s.house(x, y, .32)
        s.tree(560, 1900, 2.1)
        s.flock(-330, 420, '#ffffff', 1.2)
    s.line('M-560 1380Q-200 1380 0 1160M-560 1000Q-400 1000-300 900q60-90-20-100t-30 70M-200 1460Q200 1380 420 1040q50-110-40-110t-10 90'
           'M-100 420Q200 400 420 220', '#ffffff', 9, .75)
    letter = pen.box(-58, -92, 58, -14, pen.WHITE, pen.line('-58,-92 0,-46! 58,-92', pen.INK, 4) + pen.dot(0, -48, 12, pen.RED, width=3))
    flier = pose(friends.joshu(), ('wide', 'open'), ('aloft', 'fist', letter), 'fun', -20, (12, -6), look='open')
    flier.back = (pen.both(pen.put(wardrobe.feather_wing(('#ffffff', '#d8ecff')), -60, 680, 2.1, -6))
                  + wardrobe.streamer('-30,556 -170,700 -190,900 -300,1080', '#ffd84a', 64))
    actor(flier, 110, 700, .92, 32)
    for x, y, scale, turn in ((-380, 620, .6, -30), (-130, 1440, .8, 20), (250, 1260, .9, -14), (-440, 1330, .55, 50)):
        prop(letter, x, y, scale, turn)
    sets.petals('#8cd870', 26, 200, 1600, 34)


def thankyou_05():
    """An advertisement for Parutia's stall, and the one thing on it that is not for sale."""
    s.fill(s.band(0), s.down('#8a5a48', '#c89868', '#6a4438'))
    for x in (-360, 0, 360):
        s.shelves(x, 1240, 1.16, 5, (0, 1, 3) if x else (2,))
    s.glow(0, 800, 620, '#ffe0a0', .85)
    for i, x in enumerate(range(-540, 540, 135)):
        s.fill(f'M{x} 0h135v290a67 60 0 0 1-135 0z', s.down(*(('#8a3038', '#e0604c'), ('#c8b098', PAPER))[i % 2]))
    for x in (-330, 340):
        s.lantern(x, 470, .85, s.FLAME, 330)
    keeper = pose(friends.parutia(), tilt=7, glance=(16, 8), look='aside', mouth='smile', lids=(.15, .2))
    with s.clip(s.band(0, 1180)):
        actor(keeper, 0, 730, 1)
    s.fill(s.band(1130, 1330), s.down('#c89058', '#ecc088'))
    s.fill(s.band(1330), s.down('#5a3830', '#946040', '#6a4030'))
    s.fill('M-330 1330h660v330l-330 110-330-110z', s.down('#2c6a58', '#48a078'))
    s.line('M-296 1340v296L0 1734l296-98V1340', s.GOLD, 10)
    prop(things.coin(0, 0, 3), 0, 1520)
    with s.at(-420, 1270, 1.8):
        s.bottles([(-30, 0), (24, 6)])
    s.crystals(-220, 1280, .55, '#f088d8')
    prop(things.book('#4f7ad0'), -40, 1290, .9, -8)
    prop(''.join(things.coin(x, y) for x, y in ((0, 0), (44, 6), (20, -30))), 100, 1270)
    s.glow(330, 1100, 190, '#fffbe0', 1)
    prop(pen.shape('-90,-20! 0,-34 90,-20! 80,6 96,30! 0,40 -96,30! -80,6', pen.RED) + pen.put(sets.acorn(), 0, -62, 1.1, 14), 330, 1170)
    s.fill(s.twinkle(400, 1030, 28) + s.twinkle(268, 1070, 16), '#ffffff')
    s.vignette(.4)


def thankyou_06():
    """Everybody asked to be drawn bigger."""
    s.fill(s.band(0), s.down('#ff8a70', '#ffd070', '#ff7090'))
    sets.sunburst(0, 800, '#ffffff', 16, .7)
    sets.bunting(130, 110)
    actor(pose(friends.tuohy(), mood='gag'), -250, 450, .66, -16)
    actor(pose(friends.kotoha(), ('cheek', 'open'), ('cheer',), tilt=-6, mouth='shout', look='squeezed'), 280, 500, .76, 14)
    actor(friends.pusera(), 0, 800, 1.05, -3)
    rudo = friends.rudo()
    pose(rudo, ('raise', 'fist', pen.put(things.sword(520, 44), turn=-4)), ('chest', 'fist', pen.put(sets.roast(), 0, 0, 1.5, -24)), 'fun')
    actor(rudo, -300, 1130, .8, 14)
    actor(pose(heroine.velmiora(), ('cheek', 'open'), ('cheek', 'open'), 'cry', mouth='wobble'), 310, 1170, .74, -14)
    actor(pose(heroine.butler(), mood='trouble'), 10, 1400, .62, 10)
    for name, x, flip, turn in (('goblin', -380, 1, 10), ('mandragora', 390, -1, 10), ('mamuru', 0, 1, 0)):
        monster(name, x, 1960, 1.8, flip, turn)
    for x, y, colour in ((-470, 720, pen.SOUL), (470, 800, pen.WHITE), (20, 330, pen.PINK)):
        prop(things.note(0, 0, colour), x, y, 1.5, x / 30)
    for colour in ('#ffffff', '#4f9be8', '#5fd07a'):
        sets.petals(colour, 14, size=20)


def thankyou_07():
    """Two talkers keep quiet under the stars."""
    s.fill(s.band(0), s.down('#0a0c38', '#1a2a78', '#3a68b8', '#141c50'))
    with s.at(0, 480, turn=-32):
        s.glow(0, 0, 1000, '#b08cf8', .7, 260)
        s.glow(60, 0, 700, '#b8f0ff', .6, 90)
        s.fill((s.disc(x, y * s.between(.2, 1), s.between(1, 3.4)) for x, y in s.spots(420, -220, 220)), s.CREAM, .85)
    s.stars(1150, 260)
    figure = ((-360, 330), (-290, 250), (-200, 290), (-210, 400), (-320, 430))
    s.line(s.poly(figure), '#c8e8ff', 2.5, .6)
    s.fill((s.twinkle(x, y, 20) for x, y in figure), '#ffffff')
    with lit('#5c6cc0'):
        s.mountains(1180, 220)
        s.pinewood(1230, 80, '#2f6a58')
        s.meadow(1240)
    with lit('#f0dcf0'), s.clip(s.band(0, 1270)):
        actor(pose(friends.tuohy(), tilt=8, glance=(10, -12), look='shut', mouth='smile'), -200, 870, .72, 4, rim=('#c8e8ff', 3, -6))
        actor(pose(friends.magi(), ('cup', 'soft', sets.teacup()), ('cup', 'soft'), tilt=-10, glance=(-8, -16), look='starry', mouth='smile'),
              200, 880, .72, -4, rim=('#c8e8ff', -3, -6))
    with lit('#b8b8f0'):
        checks = pen.both(pen.line('-420,1330 -220,1260 0,1336|-470,1420 -230,1380 0,1410|-130,1190 -100,1320 -110,1500|'
                                   '-270,1190 -300,1320 -340,1500', '#f7d8a0', 12))
        prop(pen.shape('-340,1220 -210,1184 -80,1216 0,1262 80,1220 210,1190 340,1226 400,1350 480,1450! 240,1500 0,1470 '
                       '-260,1504 -480,1450! -400,1350', '#b83c58', checks, shade=30))
        s.flowers(60, 1540, 1900)
    with lit('#4858a8'):
        s.fronds(s.LEAF)
    s.lantern(0, 1520, 1.1, s.FLAME)
    s.glow(0, 1420, 460, s.FLAME, .4)
    s.motes('#d8ff9a', 30, 1100, 1800)


def thankyou_08():
    """Yurie dances up the first sunrise."""
    s.fill(s.band(0), s.down('#5a78c8', '#f8b8b0', '#ffd8a0', '#f8b8a0'))
    s.glow(0, 680, 760, '#ffffff', .9)
    s.fill(s.disc(0, 680, 420), s.down('#ffd45c', '#fff6d0'))
    for x, y, width in ((-560, 900, 360), (230, 470, 400), (260, 1040, 340), (-600, 1090, 480)):
        s.line(f'M{x} {y}h{width}M{x + 70} {y + 44}h{width - 30}', '#ffffff', 52, .8)
    s.mountains(1380, 260, '#b898c8', True, '#ffe8d8')
    s.line('M-560 1300H560M-560 1380H560' + ''.join(f'M{x} 1270V1470' for x in range(-480, 500, 240)), '#c83040', 26)
    s.floor(1460, '#d8a068', boards=True)
    sets.bough(-1, 190, '#ff9ab8')
    s.shadow(0, 1690, 280, 40)
    fan = pen.shape('0,0! -150,-110! -80,-180 0,-198 80,-180 150,-110!', pen.GOLD,
                    pen.line('0,0 -80,-180|0,0 80,-180', pen.dark(pen.GOLD), 3) + things.flower(0, -120, pen.RED, 1.3))
    dancer = pose(allies.yurie_haregi(), ('hold', 'fist', pen.put(fan, turn=-18)), ('hold', 'soft'), tilt=9, glance=(-6, 2),
                  look='aside', mouth='wobble', brows=(10, 6))
    dancer.head += pen.both(pen.glow(-100, 446, 66, '#ff5a70'))
    actor(dancer, 20, 720, 1.18, 2, rim=('#fff6d0', 0, -7))
    monster('mini_dragon', -370, 1600, 1.15, turn=-8)
    monster('mini_dragon', 390, 1640, 1, -1, -8)
    for x, y, r in ((380, 760, 30), (420, 590, 22), (350, 330, 16)):
        s.fire(x, y, r)
    sets.petals('#ff9ab8', 34)
    sets.petals('#ffffff', 20, size=18)


def thankyou_09():
    """Tumuki, five minutes into a dignified sitting."""
    s.fill(s.band(0), s.down('#f8d8a0', '#fff0c8', '#e8b070'))
    with s.haze('#ffe0b0', .45):
        s.treeline(760, 130, '#e87840')
    for side in (-1, 1):
        s.fill(s.box(side * 470 - 130, 0, 260, 1000), s.down('#f0dcc0', PAPER))
        s.line([f'M{side * 470 - 130} {y}h260' for y in range(60, 1000, 130)] + [f'M{side * x} 0V1000' for x in (425, 510)], '#a87850', 7)
        s.line(f'M{side * 340} 0V1000', '#7a5038', 24)
    sets.bough(1, 190, '#ec6038')
    s.floor(980, '#c89058', boards=True)
    s.glow(0, 1050, 640, '#fff4c8', .8, 420)
    prop(pen.shape('-430,1160! 0,1120 430,1160! 450,1270 490,1390! 0,1430 -490,1390! -450,1270', '#7a49b8', pen.line(
        '-470,1350 0,1390 470,1350', pen.GOLD, 8)))
    sleeper = pose(allies.tumuki(), ('cheek', 'soft'), ('cup', 'soft'), 'sleep', -16, (0, 8))
    sleeper.front += pen.dot(46, 452, 30, '#c8f0ff', width=4, opacity=.75) + pen.dot(36, 442, 7, pen.WHITE)
    with s.clip(s.band(0, 1260)):
        actor(sleeper, -50, 790, .95, -9)
    tip = pen.flat(pen.polygon('-190,1080 -150,1170 -210,1210 -140,1260 -200,1310 -150,1400 -520,1400 -520,1000'), pen.WHITE)
    prop(pen.shape('380,1130 420,1250 280,1360 0,1384 -270,1320 -420,1130! -260,1170 -20,1150 200,1150', '#f7b95c', tip, shade=26))
    actor(pose(beasts.hamster(), mood='sleep'), 230, 1090, .3, 12)
    prop(sets.teacup(), -330, 1540, 1.2)
    prop(pen.oval(0, 0, 130, 28, '#3c6a58') + pen.cord('-120,-20 120,-44', '#e8d0a0', 5)
         + ''.join(pen.oval(x, -34 - x / 10, 30, 30, colour, width=5) for x, colour in ((-50, '#9cd880'), (6, pen.WHITE), (62, pen.PINK))), -60, 1590)
    for x, y, size in ((230, 560, 34), (300, 470, 46)):
        s.line(f'M{x} {y}h{size}l{-size} {size}h{size}', '#7a49b8', 9)
    s.beams(200, 100, 1500, -420, s.CREAM, 4, 420, .25)
    sets.petals('#ec6038', 22, size=32)


def _road():
    s.mountains(860, 330)
    s.hill(820, 44, s.GRASS)
    s.treeline(900, 40, s.LEAF)
    s.meadow(910)
    s.fill('M250 910Q420 980 200 1080T-540 1330V1920H200Q380 1400 440 1100 460 960 290 910z', s.down('#ecd8a8', s.EARTH))
    s.tree(-440, 980, 1.1)
    s.tree(480, 930, .5)


def thankyou_10():
    """The corps on the march. What it has not yet walked is still bare paper."""
    s.fill(s.band(0), PAPER)
    pencil = '#8a80a0'
    s.line('M0 760L170 520l70 80 110-170 210 260M120 830Q340 770 560 830M250 910Q420 980 200 1080M290 910Q460 960 440 1100'
           'M241 800Q260 670 264 540h72Q340 670 359 800M246 532h108M270 532v-62h60v62M256 470q30-14 44-52 14 38 44 52z'
           'M300 300q10-60 70-44 40-50 90 0 60 0 50 44zM470 930v-70m-40 0a44 50 0 1 1 80 0z', pencil, 4, .8)
    s.line((f'M{x} {y}l26-34' for x, y in s.spots(26, 600, 1000, 330, 520)), pencil, 2, .5)
    edge = [(-560, -20), (130, -20)]
    for y in range(0, 1080, 60):
        x = 60 + y * .1 + max(0, y - 800) * 1.3
        edge += [(x + s.between(30, 80), y), (x - s.between(0, 40), y + 44)]
    with s.clip(s.poly([*edge, (560, 1120), (560, 1940), (-560, 1940)])), s.outdoors(s.DAY, 900):
        _road()
        s.flowers(40, 1500, 1900)
    s.banner(-330, 430, .6, length=300)
    s.line('M-330 410V1000', s.WOOD, 12)
    step = ('trail',)
    for who, x, y, scale in ((pose(friends.blackKnight(), ('hip',), step), -390, 790, .46),
                             (pose(friends.arisia(), glance=(14, 0)), -230, 850, .46),
                             (pose(friends.rudo(), mood='laugh', glance=(12, 0)), -390, 1060, .5),
                             (pose(heroine.velmiora(), ('low', 'fist', things.lantern()), ('aloft', 'point'), glance=(16, -4)), 10, 920, .64)):
        s.shadow(x, y + 810 * scale, 220 * scale, 26)
        actor(who, x, y, scale, 4)
    actor(heroine.butler(), -60, 540, .32, 10)
    for name, x, y in (('goblin', 270, 1400), ('skeleton', -190, 1640), ('mini_dragon', 90, 1680), ('bake_ghost', -400, 1760)):
        s.shadow(x, y, 90, 18)
        monster(name, x, y, 1, turn=4)
    prop(pen.tube('0,-30 0,-330', (20, 10), pen.RED) + pen.box(-12, -50, 12, -10, pen.STEEL, width=5)
         + pen.shape('-13,-10! 13,-10! 16,24 0,66! -16,24', '#82c25c', width=5, shade=5), 330, 1050, .9, 38)


def thankyou_11():
    """The last name in the roll call is the player's."""
    with s.outdoors(s.DAY, 900, 0, 4):
        for i, colour in enumerate(('#ff8090', '#ffc070', '#fff090', '#90e8a0', '#80c8ff', '#c0a0f8')):
            s.line(s.disc(0, 800, 660 - i * 24), colour, 25, .6)
        s.castle(0, 600, .5, '#d8d0e8', lamps=False)
        s.meadow(590)
        s.flowers(110, 1200, 1900)
    sets.bunting(20, 60)
    wave, rest = ('wave', 'open'), ('chest', 'soft')
    rows = ((.36, 450, ((friends.guregoru, -370), (friends.blackKnight, -130), (friends.kotoha, 130), (friends.tuohy2, 370))),
            (.4, 630, ((friends.joshu, -450), (allies.yurie, -240), (allies.tumuki, 240), (friends.magi, 450))),
            (.5, 860, ((friends.arisia, -330), (friends.rudo, 330))))
    for scale, y, row in rows:
        for draw, x in row:
            who = pose(draw(), wave, rest, tilt=-6)
            actor(who if draw is friends.blackKnight else pose(who, mood='laugh'), x, y, scale, flip=1 if x < 0 else -1)
    s.glow(0, 880, 380, '#fffbe0', .8)
    actor(pose(heroine.velmiora(), ('wave', 'open'), ('offer', 'open'), tilt=6, mouth='laugh', brows=(-10, -4)), 0, 780, .76)
    actor(pose(heroine.butler(), mood='cry'), 0, 250, .34, -6)
    actor(pose(beasts.goburin(), mood='laugh'), -330, 1220, .52, -6)
    actor(pose(beasts.skeleton(), mood='laugh'), 330, 1220, .52, 6, -1)
    for name, x, flip in (('mini_dragon', -400, 1), ('red_mush', -140, 1), ('penguin', 130, -1), ('bake_ghost', 400, -1)):
        monster(name, x, 1720, 1.05, flip)
    for colour in ('#ffffff', sets.BLOSSOM, '#ffe27a'):
        sets.petals(colour, 14, size=20)
