"""The towns among fields and woods."""

from scenery import *

PUMPKIN = "#ff8c33"


def village_green():
    mill = standing(
        110,
        form("M-84 0 L-54 -200 H54 L84 0 Z", CREAM, bricks(-90, 90, -44, 0, CREAM_SHADE), dx=18, dy=0),
        form("M-66 -196 Q-56 -270 0 -278 Q56 -270 66 -196 Z", RED),
        arch(0, 0, 50, 74, WOOD),
        pane(-17, -136, 34, 36),
        place(sails(140, "#ffe9a0"), 0, -222),
        flower_box(-72, 8, 64),
        flower_box(72, 8, 64, GOLD),
    )
    well = standing(
        72,
        tube("M-46 -50 V-140 M46 -50 V-140 M-46 -116 H46", WOOD, 7, 4),
        line("M0 -116 v20", INK, 4),
        block(-13, -98, 26, 24, STEEL, 4),
        block(-62, -62, 124, 62, STONE, 10, bricks(-62, 62, -62, 0, darker(STONE))),
        form("M-76 -134 L-44 -184 H44 L76 -134 Z", RED),
    )
    duck = group(
        form("M-30 -48 Q-8 -42 14 -50 Q30 -22 -4 -22 Q-26 -22 -30 -48 Z", WHITE, dy=6),
        path("M24 -66 l16 5 l-16 6 Z", ORANGE, stroke_width=3),
        circle(14, -62, 14, WHITE, stroke_width=5),
        circle(18, -64, 2.5, INK, stroke=None),
    )
    rest_spot = standing(
        80, tube("M-84 0 V-130 M84 0 V-130", CREAM, 6, 4), bunting(-84, 84, -126, 18, 5), place(bench(BLUE), 0, 2, 0.7)
    )
    return Town(
        "#8ed36a",
        meadow(GRASS_SHADE),
        grass("#5cae4e"),
        mill,
        (
            tree(LEAF, dots(((-40, -124), (10, -166), (36, -112)), 7, GOLD)),
            bush(LEAF, WHITE),
            well,
            pond(98, 44, duck, lily_pad(56, -30)),
            rest_spot,
        ),
    )


def orchard_lane():
    doors = rect(-50, -104, 100, 104, RED_SHADE) + line("M-44 -98 H44 V-6 H-44 Z L44 -6 M44 -98 L-44 -6", CREAM, 7)
    barn = standing(
        146,
        form("M-124 0 V-146 L-84 -226 L0 -268 L84 -226 L124 -146 V0 Z", RED, uprights(-104, 120, -270, 0, 26, RED_SHADE, 3)),
        tube("M-136 -134 L-90 -230 L0 -274 L90 -230 L136 -134", CREAM, 14),
        doors,
        circle(0, -178, 38, CREAM),
        ball(0, -174, 21, RED),
        path("M0 -194 q6 -16 20 -12 q-4 14 -20 12 Z", LEAF, stroke_width=3),
        pennant(0, -286, GOLD),
        small(hay_bale(), 104, 8, 0.55),
    )
    apples = standing(
        80,
        (ball(x, y, 17, RED) for x, y in ((0, -96), (-18, -82), (20, -82), (-42, -64), (42, -64), (0, -66))),
        crate(0, 0, 130, 60, TIMBER),
        ball(80, -10, 15, GREEN),
    )
    hive = standing(
        60,
        tube("M-30 0 v-30 M30 0 v-30", WOOD, 7, 4),
        (block(-half, y, half * 2, 30, GOLD, 15) for half, y in ((22, -130), (40, -108), (50, -84), (52, -60))),
        arch(0, -32, 22, 26, INK),
        (bee(x, y) for x, y in ((-66, -132), (64, -156))),
    )
    tractor = standing(
        98,
        tube("M52 -84 v-40", STEEL, 7, 4),
        block(-70, -150, 74, 90, GREEN_SHADE, 10),
        rect(-56, -138, 46, 42, GLASS, 5, stroke_width=4),
        block(-20, -88, 112, 56, GREEN_SHADE, 14, uprights(56, 80, -74, -52, 12, INK, 3)),
        block(-80, -160, 94, 16, GOLD),
        wheel(-50, -44, 44, GOLD),
        wheel(60, -26, 26, GOLD),
    )
    return Town(
        "#b5d95c",
        line("M-110 -24 H90 M-90 0 H120 M-120 24 H70", "#a3c94e", 13),
        grass("#84b03e"),
        barn,
        (tree("#3f9f55", fruit(RED)), pear_tree(), apples, hive, tractor),
    )


