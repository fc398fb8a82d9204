"""The seven road pieces. Each is drawn bending left, and meets its neighbours at the middle of the map."""

import math

from svg import *

WIDTH = 1080
MIDDLE = WIDTH / 2
BEND = 150
ROAD_WIDTH = 150
OUT_HEIGHT, TOP_HEIGHT, BUSINESS_HEIGHT, BOTTOM_HEIGHT = 400, 700, 600, 740
APEX = BUSINESS_HEIGHT / 2
STREET_KERB = 690  # where, on the bottom piece, the street outside the gate begins
STREET_WIDTH = 190
OVERRUN = 100  # strokes run past the edge so that their ends never show
COBBLE = "#ead0a2"


def business_centre(y):
    """Half a sine wave, so that a piece flows into its own mirror image."""
    return MIDDLE - BEND * math.sin(math.pi * y / BUSINESS_HEIGHT)


def top_centre(y):
    y -= TOP_HEIGHT - BUSINESS_HEIGHT
    return business_centre(y) if y > APEX else MIDDLE - BEND * (1 - math.cos(math.pi * max(y, 0) / APEX)) / 2


def bottom_centre(y):
    return business_centre(min(y, APEX))


def trace(centre, end):
    return "M" + " L".join(f"{centre(y):.1f} {y}" for y in range(-OVERRUN, end + 1, 10))


def paving(*ways):
    """Ways, each (path data, width), joined under one outline and kerb."""
    coats = ((INK, 12), (ROAD_SHADE, 0), (ROAD, -26))
    return group(line(data, colour, width + extra) for colour, extra in coats for data, width in ways)


def cobbles(x, y, variant):
    stones = (((-20, 0, 34), (18, 10, 24)), ((14, 0, 38),), ((-24, 8, 22), (6, -6, 30)), ((-10, 0, 28), (26, 14, 16)))[
        variant % 4
    ]
    return group(
        rect(x + dx - size / 2, y + dy - size * 0.3, size, size * 0.6, COBBLE, 9, stroke=None) for dx, dy, size in stones
    )


def scatter(centre, end, seed):
    return group(cobbles(centre(y), y, i + seed) for i, y in enumerate(range(34, end - 24, 66)))


def stretch(centre, height, seed=0):
    return paving((trace(centre, height + OVERRUN), ROAD_WIDTH)) + scatter(centre, height, seed)


def street(top):
    return f"M{-OVERRUN} {top + STREET_WIDTH / 2} H{WIDTH + OVERRUN}", STREET_WIDTH


def fence(left, right, y):
    pickets = (path(f"M{x - 10} {y} v-52 l10 -14 l10 14 v52 Z", CREAM, stroke_width=4) for x in range(left, right, 36))
    return group(rect(left - 20, y - 40, right - left + 30, 13, CREAM_SHADE, stroke_width=4), pickets)


def bottom():
    road = paving((trace(bottom_centre, BOTTOM_HEIGHT + 20), ROAD_WIDTH), street(STREET_KERB))
    return group(road, scatter(bottom_centre, BOTTOM_HEIGHT, 1), fence(0, 270, 650), fence(522, WIDTH + 20, 650))


def out_bottom():
    stones = (cobbles(x, 30 + i % 2 * 50, i) for i, x in enumerate(range(60, WIDTH, 120)))
    return group(paving(street(STREET_KERB - BOTTOM_HEIGHT)), stones)


def draw():
    save("Map/RoadOutTop", WIDTH, OUT_HEIGHT, stretch(lambda y: MIDDLE, OUT_HEIGHT))
    save("Map/RoadTop", WIDTH, TOP_HEIGHT, stretch(top_centre, TOP_HEIGHT, 2))
    for seed, name in enumerate(("First", "Right", "Left")):
        save(f"Map/Road{name}", WIDTH, BUSINESS_HEIGHT, stretch(business_centre, BUSINESS_HEIGHT, seed))
    save("Map/RoadBottom", WIDTH, BOTTOM_HEIGHT, bottom())
    save("Map/RoadOutBottom", WIDTH, OUT_HEIGHT, out_bottom())
