"""The animal tribe."""

from features import (
    bat_wing, bird_foot, cheeks, droplet, eyes, face, feather_wing, flame, foot, leaf, mouth, one_eye, sparkles)
from gear import pole
from geometry import ellipse, puff
from kit import at, ball, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BLUSH, BONE, BROWN, COAL, CREAM, FOREST, GOLD, GREEN, ICE, INK, JADE, LILAC, LIME, MINT, NAVY, ORANGE,
    PINK, RED, ROSE, SILVER, SKY, SNOW, SOUL, STRAW, TEAL, VIOLET, WHITE, YELLOW, dark)
from rig import arm, body, figure, head, leg, leg2, prop, tail, weapon, wing, wing2


@figure("walk")
def mini_dragon():
    yield tail(90, 196, shape("M92 216Q40 222 28 176Q56 196 92 178Z", JADE), leaf(34, 190, LILAC, -22, 0.95))
    yield wing(100, 158, at(98, 158, bat_wing(LILAC), turn=8, scale=0.92))
    yield leg2(156, 214, foot(156, dark(JADE)))
    yield body(128, 220, shape("M104 136C76 170 74 226 124 230C178 232 186 176 166 138Z", JADE,
                               spot(156, 188, 28, 42, "#ffe2a8"), line("M132 176h44M130 192h44M134 208h40", "#e0ad68")))
    yield leg(108, 208,
        shape("M92 208C88 188 124 186 124 212L122 224Q136 226 134 240H98Q90 226 92 208Z", JADE),
        line("M118 239v-5M126 239v-5", width=3))
    yield arm(116, 166, limb("M116 166Q122 180 136 178", JADE, 12))
    yield head(140, 146,
        shape("M164 52Q170 26 160 10Q194 22 188 60Z", CREAM), shape("M102 86L74 80L88 100L72 112L102 120Z", LILAC),
        shape(
            "M94 98C94 58 126 42 156 44C186 46 200 62 206 80C232 82 240 100 236 118C230 146 186 154 152 154"
            "C116 154 94 132 94 98Z",
            JADE),
        shape("M92 84C80 44 110 20 140 26Q160 30 168 46L152 46L148 62L132 56L124 74L110 68Z", BONE,
            dots(MINT, (112, 48, 7), (138, 38, 5), (98, 66, 4))),
        one_eye(164, 96, "#ffc93d", size=1.35), spot(138, 120, 12, 7, BLUSH), shape("M190 126l6 12l7-12Z", WHITE),
        line("M176 121q22 10 48 0M220 96v3", width=5))


@figure("walk", 0.24)
def pot_crab():
    yield leg2(120, 210, limb("M104 206Q72 208 68 234M150 210Q176 214 178 234", dark(RED), 9))
    yield body(110, 210,
        limb("M56 112C8 100 10 176 54 172", SNOW, 10), shape("M140 130Q164 124 166 84L190 76Q190 146 150 166Z", SNOW),
        droplet(202, 60, SKY, 0.8), oval(102, 88, 32, 10, NAVY),
        shape("M68 90Q102 102 136 90C178 120 172 206 102 208C32 206 28 120 68 90Z", SNOW,
            line("M36 118Q102 136 170 116M36 184Q102 204 170 182", BLUE, 8), flat(puff(84, 156, 12, 12, 5), BLUE),
            dots(GOLD, (84, 156, 5))))
    yield leg(130, 210, limb("M122 210Q98 214 96 234M140 214Q132 222 134 234", RED, 9))
    yield head(150, 200,
        limb("M136 178V150M168 176L172 150", RED, 7), oval(152, 194, 42, 27, RED, shine=True),
        ball(134, 142, 16, WHITE), ball(172, 142, 15, WHITE), eyes(156, 143, mood="dot", gap=38, size=1.25),
        mouth(158, 192, "laugh", 1.2), cheeks(160, 192, 50))
    yield weapon(186, 200,
        limb("M186 202L210 192", RED, 10), ball(240, 180, 8, GOLD),
        oval(218, 180, 18, 40, SNOW, line(ellipse(222, 180, 8, 26), BLUE, 6)))