def pear_tree():
    pear = path("M0 -16 Q7 -16 8 -4 Q20 14 0 15 Q-20 14 -8 -4 Q-7 -16 0 -16 Z", GOLD, stroke_width=4)
    ladder = tube("M44 0 L26 -116 M76 0 L56 -116 M42 -24 h28 M38 -50 h28 M34 -76 h28 M30 -100 h28", CREAM, 4, 3)
    crown = foliage("#6cba4a", (-8, -188, 38), (-8, -146, 52), (-38, -104, 38), (22, -104, 38))
    return standing(
        64,
        place(trunk(90), -8),
        crown,
        (place(pear, x, y) for x, y in ((-10, -184), (-36, -140), (16, -146), (-22, -98))),
        ladder,
    )


def bee(x, y):
    return ellipse(x, y - 12, 7, 9, WHITE, stroke_width=3) + inside(
        ellipse(x, y, 15, 10, GOLD, stroke_width=4), line(f"M{x - 4} {y - 10} v20 m9 0 v-20", INK, 4)
    )


def pine_camp():
    legs = tube("M-70 0 L-46 -190 M70 0 L46 -190 M-64 -30 L54 -110 L-48 -180 M64 -30 L-54 -110 L48 -180", WOOD, 8, 4)
    lookout = standing(
        120,
        legs,
        block(-64, -284, 128, 96, TIMBER, 4, courses(-64, 64, -266, -190, 18, WOOD, 3)),
        pane(-44, -268, 88, 38),
        block(-86, -200, 172, 18, WOOD),
        form("M-94 -278 L0 -340 L94 -278 Z", RED),
        small(pine(), -98, 8, 0.62),
        small(pine(), 100, 10, 0.52),
    )
    tent = standing(
        100,
        form("M-50 -130 H46 L100 0 H0 Z", ORANGE_SHADE, dy=0),
        form("M-100 0 L-46 -130 L16 0 Z", ORANGE, dy=0),
        path("M-70 0 L-46 -84 L-16 0 Z", INTERIOR, stroke_width=4),
        pennant(-46, -130, GOLD, 40),
    )
    fire = standing(
        70,
        tube("M-46 -10 L40 -34 M46 -10 L-40 -34", WOOD, 15, 5),
        flame(0, -24, 1.35),
        (ball(x, -4, 13, STONE) for x in range(-56, 57, 28)),
    )
    canoe = pond(
        100,
        42,
        tube("M20 -44 L50 -100", TIMBER, 6, 4),
        form("M-80 -66 Q0 -44 80 -66 Q76 -20 0 -22 Q-76 -20 -80 -66 Z", RED, line("M-70 -46 Q0 -30 70 -46", CREAM, 5), dy=7),
    )
    return Town(
        "#6cae6a",
        meadow("#5f9f60"),
        grass("#47854f"),
        lookout,
        (pine(), place(log_pile(), -22, 0, 0.85) + small(toadstools(RED), 58, 6, 0.5), tent, fire, canoe),
        sky=DUSK_SKY,
    )


