"""The full-screen pictures: the loading screen, the party, the curtains; and the window icon."""

import random

import crew_cooks as cooks
import crew_stars as stars
from anatomy import EDGE, fluff, spot
from crew import on_feet
from customers import CUSTOMERS
from svg import (BLUE, CREAM, GOLD, GOLD_SHADE, GRASS, GRASS_SHADE, GREEN, GREEN_SHADE, INK, ORANGE, PINK, PURPLE, PURPLE_SHADE,
                 RED, RED_SHADE, ROAD, ROAD_SHADE, TEAL, VIOLET, VIOLET_SHADE, WHITE, WOOD, WOOD_SHADE, circle, darker, ellipse,
                 ground_shadow, group, highlight, inside, line, linear_gradient, mirrored, path, place, polar, polygon,
                 radial_gradient, rect, save, shaded, star, tube, turn)
from title import word

WIDTH, HEIGHT = 1080, 1920
MIDDLE = WIDTH // 2
CURTAIN_WIDTH = 560
FESTIVE = (RED, GOLD, BLUE, PINK, GREEN, ORANGE, VIOLET, TEAL)
LAMPLIGHT = "#fff3b0"


def festive(index):
    return FESTIVE[index % len(FESTIVE)]


def sky(*stops):
    return rect(0, 0, WIDTH, HEIGHT, linear_gradient(*stops), stroke=None)


def sunburst(cx, cy, opacity, reach=1800):
    wedges = (polygon([(cx, cy), polar(cx, cy, reach, angle - 6), polar(cx, cy, reach, angle + 6)], WHITE, stroke=None)
              for angle in range(0, 360, 24))
    return group(wedges, opacity=opacity)


def glow(cx, cy, radius, opacity=0.7):
    return circle(cx, cy, radius, radial_gradient((0, LAMPLIGHT, opacity), (1, LAMPLIGHT, 0)), stroke=None)


def bulb(x, y, radius=11):
    return glow(x, y, radius * 3) + circle(x, y, radius, LAMPLIGHT, stroke_width=4)


def garland(left, right, sag, count, ornament):
    """A sagging string between two points, hung with `ornament(index)`."""
    (x0, y0), (x1, y1) = left, right
    steps = ((i + 0.5) / count for i in range(count))
    hung = (place(ornament(i), x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + 4 * sag * t * (1 - t),
                  rotate=(y1 - y0 + 4 * sag * (1 - 2 * t)) / (x1 - x0) * 45) for i, t in enumerate(steps))
    return line(f"M{x0} {y0} Q{(x0 + x1) / 2} {(y0 + y1) / 2 + 2 * sag} {x1} {y1}") + group(hung)


def pennant(index):
    return path("M-32 0 H32 L0 72 Z", festive(index)) + highlight(-10, 18, 6, 11, -20)


def lantern(index):
    paper = shaded(ellipse(0, 44, 33, 30, festive(index)), darker(festive(index)),
                   ellipse(0, 44, 15, 30, LAMPLIGHT, stroke=None, opacity=0.5), dy=7)
    return glow(0, 44, 80, 0.45) + line("M0 0 v14") + rect(-13, 10, 26, 69, GOLD_SHADE, 4, stroke_width=4) + paper


def balloon(colour):
    return path("M-8 56 L0 44 L8 56 Z", colour, stroke_width=4) + shaded(ellipse(0, 0, 40, 48, colour), darker(colour, 0.2),
                                                                         highlight(-15, -20, 9, 15, 25, 0.5), dx=6, dy=8)


def balloons(x, y, first):
    """A bunch tied at (x, y)."""
    offsets = ((-44, -300), (42, -320), (0, -235))
    strings = group(line(f"M0 0 Q{dx / 4} {dy / 2} {dx} {dy + 50}", INK, 3) for dx, dy in offsets)
    return place(strings + group(place(balloon(festive(first + i)), dx, dy, rotate=dx / 5) for i,
                                 (dx, dy) in enumerate(offsets)), x, y)