@figure("fly", 0.22)
def lance_bee():
    yield wing2(112, 130, at(114, 130, oval(0, -44, 20, 44, ICE), turn=-24))
    yield wing(106, 136, at(106, 138, oval(0, -44, 23, 44, SNOW, line("M0 0V-60M0-30l-12-14", SKY, 3)), turn=-62))
    yield body(120, 160,
        shape("M56 182L24 212L68 204Z", SILVER), limb("M112 200l-4 20M136 196l2 20", COAL, 6),
        at(104, 174, oval(0, 0, 54, 39, YELLOW, line("M-30-40q-14 40 0 80M-2-44q-14 44 0 88", COAL, 14)), turn=-22),
        shape(puff(140, 148, 32, 14), CREAM))
    yield head(144, 144,
        line("M132 60Q126 34 108 32M164 58Q170 34 186 30", width=5), ball(106, 32, 8, LIME), ball(188, 30, 8, LIME),
        oval(148, 102, 52, 47, YELLOW, flat("M90 40H210V82Q150 72 112 92L108 140H90Z", BROWN)), ball(136, 70, 15, GOLD),
        ball(170, 68, 14, GOLD), dots(SOUL, (136, 70, 9), (170, 68, 8)), face(158, 108, GREEN, "fierce", gap=38))
    yield weapon(140, 170,
        at(164, 182, pole(10, FOREST, 24), shape("M-16-12Q-4-46 0-88Q4-46 16-12Z", GREEN), turn=72),
        limb("M138 168L160 182", COAL, 8))


@figure("walk")
def wolf():
    fur = "#9aa6c8"
    yield tail(66, 178,
        shape("M74 192C20 196 2 146 22 98Q28 116 38 118L42 106Q70 136 80 166Z", fur,
            flat("M0 90H60L50 134L38 128L32 146L20 136L6 150Z", SNOW)))
    yield leg2(120, 196, foot(94, dark(fur), 190, 20), foot(168, dark(fur), 190, 20))
    yield body(116, 200,
        oval(116, 182, 60, 36, fur,
            flat("M130 150h60v70h-40l-6-18l-12 2l4-16l-12-4Z", SNOW), line("M84 148l6 16M102 146l4 16", dark(fur), 6)))
    yield leg(110, 196,
        shape("M58 186C60 166 98 168 96 196Q94 210 82 218V224Q94 226 92 240H60Z", fur, spot(76, 242, 24, 14, SNOW)),
        shape("M126 194V234q0 6 6 6h24q4-13-8-16L150 196", fur, spot(142, 242, 24, 14, SNOW)))
    yield head(150, 154,
        shape("M116 146L84 132L92 150L78 162L118 160Z", GREEN),
        shape("M112 138H194Q186 168 164 182Q124 170 112 154Z", GREEN,
            dots(MINT, (160, 168, 3), (142, 162, 3), (176, 158, 3))),
        shape("M162 56Q174 28 196 18Q208 48 198 76Z", fur, flat("M176 60L193 36L194 70Z", COAL)),
        shape("M100 82Q88 44 102 16Q132 28 142 56Z", fur, flat("M108 72Q102 50 107 34Q122 44 128 60Z", PINK)),
        shape(
            "M98 84Q112 52 142 50L150 40L156 50Q196 52 204 92Q222 96 234 104C234 136 196 154 154 154Q122 154 104 142"
            "L84 138L94 124L78 110L94 102Z",
            fur, flat("M84 130Q130 112 158 124Q172 98 204 96L240 100V160H84Z", SNOW), flat("M154 56l8 26l8-24Z", SNOW)),
        one_eye(140, 99, GOLD, "fierce", 1.25), one_eye(186, 92, GOLD, "fierce", 1, flip=True),
        oval(228, 106, 9, 7, INK), spot(122, 124, 10, 6, BLUSH), shape("M184 132l5 11l7-10Z", WHITE),
        line("M170 127q22 12 48-1", width=4.5))


def _carrot():
    return group(
        leaf(0, -18, GREEN, -24, 0.6), leaf(0, -18, LIME, 22, 0.6),
        shape("M-14-14Q0-28 14-14Q12 20 0 44Q-12 20-14-14Z", ORANGE, line("M-14 0h12M4 14h10", BROWN, 3)))


