"""Paints every background and logo into content/. Needs what art/lettering.py needs."""
import sys
from pathlib import Path

ART = Path(__file__).resolve().parents[1]
sys.path.append(str(ART))

import keep
import logos
from canvas import render


def write(name, scene, width, height=1920):
    file = ART.parent / 'content' / f'{name}.svg'
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(render(scene, scene.__name__, width, height), encoding='utf-8')


write('ui/title/backdrop', keep.title_backdrop, 1080)
write('ui/title/logo', logos.title_logo, 960, 460)
write('bg/Ajito', keep.hideout, 1620)
write('bg/Ajito2', keep.forge, 1620)
