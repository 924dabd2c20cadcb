"""The companions who join the army, with their costumes."""

from face import BOLD, COOL, GENTLE, NARROW, ROUND, Face
from hair import (BLUNT, PARTED, SLICK, SPIKY, SWEPT, WISPY, beard, beast_ear, bob, cowlick, frilled_cap, fringe, horn, lock,
                  mane, moustache, plait)
from pen import (BLACK, GOLD, INK, LEATHER, PINK, RED, SOUL, STEEL, WHITE, WOOD, both, box, cloud, cord, dark, dot, dots, flat,
                 flip, fluff, glow, light, line, oval, polygon, put, ring, shape, sparkle, star, sym, trinket, tube)
from portrait import FAIR, LEFT, RIGHT, TAN, Portrait, man, person
from props import coin, flower, heart, note, pole, sword, teapot, tray, walking_stick
from wardrobe import (apron, belt, bib, bow, breastplate, cape, capelet, feather_wing, gem, lapels, pauldron, pinafore, pouch,
                      scarf, shirt_collar, shirt_tail, skirt, streamer, tails, tassets, wrap)

HONEY = ("#ffe9a3", "#f9d277", "#eeb35c")
TEAL = "#2b8f8c"
WOLF_BLUE = ("#6fa5f0", "#4a7ad8")
BRONZE = "#c98d4b"
FLAME_HAIR = ("#f2643c", "#cf3638")
INDIGO = "#34458c"
CREAM = "#f7ecd2"
WINE = "#a3345a"


def arisia():
    p = person(Face("#35b873", GENTLE, brows=(-6, 6)), tilt=3, expressive=True)
    p.crown_y = 84
    p.hair_back += bob(HONEY, 520, 218)
    fringe(p, HONEY, SWEPT, 500, curl=-6)
    p.hat += frilled_cap(TEAL) + flower(-168, 236, PINK, 1.1)
    p.legs(WHITE, LEATHER, 1130, LEATHER)
    p.wear(both(shape("-40,720! -150,672 -170,730 -140,780", WHITE)), skirt((TEAL, "#237679"), 1060, 232, WHITE, WHITE))
    p.torso(TEAL, pinafore())
    p.wear(apron(990, 136), belt(WHITE, None), heart(-62, 900, PINK, .8))
    staff = (pole(250, 420, CREAM) + glow(0, -322, 100, "#9bffc0") + ring(0, -322, 58, INK, 23) + ring(0, -322, 58, GOLD, 12)
             + gem(0, -322, "#5fe39a", 1.9) + bow(0, -244, PINK, .9))
    p.arm(LEFT, "chest", TEAL, "soft", puff=TEAL)
    p.arm(RIGHT, "hold", TEAL, holding=put(staff, turn=5), puff=TEAL)
    p.collar(shirt_collar(), bow(0, 566, "#f0567a", .7))
    p.neckwear += (lock("-186,770 -198,830 -176,890", 60, HONEY) + plait("-150,500 -176,620 -186,760", 84, HONEY[1])
                   + bow(-186, 786, PINK, .7))
    return p


def _spy():
    p = person(Face("#35b873", COOL, "flat", brows=(10, 0)), tilt=-3, expressive=True)
    p.back += streamer("-30,560 -190,560 -280,660 -390,640", TEAL, 74) + streamer("-30,570 -150,680 -230,790 -330,830", dark(TEAL, .15), 64)
    p.hair_back += lock("60,120 200,70 296,240 270,460 340,640", 130, HONEY) + bob(HONEY, 460, 200) + bow(130, 104, BLACK, 1.1, 30)
    fringe(p, HONEY, SWEPT, 540)
    p.legs(BLACK, "#4d4463", 980, TEAL, 22, 4)
    p.wear(tails(BLACK, 890, 150, TEAL, 50))
    p.torso(BLACK, wrap("#4d4463", BLACK))
    p.wear(belt(LEATHER, STEEL), pouch(84, 770, LEATHER, .7))
    p.collar(scarf(TEAL))
    return p


