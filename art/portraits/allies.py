"""Later companions and the guests from other worlds."""

from face import BEAD, BRIGHT, GENTLE, NARROW, Face
from friends import BRONZE
from hair import BLUNT, OVER_EYE, SPIKY, SWEPT, WISPY, beast_ear, bob, fringe, glasses, horn, lock, mane, ram_horn
from pen import (BLACK, GOLD, LEATHER, PINK, RED, SOUL, STEEL, WHITE, both, box, burst, cloud, cord, dark, dot, flat, flip, fluff,
                 glow, line, oval, points, polygon, put, shape, sparkle, star, sym, trinket, tube)
from portrait import FAIR, LEFT, RIGHT, Creature, man, person
from props import bell, book, flame, flower, spear, sword
from wardrobe import bat_wing, belt, bib, bow, breastplate, gem, lapels, pauldron, scarf, skirt, streamer, tails, tassets, wrap

SCARLET = ("#ff6a6a", "#e23450", "#ff9a4a")
FIRE = "#ff8a30"


def dragon_tail(colour, fin):
    scales = line("150,900 140,990|220,920 236,1000|280,890 340,930", dark(colour), 5)
    return trinket(polygon("290,800 326,680 366,796"), fin, 6) + tube("40,830 190,960 310,920 326,780", (90, 76, 52, 18), colour, scales)


def _yurie(mouth, tilt):
    face = Face("#1fb8b0", BRIGHT, mouth, lids=(.25, 0), brows=(16, -8), fang=True)
    p = person(face, "pointed", tilt=tilt, scale=.95, expressive=True)
    p.back += both(put(bat_wing(("#d8365c", "#ff9a6a"), "#8f2234"), -110, 680, 1.15)) + dragon_tail("#d8365c", GOLD)
    fringe(p, SCARLET[:2], SWEPT, 520)
    p.hat += both(horn("-104,150 -150,84 -230,50", 54, ("#ffe08a", "#e5a53a")))
    return p


def yurie():
    p = _yurie("smirk", -6)
    p.hair_back += both(lock("-180,190 -280,290 -284,480 -216,650 -250,860", 112, SCARLET)) + bob(SCARLET[1], 470, 200)
    p.hat += both(bow(-200, 216, BLACK, 1, 30, GOLD))
    p.legs(BLACK, LEATHER, 1090, GOLD, 14)
    p.wear(skirt(WHITE, 910, 170, RED), tails(BLACK, 980, 216, GOLD, 130))
    p.torso(BLACK, lapels(WHITE))
    p.wear(belt(RED))
    p.arm(LEFT, "hold", BLACK, "open", flame(-24, -104, FIRE, 1.6), cuff=GOLD, flare=34)
    p.arm(RIGHT, "hip", BLACK, holding=put(book("#7a49b8"), 44, 20, .95, 12), cuff=GOLD, flare=20)
    p.collar(bow(0, 570, "#1fb8b0", .8))
    return p


def _hanging_sleeve(colour, inside=""):
    return shape("-110,660! -232,660! -246,860 -204,920 -140,900", colour, inside)


def yurie_haregi():
    silk = ("#fff1ea", "#f0566a", "#c9284f")
    p = _yurie("open", 5)
    p.hair_back += (both(oval(-200, 210, 78, 78, SCARLET[0], line("-250,200 -200,166 -166,210 -204,240", SCARLET[1], 6)))
                    + bob(SCARLET[1], 470, 200))
    p.hat += cord("206,270 212,350|232,260 244,326", GOLD, 4) + flower(200, 250, WHITE, 1.4) + flower(160, 206) + flower(-196, 262, WHITE)
    blossoms = "".join(flower(x, y, WHITE, size) for x, y, size in ((-56, 900, 1), (50, 1000, 1.2), (-40, 1080, .9), (60, 850, .7)))
    p.legs(WHITE, WHITE, 1130, WHITE)
    p.wear(sym("0,712! -66,712! -96,900 -116,1140! 0,1152", silk[1:], blossoms + line("30,740 10,950 -20,1150", GOLD, 8)),
           both(_hanging_sleeve(silk, flower(-196, 840, GOLD, 1, WHITE) + flower(-166, 760, WHITE, .7))))
    p.torso(silk[0], wrap(RED))
    p.wear(belt(GOLD, None, 706, 70), line("-68,712 0,722 68,712", "#1fb8b0", 8), flower(0, 720, RED, .7))
    fan = shape("0,0! -112,-84! -60,-134 0,-148 60,-134 112,-84!", GOLD, dot(0, -92, 28, RED)
                + line("0,0 -60,-134|0,0 60,-134", dark(GOLD), 3))
    p.arm(LEFT, "hold", silk[0], holding=put(fan, turn=-24), cuff=RED, flare=30)
    p.arm(RIGHT, "hold", silk[0], "soft", cuff=RED, flare=30)
    p.collar(both(fluff("-84,556 -50,540", 22, WHITE)))
    p.front += flame(310, 570, FIRE, .9) + flame(380, 450, FIRE, .7) + flame(350, 330, FIRE, .55)
    return p


