"""stages_main.txt, stages_challenge.txt and stages_itemworld.txt."""

import tuning
from table import write

# The campaign, a chapter a line: its battle background, then its stages as "team" or "team/field".
# The lessons expect fast enemies at 5-2, shields at 6-3, two waves at 23-3, no healing at 24-2
# and sure criticals at 25-2.
CHAPTERS = [
    ("forest", "citizen"),  # 1
    ("forest", "citizen citizen citizen2"),
    ("town", "citizen2 citizen2 citizen3"),
    ("forest2", "citizen3 citizen3 bandid"),
    ("mount_path", "bandid bandid2 bandid2"),  # 5
    ("mount_path", "bandid bandid2 solder_1_2"),
    ("plane", "solder_1_1 solder_1_3 solder_1_2"),
    ("forest2", "solder_1_2 solder_1_1 solder_1_3"),
    ("dungeon", "bandid2 solder_1_3 solder_1_1"),
    ("plane", "solder_1_2 solder_1_1 solder_1_3"),  # 10
    ("town", "solder_1_1 solder_1_2 solder_1_3"),
    ("fortress", "solder_1_3 solder_1_2 solder_1_1"),
    ("forest", "solder_2_1 solder_2_3 solder_2_2"),
    ("mount_path", "solder_2_1 slowWarrior solder_2_3"),
    ("plane", "solder_2_2 solder_2_1 shilder_arrow"),  # 15
    ("forest2", "solder_2_2 solder_2_3 solder_2_1"),
    ("dungeon", "slowWarrior solder_2_2 debuf_solder"),
    ("fortress", "solder_2_1 shilder_arrow solder_2_3"),
    ("plane", "solder_3_1 solder_3_2 solder_3_3"),
    ("town", "solder_3_2 solder_3_3 solder_3_1"),  # 20
    ("mount_path", "solder_3_3 solder_3_1 solder_3_2"),
    ("forest", "slowWarrior debuf_solder heavy_arrow"),
    ("plane", "bandid_spd bandid_spd solder_1to3"),
    ("fortress", "solder_2to1 solder_2_1/no_heal solder_3to2"),
    ("mount_path", "heavy_arrow critical_solder3/all_critical solder_1to3"),  # 25
    ("forest2", "solder_antiFire debuf_solder/debuf_up solder_2to1"),
    ("dungeon", "solder_antiWater magic_fire magic_water"),
    ("plane", "solder_antiWind magic_wind magicparty_fire"),
    ("town", "slowWarrior/stamina_half solder_3to2/no_heal solder_antiAll"),
    ("forest", "shilder_arrow/magicdef_down magicparty_fire solder_1to3/all_critical"),  # 30
    ("mount_path", "magicparty_water heavy_arrow/no_heal solder_2to1/stamina_half"),
    ("plane", "magicparty_wind debuf_solder/debuf_up solder_antiAll/cri_dame"),
    ("fortress", "solder_3to2 magicparty_fire/magicdef_down critical_solder3/all_critical"),
    ("fortress", "solder_2_2/stamina heavy_arrow barou_1/barou"),
    ("plane", "zantou_1to3 zantou_2to1 zantou_3to2"),  # 35
    ("forest2", "bandid_spd zantou_2to1/no_heal zantou_1to3/cri_dame"),
    ("mount_path", "solderafter_1to2 magic_fire solderafter_2to3"),
    ("town", "solderafter_3to1 magicparty_water/magicdef_down solder_antiAll"),
    ("forest", "magic_wind solderafter_1to2/debuf_up magicparty_wind"),
    ("dungeon", "solderafter_2to3/stamina_half solderafter_3to1/all_critical seika_1"),  # 40
    ("plane", "solder_antiAll/no_heal seika_1 magicparty_fire/cri_dame"),
    ("fortress", "solderafter_1to2/stamina solderafter_3to1 seika_1"),
]

# The episodes in order; episode k follows the last stage of chapter k, but the last two come two chapters apart.
EPISODES = [f"main01_{n:02}" for n in range(1, 36)] + [f"main02_{n:02}" for n in range(1, 7)]
EPISODE_AFTER_CHAPTER = {**{k: EPISODES[k] for k in range(1, 39)}, 40: EPISODES[39], 42: EPISODES[40]}

# A team's boss stands at a fixed place in the line, so it appears only among this many enemies.
BOSS_NEEDS = {
    "challenge_parutia": 8, "evt01_water": 9, "evt01_fire": 9, "evt01_wind": 9,
    "evt10_jigu": 19, "evt10_boss": 19, "evt11_hallowin": 19, "barou_1": 40,
}

