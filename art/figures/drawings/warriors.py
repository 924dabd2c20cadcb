"""The warrior tribe."""

from features import cheeks, eyes, feather_wing, flame, leaf, mouth, one_eye, ribbon, sparkles
from gear import axe_head, bow, fork, pole, sabre
from geometry import ellipse
from kit import at, ball, both, box, dots, flat, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BLUSH, BROWN, COAL, CREAM, CRIMSON, GOLD, GREEN, ICE, INK, IRON, JADE, LEATHER, NAVY, ORANGE, PINK,
    RED, ROSE, SILVER, SKY, SNOW, STEEL, TEAL, WHITE, WINE, WOOD, YELLOW, dark)
from people import belt, garment, person
from rig import arm2, body, figure, head, leg, leg2, tail, weapon, wing


@figure("walk", 0.24)
def merfolk():
    yield tail(66, 140,
        shape("M72 130Q44 96 16 96Q32 138 16 180Q46 178 72 154Z", YELLOW,
            line("M62 138L32 116M62 146L32 162", AMBER, 3)))
    yield leg2(140, 190, limb("M142 186V230", dark(SKY), 9), shape("M134 228h14l20 12h-36Z", dark(YELLOW)))
    yield leg(108, 190, limb("M110 186L106 230", SKY, 9), shape("M98 228h14l20 12h-36Z", YELLOW))
    yield weapon(170, 164,
        limb("M166 168L206 182", SKY, 9), at(210, 182, fork(80, CREAM, ROSE), turn=8), ball(210, 182, 9, SKY))
    yield body(124, 190,
        shape("M76 104Q56 88 54 68Q72 72 80 66Q78 50 86 44Q100 50 108 46Q112 34 122 32Q152 50 158 88Z", YELLOW,
            line("M92 92L78 68M114 82L106 48M136 80Q134 58 124 44", AMBER, 3)),
        oval(124, 136, 68, 60, BLUE,
            spot(140, 190, 70, 36, ICE), line("M78 112q10 8 0 16q10 8 0 16M94 104q10 8 0 16q10 8 0 16", SKY, 3),
            shine=True),
        line("M134 94l30 8", width=6), ball(148, 122, 21, WHITE), one_eye(152, 122, mood="dot", iris=INK, size=1.5),
        oval(188, 150, 12, 7, PINK), oval(190, 140, 13, 7, PINK), spot(146, 154, 10, 6, BLUSH))
    yield arm2(116, 154, shape("M120 152Q96 150 84 168Q100 172 104 186Q122 174 120 152Z", YELLOW))


@figure("walk", 0.23)
def miner_mole():
    fur = "#8d6a63"
    yield weapon(160, 170,
        at(200, 186,
            pole(88, WOOD, 30), shape("M-42-70Q0-116 42-70Q0-88-42-70Z", STEEL), box(-8, -98, 16, 20, IRON), turn=12),
        limb("M164 176L194 186", fur, 15), ball(200, 186, 12, PINK))
    yield leg2(146, 226, oval(152, 232, 20, 8, dark(PINK)))
    yield body(120, 230,
        limb("M66 212q-20 2-22-12", PINK, 5),
        shape("M120 80C176 80 176 140 180 190Q180 234 120 234Q60 234 62 190C64 140 64 80 120 80Z", fur,
            flat("M50 200h50v-22h56v22h40v40H50Z", ORANGE), line("M102 180l-8-20M154 180l8-20", ORANGE, 7),
            box(116, 192, 26, 18, AMBER)),
        oval(150, 146, 25, 16, CREAM), box(144, 158, 13, 11, WHITE, r=2), ball(168, 138, 12, ROSE, shine=True),
        [ball(x, 122, 13, COAL, line(f"M{x - 5} 122l6-6", WHITE, 3)) for x in (116, 150)],
        line("M129 120h8M104 120H72"), spot(102, 146, 10, 6, BLUSH))
    yield leg(100, 226, oval(102, 232, 21, 8, PINK))
    yield head(120, 104,
        box(114, 40, 18, 26, CREAM), flame(123, 40, 0.55),
        shape("M70 102Q70 60 122 60Q172 60 172 100Z", YELLOW, line("M122 60v40", AMBER, 12), shine=True),
        box(60, 96, 126, 11, AMBER))
    yield arm2(78, 170, shape("M62 196l-2 18l10-10l6 14l6-14l10 8l-2-18Z", CREAM), oval(76, 186, 16, 15, PINK))


