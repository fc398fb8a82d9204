"""The gate, the stage and the free-bonus pickup."""

from fittings import *

BOARDS = "#dba468"
COLA = "#7a4632"


def gate():
    stripes = (line(f"M40 {y} l70 -34", RED, 18) for y in range(170, 420, 46))
    post = group(
        ground_shadow(76, 360, 56),
        inside(rect(52, 140, 48, 200, CREAM, 4), stripes),
        block(42, 330, 68, 32, PURPLE),
        pennant(76, 76, BLUE, 50),
        form("M36 146 Q66 116 76 70 Q86 116 116 146 Z", RED, path("M76 70 L62 150 H90 Z", CREAM, stroke=None), dy=0),
        block(34, 138, 84, 18, GOLD),
    )
    bow = "M92 150 Q200 40 308 150"
    bulbs = dots(((92 + 216 * t, 150 - 220 * t * (1 - t)) for t in spread(0.14, 0.86, 8)), 7, BULB, outlined=True)
    return group(
        bunting(100, 300, 160, 6, 6),
        tube(bow, PURPLE, 36),
        bulbs,
        mirrored(post, 200),
        ball(200, 70, 42, RED),
        star(200, 72, 32, GOLD, stroke_width=4),
    )


def door():
    """The left leaf, hinged on its left edge."""
    leaf = form("M4 146 V40 Q40 8 96 5 V146 Z", TEAL, uprights(27, 90, 0, 150, 23, TEAL_SHADE, 3))
    hinges = (rect(4, y, 34, 11, GOLD, 4, stroke_width=3) for y in (56, 114))
    return group(leaf, hinges, star(62, 50, 17, CREAM, stroke_width=3), circle(80, 92, 7, GOLD, stroke_width=4))


def stage():
    rays = (
        polygon([(250, 310), polar(250, 310, 340, angle), polar(250, 310, 340, angle + 12)], PURPLE, stroke=None)
        for angle in range(-78, 80, 24)
    )
    backdrop = inside(
        rect(30, 80, 440, 220, PURPLE_SHADE),
        rays,
        (star(x, y, 9, BULB, stroke=None) for x, y in ((140, 150), (250, 136), (360, 150))),
    )
    curtain = form(
        "M26 84 H122 Q112 180 56 226 Q76 260 72 320 H26 Z",
        RED,
        line("M52 90 Q52 170 40 220 M84 90 Q80 170 48 222 M46 236 V320", RED_SHADE, 5),
        dy=0,
    )
    floor = form(
        "M30 322 H470 L494 424 H6 Z",
        BOARDS,
        line(" ".join(f"M{250 + i * 48} 322 L{250 + i * 55} 424" for i in range(-4, 5)), WOOD, 3),
        dy=0,
    )
    riser = block(44, 304, 412, 34, WOOD, 4) + rect(44, 282, 412, 28, "#ecbd84", 6, stroke_width=5)
    apron = block(6, 420, 488, 44, PURPLE, 8) + dots(((x, 440) for x in spread(36, 464, 11)), 8, BULB, outlined=True)
    header = form("M12 104 V62 Q250 -6 488 62 V104 Q250 56 12 104 Z", GOLD, dy=9)
    bulbs = dots(((12 + 476 * t, 81 - 116 * t * (1 - t)) for t in spread(0.05, 0.95, 14)), 7, WHITE, outlined=True)
    swags = (
        path(f"M{x} 70 v{34 - lift} q44 40 88 0 v{lift - 34} Z", RED_SHADE, stroke_width=5)
        for x, lift in ((30, 4), (382, 4), (118, 14), (294, 14), (206, 18))
    )
    return group(
        ground_shadow(250, 460, 248, 18),
        backdrop,
        floor,
        riser,
        mirrored(curtain + block(26, 218, 38, 14, GOLD) + block(14, 90, 20, 250, CREAM), 250),
        swags,
        header,
        bulbs,
        star(250, 46, 42, RED),
        star(250, 46, 20, BULB, stroke=None),
        apron,
    )


def stage_lights():
    glow = linear_gradient((0, BULB, 0.6), (1, BULB, 0.12))
    return mirrored(path("M130 122 h22 L320 400 Q220 428 120 400 Z", glow, stroke=None), 250)


def bottle():
    glass = path("M-7 -104 h14 v18 q13 14 13 32 V0 h-40 V-54 q0 -18 13 -32 Z", COLA, stroke_width=5)
    return inside(glass, rect(-22, -56, 44, 24, RED, stroke=None), highlight(-9, -66, 3, 10, 15, 0.5)) + rect(
        -10, -113, 20, 11, RED, 3, stroke_width=4
    )


def free_bonus():
    bottles = (place(bottle(), x, y, rotate=tilt) for x, y, tilt in ((54, 146, -12), (116, 146, 12), (85, 132, 0)))
    play = circle(85, 142, 24, WHITE, stroke_width=4) + path("M78 130 l20 12 l-20 12 Z", RED, stroke_width=3)
    return group(
        ground_shadow(85, 174, 78, 13),
        bottles,
        block(20, 110, 130, 66, GOLD, 10, courses(20, 150, 131, 160, 21, GOLD_SHADE, 3)),
        play,
        sparkle(16, 74, 12),
        sparkle(146, 18, 14),
    )


def glow():
    fade = radial_gradient((0.3, WHITE, 0.95), (1, BULB, 0), gradientUnits="userSpaceOnUse", cx=120, cy=120, r=120)
    return group(
        polygon([(120, 120), polar(120, 120, 120, angle), polar(120, 120, 120, angle + 20)], fade, stroke=None)
        for angle in range(0, 360, 36)
    )


def draw():
    save("Map/Gate", 400, 380, gate())
    save("Map/DoorLeft", 100, 150, door())
    save("Map/DoorRight", 100, 150, place(door(), 100, 0, flip=True))
    save("Map/Stage", 500, 480, stage())
    save("Map/StageLights", 500, 480, stage_lights())
    save("Map/FreeBonus", 170, 190, free_bonus())
    save("Map/FreeBonusGlow", 240, 240, glow())
