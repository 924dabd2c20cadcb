"""The game's logo."""
from lettering import SERIF, outline
from props import *

OUTLINE = '#2a1838'


def emboss(d, colours, rim, weight):
    """Lettering with a dark edge, a bright rim and a drop shadow."""
    with at(0, weight * .25):
        line(d, OUTLINE, weight * 1.5)
    line(d, rim, weight * 1.12)
    line(d, OUTLINE, weight * .72)
    fill(d, down(*colours))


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
    name = outline('VELMIORA', 0, 418, 42, SERIF, .2)
    line(name, OUTLINE, 11)
    fill(name, CREAM)
    fill([twinkle(-420, 206, 24), twinkle(420, 212, 18), twinkle(104, 46, 16), twinkle(-30, 232, 14)], '#ffffff')
