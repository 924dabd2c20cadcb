"""Rivals and the other named people."""

from face import COOL, GENTLE, NARROW, ROUND, Face
from friends import CREAM, INDIGO, WINE
from hair import BLUNT, PARTED, SHORT, SLICK, SPIKY, SWEPT, bob, fringe, glasses, hood, lock, mane, plait
from pen import (BLACK, GOLD, INK, LEATHER, PLUM, RED, SOUL, STEEL, WHITE, WOOD, both, box, burst, clipped, cord, dark, dot, flat,
                 flip, fluff, glow, light, line, oval, polygon, put, ring, shape, star, sym, trinket)
from portrait import LEFT, PALE, RIGHT, man, person
from props import bell, book, flame, leaf, pole, pumpkin, sword
from wardrobe import (belt, bib, bow, breastplate, cape, capelet, gem, lapels, pauldron, scarf, skirt, streamer, tails, tassets,
                      wrap)

ROYAL = "#3563c4"


def _valow(face, skin, colour, plate, trim, cloth, notch, tilt):
    p = man(face, girth=1.42, scale=1.12, head_scale=.78, skin=skin, tilt=tilt, expressive=True)
    p.back += cape((dark(cloth), cloth), 1080, 310, 4, notch)
    fringe(p, colour, SHORT, 390, "-190,290 -186,190! -206,150! -140,120! -136,72! -70,90! -36,46! 0,78!")
    p.head += line("-110,320 -92,350|-80,420 -72,452", dark(skin, .45), 5)
    p.legs(BLACK, plate, 980, trim, 14, 8)
    p.wear(tassets(plate, trim), trinket(polygon("-28,730 28,730 32,940 0,916 -32,940"), cloth))
    p.torso(cloth, breastplate(plate, trim), star(0, 622, 24, trim))
    p.wear(belt(LEATHER, trim))
    p.collar(both(pauldron(plate, trim)))
    return p


def Valow():
    face = Face("#4f9be8", NARROW, "flat", brows=(20, -6), brow_width=16)
    p = _valow(face, "#fbdcc0", ("#ffe9a3", "#e0b354"), STEEL, GOLD, ROYAL, -14, 0)
    p.arm(LEFT, "lap", STEEL, holding=put(sword(390, 28), 26, 14, 1, 180), cuff=GOLD, glove="#9aa6c4")
    p.arm(RIGHT, "lap", STEEL, cuff=GOLD, glove="#9aa6c4")
    return p


def Valow_zombie():
    rust = "#8d7f7c"
    face = Face("#d6f04a", NARROW, "frown", lids=(.4, .5), brows=(6, 8))
    p = _valow(face, "#a9c4a8", ("#d9d9b8", "#9aa07c"), rust, "#a8623a", "#3d4470", 60, 10)
    p.back = glow(0, 640, 400, "#4a2070") + p.back
    p.head += both(dot(-82, 404, 52, "#6f7f8f", 30, opacity=.6)) + line("70,470 140,430|88,448 100,466|112,434 124,452", INK, 4)
    p.body += line("-60,580 -36,620! -56,640! -30,676", INK, 5)
    broken = (shape(polygon("-24,-40 -26,-250 -4,-220 6,-280 26,-236 24,-40"), rust) + box(-56, -52, 56, -30, "#a8623a")
              + cord("0,-24 0,56", LEATHER, 14))
    p.arm(LEFT, "low", rust, holding=put(broken, turn=-160), cuff="#a8623a")
    p.arm(RIGHT, "hold", rust, "open", cuff="#a8623a")
    return p