@figure("walk", 0.26)
def lizardman():
    skin = "#4fb9c9"
    scallop = shape("M-12 34L-38-2Q-42-24-24-26Q-18-42 0-36Q18-42 24-26Q42-24 38-2L12 34Z", PINK,
        line("M0 30V-34M-4 30L-24-24M4 30L24-24", ROSE, 3))
    yield tail(104, 200,
        shape("M106 214Q30 236 14 166Q48 200 104 182Z", skin, line("M36 190l-8 16M58 194l-4 22M80 192v24", TEAL, 6)))
    yield from person(
        [garment("tunic", skin,
             spot(140, 176, 18, 36, CREAM), line("M104 146L160 190", LEATHER, 7), flat("M80 194h100v30H80Z", NAVY),
             belt(y=194))],
        [shape("M150 54L142 14L122 34L100 14L94 44L64 40L76 70L52 84L84 108Z", ORANGE,
             line("M122 34l4 20M94 44l10 16M76 70l16 6", RED, 3)),
         shape("M82 100C82 60 112 48 140 50Q166 52 180 76L220 92Q232 116 206 128C160 150 82 156 82 100Z", skin,
             flat("M110 130Q170 122 230 106V160H110Z", CREAM), dots(TEAL, (104, 98, 5), (114, 112, 4), (100, 114, 3)),
             shine=True),
         one_eye(148, 90, YELLOW, "fierce", 1.25), line("M146 122Q186 122 220 110M206 98v2"),
         shape("M170 122l5 9l5-10ZM192 118l6 8l3-11Z", WHITE)],
        sabre(74, 20), sleeve=skin, hands=skin, boots=skin, tilt=48, grip=(186, 196),
        shield=[scallop, box(-16, 28, 32, 12, ROSE)])


@figure("walk")
def fox_archer():
    yield tail(102, 200,
        shape("M104 210C30 230 4 170 26 112Q40 140 62 146Q92 160 104 188Z", ORANGE,
            flat("M0 100H70L56 160L42 152L34 170L24 156L6 170Z", WHITE)))
    yield from person(
        [garment("dress", WHITE,
             flat("M108 150L156 166V182H104Z", COAL), flat("M70 182h120v50H70Z", TEAL),
             line("M112 190l-6 34M132 192v34M152 190l6 34", NAVY, 3)),
         ribbon(134, 184, RED, 0.6)],
        [both(132,
             shape("M82 82Q66 40 76 12Q108 26 120 58Z", ORANGE,
                 flat("M60 0h50L72 40Z", LEATHER), flat("M88 68Q80 50 82 40Q98 46 106 60Z", CREAM))),
         shape("M82 90Q90 52 132 52Q176 52 184 92L208 114Q180 148 134 146Q96 146 62 118Z", ORANGE,
             flat("M56 116Q110 102 142 122Q170 104 214 112V150H56Z", WHITE)),
         eyes(142, 99, JADE, "calm", 44), oval(150, 121, 6, 4, INK), mouth(149, 129, "cat", 0.9),
         dots(WHITE, (122, 80, 6), (162, 79, 5)), leaf(126, 60, GREEN, 34, 0.95)],
        bow(CRIMSON), sleeve=WHITE, hands=LEATHER, tilt=0, grip=(204, 178))


@figure("walk", 0.3)
def minotaur():
    fur = "#a8643e"
    yield tail(84, 200, limb("M84 202Q46 210 42 180", fur, 5), flame(42, 184, 0.55, COAL, COAL))
    yield from person(
        [garment("stout", fur,
             spot(134, 170, 34, 24, WOOD), line("M110 166q12 10 24 0q12 10 24 0", LEATHER, 3),
             flat("M60 196h140v30H60Z", RED), belt(COAL, GOLD, 196)),
         oval(90, 150, 24, 19, IRON, dots(SILVER, (82, 148, 3), (98, 144, 3)))],
        [both(128,
             shape("M92 76C44 78 34 40 52 14Q58 48 98 48Z", CREAM, flat("M30 10h40v22H30Z", RED)),
             leaf(86, 90, fur, -104, 0.8)),
         box(80, 44, 98, 94, fur, r=36),
         shape("M104 52L112 28L126 40L140 24L146 42L158 40L150 66L132 58L118 70Z", COAL),
         eyes(138, 88, RED, "fierce", 44), limb(ellipse(144, 144, 12, 13), GOLD, 4), oval(142, 121, 39, 21, "#f0bf9b"),
         spot(128, 119, 5, 7, INK), spot(158, 119, 5, 7, INK)],
        [pole(110, LEATHER), at(0, -78, both(0, axe_head(0)), scale=0.95), ball(0, -78, 8, RED)], sleeve=fur, hands=fur,
        boots=COAL, tilt=3, grip=(212, 196))


