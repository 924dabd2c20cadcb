"""The spirit tribe, and the dough that feeds an awakening."""

from features import cheeks, droplet, eyes, face, flame, leaf, mouth, ribbon, sparkles
from gear import sun
from geometry import ellipse, puff, star
from kit import Part, at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BROWN, COAL, CREAM, FOREST, GOLD, GREEN, ICE, INK, JADE, LEATHER, LILAC, LIME, MINT, NAVY, ORANGE,
    PINK, RAINBOW, RED, SKY, SNOW, SOUL, STEEL, VIOLET, WHITE, WOOD, YELLOW, dark)
from people import hair, skull
from rig import arm, arm2, body, figure, head, leg, leg2, prop, tail, weapon, wing


@figure("hop", 0.23)
def red_mush():
    yield body(128, 236,
        oval(154, 232, 18, 8, dark(WOOD)),
        shape("M94 120Q74 190 86 214Q128 244 172 214Q182 190 164 120Z", CREAM, line("M164 186L88 208", FOREST, 5)),
        oval(106, 232, 19, 8, WOOD), face(138, 164, BLUE, lips="laugh"), leaf(92, 192, GREEN, 200, 0.85))
    yield arm(172, 182, limb("M172 184l20-10", CREAM, 12))
    yield head(128, 130,
        oval(128, 126, 76, 15, "#e6c9a0"),
        shape("M34 112C36 56 84 36 128 36C176 36 220 58 222 110Q220 126 196 124Q128 112 60 126Q34 128 34 112Z", RED,
            dots(CREAM, (74, 92, 15), (134, 74, 19), (190, 94, 14), (104, 108, 6), (166, 50, 7), (92, 50, 8))),
        droplet(214, 146, SKY, 0.8), droplet(132, 26, SKY, 0.8))


@figure("walk", 0.3)
def treant():
    yield arm(166, 160, limb("M166 164Q210 172 216 136M208 158l24 4", BROWN, 13), leaf(216, 134, LIME, 16, 0.7))
    yield leg2(150, 210, shape("M134 204H168Q172 228 194 240H140Z", dark(BROWN)))
    yield leg(104, 210, shape("M86 204H122L124 240H60Q84 228 86 204Z", BROWN))
    yield body(128, 220,
        shape("M84 90Q94 160 80 214Q128 232 174 214Q164 160 174 90Z", BROWN,
            line("M98 170v34M110 196v20M162 190v20", LEATHER, 3)),
        spot(118, 146, 13, 14, INK), spot(156, 145, 11, 13, INK), eyes(138, 146, LIME, "glow", 38, 0.8),
        shape("M122 182Q140 174 158 182Q154 202 140 202Q126 202 122 182Z", INK),
        both(140, shape("M140 168Q116 160 106 188Q128 186 140 174Z", GREEN)), limb("M140 158l14 4", WOOD, 9))
    yield head(128, 116,
        shape(
            puff(126, 76, 84, 38, 11), GREEN, flat(puff(132, 52, 52, 20, 8), LIME),
            line("M70 86q8 8 16 0M126 96q8 8 16 0", FOREST, 3)),
        [ball(x, y, 10, RED, dots(WHITE, (x - 3, y - 3, 2.5))) for x, y in ((60, 68), (106, 82), (180, 88))],
        shape("M168 24l14 4l-14 5Z", AMBER),
        shape("M128 24l16 4C146 6 174 12 170 32Q164 48 146 44Q132 40 128 24Z", SKY), dots(INK, (161, 25, 2.5)))
    yield arm2(88, 160, limb("M86 160Q46 164 44 198M54 174l-24-4", BROWN, 13), leaf(30, 170, LIME, -50, 0.6))


@figure("hop", 0.23)
def candle():
    yield body(128, 236,
        limb(ellipse(52, 200, 17, 17), GOLD, 6), box(88, 104, 84, 112, "#ffd9c4", r=10),
        shape(
            "M84 108Q84 94 130 96Q176 94 176 108V134Q168 144 162 132V122Q140 116 118 122V130Q110 140 104 128V156"
            "Q94 170 84 156Z",
            CREAM),
        face(138, 158, ORANGE, lips="laugh", gap=36),
        shape("M56 208H204Q196 230 156 230L164 240H96L104 230Q64 230 56 208Z", GOLD, line("M70 216h40", YELLOW)))
    yield head(130, 98, glow(130, 58, 54, AMBER), line("M130 98V84", width=6), flame(130, 88, 1.4))
    yield weapon(172, 176, limb("M202 180L216 128", WOOD, 4), flame(218, 128, 0.5), limb("M172 180L200 172", CREAM, 11))


