"""The logos of the game and of its events."""
from keep import title_backdrop
from lettering import SANS, SERIF, measure, outline
from props import *

OUTLINE = '#2a1838'


def emboss(d, colours, rim, weight):
    """Lettering with a dark edge, a bright rim and a drop shadow."""
    edged(d, down(*colours), (OUTLINE, weight * 1.5, weight * .25), (rim, weight * 1.12, 0), (OUTLINE, weight * .72, 0))


def title_logo():
    glow(0, 240, 480, '#6a40c0', .7, 220)
    for side in (-1, 1):
        with at(0, 0, flip=side):
            wing = 'M150 150Q250 40 430 56Q384 84 388 126Q344 106 320 150Q280 126 250 166Q206 140 150 150z'
            line(wing, GOLD, 8)
            fill(wing, down('#7a44b0', OUTLINE))
            line('M190 130Q290 70 388 126M230 106Q290 100 320 150M200 126q36 10 50 46', '#b48ae0', 3, .7)
            scroll = 'M170 402H300C360 402 380 440 420 424C450 410 436 380 414 388C402 394 408 408 418 404'
            line(scroll, OUTLINE, 13)
            line(scroll, GOLD, 5)
            fill([twinkle(190, 402, 16), leaf(290, 404, 44, 28), leaf(250, 404, 36, 24)], '#ffe08a')
    emboss(outline('灯核', 20, 168, 140, SERIF) + outline('の', 200, 172, 84, SERIF), ('#ffffff', '#b8f8ff', '#40b8f0'), '#e6fcff', 17)
    with at(-186, 112, .98, -8):
        line('M-52-38Q-18-52-8-78H8Q18-52 52-38L38-36 30 44H36L0 80-36 44H-30L-38-36z' + disc(0, -88, 10), GOLD, 11)
        fill('M-38-42H38L28 46H-28z', down('#16407c', '#38b8e0'))
        fill('M-52-38Q-18-52-8-78H8Q18-52 52-38zM-36 44h72L0 80z', OUTLINE)
        wisp(0, 16, 19)
    letters = (('ヴ', -340, 350, 196), ('ェ', -196, 348, 160), ('ル', -62, 344, 168), ('ミ', 80, 344, 168), ('オ', 216, 344, 168), ('ラ', 360, 348, 180))
    emboss(''.join(outline(*letter, SERIF) for letter in letters), ('#fffdf0', '#ffe9a0', GOLD, '#f0705a'), '#ffe08a', 21)
    with at(0, 418, .25):
        name = outline('VELMIORA', 0, 0, 168, SERIF, .2)
        line(name, OUTLINE, 44)
        fill(name, CREAM)
    fill([twinkle(-420, 206, 24), twinkle(420, 212, 18), twinkle(104, 46, 16), twinkle(-30, 232, 14)], '#ffffff')


def title_card():
    title_backdrop()
    with at(0, 40):
        title_logo()


# Emblems for the events, each drawn about its middle within a radius of some 100.

def badge(d, *colours):
    line(d, OUTLINE, 12)
    fill(d, down(*colours))


def heart(x, y, r):
    return f'M{x} {y + r}C{x - r * 1.8} {y - r * .2} {x - r * .7} {y - r * 1.4} {x} {y - r * .5}C{x + r * .7} {y - r * 1.4} {x + r * 1.8} {y - r * .2} {x} {y + r}z'


def spirits():
    for x, y, colour in ((0, -22, '#70e090'), (-48, 46, '#ff7a50'), (48, 46, '#58b8ff')):
        badge(drop(x, y, 36), light(colour, .6), colour)
        fill([disc(x - 12, y, 4, 7), disc(x + 12, y, 4, 7)], OUTLINE)


