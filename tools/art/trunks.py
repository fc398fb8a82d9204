"""The seven reward trunks. Each is drawn round the middle of its rim, where lid and body meet."""

from typing import NamedTuple

from motifs import *

WIDTH, HEIGHT = 480, 440
RIM = (240, 250)
TRUNK_OUTLINE = 8

COPPER, COPPER_SHADE = "#f0a065", "#c06f3c"
SILVER, SILVER_SHADE = "#eef3fb", "#aab7d0"
BOX = "M-165 0 H165 V128 Q165 150 143 150 H-143 Q-165 150 -165 128Z"
TAPERED_BOX = "M-168 0 H168 L152 132 Q150 150 130 150 H-130 Q-150 150 -152 132Z"
BARREL = "M-168 0 V-60 C-168 -130 -130 -156 -80 -156 H80 C130 -156 168 -130 168 -60 V0Z"
DOME = "M-170 0 C-184 -110 -110 -168 0 -168 C110 -168 184 -110 170 0Z"


class Trunk(NamedTuple):
    front: str
    lid: str
    colour: str
    trim: str
    trim_shade: str
    behind: str = ""


def _band(y, colour, shade, studs=None):
    """The metal strip along a rim."""
    dots = (circle(x, y + 14, 6, studs, stroke_width=3) for x in (-152, -112, -72, 72, 112, 152)) if studs else ""
    return shaded(rect(-180, y, 360, 32, colour, 13), shade, gleam(f"M-164 {y + 9} H164", 4), dy=9) + group(dots)


def _straps(colour, shade, x=104):
    return mirrored(rect(x - 19, -200, 38, 400, colour, stroke_width=6) + rect(x + 7, -200, 9, 400, shade, **BARE))


def _wall(outline, colour, shade, *details):
    """A body, with the shadow that the rim casts on it."""
    return shaded(path(outline, colour), shade, *details, rect(-180, 30, 360, 14, INK, **BARE, opacity=0.18), dy=26)


def _top(outline, colour, shade, *details):
    return shaded(path(outline, colour), shade, *details, highlight(-40, -120, 92, 15, -4, 0.35), dy=52)


def _feet(colour, shade):
    return mirrored(shaded(path("M108 158 V140 Q112 106 150 102 H170 V144 Q170 158 156 158Z", colour), shade, dy=10)
                    + circle(145, 131, 6, shade, stroke_width=3))


def _keyhole(y):
    return circle(0, y, 11, INK, **BARE) + path(f"M0 {y} l7 28 h-14Z", INK, stroke_width=4)


def _bronze():
    planks = line("M-170 72 H170 M-170 112 H170 M-170 -66 H170 M-170 -102 H170", darker(WOOD, 0.45), 4)
    grain = line("M-70 92 h34 M40 56 h30 M130 92 h20 M20 -84 h44 M-62 -48 h40 M-156 -84 h20", WOOD_SHADE, 4)
    details = planks + grain + _straps(COPPER, COPPER_SHADE)
    lid = _top("M-168 0 L-156 -112 Q-152 -140 -122 -140 H122 Q152 -140 156 -112 L168 0Z", WOOD, WOOD_SHADE, details)
    latch = shaded(rect(-36, -40, 72, 96, COPPER, 16), COPPER_SHADE) + _keyhole(0)
    return Trunk(_wall(BOX, WOOD, WOOD_SHADE, details) + _band(0, COPPER, COPPER_SHADE),
                 lid + _band(-30, COPPER, COPPER_SHADE) + latch, WOOD, COPPER, COPPER_SHADE)


def _silver():
    plate, plate_shade = "#a3b6dc", "#7b8fbd"
    rivets = mirrored(group(circle(101, y, 6, SILVER_SHADE, stroke_width=3) for y in (-124, -90, -56, 66)))
    details = _straps(SILVER, SILVER_SHADE) + rivets
    shield = path("M0 -58 Q24 -42 50 -44 C54 20 38 56 0 76 C-38 56 -54 20 -50 -44 Q-24 -42 0 -58Z", SILVER)
    return Trunk(_wall(BOX, plate, plate_shade, details) + _feet(SILVER, SILVER_SHADE) + _band(0, SILVER, SILVER_SHADE, BLUE),
                 _top(BARREL, plate, plate_shade, details) + _band(-30, SILVER, SILVER_SHADE)
                 + shaded(shield, SILVER_SHADE, dx=10) + _keyhole(-2), plate, SILVER, SILVER_SHADE,
                 mirrored(tube("M166 52 C212 48 212 108 166 104", SILVER, 10, 7)))


