"""Parts that stalls, the fairground and the towns have in common."""

from svg import *

GROUND = 385
INTERIOR = "#6b4a6e"
GLASS = "#bfe9ff"
TYRE = "#55395e"
LEAF = "#4fb562"
BULB = "#fff3a6"
FESTIVE = (RED, GOLD, BLUE, CREAM, GREEN)


def small(shape, x, y, scale, **pose):
    """A shape put down at another size, with an outline to suit."""
    return place(shape, x, y, scale, outline=min(6, 2 + 4 * scale), **pose)


def solid(shape, colour, *details, dx=0, dy=12):
    """A shape of the given colour with its own darker shade."""
    return shaded(shape, darker(colour, 0.22), *details, dx=dx, dy=dy)


def block(x, y, width, height, colour, radius=8, *details):
    return solid(rect(x, y, width, height, colour, radius), colour, *details, dy=min(14, height * 0.3))


def form(data, colour, *details, dx=0, dy=12):
    return solid(path(data, colour), colour, *details, dx=dx, dy=dy)


def ball(x, y, radius, colour, *details):
    shine = highlight(x - radius * 0.35, y - radius * 0.4, radius * 0.3, radius * 0.2, -35, 0.45)
    return solid(circle(x, y, radius, colour), colour, *details, shine, dy=radius * 0.25)


def dots(points, radius, colour, outlined=False):
    style = {"stroke_width": 3.5} if outlined else {"stroke": None}
    return group(circle(x, y, radius, colour, **style) for x, y in points)


def spread(start, end, count):
    return [start + (end - start) * i / (count - 1) for i in range(count)]


def uprights(left, right, top, bottom, step, colour, width=4):
    return line(" ".join(f"M{x} {top} V{bottom}" for x in range(left, right + 1, step)), colour, width)


def courses(left, right, top, bottom, step, colour, width=4):
    return line(" ".join(f"M{left} {y} H{right}" for y in range(top, bottom + 1, step)), colour, width)


def bricks(left, right, top, bottom, colour, size=22):
    joints = (
        uprights(left + row % 2 * size, right, y, y + size, size * 2, colour, 3) for row, y in enumerate(range(top, bottom, size))
    )
    return group(courses(left, right, top, bottom, size, colour, 3), joints)


def awning(left, right, top, height, colour, stripes=7, inset=24, other=CREAM):
    """Striped cloth with a scalloped hem."""
    upper, lower = spread(left + inset, right - inset, stripes + 1), spread(left, right, stripes + 1)
    hem, radius = top + height, (right - left) / stripes / 2
    cloth = (
        path(
            f"M{upper[i]} {top} H{upper[i + 1]} L{lower[i + 1]} {hem} A{radius} {radius * 0.8} 0 0 1 {lower[i]} {hem} Z",
            other if i % 2 else colour,
            stroke_width=5,
        )
        for i in range(stripes)
    )
    return group(cloth, rect(left + 3, hem - 4, right - left - 6, 7, INK, stroke=None, opacity=0.12))


def wheel(x, y, radius, hub=CREAM):
    return (
        circle(x, y, radius, TYRE)
        + circle(x, y, radius * 0.5, hub, stroke_width=4)
        + circle(x, y, radius * 0.14, INK, stroke=None)
    )


def spoked_wheel(x, y, radius, colour=GOLD):
    spokes = (turn(tube(f"M{x} {y - radius + 6} V{y + radius - 6}", CREAM, 4, 3), angle, x, y) for angle in (0, 45, 90, 135))
    rim = circle(x, y, radius - 6, None, stroke_width=19) + circle(x, y, radius - 6, None, stroke=colour, stroke_width=9)
    return group(spokes, rim, circle(x, y, radius * 0.22, colour, stroke_width=4))


def pane(x, y, width, height, colour=GLASS, radius=6):
    bars = line(f"M{x + width / 2} {y} v{height} M{x} {y + height / 2} h{width}", INK, 3)
    return rect(x, y, width, height, colour, radius, stroke_width=4) + bars


def arch(x, bottom, width, height, colour, **style):
    radius = width / 2
    return path(
        f"M{x - radius} {bottom} v{radius - height} a{radius} {radius} 0 0 1 {width} 0 v{height - radius} Z", colour, **style
    )


def hatch(x, y, width, height, goods=(), ledge=CREAM):
    """A serving window with its goods in a row on the counter."""
    opening = inside(rect(x, y, width, height, INTERIOR, 10), rect(x, y, width, height * 0.35, INK, stroke=None, opacity=0.3))
    row = (small(good, x + width * (i + 0.5) / len(goods), y + height - 28, 0.46) for i, good in enumerate(goods))
    return group(opening, row, block(x - 12, y + height - 4, width + 24, 17, ledge))


def _sag(left, right, y, drop, count):
    """A cord hanging between two points, and evenly spaced places on it."""
    cord = line(f"M{left} {y} Q{(left + right) / 2} {y + 2 * drop} {right} {y}", INK, 4)
    return cord, [(left + (right - left) * t, y + 4 * drop * t * (1 - t)) for t in spread(0.5 / count, 1 - 0.5 / count, count)]


def bunting(left, right, y, drop, count):
    cord, places = _sag(left, right, y, drop, count)
    flags = (
        path(f"M{x - 12} {top} h24 l-12 26 Z", FESTIVE[i % len(FESTIVE)], stroke_width=4) for i, (x, top) in enumerate(places)
    )
    return group(cord, flags)