def magnifier():
    badge('M30 46L48 28 100 80 82 98z', WOOD, dark(WOOD))
    badge(disc(-12, -16, 72), '#ffe9a0', '#c8902c')
    badge(disc(-12, -16, 52), '#ffffff', '#8cd8f0')
    fill([disc(-12, 0, 22, 17), disc(-38, -22, 9), disc(-22, -40, 9), disc(-2, -40, 9), disc(14, -22, 9)], WOOD)


def trophy():
    line('M-50-56h-34q0 60 50 62M50-56h34q0 60-50 62', GOLD, 12)
    badge('M-58-80H58Q60 10 12 30V58L48 70V90H-48V70L-12 58V30Q-60 10-58-80z', '#fff0b0', '#d8902c')
    fill(star(0, -30, 30), CRIMSON)


def crown():
    badge('M-74 60L-94-44-44 0 0-76 44 0 94-44 74 60z' + disc(0, -80, 12) + disc(-94, -50, 10) + disc(94, -50, 10), '#fff0b0', '#d8902c')
    badge(heart(0, 22, 20), '#ff90b0', CRIMSON)


def letter():
    badge(box(-86, -58, 172, 116), '#ffffff', '#f0dcb4')
    line('M-86-58L0 14 86-58', OUTLINE, 5)
    badge(heart(0, 12, 22), '#ff90b0', CRIMSON)


def blades():
    arms(0, 0, .85, '#2c4c8c')


def feather():
    badge(leaf(-60, 70, 140, -160, .42), '#ffffff', '#70d8a0')
    line('M-80 92L50-56M-20 24l-8-46M-20 24l46 2M12-12L6-52M12-12l40 0', OUTLINE, 5)


def wedding_ring():
    line(disc(0, 28, 56), OUTLINE, 30)
    line(disc(0, 28, 56), GOLD, 17)
    badge('M-46-62L-26-90H26L46-62 0-20z', '#ffffff', '#68d0f8')
    line('M-46-62H46M-16-62L0-22 16-62', '#ffffff', 3)


def potion():
    badge('M-18-70H18V-28A62 62 0 1 1-18-28z', '#ffffff', '#d0c0ff')
    fill('M-56 22Q-24 6 0 22T56 22A56 56 0 1 1-56 22z', down('#e880ff', '#7040d0'))
    badge(box(-24, -92, 48, 22), '#d8b482', WOOD)
    fill([twinkle(-14, 50, 18), twinkle(24, 42, 10)], '#ffffff')


def microphone():
    badge(star(0, 0, 104), '#fff4a0', '#ffa838')
    badge('M-4-10L24 10-30 76-46 64z', '#ff90c0', '#c83880')
    badge(disc(22, -18, 32), '#ffffff', '#98a0c8')
    line('M-2-38L48-2M12-48L54-18M-8-20L32 10', OUTLINE, 2)


def lesson():
    badge('M-96 60V-54Q-44-76 0-46Q44-76 96-54V60Q44 40 0 68Q-44 40-96 60z', '#ffffff', '#f0dcb4')
    line('M0-46V66M20-22l56-8M20 2l56-8M20 26l56-8', OUTLINE, 4)
    fill(star(-48, -2, 30), '#f0567a')


def snowflake():
    for colour, width in ((OUTLINE, 22), ('#e0f8ff', 10)):
        for turn in range(0, 360, 60):
            with at(0, 0, turn=turn):
                line('M0 0V-90M-22-74L0-54 22-74M-14-38L0-26 14-38', colour, width)


def chocolate():
    badge(heart(0, 0, 84), '#b06848', '#5c2c24')
    badge('M0-10L-54-40V20zM0-10L54-40V20zM0-10L-30 54-8 46 0 10 8 46 30 54z' + disc(0, -10, 13), '#ffb0c8', '#f0567a')


def blossom():
    badge([leaf(0, 0, x, y, .55) for x, y in ring(0, 0, 98, 98, 6)], '#ffffff', '#a8b8ff')
    badge(disc(0, 0, 18), '#fff0b0', GOLD)


