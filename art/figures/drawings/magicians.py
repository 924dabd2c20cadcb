"""The magician tribe."""

from features import bird_foot, cheeks, droplet, eyes, flame, leaf, ribbon, sparkles
from gear import pole
from geometry import ellipse, puff, star
from kit import at, ball, both, box, dots, flat, glow, group, limb, line, oval, shape, spot
from palette import (
    AMBER, BLUE, BROWN, CREAM, CRIMSON, FOREST, GOLD, GREEN, INK, JADE, LEATHER, MINT, NAVY, ORANGE, PINK, PLUM, RED,
    SKY, SNOW, SOUL, WHITE, WINE, WOOD, YELLOW, dark)
from people import cape, collar, garment, hem, person, streamer, visage
from rig import arm2, body, figure, head, leg, leg2, tail, weapon


@figure("walk", 0.24)
def sorcerer():
    vanes = [at(0, -100, shape("M0 0V-36L26-20Z", colour), turn=20 + 90 * i)
     for i, colour in enumerate((PINK, YELLOW, SKY, WHITE))]
    yield tail(102, 148, streamer(YELLOW))
    yield from person(
        [garment("robe", JADE, hem(CREAM, 228), line("M110 192h34q12-2 8-12M116 204h36q10 2 6 10", CREAM)),
         collar(YELLOW)],
        [shape("M66 110Q62 70 72 52Q50 56 42 78Q18 30 78 22C146 12 190 54 188 106Q186 150 128 152Q70 150 66 110Z", JADE,
             shine=True),
         ball(43, 86, 9, GOLD), oval(135, 104, 49, 41, CREAM), spot(136, 105, 41, 33, PLUM),
         shape("M104 82Q134 62 168 82L156 92L146 82L134 94L124 82L112 94Z", MINT),
         eyes(139, 112, SOUL, "glow", 35, 1.15)],
        [pole(100, WOOD, 52), vanes, ball(0, -100, 5, GOLD)], sleeve=JADE, hands=PLUM, tilt=10, grip=(202, 182))


@figure("walk")
def fire_sorcerer():
    tome = group(
        shape("M-32-26L0-16L32-26V-6L0 4L-32-6Z", PLUM), both(0, shape("M0-12Q-12-24-28-20L-24-34Q-8-36 0-24Z", CREAM)),
        flame(0, -36, 0.75))
    yield tail(112, 144, cape(WINE))
    yield from person(
        [garment("robe", RED, flat("M70 240l14-34l12 16l14-26l12 26l14-20l12 20l14-26l20 44Z", AMBER)), collar(WINE),
         ribbon(134, 158, GOLD, 0.6)],
        [visage(ORANGE, "calm"),
         shape("M78 76L72 118L90 124L94 100L108 80L116 92L132 76L144 92L158 78L180 88L186 108L190 74Z", AMBER),
         line(ellipse(120, 109, 17, 16) + ellipse(162, 108, 15, 15) + "M137 107h10", BROWN, 3.5), flame(74, 44, 0.7),
         oval(130, 72, 80, 15, CRIMSON),
         shape("M92 70Q100 46 98 38L74 44Q98 4 128 16Q156 34 170 68Q130 80 92 70Z", RED,
             line("M90 62Q130 74 172 60", GOLD, 10))],
        tome, sleeve=RED, tilt=0, grip=(210, 184))


