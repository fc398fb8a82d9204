"""Card faces, frames and backs, and the rarity-coloured plates and backdrops of the crew dialogs."""

from motifs import *

WIDTH, HEIGHT = 300, 400
DIALOG_WIDTH, DIALOG_HEIGHT = 900, 480

RARITIES = {"Common": (BLUE, BLUE_SHADE), "Rare": (ORANGE, ORANGE_SHADE), "Epic": (VIOLET, VIOLET_SHADE)}
OTHER_FACES = {"Locked": (SLATE, SLATE_SHADE), "Business": (TEAL, TEAL_SHADE), "Cash": (GREEN, GREEN_SHADE),
               "Coin": (GOLD, GOLD_SHADE), "Cola": (RED, RED_SHADE), "TimeSkip": (BLUE, BLUE_SHADE),
               "FreeBox": (BLUE, BLUE_SHADE), "GoldBox": (ORANGE, ORANGE_SHADE), "LegendaryBox": (PURPLE, PURPLE_SHADE)}
TRIMS = {"Rare": (SKY, STEEL_SHADE), "Epic": (GOLD, GOLD_SHADE), "LegendaryBox": (GOLD, GOLD_SHADE)}


def _rounded(inset, radius):
    """Path data of the card's outline, moved inwards."""
    across, down, arc = WIDTH - 2 * (inset + radius), HEIGHT - 2 * (inset + radius), f"a{radius} {radius} 0 0 1"
    return (f"M{inset + radius} {inset} h{across} {arc} {radius} {radius} v{down} {arc} {-radius} {radius} "
            f"h{-across} {arc} {-radius} {-radius} v{-down} {arc} {radius} {-radius}Z")


def _frame(name):
    """The border: plain for most cards, with metal corners and gems on the better ones."""
    colour, shade = TRIMS.get(name, (STEEL_SHADE, SLATE_SHADE) if name == "Locked" else (CREAM, CREAM_SHADE))
    border = (path(_rounded(4, 30) + _rounded(18, 18), linear_gradient((0.6, colour), (1, shade)), fill_rule="evenodd", **BARE)
              + line(_rounded(4, 30)) + line(_rounded(18, 18), INK, 4))
    if name not in TRIMS:
        return border
    corner = path("M4 62 V34 A30 30 0 0 1 34 4 H62 Q62 22 46 28 Q46 46 28 46 Q22 62 4 62Z", colour, stroke_width=5)
    corner += circle(28, 28, 8, BLUE if name == "Rare" else RED, stroke_width=3)
    return border + mirrored(corner + place(turn(corner, -90), 0, HEIGHT), WIDTH / 2)


def _clock_ticks():
    return group(turn(rect(146, 28, 8, 26, WHITE, 4, **BARE), angle, 150, 175) for angle in range(0, 360, 30))


def _polka():
    return group(circle(x + y % 80 / 2, y, 7, WHITE, **BARE) for y in range(20, HEIGHT, 40) for x in range(20, WIDTH, 40))


def _star_field(colour):
    return group(soft_star(x, y, r, colour) for x, y, r in ((60, 60, 12), (240, 130, 10), (70, 300, 9), (236, 320, 13), (150, 40, 8)))


# The store's backgrounds share their colours with the rarities, so each carries a pattern that says what it sells.
PATTERNS = {
    "TimeSkip": lambda: group(_clock_ticks(), opacity=0.35),
    "FreeBox": lambda: group(_polka(), opacity=0.14),
    "GoldBox": lambda: group(_star_field(GOLD), opacity=0.8),
    "LegendaryBox": lambda: group(_polka(), opacity=0.1) + group(_star_field(GOLD), opacity=0.9),
}


