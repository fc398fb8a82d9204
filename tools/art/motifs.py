"""The objects that icons, glyphs, cards and store pictures are made of.

Each is drawn round the origin and fills a box of about 116 by 116.
"""

from svg import *

COLA, COLA_SHADE = "#8a4a2b", "#62301f"
PALE_GOLD = "#fff0a8"
PALE_GREEN = "#c9f7c4"
SKY = "#bfe9ff"
SLATE, SLATE_SHADE = "#8d8aa8", "#666285"
BARE = {"stroke": None}


def gleam(data, width=6):
    """A stroke of reflected light."""
    return line(data, WHITE, width, opacity=0.55)


def soft_star(cx, cy, radius, colour, inner=0.5):
    """A star with rounded tips and no outline, for emblems."""
    return star(cx, cy, radius, colour, inner=inner, stroke=colour, stroke_width=radius * 0.22)


def sparkle(cx, cy, radius, colour=WHITE, **style):
    r, waist = radius, radius * 0.16
    shape = path(f"M0 {-r} Q{waist} {-waist} {r} 0 Q{waist} {waist} 0 {r} Q{-waist} {waist} {-r} 0 Q{-waist} {-waist} 0 {-r}Z",
                 colour, **{**BARE, **style})
    return place(shape, cx, cy)


def rays(cx, cy, radius, count, fill, **style):
    step = 360 / count
    wedges = (" L".join("{:.1f} {:.1f}".format(*polar(cx, cy, radius, (i + side) * step)) for side in (-0.25, 0.25))
              for i in range(count))
    return path(" ".join(f"M{cx} {cy} L{wedge}Z" for wedge in wedges), fill, **BARE, **style)


def halo(cx, cy, radius, colour=WHITE, opacity=0.8):
    return circle(cx, cy, radius, radial_gradient((0, colour, opacity), (0.45, colour, opacity * 0.55), (1, colour, 0)), **BARE)


def disc(colour, shade, *details, radius=54):
    return shaded(circle(0, 0, radius, colour), shade, highlight(-16, -32, 22, 10, -25), *details, dy=9)


def bill():
    corners = (circle(x, y, 9, GREEN_SHADE, **BARE) for x in (-52, 52) for y in (-29, 29))
    return inside(rect(-52, -29, 104, 58, GREEN, 8), rect(-42, -20, 84, 40, None, 6, stroke=PALE_GREEN, stroke_width=3),
                  group(corners), circle(0, 0, 16, PALE_GREEN, **BARE), soft_star(0, 1, 9, GREEN_SHADE),
                  mirrored(circle(29, 0, 4, PALE_GREEN, **BARE)))


def cash():
    under = rect(-52, -29, 104, 58, GREEN_SHADE, 8)
    return place(under, 2, 12, rotate=-8) + place(bill(), -1, -7, rotate=-14)


def bundle():
    """A banded wad of notes."""
    return (rect(-52, -20, 104, 58, GREEN_SHADE, 8) + line("M-42 28 H42", PALE_GREEN, 3) + place(bill(), 0, -10)
            + shaded(rect(-13, -41, 26, 81, CREAM, 4), CREAM_SHADE, dy=20))


def coin():
    return disc(GOLD, GOLD_SHADE, circle(0, -1, 36, "#f5ad28", stroke=PALE_GOLD, stroke_width=4),
                soft_star(0, 4, 22, "#cf8517"), soft_star(0, 0, 22, PALE_GOLD), gleam("M-43 -14 A45 45 0 0 1 -22 -40", 5))


def flat_coin():
    """A coin lying down, for stacks and heaps."""
    milling = line("M-36 20 v6 M-18 25 v7 M0 27 v7 M18 25 v7 M36 20 v6", GOLD_SHADE, 4)
    edge = path("M-50 0 A50 21 0 0 1 50 0 V20 A50 21 0 0 1 -50 20Z", "#f7b52e")
    return (inside(edge, milling, ellipse(0, 0, 50, 21, "#ffdb63", stroke=GOLD_SHADE, stroke_width=3))
            + ellipse(0, 0, 32, 11, "#f5ad28", stroke=PALE_GOLD, stroke_width=4))


