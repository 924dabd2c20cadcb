"""The undead tribe."""

from features import eyes, feather_wing, flame, foot, mouth, one_eye, sparkles
from gear import pole, round_shield, sword
from geometry import ellipse, rectangle, star
from kit import at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BLUSH, BONE, BROWN, COAL, CREAM, CRIMSON, FOREST, GOLD, INK, IRON, JADE, LEATHER, LIME, ORANGE, PINK,
    PLUM, RED, ROSE, SKY, SOUL, STEEL, VIOLET, WHITE, WINE, WOOD, YELLOW, dark)
from people import belt, collar, dome, garment, panel, pauldrons, person, skull, streamer
from rig import arm, arm2, body, figure, head, leg, leg2, tail, weapon, wing, wing2


def _skull(light_colour):
    return group(
        shape("M74 92C74 54 100 38 131 38C166 38 188 58 188 92Q188 118 168 126V142Q136 154 106 142V128Q74 122 74 92Z",
            BONE),
        spot(120, 99, 16, 17, INK), spot(165, 98, 13, 16, INK), dots(light_colour, (124, 100, 7), (167, 99, 6)),
        dots(WHITE, (122, 97, 2.5), (165, 96, 2)), flat("M144 112l-6 11h12Z", INK),
        line("M124 135v10M138 136v11M152 135v10"), spot(96, 116, 8, 4, BLUSH, 0.7))


@figure("walk")
def skeleton():
    yield tail(102, 148, streamer(CRIMSON))
    yield from person(
        [shape("M104 146q-8 30 4 48h44q10-20 2-48Z", BONE, line("M116 170h32M118 181h28M133 160v30")),
         shape("M100 190h58l6 26l-18-6l-14 10l-14-10l-22 6Z", LEATHER, belt(CRIMSON, GOLD, 192)), collar(RED)],
        [_skull(SOUL), shape("M122 30Q108 2 78 10Q92 16 88 26Q102 24 108 38Z", ORANGE),
         dome(IRON,
             line("M66 76Q134 56 194 70", STEEL, 12), dots(INK, (92, 70, 2), (120, 65, 2), (148, 64, 2), (174, 66, 2)),
             line("M160 30l-6 12l8 6", width=3), brim=76)],
        sword(118, 13), sleeve=BONE, hands=BONE, boots=BONE, off_hand=round_shield(BROWN, WOOD))


@figure("walk")
def zombie():
    skin = "#a9c79a"
    yield arm2(146, 156,
        limb("M146 156L196 152", dark(ORANGE), 15),
        shape("M196 142Q226 138 226 164L216 160L210 168L196 162Z", dark(skin)))
    yield leg2(140, 204, foot(144, dark(skin), width=18))
    yield leg(112, 204, foot(106, ORANGE, width=20), oval(114, 233, 20, 8, PINK))
    yield body(126, 210,
        shape("M104 138Q90 170 88 214L104 206L114 218L130 208L146 218L162 206Q164 170 154 138Z", ORANGE,
            line("M108 140l-8 80M128 140l-4 80M148 140v80", CREAM, 7), box(132, 188, 18, 15, WINE, r=2)))
    yield head(130, 142,
        at(134, 142,
            at(-130, -142,
                skull(skin), line("M90 110l18 18M92 122l8-8M99 128l8-8", width=3), ball(122, 102, 16, WHITE),
                dots(INK, (126, 104, 4)), one_eye(165, 103, RED, "calm", 0.9), mouth(146, 126, "fang", 1.1),
                shape("M78 82Q72 62 66 62Q56 80 52 104L38 98C34 40 80 14 130 24Q180 34 186 76Z", VIOLET,
                    sparkles(YELLOW, (74, 46, 9), (112, 42, 11), (152, 50, 8))),
                limb("M78 82Q130 62 184 76", ORANGE, 9), shape(star(44, 110, 16), YELLOW)),
            turn=8))
    yield arm(116, 168,
        limb("M116 168L166 178", ORANGE, 15), shape("M166 168Q198 166 198 192L188 187L181 195L166 188Z", skin))


@figure("walk", 0.24)
def mummy():
    def wraps(data):
        return line(data, "#b9a98e", 3)
    yield tail(100, 200,
        limb("M100 202Q54 210 58 170Q60 152 46 150", BONE, 10), line("M54 186l12-4M76 198l-2 10", width=3),
        shape("M84 100Q50 86 22 112L36 114L32 128Q56 106 84 116Z", BONE))
    yield from person(
        [garment("tunic", BONE, wraps("M90 170l76 14M90 194l76-14M90 198l76 10")),
         shape("M98 138H162Q162 172 130 174Q98 172 98 138Z", GOLD, line("M102 146Q130 180 160 146", BLUE, 7))],
        [shape("M82 76Q72 40 84 18Q112 28 122 50Z", BONE, wraps("M76 50l32-14")),
         shape("M146 48Q160 26 184 20Q192 46 182 78Z", COAL, flat("M160 52L178 34V66Z", SKY)),
         limb(ellipse(192, 50, 6, 7), GOLD, 2),
         oval(131, 96, 57, 50, BONE,
             flat("M70 86L190 84V112L70 124Z", COAL), wraps("M76 74L176 56M96 52L190 78M80 126L170 140"),
             line("M70 86L190 84M70 124L190 112", width=3)),
         one_eye(120, 102, SOUL, "glow", 1.2), shape("M140 82L156 78L188 108L176 120Z", BONE), mouth(142, 128, "cat")],
        group(pole(40, GOLD, 20), limb("M-16-42H16M0-44C-24-80 24-80 0-44", GOLD, 6)), sleeve=BONE, hands=BONE,
        boots=BONE)


