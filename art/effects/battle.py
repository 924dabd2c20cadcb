"""Battle effects. Blows strike, and projectiles fly, to the right."""
from functools import partial

from shapes import *


def hit(tones, t):
    return ring(tones, t, 84) + flash(tones, phase(t, 0, 0.7), 92) + burst(mote(tones), t, 112, size=1.6)


def sweep(tones, t, radius, start, end, width):
    """A blade's path: the point runs ahead and the tail catches up."""
    def angle(share):
        return start + (end - start) * share
    tail, point = angle(phase(t, 0.3, 1.05) ** 1.4), angle(ease(phase(t, -0.08, 0.5)))
    return (crescent(tones, radius, tail, point, width * (1 - phase(t, 0.3, 1)))
            + crescent(tones, radius + 13, tail, tail + (point - tail) * 0.75, 6 * (1 - t)))


def slash(tones, t, width=34):
    return (glow(tones, 100, swell(t) * 0.7) + place(sweep(tones, t, 132, -52, 52, width), -92, 52, -30)
            + burst(mote(tones), phase(t, 0.15, 1), 108) + place(twinkle(tones), scale=3.2 * swell(phase(t, 0.1, 0.7))))


def cross_slash(tones, t):
    return place(slash(tones, phase(t, 0, 0.8), 42), squash=-1) + (slash(tones, phase(t, 0.2, 1), 42) if t > 0.2 else "")


def chop(tones, t):
    impact = phase(t, 0.22, 1)
    landing = place(ring(tones, impact, 96, 22), 0, 62, squash=0.36) + place(flash(tones, phase(t, 0.22, 0.85), 62), 4, 48)
    return (place(sweep(tones, t, 100, -100, 48, 52), -54, -4) + (landing if impact else "")
            + place(burst(mote(tones), impact, 92, size=1.6), 0, 22))


def thrust(tones, t):
    tail, tip = -120 + 200 * phase(t, 0.3, 1), -70 + 190 * ease(phase(t, 0, 0.45))
    rings = (place(ring(tones, phase(t, 0.1 + i * 0.1, 1), 78 - i * 18, 18), -14 + i * 38, 0, 90, squash=0.36) for i in range(3))
    return (glow(tones, 96, swell(t) * 0.7) + "".join(rings) + needle(tones, tail, tip, 22 * (1 - t))
            + "".join(place(needle(tones, tail, tip - 50, 5 * (1 - t)), 0, y) for y in (-34, 34))
            + burst(mote(tones), phase(t, 0.2, 1), 108, 7))


def punch(t):
    star = path(polygon(polar(6 if i % 2 else 13, i * 36) for i in range(10)), GOLD.bright, GOLD.edge, 2.5)
    return ring(FIRE, t, 100, 20) + flash(GOLD, phase(t, 0, 0.75), 112, 7) + burst(star, t, 110, 6, 1.7)


def whirl(t):
    blades = (sweep(GOLD, t, 226, start, start + 300, 70) for start in (-90, 90))
    return place([glow(GOLD, 230, swell(t) * 0.5), ring(FIRE, t, 190), *blades, burst(spark(GOLD), t, 236, 14, 2.4)], squash=0.52)


def explosion(tones, t):
    def cloud(colours, age, reach, size, lift, seed):
        balls = [(*polar(reach * k * ease(age), angle), size * k * swell(age)) for angle, k in scatter(10, seed)]
        return place(puffs(colours, balls + [(0, 0, size * 1.3 * swell(phase(age, 0, 0.7)))]), 0, -lift * age)

    smoke = cloud(SMOKE, phase(t, 0.25, 1.05), 130, 52, 40, 7) if tones in (FIRE, DRAGON) else ""
    return (glow(tones, 210, swell(t)) + ring(tones, t, 204, 26) + smoke + cloud(tones, phase(t, 0, 0.9), 124, 74, 20, 3)
            + flash(tones, phase(t, 0, 0.4), 190, 11) + burst(mote(tones), t, 204, 14, 2.4))


def ice_burst(t):
    reach, width = ease(phase(t, -0.05, 0.45)), 1 - phase(t, 0.5, 1)
    spikes = (place(needle(WATER, 110 * phase(t, 0.5, 1) * k, 196 * k * reach, 26 * k * width), turn=angle) for angle, k in scatter(13, 5))
    return (glow(WATER, 210, swell(t)) + ring(WATER, t, 200, 24) + "".join(spikes) + flash(STEEL, phase(t, 0, 0.7), 120)
            + burst(droplet(WATER), t, 204, 12, 2.2) + burst(twinkle(STEEL), phase(t, 0.3, 1), 150, 7, 2, 9))


def tornado(t):
    coils = []
    for i in range(7):
        size, start = swell(phase(t, i * 0.03 - 0.05, 1.02)), t * 800 + i * 70
        coil = crescent(WIND, 54 + i * 20, start, start + 290, (40 + i * 6) * size)
        coils.append(place(coil, 12 * wave(t + i / 6), 110 - i * 40, scale=0.5 + size / 2, squash=0.36))
    return (glow(WIND, 200, swell(t) * 0.8) + place(ring(WIND, t, 190, 30), 0, 112, squash=0.3) + "".join(coils)
            + place(burst(leaf(WIND), t, 200, 12, 2), turn=t * 140))


