"""Eyes, mouths, wings and flames. Wings are drawn about their root and spread up and to the left."""

from geometry import star
from kit import at, dots, flat, group, line, shape, spot
from palette import AMBER, BLUSH, INK, ORANGE, ROSE, WHITE, YELLOW, dark, light

_LIDS = {
    "open": "M-11 0C-11-20 11-20 11 0C11 19-11 19-11 0Z",
    "fierce": "M-11-12L11-4C12 19-13 20-11-12Z",
    "calm": "M-11-5H11C12 19-12 19-11-5Z",
}
_BROWS = {"fierce": "M-14-14L13-4", "calm": "M-14-5H13"}


def eye(iris, mood="open", lashes=False):
    """The left eye. Moods: open, fierce, calm, happy, shut, glow, dot."""
    if mood == "happy":
        return line("M-10 4Q0-12 10 4", width=5)
    if mood == "shut":
        return line("M-10 0Q0 10 10 0", width=5)
    if mood == "glow":
        return group(spot(0, 0, 11, 14, iris, 0.3), spot(0, 0, 7, 10, iris), spot(0, -1, 3, 5, WHITE))
    if mood == "dot":
        return group(spot(0, 0, 6, 8, INK), spot(-1.5, -3, 2.2, 2.2, WHITE))
    return group(flat(_LIDS[mood], INK), spot(0, 5, 7.5, 7, iris), spot(0, 8.5, 4.5, 2.6, light(iris)),
                 spot(0, 1, 4.5, 5, INK),
                 line(_BROWS[mood], width=4.5) if mood in _BROWS else (),
                 line("M-16-8L-10-6Q-4-18 8-11" if mood == "open" else "M-17-9l6 4") if lashes else ())


def one_eye(x, y, iris, mood="open", size=1, lashes=False, flip=False):
    glint = spot(-3.5, -6 if mood == "open" else -1, 4, 4 if mood == "open" else 3, WHITE) if mood in _LIDS else ()
    return at(x, y, at(0, 0, eye(iris, mood, lashes), flip=flip), glint, scale=size)


def eyes(x, y, iris=AMBER, mood="open", gap=40, size=1, lashes=False):
    """A pair centred on x; the far one is a little smaller, as the face is turned to the right."""
    return group(one_eye(x - gap / 2, y, iris, mood, size, lashes),
                 one_eye(x + gap / 2, y - 1, iris, mood, size * 0.92, lashes, flip=True))


def cheeks(x, y, gap=66):
    return group(spot(x - gap / 2 - 3, y, 9, 5, BLUSH, 0.8), spot(x + gap / 2 - 3, y - 1, 6, 4.5, BLUSH, 0.8))


def _open_mouth(data, *teeth):
    return group(flat(data, ROSE), [flat(tooth, WHITE) for tooth in teeth], line(data, width=3.5))


_MOUTHS = {
    "smile": line("M-7 0Q0 7 7 0", width=3.5),
    "frown": line("M-6 4Q0-1 6 4", width=3.5),
    "flat": line("M-5 2H5", width=3.5),
    "cat": line("M-11 0Q-6 8 0 0Q6 8 11 0", width=3.5),
    "laugh": _open_mouth("M-8-1Q0 1 8-2Q7 11 0 11Q-7 11-8-1Z"),
    "fang": _open_mouth("M-11-1Q0 1 11-3Q9 12 0 12Q-9 12-11-1Z", "M1-1l4 8l4-9Z"),
    "oh": _open_mouth("M-5 4C-5-4 5-4 5 4C5 12-5 12-5 4Z"),
    "grin": group(flat("M-13-2Q0 2 13-4Q10 10 0 10Q-10 10-13-2Z", WHITE),
                  line("M-13-2Q0 2 13-4Q10 10 0 10Q-10 10-13-2Z", width=3.5), line("M-4 0v9M5 0v8", width=2)),
}


def mouth(x, y, kind="smile", size=1):
    return at(x, y, _MOUTHS[kind], scale=size)


def face(x, y, iris=AMBER, mood="open", lips="smile", gap=40, size=1, lashes=False):
    return group(cheeks(x, y + 17 * size, gap + 24 * size), eyes(x, y, iris, mood, gap, size, lashes),
                 mouth(x + 1, y + 19 * size, lips, size))


def bat_wing(colour):
    return shape("M4 4Q-6-58-66-70Q-54-48-68-26Q-46-30-42-4Q-22-12-10 16Z", colour,
                 line("M-12-26L-62-28M-10-20L-40-6", dark(dark(colour)), 3))


def feather_wing(colour, tips):
    return shape("M6 4C2-44-34-56-72-72Q-78-50-60-38Q-74-34-72-30Q-64-14-46-14Q-56-6-52-2Q-40 8-26 2Q-24 20 6 4Z", tips,
                 flat("M10 8C6-50-30-58-56-68Q-54-46-38-44Q-46-24-26-22Q-30-2-10-2Z", colour),
                 line("M-60-38l14 4M-46-14l12-2", width=3))


def flame(x, y, size=1, colour=ORANGE, core=YELLOW):
    """A flame that stands on (x, y)."""
    return at(x, y, shape("M0 0C-24 0-24-22-15-35Q-13-27-8-26Q-10-44 5-54Q4-40 14-31C26-18 20 0 0 0Z", colour,
                          flat("M0-2C-14-2-11-16-1-28Q1-20 7-16C12-8 8-2 0-2Z", core)), scale=size)


def leaf(x, y, colour, turn=0, size=1):
    return at(x, y, shape("M0 0C-20-10-16-32 0-46C16-32 20-10 0 0Z", colour, line("M0 0V-28", dark(dark(colour)), 3)),
              turn=turn, scale=size)


def droplet(x, y, colour, size=1):
    return at(x, y, shape("M0-20C18 2 14 13 0 13C-14 13-18 2 0-20Z", colour, dots(WHITE, (-3, 2, 3))), scale=size)


def sparkles(colour, *stars):
    return group(flat(star(x, y, radius, 4, 0.36), colour) for x, y, radius in stars)


def ribbon(x, y, colour, size=1, turn=0):
    return at(x, y, shape("M0 0L-17-10Q-21 0-17 10ZM0 0L17-10Q21 0 17 10Z", colour), dots(INK, (0, 0, 6)),
              dots(light(colour), (0, 0, 3)), scale=size, turn=turn)


def foot(x, colour, top=204, width=22):
    """A stubby leg whose toes point right and stand on the ground."""
    return shape(f"M{x - width / 2} {top}V234q0 6 6 6h{width + 2}q4-13-8-16V{top}Z", colour)


def bird_foot(x, colour, top=214):
    return group(line(f"M{x} {top}V235m-8 1h22", INK, 14), line(f"M{x} {top}V235m-8 1h22", colour, 6))
