"""What the table builders share: curves, and writing a table in the game's row format."""

from pathlib import Path

TABLES = Path(__file__).resolve().parents[2] / "content" / "tables"


class Line:
    """A curve through the given (x, y) points, straight between them and flat beyond the ends."""

    def __init__(self, *points):
        self.points = points

    def __call__(self, x):
        if x <= self.points[0][0]:
            return self.points[0][1]
        for (x0, y0), (x1, y1) in zip(self.points, self.points[1:]):
            if x <= x1:
                return int(y0 + (y1 - y0) * (x - x0) / (x1 - x0) + 0.5)
        return self.points[-1][1]


class Price:
    """A price that climbs from `first` at step 0 to `last` at step `steps` - 1; a higher `bend` keeps it low for longer."""

    def __init__(self, steps, first, last, bend=2.2):
        self.steps, self.first, self.last, self.bend = steps, first, last, bend

    def __iter__(self):
        for step in range(self.steps):
            share = (step / (self.steps - 1)) ** self.bend
            yield round_price(self.first + (self.last - self.first) * share)


class Prices(Line):
    """Prices along a line through (step, price) points, from step 0 to the last point's."""

    def __iter__(self):
        return (round_price(self(step)) for step in range(self.points[-1][0] + 1))


def round_price(price):
    """Rounds to a figure that looks chosen: fives, then tens, then hundreds."""
    unit = 5 if price < 200 else 10 if price < 3000 else 100
    return int(price / unit + 0.5) * unit


def write(name, heading, rows):
    """Writes content/tables/`name`. `heading` says what the table is and names its columns."""
    lines = [f"# {line}" for line in heading]
    lines += ["# Built by art/tables/build.py: change it there.", ""]
    lines += ["\t".join(["*", *map(str, row)]) for row in rows]
    path = TABLES / name
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text("\n".join(lines) + "\n", encoding="utf-8", newline="\n")
