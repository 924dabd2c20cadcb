"""The great enemies of the story and the events."""

from features import bat_wing, cheeks, eyes, face, flame, foot, mouth, ribbon, sparkles
from gear import pole, sword
from geometry import puff, rectangle, star
from kit import at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BONE, BRONZE, BROWN, COAL, CREAM, CRIMSON, FOREST, GOLD, GREEN, INK, IRON, LIME, NAVY, ORANGE, PINK,
    PLUM, RAINBOW, RED, ROSE, SILVER, SKY, SOUL, STEEL, VIOLET, WHITE, WINE, YELLOW, dark, light)
from people import belt, bob, cape, garment, hair, person, skull, visage
from rig import arm, arm2, body, figure, head, leg, leg2, prop, tail, weapon, wing


@figure("walk")
def golem():
    stone = "#d8bb88"

    def moss(x, y, rx):
        return flat(puff(x, y, rx, rx / 2, 8), GREEN)

    def fist(x, colour):
        return group(
            box(x + 8, 104, 32, 50, dark(colour)),
            box(x, 142, 50, 68, colour,
                line(f"M{x + 16} 192v18M{x + 33} 192v18", width=3), line(f"M{x} 160h16v14h18v-14h16", SOUL), r=12),
            box(x - 2, 66, 54, 48, colour, moss(x + 22, 68, 24), r=16))
    yield arm(196, 90, fist(190, stone))
    yield leg2(156, 186, box(138, 180, 46, 60, dark(stone), line("M138 214h46", width=3), r=8))
    yield leg(102, 186, box(78, 180, 48, 60, stone, line("M78 214h48", width=3), moss(88, 238, 16), r=8))
    yield body(130, 190,
        box(88, 160, 86, 34, dark(stone)),
        shape("M62 76L92 60H172L200 76L180 166H82Z", stone,
            line("M76 112h28M162 112h30M134 144v22", SOUL, 5), line("M92 166l6-16l-8-8M180 84l-12 8l2 10", width=3)),
        glow(134, 118, 46, SOUL), ball(134, 118, 27, BRONZE), ball(134, 118, 17, SOUL, shine=True))
    yield head(134, 80,
        limb("M116 24V14", GREEN, 2), shape(puff(116, 11, 5, 5, 5), PINK),
        shape("M98 80V36L112 22H160L174 36V80Q136 92 98 80Z", stone,
            moss(114, 26, 22), line("M126 74v12M140 74v12M154 74v12", width=3)),
        flat(rectangle(112, 44, 58, 22, 8), INK), eyes(142, 55, SOUL, "glow", 26, 0.8))
    yield arm2(62, 90, fist(20, stone))


@figure("still")
def cat_wall():
    courses = "".join(
        (f"M50 {y}H210" + "".join(f"M{x + i % 2 * 22} {y}v22" for x in range(72, 200, 44))
         for i, y in enumerate(range(152, 240, 22))))
    yield tail(58, 216,
        limb("M58 220Q14 222 22 176Q26 156 14 146", ORANGE, 15), line("M16 196l14-2M17 172l14 2", BROWN, 5))
    yield body(128, 238,
        shape("M54 60L58 8L102 42Z", ORANGE, flat("M65 44L66 24L84 40Z", PINK)),
        shape("M158 42L202 8L206 60Z", COAL, flat("M195 44L194 24L176 40Z", PINK)),
        box(52, 38, 156, 202, CREAM,
            flat(rectangle(40, 30, 72, 44, 12), ORANGE), flat(rectangle(164, 30, 50, 34, 10), COAL),
            flat("M50 174h44v22H50ZM72 196h44v22H72Z", ORANGE), flat("M160 196h50v22h-50Z", COAL),
            line(courses + "M52 62h60M134 38v24h74M52 128h18v24", "#bf9f7a", 3), r=14),
        face(140, 96, GOLD, "calm", "cat", 66, 1.45), flat("M134 110h15l-7 9Z", ROSE),
        line("M84 108l-22-4M84 118l-20 4M196 106l24-5M196 116l22 4", width=3), limb("M54 150H206", RED, 7),
        ball(142, 162, 13, GOLD, line("M142 164v10M130 158h24", width=3)))
    yield arm(204, 176, limb("M204 180Q230 176 230 150", CREAM, 20), dots(PINK, (230, 152, 6)))
    yield prop(130, 236,
        [oval(x, 231, 21, 10, WHITE, line(f"M{x - 5} 232v8M{x + 7} 232v8", width=3)) for x in (100, 174)])


