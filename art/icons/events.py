"""Event artifacts: keepsakes, and rag dolls of the named characters."""
from kit import *
from objects import *

FRINGE = "M28 58C20 4 108 4 100 58L88 44L78 52L66 38L52 52L42 44Z"
SPIKES = "M28 58L18 42L28 38L24 22L42 22L50 8L64 18L80 8L86 22L104 22L100 38L110 42L100 58L86 42L76 54L64 40L52 54L42 42Z"
SWEPT = "M28 58C20 4 108 4 100 58L94 72Q66 70 54 38Q42 44 28 58Z"
BOB = "M24 76C10 0 118 0 104 76Q64 88 24 76Z"
LONG = "M18 106C10 -14 118 -14 110 106Z"

HONEY, SCARLET, CHESTNUT, BLACK = "#f5cd6a", "#e83a44", "#a9673f", "#3b3354"


def doll(hair, dress, trim, behind="", front="", fringe=FRINGE, skin=SKIN):
    """A seated doll with bead eyes; what tells one from another goes behind and in front of its head."""
    return [behind, rod("M50 90L34 100M78 90L94 100", dress, 9),
            small("M48 80H80L90 114H38Z", dress, fill("M52 78L64 98L76 78Z", trim), line("M30 110H98", trim, 5)),
            pair(small(oval(48, 114, 10, 8), skin)), small(oval(64, 54, 34, 30), skin),
            pair(fill(oval(50, 62, 5, 6.5), INK), fill(oval(41, 70, 5, 3), PINK)), fill(oval(48.5, 59.5, 2) + oval(76.5, 59.5, 2), WHITE),
            line("M58 73Q64 77 70 73", INK, 2.5), small(fringe, hair), front]


def petal(colour, outline):
    return [put(solid(outline, colour, line("M64 112V60M64 92L48 66M64 92L80 66", dark(colour), 3)), 60, 64, 1, 30), glint(104, 100, 13)]


def dragon_horns():
    return pair(small("M42 26Q24 24 20 6Q36 12 52 18Z", GOLD))


FEATHERED = pair(put(wing(), 106, 56, 0.32), put(wing(), 102, 88, 0.3))

