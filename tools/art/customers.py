"""The fairgoers: small, in profile facing left, and cut into parts that turn about shared pivots."""

from typing import NamedTuple

from anatomy import BLUSH, CHARCOAL, blob, eye, fluff, oval, patch, spot
from svg import (BLUE, CREAM, GOLD, GREEN_SHADE, INK, ORANGE, PINK, PINK_SHADE, RED, TEAL, VIOLET, WHITE, WOOD, WOOD_SHADE,
                 circle, darker, ellipse, ground_shadow, group, highlight, line, merged, path, place, rect, save, star, tube,
                 turn)

SIZE = 110, 150
EDGE = 4.5
SHOULDER = 56, 88
HIP = 56, 106
STRIDE = 24


class Customer(NamedTuple):
    head: str
    body: str
    skin: str
    shoes: str

    def parts(self):
        """Back to front."""
        far_skin = darker(self.skin, 0.2)
        return {"BackArm": arm(far_skin), "BackLeg": leg(far_skin, darker(self.shoes, 0.2)),
                "FrontLeg": leg(self.skin, self.shoes), "Body": self.body, "Head": self.head, "FrontArm": arm(self.skin)}

    def striding(self):
        swings = {"BackArm": (STRIDE, *SHOULDER), "BackLeg": (-STRIDE, *HIP), "FrontLeg": (STRIDE, *HIP),
                  "FrontArm": (-STRIDE, *SHOULDER)}
        return group((turn(part, *swings[name]) if name in swings else part for name, part in self.parts().items()),
                     stroke_width=EDGE)


def arm(colour):
    return tube("M56 90 Q58 99 55 108", colour, 8, 3.5)


def leg(colour, shoe):
    return tube("M56 108 V134", colour, 8, 3.5) + ellipse(53, 137, 10.5, 6, shoe, stroke_width=3.5)


def shirt(colour, *details):
    return blob("M44 74 H68 Q79 92 78 114 Q78 123 68 123 H44 Q34 123 34 114 Q33 92 44 74 Z", colour, *details)


def dress(colour, *details):
    return blob("M45 74 H67 Q76 96 83 121 Q56 131 29 121 Q36 96 45 74 Z", colour, *details)


def hoops(colour):
    return line("M28 94 q28 6 56 0 M28 108 q28 6 56 0", colour, 6)


def shorts(colour):
    return rect(24, 111, 64, 20, colour, stroke_width=3)


def face(x, y):
    return eye(x, y, 0.62) + spot(x + 7, y + 13, 6, 4, BLUSH, opacity=0.6)


def mouth(data):
    return line(data, INK, 3)


def backpack(colour):
    return rect(70, 82, 21, 31, colour, 8) + line("M76 94 h14", INK, 3)


def duck():
    down = "#ffe066"
    cap = blob("M40 31 L42 16 Q60 8 76 22 L73 37 Q58 28 40 31 Z", WHITE, line("M38 28 Q58 24 76 35", BLUE, 7))
    bill = path("M34 53 Q22 58 12 54 Q6 56 9 62 Q16 72 35 69 Q41 61 34 53 Z", ORANGE, stroke_width=4)
    head = oval(56, 54, 27, 26, down) + bill + face(47, 50) + cap
    return Customer(head, path("M72 104 Q86 106 94 96 Q96 120 72 120 Z", down) + shirt(BLUE, hoops(WHITE)), down, ORANGE)


def hedgehog():
    skin = "#f7dcb4"
    spines = star(68, 96, 29, WOOD_SHADE, 10, 0.72)
    head = group(star(63, 48, 41, WOOD_SHADE, 12, 0.74), line("M76 28 l7 -6 M84 46 l9 -1 M80 62 l8 5 M60 22 l1 -8", WOOD, 3),
                 blob("M12 56 Q30 52 34 40 Q44 28 60 36 Q74 46 70 64 Q62 82 40 77 Q22 72 12 56 Z", skin), circle(12, 56, 3.5, INK),
                 circle(66, 42, 6, skin, stroke_width=3), face(44, 53), mouth("M26 66 q7 4 12 1"))
    return Customer(head, spines + shirt(TEAL, shorts(CREAM)), skin, RED)


