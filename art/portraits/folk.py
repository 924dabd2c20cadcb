"""Soldiers, townsfolk and demon folk."""

from face import BEAD, BOLD, COOL, GENTLE, NARROW, PLAIN, ROUND, Face
from friends import CREAM, INDIGO, TEAL, WINE
from hair import (BLUNT, PARTED, SHORT, SLICK, SPIKY, SWEPT, WISPY, beard, beast_ear, bob, brimmed_hat, cowlick, frilled_cap,
                  fringe, glasses, hood, horn, lock, mane, moustache, ram_horn)
from pen import (BLACK, GOLD, INK, LEATHER, PINK, PLUM, RED, SOUL, STEEL, WHITE, WOOD, both, box, clipped, cloud, cord, dark, dot,
                 dots, flip, fluff, glow, line, oval, points, polygon, put, ring, shape, sparkle, star, sym, trinket)
from portrait import FAIR, LEFT, RIGHT, TAN, man, person
from props import axe_head, coin, crystal, flame, flower, leaf, note, pole, spear, sword, tray, walking_stick
from rivals import ROYAL
from wardrobe import (apron, belt, bib, bow, breastplate, cape, capelet, gem, lapels, pauldron, pinafore, scarf, shirt_collar,
                      shirt_tail, skirt, streamer, tails, tassets, wrap)

CHESTNUT = "#8a5a3c"
SNOW = "#eeeaf5"


def _tunic(p, cloth, trousers, *details, sash=LEATHER, stance=6):
    p.legs(trousers, LEATHER, 1070, dark(trousers), stance, 16)
    p.wear(shirt_tail(cloth))
    p.torso(cloth, *details)
    p.wear(belt(sash))


def _wrinkles(skin):
    return (both(line("-130,420 -106,430|-44,446 -56,474", dark(skin, .35), 4))
            + line("-50,256 0,248 50,256|-36,276 0,270 36,276", dark(skin, .3), 4))


def ene_soldier():
    p = man(Face(CHESTNUT, PLAIN, "flat", brows=(14, 0)), scale=1.02, head_scale=.84)
    fringe(p, CHESTNUT, SHORT, 400)
    p.hat += (oval(0, 246, 256, 44, STEEL) + sym("0,70 -130,110 -180,236! 0,256", STEEL, line("0,70 0,256", dark(STEEL), 16)
                                                 + dots("-130,220 -66,232 66,232 130,220", 7, GOLD, 3)))
    _tunic(p, ROYAL, "#6c7194", star(0, 640, 34, WHITE))
    p.arm(LEFT, "hold", "#9aa6c4", holding=spear(top=400), cuff=LEATHER)
    p.arm(RIGHT, "down", "#9aa6c4", cuff=LEATHER)
    p.collar(scarf("#9aa6c4"))
    return p


def ene_highsoldier():
    p = man(Face(ROYAL, NARROW, "frown", brows=(18, -4)), None, 1.42)
    p.back += cape(("#8f2234", RED), 1040, 260, 3, -14)
    p.hair_back += cloud(0, 30, 36, 56, RED, 36)
    p.hat += sym("0,80 -150,124 -204,300 -196,480! -116,530! -140,320! 0,300!", WHITE, both(line("-116,530 -140,320! 0,300", GOLD, 26)))
    p.hat += sym("0,170! -186,210! -160,282! 0,340!", GOLD, both(line("-40,220 -40,280|-84,226 -84,268|-126,230 -126,258", INK, 8)))
    p.legs(BLACK, WHITE, 980, GOLD, 0, 8)
    p.wear(tassets(WHITE))
    p.torso(RED, breastplate(WHITE), gem(0, 620, RED))
    p.wear(belt(RED))
    p.arm(LEFT, "chest", WHITE, cuff=GOLD, glove=STEEL)
    p.arm(RIGHT, "hold", WHITE, holding=flip(axe_head(-330, GOLD)) + spear(top=420), cuff=GOLD, glove=STEEL)
    p.collar(both(pauldron(WHITE)))
    return p


