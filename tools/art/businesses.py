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


def land(stall):
    paving = bricks(0, 400, -4, 128, darker(stall.paving, 0.09), 26)
    return shaded(rect(4, 4, 392, 120, stall.paving, 44, stroke_width=5), darker(stall.paving, 0.2), paving, dy=10)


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
        save(f"{folder}/Land", 400, 128, land(stall))
