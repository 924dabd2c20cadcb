"""Objects that several icons share, each drawn at full size."""
from kit import *

HEART = "M64 114C20 84 10 62 10 44C10 14 50 8 64 36C78 8 118 14 118 44C118 62 108 84 64 114Z"
DROP = "M64 8C76 36 102 56 102 82A38 37 0 0 1 26 82C26 56 52 36 64 8Z"
FLAME = ("M62 7C84 20 86 38 84 48C92 46 96 40 98 34C120 70 110 119 64 119C22 119 10 80 30 48"
         "C32 56 36 60 42 62C38 38 62 32 62 7Z")
SHIELD = "M64 9Q86 23 110 23C112 72 98 102 64 120C30 102 16 72 18 23Q42 23 64 9Z"
BOLT = "M56 7H96L76 47H104L42 122L56 71H26Z"
ARROW = "M64 12L112 64H85V114H43V64H16Z"


def heart(colour=RED):
    return solid(HEART, colour, fill(oval(34, 42, 8, 10), WHITE, 0.8))


def drop(colour=SOUL):
    return solid(DROP, colour, fill(oval(48, 84, 7, 12), WHITE, 0.85))


def flame(colour=ORANGE, core=YELLOW):
    return solid(FLAME, colour, fill("M66 54C68 74 88 78 86 94C82 116 44 116 42 94C42 78 60 74 66 54Z", core))


def five_star(colour=GOLD, *pattern):
    return solid(star(64, 68, 58, 30), colour, *pattern)


def arrow(colour=GOLD):
    return solid(ARROW, colour)


def shield(colour=BLUE, rim=STEEL, emblem=""):
    return solid(SHIELD, rim) + put(small(SHIELD, colour, fill("M64 0H128V128H64Z", INK, 0.15)), scale=0.72) + emblem


def sword(blade=STEEL, guard=GOLD, jewel=RED, shape="M64 -2L77 16V86H51V16Z"):
    """Upright and longer than the canvas: meant to be turned."""
    return (rod("M64 90V116", BARK, 8) + small(shape, blade, fill("M64 -9H99V99H64Z", NAVY, 0.18))
            + small("M36 80Q64 90 92 80L90 94Q64 100 38 94Z", guard) + bead(64, 121, 7, guard) + bead(64, 91, 6, jewel))


def crossed_swords():
    return put(sword(), 64, 64, 0.95, -42) + put(sword(), 64, 64, 0.95, 42)


def staff(jewel=VIOLET, shaft=WOOD):
    return (rod("M64 50V124", shaft, 8) + solid(oval(64, 26, 21), jewel, fill(twinkle(62, 24, 12), WHITE))
            + small("M37 22Q40 46 64 46Q88 46 91 22Q100 56 64 62Q28 56 37 22Z", GOLD))


def lantern(glow=SOUL, metal=GOLD):
    return (rod(oval(64, 17, 8), metal, 4)
            + solid("M33 46H95L87 102H41Z", mix(glow, NAVY, 0.7), fill(oval(64, 78, 25), glow, 0.45))
            + fill("M64 52C68 64 79 70 79 82A15 15 0 0 1 49 82C49 70 60 64 64 52Z", glow) + fill(oval(64, 85, 7, 8), WHITE)
            + small("M24 49Q46 40 54 24H74Q82 40 104 49Z", metal) + small("M38 101H90L96 118H32Z", metal))


def crown(metal=GOLD, jewel=RED):
    return (solid("M24 100L13 40L42 62L64 24L86 62L115 40L104 100Z", metal) + small(box(21, 92, 86, 17, 6), metal)
            + pair(bead(15, 37, 7, metal)) + bead(64, 21, 8, metal) + bead(64, 72, 10, jewel))


def pouch(cloth=TAN, cord=RED, emblem=""):
    return (small("M48 42L36 14Q50 20 56 11Q66 19 74 11Q80 20 93 14L80 42Z", cloth)
            + solid("M48 40C14 60 6 118 48 118H80C122 118 114 60 80 40Z", cloth) + rod("M45 41H83", cord, 6) + emblem)


def coin(metal=GOLD, emblem=None):
    return (solid(oval(64, 64, 53), metal) + flat(oval(64, 64, 39), mix(metal, ORANGE, 0.45), 3)
            + (emblem or put(small(FLAME, CREAM), 64, 63, 0.5)))


def gem(colour=MAGENTA):
    outline = "M36 20H92L118 52L64 116L10 52Z"
    return (fill(outline, colour) + fill("M36 20L44 52H10ZM64 20L84 52H44Z", light(colour))
            + fill("M84 52H118L64 116Z", dark(colour)) + line("M10 52H118M36 20L44 52L64 116L84 52L92 20", INK, 3)
            + line(outline, INK, 5) + fill(twinkle(38, 40, 12), WHITE))


def orb(colour, *pattern):
    return solid(oval(64, 64, 52), colour, *pattern, line("M30 54Q35 36 52 30", WHITE, 7), bevel=8)