def fizz(cx, cy, colour, scale=1):
    """The three bubbles that are the cola's emblem."""
    bubbles = (circle(x, y, radius, colour, **BARE) for x, y, radius in ((-5, 2, 8), (8, -6, 4.5), (10, 6, 3)))
    return place(group(bubbles), cx, cy, scale)


def cola():
    bottle = path("M-9 -48 H9 C9 -26 25 -24 25 -4 C25 8 22 18 22 26 C22 34 25 38 25 45 Q25 56 13 56 H-13 Q-25 56 -25 45 "
                  "C-25 38 -22 34 -22 26 C-22 18 -25 8 -25 -4 C-25 -24 -9 -26 -9 -48Z", COLA)
    label = rect(-30, -3, 60, 33, RED, stroke_width=3) + fizz(0, 14, CREAM)
    return (shaded(bottle, COLA_SHADE, label, gleam("M-7 -26 Q-15 -18 -16 -11 M-15 38 V45", 5), dx=7, dy=6)
            + rect(-13, -57, 26, 13, RED, 5))


def tilted_cola():
    bubbles = (circle(x, y, r, SKY, stroke_width=3) for x, y, r in ((-28, -36, 8), (-14, -52, 5), (42, -14, 6)))
    return turn(cola(), 16) + group(bubbles)


def paw(colour, **style):
    toes = (turn(ellipse(0, -38, 12, 16, colour, **style), angle, 0, 18) for angle in (-48, -16, 16, 48))
    return group(toes) + path("M0 -8 C16 -8 22 6 31 17 C42 34 26 48 12 43 Q0 39 -12 43 C-26 48 -42 34 -31 17 "
                              "C-22 6 -16 -8 0 -8Z", colour, **style)


def card(colour=BLUE, shade=BLUE_SHADE):
    return (rect(-38, -52, 76, 104, CREAM, 12) + rect(-28, -42, 56, 84, shade, 6, **BARE)
            + rect(-28, -42, 56, 72, colour, 6, **BARE) + place(paw(CREAM, **BARE), 0, 0, 0.42))


def cards():
    return (place(card(VIOLET, VIOLET_SHADE), -23, 0, 0.76, -20) + place(card(ORANGE, ORANGE_SHADE), 23, 0, 0.76, 20)
            + place(card(), 0, 4, 0.88))


def arrow(colour=GREEN, shade=GREEN_SHADE, rotate=0):
    """Points up, or wherever `rotate` turns it, always lit from above."""
    outline = "M-5 -52 Q0 -57 5 -52 L48 -4 Q52 4 44 4 H23 V44 Q23 52 15 52 H-15 Q-23 52 -23 44 V4 H-44 Q-52 4 -48 -4Z"
    return shaded(path(outline, colour, transform=f"rotate({rotate})"), shade, turn(gleam("M-2 -38 L-24 -13"), rotate), dy=9)


def bolt():
    return shaded(path("M-6 -55 H32 L13 -14 H42 L-20 56 L-7 10 H-38Z", GOLD), GOLD_SHADE, gleam("M1 -44 L-19 -3"), dx=8, dy=4)


def fast_forward(colour=GREEN, shade=GREEN_SHADE):
    triangle = shaded(path("M-26 -32 Q-26 -42 -18 -36 L26 -5 Q32 0 26 5 L-18 36 Q-26 42 -26 32Z", colour), shade, dy=10)
    return place(triangle, 24) + place(triangle, -22)


def clock(colour=BLUE, shade=BLUE_SHADE):
    ticks = (turn(line("M0 -32 V-28", CREAM_SHADE, 4), hour * 30) for hour in range(12))
    return (disc(colour, shade) + circle(0, 0, 39, CREAM, stroke_width=4) + group(ticks)
            + line("M0 -23 V0 L16 10", INK, 7) + circle(0, 0, 5, RED, stroke_width=3))


def stopwatch(colour=BLUE, shade=BLUE_SHADE):
    return (rect(-6, -50, 12, 18, STEEL) + rect(-16, -58, 32, 13, GOLD, 6) + turn(rect(-8, -49, 16, 18, GOLD, 4), 45, 0, 10)
            + place(clock(colour, shade), 0, 10, 0.88))


