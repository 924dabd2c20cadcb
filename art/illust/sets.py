"""The places, props and costumes that only the illustrations need."""
import math

from kits import hair, heroine, pen, portrait, scenery as s, things, wardrobe
from stage import prop

SPRING_DUSK = s.Weather(('#33307c', '#7a58b0', '#f296a4', '#ffe0a0'), '#ffd0c0', '#b878b4', '#f8d4c8', None, True)
DAWN = s.Weather(('#4a58a8', '#b48cd0', '#ffb8a8', '#fff2c0'), '#ffe6d0', '#d898b8', '#f8d0c8', None, False)
BLOSSOM = '#ffc4d8'


def sunburst(x, y, colour, count=14, opacity=.3, reach=1900):
    tips = s.ring(x, y, reach, reach, count * 2)
    s.fill((s.poly([(x, y), a, b]) for a, b in zip(tips[::2], tips[1::2])), s.outward(colour, colour + '60', colour + '00'), opacity)


def petals(colour, count, top=0, bottom=1800, size=26):
    s.fill((s.leaf(x, y, s.between(.5, 1.2) * size, s.between(-1, 1) * size, .55) for x, y in s.spots(count, top, bottom, -540, 540)),
           colour, .92)


def sparkles(colour, count, top, bottom):
    with s.shining():
        s.fill((s.twinkle(x, y, s.between(8, 24)) for x, y in s.spots(count, top, bottom, -520, 520)), colour, .9)


def bough(side, y, colour):
    """A branch in leaf or flower, reaching in from the left (-1) or right (1)."""
    s.line(f'M{side * 580} {y + 130}Q{side * 400} {y + 90} {side * 170} {y - 40}', s.BARK, 26)
    for reach, drop, size in ((540, 10, 190), (330, -70, 160), (500, 190, 110), (160, -90, 110)):
        s.foliage(side * reach, y + drop, size, size * .62, colour)


def lighthouse(x, base, scale, burning):
    """About 900 tall at scale 1, with its flame 720 above the base."""
    with s.at(x, base, scale):
        tower = 'M-140 0Q-96-300-86-620H86Q96-300 140 0z'
        s.fill(tower, s.across('#f4ecf0', '#d0c4dc', '#7c6ca4'))
        with s.clip(tower):
            s.line((f'M-150 {y}q150 26 300 0' for y in range(-590, 0, 48)), '#6a5a90', 3, .35)
            s.line((f'M-150 {y}q150 26 300 0' for y in (-470, -230)), '#a8486c', 56, .8)
        s.fill(s.arch(0, 0, 70, 120) + s.arch(0, -300, 30, 64) + s.arch(0, -520, 26, 54), '#3a2c5c')
        s.fill(s.box(-70, -790, 140, 160), '#58d0ec' if burning else '#201838', .85)
        if burning:
            with s.shining():
                for side in (-1, 1):
                    beam = (s.SOUL + 'c0', s.SOUL + '00')[::side]
                    s.fill(s.poly([(0, -720), (side * 1300, -930), (side * 1300, -590)]), s.across(*beam), .7)
            s.glow(0, -720, 380, s.SOUL, .9)
            s.fire(0, -690, 40, '#8ff6ff', '#ffffff')
        s.line('M-70-790v160M70-790v160M-122-680H122' + ''.join(f'M{i * 40.6}-680v46' for i in range(-3, 4)), '#4a3a70', 8)
        s.fill('M-132-640H132L92-596H-92z', '#8878ac')
        s.fill('M-104-786Q-40-820 0-910Q40-820 104-786z', s.across('#7a5cb0', '#3a2468'))


def soul_river(course, width):
    """Souls streaming along a curve and dwindling towards its end."""
    places = pen.along(course, 16)
    with s.shining():
        for share, opacity in ((1.5, .1), (1, .13), (.5, .2), (.16, .4)):
            count = len(pen.points(course))
            s.fill(pen.path(pen.ribbon(course, [width * share * (1 - .8 * i / count) for i in range(count)])), s.SOUL, opacity)
        souls = []
        for i, (x, y) in enumerate(places):
            near = 1 - .8 * i / len(places)
            souls.append((x + s.between(-.7, .7) * width * near, y + s.between(-.5, .5) * width * near, s.between(5, 17) * near + 2))
        s.fill((s.disc(x, y, r * 2.4) for x, y, r in souls), s.SOUL, .14)
        s.fill((s.drop(*soul) for soul in souls), '#b8faff')
        s.fill((s.disc(x, y, r * .55) for x, y, r in souls), '#ffffff')


def supper_table(y, scale, dishes):
    """A cloth right across the picture, with (x, dish) set on it."""
    with s.at(0, y, scale):
        s.fill(s.box(-1500, 0, 3000, 170), s.down('#f0dcd0', '#fffaf0'))
        s.fill('M-1500 170h3000v130' + 'q-50 50-100 0' * 30 + 'z', s.down('#d8bcc4', '#f4e4dc'))
        s.line('M-1500 262h3000', '#c9284f', 14)
        for x, dish in dishes:
            s.shadow(x, 112, 120, 24, .3)
            prop(dish, x, 105)


def steam(x, y, scale=1):
    with s.at(x, y, scale), s.shining():
        s.line((f'M{dx} 0q-22-30 0-60t0-60' for dx in (-30, 4, 36)), '#ffffff', 9, .55)


def teacup():
    return (pen.oval(0, 0, 62, 12, pen.WHITE, width=5) + pen.cord('38,-50 66,-44 36,-18', pen.WHITE, 5)
            + pen.sym('0,-62 -46,-62! -36,-18 -18,-4! 0,-4', pen.WHITE, pen.line('-50,-42 50,-42', pen.PINK, 9), width=5, shade=7)
            + pen.dot(0, -62, 45, '#c9743c', 9, 5))