def confetti(count, top, bottom):
    dice = random.Random(count)
    pieces = (rect(-9, -5, 18, 10, festive(i), 3, stroke=None) if i % 3 else star(0, 0, 12, festive(i),
                                                                                  stroke=None) for i in range(count))
    return group(place(piece, dice.randrange(WIDTH), dice.randrange(top, bottom), rotate=dice.randrange(180)) for piece in pieces)


def firework(x, y, radius, colour):
    def spark(angle):
        return turn(line(f"M0 {-radius * 0.35} V{-radius * 0.78}", colour, 7) + spot(0, -radius, 6, 6, LAMPLIGHT), angle)

    return place(glow(0, 0, radius * 1.3, 0.25) + group(spark(angle) for angle in range(0, 360, 30)), x, y)


def cloud(x, y, scale):
    puffs = circle(-60, 0, 38, WHITE, stroke=None) + circle(0, -22, 56, WHITE, stroke=None) + circle(64, 0, 38, WHITE, stroke=None)
    return place(group(puffs, rect(-60, 0, 124, 38, WHITE, stroke=None), opacity=0.75), x, y, scale)


def ferris_wheel(radius):
    angles = range(15, 375, 36)
    spokes = group(turn(tube(f"M0 0 V{-radius}", CREAM, 6, 4), angle) for angle in angles)
    rims = group(tube(f"M0 {-r} a{r} {r} 0 1 0 0.1 0", colour, 12) for r, colour in ((radius, PINK), (radius * 0.55, GOLD)))
    cabins = (place(rect(-25, 8, 50, 40, CREAM, 4, stroke_width=5) + path("M-34 38 H34 Q34 72 0 72 Q-34 72 -34 38 Z", festive(i))
                    + path("M-34 16 Q0 -22 34 16 Z", festive(i)), *polar(0, 0, radius, angle)) for i, angle in enumerate(angles))
    legs = tube(f"M-120 {radius + 150} L0 0 L120 {radius + 150}", VIOLET, 20)
    return group(spokes, rims, legs, cabins, circle(0, 0, 36, GOLD), star(0, 0, 22, RED, stroke=None))


def big_top(colour):
    """A tent standing on the origin."""
    wall = inside(path("M-190 -170 H190 L205 0 H-205 Z", CREAM),
                  line(" ".join(f"M{x} -180 L{x * 1.08} 0" for x in range(-160, 161, 80)), colour, 40))
    door = path("M0 -150 Q-14 -50 -70 0 H70 Q14 -50 0 -150 Z", PURPLE_SHADE)
    gores = group(polygon([(0, -380), (x - 31, -160), (x + 31, -160)], colour, stroke=None) for x in range(-189, 190, 126))
    roof = inside(path("M0 -370 Q-70 -240 -220 -170 H220 Q70 -240 0 -370 Z", CREAM), gores)
    valance = group(path(f"M{-220 + i * 62.8} -170 a31.4 34 0 0 0 62.8 0 Z", CREAM if i % 2 else colour) for i in range(7))
    flag = path("M0 -440 L70 -418 L0 -396 Z", GOLD) + line("M0 -444 V-370")
    return group(ground_shadow(0, 0, 240, 26), wall, door, flag, roof, valance)


def bush(x, y, colour):
    return fluff(x, y, 70, 22, colour, 9, 34) + group(spot(x + dx, y + dy, 8, 8, PINK) for dx, dy in ((-50, -8), (6, -26), (48, 4)))


