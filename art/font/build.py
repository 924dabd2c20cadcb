#!/usr/bin/python3
"""Cuts the game's typeface down to what it can show, into content/font/, with the font's licence beside it.

Needs Debian's fonttools and fonts-noto-cjk. Run it again when new text brings a new character:
`./dev check --only Typeface` says when.
"""
import re
import subprocess
import sys
import tempfile
import unicodedata
from pathlib import Path

from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parents[2]
SOURCE = Path('/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc')
JAPANESE = 0  # The collection's first face is the Japanese one.
LICENCE = Path('/usr/share/doc/fonts-noto-cjk/copyright')
OUT = ROOT / 'content/font'
FACE = 'NotoSansCJKjp-Bold.otf'

# Where the game's words are. TypefaceCheck, in ./dev check, reads the same files by the same rule.
TEXTS = [('content', ('*.txt', '*.jsonc')), ('src', ('*.cs',))]
ESCAPE = re.compile(r'\\(?:u([0-9A-Fa-f]{4})|U([0-9A-Fa-f]{8}))')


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
                    continue  # The licence is read by nobody in the game.
                found.update(unescaped(path.read_text(encoding='utf-8')))
    return {c for c in found if drawn(c)}


def typed():
    """What a player may type in a name.

    JIS X 0208 whole: its kanji of both levels (6,355, which hold the jōyō and nearly all the jinmeiyō kanji), kana,
    Latin, Greek and Cyrillic letters and the common signs. It is the set that Japanese input methods are built on, so
    a name converted by one nearly always stays inside it, and Python's own codec lists it without a hand-kept table.
    Besides it: ASCII, every kana (ゔ, ゕ, ヷ…), the CJK signs, and the full- and half-width forms.
    """
    chars = {chr(c) for c in range(0x20, 0x7f)}
    for first in range(0xa1, 0xff):
        for second in range(0xa1, 0xff):
            try:
                chars.add(bytes([first, second]).decode('euc_jp'))
            except UnicodeDecodeError:
                pass
    for low, high in [(0x3000, 0x303f), (0x3041, 0x30ff), (0xff01, 0xff9f)]:
        chars.update(chr(c) for c in range(low, high + 1))
    return {c for c in chars if drawn(c)}


def licence(face):
    """The font's own notice, then the licence's full text as Debian ships it."""
    names = face['name']
    # The stanza that holds the text: its lines are indented by one space, and a lone ' .' is an empty line.
    text = re.search(r'^License: SIL-1\.1\n((?: .*\n)+)', LICENCE.read_text(encoding='utf-8'), re.M).group(1)
    body = '\n'.join('' if line == ' .' else line[1:] for line in text.splitlines())
    assert 'SIL OPEN FONT LICENSE Version 1.1' in body and body.rstrip().endswith('FONT SOFTWARE.'), 'unexpected licence text'
    return f'{names.getDebugName(4)}, cut down to the characters of this game.\n\n{names.getDebugName(0)}\n' \
           f'{names.getDebugName(13)}\n\n{body.rstrip()}\n'


def main():
    source = TTFont(SOURCE, fontNumber=JAPANESE, lazy=True)
    has = source.getBestCmap()
    wanted = shown() | typed()
    lacking = sorted(c for c in shown() if ord(c) not in has)
    kept = sorted(ord(c) for c in wanted if ord(c) in has)
    OUT.mkdir(exist_ok=True)
    with tempfile.NamedTemporaryFile('w', suffix='.txt') as codes:
        codes.write(''.join(f'{c:04X}\n' for c in kept))
        codes.flush()
        # The engine draws glyph by glyph and never shapes text, so no layout feature is kept.
        subprocess.run(['pyftsubset', str(SOURCE), f'--font-number={JAPANESE}', f'--unicodes-file={codes.name}',
                        f'--output-file={OUT / FACE}', '--layout-features=', '--name-IDs=*',
                        '--drop-tables+=vhea,vmtx,VORG,BASE'], check=True)
    (OUT / 'OFL.txt').write_text(licence(source), encoding='utf-8')
    print(f'{len(kept)} characters, {(OUT / FACE).stat().st_size // 1024} KiB in {(OUT / FACE).relative_to(ROOT)}')
    if lacking:
        sys.exit('Not in the font, so left to the system: ' + ' '.join(f'{c} U+{ord(c):04X}' for c in lacking))


if __name__ == '__main__':
    main()
