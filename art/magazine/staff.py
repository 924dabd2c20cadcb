"""The masthead, and the small figures that stand about the pages."""
from kit import GOLD, INK, PAPER, PLUM, ROSE, SKY, SOUL, Sheet, disc, shape, words
from lettering import SERIF

FLAMES = {'': (SOUL, ROSE), '_red': ('#ff8a70', PLUM), '_blue': ('#86b8ff', GOLD), '_green': ('#96e896', ROSE), '_yellow': ('#ffe08a', SKY)}
SMALL_PEOPLE = {'sd_miruru': 'sd_miruru', 'sd_velmiora': 'sd_velmiora', 'sd_arisia': 'sd_arisia', 'sd_rudo': 'sd_rudo', 'butler': 'sd_butler'}
FACES = {'zorbanikFace': ('zorbanik', '#d9f7fb'), 'joshu_face': ('joshu', '#dfeaff'), 'rudo2_face': ('rudo_anniv', '#ffe4ec')}


def editor(flame, beret):
    """The lantern's flame as editor in chief, with a beret and a red pencil."""
    return Sheet(240, 240).add(
        shape('M128 12Q120 56 164 92Q200 124 194 164Q184 228 112 228Q40 228 32 164Q28 124 62 92Q98 60 128 12Z', flame)
        + shape('M112 116Q166 142 162 180Q156 214 112 214Q68 214 62 180Q58 142 112 116Z', '#fff', 'none')
        + shape('M30 108Q10 70 66 52Q120 36 130 68Q96 104 30 108ZM64 52L56 36', beret)
        + disc(86, 162, 9, INK) + disc(138, 162, 9, INK) + disc(68, 182, 10, '#ffb0c0') + disc(156, 182, 10, '#ffb0c0')
        + shape('M100 182Q112 196 124 182', 'none', INK, 5)
        + shape('M212 92L234 102L196 194L176 212L174 184Z', '#e83848', INK, 5) + shape('M174 184L196 194L176 212Z', PAPER, INK, 5))


def masthead(title, size, fill, motto):
    sheet = Sheet(800, 260).add(shape('M30 186H770L748 218L770 250H30L52 218Z', '#c22a55', INK, 5) + words(motto, 400, 231, 34, line=None))
    return sheet.paste('icon/menu/forge', 0, 24, 140).add(words(title, 460, 140, size, fill, font=SERIF))


def medallion(portrait, colour):
    sheet = Sheet(200, 200).add(f'{disc(100, 100, 94, colour)}<clipPath id="round">{disc(100, 100, 94, "#000")}</clipPath>')
    sheet.add('<g clip-path="url(#round)">').paste(f'chara/{portrait}/mini', 0, 0, 200).add('</g>')
    return sheet.add(disc(100, 100, 94, 'none', INK, 10) + disc(100, 100, 94, 'none', GOLD, 5))


def mole():
    return Sheet(300, 320).paste('chara/zorbanik/body', 0, 0, 300, (100, 220, 600, 640))


def doctor():
    cap = shape('M104 76V104Q150 122 196 104V76Z', PLUM) + shape('M150 40L238 70L150 98L62 70Z', PLUM)
    return mole().add(cap + shape('M150 68L226 78V122', 'none', GOLD, 5) + disc(226, 126, 8, GOLD, INK, 3))


def printer():
    """The hamster whose wheel drives the press."""
    spokes = shape('M150 20V270M25 145H275M62 57L238 233M238 57L62 233', 'none', '#e2c48f', 5)
    wheel = spokes + disc(150, 145, 128, 'none', INK, 22) + disc(150, 145, 128, 'none', '#c9a06a', 12)
    return Sheet(300, 300).add(shape('M70 294L150 145L230 294Z', '#8a6a48') + wheel).paste('monster/hamster', 44, 62, 210)


def rosette():
    tails = shape('M70 130L36 232L74 218L94 246L112 140ZM130 130L164 232L126 218L106 246L88 140Z', ROSE, INK, 5)
    return Sheet(200, 250).add(tails + disc(100, 92, 86, ROSE, INK, 5) + disc(100, 92, 68, '#ffe08a', INK, 4) + words('特選', 100, 112, 54, INK, None))


def pictures():
    yield 'magazinelogo', masthead('ともしび通信', 104, '#ffe08a', '魔王軍 第十三軍団 広報誌')
    yield 'year2logo', masthead('思い出アルバム', 90, SOUL, 'ともしび通信 特別編集')
    yield 'titlelogo', Sheet(960, 460).paste('ui/title/logo', 0, 0, 960)
    yield from {'ribon': rosette(), 'se': printer(), 'zorbanik': mole(), 'DRzorbanik': doctor()}.items()
    yield 'sozaimu', Sheet(256, 256).paste('monster/sozaimu', 0, 0, 256)
    yield 'donsozaimu', Sheet(256, 256).paste('monster/star_sozaimu', 0, 0, 256)
    for suffix, colours in FLAMES.items():
        yield f'sd_editor{suffix}', editor(*colours)
    for name, portrait in SMALL_PEOPLE.items():
        yield name, Sheet(280, 320).person(portrait, 140, 62, .44)
    for name, face in FACES.items():
        yield name, medallion(*face)
    for number in range(1, 11):
        yield f'evtlogo_{number:02}', Sheet(720, 280).paste(f'illust/logo/event{number:02}', 0, 0, 720)