def turtle():
    skin = "#a6dd7a"
    plates = line("M78 88 l12 4 v14 l-12 6 M90 92 l8 -8 M90 106 l10 6 M78 88 V70 M78 112 v14", "#5c3a22", 3)
    shell = blob("M60 72 Q102 68 101 102 Q100 128 60 126 Z", WOOD, plates)
    hat = blob("M32 36 Q32 14 52 14 Q72 14 72 36 Z", CREAM, line("M30 31 h44", RED, 6)) + ellipse(51, 37, 33, 5, CREAM)
    head = blob("M18 60 Q20 34 50 34 Q76 34 76 58 Q74 80 46 80 Q18 78 18 60 Z",
                skin) + face(42, 55) + mouth("M20 66 q10 7 19 3") + hat
    return Customer(head, shell + shirt("#ffe8a0", line("M30 92 h50 M30 104 h50 M30 115 h50", "#d9b05a", 2.5)), skin, GREEN_SHADE)


def elephant():
    hide = "#a9bfe8"
    trunk = tube("M38 58 Q16 72 13 44", hide, 11, 4)
    head = group(trunk, oval(55, 52, 28, 27, hide), line("M38 58 Q30 63 25 62", hide, 11),
                 path("M40 68 Q34 78 24 78 Q36 84 46 74 Z", WHITE, stroke_width=3), face(44, 48),
                 blob("M64 38 Q80 18 98 34 Q106 62 84 78 Q66 76 64 38 Z", hide, spot(83, 50, 10, 16, PINK)))
    return Customer(head, line("M76 108 q12 0 13 12", INK, 4) + shirt(RED, shorts(CHARCOAL)), hide, WHITE)


def giraffe():
    coat = "#ffcf5c"
    blotches = group(spot(x, y, 5, 4.5, "#c9772f") for x, y in ((62, 52), (51, 62), (62, 72), (64, 32)))
    horns = group(tube(f"M{x} 22 l2 -11", coat, 3, 3) + circle(x + 2, 9, 4, WOOD_SHADE, stroke_width=3) for x in (46, 58))
    head = group(line("M68 36 V74", WOOD_SHADE, 9), blob("M46 36 H66 L67 78 Q56 86 45 78 Z", coat, blotches), horns,
                 path("M64 26 Q74 12 86 18 Q80 32 64 32 Z", coat, stroke_width=4),
                 blob("M14 40 Q14 28 32 26 Q42 16 56 19 Q72 24 68 40 Q62 52 30 52 Q14 52 14 40 Z", coat,
                      spot(18, 41, 14, 16, CREAM)),
                 eye(46, 32, 0.58), spot(21, 37, 2, 2, INK), mouth("M22 45 q7 3 12 -1"))
    return Customer(head, backpack(ORANGE) + shirt(VIOLET, shorts(WHITE)), coat, WOOD_SHADE)


def crocodile():
    hide = "#3fb57a"
    teeth = group(path(f"M{x} 64 l4 8 4 -8 Z", WHITE, stroke_width=2) for x in (13, 25, 37))
    head = group(blob("M6 56 Q6 44 16 45 Q22 46 24 50 H40 Q40 28 56 28 Q80 30 81 56 Q80 80 54 80 H20 Q6 78 6 56 Z", hide,
                      patch("M0 64 H52 Q64 70 66 84 H0 Z", "#d6f0a0")),
                 teeth, mouth("M7 64 H50 q6 0 9 -5"), spot(15, 52, 2, 2, INK), circle(54, 43, 9, WHITE, stroke_width=3),
                 eye(52, 43, 0.5))
    tail = path("M78 102 l6 -8 4 10 7 -6 2 10 Z", GREEN_SHADE, stroke_width=3) + blob("M70 98 Q88 108 106 104 Q98 126 68 122 Z",
                                                                                      hide)
    flowers = group(star(x, y, 6, WHITE, stroke=None) for x, y in ((42, 96), (70, 92), (44, 114), (68, 112)))
    return Customer(head, tail + shirt(PINK_SHADE, flowers), hide, GOLD)