def alarm_clock():
    bell = turn(circle(0, -58, 4, GOLD_SHADE) + shaded(path("M-21 -36 A21 19 0 0 1 21 -36Z", GOLD), GOLD_SHADE, dy=6), 35, 0, 8)
    return mirrored(bell + tube("M22 40 L32 53", GOLD, 6, 3)) + place(clock(RED, RED_SHADE), 0, 8, 0.84)


def hourglass():
    glass = path("M-29 -44 H29 C31 -14 8 -8 7 0 C8 8 31 14 29 44 H-29 C-31 14 -8 8 -7 0 C-8 -8 -31 -14 -29 -44Z", SKY)
    sand = path("M-30 -24 H30 L2 2 V20 Q16 24 30 38 V46 H-30 V38 Q-16 24 -2 20 V2Z", GOLD, **BARE)
    caps = (shaded(rect(-40, y, 80, 15, VIOLET, 7), VIOLET_SHADE, dy=6) for y in (-56, 41))
    return inside(glass, sand, gleam("M-20 -36 Q-19 -24 -11 -16", 4)) + group(caps)


def tap():
    """A gloved finger striking."""
    burst = (turn(tube("M-10 -52 V-47", GOLD, 6, 3), angle, -10, -24) for angle in (-95, -48, 0, 48))
    glove = path("M-21 -24 A11 11 0 0 1 1 -24 V-4 Q10 -12 16 -1 Q26 -7 31 4 Q44 0 44 14 V26 Q44 40 32 46 H-8 "
                 "L-39 18 C-46 6 -32 0 -21 14Z", WHITE)
    return (group(burst) + shaded(glove, STEEL, line("M1 -4 V10 M16 -1 V11 M31 4 V13", INK, 4), dy=10)
            + rect(-13, 42, 50, 15, RED, 6))


def layers():
    """Several at once."""
    sheet = "M0 -28 L52 -3 V5 L0 30 L-52 5 V-3Z"
    tints = ((24, ORANGE, ORANGE_SHADE), (0, GOLD, GOLD_SHADE), (-24, CREAM, CREAM_SHADE))
    return group(place(shaded(path(sheet, colour), shade, dy=9), 0, y) for y, colour, shade in tints)


def big_star(colour=GOLD, shade=GOLD_SHADE):
    corners = [polar(0, 5, 34 if i % 2 else 64, i * 36) for i in range(10)]
    steps = []
    for i in range(0, 10, 2):
        (x, y), before, after = corners[i], corners[i - 1], corners[i + 1]
        near = [f"{x + (px - x) * 0.28:.1f} {y + (py - y) * 0.28:.1f}" for px, py in (before, after)]
        steps.append(f"{near[0]} Q{x:.1f} {y:.1f} {near[1]} L{after[0]:.1f} {after[1]:.1f}")
    return shaded(path("M" + " L".join(steps) + "Z", colour), shade, gleam("M-2 -36 L-12 -16 L-34 -11", 5), dx=3, dy=10)


def gear(colour=STEEL, shade=STEEL_SHADE):
    tooth = ((-15, 40), (-9, 55), (9, 55), (15, 40))
    outline = polygon((polar(0, 0, radius, i * 45 + angle) for i in range(8) for angle, radius in tooth), colour)
    return shaded(outline, shade, dy=7) + circle(0, 0, 26, shade, **BARE) + circle(0, 0, 15, PURPLE)


def padlock():
    return (tube("M-23 0 V-24 A23 25 0 0 1 23 -24 V0", STEEL, 11)
            + shaded(rect(-43, -12, 86, 67, GOLD, 16), GOLD_SHADE, gleam("M-31 10 V4 Q-31 -1 -24 -1"))
            + circle(0, 13, 10, INK, **BARE) + line("M0 15 V32", INK, 9))


def crown():
    outline = path("M-42 38 L-50 -20 L-22 2 L0 -36 L22 2 L50 -20 L42 38Z", GOLD)
    pearls = (circle(x, y, 8, PALE_GOLD) for x, y in ((-49, -24), (0, -40), (49, -24)))
    return (shaded(outline, GOLD_SHADE, dx=8, dy=0) + group(pearls) + rect(-46, 30, 92, 16, GOLD_SHADE, 7)
            + path("M0 -3 L9 10 L0 23 L-9 10Z", RED, stroke_width=4))


