#!/usr/bin/python3
"""Cuts the game's typeface down to what it can show, into content/font/, with each face's licence beside it.

The game's face is Noto Sans CJK JP Bold. The few Latin and phonetic letters that a Japanese keyboard gives and it lacks
come from Noto Sans Bold, a face of its own that the game draws them in. `art/font/build` installs what this needs
(Debian's python3-fonttools, fonts-noto-cjk and fonts-noto-core) and runs it. Run it again when new text brings a new
character: `./dev check --only Typeface` says when.
"""
import re
import sys
import unicodedata
from pathlib import Path

from fontTools import subset
from fontTools.pens.boundsPen import BoundsPen
from fontTools.pens.t2CharStringPen import T2CharStringPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parents[2]
SOURCE = Path('/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc')
JAPANESE = 0  # The collection's first face is the Japanese one.
LATIN_SOURCE = Path('/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf')
LICENCE = Path('/usr/share/doc/fonts-noto-cjk/copyright')
OUT = ROOT / 'content/font'
FACE = 'NotoSansCJKjp-Bold.otf'
LATIN_FACE = 'NotoSans-Bold.ttf'
LATIN_LICENCE = 'NotoSans-OFL.txt'

# Where the game's words are. TypefaceCheck, in ./dev check, reads the same files by the same rule.
TEXTS = [('content', ('*.txt', '*.jsonc')), ('src', ('*.cs',))]
ESCAPE = re.compile(r'\\(?:u([0-9A-Fa-f]{4})|U([0-9A-Fa-f]{8}))')
# The copyright line that the font's own licence file opens with. Neither the font's names nor Debian's copyright file
# carry the name that it reserves, and every copy, cut down or not, must keep the notice whole.
NOTICE = "Copyright 2014-2021 Adobe (http://www.adobe.com/), with Reserved Font Name 'Source'."

# Kanji that JIS counts as a mere form of another, and so gives no code of its own, while input methods offer them for
# the names that are written so: 𠮷 of 𠮷田 and 𠮷野 (吉 with a long lower stroke).
NAME_KANJI = '𠮷'

# Letters that the codecs give in one form and other systems' tables in another, for the same letter of JIS: its dash,
# ― in Python's and Microsoft's tables, is — in JIS X 0213's own and Apple's, which a Mac's input method types.
OTHER_FORMS = '—'

# Single bytes: JIS X 0201's Roman letters, which hold ¥ and ‾ where ASCII has \ and ~. A Mac's Japanese keyboard types
# its ¥ key so.
SINGLES = range(0x20, 0x7f)

# Bytes that lead a letter of two. In Shift_JIS-2004, F0 to FC lead the second plane of JIS X 0213; in cp932 they lead
# a user-defined area, which holds nobody's letters but the writer's own and is left out, and IBM's kanji (FA to FC).
LEADS = [*range(0x81, 0xa0), *range(0xe0, 0xfd)]
CP932_LEADS = [*range(0x81, 0xa0), *range(0xe0, 0xf0), *range(0xfa, 0xfd)]
TRAILS = [*range(0x40, 0x7f), *range(0x80, 0xfd)]

# The accents that sit on the letter before them. The engine draws them as they come, unshaped, where the Latin face
# puts them over the letter before, as they belong, and the Japanese face over the one after: they come from the first.
LATIN_MARKS = range(0x300, 0x370)

# What ≒ is drawn of.
NEAR_EQUAL_PARTS = '＝·'

# JIS X 0213's white parentheses, which the Japanese face holds as the full-width forms that stand for the same signs.
SAME_SIGNS = {'⦅': '｟', '⦆': '｠'}


def drawn(c):
    """Control and format characters are never drawn."""
    return unicodedata.category(c) not in ('Cc', 'Cf', 'Cs', 'Co', 'Cn')


def unescaped(text):
    """Halves of a pair join again; a value past the last character is left as it was written."""
    def character(match):
        value = int(match.group(1) or match.group(2), 16)
        return chr(value) if value <= 0x10FFFF else match.group(0)
    return ESCAPE.sub(character, text).encode('utf-16', 'surrogatepass').decode('utf-16', 'replace')


