"""The businesses on wheels: cart, van, truck and wagon."""

from products import *
from stall_parts import *

MINT = "#a6f0d0"


def popcorn_cart():
    heap = (
        kernel(x + row % 2 * 13, 262 - row * 17) for row in (2, 1, 0) for x in range(152, 376, 27) if row < 2 or 190 < x < 330
    )
    kettle = line("M260 150 V190", INK, 5) + block(232, 184, 56, 26, STEEL, 10) + kernel(214, 200, 9) + kernel(308, 204, 9)
    cabinet = inside(
        rect(146, 150, 228, 122, GLASS, 6), kettle, heap, line("M168 232 L204 180 M186 236 L196 222", WHITE, 7, opacity=0.7)
    )
    body = group(
        footing(165),
        tube("M384 292 H416 L440 268", STEEL, 8, 5),
        wheel(346, 362, 23, GOLD),
        cabinet,
        block(138, 150, 16, 122, GOLD, 4),
        block(366, 150, 16, 122, GOLD, 4),
        block(132, 276, 256, 78, RED, 16, uprights(156, 380, 276, 338, 42, lighter(RED, 0.2), 14)),
        block(120, 264, 280, 19, CREAM),
        badge(popcorn(), 296, 316, 30, GOLD),
        awning(112, 408, 104, 50, RED, 7, 52),
        block(156, 92, 208, 17, GOLD),
    )
    sack = group(
        form("M380 402 q-8 -34 6 -52 h36 q14 18 6 52 Z", "#e6c48e"),
        kernel(395, 346, 10),
        kernel(414, 345, 10),
        star(404, 376, 11, RED, stroke=None),
    )
    return Stall(
        "PopcornCart",
        RED,
        "#f3d9a4",
        popcorn(),
        spoked_wheel(0, 0, 55),
        (178, 328),
        {
            1: body,
            2: menu_board(popcorn()),
            3: block(72, 264, 56, 14, WOOD)
            + small(popcorn(), 98, 236, 0.52)
            + block(392, 240, 50, 13, WOOD)
            + small(popcorn(), 418, 214, 0.48),
            4: arch(260, 94, 104, 76, GOLD) + arch(260, 90, 82, 62, CREAM, stroke=None) + small(popcorn(), 260, 62, 0.5),
            5: balloons(56, 330, height=180),
            6: table(popcorn(), RED),
            7: string_lights(124, 260, 170, 10, 4) + string_lights(260, 396, 170, 10, 4),
            8: sack + pennant(170, 92, BLUE) + pennant(330, 92, GREEN) + flower_box(290, 408, 84, RED),
            9: mascot(popcorn(), 430, 100, 1.45, (0, 8), 8),
            10: gold_trim("M122 273 H398 M142 352 H378", (260, 45), (100, 90), (130, 50), (490, 230), (24, 270)),
        },
    )


