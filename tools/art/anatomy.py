"""What the animals are built from. The origin is the middle of the face, and the feet stand on y = FOOT_LINE."""

from typing import NamedTuple

from svg import (GOLD, INK, PINK, RED, WHITE, circle, darker, ellipse, ground_shadow, group, highlight, inside, line, merged,
                 mirrored, path, place, polar, rect, shaded, tube, turn)

EDGE = 5
FINE = 3.5
FOOT_LINE = 176
CHARCOAL = "#51445f"
BLUSH = "#ff7d92"
LEFT, RIGHT = -1, 1

# The right arm in each pose, as (elbow, hand).
POSES = {
    "down": ((60, 84), (61, 114)),
    "hip": ((88, 88), (52, 112)),
    "hold": ((56, 104), (80, 98)),
    "wave": ((76, 78), (88, 46)),
    "guard": ((74, 108), (72, 76)),
}


class Figure(NamedTuple):
    """An animal in three layers: what lies under the head, the head, and what is held in front of it."""

    body: str
    head: str
    front: str = ""

    def standing(self):
        return group(ground_shadow(0, FOOT_LINE - 1, 62, 11), *self, stroke_width=EDGE)


def symmetric(half, fill, **style):
    """A closed shape from its right half: a start on the axis, then control and end points of quadratic curves."""
    numbers = [float(number) for number in half.replace(",", " ").split()]
    points = list(zip(numbers[::2], numbers[1::2]))
    points += [(-x or 0, y) for x, y in reversed(points[:-1])]
    start, *rest = (f"{x:g} {y:g}" for x, y in points)
    return path(f"M{start} Q{' '.join(rest)} Z", fill, **style)


def solid(shape, colour, *details):
    """A shape of one colour, shaded, with details painted inside it."""
    return shaded(shape, darker(colour, 0.17), *details, dx=5, dy=7)


def patch(data, colour, **style):
    return path(data, colour, stroke=None, **style)


def spot(cx, cy, rx, ry, colour, **style):
    return ellipse(cx, cy, rx, ry, colour, stroke=None, **style)


def blob(data, colour, *details):
    return solid(path(data, colour), colour, *details)


def oval(cx, cy, rx, ry, colour, *details):
    return solid(ellipse(cx, cy, rx, ry, colour), colour, *details)


def slab(x, y, width, height, colour, radius, *details):
    return solid(rect(x, y, width, height, colour, radius), colour, *details)


def limb(data, colour, width):
    return tube(data, colour, width, EDGE)


def fluff(cx, cy, rx, ry, colour, puffs=9, size=14):
    """A woolly ball."""
    rim = (polar(0, 0, 1, i * 360 / puffs) for i in range(puffs))
    balls = (circle(cx + x * rx, cy + y * ry, size, colour) for x, y in rim)
    return merged(ellipse(cx, cy, rx, ry, colour), *balls, outline=EDGE)


def bands(colour, top, bottom, step, width):
    return line(" ".join(f"M-120 {y} Q0 {y + 14} 120 {y}" for y in range(top, bottom, step)), colour, width)


def stripes(colour, step, width, **style):
    return line(" ".join(f"M{i * step} -130 V180" for i in range(-4, 5)), colour, width, **style)


def skull(half, colour, *markings):
    return solid(symmetric(half, colour), colour, *markings, highlight(-28, -35, 17, 8, -25))


def ears(data, colour, lining=None, lining_colour=PINK):
    return mirrored(path(data, colour) + (patch(lining, lining_colour) if lining else ""))


def round_ears(x, y, radius, colour, lining):
    return mirrored(circle(x, y, radius, colour) + spot(x, y, radius * 0.58, radius * 0.58, lining))


def eye(x, y, size=1):
    return place(spot(0, 0, 8, 10.5, INK) + spot(-2.5, -4, 3.4, 3.6, WHITE) + spot(3, 4.5, 1.6, 1.6, WHITE), x, y, size)


def eyes(x=26, y=-4, whites=False, lashes=False):
    backing = mirrored(spot(x + 1, y, 12, 14, WHITE)) if whites else ""
    flicks = mirrored(line(f"M{x + 5} {y - 6} l8 -5 M{x + 6} {y - 1} l8 -1", INK, 3)) if lashes else ""
    return backing + flicks + eye(-x, y) + eye(x, y)


def brows(x=26, y=-22, slant=0, colour=INK):
    """A positive slant looks determined."""
    return mirrored(line(f"M{x - 8} {y + slant} Q{x} {y - 4} {x + 8} {y - slant}", colour, 4))


def cheeks(x=43, y=17):
    return mirrored(spot(x, y, 9.5, 6.5, BLUSH, opacity=0.55))


def nose(y=10, size=1, colour=INK):
    shape = symmetric("0 -6, 11 -6 9 0, 5 7 0 7", colour, stroke_width=2) + highlight(-2.5, -2.5, 3.5, 1.8, opacity=0.6)
    return place(shape, 0, y, size)