def _gold():
    ribs = mirrored(tube("M112 0 C122 -80 96 -140 56 -176", PALE_GOLD, 26) + soft_star(142, -62, 10, PALE_GOLD))
    panels = mirrored(rect(62, 58, 74, 54, RED, 12, stroke_width=5) + soft_star(96, 86, 14, PALE_GOLD))
    clasp = star(0, 8, 68, PALE_GOLD, 12, 0.82) + circle(0, 8, 45, GOLD_SHADE, stroke_width=5)
    return Trunk(_wall(TAPERED_BOX, GOLD, GOLD_SHADE, panels) + _feet(PALE_GOLD, GOLD) + _band(0, GOLD, GOLD_SHADE, RED),
                 place(big_star(), 0, -184, 0.72) + _top(DOME, GOLD, GOLD_SHADE, ribs) + _band(-30, PALE_GOLD, GOLD)
                 + clasp + place(gem(RED, RED_SHADE), 0, 9, 0.7), GOLD, GOLD, GOLD_SHADE)


def _legendary():
    wing = path("M160 60 C170 0 196 -50 228 -76 C238 -44 232 -22 220 -8 C234 -2 226 26 208 36 C218 52 200 72 186 72 "
                "C188 92 170 100 156 96Z", WHITE)
    feathers = line("M220 -8 L190 22 M208 36 L180 50", STEEL_SHADE, 5)
    peak = "M-170 0 L-178 -96 Q-120 -104 -96 -146 Q-40 -140 0 -164 Q40 -140 96 -146 Q120 -104 178 -96 L170 0Z"
    stars = mirrored(group(sparkle(x, y, r, PALE_GOLD) for x, y, r in ((116, -68, 16), (58, -96, 11), (84, 84, 18), (44, 112, 9))))
    lid = _top(peak, VIOLET, VIOLET_SHADE, stars, line(peak, INK, 46), line(peak, GOLD, 36))
    return Trunk(_wall(TAPERED_BOX, VIOLET, VIOLET_SHADE, stars) + _feet(GOLD, GOLD_SHADE) + _band(0, GOLD, GOLD_SHADE, TEAL),
                 lid + place(crown(), 0, -184, 1.1) + _band(-30, GOLD, GOLD_SHADE)
                 + shaded(path("M0 -72 L72 4 L0 84 L-72 4Z", GOLD), GOLD_SHADE) + place(gem("#5fe6e0", TEAL_SHADE), 0, 6, 0.8),
                 VIOLET, GOLD, GOLD_SHADE, mirrored(shaded(wing, STEEL, feathers)))


def _free():
    dots = mirrored(group(circle(x, y, 12, PALE_GREEN, **BARE)
                          for x, y in ((66, 66), (134, 64), (100, 104), (70, -76), (146, -78), (108, -40))))
    ribbon = rect(-32, -130, 64, 300, RED, stroke_width=6) + line("M-18 -130 V170 M18 -130 V170", PALE_GOLD, 4)
    lid = shaded(rect(-182, -112, 364, 122, GREEN, 24), GREEN_SHADE, dots, ribbon, gleam("M-158 -94 H-100", 8), dy=22)
    return Trunk(shaded(path(BOX, GREEN), GREEN_SHADE, dots, ribbon, rect(-170, 0, 340, 30, INK, **BARE, opacity=0.2), dy=24),
                 lid + place(bow(RED, RED_SHADE), 0, -148, 2.2, outline=TRUNK_OUTLINE), GREEN, GREEN, GREEN_SHADE)


def _boss():
    """The town's prize: a big top in miniature."""
    colour, shade = "#f76aa8", "#c93f80"
    tent = "M-176 0 V-52 C-110 -70 -44 -112 0 -172 C44 -112 110 -70 176 -52 V0Z"
    stripes = mirrored(path("M0 -176 Q20 -80 26 0 H80 Q50 -90 0 -176 Q80 -80 134 -30 V0 H190 V-46 Q70 -90 0 -176Z", CREAM,
                            stroke_width=4))
    diamonds = (path(f"M{x} 50 l26 38 l-26 38 l-26 -38Z", PURPLE, **BARE) for x in range(-130, 131, 52))
    pennant = path("M0 -232 Q36 -236 74 -212 Q36 -204 0 -192Z", BLUE) + tube("M0 -232 V-168", GOLD, 7)
    rosette = (mirrored(path("M4 30 L16 112 L36 94 L60 102 L40 24Z", BLUE)) + star(0, 6, 60, GOLD, 14, 0.84)
               + circle(0, 6, 38, PURPLE, stroke_width=5) + soft_star(0, 8, 22, PALE_GOLD))
    return Trunk(_wall(BOX, colour, shade, diamonds) + _feet(GOLD, GOLD_SHADE) + _band(0, GOLD, GOLD_SHADE),
                 pennant + inside(path(tent, colour), stripes) + _band(-30, GOLD, GOLD_SHADE, WHITE) + rosette,
                 colour, GOLD, GOLD_SHADE)