def Renaun():
    grey, purple = "#dcd8e6", "#7a3a9e"
    face = Face("#8a9a3c", NARROW, "smirk", lids=(.4, .3), brows=(6, -16))
    p = man(face, girth=1.65, scale=1, head_scale=.86, tilt=-6, expressive=True)
    fringe(p, grey, SLICK, 380)
    p.hat += both("".join(oval(-196 - i * 8, y, 52, 40, grey, ring(-204 - i * 8, y, 15, dark(grey), 5))
                          for i, y in enumerate((290, 356, 422))))
    p.hat += both(line("-6,442 -50,446 -88,428 -80,410 -68,420", "#57506e", 8)) + trinket("-16,508! 16,508! 0,570!", grey)
    p.hat += put(sym("0,-70! -30,-26! -66,-60! -56,10! 0,18", GOLD) + gem(0, -12, RED, .7), -20, 84, 1, -8)
    p.legs(WHITE, BLACK, 1120, GOLD)
    p.wear(skirt(GOLD, 1020, 130), tails(purple, 1060, 170, WHITE, 60))
    p.torso(purple, bib(GOLD, RED))
    p.wear(belt(RED, y=730, height=36))
    goblet = (cord("0,30 0,-50", GOLD, 8) + dot(0, 38, 30, GOLD, 9, 5) + sym("0,-126 -46,-128! -34,-66 0,-46", GOLD)
              + dot(0, -128, 44, WINE, 10, 5))
    p.arm(LEFT, "hold", purple, holding=goblet, flare=22, puff=GOLD)
    p.arm(RIGHT, "chest", purple, "soft", flare=22, puff=GOLD)
    p.collar(fluff("-74,530 0,566 74,530", 22, WHITE))
    return p


def alca():
    sky = ("#e0f4ff", "#a5d2f5")
    p = person(Face("#4f8be8", ROUND, brows=(-4, 2)), tilt=-3, scale=.96, expressive=True)
    p.hair_back += (sym("0,70 -176,116 -256,360 -310,760! -200,820 0,800", WHITE, both(line("-310,740 -200,800 0,780", GOLD, 12)))
                    + mane(sky, 780, 206, 4))
    fringe(p, sky, PARTED, 620)
    p.hat += sym("0,66 -150,100 -226,250 -236,400! -176,230 -90,176 0,164", WHITE, both(line("-236,400 -176,230 -90,176 0,164", GOLD, 24)))
    p.hat += trinket(burst(0, 150, 44, 28, 8), GOLD) + dot(0, 150, 15, SOUL, width=4)
    p.legs(WHITE, WHITE, 1130)
    p.wear(skirt(WHITE, 1100, 196, GOLD), shape(polygon("-34,720 34,720 48,1040 0,1090 -48,1040"), sky[1], star(0, 990, 26)))
    p.torso(WHITE, bib(sky[1]))
    p.wear(belt(GOLD, None))
    sun = (pole(300, 460, GOLD) + glow(0, -360, 120, "#fff3b0") + trinket(burst(0, -360, 80, 50, 10), GOLD, 6)
           + oval(0, -360, 36, 36, "#fff3b0"))
    p.arm(LEFT, "hold", WHITE, holding=put(sun, turn=-6), cuff=GOLD, flare=40)
    p.arm(RIGHT, "chest", WHITE, "soft", cuff=GOLD, flare=30)
    p.collar(capelet(WHITE), gem(0, 572, SOUL))
    return p


def sofisu():
    pine = ("#4a8a72", "#27564c")
    p = person(Face("#a06fe8", COOL, "flat", lids=(.2, .2)), tilt=2, scale=1.07, head_scale=.84, expressive=True)
    p.hair_back += mane(pine, 940, 216, 3)
    fringe(p, pine, SWEPT, 680)
    p.hat += glasses(STEEL) + gem(-150, 230, "#c08cff", 1.2)
    p.legs(BLACK, BLACK, 1100, STEEL)
    p.wear(skirt(BLACK, 1080, 130, "#a06fe8"), tails(WHITE, 1040, 190, BLACK, 86))
    p.torso(WHITE, lapels(STEEL, BLACK))
    p.wear(belt(BLACK, STEEL))
    orb = glow(0, -96, 120, "#c08cff") + oval(0, -96, 58, 58, ("#5a3596", "#d9a8ff"), flame(0, -90, WHITE, .6) + dot(-24, -122, 10, WHITE))
    p.arm(LEFT, "lap", WHITE, holding=put(book(WINE), -30, 10, 1, -10), cuff=BLACK, flare=24)
    p.arm(RIGHT, "hold", WHITE, "soft", put(orb, 16), cuff=BLACK, flare=24)
    return p


