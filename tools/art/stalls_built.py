"""The businesses with walls: windmill stand, noodle bar, oven and castle."""

from products import *
from stall_parts import *

BRICK = "#e2794f"
JADE = "#2f8f86"
STONE = "#cfc4c0"


def pretzel_stand():
    beams = line("M130 198 H390 M196 196 V136 M324 196 V136 M196 150 L236 196 M324 150 L284 196", WOOD_SHADE, 9)
    diamonds = (path(f"M{x} 306 l19 34 l-19 34 l-19 -34 Z", WHITE, stroke=None) for x in range(146, 390, 38))
    body = group(
        footing(170),
        inside(path("M136 380 V190 L260 76 L384 190 V380 Z", CREAM), beams),
        form("M260 48 L424 194 L402 216 L260 88 L118 216 L96 194 Z", BLUE, dy=9),
        block(128, 302, 264, 82, BLUE, 8, diamonds),
        hatch(156, 212, 208, 88, [pretzel()] * 3, WOOD),
    )
    rack = tube("M56 330 V196 M26 204 H92", WOOD, 7, 4) + group(
        small(pretzel(), x, y, 0.38) for x, y in ((30, 226), (84, 226), (56, 268))
    )
    bell = (
        line("M404 226 h30 v10", INK, 5)
        + circle(434, 270, 6, GOLD_SHADE, stroke_width=4)
        + form("M414 268 q8 -32 20 -32 t20 32 Z", GOLD, dy=6)
    )
    fir = group(
        form(f"M{456 - half} {y} L456 {y - 76} L{456 + half} {y} Z", GREEN_SHADE) for half, y in ((52, 310), (44, 264), (34, 220))
    )
    return Stall(
        "PretzelStand",
        BLUE,
        "#d8d3dc",
        pretzel(),
        sails(54, RED),
        (260, 138),
        {
            1: body,
            2: menu_board(pretzel()),
            3: awning(138, 382, 200, 20, RED, 9, 10),
            4: badge(pretzel(), 260, 350, 38, GOLD) + bell,
            5: rack + block(448, 300, 16, 50, WOOD) + fir,
            6: barrel(464, 404, 64, 62) + block(424, 334, 80, 14, WOOD) + small(pretzel(), 464, 314, 0.44),
            7: group(turn(string_lights(260, 440, 66, 5, 5), 41, 260, 66), turn(string_lights(80, 260, 66, 5, 5), -41, 260, 66)),
            8: flower_box(164, 406, 92, RED) + flower_box(356, 406, 92, RED) + pennant(370, 142, RED, 60),
            9: mascot(pretzel(), 108, 92, 1.5, (0, -2), -12),
            10: gold_trim("M146 305 H374 M112 204 L260 70 L408 204", (260, 52), (350, 40), (470, 90), (24, 170), (498, 200)),
        },
    )


def lantern(colour=RED):
    ribs = ellipse(0, 28, 9, 19, None, stroke=darker(colour), stroke_width=3)
    return group(
        line("M0 0 V54", INK, 4),
        rect(-10, 6, 20, 44, GOLD, 3, stroke_width=4),
        inside(ellipse(0, 28, 22, 18, colour, stroke_width=5), ribs),
    )


def pagoda_roof(half, top, eave):
    outline = (
        f"M{260 - half * 0.58} {top} H{260 + half * 0.58} Q{260 + half * 0.72} {eave - 22} {260 + half} {eave - 28} "
        f"Q{256 + half} {eave} {226 + half} {eave} H{294 - half} Q{264 - half} {eave} {260 - half} {eave - 28} "
        f"Q{260 - half * 0.72} {eave - 22} {260 - half * 0.58} {top} Z"
    )
    return form(outline, JADE, uprights(84, 440, top, eave, 22, lighter(JADE, 0.22), 5), dy=10) + block(
        260 - half * 0.62, top - 8, half * 1.24, 15, RED
    )