@figure("walk", 0.29)
def walrus():
    hide = "#b99084"
    anchor = group(
        pole(100, IRON, 20), limb("M-16-24H16", IRON, 6), limb("M-28-76Q-24-106 0-106Q24-106 28-76", STEEL, 10),
        both(0, shape("M-38-84L-28-60L-16-82Z", STEEL)), limb(ellipse(0, 30, 8, 8), IRON, 3))
    yield weapon(164, 160, at(206, 180, anchor, turn=5), limb("M166 164L202 180", hide, 19))
    yield leg2(150, 226, shape("M136 222h30l22 18h-52Z", dark(hide)))
    yield body(116, 230,
        shape("M80 200Q50 214 36 208Q26 192 12 194Q14 212 24 220Q12 226 12 238H90Z", hide),
        oval(114, 172, 70, 62, SNOW,
            line("M40 160h150M40 182h150", BLUE, 11), flat("M40 208h150v40H40Z", NAVY), belt(y=208)))
    yield leg(100, 226, shape("M82 224h32l20 16h-56Z", hide))
    yield head(122, 142,
        both(122, shape("M82 72Q46 66 52 26Q64 48 90 48Z", CREAM)), oval(122, 104, 56, 44, hide),
        shape("M70 82Q72 36 122 36Q172 36 174 80Z", STEEL, line("M124 36v44", GOLD, 9), shine=True),
        box(66, 74, 112, 12, GOLD), eyes(134, 101, mood="dot", gap=50),
        both(136,
            shape("M114 130Q112 164 124 184Q126 158 130 132Z", WHITE),
            oval(120, 124, 20, 15, CREAM, dots(BROWN, (112, 122, 2), (120, 129, 2), (123, 120, 2)))),
        oval(136, 111, 9, 6, INK))
    yield arm2(70, 156, shape("M72 150Q40 164 44 204Q76 194 86 164Z", hide))


@figure("fly", 0.27)
def tengu():
    plumage = "#5b5a96"
    yield wing(100, 156,
        at(112, 150, feather_wing(dark(plumage), NAVY), scale=1.2, turn=10),
        at(104, 172, feather_wing(plumage, SKY), scale=1.25, turn=-10))
    yield leg2(142, 204,
        limb("M146 204l8 14", YELLOW, 6), at(156, 222, box(-3, 0, 8, 13, WINE), box(-14, -4, 30, 8, RED), turn=-14))
    yield leg(114, 204,
        limb("M114 204l-6 14", YELLOW, 6), at(106, 222, box(-3, 0, 8, 13, WINE), box(-14, -4, 30, 8, RED), turn=14))
    yield weapon(154, 158,
        limb("M152 158L188 176", WHITE, 16), at(196, 180, sabre(132, 10, SILVER, COAL), turn=26),
        ball(196, 180, 10, YELLOW))
    yield body(128, 200,
        shape("M106 138L102 178L88 206H124L130 196L136 206H172L158 178L152 138Z", WHITE,
            flat("M70 180h120v50H70Z", JADE), line("M118 140v38M148 140v38", GOLD, 8)),
        [ball(x, 166, 9, ORANGE) for x in (118, 148)])
    yield head(130, 142,
        shape("M96 56L60 54L74 76L50 88L72 102L60 126L100 134Z", plumage),
        oval(130, 96, 53, 48, plumage, spot(146, 104, 42, 26, SNOW)), eyes(143, 100, RED, "fierce", 42),
        shape("M134 118Q152 100 202 126Q162 142 140 136Z", YELLOW, line("M140 126h52", width=3)),
        at(140, 54, shape("M-20 0L-15-24L0-32L15-24L20 0Q0 8-20 0Z", RED, line("M0-32V6", WINE, 3)), turn=12),
        ribbon(116, 54, WHITE, 0.7, -30))


@figure("walk", 0.24)
def penguin():
    fish = group(
        shape("M0-14L-16 10H16Z", SKY),
        shape("M0-10C-26-40-20-92 0-124C20-92 26-40 0-10Z", ICE,
            flat("M0 0V-130H-30V0Z", SKY), line("M-14-78q14 8 28 0", width=3), dots(INK, (4, -94, 4))),
        sparkles(WHITE, (22, -104, 10)))
    yield weapon(166, 160, at(200, 180, fish, turn=14), shape("M164 150Q196 160 208 184Q180 188 162 178Z", NAVY))
    yield leg2(146, 228, oval(152, 232, 21, 8, dark(AMBER)))
    yield body(122, 230,
        shape("M70 200L44 226L84 224Z", NAVY),
        shape("M122 66C176 66 180 130 182 180Q182 232 122 232Q62 232 64 180C66 130 70 66 122 66Z", NAVY,
            flat("M138 104C100 80 92 130 106 150Q84 226 136 232Q192 226 172 150C186 120 172 84 138 104Z", WHITE)),
        eyes(138, 118, BLUE, "fierce", 38, 0.9), cheeks(140, 136, 60),
        shape("M130 132Q146 122 166 134Q146 148 130 132Z", AMBER), limb("M72 152Q124 170 176 152", RED, 9),
        shape("M142 162h18l4 30h-20Z", RED))
    yield leg(104, 228, oval(106, 232, 22, 8, AMBER))
    yield head(122, 96,
        at(120, 92,
            flame(0, -46, 0.7, BLUE, SKY),
            shape("M-50 0L-38-50H38L50 0Z", STEEL, line("M-46-20h92", IRON, 3), line("M-28-42l-3 14", WHITE, 5)),
            box(-56, -6, 112, 11, SILVER), turn=-8))
    yield arm2(78, 168, shape("M80 166Q46 176 42 204Q76 204 92 178Z", dark(NAVY)))
