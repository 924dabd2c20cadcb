"""The small sets: attributes, soul stones, marks, plate frames, statuses, boxes, courses and tools."""
from kit import *
from objects import *

MOON = "M74 12A53 53 0 1 0 116 82A42 42 0 0 1 74 12Z"


def medallion(colour, emblem, scale=0.7):
    return solid(oval(64, 64, 57), colour, bevel=6) + put(emblem, scale=scale)


ATTRIBUTES = {
    "fire": medallion(RED, put(flame(YELLOW, WHITE), 64, 61)),
    "water": medallion("#3f7fe0", put(drop("#c4f4ff"), 64, 61)),
    "wind": medallion("#35b05f", gust("#e6ffdc")),
    "holy": medallion(GOLD, small(star(64, 64, 60, 34, 8), WHITE) + flat(oval(64, 64, 20), CREAM), 0.78),
    "dark": medallion("#6a3fb5", solid(MOON, LILAC)),
    "none": medallion(IRON, solid(annulus(64, 64, 46, 24), WHITE), 0.64),
}


def soul_stone(colour):
    return crystal(colour, put(fill(FLAME, WHITE, 0.9), scale=0.36))


def setting(metal):
    return small("M24 76L44 92L64 84L84 92L104 76L100 98L64 123L28 98Z", metal)


SOUL_STONES = {
    "star1": solid("M58 20L92 34L104 76L80 108L40 106L24 66Z", "#a9b7cf", put(fill(FLAME, WHITE, 0.9), scale=0.4)),
    "star2": soul_stone(BLUE),
    "star3": [soul_stone(ORANGE), setting(GOLD), glint(102, 24, 15)],
    "star4": [pair(put(wing(CREAM), 100, 58, 0.44, -20)), soul_stone(MAGENTA), setting(GOLD), bead(64, 102, 7, SOUL)],
    "spirit": [pair(small("M50 116C10 112 4 84 10 62C40 68 52 88 50 116Z", GREEN)), put(soul_stone(TEAL), 64, 62, 0.95)],
    "named": [crystal(RED, rainbow_bands(), put(fill(FLAME, WHITE), 64, 66, 0.36)), setting(GOLD), put(crown(), 64, 25, 0.4), glint(16, 52), glint(112, 60)],
}

MARKS = {
    "star": solid(star(64, 68, 58, 31), "#ffd63d", width=8),
    "star_awake": solid(star(64, 68, 58, 31), "#ff6fd8", fill(twinkle(64, 68, 24), WHITE), width=8),
    "favorite0": five_star("#7d7399"),
    "favorite1": five_star(YELLOW),
    "favorite2": five_star(SOUL),
    "favorite3": five_star(RED, fill(star(64, 68, 24, 12), CREAM)),
    "favorite4": heart(PINK),
    "favorite5": crown(),
    "favorite6": STATS["atk"],
    "favorite7": shield(),
    "favorite8": solid(MOON, LILAC),
    "favorite9": [around(4, small("M64 64C20 36 40 -4 64 18C88 -4 108 36 64 64Z", GREEN))],
    "favorite10": gem(TEAL),
    "back0": solid(oval(64, 64, 58), NIGHT, line(oval(64, 64, 51), LILAC, 3), bevel=3),
    "back1": [small(star(64, 64, 61, 52, 14), GOLD), flat(oval(64, 64, 44), NIGHT, 3)],
}


def plate(rim, ground, *pattern, stud=""):
    well = box(10, 10, 108, 108, 12)
    glow = (fill(oval(64, 64, radius), light(ground), 0.13) for radius in (52, 41, 30))
    return [solid(box(2, 2, 124, 124, 19), rim, bevel=3.5, width=3.5), fill(well, ground), inside(well, *glow, *pattern),
            line(well, mix(rim, INK, 0.65), 2), around(4, stud) if stud else ""]


RAYS = around(12, fill("M64 64L53 -20H75Z", WHITE, 0.1))
CORNER = "M4 28V20Q4 4 20 4H28Q26 13 19 19Q13 26 4 28Z"

