"""Every curve that sets the game's pace. Change a number here, run build.py, then `./dev check`.

`./dev playthrough` measures the pace, at an hour of play a day. Its tireless player reaches stage 16 on the first day
and stage 43 in a week, and clears the last stage in about six weeks.
"""

from table import Line, Price, Prices

# --- Main story, by stage (0-123) -------------------------------------------------------------------
# A clear pays one 征服の証 (one more level of the cap) or, every sixth stage, one 聖杯 (one more party
# member). Souls decide how soon the cap follows; from level 60 on it takes two, and the side modes pay the second.

STORY_LEVEL = Line((0, 1), (1, 2), (4, 4), (16, 13), (25, 19), (43, 34), (67, 62), (91, 82), (123, 97))
STORY_COUNT = Line((0, 4), (1, 6), (4, 9), (16, 15), (43, 26), (69, 30), (96, 42), (123, 46))
STORY_STAT_PERCENT = Line((0, 80), (4, 95), (16, 100), (123, 100))
STORY_ATTACK_PERCENT = Line((0, 80), (4, 125), (16, 140), (22, 190), (30, 240), (43, 300), (52, 370), (67, 450), (85, 510), (123, 510))
# Keeps step with what stat skills and artifacts add to the player's side, and leaves most teams a little slower than it.
STORY_STAT_BONUS = Line((0, 0), (3, 0), (16, 6), (25, 16), (43, 38), (67, 72), (91, 102), (123, 130))
STORY_SKILL_RANK = Line((0, 0), (24, 1), (60, 2), (96, 3))
# The three stages of a chapter: a breather, the measure, a push. In percent of the attack.
CHAPTER_SWING = (-5, 0, 4)
# At the common attack percent some teams would be walls and others pushovers: theirs is this share of it.
TEAM_ATTACK_SHARE = {
    **dict.fromkeys(("magic_fire", "magic_water", "magic_wind"), 0.56),
    **dict.fromkeys(("evt01_fire", "evt01_wind", "evt02_main", "evt05_brisvane", "evt11", "evt12"), 0.6),
    **dict.fromkeys(("evt10_jigu", "evt10_boss", "evt11_hallowin"), 0.5),
    **dict.fromkeys(("solder_1_2", "solder_2_2", "solder_3_2", "debuf_solder", "solderafter_2to3"), 0.82),
    **dict.fromkeys(("solder_2_1", "solder_3_1", "solder_1to3", "zantou_1to3", "zantou_2to1", "barou_1"), 1.15),
    **dict.fromkeys(("bandid_spd", "critical_solder3"), 0.72),
    "magicparty_fire": 0.58,
    "magicparty_water": 0.45,
    "magicparty_wind": 0.53,
    "solderafter_1to2": 0.86,
    "elementParty": 0.6,
    "seika_1": 0.46,
    "slowWarrior": 2,
}

# --- Item world, by floor (1-200); event dungeons use the same floors --------------------------------

FLOOR_COUNT = Line((1, 2), (5, 3), (10, 5), (20, 7), (40, 9), (80, 10), (130, 14), (200, 20))
FLOOR_STAT_PERCENT = Line((1, 55), (5, 65), (15, 73), (30, 78), (80, 86), (130, 100), (200, 115))

# --- Artifacts: the souls of each step, then its materials -------------------------------------------
# Materials are {first step: (letters, count)}, each holding until the next; a count is a number or a
# curve over the step. The letters are listed at the head of artifacts.txt.


class Cost:
    def __init__(self, souls, materials, hearts=()):
        """`hearts` are the milestone steps that take one 魔神の心臓 in place of their materials."""
        self.souls, self.materials, self.hearts = souls, materials, hearts


FREE = ("", 0)
EVERY_TENTH = range(9, 130, 10)

# The tutorial buys step 0 with the 20 souls of one sacrifice; step 25 fills the party's 30 places.
PARTY_SIZE = Cost(Price(26, 20, 60000, 2.2), {0: FREE, 2: ("AB", Line((2, 2), (5, 8))), 6: ("Z", 1)})
# These three run to step 124, where the game's own formulas take over at the same prices.
LEVEL_CAP = Cost(
    Prices((0, 30), (4, 120), (8, 500), (14, 1600), (22, 4500), (32, 9000), (45, 14500), (65, 20000), (124, 24000)),
    {0: FREE, 2: ("S", 1), 56: ("S", 2)},
)
FREE_FLOORS = Cost(Price(125, 40, 32500, 2.6), {0: ("G", Line((0, 1), (119, 10))), 120: ("Z", 1)})
FAST_FLOORS = Cost(Price(125, 30, 14800), {0: ("CD", Line((0, 1), (24, 6))), 25: ("R", Line((25, 1), (124, 5)))})

BATTLE_SPEED = Cost(Price(13, 40, 6000), {0: ("T", Line((0, 1), (2, 1), (12, 10)))})
TREASURE_TIME = Cost(Price(50, 100, 8000), {0: ("G", Line((0, 1), (49, 10)))})
SACRIFICE_SOULS = Cost(Price(50, 400, 40000, 1.6), {0: ("BC", Line((0, 2), (49, 40)))}, EVERY_TENTH)
SKIP_TICKETS = Cost(Price(30, 50, 6000), {0: ("G", Line((0, 1), (29, 8)))})
SKILL_CAP = Cost(Price(30, 1500, 120000, 1.7), {0: ("R", Line((0, 2), (29, 12)))}, EVERY_TENTH)
MINE_POWER = Cost(Price(55, 40, 7000), {0: ("AD", Line((0, 1), (54, 25)))})
MINE_RECOVERY = Cost(Price(60, 40, 8000), {0: ("BC", Line((0, 1), (59, 25)))})
MINE_SKIP = Cost(Price(5, 5000, 25000, 1), {0: ("H", 1)})

# Limit breaks can lift these to level 88.
NAMED = Cost(Price(90, 100, 60000), {0: ("G", Line((0, 1), (89, 15)))}, EVERY_TENTH)


def army_stat(letters):
    count = Line((0, 2), (19, 16), (89, 90)) if len(letters) == 1 else Line((0, 1), (19, 9), (89, 50))
    return Cost(Price(90, 20, 90000, 2.1), {0: (letters, count)}, (29, 49, 69))


def tribe_stat(letter):
    return Cost(Price(90, 30, 30000), {0: (letter, Line((0, 2), (89, 50)))})


def excavated(steps, last_price):
    """The artifacts won from the ancient weapon: ordinary materials at first, then its own energy."""
    return Cost(Price(steps, 300, last_price, 1.8), {0: ("AD", Line((0, 4), (4, 12))), 5: ("E", Line((5, 1), (29, 4)))})


# --- Events ------------------------------------------------------------------------------------------
# A dungeon run pays about 32 event souls, and 1.3 points a floor; a large party earns up to 1.75 times that.

# The main-story stages whose enemies an event's first and last story stages match.
FIRST_EVENT_STAGES = (14, 22)
LIMITED_EVENT_STAGES = (5, 11)
AWAKENING_EVENT_STAGES = (60, 66)

EVENT_LEVELS = Price(15, 20, 320, 1.5)
EVENT_FLOORS = Price(15, 15, 220, 1.5)
EVENT_SPEED = Price(6, 15, 160, 1.5)
EVENT_WEAKNESS = Price(10, 30, 300, 1.5)
EVENT_FAVOURITE = Price(15, 10, 150, 1.5)
# The two standing events never end, so their artifacts have twice the levels and end this much dearer.
STANDING_EVENT_FACTOR = 3