def noodle_bar():
    body = group(
        footing(175),
        block(134, 300, 252, 84, "#dba468", 6, uprights(150, 380, 300, 384, 18, WOOD, 3)),
        hatch(140, 180, 240, 118, [noodles()] * 3, WOOD),
        mirrored(block(124, 180, 22, 204, RED, 4), 260),
        pagoda_roof(178, 130, 190),
    )
    curtain = (
        rect(x, 192, 44, 40, "#3d5aa8", 3, stroke_width=4) + circle(x + 22, 212, 9, None, stroke=WHITE, stroke_width=4)
        for x in range(150, 340, 44)
    )
    storey = (
        block(200, 84, 120, 40, CREAM, 2)
        + group(pane(x, 96, 24, 20, BULB, 2) for x in (214, 248, 282))
        + pagoda_roof(104, 52, 92)
    )
    steamers = group(block(432, y, 68, 22, "#e6c48e", 6) for y in (382, 362, 342)) + group(
        ball(x, 334, 13, WHITE) for x in (452, 480)
    )
    gong = tube("M430 330 V226 H500 V330", RED, 7, 4) + line("M465 230 v14", INK, 4) + ball(465, 268, 25, GOLD)
    return Stall(
        "NoodleBar",
        RED_SHADE,
        "#c9d6c0",
        noodles(),
        lantern(),
        (402, 190),
        {
            1: body,
            2: menu_board(noodles()),
            3: group(curtain),
            4: storey,
            5: bamboo(40, 350, 200) + bamboo(74, 350, 160) + bamboo(102, 350, 110),
            6: group(stool(x, RED) for x in (190, 260, 330)),
            7: string_lights(146, 374, 314, 10, 7) + place(lantern(GOLD), 112, 190),
            8: gong + steamers,
            9: mascot(noodles(), 428, 92, 1.42, (0, 12), 6),
            10: gold_trim("M112 186 H408 M132 303 H388 M182 89 H338", (260, 46), (120, 60), (60, 100), (494, 186), (160, 26)),
        },
    )


def pizza_oven():
    mouth = group(
        arch(260, 306, 176, 122, CREAM),
        (turn(line("M260 186 v18", CREAM_SHADE, 4), angle, 260, 272) for angle in range(-80, 81, 20)),
        arch(260, 306, 132, 100, INK),
        flame(228, 300, 0.7),
        flame(294, 300, 0.7),
        flame(260, 300, 1.05),
    )
    pie = (
        ellipse(260, 300, 56, 15, CRUST, stroke_width=5)
        + ellipse(260, 299, 44, 9, GOLD, stroke=None)
        + dots(((236, 299), (260, 296), (282, 301)), 5, RED)
    )
    logs = (circle(x, y, 11, "#dba468", stroke_width=4) for x, y in ((236, 370), (260, 370), (284, 370), (248, 350), (272, 350)))
    body = group(
        footing(175),
        block(300, 100, 46, 80, STONE, 3, bricks(300, 346, 100, 180, darker(STONE))),
        block(292, 90, 62, 18, BRICK),
        form(
            "M124 306 C112 76 408 76 396 306 Z",
            BRICK,
            bricks(110, 410, 130, 306, darker(BRICK)),
            highlight(190, 178, 30, 12, -40),
            dx=18,
            dy=0,
        ),
        mouth,
        block(122, 314, 276, 70, STONE, 6, bricks(122, 398, 320, 384, darker(STONE))),
        arch(260, 384, 96, 56, INTERIOR),
        logs,
        block(108, 302, 304, 19, CREAM),
        pie,
    )
    peel = turn(
        tube("M104 396 V250", WOOD, 7, 4) + block(80, 200, 48, 60, "#dba468", 18) + small(pizza(), 104, 228, 0.34), -6, 104, 396
    )
    boxes = group(
        block(340 + i % 2 * 5, 390 - i * 15, 68, 16, WHITE, 3, line(f"M362 {397 - i * 15} h26", RED, 5)) for i in range(4)
    )
    vines = foliage(LEAF, *((x, 176 + x % 3 * 5, 19) for x in (28, 56, 84, 112, 140, 380, 408, 436, 464, 492)))
    pergola = (
        mirrored(block(34, 180, 14, 180, WOOD, 3), 260)
        + vines
        + dots(((62, 202), (72, 204), (67, 213), (446, 202), (456, 204), (451, 213)), 7, VIOLET, True)
    )
    herbs = flower_box(166, 406, 76, RED, BRICK)
    return Stall(
        "PizzaOven",
        GREEN_SHADE,
        "#efc3a8",
        pizza(),
        smoke(0, 0),
        (322, 92),
        {
            1: body,
            2: menu_board(pizza(), 42),
            3: peel + boxes,
            4: awning(168, 352, 172, 26, GREEN_SHADE, 7, 22) + badge(pizza(), 250, 134, 38, RED),
            5: pergola,
            6: table(pizza(), RED),
            7: string_lights(40, 160, 222, 14, 4) + string_lights(360, 480, 222, 14, 4),
            8: herbs + group(pennant(x, 164, colour, 64) for x, colour in ((392, RED), (446, GREEN))),
            9: mascot(pizza(), 128, 88, 1.46, (2, -8), -24),
            10: gold_trim("M112 314 H196 M324 314 H408 M296 99 H350", (248, 98), (420, 50), (30, 120), (480, 70), (230, 24)),
        },
    )