@figure("walk", 0.28)
def dullahan():
    yield tail(112, 120, shape("M104 104Q50 120 24 216L50 206L60 228L82 212L104 228L150 200V110Z", WINE))
    yield leg2(146, 196, foot(148, dark(IRON), 186, 24))
    yield leg(110, 196, foot(110, IRON, 186, 24))
    yield weapon(166, 124,
        limb("M168 126L198 164", IRON, 17), at(200, 168, sword(150, 16, AMBER, COAL), turn=11),
        ball(200, 168, 12, COAL))
    yield head(130, 104, glow(130, 66, 56, ORANGE), flame(130, 108, 1.7))
    yield body(128, 200,
        shape("M100 170H160L172 206Q130 218 88 206Z", COAL),
        shape("M90 106H170Q176 150 156 180H104Q84 150 90 106Z", IRON,
            line("M134 110v60", STEEL), belt(WINE, GOLD, 174)),
        oval(130, 104, 27, 9, GOLD),
        both(130, shape("M76 106L62 80L92 96Z", BONE), oval(86, 116, 24, 20, STEEL, shine=True)))
    yield arm2(84, 126,
        limb("M80 130Q48 160 66 200", IRON, 15), shape("M82 144Q66 116 40 130Q58 134 62 152Z", RED),
        ball(88, 174, 35, STEEL, flat(rectangle(68, 162, 62, 24, 10), INK), shine=True),
        eyes(100, 174, AMBER, "glow", 24, 0.8), line("M92 194v8M104 193v8", width=3), ball(70, 206, 11, COAL))


@figure("fly", 0.22)
def bone_crow():
    yield wing2(130, 140, at(132, 132, feather_wing(dark(COAL), FOREST), turn=36, scale=1.15))
    yield tail(92, 178, shape("M98 166L34 172L50 186L36 204L60 202L60 220L106 188Z", COAL))
    yield body(120, 170,
        limb("M116 194l-6 22l10 2M136 192v22l10 2", BONE, 4),
        oval(122, 166, 40, 34, COAL,
            line("M126 156q14 6 30-2M124 170q14 6 32-2M126 184q10 4 22-2M144 146v44", BONE, 5)))
    yield wing(106, 156, at(106, 158, feather_wing(COAL, JADE), scale=1.25, turn=-6))
    yield head(146, 138,
        shape("M126 78L104 52L130 56L132 34L150 52L166 40L166 72Z", COAL), limb(ellipse(220, 144, 12, 13), GOLD, 4),
        shape(star(220, 164, 11, 4, 0.75), ROSE),
        shape(
            "M110 102C110 70 134 60 154 62Q182 64 190 88Q230 94 244 128Q206 132 178 130Q160 144 138 140"
            "Q110 132 110 102Z",
            BONE, line("M140 62l4 12l-8 6M180 118l56 6M198 102l6 2", width=3)),
        spot(156, 102, 17, 18, INK), dots(LIME, (160, 103, 7)), dots(WHITE, (158, 100, 2.5)))


@figure("float", 0.28)
def lich():
    yield weapon(156, 160,
        limb("M154 160L196 172", PLUM, 18),
        at(204, 174,
            pole(84, BONE, 52), glow(0, -110, 38, ROSE), flame(0, -86, 1, ROSE),
            limb("M-17-100Q-14-80 0-82Q14-80 17-100", GOLD, 5), turn=8),
        ball(204, 174, 9, BONE))
    yield body(128, 170,
        shape("M104 156L44 72L74 80L76 60L130 110L190 70L160 156Z", CRIMSON),
        shape("M104 140Q80 190 48 222L80 216L90 234L112 220L130 236L146 218L172 226Q168 180 156 140Z", PLUM,
            panel(CRIMSON), line("M117 150l-4 80M151 150l4 80", GOLD, 4)),
        pauldrons(GOLD), shape(star(134, 168, 13, 4, 0.7), ROSE))
    yield head(130, 144,
        _skull(ROSE),
        shape("M84 64L74 20L102 38L112 10L132 34L154 10L162 38L188 22L178 64Q132 50 84 64Z", GOLD,
            dots(CRIMSON, (132, 46, 6), (102, 50, 4), (162, 50, 4))))
