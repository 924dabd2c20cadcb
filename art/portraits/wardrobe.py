"""Garments, in the coordinates of the body."""

from pen import (GOLD, STEEL, WHITE, both, box, dark, dot, dots, flat, fluff, light, line, oval, polygon, put, ribbon, shape, sym,
                 trinket, tube)


def skirt(colour, hem=960, width=205, trim=None, lace=None, inside="", top=712):
    edge = [(-width, hem), (-width * .55, hem + 30), (0, hem + 40), (width * .55, hem + 30), (width, hem)]
    folds = "".join(flat(ribbon([(x * 50, top + 50), (x * width * .72, (top + hem) / 2 + 30), (x * width, hem + 44)], (0, 13, 26)),
                         dark(colour), .6) for x in (-.66, -.24, .24, .66))
    band = line([(x * 1.04, y - 24) for x, y in edge], trim, 11) if trim else ""
    half = [(0, top, True), (-60, top, True), (-60 - (width - 60) * .62, top + (hem - top) * .45), (*edge[0], True), *edge[1:3]]
    return (fluff([(x * .95, y + 8) for x, y in edge], 20, lace) if lace else "") + sym(half, colour, folds + inside + band, shade=22)


def shirt_tail(colour, hem=820):
    """The lower half of a tunic, slit at the front."""
    return sym([(0, 712, True), (-62, 712, True), (-92, hem, True), (-12, hem + 14, True), (0, hem - 36, True)], colour)


def tails(colour, hem=960, width=215, trim=GOLD, gap=100):
    """The open skirts of a coat or an overdress."""
    border = [(-width, hem, True), (-(width + gap) / 2, hem + 24), (-gap, hem + 26, True), (-gap * .66, (hem + 740) / 2), (-4, 722, True)]
    return both(shape([(-62, 708, True), (-62 - (width - 62) * .62, 708 + (hem - 708) * .45), *border], colour, line(border, trim, 26)))


def cape(colour, hem=1060, width=310, points=4, notch=45, sway=0):
    """`notch` is the depth of the arches between the points of the hem."""
    edge, folds = [], ""
    for i in range(points * 2 + 1):
        x = (i / points - 1) * width + sway
        y = hem + 40 * (1 - (i / points - 1) ** 2)
        edge.append((x, y - notch) if i % 2 else (x, y, True))
        if i % 2 == 0:
            folds += line([((x - sway) * .3, 600), (x, y)], dark(colour), 6)
    middle = (540 + hem) / 2 - 50
    return shape([(-84, 540, True), (-width * .68 + sway * .3, middle), *edge, (width * .68 + sway * .3, middle), (84, 540, True)],
                 colour, folds)


def belt(colour, buckle=GOLD, y=716, height=26):
    band = tube([(-68, y), (0, y + 9), (68, y)], (height,) * 3, colour, width=5)
    return band + (box(-16, y - 8, 16, y + 25, buckle, width=5, shade=0) if buckle else "")


def bib(colour=WHITE, buttons=GOLD):
    return trinket(polygon("-36,530 36,530 22,760 -22,760"), colour) + dots("0,632 0,662 0,692", 6, buttons, 3)


def lapels(colour, shirt=WHITE):
    return trinket(polygon("-40,525 40,525 0,670"), shirt) + both(trinket(polygon("-30,528 -62,572 -44,586 -52,604 0,680"), colour))


def wrap(colour, under=WHITE):
    """The crossed front of a robe."""
    return (flat(polygon("-34,525 34,525 0,600"), under) + tube("-34,528 10,620", (22, 22), colour, width=4)
            + tube("36,528 -4,620 -46,712", (22,) * 3, colour, width=4))


def apron(hem=930, width=110):
    edge = [(-52, 735), (-width * .9, hem - 90), (-width * .75, hem - 10), (0, hem + 12), (width * .75, hem - 10), (width * .9, hem - 90),
            (52, 735)]
    return fluff(edge, 15, WHITE) + shape(edge, WHITE, both(line([(-30, 770), (-46, hem - 40)], "#ddd2ea", 5)), width=4)


