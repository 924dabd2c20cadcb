"""Things to hold, each drawn about its grip."""

from pen import (GOLD, INK, LEATHER, PINK, RED, SOUL, STEEL, WHITE, WOOD, both, box, cord, dark, dot, flat, glow, light, line,
                 oval, polygon, put, ring, shape, sym, trinket)


def flame(x, y, colour=SOUL, scale=1):
    outline = "6,-58! 14,-26 32,4 24,32 0,42 -26,30 -31,2 -20,-20! -12,-8! -8,-34"
    return put(glow(0, 0, 84, colour) + trinket(outline, (colour, light(colour, .3)), 4)
               + flat("2,-10! 16,18 0,33 -15,18", "#ffffff", .9), x, y, scale)


def lantern():
    glass = shape("-44,74! 44,74! 52,120 36,174! -36,174! -52,120", ("#1d5f8f", "#35b5d6"), flame(0, 128, scale=.85), width=6, shade=0)
    return (glow(0, 124, 130, SOUL) + ring(0, 22, 22, INK, 15) + ring(0, 22, 22, GOLD) + glass
            + both(line("-26,76 -32,122 -22,172", GOLD, 4))
            + sym("0,36! -22,60 -60,72! -50,84! 0,82", GOLD, width=6, shade=6)
            + sym("0,170 -44,168! -28,192! -10,194! 0,212!", GOLD, width=6, shade=6))


def pole(top, bottom=420, colour=WOOD):
    return cord([(0, -top), (0, bottom)], colour, 13)


def sword(length=380, width=24, blade=STEEL, guard=GOLD):
    return (cord("0,-30 0,56", LEATHER, 14) + dot(0, 62, 14, guard, width=5)
            + sym([(0, -length, True), (-width, -length + width * 2.2, True), (-width * .85, -40, True)], (light(blade), blade),
                  flat(polygon([(0, -length), (80, -length), (80, 0), (0, 0)]), dark(blade), .5), width=6, shade=0)
            + sym([(0, -56, True), (-width - 10, -48), (-width - 34, -60, True), (-width - 18, -32), (0, -28)], guard, width=5, shade=5))


def spear(blade=STEEL, shaft=WOOD, top=380):
    return pole(top, 440,
                shaft) + put(sym("0,-150! -32,-44 -12,0!", (light(blade), blade), line("0,-130 0,0", dark(blade), 4), width=6, shade=8)
                                       + box(-22, -4, 22, 14, GOLD, width=5, shade=0), 0, -top)


def axe_head(y, colour=STEEL):
    return put(shape("0,-24! -50,-34 -92,-76! -122,0 -92,76! -50,34 0,24!", colour, line("-92,-76 -122,0 -92,76", WHITE, 26)), 0, y)


def book(colour):
    return (box(-52, -72, 60, 62, WHITE, width=6)
            + box(-60, -80, 50, 54, colour, line("-44,-80 -44,54", GOLD, 6) + ring(4, -14, 24, GOLD, 5) + dot(4, -14, 9, GOLD), width=6))


def flower(x, y, colour=PINK, scale=1, heart=GOLD):
    petals = "".join(put(trinket("0,0! -14,-20 0,-33 14,-20", colour, 3.5), turn=72 * i) for i in range(5))
    return put(petals + dot(0, 0, 7, heart, width=3), x, y, scale)


def leaf(x, y, turn, colour="#58b368", scale=1):
    return put(trinket("0,0! -20,-36 0,-80! 20,-36", colour) + line("0,-6 0,-56", dark(colour), 4), x, y, scale, turn)


def heart(x, y, colour=RED, scale=1):
    return put(sym("0,-12! -18,-28 -34,-10 -22,14 0,32!", colour, width=5, shade=5), x, y, scale)


def note(x, y, colour=GOLD):
    return put(cord("12,0 14,-56! 38,-40", colour, 5) + dot(0, 2, 17, colour, 13, 5), x, y)


def teapot():
    return (cord("36,-56 70,-56 66,-22 38,-18", WHITE, 7) + trinket("-36,-18! -64,-38 -80,-74! -56,-62 -36,-52!", WHITE)
            + oval(0, -40, 48, 40, WHITE, line("-50,-40 0,-28 50,-40", "#4f9be8", 10), width=6) + trinket("-26,-74! 0,-90 26,-74!", GOLD)
            + dot(0, -94, 7, GOLD, width=4) + line("-84,-92 -94,-114 -80,-134 -88,-154", "#e9e2f7", 7))


def tray(content):
    return put(dot(0, 0, 98, STEEL, 15, 6) + content, 0, -26)


def pumpkin(x, y, scale=1, carved=True):
    grin = (both(trinket(polygon("-44,-2 -28,-28 -12,-2"), "#ffe98a", 4))
            + trinket(polygon("-42,18 -18,26 0,16 18,26 42,18 22,44 0,36 -22,44"), "#ffe98a", 4))
    ribs = both(line("-10,-56 -50,0 -20,62", "#d9641e", 5))
    return put(cord("0,-50 8,-76", "#58a04a", 12) + sym("0,-50! -48,-56 -80,0 -52,56 0,60", "#ff9330", ribs, width=6)
               + (grin if carved else ""), x, y, scale)


def bell(x, y, scale=1):
    return put(oval(0, 0, 22, 22, GOLD, line("-22,-4 22,-4|0,8 0,22", INK, 4) + dot(0, 8, 5, INK), width=5), x, y, scale)


def coin(x, y, scale=1):
    return put(oval(0, 0, 24, 24, GOLD, ring(0, 0, 14, dark(GOLD), 3) + line("0,-7 0,7", dark(GOLD), 4), width=5), x, y, scale)


def walking_stick(knob=WOOD):
    return cord("0,-20 4,200 0,410", dark(WOOD, .4), 13) + oval(0, -40, 26, 26, knob, width=6)


def crystal(x, y, turn, colour, scale=1):
    facets = (flat(polygon("0,-150 -40,-100 -28,10 -8,10 -12,-96"), light(colour, .55))
              + flat(polygon("0,-150 40,-100 28,10 12,10 16,-96"), dark(colour)))
    return put(shape(polygon("0,-150 40,-100 28,10 -28,10 -40,-100"), colour, facets, width=6, shade=0), x, y, scale, turn)