def _half_mask():
    slit = flat("-128,368! -84,366 -42,398! -88,402", INK) + line("-150,330 -100,338 -56,356|-120,414 -112,440", TEAL, 7)
    return sym("0,338 -90,312 -176,296! -160,396 -90,442 0,426!", WHITE, both(slit) + gem(0, 366, TEAL, .7), shade=8)


def arisia_btl():
    p = _spy()
    p.hat += put(put(_half_mask(), 0, -370), -112, 176, .66, -32)
    p.arm(LEFT, "raise", BLACK, holding=put(sword(200, 17, guard=TEAL), turn=-18), cuff=TEAL, glove="#5d5378")
    p.arm(RIGHT, "chest", BLACK, "point", cuff=TEAL, glove="#5d5378")
    return p


def mask_arisia2():
    p = _spy()
    p.expressive = False
    p.hat += _half_mask()
    p.arm(LEFT, "down", BLACK, cuff=TEAL, glove="#5d5378")
    p.arm(RIGHT, "hip", BLACK, cuff=TEAL, glove="#5d5378")
    return p


def _rudo(tilt, mouth):
    face = Face("#ffb81f", BOLD, mouth, brows=(14, -6), fang=True)
    p = man(face, None, 1.2, 1.03, .86, skin="#fbd9ba", tilt=tilt, expressive=True)
    p.back += shape("40,800! 170,810 240,720 290,620! 330,700! 366,680! 356,790! 384,800! 310,900 170,930 40,880!", WOLF_BLUE,
                    dot(320, 660, 84, WHITE))
    p.hair_back += sym("0,100 -170,150 -256,250! -214,272! -272,372! -214,376! -244,476! -180,456! -170,540! 0,480",
                       dark(WOLF_BLUE[1], .12))
    p.hair_back += both(beast_ear(WOLF_BLUE, "#f5c4cf", 30))
    fringe(p, WOLF_BLUE, SPIKY, 430, "-200,340! -232,330! -196,250! -226,220! -160,150 -70,98! -54,56! 0,86!")
    p.head += line("104,434 134,462|130,432 110,464", "#c9675e", 5)
    return p


def rudo():
    strap = "#d9d2c4"
    p = _rudo(-4, "grin")
    p.legs("#44486e", LEATHER, 1060, strap, 26, 22)
    p.wear(streamer("50,730 96,800 100,880 130,950", RED, 44))
    p.torso(LEATHER, trinket(polygon("-36,530 36,530 30,760 -30,760"), CREAM), line("-26,570 0,620 26,570", INK, 4),
            trinket("-9,616! 9,616! 4,654!", WHITE, 4))
    p.wear(belt(RED, None, 730, 40))
    blade = shape("-22,-44! -34,-220 -20,-360 50,-470! 56,-330! 40,-316! 52,-296! 30,-44!", STEEL,
                  line("-22,-44 -34,-220 -20,-360 50,-470", WHITE, 30))
    p.arm(LEFT, "hold", LEATHER, holding=put(cord("0,-30 0,60", RED, 15) + blade + oval(2, -42, 52, 14, GOLD), turn=-12), cuff=strap)
    p.arm(RIGHT, "raise", LEATHER, cuff=strap)
    p.collar(both(fluff("-96,556 -60,546 -42,600", 22, "#e8e6f2")))
    return p


def rudo_anniv():
    navy = "#2e4fa3"
    p = _rudo(3, "smirk")
    p.back = cape((dark(navy), navy), 980, 210, 3, -14, -120) + p.back
    p.legs(WHITE, BLACK, 1010, GOLD, 6, 4)
    p.wear(tails(WHITE, 880, 124, navy, 30))
    p.torso(WHITE, tube("64,550 -60,720", (36, 36), navy, width=5), dots("30,640 30,672 30,702", 6, GOLD, 3),
            line("-76,580 -44,640 0,590|-76,590 -50,664 0,620", GOLD, 7))
    p.wear(belt(BLACK))
    p.arm(LEFT, "low", WHITE, holding=put(sword(400, 13), turn=-160), cuff=navy, glove=WHITE)
    p.arm(RIGHT, "chest", WHITE, cuff=navy, glove=WHITE)
    p.collar(shirt_collar(navy),
             both(cord("-112,562 -118,590|-96,560 -100,594|-80,556 -82,590", GOLD, 6) + oval(-88, 556, 36, 14, GOLD, width=5)))
    return p


