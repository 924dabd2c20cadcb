"""The named characters, as the cast describes them."""

from features import bat_wing, eyes, face, feather_wing, flame, foot, leaf, ribbon, sparkles
from gear import knife, pole, sabre, sword
from geometry import ellipse, puff, star
from kit import at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BONE, BRONZE, BROWN, COAL, CREAM, CRIMSON, FOREST, GOLD, GREEN, ICE, INK, IRON, JADE, LEATHER, LILAC,
    MINT, NAVY, ORANGE, PINK, PLUM, RAINBOW, RED, ROSE, SILVER, SKIN, SKY, SNOW, SOUL, STEEL, STRAW, TAN, TEAL, VIOLET,
    WHITE, WINE, WOOD, YELLOW, dark)
from people import (
    belt, bob, cape, collar, fur_collar, garment, hair, hem, long_hair, panel, pauldrons, person, skull, streamer,
    visage)
from rig import arm, arm2, body, figure, head, leg, leg2, prop, tail, weapon, wing


HONEY, CHESTNUT, SCARLET = "#f7cf6b", "#a8663c", "#ee4545"


def _pointed_ears(colour, inner):
    return both(131,
        shape("M82 72Q70 36 80 12Q108 22 122 46Z", colour, flat("M88 58Q82 40 86 28Q100 34 108 46Z", inner)))


def _frill(y=216):
    return shape(puff(129, y, 48, 7, 14), WHITE)


@figure("hop", 0.23)
def mamuru():
    pearl = "#ffdbe8"
    yield arm(180, 176, limb("M176 178Q206 170 212 142", pearl, 16), shape(star(214, 126, 28), YELLOW))
    yield body(124, 236,
        limb("M122 92C112 56 152 50 152 70Q150 80 140 76", pearl, 9),
        shape(
            "M124 86C178 86 192 140 192 180Q214 240 168 238Q146 242 124 238Q100 242 80 238Q34 240 56 180"
            "C56 140 70 86 124 86Z",
            pearl, [spot(52 + 29 * i, 236, 20, 22, colour) for i, colour in enumerate(RAINBOW)], shine=True),
        face(134, 156, VIOLET, lips="cat", gap=48, size=1.25))
    yield head(110, 104,
        limb("M86 108Q48 100 40 146", pearl, 9), ball(40, 154, 12, RAINBOW[4]),
        limb("M164 104Q182 84 196 88", pearl, 8), ball(200, 88, 9, RAINBOW[5]))


@figure("walk")
def arisia():
    yield from person(
        [_frill(222), garment("dress", TEAL),
         shape("M118 150H148V176Q164 192 164 208Q134 220 104 208Q106 192 118 176Z", WHITE,
             line("M116 176h34", STEEL, 3)),
         ribbon(134, 152, ROSE, 0.7)],
        [shape(puff(131, 50, 52, 24, 13), WHITE), visage(JADE, lashes=True), hair(HONEY, "soft"),
         limb("M92 54Q130 24 172 50", TEAL, 4), leaf(58, 182, HONEY, 200, 0.6),
         [oval(x, y, r, r - 1, HONEY) for x, y, r in ((62, 170, 11), (68, 152, 13), (77, 132, 14))],
         ribbon(59, 183, TEAL, 0.6)],
        [pole(80, CREAM, 52), glow(0, -104, 34, MINT), limb(ellipse(0, -102, 19, 21), GOLD, 4),
         shape(star(0, -102, 15, 4, 0.7), JADE), ribbon(0, -76, WHITE, 0.7)],
        sleeve=TEAL, tilt=12, grip=(198, 182), behind=bob(HONEY))