def book(cover=NAVY, emblem=None):
    return (small(box(24, 90, 80, 28, 9), PAPER, line("M38 109H104", TAN, 2))
            + solid("M22 108V22Q22 10 34 10H106V100H34Q24 100 22 108Z", cover, fill("M20 0H37V110H20Z", INK, 0.25))
            + put(emblem or small("M64 12L102 64L64 116L26 64Z", GOLD), 70, 55, 0.48))


def scroll(emblem, paper=PAPER, roller=TAN):
    return (solid("M26 22H102V106H26Z", paper) + small(box(16, 10, 96, 18, 9), roller)
            + small(box(16, 100, 96, 18, 9), roller) + put(emblem, scale=0.5))


def ticket(colour=GOLD, emblem=None):
    card = solid("M8 32H120V53A11 11 0 0 0 120 75V96H8V75A11 11 0 0 0 8 53Z", colour,
                 line("M94 40v6m0 8v6m0 8v6m0 8v6", dark(colour), 4))
    return put(card + put(emblem or five_star(WHITE), 56, 63, 0.42), scale=0.95, turn=-18)


def hourglass(sand=SOUL, frame=GOLD):
    glass = "M34 22H94C94 50 72 56 72 64S94 78 94 106H34C34 78 56 72 56 64S34 50 34 22Z"
    return (small(glass, "#eaf6ff", fill("M30 40H98L66 66V84L98 104V110H30V104L62 84V66Z", sand))
            + small(box(24, 9, 80, 15, 6), frame) + small(box(24, 104, 80, 15, 6), frame))


def chest(wood=BRONZE, band=GOLD, emblem=None):
    bands = pair(flat("M26 10H39V120H26Z", band, 3))
    return (solid("M14 62H114V106Q114 112 108 112H20Q14 112 14 106Z", wood, line("M14 88H114", dark(wood), 3), bands)
            + solid("M12 64V50Q12 22 40 22H88Q116 22 116 50V64Z", wood, bands)
            + (emblem or small(box(51, 52, 26, 30, 6), band) + line("M64 63v9", INK, 6)))


def pickaxe(head=STEEL, shaft=WOOD):
    return put(rod("M64 24V122", shaft, 9) + small("M8 50Q30 12 64 12T120 50Q92 34 64 36Q36 34 8 50Z", head)
               + small(box(54, 9, 20, 31), IRON), 60, 68, 1, 38)


def hammer(head=IRON, shaft=WOOD):
    return put(rod("M64 40V120", shaft, 10) + solid(box(30, 16, 68, 44), head)
               + pair(small(box(18, 11, 20, 54, 7), light(head))) + bead(64, 38, 8, shaft), 59, 70, 0.92, 38)


def skull(bone=WHITE, eyes=INK):
    return (solid("M38 92C4 76 10 12 64 12S124 76 90 92V108Q90 116 82 116H46Q38 116 38 108Z", bone)
            + pair(flat(oval(44, 62, 11, 13), eyes), line("M55 102V115")) + fill("M64 76L71 90H57Z", INK))


def paw(colour=PINK):
    return (solid("M64 60C82 60 88 76 98 88C108 104 96 118 80 114Q64 108 48 114C32 118 20 104 30 88C40 76 46 60 64 60Z", colour)
            + "".join(small(oval(x, y, 13, 16), colour) for x, y in ((21, 60), (47, 29), (81, 29), (107, 60))))


def wing(colour=WHITE):
    return solid("M16 104C6 56 50 24 118 14Q118 38 96 48L108 52Q100 72 78 74L88 82Q74 98 54 94Q42 114 16 104Z", colour,
                 line("M96 48L62 56M78 74L52 74M54 94L40 88", dark(colour), 3))


def boot(leather=GREEN, cuff=WHITE):
    return (solid("M34 24H78V66Q84 76 102 80Q118 86 116 110H30Q26 86 34 70Z", leather, flat("M20 100H124V120H20Z", BARK, 3))
            + small(box(28, 14, 56, 20, 6), cuff))


def target():
    return solid(oval(64, 64, 52), RED, line(oval(64, 64, 30), WHITE, 14), fill(oval(64, 64, 8), WHITE))


def person(colour=LILAC):
    return solid("M18 116C18 56 110 56 110 116Z", colour) + solid(oval(64, 40, 28), colour)


def cycle(colour=GREEN):
    return around(2, small("M14 56C18 14 70 2 96 28L108 16L112 60L68 56L81 43C64 26 40 36 36 56Z", colour))


def bell(metal=GOLD):
    return (bead(64, 106, 11, BRONZE) + bead(64, 17, 8, metal)
            + solid("M14 100Q30 84 30 58C30 8 98 8 98 58Q98 84 114 100Z", metal, line("M24 84H104", dark(metal))))


def flag(cloth=RED, emblem=""):
    return (solid("M28 20C56 4 76 36 114 20L102 48L114 76C76 92 56 60 28 76Z", cloth) + emblem
            + rod("M26 18V116", WOOD, 7) + bead(26, 14, 8, GOLD))


