"""The ghost tribe."""

from features import face, flame, leaf, one_eye, ribbon, sparkles
from gear import pole
from geometry import ellipse
from kit import at, ball, both, box, dots, flat, glow, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BONE, BROWN, CREAM, CRIMSON, FOREST, GOLD, GREEN, ICE, INK, IRON, JADE, LEATHER, MINT, NAVY, ORANGE,
    PINK, PLUM, RED, ROSE, SILVER, SKIN, SKY, SNOW, STRAW, VIOLET, WHITE, WINE, WOOD, YELLOW)
from rig import body, figure, head, leg, prop, tail, weapon, wing


def _sheet(colour, *marks):
    return shape(
        "M62 116C62 70 90 48 126 48C164 48 188 74 188 116C188 190 152 228 98 228Q52 228 22 194Q58 200 68 178"
        "Q62 150 62 116Z",
        colour, marks)


@figure("float", 0.24)
def bake_ghost():
    yield body(124, 150,
        _sheet(SNOW), face(142, 114, ORANGE, lips="laugh", gap=44, size=1.15),
        shape("M142 144h12q4 18-6 18t-6-18Z", PINK), line("M98 162q10 22 30 12q0-10-10-16", width=5))
    yield head(122, 84,
        shape("M32 92Q74 52 112 20Q164 44 208 70Q126 96 32 92Z", STRAW,
            line("M112 24L78 88M112 24L124 84M112 24L168 76", "#b07f35"), line("M44 86Q126 88 196 66", RED, 5)))
    yield weapon(180, 160,
        glow(216, 182, 40, AMBER), limb("M178 162L216 126", BROWN, 3), line("M216 126v26"), ball(182, 160, 11, SNOW),
        oval(216, 182, 22, 26, ORANGE, spot(216, 184, 11, 16, YELLOW), line("M194 172h44M194 192h44", RED, 2)),
        line("M206 155h20M206 209h20", width=8))


@figure("float")
def naginata_ghost():
    yield tail(110, 54,
        shape("M112 54C100 8 42 14 38 64Q36 96 16 112Q74 112 80 64Z", NAVY, line("M84 34Q54 44 52 84", BLUE, 3)),
        ribbon(102, 46, RED, 1, -30))
    yield body(124, 150,
        _sheet("#dff3ff",
            flat("M10 172Q120 190 200 164V240H10Z", BLUE), line("M60 174Q120 188 190 166", WHITE, 7),
            line("M112 192q-4 20-18 32M140 190q-4 18-14 32", NAVY, 3), line("M112 148l28 32l22-34", NAVY, 5)),
        shape("M62 118C54 60 94 42 126 42C164 42 194 66 188 104L176 90H92L88 132Z", NAVY),
        limb("M66 88Q126 70 186 84", WHITE, 7), face(140, 112, BLUE, "fierce", lashes=True))
    yield weapon(170, 166,
        at(190, 168,
            pole(78, CRIMSON, 56), shape("M-6-80Q0-116-10-150Q28-122 8-80Z", SILVER), box(-12, -84, 24, 8, GOLD),
            turn=16),
        ball(190, 168, 11, "#dff3ff"))


@figure("hop")
def umbrella_ghost():
    yield leg(128, 176,
        limb("M128 170L122 198L128 216", SKIN, 12), box(112, 226, 9, 14, BROWN, r=2), box(142, 226, 9, 14, BROWN, r=2),
        box(102, 218, 60, 11, WOOD), line("M126 216l12-6l10 8", RED, 5))
    yield body(128, 170,
        both(128, limb("M80 118Q48 124 40 98", SKIN, 8), ball(39, 92, 9, SKIN)),
        shape("M128 26Q158 100 208 168Q186 164 172 180Q150 170 128 184Q106 170 84 180Q70 164 48 168Q98 100 128 26Z",
            JADE, line("M60 146Q128 172 196 146", CREAM, 13),
            line("M128 30L84 180M128 30L172 180M128 150v34", FOREST, 3)),
        shape("M116 14h24l6 30h-36Z", PLUM, line("M110 34h36", GOLD)), oval(134, 96, 23, 24, WHITE),
        one_eye(138, 96, VIOLET, size=1.2), shape("M112 130Q136 138 160 126Q154 150 136 150Q118 150 112 130Z", WINE))
    yield tail(138, 140,
        shape("M126 140H150Q156 164 182 160Q190 182 162 184Q128 180 126 140Z", PINK,
            line("M139 144q4 24 24 28", ROSE, 3)))


