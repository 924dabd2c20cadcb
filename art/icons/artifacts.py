"""The army's artifacts."""
import menu
from kit import *
from objects import *

IMPROVED_SKILLS = ("undead", "ghost", "animal")


def flower(petal, count, colour, centre):
    return (rod("M64 80V118", MOSS, 5) + pair(small("M64 116Q30 118 24 92Q54 90 64 116Z", GREEN))
            + put(around(count, small(petal, colour)) + bead(64, 64, 14, centre), 64, 50, 0.76))


def hand_bell(metal):
    return put(rod("M64 8V44", BARK, 11) + put(bell(metal), 64, 78, 0.78), scale=0.98, turn=22)


def hand_fan(colour, *pattern):
    ribs = line("".join("M64 104L{} {}".format(*polar(64, 104, 90, angle)) for angle in (-26, -9, 9, 26)), dark(colour), 2.5)
    return (rod("M34 70L72 114M94 70L56 114M64 60V116", BARK, 4)
            + solid("M6 44Q64 -14 122 44L84 84Q64 70 44 84Z", colour, ribs, line("M6 50Q64 -6 122 50", GOLD, 7), *pattern) + bead(64, 105, 6, GOLD))


def tribe_blade(colour, emblem):
    broad = sword(light(colour), GOLD, colour, "M64 -8L83 20L79 86H49L45 20Z")
    return put(broad, 62, 64, 1, 45) + put(solid(oval(64, 64, 56), colour) + put(emblem, scale=0.78), 92, 92, 0.54)


ROUND_PETAL = "M64 64C30 40 44 6 64 6S98 40 64 64Z"
SHARP_PETAL = "M64 64Q36 34 64 2Q92 34 64 64Z"
QUILL = solid("M30 98C26 50 66 12 116 10Q112 36 94 46L104 50Q92 70 72 72L80 78Q58 98 30 98Z", WHITE, fill("M80 0H128V60Z", BLUE)) + rod("M14 116Q46 66 88 36", GOLD, 2)
FANG = "M44 20H84Q88 76 64 118Q40 76 44 20Z"