class _Visor:
    """The black knight shows his moods with the lights in his visor."""

    LIGHTS = {
        None: "-116,364 -44,380", "laugh": "-116,392 -80,358 -44,392", "sad": "-116,394 -44,366", "glare": "-118,382 -40,386",
        "anger": "-118,352 -42,396", "gag": "-112,356 -50,378! -112,400", "veryAnger": "-122,346 -40,398! -112,392! -122,346",
        "trouble": "-118,384 -98,368 -72,388 -44,364", "fun": "-80,350 -54,376! -80,402! -106,376! -80,350",
        "cry": "-116,366 -44,366|-80,366 -80,470", "sleep": "-116,372 -80,394 -44,372",
    }
    marks = staticmethod(Face.marks)

    def under_hair(self, mood):
        colour = {"anger": "#ffa04a", "veryAnger": "#ff4a5e", "sleep": "#5a86b0"}.get(mood, SOUL)
        return both(glow(-80, 376, 62, dark(colour)) + line(self.LIGHTS[mood], colour, 16) + line(self.LIGHTS[mood], light(colour, .8), 5))

    def over_hair(self, _mood):
        return ""


def blackKnight():
    plate = "#45405e"
    p = Portrait(_Visor(), plate, 0, 1.1, .8, 1.5, expressive=True)
    p.back += cape(("#6d1334", "#b82449"), 1100, 320, 3, -14)
    p.hair_back += lock("0,130 30,20 170,10 270,150 290,380", 120, ("#f0567a", "#b82449"))
    p.head += both(shape("-170,330! -250,250 -262,130! -216,210 -160,236!", GOLD, shade=8))
    p.head += sym("0,104 -130,150 -188,300 -184,450! -110,524 0,560!", ("#625b84", plate, BLACK),
                  both(line("-36,462 -36,510|-76,454 -76,494", INK, 10)) + line("-140,240 -116,190 -70,158", "#938bb8", 13))
    p.head += (sym("0,344! -164,304! -150,414! 0,436!", "#16102a", shade=0) + cord("-168,298 0,338! 168,298", GOLD, 10)
               + sym("0,84! -22,150 -14,300 0,336!", GOLD, width=5, shade=6))
    p.legs(BLACK, plate, 980, GOLD, 14, 12)
    p.wear(tassets(plate), trinket(polygon("-26,730 26,730 30,930 0,970 -30,930"), "#b82449"))
    p.torso(BLACK, breastplate(plate))
    p.wear(belt(LEATHER))
    p.arm(LEFT, "hip", plate, cuff=GOLD, glove="#625b84")
    p.collar(both(put(pauldron(plate), 18, -140, 1.25)))
    rim = "0,-250! -70,-214 -134,-214! -128,80 0,270!"
    blazon = both(line(rim, GOLD, 34)) + cord("0,-150 0,170|-70,-40 70,-40", GOLD, 12) + gem(0, -40, RED, 2)
    p.front += put(sym(rim, plate, blazon), 200, 860, 1, 4)
    return p


def _guregoru(colour, bangs):
    p = man(Face("#f0a030", NARROW, "flat", brows=(18, -8), brow_width=17), "pointed", 1.45, 1.12, .78, skin="#ead9dc", expressive=True)
    fringe(p, colour, bangs, 410)
    p.hat += both(horn("-150,-10 -104,0 -70,30", 36, BRONZE) + horn("-186,70 -136,70 -100,96", 40, BRONZE)
                  + horn("-120,176 -196,80 -160,-30 -40,-84", 76, ("#e5b06a", "#96592e")))
    return p