FRAMES = {
    "rare1": plate("#a9a6bd", "#4b4763"),
    "rare2": plate("#72d38c", "#27604f"),
    "rare3": plate("#6db6f7", "#2b468c", stud=flat(oval(12, 12, 3.5), WHITE, 2)),
    "rare4": plate("#cc92ff", "#582d90", RAYS, stud=flat(CORNER, STEEL, 2)),
    "rare5": plate(GOLD, "#9a3a48", RAYS, stud=flat(CORNER, CREAM, 2) + flat(oval(13, 13, 4), RED, 2)),
    "mine": plate(BRONZE, "#4d382f", line("M10 40L24 46L28 58M118 84L102 88L96 102M80 10L84 22", INK, 2), stud=flat(oval(12, 12, 4), IRON, 2)),
}


def tile(colour, emblem, scale=0.8):
    return solid(box(5, 5, 118, 118, 26), colour, bevel=5, width=6) + put(emblem, scale=scale)


def raised(stat):
    return tile("#f08a3c", put(STATS[stat], 56, 58), 0.78) + put(solid(ARROW, YELLOW, width=7), 94, 88, 0.6)


def lowered(stat):
    return tile("#39429c", put(STATS[stat], 56, 58), 0.78) + put(solid(ARROW, SOUL, width=7), 94, 90, 0.6, 180)


def mood(colour, *features):
    return solid(oval(64, 66, 54), colour, *features, width=7)


VEIN = around(4, rod("M50 16Q50 50 16 50", RED, 12))
BAN = rod(oval(64, 64, 50) + "M29 29L99 99", RED, 9)
SWEAT = put(drop(), 100, 30, 0.42, 20)
CHANGED_STATS = {"atk": "atk", "magic": "magic", "def": "def", "dex": "dex", "spd": "speed"}

STATUSES = {
    "invincible": tile(GOLD, small(star(64, 64, 66, 42, 10), WHITE) + put(shield(YELLOW, CREAM, fill(twinkle(64, 62, 26), WHITE)), scale=0.78)),
    "anger_atk": tile(CREAM, VEIN),
    "anger_atkdef": tile(CREAM, badge(VEIN, put(shield(), 56, 56, 1.3))),
    "stun": tile(NIGHT, rod(oval(64, 66, 48, 26), WHITE, 5) + "".join(put(five_star(YELLOW), x, y, s) for x, y, s in ((28, 44, 0.45), (98, 40, 0.4), (68, 90, 0.6)))),
    "sleep": tile(NAVY, put(solid(MOON, CREAM), 58, 68, 0.92) + rod("M78 20H108L78 52H108", WHITE, 7)),
    "seal": tile(VIOLET, solid("M28 16H100Q116 16 116 32V78Q116 94 100 94H60L32 118V94Q12 94 12 78V32Q12 16 28 16Z", WHITE) + rod("M44 36L84 74M84 36L44 74", RED, 10)),
    "dontheal": tile(NIGHT, put(heart(GREEN), 64, 68, 0.74) + BAN, 0.84),
    **{f"{name}_down": lowered(stat) for name, stat in CHANGED_STATS.items()},
    **{f"{name}_up": raised(stat) for name, stat in CHANGED_STATS.items()},
    "atk_up_afteryou": tile(WINE, put(flame(SOUL, WHITE)) + put(sword(), 64, 66, 0.7)) + put(solid(ARROW, YELLOW, width=7), 98, 92, 0.5),
    "antiDebuff": tile(TEAL, rod("M64 60V104Q64 118 48 112", GOLD, 7)
                       + solid("M8 68C12 -4 116 -4 120 68Q102 52 84 68Q64 52 44 68Q26 52 8 68Z", WHITE, fill("M64 10Q42 30 44 70H84Q86 30 64 10Z", PINK))),
    "TAUNT": tile(RED, put(small(box(40, 76, 18, 36), NIGHT) + solid("M12 50L86 20V104L12 78Z", GOLD) + small(oval(86, 62, 10, 43), WHITE)
                           + rod("M108 38L118 30M110 62H122M108 86L118 94", WHITE, 4), turn=-12)),
    "allguard_command": tile(GREEN, pair(put(shield(), 28, 54, 0.56)) + put(shield(BLUE, GOLD), 64, 72, 0.84)),
    "tailwind_command": tile(MOSS, gust("#e6ffdc")),
    "poison_strong": tile("#53206e", skull("#e58aff", YELLOW) + bead(14, 20, 10, GREEN) + bead(114, 102, 12, GREEN)),
    "poison_normal": tile(MOSS, put(drop(VIOLET), 58, 66) + bead(104, 34, 14, LILAC) + bead(22, 26, 9, LILAC)),
    "stamina0": mood(GREEN, pair(fill(oval(45, 54, 7, 11), INK)), flat("M38 76H90C86 108 42 108 38 76Z", RED, 6)),
    "stamina1": [mood(YELLOW, pair(fill(oval(45, 60, 7, 9), INK)), line("M46 90H82", INK, 8)), SWEAT],
    "stamina2": [mood(RED, pair(line("M34 50L52 60L34 70", INK, 8)), flat("M44 100C46 74 82 74 84 100Z", NIGHT, 6)), SWEAT],
}


