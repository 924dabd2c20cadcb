"""Lamps, cloth and furniture. Most are drawn about their foot and placed by (x, y, scale)."""
from masonry import *

IRON = '#33264c'
DYES = ('#c2485e', '#4a74b8', '#4c9a72', '#dba648', '#8a5cb0')


def lantern(x, y, scale, colour=SOUL, chain=None):
    """Centred on its flame; `chain` is the height it hangs from."""
    if chain is not None:
        line(f'M{x} {chain}V{y - 90 * scale}', IRON, 5 * scale)
    glow(x, y, 230 * scale, colour, .6)
    with at(x, y, scale):
        with shining():
            fill('M-38-42H38L28 46H-28z', outward('#ffffff', colour, dark(colour, .25)))
            fill(drop(0, 14, 14), '#ffffff')
        line('M-38-42L-28 46M38-42L28 46M-17-42l4 88M17-42l-4 88' + disc(0, -88, 10), IRON, 4)
        fill('M-52-38Q-18-52-8-78H8Q18-52 52-38zM-36 44h72L12 62 0 80-12 62z', IRON)
        line('M-46-39h92M-32 46h64', GOLD, 4)


def lamp_post(x, y, scale, lit=True, colour=FLAME):
    with at(x, y, scale):
        fill('M-30 0l18-40 5-330h14l5 330 18 40z', IRON)
        line('M0-300q-50-10-36-50M0-300q50-10 36-50', IRON, 6)
        if lit:
            glow(0, 0, 240, colour, .4, 60)
            lantern(0, -420, .8, colour)
        else:
            fill('M-30-454h60l-8 72h-44z', '#d4e8ee')
            line('M-30-454h60l-8 72h-44zM0-454v90M-38-454L0-484 38-454z', IRON, 8)


def brazier(x, y, scale, colour='#ff7a38', core='#ffe27a'):
    with at(x, y, scale):
        glow(0, 0, 230, colour, .35, 60)
        fire(0, -190, 42, colour, core)
        fill('M-76-200H76Q60-146 16-138L10-40 52 0H-52L-10-40-16-138Q-60-146-76-200z', across('#5c4a78', IRON, INK))
        line('M-76-200H76M-18-132h36', GOLD, 8)


def candles(x, y, scale):
    with at(x, y, scale):
        line('M0 0v-100M-46-100q0 46 46 46t46-46M-26 0h52', GOLD, 8)
        fill((box(cx - 7, -146, 14, 46) for cx in (-46, 0, 46)), CREAM)
        glow(0, -160, 190, FLAME)
        with shining():
            fill((drop(cx, -158, 8) for cx in (-46, 0, 46)), '#ffe9a0')


def chandelier(x, y, scale):
    with at(x, y, scale):
        arms = (-200, -125, -50, 50, 125, 200)
        glow(0, -40, 480, FLAME, .55)
        line([f'M0 {-y / scale}V70'] + [f'M0 30Q{a} 110 {a} 0' for a in arms], '#d09a3c', 9)
        fill([box(a - 8, -52, 16, 50) for a in arms] + [leaf(a * .9, 62, 0, 50) for a in arms + (0,)], CREAM, .9)
        fill([disc(a, 0, 22, 7) for a in arms] + [disc(0, 24, 24, 34)], GOLD)
        with shining():
            fill((drop(a, -66, 9) for a in arms), '#fff0b0')


def banner(x, y, scale, colour=CRIMSON, length=420, emblem=drop(0, 0, 26)):
    with at(x, y, scale):
        fill(f'M-58 10H84V{length + 14}L14 {length - 40}-58 {length + 14}z', INK, .25)
        fill(f'M-70 0H70V{length}L0 {length - 56}-70 {length}z', across(colour, light(colour, .12), dark(colour, .15), colour, dark(colour)))
        line(f'M-56 16V{length - 28}L0 {length - 74} 56 {length - 28}V16', GOLD, 4, .8)
        line('M-88 0H88', GOLD, 12)
        with at(0, length * .46):
            fill(emblem, GOLD)
            line(poly(ring(0, -12, 46, 76, 4)), GOLD, 3, .7)


def drapes(x, top, half, h, colour=CRIMSON):
    for side in (-1, 1):
        with at(x + side * half, top, flip=side):
            w = min(half * .7, 170)
            fill(f'M60 0H{-w}Q{-w * .8} {h * .45} 14 {h * .64}Q-40 {h * .8} -34 {h}H66z', across(*[colour, dark(colour, .4), light(colour, .1)] * 2, dark(colour, .4)))
            line(f'M8 {h * .64}q28 14 56-4m-46 10v50', GOLD, 10)
    span = (half + 60) * 2 / 3
    swag = f'M{x - half - 60} {top + 20}' + f'q{span / 2} 110 {span} 0' * 3
    fill(swag + f'v-44H{x - half - 60}z', down(dark(colour, .4), colour))
    line(swag, GOLD, 6)