def guregoru():
    green, slate = "#2c5c4c", ("#9aa0ba", "#6c7194")
    p = _guregoru(slate, SLICK)
    p.hair_back += mane(slate, 570, 236, 4)
    p.hair += beard(slate[1], 590) + moustache(slate[0], 76, 34) + both(line("-112,424 -84,432 -60,426", "#b79aa8", 4))
    p.back += cape(("#1d2b2c", "#28463e"), 1110, 300, 2, -16)
    p.legs(BLACK, BLACK, 1040, BRONZE, 4, 6)
    p.wear(tails(green, 1040, 160, GOLD, 60))
    p.torso(green, lapels(BRONZE, "#7a2440"))
    p.wear(belt(BLACK))
    p.arm(LEFT, "low", green, holding=walking_stick("#f0a030"), cuff=BRONZE, glove=WHITE, flare=8)
    p.arm(RIGHT, "chest", green, "soft", cuff=BRONZE, glove=WHITE, flare=8)
    p.collar(both(pauldron("#57406e", BRONZE)), trinket("-20,570! 20,570! 24,612 0,640! -24,612", WHITE), gem(0, 590, "#f0a030", .7))
    return p


def guregoru_old():
    raven, shell = ("#55507a", "#35304f"), "#57406e"
    p = _guregoru(raven, PARTED)
    p.hair_back += lock("100,200 240,300 250,520 310,700", 110, raven) + bob(raven, 470, 200)
    p.back += cape(("#1f4438", "#2c7058"), 1000, 270, 5, 60, 60)
    p.legs(BLACK, shell, 990, BRONZE, 20, 8)
    p.wear(tassets(shell, BRONZE))
    p.torso(BLACK, breastplate(shell, BRONZE))
    p.wear(belt(LEATHER))
    p.arm(LEFT, "hold", BLACK, holding=put(sword(470, 26, guard=BRONZE), turn=-5), cuff=BRONZE, glove=shell)
    p.arm(RIGHT, "down", BLACK, cuff=BRONZE, glove=shell)
    p.collar(both(pauldron(shell, BRONZE)))
    return p


def _parutia(mouth, scale, tilt):
    rose = ("#ffcfdc", "#f7a1bf")
    face = Face("#b5468a", ROUND, mouth, lids=(.3, .34), brows=(-8, 6))
    p = person(face, None, tilt=tilt, scale=scale, head_scale=1.02, expressive=True)
    p.hair_back += bob(rose, 520, 232)
    fringe(p, rose, BLUNT, 490, curl=-14)
    return p


def _purse():
    mouth = trinket("-56,-40! 0,-30 56,-40! 30,-2 0,4 -30,-2", "#a82848") + dot(0, -6, 18, PINK, 8)
    return (both(dot(-13, -122, 13, GOLD, width=5)) + sym("0,-108 -52,-96 -80,-30 -56,18 0,26", "#58b368", mouth)
            + cord("-60,-84 0,-110 60,-84", GOLD, 7) + both(dot(-28, -66, 17, WHITE, width=4) + dot(-24, -65, 8, INK)))


def parutia():
    mustard, rust = "#eab64a", "#c2543f"
    p = _parutia("flat", .84, 4)
    p.back += shape("-200,560 0,530 200,560 250,760 220,960 0,990 -220,960 -250,760", WOOD) + both(pouch(-240, 860, "#b87a46", 1.15))
    p.back += put(oval(0, 0, 130, 46, "#5b8fd0", line("-50,-50 -50,50|70,-50 70,50", LEATHER, 14)), 190, 570, 1, 10)
    p.hat += both(shape("-100,124 -196,124 -270,260 -300,450 -250,520 -206,440 -196,270 -150,186", WHITE,
                        flat("-226,250! -268,400 -250,476 -228,410", "#ffc4d2")))
    p.hat += oval(0, 104, 104, 44, mustard) + dot(0, 56, 17, RED, width=5) + coin(112, 250, .9)
    p.legs(WHITE, LEATHER, 1080, CREAM)
    p.wear(skirt("#9a5a48", 970, 176, CREAM))
    p.torso(CREAM)
    p.arm(LEFT, "hold", CREAM, cuff=LEATHER)
    p.arm(RIGHT, "down", CREAM, "soft", cuff=LEATHER)
    p.front += put(_purse(), -280, 690, 1.15, -8) + coin(-360, 500) + coin(-406, 570, .7)
    p.collar(sym("0,540 -60,526 -130,600 -176,710! -90,770 0,820!", mustard, line("-176,686 -90,746 0,796! 90,746 176,686", rust, 16)),
             bow(0, 570, rust, .9), both(dot(-22, 660, 13, WHITE, width=4)))
    return p