def blossom_park():
    def roof(half, y):
        return form(
            f"M{-half} {y - 22} Q{-half * 0.5} {y - 18} {-half * 0.3} {y - 52} H{half * 0.3} Q{half * 0.5} {y - 18} {half} {y - 22} Q{half - 6} {y} {half - 30} {y} "
            f"H{30 - half} Q{6 - half} {y} {-half} {y - 22} Z",
            IRON,
            dy=8,
        )

    storeys = (
        block(-half, y - 64, half * 2, 64, CREAM, 2)
        + mirrored(rect(half - 14, y - 64, 14, 64, RED, stroke_width=4))
        + arch(0, y, 32, 46, RED, stroke_width=4)
        + roof(half + 56, y - 58)
        for half, y in ((78, -14), (60, -108), (42, -202))
    )
    pagoda = standing(130, tube("M0 -300 V-356", GOLD, 6, 4), ball(0, -334, 12, GOLD), block(-104, -20, 208, 22, STONE), storeys)
    blossom = tree(
        "#ffb3d4",
        (flower(x, y, WHITE) for x, y in ((-48, -128), (-6, -182), (22, -140), (54, -118), (-12, -104))),
        place(fallen_leaves(PINK), 66, -40),
    )
    deck = "M-86 -24 Q0 -96 86 -24"
    bridge = pond(
        102,
        40,
        line("M-74 -32 v-36 M-38 -52 v-36 M0 -60 v-36 M38 -52 v-36 M74 -32 v-36", INK, 8),
        tube(deck, RED_SHADE, 14, 5),
        place(tube(deck, RED, 7, 4), 0, -38),
        lily_pad(8, -12),
    )
    lantern = standing(
        50,
        block(-36, -18, 72, 18, STONE),
        block(-14, -70, 28, 54, STONE),
        block(-30, -118, 60, 50, STONE),
        rect(-13, -107, 26, 24, BULB, 4, stroke_width=4),
        ball(0, -156, 10, STONE),
        form("M-54 -114 Q-20 -126 0 -152 Q20 -126 54 -114 Z", STONE, dy=7),
    )
    grove = standing(70, bamboo(-40, 0, 170), bamboo(4, 0, 220), bamboo(46, 0, 140))
    return Town(
        "#bfe6a0",
        meadow("#f3d5dc"),
        fallen_leaves(PINK, PINK_SHADE),
        pagoda,
        (blossom, bush(PINK_SHADE, WHITE), bridge, lantern, grove),
    )


def pumpkin(carved=False):
    ribs = ellipse(0, -42, 22, 42, None, stroke=ORANGE_SHADE, stroke_width=4) + ellipse(
        0, -42, 42, 44, None, stroke=ORANGE_SHADE, stroke_width=4
    )
    face = mirrored(path("M10 -46 l12 -18 l12 18 Z", BULB, stroke_width=3)) + path(
        "M-32 -34 l16 6 l8 -6 l8 6 l8 -6 l8 6 l16 -6 Q0 10 -32 -34 Z", BULB, stroke_width=3
    )
    return group(
        tube("M0 -80 q0 -16 12 -20", GREEN_SHADE, 9, 4),
        solid(ellipse(0, -42, 58, 42, PUMPKIN), PUMPKIN, ribs, dy=8),
        face if carved else "",
    )


def bat(x, y):
    return place(
        mirrored(
            path("M0 -4 L5 -13 L8 -4 Q20 -18 34 -6 Q24 -4 24 5 Q14 -1 0 12 Z", INK, stroke_width=2)
            + circle(3, 0, 2, BULB, stroke=None)
        ),
        x,
        y,
    )


