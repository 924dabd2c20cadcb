#!/usr/bin/env python3
"""Writes every icon to content/icon/."""
from pathlib import Path

import artifacts
import events
import items
import menu
import sets
from kit import document

ROOT = Path(__file__).resolve().parents[2] / "content" / "icon"
FOLDERS = {
    ".": {"app": menu.APP},
    "menu": menu.ICONS,
    "attribute": sets.ATTRIBUTES,
    "soulstone": sets.SOUL_STONES,
    "mark": sets.MARKS,
    "frame": sets.FRAMES,
    "status": sets.STATUSES,
    "box": sets.BOXES,
    "course": sets.COURSES,
    "tool": sets.TOOLS,
    "item": items.ICONS,
    "artifact": artifacts.ICONS,
    "eventartifact": events.ICONS,
}


def main():
    for folder, icons in FOLDERS.items():
        (ROOT / folder).mkdir(parents=True, exist_ok=True)
        for name, parts in icons.items():
            (ROOT / folder / f"{name}.svg").write_text(document(parts), encoding="utf-8")


if __name__ == "__main__":
    main()