def marquee():
    """The title on a board framed in bulbs."""
    def board(grow, colour, drop=0):
        w, top, bottom = 450 + grow, -170 - grow + drop, 190 + grow + drop
        return path(f"M{-w} {top + 40} Q{-w} {top} {-w + 40} {top - 10} "
                    f"Q0 {top - 120} {w - 40} {top - 10} Q{w} {top} {w} {top + 40} "
                    f"V{bottom - 50} Q{w} {bottom} {w - 50} {bottom + 8} Q0 {bottom + 70} {-w + 50} {bottom + 8} "
                    f"Q{-w} {bottom} {-w} {bottom - 50} Z", colour)

    across = range(-420, 421, 70)
    lamps = [(x, -257 + 58 * (x / 420) ** 2) for x in across] + [(x, 251 - 33 * (x / 420) ** 2) for x in across]
    lamps += [(side * 472, y) for side in (-1, 1) for y in range(-140, 170, 75)]
    return group(board(44, RED_SHADE, 16), board(44, RED), inside(board(0, PURPLE), sunburst(0, 60, 0.09, 600)),
                 (bulb(x, y) for x, y in lamps), place(word("Velmora", GOLD, GOLD_SHADE), 0, -46, 0.87),
                 place(word("Fair", CREAM, "#f0c898", 9000), 0, 168, 0.9),
                 mirrored(place(star(0, 0, 48, GOLD), 280, 122, rotate=12) + place(star(0, 0, 26, PINK), 372, 122, rotate=-10)))


def fairground():
    hills = path("M-20 1130 Q200 1010 460 1110 Q800 990 1100 1100 V1400 H-20 Z", "#6cc490", stroke=None)
    lawn = path("M-20 1210 Q540 1130 1100 1210 V1940 H-20 Z", GRASS)
    tufts = group(spot(x, y, 90, 18, GRASS_SHADE) for x, y in ((90, 1330), (990, 1350), (40, 1560), (1040, 1540)))
    road = path("M470 1180 Q400 1380 -20 1520 V1940 H1100 V1520 Q680 1380 610 1180 Z", ROAD, stroke=ROAD_SHADE, stroke_width=16)
    return group(hills, place(ferris_wheel(190), 235, 900), lawn, tufts, road, place(big_top(BLUE), 930, 1200, 0.78),
                 place(big_top(RED), 590, 1200), bush(40, 1240, GREEN), bush(1060, 1250, GREEN_SHADE))


def company():
    back = ((cooks.bruno, 108, 1370), (cooks.clover, 318, 1350), (cooks.truffle, 765, 1350), (cooks.frost, 972, 1370))
    return group((on_feet(animal(), x, y, 0.9) for animal, x, y in back), on_feet(stars.duchess(), 190, 1645, 1.15, flip=True),
                 on_feet(stars.major(), 900, 1645, 1.15), on_feet(stars.rusty(), MIDDLE, 1660, 1.6))


def loading_screen():
    footer = path("M-20 1660 Q540 1720 1100 1660 V1940 H-20 Z", PURPLE_SHADE) + line("M-20 1676 Q540 1736 1100 1676", GOLD, 10)
    return group(sky((0, "#3f8ff0"), (0.35, "#8fd8ff"), (0.6, "#ffeec2")), sunburst(MIDDLE, 1150, 0.16), cloud(940, 790, 1.1),
                 cloud(90, 190, 0.9), cloud(560, 790, 0.6), fairground(), confetti(24, 60, 800),
                 garland((-20, 10), (MIDDLE, -10), 50, 7, pennant), garland((MIDDLE, -10), (1100, 10), 50, 7, pennant),
                 place(marquee(), MIDDLE, 440), balloons(1000, 1230, 1), company(), footer)


def podium():
    drum = path("M-270 0 V70 A270 62 0 0 0 270 70 V0 Z", RED)
    rim = [(x, 62 * (1 - (x / 270) ** 2) ** 0.5) for x in range(-240, 241, 60)]
    return group(ground_shadow(0, 92, 320, 66), shaded(drum, RED_SHADE, dy=16), ellipse(0, 0, 270, 62, GOLD),
                 spot(0, -2, 226, 46, LAMPLIGHT), (bulb(x, y + 34, 10) for x, y in rim))


def dance_floor(top):
    joints = " ".join(f"M{MIDDLE + i * 90} {top} L{MIDDLE + i * 210} {HEIGHT}" for i in range(-6, 7))
    boards = rect(-20, top, WIDTH + 40, HEIGHT, linear_gradient((0, WOOD_SHADE), (0.2, WOOD), (0.5, WOOD_SHADE)))
    pool = ellipse(MIDDLE, 1400, 620, 420, radial_gradient((0, LAMPLIGHT, 0.5), (1, LAMPLIGHT, 0)), stroke=None)
    return boards + line(joints, INK, 4, opacity=0.3) + pool