def ene_magic():
    p = man(Face("#58c4e8", NARROW, "smirk", brows=(12, 0)), None, 1.15, 1.02, .84)
    fringe(p, "#b9b4d6", PARTED, 430)
    hood(p, ROYAL, GOLD, "0,-20!")
    p.legs(BLACK)
    p.wear(skirt(ROYAL, 1100, 170, GOLD), trinket(polygon("-26,720 26,720 36,1060 -36,1060"), WHITE), star(0, 990, 24))
    p.torso(ROYAL, bib())
    p.wear(belt(LEATHER))
    p.arm(LEFT, "hold", ROYAL, holding=pole(290, 460) + glow(0, -350, 100, SOUL) + crystal(0, -280, 0, SOUL, .9), cuff=GOLD, flare=36)
    p.arm(RIGHT, "chest", ROYAL, "point", cuff=GOLD, flare=26)
    p.collar(capelet(dark(ROYAL, .2)))
    return p


def bandit():
    p = man(Face(CHESTNUT, BOLD, "grin", brows=(24, -10)), girth=1.4, scale=1.02, head_scale=.85, skin=TAN, tilt=6)
    p.head += clipped(p.jaw, dot(0, 530, 150, "#8a7a80", 96, opacity=.4))
    p.hair_back += mane(BLACK, 500, 216, 5) + lock("170,250 250,250 310,330", 56, RED) + lock("170,260 230,330 240,420", 50, RED)
    p.hat += line("-166,300 80,380 166,420", INK, 8) + oval(82, 392, 54, 48, BLACK) + ring(-186, 432, 18, GOLD, 7)
    p.hat += sym("0,100 -140,140 -188,296! 0,268", RED, dots("-110,220 -30,160 50,220 120,190", 14, WHITE))
    _tunic(p, "#7d7a4a", "#5a4658", lapels(LEATHER, CREAM), sash=RED, stance=28)
    p.arm(LEFT, "hold", CREAM, holding=put(sword(220, 26, guard=LEATHER), turn=-20), cuff=LEATHER)
    p.arm(RIGHT, "hip", CREAM, cuff=LEATHER)
    return p


def village_man():
    p = man(Face(CHESTNUT, PLAIN), girth=1.2, scale=1.02, head_scale=.84, tilt=-4)
    fringe(p, CHESTNUT, SPIKY, 410)
    p.hat += brimmed_hat("#ecc76a", "#c2543f", 290, "0,50 -110,70 -156,170!")
    _tunic(p, "#7fae62", "#8a7458", lapels(CREAM, CREAM))
    p.arm(LEFT, "hip", "#7fae62", cuff=CREAM)
    p.arm(RIGHT, "hold", "#7fae62", holding=pole(250, 440) + shape(polygon("-14,-260 100,-250 120,-160 70,-160 60,-220 -14,-226"), STEEL),
          cuff=CREAM)
    p.collar(scarf(WHITE))
    return p


def village_manB():
    p = man(Face(CHESTNUT, BEAD, "open"), girth=1.75, scale=.96, head_scale=.92, tilt=4)
    fringe(p, "#d9873f", SHORT, 420)
    p.hat += (dot(0, 424, 24, "#f7b0a0", 18, 4) + shape("-200,220 -150,100 40,66 200,150 190,216! 0,196", "#6c7fa8")
              + shape("-230,246! -120,190 90,196! -40,246", "#55648c"))
    _tunic(p, "#d9a05a", "#55648c", both(line("-40,540 -36,720", LEATHER, 14)))
    turnips = "".join(leaf(x, 40, x / 2, scale=.9) + dot(x, 62, 30, WHITE, width=5) for x in (-44, 44, 0))
    p.arm(LEFT, "low", "#d9a05a", holding=turnips
          + sym("0,74 -90,70! -66,170! 0,178", "#c99a55", line("-90,104 90,104|-90,138 90,138", WOOD)))
    p.arm(RIGHT, "raise", "#d9a05a", "open")
    return p


