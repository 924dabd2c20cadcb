"""Villagers, the militia and bandits."""

from features import eyes, leaf, mouth, ribbon
from gear import bow, fork, knife, sword
from geometry import puff
from kit import at, ball, both, box, dots, flat, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUSH, BROWN, COAL, CREAM, FOREST, GOLD, GREEN, INK, IRON, LEATHER, LIME, ORANGE, PLUM, RED, SILVER, SKIN,
    STEEL, STRAW, TAN, WHITE, WOOD, dark)
from people import belt, collar, cowl, dome, garment, hair, hood, panel, person, skull, streamer, visage
from rig import figure, prop, tail


def _moustache(colour):
    return both(143, shape("M143 118Q130 112 118 124L110 122Q116 138 143 128Z", colour))


@figure("walk")
def farmer():
    turnip = group(leaf(-6, -24, GREEN, -30, 0.6), leaf(6, -26, LIME, 20, 0.6),
                   shape("M0 -18C18 -18 22 2 12 12Q4 20 0 30Q-4 20-12 12C-22 2-18-18 0-18Z", WHITE,
                         flat("M-20 -20H20V-4Q0 2-20-4Z", "#b77ad8")))
    yield from person(
        [garment("tunic", CREAM,
             flat("M80 184h34v-20h38v20h30v50H80Z", "#6c8fc0"), line("M116 166l-4-24M150 166l2-24", "#6c8fc0", 7),
             box(126, 182, 16, 14, ORANGE, r=2),
             flat("M92 206h22v18H92Z", "#c9a06a"), line("M92 206h22v18H92Z", "#f7eede", 2))],
        [visage(BROWN, "dot", "frown"), hair(BROWN, "cropped"), line("M150 128l32 6", GREEN, 3),
         dots("#d98a5e", (112, 120, 2.5), (120, 124, 2.5), (106, 125, 2.5), (160, 119, 2.5), (167, 123, 2.5)),
         oval(128, 68, 84, 18, STRAW, line("M50 70l-8 6M62 80l-4 8M196 78l6 8M208 66l8 4", "#b98f3e", 3)),
         shape("M88 66Q86 22 130 22Q172 22 170 64Q130 76 88 66Z", STRAW,
             line("M84 60Q130 72 176 58", RED, 9), shine=True)],
        fork(66, WOOD, STEEL), sleeve=CREAM, tilt=22, off_hand=at(0, 14, turnip))


@figure("walk")
def militia_sword():
    yield from person(
        [garment("tunic", "#d9a05f", line("M134 146v24M127 154h14M127 163h14", LEATHER, 3), belt()), collar(GREEN)],
        [visage(BROWN, "fierce", "laugh"), hair(ORANGE, "spiky"),
         dots(WOOD, (104, 120, 1.6), (111, 124, 1.6), (113, 118, 1.6)),
         at(128, 68,
             limb("M-58-8H-104", LEATHER, 9),
             shape("M-56 0L-50-38Q0-50 50-38L56 0Z", STEEL, line("M-38-30l-3 18", WHITE, 5)),
             box(-64, -6, 128, 11, SILVER), turn=-8)],
        sword(92, 10, WOOD, BROWN), sleeve="#d9a05f",
        off_hand=[ball(0, 0, 24, WOOD, line("M-10-24v48M10-24v48", BROWN, 3)), box(-16, -5, 32, 10, BROWN)])


@figure("walk")
def militia_spear():
    bamboo = group(
        limb("M0 44V-112", LIME, 9), shape("M-7-108V-146L7-122V-108Z", CREAM),
        line("M-6-30h12M-6-62h12M-6-94h12", width=3))
    yield from person(
        [shape("M94 146Q74 184 94 222H166Q186 184 166 146Z", WOOD,
             line("M112 146q-10 38 0 76M132 146v76M152 146q8 38 0 76", BROWN, 3),
             line("M80 160h100M80 206h100", IRON, 8))],
        [shape(puff(80, 104, 10, 18, 6), LEATHER), skull(), line("M108 60q8-6 18-7", WHITE, 5),
         line("M134 44q-4-18 10-16", width=4), eyes(141, 104, mood="dot"),
         line("M110 90l18 4M170 89l-16 4", LEATHER, 7), limb("M82 78Q132 62 182 76", WHITE, 7),
         ribbon(74, 76, WHITE, 0.9, 70), _moustache(LEATHER), oval(144, 114, 8, 6, BLUSH)],
        bamboo, sleeve=SKIN, grip=(200, 180), tilt=10)