def _face(name, colour, shade):
    lit = name != "Locked"
    burst = rays(150, 175, 300, 12, WHITE, opacity=0.16 if lit else 0.05) + halo(150, 175, 150, opacity=0.45 if lit else 0.1)
    pattern = PATTERNS[name]() if name in PATTERNS else ""
    floor = ellipse(150, 420, 260, 110, shade, **BARE, opacity=0.75)
    sparkles = (sparkle(x, y, r, opacity=0.7) for x, y, r in ((54, 104, 12), (250, 84, 9), (252, 236, 12), (46, 250, 7)) if lit)
    field = path(_rounded(8, 28), linear_gradient((0, colour), (1, mix(colour, shade, 0.6))), **BARE)
    return inside(field, pattern, burst, floor, sparkles) + _frame(name)


def _back(name, colour, shade):
    diamonds = (path(f"M{x} {y - 40} l30 40 l-30 40 l-30 -40Z", colour, **BARE, opacity=0.6)
                for x in range(30, WIDTH, 60) for y in range(40, HEIGHT, 80))
    seal = star(150, 200, 96, GOLD, 16, 0.86) + place(disc(CREAM, ROAD), 150, 200, 1.3, outline=5)
    return (inside(path(_rounded(8, 28), shade, **BARE), diamonds) + seal + place(paw(shade, **BARE), 150, 200, 0.88)
            + _frame(name))


def _bunting():
    tints = (RED, GOLD, TEAL, CREAM, PINK)
    flags = (place(path("M-20 0 H20 L0 42Z", tints[i], stroke_width=4), 300 * t, 20 + 200 * t * (1 - t) - 30 * t,
                   rotate=26 - 62 * t) for i, t in enumerate((0.1, 0.28, 0.46, 0.64, 0.82)))
    return mirrored(line("M0 20 Q150 105 300 -10", INK, 4) + group(flags), DIALOG_WIDTH / 2)


def _dialog(colour, shade, *details):
    panel = rect(3, 3, DIALOG_WIDTH - 6, DIALOG_HEIGHT - 6, linear_gradient((0, colour), (1, shade)), 36)
    return inside(panel, *details)


def _draw_rarity(name, colour, shade):
    save(f"Cards/{name}Frame", WIDTH, HEIGHT, _frame(name))
    save(f"Cards/{name}Back", WIDTH, HEIGHT, _back(name, colour, shade))
    save(f"Cards/{name}Grade", 260, 56, shaded(path("M4 4 H256 L240 28 L256 52 H4 L20 28Z", colour), shade, dy=10))
    save(f"Cards/{name}Level", 160, 56, shaded(rect(3, 3, 154, 50, colour, 25), shade, gleam("M26 14 H70", 5), dy=10))
    shield = path("M40 4 L75 16 V50 Q72 72 40 84 Q8 72 5 50 V16Z", colour)
    save(f"Cards/{name}Badge", 80, 88, shaded(shield, shade, highlight(28, 22, 16, 6, -18), dy=10))

    sparkles = mirrored(sparkle(90, 220, 20, opacity=0.6) + sparkle(200, 310, 13, opacity=0.6), DIALOG_WIDTH / 2)
    stage = _dialog(colour, shade, rays(450, 260, 600, 16, WHITE, opacity=0.13), halo(450, 260, 280, opacity=0.5),
                    ellipse(450, 530, 620, 130, darker(shade, 0.2), **BARE), sparkles, _bunting())
    save(f"Cards/{name}Dialog", DIALOG_WIDTH, DIALOG_HEIGHT, stage)
    stars = (soft_star(column * 120 + row % 2 * 60 + 30, row * 96 + 48, 17, WHITE) for row in range(5) for column in range(8))
    save(f"Cards/{name}Dialog2", DIALOG_WIDTH, DIALOG_HEIGHT,
         _dialog(colour, shade, group(stars, opacity=0.14), halo(450, 240, 330, opacity=0.4)))


def draw():
    for name, (colour, shade) in {**RARITIES, **OTHER_FACES}.items():
        save(f"Cards/{name}", WIDTH, HEIGHT, _face(name, colour, shade))
    for name, (colour, shade) in RARITIES.items():
        _draw_rarity(name, colour, shade)
    save("Cards/InnerLight", WIDTH, WIDTH, halo(150, 150, 150, opacity=0.9))
    save("Cards/Corner", 120, 120, path("M3 117 V30 Q3 3 30 3 H117Z", WHITE))