def _kaine(hooded=False):
    raven, cloak = ("#55507a", "#302b48"), "#8a8ca3"
    p = person(Face("#d9485f", COOL, "flat", brows=(12, -4)), tilt=-2, scale=1.04, head_scale=.86, expressive=not hooded)
    p.back += cape((dark(cloak), cloak), 1020, 270, 5, 60, -30)
    fringe(p, raven, SWEPT, 560, patches=flat("40,90! -30,200 -70,334! 10,270 70,160", WHITE))
    if hooded:
        hood(p, cloak, dark(cloak, .2), "0,30!")
        p.hair += clipped(p.jaw, dot(0, 290, 220, INK, 130, opacity=.55))
    else:
        p.hair_back += lock("-50,120 -190,50 -290,210 -280,480 -330,740", 110, raven) + bob(raven, 460, 198) + bow(-110, 92, RED, .9, -30)
    p.legs("#44486e", LEATHER, 1010, cloak, 18, 12)
    p.wear(tails(CREAM, 880, 140, INDIGO, 30))
    p.torso(CREAM, wrap(INDIGO))
    p.wear(belt(LEATHER, STEEL))
    p.collar(capelet(cloak, cloak, 20), streamer("40,560 70,620 60,690 84,760", RED, 36), scarf(RED))
    return p


def kaine():
    p = _kaine()
    p.arm(LEFT, "hip", CREAM, cuff=LEATHER)
    p.arm(RIGHT, "hold", CREAM, holding=put(sword(460, 14, guard=STEEL), turn=12), cuff=LEATHER)
    return p


def kaine_nosword():
    p = _kaine()
    p.arm(LEFT, "down", CREAM, "soft", cuff=LEATHER)
    p.arm(RIGHT, "chest", CREAM, cuff=LEATHER)
    return p


def kaine_hood():
    p = _kaine(hooded=True)
    p.wear(both(shape("-10,560! -100,560 -170,760 -200,1000! -130,970! -90,1020! -30,980!", "#8a8ca3")))
    return p


def tarasu():
    violet, lemon = "#7a49b8", "#f2d04e"
    face = Face("#58d68a", NARROW._replace(height=30), "grin", lids=(.3, 0), brows=(10, -16))
    p = man(face, "pointed", 1.12, 1.04, .84, skin=PALE, tilt=10, expressive=True)
    p.hair_back += mane(("#ffab52", "#e8702e"), 520, 250, 4)
    fringe(p, ("#ffab52", "#f08638"), SPIKY, 450, curl=50)
    p.head += flat(polygon("-84,424 -72,448 -84,478 -96,448"), violet) + flat(burst(96, 452, 20, 9, 5), RED)
    point = "30,190! 10,70 -130,0 -280,60 -320,200! -250,130 -196,150! -180,226!"
    p.hat += (shape(point, violet) + flip(shape(point, lemon)) + both(bell(-320, 220, 1.2)) + cord("-180,222 0,184 180,222", WHITE, 26))
    diamonds = "".join(flat(burst(x, y, 30, 20, 2), lemon) for x in (-44, 0, 44) for y in (610, 670, 730))
    p.legs(BLACK, violet, 1090, lemon, 0, 2, step=-12)
    p.wear(tails(violet, 950, 170, lemon, 100))
    p.torso(violet, diamonds)
    p.wear(belt(BLACK))
    doll = (line("-50,0 -52,190|50,0 54,160|0,0 0,110", WHITE, 3) + cord("-60,0 60,0", WOOD, 9)
            + cord("-52,190 0,180 54,160|-26,300 -12,236|30,296 12,236", "#eab064", 11) + box(-24, 170, 24, 244, RED, width=5)
            + oval(0, 136, 36, 36, "#f3d3a0", both(line("-20,126 -8,138|-8,126 -20,138", INK, 3)) + line("-10,152 10,152", INK, 3),
                   width=5))
    p.arm(LEFT, "raise", lemon, holding=put(doll, -20), glove=WHITE, flare=14)
    p.arm(RIGHT, "low", violet, "open", glove=WHITE, flare=14)
    p.collar(fluff("-76,540 0,572 76,540", 20, WHITE))
    return p


