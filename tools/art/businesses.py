"""The eight businesses: an empty lot, a layer for each card level, a moving part, a card picture, an icon and a plot."""

from fittings import *
from stalls_built import candy_castle, noodle_bar, pizza_oven, pretzel_stand
from stalls_wheeled import ice_cream_van, popcorn_cart, taco_truck, waffle_wagon

WIDTH, HEIGHT = 520, 420
MOVER_SIZE = 120
BACK_TO_FRONT = (9, 5, 1, 2, 3, 4, 6, 7, 8, 10)
CARD_LEVEL = 4


def lot(stall, wheeled):
    """A roped-off plot with its building materials out, and a sign of what is to come."""
    soil = solid(rect(92, 314, 336, 80, "#c99a6a", 26), "#c99a6a", dy=10)
    pebbles = dots(((132, 330), (386, 328), (238, 380), (300, 326)), 4, "#a77a50")
    seam = rect(102, 322, 316, 60, None, 20, stroke=CREAM, stroke_width=4, stroke_dasharray="16 14")
    sign = group(
        ground_shadow(260, 352, 30, 6),
        block(249, 250, 22, 104, WOOD, 4),
        block(186, 150, 148, 136, stall.colour, 20),
        rect(200, 163, 120, 104, CREAM, 12, stroke_width=4),
        small(stall.product, 260, 215, 0.8),
        highlight(214, 170, 20, 6, -10, 0.5),
    )
    timber = (
        block(x, y, 104, 17, "#dba468", 4, line(f"M{x + 16} {y + 7} h24", "#b8844e", 3))
        for x, y in ((318, 352), (308, 336), (322, 320))
    )
    cone = form("M120 364 L138 304 H150 L168 364 Z", ORANGE, line("M110 336 H180", WHITE, 13), dy=0) + block(
        112, 360, 64, 12, ORANGE, 4
    )
    # What the business will be built from, in its colours: a spare wheel or a stack of bricks.
    if wheeled:
        kit = ground_shadow(204, 374, 26, 5) + turn(wheel(204, 346, 26, stall.colour), 10, 204, 346)
    else:
        kit = ground_shadow(204, 376, 34, 6) + group(
            block(x, y, 30, 16, stall.colour, 4) for x, y in ((174, 354), (206, 354), (190, 337))
        )
    stakes = (
        block(x - 7, y - 46, 14, 46, CREAM, 4) + circle(x, y - 50, 8, stall.colour, stroke_width=4) for x, y in ((84, 398), (436, 398))
    )
    return group(soil, pebbles, seam, sign, timber, cone, kit, bunting(84, 436, 362, 12, 9), stakes)


LAND_WIDTH, LAND_HEIGHT = 400, 128


def _checks(colour):
    """Fairground tiles in two tones."""
    size = 32
    return group(
        rect(x, y, size, size, darker(colour, 0.08), stroke=None)
        for x in range(0, LAND_WIDTH, size) for y in range(0, LAND_HEIGHT, size) if (x + y) // size % 2
    )