def gem(colour, shade):
    return inside(path("M-28 -38 H28 L52 -10 L0 48 L-52 -10Z", colour), path("M20 -10 H54 L0 48Z", shade, **BARE),
                  path("M-54 -10 L-28 -40 H28 L54 -10Z", lighter(colour), **BARE),
                  line("M-28 -38 L-20 -10 L0 -38 L20 -10 L28 -38 M-20 -10 L0 48", WHITE, 3, opacity=0.6))


def bow(colour, shade):
    loop = shaded(path("M0 16 C10 -36 62 -38 54 0 C50 20 20 20 0 16Z", colour), shade, dy=8)
    return mirrored(loop + line("M12 8 Q22 -4 34 -6", shade, 5)) + rect(-12, 0, 24, 23, colour, 8)


def gift():
    ribbon = rect(-10, -30, 20, 90, GOLD, stroke_width=4)
    return (place(bow(GOLD, GOLD_SHADE), 0, -38, 0.72) + shaded(rect(-42, -6, 84, 60, RED, 8), RED_SHADE, ribbon, dx=8, dy=8)
            + inside(rect(-50, -24, 100, 26, lighter(RED, 0.15), 8), ribbon))


def sack(colour=ROAD, shade=CREAM_SHADE):
    return (shaded(path("M-14 -28 L-29 -50 Q-14 -58 -8 -48 Q0 -60 8 -48 Q14 -58 29 -50 L14 -28Z", colour), shade, dy=6)
            + shaded(path("M-15 -28 C-40 -12 -52 12 -50 30 C-48 52 -24 54 0 54 C24 54 48 52 50 30 C52 12 40 -12 15 -28Z", colour),
                     shade, highlight(-28, 4, 7, 17, 30, 0.5), dx=6, dy=9) + rect(-21, -34, 42, 12, RED, 6))


def money_bag():
    return sack() + place(bill(), 0, 17, 0.58, -10)


def _eyes(y, spread):
    eye = circle(spread, y, 6, INK, **BARE) + circle(spread - 2, y - 2, 2, WHITE, **BARE)
    return mirrored(eye + ellipse(spread + 12, y + 12, 6, 4, PINK, **BARE, opacity=0.8))


def fox():
    ear = path("M10 -26 L43 -54 Q54 -30 43 -4Z", ORANGE) + path("M26 -24 L40 -38 Q43 -28 40 -16Z", CREAM, **BARE)
    head = path("M0 -32 C30 -32 46 -14 48 6 L57 20 C40 44 20 52 0 52 C-20 52 -40 44 -57 20 L-48 6 C-46 -14 -30 -32 0 -32Z", ORANGE)
    muzzle = path("M-60 18 Q-24 4 0 24 Q24 4 60 18 V60 H-60Z", CREAM, **BARE)
    snout = ellipse(0, 23, 6, 4.5, INK, **BARE) + line("M-9 32 q5 5 9 -2 q4 7 9 2", INK, 3)
    return mirrored(ear) + inside(head, muzzle, highlight(-16, -19, 16, 6, -15)) + _eyes(6, 19) + snout


def _shoulders(shirt):
    return shaded(path("M-40 56 C-40 10 40 10 40 56Z", shirt), darker(shirt), dy=8)


def customer():
    """The bust of a duck, the fair's most faithful visitor."""
    feathers = "#ffe270"
    tuft = path("M-14 -38 Q-24 -58 -4 -52 Q16 -66 14 -38Z", feathers)
    beak = path("M-17 5 Q0 -10 17 5 Q8 20 0 21 Q-8 20 -17 5Z", ORANGE, stroke_width=4) + line("M-15 6 Q0 12 15 6", INK, 3)
    return _shoulders(BLUE) + tuft + shaded(ellipse(0, -7, 42, 38, feathers), GOLD, dy=7) + _eyes(-13, 17) + beak


def _koala(fur, shirt):
    ear = circle(33, -32, 18, fur) + circle(34, -33, 9, PINK, **BARE)
    return (_shoulders(shirt) + mirrored(ear) + shaded(ellipse(0, -8, 40, 36, fur), darker(fur, 0.12), dy=6) + _eyes(-12, 20)
            + ellipse(0, 0, 9, 12, INK, **BARE))


