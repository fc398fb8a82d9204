"""What the crew wear on their heads and carry. A prop is gripped at the origin; a hat rests on it."""

from anatomy import CHARCOAL, FINE, blob, fluff, oval, patch, slab, spot, stripes, symmetric
from svg import (BLUE, CREAM, GOLD, GOLD_SHADE, GREEN, GREEN_SHADE, INK, ORANGE, PINK, RED, RED_SHADE, STEEL, TEAL, VIOLET,
                 WHITE, WOOD, WOOD_SHADE, circle, ellipse, group, highlight, inside, line, merged, mirrored, path, place, rect,
                 star, tube, turn)

PASTRY = "#f0b45a"
STRAW = "#ffe08a"


def stick(top, colour=WOOD, bottom=22, width=6):
    return tube(f"M0 {bottom} V{top}", colour, width, 4)


def leaf(x, y, degrees, size=1):
    return place(path("M0 0 Q-13 -14 0 -28 Q13 -14 0 0 Z", GREEN) + line("M0 -2 V-16", GREEN_SHADE, 2), x, y, size, degrees)


def popcorn():
    kernels = ((-17, -52), (17, -52), (-8, -65), (9, -66), (0, -52))
    tub = inside(path("M-25 -47 H25 L18 2 H-18 Z", WHITE), stripes(RED, 16, 8))
    return place(group(circle(x, y, 10, "#fff0b8", stroke_width=3) for x, y in kernels) + tub, 3, 0, rotate=4)


def corn_cob():
    kernels = line("M-5 -80 V0 M5 -80 V0 " + " ".join(f"M-16 {y} h32" for y in range(-68, -10, 9)), GOLD_SHADE, 2.5)
    husks = mirrored(path("M0 2 Q24 -6 25 -42 Q4 -32 0 2 Z", GREEN))
    return turn(inside(ellipse(0, -40, 16, 38, GOLD), kernels) + husks, 8)


def ice_cream():
    cone = inside(path("M-19 -32 H19 L0 18 Z", PASTRY), line("M-14 -32 L12 -6 M2 -32 L16 -18 M14 -32 L-12 -6", WOOD, 2.5))
    scoops = oval(0, -42, 21, 16, "#9be8d0") + oval(0, -63, 18, 16, PINK, highlight(-7, -69, 6, 4, opacity=0.6))
    return turn(cone + scoops + circle(2, -83, 6.5, RED), 7)


def ice_lolly():
    layers = rect(-20, -58, 40, 20, WHITE, stroke=None) + rect(-20, -38, 40, 22, BLUE, stroke=None)
    return turn(stick(-20, PASTRY, 12) + slab(-17, -80, 34, 62, RED, 15, layers, highlight(-8, -62, 3, 11, opacity=0.6)), 9)


def pretzel():
    knot = tube("M-17 -10 L7 -40 C20 -62 42 -36 22 -14 Q0 2 -22 -14 C-42 -36 -20 -62 -7 -40 L17 -10", "#d98a3d", 8, 3.5)
    salt = group(spot(x, y, 1.8, 1.8, WHITE) for x, y in ((-27, -36), (-16, -47), (19, -47), (29, -30), (-5, -25), (8, -22)))
    return place(knot + salt, 0, -4)


def acorn():
    cup = blob("M-26 -38 Q-26 -62 0 -62 Q26 -62 26 -38 Z", WOOD_SHADE, line("M-14 -60 l12 22 M0 -62 l13 24", WOOD, 2.5))
    nut = blob("M-21 -40 Q-24 -8 0 2 Q24 -8 21 -40 Z", PASTRY, highlight(-11, -26, 3, 8, opacity=0.6))
    return place(tube("M0 -60 q0 -8 6 -11", WOOD_SHADE, 4, 3) + nut + cup, 3, -4, rotate=6)


def taco():
    lettuce = merged(*(circle(x, y, 9, GREEN) for x, y in ((-26, -20), (-20, -35), (-6, -44), (10, -43), (23, -33), (27, -19))),
                     outline=3)
    tomato = group(circle(x, y, 5.5, RED, stroke_width=2.5) for x, y in ((-15, -40), (3, -45), (20, -36)))
    shell = blob("M-31 -4 Q-28 -38 0 -38 Q28 -38 31 -4 Z", GOLD, spot(-9, -22, 2, 2, WOOD), spot(9, -26, 2, 2, WOOD))
    return place(lettuce + tomato + shell, 2, -4, rotate=-10)


