"""The three who lead the fair and the three who fight on its stage."""

import crew_props as props
from anatomy import (CHARCOAL, FINE, LEFT, RIGHT, Figure, arm, arms, bands, blob, brows, buttons, cheeks, ears, eye, eyes,
                     fluff, grin, hands, in_hand, legs, neckerchief, nose, open_jacket, oval, patch, round_ears, skull, smile,
                     solid, spot, symmetric, torso, trousers, webbed_feet, wing)
from svg import (BLUE, CREAM, GOLD, GOLD_SHADE, GREEN_SHADE, INK, ORANGE, PURPLE, RED, TEAL, VIOLET, WHITE, WOOD_SHADE, circle,
                 ellipse, group, inside, line, mirrored, path, place, polar, rect, star, turn)

FOX = "#ff8a3c"
FOX_PAW = "#74413c"
OWL = "#a98468"


def rusty_head(gaze=0):
    """`gaze` slides the face sideways, which turns the head."""
    pointed = mirrored(inside(path("M14 -44 Q34 -86 62 -98 Q76 -58 58 -16 Z", FOX), spot(66, -98, 26, 22, FOX_PAW),
                              patch("M32 -42 Q42 -64 56 -72 Q62 -52 54 -30 Z", CREAM)))
    ruff = place(symmetric("0 16, 10 16 16 10, 40 -4 100 6, 100 70 0 70", CREAM, stroke=None), gaze)
    face = group(eyes(26, -6), brows(26, -25, -1), cheeks(43, 20))
    muzzle = line("M0 18 v10", INK, FINE) + grin(27, 15, 17) + nose(15, 1.1)
    return group(pointed, skull("0 -52, 52 -52 62 -6, 70 6 82 12, 76 18 68 20, 72 26 76 30, 40 56 0 57", FOX, ruff),
                 place(face, gaze), place(muzzle, gaze * 1.6), place(props.boater(), 0, -50, 0.95, -8))


def rusty_body(left_pose):
    brush = blob("M-34 144 Q-112 160 -112 96 Q-110 74 -100 58 Q-72 74 -66 100 Q-58 116 -34 114 Z", FOX,
                 patch("M-120 104 l16 -8 6 10 8 -14 10 6 14 -14 V40 H-120 Z", CREAM))
    outfit = torso(CREAM, trousers(PURPLE, 118), open_jacket(BLUE), mirrored(buttons(96, 112, x=28)))
    return group(brush, legs(PURPLE, FOX_PAW), arms(left_pose, BLUE), outfit, neckerchief())


def rusty():
    return Figure(rusty_body("down"), rusty_head(), hands("down", FOX_PAW, props.pennant()))


def rusty_speaking():
    palm = turn(ellipse(-4, -12, 5, 9, FOX_PAW) + ellipse(6, 0, 18, 11, FOX_PAW), -20)
    paws = in_hand(LEFT, "hip", circle(0, 0, 12, FOX_PAW)) + in_hand(RIGHT, "hold", palm)
    return Figure(rusty_body("hip"), turn(rusty_head(12), 4), paws)


def duchess_head(gaze=0):
    discs = mirrored(spot(27, 2, 33, 35, CREAM))
    irises = mirrored(circle(27, 0, 19, GOLD, stroke_width=FINE) + line("M42 -13 l10 -7 M46 -5 l10 -3", INK, 3))
    pupils = eye(-26 + gaze / 3, 0, 1.25) + eye(26 + gaze / 3, 0, 1.25)
    monocle = line("M46 18 Q62 44 46 58", GOLD_SHADE, 3) + line("M27 -25 a25 25 0 1 0 0.1 0", GOLD_SHADE, 4.5)
    beak = place(symmetric("0 12, 10 12 10 20, 6 32 0 38", ORANGE, stroke_width=FINE), gaze / 2)
    shape = "0 -50, 26 -52 42 -54, 58 -60 70 -76, 76 -52 64 -32, 74 -8 68 20, 58 56 0 56"
    return group(skull(shape, OWL, place(discs, gaze)), place(irises + pupils + monocle + beak, gaze), place(props.tiara(), 0, -48))