@figure("walk")
def arisia_spy():
    yield tail(104, 146, streamer(TEAL), shape("M104 146Q60 166 30 204L50 200L52 216Q76 176 108 160Z", dark(TEAL)))
    yield from person(
        [garment("tunic", COAL, line("M134 150v64", TEAL, 3), belt(TEAL, SILVER), box(102, 190, 16, 16, LEATHER)),
         collar(TEAL)],
        [visage(JADE, "calm", "flat", lashes=True), hair(HONEY, "swept"),
         at(166, 54,
             shape("M-26-10L-24-28L-8-16H8L24-28L26-10Q26 16 0 20Q-26 16-26-10Z", WHITE,
                 line("M-17-4l10 5M17-4l-10 5"), line("M0-14v8", TEAL)),
             turn=26)],
        knife(ICE), sleeve=COAL, boots=COAL, tilt=40, grip=(188, 178),
        behind=[shape("M104 40C80-4 28 16 38 70Q42 104 22 124Q84 116 82 56Z", HONEY,
                    line("M74 28Q50 44 56 90", dark(HONEY), 3)),
                ball(94, 40, 10, TEAL)])


def _rudo_head(lips):
    return group(
        _pointed_ears(BLUE, SNOW),
        shape("M80 66L52 76L68 90L50 110L72 114L66 134L96 126ZM118 40L134 14L142 36L158 28L156 50Z", BLUE),
        visage(GOLD, "fierce", lips), hair(BLUE, "spiky"), line("M102 118l12 12M112 118l-9 11", CRIMSON, 3))


def _wolf_tail(turn):
    return tail(102, 198,
        at(102, 198,
            shape("M4 8C-50 30-84-8-78-52L-62-40L-58-54Q-36-16 2-10Z", BLUE,
                flat("M-90-60h44l-4 32l-12-2l-4 14l-24-4Z", SNOW)),
            turn=turn))


@figure("walk")
def rudo():
    yield _wolf_tail(0)
    yield from person(
        [garment("tunic", BROWN, panel(COAL), flat("M80 194h100v30H80Z", NAVY), line("M80 188q50 10 100 0", RED, 13)),
         shape("M150 190l18 30l-18-4Z", RED), fur_collar(CREAM)],
        _rudo_head("fang"), sabre(126, 32), sleeve=BROWN, tilt=18, grip=(196, 186))


@figure("walk")
def rudo_formal():
    yield _wolf_tail(-8)
    yield wing(110, 146,
        shape("M112 138Q74 140 54 176Q76 180 78 200Q96 192 112 200Z", NAVY,
            line("M54 176Q76 180 78 200Q96 192 112 200", GOLD, 11)))
    yield from person(
        [garment("tunic", WHITE,
             line("M156 144L104 192", BLUE, 11), dots(GOLD, (146, 170, 3), (146, 180, 3)),
             line("M108 160q14 16 28-2", GOLD), belt(NAVY), hem(BLUE)),
         pauldrons(GOLD, 12)],
        _rudo_head("grin"), [sabre(124, 8, ICE), limb("M16-12Q22 16 0 16", GOLD, 3)], sleeve=WHITE, boots=NAVY,
        hands=WHITE, tilt=24, grip=(190, 178))


def _black_helm(eye_colour):
    return group(
        shape("M138 36C130-6 60-2 44 50Q40 78 24 92Q66 96 80 56Z", RED, line("M112 18Q70 18 58 66", WINE, 3)),
        both(133, shape("M90 78Q60 66 66 28Q80 50 104 52Z", GOLD)),
        shape("M78 100Q72 40 134 28Q192 40 188 100L182 132L144 152L86 136Z", COAL,
            line("M144 28V152", GOLD, 6), line("M116 128v8M128 130v10M160 130v8M170 126v8", width=3), shine=True),
        shape("M92 80L144 92L190 78L186 112L144 124L98 114Z", GOLD),
        flat("M102 90L144 100L182 88L179 107L144 116L105 108Z", INK), eyes(144, 103, eye_colour, "glow", 40, 0.75))


def _black_plate():
    return group(
        garment("broad", COAL,
            line("M96 158L134 174L172 158", GOLD, 5), flat("M120 190h28v34h-28Z", CRIMSON), belt(IRON, GOLD, 188)),
        both(130, oval(92, 150, 24, 18, COAL, line("M66 160q26 10 52 0", GOLD, 7), shine=True)))