def tumuki():
    snow, purple = ("#ffffff", "#e6e4f5", "#bfe6f2"), "#7a49b8"
    p = person(Face("#f0a030", BRIGHT, "cat", lids=(.3, .15), brow_width=0), None, tilt=3, scale=.88, head_scale=.98, expressive=True)
    tip = flat(polygon("-140,-330 -70,-370 -40,-320 0,-380 40,-320 70,-370 140,-330 0,-620"), WHITE)
    tail = shape("0,0! -84,-160 -110,-330 -50,-460 30,-540! 40,-460 104,-330 80,-160", "#f7b95c", tip)
    p.back += both(put(tail, -30, 900, 1, -38) + put(tail, -30, 940, .88, -78))
    p.hair_back += both(beast_ear(("#f7b95c", "#ffffff"), "#ffb9c4", 56))
    p.hair_back += sym("0,96 -150,134 -216,320 -226,800! 0,820", snow, dot(0, 560, 150, "#c4bfe0", 200)
                       + both(line("-190,420 -196,800", "#c4bfe0", 4)))
    fringe(p, snow[:2], BLUNT, 560)
    p.head += both(line("-136,418 -112,430", RED, 6))
    p.hat += both(dot(-52, 296, 17, "#a596cf", 11) + bow(-172, 470, RED, .55) + bell(-176, 226))
    p.legs(WHITE, WHITE, 1130, WHITE)
    p.wear(skirt((purple, "#5a3596"), 1110, 176, top=690), both(_hanging_sleeve(WHITE, line("-250,850 -130,870", RED, 9))))
    p.torso(WHITE, wrap(RED), hem=715)
    p.wear(belt(purple, None, 706, 34), bow(0, 716, WHITE, .9))
    wand = (streamer("0,30 -30,110 10,190 -30,280", SOUL, 20) + cord("0,40 0,-150", RED, 10)
            + "".join(bell(x, y, .9) for x, y, _ in points("0,-170 -22,-132 22,-132 -42,-90 0,-90 42,-90")))
    p.arm(LEFT, "hold", WHITE, holding=put(wand, turn=-14), cuff=RED, flare=34)
    p.arm(RIGHT, "hold", WHITE, "soft", flame(20, -84, "#5fe39a", .8), cuff=RED, flare=34)
    return p


def _jigu(face, colour, skin, plate, trim):
    p = man(face, "pointed", 1.16, 1.08, .82, skin=skin, tilt=3, expressive=True)
    p.hair_back += lock("-100,440 -220,540 -230,720 -300,860", 52, colour) + mane(colour, 540, 220, 5)
    fringe(p, colour, OVER_EYE, 470, "-206,330! -230,300! -190,210 -120,116 -30,90! -40,52! 0,80!")
    p.legs(BLACK, plate, 980, trim, 20, 4)
    p.wear(tails(dark(plate), 980, 140, trim, 80), tassets(plate, trim))
    p.torso(BLACK, breastplate(plate, trim))
    p.wear(belt(LEATHER, trim))
    return p