def hallowin():
    lime, orange = "#8fd45f", "#ff9330"
    p = person(Face(orange, ROUND, "open", fang=True), tilt=6, scale=.86, head_scale=1, expressive=True)
    p.back += cape(("#4a2a78", "#7a49b8"), 950, 260, 4)
    p.hair_back += bob(lime, 480, 206) + both(plait("-190,430 -250,540 -290,670", 76, lime) + bow(-296, 700, orange, .7))
    fringe(p, (light(lime, .3), lime), BLUNT, 440)
    p.hat += oval(0, 190, 290, 46, PLUM) + pumpkin(0, 84, 1.9) + leaf(24, -36, 70)
    p.legs(orange, PLUM, 1100, lime, step=10)
    p.wear(sym("0,712 -70,712 -190,820 -160,940 0,980", orange, both(line("-30,720 -90,840 -60,970", dark(orange), 6))))
    p.torso(PLUM, bib(lime, PLUM))
    lollipop = (pole(150, 70, WHITE)
                + oval(0, -200, 70, 70, WHITE, line("0,-200 18,-214 6,-236 -34,-216 -20,-164 40,-172 50,-236 -10,-268", RED, 14)))
    p.arm(LEFT, "hip", PLUM, cuff=orange)
    p.arm(RIGHT, "hold", PLUM, holding=put(lollipop, turn=16), cuff=orange)
    p.collar(bow(0, 566, orange))
    return p


def slime_girl():
    water, deep = ("#b9efff", "#6fc4f5"), ("#6fc4f5", "#3f86e0")
    p = person(Face("#2e62d0", GENTLE, "open", brows=(-6, 4)), "pointed", skin="#d4f4ff", tilt=6, expressive=True)
    p.hair_back += sym("0,90 -170,130 -230,340 -280,600 -240,720 -196,620 -150,760 -100,640 0,640", deep)
    fringe(p, water, PARTED, 600, curl=24)
    p.hat += shape("0,0! 40,66 0,100 -40,66", water) + fluff("-130,150 0,112 130,150", 13, WHITE)
    waves = "".join(line([(-260, y), (-130, y - 30), (0, y + 10), (130, y - 30), (260, y)], "#d4f4ff", 9) for y in (880, 980, 1080))
    p.wear(sym("0,712 -62,712! -130,900 -200,1070 -300,1140 -200,1186 0,1190", deep, waves), fluff("-270,1160 0,1180 270,1160", 22, WHITE))
    p.torso(deep[0], line("-70,600 0,630 70,600", WHITE, 8))
    p.wear(fluff("-60,720 0,732 60,720", 11, WHITE))
    p.arm(LEFT, "low", water, "soft", cuff=None, flare=30)
    p.arm(RIGHT, "raise", water, "soft", cuff=None, flare=30)
    p.front += "".join(dot(x, y, r, water, width=4) + dot(x - r / 3, y - r / 3, r / 4, WHITE)
                       for x, y, r in ((320, 420, 36), (360, 330, 20), (-310, 690, 24)))
    return p


CAST = (Valow, Valow_zombie, Renaun, alca, sofisu, kaine, kaine_nosword, kaine_hood, tarasu, hallowin, slime_girl)
