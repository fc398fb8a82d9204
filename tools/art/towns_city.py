"""The towns of streets and bright lights."""

from scenery import *

NEON_PINK, NEON_BLUE = "#ff6fd0", "#5ff2ff"
NIGHT = "#2f2a5c"


def old_town():
    sandstone = "#e8cfa0"
    wing = (
        block(48, -120, 92, 120, sandstone, 2, bricks(48, 140, -120, 0, CREAM_SHADE))
        + form("M44 -116 V-164 H120 L150 -116 Z", ORANGE_SHADE)
        + pane(80, -88, 34, 48, GLASS, 14)
    )
    clock = group(
        circle(0, -212, 40, GOLD),
        circle(0, -212, 31, WHITE, stroke_width=3),
        dots((polar(0, -212, 24, angle) for angle in range(0, 360, 90)), 2.5, INK),
        line("M0 -232 V-212 l14 8", INK, 5),
    )
    tower = standing(
        150,
        mirrored(wing),
        block(-56, -268, 112, 268, sandstone, 2, bricks(-56, 56, -154, 0, CREAM_SHADE)),
        form("M-70 -264 Q-20 -296 0 -358 Q20 -296 70 -264 Z", TEAL_SHADE),
        clock,
        block(-64, -160, 128, 14, STONE),
        arch(0, 0, 60, 92, WOOD),
        line("M0 0 V-90", INK, 4),
    )
    beams = line("M-70 -70 H70 M-24 -140 V-70 M24 -140 V-70 M-66 -134 L-24 -70 M66 -134 L24 -70", WOOD_SHADE, 8)
    house = standing(
        90,
        block(28, -212, 26, 60, STONE, 2),
        block(-70, -140, 140, 140, CREAM, 2, beams),
        form("M-90 -132 L0 -216 L90 -132 Z", ORANGE_SHADE, courses(-90, 90, -190, -140, 20, darker(ORANGE_SHADE), 3)),
        pane(-15, -120, 30, 34, BULB),
        arch(-30, 0, 36, 56, RED_SHADE),
        pane(14, -52, 36, 30, BULB),
    )
    spray = mirrored(tube("M0 -140 Q10 -196 44 -150 M42 -108 Q66 -96 68 -52", WATER, 7, 3))
    fountain = standing(
        100,
        ellipse(0, -46, 90, 20, WATER),
        block(-12, -146, 24, 100, STONE),
        spray,
        form("M-48 -118 H48 Q40 -88 0 -88 Q-40 -88 -48 -118 Z", STONE, dy=7),
        form("M-94 -44 Q0 -18 94 -44 L86 -2 Q0 18 -86 -2 Z", STONE, uprights(-60, 60, -40, 20, 40, darker(STONE), 3)),
    )
    wall = standing(
        94,
        form(
            "M-80 0 V-170 h30 v22 h22 v-22 h30 v22 h22 v-22 h30 V-90 h34 V0 Z",
            STONE,
            bricks(-80, 90, -132, 0, darker(STONE)),
            dx=8,
            dy=0,
        ),
        path("M-42 -126 h52 v66 l-26 20 l-26 -20 Z", RED, stroke_width=5),
        star(-16, -92, 16, GOLD, stroke=None),
        foliage(LEAF, (56, -22, 24), (78, -14, 16), (66, -48, 15)),
    )
    topiary = standing(
        44,
        tube("M0 -40 V-110", WOOD, 7, 4),
        ball(0, -92, 34, LEAF),
        ball(0, -146, 24, LEAF),
        form("M-30 -42 h60 l-9 42 h-42 Z", ORANGE_SHADE, dy=8),
    )
    return Town(
        "#bdb3b5", flagstones("#aca1a6", 11, 40), pebbles("#a0949b"), tower, (house, lamp_post(), fountain, wall, topiary)
    )


def neon(data, colour):
    return line(data, colour, 20, opacity=0.28) + line(data, colour, 8) + line(data, WHITE, 2.5)


