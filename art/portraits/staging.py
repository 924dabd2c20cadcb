"""Lays a portrait out in its picture and works out the numbers that place it on screen."""

import math
from typing import NamedTuple, Optional

from pen import document, put

STAGE_Y = -1088
ICON = 200


class Frame(NamedTuple):
    """How a picture hangs from its pivot. Where `up_y` is given, it decides the height.

    `stage` is the size and pivot height that the story uses in place of `size` and `pivot_y`.
    """
    width: int = 1000
    height: int = 1960
    pivot_x: float = .5
    pivot_y: float = .057
    size: float = 1
    up_y: Optional[float] = None
    face: Optional[tuple] = None
    stage: Optional[tuple] = None


_MASCOT = Frame(1500, 2100, pivot_y=-.5, size=.5)
_LORD = Frame(1060, 2400, pivot_y=.22, size=.95)
_FRAMES = {
    "velmiora": Frame(up_y=.837, face=(-13, 454.5)),
    "arisia": Frame(pivot_x=.3859, pivot_y=.0765, up_y=.973, face=(-91.35, 496.69)),
    "parutia": Frame(1200, pivot_x=.4745, pivot_y=.017, size=.8, up_y=.692, face=(-88, -21), stage=(.7, -.2)),
    "blackKnight": Frame(pivot_y=0, up_y=.9, face=(0, 0)),
    "slime_girl": Frame(pivot_x=.404, pivot_y=.1),
    "butler": _MASCOT, "nyabee": _MASCOT, "syennekoron": _MASCOT,
    "guregoru": _LORD, "guregoru_old": _LORD,
}


def _frame_of(name):
    if name.startswith("sd_"):
        return Frame(800, 1050, pivot_y=-.5)
    if name.endswith("zorbanik"):
        return Frame(800, 940, pivot_y=-.6)
    return _FRAMES.get(name, Frame())


class Layout:
    """Stands the portrait on its ground line in a story scene, with the raised pivot on the top of its head."""

    def __init__(self, name, portrait):
        self.name, self.portrait = name, portrait
        self.frame = frame = _frame_of(name)
        size, pivot_y = frame.stage or (frame.size, frame.pivot_y)
        self.zoom = portrait.scale / size
        crown = portrait.head_point(portrait.crown_y)[1]
        crown_above_pivot = (portrait.ground - STAGE_Y) / size + (portrait.feet - crown) * self.zoom
        self.height = round(crown_above_pivot / (frame.up_y - pivot_y)) if frame.up_y else frame.height
        self.up_y = frame.up_y or pivot_y + crown_above_pivot / self.height
        self.origin = (frame.pivot_x * frame.width, (1 - self.up_y) * self.height - crown * self.zoom)

        x, y = portrait.head_point(345)
        self.face_centre = (self.origin[0] + x * self.zoom, self.origin[1] + y * self.zoom)
        self.face = frame.face or (round(self.face_centre[0] - frame.width / 2), round(self.height / 2 - self.face_centre[1]))

    def body(self):
        return document(self.frame.width, self.height, put(self.portrait.drawing(), *self.origin, self.zoom))

    def overlay(self, mood):
        centre = (self.frame.width / 2 + self.face[0], self.height / 2 - self.face[1])
        unit = self.zoom * self.portrait.head_scale
        half = [math.ceil(reach * unit + abs(centre[axis] - self.face_centre[axis])) for axis, reach in enumerate((235, 195))]
        x, y = (self.origin[axis] - centre[axis] + half[axis] for axis in (0, 1))
        return document(half[0] * 2, half[1] * 2, put(self.portrait.expression(mood), x, y, self.zoom))

    def icon(self):
        portrait = self.portrait
        x, y = portrait.head_point(portrait.icon_y)
        zoom = ICON / (portrait.icon_span * portrait.head_scale)
        return document(ICON, ICON, put(portrait.drawing(), ICON / 2 - x * zoom, ICON / 2 - y * zoom, zoom))

    def row(self):
        frame = self.frame
        face = self.face if self.portrait.expressive else (0, 0)
        numbers = (frame.size, frame.pivot_x, frame.pivot_y, frame.pivot_x, round(self.up_y, 4), *face)
        return (self.name, *(f"{number:g}" for number in numbers))
