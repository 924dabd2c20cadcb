"""missions.txt. Saves keep row numbers, so once the game is out rows are only added at the end of their group."""

from table import write

# goal, count, times it can be claimed, reward, amount. The fifth daily mission counts the other four.
DAILY = [
    ("itemWorld", 3, 1, "magicstone", 20),
    ("sacrifice", 3, 1, "key1", 3),
    ("summon", 10, 1, "skip_ticket", 15),
    ("ad_view", 1, 1, "material_all", 10),
    ("daily_all", 4, 1, "magicstone", 50),
]

# Each is claimed again at every multiple of its count. A new save starts with the first claimed three times.
NORMAL = [
    ("charaLV", 1, 200, "magicstone", 20),
    ("charaLV", 7, 11, "illust", 1),
    ("charaLV", 25, 8, "material_heart", 1),
    ("itemWorld", 10, 300, "normalGacha", 3),
    ("itemWorld", 50, 60, "key3", 1),
    ("sacrifice", 10, 300, "material_all", 10),
    ("summon", 50, 200, "evoStone", 50),
    ("treasure_M", 20, 200, "key2", 1),
    ("treasure_L", 10, 200, "material_guerrilla", 3),
    ("treasure_HL", 5, 200, "material_rare", 2),
    ("namedChara", 1, 19, "evoStone", 200),
    ("reincarnation", 5, 100, "reincarnation", 2),
    ("login", 5, 200, "magicstone", 100),
    ("login", 7, 14, "chocolate", 1),
    ("login", 60, 12, "nominateGacha2025", 1),
    ("guerrilla", 10, 200, "material_speed", 1),
    ("artifactcollection", 5, 200, "golemEnergy", 2),
]

# The board on the home screen leads through these in order, so each must be within reach when the one
# before it is done. A story goal is a stage number; an artifact goal is the level shown.
OPENING = [
    ("arisia_teacher", 0, "magicstone", 100),
    ("artifact_LVMax", 3, "soul", 150),
    ("mainstory", 1, "material_all", 10),
    ("artifact_partyNum", 3, "normalGacha", 5),
    ("mainstory", 3, "soul", 200),
    ("artifact_battleSpeed", 2, "skip_ticket", 20),
    ("itemWorld", 5, "key1", 5),
    ("tutorial_all", 1, "magicstone", 150),
    ("mainstory", 6, "key2", 2),
    ("artifact_paramATK", 3, "material_all", 20),
    ("sacrifice", 8, "soul", 300),
    ("charaLV", 8, "reincarnation", 3),
    ("mainstory", 9, "magicstone", 150),
    ("artifact_partyNum", 5, "soul", 400),
    ("summon", 40, "key2", 2),
    ("mainstory", 12, "material_all", 30),
    ("artifact_LVMax", 9, "soul", 500),
    ("mainstory", 15, "Gacha10", 1),
    ("charastory_velm", 0, "key3", 1),
]

# From here on, every second chapter's end is a goal, followed by artifact levels that its rewards allow.
MILESTONE_STAGES = range(18, 124, 6)
MILESTONE_REWARDS = [("magicstone", 150), ("key3", 2), ("evoStone", 300), ("magicstone", 150), ("material_heart", 1), ("Gacha10", 1)]
SIDE_GOALS = {
    24: ("artifact_itemworldStamina", 5, "material_guerrilla", 10),
    30: ("artifact_sacrificeSoulUP", 3, "material_all", 50),
    36: ("artifact_paramHP", 12, "devilmon2", 3),
    48: ("tower", 10, "devilmon3", 2),
    54: ("artifact_skillLV_UP", 2, "material_rare", 5),
    60: ("challenge", 1, "skilldel", 10),
    78: ("challenge", 3, "material_mine", 50),
    96: ("artifact_paramATK", 25, "goldhummer", 1),
}
LAST_STAGE = 123


def main_missions():
    yield from OPENING
    for turn, stage in enumerate(MILESTONE_STAGES):
        yield "mainstory", stage, *MILESTONE_REWARDS[turn % len(MILESTONE_REWARDS)]
        if stage in SIDE_GOALS:
            yield SIDE_GOALS[stage]
        yield "artifact_LVMax", stage * 2 // 3 - 2, "soul", stage * 40
        if turn % 2 == 1:
            yield "artifact_partyNum", min(stage // 6 + 3, 14 if stage < 69 else 27), "material_all", 20 + stage // 6 * 5
    yield "mainstory", LAST_STAGE, "nominateGacha2025", 1
    yield "end", 0, "gold", 0


def build():
    rows = [["d", *row] for row in DAILY] + [["n", *row] for row in NORMAL]
    rows += [["m", goal, count, 1, reward, amount] for goal, count, reward, amount in main_missions()]
    write("missions.txt", [
        "Missions: the daily ones, then the normal ones, then the main line.",
        "group (d, n, m)  goal  count  times it can be claimed  reward  amount",
    ], rows)