def shown():
    """Every character of the content's text and of the code, a `\\u` escape read as what it stands for."""
    found = set()
    for folder, patterns in TEXTS:
        for pattern in patterns:
            for path in (ROOT / folder).rglob(pattern):
                if OUT in path.parents:
                    continue  # The licences are read by nobody in the game.
                found.update(unescaped(path.read_text(encoding='utf-8')))
    return {c for c in found if drawn(c)}


def decoded(codec, code):
    """What the codec reads the bytes as: nothing where they stand for no letter. Some stand for two, as か゚."""
    try:
        return code.decode(codec)
    except UnicodeDecodeError:
        return ''


def typed():
    """Every letter that a Japanese input method gives, and so what a player may type in a name.

    Input methods are built on the Japanese character sets, whose tables Python's codecs carry:
    - JIS X 0213, both planes: its 10,050 kanji of four levels (which hold the jōyō and jinmeiyō kanji, 𠮟 塡 剝 頰 of
      2010 among them), kana, Latin letters with their accents, phonetic signs, Greek, Cyrillic and the signs ♥ ♡ ①;
      it holds JIS X 0208 whole.
    - cp932, the Windows code page that every Japanese input method also gives the signs and kanji of: the signs of NEC
      (① № ㈱ ℡ Ⅰ), its kanji and IBM's (髙 﨑), and the half-width kana.
    - JIS X 0201, the single bytes, whose Roman letters give ¥ and ‾.
    Besides them: ASCII, every kana (ゔ, ゕ, ヷ…), the CJK signs, the full- and half-width forms, NAME_KANJI and
    OTHER_FORMS.
    """
    chars = {chr(c) for c in range(0x20, 0x7f)} | set(NAME_KANJI) | set(OTHER_FORMS)
    for single in SINGLES:
        chars.update(decoded('shift_jis_2004', bytes([single])))
    for first in LEADS:
        for second in TRAILS:
            chars.update(decoded('shift_jis_2004', bytes([first, second])))
    for first in CP932_LEADS:
        for second in TRAILS:
            chars.update(decoded('cp932', bytes([first, second])))
    for low, high in [(0x3000, 0x303f), (0x3041, 0x30ff), (0xff01, 0xff9f)]:
        chars.update(chr(c) for c in range(low, high + 1))
    return {c for c in chars if drawn(c)}


def cut(source, codes, number=0, hinting=True):
    """The face cut down to the characters. The engine draws glyph by glyph and never shapes text, so no layout
    feature is kept, nor the tables of vertical writing."""
    options = subset.Options()
    options.font_number = number
    options.layout_features = []
    options.name_IDs = ['*']
    options.drop_tables += ['vhea', 'vmtx', 'VORG', 'BASE']
    options.hinting = hinting
    font = subset.load_font(str(source), options, dontLoadGlyphNames=True)
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=codes)
    cutter.subset(font)
    return font


def map_to(font, char, glyph):
    for table in font['cmap'].tables:
        if table.isUnicode():
            table.cmap[ord(char)] = glyph


def add_near_equal(font):
    """≒, which the Japanese face lacks though JIS X 0208 has it: drawn of its own ＝, with one of its dots, a little
    smaller, above the left end and one below the right, as Japanese type sets it."""
    cmap, glyphs = font.getBestCmap(), font.getGlyphSet()
    equals, dot = cmap[ord(NEAR_EQUAL_PARTS[0])], cmap[ord(NEAR_EQUAL_PARTS[1])]
    cff = font['CFF '].cff
    top = cff[cff.fontNames[0]]
    fd = top.FDSelect[font.getGlyphID(equals)]
    private = top.FDArray[fd].Private
    advance = font['hmtx'][equals][0]
    pen = T2CharStringPen(advance - private.nominalWidthX, glyphs)
    glyphs[equals].draw(pen)
    # The dot stands at (295, 372) of its 1,000 units' square; the bars run from 145 to 855, and from 223 up to 559.
    for x, y in ((145 + 80, 690), (855 - 80, 92)):
        glyphs[dot].draw(TransformPen(pen, (0.8, 0, 0, 0.8, x - 0.8 * 295, y - 0.8 * 372)))
    charstring = pen.getCharString(private=private, globalSubrs=cff.GlobalSubrs)
    name = 'cid%05d' % (max(int(g[3:]) for g in font.getGlyphOrder() if g.startswith('cid')) + 1)
    strings = top.CharStrings
    strings.charStringsIndex.append(charstring)
    strings.charStrings[name] = len(strings.charStringsIndex) - 1
    top.charset.append(name)
    top.FDSelect.append(fd)
    font.setGlyphOrder(top.charset)
    font['hmtx'][name] = (advance, font['hmtx'][equals][1])
    map_to(font, '≒', name)