@figure("hop", 0.23)
def carrot_rabbit():
    fur = "#ffe9d6"
    yield prop(90, 180, at(50, 138, _carrot(), turn=-22, scale=0.9), at(76, 140, _carrot(), scale=0.9),
               shape("M34 152H106L98 212H44Z", STRAW, line("M34 172h70M34 192h70M56 152v60M78 152v60", BROWN, 3)))
    yield weapon(158, 170,
        limb("M156 172Q190 170 204 144", fur, 14), at(210, 124, _carrot(), turn=200), ball(204, 142, 10, fur))
    yield body(130, 230,
        oval(158, 230, 22, 10, dark(fur)),
        oval(130, 192, 40, 40, fur,
            flat("M80 188H112V170H152V188H180V240H80Z", RED), line("M114 172l-6-20M150 172l4-20", RED, 7),
            dots(GOLD, (118, 178, 4), (146, 178, 4))),
        oval(114, 231, 24, 10, fur), limb("M100 172l-4 18", fur, 12))
    yield head(132, 160, shape("M138 84C126 30 146 2 164 8C184 16 176 56 162 88Z", fur, spot(156, 46, 7, 26, PINK)),
               oval(134, 120, 54, 45, fur, spot(114, 112, 22, 24, "#f5b98a")),
               shape("M122 80C122 30 80 22 62 52Q48 78 56 102C80 104 86 76 92 62Q100 72 100 88Z", "#f5b98a"),
               face(142, 118, RED, lips="cat", gap=44), box(137, 141, 12, 10, WHITE, r=2), spot(143, 131, 5, 3.5, ROSE))


@figure("fly")
def gryphon():
    fur = "#e9ac55"
    yield wing2(130, 140, at(124, 146, feather_wing(dark(GOLD), JADE), turn=14, scale=1.25))
    yield tail(66, 184, limb("M68 188Q26 200 26 168", fur, 7), flame(26, 172, 0.65, BROWN, BROWN))
    yield leg2(120, 196, foot(100, dark(fur), 196, 18), bird_foot(172, dark(YELLOW), 196))
    yield body(118, 196,
        oval(118, 182, 58, 34, fur), shape("M60 190C62 168 100 170 98 196Q96 210 84 218V224Q96 226 94 240H62Z", fur))
    yield leg(144, 200, bird_foot(144, YELLOW, 204), oval(144, 198, 15, 17, fur))
    yield wing(110, 164, at(112, 164, feather_wing(YELLOW, GOLD), scale=1.3, turn=-4))
    yield head(158, 160,
        shape("M140 70Q112 60 104 30Q134 34 146 50Q144 30 152 18Q174 36 176 60Z", JADE),
        shape(
            "M116 104C114 64 144 50 168 52C200 54 214 78 210 112Q208 150 194 178L180 168L168 188L154 170L136 182"
            "L132 162L114 164Q124 134 116 104Z",
            SNOW),
        shape("M196 118Q214 122 226 118Q218 140 192 134Z", AMBER),
        shape("M192 96C218 80 248 96 240 134Q224 116 186 122Z", YELLOW, shine=True),
        one_eye(164, 98, JADE, "fierce", 1.35), spot(148, 124, 10, 6, BLUSH))


@figure("walk", 0.27)
def unicorn():
    def hoof(x, colour):
        return box(x, 188, 22, 52, colour, flat(f"M{x} 226h24v16h-24Z", GOLD), r=6)
    yield tail(62, 168,
        shape("M68 164C34 130 8 164 22 192Q28 208 10 220C52 230 60 196 66 184Z", MINT,
            line("M54 168Q30 168 38 204", PINK, 7)))
    yield leg2(120, 196, hoof(88, dark(SNOW)), hoof(156, dark(SNOW)))
    yield leg(110, 196, hoof(62, SNOW), hoof(132, SNOW))
    yield head(150, 150,
        shape("M150 48C104 34 84 70 96 92C72 108 84 134 98 138Q88 164 124 168L150 120Z", MINT,
            line("M120 58Q100 76 112 98Q92 118 116 146", PINK, 8)))
    yield body(116, 200,
        shape("M56 178C56 146 96 150 122 150L132 120H176Q194 208 140 208H88Q56 206 56 178Z", SNOW,
            sparkles(JADE, (82, 178, 13), (100, 190, 7))),
        limb("M126 154Q152 174 180 158", LILAC, 5), ball(160, 172, 8, GOLD))
    yield head(150, 144,
        shape("M168 60L202 4L192 70Z", GOLD, line("M176 44l20 8M186 28l14 6", BROWN, 3)),
        shape("M124 76Q112 48 122 34Q146 44 148 64Z", SNOW, spot(130, 58, 5, 12, PINK)),
        shape("M116 98C116 66 140 56 162 56Q196 58 204 90C240 96 238 146 194 146C150 150 116 138 116 98Z", SNOW,
            spot(220, 122, 26, 30, "#ffd9e4")),
        shape("M136 62Q160 38 188 58Q194 72 186 80Q174 76 170 68Q154 82 136 76Z", MINT),
        one_eye(162, 102, VIOLET, size=1.2, lashes=True), spot(144, 124, 10, 6, BLUSH),
        line("M216 110v3M194 130q10 5 20 0"), sparkles(YELLOW, (224, 30, 12), (214, 58, 7)))


