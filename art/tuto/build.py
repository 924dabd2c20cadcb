"""Builds content/tuto/*.svg from the finished art and from ./dev snapshots. Needs what art/lettering.py needs."""
from boards import BOARDS
from pages import PAGES

if __name__ == '__main__':
    for draw in (*PAGES, *BOARDS):
        draw().save(f'tuto/{draw.__name__}')
