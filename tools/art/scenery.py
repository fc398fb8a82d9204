"""Scenery that several towns use. All scenery stands on the origin: landmarks within 310 by 370, props within 210 by 235."""

from dataclasses import dataclass

from fittings import *

WATER = "#5cc4f2"
STONE = "#c9c3cf"
IRON = "#5d5578"
STRAW = "#f2cd6b"
TIMBER = "#dba468"
PINE = "#2f8f5f"
SNOW = "#f8fcff"

DAY_SKY = ("#5fb4ee", "#a5e0ff")
DUSK_SKY = ("#7a58c9", "#ffab7a")
NIGHT_SKY = ("#1f1a4d", "#6b42bd")


@dataclass
class Town:
    ground: str
    patch: str  # markings on the ground, centred on the origin
    tuft: str
    landmark: str
    props: tuple
    sky: tuple = DAY_SKY  # from overhead to the horizon


def standing(radius, *shapes):
    return group(ground_shadow(0, 0, radius, min(16, radius * 0.25)), *shapes)


def meadow(colour):
    return ellipse(-16, 6, 118, 28, colour, stroke=None) + ellipse(50, -14, 80, 22, colour, stroke=None)


def ripples(colour):
    return line("M-120 -14 q30 -18 60 0 t60 0 t60 0 M-60 22 q30 -18 60 0 t60 0 t60 0", colour, 9)


def flagstones(colour, radius=8, width=56):
    places = ((-1.5, -1), (-0.5, -1), (0.5, -1), (-2, 0), (-1, 0), (0, 0), (1, 0), (-0.5, 1), (0.5, 1))
    return group(rect(x * (width + 6), y * 28 - 11, width, 22, colour, radius, stroke=None) for x, y in places)


def grass(colour):
    return line("M-14 14 l-6 -20 M0 14 v-28 M14 14 l6 -20", colour, 5)


def pebbles(colour):
    return group(ellipse(x, y, size, size * 0.65, colour, stroke=None) for x, y, size in ((-14, 6, 13), (14, 10, 8), (8, -10, 7)))


def fallen_leaves(*colours):
    places = ((-18, 6, 20), (10, -10, -40), (16, 14, 80))
    return group(
        place(path("M-11 0 Q0 -11 11 0 Q0 11 -11 0 Z", colours[i % len(colours)], stroke=None), x, y, rotate=angle)
        for i, (x, y, angle) in enumerate(places)
    )


def trunk(height, colour=WOOD):
    return form(f"M-20 0 Q-10 -20 -12 {-height} H12 Q10 -20 20 0 Z", colour, dx=7, dy=0)


def tree(colour, *decoration):
    return standing(64, trunk(100), foliage(colour, (0, -174, 50), (-44, -128, 44), (44, -128, 44), (0, -112, 44)), *decoration)


def fruit(colour):
    return group(ball(x, y, 11, colour) for x, y in ((-48, -124), (-12, -176), (26, -150), (52, -112), (-6, -110)))


def bush(colour, bloom):
    return standing(
        76,
        foliage(colour, (0, -56, 42), (-42, -32, 32), (42, -32, 32), (0, -28, 28)),
        (flower(x, y, bloom, 9) for x, y in ((-42, -36), (-6, -68), (12, -28), (46, -44))),
    )


def pine(colour=PINE, snowy=False):
    def tier(half, y):
        cap = path(f"M-90 {y - 110} H90 V{y - 30} " + "q-15 22 -30 0 " * 6 + "Z", SNOW, stroke=None) if snowy else ""
        return form(
            f"M{-half} {y} Q{-half * 0.4} {y - 44} 0 {y - 92} Q{half * 0.4} {y - 44} {half} {y} Q0 {y + 18} {-half} {y} Z",
            colour,
            cap,
        )

    return standing(66, trunk(50), tier(80, -38), tier(64, -86), tier(46, -134))


def palm(colour=LEAF):
    frond = form("M0 0 Q40 -46 88 4 Q44 -10 0 0 Z", colour, dy=6)
    crown = group(mirrored(turn(frond, angle)) for angle in (-42, 34, -4))
    stem = form("M-26 0 Q-26 -90 -6 -160 H12 Q0 -80 8 0 Z", TIMBER, courses(-30, 20, -140, 0, 22, WOOD), dx=6, dy=0)
    return standing(56, stem, place(crown, 4, -160), ball(-8, -150, 12, WOOD), ball(16, -148, 12, WOOD))


def rocks(colour=STONE):
    return standing(
        84,
        form("M-72 0 L-62 -52 L-22 -84 L26 -70 L48 0 Z", colour, highlight(-30, -58, 18, 8, -35), dx=14, dy=8),
        form("M20 4 L32 -32 L62 -40 L82 4 Z", colour, dx=8, dy=6),
    )


def lamp_post(colour=IRON, *decoration):
    head = path("M-22 -196 H22 L14 -154 H-14 Z", BULB, stroke_width=5) + path(
        "M-28 -196 L0 -218 L28 -196 Z", colour, stroke_width=5
    )
    return standing(
        34,
        circle(0, -178, 48, BULB, stroke=None, opacity=0.35),
        tube("M0 -10 V-150", colour, 8, 4),
        block(-17, -26, 34, 26, colour),
        head,
        *decoration,
    )


def bench(colour):
    return standing(
        84,
        tube("M-56 0 V-86 M56 0 V-86", IRON, 6, 4),
        (block(-74, y, 148, 20, colour, 6) for y in (-96, -72)),
        block(-82, -42, 164, 20, colour),
    )


def pond(rx, ry, *details, y=None, colour=WATER):
    y = -ry + 10 if y is None else y
    waves = line(
        f"M{-rx * 0.66} {y + ry * 0.2} q9 -7 18 0 t18 0 M{rx * 0.25} {y + ry * 0.5} q9 -7 18 0 t18 0", WHITE, 4, opacity=0.8
    )
    return shaded(ellipse(0, y, rx, ry, colour), darker(colour, 0.18), waves, dy=-10) + group(*details)


def lily_pad(x, y, bloom=PINK):
    return ellipse(x, y, 20, 10, LEAF, stroke_width=4) + flower(x, y - 7, bloom)


def log_pile():
    ends = ((-44, -22), (0, -22), (44, -22), (-22, -60), (22, -60), (0, -98))
    logs = (
        circle(x, y, 22, WOOD) + circle(x, y, 15, "#f0cf9a", stroke=None) + circle(x, y, 7, None, stroke=WOOD, stroke_width=3)
        for x, y in ends
    )
    return standing(80, logs)


def toadstools(colour):
    cap = form(
        "M-50 -44 C-48 -110 48 -110 50 -44 Q0 -32 -50 -44 Z", colour, dots(((-24, -62), (4, -78), (26, -58)), 8, CREAM), dy=8
    )
    one = block(-15, -48, 30, 48, CREAM, 12) + cap
    return standing(76, place(one, -20, 0), small(one, 52, 4, 0.6))


def hay_bale():
    ties = line("M-36 -70 V0 M36 -70 V0", WOOD, 5) + line("M-60 -44 h14 M-14 -28 h22 M-8 -48 h24 M46 -34 h14", GOLD_SHADE, 3)
    return block(-72, -64, 144, 64, STRAW, 14, ties)