def candy_tower(x, top, width, roof, bottom=384):
    half = width / 2
    stripes = (line(f"M{x - half} {y} l{width} -26", PINK, 13) for y in range(top + 20, bottom + 30, 34))
    swirl = line(f"M{x - width} {top - 6} l{width * 2} -26 M{x - width} {top - 32} l{width * 2} -26", lighter(roof, 0.6), 8)
    return group(
        inside(rect(x - half, top, width, bottom - top, WHITE, 6), stripes),
        arch(x, top + 56, 22, 34, INTERIOR, stroke_width=4),
        form(
            f"M{x - half - 9} {top + 4} Q{x - 12} {top - 36} {x} {top - width * 1.1} Q{x + 12} {top - 36} {x + half + 9} {top + 4} Z",
            roof,
            swirl,
            dy=6,
        ),
        ball(x, top - width * 1.1, 8, RED),
    )


def candy_cane(x, y, flip=False):
    crook = "M0 0 V-74 a17 17 0 0 0 -34 0"
    return place(
        tube(crook, WHITE, 12, 4) + line(crook, RED, 12, stroke_dasharray="11 11", stroke_linecap="butt"), x, y, flip=flip
    )


def candy_castle():
    icing = path("M150 200 H380 V238 " + "q-11 22 -22 0 q-8 -10 -16 0 " * 6 + "Z", WHITE, stroke_width=4)
    keep = block(208, 104, 104, 130, PINK, 6) + form(
        "M196 108 Q246 74 260 36 Q274 74 324 108 Z", VIOLET, line("M200 104 L320 72", lighter(VIOLET, 0.6), 9), dy=6
    )
    gumdrops = (
        arch(x, 218, 30, 26, colour, stroke_width=5) for x, colour in zip(range(188, 340, 36), (GREEN, GOLD, BLUE, ORANGE, GREEN))
    )
    sweets = [lollipop(colour) for colour in (RED, BLUE, GREEN_SHADE)]
    body = group(
        footing(185),
        keep,
        gumdrops,
        block(156, 216, 208, 168, PINK, 4, bricks(156, 364, 340, 384, PINK_SHADE), icing),
        hatch(188, 262, 144, 74, sweets),
        candy_tower(134, 196, 66, TEAL),
        candy_tower(386, 196, 66, TEAL),
    )
    floss = mirrored(tube("M52 340 V240", CREAM, 7, 4) + foliage(PINK, (52, 216, 28), (34, 244, 22), (72, 244, 24)), 260)
    cupcake = group(
        foliage(WHITE, (450, 350, 17), (486, 350, 17), (468, 336, 20)),
        ball(468, 312, 9, RED),
        form("M432 360 h72 l-10 44 h-52 Z", BLUE, uprights(446, 500, 360, 404, 14, BLUE_SHADE), dy=0),
    )
    return Stall(
        "CandyCastle",
        PINK,
        "#d9f2e6",
        lollipop(),
        peppermint(31),
        (260, 150),
        {
            1: body,
            2: menu_board(lollipop()),
            3: awning(174, 346, 244, 20, VIOLET, 7, 10),
            4: candy_cane(180, 402) + candy_cane(340, 402, flip=True),
            5: floss,
            6: cupcake,
            7: string_lights(134, 210, 132, 22, 3) + string_lights(310, 386, 132, 22, 3) + string_lights(190, 330, 350, 4, 5),
            8: group(
                (
                    arch(x, 408, 32, 30, colour, stroke_width=5)
                    for x, colour in zip((214, 245, 276, 307), (RED, GOLD, GREEN, BLUE))
                ),
                pennant(134, 118, GOLD, 40),
                pennant(386, 118, GOLD, 40),
            ),
            9: mascot(lollipop(), 66, 106, 1.36, (4, -20), -20) + candy_tower(456, 100, 52, GOLD, 300),
            10: gold_trim("M96 202 H172 M348 202 H424 M200 109 H320", (260, 48), (180, 40), (340, 36), (498, 290), (20, 292)),
        },
    )
