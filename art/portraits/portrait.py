"""A portrait in layers, and the body that people share.

People are drawn about x 0: chin at y 518, shoulders at 560, waist at 720, feet at 1190.
"""

import math

from pen import (GOLD, LEATHER, WHITE, both, clipped, dark, dot, flip, group, light, line, mirrored, put, ribbon, shape, sym,
                 trinket, tube)

FAIR, TAN, PALE = "#ffe9da", "#f3c59c", "#fbeff0"
LEFT, RIGHT = 1, -1
NECK_Y = 510
SOFT_JAW = "0,140 -140,190 -170,320 -166,402 -128,470 -54,509 0,518"
FIRM_JAW = "0,140 -140,190 -168,320 -162,410 -122,482 -48,524 0,532"
FACE_PATCH = mirrored("0,255 -140,265! -158,330 -156,402 -121,464 -52,502 0,510")

# Elbow and wrist of the arm on the left of the picture.
POSES = {
    "down": ((-122, 675), (-152, 775)),
    "hip": ((-172, 660), (-104, 728)),
    "hold": ((-146, 682), (-236, 672)),
    "low": ((-136, 675), (-208, 745)),
    "raise": ((-172, 640), (-238, 552)),
    "cheer": ((-186, 566), (-256, 474)),
    "chest": ((-142, 686), (-62, 688)),
    "lap": ((-116, 690), (-42, 760)),
    "salute": ((-224, 560), (-194, 470)),
}

# Hands point up from the wrist at (0, 0).
HANDS = {
    "fist": ("-17,2! -28,-24 -22,-50 4,-56 27,-44 28,-18 17,2!", "-10,-53 -10,-38|5,-55 5,-40|27,-30 10,-26"),
    "open": ("-16,2! -28,-26 -44,-56 -34,-62 -21,-44! -24,-76 -12,-78 -6,-50! 0,-83 12,-81 10,-48! 22,-72 32,-66 22,-32! "
             "42,-40 46,-29 17,2!", None),
    "soft": ("-16,2! -25,-28 -19,-62 -3,-74 12,-62 17,-38! 33,-44 35,-30 16,2!", "-9,-68 -9,-46|4,-68 3,-46"),
    "point": ("-17,2! -28,-24 -20,-48 4,-50! 9,-88 23,-87 25,-44 29,-20 17,2!", "-8,-48 -8,-34|26,-30 8,-26"),
    "vee": ("-17,2! -27,-24 -15,-48! -24,-86 -10,-89 2,-54! 16,-88 29,-82 21,-44! 29,-20 17,2!", "26,-30 2,-28"),
}


