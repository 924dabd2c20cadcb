#!/usr/bin/env python3
"""Writes every frame animation to content/effect/, one layer a frame."""
import re
from pathlib import Path

import battle
import screen

ROOT = Path(__file__).resolve().parents[2] / "content" / "effect"


def glow_gradient(colour):
    stops = "".join(f'<stop offset="{offset}" stop-color="#{colour}" stop-opacity="{opacity}"/>'
                    for offset, opacity in ((0, 0.85), (0.5, 0.4), (1, 0)))
    return f'<radialGradient id="glow{colour}">{stops}</radialGradient>'


def document(effect):
    # Each frame shows the middle of its interval, so that neither end of a one-shot is empty.
    times = ((i + 0.5) / effect.frames for i in range(effect.frames))
    size, centre = effect.size, effect.size // 2
    frames = "".join(f'<g id="f{i}"><g transform="translate({centre} {centre})" stroke-linejoin="round" stroke-linecap="round">'
                     f"{effect.draw(t)}</g></g>\n" for i, t in enumerate(times))
    gradients = "".join(map(glow_gradient, sorted(set(re.findall(r"#glow(\w+)", frames)))))
    loop = ' data-loop="true"' if effect.loop else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}"'
            f' data-seconds="{effect.seconds}"{loop}>\n<defs>{gradients}</defs>\n<g>\n{frames}</g>\n</svg>\n')


def main():
    for folder, effects in (("battle", battle.EFFECTS), ("screen", screen.EFFECTS)):
        (ROOT / folder).mkdir(parents=True, exist_ok=True)
        for name, effect in effects.items():
            (ROOT / folder / f"{name}.svg").write_text(document(effect), encoding="utf-8")


if __name__ == "__main__":
    main()