def oldman():
    p = man(Face(CHESTNUT, PLAIN, "none", "shut", brows=(-8, 18), brow=WHITE, brow_width=26), girth=1.2, scale=.92, head_scale=.92, tilt=5)
    p.head += _wrinkles(FAIR) + line("-110,214 -70,180", WHITE, 12)
    p.hair_back += both(cloud(-176, 310, 16, 36, SNOW, 28))
    p.hat += beard(SNOW, 680) + moustache(WHITE, 100, 50)
    p.legs(BLACK)
    p.wear(skirt("#9a8462", 1060, 130, LEATHER))
    p.torso("#9a8462", wrap(LEATHER))
    p.arm(LEFT, "low", "#9a8462", holding=walking_stick(), cuff=None, flare=20)
    p.arm(RIGHT, "hip", "#9a8462", cuff=None, flare=20)
    return p


def oldwoman():
    p = person(Face(CHESTNUT, PLAIN, look="happy", brows=(-8, 8)), tilt=-5, scale=.86, head_scale=.96, girth=1.1)
    p.hair_back += cord("-100,30 100,76", WOOD, 8) + oval(0, 66, 76, 62, "#d4cfe2")
    fringe(p, "#d4cfe2", SLICK, 400)
    p.head += _wrinkles(FAIR)
    p.hat += put(glasses(), 0, 150, .66)
    p.legs(BLACK)
    p.wear(skirt("#8a6a8f", 1090, 190), apron(1000))
    p.torso("#8a6a8f")
    p.arm(LEFT, "lap", "#8a6a8f", "soft")
    p.arm(RIGHT, "lap", "#8a6a8f", "soft")
    p.collar(fluff("-146,650 0,706 146,650", 11, CREAM), sym("0,560 -50,526 -120,570 -150,644! 0,700!", "#d9776a"), gem(0, 590, GOLD))
    return p


def child():
    p = person(Face(CHESTNUT, ROUND._replace(lash=10), "laugh", brows=(-8, 0)), tilt=-8, scale=.76, head_scale=1.12)
    fringe(p, "#b9773f", SHORT, 400)
    p.hat += cowlick("#b9773f")
    p.legs("#4f7fc4", RED, 1110, WHITE, 10, 10, step=14)
    p.torso("#ffd84a", trinket(polygon("-44,630 44,630 80,770 -80,770"), "#4f7fc4"), both(line("-44,540 -34,640", "#4f7fc4", 14)), hem=770)
    vanes = "".join(put(trinket(polygon("0,0 0,-90 50,-44"), colour), turn=90 * i + 20)
                    for i, colour in enumerate((RED, GOLD, SOUL, "#5fe39a")))
    p.arm(LEFT, "hold", "#ffd84a", holding=put(pole(190, 40) + put(vanes + dot(0, 0, 9, WHITE, width=4), 0, -190), turn=-22))
    p.arm(RIGHT, "low", "#ffd84a", "open")
    return p


def merchant():
    p = man(Face(CHESTNUT, PLAIN, "grin", "happy"), girth=1.55, scale=1, head_scale=.86, tilt=-5)
    fringe(p, CHESTNUT, SHORT, 410)
    p.hat += (lock("110,170 200,70 290,60", 56, GOLD) + shape("-170,210! -220,120 -60,50 150,80 176,210!", TEAL)
              + fluff("-176,220 0,196 176,220", 27, CREAM) + gem(110, 196, RED, 1.4) + moustache(CHESTNUT, 84, -14))
    p.legs(WINE, LEATHER, 1070, GOLD, 8, 20)
    p.wear(tails(TEAL, 940, 130, GOLD, 60))
    p.torso(TEAL, bib(CREAM))
    p.wear(belt(RED, None, 724, 44))
    p.arm(LEFT, "hold", CREAM, holding=sym("0,10 -24,16! -76,100 -50,156 0,164", "#c99a55") + coin(0, 104, 1.2), cuff=GOLD, flare=16)
    p.arm(RIGHT, "chest", CREAM, "soft", cuff=GOLD, flare=16)
    return p