def smile(y=16, width=14):
    return mirrored(line(f"M0 {y} v5 q{width / 2} 9 {width} 0", INK, FINE))


def grin(y=25, width=13, depth=17):
    mouth = symmetric(f"0 {y + 2}, {width / 2} {y + 2} {width} {y - 1}, {width - 1} {y + depth} 0 {y + depth}",
                      "#8a2846", stroke_width=FINE)
    return inside(mouth, spot(0, y + depth, width * 0.7, depth * 0.45, BLUSH))


def buck_teeth(y, width=7, height=11):
    return mirrored(rect(0, y, width, height, WHITE, 2.5, stroke_width=3))


def whiskers(x=44, y=18):
    return mirrored(line(f"M{x} {y} l28 -6 M{x} {y + 7} l27 4", INK, 2.5))


def torso(colour, *details, girth=48):
    shape = symmetric(f"0 36, 20 36 {girth - 15} 44, {girth + 1} 76 {girth} 120, {girth} 148 22 148, 10 148 0 148", colour)
    return solid(shape, colour, *details, spot(0, 48, 46, 17, INK, opacity=0.15))


def skirt(colour, *details):
    return solid(symmetric("0 100, 20 100 44 98, 58 120 63 142, 34 156 0 156", colour), colour, *details)


def legs(colour, shoes=None, foot=20):
    shoe = ellipse(6 + foot, 164, foot, 10.5, shoes or colour) + highlight(4 + foot, 161, 8, 3)
    return mirrored(rect(10, 130, 26, 36, colour, 8) + shoe)


def webbed_feet(colour, leg=12):
    foot = path("M22 152 L6 173 Q14 177 20 172 Q28 179 35 172 Q44 176 50 169 Z", colour)
    return mirrored(rect(23 - leg / 2, 134, leg, 26, colour, 4) + foot)


def arm(side, pose, sleeve, width=17):
    (elbow_x, elbow_y), (x, y) = POSES[pose]
    return limb(f"M{side * 34} 68 Q{side * elbow_x} {elbow_y} {side * x} {y}", sleeve, width)


def arms(left_pose, sleeve, width=17):
    """Both arms, the right one out to hold a prop."""
    return arm(LEFT, left_pose, sleeve, width) + arm(RIGHT, "hold", sleeve, width)


def in_hand(side, pose, shape):
    x, y = POSES[pose][1]
    return place(shape, side * x, y)


def hands(left_pose, fur, prop):
    """The paws that go with `arms`, the right one round its prop."""
    paw = circle(0, 0, 12, fur)
    return in_hand(LEFT, left_pose, paw) + in_hand(RIGHT, "hold", group(prop, stroke_width=4) + paw)


def wing(side, degrees, colour):
    feathers = blob("M-8 -8 Q26 -4 22 52 Q17 62 11 53 Q5 68 -2 54 Q-22 30 -8 -8 Z", colour)
    return place(turn(feathers, -degrees), side * 42, 66, flip=side == LEFT)


def buttons(*heights, x=0, colour=GOLD):
    return group(circle(x, y, 4.5, colour, stroke_width=2.5) for y in heights)


def bow(x, y, colour, size=1, rotate=0):
    loops = mirrored(path("M0 0 L17 -11 Q24 0 17 11 Z", colour)) + circle(0, 0, 5.5, colour)
    return place(loops, x, y, size, rotate, outline=4)


def neckerchief(colour=RED, *details):
    return blob("M-38 46 H38 Q34 70 0 86 Q-34 70 -38 46 Z", colour, *details)


def scarf(colour, fringe):
    end = blob("M-30 60 L-34 108 H-11 L-9 60 Z", colour, bands(fringe, 76, 108, 14, 5))
    return end + slab(-44, 44, 88, 27, colour, 13)


def apron(colour, *details):
    return inside(symmetric("0 72, 12 72 22 72, 22 98 37 102, 38 120 36 150, 18 150 0 150", colour, stroke_width=4), *details)


def dungarees(colour):
    """Painted inside a torso."""
    straps = mirrored(tube("M18 88 L25 44", colour, 7, 3))
    bib = path("M-60 110 H-25 V82 H25 V110 H60 V160 H-60 Z", colour, stroke_width=4)
    return straps + bib + mirrored(buttons(91, x=16))


def open_jacket(colour):
    """Painted inside a torso."""
    return mirrored(path("M16 36 Q10 100 22 128 H70 V36 Z", colour, stroke_width=4))


def trousers(colour, top=120):
    """Painted inside a torso."""
    return path(f"M-70 {top} Q0 {top + 10} 70 {top} V160 H-70 Z", colour, stroke_width=4)


def wrap_collar(colour):
    return tube("M-26 48 L4 88", colour, 7, 3) + tube("M28 48 L-16 110", colour, 7, 3)