@figure("hop", 0.24)
def frog_priest():
    skin = "#6fd0b5"
    yield weapon(160, 170,
        at(204, 182,
            limb("M0 52Q8-50-8-124", GREEN, 5),
            shape("M-62-112Q-40-156-6-150Q30-152 44-116Q26-122 14-112Q-6-122-22-110Q-42-120-62-112Z", GREEN,
                line("M-8-150L-22-112M-8-150L14-114", FOREST, 3)),
            droplet(38, -90, SKY, 0.6)),
        limb("M160 172L200 182", SNOW, 15), ball(206, 182, 9, skin))
    yield body(124, 230,
        oval(154, 232, 22, 8, dark(skin)),
        shape("M90 148Q66 190 70 228Q124 238 176 228Q178 190 160 148Z", SNOW,
            line("M110 150l-4 70M148 150l4 70", BLUE, 14), sparkles(GOLD, (106, 208, 7), (152, 208, 7))),
        oval(96, 233, 22, 8, skin), limb("M86 172q4 20 28 16", SNOW, 14), ball(120, 187, 9, skin))
    yield head(124, 160,
        ball(96, 88, 24, skin), ball(158, 86, 23, skin), oval(126, 126, 66, 38, skin, spot(134, 160, 54, 24, CREAM)),
        spot(97, 94, 19, 17, skin), spot(158, 93, 18, 17, skin), eyes(129, 89, GOLD, gap=60, size=1.15),
        cheeks(134, 124, 92), line("M104 124Q132 144 162 122"),
        [leaf(127, 84, PINK, turn, 0.62) for turn in (-32, 32, 0)])


@figure("hop", 0.27)
def owl_sage():
    yield body(124, 230,
        bird_foot(104, AMBER, 220), bird_foot(142, AMBER, 220), shape("M74 196L36 216L50 220L48 232L92 220Z", LEATHER),
        oval(124, 170, 60, 56, BROWN,
            spot(136, 182, 38, 44, CREAM), line("M114 176l7 7l7-7M140 176l7 7l7-7M126 196l7 7l7-7", WOOD)))
    yield head(126, 146,
        both(128, shape("M78 88L52 54L98 66Z", LEATHER)),
        oval(128, 108, 62, 46, BROWN, dots(CREAM, (110, 110, 29), (160, 110, 27))),
        eyes(135, 110, AMBER, "calm", 50, 1.4), both(135, shape("M130 98Q100 80 78 96Q100 104 130 98Z", WHITE)),
        shape("M126 120Q136 112 146 120L137 142Z", AMBER), box(98, 46, 62, 26, FOREST),
        shape("M62 44L128 22L196 42L130 60Z", JADE), line("M128 40L76 50V72", GOLD), shape("M76 68l-7 18h14Z", GOLD))
    yield weapon(176, 166,
        box(188, 128, 42, 72, CREAM, line("M208 164q-8-2-3-9q12-6 14 7q0 14-16 12M198 186h22", JADE, 3)),
        limb("M184 126h50M184 202h50", WOOD, 6), shape("M172 152Q200 160 198 182Q180 186 170 180Z", LEATHER))
    yield arm2(80, 150, shape("M82 146Q42 164 52 208L64 198L72 210L80 196L90 200Q104 170 82 146Z", LEATHER))


@figure("hop", 0.27)
def octo_mage():
    skin = "#c584e0"
    yield leg2(128, 190, limb("M100 184Q52 206 38 180Q32 160 48 160M144 196Q166 236 200 226", dark(skin), 14))
    yield weapon(160, 184,
        limb("M158 186Q214 206 212 164", skin, 14), glow(212, 136, 38, SOUL),
        ball(212, 136, 23, SKY, line("M196 142q8-8 16 0t16 0", WHITE, 3), shine=True))
    yield leg(124, 190,
        limb("M100 192Q84 238 52 226M122 196Q120 234 100 230M142 196Q142 232 162 230", skin, 15),
        dots(PINK, (66, 228, 3), (80, 222, 3), (114, 224, 3), (148, 222, 3)))
    yield body(124, 190,
        shape(puff(124, 188, 46, 10, 11), NAVY), oval(124, 132, 60, 54, skin, dots(PINK, (80, 128, 6), (88, 146, 4))),
        eyes(134, 134, SOUL, "calm", 46, 1.1, True), cheeks(136, 154, 72), oval(140, 162, 12, 11, PINK),
        spot(142, 162, 4, 5, INK))
    yield head(122, 100,
        shape("M70 78L52 62L80 62ZM90 50L80 28L102 38ZM160 62L182 52L172 80Z", PINK),
        shape("M66 98Q84 44 124 6Q160 46 180 94Z", CREAM, line("M74 78Q130 78 158 50M92 48Q124 48 140 26", WOOD)),
        shape("M52 108Q60 86 122 86Q182 82 196 102Q126 96 52 108Z", PINK), shape(star(146, 78, 15), ORANGE))
