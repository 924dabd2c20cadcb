"""The demon tribe."""

from features import bat_wing, eyes, face, foot, mouth, sparkles
from gear import fork, pole, round_shield
from geometry import ellipse, puff, star
from kit import at, ball, both, box, dots, flat, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BLUSH, BONE, BROWN, COAL, CREAM, CRIMSON, FOREST, GOLD, GREEN, ICE, INK, IRON, JADE, LEATHER, LILAC,
    LIME, NAVY, PINK, PLUM, RED, ROSE, SILVER, SKIN, SKY, SNOW, STEEL, STRAW, VIOLET, WHITE, WINE, WOOD, YELLOW, dark)
from people import belt, bob, fur_collar, garment, hair, hem, panel, pauldrons, person, skull, visage
from rig import body, figure, head, leg, leg2, prop, tail, weapon, wing, wing2


def _goblin_head(skin, iris, *paint):
    return group(
        shape("M178 90Q200 74 226 70Q216 108 182 120Z", skin),
        shape("M88 88Q54 68 16 68Q34 118 86 124Z", skin, flat("M80 98Q58 84 36 82Q52 108 80 112Z", BLUSH)),
        oval(132, 102, 56, 45, skin, paint), eyes(142, 102, iris, "fierce", 44), mouth(144, 128, "grin", 1.25),
        shape("M140 108Q166 106 164 116Q154 122 140 118", skin))


@figure("walk", 0.23)
def goblin():
    skin = "#8fcf5a"
    stone_axe = group(
        pole(84, WOOD, 22),
        shape("M-14-78L22-92L38-98Q50-72 38-46L20-56L-14-60Z", STEEL, line("M30-84l4 14l-5 10", IRON, 3)),
        line("M-7-82L7-56M7-84L-7-58", STRAW, 5))
    yield from person(
        [garment("tunic", WOOD,
             dots(LEATHER, (112, 170, 5), (146, 164, 4), (128, 204, 5), (152, 204, 4)), belt(RED, BONE))],
        [_goblin_head(skin, YELLOW), limb("M130 40q-2-14 10-20", LEATHER, 7),
         shape("M82 82Q80 36 132 36Q182 36 182 78Q134 66 82 82Z", "#d9773f",
             line("M92 50l22 26M112 38l28 34M140 36l26 36M172 48l-22 26M150 36l-28 38M122 36L96 74", BROWN, 3)),
         limb("M82 80Q134 64 182 76", RED, 6)],
        stone_axe, sleeve=skin, hands=skin, boots=skin, tilt=18, grip=(190, 188))


@figure("walk")
def goblin_elite():
    skin = "#56a86a"
    club = group(
        shape(star(0, -76, 38, 8, 0.55), SILVER),
        shape("M-6 20L-20-76C-22-112 22-112 20-76L6 20Z", COAL, dots(SILVER, (0, -84, 5), (-4, -60, 4), (8, -68, 3))))
    yield from person(
        [garment("tunic", COAL, line("M104 144L160 190", CRIMSON, 10), belt(LEATHER, BONE)),
         shape("M84 148L76 126L100 140Z", BONE), pauldrons(IRON)],
        [shape("M104 68L84 30L112 40L114 8L134 32L152 10L154 40L174 32L160 68Z", ROSE),
         _goblin_head(skin, RED, line("M94 116l16 4M96 127l14 2M130 62v20M142 62v18", WHITE, 5)),
         limb(ellipse(48, 112, 6, 8), GOLD, 2)],
        club, sleeve=skin, hands=skin, boots=COAL, tilt=18, grip=(190, 190), off_hand=round_shield(CRIMSON, IRON, 24))