@figure("walk", 0.27)
def black_knight():
    yield tail(112, 144, at(-10, 2, cape(CRIMSON)))
    outline = "M-34-56L0-68L34-56V36L0 54L-34 36Z"
    yield from person(
        _black_plate(), _black_helm(SOUL), [], sleeve=COAL, boots=COAL, hands=IRON,
        off_hand=at(2, 0, sword(76, 9), turn=-124))
    yield arm(160, 164,
        at(198, 186, shape(outline, COAL, line(outline, GOLD, 16), sparkles(GOLD, (0, -6, 30)), dots(RED, (0, -6, 7)))))


@figure("walk", 0.3)
def black_knight_boss():
    yield prop(128, 236,
        glow(128, 150, 100, LILAC), flame(68, 238, 0.8, VIOLET, LILAC), flame(30, 226, 0.55, VIOLET, LILAC),
        flame(184, 240, 0.5, VIOLET, LILAC))
    yield tail(112, 144, shape("M112 134Q50 112 10 146L36 152L16 180L48 174L44 206L110 190Z", WINE))
    yield from person(
        [both(130, shape("M78 146L56 116L92 134Z", GOLD)), _black_plate()], _black_helm(ROSE),
        [sword(164, 19, VIOLET), line("M-6-50l12-10l-12-10l12-10l-12-10", SOUL, 3)], sleeve=COAL, boots=COAL,
        hands=IRON, tilt=10, grip=(204, 190))


def _purse(x, y):
    return at(x, y,
        ball(-5, -22, 5, GOLD), ball(6, -22, 5, GOLD),
        shape("M-18-16H18Q36 22 0 22Q-36 22-18-16Z", GREEN,
            flat("M-16 2H18Q12 16 0 16Q-12 16-16 2Z", WINE), line("M-22 1H24", GOLD, 5)),
        eyes(1, -9, mood="dot", gap=18, size=0.6))


@figure("walk", 0.23)
def parutia():
    yield prop(100, 180,
        at(34, 96, pole(20, IRON, 20), ball(0, -30, 14, COAL), turn=-14),
        box(18, 106, 96, 108, BROWN, box(24, 164, 36, 36, WOOD), line("M18 146h96", LEATHER, 5), r=18),
        box(14, 92, 90, 24, TEAL, line("M36 92v24", GOLD, 5), r=11))
    yield from person(
        [shape("M106 140Q90 170 84 200L130 220L174 200Q168 170 152 140Z", "#e2ab35",
             line("M84 190l46 20l44-20", CREAM, 6)),
         ball(134, 158, 6, WHITE)],
        [visage(CRIMSON, "open", "flat", lashes=True), hair(PINK, "straight"),
         shape("M106 40C66 34 50 96 56 142C84 156 94 96 92 68Z", WHITE, spot(72, 112, 6, 24, PINK)),
         shape("M164 40C196 38 208 86 206 122C186 130 182 84 176 62Z", WHITE), ball(134, 18, 6, RED),
         oval(134, 34, 32, 13, "#e2ab35")],
        [], sleeve="#e2ab35", behind=bob(PINK))
    yield arm(156, 160, _purse(204, 174))


@figure("walk", 0.23)
def parutia_festive():
    yield from person(
        [_frill(), garment("dress", MINT, panel(WHITE), dots(ROSE, (134, 176, 3), (134, 190, 3))), fur_collar(WHITE),
         ribbon(134, 156, ROSE, 0.7)],
        [at(108, 48, oval(0, -30, 16, 38, WHITE, spot(0, -26, 6, 24, PINK)), turn=-16),
         at(154, 46, oval(0, -30, 16, 38, WHITE, spot(0, -26, 6, 24, PINK)), turn=14), visage(CRIMSON, lashes=True),
         hair(PINK, "straight"), ribbon(96, 52, MINT, 1, -30)],
        [line("M0-58q4-16 16-14"), sparkles(YELLOW, (20, -74, 13)),
         ball(0, -30, 27, NAVY, line("M0-60V0M-30-30h60", ROSE, 7), shine=True), ribbon(0, -56, ROSE, 0.8)],
        sleeve=MINT, boots=WHITE, grip=(208, 182), behind=bob(PINK), off_hand=_purse(-8, 4))


