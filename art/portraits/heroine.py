"""Velmiora in her four costumes, and her butler."""

from face import BEAD, BRIGHT, Face
from hair import WISPY, bob, cowlick, fringe, horn, lock, mane, moustache, witch_hat
from pen import (GOLD, INK, PINK, PLUM, RED, SOUL, WHITE, both, box, cord, dot, dots, flat, fluff, line, oval, polygon, put, ring,
                 shape, sparkle, star, sym, trinket)
from portrait import LEFT, RIGHT, Creature, person
from props import flame, flower, lantern, leaf, pumpkin, teapot, tray
from wardrobe import bat_wing, belt, bib, bow, cape, capelet, gem, skirt, tails

SILVER = ("#f8f3ff", "#e4d7fb", "#c3abf0")
LILAC = ("#bba4ea", "#b094e6", "#f59ccb")
CRIMSON = "#c9284f"


def _velmiora(tilt, mouth="open", look="open"):
    p = person(Face("#e8305e", BRIGHT, mouth, look, brows=(4, -2), fang=True), "pointed", tilt=tilt, expressive=True)
    fringe(p, SILVER, WISPY, 590)
    p.hat += cowlick(SILVER[0]) + both(horn("-132,178 -196,142 -214,76 -178,10", 72, ("#9a84d0", "#5d4692"), GOLD))
    return p


def velmiora():
    p = _velmiora(-4)
    p.back += cape(("#6d1334", "#a81c45", "#d8365c"), 1050, 330, 5, sway=24)
    p.hair_back += (lock("-170,300 -246,520 -262,680 -326,770", 84, LILAC) + lock("170,300 250,520 290,660 280,800", 90, LILAC)
                    + mane(LILAC, 880, 250))
    p.legs("#e4d7fb", "#5a428c", 1075, step=4)
    p.wear(skirt(("#a81c45", "#dc3a60"), 950, 205, GOLD, WHITE), tails(("#5a428c", "#4a3670"), 925, 222),
           both(gem(-150, 895, GOLD, .7)))
    p.torso("#5a428c", bib(), both(line("-52,620 -42,710", GOLD, 4)))
    p.wear(belt(GOLD, None), gem(0, 726, RED))
    p.arm(LEFT, "hold", "#5a428c", holding=lantern(), flare=22)
    p.arm(RIGHT, "hip", "#5a428c", flare=10)
    p.collar(capelet("#43306a"), bow(0, 568, RED, .9), gem(0, 568, SOUL, .9))
    p.front += flame(322, 470, scale=.6) + flame(-318, 440, scale=.42)
    return p


def velmiora_happy():
    p = _velmiora(5)
    p.hair_back += both(lock("-190,230 -262,440 -246,620 -200,760", 84, LILAC)
                        + lock("-170,210 -286,330 -316,540 -282,700 -330,820", 116, LILAC)) + bob(LILAC[0], 480, 205)
    p.hat += both(bow(-206, 244, "#2f9e68", 1, 24, GOLD))
    p.legs(WHITE, CRIMSON, 1070, WHITE, step=16)
    snow = "".join(sparkle(x, y, 18, WHITE) for x, y in ((-120, 880), (-50, 830), (60, 890), (120, 850)))
    p.wear(skirt((CRIMSON, "#ee4a62"), 940, 205, inside=snow), fluff("-196,948 0,984 196,948", 29, WHITE))
    p.torso(CRIMSON, dots("0,650 0,686", 11, WHITE, 4))
    p.wear(belt(PLUM))
    gift = box(-62, -128, 62, -22, "#2f9e68", line("0,-130 0,-20|-62,-78 62,-78", GOLD, 18)) + bow(0, -136, GOLD, .9)
    p.arm(LEFT, "hold", CRIMSON, "soft", put(gift, -16, 6, turn=-6), flare=16)
    p.arm(RIGHT, "raise", CRIMSON, "open", flare=16)
    p.collar(capelet(CRIMSON, WHITE, 10), fluff("-70,540 0,562 70,540", 21, WHITE), star(0, 598, 26))
    return p