def clock(rim=BLUE):
    return (solid(oval(64, 64, 53), rim) + flat(oval(64, 64, 39), WHITE)
            + around(4, line("M64 31v4", IRON)) + line("M64 42V64L80 74", INK, 7))


def badge(base, mark):
    """An object with a smaller one at its lower right corner."""
    return put(base, 58, 59, 0.88) + put(mark, 96, 96, 0.48)


def gust(colour=GREEN):
    return rod("M14 50H66C96 50 92 14 70 18Q58 22 62 32M14 70H96C124 68 118 36 100 44M28 90H66C92 90 86 120 66 110", colour, 9)


def crystal(colour, *pattern):
    """An upright six-sided stone."""
    outline = "M64 7L100 36V88L64 121L28 88V36Z"
    return (fill(outline, colour) + fill("M64 7L28 36V88L46 80V42Z", light(colour))
            + fill("M100 36L82 42V80L64 121L100 88Z", dark(colour)) + inside(outline, *pattern)
            + line("M64 7L46 42V80L64 121L82 80V42ZM28 36L46 42M100 36L82 42", WHITE, 1.5) + line(outline, INK, 5))


def cluster(colour):
    return put(crystal(colour), 32, 82, 0.58, -32) + put(crystal(colour), 96, 82, 0.58, 32) + put(crystal(colour), 64, 62, 0.92)


def rainbow_bands():
    return put([fill(f"M-30 {i * 19 + 7}H160V160H-30Z", colour) for i, colour in enumerate(RAINBOW)], turn=-30)


def bomb(shell=NIGHT):
    return (rod("M80 38Q88 16 104 24", TAN, 4) + put(small(box(50, 50, 28, 26), IRON), 79, 42, 1, 32)
            + solid(oval(56, 77, 42), shell, line("M30 70Q34 56 46 51", WHITE, 6)) + flat(star(106, 23, 17, 8, 7), YELLOW, 3))


def imp(colour=VIOLET, horn=CREAM):
    return (pair(small("M28 58Q4 36 20 8Q28 30 50 36Z", horn)) + solid(oval(64, 74, 46, 42), colour)
            + pair(flat("M34 60L56 72Q38 88 34 60Z", YELLOW, 3)) + flat("M46 92Q64 98 82 92L74 106L68 98H60L54 106Z", WHITE, 3))


def ghost(colour=WHITE):
    return (solid("M20 114V56A44 44 0 0 1 108 56V114L93 103L79 117L64 104L49 117L35 103Z", colour)
            + pair(fill(oval(47, 56, 7, 11), INK)) + flat(oval(64, 80, 7, 8), PINK, 3))


def helm(metal=STEEL, plume=RED):
    return (small("M56 36C46 0 106 0 112 36Q92 22 74 36Z", plume)
            + solid("M22 108V68A42 42 0 0 1 106 68V108L64 120Z", metal) + flat("M34 64H94V78H71V104H57V78H34Z", NIGHT))


def wizard_hat(cloth=BLUE, band=GOLD):
    return (solid(oval(64, 98, 56, 18), cloth)
            + solid("M30 94L50 26Q66 0 108 28Q88 26 82 38L98 94Q64 108 30 94Z", cloth, flat("M20 74Q64 92 108 74V120H20Z", band, 3))
            + fill(star(63, 56, 12, 5), CREAM))


def sprite(colour=SOUL):
    return (pair(small("M46 66C20 6 -8 34 18 70C-4 100 30 118 48 86Z", WHITE)) + put(solid(DROP, colour), 64, 62, 0.78)
            + pair(fill(oval(54, 78, 4, 7), INK)))


def golem(stone=TAN, eye=SOUL):
    return (pair(small(box(8, 50, 20, 40), dark(stone))) + solid("M22 30L38 14H90L106 30V102L94 114H34L22 102Z", stone, line("M74 14L68 28L76 36", INK, 3))
            + flat(box(32, 48, 64, 26, 8), NIGHT) + pair(fill(oval(48, 61, 8), eye)) + line("M42 98V90H56V98H72V90H86V98"))


# Each tribe's colour and emblem.
TRIBES = {
    "animal": (ORANGE, paw("#ffd27a")),
    "demon": (RED, imp()),
    "undead": (VIOLET, skull()),
    "ghost": (TEAL, ghost()),
    "warrior": (BLUE, helm()),
    "magician": (MAGENTA, wizard_hat(NAVY)),
    "spirit": ("#a8d838", sprite(BLUE)),
}

# The emblem of each battle figure.
STATS = {
    "hp": heart(GREEN),
    "atk": put(sword(shape="M64 -4L81 18L78 86H50L47 18Z", guard=RED, jewel=GOLD), scale=1.05, turn=45),
    "magic": put(staff(), 62, 66, 1.05, 40),
    "def": shield(),
    "speed": put(boot(), 70, 66, 0.92) + put(flip(wing()), 30, 52, 0.48),
    "dex": target(),
}