@figure("walk")
def tuohy():
    yield tail(112, 144, cape(FOREST))
    yield from person(
        [garment("tunic", CREAM, belt(), hem(JADE)), collar(FOREST)],
        [visage(VIOLET, "open", "laugh", lashes=True), hair(MINT, "parted"),
         shape("M88 102L52 92Q62 122 90 122Z", SKIN),
         shape("M108 48Q70 2 24 22Q48 60 104 60Z", WHITE, line("M100 54Q66 30 40 26", GOLD, 3)),
         shape("M96 60Q100 18 140 20Q170 22 170 56Z", WINE, shine=True),
         shape("M44 82Q80 46 140 48Q190 46 214 62Q170 80 132 70Q84 68 44 82Z", WINE)],
        [], sleeve=CREAM,
        behind=both(130, shape("M130 80H80Q60 104 68 122Q54 142 70 160Q82 150 92 160L130 140Z", "#7fd8b4")))
    yield arm(140, 186,
        at(140, 190,
            box(-6, -76, 12, 60, LEATHER), box(-10, -92, 20, 20, WOOD),
            shape("M0-36C36-16 32 28 0 28C-32 28-36-16 0-36Z", AMBER, dots(LEATHER, (0, -4, 9)), line("M-10 16h20")),
            line("M-2-76V14M3-76V14", CREAM, 1.5), turn=66),
        ball(192, 172, 9, SKIN))
    yield prop(220, 120, limb("M224 122V96l14 6", YELLOW, 2), oval(217, 124, 8, 6, YELLOW))


@figure("walk", 0.26)
def kotoha():
    yield from person(
        [garment("tunic", NAVY, flat("M116 138h36l-18 40Z", WHITE), line("M114 138l22 42l18-42", SKY, 5), hem(SKY)),
         limb("M98 188Q130 198 162 188", STRAW, 7), ribbon(146, 196, STRAW, 0.7)],
        [visage(AMBER, "fierce", "fang", TAN, True), hair(RED, "spiky"),
         both(136, shape("M104 60Q96 32 104 12Q120 30 124 54Q114 64 104 60Z", CREAM))],
        [pole(66, LEATHER), limb("M-14-140V-88Q-14-68 0-68Q14-68 14-88V-140", SILVER, 8), ribbon(0, -58, RED, 0.7),
         line("M30-134q8 14 0 28", SOUL)],
        sleeve=NAVY, hands=TAN, tilt=8, grip=(202, 188),
        behind=[shape("M100 40L84 10L70 26L40 20L46 44L16 60L38 72L16 108L42 104L36 148L64 122L76 136L90 80Z", RED,
                    line("M70 44Q46 70 54 104", WINE, 3)),
                ball(86, 46, 10, GOLD)])


def _joshu_head(mood, lips):
    return group(
        visage(SKY, mood, lips), hair(CHESTNUT, "spiky"), at(84, 112, feather_wing(WHITE, SNOW), scale=0.5, turn=-8))


@figure("walk")
def joshu():
    yield wing(100, 166, at(98, 176, feather_wing(WHITE, ICE), scale=0.95, turn=-26))
    yield from person(
        [garment("tunic", SKY, dots(GOLD, (142, 170, 3), (142, 184, 3)), line("M156 146L104 196", BROWN, 6), hem(NAVY)),
         collar(YELLOW), shape("M136 156l22 16l-20 6Z", YELLOW)],
        [_joshu_head("open", "laugh"),
         shape("M86 64L76 36Q130 8 186 32L178 62Z", SKY, line("M80 60H184", NAVY, 10), shine=True),
         shape("M120 64Q170 52 202 70Q160 80 120 64Z", NAVY), shape(star(148, 40, 11), GOLD)],
        sword(96, 8), sleeve=SKY, hands=WHITE, tilt=24,
        off_hand=[at(2, -8, box(-14, -14, 28, 20, WHITE, dots(RED, (0, -7, 3)), r=2), turn=-14),
                  box(-18, -2, 40, 28, BROWN, line("M-18 10h40", width=3), dots(GOLD, (2, 11, 4)))])


