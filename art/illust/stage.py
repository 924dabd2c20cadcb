"""Poses the cast and stands it in the scenery. x runs from the middle of the picture and y from its top."""
import itertools
from contextlib import contextmanager

from kits import face, pen, portrait, scenery as s
from collage import CONTENT, unwrap

FACE_Y = 380
# Elbows and wrists, beyond those that the portraits use.
ARMS = {
    'aloft': ((-196, 530), (-300, 420)),
    'wave': ((-196, 590), (-268, 486)),
    'wide': ((-190, 610), (-306, 610)),
    'offer': ((-160, 668), (-262, 640)),
    'cup': ((-140, 700), (-52, 712)),
    'cheek': ((-158, 668), (-104, 580)),
    'trail': ((-160, 650), (-250, 730)),
}

_serial = itertools.count()
_view = None


def paint(scene, view=None):
    """The SVG of a scene. With a `view` (left, top, width, height), actors far outside it are left out."""
    global _serial, _view
    _serial, _view = itertools.count(), view
    return s.render(scene, scene.__name__, 1080)


def _in_view(x, y, reach):
    if _view is None:
        return True
    left, top, width, height = _view
    return left - reach < x + 540 < left + width + reach and top - 3 * reach < y < top + height + reach


class _Glance:
    """Slides the features across the head, so that it looks turned."""

    def __init__(self, features, dx, dy):
        self.features, self.shift = features, (dx, dy)

    def under_hair(self, mood):
        return pen.put(self.features.under_hair(mood), *self.shift)

    def over_hair(self, mood):
        return pen.put(self.features.over_hair(mood), *self.shift)


def pose(who, left=None, right=None, mood=None, tilt=None, glance=None, **features):
    """Redraws a portrait's arms, each given as (pose, hand, what it holds), and changes its face."""
    if left or right:
        who.arms = who.front = ''
        for side, (arm, *hand) in ((portrait.LEFT, left or ('down',)), (portrait.RIGHT, right or ('down',))):
            style = dict(who.sleeves.get(side) or who.sleeves[-side])
            who.arm(side, ARMS.get(arm, arm), style.pop('sleeve'), *hand, **style)
    if mood:
        features = dict(zip(('look', 'mouth', 'lids', 'brows'), face.MOODS[mood])) | features
    for name, value in features.items():
        setattr(who.face, name, value)
    if tilt is not None:
        who.tilt = tilt
    if glance:
        who.face = _Glance(who.face, *glance)
    return who


def prop(drawing, x=0, y=0, scale=1, turn=0, flip=1):
    """Something drawn with the portraits' pen."""
    with s.at(x, y, scale, turn, flip):
        s.inlay(unwrap(pen.document(1, 1, drawing), f'a{next(_serial)}')[1])


def actor(who, x, y, scale, turn=0, flip=1, rim=None):
    """A portrait with its face at x, y and its feet 810 lower at scale 1. `rim` is the (colour, dx, dy) of a back light."""
    if not _in_view(x, y, 260 * scale):
        return
    drawing = pen.put(who.drawing(), 0, -FACE_Y)
    if rim:
        colour, dx, dy = rim
        with s.shining(), s.tint(lambda _: colour):
            prop(drawing, x + dx, y + dy, scale, turn, flip)
    prop(drawing, x, y, scale, turn, flip)


def monster(name, x, y, scale, flip=1, turn=0):
    """A battle figure with its feet at x, y."""
    if _in_view(x, y - 128 * scale, 128 * scale):
        with s.at(x, y, scale, turn, flip), s.at(-128, -240):
            s.inlay(unwrap((CONTENT / f'monster/{name}.svg').read_text(), f'a{next(_serial)}')[1])


@contextmanager
def lit(colour):
    """What is painted inside stands in a light of this colour, whatever the weather."""
    with s.shining(), s.tint(lambda c: s.multiply(c, colour)):
        yield