def garland(y, sag=110, lamps=False):
    line(f'M{-EDGE} {y}Q0 {y + sag * 2} {EDGE} {y}', IRON, 3)
    knots = [(x, y + sag * (1 - (x / EDGE) ** 2)) for x in range(-770, EDGE, 140 if lamps else 77)]
    if lamps:
        for x, ky in knots:
            glow(x, ky + 24, 90, FLAME)
        with shining():
            fill((disc(x, ky + 24, 17, 22) for x, ky in knots), '#ffd98a')
    else:
        for i, dye in enumerate(DYES):
            fill((f'M{x - 27} {ky}h54l-27 62z' for x, ky in knots[i::5]), light(dye, .15))


def bottles(places):
    for i, dye in enumerate(DYES):
        fill((pick((disc(x, y - 26, 26), f'M{x - 26} {y}l18-52h16l18 52z', arch(x, y, 36, 58, False))) + box(x - 7, y - 72, 14, 26)
              for x, y in places[i::5]), light(dye, .2))
    line((f'M{x - 9} {y - 34}l-3 14' for x, y in places), '#ffffff', 5, .6)
    fill((box(x - 9, y - 80, 18, 11) for x, y in places), '#d8b482')


def shelves(x, y, scale, rows=5, potions=(), w=300, colour=WOOD):
    """A case of books, with bottles on the rows named in `potions`."""
    with at(x, y, scale):
        h = rows * 120
        shadow(0, 0, w * .8, 40, .6)
        fill(box(-w / 2 - 18, -h - 20, w + 36, h + 20) + box(-w / 2 - 32, -h - 44, w + 64, 26), across(light(colour, .1), dark(colour)))
        fill(box(-w / 2, -h, w, h - 20), dark(colour, .7))
        spines, gilt = [[] for _ in DYES], []
        for row in set(range(rows)) - set(potions):
            bx, base = -w / 2 + 4, -20 - row * 120
            while bx < w / 2 - 34:
                thick, tall = between(18, 32), between(64, 94)
                pick(spines).append(box(bx, base - tall, thick - 3, tall))
                gilt.append(f'M{bx + 4} {base - tall + 16}h{thick - 11}')
                bx += thick + pick((0, 0, 0, 0, 0, 16))
        for dye, books in zip(DYES, spines):
            fill(books, dark(dye, .18))
        line(gilt, GOLD, 4, .7)
        bottles([(bx, -20 - row * 120) for row in potions for bx in range(-w // 2 + 40, w // 2 - 20, 72)])
        fill((box(-w / 2, -20 - row * 120, w, 14) for row in range(rows)), light(colour, .12))


def table(x, y, scale, colour=WOOD, half=200):
    """Its top is about 180 above its foot."""
    with at(x, y, scale):
        shadow(0, -24, half * 1.4, 56, .45)
        fill([box(-half * .76, -140, 20, 96), box(half * .76 - 20, -140, 20, 96)], dark(colour, .6))
        fill([box(-half + 16, -140, 26, 140), box(half - 42, -140, 26, 140), box(-half + 16, -140, half * 2 - 32, 46)], dark(colour, .4))
        fill(poly([(-half * .82, -215), (half * .82, -215), (half, -150), (-half, -150)]), down(colour, light(colour, .28)))
        fill(box(-half, -150, half * 2, 18), dark(colour, .15))


def chair(x, y, scale, colour=CRIMSON):
    with at(x, y, scale):
        line('M-54 0v-120M54 0v-120' + arch(0, -120, 104, 210, False), dark(WOOD), 16)
        fill(arch(0, -130, 88, 192, False) + disc(0, -116, 70, 22), down(light(colour, .15), dark(colour)))


def royal_seat(x, y, scale, colour=CRIMSON):
    with at(x, y, scale):
        fill('M-130 0V-330L-156-470-90-410-60-500-36-470 0-580 36-470 60-500 90-410 156-470 130-330V0z', across('#ffe08a', GOLD, '#a06a2c'))
        fill(arch(0, -120, 196, 330), down(light(colour, .15), dark(colour, .4)))
        line('M-80-300L60-160M80-300L-60-160M-50-370L90-230M50-370L-90-230', dark(colour, .5), 3, .5)
        fill(disc(0, -116, 124, 34) + box(-106, -110, 212, 80), down(light(colour, .2), dark(colour, .4)))
        fill((arch(side * 136, 0, 50, 210, False) for side in (-1, 1)), down('#ffe08a', '#a06a2c'))
        wisp(0, -486, 13)


def bed(x, y, scale, colour):
    with at(x, y, scale):
        shadow(0, 0, 380, 70, .7)
        fill(arch(0, -160, 350, 290, False), down(light(WOOD, .15), dark(WOOD)))
        line(arch(0, -180, 290, 240, False), GOLD, 4, .6)
        fill('M-170-250H170L240-90H-240z', '#efe4ee')
        fill([disc(-78, -268, 78, 38), disc(78, -268, 78, 38)], down('#ffffff', '#d4c4e0'))
        fill('M-190-206Q0-230 190-206L250-90V-10' + 'q-50 30-100 0' * 5 + 'V-90z', down(light(colour, .3), colour, dark(colour, .35)))
        line('M-190-200Q0-224 190-200', CREAM, 22)
        fill((star(px, py, 13) for px in range(-160, 200, 80) for py in (-140, -60)), CREAM, .5)


def barrel(x, y, scale):
    with at(x, y, scale):
        shadow(10, 0, 130, 30, .6)
        fill('M-62 0Q-92-90-62-180H62Q92-90 62 0Q0 20-62 0z', across(WOOD, light(WOOD, .25), WOOD, dark(WOOD, .5)))
        line('M-28 6q-14-90 0-180M28 6q14-90 0-180', dark(WOOD, .5), 3, .6)
        line('M-71-40Q0-18 71-40M-71-140Q0-120 71-140', '#4a4060', 11)
        fill(disc(0, -180, 62, 15), light(WOOD, .3))


def crate(x, y, scale):
    with at(x, y, scale):
        shadow(10, 0, 150, 30, .6)
        fill(box(-75, -140, 150, 140), dark(WOOD, .2))
        fill('M-82-146l22-26H60l22 26z', light(WOOD, .4))
        line(box(-74, -140, 148, 134) + 'M-74-140L74-6', light(WOOD, .18), 17)


def chest(x, y, scale):
    with at(x, y, scale):
        glow(0, -70, 260, GOLD, .5)
        fill('M-100 0V-100q0-60 50-60H50q50 0 50 60V0z', down('#c45a48', '#6a2c38'))
        line('M-98-90H98M-60-156V-4M60-156V-4M-98-4H98', GOLD, 13)
        fill(arch(0, -62, 36, 48, False), '#ffe9a0')


def vase(x, y, scale, bloom='#f0708e'):
    with at(x, y, scale):
        fill((leaf(0, -110, dx, dy, .22) for dx, dy in ring(0, 0, 110, 140, 13) if dy < 10), '#4c9a62')
        fill('M-26 0C-80-70-20-90-34-124H34C20-90 80-70 26 0z', across('#f4f0ff', '#7c84c4'))
        blooms = ring(0, -200, 58, 36, 5) + [(0, -195)]
        fill((puff(px, py, 19, 19, 6) for px, py in blooms), bloom)
        fill((disc(px, py, 7) for px, py in blooms), CREAM)


def painting(x, y, scale, weather=EVENING):
    with at(x, y, scale):
        fill(box(-112, -82, 240, 184), INK, .3)
        fill(box(-110, -80, 220, 160), down(*weather.sky))
        fill(disc(40, -14, 22), CREAM)
        fill('M-110 80V30L-56-24-6 36 30 14 110 56V80z', '#4a4680')
        line(box(-110, -80, 220, 160), '#b07c34', 20)
        line(box(-110, -80, 220, 160), '#ffe08a', 6)


def hearth(x, y, scale, colour, flame='#ff6a30', core='#ffe27a'):
    with at(x, y, scale):
        bricks(-190, -340, 380, 340, light(colour, .12), 42)
        doorway(0, 0, 220, 250, colour, (INK, dark(flame, .5)))
        fill(box(-220, -372, 440, 34), down(light(colour, .4), dark(colour)))
        glow(0, 30, 400, flame, .5, 110)
        fire(0, -12, 54, flame, core)
        line('M-76-6L66-24M76-6L-56-26', '#4a2c30', 20)


def arms(x, y, scale, colour=CRIMSON):
    """A shield over crossed swords."""
    with at(x, y, scale):
        fill([leaf(-100, 100, 220, -230, .07), leaf(100, 100, -220, -230, .07)], '#d4dcec')
        line('M-110 64l46 44M110 64l-46 44M-88 88l-30 30M88 88l30 30', GOLD, 12)
        shield = 'M0-76Q30-56 64-60Q70 40 0 86Q-70 40-64-60Q-30-56 0-76z'
        fill(shield, across(light(colour, .15), dark(colour)))
        line(shield + twinkle(0, 0, 32), GOLD, 7)


def sigil(x, y, r, colour=SOUL, squash=1, opacity=.8):
    """A summoning circle; squash it to lay it on the floor."""
    glow(x, y, r * 1.5, colour, opacity * .55, r * 1.5 * squash)
    points = ring(x, y, r * .78, r * .78 * squash, 8)
    with shining():
        rims = [disc(x, y, r * t, r * t * squash) for t in (1, .95, .78, .3)]
        line(rims, colour, 14, opacity * .2)
        line(rims + [poly(points[i * 3 % 8] for i in range(8))], colour, 4, opacity)
        fill((poly(ring(px, py, r * .03, r * .05 * squash, pick((3, 4, 4)))) for px, py in ring(x, y, r * .865, r * .865 * squash, 28)), colour, opacity)


def ivy(x, y, length, colour=LEAF):
    for tone, shift in ((dark(colour, .3), 26), (colour, 0)):
        line(f'M{x + shift} {y}v{length - shift * 3}', dark(tone), 3)
        fill((leaf(x + shift, y + i * 21, (-1) ** i * between(20, 34), 20, .45) for i in range(int((length - shift * 3) / 21))), tone)
