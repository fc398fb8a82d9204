"""The towns of water and sand."""

import math

from scenery import *

CACTUS = "#56b870"
MESA = "#d9744a"


def life_ring(x, y, radius):
    quarter = radius * math.pi / 4
    return group(
        circle(x, y, radius, None, stroke_width=radius * 0.6 + 9),
        circle(x, y, radius, None, stroke=WHITE, stroke_width=radius * 0.6),
        circle(
            x, y, radius, None, stroke=RED, stroke_width=radius * 0.6, stroke_dasharray=f"{quarter:.1f}", stroke_linecap="butt"
        ),
    )


def gull(x, y):
    return place(
        group(
            line("M-4 0 v-14 M6 0 v-14", ORANGE_SHADE, 4),
            path("M24 -54 l18 5 l-18 5 Z", GOLD, stroke_width=3),
            merged(path("M-38 -36 H22 Q24 -10 0 -12 Q-22 -12 -38 -36 Z", WHITE), circle(14, -48, 13, WHITE), outline=4),
            path("M-32 -36 H6 Q-4 -14 -32 -36 Z", STEEL_SHADE, stroke_width=3),
            circle(17, -51, 2.5, INK, stroke=None),
        ),
        x,
        y,
    )


def harbour_walk():
    beams = mirrored(path("M20 -286 L150 -322 V-246 Z", BULB, stroke=None, opacity=0.65))
    lighthouse = group(
        pond(150, 44),
        beams,
        place(rocks(), -48, -18),
        place(rocks(), 48, -16, flip=True),
        form("M-58 -34 L-38 -250 H38 L58 -34 Q0 -22 -58 -34 Z", WHITE, courses(-70, 70, -206, -100, 84, RED, 42), dx=12, dy=0),
        arch(0, -30, 32, 52, BLUE_SHADE),
        pane(-28, -306, 56, 48, BULB),
        block(-54, -262, 108, 18, IRON),
        ball(0, -346, 8, GOLD),
        form("M-40 -304 Q0 -378 40 -304 Z", RED, dy=7),
    )
    boat = pond(
        102,
        38,
        line("M0 -50 V-214", INK, 6),
        form("M8 -204 Q70 -140 74 -76 H8 Z", WHITE, line("M0 -112 H80", RED, 16), dy=0),
        form("M-8 -180 L-66 -76 H-8 Z", GOLD, dy=0),
        form(
            "M-80 -64 H84 Q70 -20 44 -20 H-46 Q-70 -20 -80 -64 Z",
            BLUE_SHADE,
            dots(((-32, -46), (0, -46), (32, -46)), 6, WHITE),
            dy=6,
        ),
    )
    piles = standing(
        76,
        line("M-46 -60 Q0 -26 46 -50", CREAM_SHADE, 8),
        block(-66, -112, 44, 112, WOOD, 10),
        block(26, -84, 42, 84, WOOD, 10),
        life_ring(-44, -54, 26),
        gull(44, -84),
    )
    cargo = standing(96, crate(-34, 0, 104, 66, TIMBER), crate(-28, -64, 76, 54, BLUE), barrel(56, 4, 62, 80), gull(-30, -118))
    anchor = standing(
        70,
        turn(
            group(
                circle(0, -162, 17, None, stroke_width=19),
                circle(0, -162, 17, None, stroke=STEEL_SHADE, stroke_width=9),
                tube("M0 -142 V-12 M-34 -116 H34 M-60 -60 Q-52 -10 0 -10 Q52 -10 60 -60", STEEL_SHADE, 14, 5),
                mirrored(path("M42 -54 L64 -86 L78 -48 Z", STEEL_SHADE, stroke_width=5)),
            ),
            8,
        ),
    )
    buoy = pond(
        80,
        32,
        form("M-34 -30 L-18 -120 H18 L34 -30 Z", RED, line("M-40 -78 H40", WHITE, 22), dy=0),
        ball(0, -134, 16, BULB),
        block(-48, -42, 96, 24, GOLD, 12),
    )
    return Town("#a9c7d6", flagstones("#98b8ca", 3, 60), pebbles("#8aabc0"), lighthouse, (piles, cargo, boat, anchor, buoy))