def hen():
    comb = merged(circle(42, 26, 7, RED), circle(54, 20, 8, RED), circle(66, 26, 7, RED), outline=4)
    head = group(comb, ellipse(33, 68, 5, 8, RED, stroke_width=3.5), oval(55, 54, 25, 27, WHITE),
                 path("M34 48 L15 56 L34 63 Z", GOLD, stroke_width=4), face(46, 49))
    tail = group(place(ellipse(0, -16, 7, 16, WHITE, stroke_width=4), 72, 112, rotate=angle) for angle in (25, 55, 85))
    dots = group(spot(x, y, 3, 3, WHITE) for x, y in ((44, 94), (68, 96), (40, 114), (56, 119), (72, 113)))
    return Customer(head, tail + dress(ORANGE, dots), CREAM, GOLD)


def koala():
    fur = "#b5b3c4"
    head = group(fluff(32, 34, 6, 6, darker(fur, 0.15), 6, 7), oval(53, 55, 29, 25, fur), fluff(80, 40, 9, 9, fur, 7, 8),
                 spot(80, 41, 9, 9, WHITE), ellipse(29, 57, 8, 12, CHARCOAL, stroke_width=3), highlight(27, 52, 2, 4),
                 face(49, 52), mouth("M36 71 q6 3 11 -1"))
    camera = line("M48 78 L34 96", INK, 3) + rect(21, 94, 21, 16, CHARCOAL, 4, stroke_width=3) + circle(30, 102, 4.5, BLUE,
                                                                                                        stroke=None)
    return Customer(head, shirt(GOLD, shorts(TEAL)) + camera, fur, RED)


def hippo():
    hide = "#bd9bea"
    head = group(circle(50, 28, 6, hide), circle(73, 31, 7, hide),
                 blob("M7 60 Q7 42 24 43 Q32 44 36 44 Q42 28 60 29 Q84 32 83 56 Q80 80 50 79 Q8 82 7 60 Z", hide,
                      spot(22, 62, 24, 22, "#d6bdf7")),
                 spot(17, 52, 2.5, 3, INK), spot(29, 52, 2.5, 3, INK), face(54, 47), mouth("M14 69 Q36 74 48 64"))
    return Customer(head, dress(PINK, hoops(WHITE)), hide, WHITE)


def deer():
    coat = "#cf8a4e"
    antlers = tube("M50 34 Q42 22 44 8 M45 22 L35 16 M62 34 Q68 22 66 8 M66 22 L76 14", CREAM, 3, 3)
    head = group(antlers, path("M70 42 Q82 26 98 32 Q92 52 72 52 Z", coat), spot(85, 39, 6, 3.5, CREAM),
                 blob("M16 60 Q18 52 32 49 Q38 30 56 31 Q80 34 79 56 Q76 80 50 78 Q20 74 16 60 Z", coat,
                      spot(32, 74, 26, 10, CREAM),
                      spot(66, 42, 2.5, 2.5, CREAM), spot(71, 51, 2.5, 2.5, CREAM)),
                 circle(17, 58, 3.5, INK), face(47, 51), mouth("M28 68 q6 3 11 0"))
    knit = line("M30 104" + " l5 -6 5 6" * 5, WHITE, 3)
    return Customer(head, ellipse(81, 112, 8, 6, WHITE, stroke_width=4) + shirt(GREEN_SHADE, knit), coat, CHARCOAL)


CUSTOMERS = (duck, hedgehog, turtle, elephant, giraffe, crocodile, hen, koala, hippo, deer)


def draw():
    shadow = ground_shadow(55, 143, 28, 6)
    save("Customers/Shadow", *SIZE, shadow)
    for animal in CUSTOMERS:
        name, customer = animal.__name__.title(), animal()
        save(f"Customers/{name}", *SIZE, shadow, customer.striding())
        for part, shape in customer.parts().items():
            save(f"Customers/{name}{part}", *SIZE, group(shape, stroke_width=EDGE))
