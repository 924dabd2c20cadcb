#!/usr/bin/env python3
"""Draws every battle figure and writes their table. Picture numbers come from the bestiary."""

import importlib
from pathlib import Path

from rig import FIGURES, figure_document, head_height

ART = Path(__file__).resolve().parent.parent
CONTENT = ART.parent / "content"
SIZE = 0.25


def picture_numbers():
    rows = (line.split("|") for line in (ART / "bestiary.md").read_text(encoding="utf-8").splitlines())
    return {row[3].strip(): int(row[2]) for row in rows if len(row) > 3 and row[1].strip().isdigit()}


def write(path, text):
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(text, encoding="utf-8", newline="\n")


def main():
    for module in sorted((ART / "figures" / "drawings").glob("*.py")):
        importlib.import_module(f"drawings.{module.stem}")
    pictures = picture_numbers()
    table = ["Battle figures, written by art/figures/build.py.", "  picture file size btl_size btl_HPbar"]
    for name in sorted(FIGURES, key=pictures.__getitem__):
        figure = FIGURES[name]
        layers = figure.layers()
        write(CONTENT / "monster" / f"{name}.svg", figure_document(figure.gait, layers))
        table.append(f"* {pictures[name]} {name} {SIZE} {figure.battle_size} {head_height(layers)}")
    write(CONTENT / "tables" / "figures.txt", "\n".join(table) + "\n")


if __name__ == "__main__":
    main()
