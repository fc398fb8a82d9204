"""The sixteen animals who run the stalls."""

import crew_props as props
from anatomy import (BLUSH, CHARCOAL, FINE, RIGHT, Figure, apron, arms, bands, blob, bow, brows, buck_teeth, buttons, cheeks,
                     dungarees, ears, eye, eyes, fluff, grin, hands, in_hand, legs, limb, neckerchief, nose, oval, patch,
                     round_ears, scarf, skirt, skull, slab, smile, spot, stripes, symmetric, torso, trousers, webbed_feet,
                     whiskers, wing, wrap_collar)
from svg import (BLUE, BLUE_SHADE, CREAM, GOLD, GREEN, GREEN_SHADE, INK, ORANGE, PINK, PINK_SHADE, RED, TEAL, VIOLET, WHITE,
                 WOOD_SHADE, circle, ellipse, group, highlight, inside, line, mirrored, path, place, rect, turn)

TAN = "#f7dcb4"
SNOW = "#fffaf4"


def polka_dots(colour, top):
    return group(spot(x + row % 2 * 11, top + row * 15, 4, 4, colour) for row in range(3) for x in range(-55, 56, 22))


def bruno():
    fur = "#a96b40"
    head = group(round_ears(48, -44, 21, fur, TAN), skull("0 -54, 58 -54 66 6, 68 56 0 56", fur, spot(0, 24, 30, 25, TAN)),
                 eyes(29, -6), brows(29, -24), cheeks(46), line("M0 16 v12", INK, FINE), grin(26), nose(11, 1.3),
                 place(props.paper_cap(), 2, -48, rotate=6))
    body = group(legs(fur), arms("wave", fur, 20), torso(fur, girth=54), apron(WHITE, stripes(RED, 18, 9)))
    return Figure(body, head, bow(0, 66, GOLD) + hands("wave", fur, props.popcorn()))


def pepper():
    fur = "#b9b4cf"
    head = group(round_ears(56, -44, 36, fur, "#ffc2d6"), skull("0 -46, 54 -46 55 4, 52 36 16 52, 0 58 0 58", fur),
                 eyes(22, 0, lashes=True), cheeks(36, 20), whiskers(34, 26), buck_teeth(35, 5, 9), smile(26, 12),
                 circle(0, 21, 7, BLUSH, stroke_width=3), bow(22, -47, RED, 1.1, 18))
    tail = limb("M-36 136 Q-96 160 -94 122 Q-92 100 -106 98", PINK, 4)
    body = group(tail, legs(fur, RED, 17), arms("hip", fur, 13), torso(GOLD, buttons(76, 90, colour=RED), girth=42),
                 skirt(GOLD, polka_dots(WHITE, 112)))
    return Figure(body, head, hands("hip", fur, props.corn_cob()))


def clover():
    tall_ear = path("M-38 -36 Q-58 -108 -32 -116 Q-4 -110 -10 -40 Z", SNOW) + spot(-29, -76, 8, 27, PINK)
    bent_ear = group(path("M10 -40 Q4 -100 30 -104 Q52 -96 38 -36 Z", SNOW), spot(26, -68, 7, 21, PINK),
                     path("M22 -102 Q54 -116 72 -72 Q44 -66 22 -102 Z", SNOW))
    head = group(tall_ear, bent_ear, skull("0 -50, 46 -50 54 -2, 76 52 0 55", SNOW), eyes(24, -2, lashes=True), cheeks(40, 22),
                 buck_teeth(27), smile(18), nose(14, 0.8, BLUSH), props.flower(-40, -40, GREEN))
    body = group(fluff(-52, 132, 8, 8, SNOW, 6, 9), legs(TEAL, SNOW, 24), arms("wave", SNOW),
                 torso(PINK, dungarees(TEAL), rect(-12, 104, 24, 18, WHITE, 6, stroke_width=3), girth=45))
    return Figure(body, head, hands("wave", SNOW, props.ice_cream()))


