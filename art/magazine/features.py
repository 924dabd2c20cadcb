"""The large pictures: screens of the game, posed photographs, advertisements and the readers' drawings."""
from kit import GOLD, INK, PAPER, ROSE, SKY, Sheet, box, disc, rays, shape, words

SCREENS = {
    'screenshot': 'home_early', 'screenshot_btl': 'battle_strip_08', 'screenshot_monster': 'chara_menu',
    'screenshot_gacha': 'summon_normal', 'screenshot_gacha2': 'arrival', 'screenshot_itemworld': 'forge_seed',
    'screenshot_itemworld2': 'forge_result', 'screenshot_artifact': 'artifact_list', 'screenshot_skill': 'skill_equip',
    'screenshot_skip': 'battle_fast', 'screenshot_treasure': 'treasure', 'tower': 'tower', 'party': 'prebattle_story',
    'yoyaku': 'reserve_queue',
}
ROAD = [('アジト', 'home', 110, 520), ('鉱山', 'mine', 400, 510), ('あたたかい町', 'shop', 650, 400),
        ('辺境伯の館', 'crown', 380, 290), ('橋', 'flag', 130, 190), ('送り灯台', 'tower', 640, 110)]


def screen(snapshot):
    return Sheet(384, 664).add(box(0, 0, 384, 664, INK, radius=18)).snapshot(snapshot, 12, 12, 360).add(box(9, 9, 366, 646, 'none', GOLD, 4, 10))


def marching():
    sheet = Sheet(790, 660).scene('road', 330).monsters('gryphon', 20, 40, 220, 0).paste('monster/bake_ghost', 570, 60, 190)
    sheet.person('rudo', 160, 250, .42, 'laugh').person('arisia', 630, 250, .42, 'laugh').person('velmiora', 395, 130, .56, 'laugh')
    return sheet.monsters('goblin skeleton', 10, 460, 200, 570).framed()


def banquet():
    sheet = Sheet(790, 660).scene('rich_hole', 250)
    for i, name in enumerate(('pusera', 'blackKnight', 'kotoha', 'tuohy', 'yurie')):
        sheet.person(name, 95 + i * 150, 110 + i % 2 * 20, .34, 'laugh')
    sheet.person('rudo_anniv', 150, 320, .42, 'laugh').person('arisia', 640, 320, .42, 'laugh')
    return sheet.person('velmiora_anniv', 395, 290, .48, 'laugh').framed()


def postcard(background, person, mood, left, right):
    sheet = Sheet(380, 440).scene(background).person(person, 190, 70, .46, mood)
    return sheet.paste(left, 14, 300, 126).paste(right, 240, 300, 126).framed()


def countdown(number, person, colour, light):
    sheet = Sheet(380, 300).add(box(0, 0, 380, 300, colour) + rays(110, 170, 400, light)).person(person, 110, 60, .4, 'laugh')
    return sheet.add(words('宴まであと', 284, 74, 30) + words(number, 268, 240, 170, GOLD) + words('日', 334, 240, 40)).framed()


def advertisement(colour, light, name, slogan):
    sheet = Sheet(790, 290).add(box(0, 0, 790, 290, colour) + rays(150, 160, 800, light))
    return sheet.add(words(name, 520, 130, 70, '#ffe08a') + words(slogan, 520, 216, 34))


def playing_cards():
    sheet = advertisement('#6c58a0', '#7d69b4', '従魔かるた', '札がときどき逃げます')
    for turn, x, monster in ((-10, 14, 'red_mush'), (9, 160, 'penguin')):
        sheet.add(f'<g transform="translate({x} {56 - turn * 1.5}) rotate({turn})">{box(0, 0, 140, 190, PAPER, INK, 5, 12)}')
        sheet.paste(f'monster/{monster}', 0, 24, 140).add('</g>')
    return sheet.framed()


def road_map():
    sheet = Sheet(790, 660).add(box(0, 0, 790, 660, '#f0dcb0'))
    for x, y in ((250, 110), (330, 130), (410, 100), (90, 380), (160, 400), (720, 270)):
        sheet.add(shape(f'M{x - 50} {y}l50-70 50 70Z', '#c9b890', '#9a8058', 4) + shape(f'M{x - 16} {y - 48}l16-22 16 22Z', '#fff', 'none'))
    sheet.add(shape('M110 0Q170 120 120 200T0 300', 'none', '#8cc4e8', 26))
    sheet.add(shape('M110 520Q260 600 400 510T650 400Q660 280 380 290T130 190Q400 230 640 110', 'none', '#c22a55', 8)
              .replace('/>', ' stroke-dasharray="4 18"/>'))
    for name, icon, x, y in ROAD:
        sheet.add(disc(x, y, 52, PAPER, INK, 4)).paste(f'icon/menu/{icon}', x - 42, y - 42, 84).add(words(name, x, y + 88, 32))
    return sheet.add(shape('M720 630V570l-14 20M720 570l14 20', 'none', INK, 5) + words('北', 720, 558, 30, INK, None)).framed()