def high_rise(x, width, height, colour, glow):
    lit = (
        rect(left, top, 14, 18, (BULB, glow, NIGHT)[(left // 7 + top // 5) % 3], 3, stroke=None)
        for left in range(x - width // 2 + 13, x + width // 2 - 16, 25)
        for top in range(26 - height, -30, 31)
    )
    return block(x - width / 2, -height, width, height, colour, 5, lit) + neon(
        f"M{x - width / 2 + 4} {6 - height} h{width - 8}", glow
    )


def neon_downtown():
    skyline = standing(
        150,
        line("M0 -310 V-350", STEEL, 5),
        ball(0, -352, 8, RED),
        high_rise(0, 116, 310, "#6d5fd0", NEON_PINK),
        high_rise(-96, 90, 210, "#4f7fd0", NEON_BLUE),
        high_rise(94, 90, 166, "#a457c2", GOLD),
        arch(0, 0, 44, 46, NEON_BLUE),
    )
    sign = standing(
        50,
        tube("M0 0 V-90", STEEL_SHADE, 9, 4),
        rect(-76, -220, 152, 138, NIGHT, 22),
        neon("M-62 -206 H62 V-96 H-62 Z", NEON_BLUE),
        neon("M0 -116 C-70 -160 -24 -204 0 -170 C24 -204 70 -160 0 -116", NEON_PINK),
    )
    taxi = standing(
        100,
        block(-18, -112, 36, 18, WHITE, 4),
        form(
            "M-96 -20 V-46 Q-94 -62 -62 -62 L-42 -98 H34 L58 -62 Q96 -60 98 -40 V-20 Z",
            GOLD,
            line("M-96 -48 H98", INK, 7, stroke_dasharray="9 9", stroke_linecap="butt"),
            dy=8,
        ),
        path("M-46 -64 L-34 -88 H-6 V-64 Z M4 -64 V-88 H28 L42 -64 Z", GLASS, stroke_width=4),
        wheel(-52, -18, 20, STEEL),
        wheel(56, -18, 20, STEEL),
    )
    signal = standing(
        60,
        tube("M-14 0 V-110", STEEL_SHADE, 8, 4),
        block(-40, -220, 52, 122, STEEL_SHADE, 14),
        (ball(-14, y, 14, colour) for y, colour in ((-196, RED), (-162, GOLD), (-128, GREEN))),
        arch(48, 0, 30, 60, RED),
        block(26, -42, 44, 12, RED),
    )
    neon_palm = standing(
        44,
        block(-28, -22, 56, 22, STEEL_SHADE),
        neon("M0 -24 Q-12 -90 2 -150", NEON_PINK),
        place(mirrored(neon("M0 0 Q40 -34 76 6 M0 0 Q26 -60 60 -48 M0 0 Q40 0 48 44", "#7dff9a")), 2, -152),
    )
    return Town(
        "#464078",
        flagstones("#524b8a", 3, 60),
        star(-10, 4, 12, NEON_PINK, 4, 0.35, stroke=None) + star(16, -8, 8, NEON_BLUE, 4, 0.35, stroke=None),
        skyline,
        (standing(70, high_rise(0, 116, 200, "#6d5fd0", NEON_BLUE)), neon_palm, sign, taxi, signal),
        sky=NIGHT_SKY,
    )


def grand_carnival():
    hub = (0, -212)
    seats = [polar(*hub, 118, angle) for angle in range(0, 360, 45)]
    spokes = line(" ".join(f"M0 -212 L{x:.1f} {y:.1f}" for x, y in seats), CREAM, 6)
    cabins = (
        group(arch(x, y + 26, 36, 36, GLASS, stroke_width=4), block(x - 22, y + 10, 44, 24, (RED, GOLD, BLUE, GREEN)[i % 4], 9))
        for i, (x, y) in enumerate(seats)
    )
    rim = group(
        circle(*hub, 118, None, stroke_width=19),
        circle(*hub, 118, None, stroke=GOLD, stroke_width=10),
        circle(*hub, 66, None, stroke=CREAM, stroke_width=5),
    )
    ferris_wheel = standing(
        130,
        spokes,
        rim,
        tube("M-72 -14 L0 -212 L72 -14", RED, 13, 5),
        cabins,
        star(*hub, 32, GOLD),
        block(-108, -24, 216, 26, PURPLE, 8, dots(((x, -13) for x in range(-88, 89, 22)), 5, BULB)),
    )

    def canopy(colour, eave, peak):
        gores = path(f"M0 {peak} L-66 {eave} H-40 Z M0 {peak} L-13 {eave} H13 Z M0 {peak} L40 {eave} H66 Z", CREAM, stroke=None)
        return group(
            pennant(0, peak + 4, GOLD, 38),
            awning(-92, 92, eave - 2, 8, colour, 7, 0),
            inside(path(f"M-92 {eave} Q-30 {eave - 26} 0 {peak} Q30 {eave - 26} 92 {eave} Z", colour), gores),
        )

    big_top = standing(
        100,
        block(-82, -104, 164, 104, CREAM, 2, uprights(-70, 80, -104, 0, 47, RED, 23)),
        path("M-32 0 Q-6 -40 0 -84 Q6 -40 32 0 Z", INTERIOR, stroke_width=5),
        canopy(RED, -104, -186),
    )
    horse = group(
        tube("M-22 -62 l-12 20 M18 -62 l14 18", WHITE, 6, 4),
        tube("M-30 -74 q-16 -4 -16 14", PINK_SHADE, 6, 3),
        merged(ellipse(-2, -70, 30, 15, WHITE), path("M10 -76 L20 -108 l6 6 L48 -90 l-4 10 l-14 -4 l-4 18 Z", WHITE), outline=4),
        rect(-14, -86, 20, 18, RED, 5, stroke_width=3),
        circle(29, -94, 2.5, INK, stroke=None),
    )
    carousel = standing(
        100,
        tube("M-72 -20 V-130 M72 -20 V-130 M-4 -20 V-130", GOLD, 5, 4),
        horse,
        block(-92, -26, 184, 28, TEAL, 10, dots(((x, -14) for x in range(-72, 73, 24)), 5, BULB)),
        canopy(BLUE, -136, -190),
    )
    striker = standing(
        54,
        block(
            -17,
            -186,
            34,
            176,
            CREAM,
            4,
            (rect(-17, -186 + i * 40, 34, 40, colour, stroke=None) for i, colour in enumerate((RED, ORANGE, GOLD, GREEN))),
        ),
        ball(0, -198, 24, GOLD),
        block(-42, -22, 84, 22, BLUE),
        tube("M64 -30 L46 -100", TIMBER, 6, 4),
        turn(block(40, -36, 52, 32, RED), -14, 66, -20),
    )
    confetti = group(
        turn(rect(x - 8, y - 4, 16, 8, colour, 2, stroke=None), x * 4, x, y)
        for x, y, colour in ((-18, 6, GOLD), (8, -12, WHITE), (18, 12, TEAL))
    )
    bunch = standing(44, balloons(-20, -20, (PINK, GREEN, ORANGE), 130), balloons(18, -20, height=180), barrel(0, 0, 56, 40, RED))
    return Town(
        "#b78ae0",
        meadow("#a97bd6"),
        confetti,
        ferris_wheel,
        (big_top, bunch, carousel, striker, lamp_post(RED, bunting(-70, 70, -138, 4, 4), line("M-72 -138 H72", INK, 6))),
        sky=DUSK_SKY,
    )