def spindle():
    line([disc(0, 0, 84)] + [f'M0 0L{x} {y}' for x, y in ring(0, 0, 98, 98, 12)], GOLD, 6)
    badge('M-80 0Q0-76 80 0Q0 76-80 0z', '#ffffff', '#d8d0ff')
    badge(disc(0, 0, 28), SOUL, '#5040c0')
    fill(twinkle(0, 0, 20), '#ffffff')


def notes():
    badge('M-44-60L72-90V44H56V-44L-28-22V66H-44z' + disc(-58, 66, 30, 22) + disc(42, 44, 30, 22), '#fff4a0', '#ff70a8')


def masque():
    badge(leaf(50, -20, 36, -84, .4), '#ff90a0', CRIMSON)
    badge('M0-20Q50-56 100-40Q96 44 40 40Q16 36 0 18Q-16 36-40 40Q-96 44-100-40Q-50-56 0-20z', '#ffffff', GOLD)
    fill([leaf(22, 6, 52, -18, .45), leaf(-22, 6, -52, -18, .45)], OUTLINE)
    badge('M0 74L-40 56V92zM0 74L40 56V92z', '#f0567a', CRIMSON)


def cog():
    badge(poly(p for i in range(8) for p in (ring(0, 0, r, r, 8, t)[i] for r, t in ((72, -.32), (96, -.18), (96, .18), (72, .32)))), '#e8d8c8', '#8c6c68')
    badge(heart(0, 0, 40), '#ff6070', '#801830')
    line('M0-20L-10-2 10 12 0 38', OUTLINE, 5)


def pumpkin():
    badge(disc(-36, 28, 54, 60) + disc(36, 28, 54, 60) + disc(0, 28, 46, 64), '#ffc050', '#e86020')
    fill('M-52 26l20-28 16 28zM52 26L32-2 16 26zM-50 44l24 10 10-8L0 58 16 46 26 54 50 44Q0 104-50 44z', OUTLINE)
    badge('M-92-14Q-50-34-40-40Q-20-104 50-100Q24-80 40-42Q60-36 92-26Q0-6-92-14z', '#a868e0', '#4c2880')


def fan():
    badge('M0 70L-102-24Q0-124 102-24z', '#ff6a60', CRIMSON)
    line((f'M0 70L{x} {-74 + x * x / 208}' for x in range(-78, 79, 26)), GOLD, 3)
    fill(disc(0, -24, 28), CREAM)
    badge(disc(0, 70, 10), CREAM, GOLD)


# Grounds that an event's title lies on, 720 x 280.
RIBBON = 'M-346 96H-290V70Q0 30 290 70V96H346L320 164 346 232H250V214Q0 250-250 214V232H-346L-320 164z'
PLAQUE = 'M-300 44H300Q302 80 340 84V196Q302 200 300 236H-300Q-302 200-340 196V84Q-302 80-300 44z'
SLASH = 'M-346 236L-300 140-330 130-270 56 346 36 306 120 336 132 280 226z'
BURST = poly(p for pair in zip(ring(0, 140, 348, 130, 22), ring(0, 140, 300, 100, 22, .5)) for p in pair)
SCALLOP = 'M-300 62' + 'a44 44 0 0 1 75 0' * 8 + 'a44 44 0 0 1 0 78' * 2 + 'a44 44 0 0 1-75 0' * 8 + 'a44 44 0 0 1 0-78' * 2 + 'z'
TICKET = 'M-334 50H334V116a24 24 0 0 0 0 48V230H-334V164a24 24 0 0 0 0-48z'