STRENGTH_COLUMNS = "count  stat %  attack %  skill rank  stat bonus  fixed speed  fixed dexterity"


def strength(stage, team, swing=0, count=None):
    """The cells from the count to the fixed dexterity, for `team` at the strength of a main-story stage."""
    usual = tuning.STORY_COUNT(stage)
    attack = round(tuning.STORY_ATTACK_PERCENT(stage) * (1 + swing / 100) * tuning.TEAM_ATTACK_SHARE.get(team, 1))
    if count is None:
        count = max(usual, BOSS_NEEDS.get(team, 1))
        # A crowd called up only to bring its boss hits that much softer.
        attack = round(attack * usual / count)
    stats, rank, bonus = tuning.STORY_STAT_PERCENT(stage), tuning.STORY_SKILL_RANK(stage), tuning.STORY_STAT_BONUS(stage)
    return [count, stats, attack, rank, bonus, 0, 0]


def main_rows():
    stage = 0
    for chapter, (background, line) in enumerate(CHAPTERS, 1):
        battles = line.split()
        for place, battle in enumerate(battles):
            team, _, field = battle.partition("/")
            label, swing = (f"{chapter}-{place + 1}", tuning.CHAPTER_SWING[place]) if chapter > 1 else ("1", 0)
            story = EPISODE_AFTER_CHAPTER.get(chapter, "none") if place == len(battles) - 1 else "none"
            yield [label, tuning.STORY_LEVEL(stage), team, field or "none", *strength(stage, team, swing), background, story]
            stage += 1


# team, the main-story stage it matches, count, attack % over that stage's, reward, amount.
# The first five are fought once, in order; the rest are chosen freely and grow with every win.
CHALLENGES = [
    ("challenge_1", 56, 20, 35, "material_story", 1),
    ("challenge_parutia", 59, 16, 15, "key3", 2),
    ("challenge_arisia", 62, 10, -15, "material_heart", 1),
    ("challenge_rudo", 65, 9, -25, "material_storyHigh", 1),
    ("challenge_blackknight", 70, 1, 200, "Gacha10", 1),
    ("challenge_1", 72, 22, 45, "material_story", 1),
    ("challenge_parutia", 74, 20, 15, "material_rare", 8),
    ("challenge_arisia2", 76, 11, -5, "devilmon3", 2),
    ("challenge_rudo", 78, 10, -20, "material_story", 1),
    ("challenge_blackknight2", 82, 1, 255, "material_heart", 1),
    ("slowWarrior", 80, 28, 65, "material_all", 100),
    ("elementParty", 84, 18, 55, "devilmon4", 2),
    ("debuf_solder", 86, 24, 60, "material_guerrilla", 20),
    ("bandid_spd", 88, 18, 25, "goldhummer", 1),
]
LAST_FIRST_RUN = 4
# Level and stat bonus gained with each win of a replayable challenge.
CHALLENGE_GROWTH = (3, 4)


def challenge_rows():
    for row, (team, stage, count, swing, reward, amount) in enumerate(CHALLENGES):
        growth = CHALLENGE_GROWTH if row > LAST_FIRST_RUN else (0, 0)
        story = "challenge_end" if row == LAST_FIRST_RUN else "none"
        cells = strength(stage, team, swing, count)
        yield [row + 1, tuning.STORY_LEVEL(stage), team, "none", *cells, "coliseum", reward, amount, *growth, 0, 0, story]


def floor_rows():
    for floor in range(201):
        yield [floor, max(floor, 1), tuning.FLOOR_COUNT(floor), tuning.FLOOR_STAT_PERCENT(floor), "none"]


def build():
    write("stages_main.txt", [
        "Main-story stages, in order.",
        f"label  level  team  field  {STRENGTH_COLUMNS}  background  story after the clear",
    ], main_rows())
    write("stages_challenge.txt", [
        "Challenges: five fought once in order, then nine that grow with every win.",
        f"number  level  team  field  {STRENGTH_COLUMNS}  background",
        "reward  amount  growth of: level, stat bonus, speed, dexterity  story after the clear",
    ], challenge_rows())
    write("stages_itemworld.txt", [
        "Item-world and event-dungeon floors; play starts at floor 1.",
        "floor  level  count  stat %  story after the clear",
    ], floor_rows())
