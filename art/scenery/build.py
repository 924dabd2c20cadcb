"""Paints every background and logo into content/. Needs what art/lettering.py needs."""
import sys
from pathlib import Path

ART = Path(__file__).resolve().parents[1]
sys.path.append(str(ART))

import battlefields
import keep
import logos
import rooms
import towns
import wilds
from canvas import GOLD, SOUL, band, fill, render
from nature import DAY, EVENING, NIGHT, OVERCAST, RAIN


def flat(colour):
    fill(band(0), colour)


# Each picture is a painter and its arguments.
STORY = {
    'Ajito': (keep.hideout,),
    'Ajito2': (keep.forge,),
    'titleLogo': (logos.title_card,),
    'Plate': (rooms.plate, '#43307a', GOLD, SOUL),
    'boss_Plate': (rooms.boss_plate,),
    'black': (flat, '#000000'),
    'white': (flat, '#ffffff'),
    'red': (flat, '#ff0000'),
    'velmiora_room': (rooms.heroines_room,),
    'arisia_teacher': (rooms.classroom,),
    'shop': (rooms.shop,),
    'room': (rooms.cottage,),
    'bedroom': (rooms.bedroom,),
    'dining': (rooms.dining_hall,),
    'library': (rooms.library,),
    'cellar': (rooms.cellar,),
    'corridor': (rooms.corridor,),
    'throne': (rooms.throne_room, DAY),
    'throne_night': (rooms.throne_room, NIGHT),
    'iseki_in': (rooms.ruin_hall,),
    'warroom': (rooms.war_room,),
    'warroom2': (rooms.war_tent,),
    'rich_hole': (rooms.ballroom,),
    'japan_room': (rooms.tatami_room,),
    'town': (towns.town,),
    'village': (towns.village, DAY),
    'village_night': (towns.village, NIGHT),
    'burnVillage': (towns.burning_village,),
    'yama_village': (towns.mountain_village, DAY),
    'yama_village_evening': (towns.mountain_village, EVENING),
    'yama_village_night': (towns.mountain_village, NIGHT),
    'mori_village': (towns.forest_village, DAY),
    'mori_village_night': (towns.forest_village, NIGHT),
    'tower': (towns.tower,),
    'coliseum': (towns.arena, 1080),
    'fortress': (towns.fortress,),
    'fortress_path': (towns.fortress_road,),
    'sky': (wilds.heavens, DAY),
    'sky_evening': (wilds.heavens, EVENING),
    'sky_night': (wilds.heavens, NIGHT),
    'road': (wilds.road, DAY),
    'road_evening': (wilds.road, EVENING),
    'road_night': (wilds.road, NIGHT),
    'road_cloud': (wilds.road, OVERCAST),
    'road_rain': (wilds.road, RAIN),
    'night': (wilds.night_hill,),
    'forest': (wilds.forest,),
    'mountain_path': (wilds.mountain_path,),
    'road_to_cave': (wilds.cave_mouth,),
    'cave': (wilds.mine,),
    'cave2': (wilds.crystal_cave,),
    'cave_end': (wilds.cave_shrine,),
    'iseki': (wilds.ruins,),
    'seaside': (wilds.seaside,),
    'sea': (wilds.open_sea,),
    **{f'itemworld_{element}': (wilds.realm, element, 1050) for element in wilds.REALMS},
}
BATTLE = {
    'plane': (battlefields.plain,),
    'mount_path': (battlefields.mountain_pass,),
    'town': (battlefields.square,),
    'forest': (battlefields.glade, '#a8e0b0', '#3a8c60', '#6cb45c', '#ccbc84', '#fff0a0'),
    'forest2': (battlefields.glade, '#5878b8', '#2c5478', '#407884', '#7c88ac', SOUL),
    'tower': (battlefields.tower_top,),
    'coliseum': (towns.arena, battlefields.HORIZON + 20),
    'dungeon': (battlefields.dungeon,),
    'fortress': (battlefields.siege,),
    **{f'itemworld_{element}': (wilds.realm, element, battlefields.HORIZON) for element in wilds.REALMS},
}


def write(name, width, height, painter, *arguments):
    """The painter's name is the seed, so that a place keeps its shape from day to night."""
    file = ART.parent / 'content' / f'{name}.svg'
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(render(lambda: painter(*arguments), painter.__name__, width, height), encoding='utf-8')


def main():
    write('ui/title/backdrop', 1080, 1920, keep.title_backdrop)
    write('ui/title/logo', 960, 460, logos.title_logo)
    for name, picture in STORY.items():
        write(f'bg/{name}', 1620, 1920, *picture)
    for name, picture in BATTLE.items():
        write(f'bg/battle/{name}', 1080, 1920, *picture)
    for name, event in logos.EVENTS.items():
        write(f'illust/logo/{name}', 720, 280, logos.event_logo, event)


if __name__ == '__main__':
    main()