def ice_cream_van():
    drips = path("M70 150 H400 V186 " + "q-12 24 -24 0 q-10 -12 -20 0 " * 8 + "Z", PINK, stroke_width=4)
    shell = form(
        "M84 330 V200 Q84 156 128 156 H330 Q366 156 380 190 L406 256 Q446 264 446 304 V332 Q446 354 424 354 H106 Q84 354 84 330 Z",
        TEAL,
        rect(70, 150, 400, 128, CREAM, stroke_width=4),
        drips,
        dy=16,
    )
    cab = (
        path("M328 206 H366 L388 262 H328 Z", GLASS, stroke_width=5)
        + line("M344 246 l12 -24", WHITE, 6)
        + line("M330 292 h18", INK, 5)
    )
    cones = [ice_cream(flavour) for flavour in (PINK, MINT, BUTTER)]
    body = group(
        footing(),
        shell,
        hatch(116, 206, 184, 74, cones),
        cab,
        circle(430, 296, 11, BULB, stroke_width=4),
        block(416, 332, 42, 18, STEEL),
        block(72, 332, 36, 18, STEEL),
        wheel(154, 353, 32, PINK),
        wheel(362, 353, 32, PINK),
        block(306, 144, 48, 15, STEEL),
    )
    scoops = (ball(x, 344, 13, flavour) for x, flavour in ((232, PINK), (258, MINT), (284, CHOCOLATE)))
    sprinkles = (
        turn(rect(x - 8, y - 3, 16, 6, FESTIVE[i % 4], 3, stroke=None), i * 50, x, y)
        for i, (x, y) in enumerate(((104, 306), (206, 308), (240, 312), (276, 306), (310, 314), (396, 300), (372, 284)))
    )
    horn = (
        line("M136 156 V130", INK, 6)
        + form("M150 114 L106 96 V146 L150 130 Z", GOLD, dy=7)
        + ellipse(106, 121, 9, 25, GOLD_SHADE)
    )
    return Stall(
        "IceCreamVan",
        TEAL,
        "#fbd9e4",
        ice_cream(),
        small(ice_cream(), 0, -4, 0.94),
        (330, 150),
        {
            1: body,
            2: menu_board(ice_cream()),
            3: awning(100, 316, 180, 26, PINK_SHADE, 7, 14),
            4: group(horn, sprinkles),
            5: parasol(452, 370, PINK_SHADE, 200, 60),
            6: table(ice_cream(MINT), TEAL),
            7: line("M40 310 V186", INK, 6) + string_lights(40, 100, 190, 12, 2) + string_lights(96, 304, 150, 4, 6),
            8: group(scoops, block(210, 348, 96, 52, WHITE, 10), star(258, 372, 16, BLUE, points=6, inner=0.45, stroke=None)),
            9: mascot(ice_cream(MINT), 224, 102, 1.36, (0, -18), -6),
            10: gold_trim("M106 285 H310 M324 278 H410", (222, 44), (60, 70), (120, 44), (420, 70), (470, 116)),
        },
    )


def chilli():
    pod = form("M-14 -34 Q0 -46 16 -34 Q26 14 -28 34 Q-8 6 -14 -34 Z", RED, highlight(-3, -18, 4, 12), dx=6, dy=0)
    return (
        pod
        + tube("M1 -40 q0 -10 10 -12", GREEN_SHADE, 4, 3)
        + path("M-16 -32 Q0 -50 18 -32 Q0 -26 -16 -32 Z", GREEN, stroke_width=4)
    )


def potted_cactus(x, y):
    arms = tube(f"M{x - 20} {y - 66} v10 q0 10 20 10 M{x + 20} {y - 74} v12 q0 10 -20 10 M{x} {y - 24} V{y - 80}", LEAF, 14, 4)
    return arms + flower(x, y - 88, PINK, 6) + form(f"M{x - 20} {y - 28} h40 l-6 28 h-28 Z", ORANGE, dy=7)


def taco_truck():
    zigzag = line("M60 318 " + "l14 -14 l14 14 " * 11, RED, 7) + line("M60 332 " + "l14 -14 l14 14 " * 11, GREEN_SHADE, 7)
    cab = form("M340 214 H402 Q416 214 422 230 L436 276 H452 Q468 276 468 296 V350 H340 Z", GREEN, dy=16)
    body = group(
        footing(210),
        cab,
        path("M358 230 H402 L416 276 H358 Z", GLASS, stroke_width=5),
        line("M374 264 l12 -22", WHITE, 6),
        circle(454, 300, 9, BULB, stroke_width=4),
        block(440, 334, 38, 18, STEEL),
        block(72, 140, 272, 212, GOLD, 12, zigzag),
        hatch(100, 190, 216, 88, [taco()] * 3, ORANGE),
        awning(78, 338, 158, 30, GREEN_SHADE, 7, 12),
        block(64, 130, 288, 18, ORANGE),
        wheel(134, 354, 31, RED),
        wheel(394, 354, 31, RED),
    )
    sombrero = group(
        form(
            "M-30 -14 C-28 -86 28 -86 30 -14 Z",
            CRUST,
            line("M-30 -30 l10 -8 l10 8 l10 -8 l10 8 l10 -8 l10 8", RED, 6),
            dx=8,
            dy=0,
        ),
        form("M-84 -30 Q0 -8 84 -30 Q76 2 0 2 Q-76 2 -84 -30 Z", RED, dy=7),
        dots(((x, -10) for x in range(-48, 49, 24)), 4, GOLD),
    )
    sauces = (path(f"M{x - 9} 402 v-30 l9 -18 l9 18 v30 Z", colour, stroke_width=4) for x, colour in ((198, RED), (220, GREEN)))
    tomatoes = (ball(x, 366, 12, colour) for x, colour in ((254, RED), (298, RED), (276, GREEN)))
    return Stall(
        "TacoTruck",
        GREEN,
        "#f2c08a",
        taco(),
        small(chilli(), 0, 0, 0.95),
        (380, 170),
        {
            1: body + line("M376 214 V190", INK, 5),
            2: menu_board(taco(), 44),
            3: group(sauces, tomatoes, crate(276, 404, 76, 34)),
            4: place(sombrero, 140, 128, rotate=-4),
            5: line("M478 340 V130 M24 320 V130", INK, 6)
            + bunting(344, 478, 132, -16, 4)
            + bunting(24, 76, 134, 6, 2)
            + pennant(470, 132, RED, 40),
            6: table(taco(), RED, 470),
            7: string_lights(84, 332, 286, 6, 7),
            8: potted_cactus(342, 408) + potted_cactus(96, 410),
            9: mascot(taco(), 292, 82, 1.5, (5, 6)),
            10: gold_trim("M68 139 H348 M350 290 H430", (140, 66), (50, 60), (410, 40), (500, 220), (36, 230)),
        },
    )