@figure("float", 0.26)
def wind_element():
    skin = "#eaffe9"
    yield wing(100, 140, leaf(40, 176, LIME, -50, 0.7), leaf(204, 206, GREEN, 60, 0.65))
    yield tail(128, 160,
        shape("M70 164Q128 146 188 164Q180 196 146 208Q124 220 138 236Q96 226 104 204Q76 190 70 164Z", MINT,
            line("M78 174Q128 192 180 172M100 196Q126 204 160 196M110 214l18 2", JADE, 5),
            line("M100 170q20 6 44 3", WHITE)))
    yield body(128, 170,
        limb("M106 150L76 138", skin, 10), shape("M110 136L100 168L116 162L130 174L144 162L160 168L150 136Z", GREEN))
    yield head(130, 142,
        [leaf(x, y, colour, turn, size)
         for x, y, colour, turn, size in
            ((92, 108, JADE, -92, 1.3), (98, 84, GREEN, -62, 1.5), (116, 62, LIME, -34, 1.25))],
        skull(skin), face(141, 108, JADE, lips="laugh", lashes=True), hair(LIME, "swept"),
        shape(puff(94, 66, 11, 11, 5), WHITE), dots(GOLD, (94, 66, 5)))
    yield weapon(154, 152,
        limb("M154 156L196 152", skin, 10), limb("M198 162Q210 130 214 104", GREEN, 3),
        shape(puff(216, 88, 19, 19, 10), WHITE), line("M216 76v24M204 88h24M208 80l16 16M224 80l-16 16", STEEL, 2),
        ball(200, 152, 8, skin))


@figure("float", 0.26)
def water_element():
    yield tail(124, 200,
        shape(
            "M60 226C10 220 14 156 52 156Q76 158 70 180Q54 170 50 186Q60 206 100 190H170Q196 206 216 192"
            "Q214 234 160 230Z",
            BLUE, line("M28 176Q44 150 68 168", WHITE, 11), line("M76 216q10-8 20 0t20 0t20 0t20 0", SKY)))
    yield body(128, 190,
        shape("M108 140Q104 176 88 200Q128 216 168 200Q154 176 150 140Z", SKY,
            line("M92 198q10-10 20 2q10-10 20 2q12-12 30-2", WHITE, 6)),
        limb("M104 160q2 18 22 16", ICE, 10))
    yield head(130, 146,
        shape("M112 10C140 30 196 54 194 106Q192 150 130 150Q64 150 66 104C68 64 116 52 112 10Z", SKY,
            flat("M92 112Q120 104 134 80Q150 100 182 102Q186 144 136 146Q94 146 92 112Z", ICE),
            line("M92 112Q120 104 134 80Q150 100 182 102", BLUE, 3), shine=True),
        face(140, 118, BLUE, gap=42, size=0.95, lashes=True), shape(star(88, 92, 15), PINK), ball(46, 70, 9, ICE),
        ball(32, 100, 6, ICE))
    yield weapon(154, 164,
        limb("M214 142Q238 146 232 180", SOUL, 7),
        at(192, 160,
            shape("M-10-26H10L8-16C34-4 22 24 0 24C-22 24-34-4-8-16Z", GOLD, line("M-24 2h48", NAVY, 7)), turn=52),
        limb("M152 166L176 176", ICE, 10))


@figure("float", 0.26)
def fire_element():
    def fist(x, y):
        return group(
            flame(x, y + 6, 0.95, RED, AMBER),
            ball(x, y, 20, COAL, line(f"M{x - 12} {y - 8}l10 8l-2 14m2-14l16-4", ORANGE, 3)))
    yield body(128, 170,
        glow(128, 140, 96, AMBER),
        shape(
            "M112 232Q126 216 106 200C50 186 52 126 64 84Q72 100 84 102Q74 56 104 30Q104 52 118 58Q120 24 148 6"
            "Q144 44 168 62Q178 54 180 42C204 84 210 160 170 194Q150 226 112 232Z",
            RED,
            flat(
                "M132 206C70 184 76 140 84 120Q96 124 102 116Q98 90 106 78Q118 90 130 84Q132 66 138 56Q148 84 176 88"
                "C196 130 184 184 132 206Z",
                ORANGE),
            flat("M136 182C92 178 92 130 116 116Q130 116 138 102Q150 116 166 116C188 140 176 180 136 182Z", YELLOW)),
        face(138, 140, RED, "fierce", "fang", 42, 1.1))
    yield arm(180, 160, fist(220, 172))
    yield arm2(80, 166, fist(46, 188))