def frost():
    coat = "#46558c"
    face = symmetric("0 -12, 14 -38 36 -28, 56 -14 52 20, 44 54 0 56", WHITE, stroke=None)
    beak = symmetric("0 6, 12 6 18 16, 8 30 0 32", ORANGE, stroke_width=4) + line("M-15 17 Q0 22 15 17", INK, 2.5)
    head = group(skull("0 -56, 60 -56 62 8, 62 56 0 56", coat, face), eyes(25, 0), cheeks(38, 22), beak,
                 place(props.bobble_hat(BLUE, WHITE), 0, -44, rotate=-6))
    flippers = blob("M-38 58 Q-84 78 -88 122 Q-56 116 -40 98 Z", coat) + blob("M38 60 Q66 84 94 92 Q80 122 42 104 Z", coat)
    body = group(webbed_feet(ORANGE), flippers, oval(0, 100, 56, 60, coat, spot(0, 110, 39, 46, WHITE)), scarf(RED, WHITE))
    return Figure(body, head, in_hand(RIGHT, "hold", group(props.ice_lolly(), stroke_width=4) + ellipse(2, 2, 13, 10, coat)))


def otto():
    fur = "#8d6650"
    bib = patch("M-74 14 Q-34 20 -18 4 Q0 -8 18 4 Q34 20 74 14 V60 H-74 Z", TAN)
    pads = mirrored(ellipse(13, 21, 16, 12, CREAM, stroke_width=3) + spot(12, 22, 1.5, 1.5, INK) + spot(20, 19, 1.5, 1.5, INK))
    head = group(round_ears(63, -18, 11, fur, WOOD_SHADE), skull("0 -46, 62 -46 69 8, 70 54 0 54", fur, bib), eyes(31, -8),
                 brows(31, -26, -1, TAN), grin(28, 10, 15), whiskers(42, 22), pads, nose(9, 1.35),
                 place(props.alpine_hat(), -6, -45, rotate=-8))
    braces = group(trousers(GREEN_SHADE, 112), line("M-22 48 V116 M22 48 V116 M-22 88 H22", GREEN_SHADE, 9),
                   mirrored(buttons(124, x=22)))
    body = group(blob("M-34 112 Q-70 142 -108 122 Q-96 172 -26 148 Z", fur), legs(fur), arms("hip", CREAM),
                 torso(CREAM, braces, girth=45))
    return Figure(body, head, hands("hip", fur, props.pretzel()))


def hazel():
    fur = "#d9713c"
    tufts = ears("M18 -42 Q20 -72 36 -82 L34 -98 L44 -90 L54 -102 Q64 -60 48 -28 Z", fur,
                 "M30 -44 Q32 -64 45 -74 Q52 -56 44 -38 Z", TAN)
    markings = mirrored(spot(24, 35, 37, 26, CREAM) + spot(24, -6, 14, 17, CREAM)) + line("M0 -52 V-26", WOOD_SHADE, 9)
    head = group(tufts, skull("0 -52, 44 -52 51 -4, 72 14 60 38, 44 56 0 55", fur, markings), eyes(23, -5, lashes=True),
                 cheeks(43, 25), buck_teeth(27, 6, 11), smile(18, 13), nose(14, 0.75))
    tail = blob("M-30 144 Q-104 150 -92 84 Q-88 66 -98 62 Q-116 62 -114 34 Q-108 -4 -74 2 Q-40 14 -44 70 Z", fur,
                line("M-52 130 Q-82 118 -72 70 Q-66 26 -88 28 Q-100 32 -96 44", TAN, 9))
    lacing = trousers(GREEN_SHADE, 72) + line("M-8 82 L8 90 L-8 98 M8 82 L-8 90 L8 98", GOLD, 3)
    body = group(tail, legs(fur), arms("down", CREAM, 15), torso(CREAM, lacing, girth=43),
                 skirt(GREEN, path("M-22 96 H22 L28 138 Q0 148 -28 138 Z", WHITE, stroke_width=3)))
    return Figure(body, head, hands("down", fur, props.acorn()))