def cakeShop():
    cocoa = ("#a86a48", "#7d4a34")
    p = person(Face("#e8704a", ROUND, "open"), tilt=5, scale=.96)
    p.hair_back += both(lock("-180,400 -240,480 -220,620", 90, cocoa)) + bob(cocoa, 480, 206)
    fringe(p, cocoa, WISPY, 440)
    p.hat += cloud(0, 30, 130, 36, WHITE, 48) + sym("0,70 -126,76! -136,160! 0,146", WHITE, line("-140,146 0,132 140,146", PINK, 18))
    p.legs(WHITE, RED, 1120, RED, step=-9)
    p.wear(skirt(PINK, 960, 190, WHITE))
    p.torso(PINK, pinafore())
    p.wear(apron(900))
    cake = (box(-68, -84, 68, -4, "#ffe2a8", line("-70,-36 70,-36", PINK, 14), width=6) + fluff("-60,-84 60,-84", 14, WHITE)
            + dots("-40,-110 0,-114 40,-110", 15, RED, 4))
    p.arm(LEFT, "hold", WHITE, "soft", put(tray(cake), -26), puff=PINK)
    p.arm(RIGHT, "hip", WHITE, puff=PINK)
    p.collar(bow(0, 560, RED, .7))
    return p


def songstress():
    gown, flax = ("#58a8ec", "#3550b0"), ("#ffe2c4", "#f0a98a")
    p = person(Face(ROYAL, GENTLE, "open", "shut", brows=(-10, 6)), tilt=-8, scale=1.03, head_scale=.86)
    p.hair_back += both(lock("-160,280 -240,460 -210,620 -290,760 -250,880", 110, flax)) + mane(flax, 800, 200, 3)
    fringe(p, flax, PARTED, 580, curl=30)
    p.hat += leaf(170, 210, 120) + flower(150, 196, WHITE, 2)
    p.wear(skirt(gown, 1140, 230, lace=WHITE, inside="".join(sparkle(x, y, 18) for x, y, _ in points("-110,1000 -20,900 70,1060 110,940"))))
    p.torso(gown[0], fluff("-60,560 0,610 60,560", 9, WHITE))
    p.wear(belt(WHITE, None))
    p.arm(LEFT, "chest", gown[0], "soft", flare=22)
    p.arm(RIGHT, "hold", gown[0], "open", flare=36)
    p.front += note(310, 520) + note(360, 420, PINK)
    return p


def painter():
    olive = "#6f8f6a"
    p = man(Face(TEAL, PLAIN, "cat", lids=(.4, .4)), girth=1.12, scale=1, head_scale=.86, tilt=7)
    p.hair_back += mane(olive, 560, 232, 5)
    fringe(p, olive, SWEPT, 470, curl=24)
    p.hat += put(cord("0,-60 6,-92", "#c2543f", 10) + oval(0, 0, 200, 70, "#c2543f"), -30, 130, 1, -12) + dot(110, 456, 15, "#58a8ec", 8)
    splashes = dot(-60, 860, 18, RED) + dot(50, 800, 13, "#58a8ec") + dot(80, 910, 16, GOLD)
    p.legs(CHESTNUT, baggy=10)
    p.wear(skirt(CREAM, 940, 146, inside=splashes))
    p.torso(CREAM)
    paints = "".join(dot(x, y, 15, colour, width=3)
                     for x, y, colour in ((-30, -50, RED), (14, -62, GOLD), (56, -48, "#58b368"), (76, -14, ROYAL)))
    p.arm(LEFT, "raise", CREAM, holding=pole(110, 50) + trinket("0,-170! 18,-126 0,-104 -18,-126", RED), cuff=None, flare=14)
    p.arm(RIGHT, "hold", CREAM, holding=oval(20, -24, 96, 66, "#eab064", paints), cuff=None, flare=14)
    p.collar(bow(0, 562, ROYAL, 1.1))
    return p