def maraca():
    zigzag = line("M-24 -48 l8 -8 8 8 8 -8 8 8 8 -8 8 8", GOLD, 6) + line("M-22 -66 h44 M-22 -36 h44", TEAL, 5)
    return turn(stick(-30, PASTRY) + oval(0, -52, 20, 26, RED, zigzag, highlight(-8, -64, 4, 7, opacity=0.5)), 12)


def noodle_bowl():
    noodles = ellipse(0, -36, 25, 15, STRAW) + line("M-16 -36 q6 -14 14 0 M0 -38 q8 -12 15 2", GOLD_SHADE, 2.5)
    chopsticks = tube("M4 -40 L18 -78", WOOD, 3, 2.5) + tube("M11 -40 L29 -72", WOOD, 3, 2.5)
    return chopsticks + noodles + blob("M-32 -35 H32 Q30 -4 0 -4 Q-30 -4 -32 -35 Z", RED, line("M-32 -26 h64", WHITE, 4))


def fan():
    ribs = line("M0 0 L-16 -60 M0 0 V-64 M0 0 L16 -60", RED_SHADE, 2)
    return turn(inside(path("M0 0 L-32 -50 Q0 -78 32 -50 Z", CREAM), spot(0, -44, 12, 12, RED), ribs), 3)


def waffle():
    pits = group(rect(x, y, 9, 9, "#c9822f", 2, stroke=None) for x in (-18, -4.5, 9) for y in (-18, -4.5, 9))
    return stick(-20, STEEL) + place(slab(-25, -25, 50, 50, PASTRY, 9, pits) + circle(15, -23, 8, RED), 2, -44, rotate=12)


def honey_pot():
    honey = path("M-22 -52 H22 V-42 Q18 -34 12 -42 Q10 -22 3 -30 Q2 -44 -8 -40 Q-16 -32 -22 -42 Z", GOLD)
    dipper = tube("M4 -50 L16 -74", WOOD, 4, 3) + circle(17, -76, 5, WOOD)
    return dipper + oval(0, -27, 27, 24, "#d9793d", highlight(-15, -26, 4, 8)) + honey


def bee(x, y):
    wings = mirrored(ellipse(5, -10, 5, 8, WHITE))
    return place(wings + inside(ellipse(0, 0, 12, 9, GOLD), line("M-4 -9 v18 M3 -9 v18", INK, 3)), x, y, outline=3)


def pizza_slice():
    toppings = group(circle(x, y, 5.5, RED, stroke_width=2) for x, y in ((-9, -45), (10, -42), (0, -25)))
    return turn(path("M0 6 L-25 -58 H25 Z", STRAW) + toppings + tube("M-23 -59 Q0 -70 23 -59", "#d98a3d", 8, 4), 5)


def pizza_peel():
    toppings = group(spot(x, y, 5, 4, WHITE) for x, y in ((-8, -62), (8, -50), (-6, -45)))
    pizza = circle(0, -54, 25, PASTRY) + spot(0, -54, 19, 19, RED) + toppings + leaf(3, -56, 35, 0.55)
    return place(stick(-30, bottom=66) + rect(-29, -84, 58, 60, WOOD, 18) + pizza, 4, 0)


def candy_floss():
    swirl = line("M-14 -54 q12 10 26 -4 M-8 -70 q8 5 16 -2", WHITE, 3.5, opacity=0.8)
    return turn(path("M-8 -34 H8 L0 22 Z", WHITE) + fluff(0, -58, 14, 19, PINK, 7, 12) + swirl, 5)


def lollipop():
    swirl = line("M0 -56 a4 4 0 0 1 8 0 a9 9 0 0 1 -18 0 a14 14 0 0 1 28 0 a19 19 0 0 1 -38 0 a24 24 0 0 1 44 -12", VIOLET, 5)
    return turn(stick(-34, WHITE) + inside(circle(0, -56, 25, WHITE), swirl), 6)


def pennant():
    flag = path("M0 -92 Q18 -88 35 -72 Q18 -58 0 -54 Z", RED) + star(14, -73, 8, GOLD, stroke=None)
    return flag + stick(-94, width=4) + circle(0, -98, 6, GOLD)


def teacup():
    steam = line("M-4 -46 q-7 -8 0 -15 t0 -14 M9 -46 q-6 -7 0 -13", STEEL, 4)
    cup = blob("M-20 -38 H20 Q20 -12 0 -12 Q-20 -12 -20 -38 Z", WHITE, line("M-20 -30 h40", TEAL, 5))
    return steam + tube("M18 -33 q14 2 -3 14", WHITE, 3, 3) + ellipse(0, -11, 26, 5, WHITE) + cup


