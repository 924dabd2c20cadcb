"""Effects of the menus and the story stage, and the spark under the pointer."""
from functools import partial

import battle
from shapes import *


def enlarged(draw, scale, seconds, frames=8, size=256, loop=False):
    return Effect(lambda t: place(draw(t), scale=scale), seconds, frames, round(size * scale), loop)


def glitter(count, t):
    stars = (place(twinkle(GOLD), *polar(98 * k * (0.6 + 0.4 * t), angle), 0, 1.9 * k * swell(phase(t, i % 3 * 0.15, 0.7 + i % 3 * 0.15)))
             for i, (angle, k) in enumerate(scatter(count, 6)))
    return glow(GOLD, 100, swell(t)) + "".join(stars) + place(twinkle(GOLD), turn=t * 90 - 25, scale=4.6 * swell(phase(t, 0, 0.85)))


def blaze(tones, t):
    return (glow(tones, 120, 0.85 + 0.15 * wave(t)) + place(tongues(tones, t, 156, 52), 0, 48, 90)
            + rising(place(ember(tones), turn=90), t, 66, 10, -112, 5, 0.9))


def bonfire(t):
    return "".join(place(tongues(FIRE, t + x / 130, 110, 32), x, 70, 90 + x / 4) for x in (-54, 54)) + blaze(FIRE, t)


def magic_circle(t):
    points = "".join(polygon(polar(84, turn + i * 90) for i in range(4)) for turn in (0, 45))
    runes = (place(path("M0 -6L5 0L0 6L-5 0Z" if i % 2 else circle(2.5), SOUL.bright), *polar(98, i * 15), i * 15) for i in range(24))
    return (glow(ARCANE, 126, 0.85 + 0.15 * wave(t)) + stroke(circle(110) + circle(86), ARCANE, 4) + place(runes, turn=-30 * t)
            + place(stroke(points + circle(40), ARCANE, 3.5), turn=60 * t) + place(twinkle(SOUL), scale=1.8 + 0.3 * wave(t)))


def touch(t):
    return glow(SOUL, 56, 1 - t) + ring(SOUL, t, 52, 8) + burst(twinkle(SOUL), t, 70, 6, 1)


EFFECTS = {
    "kira": enlarged(partial(glitter, 3), 0.75, 0.5),
    "kira_m": enlarged(partial(glitter, 6), 1.25, 0.6, 10),
    "kira_l": enlarged(partial(glitter, 12), 2.5, 0.8, 10),
    "slash": enlarged(partial(battle.slash, STEEL), 2.5, 0.36),
    "explosion": enlarged(partial(battle.explosion, FIRE), 1.75, 0.7, 10, 480),
    "punch": enlarged(battle.punch, 2, 0.36),
    "soulFire": enlarged(partial(blaze, SOUL), 1.5, 0.6, loop=True),
    "fire": enlarged(bonfire, 2, 0.6, loop=True),
    "heal": enlarged(partial(battle.blessing, WIND, battle.CROSS), 2.25, 0.8, 10),
    "magiccircle": enlarged(magic_circle, 2.5, 0.8, 10, loop=True),
    "touch": Effect(touch, 0.4, 10, 160),
}