def velmiora_anniv():
    p = _velmiora(3, "smile")
    p.back += cape(("#e9defc", "#c9c0f6"), 1090, 340, 7, -22)
    p.hair_back += lock("120,130 262,220 290,440 246,600 300,740", 130, LILAC) + oval(96, 112, 92, 74, LILAC[0]) + bob(LILAC[0], 470, 205)
    p.hat += (sym("0,58! -26,112! -54,88! -66,128! -96,116! -88,164! 0,146", GOLD, width=6, shade=6) + gem(0, 116, SOUL, .9)
              + flower(176, 236, WHITE, 1.3))
    p.wear(skirt(WHITE, 1130, 290, GOLD, "#e9defc"), skirt("#f3ecff", 980, 246, GOLD, WHITE), tails(WHITE, 860, 206, gap=70),
           both(flower(-168, 880, RED, 1.1)))
    p.torso(WHITE, line("-70,600 0,640! 70,600|0,640 0,720", GOLD, 7))
    p.wear(belt(CRIMSON, None))
    bouquet = (trinket(polygon("0,70 -62,-50 62,-50"), "#e9defc") + leaf(-40, -44, -55) + leaf(40, -44, 55)
               + "".join(flower(x, y, colour, 1.15)
                         for x, y, colour in ((0, -92, SOUL), (-44, -62, RED), (44, -62, PINK), (0, -44, WHITE))))
    p.arm(LEFT, "low", WHITE, "soft", cuff=GOLD, glove=WHITE, puff="#e9defc")
    p.arm(RIGHT, "chest", WHITE, holding=put(bouquet, 30, 30, turn=38), cuff=GOLD, glove=WHITE, puff="#e9defc")
    p.collar(fluff("-46,542 0,566 46,542", 8, GOLD), gem(0, 588, SOUL))
    p.front += sparkle(-290, 520, 30) + sparkle(-330, 600, 18)
    return p


def velmiora_haro():
    p = _velmiora(-6, look="wink")
    orange = "#ff9330"
    p.back += both(put(bat_wing("#7a49b8", PLUM), -70, 680))
    p.hair_back += mane(LILAC, 720, 262, 4)
    p.hat = (witch_hat("#5a428c", orange) + both(horn("-170,170 -222,130 -230,80 -204,30", 54, "#6c58a0", GOLD)) + star(200, 34, 28)
             + pumpkin(-70, 140, .48))
    p.legs("#7a49b8", PLUM, 1090, orange, 10)
    p.wear(skirt((orange, "#ffb347"), 930, 215, PLUM, PLUM), sym("0,712! -62,712! -186,860! -110,836! -84,900! -36,850! 0,916!", PLUM))
    p.torso(PLUM, bib(orange, PLUM))
    p.wear(belt("#7a49b8"))
    p.arm(LEFT, "raise", PLUM, "vee", cuff=orange, puff=orange, flare=18)
    p.arm(RIGHT, "low", PLUM, holding=cord("-50,80 0,0 50,80", INK, 2) + pumpkin(0, 116), cuff=orange, puff=orange, flare=18)
    p.collar(bow(0, 562, "#7a49b8", 1.1, knot=GOLD))
    return p


def butler():
    fur = "#8468cc"
    p = Creature(Face(GOLD, BEAD, "small", brows=(-6, 4), brow=WHITE, brow_width=20), .86, -4, expressive=True)
    p.ground = -370
    p.back += both(put(bat_wing(("#5a3f9a", "#c873b8"), PLUM), -150, 490, 1, 8))
    p.body += both(oval(-58, 722, 38, 24, PLUM) + trinket(polygon("-110,620 -150,740 -50,690"), PLUM))
    p.body += oval(0, 590, 142, 126, PLUM, trinket(polygon("-84,500 84,500 0,700"), WHITE) + dots("0,618 0,648", 7, GOLD, 3)
                   + line("40,660 74,672 106,640", GOLD))
    p.head += both(shape("-176,290! -232,170 -216,50! -120,110 -56,200!", fur,
                         flat("-164,250! -200,170 -194,100! -134,144 -100,210!", PINK)))
    p.head += sym("0,186 -130,214 -204,320 -212,410! -232,440! -196,456! -130,520 0,548", ("#9a80de", fur),
                  dot(0, 470, 120, "#d9cdf7", 66) + line("-130,262 -80,228", "#c3b2f2", 14))
    p.head += shape("-26,214 -40,170! -16,178! -4,146 36,128! 22,170! 56,168! 26,214", WHITE, width=6, shade=5)
    p.hat += (moustache(WHITE, 118) + dot(0, 424, 15, "#e0608c", 11, 4) + ring(80, 388, 50, INK, 13) + ring(80, 388, 50, GOLD)
              + line("126,410 160,480 140,540", GOLD, 4))
    p.front += (bow(0, 566, RED, 1.1) + cord("-124,600 -190,640 -236,630", PLUM, 34) + oval(-250, 622, 30, 24, WHITE)
                + put(tray(teapot()), -262, 626)
                + cord("130,590 140,640 96,648", PLUM, 34) + oval(78, 640, 28, 25, WHITE))
    return p


CAST = (velmiora, velmiora_happy, velmiora_anniv, velmiora_haro, butler)