def pillar(tones, t):
    """A dragon mage's blast: a column that erupts from an explosion."""
    column = place(tongues(tones, t * 2, 290 * ease(phase(t, -0.05, 0.5)), 72 * swell(phase(t, 0, 0.95)) + 1), 0, 70, 90)
    return place(explosion(tones, t), 0, 66, squash=0.6) + fade(column, 5 * (0.95 - t)) + fade(rising(mote(tones), t, 120, 60, -190, 9, 2.2), 2 * swell(t))


def blessing(tones, piece, t):
    halo = place(ring(tones, t, 92, 22) + glow(tones, 110, 1 - t), 0, 66, squash=0.34)
    return halo + glow(tones, 104, swell(t) * 0.7) + fade(rising(piece, t * 0.8, 66, 70, -108, 6, 1.5) + rising(twinkle(tones), t + 0.3, 88, 70, -100, 5, 0.9), 2.2 * swell(t))


def feathers(t):
    quill = path("M-20 2Q-4 -14 22 -4Q14 2 8 2L12 5Q-6 12 -20 2ZM-26 4L8 -3", "#ffffff", STEEL.edge, 2)
    return glow(GOLD, 110, swell(t)) + ring(GOLD, t, 90, 10) + place(burst(quill, t, 96, 8, 1.8), 0, 14 * t, 50 * t)


def magic_ball(tones, t):
    orbit = "".join(crescent(tones, 46, t * 180 + turn, t * 180 + turn + 130, 9) for turn in (0, 180))
    return glow(tones, 76) + trail(mote(tones), t) + tongues(tones, t, 104, 30) + orbit


def breath(tones, t):
    ages = sorted((t + i) / 5 for i in range(5))
    balls = [(20 - 132 * age, side * (1 - age) * 20 + 5 * wave(age * 2), 30 * (1 - age) * min(1, 0.6 + age * 4)) for age in ages for side in (-1, 1)]
    return glow(tones, 88) + puffs(tones, balls + [(24, 0, 34 + 2 * wave(t))]) + trail(mote(tones), t, 112, 48)


def cannon(tones, t):
    ages = ((t + i) / 3 for i in range(3))
    hoops = (place(stroke(circle(56 + 26 * age), tones, 16 * (1 - age)), 20 - 116 * age, 0, 90, squash=0.3) for age in ages)
    return glow(tones, 112) + "".join(hoops) + place(tongues(tones, t, 142, 44), 22) + place(crescent(tones, 66, -75, 75, 16), 20) + trail(mote(tones), t, 114, 58)


def shockwave(t):
    waves = (fade(place(crescent(STEEL, 88 - i * 14, -70, 70, 36 - i * 9 + 4 * wave(t + i / 3)), -50 - i * 22), 1 - i * 0.25) for i in (2, 1, 0))
    return glow(STEEL, 90, 0.6) + trail(spark(STEEL), t, 112, 52) + "".join(waves)


def beam(tones, width, t, hoops=0):
    ages = ((t + i) / hoops for i in range(hoops))
    rings = (place(stroke(circle(width * 2.1), tones, 10 * (1 - age)), 40 - 130 * age, 0, 90, squash=0.3) for age in ages)
    return (place(glow(tones, 122), squash=width / 40) + "".join(rings) + needle(tones, -120, 84, width * (1 + 0.16 * wave(t)))
            + trail(twinkle(tones), t, 108, width * 1.7, 4) + place(twinkle(tones), 44, 0, 0, width / 8 + 0.4 * wave(t * 2)))


def arrow(t):
    streaks = (place(needle(STEEL, -112, -50, 2.5), 10 * wave(t + y / 50), y) for y in (-18, 16))
    return ("".join(streaks) + path("M-58 -3H34V3H-58Z", "#dfab6c", INK) + path("M28 -13L62 0L28 13L34 0Z", "#e8f0fa", INK)
            + place(path("M-36 0L-48 -14H-70L-60 0L-70 14H-48Z", "#ec4560", INK), squash=0.85 + 0.15 * wave(t)))


def thrown(thing, tones, t):
    """An object that the battle spins as it flies."""
    swirl = (crescent(tones, 62, t * 180 + turn, t * 180 + turn + 100, 7) for turn in (0, 180))
    return fade(swirl, 0.8) + thing


def bomb(shell, tones, t):
    body = (path("M0 -40Q2 -54 14 -54", "none", INK, 9) + path("M0 -40Q2 -54 14 -54", "none", "#dfab6c") + path("M-10 -42H10V-26H-10Z", "#8b94b2", INK, 5)
            + path(circle(33), shell, INK, 5) + path("M30 -6A31 31 0 0 1 -16 26Q22 26 30 -6Z", tones.edge) + path("M-22 -4Q-20 -18 -8 -21", "none", "#ffffff", 6))
    return thrown(body, tones, t) + place(flash(tones, 0.25 + 0.2 * wave(t), 26, 6), 16, -54, t * 360)