Event = namedtuple('Event', 'lead title font emblem ground colour ink')
EVENTS = {
    'event01': Event('精霊たちの', '狂想曲', SERIF, spirits, RIBBON, '#2c8878', '#b0f890'),
    'event02': Event('幻のゾルバニクを', '探せ！', SANS, magnifier, TICKET, '#5c8838', '#ffb838'),
    'event03': Event('', 'クオドル', SANS, trophy, BURST, '#c03038', '#ffc838'),
    'event04': Event('祝祭の', 'ヴェルミオラ', SERIF, crown, RIBBON, '#b02860', '#ffd060'),
    'minievent01': Event('パルテアの', 'ヒミツ作戦', SANS, letter, SCALLOP, '#e878a0', '#ffa8c8'),
    'event05': Event('', 'ブリスヴェイン', SERIF, blades, SLASH, '#243c78', '#78c8ff'),
    'minievent02': Event('テューイの', 'ヒミツ作戦', SANS, feather, TICKET, '#38a078', '#c0f070'),
    'event06': Event('メモリアル・', 'エンゲージメント', SERIF, wedding_ring, PLAQUE, '#7890d8', '#ffd8e8'),
    'minievent03': Event('マギの', 'ヒミツ作戦', SERIF, potion, SCALLOP, '#6840b0', '#e0a0ff'),
    'event07': Event('アイドル', '八拳伝', SANS, microphone, BURST, '#e84898', '#ffe858'),
    'minievent04': Event('アリシアの', 'ヒミツ大作戦', SANS, lesson, PLAQUE, '#3878c8', '#ffe080'),
    'event08': Event('真冬の夜の', 'ユメ', SERIF, snowflake, SCALLOP, '#283880', '#90e0ff'),
    'miniValentine': Event('とっておきの', 'おくりもの', SANS, chocolate, RIBBON, '#e05878', '#ffc8a0'),
    'minievent05': Event('ユーリエの', 'ヒミツ大作戦', SERIF, blossom, TICKET, '#4890b0', '#a8f0e8'),
    'eventAwake': Event('紡がれるは', '目覚め', SERIF, spindle, SLASH, '#503098', '#f8d070'),
    'minievent06': Event('ピュッセラの', 'ヒミツ大作戦', SANS, notes, BURST, '#f09030', '#ff98c0'),
    'event09': Event('潜入執事と', 'シークレットパーティ', SERIF, masque, PLAQUE, '#302848', '#f0c860'),
    'event10': Event('玩具と', '復讐の穿', SERIF, cog, SLASH, '#581c30', '#ff5860'),
    'event11': Event('ゾルバニクと', 'お菓子と時々魔女っ娘', SANS, pumpkin, SCALLOP, '#502878', '#ff9830'),
    'event12': Event('恭賀新年', '舞えよ竜娘！', SERIF, fan, PLAQUE, '#c02830', '#ffd050'),
}


def event_logo(event):
    line(event.ground, OUTLINE, 16)
    fill(event.ground, down(light(event.colour, .12), dark(event.colour, .35)))
    with clip(event.ground):
        fill((poly([(-250, 140), a, b]) for a, b in zip(ring(-250, 140, 700, 700, 18), ring(-250, 140, 700, 700, 18, .5))), CREAM, .08)
    line(event.ground, light(event.ink, .4), 5)
    with at(-248, 136, .9, -8):
        event.emblem()

    def row(text, baseline, size, colours, weight):
        # A long title is condensed rather than shrunk, so that it stays as tall as the others.
        size = min(size, 700 / len(text))
        squeeze = min(1, 456 / measure(text, size, event.font, -.04))
        with at(80, baseline, .5, -3, squeeze):
            d = outline(text, 0, 0, size * 2, event.font, -.04, .14 if event.ground in (SLASH, BURST) else 0)
            edged(d, down(*colours), (OUTLINE, weight, weight * .3), (OUTLINE, weight, 0), (colours[1], 2.5, 0))
    if event.lead:
        row(event.lead, 104, 56, ('#ffffff', light(event.ink, .6)), 20)
    row(event.title, 214 - len(event.title) * 1.6 if event.lead else 180, 104 if event.lead else 132, ('#ffffff', light(event.ink), event.ink), 26)
    badge([twinkle(322, 44, 22), twinkle(-150, 246, 15)], '#ffffff', event.ink)
