"""The human armies: garrison, elite division, the margrave's men, specialists and clerics."""

from features import droplet, eyes, face, feather_wing, flame, foot, leaf, sparkles
from gear import axe_head, kite_shield, pole, round_shield, sabre, spear, sword
from geometry import ellipse, puff, rectangle, star
from kit import at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BONE, BRONZE, BROWN, COAL, CRIMSON, FOREST, GOLD, GREEN, ICE, INK, IRON, JADE, LEATHER, LIME, MINT,
    NAVY, PINK, PLUM, RED, SILVER, SKIN, SKY, SNOW, SOUL, STEEL, TAN, TEAL, VIOLET, WHITE, WINE, WOOD, YELLOW, dark)
from people import (
    belt, bob, cape, collar, fur_collar, garment, hair, hem, long_hair, panel, pauldrons, person, skull, streamer,
    visage)
from rig import body, figure, head, leg, leg2, prop, tail, weapon


def _cuirass(metal, colour, cut="tunic", trim=GOLD):
    return garment(cut, metal, panel(colour), belt(LEATHER, trim))


def _open_helm(metal, *marks):
    return shape(
        "M72 132C58 60 88 28 131 28C170 28 198 54 190 128L178 134L180 90L144 92L140 100L134 92L100 92L102 140Z", metal,
        marks, shine=True)


def _visor(colour, y=94):
    return group(flat(rectangle(100, y, 84, 24, 10), INK), eyes(143, y + 12, colour, "glow", 36, 0.8))


@figure("walk")
def garrison_sword():
    yield from person(
        [_cuirass(STEEL, RED)],
        [visage(BROWN, "fierce", "frown"), hair(BROWN, "cropped"), oval(131, 74, 74, 14, IRON),
         shape("M86 72Q84 26 131 26Q178 26 176 70Q132 80 86 72Z", STEEL,
             line("M82 66Q132 76 180 64", RED, 8), shine=True)],
        sword(92), sleeve=RED, tilt=24)


@figure("walk")
def garrison_shield():
    yield from person(
        [_cuirass(STEEL, BLUE)],
        [bob(IRON), visage(NAVY, "calm", "flat"),
         shape("M74 90Q74 40 132 14Q188 40 188 86L148 84V114H136V84Z", STEEL,
             line("M70 84L192 80", BLUE, 11), shine=True)],
        sword(78, 10), sleeve=BLUE, tilt=28, shield=round_shield(BLUE, SILVER, 43))


@figure("walk", 0.27)
def garrison_axe():
    yield from person(
        [_cuirass(FOREST, GREEN, "stout")],
        [oval(132, 108, 58, 44, SKIN), face(141, 108, mood="dot", lips="frown", gap=46),
         line("M112 99Q120 94 129 97M153 96Q162 92 171 97", BROWN, 6),
         shape("M126 116Q141 110 156 116Q166 123 158 126Q149 120 141 122Q133 120 124 126Q116 123 126 116Z", BROWN),
         line("M82 104Q86 142 118 148M180 102Q178 140 160 148", LEATHER, 5),
         shape("M84 88Q82 46 131 46Q180 46 180 86Z", STEEL, shine=True), box(76, 80, 112, 12, GREEN),
         ball(131, 42, 7, GREEN)],
        [pole(80), box(-28, -118, 56, 44, WOOD, line("M-18-118v44M18-118v44", IRON, 7), r=8)], sleeve=GREEN, tilt=12,
        grip=(202, 186))


@figure("walk")
def elite_sword():
    yield from person(
        [_cuirass(SILVER, CRIMSON), pauldrons(RED)],
        [shape("M158 40Q170 8 132 6Q62 4 40 92L58 80L60 108L90 60Z", RED,
             line("M140 14v18M112 18l8 18M86 30l12 14M66 52l14 10", WINE, 3)),
         visage(RED, "fierce", "frown"), _open_helm(SILVER, line("M98 84H190", GOLD, 8))],
        sword(120, 13, AMBER, CRIMSON), sleeve=IRON, boots=STEEL, hands=STEEL, grip=(198, 182))


