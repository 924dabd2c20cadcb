"""Builds content/magazine/*.svg and content/ui/magazine/ from the finished art and from ./dev snapshots.

Needs what art/lettering.py needs.
"""
import features
import staff
import stationery


def main():
    for name, sheet in (*staff.pictures(), *features.pictures()):
        sheet.save(f'magazine/{name}')
    for name, sheet in stationery.pictures():
        sheet.save(f'ui/magazine/{name}')
    for name, sheet, border in stationery.plates():
        sheet.save(f'ui/magazine/plate/{name}', f' data-border="{border}"')


if __name__ == '__main__':
    main()