def parutia2():
    mint = "#8fdcc4"
    p = _parutia("smile", .88, -5)
    ear = shape("-50,130! -52,0 -100,-110 -156,-100 -166,20 -126,160!", WHITE, flat("-90,120! -84,10 -118,-70 -138,20", "#ffc4d2"))
    p.hair_back += ear + flip(put(ear, -24, 0, 1, -14))
    p.hat += bow(120, 150, mint, 1.4, 26, GOLD) + flower(-140, 200, WHITE)
    p.legs(WHITE, "#f0567a", 1110, WHITE, step=-9)
    p.wear(skirt(WHITE, 980, 220, PINK, WHITE), skirt(mint, 880, 196, lace=WHITE), both(bow(-130, 880, PINK, .7)))
    p.torso(mint, bib(WHITE, PINK))
    p.wear(belt(PINK, None))
    bomb = (cord("10,-150 30,-190 60,-186", CREAM, 6) + star(70, -188, 26)
            + oval(0, -84, 68, 68, "#57508a", line("-70,-84 0,-66 70,-84", PINK, 16) + dot(-26, -116, 12, WHITE)) + bow(6, -150, PINK, .7))
    p.arm(LEFT, "low", WHITE, cuff=PINK, puff=mint)
    p.front += put(_purse(), -250, 800, .85, -20)
    p.arm(RIGHT, "hold", WHITE, "soft", put(bomb, 24, 6), cuff=PINK, puff=mint)
    p.collar(fluff("-50,546 0,562 50,546", 15, WHITE), bow(0, 580, PINK, .8))
    return p


def _tuohy(look):
    mint, green = ("#c9f5dc", "#7fd3b8"), "#3f9160"
    p = person(Face("#8f5fe0", GENTLE._replace(height=37, lash=12), "cat", look, (.2, .2), (-6, 0)), "pointed", tilt=-7, scale=1.04,
               head_scale=.86, expressive=True)
    p.back += cape((dark(green), green), 1010, 260, 3, -22, 50)
    p.hair_back += both(lock("-170,300 -236,440 -204,560 -270,640", 90, mint)) + mane(mint, 640, 200, 3)
    fringe(p, mint, PARTED, 560, curl=40)
    p.hat += (lock("90,140 200,30 300,0 390,60", 84, WHITE) + lock("90,150 210,90 320,130", 50, GOLD)
              + shape("-330,236! -180,134 0,112 190,130 300,130! 200,206 0,196 -170,222", WINE)
              + shape("-150,160! -110,50 20,6! 120,60 150,150! 0,160", WINE, line("-150,138 0,138 150,128", GOLD, 26))
              + gem(110, 136, SOUL, 1.2))
    p.legs("#5d4a78", WOOD, 1030, CREAM, 4, step=-13)
    p.wear(shirt_tail(CREAM, 860))
    p.torso(CREAM, line("-16,610 16,630! -16,650! 16,670", LEATHER))
    p.wear(belt(WINE))
    p.collar(capelet(green, GOLD, 8), gem(0, 566, GOLD))
    return p


def tuohy():
    p = _tuohy("open")
    belly = dot(0, 0, 32, LEATHER, width=4) + ring(0, 0, 44, WOOD, 4) + line("-34,78 34,78", LEATHER, 14)
    lute = (box(-15, -330, 15, -60, LEATHER) + box(-24, -390, 24, -322, WOOD) + both(dots("-34,-372 -34,-342", 8, GOLD, 4))
            + sym("0,-130! -60,-70 -104,30 -66,112 0,130", "#eab064", belly) + line("-8,-330 -10,76|0,-330 0,76|8,-330 10,76", WHITE, 2))
    p.body += put(lute, -10, 780, 1, 68)
    p.arm(LEFT, "lap", CREAM, "soft", cuff=WINE, flare=18)
    p.arm(RIGHT, "hold", CREAM, cuff=WINE, flare=18)
    p.front += note(-290, 640) + note(-340, 530, PINK)
    return p