def duchess_body():
    cape = solid(symmetric("0 40, 30 40 46 48, 72 100 76 158, 40 168 0 164", PURPLE), PURPLE, bands(GOLD, 149, 150, 1, 6))
    plumage = line(" ".join(f"M{x} {y} q6 9 12 0" for x, y in ((-24, 102), (-6, 104), (12, 102), (-15, 120), (3, 120))), OWL, 3)
    pearls = group(circle(*polar(0, 36, 44, angle), 6, WHITE, stroke_width=2.5) for angle in range(120, 241, 15))
    return group(cape, webbed_feet(GOLD), oval(0, 98, 52, 56, OWL, spot(0, 108, 35, 42, CREAM), plumage), pearls,
                 ellipse(0, 84, 7, 9, TEAL, stroke_width=3))


def duchess():
    body = wing(RIGHT, 48, OWL) + duchess_body() + wing(LEFT, 8, OWL)
    return Figure(body, duchess_head(), in_hand(RIGHT, "hold", place(props.teacup(), 2, 4, outline=4)))


def duchess_speaking():
    return Figure(wing(LEFT, 82, OWL) + duchess_body() + wing(RIGHT, 4, OWL), turn(duchess_head(-10), -4))


def major():
    fur, mane = "#ffc65c", "#c9622a"
    locks = group(turn(line("M0 -58 q6 -6 2 -14", "#a34a22", FINE), angle) for angle in range(45, 330, 30))
    pads = mirrored(ellipse(12, 22, 15, 12, CREAM, stroke_width=3))
    head = group(fluff(0, -4, 62, 53, mane, 13, 20), locks, round_ears(42, -40, 14, fur, mane),
                 skull("0 -46, 50 -46 52 0, 52 52 0 53", fur), eyes(23, -7), brows(23, -25, 1, WOOD_SHADE), grin(29, 11, 15), pads,
                 nose(11, 1.3, WOOD_SHADE), place(props.top_hat(), 4, -60, rotate=7))
    frogging = line("M-18 86 h36 M-18 98 h36 M-18 110 h36", GOLD, 4) + mirrored(buttons(86, 98, 110, x=20))
    tail = place(props.stick(-50, fur, 0, 5) + blob("M0 -44 Q-20 -56 0 -80 Q20 -56 0 -44 Z", mane), -36, 140, rotate=-92)
    body = group(tail, legs(WHITE, CHARCOAL), arms("hip", RED, 19), torso(RED, frogging, trousers(WHITE, 122), girth=52),
                 mirrored(turn(rect(36, 62, 32, 14, GOLD, 7, stroke_width=4), 24, 50, 68)))
    return Figure(body, head, hands("hip", WHITE, props.baton()))


def bandit():
    fur = "#a3a6ba"
    mask = group(mirrored(spot(30, -14, 28, 20, WHITE)),
                 symmetric("0 -10, 26 -28 50 -12, 66 0 78 18, 40 26 0 6", CHARCOAL, stroke=None),
                 spot(0, 32, 27, 23, WHITE))
    smirk = line("M-12 33 Q4 42 18 28", INK, FINE) + path("M7 36 l4 8 4 -12 Z", WHITE, stroke_width=2)
    cap = blob("M-40 0 Q-44 -34 4 -32 Q44 -30 42 0 Z", GREEN_SHADE) + blob("M-52 4 Q-10 -14 44 -2 Q20 12 -52 4 Z", GREEN_SHADE)
    head = group(ears("M24 -44 Q40 -80 64 -72 Q74 -48 58 -20 Z", fur, "M40 -44 Q48 -64 59 -62 Q62 -48 55 -34 Z", CHARCOAL),
                 skull("0 -50, 52 -50 62 -6, 70 10 80 20, 44 56 0 56", fur, mask), eyes(27, -1, whites=True), nose(19), smirk,
                 place(cap, 0, -45, 0.9, -6))
    tail = place(oval(0, 0, 21, 46, fur, bands(CHARCOAL, -48, 40, 23, 12)), -76, 118, rotate=-42)
    body = group(tail, legs(CHARCOAL), arms("down", WHITE),
                 torso(WHITE, bands(CHARCOAL, 58, 120, 18, 9), trousers(CHARCOAL), girth=46))
    return Figure(body, head, hands("down", CHARCOAL, props.big_key()))


