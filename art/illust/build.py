"""Paints the illustrations, and the small pictures that list them, into content/illust. Build the figures first."""
import math

import story
import thanks
from stage import paint
from collage import Collage

MINI = 200
# The scale at which a story shows each picture, where it is not 1. Every picture is made to fill the screen.
SCALES = {'eventGrp01': 2, 'lastscene_01': 2.2, 'lastscene_02': 2.2, 'lastscene_03': 2.2,
          'thankyou_08': 1.5, 'thankyou_10': .85, 'thankyou_11': .87}
# The middle and the side of the square that stands for each picture in lists.
DETAILS = {
    thanks.thankyou_01: (-60, 760, 720), thanks.thankyou_02: (0, 800, 700), thanks.thankyou_03: (-110, 720, 680),
    thanks.thankyou_04: (110, 700, 640), thanks.thankyou_05: (50, 820, 760), thanks.thankyou_06: (0, 760, 700),
    thanks.thankyou_07: (0, 820, 760), thanks.thankyou_08: (0, 680, 700), thanks.thankyou_09: (-60, 740, 680),
    thanks.thankyou_10: (90, 840, 620), thanks.thankyou_11: (0, 760, 560),
}


def main():
    for scene in (story.eventGrp01, story.lastscene_01, story.lastscene_02, story.lastscene_03, *DETAILS):
        unit = math.ceil(120 / SCALES.get(scene.__name__, 1))
        Collage(unit * 9, unit * 16).mount(paint(scene), 0, 0, unit * 9).save(f'illust/{scene.__name__}')
    for scene, (x, y, side) in DETAILS.items():
        view = (540 + x - side / 2, y - side / 2, side, side)
        Collage(MINI, MINI).mount(paint(scene, view), 0, 0, MINI, view).save(f'illust/mini/{scene.__name__}')


if __name__ == '__main__':
    main()
