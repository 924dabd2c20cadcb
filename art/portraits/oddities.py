"""Souls, odd visitors and great foes."""

from allies import FIRE
from beasts import BONE, critter, feet, paw
from face import NARROW, Face, NoFace
from friends import CREAM, TEAL, WINE
from hair import horn, lock
from pen import (BLACK, GOLD, INK, PINK, RED, SOUL, WHITE, WOOD, both, box, burst, cloud, cord, dark, dot, fluff, glow, light,
                 line, oval, polygon, put, shape, star, sym, trinket)
from portrait import LEFT, RIGHT, man
from props import flame, flower, heart, pole
from rivals import ROYAL
from wardrobe import bat_wing, feather_wing, gem, pauldron, tassets


def _soul(colour, outline, mouth, **style):
    p = critter(mouth, dark(colour), **style)
    p.feet = 680
    p.back += glow(0, 380, 380, colour)
    p.head += shape(outline, (dark(colour, .2), colour, light(colour, .3)), dot(0, 430, 150, light(colour, .8), 116), shade=0)
    return p


def soulfire():
    p = _soul(SOUL, "20,0! 70,130 130,210! 170,140! 220,360 170,530 0,590 -170,530 -216,370 -160,200! -110,250! -80,120", "smile",
              scale=.85, expressive=True)
    p.front += flame(-270, 230, scale=.5) + flame(280, 520, scale=.4)
    return p


def sd_soul():
    return _soul(SOUL, "110,90! 100,200 190,380 140,530 0,570 -150,520 -190,380 -90,220", "open", scale=.66)


def sd_soul2():
    return _soul("#8ff0a0", "-130,130! -20,220! 30,110! 170,300 180,480 100,560! 200,640! 0,590 -160,520 -190,340", "cat", look="happy",
                 scale=.66)


def janken():
    p = critter("grin", brows=(14, -8), brow_width=12, tilt=-6, scale=.9)
    glove = "#ffc27a"
    p.body += both(paw("-50,620 -70,720", BLACK, 18)) + feet(TEAL, 90, 60)
    p.head += "".join(paw(finger, glove, 78)
                      for finger in ("-120,320 -190,130", "-40,290 -60,60", "46,290 70,70", "126,320 190,170", "-150,480 -270,410"))
    p.head += oval(0, 410, 196, 170, glove) + sym("0,570 -126,550! -140,630! 0,650", TEAL, star(0, 608, 26))
    return p


def kakeko():
    lemon = "#ffd84a"
    p = critter("none", lids=(.5, 0), brows=(22, -8), brow_width=12, tilt=10, scale=.9)
    p.back += line("-380,440 -260,440|-350,520 -250,520|-390,600 -270,600", WHITE, 10) + cloud(-250, 730, 50, 12, CREAM, 24)
    p.body += (cord("-30,580 -110,670! -190,630|50,580 130,640! 110,730", FIRE, 16) + oval(140, 738, 58, 26, ROYAL)
               + put(oval(0, 0, 58, 26, ROYAL), -206, 650, 1, -70))
    p.hair_back += (both(put(feather_wing(lemon), -160, 470, .66))
                    + "".join(lock([(0, 240), (x / 2, 150), (x, 90)], 56, RED) for x in (-130, -50, 30)))
    p.head += oval(0, 410, 196, 200, lemon, line("-200,300 0,276 200,300", WHITE, 36)
                   + box(-50, 520, 50, 590, WHITE, star(0, 556, 24, RED), width=4))
    p.hat += trinket(polygon("-48,446 0,418 48,446 0,492"), FIRE) + line("-48,446 0,454 48,446", INK, 4)
    return p


def hugMon():
    rose = "#ffb0cc"
    p = critter("laugh", look="happy", scale=.95, tilt=4)
    p.body += (feet(dark(rose, .2), 90, 62)
               + both(fluff("-180,520 -310,500 -370,380", 36, rose) + oval(-370, 340, 50, 50, WHITE, heart(-370, 342, PINK, .7))))
    p.head += both(horn("-90,230 -120,170 -100,120", 50, CREAM)) + cloud(0, 460, 180, 220, rose, 46) + heart(0, 600, RED, 1.8)
    p.front += heart(-250, 170, PINK) + heart(260, 140, RED, .8)
    return p


def artMon():
    p = critter("smirk", look="starry", tilt=-7, scale=.92)
    p.body += (cord("-90,560 -140,750|90,560 140,750|0,560 0,720", WOOD, 20) + paw("-200,480 -290,500 -310,420", BLACK, 14)
               + paw("200,480 280,540 230,600", BLACK, 14))
    p.body += put(pole(110, 40) + trinket("0,-176! 20,-128 0,-104 -20,-128", ROYAL) + dot(0, 0, 26, WHITE, width=5), -310, 410, 1, -10)
    view = dot(110, 280, 44, "#ffe08a") + dot(-90, 620, 200, "#8fd48a", 120) + dot(130, 620, 170, "#58b368", 100)
    p.head += (box(-224, 180, 224, 610, GOLD) + box(-180, 224, 180, 566, ("#a5dcff", "#ffe4ee"), view, shade=0)
               + both(flower(-208, 196, GOLD, 1.3, RED) + flower(-208, 594, GOLD, 1.3, RED)))
    p.hat += put(oval(0, 0, 130, 46, WINE) + cord("0,-44 4,-66", WINE, 8), 40, 160, 1, 8)
    return p