@figure("fly", 0.22)
def imp():
    skin = "#7fa8f5"
    yield wing(106, 160, at(106, 164, bat_wing(PLUM), scale=0.9, turn=-22))
    yield tail(112, 194, limb("M114 194Q84 228 62 208", skin, 5), shape("M68 198L42 190L50 220Z", ROSE))
    yield weapon(150, 166,
        limb("M148 166L190 176", skin, 10), at(194, 176, fork(66, PLUM, ICE), turn=14), ball(194, 176, 9, skin))
    yield body(128, 180,
        limb("M118 196l-8 22M140 196l8 10l-6 12", skin, 11),
        oval(128, 176, 28, 30, skin, flat("M90 184h80v30h-80Z", PLUM), spot(134, 168, 12, 12, ICE)),
        limb("M106 164l-10 14l12 6", skin, 9))
    yield head(130, 148,
        both(130,
            shape("M88 84Q62 70 42 40Q28 108 84 126Z", skin, flat("M80 98Q60 84 50 68Q52 102 80 114Z", LILAC)),
            shape("M98 72Q90 46 104 30Q108 50 122 60Z", CREAM)),
        oval(130, 104, 52, 46, skin, flat("M104 50h56l-14 22l-8 14l-10-14Z", NAVY)),
        face(139, 106, YELLOW, "fierce", "fang", 42, 1.1))


@figure("walk")
def lesser_demon():
    horn = limb("M100 64C76 30 42 56 54 84Q64 100 78 86", STRAW, 15)
    yield wing(102, 160, at(100, 172, bat_wing(WINE), scale=1.15, turn=-14))
    yield tail(104, 204, limb("M104 204Q70 236 48 216", RED, 6), shape("M56 208L28 198L38 230Z", COAL))
    yield from person(
        [garment("tunic", RED,
             line("M114 164q10 8 20 0q10 8 18 0", WINE, 3), flat("M80 188h100v40h-100Z", COAL), belt(GOLD, WINE)),
         fur_collar(COAL)],
        [skull(RED), shape("M104 52L116 26L128 40L142 20L150 42L164 36L162 58L138 78Z", COAL),
         both(131, horn, line("M78 46l4 13M56 62l13 5", BROWN, 3)), eyes(141, 102, YELLOW, "fierce"),
         mouth(142, 124, "fang", 1.4), shape("M132 143l10 18l8-19Z", COAL)],
        fork(96, COAL, AMBER), sleeve=RED, hands=RED, boots=COAL, tilt=12, grip=(200, 184))


@figure("fly")
def evil_eye():
    yield wing2(168, 120, at(172, 122, bat_wing(FOREST), flip=True, scale=1.1))
    yield wing(88, 120, at(86, 122, bat_wing(JADE), scale=1.15))
    yield tail(128, 170,
        limb("M102 168Q84 194 100 206Q112 214 100 222M156 168Q174 188 160 204", dark(VIOLET), 9),
        limb("M130 176Q120 200 134 212Q144 222 134 228", VIOLET, 10))
    yield body(128, 130,
        both(128, shape("M94 76Q84 50 94 34Q102 54 120 62Z", CREAM)), ball(128, 122, 62, VIOLET, shine=True),
        oval(138, 116, 42, 36, WHITE,
            dots(JADE, (148, 118, 24)), dots(LIME, (148, 124, 15)), spot(149, 118, 7, 18, INK),
            dots(WHITE, (137, 108, 7)), flat("M90 70H190V102L90 90Z", LILAC), line("M90 90L190 102", width=5)),
        shape("M124 164l5 11l6-9ZM146 166l5 9l4-12Z", WHITE), line("M114 160Q138 172 162 159"))


@figure("walk", 0.27)
def arachne():
    yield leg2(120, 196, limb("M96 196L52 182L30 234M150 196L196 190L222 234", dark(PLUM), 8))
    yield tail(100, 190,
        oval(68, 168, 52, 46, NAVY,
            line(
                "M60 166l-40-24M60 166V120M60 166l-42 18M60 166l0 44M60 166l40-26M40 154Q54 152 60 142Q68 152 80 153"
                "M40 154q4 10 0 20q14 4 20 16",
                ICE, 3)))
    yield leg(128, 200,
        limb("M112 204L80 196L66 234M124 208L106 214L104 235M144 208L166 210L170 235M150 202L184 202L198 234", VIOLET,
            8))
    yield head(130, 142, bob(SNOW))
    yield body(130, 206,
        shape("M110 138L106 174Q92 192 96 210Q132 226 168 208Q168 190 154 174L150 138Z", PLUM,
            panel(SKY), line("M122 160l24 10M146 160l-24 10", WHITE, 3), hem(ICE, 208)))
    yield head(130, 142,
        visage(ROSE, "calm", "cat", lashes=True), hair(SNOW, "straight"),
        both(131, ball(80, 46, 18, SNOW, line("M66 40q16-2 26 12M66 52q12-2 20 10", STEEL, 3))),
        [ball(x, y, 5, ROSE) for x, y in ((112, 66), (130, 60), (150, 60), (168, 66))])
    yield weapon(154, 160,
        limb("M154 160L190 166", PLUM, 11), limb("M198 160L196 114M204 160L232 124", GOLD, 3),
        ball(204, 162, 20, ICE, line("M186 152q22 0 34 20M186 164q16 0 26 18M204 142q10 6 18 18", BLUE, 3)),
        ball(186, 170, 8, SKIN))


