"""Brings in the scenery and portrait kits, which each have a module called `props`."""
import importlib
import sys
from pathlib import Path

ART = Path(__file__).resolve().parents[1]
sys.path.append(str(ART))


def _load(kit, *modules):
    sys.path.insert(0, str(ART / kit))
    loaded = [importlib.import_module(module) for module in modules]
    sys.path.pop(0)
    del sys.modules['props']
    return loaded


scenery, towns = _load('scenery', 'props', 'towns')
pen, things, portrait, face, hair, wardrobe, heroine, friends, allies, rivals, folk, beasts = _load(
    'portraits', 'pen', 'props', 'portrait', 'face', 'hair', 'wardrobe', 'heroine', 'friends', 'allies', 'rivals', 'folk', 'beasts')