def tuohy2():
    p = _tuohy("wink")
    p.arm(LEFT, "raise", CREAM, "open", cuff=WINE, flare=18)
    p.arm(RIGHT, "hip", CREAM, cuff=WINE, flare=18)
    return p


def _kotoha(mouth):
    face = Face("#f5b52e", COOL, mouth, brows=(12, -8), brow_width=11, fang=True)
    p = person(face, "pointed", skin=TAN, tilt=4, scale=1.07, head_scale=.84, girth=1.1, expressive=True)
    fringe(p, FLAME_HAIR, SPIKY, 540, curl=26)
    p.hat += both(horn("-84,196 -104,120 -100,20", 60, ("#ffffff", "#f3dcae")))
    return p


def kotoha():
    rope = "#ecd59a"
    p = _kotoha("grin")
    p.hair_back += shape("40,120! 110,10 230,-10! 214,30! 330,70! 290,104! 380,230! 324,224! 370,400! 312,366! 300,560! 250,440! 210,480! 170,300",
                         FLAME_HAIR, line("130,80 250,160 290,360|150,140 220,260 240,420", dark(FLAME_HAIR[1]), 5))
    p.hair_back += bob(FLAME_HAIR, 460, 200) + fluff("96,84 160,134", 15, WHITE)
    p.legs("#b9a98c", BLACK, 1060, WHITE, 24, 46)
    p.wear(tails(INDIGO, 880, 160, WHITE, 40))
    p.torso(INDIGO, wrap(WHITE, BLACK))
    p.wear(fluff("-66,720 0,732 66,720", 14, rope), bow(30, 740, rope, .9))
    pick = pole(330, 130) + sym("0,-356 -80,-340 -140,-266! -76,-298 0,-302", STEEL, shade=8) + box(-22, -364, 22, -292, GOLD, width=5)
    p.arm(LEFT, "hold", INDIGO, holding=put(pick, scale=.95, turn=-6), flare=22)
    p.arm(RIGHT, "hip", INDIGO, flare=22)
    p.collar(fluff("-44,548 0,590 44,548", 8, "#5fe39a"))
    return p


def kotoha_btl():
    lacquer = "#b82438"
    p = _kotoha("open")
    p.hair_back += sym("0,90 -180,130 -280,260! -236,280! -330,440! -266,440! -336,640! -256,600! -270,800! -180,700! -120,820! 0,700",
                       FLAME_HAIR, dot(0, 560, 170, "#8f2234", 200))
    p.legs(BLACK, lacquer, 1040, GOLD, 34, 46)
    p.wear(put(tassets(lacquer), 0, -140, 1.2))
    p.torso(BLACK, breastplate(lacquer))
    p.wear(fluff("-70,720 0,732 70,720", 17, WHITE))
    fork = (glow(0, -380, 120, SOUL) + pole(230, 400, BLACK) + cord("-46,-520 -46,-300 0,-240 46,-300 46,-520", STEEL, 26)
            + gem(0, -232, SOUL, 1.5))
    p.arm(LEFT, "raise", BLACK, cuff=lacquer)
    p.arm(RIGHT, "hold", BLACK, holding=put(fork, turn=6), cuff=lacquer)
    p.collar(both(pauldron(lacquer)))
    return p


def _joshu(mouth, tilt, brows):
    chestnut = ("#c98a55", "#9c5f3a")
    p = person(Face("#3f9be8", ROUND._replace(lash=12, height=44), mouth, brows=brows), None, tilt=tilt, scale=.97, expressive=True)
    p.back += both(put(feather_wing(WHITE), -80, 660, 1.1))
    p.hair_back += mane(chestnut, 520, 206, 4)
    fringe(p, chestnut, WISPY, 440)
    p.hat += both(put(feather_wing(("#ffffff", "#cfe6ff")), -176, 380, .46, 8))
    return p


