"""Monsters and animals."""

from allies import FIRE, SCARLET, dragon_tail
from face import BEAD, BOLD, NARROW, Face
from friends import CREAM, HONEY, INDIGO, TEAL, WOLF_BLUE
from hair import BLUNT, SPIKY, SWEPT, beast_ear, frilled_cap, fringe, horn, lock, plait
from pen import (BLACK, GOLD, INK, LEATHER, PINK, RED, SOUL, STEEL, WHITE, WOOD, both, box, burst, cloud, cord, dark, dot, dots, flat,
                 fluff, glow, light, line, mirrored, oval, points, polygon, put, ring, shape, sparkle, sym, trinket, tube)
from portrait import LEFT, RIGHT, Creature, man
from props import axe_head, bell, coin, crystal, flame, leaf, pole, sword
from wardrobe import apron, bat_wing, belt, bow, breastplate, gem, scarf, shirt_tail, streamer

ROUND_HEAD = "0,190 -140,226 -200,360 -170,480 0,534"
BONE = "#f5efe0"


def critter(mouth="smile", iris=WOOD, look="open", scale=.95, tilt=0, expressive=False, **face):
    return Creature(Face(iris, BEAD, mouth, look, **{"brow_width": 0, **face}), scale, tilt, expressive)


def feet(colour, x=70, size=52):
    return both(oval(-x, 736, size, 26, colour))


def paw(curve, colour, width=40):
    return cord(curve, colour, width)


def _snout(colour=PINK):
    return trinket("-18,424 0,420 18,424 0,446", colour, 4)


def _whiskers():
    return both(line("-140,436 -230,420|-140,458 -226,470", INK, 4))


def goburin():
    green = "#8cc860"
    p = Creature(Face(GOLD, BOLD, "open", brows=(8, -4), fang=True, brow="#3f6a34", brow_width=12), 1, -5, expressive=True)
    p.body += feet(green) + sym("0,500 -90,530 -124,700! -70,684! -40,720! 0,694!", WOOD, line("-120,640 120,640", LEATHER, 20))
    axe = (cord("0,50 0,-220", WOOD, 18) + shape("24,-196! -40,-206 -104,-240! -122,-170 -100,-100! -40,-134 24,-140!", "#aab0c4")
           + line("-16,-200 16,-136|16,-200 -16,-136", CREAM, 8))
    p.arms += put(axe, -216, 640, 1, -28)
    p.arms += paw("-90,570 -150,630 -210,636", green) + paw("90,570 160,610 120,660", green)
    p.head += (both(shape("-170,320! -350,250! -290,380 -176,440!", green, flat("-190,350! -310,286! -260,370 -190,410!", "#e8a090")))
               + sym(ROUND_HEAD, green))
    scales = "".join(line([(x - 26, y), (x, y + 20), (x + 26, y)], LEATHER, 5)
                     for y, reach in ((176, 78), (218, 156)) for x in range(-reach, reach + 1, 52))
    p.hat += (dot(0, 424, 22, dark(green, .15), 15, 4) + cord("0,150 6,112 30,88", LEATHER, 16)
              + sym("0,136 -120,166 -196,270! -160,292 0,266", "#b8743c", scales))
    return p


def skeleton():
    p = critter("smile", SOUL, scale=1, tilt=4, expressive=True, blush=False)
    p.body += (feet(BONE, 56, 40) + both(paw("-44,660 -52,720", BONE, 18))
               + cord("0,520 0,660|-60,590 0,600 60,590|-48,626 0,636 48,626", BONE, 14)
               + sym("0,656 -70,650! -84,700! 0,706", LEATHER) + put(sword(280, 22), -216, 620, 1, -16)
               + paw("-70,560 -140,620 -210,620", BONE, 18)
               + dot(-216, 620, 24, BONE, width=6)
               + oval(140, 630, 76, 76, WOOD, ring(140, 630, 66, STEEL, 14) + dot(140, 630, 20, GOLD, width=5))
               + streamer("50,530 140,520 200,540 270,500", "#c9284f", 46) + put(scarf("#c9284f"), 0, -140, 1.25))
    p.head += sym("0,190 -140,226 -196,350 -170,440 -112,470! -96,524 0,534", BONE, both(dot(-80, 388, 54, "#b3a6c4", 52)))
    p.head += trinket(polygon("0,414 13,440 -13,440"), INK) + line("-56,506 -56,524|-20,510 -20,530|20,510 20,530|56,506 56,524", INK, 4)
    p.hat += sym("0,140 -146,180 -206,304! 0,284", "#8f9ab8", line("-206,290 0,270 206,290", "#6c7598", 26)
                 + line("-120,210 -70,176", STEEL, 10))
    return p