@figure("walk")
def joshu_butler():
    yield wing(100, 166, at(98, 170, feather_wing(WHITE, ICE), scale=0.95, turn=-18))
    yield tail(104, 190, shape("M104 180L62 224L88 218L86 232L124 204Z", COAL))
    teapot = group(
        limb("M-18-40C-40-44-36-18-18-22M16-24Q30-26 34-44", WHITE, 4),
        oval(0, -30, 21, 17, WHITE, line("M-22-30h44", SKY, 5)), ball(0, -50, 4, GOLD), oval(0, -11, 34, 5, SILVER),
        line("M36-56q-8-8 0-16", WHITE))
    yield from person(
        [garment("tunic", COAL, flat("M118 138h32l-16 46Z", WHITE), dots(GOLD, (134, 190, 3), (134, 202, 3))),
         ribbon(134, 154, YELLOW, 0.7)],
        [line("M134 34q-4-22 18-22", INK, 10), line("M134 34q-4-22 18-22", CHESTNUT, 3), _joshu_head("calm", "smile")],
        teapot, sleeve=COAL, boots=COAL, hands=WHITE, tilt=0, grip=(210, 182),
        off_hand=at(2, 0, sword(62, 6), turn=-150))


@figure("walk")
def arisa():
    aqua = "#62d9d6"
    yield tail(104, 200,
        shape("M40 176l-4-18l18 8ZM62 186l2-18l14 16Z", CREAM), shape("M106 212Q36 228 20 160Q50 196 106 184Z", JADE))
    yield from person(
        [garment("tunic", WHITE, line("M112 196v20M128 198v20M146 196v20", BRONZE, 9), belt(LEATHER)),
         shape("M106 144H156L154 172Q130 182 106 172Z", BRONZE, dots(RED, (134, 164, 5))),
         oval(98, 152, 18, 14, BRONZE, shine=True)],
        [both(134, shape("M106 44Q96 26 104 14Q110 28 122 34Z", BONE)), visage(AMBER, "open", "laugh", lashes=True),
         hair(aqua, "swept"), limb("M90 70Q132 52 180 68", BRONZE, 4), shape(star(142, 60, 9, 4, 0.7), RED),
         shape("M88 104L48 78L54 98L40 108L58 116L56 132L90 120Z", JADE, line("M84 110L54 98M84 114L58 116", MINT, 3))],
        [sword(156, 20, SILVER, BRONZE), line("M0-30V-110", ORANGE, 6)], sleeve=SKIN, boots=BRONZE, tilt=10,
        grip=(204, 192), behind=shape("M80 80L64 138L90 134L180 136L196 130L184 80Z", dark(aqua)))


@figure("walk")
def magi():
    def ringlet(x):
        return group(oval(x, y, r, 11, LILAC) for y, r in ((166, 9), (150, 13), (132, 16), (114, 16)))
    yield from person(
        [_frill(212),
         shape("M108 138L104 170Q86 186 80 208Q128 222 178 208Q172 186 154 170L150 138Z", BROWN,
             panel(CREAM), belt(LEATHER, GOLD, 176)),
         ribbon(134, 152, PLUM, 0.7)],
        [visage(GOLD, lashes=True), hair(LILAC, "parted"), ringlet(72),
         at(116, 42,
             oval(0, 0, 42, 9, LEATHER), shape("M-24-2L-28-38H28L24-2Z", LEATHER, line("M-28-12h56", PLUM, 9)),
             [ball(x, -14, 10, GOLD, dots(SOUL, (x, -14, 5))) for x in (-4, 16)], turn=-14)],
        [limb("M0-20C0-70 44-64 30-100C20-124-6-108 6-94Q40-70 44-128", WOOD, 3), limb("M0 12V-22", WINE, 7)],
        sleeve=CREAM, hands=LEATHER, tilt=6, grip=(200, 186), behind=[bob(LILAC), ringlet(184)])