def chico():
    fur, dark = "#f0bd78", "#96592f"
    markings = spot(28, -8, 20, 23, "#c98548") + spot(0, 28, 33, 26, CREAM) + line("M0 -50 V10", CREAM, 13)
    tongue = path("M-9 28 V44 Q0 58 9 44 V28 Z", BLUSH, stroke_width=FINE) + line("M0 32 v10", PINK_SHADE, 2.5)
    jowls = mirrored(path("M0 14 V24 Q12 40 24 24", CREAM, stroke_width=FINE))
    head = group(skull("0 -52, 52 -52 55 0, 58 56 0 56", fur, markings), eyes(25, -7), tongue, jowls, nose(12, 1.45),
                 ears("M38 -48 Q76 -52 88 4 Q90 36 70 32 Q52 22 50 -16 Z", dark), place(props.ball_cap(GREEN_SHADE), 0, -46))
    body = group(limb("M-40 132 Q-78 136 -82 108", dark, 11), legs(BLUE_SHADE, CREAM), arms("wave", fur),
                 torso(ORANGE, bands(GOLD, 92, 116, 16, 6), trousers(BLUE_SHADE)), neckerchief(RED, polka_dots(WHITE, 62)))
    return Figure(body, head, hands("wave", fur, props.taco()))


def luna():
    wool = "#fbecd2"
    tassels = mirrored(line("M46 -62 l16 16", INK, 3) + circle(64, -42, 8, PINK_SHADE, stroke_width=FINE)
                       + path("M64 -34 l-7 20 h14 Z", TEAL, stroke_width=FINE))
    long_ears = ears("M18 -58 Q16 -106 36 -116 Q58 -96 40 -52 Z", wool, "M28 -66 Q28 -92 36 -102 Q45 -88 36 -64 Z")
    neck = slab(-27, 10, 54, 62, wool, 14, line("M-14 48 q5 6 10 0 M4 56 q5 6 10 0", "#d9b98a", 3))
    head = group(long_ears, tassels, neck, skull("0 -66, 44 -66 46 -16, 46 34 0 36", wool),
                 fluff(0, -62, 24, 7, WHITE, 8, 12), eyes(25, -22, lashes=True), cheeks(33, 0),
                 ellipse(0, 10, 22, 21, "#e6c49a", stroke_width=3), line("M-8 0 L0 7 L8 0", INK, FINE), smile(8, 11))
    weave = bands(GOLD, 78, 140, 44, 7) + line("M-64 112" + " l8 -9 8 9" * 8, TEAL, 6)
    poncho = blob("M-28 62 H28 Q58 78 66 116 L0 150 L-66 116 Q-58 78 -28 62 Z", PINK_SHADE, weave)
    fringe = mirrored(group(circle(x, 153 - x / 2, 5, GOLD, stroke_width=3) for x in (0, 20, 40, 60)))
    body = group(legs(wool, WOOD_SHADE, 16), arms("down", wool), torso(wool, girth=42), poncho, fringe)
    return Figure(body, head, hands("down", wool, props.maraca()))


def bao():
    markings = mirrored(turn(spot(29, 2, 17, 22, CHARCOAL), -28, 29, 2)) + path("M-70 -42 Q0 -56 70 -42 V-26 Q0 -40 -70 -26 Z", RED,
                                                                                 stroke_width=FINE)
    head = group(round_ears(48, -46, 21, CHARCOAL, INK), bow(-64, -24, RED, 1.1, 70),
                 skull("0 -56, 60 -56 68 8, 70 57 0 57", SNOW, markings),
                 mirrored(spot(27, 0, 10, 11, WHITE)), eye(-26, 0, 0.8), eye(26, 0, 0.8), cheeks(48, 29), grin(31, 11, 14),
                 nose(19, 1.1))
    jacket = torso(BLUE_SHADE, wrap_collar(WHITE), trousers(CREAM, 112), bow(0, 118, RED, 0.8), girth=56)
    body = group(legs(CHARCOAL), arms("hip", CHARCOAL, 21), jacket)
    return Figure(body, head, hands("hip", CHARCOAL, props.noodle_bowl()))