def dojoMaster():
    p = man(Face(CHESTNUT, NARROW, "shout", brows=(26, -14), brow_width=26), girth=1.55, skin=TAN)
    p.hair_back += oval(0, 50, 44, 56, BLACK) + streamer("170,250 230,240 270,290 330,270", RED, 30)
    fringe(p, BLACK, SLICK, 430)
    p.hat += cord("-180,256 0,226 180,256", RED, 28) + beard(BLACK, 570)
    p.legs(WHITE, TAN, 1130, WHITE, 36, 36)
    p.wear(shirt_tail(WHITE))
    p.torso(WHITE, wrap(SNOW, BLACK))
    p.wear(belt(BLACK, None), bow(0, 730, BLACK, .8))
    p.arm(LEFT, "raise", WHITE, cuff=None, flare=12)
    p.arm(RIGHT, "hip", WHITE, cuff=None, flare=12)
    return p


def meido():
    raven = ("#55507a", "#35304f")
    p = person(Face("#8a6ad0", COOL, "flat"), scale=.98)
    p.hair_back += bob(raven, 520, 226)
    fringe(p, raven, BLUNT, 500, curl=-12)
    p.hat += frilled_cap(WINE)
    p.legs(BLACK, BLACK)
    p.wear(skirt(BLACK, 1070, 190, lace=WHITE))
    p.torso(BLACK, pinafore())
    p.wear(apron(1010, 116))
    p.arm(LEFT, "lap", BLACK, "soft", puff=BLACK)
    p.arm(RIGHT, "raise", BLACK, holding=put(pole(90, 50) + cloud(0, -140, 16, 44, PINK, 24), turn=20), puff=BLACK)
    p.collar(shirt_collar(), bow(0, 566, WINE, .6))
    return p


def lottery():
    p = man(Face(CHESTNUT, BOLD, "laugh", "wink", brows=(-6, -8)), girth=1.25, scale=1, head_scale=.86, tilt=-7)
    fringe(p, BLACK, SHORT, 400, "-186,280 -176,140 -150,76! 0,66")
    p.hat += fluff("-180,240 0,204 180,240", 15, WHITE) + bow(160, 220, WHITE, .8, 150)
    p.legs(INDIGO, WHITE, 1120, WHITE, 26, 6)
    p.wear(tails(RED, 890, 140, WHITE, 34))
    p.torso(RED, trinket(polygon("-30,530 30,530 30,760 -30,760"), INDIGO), both(line("-36,530 -34,760", WHITE, 14)))
    p.wear(belt(GOLD, None))
    tickets = "".join(put(box(-22, -120, 22, 0, colour, star(0, -90, 14), width=5), turn=turn)
                      for turn, colour in ((-24, PINK), (0, WHITE), (24, SOUL)))
    p.arm(LEFT, "raise", RED,
          holding=put(pole(60, 36) + sym("0,-56 -34,-76 -56,-150! 0,-150", GOLD) + dot(0, -160, 13, GOLD, width=5), turn=-20), flare=22)
    p.arm(RIGHT, "hold", RED, holding=tickets, flare=22)
    return p


def dark_man():
    p = man(Face(GOLD, BOLD, "open", fang=True), "pointed", 1.25, 1.03, .84, skin="#9fb4ee", tilt=3)
    p.back += cord("40,840 180,940 260,860 250,770", PLUM, 12) + trinket(polygon("220,780 250,710 284,780"), PLUM)
    p.hair_back += mane(PLUM, 490, 206, 5)
    fringe(p, "#57427f", SPIKY, 420)
    p.hat += both(horn("-96,170 -126,110 -116,50", 54, CREAM))
    _tunic(p, "#8f3a5a", BLACK, lapels(BLACK, CREAM))
    p.arm(LEFT, "hip", "#8f3a5a", cuff=BLACK)
    p.arm(RIGHT, "low", "#8f3a5a", "open", cuff=BLACK)
    return p