def pumpkin_hollow():
    walls = "#6a7fb0"
    manor = standing(
        140,
        ball(76, -290, 58, BULB),
        bat(88, -300),
        block(-10, -140, 128, 140, walls, 2),
        form("M-24 -132 L20 -204 H96 L136 -132 Z", PURPLE_SHADE),
        form("M-110 0 L-118 -220 H-2 L-10 0 Z", walls, courses(-120, 0, -200, 0, 24, darker(walls), 3), dx=10, dy=0),
        form("M-138 -212 Q-80 -260 -76 -352 Q-44 -262 18 -212 Z", PURPLE_SHADE),
        pane(-82, -186, 44, 54, GOLD, 18),
        pane(32, -108, 48, 48, GOLD),
        arch(-60, 0, 54, 84, ORANGE_SHADE),
        small(pumpkin(True), 82, 8, 0.62),
    )
    boughs = "M0 -70 Q-6 -130 14 -200 M0 -90 Q-50 -100 -62 -160 M-48 -122 l-34 -4 M2 -120 Q54 -126 66 -178 M8 -168 l-30 -26"
    dead_tree = standing(
        56,
        merged(path("M-28 0 Q-10 -30 -12 -100 H12 Q10 -30 28 0 Z", WOOD_SHADE), outline=5),
        tube(boughs, WOOD_SHADE, 12, 5),
        ellipse(0, -48, 6, 11, INK, stroke=None),
        bat(62, -92),
    )
    scarecrow = standing(
        50,
        tube("M0 0 V-120 M-80 -112 H80", STRAW, 8, 4),
        form("M-64 -126 H64 v28 H28 l6 52 h-68 l6 -52 H-64 Z", BLUE, rect(2, -86, 18, 18, RED, stroke_width=3)),
        small(pumpkin(True), 0, -120, 0.62),
        form("M-50 -166 H-22 L4 -226 L24 -166 H50 Q0 -150 -50 -166 Z", PURPLE_SHADE, dy=0),
    )
    cauldron = standing(
        70,
        flame(-34, 4, 0.5),
        flame(34, 4, 0.5),
        ball(0, -56, 52, IRON),
        foliage(GREEN, (-24, -104, 18), (4, -112, 22), (28, -102, 16)),
        block(-56, -100, 112, 18, IRON),
        dots(((-16, -152), (18, -170)), 9, GREEN, True),
        flame(0, 6, 0.55),
    )
    lanterns = standing(90, place(pumpkin(True), -30, 0), small(pumpkin(), 58, 6, 0.62))
    return Town(
        "#8a6fa8",
        meadow("#7b609b"),
        fallen_leaves(ORANGE, GOLD),
        manor,
        (lanterns, dead_tree, scarecrow, cauldron, tree("#f0863a", place(fallen_leaves(GOLD), 66, -36))),
        sky=NIGHT_SKY,
    )


def snow_lodge():
    logs = courses(-130, 130, -230, 0, 22, WOOD_SHADE)
    lodge = standing(
        146,
        block(58, -262, 38, 90, STONE, 3),
        smoke(76, -274),
        form("M-116 0 V-130 L0 -246 L116 -130 V0 Z", WOOD, logs),
        tube("M-132 -122 L0 -252 L132 -122", SNOW, 28),
        arch(0, 0, 52, 84, RED),
        mirrored(pane(48, -94, 46, 46, BULB)),
        pane(-22, -180, 44, 44, BULB, 22),
        string_lights(-96, 96, -126, 6, 7),
        mirrored(path("M56 6 Q80 -36 110 -22 Q140 -26 146 6 Z", SNOW, stroke_width=5)),
    )
    snowman = standing(
        62,
        line("M-36 -100 l-44 -30 m14 10 l-16 6 M36 -100 l44 -30 m-14 10 l16 6", WOOD_SHADE, 6),
        ball(0, -54, 54, SNOW),
        ball(0, -134, 38, SNOW),
        tube("M-30 -104 Q0 -92 30 -104 M18 -98 l8 30", RED, 10, 4),
        dots(((-13, -142), (13, -142), (0, -66), (0, -42)), 5, INK),
        path("M0 -136 l30 8 l-30 5 Z", ORANGE, stroke_width=3),
        block(-24, -206, 48, 42, IRON, 4),
        block(-38, -172, 76, 12, IRON),
    )
    igloo = standing(
        100,
        form("M-96 0 C-96 -150 90 -150 90 0 Z", SNOW, bricks(-100, 100, -112, 0, "#a9cdea", 28), dx=12, dy=0),
        arch(22, 4, 82, 72, SNOW),
        arch(22, 4, 48, 52, BLUE_SHADE),
    )
    sled = standing(
        90,
        tube("M-80 -4 H60 q30 0 28 -28 M-44 -4 v-20 M36 -4 v-20", GOLD, 6, 4),
        block(-42, -112, 58, 54, GREEN, 4, line("M-13 -112 v54", GOLD, 10)),
        form("M-80 -100 Q-52 -100 -44 -68 H34 Q44 -86 68 -84 Q66 -24 36 -24 H-48 Q-76 -24 -80 -100 Z", RED),
    )
    flake = group(turn(line("M0 -15 V15", "#a9cdea", 4), angle) for angle in (0, 60, 120))
    return Town("#e9f4ff", meadow("#d3e6f8"), flake, lodge, (pine(snowy=True), rocks("#aee0f7"), snowman, igloo, sled))


