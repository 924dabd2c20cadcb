"""event/<EEVENTQUEST_INDEX>/: each event's stages.txt, artifacts.txt and shop.txt."""

from dataclasses import dataclass

import stages
import tuning
from table import Line, Price, write


@dataclass
class Event:
    name: str
    # Its story stages in order, each "team/background"; a third part is a fixed number of enemies.
    battles: str
    # Its artifacts beyond those that every event has.
    favourites: str
    # The skills and the monster (an ECHARATYPE_ID) that its shop features.
    skills: str
    monster: str
    goods: tuple = ()
    span: tuple = tuning.LIMITED_EVENT_STAGES
    standing: bool = False

    @property
    def story(self):
        """What the names of its story files start with."""
        return self.name.replace("minievent", "eventmini").replace("miniValentine", "eventValentine")


# category, member, amount, limit, first price, rise per purchase, rise of the rise
COMMON_GOODS = [
    ("item", "material_heart", 1, 1, 1500, 0, 0),
    ("item", "material_story", 1, 2, 600, 400, 0),
    ("item", "material_storyHigh_parts", 1, 3, 300, 150, 0),
    ("item", "magicstone", 50, 10, 60, 20, 0),
    ("item", "evoStone", 100, 10, 80, 20, 0),
    ("item", "key3", 1, 5, 120, 40, 0),
    ("item", "key2", 1, 10, 40, 10, 0),
    ("item", "material_all", 20, 20, 40, 8, 1),
    ("item", "material_guerrilla", 5, 10, 50, 15, 0),
    ("item", "devilmon2", 1, 5, 100, 50, 0),
    ("item", "gold", 1000, 99, 40, 2, 0),
]
FULL_EVENT_GOODS = [
    ("item", "Gacha10", 1, 1, 2000, 0, 0),
    ("item", "devilmon3", 1, 3, 300, 150, 0),
]
# The only source of the three spirits and of their ranks.
SPIRIT_GOODS = (
    ("element", "chara41", 1, 3, 200, 800, 1200),
    ("element", "chara40", 1, 3, 200, 800, 1200),
    ("element", "chara38", 1, 3, 200, 800, 1200),
    ("item", "elementCake", 1, 99, 60, 2, 0),
)
# The only source of the mine's drill.
AWAKENING_GOODS = (
    ("artifact", "mine_skip", 1, 1, 3000, 0, 0),
    ("item", "material_mine", 10, 50, 100, 10, 0),
    ("chara", "metamon1", 1, 20, 150, 25, 0),
    ("chara", "metamon2", 1, 3, 2000, 1000, 0),
)
CHOCOLATE = (("item", "chocolate", 1, 14, 60, 20, 0),)

