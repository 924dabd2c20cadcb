"""The four pictures of the main story. The message window covers their lowest quarter."""
import sets
from kits import allies, beasts, folk, friends, heroine, pen, rivals, scenery as s, things
from stage import actor, lit, monster, pose, prop


def eventGrp01():
    """The night the light died."""
    with s.outdoors(s.BLAZE, 1050):
        for x in (-470, -120):
            s.fill((s.puff(x + i * 46, 820 - i * 140, 70 + i * 30, 60 + i * 16) for i in range(7)), '#402838', .55)
        s.glow(290, 480, 520, '#ff9060', .75)
        with s.shining(), s.haze('#1c1030', .8):
            s.fill('M-20 1000Q90 800 200 770H420L560 820V1100z', '#6a5060')
            sets.lighthouse(290, 790, .74, False)
        with s.shining():
            s.line('M290 270q-40-40-10-90t-50-110', '#b8a8c0', 7, .5)
        s.pinewood(1010, 90, '#403040')
        s.hill(1030, 12, '#7a5850')
        for x, y, scale in ((-90, 1010, .5), (130, 1030, .45), (-330, 1080, .85), (430, 1130, .9), (-560, 1250, 1.3)):
            s.fire(x + 40 * scale, y - 210 * scale, 120 * scale)
            s.house(x, y, scale, '#54404c', True, '#a08c84')
            s.fire(x + 130 * scale, y, 44 * scale)
        s.glow(0, 1060, 800, '#ff7030', .5, 340)
        s.fill('M-560 1330Q0 1200 560 1340V1920H-560z', s.down('#3c2c48', '#140c24'))
        s.line('M-560 1500l250-130M-470 1380l110 150M330 1440l230 50M450 1520l50-220', '#241828', 30)
    for x, y, r in ((-380, 330, 13), (-220, 480, 9), (-60, 250, 11), (60, 560, 8), (470, 520, 10), (-450, 620, 8)):
        s.wisp(x, y, r)
    s.glow(-30, 1400, 460, s.SOUL, .45, 130)
    girl = sets.little_velmiora()
    pose(girl, (((-150, 690), (-84, 740)), 'soft'), (((-150, 690), (-84, 740)), 'soft'), 'sad', -7, (4, 6))
    girl.arms += pen.put(things.lantern(), 0, 580, 1.3)
    girl.head += pen.both(pen.flat('-104,430! -114,462 -102,476 -92,460', '#8fdcff'))
    with lit('#f4dce4'):
        actor(girl, -30, 960, .82, rim=('#ff9a50', 0, -7))
    s.glow(-30, 1250, 260, s.SOUL, .55)
    s.motes(s.FLAME, 130, 100, 1700)


def lastscene_01():
    """She lights it, and her mother goes home with the rest."""
    s.fill(s.band(0), s.down('#0b0a30', '#1c2a70', '#2a62a0', '#241c58'))
    s.stars(1200, 200)
    with s.haze('#1c2460', .75):
        s.mountains(1420, 240)
    for x, y in ((-480, 1420), (-250, 1500), (460, 1450)):
        s.fill(s.puff(x, y, 260, 120), '#140c28', .85)
    sets.sunburst(-220, 760, '#c8fbff', 16, .5)
    sets.soul_river('-640,1380 -100,1300 440,960 400,560 -40,360 -180,170 160,-20', 210)
    s.glow(-220, 740, 680, s.SOUL, .85)
    with s.shining():
        s.fire(-230, 900, 215, '#4fdcf8', '#e8ffff')
        with s.haze('#dcfdff', .68):
            mother = pose(heroine.velmiora_anniv(), ('chest', 'soft'), ('offer', 'soft'), 'sleep', 10, (10, 6), mouth='smile')
            mother.hat = heroine.velmiora().hat
            actor(mother, -235, 560, .5, 6)
    s.fill('M-470 1020H10Q-20 1160-170 1190L-150 1400H-310L-290 1190Q-440 1160-470 1020z', s.across('#8a6038', '#ffe9a8', '#c8923c'))
    s.line('M-478 1020H18M-310 1196H-150', '#fff0c0', 26)
    s.fill((s.drop(x, 1110, 17) for x in (-340, -230, -120)), '#2a88b0')
    s.line('M-560 1300Q0 1220 560 1300' + ''.join(f'M{x} {1262 + x * x / 8200}V1460' for x in range(-520, 560, 104)), '#2c2860', 16)
    s.fill('M-560 1440Q0 1350 560 1440V1920H-560z', s.down('#6a88c0', '#2c2860', s.INK))
    s.glow(-160, 1480, 520, s.SOUL, .5, 110)
    s.shadow(200, 1560, 240, 40, .6)
    keeper = pose(sets.windswept(), ('aloft', 'fist', pen.put(things.lantern(), 0, 0, 1.15, 16)), ('trail', 'open'),
                  tilt=-9, glance=(-18, -10), look='wet', mouth='open', brows=(-12, 8))
    with lit('#f8f6ff'):
        actor(keeper, 190, 900, .82, -4, rim=('#d8fdff', -8, -4))
    s.glow(-120, 1020, 240, '#ffffff', .5)
    sets.sparkles('#ffffff', 26, 80, 1400)
    s.motes(s.SOUL, 70, 100, 1800)