def joshu():
    sky, navy = "#58a8ec", "#2e4fa3"
    p = _joshu("open", -3, (8, -4))
    p.hat += (sym("0,40 -150,66 -200,130 -160,200! 0,196", sky, line("-170,186 0,176 170,186", navy, 40))
              + sym("0,196 -156,200! -90,240 0,250", "#27356e", shade=0) + both(put(feather_wing(GOLD), -12, 120, .26))
              + dot(0, 124, 20, GOLD, width=5))
    p.back += streamer("30,556 150,540 230,590 330,540", "#ffd84a", 50)
    p.legs(navy, LEATHER, 1030, WHITE, 0, 16)
    p.wear(tails(sky, 830, 120, WHITE, 16))
    p.torso(sky, dots("0,620 0,655 0,690", 7, GOLD, 3), line("-70,560 70,740", LEATHER, 18))
    p.wear(belt(WHITE), pouch(104, 810, WOOD, 1.35))
    letter = box(-58, -92, 58, -14, WHITE, line("-58,-92 0,-46! 58,-92", INK, 4) + dot(0, -48, 12, RED, width=3), width=6)
    p.arm(LEFT, "salute", sky, "soft", glove=WHITE, cuff=navy)
    p.arm(RIGHT, "hold", sky, holding=put(letter, turn=14), glove=WHITE, cuff=navy)
    p.collar(scarf("#ffd84a"))
    return p


def joshu_butler():
    p = _joshu("smile", 5, (0, 0))
    p.hat += cowlick("#c98a55") + line("96,250 140,236|100,268 144,256", GOLD, 7)
    p.wear(tails(BLACK, 1000, 140, "#58a8ec", 84))
    p.legs("#4d4463", BLACK, 1130, BLACK, 0, 1)
    p.torso(BLACK, lapels("#5d5378"), dots("0,694 0,722", 6, GOLD, 3), line("14,700 36,722 56,700", GOLD, 4), hem=770)
    p.arm(LEFT, "chest", BLACK, "soft", glove=WHITE)
    p.arm(RIGHT, "hold", BLACK, "soft", put(tray(teapot()), 20), glove=WHITE)
    p.collar(shirt_collar(), bow(0, 562, "#58a8ec", .6))
    return p


def joshu_meido():
    p = _joshu("wobble", -6, (-18, 12))
    p.hat += frilled_cap(INDIGO) + both(bow(-176, 226, "#58a8ec", .8, 20))
    p.legs(WHITE, BLACK, 1130, BLACK)
    p.wear(skirt(INDIGO, 970, 215, "#58a8ec", WHITE))
    p.torso(INDIGO, pinafore())
    p.wear(apron(910), belt(WHITE, None))
    broom = pole(200, 300) + sym("0,280 -24,284! -72,450! 0,462", "#ecc76a", line("-12,300 -36,460|12,300 30,460|-40,310 40,310", WOOD, 6))
    p.arm(LEFT, "hold", INDIGO, holding=put(broom, turn=4), puff=INDIGO)
    p.arm(RIGHT, "lap", INDIGO, puff=INDIGO)
    p.collar(shirt_collar(), bow(0, 566, "#ffd84a", .7))
    return p


def _magi(violet, skin, iris, felt):
    face = Face(iris, COOL._replace(height=39), "smirk", brows=(4, -8))
    p = person(face, skin=skin, tilt=-5, scale=1.05, head_scale=.86, expressive=True)
    p.hair_back += bob(violet, 520, 220) + both(plait("-206,400 -236,560 -226,750", 112, violet[0]))
    fringe(p, violet, SWEPT, 500)
    p.head += dot(104, 466, 4, INK)
    goggles = both(dot(-36, -44, 30, GOLD, width=5) + dot(-36, -44, 19, SOUL, width=4) + dot(-42, -50, 6, WHITE))
    crown = sym("0,-150 -94,-140! -78,-8! 0,4", felt, line("-90,-42 90,-42", BLACK, 24))
    p.hat += put(lock("70,-30 130,-110 120,-200", 50, PINK) + oval(0, 0, 146, 30, felt) + crown + goggles, 50, 128, 1, 14)
    return p