def baton():
    return turn(stick(-50, CHARCOAL, 56) + star(0, -62, 21, GOLD) + highlight(-4, -66, 4, 3, opacity=0.7), 11)


def big_key():
    bit = path("M0 -82 H23 V-72 H14 V-65 H23 V-55 H0 Z", GOLD)
    return turn(tube("M0 12 a12 12 0 1 0 0.1 0", GOLD, 6, 4) + bit + stick(-84, GOLD, 8, 8), 6)


def boxing_glove():
    mitt = oval(0, -10, 25, 24, RED, highlight(-8, -21, 10, 5, -20, 0.5), line("M-22 -4 q14 -6 14 12", INK, FINE))
    return rect(-15, 6, 30, 18, WHITE, 5) + mitt


def mallet():
    hoops = line("M-20 -90 v50 M20 -90 v50", GOLD, 7) + star(0, -61, 11, WHITE, stroke=None)
    return place(stick(-44, bottom=48, width=9) + slab(-31, -82, 62, 42, RED, 10, hoops), 0, 6, rotate=3)


def paper_cap():
    return inside(path("M-34 4 L-30 -26 Q0 -40 30 -26 L34 4 Q0 -4 -34 4 Z", WHITE), stripes(RED, 18, 9))


def bobble_hat(colour, trim):
    dome = blob("M-48 0 Q-46 -44 0 -44 Q46 -44 48 0 Z", colour,
                line("M-40 -22 l10 -8 10 8 10 -8 10 8 10 -8 10 8 10 -8 10 8", trim, 4))
    return fluff(0, -52, 6, 6, trim, 7, 7) + dome + blob("M-53 -8 Q0 -22 53 -8 L55 10 Q0 -4 -55 10 Z", trim)


def alpine_hat():
    feather = path("M18 -10 Q16 -46 44 -58 Q48 -26 18 -10 Z", RED, stroke_width=4)
    crown = blob("M-30 0 L-21 -36 Q0 -28 19 -38 L30 0 Z", GREEN_SHADE, line("M-30 -10 h60", GOLD, 6))
    return crown + feather + oval(0, 0, 45, 8, GREEN_SHADE)


def toque():
    puffs = merged(circle(-27, -36, 20, WHITE), circle(0, -46, 23, WHITE), circle(27, -36, 20, WHITE),
                   rect(-30, -30, 60, 32, WHITE, 5), outline=5)
    return puffs + line("M-13 -18 v-14 M13 -18 v-14", STEEL, 4) + line("M-30 -12 h60", INK, FINE)


def boater():
    return slab(-27, -27, 54, 28, STRAW, 6, line("M-30 -9 h60", RED, 10)) + oval(0, 1, 42, 7, STRAW)


def top_hat():
    crown = blob("M-24 0 L-29 -46 Q0 -53 29 -46 L24 0 Z", CHARCOAL, line("M-30 -12 h60", RED, 12), highlight(-16, -33, 4, 10))
    return crown + star(0, -15, 10, GOLD, stroke_width=2.5) + oval(0, 0, 41, 8, CHARCOAL)


def tiara():
    band = symmetric("0 -36, 6 -22 13 -16, 22 -20 29 -27, 28 -10 24 2, 12 -2 0 -2", GOLD, stroke_width=4)
    pearls = group(circle(x, y, 5, WHITE, stroke_width=3) for x, y in ((-29, -29), (0, -39), (29, -29)))
    return band + pearls + ellipse(0, -14, 5, 6.5, RED, stroke_width=2.5)


def ball_cap(colour):
    dome = blob("M-38 2 Q-36 -34 0 -34 Q36 -34 38 2 Z", colour, patch("M-17 2 Q-16 -26 0 -28 Q16 -26 17 2 Z", CREAM))
    return circle(0, -35, 5, colour) + dome + star(0, -14, 8, ORANGE, stroke=None) + blob("M-42 4 Q0 -14 58 2 Q50 16 -42 4 Z",
                                                                                          colour)


def flower(x, y, colour, size=1):
    petals = merged(*(turn(circle(0, -9, 7, colour), i * 72) for i in range(5)), outline=3)
    return place(petals + circle(0, 0, 4.5, GOLD, stroke_width=2), x, y, size)