def lastscene_02():
    """Everyone gives back what she gave them."""
    with s.outdoors(sets.DAWN, 900, clouds=3):
        sets.sunburst(0, 620, '#fff6d0', 14, .7)
        s.glow(0, 620, 560, '#fffbe0', 1)
        s.mountains(860, 200)
        sets.lighthouse(-400, 800, .72, True)
        s.meadow(860)
        s.flowers(70, 1000, 1900)
    offering, heart = ('offer', 'soft', sets.soul(.9)), ('chest', 'soft')
    with lit('#f4dce0'):
        actor(pose(friends.blackKnight(), ('cup', 'soft', sets.soul()), ('down',)), -210, 500, .5, 4)
        actor(pose(friends.guregoru(), ('cup', 'soft', sets.soul()), ('down',), 'sad', -4, (-6, 8), mouth='smile'), 200, 480, .52, -4)
        actor(pose(friends.kotoha(), offering, ('hip',), 'laugh'), 450, 610, .44, -8)
        actor(pose(friends.parutia(), heart, offering, 'sad', mouth='smile'), -450, 680, .38, 8)
    with lit('#fff0e8'):
        actor(pose(heroine.butler(), mood='cry'), 0, 330, .4, 5)
        actor(pose(friends.rudo(), offering, ('hip',), tilt=-8, glance=(-16, 6)), 350, 830, .56, -9)
        actor(pose(friends.arisia(), heart, offering, 'sad', 8, (16, 6), mouth='smile'), -350, 880, .54, 9)
    s.glow(0, 1080, 480, '#ffffff', .85)
    her = pose(heroine.velmiora(), ('cup', 'soft'), ('cup', 'soft'), tilt=3, look='wet', mouth='open', brows=(-18, 14))
    her.arms += pen.put(things.lantern(), 0, 600, 1.05)
    her.head += pen.both(pen.flat('-108,428! -118,460 -106,474 -96,458', '#8fdcff'))
    actor(her, 0, 900, .76, rim=('#fffbe0', 0, -7))
    actor(pose(rivals.alca(), offering, heart, 'laugh', -8, (-12, 0)), 400, 1190, .56, -10)
    goblin = pose(beasts.goburin(), mood='laugh')
    goblin.arms = beasts.paw('-90,570 -150,620 -110,670', '#8cc860') + beasts.paw('90,570 170,590 236,540', '#8cc860')
    goblin.front += pen.put(sets.soul(1.1), 250, 530)
    actor(goblin, -410, 1170, .48, 8)
    skeleton = pose(beasts.skeleton(), mood='laugh')
    skeleton.front += pen.put(sets.soul(1.1), 220, 540)
    actor(skeleton, -215, 1270, .48, 5)
    for x, y in ((-215, 720), (215, 700), (190, 1060), (215, 1330), (440, 1000)):
        prop(sets.soul(), x, y + 60, .8)
    for name, x, y, flip in (('mini_dragon', 170, 1660, -1), ('bake_ghost', -420, 1780, 1), ('red_mush', 420, 1840, -1), ('wolf', -60, 1900, 1)):
        monster(name, x, y, 1.25, flip)
        s.wisp(x + flip * 130, y - 220, 20)
    s.motes(s.SOUL, 70, 200, 1700)


def lastscene_03():
    """Both peoples at one table."""
    with s.outdoors(sets.SPRING_DUSK, 760, clouds=2):
        s.stars(300, 50)
        s.mountains(700, 190)
        s.hill(650, 30, s.GRASS)
        sets.lighthouse(0, 660, .66, True)
        for x, scale in ((-400, .5), (-220, .36), (240, .38), (430, .52)):
            s.house(x, 690, scale, lamps=True)
        s.meadow(690)
        s.flowers(90, 1500, 1900)
        for side in (-1, 1):
            sets.bough(side, 90, sets.BLOSSOM)
    s.garland(380, 90, True)
    toast, rest = ('raise', 'fist', sets.mug()), ('lap',)
    with lit('#f8e0d8'):
        guests = (folk.oldwoman, folk.dark_man, rivals.Valow, friends.kotoha, folk.village_man, allies.miruru)
        with s.clip(s.band(0, 860)):
            for guest, x in zip(guests, (-460, -290, -115, 115, 290, 460)):
                actor(pose(guest(), toast, rest, 'laugh', x / -60), x, 690, .3, flip=1 if x > 0 else -1)
        sets.supper_table(800, .42, zip(range(-1100, 1200, 370), (sets.bread(), sets.roast(), sets.soup_pot()) * 3))
    s.glow(0, 1050, 640, '#ffe0a0', .6)
    with lit('#fff2e4'), s.clip(s.band(0, 1400)):
        actor(pose(friends.guregoru(), ('chest', 'fist', sets.teacup()), rest, 'sleep', glance=(-10, 0), mouth='smile'), 440, 1010, .52)
        actor(pose(friends.rudo(), rest, ('raise', 'fist', sets.roast()), 'fun', 6), -440, 1030, .5, 4)
        actor(pose(rivals.alca(), ('chest', 'soft'), ('chest', 'soft'), 'laugh', 12, (10, 0)), -255, 1120, .5, 6)
        actor(pose(friends.arisia(), ('cheek', 'soft'), rest, 'laugh', -10, (-10, 0), mouth='smile'), 265, 1120, .5, -5)
        actor(pose(heroine.velmiora(), ('cheek', 'open'), ('cheek', 'open'), 'laugh', -5), 0, 1040, .66)
    with lit('#fff2e4'):
        sets.supper_table(1290, 1, ((-430, sets.bread()), (-240, sets.teacup()), (0, sets.soup_pot()), (390, sets.cake())))
        prop(things.lantern(), 200, 1240, .8)
        for name, x, flip in (('goblin', -400, 1), ('skeleton', -150, 1), ('mini_dragon', 160, -1), ('carrot_rabbit', 410, -1)):
            s.shadow(x, 1815, 110, 22)
            monster(name, x, 1820, 1.15, flip)
    sets.steam(0, 1270, .7)
    sets.petals(sets.BLOSSOM, 46, size=20)
