"""Currencies, materials and consumables."""
from kit import *
from objects import *


def soul(colour):
    return flame(colour, WHITE) + fill(oval(55, 92, 3.5, 6) + oval(73, 92, 3.5, 6), INK)


def key(metal, bow, jewel=""):
    return put(small("M64 92H90V102H82V108H90V118H64Z", metal) + rod("M64 50V118", metal, 10) + solid(bow, metal, bevel=5) + jewel, turn=-42)


def goblet(metal, jewel):
    return (small("M57 76H71V100Q88 104 92 119H36Q40 104 57 100Z", metal) + solid("M24 30H104C104 100 24 100 24 30Z", metal)
            + small(box(19, 24, 90, 13, 6), metal) + bead(64, 58, 9, jewel) + pair(bead(42, 52, 4, jewel)))


def cake(top, layers, garnish):
    stripes = (fill(f"M0 {62 + i * 17}H128V128H0Z", colour) for i, colour in enumerate(layers))
    return (small(oval(64, 104, 57, 15), WHITE) + solid("M20 50H108V96C108 114 20 114 20 96Z", layers[0], *stripes)
            + small("M18 52C18 28 110 28 110 52V62Q102 76 92 64Q84 82 72 68Q60 84 50 66Q40 78 32 64Q22 72 18 62Z", top) + garnish)


def seal(metal, wings=0):
    """The better the seal, the wider its imp's wings."""
    wing = small("M50 74L10 40Q2 62 6 84Q18 74 24 88Q36 80 50 90Z", dark(metal))
    return ((put(pair(wing), 64, 64, wings) if wings else "") + small("M52 66H76L82 96H46Z", metal) + small(box(28, 92, 72, 20, 6), metal) + flat(box(33, 111, 62, 9, 3), RED)
            + put(imp(metal, metal), 64, 42, 0.66))


def yarn(colour):
    strands = line("M22 38Q60 42 84 96M16 56Q50 60 68 104M20 78Q40 80 50 104M56 48Q66 26 80 20M70 62Q80 40 96 34M80 80Q90 58 104 54", dark(colour))
    return rod("M76 100Q96 122 106 106T118 96", colour, 4) + solid(oval(60, 60, 46), colour, strands)


def tribe_heart(colour, emblem, tier):
    """Bare at first, then set in silver, then in gold with wings."""
    if tier == 1:
        return put(heart(colour) + put(emblem, 64, 62, 0.46), 64, 66, 0.92)
    framed = solid(HEART, STEEL if tier == 2 else GOLD) + put(small(HEART, colour), 64, 63, 0.76) + put(emblem, 64, 62, 0.4)
    if tier == 2:
        return framed + glint(108, 98, 13)
    return pair(put(wing(), 100, 36, 0.46, -14)) + put(framed, 64, 74, 0.9) + put(crown(), 64, 24, 0.4)


def medal(emblem, ribbon, metal=GOLD):
    return (solid("M34 8H94V36L64 60L34 36Z", ribbon, fill("M55 0H73V70H55Z", WHITE)) + small(star(64, 82, 40, 31, 10), metal)
            + put(emblem, 64, 81, 0.4))


STRAWBERRY = small("M64 6C80 10 88 46 64 46S48 10 64 6Z", RED, line("M60 22v2M69 28v2M59 35v2", CREAM, 2.5))
RABBIT = pair(flat(oval(53, 47, 7, 17), WHITE, 3)) + flat(oval(64, 76, 21, 17), WHITE, 3) + pair(fill(oval(56, 75, 3), INK))
JELLY = "M12 92C12 56 36 22 64 22S116 56 116 92C116 120 12 120 12 92Z"