@figure("walk", 0.24)
def tama():
    def pistol(colour):
        return group(
            box(-8, -10, 15, 26, COAL), box(-12, -26, 46, 21, colour, line("M14-26v22", WHITE, 5), r=9),
            oval(36, -15, 6, 13, GOLD))
    yield tail(100, 200,
        limb("M100 204Q44 218 46 172Q48 150 32 146", CREAM, 10), line("M46 172Q48 150 32 146", ORANGE, 10))
    yield from person(
        [garment("dress", YELLOW, panel(NAVY), hem(ORANGE)), collar(RED),
         ball(134, 162, 9, GOLD, line("M134 164v6", width=3))],
        [_pointed_ears(ORANGE, PINK), visage(JADE, "open", "cat", lashes=True), hair(CREAM, "soft"),
         flat("M76 92Q72 50 110 38Q122 62 102 78Z", ORANGE), flat("M152 38Q186 50 187 82Q158 72 152 38Z", LEATHER),
         line("M98 118l-12-2M98 125l-11 3", width=2.5)],
        pistol(ROSE), sleeve=YELLOW, boots=RED, tilt=-8, grip=(198, 178), behind=bob(CREAM),
        off_hand=at(2, 0, pistol(SKY), turn=12, scale=0.9))


@figure("walk", 0.3)
def pusera():
    def paw(x, y):
        return ball(x, y, 20, WOOD,
            dots(PINK, (x, y + 5, 8), (x - 10, y - 6, 3.5), (x, y - 10, 3.5), (x + 10, y - 6, 3.5)))
    yield head(130, 142,
        both(131, shape(puff(54, 92, 26, 30, 8), ORANGE), ball(96, 36, 18, WOOD, dots(CREAM, (96, 36, 9)))))
    yield leg2(152, 210, foot(154, dark(WOOD), width=30))
    yield leg(104, 210, foot(102, WOOD, width=30))
    yield body(128, 210,
        shape(puff(129, 208, 74, 14, 14), YELLOW), shape(puff(129, 194, 66, 14, 13), WHITE),
        shape("M94 134Q72 160 70 188Q130 208 188 188Q186 160 166 134Z", ROSE,
            dots(PINK, (100, 180, 5), (162, 180, 5), (130, 188, 5))),
        ribbon(134, 156, YELLOW, 1.2))
    yield head(130, 142,
        skull(), face(141, 107, ROSE, lips="laugh", lashes=True), hair(ORANGE, "soft"), ribbon(78, 66, ROSE, 0.9, -50),
        shape(star(170, 62, 12), YELLOW))
    yield weapon(168, 156,
        limb("M170 158L204 172", PINK, 20),
        at(208, 172, pole(30, WHITE, 0), shape(star(0, -44, 23, 5, 0.58), YELLOW), turn=12),
        ball(208, 174, 18, WOOD, line("M216 166h9M217 178h8", width=3)))
    yield arm2(90, 156, limb("M90 158L54 164", PINK, 20), paw(42, 156))


def _yurie_head(lips):
    return group(
        both(131, shape("M100 50Q72 40 64 10Q94 16 118 38Z", GOLD, line("M80 32l10-10", BROWN, 3))),
        visage(TEAL, "fierce", lips, lashes=True), hair(SCARLET, "swept"))


def _dragon_tail():
    return tail(104, 206,
        shape("M104 220Q52 238 32 206Q64 216 102 196Z", CRIMSON), shape("M40 218L16 214L30 192Z", GOLD))


@figure("walk")
def yurie():
    yield _dragon_tail()
    yield wing(100, 170, at(84, 186, bat_wing(CRIMSON), scale=0.9, turn=-16))
    yield from person(
        [garment("dress", COAL, panel(WHITE), hem(GOLD)), collar(WHITE), ribbon(134, 158, TEAL, 0.7)],
        [_yurie_head("frown"), ribbon(76, 62, COAL, 0.9, -60)], [glow(8, -40, 36, AMBER), flame(8, -12, 1.15)],
        sleeve=COAL, boots=COAL, tilt=0, grip=(208, 182),
        off_hand=at(0, 4, box(-16, -20, 32, 40, TEAL, line("M-10-20v40", GOLD), sparkles(GOLD, (3, 0, 9))), turn=-12),
        behind=[shape("M84 54C36 40 34 100 44 130Q48 152 34 168Q86 156 82 90Z", SCARLET,
                    line("M62 70Q50 100 60 140", WINE, 3)),
                shape("M176 54C214 46 214 96 204 120Q196 150 172 168Z", dark(SCARLET))])