def miso():
    ear = "M16 -46 Q36 -72 58 -78 Q68 -50 60 -18 Z"
    lining = patch("M32 -46 L53 -64 Q58 -48 54 -32 Z", PINK)
    calico = spot(-46, -34, 40, 32, ORANGE) + spot(52, -42, 30, 25, CHARCOAL) + line("M-30 -48 l4 14 M-44 -42 l6 13", "#c9622a", 4)
    head = group(path(ear, CHARCOAL), lining, place(path(ear, ORANGE) + lining, flip=True),
                 skull("0 -50, 56 -50 64 0, 66 10 72 16, 66 20 66 26, 50 54 0 54", SNOW, calico),
                 mirrored(line("M17 4 Q27 -10 37 4", INK, 5)), cheeks(40, 19), whiskers(50, 16), grin(24, 8, 14), smile(16, 12),
                 nose(13, 0.7, BLUSH), props.flower(46, -42, PINK))
    blossoms = group(spot(x, y, 5, 5, PINK) for x, y in ((-32, 84), (30, 86), (-24, 136), (8, 138), (34, 132)))
    kimono = torso(VIOLET, blossoms, wrap_collar(WHITE), rect(-60, 102, 120, 22, GOLD, stroke_width=4),
                   line("M-60 113 H60", RED, 4))
    body = group(limb("M-40 136 Q-98 150 -90 100", ORANGE, 12), legs(SNOW, foot=17), arms("wave", VIOLET, 22), kimono)
    return Figure(body, head, circle(0, 66, 9, GOLD, stroke_width=FINE) + hands("wave", SNOW, props.fan()))


def maple():
    fur = "#b0703c"
    pads = mirrored(ellipse(15, 20, 19, 14, TAN, stroke_width=FINE))
    head = group(round_ears(52, -34, 13, fur, WOOD_SHADE), skull("0 -52, 50 -52 56 -8, 72 20 58 42, 44 56 0 56", fur),
                 eyes(26, -10),
                 cheeks(48, 18), buck_teeth(26, 12, 25), pads, nose(8, 1.4),
                 place(props.bobble_hat(GOLD, "#ff8a3c"), 0, -48, 0.8, 7))
    scales = line(" ".join(f"M{x} -50 l60 100 M{x + 60} -50 l-60 100" for x in range(-78, 30, 18)), INK, 2, opacity=0.5)
    tail = place(oval(0, 0, 25, 44, WOOD_SHADE, scales), -74, 128, rotate=-52)
    plaid = stripes(INK, 24, 10, opacity=0.3) + group(bands(INK, 60, 130, 22, 10), opacity=0.3)
    body = group(tail, legs(BLUE_SHADE, WOOD_SHADE), arms("wave", RED),
                 torso(RED, plaid, trousers(BLUE_SHADE), buttons(78, 100), girth=52))
    return Figure(body, head, hands("wave", fur, props.waffle()))


def honey():
    grey = "#8f8aa3"
    blaze = mirrored(patch("M14 -58 H50 Q58 -10 36 16 Q24 30 12 30 Q8 -10 14 -58 Z", CHARCOAL))
    head = group(round_ears(50, -38, 16, WHITE, CHARCOAL), skull("0 -52, 54 -52 68 4, 58 36 22 52, 10 58 0 58", SNOW, blaze),
                 eyes(27, -6, whites=True), cheeks(49, 19), smile(33, 12), nose(28, 1.25), props.bee(14, -76))
    body = group(blob("M-40 118 Q-76 116 -84 142 Q-60 154 -36 142 Z", grey), legs(grey, CHARCOAL), arms("hip", GOLD),
                 torso(GOLD, bands(CHARCOAL, 72, 140, 26, 12), girth=52))
    return Figure(body, head, hands("hip", grey, props.honey_pot()))


def truffle():
    skin = "#ffb3bd"
    snout = oval(0, 15, 24, 17, "#ff8fa5") + mirrored(spot(8, 14, 3.5, 6, INK))
    flaps = ears("M30 -46 Q58 -70 82 -52 Q84 -26 68 -12 Q58 -34 30 -46 Z", "#ff8fa5")
    head = group(skull("0 -52, 58 -52 65 6, 68 57 0 57", skin), flaps, eyes(30, -9), cheeks(46, 18), grin(35, 12, 13), snout,
                 place(props.toque(), 0, -45))
    whites = torso(WHITE, mirrored(buttons(92, 110, x=15, colour=CHARCOAL)), trousers(CHARCOAL, 124), girth=56)
    body = group(limb("M-52 132 q-26 8 -26 -8 q4 -12 10 -2 q0 18 -24 14", skin, 4), legs(CHARCOAL, skin, 17),
                 arms("wave", WHITE, 19), whites, neckerchief())
    return Figure(body, head, hands("wave", skin, props.pizza_slice()))