def crowd():
    return (place(_koala(STEEL, RED), -27, -20, 0.62) + place(_koala(CREAM_SHADE, GREEN), 27, -20, 0.62)
            + place(customer(), 0, 16, 0.74))


def awning(colour):
    """A striped, scalloped roof across the top of the box."""
    stripes = (path(f"M{i * 16 - 8} -50 h16 L{i * 22 + 11} -22 v4 a11 11 0 0 1 -22 0 v-4Z", CREAM if i % 2 else colour,
                    stroke_width=3) for i in range(-2, 3))
    return group(stripes) + path("M-40 -50 H40 L55 -22 v4" + " a11 11 0 0 1 -22 0" * 5 + " v-4Z")


def stall(colour=RED, shade=RED_SHADE):
    goods = (circle(x, 12, 8, tint, stroke_width=3) for x, tint in ((-19, GOLD), (0, PINK), (19, GREEN)))
    return (rect(-42, -26, 84, 50, CREAM) + rect(-33, -26, 66, 50, "#6b4a6e", stroke_width=3) + group(goods)
            + shaded(rect(-44, 22, 88, 33, colour, 6), shade, rect(-18, 34, 36, 11, CREAM, 5, **BARE), dy=8)
            + rect(-51, 17, 102, 11, ROAD, 5) + awning(colour))


def shopping_bag():
    bag = shaded(path("M-38 -24 H38 L47 46 Q48 55 38 55 H-38 Q-48 55 -47 46Z", TEAL), TEAL_SHADE, dx=8, dy=9)
    return (place(cola(), 23, -25, 0.56, 16) + place(bill(), -17, -27, 0.56, -68) + bag + soft_star(0, 30, 13, PALE_GOLD)
            + tube("M-20 -10 C-20 16 20 16 20 -10", CREAM, 5, 3))


def hammer():
    head = shaded(rect(-36, -52, 72, 36, STEEL, 9), STEEL_SHADE, gleam("M-24 -42 H6"), dy=10)
    return place(shaded(rect(-9, -24, 18, 84, WOOD, 8), WOOD_SHADE, rect(-12, 28, 24, 40, RED, stroke_width=3), dx=6, dy=0) + head,
                 -4, 2, rotate=38)


def paint_roller():
    return turn(tube("M34 -34 H48 V-6 L0 4 V18", STEEL, 5, 4) + rect(-9, 16, 18, 42, GOLD, 8)
                + shaded(rect(-46, -52, 84, 35, PINK, 11), PINK_SHADE, gleam("M-34 -41 H4"), dy=10)
                + path("M-34 -20 V-6 a7 7 0 0 0 14 0 V-20", PINK_SHADE, stroke_width=4), -10)


def flag():
    cloth = path("M-30 -46 C0 -60 18 -30 52 -44 V10 C18 24 0 -6 -30 8Z", RED)
    return (ellipse(-30, 48, 24, 9, GRASS) + shaded(cloth, RED_SHADE, soft_star(10, -19, 13, PALE_GOLD), dy=8)
            + tube("M-32 -46 V45", CREAM, 7, 5) + circle(-32, -50, 8, GOLD))


def boxing_glove():
    fist = path("M-24 28 C-42 10 -44 -52 4 -52 C46 -52 48 0 28 28Z", RED)
    thumb = path("M-10 -2 C-18 -22 -48 -22 -46 2 C-45 16 -34 26 -22 30", RED)
    return place(shaded(fist, RED_SHADE, gleam("M-14 -34 Q-4 -44 10 -41"), dx=8, dy=6) + thumb
                 + shaded(rect(-27, 26, 58, 27, CREAM, 8), CREAM_SHADE, soft_star(2, 39, 7, RED), dy=7), 2, 0, rotate=24)


def turning_arrow(colour):
    """Half a turn, clockwise over the top."""
    return path("M-50 -8 A51 51 0 0 1 33 -38 L45 -48 L50 -6 L8 -13 L18 -23 A30 30 0 0 0 -29 -8Z", colour)
