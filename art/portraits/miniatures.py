"""The cast drawn tiny: each keeps their own head, on a doll's body."""

from dataclasses import replace

from allies import FIRE, miruru, yurie
from beasts import paw
from face import BEAD, NoFace
from friends import CREAM, HONEY, INDIGO, TEAL, WOLF_BLUE, arisia, guregoru, joshu, kotoha, magi, rudo, tuohy
from hair import glasses, lock, plait
from heroine import CRIMSON, butler, velmiora
from pen import (BLACK, GOLD, INK, LEATHER, PINK, PLUM, RED, STEEL, WHITE, WOOD, both, box, cord, dot, dots, line, oval, put,
                 star, sym)
from portrait import FAIR, Creature
from props import book, flame, lantern, note, pole, sword
from wardrobe import bat_wing, bow, cape, feather_wing


def _doll(original, coat, hem, mouth="open", look="open", prop="", tilt=0, hair_length=1, back=""):
    """`hair_length` shortens long hair so that it clears the floor; `prop` goes into the raised hand."""
    p = Creature(replace(original.face, eyes=BEAD, mouth=mouth, look=look, lids=(0, 0), blush=True), .8, tilt)
    p.crown_y, p.icon_y, p.icon_span = original.crown_y, original.icon_y, original.icon_span
    p.hair_back = f'<g transform="translate(0 {100 * (1 - hair_length):.0f}) scale(1 {hair_length})">{original.hair_back}</g>'
    p.head, p.hair, p.hat, p.back = original.head, original.hair, original.hat, back
    p.body = (both(oval(-46, 728, 36, 32, LEATHER)) + paw("60,560 124,630", coat, 38) + dot(132, 640, 24, original.skin, width=6)
              + sym("0,500 -62,516 -96,610 -126,694! 0,716", coat, line("-126,684 0,706 126,684", hem, 30) + dots("0,610 0,646", 8, hem, 3))
              + bow(0, 550, hem, .7))
    p.front = paw("-70,570 -176,590", coat, 38) + put(prop, -196, 590) + dot(-196, 590, 25, original.skin, width=6)
    return p


def sd_velmiora():
    return _doll(velmiora(), PLUM, RED, prop=put(lantern(), scale=.72), tilt=-5, hair_length=.74, back=cape(CRIMSON, 700, 200, 3, 30))


def _teacher(mouth, look, prop, tilt):
    p = _doll(arisia(), TEAL, WHITE, mouth, look, prop, tilt)
    p.hat += glasses(RED) + plait("170,480 190,560 190,640", 64, HONEY[1])
    return p


def sd_arisia():
    return _teacher("open", "open", put(pole(230, 30) + star(0, -240, 26), turn=-26), 4)


def sd_arisia2():
    return _teacher("laugh", "happy", put(book(RED), -30, -20, 1.1, -14), -7)


def sd_rudo():
    return _doll(rudo(), LEATHER, RED, "grin", prop=put(sword(240, 26), turn=-28), tilt=5,
                 back=lock("60,680 200,660 260,530", 110, WOLF_BLUE))


def sd_miruru():
    return _doll(miruru(), "#f58a78", CREAM, prop=put(book("#3f9160"), -24, 0, .9, -10), tilt=-4)


def sd_miruru_ojigi():
    p = _doll(miruru(), "#f58a78", CREAM, "smile", "shut")
    bowed = f'<g transform="translate(0 130) scale(1 .84)">{p.hair_back}{p.features(None)}</g>'
    p.front = both(dot(-22, 660, 24, FAIR, width=6)) + bowed + line("-250,200 -220,150|250,200 220,150|0,150 0,100", GOLD, 10)
    p.hair_back = p.head = p.hair = p.hat = ""
    p.face, p.icon_y = NoFace(), 430
    return p


def sd_tuohy():
    return _doll(tuohy(), "#3f9160", CREAM, "cat", "wink", note(-70, -60) + note(-110, -150, PINK), -5)


def sd_guregoru():
    return _doll(guregoru(), "#2c5c4c", GOLD, "flat", prop=pole(20, 150) + dot(0, -40, 22, "#f0a030", width=5),
                 back=cape("#1d2b2c", 710, 190, 2, -10))


def sd_butler():
    original = butler()
    original.skin = WHITE
    return _doll(original, PLUM, RED, "small", "happy", tilt=6, back=both(put(bat_wing("#8a55ac", PLUM), -130, 520, .8)))


def sd_kotoha():
    pick = pole(170, 50) + sym("0,-200 -56,-188 -100,-136! -52,-156 0,-160", STEEL, shade=6)
    return _doll(kotoha(), INDIGO, WHITE, "grin", prop=put(pick, turn=-34), tilt=4)


def sd_joshu():
    letter = box(-100, -70, 10, 4, WHITE, line("-100,-70 -45,-28! 10,-70", INK, 4) + dot(-45, -30, 11, RED), width=6)
    return _doll(joshu(), "#58a8ec", "#ffd84a", prop=letter, tilt=-4, back=both(put(feather_wing(WHITE), -70, 610, .8)))


def sd_magi():
    return _doll(magi(), "#8a5538", CREAM, "smirk", prop=cord("0,0 -60,-90 -120,-40 -90,80 -140,140", WOOD, 8), tilt=5, hair_length=.86)


def sd_yurie():
    return _doll(yurie(), BLACK, GOLD, "shout", prop=flame(-50, -50, FIRE, 1.1), tilt=-6, hair_length=.8)


CAST = (sd_velmiora, sd_arisia, sd_arisia2, sd_rudo, sd_miruru, sd_miruru_ojigi, sd_tuohy, sd_guregoru, sd_butler, sd_kotoha,
        sd_joshu, sd_magi, sd_yurie)