def wolf():
    grey = "#9aa3c0"
    p = Creature(Face(GOLD, BOLD, "cat", brows=(16, -6), blush=False, brow="#4d5475"), 1, 3)
    p.body += (shape("90,720! 270,690 350,540 320,420! 240,520 110,600!", grey, dot(330, 440, 70, WHITE))
               + both(oval(-120, 690, 70, 64, grey))
               + oval(0, 620, 126, 126, grey) + both(paw("-54,620 -54,720", grey, 50)) + feet(WHITE, 58, 42)
               + sym("0,500 -100,520 -80,600! -50,590! 0,670!", WHITE))
    # The green neckerchief of its battle figure.
    kerchief = "#62bd55"
    p.body += (shape("-76,578! 76,578! 0,676!", kerchief, dots("-34,596 26,594 -2,630", 8, "#a8efcf"), shade=8)
               + shape("-112,536 0,562 112,536 106,584 0,606 -106,584", kerchief, dots("-70,566 -10,580 50,572", 8, "#a8efcf"), shade=8)
               + oval(86, 590, 22, 20, kerchief) + shape("96,600! 140,640! 110,650!", kerchief, shade=0))
    p.head += both(put(beast_ear(grey), 14, 80))
    p.head += sym("0,190 -140,226 -196,340! -250,410! -204,424! -226,476! -120,500 0,540", grey,
                  flat(mirrored("0,330! -40,420 -230,440! -120,560 0,560"), WHITE))
    p.hat += _snout(INK)
    return p


def minotaur():
    hide = "#9a6244"
    face = Face(RED, NARROW, "none", brows=(26, -10), brow_width=20, nose=False)
    p = man(face, None, 1.9, 1.08, .92, skin=hide)
    p.hair_back += both(horn("-130,240 -270,200 -290,50", 84, CREAM) + put(oval(0, 0, 66, 32, hide), -210, 340, 1, -14))
    p.hat += (fluff("-70,170 0,190 70,170", 40, "#5a3a30") + oval(0, 478, 116, 66, "#e8b896", both(dot(-44, 464, 13, INK, 17)))
              + ring(0, 530, 36, INK, 19) + ring(0, 530, 36, GOLD, 9))
    p.legs(hide, BLACK, 1120, BLACK, 14, 20)
    p.wear(shirt_tail("#8f2234", 890))
    p.torso(hide, breastplate("#6c7598"))
    p.wear(belt(LEATHER, height=40))
    p.arm(LEFT, "down", hide, holding=put(pole(60, 330) + both(axe_head(270)), turn=4), cuff=STEEL)
    p.arm(RIGHT, "hip", hide, cuff=STEEL)
    return p


def dragon():
    red = "#e0504a"
    p = Creature(Face(GOLD, NARROW._replace(height=32), "none", brows=(22, -10), blush=False, brow="#7a1f34", brow_width=16), 1.05)
    p.feet = 960
    p.back += both(put(bat_wing(("#8f2234", "#ff9a6a"), red), -130, 540, 1.15, 22)) + put(dragon_tail(red, GOLD), 50, -30)
    belly = dot(0, 780, 116, "#ffdf9e", 210) + line("-90,660 90,660|-112,730 112,730|-116,800 116,800|-106,870 106,870", "#e0a860", 5)
    p.body += (sym("0,480 -100,510 -200,760 -160,920 0,950", red, belly)
               + both(oval(-160, 880, 84, 76, red) + dots("-210,944 -170,952 -130,948", 15, WHITE, 5))
               + both(paw("-130,610 -180,690 -110,720", red, 54)))
    p.head += both(horn("-100,240 -160,150 -150,30", 66, CREAM) + shape(polygon("-160,310 -270,290 -220,360 -260,410 -160,440"), GOLD))
    p.head += trinket(polygon("-34,200 0,130 34,200"), GOLD) + sym("0,190 -130,222 -186,360 -150,470 0,520", red)
    p.hat += (oval(0, 486, 130, 66, "#ee7060", both(dot(-44, 456, 10, INK, 13)) + line("-116,496 0,516 116,496", INK, 6))
              + both(trinket(polygon("-90,504 -76,542 -60,510"), WHITE, 4)))
    return p