def _deal():
    """A touring case with stickers and a sale tag."""
    stickers = (place(big_star(), -44, -84, 0.5, -14, outline=5) + place(rect(-28, -18, 56, 36, PINK, 6, stroke_width=5)
                + line("M-14 -5 H14 M-14 6 H4", WHITE, 5), 40, -84, rotate=10))
    straps = _straps(ORANGE, ORANGE_SHADE, 114)
    buckles = mirrored(rect(88, -36, 52, 62, GOLD, 10) + rect(104, -20, 20, 30, ORANGE_SHADE, 4, stroke_width=4))
    percent = line("M14 44 L-14 84", WHITE, 8) + group(circle(x, y, 7, None, stroke=WHITE, stroke_width=6)
                                                       for x, y in ((-15, 49), (15, 79)))
    tag = shaded(path("M0 -10 L42 24 V100 Q42 110 32 110 H-32 Q-42 110 -42 100 V24Z", RED), RED_SHADE, percent)
    case = "M-170 0 V-110 Q-170 -142 -138 -142 H138 Q170 -142 170 -110 V0Z"
    return Trunk(_wall(BOX, BLUE, BLUE_SHADE, straps) + _feet(CREAM, CREAM_SHADE) + _band(0, CREAM, CREAM_SHADE),
                 tube("M-54 -140 V-164 Q-54 -184 -34 -184 H34 Q54 -184 54 -164 V-140", ORANGE, 18, 8)
                 + _top(case, BLUE, BLUE_SHADE, straps) + stickers + _band(-30, CREAM, CREAM_SHADE) + buckles
                 + place(tag + circle(0, 14, 7, GOLD, stroke_width=4), 0, -22, rotate=-12), BLUE, CREAM, CREAM_SHADE)


TRUNKS = {"Bronze": _bronze(), "Silver": _silver(), "Gold": _gold(), "Legendary": _legendary(), "Free": _free(),
          "Boss": _boss(), "Deal": _deal()}


def closed(trunk):
    return trunk.behind + trunk.front + trunk.lid


def _mouth(trunk):
    """The lit inside, which the closed lid hides."""
    light = linear_gradient((0, darker(trunk.colour, 0.65)), (1, GOLD))
    return path("M-166 6 L-146 -44 H146 L166 6Z", trunk.trim_shade) + path("M-144 6 L-131 -30 H131 L144 6Z", light, stroke_width=4)


def opened(trunk, contents=""):
    """The trunk with its lid thrown back and `contents` showing above the rim."""
    lid = (shaded(path("M-146 -40 L-170 -168 Q-174 -200 -140 -200 H140 Q174 -200 170 -168 L146 -40Z", trunk.trim), trunk.trim_shade)
           + path("M-122 -56 L-142 -164 Q-144 -176 -130 -176 H130 Q144 -176 142 -164 L122 -56Z", darker(trunk.colour, 0.45),
                  stroke_width=5))
    return trunk.behind + lid + _mouth(trunk) + halo(0, -40, 170, PALE_GOLD) + contents + trunk.front


def draw():
    shadow = ground_shadow(0, 154, 205, 26)
    for name, trunk in TRUNKS.items():
        pictures = {"": shadow + closed(trunk), "Lid": trunk.lid, "Mask": trunk.front,
                    "Body": shadow + trunk.behind + _mouth(trunk) + trunk.front}
        for suffix, picture in pictures.items():
            save(f"Trunks/{name}{suffix}", WIDTH, HEIGHT, place(picture, *RIM, outline=TRUNK_OUTLINE))
        scale, rim = (0.32, 66) if name == "Bronze" else (0.295, 76)
        save(f"Icons/Trunk{name}", 128, 128, place(trunk.front + trunk.lid, 64, rim, scale, outline=4))