@figure("walk")
def militia_archer():
    olive = "#8a9a4c"
    yield prop(100, 170,
        at(76, 164,
            [at(x, -22, limb("M0 0V-14", CREAM, 2), leaf(0, -10, RED, size=0.5)) for x in (-7, 7)],
            box(-13, -24, 26, 60, BROWN), turn=-44))
    yield from person(
        [garment("tunic", CREAM, line("M156 144L102 194", BROWN, 8), belt()),
         shape("M100 138H160L168 164L132 172L92 164Z", olive)],
        [hood(olive), visage(FOREST, "calm", "flat", lashes=True),
         shape("M90 112Q86 72 142 70Q178 74 184 104Q162 96 150 80Q130 100 90 112Z", BROWN), cowl(olive, dark(olive)),
         [oval(x, y, 8, 8, BROWN) for x, y in ((104, 160), (100, 148), (96, 136))]],
        bow(), sleeve=CREAM, tilt=0, grip=(204, 172))


@figure("walk")
def bandit():
    yield prop(100, 160,
        shape("M96 150C60 104 14 140 24 184C32 214 92 210 100 176Z", "#c9ab7c",
            box(40, 164, 20, 18, BROWN, r=2), line("M90 150l-26-4M90 158l-20 12", BROWN, 3)),
        ball(46, 128, 9, GOLD))
    yield from person(
        [garment("tunic", LEATHER, panel(TAN), belt(RED, GOLD))],
        [visage(BROWN, "fierce", "grin", TAN), ribbon(68, 82, RED, 1.3, 60),
         dome(RED, dots(WHITE, (110, 62, 4), (140, 46, 4), (160, 66, 4), (134, 68, 3), (88, 74, 3))),
         line("M84 118L150 80"), oval(120, 106, 13, 13, COAL)],
        knife(), sleeve=TAN, hands=TAN, tilt=34, grip=(188, 184))


@figure("walk", 0.27)
def bandit_chief():
    cleaver = group(
        limb("M0 18V-24", LEATHER, 7),
        shape("M-8-22V-104H34V-68l-8 5l8 6V-22Z", STEEL, line("M29-104v84", SILVER, 9), dots(INK, (5, -90, 4))))
    yield from person(
        [garment("stout", TAN,
             flat("M60 130h54l-8 60H60ZM200 130h-46l8 60h40Z", BROWN), flat("M60 194h140v40H60Z", PLUM),
             belt(LEATHER, GOLD, 192))],
        [shape("M70 80Q50 130 64 164L96 150L190 140Q200 100 188 76Z", BROWN), skull(TAN),
         shape(
             "M84 112Q110 128 142 116Q168 124 184 110Q188 146 166 156L160 170L146 162L134 176L124 162L106 166"
             "Q82 146 84 112Z",
             COAL),
         eyes(141, 100, AMBER, "fierce", size=0.9), mouth(142, 134, "grin", 1.2),
         both(131, ball(86, 36, 16, BROWN, dots(WOOD, (86, 36, 7)))), dome(BROWN, brim=80), oval(146, 62, 22, 14, WOOD),
         spot(148, 57, 8, 5, INK), eyes(140, 44, mood="shut", gap=48, size=0.6)],
        cleaver, sleeve=TAN, hands=TAN, tilt=10, grip=(202, 190))


@figure("walk")
def bandit_shadow():
    yield tail(104, 146,
        shape("M104 136Q70 110 46 122Q28 130 10 108Q10 152 48 146Q74 140 104 158Z", ORANGE), streamer(dark(ORANGE)))
    yield from person(
        [garment("tunic", COAL, line("M108 144l44 40M154 144l-46 40", IRON, 5), belt(ORANGE, STEEL)), collar(ORANGE)],
        [leaf(92, 62, RED, -64, 1.2), leaf(96, 58, CREAM, -34, 1.1), skull(TAN),
         shape("M82 92Q140 80 186 90L184 118Q160 124 142 112Q116 128 84 118Z", COAL), spot(121, 105, 14, 10, WHITE),
         spot(163, 104, 12, 10, WHITE), eyes(144, 105, mood="dot", gap=42), mouth(146, 131, "grin", 0.9),
         shape("M66 92Q70 40 120 36Q160 34 214 84Q140 72 66 92Z", PLUM,
             line("M66 86Q140 66 210 80", ORANGE, 7), shine=True)],
        knife(), sleeve=COAL, hands=TAN, boots=COAL, tilt=40, grip=(186, 180),
        off_hand=at(2, 0, knife(), turn=-118, scale=0.9))