def string_lights(left, right, y, drop, count):
    cord, places = _sag(left, right, y, drop, count)
    places = [(x, top + 8) for x, top in places]
    return group(group(dots(places, 16, BULB), opacity=0.45), cord, dots(places, 8, BULB, outlined=True))


def pennant(x, y, colour, height=46):
    return path(f"M{x} {y - height} q20 -2 42 12 q-22 10 -42 14 Z", colour, stroke_width=4) + line(
        f"M{x} {y} v{-height - 3}", INK, 5
    )


def balloons(x, y, colours=(RED, BLUE, GOLD), height=190):
    """Three balloons tied at a point."""
    places = ((x - 24, y - height + 34), (x + 22, y - height + 26), (x - 4, y - height))
    strings = (line(f"M{x} {y} Q{x} {top + 60} {left} {top}", INK, 3) for left, top in places)
    return group(strings, (ball(left, top, 26, colour) for (left, top), colour in zip(places, colours)))


def parasol(x, y, colour, height=200, radius=66):
    top = y - height
    dome = path(
        f"M{x - radius} {top + 52} Q{x - radius + 8} {top} {x} {top} Q{x + radius - 8} {top} {x + radius} {top + 52} Z", colour
    )
    panel = path(
        f"M{x - 24} {top + 54} Q{x - 22} {top + 10} {x} {top} Q{x + 22} {top + 10} {x + 24} {top + 54} Z", CREAM, stroke_width=4
    )
    return group(tube(f"M{x} {y} V{top}", CREAM, 6, 4), inside(dome, panel), circle(x, top - 4, 6, GOLD, stroke_width=4))


def foliage(colour, *lobes):
    """A leafy mass of (x, y, radius) lobes, shaded underneath."""
    mass = merged(*(circle(x, y, radius, darker(colour, 0.2)) for x, y, radius in lobes), outline=5.5)
    x, y, radius = min(lobes, key=lambda lobe: lobe[1])
    lit = (circle(cx - 2, cy - size * 0.14, size * 0.84, colour, stroke=None) for cx, cy, size in lobes)
    return group(mass, lit, highlight(x - radius * 0.3, y - radius * 0.4, radius * 0.36, radius * 0.2, -25))


def flower(x, y, colour, size=7):
    return merged(*(circle(*polar(x, y, size, angle), size * 0.7, colour) for angle in range(0, 360, 72)), outline=2.5) + circle(
        x, y, size * 0.55, GOLD, stroke=None
    )


def flower_box(x, y, width, colour=PINK, box=WOOD):
    places = spread(x - width / 2 + 12, x + width / 2 - 12, max(2, round(width / 24)))
    return group(
        foliage(LEAF, *((left, y - 30, 14) for left in places)),
        (flower(left, y - 38 + i % 2 * 5, WHITE if i % 2 else colour) for i, left in enumerate(places)),
        block(x - width / 2, y - 24, width, 24, box, 5),
    )


def barrel(x, y, width=56, height=66, colour=WOOD):
    half = width * 0.4
    staves = f"M{x - half} {y} q{-width * 0.2} {-height / 2} 0 {-height} h{2 * half} q{width * 0.2} {height / 2} 0 {height} Z"
    hoops = line(f"M{x - width} {y - height * 0.25} h{2 * width} M{x - width} {y - height * 0.75} h{2 * width}", STEEL_SHADE, 7)
    return form(staves, colour, line(f"M{x - 8} {y} v{-height} M{x + 8} {y} v{-height}", darker(colour), 3), hoops, dx=8, dy=0)


def crate(x, y, width, height, colour=WOOD):
    slats = line(f"M{x - width / 2} {y - height / 2} h{width}", darker(colour, 0.4), 3)
    return block(x - width / 2, y - height, width, height, colour, 5, slats)


def sparkle(x, y, radius):
    return star(x, y, radius, BULB, points=4, inner=0.36, stroke_width=3)


def flame(x, y, scale=1):
    outer = path("M0 0 C-36 0 -34 -34 -18 -50 Q-16 -38 -8 -38 Q-12 -60 6 -76 Q8 -56 22 -44 C36 -26 30 0 0 0 Z", ORANGE)
    return small(outer + path("M0 -4 C-20 -4 -14 -26 2 -40 C14 -26 20 -4 0 -4 Z", BULB, stroke=None), x, y, scale)


def smoke(x, y):
    return group(foliage(WHITE, (x, y - 8, 9)), foliage(WHITE, (x + 4, y - 36, 14), (x + 20, y - 38, 16), (x + 34, y - 30, 11)))


def bamboo(x, y, height):
    stem = block(x - 7, y - height, 14, height, GREEN, 5, courses(x - 8, x + 8, y + 20 - height, y, 34, GREEN_SHADE))
    return group(
        stem,
        (
            place(path("M0 0 Q12 -22 32 -20 Q22 0 0 0 Z", LEAF, stroke_width=4), x, y + 22 - height + i * 34, flip=i % 2)
            for i in range(3)
        ),
    )


def sails(length, cloth):
    """A windmill's four sails, round the origin."""
    root, tip = length * 0.07, length * 0.2
    lattice = courses(-tip, tip, -round(length * 0.8), 0, round(length * 0.2), darker(cloth), 3)
    blade = inside(
        polygon([(-root, -length * 0.2), (-tip, -length), (tip, -length), (root, -length * 0.2)], cloth, stroke_width=4), lattice
    )
    blade += line(f"M0 0 V{-length}", INK, length / 24)
    return group((turn(blade, angle) for angle in range(45, 360, 90)), circle(0, 0, length * 0.15, GOLD, stroke_width=4))