def turtle():
    green = "#a5d684"
    p = critter(lids=(.4, .5), tilt=-6, scale=.8)
    plates = "".join(trinket(burst(x, y, 62, 62, 3), "#e0b46a")
                     for x, y, _ in points("-180,630 -66,640 48,640 162,640 276,640 106,540 220,540"))
    p.body += (feet(green, 170, 66) + shape("-250,690! -180,480 60,400 280,500 340,690! 40,720", WOOD, plates)
               + cord("-250,690 40,716 340,690", CREAM, 26))
    p.body += tube("0,480 -10,560 10,640", (170, 140, 170), green, line("-60,570 0,586 60,570|-60,606 0,622 60,606", dark(green), 5))
    p.head += sym("0,262 -116,288 -166,380 -196,456 -130,520 0,536", green,
                  dot(0, 510, 170, CREAM, 70) + dots("-60,300 0,286 56,306", 16, dark(green, .2))) + dots("-14,428 14,428", 5, INK)
    return p


def frog():
    green = "#6fcf7a"
    p = critter("none", scale=.82)
    p.body += (cord("230,680 250,400 220,160", "#3f9160", 12) + shape("20,190! 110,70 260,50 400,170! 230,150", "#58b368")
               + both(oval(-150, 680, 80, 66, green))
               + oval(0, 620, 140, 126, green, dot(0, 650, 92, CREAM)) + feet(green, 150, 74)
               + paw("110,570 180,610 236,580", green, 32) + paw("-100,580 -80,700", green, 32))
    p.head += sym("0,360 -34,322 -90,304 -150,350 -166,410 -210,470 -150,544 0,566", green, both(dot(-80, 386, 50, WHITE, 54, 5)))
    p.hat += line("-120,476 0,510 120,476", INK, 7) + bow(0, 574, "#7a49b8", .8)
    return p


def snake():
    violet = "#d49af0"
    p = critter("tongue", GOLD, lids=(.5, .2), tilt=8, scale=.82)
    spots = "".join(gem(x, 716, GOLD, .9) for x in (-150, -60, 40, 140))
    belly = line("-40,480 -54,560 -6,640", light(violet, .55), 26)
    p.body += (lock("180,700 290,640 290,520", 70, violet) + oval(0, 706, 236, 58, violet, spots) + oval(0, 636, 176, 50, violet)
               + tube("0,460 -50,550 10,630", (110, 110, 120), violet, line("0,460 -50,550 10,640", CREAM, 46) + belly))
    # She would rather have an egg than anyone in the standoff.
    p.body += oval(196, 600, 44, 56, "#fff8e8", dots("180,580 212,612 190,628", 7, "#f3d9a8"))
    p.head += sym("0,256 -124,290 -184,400 -120,496 0,520", violet, gem(0, 300, GOLD, 1.2)
                  + line("-96,330 -60,306", light(violet, .7), 12)) + dots("-14,432 14,432", 4, INK)
    p.hat += bow(-118, 300, "#ff7fb0", .9, -20)
    return p


def slug():
    lemon = ("#f7e79a", "#e8c46a")
    p = critter("small", lids=(.3, .6), scale=.8)
    bubbles = "".join(dot(x, y, r, "#e8fcff", width=4) + dot(x - r * .35, y - r * .35, r * .3, WHITE)
                      for x, y, r in ((-170, 748, 16), (300, 738, 12), (360, 752, 9)))
    p.body += dot(50, 750, 330, "#b4f4ff", 24, opacity=.7) + line("-210,756 -60,764|120,766 300,758", WHITE, 6) + bubbles
    p.head += both(cord("-70,280 -100,190 -130,150", lemon[0], 20) + oval(-136, 136, 32, 32, "#c08cff"))
    stamp = put(box(-46, -40, 46, 30, "#e84a6a") + trinket("-30,30! 30,30! 22,60 -22,60", WOOD)
                + dot(0, -6, 16, WHITE) + dots("-18,-28 0,-34 18,-28", 7, WHITE), 250, 620, 1, 14)
    p.head += shape("0,240 -140,290 -176,460 -170,640 -230,730 -100,752 150,750 370,716! 230,640 176,480 140,290", lemon,
                    line("-60,262 -130,330 -150,470", WHITE, 14) + line("150,330 200,520 330,700", "#f0d070", 16)
                    + dots("150,600 220,680 110,680", 22, "#c08cff") + dots("-120,560 -90,640", 14, "#c08cff")
                    + line("-200,716 0,730 300,716", WHITE, 10))
    # The damp cat stamp it hands over, still on its back.
    p.head += both(trinket("-36,256 -56,206 -14,246", "#9a6cd8")) + stamp + put(flat(polygon("0,-26 16,0 0,26 -16,0"), "#9ee8ff"), 320, 560, .8)
    return p


