"""The interface's general icons, and the window's."""
from kit import *
from objects import *


def padlock(shackle, metal):
    return rod(shackle, STEEL, 10) + solid(box(22, 56, 84, 62, 12), metal) + fill(oval(64, 81, 9), INK) + line("M64 84V100", INK, 8)


def pointer(turn):
    return put(solid("M64 22L112 98H16Z", WHITE, width=6), turn=turn)


PLUS = "M50 14H78V50H114V78H78V114H50V78H14V50H50Z"
NOTE = (rod("M48 96V28M106 84V18", PINK, 6) + small("M43 24L111 9V33L43 48Z", PINK)
        + small(oval(33, 99, 20, 16), PINK) + small(oval(91, 87, 20, 16), PINK))

APP = [solid(box(4, 4, 120, 120, 28), NIGHT, fill(oval(64, 72, 50), SOUL, 0.16), fill(oval(64, 72, 38), SOUL, 0.2), bevel=4),
       put(lantern(), scale=0.88), fill(twinkle(23, 72, 8) + twinkle(103, 28, 10), SOUL)]

ICONS = {
    "home": [solid("M14 116V50H25V60H33V50H44V40H84V50H95V60H103V50H114V116Z", LILAC), small("M37 44L64 8L91 44Z", RED),
             flat("M50 116V96A14 14 0 0 1 78 96V116Z", NIGHT), flat(box(59, 54, 10, 16, 5), GOLD, 3), pair(line("M29 78v10", INK, 6))],
    "monsters": paw(),
    "forge": lantern(),
    "artifact": crown(),
    "summon": [orb(VIOLET, line(oval(64, 64, 40), LILAC, 3)), small(twinkle(64, 64, 42), CREAM), glint(106, 22, 15)],
    "shop": pouch(emblem=put(coin(), 64, 83, 0.38)),
    "battle": crossed_swords(),
    "event": [rod("M64 34V10", WOOD, 3), flat("M66 7L90 14L66 22Z", GOLD), solid("M24 68H104L110 116H18Z", PAPER),
              flat("M64 76Q60 100 46 116H82Q68 100 64 76Z", NIGHT),
              solid("M64 26Q84 50 118 66Q110 86 96 74Q80 88 64 76Q48 88 32 74Q18 86 10 66Q44 50 64 26Z", RED,
                    pair(fill("M64 26L28 84H52Z", WHITE)))],
    "treasure": chest(),
    "mine": pickaxe(),
    "reserve": hourglass(),
    "news": [solid(box(10, 26, 108, 78, 9), WHITE), line("M14 31L64 72L114 31M14 100L48 60M114 100L80 60"), bead(64, 70, 12, RED)],
    "inventory": [rod("M48 24C48 6 80 6 80 24", BARK, 5), pair(small(box(9, 68, 24, 40, 8), WOOD)), solid(box(22, 24, 84, 94, 20), TAN),
                  small("M22 46Q22 22 46 22H82Q106 22 106 46V56Q106 72 64 74Q22 72 22 56Z", WOOD),
                  line("M42 94H86", WOOD), small(box(54, 60, 20, 24), GOLD)],
    "book": book(),
    "settings": solid(cog(64, 64, 56, 42) + oval(64, 64, 17), STEEL),
    "mission": [solid(box(20, 16, 88, 104, 9), WOOD), flat(box(30, 28, 68, 82, 3), WHITE, 3), small(box(44, 8, 40, 22, 7), GOLD),
                line("M38 52l7 7l11-14M38 84l7 7l11-14", RED, 6), line("M66 54H88M66 86H88", IRON, 6)],
    "present": [pair(small("M64 42C50 2 16 12 30 34Q38 44 64 42Z", GOLD)), solid(box(20, 58, 88, 60, 6), RED, flat("M54 50H74V124H54Z", GOLD, 3)),
                small(box(12, 42, 104, 24, 5), RED, flat("M53 30H75V80H53Z", GOLD, 3))],
    "gate": [solid("M14 118V60A50 50 0 0 1 114 60V118Z", STONE, pair(line("M14 88H34M14 60H34M28 26L44 42", INK, 3))),
             small("M34 118V62A30 30 0 0 1 94 62V118Z", VIOLET, line("M64 80c10-8 14 12 0 14c-22 0-20-34 2-34c26 2 26 46-4 50", SOUL, 6)),
             small("M53 7H75L71 34H57Z", GOLD)],
    "tower": [solid("M42 40H86L96 119H32Z", STONE, line("M38 66H56M74 80H92M36 94H48", dark(STONE), 3)),
              small("M32 10H46V20H57V10H71V20H82V10H96V36L86 46H42L32 36Z", LILAC),
              flat("M53 119V103A11 11 0 0 1 75 103V119Z", NIGHT), flat(box(58, 56, 12, 20, 6), GOLD, 3)],
    "challenge": [pair(rod("M34 26H15Q13 58 44 62", GOLD, 5)), small("M56 72H72V102H56Z", GOLD), solid("M30 12H98C100 100 28 100 30 12Z", GOLD),
                  small(box(36, 98, 56, 20), WOOD), fill(star(64, 42, 17, 8), WHITE)],
    "story": [small(box(7, 34, 114, 76, 6), WINE), pair(small("M64 32Q42 14 15 24V96Q42 88 64 104Z", PAPER),
              line("M26 42Q40 39 53 47M26 58Q40 55 53 63M26 74Q40 71 53 79", TAN)), flat("M84 22L98 21V62L91 54L84 62Z", RED, 3)],
    "magazine": put([solid(box(22, 10, 84, 108), WHITE), flat(box(31, 20, 66, 20, 2), RED, 3), flat(box(31, 48, 38, 42, 2), BLUE, 3),
                     fill(star(50, 70, 16, 7), YELLOW), line("M78 52H96M78 68H96M78 84H96M33 103H94", IRON, 5)], turn=-8),
    "party": [put(person(BLUE), 32, 54, 0.58), put(person(GREEN), 96, 54, 0.58), put(person(GOLD), 64, 76, 0.76)],
    "skill": [solid(star(64, 64, 57, 49.4, 6), NAVY), put(solid(BOLT, YELLOW), scale=0.7)],
    "rankup": [small("M22 96L64 72L106 96V119L64 96L22 119Z", ORANGE), put(five_star(), 64, 42, 0.68)],
    "awaken": [small(star(64, 64, 59, 36, 12), CREAM), put(five_star(MAGENTA), 64, 62, 0.72)],
    "sacrifice": [put(flame(VIOLET, SOUL), 64, 42, 0.66), small("M50 96H78L92 119H36Z", IRON), solid("M16 72H112Q106 102 64 102T16 72Z", STONE)],
    "reincarnate": [cycle(TEAL), put(drop(), 64, 63, 0.36)],
    "lock": padlock("M41 58V38A23 23 0 0 1 87 38V58", GOLD),
    "unlock": padlock("M41 58V32C41 8 82 6 87 30", GREEN),
    "help": [solid(oval(64, 64, 53), GREEN), rod("M47 49C47 26 82 26 82 49C82 62 64 60 64 73", WHITE, 10), flat(oval(64, 96, 8), WHITE)],
    "info": [solid(oval(64, 64, 53), BLUE), rod("M64 61V94", WHITE, 13), flat(oval(64, 35, 9), WHITE)],
    "close": put(solid(PLUS, WHITE, width=6), scale=1.08, turn=45),
    "back": solid("M10 52L52 14V36C128 32 134 110 64 114C100 98 94 66 52 68V90Z", WHITE, width=6),
    "check": solid("M10 68L30 48L50 70L98 18L118 38L50 110Z", GREEN, width=6),
    "plus": solid(PLUS, WHITE, width=6),
    "minus": solid(box(14, 50, 100, 28, 3), WHITE, width=6),
    "arrow_left": pointer(-90),
    "arrow_right": pointer(90),
    "arrow_up": pointer(0),
    "arrow_down": pointer(180),
    "sort": [rod("M18 28H70M18 64H56M18 100H42", WHITE, 12), small("M90 18H106V82H120L98 114L76 82H90Z", GOLD)],
    "filter": solid("M12 16H116L76 66V102L52 118V66Z", STEEL, flat("M0 6H128V32H0Z", BLUE, 3)),
    "clock": clock(),
    "ad": [rod("M44 12L64 32L84 12", STEEL, 3), solid(box(10, 32, 108, 82, 14), RED), flat(box(22, 44, 84, 58, 8), NIGHT), flat("M52 54L84 73L52 92Z", WHITE, 3)],
    "ticket": ticket(),
    "heart": heart(),
    "crown": [solid("M26 80C14 22 114 22 102 80Z", RED), put(crown(GOLD, BLUE), 64, 66), small(box(17, 96, 94, 20, 10), WHITE), line("M36 105v2M64 105v2M92 105v2")],
    "sparkle": [solid(twinkle(56, 68, 50), YELLOW), small(twinkle(101, 28, 21), WHITE), glint(104, 102, 15, CREAM)],
    "warning": [solid("M56 16Q64 5 72 16L118 100Q122 113 108 113H20Q6 113 10 100Z", YELLOW), line("M64 44V76", INK, 12), fill(oval(64, 96, 7), INK)],
    "edit": put([small("M48 96H80L64 130Z", PAPER, fill("M48 116H80V134H48Z", INK)), small("M48 22H80V96H48Z", GOLD, line("M64 22V96", ORANGE)),
                 small("M48 22V10Q48 2 56 2H72Q80 2 80 10V22Z", PINK)], turn=45),
    "skip": [solid("M58 24L106 64L58 104Z", WHITE), solid("M12 24L62 64L12 104Z", WHITE), small(box(102, 24, 16, 80), WHITE)],
    "retry": solid("M112 76A50 50 0 1 1 95 26L108 13L114 60L67 55L79 43A27 27 0 1 0 89 70Z", WHITE),
    "flag": flag(),
    "sound": [solid("M10 46H32L66 16V112L32 82H10Z", WHITE), rod("M82 48Q92 64 82 80M99 30Q123 64 99 98", SOUL, 6)],
    "music": NOTE,
    "bell": bell(),
    "person": person(),
    "swap": [small("M16 28H78V10L116 38L78 66V48H16Z", GOLD), small("M112 80H50V62L12 90L50 118V100H112Z", SOUL)],
    "trash": [rod("M50 26V13H78V26", IRON, 4), solid("M26 40H102L94 118H34Z", STEEL, line("M48 56L50 102M64 56V102M80 56L78 102", IRON, 5)),
              small(box(17, 25, 94, 17, 6), IRON)],
    "hp": [heart(GREEN), put(fill(PLUS, WHITE), 66, 64, 0.4)],
    "atk": STATS["atk"],
    "magic": [STATS["magic"], glint(26, 34, 15, LILAC)],
    "def": STATS["def"],
    "speed": STATS["speed"],
    "dex": [put(target(), 60, 68, 0.95), rod("M60 68L102 26", TAN, 4), small("M90 38V20L104 7L107 21L121 24L108 38Z", GOLD)],
}