def cake():
    berries = ''.join(pen.dot(x, -128, 17, pen.RED, 20, 5) for x in (-62, 0, 62))
    return (pen.oval(0, 0, 134, 20, pen.WHITE) + pen.box(-100, -100, 100, -6, '#ffdf9a', pen.line('-100,-48 100,-48', pen.PINK, 20))
            + pen.fluff('-94,-100 94,-100', 17, pen.WHITE) + berries)


def turnip(x, y):
    return things.leaf(x, y - 20, -20) + things.leaf(x, y - 20, 24) + pen.oval(x, y, 30, 26, pen.WHITE, width=5)


def soup_pot():
    return (pen.both(pen.cord('-110,-80 -146,-76 -112,-48', pen.BLACK, 8)) + pen.sym('0,-104 -118,-104! -116,-36 -70,4 0,8', '#c2543f')
            + pen.dot(0, -104, 118, '#ffe2a0', 26, 7) + turnip(-40, -112) + turnip(44, -106))


def bread():
    loaf = pen.oval(0, 0, 56, 34, '#e0a458', pen.line('-26,-20 -14,4|2,-26 14,0', '#fff0c8', 7), width=6)
    return (pen.put(loaf, -38, -62, 1, -20) + pen.put(loaf, 40, -62, 1, 16)
            + pen.sym('0,-48 -104,-52! -76,4! 0,8', pen.WOOD, pen.line('-100,-28 100,-28|-90,-10 90,-10', pen.LEATHER, 4)))


def roast():
    return (pen.cord('-104,-50 104,-50', pen.WHITE, 16) + pen.both(pen.dots('-112,-62 -112,-38', 15, pen.WHITE, 5))
            + pen.oval(0, -50, 74, 52, '#c4623a', pen.line('-40,-76 0,-86 30,-80', '#f0a870', 10)))


def mug():
    return pen.box(-34, -84, 44, 10, pen.WOOD, pen.line('-40,-14 50,-14|-40,-58 50,-58', pen.STEEL, 8), width=6) + pen.fluff(
        '-26,-88 36,-88', 15, pen.WHITE)


def acorn():
    cap = pen.line('-40,-50 -10,-20|-20,-62 20,-22|8,-62 42,-28|40,-50 10,-20|20,-62 -20,-22|-8,-62 -42,-28', pen.LEATHER, 3)
    return (pen.sym('0,-30 -38,-26! -34,24 0,58!', ('#e8a050', '#b8642c'), pen.line('-22,-10 -18,22', '#ffe8c0', 8), width=5, shade=9)
            + pen.cord('0,-58 6,-80', pen.LEATHER, 5) + pen.sym('0,-62 -34,-52 -46,-22! 0,-16', '#c9a068', cap, width=5, shade=6))


def soul(scale=1):
    """A flame that floats over an open hand."""
    return pen.glow(0, -80, 170 * scale, pen.SOUL) + things.flame(0, -80, scale=scale)


def windswept():
    """Velmiora with her hair and cape blown to the right of the picture."""
    who = heroine.velmiora()
    who.back = pen.shape('-70,556! 90,550 330,640 560,700! 490,780! 580,900! 450,910! 470,1060! 330,1000! 250,1110! 100,1030! -150,1040! -130,800',
                         ('#6d1334', '#a81c45', '#d8365c'), pen.line('120,620 330,760 480,790|110,700 280,880 440,920', '#6d1334', 6))
    who.hair_back = (hair.lock('120,200 290,330 420,350 540,290', 120, heroine.LILAC)
                     + hair.lock('130,320 280,500 440,540 590,490', 150, heroine.LILAC)
                     + hair.lock('60,420 200,640 360,720 500,700', 170, heroine.LILAC)
                     + hair.lock('-150,320 -190,520 -130,700 -20,800', 120, heroine.LILAC) + hair.bob(heroine.LILAC[0], 560, 222))
    return who


def little_velmiora():
    """Six years old, kneeling in her nightgown and her mother's shawl."""
    gown, shawl = '#f4ecf8', '#a8385c'
    who = portrait.person(heroine.velmiora().face, 'pointed', head_scale=1.12)
    hair.fringe(who, heroine.SILVER, hair.WISPY, 500)
    who.hat += hair.cowlick(heroine.SILVER[0]) + pen.both(hair.horn('-128,170 -164,136 -166,84', 56, ('#9a84d0', '#5d4692')))
    who.hair_back += hair.mane(heroine.LILAC, 600, 236, 4)
    who.head += pen.line('-130,452 -104,462|-126,466 -108,472', '#9a8090', 6)
    who.back += wardrobe.cape((pen.dark(shawl), shawl), 900, 290, 4)
    who.wear(wardrobe.skirt(gown, 900, 250, lace=pen.WHITE))
    who.torso(gown)
    who.arm(portrait.LEFT, 'chest', gown, flare=16)
    who.collar(wardrobe.capelet(shawl, pen.WHITE))
    return who


def bunting(y, sag, colours=('#f0567a', '#ffe08a', '#4f9be8', '#5fd07a')):
    def height(x):
        return y + sag * math.cos(x / 560 * math.pi / 2)
    s.line('M' + ' '.join(f'{x} {height(x)}' for x in range(-560, 561, 40)), s.CREAM, 5)
    for i, x in enumerate(range(-540, 540, 90)):
        s.fill(s.poly([(x, height(x)), (x + 74, height(x + 74)), (x + 37, height(x + 37) + 84)]), colours[i % len(colours)])
