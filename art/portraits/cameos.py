"""Monsters who walk into a story as their battle figures. Build art/figures first."""

from pathlib import Path
from typing import NamedTuple

from staging import ICON, STAGE_Y

CONTENT = Path(__file__).resolve().parents[2] / "content"
FIGURE_SIZE, FIGURE_FEET = 256, 240
ZOOM, GROUND, ICON_SPAN = 2.5, -430, 170


class Cameo(NamedTuple):
    name: str
    figure: str
    face: tuple

    def _picture(self, size, transform):
        lines = (CONTENT / "monster" / f"{self.figure}.svg").read_text(encoding="utf-8").splitlines()
        _, definitions, *drawing, _ = lines
        root = f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size:g} {size:g}" width="{size:g}" height="{size:g}">'
        return "\n".join([root, definitions, f'<g transform="{transform}">', *drawing, "</g>", "</svg>\n"])

    def _height(self):
        table = (CONTENT / "tables" / "figures.txt").read_text(encoding="utf-8")
        rows = (line.split() for line in table.splitlines() if line.startswith("*"))
        return next(int(row[5]) for row in rows if row[2] == self.figure)

    def write(self):
        folder = CONTENT / "chara" / self.name
        folder.mkdir(parents=True, exist_ok=True)
        x, y = (ICON_SPAN / 2 - centre for centre in self.face)
        pictures = {"body": self._picture(FIGURE_SIZE * ZOOM, f"scale({ZOOM})"),
                    "mini": self._picture(ICON, f"scale({ICON / ICON_SPAN:.3f}) translate({x:g} {y:g})")}
        for name, picture in pictures.items():
            (folder / f"{name}.svg").write_text(picture, encoding="utf-8")

    def row(self):
        below_feet = FIGURE_SIZE - FIGURE_FEET
        pivot_y = (below_feet - (GROUND - STAGE_Y) / ZOOM) / FIGURE_SIZE
        up_y = (below_feet + self._height()) / FIGURE_SIZE
        return (self.name, *(f"{round(number, 4):g}" for number in (1, .5, pivot_y, .5, up_y, 0, 0)))


CAMEOS = (
    Cameo("dot_goburin", "goblin", (132, 96)),
    Cameo("dot_minidragon", "mini_dragon", (158, 92)),
    Cameo("dot_ressademon", "lesser_demon", (132, 98)),
    Cameo("dot_nagighost", "naginata_ghost", (128, 108)),
    Cameo("dot_skeleton", "skeleton", (132, 88)),
    Cameo("dot_soccrer", "sorcerer", (122, 94)),
    Cameo("dot_kinoko", "red_mush", (130, 120)),
    Cameo("dot_Arachne", "arachne", (132, 96)),
    Cameo("dot_evileye", "evil_eye", (128, 114)),
    Cameo("dot_imp", "imp", (130, 100)),
    Cameo("dot_zonbie", "zombie", (128, 92)),
    Cameo("dot_firesocer", "fire_sorcerer", (132, 88)),
    Cameo("dot_bakeghost", "bake_ghost", (126, 100)),
    Cameo("dot_fireelement", "fire_element", (132, 122)),
)