@figure("hop", 0.28)
def sea_serpent():
    yield tail(60, 214,
        shape("M34 170Q4 156 8 122Q28 128 36 142Q44 124 64 122Q66 156 44 170Z", PINK),
        limb("M70 220Q32 212 38 170", BLUE, 17))
    yield body(126, 230,
        shape("M112 100L80 112L94 128L76 148L98 156L90 178L124 180Z", PINK),
        oval(124, 217, 76, 23, BLUE, line("M70 212q8 8 16 0q8 8 16 0q8 8 16 0", SKY)), oval(130, 192, 56, 20, BLUE),
        shape("M112 100Q92 146 126 172Q134 184 116 196Q170 208 176 180Q176 160 156 146Q148 130 164 110Z", BLUE,
            line("M164 112Q136 138 164 160Q182 180 160 200", CREAM, 22),
            line("M140 136h20M150 160l18-8M160 178h18", STRAW, 3)))
    yield head(138, 118,
        shape("M120 48L110 12L134 26L146 6L158 28L178 16L176 48Z", PINK, line("M134 26l4 20M158 28v16", ROSE, 3)),
        shape("M102 80C102 48 130 36 154 38Q186 40 196 64C238 62 244 108 206 118C160 132 102 126 102 80Z", BLUE,
            flat("M150 112Q196 108 240 88V134H140Z", CREAM), shine=True),
        shape("M116 84L78 56L82 78L66 90L86 98L82 114L116 100Z", PINK, line("M114 90L82 78M114 94L86 98", ROSE, 3)),
        one_eye(160, 76, SOUL, "fierce", 1.25), shape("M190 104l6 13l6-15Z", WHITE),
        line("M172 104Q200 108 226 94M214 78v2"))
    yield prop(210, 170, glow(212, 166, 32, SOUL), ball(212, 166, 16, SNOW, shine=True), sparkles(WHITE, (230, 144, 8)))


@figure("fly", 0.28)
def phoenix():
    yield wing2(140, 140, at(150, 140, feather_wing(dark(RED), AMBER), flip=True, scale=1.25, turn=6))
    yield tail(112, 184,
        [at(112, 184, limb("M0 0Q8 24 0 44", AMBER, 6), at(0, 36, flame(0, 0, 0.95, colour), turn=180), turn=turn)
         for turn, colour in ((104, RED), (56, RED), (80, ORANGE))])
    yield body(134, 180,
        limb("M128 196l-4 22l8 4M148 192l2 22l8 4", GOLD, 4),
        oval(134, 164, 38, 39, RED, flat("M134 130h50v70h-34l-6-14l-10-2l4-14l-10-8Z", AMBER)))
    yield wing(116, 156, at(116, 156, feather_wing(RED, YELLOW), scale=1.45))
    yield head(144, 132,
        at(136, 72, flame(0, 0, 1.25), turn=-24), oval(148, 98, 42, 39, RED, spot(164, 104, 26, 24, AMBER), shine=True),
        shape("M182 92Q208 90 216 112Q196 110 182 116Q176 104 182 92Z", YELLOW),
        one_eye(159, 98, TEAL, size=1.1, lashes=True))
    yield prop(128, 128, sparkles(AMBER, (206, 190, 10), (186, 216, 6), (74, 34, 8)))