@figure("float", 0.24)
def jellyfish():
    yield prop(128, 40,
        shape("M90 52C66 52 70 24 92 26C94 4 126 2 134 18C150 6 170 16 168 28C190 26 190 52 168 52Z", SNOW),
        eyes(132, 34, mood="shut", gap=24, size=0.55),
        [droplet(x, y, SKY, 0.5) for x, y in ((58, 62), (198, 58), (38, 104), (220, 102))])
    yield tail(128, 164,
        limb("M82 164q-18 20-6 32t-12 24M176 164q16 18 6 30t14 22", LILAC, 6),
        limb("M112 168q-12 18 0 32t-4 28M146 168q12 18 0 32t6 26", PINK, 11))
    yield body(128, 150,
        shape(puff(128, 162, 62, 10, 13), LILAC),
        shape("M60 152C56 96 88 70 128 70C170 70 200 96 196 152Q128 172 60 152Z", "#b5dcff",
            flat(puff(140, 84, 16, 8, 4), PINK), dots(WHITE, (78, 136, 4), (88, 146, 3)), shine=True),
        face(138, 122, VIOLET, gap=46, size=1.05))


@figure("hop", 0.22)
def mandragora():
    yield head(124, 84,
        [leaf(124, 88, colour, turn, size)
         for colour, turn, size in ((FOREST, -56, 1.5), (FOREST, 50, 1.4), (GREEN, -22, 1.8), (LIME, 14, 1.7))])
    yield body(124, 200,
        both(124, limb("M86 160Q60 158 56 136", CREAM, 9)),
        shape("M124 80C190 80 184 150 148 196H100C64 150 58 80 124 80Z", CREAM,
            flat("M60 70H190V100Q124 112 60 102Z", "#e58bc8"), line("M80 134h12M90 166h12", WOOD, 3)),
        eyes(132, 126, mood="happy", gap=42), cheeks(134, 142), mouth(133, 144, "oh", 2.1),
        shape("M82 200H166L156 240H92Z", "#d9774a", line("M94 222l10-6l10 6l10-6l10 6l10-6l10 6", CREAM, 3)),
        box(74, 186, 100, 20, "#e88c58"))
    yield prop(210, 110,
        limb("M208 116V84l24-6v30", YELLOW, 3), oval(200, 118, 9, 7, YELLOW), oval(224, 110, 9, 7, YELLOW))


def _twine(data):
    """The white stripes of baker's twine, over its red."""
    plain = line(data, WHITE, 3)
    return Part(plain.svg.replace("/>", ' stroke-dasharray="7 7"/>'), plain.points)


@figure("hop", 0.22)
def sozaimu():
    dough, crust = "#f3dfb6", "#e2bd84"
    yield leg2(104, 230, oval(100, 232, 20, 10, dark(dough)))
    yield arm2(70, 184, limb("M72 186Q52 192 46 176", dough, 15))
    yield body(128, 236,
        shape("M128 100C188 100 210 158 210 198Q210 240 128 240Q46 240 46 198C46 158 68 100 128 100Z", dough,
            flat("M46 204Q128 232 210 204V244H46Z", crust),
            dots(WHITE, (88, 132, 3), (172, 138, 2.5), (64, 176, 2.5), (196, 182, 3), (150, 118, 2)),
            line("M116 100Q92 168 104 240M44 206Q128 228 212 204", RED, 8),
            _twine("M116 100Q92 168 104 240M44 206Q128 228 212 204"), shine=True),
        face(156, 160, mood="dot", lips="laugh", gap=44, size=1.3))
    yield leg(156, 232, oval(160, 234, 20, 10, dough))
    yield arm(186, 180, limb("M186 184Q210 186 214 164", dough, 15),
        at(214, 156, box(-34, -7, 68, 14, WOOD, r=7), box(-46, -5, 14, 10, BROWN, r=5), box(32, -5, 14, 10, BROWN, r=5),
           turn=-58))
    yield head(114, 102,
        line("M112 104Q80 96 64 116"), at(56, 132, box(-15, -19, 30, 38, WHITE, sparkles(GOLD, (0, 2, 10))), turn=20),
        ribbon(114, 98, RED, 1.8, -10))


@figure("hop", 0.23)
def star_sozaimu():
    yield body(128, 236,
        shape(
            "M112 66Q128 40 144 66L164 106L208 112Q236 118 216 140L184 170L194 216Q196 246 170 234L128 214L86 234"
            "Q60 246 62 216L72 170L40 140Q20 118 48 112L92 106Z",
            CREAM, [line(f"M20 {92 + 30 * i}L236 {62 + 30 * i}", colour, 31) for i, colour in enumerate(RAINBOW)],
            spot(132, 156, 46, 38, CREAM)),
        face(134, 150, VIOLET, lips="laugh", size=1.1))
    yield head(96, 104, shape("M84 104L70 138L86 134L94 146L100 108Z", RED), sun(92, 100, 21))
    yield prop(128, 128, sparkles(YELLOW, (196, 66, 16), (44, 70, 11), (222, 186, 10)))