def joey():
    fur, pale = "#d99a5b", "#fae3c0"
    tall_ears = ears("M14 -48 Q18 -100 62 -112 Q72 -66 40 -36 Z", fur, "M27 -52 Q32 -86 55 -97 Q58 -70 38 -48 Z", "#f7b8a8")
    sweatband = path("M-60 -42 Q0 -52 60 -42 V-28 Q0 -38 -60 -28 Z", BLUE, stroke_width=FINE)
    head = group(tall_ears, skull("0 -56, 48 -56 50 -10, 48 14 32 30, 28 60 0 60", fur, spot(0, 38, 27, 28, pale), sweatband),
                 eyes(23, -7), brows(23, -22, 3), cheeks(34, 13), smile(36, 13), nose(28, 1.4))
    baby = group(ears("M3 -8 Q6 -28 18 -28 Q20 -14 11 -4 Z", fur), ellipse(0, 0, 15, 14, fur), eye(-6, -2, 0.35), eye(6, -2, 0.35),
                 nose(5, 0.35))
    pouch = place(baby, 0, 106, outline=3) + path("M-30 114 Q0 122 30 114 Q28 144 0 144 Q-28 144 -30 114 Z", pale,
                                                  stroke_width=FINE)
    body = group(blob("M-30 108 Q-64 152 -112 134 Q-92 182 -20 150 Z", fur), mirrored(oval(38, 134, 22, 26, fur)),
                 legs(fur, foot=29),
                 arm(LEFT, "guard", fur, 15), arm(RIGHT, "wave", fur, 15), torso(fur, spot(0, 108, 31, 46, pale), girth=44), pouch)
    gloves = in_hand(LEFT, "guard", props.boxing_glove()) + in_hand(RIGHT, "wave", props.boxing_glove())
    return Figure(body, head, gloves)


def tank():
    hide = "#9aa8c4"
    snout = oval(0, 32, 52, 30, "#b4c0d8") + mirrored(turn(spot(29, 25, 4, 6, INK), -20, 29, 25)) + line("M-24 43 Q2 56 28 41",
                                                                                                         INK, FINE)
    horn = blob("M-19 18 Q-16 -34 14 -70 Q10 -20 19 18 Q0 30 -19 18 Z", CREAM, line("M-18 4 q16 8 34 0", "#d9b98a", 3))
    head = group(ears("M34 -42 Q38 -78 68 -80 Q76 -50 50 -30 Z", hide, "M46 -46 Q48 -66 62 -69 Q64 -54 51 -42 Z"),
                 skull("0 -54, 52 -54 58 -8, 62 44 0 48", hide), eyes(33, -11), brows(33, -28, 4), snout, horn)
    belt = rect(-70, 110, 140, 18, CHARCOAL, stroke_width=4) + ellipse(0, 119, 19, 15, GOLD,
                                                                       stroke_width=4) + star(0, 119, 9, RED, stroke=None)
    singlet = inside(path("M-42 40 H-26 Q-24 84 0 84 Q24 84 26 40 H42 Q42 86 70 96 V160 H-70 V96 Q-42 86 -42 40 Z", VIOLET,
                          stroke_width=4),
                     bands(WHITE, 90, 150, 42, 6))
    body = group(legs(hide, foot=25), arms("hip", hide, 27), torso(hide, singlet, belt, girth=62))
    return Figure(body, head, hands("hip", hide, props.mallet()))


STARS = (rusty, duchess, major, bandit, joey, tank)