@figure("float", 0.28)
def reaper():
    blade = shape("M6-134Q-70-166-128-92Q-62-122 6-106Z", ORANGE, line("M-122-96Q-62-122 6-108", YELLOW, 14))
    yield weapon(160, 160,
        at(204, 172, limb("M0 56V-124", LEATHER, 7), blade, flame(2, -128, 0.5), ball(2, -120, 12, GOLD), turn=10))
    yield body(124, 170,
        shape("M98 144Q70 186 20 192L52 206L40 228L84 216L102 236L124 216L152 224Q174 190 160 144Z", PLUM,
            line("M20 192L52 206L40 228L84 216L102 236L124 216L152 224", ORANGE, 18)),
        limb("M156 168L196 174", PLUM, 17), ball(204, 173, 10, BONE),
        shape("M120 176h22l-11 13l11 13h-22l11-13Z", YELLOW))
    yield head(128, 156,
        flame(38, 82, 0.6),
        shape("M64 122Q62 96 38 82Q76 58 126 60C172 62 194 90 190 124Q184 164 128 166Q70 164 64 122Z", CRIMSON,
            shine=True),
        oval(136, 120, 48, 39, INK),
        shape("M98 118Q100 90 138 90Q176 90 177 118Q176 152 140 154Q100 152 98 118Z", BONE,
            flat("M132 88q-4 16 8 20q10-6 6-20Z", ORANGE)),
        face(139, 120, ORANGE, "fierce", "cat", 38, 0.95))


@figure("float", 0.24)
def snow_child():
    yield prop(128, 120,
        [at(x, y, [at(0, 0, limb("M0-13V13", WHITE, 2), turn=turn) for turn in (0, 60, 120)], dots(WHITE, (0, 0, 5)))
         for x, y in ((30, 84), (220, 66), (28, 176))])
    yield body(128, 180,
        shape("M104 140Q92 190 62 216Q120 240 162 214Q170 180 156 140Z", ICE,
            line("M90 186h80", BLUE, 13), sparkles(WHITE, (112, 210, 9), (142, 208, 6))))
    yield head(128, 146,
        shape("M128 18Q186 62 204 160L184 152L176 166L84 166L72 154L50 164Q66 62 128 18Z", STRAW,
            line("M128 22Q84 80 70 156M128 22Q176 80 186 152M128 22v50", WOOD, 3)),
        shape("M128 14Q150 30 162 52Q148 62 140 52Q128 66 118 52Q104 60 96 52Q108 30 128 14Z", WHITE),
        oval(134, 112, 46, 41, "#fff4f4",
            flat("M80 60H190V96L160 98L156 88L152 98H118L114 88L110 98L100 100V150H80Z", NAVY)),
        face(140, 116, SKY, gap=36, size=0.95, lashes=True), limb("M102 152Q134 166 166 150", RED, 9))
    yield weapon(156, 172,
        limb("M154 176L186 190", ICE, 15), shape("M176 184C174 150 226 150 232 184Z", WHITE),
        leaf(206, 164, GREEN, -50, 0.6), leaf(212, 162, GREEN, -16, 0.55), dots(RED, (218, 173, 4)))


@figure("float", 0.27)
def haunted_book():
    yield wing(70, 150,
        [at(x, y, box(-13, -16, 26, 32, CREAM, line("M-7-7h14M-7 0h14M-7 7h8", IRON, 2), r=2), turn=turn)
         for x, y, turn in ((34, 132, -20), (44, 76, 16))])
    yield body(128, 206,
        shape("M26 186L128 204L230 186L224 208L140 226H116L32 208Z", PLUM,
            line("M26 196l16 14M230 196l-16 14", GOLD, 9)),
        both(128,
            shape("M128 210Q90 190 36 194L48 164Q100 158 128 186Z", CREAM,
                line("M60 174q26-2 48 10M56 184q26-2 48 10", IRON, 2))),
        shape("M122 214v24l7-6l7 6v-24Z", RED))
    yield head(128, 190,
        shape(
            "M128 192Q124 164 98 146C52 112 76 42 118 40Q118 24 104 14Q146 14 152 42C198 58 200 128 156 156"
            "Q138 170 128 192Z",
            MINT, shine=True),
        face(140, 96, VIOLET, "calm", "fang", 44, 1.05), line(ellipse(162, 98, 16, 16) + "M176 108q8 22-6 34", GOLD, 3),
        line("M94 124q10 18 26 10", width=4))
    yield weapon(176, 128,
        at(198, 130, line("M0 26V0", width=5), leaf(0, 2, WHITE, size=1.6), turn=20), ball(194, 134, 10, MINT))
