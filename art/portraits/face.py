"""Faces and their ten expressions. The eyes sit at (±80, 388) and the mouth at (0, 462)."""

from dataclasses import dataclass
from typing import NamedTuple

from pen import (GOLD, INK, PINK, RED, WHITE, both, clipped, cord, dark, dot, flat, flip, glow, light, line, points, put, ribbon,
                 shape, sparkle, trinket)

TEAR = "#a5e6ff"


class Eyes(NamedTuple):
    """A family of eyes: half their height, how far the outer corner rises, the iris and the lash line."""
    height: float
    slant: float
    iris: float
    lash: float


ROUND = Eyes(48, 0, 35, 15)
BRIGHT = Eyes(46, 10, 34, 16)
GENTLE = Eyes(44, -9, 34, 15)
COOL = Eyes(34, 10, 30, 15)
BOLD = Eyes(38, 10, 27, 11)
NARROW = Eyes(25, 8, 22, 11)
PLAIN = Eyes(34, 0, 24, 9)
BEAD = Eyes(34, 0, 25, 0)


class Mood(NamedTuple):
    """`lids` lower the inner and the outer end of the lid; `brows` lower those of the brow."""
    eyes: str
    mouth: str
    lids: tuple = (0, 0)
    brows: tuple = (0, 0)


MOODS = {
    "laugh": Mood("happy", "laugh", brows=(-10, -4)),
    "sad": Mood("wet", "frown", (.05, .6), (-20, 20)),
    "glare": Mood("open", "flat", (.85, .7), (30, 12)),
    "anger": Mood("open", "shout", (.8, 0), (36, -16)),
    "gag": Mood("wink", "tongue", brows=(-10, 0)),
    "veryAnger": Mood("blank", "roar", (1, -.1), (46, -22)),
    "trouble": Mood("aside", "wobble", (.1, .3), (-22, 14)),
    "fun": Mood("starry", "laugh", (-.1, -.1), (-16, -10)),
    "cry": Mood("squeezed", "wail", brows=(-22, 18)),
    "sleep": Mood("shut", "small", brows=(2, 14)),
}

_OPEN_MOUTHS = {
    "open": "-25,452! 0,456 27,449! 18,476 0,484 -17,477",
    "laugh": "-38,444! 0,449 38,444! 26,482 0,495 -26,482",
    "grin": "-42,450! 0,454 46,442! 28,476 0,484 -26,476",
    "shout": "-32,484! -22,455 0,447 22,455 32,484! 0,487",
    "roar": "-56,484! -46,448 0,442 46,448 56,484! 0,495",
    "wail": "-38,482 -26,452 0,447 26,452 38,482 16,488 0,484 -16,488",
    "small": "0,456 11,468 0,480 -11,468",
}
_CLOSED_MOUTHS = {
    "smile": "-24,458 0,470 24,458",
    "smirk": "-22,466 6,469 30,454",
    "cat": "-30,456 -16,469 0,457! 16,469 30,456",
    "flat": "-18,468 0,466 18,468",
    "frown": "-20,474 0,462 20,474",
    "wobble": "-32,470 -17,461 -2,471 14,461 30,470",
    "tongue": "-28,456 0,467 30,452",
}
_VEIN = put(cord("-30,-10 -13,-13 -10,-30|30,-10 13,-13 10,-30|-30,10 -13,13 -10,30|30,10 13,13 10,30", RED, 9), 130, 225, 1.2, 15)
_MARKS = {
    "anger": put(_VEIN, 30, 60, .75),
    "veryAnger": _VEIN + put(_VEIN, -215, 60, .7),
    "trouble": trinket("160,250! 184,304 160,330 136,304", TEAR) + dot(153, 305, 5, WHITE, 9),
    "gag": put(trinket("0,-30! 9,-9! 30,0! 9,9! 0,30! -9,9! -30,0! -9,-9!", GOLD), 178, 345, 1.1),
    "fun": cord("172,270 176,208! 200,226", GOLD, 6) + dot(158, 272, 19, GOLD, 15, 5) + sparkle(-175, 260, 32),
    "sleep": cord("110,262 138,262! 110,292! 138,292|158,196 200,196! 158,240! 200,240", TEAR, 7),
}


