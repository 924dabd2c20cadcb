"""The reader's own art: the desk, the paper, the plates and the three covers."""
from kit import GOLD, INK, PAPER, PLUM, ROSE, SKY, SOUL, Sheet, box, disc, rays, shape, words

PLATE = 160
CARDS = {
    'heavy': ('#2f2148', GOLD), 'title': ('#c22a55', '#ffe08a'), 'blue': ('#dfeaff', '#7fa8e8'), 'pink': ('#ffe4ec', '#f29ab2'),
    'brown': ('#f6e6c6', '#c9a06a'), 'creator': ('#ece2ff', '#a48fd8'), 'red': ('#ffddd2', '#f08a70'),
    'water': ('#d9f7fb', '#62c8dc'), 'green': ('#e2f6d8', '#84c478'),
}
# A balloon's tail lies within a corner, the only part of a plate that is never stretched.
BALLOON = 'M56 4H128Q156 4 156 32V128Q156 156 128 156H56Q28 156 28 128V58L4 44L28 34Q28 4 56 4Z'
BALLOONS = {'hukidasi': '', 'hukidasi2': 'matrix(-1 0 0 1 160 0)', 'hukidasi3': 'matrix(0 1 1 0 0 0)'}


def plates():
    yield 'gray', Sheet(PLATE, 20).add(box(0, 0, PLATE, 20, '#ddd5e6', radius=9)), 9
    for name, (fill, rim) in CARDS.items():
        yield name, Sheet(PLATE, PLATE).add(box(2, 2, PLATE - 4, PLATE - 4, fill, rim, 4, 22)), 26
    for name, turn in BALLOONS.items():
        yield name, Sheet(PLATE, PLATE).add(f'<g transform="{turn or "scale(1)"}">{shape(BALLOON, "#fff", INK, 4)}</g>'), 62


def desk():
    sheet = Sheet(1920, 1080).scene('library', 420)
    return sheet.add(box(0, 0, 1920, 1080, '#1d1433').replace('/>', ' opacity=".72"/>'))


def paper():
    sheet = Sheet(1860, 1070).add(box(3, 8, 1854, 1059, '#a81c45', INK, 6, 16) + box(12, 20, 1836, 1038, '#e2cfa8', radius=6))
    return sheet.add(box(20, 20, 1820, 1030, PAPER) + box(20, 1032, 1820, 18, '#f3e3c8'))


def fold():
    stops = ''.join(f'<stop offset="{at}" stop-color="#7a5a3a" stop-opacity="{alpha}"/>'
                    for at, alpha in ((0, 0), (.42, .12), (.5, .4), (.58, .1), (1, 0)))
    return Sheet(110, 1030).add(f'<defs><linearGradient id="fold">{stops}</linearGradient></defs>' + box(0, 0, 110, 1030, 'url(#fold)'))


def banner():
    sheet = Sheet(820, 104).add(shape('M40 10H812L782 52L812 94H40Z', '#ffe08a', INK, 5) + disc(50, 52, 46, PLUM, INK, 5))
    return sheet.paste('icon/menu/forge', 14, 16, 72)


def cover(colour, light, star, number, headline):
    sheet = Sheet(480, 660).add(box(0, 0, 480, 660, colour) + rays(240, 380, 700, light))
    sheet.person(star, 240, 190, .56, 'laugh').paste('magazine/magazinelogo', 20, 14, 440)
    sheet.add(box(0, 556, 480, 104, '#2f2148') + words(headline, 240, 614, 36, SOUL))
    return sheet.add(disc(404, 490, 54, GOLD, INK, 5) + words(number, 404, 501, 30, INK, None)).framed()


def pictures():
    yield from {'desk': desk(), 'paper': paper(), 'fold': fold(), 'banner': banner()}.items()
    yield 'cover_normal', cover(ROSE, '#f8809c', 'velmiora', '創刊号', '今日からきみも軍団長')
    yield 'cover_year1', cover(SKY, '#79b6f2', 'arisia', '第２号', '全員に聞きました！')
    yield 'cover_year2', cover('#e8a23a', '#f4c064', 'rudo_anniv', '第３号', 'あの日の騒ぎ、総まとめ')
