"""The eight businesses: an empty lot, a layer for each card level, a moving part, a card picture, an icon and a plot."""

from fittings import *
from stalls_built import candy_castle, noodle_bar, pizza_oven, pretzel_stand
from stalls_wheeled import ice_cream_van, popcorn_cart, taco_truck, waffle_wagon

WIDTH, HEIGHT = 520, 420
MOVER_SIZE = 120
BACK_TO_FRONT = (9, 5, 1, 2, 3, 4, 6, 7, 8, 10)
CARD_LEVEL = 4


def lot(stall):
    """A roped-off plot with timber and a sign of what is to come."""
    stakes = (block(x - 7, y - 46, 14, 46, CREAM, 4) for x, y in ((84, 398), (436, 398)))
    timber = (block(x, y, 104, 17, "#dba468", 4) for x, y in ((318, 352), (308, 336), (322, 320)))
    sign = group(
        block(249, 250, 22, 104, WOOD, 4),
        block(186, 150, 148, 136, stall.colour, 20),
        rect(200, 163, 120, 104, CREAM, 12, stroke_width=4),
        small(stall.product, 260, 215, 0.8),
    )
    cone = form("M120 364 L138 304 H150 L168 364 Z", ORANGE, line("M110 336 H180", WHITE, 13), dy=0) + block(
        112, 360, 64, 12, ORANGE, 4
    )
    soil = rect(92, 314, 336, 80, "#b98a5e", 26, stroke=CREAM, stroke_dasharray="18 16")
    return group(
        soil, ground_shadow(260, 356, 50), sign, timber, cone, crate(204, 372, 44, 36), bunting(84, 436, 362, 12, 9), stakes
    )


def land(stall):
    paving = bricks(0, 400, -4, 128, darker(stall.paving, 0.09), 26)
    return shaded(rect(4, 4, 392, 120, stall.paving, 44, stroke_width=5), darker(stall.paving, 0.2), paving, dy=10)


def picture(stall, level):
    """The business at a card level, flattened."""
    return group((stall.levels[n] for n in BACK_TO_FRONT if n <= level), place(stall.mover, *stall.pivot))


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
        save(f"{folder}/Lot", WIDTH, HEIGHT, lot(stall))
        for level, layer in stall.levels.items():
            save(f"{folder}/Level{level}", WIDTH, HEIGHT, layer)
        save(f"{folder}/Mover", MOVER_SIZE, MOVER_SIZE, place(stall.mover, MOVER_SIZE / 2, MOVER_SIZE / 2))
        save(f"{folder}/Card", WIDTH, HEIGHT, picture(stall, CARD_LEVEL))
        save(f"{folder}/Icon", 128, 128, place(stall.product, 64, 64, outline=5))
        save(f"{folder}/Land", 400, 128, land(stall))
