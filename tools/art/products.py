"""What the eight businesses sell, each about 110 across and centred on the origin."""

from svg import *

CRUST, CRUST_SHADE = "#f0b35a", "#cf8636"
BUTTER = "#ffe9a0"
CHOCOLATE = "#7a4632"


def kernel(x, y, radius=13):
    return merged(
        circle(x - radius * 0.6, y + 2, radius * 0.7, CREAM),
        circle(x + radius * 0.6, y + 2, radius * 0.7, CREAM),
        circle(x, y - radius * 0.4, radius * 0.8, CREAM),
        outline=3.5,
    ) + circle(x, y + 2, radius * 0.35, GOLD, stroke=None)


def popcorn():
    tub = path("M-40 -14 L40 -14 L29 54 L-29 54 Z", WHITE)
    stripes = (
        polygon([(x - 8, -14), (x + 8, -14), (x * 0.72 + 6, 54), (x * 0.72 - 6, 54)], RED, stroke=None) for x in (-31, 0, 31)
    )
    heap = (kernel(x, y, 15) for x, y in ((0, -42), (-19, -35), (20, -35), (-28, -19), (28, -19), (0, -22)))
    return group(heap, inside(tub, stripes), circle(0, 18, 13, GOLD, stroke_width=4))


def ice_cream(flavour=PINK):
    wafer = line("M-30 0 L20 44 M-8 -4 L30 28 M30 0 L-20 44 M8 -4 L-30 28", CRUST_SHADE, 4)
    scoop = path("M-31 -10 C-38 -56 38 -56 31 -10 Q42 6 22 7 Q12 16 0 7 Q-12 16 -22 7 Q-42 6 -31 -10 Z", flavour)
    return group(
        inside(path("M-27 0 L27 0 L0 57 Z", CRUST), wafer),
        shaded(scoop, darker(flavour, 0.15), dy=8),
        highlight(-12, -27, 10, 6, -30, 0.6),
        circle(3, -47, 9, RED, stroke_width=4),
    )


def pretzel():
    dough = "M-30 34 L12 -14 C26 -46 58 -28 46 6 C34 46 -34 46 -46 6 C-58 -28 -26 -46 -12 -14 L30 34"
    salt = (
        circle(x, y, 2.6, WHITE, stroke=None)
        for x, y in ((-44, -16), (-27, -29), (30, -29), (47, -12), (-38, 19), (0, 36), (38, 19))
    )
    return group(line(dough, INK, 25), line(dough, "#cf7c36", 15), place(line(dough, "#eaa55a", 5), -1, -3), salt)


def taco():
    leaves = merged(*(circle(*polar(-2, 28, 50, angle), 12, GREEN) for angle in range(-70, 71, 20)), outline=4)
    tomatoes = (circle(*polar(-2, 28, 51, angle), 9, RED, stroke_width=4) for angle in (-45, 0, 45))
    shell = shaded(path("M-46 36 C-46 -30 54 -30 54 36 Z", GOLD), GOLD_SHADE, dy=9)
    specks = (circle(x, y, 3, GOLD_SHADE, stroke=None) for x, y in ((-18, 14), (4, 2), (26, 16), (6, 18)))
    return place(
        group(path("M-54 30 C-54 -34 40 -34 44 30 Q-50 46 -54 30 Z", CHOCOLATE), leaves, tomatoes, shell, specks), 1, 0, 0.92, -12
    )


def noodles():
    sticks = tube("M4 -14 L44 -52", WOOD, 5, 4) + tube("M16 -10 L54 -40", WOOD, 5, 4)
    strands = line("M-32 0 Q-14 -34 14 0 M-20 0 Q-10 -16 2 0 M4 -18 Q24 -20 32 0", GOLD_SHADE, 4)
    bowl = shaded(
        path("M-53 -2 L53 -2 C53 50 -53 50 -53 -2 Z", RED),
        RED_SHADE,
        line("M-50 14 q10 -9 20 0 t20 0 t20 0 t20 0 t20 0", CREAM, 5),
    )
    egg = ellipse(-28, -12, 15, 13, WHITE, stroke_width=4) + circle(-28, -12, 6, ORANGE, stroke=None)
    return group(sticks, path("M-44 0 C-40 -42 40 -42 44 0 Z", BUTTER), strands, egg, rect(-20, 30, 40, 16, RED_SHADE, 5), bowl)


def waffle():
    dimples = (rect(x - 9, y - 9, 18, 18, CRUST_SHADE, 4, stroke=None) for x in (-25, 0, 25) for y in (-25, 0, 25))
    cream = merged(circle(8, -22, 12, WHITE), circle(30, -20, 12, WHITE), circle(19, -33, 12, WHITE), outline=4)
    berry = path("M8 -46 Q20 -56 32 -46 Q32 -32 20 -27 Q8 -32 8 -46 Z", RED, stroke_width=4)
    return group(place(group(rect(-43, -43, 86, 86, CRUST, 16), dimples), 0, 5, rotate=-12), cream, berry)


def pizza():
    salami = (circle(x, y, 9, RED, stroke_width=3) for x, y in ((-16, -12), (17, -8), (-1, 20)))
    herbs = (ellipse(x, y, 5, 3, GREEN_SHADE, stroke=None) for x, y in ((1, -20), (-12, 6), (10, 8)))
    return turn(
        group(
            shaded(path("M-42 -32 Q0 -48 42 -32 L0 54 Z", "#ffd95e"), GOLD_SHADE, dx=6, dy=0),
            salami,
            herbs,
            tube("M-41 -33 Q0 -51 41 -33", "#e39a4c", 13, 5),
        ),
        14,
    )


def peppermint(radius, colour=RED):
    """A swirled sweet."""
    blade = path(
        f"M0 0 Q{radius * 0.1} {-radius * 0.7} {radius * 0.75} {-radius} L{radius * 1.2} {-radius * 0.5} "
        f"Q{radius * 0.4} {-radius * 0.6} 0 0 Z",
        colour,
        stroke=None,
    )
    return inside(circle(0, 0, radius, WHITE), (turn(blade, angle) for angle in range(0, 360, 72)))


def lollipop(colour=PINK_SHADE):
    bow = mirrored(path("M0 30 L19 22 L19 40 Z", TEAL, stroke_width=4))
    return turn(group(tube("M0 0 L0 54", CREAM, 7, 4), bow, place(peppermint(37, colour), 0, -18)), 14)