ICONS = {
    "gold": [coin(), glint(102, 26, 15)],
    "soul": soul(SOUL),
    "magicstone": gem(),
    "magicstone_money": [gem(BLUE), inside("M39 23H89L115 52L64 112L13 52Z", *(fill(f"M{x} 0H{x + 20}L64 116Z", colour, 0.55) for x, colour in zip(range(4, 124, 20), RAINBOW))),
                         glint(108, 22, 17), glint(24, 94, 14), glint(104, 92, 9)],
    "material1": put([solid("M34 22Q38 6 52 12Q62 18 72 12Q88 6 92 22C102 62 84 102 46 122C58 88 30 62 34 22Z", WHITE,
        flat("M20 0H110V40Q64 52 20 38Z", TAN, 3), line("M92 62L78 66L84 72", INK, 3))], turn=-18),
    "material2": [solid("M20 104C4 60 36 30 70 40C90 46 102 32 100 8C128 40 112 82 78 78C60 76 58 90 66 104Z", RED,
        line("M14 78Q38 88 60 84M30 46Q42 70 66 78M62 36Q66 62 84 80M90 38Q96 56 110 62", WINE)), small(oval(43, 105, 25, 12), CREAM)],
    "material3": put(solid("M54 34C26 34 36 -6 64 10C92 -6 102 34 74 34V94C102 94 92 134 64 118C36 134 26 94 54 94Z", PAPER, line("M74 56L64 62L68 68", INK, 3), bevel=5), turn=45),
    "material4": [solid("M14 40Q40 8 70 22Q96 32 114 14C120 44 96 60 110 92L90 86L88 108L68 96L56 118L44 98L20 108C38 82 30 58 14 40Z", "#cfe9ff",
        line("M40 34Q58 58 48 84M96 38Q82 56 86 74", BLUE, 3)), put([flat(box(52, 52, 24, 24, 2), LILAC, 3), line("M58 48v8M70 48v8M58 72v8M70 72v8", INK, 2)], 68, 60, 1, 14)],
    "material_guerrilla": [rod("M30 86L56 74H72L98 86M56 94L48 112M72 94L80 112", TAN, 13), small("M48 66H80L88 102H40Z", VIOLET), solid(oval(64, 40, 36, 31), TAN),
                           flat(oval(49, 38, 9), NIGHT, 3), flat(oval(79, 38, 9), RED, 3), line("M46 35l6 6m0-6l-6 6M76 35l6 6m0-6l-6 6", WHITE, 2),
                           line("M52 57H76M58 53v8M70 53v8M64 10v12M59 16h10", INK, 2.5)],
    "botu_material6": [solid("M12 84L26 40L58 18L96 32L110 78L88 108H36Z", STONE, fill("M26 40L58 18L96 32L56 58Z", light(STONE)), fill("M110 78L84 80L50 88L36 108H88Z", dark(STONE)),
        line("M56 58L50 88M76 44L72 58L82 66", INK, 3)), small("M88 114L94 94L112 92L119 114Z", IRON)],
    "material_speed": [small(box(50, 8, 28, 20), WOOD), solid("M50 28H78V38C122 52 112 118 64 118S6 52 50 38Z", NAVY, fill("M0 0H128V64Q74 62 64 84Q54 62 0 64Z", GOLD),
        fill(oval(64, 92, 3) + oval(62, 102, 2.5) + twinkle(42, 90, 8) + twinkle(84, 96, 8), CREAM)), small(box(43, 23, 42, 11), STEEL), glint(110, 30)],
    "material_rare": [put(flame(NIGHT, MAGENTA), 64, 36, 0.56), put(pair(small("M30 60Q2 54 8 22Q16 40 32 40Z", STEEL)) + goblet(VIOLET, RED), 64, 77, 0.8)],
    "material_storyHigh": [pair(rod("M28 42C0 42 14 76 40 70", GOLD, 4)), goblet(GOLD, SOUL), glint(64, 14, 13), glint(108, 98), glint(20, 100, 8)],
    "material_heart": [pair(small("M30 50Q4 30 20 6Q26 26 48 30Z", NIGHT)), put(solid(HEART, "#d81f4a", line("M14 64H42L52 44L68 86L78 62H114", CREAM, 5)), 64, 70, 0.92)],
    "stamina": [solid("M52 30H76V50C116 66 104 118 64 118S12 66 52 50Z", "#d9f7e4", fill("M0 84Q40 74 64 84T128 84V128H0Z", GREEN)), small(box(45, 24, 38, 12), MOSS),
                line("M60 16q-5-5 0-10M72 16q5-5 0-10", GREEN)],
    "skip_ticket": ticket(BLUE, solid("M8 16L64 60V16L124 64L64 112V68L8 112Z", WHITE)),
    "key1": key(BRONZE, annulus(64, 30, 26, 11)),
    "key2": key(STEEL, star(64, 28, 33, 25, 4) + box(55, 19, 18, 18, 3)),
    "key3": [key(GOLD, star(64, 30, 34, 22, 6), bead(64, 30, 12, MAGENTA)), glint(102, 30, 15)],
    "normalGacha": ticket(GREEN, paw(WHITE)),
    "charaGacha": ticket(PINK, person(WHITE)),
    "Gacha10": [put(ticket(NAVY), 62, 48, 0.88, -8), put(ticket(VIOLET), 64, 62, 0.9), put(ticket(GOLD, gem()), 65, 78, 0.92, 10)],
    "evoStone": medal(crown(CREAM), RED),
    "reincarnation": cake(WHITE, (CREAM, PINK, CREAM), pair(put(STRAWBERRY, 36, 62, 0.7)) + STRAWBERRY),
    "material_all": [solid("M16 84C4 54 34 50 40 30C50 4 88 14 92 38C120 44 124 84 104 100C84 124 26 118 16 84Z", WHITE, rainbow_bands(), fill(box(0, 0, 128, 128), WHITE, 0.3),
                           line("M46 46Q50 30 64 28", WHITE, 7)), glint(108, 22)],
    "shopCoin": coin(BRONZE, RABBIT),
    "nekoStamp": [pair(small("M18 48L20 8L54 20Z", WHITE)), solid(oval(64, 68, 52, 50), WHITE), line(oval(64, 68, 40), RED), put(paw(RED), 64, 66, 0.5)],
    "lottery": put([solid(box(10, 32, 108, 64), WHITE, fill(box(0, 20, 128, 26), RED)), *(put(five_star(), x, 69, 0.27) for x in (34, 64, 94))], scale=0.98, turn=14),
    "illust": ticket(LILAC, flat(box(2, 12, 124, 104), SOUL, 6) + flat("M2 116L46 52L74 88L94 70L126 116Z", GREEN) + fill(oval(96, 40, 13), ORANGE)),
    "material_story": flag(NAVY, put(crossed_swords(), 66, 48, 0.4)),
    "material_storyHigh_parts": [put([solid("M22 30H104L96 54L102 66L78 72L74 94L60 86L48 110Q20 80 22 30Z", GOLD), small("M18 22H98L106 28L102 37H18Z", CREAM),
        bead(54, 60, 10, SOUL)], 62, 62, 1, -20), small("M92 92L112 84L106 108Z", GOLD), glint(20, 104, 12)],
    **{f"{name}_heart{suffix}": tribe_heart(*tribe, tier) for name, tribe in TRIBES.items() for tier, suffix in ((1, ""), (2, "2"), (3, "3"))},
    "eventPoint": coin(ORANGE, put(five_star(CREAM), 64, 62, 0.62)),
    "eventSoul": [soul(PINK), put(five_star(), 104, 24, 0.3)],
    "elementCake": cake("#d9fbff", (RED, BLUE, GREEN), put(sprite(), 64, 28, 0.46)),
    "golemPoint": solid(cog(64, 64, 56, 42, 7) + box(50, 50, 28, 28), TAN, line(oval(64, 64, 30), WOOD), fill(oval(30, 98, 24, 18), MOSS), line("M84 22L78 36L86 42", INK, 3)),
    "golemEnergy": [put([solid(box(38, 22, 52, 84), BLUE, fill(box(48, 22, 32, 84), SOUL), put(fill(BOLT, WHITE), scale=0.46)),
                         small(box(31, 8, 66, 22, 6), TAN), small(box(31, 98, 66, 22, 6), TAN)], scale=0.94, turn=22), glint(18, 34, 12, SOUL), glint(110, 96, 12, SOUL)],
    "devilmon1": seal(BRONZE),
    "devilmon2": seal(STEEL, 0.7),
    "devilmon3": seal(GOLD, 1),
    "devilmon4": [seal(TEAL, 1), bead(64, 84, 9, GOLD), glint(110, 20, 14), glint(18, 22, 11)],
    "skilldel": [hammer(PINK, CREAM), put(five_star(YELLOW), 106, 104, 0.26)],
    "goldhummer": [hammer(GOLD, WINE), glint(106, 104, 15), glint(20, 34, 12)],
    "treasureConv": [put([rod(box(48, 0, 32, 52, 16), VIOLET, 8), rod(box(48, 76, 32, 52, 16), VIOLET, 8), rod("M64 38V90", GOLD, 11)], turn=45), glint(28, 30, 14), glint(100, 100, 14)],
    # A trembling shard of someone's jelly: a heart beats faintly inside it.
    "slime_heart": [solid(JELLY, "#ffd6e8", fill("M0 98Q32 88 64 98T128 98V128H0Z", LILAC),
                          put([fill(HEART, "#ff7fb0", 0.85)], 64, 70, 0.36), put([fill(HEART, WHITE, 0.7)], 58, 64, 0.12),
                          fill(oval(92, 52, 7), WHITE, 0.8), fill(oval(40, 92, 5), WHITE, 0.7), fill(oval(86, 98, 4), WHITE, 0.7)),
                    line("M18 58Q12 48 18 40M110 60Q116 50 110 42", LILAC, 5), glint(104, 24, 13)],
    "guerrillaTicket": yarn(RED),
    "guerrillaTicket2": [yarn(GOLD), glint(106, 20, 15), glint(18, 108, 12)],
    "material_mine": cluster(TEAL),
    "nominateGacha": [ticket("#b3a595", crown(STONE)), line("M76 28L70 46L82 56L76 70", INK, 3)],
    "nominateGacha2025": [ticket(RED, crown()), glint(22, 24, 14), glint(106, 104, 14)],
    "chocolate": [solid(HEART, BARK, put([flat(box(-20, 55, 168, 16), RED, 3)], turn=-32)), put([pair(small("M64 64L26 38V90Z", RED)), bead(64, 64, 11, GOLD)], 84, 52, 0.66, -32)],
    "awakeball": [orb(MAGENTA, fill(star(64, 64, 46, 24, 8), PINK), fill(star(64, 66, 27, 13), WHITE)), glint(108, 20, 15)],
}