@figure("walk")
def elite_shield():
    fin = shape("M84 92L44 70L54 58L42 34L66 38L70 18L100 56Z", SKY, line("M84 72L54 58M88 62L66 38", BLUE, 3))
    yield from person(
        [_cuirass(SILVER, NAVY), pauldrons(BLUE)],
        [both(131, fin), visage(BLUE, "calm", "flat"), _open_helm(SILVER, flat("M126 20h24l-8 74h-6Z", BLUE))],
        sword(88, 10, ICE, BLUE), sleeve=IRON, boots=STEEL, hands=STEEL, tilt=28,
        shield=at(-4, -2, kite_shield(BLUE, SILVER, droplet(0, 2, ICE, 1.1)), scale=1.08))


@figure("walk", 0.27)
def elite_axe():
    yield from person(
        [_cuirass(STEEL, FOREST, "stout"), pauldrons(GREEN, 19)],
        [both(131, shape("M88 82Q48 76 56 24Q68 52 92 54Z", BONE)),
         box(80, 42, 106, 102, STEEL,
             line("M78 82H190M142 42V144", GREEN, 11),
             dots(INK, (116, 130, 2.5), (126, 132, 2.5), (160, 132, 2.5), (170, 130, 2.5)), r=20, shine=True),
         _visor(LIME)],
        [pole(112), axe_head(-84)], sleeve=IRON, boots=IRON, hands=IRON, tilt=6, grip=(200, 190))


@figure("walk")
def march_sword():
    yield tail(112, 144, cape(PLUM))
    yield from person(
        [garment("tunic", CRIMSON, line("M104 144L164 196", GOLD, 9), hem(GOLD)), fur_collar(WHITE)],
        [shape(puff(82, 116, 14, 24, 7), GOLD), visage(VIOLET, "calm"),
         line("M142 120q-14 6-20-2M146 120q14 6 20-3", BROWN),
         shape("M108 48C80 0 34 16 26 62Q44 48 48 62Q62 46 68 60Q86 48 100 66Z", WHITE),
         shape("M94 68Q94 28 136 28Q170 28 172 66Z", CRIMSON, shine=True),
         shape("M52 98Q74 56 140 60Q178 60 204 42Q200 86 140 84Q90 82 52 98Z", CRIMSON,
             line("M52 98Q90 82 140 84Q200 86 204 42", GOLD, 12))],
        [shape("M-4-14L0-132L5-14Z", WHITE), shape("M-18-8Q0-34 18-8Z", GOLD), limb("M16-8Q20 16 0 16", GOLD, 3)],
        sleeve=CRIMSON, boots=COAL, hands=WHITE, tilt=20)


@figure("walk")
def march_shield():
    yield tail(112, 144, cape(PLUM))
    yield from person(
        [_cuirass(GOLD, NAVY), pauldrons(GOLD)],
        [[leaf(124, 44, colour, turn, 0.95) for colour, turn in ((BLUE, -70), (SKY, -36), (BLUE, 0))],
         oval(130, 92, 56, 54, GOLD, shine=True),
         shape("M104 88Q150 70 184 84L216 116Q170 152 116 134Z", SILVER,
             dots(INK, (160, 122, 2.5), (172, 120, 2.5), (184, 118, 2.5))),
         line("M126 100h22M160 99h20", width=8), line("M132 100h10M165 99h9", SOUL, 3), ball(102, 106, 10, BLUE)],
        [pole(40, NAVY, 16), shape(star(0, -54, 23, 8, 0.66), SILVER), dots(BLUE, (0, -54, 7))], sleeve=NAVY,
        boots=GOLD, hands=GOLD, tilt=36, grip=(192, 196),
        shield=[shape(star(0, 0, 49, 12, 0.8), GOLD), ball(0, 0, 29, NAVY), sparkles(SOUL, (0, 0, 20))])


@figure("walk", 0.28)
def march_axe():
    yield tail(112, 144, cape(PLUM))
    yield from person(
        [_cuirass(FOREST, GOLD, "broad", PLUM),
         both(130, oval(88, 152, 28, 21, GOLD, line("M60 160h56", FOREST, 5), shine=True))],
        [at(90, 86, feather_wing(WHITE, MINT), turn=22, scale=0.8),
         at(160, 62, feather_wing(WHITE, MINT), flip=True, turn=-34, scale=0.56),
         shape("M80 100Q76 44 132 30Q190 44 186 100L180 134L142 152L88 136Z", FOREST,
             line("M142 30V152M78 88H190", GOLD, 8), shine=True),
         _visor(YELLOW)],
        [spear(104, PLUM), at(0, -76, axe_head(0, GOLD), scale=0.8)], sleeve=FOREST, boots=GOLD, hands=GOLD, tilt=5,
        grip=(208, 186))