def notes(t):
    note = path("M4 14V-34Q12 -22 28 -20Q32 -8 24 0Q22 -10 11 -12V16C10 36 -22 36 -20 20Q-16 6 4 14Z", ROSE.body, INK) + path(circle(3.5, -9, 19), ROSE.core)
    return (glow(ROSE, 70) + trail(twinkle(GOLD), t) + place(note, -84, 14 * wave(t + 0.6), 0, 0.5)
            + place(note, -50, 14 * wave(t + 0.3), 0, 0.75) + place(note, 0, 8 * wave(t), 12 * wave(t + 0.25), 1.3))


CARROT = (path("M-26 0L-56 -20L-48 -5L-64 0L-48 5L-56 20Z", "#5fd07a", INK) + path("M54 0Q10 -22 -22 -19Q-38 0 -22 19Q10 22 54 0Z", "#ff8f3a", INK, 5)
          + path("M-8 18V8M14 14V5M4 -17V-9", "none", INK, 3) + path("M-19 -10H-6", "none", "#ffd9a8", 5))
PRESENT = (path("M0 -26C-20 -62 -44 -30 0 -26C44 -30 20 -62 0 -26Z", GOLD.body, INK) + path("M-29 -12H29V34H-29Z", "#cc3050", INK, 5)
           + path("M-34 -27H34V-8H-34Z", "#f0567a", INK, 5) + path("M-7 -27H7V34H-7Z", GOLD.body, INK, 3))
STONE = (path("M-28 -10L-10 -28L20 -24L32 4L14 28L-20 22Z", "#a59db0", INK, 5) + path("M29 4L13 25L-18 20L8 12Z", "#7a7090")
         + path("M-19 -8L-8 -19H6", "none", "#e4dfea", 5))
CROSS = path("M-5 -14H5V-5H14V5H5V14H-5V5H-14V-5H-5Z", WIND.bright, WIND.edge, 2.5)
CHEVRON = path("M0 -16L15 0H6V16H-6V0H-15Z", GOLD.bright, FIRE.edge, 2.5)


def blow(draw, *args, seconds=0.36):
    return Effect(partial(draw, *args), seconds)


def blast(draw, *args):
    return Effect(partial(draw, *args), 0.65, 10, 480)


def projectile(draw, *args, **options):
    return Effect(partial(draw, *args, **options), 0.3, 6, loop=True)


ELEMENTS = {"fire": FIRE, "water": WATER, "wind": WIND}

EFFECTS = {
    "sword": blow(slash, STEEL, seconds=0.3),
    "axe": blow(chop, GOLD),
    "spear": blow(thrust, STEEL, seconds=0.3),
    "punch": blow(punch, seconds=0.3),
    "windaxe": blow(chop, WIND, seconds=0.42),
    "waterspear": blow(thrust, WATER, seconds=0.42),
    "noHIT": blow(hit, GOLD, seconds=0.3),
    "heal": Effect(partial(blessing, WIND, CROSS), 0.7, 10),
    "buff": Effect(partial(blessing, GOLD, CHEVRON), 0.7, 10),
    "feather": Effect(feathers, 0.7, 10),
    "wideAtk": Effect(whirl, 0.5, 10, 512),
    "fireExplosion": blast(explosion, FIRE),
    "waterExplosion": blast(ice_burst),
    "windExplosion": blast(tornado),
    "yurieExplosion": blast(pillar, DRAGON),
    "yurie_water": blast(pillar, WATER),
    "yurie_wind": blast(pillar, WIND),
    "arrow": projectile(arrow),
    "noBreath": projectile(thrown, STONE, STEEL),
    "noMagicBall": projectile(magic_ball, ARCANE),
    "carrot": projectile(thrown, CARROT, GOLD),
    "present": projectile(thrown, PRESENT, ROSE),
    "bomb": projectile(bomb, "#4a3670", FIRE),
    "icebomb": projectile(bomb, "#8fe2ff", WATER),
    "onpu": projectile(notes),
    "shockwave": projectile(shockwave),
    "beam": projectile(beam, SOUL, 13),
    "beam_ham": projectile(beam, ROSE, 17, hoops=2),
    "holy_beam": projectile(beam, GOLD, 27, hoops=3),
    "yurie": projectile(cannon, DRAGON),
    **{f"{name}sword": Effect(partial(cross_slash, tones), 0.45, 10) for name, tones in ELEMENTS.items()},
    **{f"{name}HIT": blow(hit, tones) for name, tones in ELEMENTS.items()},
    **{f"{name}Breath": projectile(breath, tones) for name, tones in ELEMENTS.items()},
    **{f"{name}MagicBall": projectile(magic_ball, tones) for name, tones in ELEMENTS.items()},
    **{f"{name}cannon": projectile(cannon, tones) for name, tones in ELEMENTS.items()},
}