class Portrait:
    """The layers, back to front. `hair_back`, `head`, `hair` and `hat` follow the tilt and size of the head.

    `scale` is the height on stage, where the line `feet` of the drawing stands at `ground`.
    """

    feet, ground = 1190, -608
    crown_y, icon_y, icon_span = 100, 322, 540

    def __init__(self, face, skin=FAIR, tilt=0, scale=1, head_scale=.9, girth=1, expressive=False):
        self.face, self.skin, self.tilt, self.scale = face, skin, tilt, scale
        self.head_scale, self.girth, self.expressive = head_scale, girth, expressive
        self.back = self.hair_back = self.body = self.arms = self.neckwear = ""
        self.head = self.hair = self.hat = self.front = ""
        self.sleeves = {}
        self.jaw = mirrored(FIRM_JAW if girth > 1.1 else SOFT_JAW)

    def on_head(self, content):
        return put(put(content, 0, -NECK_Y), 0, NECK_Y, self.head_scale, self.tilt)

    def head_point(self, y):
        """Where the point (0, y) of the head lies in the drawing."""
        reach, angle = (NECK_Y - y) * self.head_scale, math.radians(self.tilt)
        return reach * math.sin(angle), NECK_Y - reach * math.cos(angle)

    def features(self, mood):
        return self.head + self.face.under_hair(mood) + self.hair + self.face.over_hair(mood) + self.hat

    def drawing(self):
        return (group("back", self.back) + group("hair-back", self.on_head(self.hair_back)) + group("body", self.body)
                + group("arms", self.arms) + group("neckwear", self.neckwear)
                + group("head", self.on_head(self.features(None))) + group("front", self.front))

    def expression(self, mood):
        # The opacity flattens the head before it is cut out, or the skin would show as a seam across the hair.
        patch = clipped(FACE_PATCH, f'<g opacity=".999">{self.features(mood)}</g>')
        return self.on_head(patch + self.face.marks(mood))

    def bare_head(self, ears="round"):
        ear = {"round": "-160,360! -188,352 -194,388 -160,422!", "pointed": "-160,352! -262,322! -222,392 -156,422!"}.get(ears)
        if ear:
            self.head += both(shape(ear, self.skin, line("-168,385 -215,358", dark(self.skin, .2), 9), shade=0))
        self.head += shape(self.jaw, self.skin, shade=0)

    def wide(self, content):
        """Stretches clothing to the wearer's build."""
        return content if self.girth == 1 else f'<g transform="scale({self.girth} 1)">{content}</g>'

    def wear(self, *garments):
        self.body += self.wide("".join(garments))

    def collar(self, *garments):
        self.neckwear += self.wide("".join(garments))

    def legs(self, cloth=None, boots=LEATHER, top=1070, trim=GOLD, stance=0, baggy=0, step=0):
        """Trousers or stockings, and boots that reach up to `top`.

        `stance` spreads the feet; `step` swings one leg out (or, if negative, across) by that many degrees.
        """
        def leg(spread):
            ankle, shin = -44 - spread, -44 - spread * (top - 760) / 380
            widths = (84, 70 + baggy, 54 + baggy * .5) if baggy else (74, 60, 50)
            limb = tube([(-36, 740), ((shin - 44) / 2, (top + 780) / 2), (shin, top + 12)], widths, cloth or self.skin)
            half = 31 + baggy * .3
            boot = [(shin - half, top, True), (shin + half, top, True), (ankle + 24, 1135), (ankle + 27, 1186, True),
                    (ankle - 20, 1192), (ankle - 50, 1178), (ankle - 26, 1136)]
            cuff = line([(shin - 50, top + 10), (shin + 50, top + 10)], trim, 18)
            return limb + shape(boot, boots, cuff + dot(ankle - 22, 1165, 12, light(boots, .3), 6), shade=10)

        self.wear(flip(put(put(leg(stance + 12), 36, -760), -36, 760, 1, step)), leg(stance))

    def torso(self, cloth, *details, hem=745):
        neck = sym("0,480! -24,480! -26,535! 0,565!", dark(self.skin, .12), width=6, shade=0)
        half = [(0, 552), (-28, 530, True), (-80, 556), (-80, 630), (-61, 712), (-62 - (hem - 712) * .28, hem, True), (0, hem + 12)]
        self.wear(neck, sym(half, cloth, "".join(details) + dot(0, 545, 80, dark(self.skin, .9), 34, opacity=.15)))

    def arm(self, side, pose, sleeve, hand="fist", holding="", cuff=WHITE, glove=None, flare=0, puff=None):
        """`pose` is one of POSES, or an elbow and a wrist. `holding` is drawn about the grip.

        `flare` widens the sleeve and `puff` adds a puffed shoulder.
        """
        self.sleeves[side] = dict(sleeve=sleeve, cuff=cuff, glove=glove, flare=flare, puff=puff)
        spread = (self.girth - 1) * 78
        shoulder = (-70 - spread, 572)
        elbow, wrist = ((x - spread, y) for x, y in POSES.get(pose, pose))
        angle = math.atan2(wrist[0] - elbow[0], elbow[1] - wrist[1])
        thick = 1 + (self.girth - 1) * .8
        end = 42 * thick + flare
        *sides, root = ribbon([shoulder, elbow, wrist], (52 * thick, 52 * thick + flare * .4, end))
        cap = (shoulder[0] + (shoulder[0] - elbow[0]) * .16, shoulder[1] + (shoulder[1] - elbow[1]) * .16)
        limb = shape([sides[0][:2], *sides[1:], root[:2], cap], sleeve, shade=11)
        if cuff:
            half = end / 2 + 5
            band = trinket([(-half - 2, -3, True), (half + 2, -3, True), (half, 19, True), (-half, 19, True)], cuff)
            limb += put(band, *wrist, turn=math.degrees(angle))
        if puff:
            limb += put(shape("-62,548 -108,548 -138,590 -116,630 -74,614", puff, shade=10), -spread)
        outline, creases = HANDS[hand]
        palm = trinket(outline, glove or self.skin, 5.5) + (line(creases, dark(glove or self.skin, .5), 3.5) if creases else "")
        palm = put(palm, *wrist, thick ** .7, math.degrees(angle))
        grip = (side * (wrist[0] + 30 * math.sin(angle)), wrist[1] - 30 * math.cos(angle))
        if side == RIGHT:
            limb, palm = flip(limb), flip(palm)
        self.arms += limb
        self.front += (put(holding, *grip) if holding else "") + palm


class Creature(Portrait):
    """Drawn around its face at full size, and standing clear of the message window."""

    feet, ground = 760, -430
    crown_y, icon_y, icon_span = 170, 385, 600

    def __init__(self, face, scale=.95, tilt=0, expressive=False):
        super().__init__(face, tilt=tilt, scale=scale, head_scale=1, expressive=expressive)
        face.nose = False


def person(face, ears="round", **build):
    portrait = Portrait(face, **build)
    portrait.bare_head(ears)
    return portrait


def man(face, ears="round", girth=1.3, scale=1.08, head_scale=.8, **build):
    face.blush = False
    face.brow_width = max(face.brow_width, 13)
    return person(face, ears, girth=girth, scale=scale, head_scale=head_scale, **build)