@figure("walk")
def yurie_kimono():
    yield _dragon_tail()
    yield prop(128, 120, flame(30, 110, 0.7), flame(36, 176, 0.7, ROSE), flame(222, 84, 0.7))
    fan = shape("M0 0L-34-36Q0-66 34-36Z", GOLD, dots(RED, (0, -36, 9)), line("M0 0L-18-48M0 0L18-48", BROWN, 2))
    yield from person(
        [ribbon(90, 180, GOLD, 1.4, 70),
         garment("robe", RED,
             [[flat(puff(x, y, 6, 6, 5), WHITE), dots(GOLD, (x, y, 3))]
              for x, y in ((108, 220), (134, 206), (156, 224))],
             line("M116 140l20 28l16-28", WHITE, 7), line("M80 180h100", GOLD, 18), line("M80 180h100", TEAL, 3)),
         shape("M164 172L190 180Q196 214 180 218Q164 212 164 172Z", WHITE, flat("M160 204h40v20h-40Z", RED))],
        [both(131, ball(72, 62, 21, SCARLET, line("M60 62q4-14 18-10", WINE, 3))), _yurie_head("laugh"),
         shape(puff(86, 74, 10, 10, 5), WHITE), dots(GOLD, (86, 74, 4)), line("M76 86v24M68 84v16", GOLD)],
        fan, sleeve=WHITE, boots=WHITE, tilt=26, grip=(196, 176))


@figure("walk", 0.24)
def tumuki():
    brush = shape("M0 0C-34-24-26-62 0-88C26-62 34-24 0 0Z", "#ffd98f",
        flat("M-30-90h60v36l-18-6l-12 10l-12-10l-18 6Z", WHITE))
    yield tail(104, 204, [at(102, 204, brush, turn=turn) for turn in (-32, -96, -64)])
    yield from person(
        [garment("robe", WHITE,
             line("M116 140l20 28l16-28", RED, 5), flat("M70 180h120v70H70Z", VIOLET),
             line("M112 190l-6 46M134 192v46M154 190l6 46", PLUM, 3)),
         ribbon(134, 182, WHITE, 0.7),
         shape("M164 170L188 178Q192 206 178 210Q164 204 164 170Z", WHITE, line("M166 200h24", RED))],
        [_pointed_ears("#ffd98f", PINK), visage(GOLD, "calm", "cat", lashes=True), hair(SNOW, "straight"),
         dots(RED, (128, 74, 4), (152, 73, 4)), ribbon(86, 116, RED, 0.55)],
        [pole(66, RED, 16),
         [ball(x, y, 7, GOLD) for x, y in ((-16, -36), (0, -34), (16, -36), (-9, -52), (9, -52), (0, -68))],
         line("M0 18q14 14 4 32", LILAC, 5)],
        sleeve=WHITE, boots=WHITE, tilt=16, grip=(198, 176), behind=long_hair(SNOW))


@figure("walk", 0.26)
def jigu():
    armour = "#6f8fc4"
    yield tail(104, 146, shape("M104 138Q62 122 14 144L38 148L24 164L50 158L46 176Q74 152 104 158Z", SNOW))
    yield from person(
        [garment("tunic", NAVY, belt(COAL, SILVER), flat("M96 194h24l-6 22H92ZM146 194h22v22h-18Z", armour)),
         shape("M106 146H156L152 172L132 182L108 172Z", armour), pauldrons(armour), collar(SNOW)],
        [shape("M104 42L104 18L124 34L144 16L148 40Z", NAVY), visage(SOUL, "fierce", "flat"), hair(NAVY, "veiled")],
        [pole(100, COAL, 50), shape("M0-92L-22-112L-9-114L0-166L9-114L22-112Z", SKY, line("M0-104v-44", WHITE, 3)),
         ball(0, -94, 6, SOUL)],
        sleeve=NAVY, boots=armour, hands=COAL, tilt=12, grip=(196, 184),
        behind=[shape("M82 88Q44 70 22 112Q52 92 80 106Z", NAVY), ball(72, 94, 6, SILVER)])