def pinafore():
    return both(fluff("-62,548 -56,620 -42,700", 12, WHITE)) + trinket("-52,604! 0,612 52,604! 40,730! -40,730!", WHITE, 4)


def bow(x, y, colour, scale=1, turn=0, knot=None):
    half = (trinket("0,4! -34,62! -18,56! -8,68!", dark(colour, .15))
            + shape("0,0! -40,-26 -54,-2 -42,26", colour, line("-8,0 -32,-2", dark(colour), 5), width=5, shade=6))
    return put(both(half) + dot(0, 0, 12, knot or colour, 14, 5), x, y, scale, turn)


def shirt_collar(colour=WHITE):
    return both(trinket("0,556! -28,524! -54,546! -34,582", colour))


def capelet(colour, trim=GOLD, drop=0):
    edge = [(-142 - drop * .4, 606 + drop, True), (-112, 608 + drop), (-94, 630 + drop, True), (-68, 610 + drop), (-42, 618 + drop, True)]
    return both(shape([(0, 552, True), (-34, 520, True), (-104, 546), *edge], colour, line(edge, trim, 20), width=6, shade=8))


def scarf(colour):
    return shape("-62,516 0,530 62,516 78,552 0,592 -78,552", colour, line("-60,545 0,564 50,548", dark(colour), 5), shade=10)


def streamer(curve, colour, width=60):
    """The loose end of a scarf or sash; the curve has four points."""
    return tube(curve, (width * .6, width, width * .8, width * 1.1), colour, line(curve, dark(colour, .25), 5))


def pauldron(colour=STEEL, trim=GOLD):
    return (shape("-84,590! -136,584 -150,638! -104,646", colour, shade=8, width=6)
            + shape("-50,548! -100,528 -142,556 -154,606! -100,608 -66,590", colour,
                    line("-154,606 -100,608 -66,590 -50,548", trim, 18) + line("-128,564 -102,546", light(colour, .6), 7), shade=8,
                    width=6))


def breastplate(colour=STEEL, trim=GOLD):
    return sym("0,566 -44,552! -76,590 -66,664! 0,700!", colour,
               line("-66,664 0,700! 66,664", trim, 20) + line("0,570 0,690", dark(colour), 4)
               + line("-52,598 -46,636", light(colour, .6), 8), width=6)


def tassets(colour=STEEL, trim=GOLD):
    return both("".join(put(shape("-16,730! -70,716! -104,790! -34,812!", colour, line("-104,790 -34,812", trim, 16), width=6, shade=8),
                            x, y)
                        for x, y in ((-12, 50), (0, 0))))


def gem(x, y, colour, scale=1):
    return put(trinket(polygon("0,-22 17,0 0,22 -17,0"), colour) + flat(polygon("0,-15 0,0 -11,0"), light(colour, .8)), x, y, scale)


def pouch(x, y, colour, scale=1):
    flap = trinket("-44,-34! 44,-34! 40,0 0,12 -40,0", dark(colour, .15)) + dot(0, 6, 7, GOLD, width=4)
    return put(oval(0, 4, 48, 44, colour, width=6) + flap, x, y, scale)


def bat_wing(colour, bone):
    """A left wing, rooted at (0, 0)."""
    return (shape("0,0! -70,-90 -150,-140! -230,-70 -272,40! -218,20 -178,72! -130,40 -84,86! -48,52 0,60!", colour,
                  line("-150,-140 -178,-30 -178,72|-150,-140 -104,-20 -84,86", dark(colour, .45), 6))
            + tube("0,4 -72,-88 -152,-142", (24, 20, 14), bone, width=5) + trinket(polygon("-162,-136 -160,-178 -138,-144"), WHITE))


def feather_wing(colour):
    return shape("0,0! -70,-80 -200,-130! -190,-70 -160,-44! -204,-40! -172,6 -132,14! -160,38! -116,60 -84,52! -90,82! -40,76 0,50!",
                 colour, line("-160,-44 -90,-24|-132,14 -70,12|-84,52 -44,38", dark(colour), 5))
