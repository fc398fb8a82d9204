"""What the fair brings to every town: bunting, balloons and signposts, and the petal that drifts over them."""

from svg import *

FLAG_COLOURS = (RED, GOLD, BLUE, CREAM, GREEN, PINK)


def post(x, top, foot):
    return group(ground_shadow(x, foot, 22), rect(x - 7, top, 14, foot - top, WOOD, 6, stroke_width=5))


def bunting():
    def flag(index, colour):
        along = (index + 1) / (len(FLAG_COLOURS) + 1)
        x, y = 26 + 278 * along, 34 + 4 * 34 * along * (1 - along)
        return place(polygon(((-17, 0), (17, 0), (0, 40)), colour, stroke_width=4), x, y, rotate=26 * (1 - 2 * along))

    return group(
        line("M26 34 Q165 102 304 34", width=4),
        (flag(index, colour) for index, colour in enumerate(FLAG_COLOURS)),
        mirrored(post(26, 24, 238) + circle(26, 20, 13, GOLD, stroke_width=5), 165),
    )


def balloons():
    bunch = ((36, 66, BLUE), (92, 58, GOLD), (62, 38, RED))
    return group(
        ground_shadow(64, 190, 24),
        (line(f"M{x} {y + 30} Q{(x + 64) / 2} 140 64 176", width=3) for x, y, _ in bunch),
        (ellipse(x, y, 27, 32, colour, stroke_width=5) + highlight(x - 9, y - 12, 6, 10, 25, 0.5) for x, y, colour in bunch),
        rect(50, 172, 28, 18, WOOD, 5, stroke_width=5),
    )


def signpost():
    board = path("M16 10 H88 L114 48 L88 86 H16 Q8 86 8 78 V18 Q8 10 16 10 Z", CREAM, stroke_width=5)
    return post(56, 60, 140) + shaded(board, CREAM_SHADE, dy=7)


def draw():
    save("Map/Bunting", 330, 250, bunting())
    save("Map/Balloons", 128, 200, balloons())
    save("Map/Signpost", 120, 150, signpost())
    save("Map/Petal", 32, 32, path("M3 29 Q1 5 29 3 Q31 27 3 29 Z", WHITE, stroke=None))