@figure("walk", 0.27)
def tower_shield():
    yield leg2(130, 204, foot(122, dark(IRON), width=18))
    yield leg(96, 204, foot(90, IRON, width=18))
    yield body(108, 210, at(-22, 0, _cuirass(STEEL, NAVY)), limb("M84 160Q90 184 120 182", IRON, 14))
    yield head(110, 142,
        at(-22, -4,
            limb("M131 30V16", GOLD, 4), shape("M131 10L92 18L131 28Z", BLUE), visage(NAVY, "open", "flat"),
            _open_helm(IRON)))
    yield weapon(150, 170,
        shape("M112 236V128Q112 112 130 112H150V96H168V112H186V96H204V112H216V236Z", STEEL,
            flat(rectangle(126, 126, 78, 98), NAVY),
            flat("M148 210V170h-6v-20h10v8h8v-8h10v8h8v-8h10v20h-6v40h-10v-14h-14v14Z", GOLD),
            dots(INK, (119, 140, 2), (119, 176, 2), (119, 212, 2), (210, 140, 2), (210, 176, 2), (210, 212, 2))))


@figure("walk")
def fireproof():
    yield from person(
        [garment("dress", COAL, panel(RED), line("M70 196h120M70 208h120", WHITE, 5))],
        [shape("M54 156Q62 80 84 50Q106 26 131 14Q166 34 184 58Q200 90 200 152Q130 168 54 156Z", RED,
             line("M60 60l90 100M96 30l100 110M54 110l50 50M150 24L56 130M180 56L86 160", WINE, 3)),
         shape(rectangle(98, 84, 88, 44, 18), SKIN), eyes(143, 106, BROWN, "fierce"),
         ball(138, 58, 15, WHITE, flat("M138 47c12 14 8 20 0 20c-8 0-12-6 0-20Z", BLUE))],
        [pole(104), shape("M-8-112Q26-120 40-88Q20-98-8-94Z", SILVER)], sleeve=COAL, boots=COAL, tilt=8,
        grip=(200, 184),
        off_hand=[line("M-18 14Q2-14 20 14"), shape("M-22 14H24L18 44H-16Z", WOOD, line("M-22 32h46", IRON, 5)),
                  oval(1, 14, 22, 5, SKY)])


@figure("walk")
def waterproof():
    yield prop(90, 170,
        limb("M80 72Q36 80 62 140", COAL, 7), box(46, 136, 34, 66, YELLOW, r=15), ball(52, 44, 9, ICE),
        ball(68, 22, 6, ICE))
    yield from person(
        [garment("tunic", TEAL, belt(COAL, BRONZE)), collar(BRONZE)],
        [box(118, 22, 26, 16, GOLD), ball(131, 90, 58, BRONZE, shine=True), ball(146, 98, 39, GOLD),
         ball(146, 98, 30, ICE, spot(146, 108, 28, 26, SKIN)), face(148, 101, mood="dot", gap=26, size=0.8),
         ball(88, 98, 10, SKY)],
        [pole(100, IRON), shape("M0-146L18-108L4-114V-96H-4V-114L-18-108Z", SILVER)], sleeve=TEAL, boots=BRONZE,
        hands=COAL, tilt=10, grip=(198, 182))


@figure("walk")
def windproof():
    yield prop(104, 226,
        line("M56 222Q80 238 104 226", INK, 9), line("M56 222Q80 238 104 226", STEEL, 3),
        ball(42, 216, 23, COAL, shine=True))
    yield tail(102, 148, streamer(MINT))
    yield from person(
        [garment("stout", WOOD, line("M80 164h100M76 184h110M80 204h100", BROWN, 3))],
        [limb("M131 34V16M104 16H156", GOLD, 3), shape("M152 6L172 16L152 26ZM112 16L100 4H88L96 16L88 28H100Z", RED),
         skull(), _open_helm(LEATHER), limb("M76 100H186", COAL, 5),
         [ball(x, 102, 19, GOLD, dots(MINT, (x, 102, 12)), line(f"M{x - 5} 104l8-8", WHITE)) for x in (166, 124)],
         shape("M86 126Q134 134 184 124Q182 160 134 162Q90 160 86 126Z", MINT, line("M96 142q40 10 80-2", JADE, 3))],
        sabre(90, 16), sleeve=WOOD, hands=LEATHER, tilt=20, grip=(200, 188))