EVENTS = [
    Event("event01", "evt01_kinoko/forest evt01_water/forest2 evt01_fire/mount_path evt01_wind/plane evt01_kotoha/plane/4",
          "kotoha", "FIRE_POWER WATER_POWER WIND_POWER", "", SPIRIT_GOODS, tuning.FIRST_EVENT_STAGES, standing=True),
    Event("event02", "evt02_main/plane evt02_main/forest bandid/mount_path evt02_main/forest2 evt02_nekokabe/dungeon/2",
          "joshu animalUP", "TAILWIND ANIMAL_KILL", "chara25"),
    Event("event03", "evt07_main/coliseum bandid2/coliseum solder_1_3/coliseum solder_1_1/coliseum",
          "arisa warriorUP", "SWORD_ATK WARRIOR_KILL", "chara23"),
    Event("event04", "evt04_main/forest2 evt02_main/forest evt07_main/plane evt04_main/town",
          "parutia demonUP", "HEAL DEF_BUFF", "chara44"),
    Event("minievent01", "", "parutia demonUP", "STEAL DEMON_KILL", "chara42"),
    Event("event05", "evt05_stg01/dungeon evt05_stg01/dungeon evt05_stg03/forest evt05_brisvane/tower evt05_brisvane/tower "
          "evt05_hamstar/tower/5", "tama magicianUP", "WATER_MAGIC MAGICIAN_KILL", "chara47"),
    Event("minievent02", "", "tuohy undeadUP", "ATK_BUFF UNDEAD_KILL", "chara36"),
    Event("event06", "evt02_main/forest evt05_stg03/forest2 bandid2/mount_path evt05_stg01/dungeon evt05_stg03/dungeon",
          "rudo2 animalUP", "AGAIN ANIMAL_KILL", "chara34"),
    Event("minievent03", "", "magi ghostUP", "AVOID GHOST_KILL", "chara48"),
    Event("event07", "evt07_main/town evt04_main/plane evt07_main/forest evt10_demon/mount_path evt07_main/coliseum",
          "pusera demonUP", "FIGHT_ATK DEMON_KILL", "chara43"),
    Event("minievent04", "", "arisia2 undeadUP", "CRI_PER UNDEAD_KILL", "chara28"),
    Event("event08", "evt02_main/forest2 evt04_main/town evt11/forest2 evt05_stg01/mount_path evt07_main/town",
          "parutia2 animalUP", "WATER_BREATH SLEEP_ATK", "chara35"),
    Event("miniValentine", "", "tuohy warriorUP", "HEAL MAGIC_BUFF", "chara24", CHOCOLATE),
    Event("minievent05", "", "yurie magicianUP", "FIRE_MAGIC FIRE_FRIEND", "chara29"),
    Event("eventAwake", "evt01_kinoko/forest evt01_wind/forest2 evt01_water/dungeon evt01_fire/mount_path elementParty/plane",
          "tumuki kotoha", "REVERSAL ENERGY_SAVE", "chara26", AWAKENING_GOODS, tuning.AWAKENING_EVENT_STAGES, standing=True),
    Event("minievent06", "", "pusera warriorUP", "COUNTER WARRIOR_KILL", "chara30"),
    Event("event09", "citizen3/town bandid/town solder_1_1/fortress bandid2/fortress solder_1_2/fortress",
          "joshu2 warriorUP", "TAILWIND WARRIOR_KILL", "chara27"),
    Event("event10", "evt10_demon/town evt10_demon/forest evt10_demon2/dungeon evt10_demon2/fortress evt10_jigu/fortress "
          "evt10_boss/fortress", "jigu demonUP", "SPEAR_ATK DEMON_KILL", "chara33"),
    Event("event11", "evt11/town evt11/forest2 evt05_stg01/dungeon evt11/fortress evt11_hallowin/fortress",
          "magi ghostUP", "WIND_MAGIC GHOST_KILL", "chara28"),
    Event("event12", "evt12/plane evt02_main/forest evt12/mount_path evt07_main/town evt12/mount_path",
          "yurie2 magicianUP", "FIRE_BREATH MAGICIAN_KILL", "chara44"),
]

SHARED_ARTIFACTS = [
    ("addBtlSpeed", tuning.EVENT_SPEED),
    ("addSkip", tuning.EVENT_FLOORS),
    ("addLV", tuning.EVENT_LEVELS),
    ("addStamina", tuning.EVENT_FLOORS),
]


def stage_rows(event):
    battles = event.battles.split()
    matched_stage = Line((0, event.span[0]), (len(battles) - 1, event.span[1]))
    for part, battle in enumerate(battles):
        team, background, *count = battle.split("/")
        stage = matched_stage(part)
        cells = stages.strength(stage, team, count=int(count[0]) if count else None)
        yield [part + 1, tuning.STORY_LEVEL(stage), team, *cells, background, f"{event.story}_{part + 1:02}"]
    dungeon = [0, "citizen", 0, 0, 0, 0, 0, 0, 0, "plane"]
    yield ["ending", *dungeon, f"{event.story}_ED"]
    yield ["after", *dungeon, "none"]


def artifact_rows(event):
    kinds = SHARED_ARTIFACTS + [("addSkill", tuning.EVENT_LEVELS)]
    kinds += [(kind, tuning.EVENT_FAVOURITE) for kind in event.favourites.split()]
    if len(kinds) < 7:
        kinds.append(("strongDamage", tuning.EVENT_WEAKNESS))
    for row, (kind, price) in enumerate(kinds, 1):
        if event.standing:
            price = Price(price.steps * 2, price.first, price.last * tuning.STANDING_EVENT_FACTOR, price.bend)
        yield [row, kind, *price]


def shop_rows(event):
    yield from event.goods
    if event.monster:
        yield "chara", event.monster, 1, 2, 800, 800, 0
    for skill in event.skills.split():
        yield "skill", skill, 5, 20, 30, 5, 0
    yield from FULL_EVENT_GOODS if event.battles else ()
    yield from COMMON_GOODS


def build():
    for event in EVENTS:
        write(f"event/{event.name}/stages.txt", [
            "Story stages, then two rows of level 0: the dungeon until its ending is seen, and after.",
            f"label  level  team  {stages.STRENGTH_COLUMNS}  background  story after the clear",
        ], stage_rows(event))
        write(f"event/{event.name}/artifacts.txt", [
            "The event's artifacts.",
            "number  kind  then the event souls of each level step",
        ], artifact_rows(event))
        write(f"event/{event.name}/shop.txt", [
            "The event's shop; prices are in event points.",
            "category  member  amount  limit  first price  rise per purchase  rise of the rise",
        ], shop_rows(event))