@figure("hop", 0.3)
def mamuru_boss():
    pearl = "#f7b9dc"
    yield body(128, 236,
        shape(
            "M128 62C200 62 222 130 224 176C256 196 252 242 206 238Q168 244 128 238Q88 244 50 238C4 242 0 196 32 176"
            "C34 130 56 62 128 62Z",
            pearl, [spot(22 + 42 * i, 238, 29, 30, colour) for i, colour in enumerate(RAINBOW)],
            flat(star(62, 172, 13), WHITE, 0.6), dots(light(pearl), (204, 180, 8), (84, 192, 5)), shine=True),
        face(140, 138, VIOLET, "fierce", "fang", 66, 1.6))
    yield head(128, 74,
        both(128, limb("M72 88Q30 72 22 118", pearl, 10), shape(star(22, 128, 18), YELLOW)),
        shape("M96 40Q128 6 160 40V60H96Z", CRIMSON),
        shape("M90 74L80 26L108 46L128 14L148 46L176 26L166 74Q128 84 90 74Z", GOLD,
            dots(SKY, (128, 60, 8)), dots(ROSE, (102, 62, 5), (154, 62, 5))))


@figure("float", 0.24)
def automaton():
    yield tail(76, 130, limb("M80 132H46", GOLD, 7), [ball(36, y, 16, GOLD, dots(INK, (36, y, 6))) for y in (116, 148)])
    yield prop(130, 40,
        limb("M130 70V40", IRON, 6), oval(98, 36, 32, 7, SKY), oval(162, 36, 32, 7, SKY), ball(130, 36, 8, GOLD))
    yield body(130, 130,
        at(130, 190, flame(0, 0, 0.75, SKY, WHITE), turn=180), box(110, 176, 40, 20, IRON),
        both(130, shape("M82 96L80 58L112 72Z", BRONZE)),
        ball(130, 126, 58, SILVER,
            line("M70 156Q130 180 190 156", BRONZE, 12), dots(INK, (94, 164, 2), (118, 168, 2), (144, 168, 2)),
            shine=True),
        box(104, 98, 80, 46, COAL, r=20), eyes(146, 120, SOUL, "glow", 32, 1.1),
        shape(star(88, 128, 15, 8, 0.72), GOLD), dots(INK, (88, 128, 4)))
    yield weapon(168, 166,
        box(164, 154, 56, 26, BRONZE, line("M194 154v26M204 154v26", width=3), r=9), oval(222, 167, 8, 17, SOUL),
        ball(168, 166, 13, IRON))


@figure("walk")
def hamster():
    fur = "#f2ad5e"
    yield leg2(164, 226, oval(168, 232, 22, 8, dark(PINK)))
    yield body(126, 230, ball(42, 204, 11, CREAM), oval(126, 166, 84, 68, fur, spot(146, 184, 54, 56, CREAM)))
    yield leg(96, 226, oval(98, 232, 24, 8, PINK))
    yield head(130, 144,
        both(130, ball(78, 36, 22, fur, dots(PINK, (80, 38, 12)))),
        shape("M66 80C70 16 192 16 198 80C240 100 228 156 176 152Q134 160 90 152C32 156 26 100 66 80Z", fur,
            flat("M30 126Q100 84 132 104L140 40L152 104Q190 90 240 120V170H30Z", CREAM), shine=True),
        eyes(142, 90, BROWN, gap=62, size=1.25), shape("M104 50Q106 26 134 26Q162 26 164 50Z", STEEL),
        box(120, 12, 62, 22, SILVER, line("M160 12v22M170 12v22", ROSE), r=9), oval(184, 23, 7, 15, SOUL),
        ball(132, 24, 7, GOLD), box(135, 118, 16, 15, WHITE, r=3), mouth(143, 113, "cat", 1.3),
        spot(143, 107, 7, 5, ROSE), cheeks(142, 122, 112), line("M64 116l-24-4M64 128l-22 6", width=3))
    yield arm(140, 170,
        shape("M148 150C190 186 178 222 148 222C118 222 108 186 148 150Z", COAL,
            line("M148 160v60M138 170q-12 26-4 48M158 170q12 26 4 48", CREAM, 3)),
        limb("M92 172L116 186M196 172L180 186", fur, 16), ball(122, 188, 8, PINK), ball(175, 188, 8, PINK))