def sunny_beach():
    tower = group(
        pond(150, 40),
        ellipse(0, -30, 104, 24, "#ffe9ad", stroke_width=4),
        tube("M-66 -26 L-52 -150 M66 -26 L52 -150 M-62 -50 L54 -130 M62 -50 L-54 -130", CREAM, 8, 4),
        block(-70, -256, 140, 110, TEAL, 4, uprights(-50, 70, -256, -146, 40, WHITE, 18)),
        pane(-44, -234, 88, 42),
        block(-94, -156, 188, 18, WOOD),
        pennant(0, -302, RED, 52),
        form("M-98 -248 L0 -308 L98 -248 Z", RED),
        life_ring(52, -150, 24),
        gull(-76, -156),
    )
    lounge = standing(
        90,
        path("M-70 -26 H60 L90 10 H-96 Z", BLUE, stroke_width=5),
        line("M-44 -22 l-14 28 M0 -22 v28 M40 -22 l14 28", WHITE, 9),
        turn(parasol(-6, -12, RED, 190, 84), 6),
        ball(
            66, -18, 24, WHITE, path("M66 -44 Q40 -18 66 8 Q52 -18 66 -44 M66 -44 Q100 -18 66 8 Q82 -18 66 -44", RED, stroke=RED)
        ),
    )
    sand = "#f0bf66"

    def turret(x, height):
        return form(f"M{x - 26} 0 L{x - 22} {-height} h11 v11 h7 v-11 h9 v11 h7 v-11 h11 L{x + 26} 0 Z", sand, dx=8, dy=0)

    castle = standing(
        92,
        pennant(0, -122, RED, 46),
        turret(0, 130),
        block(-50, -60, 100, 60, sand, 2),
        turret(-58, 90),
        turret(58, 90),
        arch(0, 0, 32, 42, WOOD_SHADE, stroke_width=4),
    )
    boards = standing(
        70,
        (
            place(
                form("M-22 0 Q-44 -120 0 -196 Q44 -120 22 0 Z", colour, line("M0 0 V-196", WHITE, 11), dx=6, dy=0),
                x,
                0,
                rotate=tilt,
            )
            for x, tilt, colour in ((-28, -9, PINK_SHADE), (30, 9, TEAL))
        ),
    )
    claw = tube("M34 -30 q26 -4 28 -28", RED, 6, 4) + path(
        "M62 -54 q-26 -14 -10 -38 l10 16 l10 -16 q16 24 -10 38 Z", RED, stroke_width=4
    )
    crab = standing(
        66,
        mirrored(line("M30 -16 l26 4 l6 12 M24 -10 l16 12", INK, 5) + claw + line("M14 -44 v-14", INK, 5)),
        solid(ellipse(0, -28, 42, 26, RED), RED, dy=8),
        mirrored(circle(14, -62, 9, WHITE, stroke_width=4) + circle(13, -62, 3.5, INK, stroke=None)),
        line("M-9 -32 q9 9 18 0", INK, 4),
    )
    return Town(
        "#ffe08f", ripples("#f5cd74"), star(0, 0, 17, "#ff9f80", stroke="#ff9f80"), tower, (palm(), lounge, castle, boards, crab)
    )


def desert_stop():
    strata = courses(-150, 150, -230, 0, 52, lighter(MESA, 0.22), 14)
    mesa = standing(
        148,
        star(80, -292, 66, BULB, 12, 0.72, stroke_width=4),
        ball(80, -292, 38, GOLD),
        form(
            "M-146 0 L-118 -110 L-104 -268 H-6 L6 -196 H96 L116 -90 L146 0 H62 Q58 -116 4 -116 Q-48 -116 -52 0 Z",
            MESA,
            strata,
            dx=14,
            dy=0,
        ),
        small(saguaro(), 8, 6, 0.42),
        small(rocks(MESA), 108, 10, 0.5),
    )
    pads = ((-34, -84, 22, -28), (32, -92, 24, 24), (0, -40, 34, 0))
    pear = standing(
        60,
        (
            turn(
                solid(
                    ellipse(x, y, size, size * 1.25, CACTUS),
                    CACTUS,
                    dots(((x - 8, y - 8), (x + 9, y), (x - 2, y + 12)), 2.5, CREAM),
                    dy=7,
                ),
                tilt,
                x,
                y,
            )
            for x, y, size, tilt in pads
        ),
        flower(44, -122, PINK_SHADE, 9),
        flower(-48, -110, GOLD, 8),
    )
    wagon = standing(
        98,
        form(
            "M-72 -66 Q-104 -170 -64 -168 Q0 -154 64 -168 Q104 -170 72 -66 Z",
            CREAM,
            uprights(-40, 40, -170, -60, 40, CREAM_SHADE, 5),
        ),
        crate(0, -36, 164, 38),
        spoked_wheel(-48, -30, 33, TIMBER),
        spoked_wheel(50, -30, 33, TIMBER),
    )
    tank = standing(
        70,
        tube("M-50 0 L-38 -100 M50 0 L38 -100 M-46 -16 L40 -90 M46 -16 L-40 -90", WOOD_SHADE, 6, 4),
        barrel(0, -100, 112, 80, TIMBER),
        block(-62, -108, 124, 14, WOOD),
        form("M-62 -176 L0 -222 L62 -176 Z", TEAL),
    )
    return Town(
        "#f0ae6b", ripples("#e39c58"), pebbles("#cf8548"), mesa, (standing(54, saguaro()), pear, wagon, tank, rocks(MESA))
    )