def _vestment(colour, cloth=SNOW):
    return garment("robe", cloth, panel(colour), hem(GOLD, 230), sparkles(GOLD, (134, 186, 12)))


@figure("walk")
def fire_cleric():
    yield from person(
        [_vestment(GOLD, RED), collar(SNOW)],
        [visage(RED, "fierce", "frown"), hair(COAL, "cropped"),
         shape("M86 80Q72 34 132 4Q190 34 178 76Q132 66 86 80Z", RED, line("M136 4V70M80 74Q132 60 184 70", GOLD, 11)),
         shape(star(136, 44, 13, 4, 0.7), SNOW)],
        [pole(84, COAL, 52), flame(0, -96, 0.9), shape("M-22-100H22Q18-78 0-78Q-18-78-22-100Z", GOLD)], sleeve=RED,
        tilt=8, grip=(200, 180))


@figure("walk")
def water_cleric():
    yield from person(
        [_vestment(SNOW, BLUE)],
        [visage(BLUE, "calm", lashes=True), hair(SKY, "parted"),
         shape("M70 124C56 50 96 24 131 24C168 24 200 50 192 112Q184 62 140 58Q88 62 70 124Z", NAVY),
         limb("M94 78Q140 50 180 78", GOLD, 3), droplet(142, 72, SOUL, 0.6)],
        [pole(84, SILVER, 52), shape("M8-136C-36-134-34-78 4-80Q22-82 28-98C0-84-16-118 8-136Z", GOLD),
         droplet(14, -112, SKY, 0.7)],
        sleeve=BLUE, tilt=10, grip=(202, 180),
        behind=shape("M74 80Q58 150 40 190Q120 206 186 180L190 80Z", NAVY, line("M40 186Q120 202 186 176", GOLD, 9)))


@figure("walk")
def wind_cleric():
    yield from person(
        [_vestment(MINT, FOREST)],
        [skull(TAN), shape("M94 120Q142 108 180 118Q180 160 158 172Q152 188 166 196Q110 190 94 120Z", SNOW),
         eyes(141, 104, mood="shut"), line("M108 94l22-3M174 93l-20-3", WHITE, 8), oval(143, 116, 8, 6, TAN),
         line("M122 134q14-2 21-10q8 8 20 9", width=3),
         oval(130, 54, 66, 34, GREEN, line("M70 70Q120 62 150 20M96 88Q150 70 176 30M150 66q20 14 40 6", FOREST)),
         leaf(146, 56, WHITE, 12, 1), ball(146, 60, 9, GOLD)],
        [pole(30, GOLD, 16),
         shape("M0-24C-44-40-34-96-20-86L-12-104L0-94L12-104L20-86C34-96 44-40 0-24Z", MINT,
             line("M0-26V-92M0-26L-20-84M0-26L20-84", JADE, 3)),
         ball(0, -28, 7, RED)],
        sleeve=FOREST, hands=TAN, tilt=16, grip=(198, 180))


@figure("walk")
def holy_sister():
    yield from person(
        [_vestment(GOLD), collar(WHITE)],
        [visage(GOLD, "shut", lashes=True), hair(PINK, "straight"),
         shape("M68 110L52 44Q92 54 106 32H156Q168 50 204 40L192 104Q180 66 134 66Q86 68 68 110Z", WHITE,
             line("M68 110Q86 68 134 66Q180 66 192 104", GOLD, 14)),
         limb(ellipse(131, 17, 32, 7), YELLOW, 4)],
        [pole(76, GOLD, 52), glow(0, -104, 34, YELLOW), [leaf(0, -76, WHITE, turn, 0.9) for turn in (-40, 40, 0)],
         ball(0, -78, 7, JADE)],
        sleeve=SNOW, tilt=14, grip=(198, 184), behind=long_hair(SNOW))