@figure("walk", 0.3)
def valow():
    blond = "#f5d97a"
    yield tail(112, 144,
        shape("M112 132Q40 136 12 214Q40 206 52 230Q80 214 100 232L160 210V140Z", BLUE,
            line("M12 214Q40 206 52 230Q80 214 100 232", GOLD, 13)))
    yield from person(
        [garment("broad", SILVER,
             flat("M118 188h32v40h-32Z", BLUE), belt(NAVY, GOLD, 188), sparkles(BLUE, (134, 166, 15))),
         both(130, oval(90, 150, 25, 18, SILVER, line("M64 160q26 10 52 0", GOLD, 7), shine=True))],
        [skull(), eyes(141, 104, BLUE, "fierce", size=0.9), line("M106 88l26 9M176 87l-24 9", BRONZE, 6),
         mouth(142, 126, "frown", 1.4), line("M170 112l-4 16", CRIMSON, 3),
         shape(
             "M80 116L72 84L58 72L76 62L68 42L94 42L98 22L122 30Q170 12 196 48L186 56L188 96L176 72Q146 62 132 76"
             "Q116 66 100 78L92 112Z",
             blond, line("M100 58q20-16 50-14M140 58q18-8 36-2", BRONZE, 3)),
         shape("M130 140h24l-12 12Z", blond)],
        [sword(156, 13), dots(RED, (0, -15, 5))], sleeve=STEEL, boots=SILVER, hands=IRON, tilt=11, grip=(202, 186))


@figure("walk", 0.3)
def rage_demon():
    def claw(colour):
        return group(
            limb("M66 120Q34 140 38 176", colour, 30), shape("M18 196l2 26l12-20l8 24l8-24l12 16v-26Z", BONE),
            ball(39, 184, 25, CRIMSON), limb("M18 160l40 2", IRON, 8))
    yield wing(128, 110, both(130, at(86, 96, bat_wing(WINE), scale=1.15)))
    yield leg2(156, 196, foot(158, dark(COAL), 190, 34))
    yield leg(102, 196, foot(100, COAL, 190, 34))
    yield arm(194, 120, at(260, 0, claw(COAL), flip=True))
    yield body(130, 200,
        shape("M90 186H170L176 218L154 210L132 228L110 210L84 218Z", WINE),
        shape("M56 112Q130 60 204 112Q192 164 166 194H94Q68 164 56 112Z", COAL,
            line("M134 166l-24-10l-14 6M134 166l22-12l16 4M134 166v24", ORANGE, 4)),
        shape(star(134, 166, 15, 4, 0.6), RED))
    yield head(134, 134,
        both(134, shape("M102 80C56 70 58 26 82 6Q78 46 116 52Z", BONE, line("M68 50l18-6M80 70l14-16", BROWN, 3))),
        flame(134, 62, 0.95, CRIMSON, ORANGE),
        shape("M90 84Q92 50 134 50Q178 50 180 84L184 118Q170 146 138 146Q102 146 88 118Z", CRIMSON,
            flat("M80 40H190V84L140 98L80 82Z", COAL)),
        shape("M102 80L132 96Q108 106 102 80ZM174 80L148 96Q170 106 174 80Z", YELLOW),
        shape("M104 112Q140 120 174 110Q166 138 140 138Q112 138 104 112Z", INK,
            spot(140, 138, 18, 10, ORANGE), flat("M108 112l8 16l7-12l8 9l8-8l8 8l8-10l8 12l8-17Z", WHITE)))
    yield arm2(66, 120, claw(COAL))


@figure("float", 0.27)
def sugar():
    yield tail(112, 144, cape(PLUM))
    lollipop = group(
        pole(64, WHITE),
        ball(0, -84, 28, WHITE,
            line("M0-84q8-2 6 7q-6 10-16-1q-6-18 12-20q22 2 18 24q-8 20-30 12q-20-14-10-36", ROSE, 6)),
        ribbon(0, -52, LIME, 0.7))
    plait = group([ball(x, y, 11, GREEN) for x, y in ((60, 160), (66, 143), (74, 126))], ribbon(57, 174, ORANGE, 0.6))
    yield from person(
        [shape(puff(129, 204, 42, 16, 9), ORANGE),
         shape("M108 138L94 196L114 188L130 202L146 188L164 196L150 138Z", COAL), ribbon(134, 154, ORANGE, 0.8)],
        [visage(AMBER, "open", "fang", lashes=True), hair(GREEN, "straight"), plait, oval(130, 68, 78, 13, PLUM),
         limb("M130 22q0-12 14-12", FOREST, 7),
         shape("M130 22C70 6 66 72 106 68H154C194 72 190 6 130 22Z", ORANGE,
             line("M108 20q-16 24-4 48M154 20q16 24 4 48", dark(ORANGE), 3),
             flat("M110 44l8-13l8 13ZM140 44l8-13l8 13ZM108 50l12 4l6-3l7 5l7-5l6 3l12-4q-6 14-25 14t-25-14Z", INK))],
        lollipop, sleeve=COAL, boots=VIOLET, tilt=16, grip=(196, 196), behind=bob(GREEN))