def magi():
    brown = "#8a5538"
    p = _magi(("#b07fe0", "#8452bd"), FAIR, "#e8a52e", brown)
    p.legs(BLACK, LEATHER, 990, GOLD, 0, step=-11)
    p.wear(skirt(CREAM, 910, 176, "#8452bd"), tails(brown, 1010, 236, GOLD, 150))
    p.torso(CREAM, trinket("-80,640! 0,660 80,640! 70,760! -70,760!", brown), line("-14,672 14,688! -14,704", GOLD, 4))
    p.wear(belt(BLACK), pouch(-92, 776, LEATHER, .7))
    whip = (cord("0,-60 -50,-170 -120,-110 -110,80 -40,220 -90,330 -150,300", WOOD, 8) + cord("0,-64 0,46", BLACK, 16)
            + dot(0, 52, 12, GOLD, width=4))
    p.arm(LEFT, "raise", CREAM, holding=whip, cuff=brown, glove=WOOD, puff=brown)
    p.arm(RIGHT, "hip", CREAM, cuff=brown, glove=WOOD, puff=brown)
    p.collar(fluff("0,570 0,616", 17, WHITE), shirt_collar(), gem(0, 562, "#5fe39a", .9))
    return p


def magi_ghost():
    mist, dusk = "#cfdcff", "#9fb0e6"
    p = _magi(("#cbc2f7", "#a4a6ea"), "#eef8ff", "#58c4e8", dusk)
    p.back += glow(0, 640, 400, SOUL)
    p.wear(shape("-60,712! -170,860 -130,1000 20,1080 190,1060! 100,1010 150,900 60,712!", (mist, "#b4f4ff"),
                 line("-40,780 -70,920 20,1030|40,790 40,920 80,1000", dusk, 6)))
    p.torso(mist, bib(WHITE, SOUL))
    p.wear(belt(dusk, SOUL))
    p.arm(LEFT, "low", mist, "soft", flare=26, puff=dusk)
    p.arm(RIGHT, "raise", mist, "point", flare=26, puff=dusk)
    p.collar(shirt_collar(), gem(0, 562, SOUL, .9))
    return p


def pusera():
    orange, fur, rose, lemon = ("#ffbf66", "#f7903e"), "#c98450", "#ff7fae", "#ffe45c"
    p = person(Face("#ff5f9e", ROUND, "laugh", brows=(-8, -2), fang=True), None, tilt=7, scale=1.1, head_scale=.88, expressive=True)
    p.girth = 1.6
    p.hair_back += (both(cloud(-250, 370, 46, 74, orange[0], 42) + oval(-140, 116, 62, 60, fur, dot(-140, 122, 34, "#ffd9b8")))
                    + bob(orange, 490, 210))
    fringe(p, orange, WISPY, 450)
    p.hat += star(-196, 256, 40, lemon) + heart(196, 256, rose, 1.2)
    p.legs(WHITE, rose, 1050, lemon, 4, step=12)
    p.wear(skirt(lemon, 930, 180, lace=WHITE), skirt(rose, 840, 156, lace=WHITE))
    p.torso(rose, bib(WHITE, lemon))
    p.wear(belt(lemon, None))
    p.arm(LEFT, "chest", WHITE, holding=put(cord("0,40 0,-50", WHITE, 16) + star(0, -80, 46, lemon), turn=-38), cuff=rose, glove=fur,
          puff=rose)
    p.arm(RIGHT, "raise", WHITE, cuff=rose, glove=fur, puff=rose)
    p.front += oval(310, 516, 58, 58, fur, heart(310, 532, PINK, .8) + dots("280,494 308,480 338,492", 11, PINK))
    p.front += sparkle(-330, 600, 34) + sparkle(-290, 680, 20)
    p.neckwear += bow(0, 570, "#58c4e8", 1.2, knot=GOLD)
    return p


CAST = (arisia, arisia_btl, mask_arisia2, rudo, rudo_anniv, blackKnight, guregoru, guregoru_old, parutia, parutia2, tuohy, tuohy2,
        kotoha, kotoha_btl, joshu, joshu_butler, joshu_meido, magi, magi_ghost, pusera)