ICONS = {
    "addLV": put([small(box(54, 76, 20, 46, 8), WOOD), small("M52 76V30Q54 10 76 2V76Z", STEEL, fill("M66 0H90V90H66Z", NAVY, 0.18)), small(box(44, 72, 40, 12), GOLD), bead(64, 104, 4, GOLD)], turn=45),
    "addSkill": [pair(rod("M12 66L24 30Q30 22 38 30", GOLD, 3), flat(oval(34, 76, 24), "#c4f4ff"), line("M24 76L36 64M32 84L42 74", WHITE), rod(oval(34, 76, 24), GOLD, 4)), rod("M58 70Q64 64 70 70", GOLD, 3)],
    "addStamina": [put(petal(LILAC, "M64 118C8 78 26 6 54 12L64 26L74 12C102 6 120 78 64 118Z"), x, y, 0.68, turn)
                   for x, y, turn in ((42, 52, -60), (86, 76, 10))],
    "addSkip": petal("#ff7088", "M64 120C40 96 18 60 28 28Q36 12 48 22Q64 -2 80 22Q92 12 100 28C110 60 88 96 64 120Z"),
    "addBtlSpeed": pair(put([solid("M64 8C96 8 92 52 86 76C92 130 36 130 42 76C36 52 32 8 64 8Z", TAN), rod("M42 72Q46 46 64 32Q82 46 86 72", RED, 7)], 35, 64, 0.92, -6)),
    "strongDamage": [solid(box(7, 36, 114, 26, 8), BLACK), pair(small("M58 50L18 102L38 116L68 60Z", BLACK, line("M22 90L48 108", GOLD, 5))), small(box(48, 30, 32, 38, 9), BLACK)],
    "animalUP": put([*(small(f"M{x - 11} 70Q{x - 16} 26 {x + 14} 4Q{x + 4} 40 {x + 11} 70Z", STEEL) for x in (38, 63, 88)), small(box(40, 98, 48, 22), BARK),
        solid("M22 72Q24 52 38 56Q46 56 50 62Q64 46 77 62Q82 56 90 56Q104 54 106 72C106 118 22 118 22 72Z", ORANGE),
        put(paw(CREAM), 64, 83, 0.28)], scale=0.94, turn=30),
    "warriorUP": [small("M40 76Q18 56 22 24Q38 50 60 56Z", PAPER), small("M66 50Q54 32 62 8Q68 30 86 36Z", PAPER),
        solid("M18 102Q30 54 74 40Q100 32 116 10Q116 50 84 66Q58 82 52 118Q28 118 18 102Z", PAPER,
              line("M40 60Q50 78 66 82M66 42Q72 58 88 64", TAN), flat("M0 76Q40 88 70 112V128H0Z", TEAL, 3))],
    "demonUP": put([rod("M64 20V126", NIGHT, 7), rod("M36 22V40C36 70 92 70 92 40V22", RED, 7), *(small(f"M{x - 11} {y + 22}L{x} {y}L{x + 11} {y + 22}Z", RED) for x, y in ((36, 6), (64, -2), (92, 6))), bead(64, 63, 8, GOLD)], 60, 68, 0.98, 38),
    "magicianUP": wizard_hat(RED),
    "ghostUP": [put(ghost("#d8f6ff"), 52, 66, 0.86, -10), rod("M100 44Q108 56 102 68M111 32Q124 56 114 78", SOUL, 3)],
    "undeadUP": [solid("M22 112V50A42 40 0 0 1 106 50V112Z", STONE, line("M84 14L78 28L86 34", INK, 3)), put(skull(), 64, 62, 0.48), small(box(12, 102, 104, 17, 7), MOSS)],
    "kotoha": doll(SCARLET, NAVY, TAN, small("M84 20C126 -2 126 50 116 82L108 66L100 78Z", SCARLET), pair(small("M40 28L38 5L55 21Z", PAPER)), skin="#e8b080"),
    "joshu": doll(CHESTNUT, "#7cc0f5", YELLOW, FEATHERED, small("M30 34C26 0 102 0 98 34Q64 24 30 34Z", "#7cc0f5") + bead(64, 19, 5, GOLD)),
    "joshu2": doll(CHESTNUT, BLACK, WHITE, FEATHERED, pair(flat("M64 87L53 81V93Z", NAVY, 3))),
    "arisa": doll("#6fe0e0", BRONZE, WHITE, pair(small("M34 46L8 32L16 48L6 56L18 62L14 74L34 68Z", GREEN)), line("M36 34Q64 22 92 34", BRONZE, 5)),
    "parutia": doll(PINK, "#e0ac36", CREAM, small(BOB, PINK), pair(small("M42 18C14 10 2 60 12 84C32 84 28 46 42 18Z", WHITE))),
    "parutia2": put(doll(PINK, "#8fe8c8", WHITE, pair(small("M42 26C20 -24 64 -24 58 24Z", WHITE)) + small(BOB, PINK), bead(90, 30, 7, RED)), 64, 71, 0.88),
    "tama": doll(WHITE, YELLOW, BLACK, small(BOB, WHITE) + small("M26 40L24 6L54 20Z", ORANGE) + flip(small("M26 40L24 6L54 20Z", BLACK)),
                 inside(FRINGE, fill(oval(38, 30, 20), ORANGE), fill(oval(94, 30, 16), BLACK)) + line(FRINGE) + bead(64, 89, 6, GOLD)),
    "tuohy": doll("#9ff0cc", MOSS, CREAM, small(BOB, "#9ff0cc") + pair(small("M32 52L8 48L32 68Z", SKIN)), small("M10 38Q30 28 38 24C40 0 88 0 90 24Q100 28 118 38Q64 44 10 38Z", WINE) + put(wing(), 98, 18, 0.3)),
    "rudo2": doll(BLUE, WHITE, GOLD, "", pair(small("M28 38L22 6L50 22Z", STEEL)) + line("M80 70l8 4", RED, 2.5), SPIKES),
    "magi": doll(VIOLET, WOOD, PAPER, pair(*(small(oval(22, y, r, 10), VIOLET) for y, r in ((86, 9), (72, 12), (56, 13)))),
                 small(box(50, 5, 32, 22), BARK) + small(box(40, 22, 52, 8), BARK) + bead(59, 17, 5, SOUL) + bead(73, 17, 5, SOUL)),
    "pusera": doll(ORANGE, PINK, YELLOW, pair(small(oval(20, 58, 15, 18), ORANGE), small(oval(37, 20, 13), WOOD), fill(oval(37, 19, 6), PINK)), put(five_star(YELLOW), 86, 34, 0.2)),
    "arisia2": doll(HONEY, BLACK, TEAL, small("M62 18C100 -14 128 30 114 80Q104 60 94 40Z", HONEY),
                    rod("M46 84H80L108 100", TEAL, 5) + put(small(oval(64, 64, 19, 12), WHITE) + pair(line("M54 63l5 2")), 40, 28, 1, -30)),
    "yurie": doll(SCARLET, BLACK, WHITE, pair(small("M34 30C2 30 4 80 12 108Q32 84 34 30Z", SCARLET)), dragon_horns()),
    "yurie2": doll(SCARLET, WHITE, RED, pair(small(oval(22, 38, 16), SCARLET)), dragon_horns() + put(around(5, flat(oval(64, 34, 24), WHITE)) + fill(oval(64, 64, 18), GOLD), 96, 44, 0.22)),
    "tumuki": doll(WHITE, VIOLET, WHITE, small(LONG, WHITE) + pair(small("M28 40L22 4L56 20Z", WHITE), fill("M32 28L29 14L43 21Z", PINK)), bead(96, 46, 6, GOLD) + fill(oval(64, 30, 3, 5), RED)),
    "jigu": doll("#33468f", "#7f9cc8", WHITE, rod("M112 118V34", STEEL, 3) + small("M112 6L121 30L112 42L103 30Z", SOUL), rod("M46 85H80M48 86L20 80", WHITE, 6), SWEPT),
}