def shark():
    blue = "#6f9ad6"
    p = critter("none", brows=(20, -6), brow_width=10, blush=False, tilt=-6, scale=1)
    p.hair_back += (shape("60,700! 240,640 300,520! 320,650! 400,730! 250,740 60,760!", blue) + shape("120,280! 280,220! 200,420!", blue)
                    + both(shape("-170,520! -310,640! -160,620!", blue)))
    p.head += sym("0,130 -130,230 -200,450 -160,690 0,760", blue, dot(0, 640, 160, WHITE, 210)
                  + both(line("-186,440 -156,446|-186,466 -160,472", INK, 4)))
    teeth = flat([(x, 466 + 44 * (i % 2), True) for i, x in enumerate(range(-120, 121, 20))], WHITE)
    p.hat += shape("-120,462! 0,474 120,462! 70,560 0,580 -70,560", "#a82848", teeth + dot(0, 580, 56, PINK, 34), shade=0)
    return p


def hamster():
    fur = "#f2b56a"
    p = critter("cat", scale=.72, tilt=4)
    p.body += feet(PINK, 100, 44)
    p.head += both(oval(-140, 226, 58, 62, fur, dot(-140, 232, 32, PINK)))
    p.head += sym("0,214 -140,256 -200,380 -250,480 -224,560 -210,680 0,744", fur,
                  flat(mirrored("0,290! -40,420 -220,470 -150,720 0,760"), WHITE))
    p.hat += (_snout() + _whiskers() + sym("0,510! -48,610 0,670", "#57506e", both(line("-8,540 -22,610 -10,660", WHITE, 5)))
              + both(oval(-56, 600, 28, 22, PINK)))
    return p


def nyabee():
    grey = "#a9a6bd"
    p = critter("cat", look="happy", scale=.88, tilt=-4, expressive=True)
    p.back += oval(130, 520, 200, 170, "#3f9160", "".join(ring(x, y, 24, WHITE) for x, y in ((250, 450), (280, 550), (210, 620))))
    p.body += (cord("-140,700 -260,680 -270,570", grey, 40) + feet(WHITE, 90) + oval(0, 610, 186, 130, grey, dot(0, 650, 110, WHITE))
               + trinket(polygon("-90,630 90,630 100,724 -100,724"), INDIGO) + coin(0, 678, 1.2)
               + both(paw("-150,560 -110,610 -50,596", grey, 44)))
    p.head += (both(put(beast_ear(grey), -10, 130)) + sym("0,216 -150,250 -224,400 -170,504 0,540", grey, dot(0, 480, 96, WHITE, 60)
                                                          + both(line("-220,360 -166,366|-226,396 -176,398", "#6c6888", 12))))
    p.hat += _snout() + _whiskers() + sym("0,130! -170,250! 0,272", "#ecc76a", line("0,130 -80,266|0,130 80,266|0,130 0,272", WOOD, 4))
    p.front += bow(0, 548, "#3f9160", .9)
    return p


def syennekoron():
    p = critter("cat", GOLD, lids=(.3, .3), scale=.86, brow_width=14, brow=GOLD)
    p.ground = -370
    p.back += glow(0, 440, 400, "#fff3b0") + cord("100,680 270,640 260,520 330,450", WHITE, 40) + flame(336, 410, "#5fe39a")
    p.body += (oval(0, 610, 140, 120, WHITE) + paw("-110,570 -220,520 -240,430", WHITE, 56) + dot(-240, 428, 16, PINK)
               + oval(50, 640, 52, 74, GOLD, line("20,610 80,610|16,640 84,640|20,670 80,670", dark(GOLD))))
    p.body += paw("120,560 130,610 96,620", WHITE, 46) + cloud(0, 750, 220, 20, "#e9defc", 48)
    p.head += (both(cord("-60,230 -76,140 -120,70|-74,150 -30,96", GOLD, 17) + put(beast_ear(WHITE, RED), 0, 110))
               + sym(ROUND_HEAD, WHITE, gem(0, 280, RED, 1.2)))
    p.hat += _snout() + both(line("-120,450 -200,470 -250,520 -310,500", GOLD, 6))
    p.front += cord("-100,526 0,550 100,526", RED, 14) + bell(-20, 572, 1.2)
    return p