def audience(y):
    places = (30, 125, 220, 315, 410, 670, 765, 860, 955, 1050)
    return group(place(animal().striding(), x + (60 if x < MIDDLE else -60), y - 160 + i % 2 * 10, 1.1, flip=x < MIDDLE)
                 for i, (animal, x) in enumerate(zip(CUSTOMERS, places)))


def party():
    horizon = 1040
    skyline = group(place(ferris_wheel(190), 170, 800, 0.72), place(big_top(RED), 900, horizon, 0.8),
                    place(big_top(TEAL), 560, horizon, 0.55), opacity=0.45)
    beam = path("M-40 0 L40 -20 L800 1130 H300 Z", linear_gradient((0, LAMPLIGHT, 0.34), (1, LAMPLIGHT, 0.03)), stroke=None)
    return group(sky((0, "#2a1a52"), (0.3, PURPLE_SHADE), (0.55, "#c0609e")), sunburst(MIDDLE, 980, 0.05),
                 firework(150, 400, 95, PINK), firework(930, 370, 110, TEAL), firework(770, 640, 60, GOLD), skyline,
                 dance_floor(horizon), audience(horizon + 26), mirrored(beam, MIDDLE),
                 garland((-20, 470), (1100, 470), 60, 9, lantern), garland((-20, -6), (1100, -6), 24, 14, pennant),
                 place(podium(), MIDDLE, 1130), balloons(70, 1500, 0), balloons(1010, 1500, 3), confetti(44, 120, 860),
                 confetti(30, 1520, 1900))


def left_curtain():
    fold = CURTAIN_WIDTH / 5
    velvet = linear_gradient((0, "#a82a44"), (0.3, RED), (0.5, "#ff7378"), (0.75, "#dc424f"), (1, "#a82a44"), across=True)
    folds = group(rect(i * fold, -10, fold, HEIGHT + 20, velvet, stroke="#8a2440", stroke_width=4) for i in range(5))
    hem = group(path(f"M{i * fold} 1790 q{fold / 2} 36 {fold} 0 v44 q{-fold / 2} 36 {-fold} 0 Z", GOLD)
                + star((i + 0.5) * fold, 1740, 22, GOLD, stroke=None) for i in range(5))
    braid = rect(CURTAIN_WIDTH - 31, -10, 28, HEIGHT + 20,
                 GOLD) + line(" ".join(f"M535 {y} l16 12" for y in range(0, HEIGHT, 30)), GOLD_SHADE, 5)
    gloom = rect(0, 0, CURTAIN_WIDTH, HEIGHT, linear_gradient((0, INK, 0.55), (0.3, INK, 0), (0.8, INK, 0), (1, INK, 0.3)),
                 stroke=None)
    swag = inside(path("M0 -10 V120 Q140 290 280 120 V-10 Z", PURPLE),
                  line("M0 20 Q140 150 280 20 M0 64 Q140 210 280 64", PURPLE_SHADE, 9),
                  line("M0 112 Q140 280 280 112", GOLD, 26))
    tassel = tube("M280 110 V210", GOLD, 6, 4) + path("M280 206 L258 276 H302 Z", GOLD) + circle(280, 212, 15, GOLD)
    return group(folds, hem, gloom, braid, tassel, swag, place(swag, 280))


def window_icon():
    tile = inside(rect(6, 6, 244, 244, VIOLET_SHADE, 54, stroke_width=8), sunburst(128, 150, 0.18, 260))
    return tile + place(group(stars.rusty_head(), stroke_width=EDGE), 128, 156, 1.33)


def draw():
    save("Backdrops/Loading", WIDTH, HEIGHT, loading_screen())
    save("Backdrops/Party", WIDTH, HEIGHT, party())
    save("Backdrops/CurtainLeft", CURTAIN_WIDTH, HEIGHT, left_curtain())
    save("Backdrops/CurtainRight", CURTAIN_WIDTH, HEIGHT, place(left_curtain(), CURTAIN_WIDTH, flip=True))
    save("Backdrops/WindowIcon", 256, 256, window_icon())