def treasure_boxes(size, colour, band, emblem, trim):
    """The plain box of one size and its six tribe variants."""
    def dressed(wood, mark):
        return trim(chest(wood, band, mark and small(oval(64, 70, 28), PAPER) + put(mark, 64, 70, 0.4)))

    tribes = {f"{size}_{name}": dressed(*tribe) for name, tribe in TRIBES.items() if name != "spirit"}
    return {size: dressed(colour, emblem), **tribes}


BOXES = {
    "small": [solid(box(24, 58, 80, 52), TAN, line("M24 88H104", WOOD, 3)), small(box(19, 42, 90, 24, 6), TAN), small(box(55, 54, 18, 22), IRON)],
    **treasure_boxes("middle", BRONZE, WOOD, None, lambda body: put(body, 64, 70, 0.88)),
    **treasure_boxes("large", IRON, STEEL, None, lambda body: body + pair(small("M10 92H22L34 106V116H10Z", STEEL), bead(32, 40, 3, WHITE))),
    **treasure_boxes("highlarge", WINE, GOLD, gem(SOUL), lambda body: put(crown(), 64, 22, 0.4) + at(body, 0, 6)
                     + pair(small("M8 96H22L36 112V122H8Z", GOLD), bead(32, 46, 5, SOUL)) + glint(112, 22, 14) + glint(14, 26, 9)),
}

COURSES = {
    "LV_LIMIT": medallion(NAVY, small("M10 112V90H44V68H80V46H116V112Z", STEEL) + put(arrow(), 36, 36, 0.56)),
    "ARTIFACT_GET": medallion(WINE, crown(), 0.74),
    **{name.upper(): medallion(colour, emblem) for name, (colour, emblem) in TRIBES.items()},
    "GOLEMENERGY": medallion(MOSS, golem()),
}

TOOLS = {
    "kuwa": pickaxe(),
    "bomb": bomb("#6a5f9e"),
    "light": [fill(oval(64, 72, 54), YELLOW, 0.25), rod("M38 44C30 0 98 0 90 44", IRON, 4),
              solid("M46 42C20 66 30 92 44 102H84C98 92 108 66 82 42Z", CREAM, put(fill(FLAME, ORANGE), 64, 74, 0.36)),
              small(box(42, 30, 44, 16), RED), small(box(34, 100, 60, 18), RED)],
    "search": [fill(oval(64, 64, 62), SOUL, 0.3), coin(SOUL, flat(oval(64, 64, 39), NAVY, 3) + solid("M64 32C70 48 88 56 88 74C88 102 40 102 40 74C40 58 58 52 64 32Z", WHITE)),
               fill(oval(55, 75, 4), INK), fill(oval(73, 75, 4), INK)],
}