def jigu():
    plate, linen = "#6f93c4", "#eceaf5"
    p = _jigu(Face("#4fd0f0", NARROW._replace(height=30), "flat", brows=(14, -4)), ("#47599e", "#2b3468"), FAIR, plate, STEEL)
    p.back += shape("30,530! 180,540 280,610 400,590! 360,640! 404,680! 340,690! 356,740! 240,690 130,610 30,590!", linen,
                    line("100,570 230,630 330,660", "#b9b4d6", 5))
    lance = spear("#6fd8f5", "#2b3468", 420) + streamer("0,-404 -40,-360 -30,-300 -70,-250", RED, 18)
    p.arm(LEFT, "hold", BLACK, holding=put(lance, turn=-4), cuff=plate, glove=plate)
    p.arm(RIGHT, "down", BLACK, cuff=plate, glove=plate)
    p.collar(pauldron(plate, STEEL), scarf(linen))
    return p


def demon_jigu():
    plate = "#4d3566"
    p = _jigu(Face("#ff2f4f", NARROW._replace(height=30), "grin", brows=(26, -12)), ("#ffffff", "#c4bfe0"), "#d9d0ea", plate, RED)
    p.back += glow(0, 620, 400, "#a040d0") + flip(put(bat_wing((BLACK, "#a81c45"), BLACK), -70, 600, 1.3, 18))
    p.head += line("-120,420 -100,446! -112,470|-84,428 -76,452", "#a81c45", 6)
    p.hat += horn("-110,170 -190,100 -186,-30", 76, (RED, BLACK))
    p.arm(LEFT, "hold", BLACK, holding=put(spear("#e0408a", BLACK, 380), turn=-12), cuff=RED, glove=plate)
    p.arm(RIGHT, "low", BLACK, "open", cuff=RED, glove="#a81c45")
    p.collar(both(horn("-110,560 -150,520 -160,460", 36, RED) + pauldron(plate, RED)), gem(0, 620, RED, 1.3))
    return p


def mamuru():
    pearl = ("#fff6fa", "#ffd9ea", "#f7c2e4")
    p = Creature(Face("#b07fe0", BEAD, "cat", brow_width=7, brow="#b56a9a"), 1, 4, expressive=True)
    p.hair_back += (tube("150,560 260,520 300,430", (90, 60, 50), ("#ffe08a", pearl[1]))
                    + shape([tip[:2] for tip in burst(310, 410, 84, 44, 5)], "#ffe08a")
                    + put(oval(0, 0, 70, 38, pearl[1]), -226, 580, 1, -30))
    hem = "".join(line([(-260, y), (-120, y + 24), (0, y + 4), (120, y + 24), (260, y)], colour, 32)
                  for y, colour in ((646, "#ffe9a3"), (676, "#b6f2cf"), (706, "#a5dcff"), (736, "#cbb4f7")))
    p.head += shape("-10,200! -20,120 40,80 92,116 66,160 42,132! 30,160 40,204!", pearl[0])
    p.head += sym("0,186 -140,230 -204,390 -214,580 -244,720 -180,756 -124,730 -64,764 0,738", pearl, hem, shade=22)
    p.hat += both(cord("-110,220 -200,180 -262,250", pearl[1], 14) + oval(-268, 282, 30, 36, "#a5dcff"))
    p.front += sparkle(-310, 440, 26) + sparkle(280, 640, 18)
    return p


def _arisa():
    aqua, green = ("#9ff0ea", "#45bfcf"), "#4fb878"
    p = person(Face("#ff9a30", BRIGHT, "open", brows=(12, -6)), None, tilt=-3, expressive=True)
    p.back += dragon_tail(green, "#ffe08a")
    p.hair_back += mane(aqua, 540, 246, 4) + both(horn("-90,130 -110,70 -84,20", 46, WHITE))
    fringe(p, aqua, SPIKY, 490, curl=30)
    p.hat += both(shape("-172,340! -286,284! -256,344! -300,372! -250,392! -266,440! -170,410!", green,
                        line("-176,370 -256,344|-176,384 -250,392", "#ffe08a", 5), shade=6, width=6))
    p.hat += cord("-170,250 0,222 170,250", BRONZE, 10) + gem(0, 222, RED)
    p.legs("#7a5a48", BRONZE, 1000, GOLD, 26)
    strip = trinket(polygon("-17,0 17,0 19,96 0,116 -19,96"), LEATHER) + dot(0, 88, 6, GOLD)
    p.wear(skirt(WHITE, 890, 160, RED), *(put(strip, x, 730, 1, -x / 2.4) for x in (-54, 54, -27, 27, 0)))
    p.torso(WHITE, breastplate(BRONZE))
    p.wear(belt(RED))
    p.collar(flip(pauldron(BRONZE)))
    return p