ICONS = {
    "partyNum": put([rod("M64 70V124", WINE, 8), *(put(small("M64 112C34 70 44 24 64 8C84 24 94 70 64 112Z", WHITE), *polar(64, 78, 35, angle), 0.68, angle) for angle in (-52, 52, -26, 26, 0)),
                     small(oval(64, 76, 18, 14), GOLD), bead(64, 76, 7, GREEN)], 60, 66, 0.9, 24),
    "LVMax": [put(sword(CREAM, GOLD, SOUL, "M64 -6L82 18L75 60L82 86H46L53 60L46 18Z") + bead(64, 70, 5, RED), scale=1.05, turn=45), glint(30, 30, 16), glint(102, 92, 13)],
    "battleSpeed": [put(boot(RED, GOLD), 70, 66, 0.92), put(flip(wing()), 30, 54, 0.5)],
    "itemworldStamina": flower(ROUND_PETAL, 6, LILAC, CREAM),
    "itemworldSkip": flower(SHARP_PETAL, 8, RED, YELLOW),
    "SPSummon": [small("M54 96H74L90 120H38Z", BRONZE), solid(oval(64, 54, 42, 47), BRONZE), flat(oval(64, 54, 31, 36), "#cfe9ff"), line("M74 20L60 48L72 60L56 88M60 48L36 52M72 60L92 66", INK, 3)],
    "treasureTime": [rod("M44 68L38 26M60 62L60 14M76 62L82 20M88 72L102 40M44 88L18 66", GOLD, 11), solid("M36 62Q64 50 96 64Q96 92 84 102H46Q32 88 36 62Z", GOLD),
                     small(box(40, 100, 50, 19), NAVY), fill(oval(65, 75, 7), INK), line("M65 78V89", INK, 6)],
    "sacrificeSoulUP": [solid(box(24, 30, 80, 88, 22), NAVY, put(flame(SOUL, WHITE), 64, 76, 0.56), line("M36 56V78", WHITE, 5)), small(box(32, 18, 64, 18, 6), GOLD), bead(64, 13, 7, GOLD)],
    "DailySkipTicket": QUILL,
    "Summon_Uncommon": hand_bell(STEEL),
    "Summon_Rare": [hand_bell(GOLD), put(pair(small("M64 64L26 42V86Z", RED)) + bead(64, 64, 11, RED), 74, 42, 0.7, 22), glint(20, 40, 13)],
    **{f"{name}HP": shield(colour, GOLD, put(emblem, 64, 61, 0.46)) for name, (colour, emblem) in TRIBES.items()},
    **{f"{name}ATK": tribe_blade(*tribe) for name, tribe in TRIBES.items()},
    **{f"{name}SP": scroll(emblem, mix(colour, WHITE, 0.65), colour) for name, (colour, emblem) in TRIBES.items()},
    **{f"{name}SP2": [scroll(TRIBES[name][1], TRIBES[name][0], GOLD), glint(104, 44, 19), glint(22, 84, 15)] for name in IMPROVED_SKILLS},
    "leave_battleSpeed": [rod(oval(64, 17, 9), GOLD, 4), put(clock(GOLD) + line("M44 34L52 50L42 58", IRON, 3), 64, 73, 0.88)],
    "paramHP": put([solid("M64 2C92 2 92 70 84 104H44C36 70 36 2 64 2Z", YELLOW, line("M56 0V110M72 0V110M30 20H98M30 36H98M30 52H98M30 68H98", ORANGE, 2.5)),
                    pair(small("M66 124C30 122 32 84 22 56Q60 72 66 124Z", GREEN))], turn=32),
    "paramATK": put([rod("M8 64H120", WHITE, 9), pair(small(oval(6, 57, 8), WHITE), small(oval(6, 71, 8), WHITE)),
                     solid(box(26, 32, 76, 64, 26), "#c4593a", line("M50 46L44 62M68 46L60 68M85 48L78 66", BARK))], turn=-38),
    "paramMAGIC": put([solid(box(30, 8, 68, 100), BARK, line("M53 0V90M75 0V90M20 32H108M20 56H108", INK, 3)), small("M26 74L46 62L62 74L82 60L102 70V86H26Z", STEEL),
                       solid(box(26, 80, 76, 40), RED), put(fill(HEART, CREAM), 64, 100, 0.24)], scale=0.94, turn=18),
    "paramDEF": solid("M10 80C6 14 122 14 118 80C118 116 10 116 10 80Z", "#e29a4a", line("M44 46Q34 58 36 72M68 42Q58 56 60 72M92 48Q82 60 84 74", CREAM, 8)),
    "paramSPEED": [solid(oval(64, 56, 42), "#c4f0a0", line("M64 16Q46 40 64 80", GREEN, 3)),
                   pair(solid("M68 116C20 122 2 80 12 46C44 42 70 74 68 116Z", GREEN, line("M62 110Q46 80 24 60M46 84H26M40 76V60", "#e6ffdc", 3)))],
    "paramDEX": [small("M88 64L120 34Q110 64 120 94Z", NAVY), small("M42 40Q60 12 82 24L78 48Z", NAVY), solid("M7 66C26 22 84 26 100 64C84 104 26 104 7 66Z", BLUE, fill(oval(50, 98, 52, 24), WHITE)),
                 bead(30, 58, 5, INK), line("M46 50Q54 64 46 78", INK, 3), flat("M58 64L78 58V76Z", SOUL, 3)],
    "named_arisia": [rod("M94 54C128 44 122 94 94 94", STEEL, 6), small("M34 96C10 90 20 64 6 48H20Q28 66 40 66Z", STEEL), small(box(44, 104, 46, 12), STEEL),
                     solid(oval(66, 74, 38, 35), STEEL, line("M20 78Q66 94 112 78", TEAL, 7)), small("M44 44Q66 16 88 44Z", STEEL), bead(66, 24, 7, GREEN)],
    "named_rudo": [rod(oval(64, 46, 44, 34), BARK, 4), pair(put(small(FANG, WHITE), 28, 86, 0.36, 28), bead(44, 76, 7, BLUE)), put(small(FANG, WHITE), 64, 98, 0.46), bead(64, 79, 8, RED)],
    "named_blackknight": [solid("M22 18L64 7L106 18V98L64 122L22 98Z", GOLD), small("M32 26L64 17L96 26V92L64 110L32 92Z", "#3b3354"), small(twinkle(64, 62, 32), GOLD), bead(64, 62, 7, SOUL)],
    "named_parutia": [bead(55, 22, 9, GOLD), bead(73, 22, 9, GOLD), solid("M26 46H102C134 104 104 116 64 116S-6 104 26 46Z", GREEN), rod("M24 52Q26 34 44 34H84Q102 34 104 52Z", GOLD, 5),
                      put([flat("M64 40L44 8L64 18L84 8Z", MOSS), small("M44 40Q64 28 84 40Q82 84 64 120Q46 84 44 40Z", ORANGE)], 64, 86, 0.5, 56)],
    "named_songer": [line("M50 30V100M64 30V100M78 30V100", CREAM, 3), rod("M28 30H100", WOOD, 5), solid("M36 10C52 34 22 54 40 80Q64 106 88 80C106 54 76 34 92 10C94 34 130 62 104 98Q64 138 24 98C-2 62 34 34 36 10Z", GOLD, bevel=4),
                     bead(64, 105, 7, VIOLET)],
    "skillLV_UP": [around(8, flat("M56 26L64 5L72 26Z", GOLD)), solid("M6 64Q64 0 122 64Q64 128 6 64Z", GOLD), flat("M20 64Q64 20 108 64Q64 108 20 64Z", WHITE, 3), small(oval(64, 64, 21), VIOLET), bead(64, 64, 9, INK)],
    "named_kotoha": [put([rod("M64 74V120", RED, 10), rod("M46 8V56A18 18 0 0 0 82 56V8", STEEL, 10), bead(64, 82, 9, GOLD)], 62, 68, 0.88, 30), line("M32 18Q20 28 20 44M114 60Q112 76 98 86", SOUL, 5)],
    "materialGuerrilla_UP": [rod("M56 56L34 110M56 56L78 110", TAN, 6), put(rod("M64 16V112M16 64H112M30 30L98 98M98 30L30 98", CREAM, 4)
        + solid(annulus(64, 64, 56, 40), BRONZE, bevel=4) + bead(64, 64, 12, GOLD), 54, 52, 0.8), line("M80 18L108 76", PINK, 3),
        small(box(94, 70, 24, 36, 9), PINK, line("M90 82H124M90 92H124", RED, 2)), small(box(12, 104, 108, 14), BRONZE)],
    "materialRare_UP": [rod("M78 30C124 14 118 76 90 84", GOLD, 6), solid("M24 12Q54 22 82 14L76 46C112 70 96 100 78 108L86 119H38L46 108C24 98 14 68 46 46Q42 26 24 12Z", "#6a45b8", line("M40 47H84", GOLD, 6)),
                        fill("M64 62A17 17 0 1 0 78 86A15 15 0 0 1 64 62Z", CREAM)],
    "material_UP": [solid("M26 46C40 110 90 128 114 92C124 72 116 50 104 46C108 76 84 84 72 30Z", TAN, line("M44 92Q70 88 80 62M76 112Q92 98 92 72", WOOD)),
                    put(small(oval(64, 64, 32, 16), WOOD), 47, 40, 1, -20), bead(28, 38, 14, RED), bead(66, 26, 12, GREEN), bead(46, 22, 13, GOLD), bead(49, 43, 11, VIOLET)],
    "criDame": [rod("M100 14L70 118", NIGHT, 8), solid("M100 16C50 0 10 30 8 80C30 44 64 36 92 44Z", STEEL, line("M8 80C30 44 64 36 92 44", RED, 10)), put(skull(), 99, 28, 0.32)],
    "monsterNum": [small(box(10, 104, 108, 15), WOOD), pair(small("M20 56H42V104H20Z", LILAC), small("M14 58L31 22L48 58Z", WINE), fill(box(28, 68, 6, 12, 3), INK)),
        solid("M42 48H86V104H42Z", LILAC), small("M38 50L64 6L90 50Z", WINE), flat("M54 104V88A10 10 0 0 1 74 88V104Z", YELLOW), bead(64, 63, 5, SOUL)],
    "antiGolem": [small("M8 118L18 94L44 90L50 118Z", TAN), small("M58 118L68 98L92 102L98 118Z", TAN),
                  put([solid("M48 18H80V80L64 124L48 80Z", IRON, line("M64 34V76M56 46H72M58 62H70", SOUL)), small(box(38, 4, 52, 20), GOLD)], 68, 66, 0.88, 20)],
    "named_joshu": [rod("M22 62C22 -4 106 -4 106 62", BARK, 5), put([small(box(36, 44, 56, 40), WHITE), bead(64, 56, 5, RED)], 70, 50, 1, 12), solid(box(14, 56, 100, 62, 12), BLUE),
                    small("M14 56H114V76Q114 92 64 96Q14 92 14 76Z", "#8cc8f8"), put(wing(), 66, 88, 0.36)],
    "better_treasureBox": [solid(oval(64, 64, 54), BRONZE), flat(oval(64, 64, 41), PAPER), fill(star(64, 64, 37, 11, 8), TAN), put([flat("M53 64L64 26L75 64Z", RED), flat("M53 64L64 102L75 64Z", BLUE)], turn=35), bead(64, 64, 5, GOLD)],
    "named_arisa": [solid("M40 72H88L98 119H30Z", BRONZE, line("M20 106H110", GOLD, 6)), solid(box(28, 28, 72, 52, 16), BRONZE), *(small(box(28 + i * 18, 14, 18, 34, 8), GOLD) for i in range(4)),
                    small(box(18, 50, 38, 18, 9), GOLD), bead(64, 90, 8, TEAL)],
    "named_magi": [solid("M10 28L46 16L82 28L118 16V100L82 112L46 100L10 112Z", PAPER, fill("M46 0H82V128H46Z", TAN, 0.45), fill("M18 50L30 34L42 50Z", MOSS)),
                   line("M24 92l8-6M42 80l10 1M62 84l9-4M77 72l4-6", WOOD), line("M86 40l20 20m0-20l-20 20", RED, 7)],
    "named_tama": [solid(oval(64, 44, 54, 32) + oval(64, 37, 40, 15), RED, bevel=5), solid(oval(64, 92, 26), GOLD, line("M30 86H98", INK, 3)), fill(oval(64, 100, 5), INK), line("M64 100V117")],
    "mine_maxpow": [put(menu.ICONS["inventory"], 64, 70, 0.9), small(box(12, 14, 104, 26, 13), MOSS, pair(line("M38 10V44", BARK, 6)))],
    "mine_powheal": [rod("M24 66C0 10 40 6 54 24M104 66C128 10 88 6 74 24", BARK, 3), small(box(52, 14, 24, 24), STEEL), solid(oval(64, 76, 44, 43), TEAL), flat(oval(64, 76, 29), WHITE, 3), put(drop(BLUE), 64, 75, 0.38)],
    "named_arisia2": [pair(rod("M16 60Q6 84 18 108", TEAL, 5)), solid("M8 30Q40 44 64 32Q88 44 120 30C120 90 86 100 64 78C42 100 8 90 8 30Z", WHITE), pair(flat("M26 54Q46 50 54 68Q32 74 26 54Z", NIGHT)), flat(twinkle(64, 48, 11), TEAL, 2.5)],
    "named_rudo2": put([rod("M64 92V118", NAVY, 8), small("M54 90Q50 30 76 -6Q80 40 74 90Z", "#a8d8ff"), rod("M42 90H80C98 96 90 122 64 122", GOLD, 5), bead(64, 90, 7, BLUE)], 60, 64, 1.02, 40),
    "named_pusera": [put([solid("M48 66H80L73 122H55Z", MAGENTA), put(fill(HEART, WHITE), 64, 94, 0.17),
        solid(oval(64, 36, 29), STEEL, line("M30 22H98M30 34H98M30 46H98M52 0V70M64 0V70M76 0V70", IRON, 2)),
        small(box(40, 58, 48, 14, 6), GOLD)], 60, 65, 1, 30), put(heart(PINK), 104, 98, 0.32), put(heart(PINK), 22, 34, 0.24)],
    "named_parutia2": [put([small("M64 42C50 2 16 12 30 34Q38 44 64 42Z", RED), small("M64 42C78 2 112 12 98 34Q90 44 64 42Z", RED),
                            solid(box(20, 42, 88, 74, 8), "#8fe8c8", flat("M54 30H74V124H54Z", RED, 3), pair(fill(twinkle(37, 64, 10) + twinkle(37, 96, 10), WHITE)))], turn=-8, scale=0.96), bead(61, 43, 9, GOLD)],
    "named_yurie": [book(WINE, flame()), small(box(96, 46, 16, 20), GOLD)],
    "named_tumuki": put([rod("M64 20V122", RED, 7), rod("M44 42H84M32 70H96", GOLD, 3), small("M64 100Q88 96 104 114Q82 122 64 106Z", VIOLET),
                         *(small(oval(x, y, 12), GOLD) + line(f"M{x} {y + 3}v8", INK, 3) for x, y in ((64, 14), (46, 41), (82, 41), (32, 69), (64, 69), (96, 69)))], turn=18, scale=0.96),
    "mine_skip": put([small(box(44, 92, 40, 28, 7), ORANGE), solid("M64 -6L98 84H30Z", STEEL, line("M30 40L98 12M30 62L98 34M30 84L98 56", INK, 3.5)), small(box(24, 80, 80, 18, 7), GOLD)], 66, 62, 0.94, 225),
    "named_joshu2": [pair(solid("M60 56Q30 22 12 30Q4 64 12 98Q30 106 60 72Z", NAVY, line("M54 60L30 50M54 68L30 78", INK, 3))), small(box(51, 48, 26, 32, 8), NAVY), bead(64, 64, 6, GOLD)],
    "named_jigu": [rod("M98 112V30", STEEL, 3), small("M47 96H81V120H47Z", NAVY, line("M64 96V120")), rod("M42 74L34 94M86 74L96 88", RED, 8), small(box(42, 66, 44, 34, 6), RED, line("M44 68L84 98M84 68L44 98", WHITE)),
                   small(oval(64, 52, 20, 18), SKIN), small(box(43, 7, 42, 36, 9), NAVY), bead(64, 24, 6, GOLD), pair(fill(oval(56, 53, 3), INK), fill(oval(52, 60, 4), PINK))],
    "named_yurie2": hand_fan(RED, put(around(5, fill(ROUND_PETAL, WHITE)) + fill(oval(64, 64, 12), GOLD), 64, 50, 0.3)),
}