def _scallops(colour):
    """Rows of fish-scale tiles, each row set half a tile over."""
    size, joint = 30, darker(colour, 0.12)
    return group(
        line(" ".join(f"M{x} {y} a{size / 2} {size / 2} 0 0 0 {size} 0" for x in range(-size + row % 2 * size // 2, LAND_WIDTH, size)),
             joint, 3)
        for row, y in enumerate(range(0, LAND_HEIGHT + size, size // 2))
    )


def _cobbles(colour):
    """Rounded stones of uneven length."""
    joint, stone = darker(colour, 0.14), lighter(colour, 0.2)
    lengths = (46, 34, 52, 40, 30, 48)
    stones = []
    for row, y in enumerate(range(6, LAND_HEIGHT, 26)):
        x, i = -row % 3 * 14, row
        while x < LAND_WIDTH:
            length = lengths[i % len(lengths)]
            stones.append(rect(x + 3, y, length - 6, 20, stone, 9, stroke=joint, stroke_width=3))
            x, i = x + length, i + 1
    return group(stones)


def _diamonds(colour):
    """Terracotta laid on the diagonal, with a dark tile here and there."""
    step, joint = 44, darker(colour, 0.14)
    cross = " ".join(f"M{x} 0 l{LAND_HEIGHT} {LAND_HEIGHT} M{x} 0 l{-LAND_HEIGHT} {LAND_HEIGHT}"
                     for x in range(-LAND_HEIGHT, LAND_WIDTH + LAND_HEIGHT, step))
    accents = (polygon([(x, y - 22), (x + 22, y), (x, y + 22), (x - 22, y)], darker(colour, 0.08), stroke=None)
               for x, y in ((70, 44), (202, 88), (334, 44)))
    return group(accents, line(cross, joint, 3))


def _deck(colour):
    """Boards with staggered ends and a nail at each."""
    joint, nails = darker(colour, 0.16), []
    boards = [line(f"M0 {y} H{LAND_WIDTH}", joint, 3) for y in range(24, LAND_HEIGHT, 24)]
    for row, y in enumerate(range(0, LAND_HEIGHT, 24)):
        for x in range(row % 2 * 60 + 40, LAND_WIDTH, 120):
            boards.append(line(f"M{x} {y} v24", joint, 3))
            nails += [(x - 8, y + 12), (x + 8, y + 12)]
    return group(boards, dots(nails, 2.5, joint))


def _waffle(colour):
    """A grid of deep square pockets."""
    size, rib = 30, darker(colour, 0.12)
    pockets = (rect(x + 6, y + 6, size - 12, size - 12, darker(colour, 0.05), 4, stroke=None)
               for x in range(-8, LAND_WIDTH, size) for y in range(-8, LAND_HEIGHT, size))
    return group(pockets, uprights(-8, LAND_WIDTH, 0, LAND_HEIGHT, size, rib, 4), courses(0, LAND_WIDTH, -8, LAND_HEIGHT, size, rib, 4))


def _tiles(colour):
    """Large tiles, a few of them a shade deeper."""
    height, joint = 42, darker(colour, 0.13)
    deeper = (rect(x, y, 2 * height, height, darker(colour, 0.07), stroke=None) for x, y in ((84, -2), (210, 40), (0, 82), (336, 82)))
    return group(deeper, bricks(0, LAND_WIDTH, -2, LAND_HEIGHT, joint, height))


def _stripes(colour):
    """Candy stripes on the slant."""
    return group(
        path(f"M{x} 0 h22 l{-LAND_HEIGHT} {LAND_HEIGHT} h-22 Z", lighter(PINK, 0.45), stroke=None)
        for x in range(0, LAND_WIDTH + LAND_HEIGHT, 56)
    )


# Each business paves its plot its own way, so no two plots are the same pattern recoloured.
PAVINGS = {
    "PopcornCart": _checks, "IceCreamVan": _scallops, "PretzelStand": _cobbles, "TacoTruck": _diamonds,
    "NoodleBar": _deck, "WaffleWagon": _waffle, "PizzaOven": _tiles, "CandyCastle": _stripes,
}


def land(stall):
    pattern = PAVINGS[stall.name](stall.paving)
    plot = rect(4, 4, LAND_WIDTH - 8, LAND_HEIGHT - 8, stall.paving, 44, stroke_width=5)
    return shaded(plot, darker(stall.paving, 0.2), pattern, highlight(110, 26, 70, 8, 0, 0.3), dy=10)


def picture(stall, level):
    """The business at a card level, flattened."""
    return group((stall.levels[n] for n in BACK_TO_FRONT if n <= level), place(stall.mover, *stall.pivot))


WHEELED = {"PopcornCart", "IceCreamVan", "TacoTruck", "WaffleWagon"}


def all_stalls():
    return [
        popcorn_cart(),
        ice_cream_van(),
        pretzel_stand(),
        taco_truck(),
        noodle_bar(),
        waffle_wagon(),
        pizza_oven(),
        candy_castle(),
    ]


def draw():
    for stall in all_stalls():
        folder = f"Businesses/{stall.name}"
        save(f"{folder}/Lot", WIDTH, HEIGHT, lot(stall, stall.name in WHEELED))
        for level, layer in stall.levels.items():
            save(f"{folder}/Level{level}", WIDTH, HEIGHT, layer)
        save(f"{folder}/Mover", MOVER_SIZE, MOVER_SIZE, place(stall.mover, MOVER_SIZE / 2, MOVER_SIZE / 2))
        save(f"{folder}/Card", WIDTH, HEIGHT, picture(stall, CARD_LEVEL))
        save(f"{folder}/Icon", 128, 128, place(stall.product, 64, 64, outline=5))
        save(f"{folder}/Land", LAND_WIDTH, LAND_HEIGHT, land(stall))