@dataclass
class Face:
    iris: str
    eyes: Eyes = ROUND
    mouth: str = "smile"
    look: str = "open"
    lids: tuple = (0, 0)
    brows: tuple = (0, 0)
    brow: str = INK
    brow_width: float = 8
    blush: bool = True
    fang: bool = False
    nose: bool = True

    def _mood(self, name):
        return MOODS[name] if name else Mood(self.look, self.mouth, self.lids, self.brows)

    def under_hair(self, name):
        mood = self._mood(name)
        right = "happy" if mood.eyes == "wink" else mood.eyes
        nose = line("2,428 -2,434", "#c9807c", 5) if self.nose else ""
        return (self._cheeks(name) + self._eye(mood.eyes, mood.lids, 1) + flip(self._eye(right, mood.lids, -1))
                + nose + self._mouth(mood.mouth))

    def over_hair(self, name):
        if not self.brow_width:
            return ""
        inner, outer = self._mood(name).brows
        y, width = 356 - self.eyes.height, self.brow_width
        curve = [(-38, y + inner), (-78, y - 9 + (inner + outer) / 2), (-122, y + outer)]
        return both(flat(ribbon(curve, (width, width * 1.15, width * .35)), self.brow))

    @staticmethod
    def marks(name):
        return _MARKS.get(name, "")

    def _cheeks(self, name):
        cheeks = ""
        if self.blush or name in ("laugh", "fun", "cry"):
            cheeks = both(glow(-108, 446, 42, "#ff9aa8") + line("-122,442 -127,453|-108,442 -113,453|-94,442 -99,453", "#f4788f", 3))
        if name == "veryAnger":
            cheeks += glow(0, 376, 122, "#ff4a4a")
        if name == "glare":
            cheeks += glow(0, 345, 90, "#8a78b8")
        if name == "cry":
            cheeks += both(flat("-112,402! -72,404! -70,445 -74,486! -112,466! -115,440", TEAR) + line("-99,420 -100,452", WHITE))
        return cheeks

    def _eye(self, look, lids, side):
        """The left eye; `side` is -1 when it will be mirrored, so that gaze and highlights stay put."""
        weight = max(self.eyes.lash, 11)
        if look == "squeezed":
            return line("-118,368 -48,392! -120,406", INK, weight - 2)
        if look in ("happy", "shut"):
            curve = "-126,400 -84,368 -42,398" if look == "happy" else "-126,388 -84,408 -42,392"
            return flat(ribbon(curve, (8, weight, 5)), INK)
        if not self.eyes.lash and look != "blank":
            return self._bead(look, lids, side)
        height, slant, _, lash = self.eyes
        top = 388 - height
        inner, outer = (drop * height * .8 for drop in lids)
        lid = [(-130, 380 - slant + outer * .3), (-110, top + 9 - slant * .5 + outer), (-76, top + (inner + outer) * .55),
               (-50, top + 12 + slant * .3 + inner), (-38, 378 + slant * .4 + inner * .4)]
        floor = 388 + height * .84
        white = [(*lid[0], True), *lid[1:4], (*lid[4], True), (-50, floor - 6), (-82, floor), (-116, floor - 10)]
        eye = flat(white, "#ffffff")
        if look == "blank":
            eye = trinket(white, "#ffffff", 6) + dot(-74, 402, 6, INK)
        else:
            eye += clipped(white, self._iris(look, side) + flat(ribbon(lid, (30,) * 5), INK, .2))
        eye += flat(ribbon(lid, (weight * .7, weight * 1.1, weight, weight * .7, 2)), INK)
        eye += line([(-108, floor - 4), (-86, floor + 1), (-64, floor - 1)], INK, 3)
        if lash > 12:
            (x, y), (next_x, next_y) = lid[:2]
            eye += trinket([(x + 8, y + 14, True), (x - 15, y - 14, True), (x + 4, y - 13, True),
                            (next_x - 18, next_y - 9, True), (next_x + 4, next_y, True)], INK, 3)
        if look == "wet" and self.blush:
            eye += dot(-116, floor - 2, 13, TEAR, 10, 3)
        return eye

    def _iris(self, look, side):
        radius, height = self.eyes.iris, max(self.eyes.height, self.eyes.iris + 3)
        x = -79 + (13 * side if look == "aside" else 0)
        deep = dark(self.iris, .75)
        iris = (dot(x, 387, radius, (deep, self.iris, light(self.iris, .35)), height - 2, 4)
                + dot(x, 388 + height * .55, radius * .6, light(self.iris, .65), height * .24, opacity=.8)
                + dot(x, 384, radius * .42, dark(deep, .5), height * .46))
        if look == "starry":
            return iris + sparkle(x, 386, radius * 1.05, "#fffbd8")
        return (iris + dot(x - side * radius * .4, 388 - height * .36, radius * .34, "#ffffff", radius * .4)
                + dot(x + side * radius * .48, 388 + height * .3, radius * .16, "#ffffff"))

    def _bead(self, look, lids, side):
        inner, outer = (350 + drop * 38 for drop in lids)
        x = -80 + (10 * side if look == "aside" else 0)
        shine = sparkle(x, 388, 25, "#fffbd8") if look == "starry" else dot(x - 8 * side, 376, 9, WHITE) + dot(x + 9 * side, 402, 4, WHITE)
        eye = clipped([(-116, outer, True), (-44, inner, True), (-44, 430, True), (-116, 430, True)],
                      dot(x, 388, 26, (INK, INK, self.iris), 33, 4) + shine)
        if max(lids) > .2:
            eye += line([(-114, outer), (-46, inner)], INK, 8)
        return eye + (dot(-106, 418, 13, TEAR, 10, 3) if look == "wet" else "")

    def _mouth(self, kind):
        if kind == "none":
            return ""
        if kind in _CLOSED_MOUTHS:
            tongue = trinket("-4,467! 26,457! 30,482 14,493 0,484", PINK, 4) if kind == "tongue" else ""
            return tongue + line(_CLOSED_MOUTHS[kind], INK, 5.5)
        outline = _OPEN_MOUTHS[kind]
        top = min(point.y for point in points(outline))
        inside = dot(2, 490, 24, "#ff8f9c", 19)
        if kind == "grin":
            inside = dot(0, 460, 60, WHITE, 40)
        elif kind == "roar":
            inside += flat("-60,430! 60,430! 44,468! 30,452! 15,464! 0,452! -15,464! -30,452! -44,468!", WHITE)
        elif self.fang:
            inside += flat([(7, top, True), (24, top, True), (16, top + 20, True)], WHITE)
        return shape(outline, "#a82848", inside, width=5, shade=0)


class NoFace:
    """For statues, whose features are carved into the head."""

    def under_hair(self, _mood):
        return ""

    def over_hair(self, _mood):
        return ""
