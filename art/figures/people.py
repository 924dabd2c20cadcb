"""The body that people and other two-legged folk share. The face is centred on (141, 106)."""

from features import face, foot
from geometry import puff
from kit import at, ball, box, flat, group, limb, line, oval, shape
from palette import GOLD, LEATHER, SKIN, dark, light
from rig import arm2, body, head, leg, leg2, weapon

_FRINGES = {
    "spiky": "L178 84L168 92L158 72L143 96L132 72L114 92L108 76L94 102L90 124",
    "straight": "L180 86L162 87L159 76L155 88L126 89L122 77L118 89L98 90L92 128",
    "swept": "Q178 94 166 70Q146 92 116 92L122 80Q108 94 96 98L92 128",
    "parted": "Q172 92 146 64Q128 90 98 98L92 130",
    "soft": "Q180 100 174 80Q168 88 156 90L154 76Q148 92 136 96Q128 86 128 76Q116 92 98 94L92 130",
    "veiled": "L172 134Q146 124 136 78L118 92L114 78L96 100L90 122",
    "cropped": "L178 78L162 72L156 78L140 68L128 78L116 70L98 84L92 108",
}
_GARMENTS = {
    "tunic": "M106 138Q96 170 94 210Q128 220 164 210Q162 170 152 138Z",
    "dress": "M108 138L104 170Q86 192 80 216Q128 234 178 216Q172 192 154 170L150 138Z",
    "robe": "M106 138Q90 186 82 234Q128 244 176 234Q168 186 152 138Z",
    "broad": "M92 136Q92 170 104 186L94 214Q130 224 168 214L158 186Q170 170 168 136Z",
    "stout": "M98 134C66 160 70 220 128 220C190 220 192 160 160 134Z",
}


def skull(skin=SKIN):
    return shape("M78 96C78 60 100 44 131 44C164 44 185 62 185 98C185 130 164 145 134 145C102 145 78 130 78 96Z", skin)


def visage(iris, mood="open", lips="smile", skin=SKIN, lashes=False):
    return group(skull(skin), face(141, 107, iris, mood, lips, lashes=lashes))


def hair(colour, fringe):
    return shape(f"M74 108C62 54 96 32 131 32C170 32 198 56 188 112{_FRINGES[fringe]}Q76 122 74 108Z", colour,
                 line("M96 60Q106 49 120 47M132 46h6", light(colour), 5))


def bob(colour):
    return shape("M76 76Q58 120 74 142Q130 156 188 140Q202 116 186 76Z", dark(colour))


def long_hair(colour):
    return shape("M78 70Q54 130 56 196L72 186L80 202H170L186 186Q198 130 184 70Z", dark(colour))


def dome(colour, *marks, brim=84):
    """A cap or helmet that comes down to the brow."""
    return shape(f"M72 {brim + 6}C68 44 98 28 131 28C166 28 192 44 190 {brim}Q134 {brim - 14} 72 {brim + 6}Z", colour,
                 marks, shine=True)


def hood(colour):
    """The back of a hood; the face and `cowl` go over it."""
    return shape("M66 104C62 70 72 50 48 34Q84 22 131 28C178 32 198 62 196 104Q194 152 132 154Q70 152 66 104Z", colour)


def cowl(colour, trim):
    edge = "M88 132Q84 78 142 70Q184 76 188 122"
    return group(flat(edge + "C204 40 150 34 130 36C70 36 60 110 88 132Z", colour), limb(edge, trim, 4))


def garment(cut, colour, *marks):
    return shape(_GARMENTS[cut], colour, marks)


def belt(colour=LEATHER, buckle=GOLD, y=186):
    return group(line(f"M70 {y - 3}Q130 {y + 9} 190 {y - 3}", colour, 10), box(130, y - 4, 14, 13, buckle, r=2))


def panel(colour):
    """A shirt front or a tabard."""
    return group(flat("M120 138h28l6 104h-40Z", colour), line("M120 138l-6 104M148 138l6 104", width=3))


def hem(colour, y=212):
    return line(f"M70 {y - 5}Q128 {y + 16} 188 {y - 5}", colour, 11)


def cape(colour):
    return shape("M112 138Q66 150 38 214Q60 210 68 226Q90 214 104 228L150 200V140Z", colour)


def collar(colour):
    return shape("M98 136Q130 148 162 136L164 150Q130 168 96 152Z", colour)


def fur_collar(colour):
    return shape(puff(129, 148, 34, 11, 9), colour)


def streamer(colour):
    """The loose end of a scarf."""
    return shape("M104 140Q66 122 22 138L40 148L26 166Q66 148 104 158Z", colour)


def pauldrons(colour, radius=15):
    return group(oval(x, 154, radius + 2, radius - 2, colour, shine=True) for x in (160, 98))


def person(torso, features, held, *, sleeve, boots=LEATHER, hands=SKIN, off_hand=None, shield=None, behind=(),
           tilt=14, grip=(194, 180)):
    """The layers of a standing person: `held` is in front, `off_hand` at the side, `shield` before the chest."""
    if behind:
        yield head(130, 142, behind)
    yield leg2(142, 204, foot(143, dark(boots), width=18))
    yield leg(114, 204, foot(112, boots, width=18))
    x, y = grip
    yield weapon(154, 158,
        limb(f"M152 158Q170 {y - 4} {x - 6} {y}", sleeve, 14), at(x, y, held, turn=tilt), ball(x, y, 10, hands))
    yield body(128, 210, torso)
    yield head(130, 142, features)
    if shield:
        yield arm2(104, 158, at(112, 190, shield))
    else:
        yield arm2(104, 158, limb("M103 161Q90 170 88 182", sleeve, 13), ball(87, 188, 10, hands),
                   at(84, 188, off_hand) if off_hand else ())
