"""The colours that all figures share."""

INK = "#2a1838"
WHITE, SNOW, CREAM, BONE = "#ffffff", "#eef4ff", "#fff0cf", "#f5eedc"
SKIN, TAN, BLUSH = "#ffe3cf", "#e8b184", "#ff9fae"
RED, CRIMSON, WINE, PINK, ROSE = "#ea4a4f", "#c22d52", "#8f2447", "#ffa8c8", "#f0567a"
ORANGE, AMBER, GOLD, YELLOW = "#ff8a3d", "#ffb347", "#f2c14e", "#ffe66e"
LIME, GREEN, JADE, FOREST, MINT, TEAL = "#a5d95a", "#62bd55", "#3fb58a", "#2f8557", "#a8efcf", "#2a9d9b"
SOUL, ICE, SKY, BLUE, NAVY = "#7ff3ff", "#c4ecff", "#74c4f5", "#4588e0", "#34468f"
LILAC, VIOLET, PLUM = "#b58cf0", "#8459cc", "#553a80"
STRAW, WOOD, BROWN, LEATHER, BRONZE = "#e8c06a", "#c98f56", "#9a6238", "#6b4a3a", "#d0924a"
SILVER, STEEL, IRON, COAL = "#dfe9f5", "#aab8d2", "#7d8aa8", "#464061"
RAINBOW = ("#ff8fa3", "#ffc46b", "#fff08a", "#9be8a8", "#8fd3ff", "#c3a3ff")


def _channels(colour):
    return [int(colour[i:i + 2], 16) for i in (1, 3, 5)]


def _colour(channels):
    return "#" + "".join(f"{round(channel):02x}" for channel in channels)


def dark(colour):
    """The colour in shadow, which leans to violet like the night around it."""
    return _colour(c * k for c, k in zip(_channels(colour), (0.82, 0.76, 0.86)))


def light(colour):
    return _colour(c + (255 - c) * 0.55 for c in _channels(colour))