def crayon(*strokes):
    """A child's drawing, taped to the page: each stroke is (colour, width, path)."""
    sheet = Sheet(380, 320).add(box(4, 12, 372, 304, '#fff', '#cfc4b0', 3))
    for colour, width, path in strokes:
        sheet.add(shape(path, 'none', colour, width).replace('/>', ' opacity=".85"/>'))
    return sheet.add(shape('M140 2L244 6L240 32L138 28Z', '#ffe08a', 'none'))


def readers_drawings():
    yield 'fanart1', crayon(
        ('#c8b0f0', 22, 'M120 230L126 110 150 80 200 72 236 100 250 230M140 104L230 100'),
        ('#f0b890', 6, 'M138 120Q130 196 186 196Q240 192 234 120'), ('#5a3c80', 13, 'M140 80Q112 64 122 40M226 78Q256 62 246 38'),
        ('#e03050', 14, 'M164 142v6M208 140v6M186 210L146 290H232ZM180 236l-14 40 40-6-12-26'), (INK, 5, 'M168 170Q188 190 206 168M214 226L290 204'),
        (GOLD, 8, 'M276 204h44v58h-46ZM286 202Q298 176 312 202'), ('#30c8e8', 18, 'M298 228v16'),
        ('#ff9838', 7, 'M40 70a20 20 0 1 0 1-1M52 50V36M86 84h14M78 60l10-10M52 118v12'))
    yield 'fanart2', crayon(
        ('#ff8830', 20, 'M150 120L230 140 140 280ZM172 150L160 220 200 150'), ('#50b050', 12, 'M190 116L170 56M194 116L210 48M198 118L246 70'),
        (INK, 6, 'M158 150l18 12M212 160l-20 6M158 194l10-8 8 12 10-8M142 170L104 140M210 190L256 170'),
        ('#8890a0', 6, 'M290 250a28 28 0 1 1 34 0v18h-34ZM298 224v6M316 224v6M306 268v34M286 284h42'), (SKY, 7, 'M344 190l8-14M268 190l-8-14'))
    yield 'fanart3', crayon(
        ('#f8a0c8', 14, 'M50 250Q40 160 90 160T130 250Z'), ('#b090e8', 14, 'M150 250Q140 130 192 130T234 250ZM166 134l-8-26M216 134l8-26'),
        (SKY, 14, 'M254 250Q246 160 292 160T334 250ZM268 164l2-26 14 20M316 164l-2-26-14 20'),
        (INK, 6, ''.join(f'M{x - 12} 196v4M{x + 12} 196v4M{x - 10} 216q10 12 20 0' for x in (90, 192, 293))),
        (ROSE, 9, 'M40 120Q190 0 344 120'), (GOLD, 9, 'M52 130Q190 22 332 130'), ('#70c870', 10, 'M24 284l50-10 30 14 60-12 50 12 60-12 80 10'))


def pictures():
    for name, snapshot in SCREENS.items():
        yield name, screen(snapshot)
    yield from {'onehalf_art': marching(), 'anniv_party': banquet(), 'roadmap': road_map(), 'cardAD': playing_cards()}.items()
    yield 'kabotya', postcard('village_night', 'velmiora_haro', 'laugh', 'monster/sugar', 'monster/candle')
    yield 'choko', postcard('dining', 'velmiora', 'trouble', 'icon/item/chocolate', 'monster/goblin')
    yield 'parutia_art', postcard('town', 'parutia2', 'fun', 'icon/menu/present', 'monster/snow_child')
    yield 'countdown', countdown('2', 'joshu', SKY, '#79b6f2')
    yield 'countdown1', countdown('1', 'pusera', ROSE, '#f8809c')
    yield 'partnersite', advertisement('#d88a30', '#e6a048', 'パルテア商店', '薬から大砲まで。……まいど。').person('parutia', 150, 40, .42).framed()
    yield 'partnersite2', advertisement('#2c8878', '#3c9c8a', 'コトハ鉱山', '掘り手募集！　握り飯つき').person('kotoha', 150, 40, .42, 'laugh').framed()
    yield from readers_drawings()
