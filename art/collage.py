"""Pastes finished pictures, and snapshots of the game's screens, into new pictures."""
import base64
import re
from pathlib import Path

ART = Path(__file__).resolve().parent
CONTENT = ART.parent / 'content'
SCREEN = (0, 0, 1080, 1920)


def unwrap(picture, prefix):
    """A picture's root tag, and its body with `prefix` on every id."""
    root, body = re.fullmatch(r'.*?(<svg[^>]*>)(.*)</svg>\s*', picture, re.S).groups()
    return root, re.sub(r'( id="|url\(#|href="#)', rf'\1{prefix}-', body)


def _window(name, body, x, y, width, crop):
    """Shows the part `crop` (left, top, width, height) of a drawing with its top left corner at x, y."""
    left, top, across, down = crop
    return (f'<g transform="translate({x:g} {y:g}) scale({width / across:.4f}) translate({-left:g} {-top:g})">'
            f'<clipPath id="{name}"><rect x="{left:g}" y="{top:g}" width="{across:g}" height="{down:g}"/></clipPath>'
            f'<g clip-path="url(#{name})">{body}</g></g>')


class Collage:
    """One new picture. It keeps apart the ids of everything pasted into it."""

    def __init__(self, width, height):
        self.width, self.height = width, height
        self.parts = []

    def add(self, markup):
        self.parts.append(markup)
        return self

    def paste(self, name, x, y, width, crop=None):
        """A picture under content/, such as 'monster/goblin'; `crop` is in the units of its viewBox."""
        return self.mount((CONTENT / f'{name}.svg').read_text(), x, y, width, crop)

    def mount(self, picture, x, y, width, crop=None):
        """As `paste`, for the text of a picture."""
        prefix = f'k{len(self.parts)}'
        root, body = unwrap(picture, prefix)
        whole = [float(number) for number in re.search(r'viewBox="([^"]*)"', root)[1].split()]
        return self.add(_window(prefix, body, x, y, width, crop or whole))

    def snapshot(self, name, x, y, width, crop=SCREEN):
        """A screen kept by ./dev snapshots; `crop` is in canvas units from the screen's top left corner."""
        data = base64.b64encode((ART / 'snapshots' / f'{name}.jpg').read_bytes()).decode()
        image = f'<image width="{SCREEN[2]}" height="{SCREEN[3]}" xlink:href="data:image/jpeg;base64,{data}"/>'
        return self.add(_window(f'k{len(self.parts)}', image, x, y, width, crop))

    def save(self, name, attributes=''):
        path = CONTENT / f'{name}.svg'
        path.parent.mkdir(parents=True, exist_ok=True)
        path.write_text(
            '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'viewBox="0 0 {self.width} {self.height}" width="{self.width}" height="{self.height}"{attributes}>\n'
            + '\n'.join(self.parts) + '\n</svg>\n')