def arisa():
    p = _arisa()
    p.arm(LEFT, "hold", WHITE, holding=put(sword(500, 46), turn=-10), cuff=BRONZE)
    p.arm(RIGHT, "hip", WHITE, cuff=BRONZE)
    return p


def arisa2():
    p = _arisa()
    p.arm(LEFT, "cheer", WHITE, cuff=BRONZE)
    p.arm(RIGHT, "chest", WHITE, cuff=BRONZE)
    return p


def tama():
    yellow, ginger, soot = "#ffd23f", "#f7a04a", "#5a4658"
    p = person(Face("#6fcf3f", BRIGHT, "open", brows=(-4, -6), fang=True), None, tilt=8, scale=.92, head_scale=.96, expressive=True)
    p.back += cord("40,860 190,960 290,900 270,800 320,750", ginger, 34) + dot(320, 750, 22, WHITE, width=6)
    p.hair_back += beast_ear(ginger) + flip(beast_ear(soot)) + mane(("#fff6e6", "#f3d9b4"), 540, 240, 3)
    fringe(p, ("#fffaf0", "#f7e6c8"), WISPY, 480, curl=34, patches=dot(-140, 190, 100, ginger, 150) + dot(150, 160, 90, soot, 110))
    p.head += both(line("-150,436 -122,440|-148,458 -122,454", "#c9807c", 4))
    p.legs("#3f4f8f", RED, 1100, WHITE, 14, 6, step=20)
    p.wear(tails(yellow, 880, 156, BLACK, 44))
    p.torso(yellow, trinket(polygon("-34,530 34,530 44,770 -44,770"), "#3f4f8f"), star(0, 670, 24, WHITE), hem=760)
    pistol = (box(-16, -20, 18, 44, LEATHER, width=5)
              + shape(polygon("30,-20 34,-62 -70,-64 -100,-78 -100,-4 -70,-20"), "#58c4e8", line("-66,-70 -66,-10", WHITE, 12), width=6,
                      shade=8)
              + dot(4, -42, 11, PINK, width=4))
    p.arm(LEFT, "hold", yellow, holding=put(pistol, turn=10), cuff=BLACK, flare=26)
    p.arm(RIGHT, "raise", yellow, holding=flip(put(pistol, turn=20)), cuff=BLACK, flare=26)
    p.collar(scarf(RED), bell(0, 592, 1.3))
    return p


def miruru():
    wool, coral = "#fff1d6", "#f58a78"
    p = person(Face("#d08a3c", GENTLE, brows=(-10, 6), brow="#a87848"), None, tilt=-4, scale=.93, head_scale=.94, expressive=True)
    p.hair_back += cloud(0, 340, 196, 200, wool, 50)
    p.hair += both(fluff("-180,300 -184,400 -166,490", 30, wool)) + cloud(0, 186, 150, 70, wool, 44)
    p.hat += both(ram_horn("#d9a86a")) + glasses(RED)
    p.legs(WHITE, LEATHER, 1120, LEATHER)
    p.wear(skirt(coral, 990, 186, WHITE), fluff("-176,1004 0,1034 176,1004", 22, wool))
    p.torso(coral, bib(WHITE, LEATHER))
    p.wear(belt(LEATHER))
    p.arm(LEFT, "hold", coral, holding=lock("0,30 -14,-70 -50,-170", 46, "#a5dcff"), cuff=wool)
    p.arm(RIGHT, "chest", coral, "soft", put(book("#3f9160"), 24, 56, 1.05, 10), cuff=wool)
    p.collar(fluff("-64,544 0,564 64,544", 19, wool), bell(0, 592, .8))
    return p


CAST = (yurie, yurie_haregi, tumuki, jigu, demon_jigu, mamuru, arisa, arisa2, tama, miruru)
