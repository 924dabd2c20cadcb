#!/usr/bin/env python3
"""Draws every portrait into content/chara and writes their placement table."""

from pathlib import Path

import allies
import beasts
import folk
import friends
import heroine
import miniatures
import oddities
import rivals
from cameos import CAMEOS
from face import MOODS
from staging import Layout

CONTENT = Path(__file__).resolve().parents[2] / "content"
COLUMNS = ("id", "size", "pivotX", "pivotY", "upX", "upY", "faceX", "faceY")
CAST = [draw for group in (heroine, friends, allies, rivals, folk, beasts, oddities, miniatures) for draw in group.CAST]


def write_pictures(layout):
    folder = CONTENT / "chara" / layout.name
    folder.mkdir(parents=True, exist_ok=True)
    pictures = {"body": layout.body(), "mini": layout.icon()}
    if layout.portrait.expressive:
        pictures.update({mood: layout.overlay(mood) for mood in MOODS})
    for name, picture in pictures.items():
        (folder / f"{name}.svg").write_text(picture, encoding="utf-8")


def main():
    layouts = [Layout(draw.__name__, draw()) for draw in CAST]
    for layout in layouts:
        write_pictures(layout)
    for cameo in CAMEOS:
        cameo.write()
    lines = ["Where each portrait hangs, written by art/portraits/build.py.", "  " + " ".join(COLUMNS)]
    lines += ["* " + " ".join(entry.row()) for entry in (*CAMEOS, *layouts)]
    (CONTENT / "tables").mkdir(exist_ok=True)
    (CONTENT / "tables" / "portraits.txt").write_text("\n".join(lines) + "\n", encoding="utf-8")


if __name__ == "__main__":
    main()
