"""Things to hold. Each is drawn upright with its grip at the origin."""

from geometry import star
from kit import ball, box, dots, flat, group, limb, line, shape
from palette import BROWN, CREAM, GOLD, INK, LEATHER, SILVER, STEEL, WOOD, dark, light


def pole(length, colour=BROWN, below=44):
    return limb(f"M0 {below}V{-length}", colour, 6)


def _hilt(blade, colour, reach=19):
    return group(limb("M0-10V16", LEATHER, 6), blade, box(-reach, -20, reach * 2, 10, colour))


def sword(length=104, width=12, blade=SILVER, hilt=GOLD):
    return _hilt(shape(f"M{-width}-14V{20 - length}L0 {-length}L{width} {20 - length}V-14Z", light(blade),
                       flat(f"M0 0V{-length}h30V0Z", blade), line(f"M0-20V{18 - length}", dark(blade), 3)),
                 hilt, width + 9)


def sabre(length=108, width=24, blade=SILVER, hilt=GOLD):
    return _hilt(shape(f"M-8-14Q-2 {-length / 2}-16 {-length}Q{width + 14} {-length * 0.72} 9-14Z", blade), hilt, 16)


def knife(blade=SILVER):
    return _hilt(shape("M-8-14V-66Q16-50 10-14Z", blade), STEEL, 13)


def spear(length=104, shaft=BROWN, tip=SILVER):
    return group(pole(length, shaft), shape(f"M0 {8 - length}l-14-16l14-40l14 40Z", tip), ball(0, 8 - length, 6, GOLD))


def fork(length, shaft, tines):
    return group(pole(length, shaft),
                 limb(f"M-17 {-length - 28}q-3 28 17 28q20 0 17-28M0 {-length}v-36", tines, 6))


def axe_head(y, colour=SILVER):
    return shape(f"M0 {y - 14}q18 0 26-24q32 38 0 76q-8-24-26-24Z", colour,
        line(f"M30 {y - 26}q17 26 0 52", light(colour), 7))


def bow(colour=WOOD):
    return group(
        line("M-14-56V56", INK, 5), line("M-14-56V56", CREAM, 2), limb("M-14-58Q24-36 4 0Q24 36-14 58", colour, 6),
        limb("M-22 0H34", CREAM, 2), shape("M30-8L48 0L30 8Z", SILVER))


def round_shield(colour, rim=STEEL, radius=32):
    return group(ball(0, 0, radius, rim), ball(0, 0, radius - 9, colour), ball(0, 0, 8, SILVER))


def kite_shield(colour, rim, *emblem):
    data = "M-32-36Q0-48 32-36Q36 24 0 48Q-36 24-32-36Z"
    return shape(data, colour, line(data, rim, 16), emblem)


def sun(x, y, radius, colour=GOLD):
    return group(shape(star(x, y, radius, 8, 0.74), colour), dots(light(colour), (x, y, radius * 0.4)))