def dark_oldman():
    skin = "#b3a6dc"
    p = man(Face(GOLD, NARROW, "none", lids=(.4, .6), brows=(0, 20), brow=WHITE, brow_width=24), "pointed", 1.3, .96, .9, skin=skin)
    p.hair_back += mane(SNOW, 660, 230, 5)
    p.head += _wrinkles(skin)
    p.hat += both(put(ram_horn("#8a7458"), 90, -130, 1.3)) + beard(SNOW, 800) + moustache(WHITE, 90, 90) + gem(0, 210, RED)
    p.wear(skirt(PLUM, 1140, 170, GOLD))
    p.torso(PLUM)
    p.arm(LEFT, "lap", PLUM, cuff=GOLD, flare=30)
    p.arm(RIGHT, "hold", PLUM, holding=cord("0,480 6,0 -6,-240 50,-330 100,-280 70,-240", WOOD, 18) + flame(74, -180, "#c08cff", .7),
          cuff=GOLD, flare=30)
    return p


def tiger():
    fur = "#f7a84a"
    p = man(Face("#6fcf3f", BOLD, "cat", brows=(10, -6), nose=False), None, 1.4, 1.02, .9, skin=fur, tilt=-4)
    p.back += cord("40,840 200,940 290,850 270,740", fur, 36) + line("186,922 190,958|262,880 292,898|270,790 304,786", INK, 12)
    p.hair_back += both(put(beast_ear(fur), 10, 56) + shape("-150,340! -232,400! -190,420! -216,470! -110,490!", WHITE))
    p.head += (dot(0, 468, 84, WHITE, 50) + trinket("-18,426! 18,426! 0,448!", PINK, 4)
               + line("0,146 0,250|-50,190 50,190|-40,228 40,228", LEATHER, 15)
               + both(line("-166,300 -124,296|-160,430 -124,436", LEATHER, 13)))
    _tunic(p, TEAL, CREAM, wrap(GOLD), sash=RED, stance=20)
    p.arm(LEFT, "raise", fur, cuff=TEAL, puff=TEAL)
    p.arm(RIGHT, "chest", fur, cuff=TEAL, puff=TEAL)
    return p


def fairy():
    green = ("#d4f58a", "#6fcf6a")
    p = person(Face("#2fb0a0", ROUND, "open"), "pointed", tilt=9, scale=.66, head_scale=1.1)
    p.ground = -390
    p.back += (glow(0, 640, 460, "#e4ffb0") + both(shape("-30,660! -220,440 -420,400 -360,600", ("#ffffff", "#b4f4ff"))
                                                   + shape("-30,690! -260,690 -340,840 -180,850", ("#ffffff", "#ffd4f0"))))
    p.hair_back += mane(green, 520, 236, 3)
    fringe(p, green, WISPY, 460, curl=40)
    p.hat += flower(-110, 140, PINK, 2.2) + cowlick(green[0])
    p.legs(WHITE, "#58b368", 1110, WHITE, step=18)
    p.wear(skirt(WHITE, 900, 150), *(leaf(0, 716, 180 + turn, scale=2.7) for turn in (-44, 44, -20, 20, 0)))
    p.torso("#58b368")
    p.arm(LEFT, "low", WHITE, "open", cuff=None, puff=PINK)
    p.arm(RIGHT, "hold", WHITE, holding=put(pole(140, 30, WHITE) + star(0, -166, 44), turn=24), cuff=None, puff=PINK)
    return p


CAST = (ene_soldier, ene_highsoldier, ene_magic, bandit, village_man, village_manB, oldman, oldwoman, child, merchant, cakeShop,
        songstress, painter, dojoMaster, meido, lottery, dark_man, dark_oldman, tiger, fairy)