def saguaro():
    arms = "M-58 -146 v34 q0 28 50 28 M58 -170 v36 q0 28 -50 28"
    return group(
        line(arms, INK, 40),
        line("M0 -18 V-190", INK, 54),
        line(arms, CACTUS, 28),
        line("M0 -18 V-190", CACTUS, 42),
        line("M-8 -14 V-190 M9 -14 V-190 M-58 -146 v34 M58 -170 v36", darker(CACTUS), 4),
        flower(12, -210, PINK, 8),
    )


def canal_house(x, height, colour, stepped):
    gable = "h12 v-20 h12 v-20 h40 v20 h12 v20 h12" if stepped else "q22 -4 22 -28 q22 -34 44 0 q0 24 22 28"
    windows = (pane(x + dx, y, 24, 32, GLASS, 3) for dx in (-32, 8) for y in range(14 - height, -110, 48))
    return group(
        form(f"M{x - 44} -50 V{-height} {gable} V-50 Z", colour, dx=8, dy=0),
        windows,
        circle(x, -height - 14, 8, CREAM, stroke_width=4),
        arch(x, -50, 28, 42, CREAM, stroke_width=4),
    )


def tulips():
    def tulip(x, y, colour):
        return line(f"M{x} {y} V-30", GREEN_SHADE, 6) + path(
            f"M{x - 13} {y - 26} l7 8 l6 -10 l6 10 l7 -8 q4 30 -13 30 t-13 -30 Z", colour, stroke_width=4
        )

    blooms = (tulip(x, -74 - i % 2 * 22, (RED, GOLD, PINK)[i % 3]) for i, x in enumerate(range(-60, 61, 24)))
    return standing(88, blooms, foliage(LEAF, *((x, -40, 15) for x in range(-60, 61, 24))), block(-80, -38, 160, 38, BLUE_SHADE))


def canal_quarter():
    water = block(
        -152,
        -50,
        304,
        64,
        WATER,
        18,
        line("M-120 -14 q10 -8 20 0 t20 0 M60 -8 q10 -8 20 0 t20 0 M-30 -20 q10 -8 20 0 t20 0", WHITE, 4),
    )
    houses = group(
        canal_house(-92, 250, TEAL, True),
        canal_house(92, 240, GOLD, True),
        canal_house(0, 300, RED, False),
        water,
        block(-150, -58, 300, 18, STONE),
    )
    gondola = pond(
        104,
        38,
        tube("M56 -40 V-160", WHITE, 10, 4),
        line("M56 -48 V-160", RED, 10, stroke_dasharray="14 14", stroke_linecap="butt"),
        block(-34, -74, 46, 34, RED),
        form(
            "M-92 -98 Q-70 -48 0 -50 Q70 -48 92 -90 Q90 -16 0 -18 Q-90 -16 -92 -98 Z",
            IRON,
            line("M-70 -46 Q0 -26 70 -44", GOLD, 4),
            dy=0,
        ),
    )
    bridge = pond(
        104,
        38,
        form(
            "M-96 -18 V-66 Q0 -140 96 -66 V-18 H52 Q48 -72 0 -72 Q-48 -72 -52 -18 Z",
            CREAM,
            bricks(-100, 100, -110, -10, CREAM_SHADE),
            dy=0,
        ),
        tube("M-94 -72 Q0 -146 94 -72", ORANGE_SHADE, 9, 4),
    )
    tyres = group(circle(x, -36, 33, None, stroke_width=8) + circle(x, -36, 5, INK) for x in (-54, 54))
    bicycle = standing(
        90,
        tyres,
        tube("M-54 -36 L-22 -86 H36 L-4 -36 Z M-4 -36 L-28 -100 M54 -36 L30 -112 h-18", TEAL, 5, 3),
        block(-46, -110, 34, 12, WOOD),
        flower_box(62, -84, 48, RED, STRAW),
    )
    return Town(
        "#d9a58f",
        flagstones("#cb937d", 3, 44),
        pebbles("#bf856f"),
        houses,
        (tulips(), lamp_post(TEAL_SHADE, flower_box(0, -96, 56, RED)), gondola, bridge, bicycle),
    )