def basil():
    skin = "#72cf5a"
    moustache = mirrored(path("M0 8 Q14 -2 26 8 Q34 12 40 2 Q40 22 22 20 Q8 20 0 8 Z", INK, stroke_width=2))
    bulges = mirrored(circle(35, -38, 25, skin))
    head = group(props.leaf(0, -34, -16, 1.1), props.leaf(0, -34, 24, 0.9), bulges,
                 skull("0 -36, 68 -36 74 12, 72 54 0 54", skin, spot(0, 58, 66, 30, "#dcf5a8")),
                 mirrored(spot(35, -37, 22, 22, skin)),
                 mirrored(circle(35, -38, 16, WHITE, stroke_width=3)), eye(-33, -37), eye(33, -37), cheeks(54, 12),
                 grin(20, 28, 22), moustache, mirrored(spot(6, -6, 2, 2.5, INK)))
    body = group(webbed_feet(skin, 16), arms("hip", skin, 13),
                 torso(WHITE, bands(GREEN_SHADE, 58, 120, 17, 8), trousers(RED, 118), girth=44))
    return Figure(body, head, bow(0, 63, RED) + hands("hip", skin, props.pizza_peel()))


def taffy():
    skin, wool = "#e8bfa0", "#fff4fb"
    droopy_ears = ears("M40 -14 Q76 -24 92 8 Q62 24 40 6 Z", skin, "M54 -6 Q70 -10 80 5 Q64 10 54 2 Z")
    head = group(fluff(0, -8, 50, 44, wool, 12, 18), droopy_ears, skull("0 -38, 44 -38 44 4, 42 54 0 55", skin),
                 fluff(0, -42, 28, 9, wool, 8, 14), eyes(20, 4, lashes=True), cheeks(29, 26), smile(29, 10), nose(25, 0.7, BLUSH),
                 bow(-38, -58, TEAL, 1.1, -25))
    curls = line("M-44 112 q-2 12 10 10 M44 112 q2 12 -10 10", PINK, 3)
    body = group(legs(skin, CHARCOAL, 15), arms("wave", skin, 13), fluff(0, 98, 40, 36, wool, 11, 17), curls,
                 place(apron(TEAL, polka_dots(WHITE, 108)), 0, 20, 0.8))
    return Figure(body, head, hands("wave", CHARCOAL, props.candy_floss()))


def fizz():
    plume = "#ff8fb8"
    crest = group(place(path("M0 0 Q-14 -22 0 -40 Q14 -22 0 0 Z", PINK_SHADE), 12, -58, rotate=angle) for angle in (60, 28, -6))
    beak = inside(path("M-26 -38 Q-74 -44 -84 -8 Q-88 14 -74 30 Q-66 0 -24 0 Q-16 -20 -26 -38 Z", CREAM),
                  patch("M-100 -24 L-58 -8 L-60 40 H-100 Z", CHARCOAL), line("M-24 -12 Q-62 -22 -74 4", INK, 3))
    neck = "M16 0 Q42 30 12 44 Q-6 52 -5 60"
    head = group(crest, limb(neck, plume, 21), oval(4, -26, 43, 39, plume, highlight(-6, -50, 15, 7, -15)), beak,
                 spot(8, -28, 13, 15, WHITE), eye(6, -28), line("M16 -40 l7 -7 M20 -33 l9 -4", INK, 3),
                 spot(24, -6, 9, 6, RED, opacity=0.4))
    stilts = limb("M8 120 V170 h16", PINK_SHADE, 4) + limb("M-10 120 L-38 146 L4 152", PINK_SHADE, 4)
    tail = blob("M-30 76 Q-62 78 -86 56 Q-88 76 -76 84 L-90 88 Q-74 116 -30 114 Z", PINK_SHADE)
    tutu = fluff(0, 116, 44, 5, "#9be8f0", 12, 10)
    body = group(stilts, tail, wing(RIGHT, 52, plume), tutu, oval(0, 88, 46, 30, plume),
                 blob("M6 80 Q-20 68 -48 82 Q-30 110 0 100 Z", PINK_SHADE))
    return Figure(body, head, bow(-5, 68, VIOLET) + in_hand(RIGHT, "hold",
                                                            group(props.lollipop(), stroke_width=4) + circle(0, 2, 10, plume)))


COOKS = (bruno, pepper, clover, frost, otto, hazel, chico, luna, bao, miso, maple, honey, truffle, basil, taffy, fizz)