def height(face, char):
    glyphs = face.getGlyphSet()
    pen = BoundsPen(glyphs)
    glyphs[face.getBestCmap()[ord(char)]].draw(pen)
    return pen.bounds[3]


def match_heights(face, latin, japanese):
    """The Japanese face's Latin letters are as wide as the Latin face's but stand some 3 % taller: the Latin face's
    letters are drawn that much taller, so that an Ą stands as high as the A beside it."""
    ratio = sum(height(japanese, c) / height(latin, c) for c in 'Hx') / 2
    glyphs = face['glyf']
    for name in face.getGlyphOrder():
        glyph = glyphs[name]
        if glyph.isComposite():
            for part in glyph.components:
                part.y = round(part.y * ratio)
        elif glyph.numberOfContours > 0:
            glyph.coordinates.scale((1, ratio))
            glyph.coordinates.toInt()
    return ratio


def licence(face, notice=None):
    """The face's own notice, then the licence's full text as Debian ships it with the Japanese face."""
    names = face['name']
    # The stanza that holds the text: its lines are indented by one space, and a lone ' .' is an empty line.
    text = re.search(r'^License: SIL-1\.1\n((?: .*\n)+)', LICENCE.read_text(encoding='utf-8'), re.M).group(1)
    body = '\n'.join('' if line == ' .' else line[1:] for line in text.splitlines())
    assert 'SIL OPEN FONT LICENSE Version 1.1' in body and body.rstrip().endswith('FONT SOFTWARE.'), 'unexpected licence text'
    return f'{names.getDebugName(4)}, cut down to the characters of this game.\n\n{notice or names.getDebugName(0)}\n' \
           f'{names.getDebugName(7)}\n{names.getDebugName(13)}\n\n{body.rstrip()}\n'


def main():
    source = TTFont(SOURCE, fontNumber=JAPANESE, lazy=True)
    latin = TTFont(LATIN_SOURCE, lazy=True)
    has, latin_has = source.getBestCmap(), latin.getBestCmap()
    wanted = shown() | typed()
    japanese = {c for c in wanted if ord(c) in has and ord(c) not in LATIN_MARKS} | set(SAME_SIGNS.values()) \
        | set(NEAR_EQUAL_PARTS)
    made = set(SAME_SIGNS) | {'≒'}
    rest = sorted(c for c in wanted if c not in japanese and c not in made and ord(c) in latin_has)
    lacking = sorted(c for c in wanted if c not in japanese and c not in made and c not in rest)

    face = cut(SOURCE, sorted(ord(c) for c in japanese), number=JAPANESE)
    for sign, same in SAME_SIGNS.items():
        map_to(face, sign, face.getBestCmap()[ord(same)])
    add_near_equal(face)
    # Hints are for screens of few pixels, and the engine draws unhinted.
    latin_face = cut(LATIN_SOURCE, [ord(c) for c in rest], hinting=False)
    match_heights(latin_face, latin, source)
    OUT.mkdir(exist_ok=True)
    face.save(OUT / FACE)
    latin_face.save(OUT / LATIN_FACE)
    (OUT / 'OFL.txt').write_text(licence(source, NOTICE), encoding='utf-8')
    (OUT / LATIN_LICENCE).write_text(licence(latin), encoding='utf-8')
    count = len(face.getBestCmap()) + len(latin_face.getBestCmap())
    size = (OUT / FACE).stat().st_size + (OUT / LATIN_FACE).stat().st_size
    print(f'{count} characters ({len(rest)} of them in {LATIN_FACE}), {size:,} bytes in {OUT.relative_to(ROOT)}')
    if lacking:
        sys.exit('In neither face: ' + ' '.join(f'{c} U+{ord(c):04X}' for c in lacking))


if __name__ == '__main__':
    main()