def waffle_wagon():
    boards = uprights(120, 410, 160, 340, 26, darker(VIOLET, 0.14), 3)
    roof = form(
        "M84 178 Q100 104 260 104 Q420 104 436 178 Q260 132 84 178 Z",
        CRUST,
        uprights(110, 420, 90, 180, 30, CRUST_SHADE, 5),
        line("M90 152 Q260 100 430 152", CRUST_SHADE, 5),
        dy=5,
    )
    curtains = mirrored(form("M174 186 H218 Q212 220 174 236 Z", RED, dy=6), 260)
    body = group(
        footing(180),
        tube("M396 326 L462 344", WOOD, 9, 5),
        form("M104 156 Q260 110 416 156 L398 336 H122 Z", VIOLET, boards),
        roof,
        hatch(174, 186, 172, 88, [waffle()] * 3),
        curtains,
        block(110, 322, 300, 18, WOOD),
        spoked_wheel(160, 340, 44, ORANGE),
        spoked_wheel(360, 340, 44, ORANGE),
    )
    shutters = mirrored(
        block(128, 190, 38, 76, GOLD, 6) + path("M147 238 C124 222 140 208 147 220 C154 208 170 222 147 238 Z", RED, stroke=None),
        260,
    )
    honey = barrel(82, 404, 46, 52, GOLD) + path(
        "M62 352 h40 v10 q-6 16 -12 2 q-8 22 -16 0 q-8 8 -12 -2 Z", GOLD_SHADE, stroke_width=4
    )
    steps = group(block(260 - half, y, half * 2, 18, WOOD, 4) for half, y in ((34, 352), (42, 368), (50, 384)))
    lamp = line("M424 176 h22 v14", INK, 5) + path("M434 198 l12 -10 l12 10 l-3 28 h-18 Z", BULB, stroke_width=5)
    return Stall(
        "WaffleWagon",
        VIOLET,
        "#e8c9a0",
        waffle(),
        pennant(0, 0, RED, 50) + circle(0, 0, 8, GOLD, stroke_width=4),
        (260, 104),
        {
            1: body,
            2: menu_board(waffle(), 40),
            3: shutters,
            4: flower_box(260, 326, 110, GOLD, RED) + mirrored(lamp, 260),
            5: block(352, 66, 26, 70, STEEL, 3)
            + form("M342 70 L365 48 L388 70 Z", RED, dy=5)
            + smoke(398, 62)
            + balloons(467, 340, (PINK, TEAL, GOLD), 230),
            6: table(waffle(), VIOLET, 470),
            7: string_lights(96, 424, 172, -11, 9),
            8: steps + place(honey, 18, 4),
            9: mascot(waffle(), 142, 84, 1.36, (-2, 6), -6),
            10: gold_trim("M114 331 H406 M164 279 H356", (318, 112), (34, 110), (236, 30), (496, 270), (30, 260)),
        },
    )