def fern(colour):
    blade = form("M0 0 Q-30 -60 0 -116 Q30 -60 0 0 Z", colour, line("M0 0 V-96", darker(colour), 3), dx=5, dy=0)
    return group(turn(blade, angle) for angle in (-58, 58, -29, 29, 0))


def jungle_falls():
    rock = "#8f8aa6"
    cliff = form(
        "M-142 -40 L-132 -190 L-104 -290 H100 L130 -180 L144 -40 Z",
        rock,
        line("M-130 -180 h50 l10 30 M134 -120 h-56 M-136 -100 h44 M104 -230 h-36", darker(rock), 5),
        dx=14,
        dy=0,
    )
    fall = inside(
        path("M-40 -296 H40 L50 -44 H-50 Z", WATER),
        line("M-22 -280 v70 M4 -240 v90 M24 -284 v50 M-26 -160 v70 M28 -150 v70", WHITE, 6, opacity=0.75),
    )
    falls = group(
        cliff,
        pond(150, 44),
        fall,
        foliage(WHITE, *((x, -48 - x % 3 * 4, 18) for x in range(-52, 53, 26))),
        mirrored(foliage("#7cd65a", (84, -306, 38), (118, -270, 28), (58, -290, 22))),
        mirrored(small(fern("#7cd65a"), 104, -14, 0.48)),
    )
    hibiscus = standing(70, fern("#7cd65a"), flower(-24, -26, RED, 15), flower(30, -18, PINK, 12))
    idol = standing(
        70,
        block(-56, -160, 112, 160, "#a9b59a", 18),
        block(-66, -176, 132, 34, "#a9b59a"),
        mirrored(rect(12, -122, 28, 22, GOLD, 6, stroke_width=4)),
        path("M-6 -112 h12 l10 42 h-32 Z", "#8b9880", stroke_width=4),
        rect(-30, -54, 60, 20, INTERIOR, 8, stroke_width=4),
        foliage("#7cd65a", (-42, -176, 20), (-16, -184, 16), (-60, -150, 13)),
    )
    toucan = standing(
        46,
        tube("M0 0 V-76 M-46 -78 H46", WOOD, 11, 5),
        path("M-26 -100 l-16 50 l26 -8 Z", RED, stroke_width=4),
        ellipse(-8, -128, 30, 46, IRON),
        ellipse(4, -140, 15, 26, BULB, stroke=None),
        form("M10 -168 Q72 -180 86 -134 Q50 -146 12 -138 Z", ORANGE, circle(86, -140, 20, RED, stroke=None), dy=6),
        circle(-1, -154, 5, INK, stroke=None),
        small(fern(LEAF), 0, 4, 0.5),
    )
    return Town(
        "#3fae7c", meadow("#369c70"), grass("#7cd65a"), falls, (palm("#7cd65a"), hibiscus, idol, toucan, toadstools(VIOLET))
    )