@figure("hop")
def mimic():
    def teeth(y, rise):
        return shape(f"M70 {y}" + f"l11 {rise}l11 {-rise}" * 6 + "Z", WHITE)
    yield body(128, 236,
        shape("M56 168L70 116L190 82L196 168Z", WINE), teeth(168, -20),
        box(50, 166, 156, 72, CRIMSON, line("M50 192h156M50 214h156", WINE, 3), r=8), box(48, 164, 20, 76, GOLD),
        box(188, 164, 20, 76, GOLD), box(112, 184, 30, 34, GOLD, dots(INK, (127, 197, 5)), line("M127 198v10")))
    yield tail(140, 156,
        shape("M122 160C150 120 214 130 226 172Q236 210 212 212Q190 210 190 184Q184 160 122 160Z", PINK,
            line("M164 146Q206 152 210 190", ROSE, 3)))
    yield head(54, 150,
        at(54, 146,
            at(-54, -146,
                teeth(144, 22),
                shape("M50 146V116Q52 74 96 74H164Q206 76 208 116V146Z", CRIMSON,
                    line("M60 70V150M198 70V150M50 142H208", GOLD, 18), line("M70 70V133H188V70", width=3)),
                eyes(134, 104, YELLOW, "fierce", 52, 1.3)),
            turn=-20))
    yield prop(30, 200, ball(26, 228, 11, GOLD), ball(30, 186, 9, GOLD), sparkles(YELLOW, (222, 104, 11)))


@figure("fly", 0.27)
def gargoyle():
    stone = "#a3abb8"
    yield wing2(150, 140, at(160, 134, bat_wing(dark(IRON)), flip=True, scale=1.25, turn=-14))
    yield wing(100, 150, at(98, 146, bat_wing(IRON), scale=1.4, turn=6))
    yield tail(96, 206, limb("M100 208Q56 228 44 198", stone, 9), shape("M30 204L36 174L60 196Z", IRON))
    yield body(128, 210,
        foot(150, dark(stone), 200), oval(126, 180, 42, 40, stone, line("M112 176q12 8 22 0M134 186v20", IRON, 3)),
        foot(102, stone, 206, 24), oval(102, 204, 21, 18, stone, flat(puff(94, 190, 14, 7, 6), GREEN)))
    yield head(132, 146,
        both(132, shape("M102 68Q80 44 98 18Q102 42 124 54Z", BONE), shape("M88 90L58 76L70 110L90 120Z", stone)),
        shape("M84 84L104 56H160L182 84L184 124L160 150H110L84 126Z", stone,
            flat(puff(108, 58, 26, 13, 8), GREEN), line("M154 56l-6 12l8 8", width=3)),
        shape("M104 88L132 98Q128 114 112 110ZM174 88L148 98Q152 114 168 110Z", LIME), line("M114 134Q140 124 166 134"),
        shape("M116 133l4-15l8 12ZM152 130l8-12l4 15Z", WHITE))
    yield weapon(160, 170,
        shape("M168 226V160Q170 134 198 134Q226 134 228 160V226Z", STEEL,
            line("M198 180q-8-2-4-10q12-8 18 6q2 18-18 18q-16-4-14-24", FOREST, 5),
            flat(puff(214, 226, 22, 13, 8), GREEN), shine=True))