def _mole(fur, jewels, mouth="smile", **face):
    p = critter(mouth, scale=.76, **face)
    p.hair_back += jewels
    p.body += feet("#ffb9c4", 110, 60)
    p.head += sym("0,210 -150,256 -230,450 -220,660 0,744", (light(fur, .25), fur), dot(0, 660, 140, light(fur, .7), 116), shade=22)
    p.hat += oval(0, 424, 34, 24, "#ff8fae", dot(-10, 416, 7, WHITE), width=5) + _whiskers()
    p.front += both(put(both(trinket(polygon("-32,20 -26,72 -8,30"), WHITE, 4)) + trinket(polygon("-12,26 0,82 12,26"), WHITE, 4)
                        + oval(0, 0, 44, 40, "#ffb9c4"), -170, 570, 1, -40))
    return p


def _crest(colour, turns, scale):
    return "".join(put(crystal(0, -200, 0, colour, scale), 0, 440, 1, turn) for turn in turns)


def zorbanik():
    p = _mole(GOLD, _crest(SOUL, (-50, 25), 1.2) + _crest(PINK, (-25, 50), 1.1) + _crest("#fff3b0", (0,), 1.4))
    p.front += sparkle(-290, 300, 34) + sparkle(290, 380, 24)
    return p


def emerald_zorbanik():
    return _mole("#a5dc8a", _crest("#3fd68a", (-90, 90, -68, 68, -45, 45, -22, 22, 0), 1.15), "cat", look="happy")


def garnet_zorbanik():
    return _mole("#f08a70", shape(burst(0, 410, 340, 220, 13), ("#ff5a6e", "#8f1838")), "grin", lids=(.7, 0), brows=(30, -10),
                 brow_width=12)


def ruri_zorbanik():
    p = _mole("#a9c4f5", "", "small", lids=(.6, .6))
    stars = "".join(sparkle(x, y, 20) for x, y, _ in points("-150,250 -50,160 40,240 140,200 220,300"))
    p.hat += sym("0,90 -190,150 -300,370! -150,320 0,304", ("#4f7fe8", "#27358f"), stars)
    return p


def arisia_zorbanik():
    p = _mole(GOLD, _crest("#5fe39a", (-62, 62), 1), look="happy")
    fringe(p, HONEY, SWEPT, 400, "-206,340 -176,240 -92,186 0,176")
    p.hat += (put(frilled_cap(TEAL), 0, 84) + plait("-210,400 -256,500 -270,620", 64, HONEY[1]) + put(apron(), 0, 20, .74)
              + bow(0, 550, TEAL, .8))
    return p


def rudo_zorbanik():
    p = _mole(GOLD, lock("160,680 300,620 330,440", 130, WOLF_BLUE) + both(put(beast_ear(WOLF_BLUE), 0, 80)), "grin", brows=(20, -8),
              brow_width=12)
    fringe(p, WOLF_BLUE, SPIKY, 400, "-236,350! -196,300! -210,250! -100,190! -70,140! 0,180!")
    p.hat += cord("-220,650 0,680 220,650", RED, 26) + line("104,434 134,462|130,432 110,464", "#c9675e", 5)
    return p


def parutia_zorbanik():
    p = _mole(GOLD, _crest(PINK, (-30, 30), .8), "flat", lids=(.4, .4))
    fringe(p, "#f9b5cc", BLUNT, 430, "-212,340 -176,240 -92,190 0,180")
    p.hat += (both(shape("-110,210 -210,210 -290,340 -310,500 -256,540 -220,450 -200,320", WHITE)) + oval(0, 184, 96, 38, "#eab64a")
              + coin(0, 640, 1.9))
    return p


def yurie_zorbanik():
    p = _mole(GOLD, both(lock("-170,260 -290,330 -300,520 -340,680", 100, SCARLET)), "smirk", lids=(.5, 0), brows=(20, -8), brow_width=9)
    fringe(p, SCARLET[:2], SWEPT, 400, "-206,340 -176,240 -92,186 0,176")
    p.hat += both(horn("-90,220 -130,150 -200,110", 50, "#ffe08a") + bow(-196, 276, BLACK, .9, 30)) + flame(0, 640, FIRE, 1.2)
    return p


CAST = (goburin, skeleton, wolf, minotaur, dragon, turtle, frog, snake, slug, shark, hamster, nyabee, syennekoron, zorbanik,
        emerald_zorbanik, garnet_zorbanik, ruri_zorbanik, arisia_zorbanik, rudo_zorbanik, parutia_zorbanik, yurie_zorbanik)