def demon_demon():
    hide = "#5a4078"
    face = Face("#ff3a3a", NARROW, "roar", lids=(.7, 0), brows=(36, -20), brow=RED, brow_width=18, nose=False)
    p = man(face, "pointed", 2, 1.1, .84, skin="#7a5a98")
    p.back += glow(0, 620, 440, "#c02a5a") + both(put(bat_wing((BLACK, "#a81c45"), hide), -90, 540, 1.1, 30))
    p.hair_back += shape(burst(0, 340, 290, 210, 11), ("#e23b63", "#6d1334"))
    p.hat += both(horn("-110,220 -240,170 -270,50 -190,-40", 96, (RED, BLACK))) + gem(0, 250, FIRE, 1.5)
    p.legs(hide, BLACK, 1060, RED, 20, 24)
    p.wear(tassets(BLACK, RED))
    p.torso(hide, both(line("0,640 -30,600! -60,610|0,640 -26,680! -50,690", FIRE, 5)))
    p.body += glow(0, 640, 80, FIRE) + gem(0, 640, FIRE, 1.7)
    claws = "".join(horn([(x, 20), (x * 1.5, 80), (x, 130)], 26, BONE) for x in (-30, 0, 30))
    p.arm(LEFT, "down", hide, holding=claws, cuff=RED)
    p.arm(RIGHT, "down", hide, holding=claws, cuff=RED)
    p.collar(both(horn("-120,560 -146,510 -150,450", 30, BONE) + pauldron(BLACK, RED)))
    return p


def _statue(scale, feet_y):
    p = critter("none", scale=scale)
    p.face = NoFace()
    p.feet = feet_y
    return p


def jasin():
    stone = "#8a84a3"
    p = _statue(1, 920)
    p.back += glow(0, 480, 440, "#a040d0") + both(put(bat_wing(dark(stone, .2), stone), -110, 540, 1.1, 20))
    p.body += (box(-230, 840, 230, 920, dark(stone, .2),
                   line("-190,880 -150,880|-110,866 -90,894 -70,866|70,866 90,894 110,866|150,880 190,880", "#e08cff", 6))
               + sym("0,500 -110,530 -150,840! 0,840", stone)
               + both(oval(-120, 790, 80, 54, stone) + paw("-110,580 -150,670 -50,690", stone, 48))
               + glow(0, 680, 90, "#e08cff") + oval(0, 680, 46, 46, "#b05fe8"))
    p.head += (both(horn("-110,250 -210,190 -200,60", 76, stone))
               + sym("0,170! -150,240 -190,380 -130,510 0,550", stone, line("90,210 70,270! 100,300|-160,440 -120,450! -110,490", INK, 4)))
    p.head += shape("-120,370! 0,296 120,370! 0,440", "#ffe9a3", dot(0, 368, 54, RED, width=5) + dot(0, 368, 12, INK, 44), shade=0)
    p.head += line("-70,484 -46,504! -24,484! 0,504! 24,484! 46,504! 70,484", INK, 6)
    return p


def ancient_weapons():
    sand, moss = "#cdb488", "#6fae5a"
    p = _statue(1.05, 1090)
    p.crown_y = 230
    p.body += both(box(-170, 880, -40, 1040, dark(sand, .15)) + shape(polygon("-190,1010 -30,1010 -24,1090 -220,1090"), sand))
    p.body += sym(polygon("0,450 -230,450 -200,720 -130,780 -150,900 0,920"), sand,
                  both(line("-70,640 -150,640! -170,540|-40,700 -70,780! -70,860", SOUL, 8))
                  + line("-130,790 130,790|120,460 100,520! 130,560", dark(sand, .5), 5), shade=24)
    p.body += glow(0, 640, 150, SOUL) + oval(0, 640, 76, 76, dark(sand)) + oval(0, 640, 52, 52, SOUL, dot(-14, 624, 16, WHITE))
    p.body += both(box(-360, 580, -260, 760, dark(sand, .15))
                   + shape(polygon("-390,730 -240,730 -226,930 -290,970 -410,940"), sand,
                           line("-350,880 -354,950|-296,890 -296,966", INK) + line("-390,790 -236,790", SOUL, 8))
                   + shape(polygon("-340,410 -210,400 -190,590 -390,600 -400,490"), sand) + fluff("-350,420 -230,406", 22, moss))
    p.head += sym(polygon("0,230 -100,230 -140,300 -126,490 0,520"), sand,
                  line("-40,450 -40,500|0,456 0,510|40,450 40,500", dark(sand, .5), 7))
    p.head += (box(-104, 340, 104, 408, "#27304a") + both(glow(-50, 374, 56, SOUL) + dot(-50, 374, 19, "#d4fdff"))
               + fluff("-96,240 20,230", 24, moss) + flower(-50, 200, WHITE))
    return p


CAST = (soulfire, sd_soul, sd_soul2, janken, kakeko, hugMon, artMon, demon_demon, jasin, ancient_weapons)
