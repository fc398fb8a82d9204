"""Interface icons (Icons/) and the glyphs that rich text shows inline (Glyphs/)."""

from motifs import *

ICON_SIZE = 128
GLYPH_SIZE = 64


def _sign(data, colour, shade, width=13):
    """A white symbol on a round button."""
    return disc(colour, shade, place(line(data, shade, width), 0, 3), place(line(data, WHITE, width), 0, -2))


def _badged(subject, badge):
    return place(subject, -7, -5, 0.88, outline=5.5) + place(badge, 33, 32, 0.5, outline=5)


def _video():
    slats = (path(f"M{x} -14 h14 l-10 28 h-14Z", WHITE, **BARE) for x in (-32, -2, 28))
    return (shaded(rect(-50, -18, 100, 70, BLUE, 11), BLUE_SHADE, dy=9) + path("M-12 -3 L20 14 L-12 31Z", WHITE, stroke_width=5)
            + place(inside(rect(-50, -11, 100, 22, PURPLE, 6), slats), -2, -37, rotate=-11))


def _mail():
    return (shaded(rect(-54, -38, 108, 78, CREAM, 11), ROAD, line("M-52 38 L-14 2 M52 38 L14 2", CREAM_SHADE, 4), dy=9)
            + path("M-50 -35 L0 12 L50 -35 Q48 -38 43 -38 H-43 Q-48 -38 -50 -35Z", WHITE) + circle(0, 8, 12, RED, stroke_width=4))


def _music():
    notes = path("M-24 -38 L48 -54 V24 C48 48 6 52 6 30 C6 16 22 10 35 14 V-24 L-11 -14 V34 "
                 "C-11 58 -53 62 -53 40 C-53 26 -37 20 -24 24Z", PINK)
    return shaded(notes, PINK_SHADE, gleam("M-13 -30 L22 -38", 5), dy=8)


def _sound():
    horn = path("M-48 -19 H-28 L0 -44 Q7 -48 7 -40 V40 Q7 48 0 44 L-28 19 H-48 Q-54 19 -54 13 V-13 Q-54 -19 -48 -19Z", GOLD)
    return (shaded(horn, GOLD_SHADE, line("M-28 -19 V19", INK, 4), dy=10)
            + tube("M24 -17 Q34 0 24 17", SKY, 7, 4) + tube("M39 -34 Q62 0 39 34", SKY, 7, 4))


def _warning():
    plate = path("M-9 -47 Q0 -60 9 -47 L54 34 Q60 48 44 48 H-44 Q-60 48 -54 34Z", GOLD)
    return shaded(plate, GOLD_SHADE, dy=9) + line("M0 -20 V8 M0 27 v0.1", INK, 12)


def _moon():
    crescent = path("M-4 -52 A53 53 0 1 0 50 18 A42 42 0 0 1 -4 -52Z", GOLD)
    return (shaded(crescent, GOLD_SHADE, line("M-38 4 q8 9 16 2", INK, 4), ellipse(-28, 22, 8, 5, ORANGE, **BARE), dy=9)
            + place(big_star(SKY, BLUE), 33, -27, 0.42, 12, outline=5))


def _target():
    rings = (circle(0, 0, radius, colour, **BARE) for radius, colour in ((39, CREAM), (26, RED), (12, CREAM)))
    return (place(disc(RED, RED_SHADE, rings), -4, 4, 0.96) + path("M30 -30 V-46 L43 -58 L45 -45 L58 -43 L46 -30Z", BLUE,
                                                                  stroke_width=5) + tube("M-3 3 L36 -36", GOLD, 5, 4))


def _swap():
    return turning_arrow(GREEN) + turn(turning_arrow(ORANGE), 180)


def _icons():
    plus = _sign("M-23 0 H23 M0 -23 V23", GREEN, GREEN_SHADE, 15)
    up = arrow()
    all_stalls = (place(stall(BLUE, BLUE_SHADE), -27, -22, 0.58) + place(stall(GREEN, GREEN_SHADE), 27, -22, 0.58)
                  + place(stall(), 0, 17, 0.74))
    return {
        "Cash": cash(), "Coin": coin(), "Cola": tilted_cola(), "Card": turn(card(), -10), "Cards": cards(),
        "Plus": plus,
        "Close": _sign("M-18 -18 L18 18 M18 -18 L-18 18", RED, RED_SHADE, 15),
        "Info": _sign("M0 -25 v0.1 M0 -3 V27", BLUE, BLUE_SHADE, 15),
        "Question": _sign("M-16 -15 C-14 -36 20 -34 17 -13 C15 -3 0 -3 0 9 M0 29 v0.1", VIOLET, VIOLET_SHADE),
        "Alert": _sign("M0 -27 V4 M0 27 v0.1", RED, RED_SHADE, 15),
        "Check": shaded(path("M-55 4 L-35 -16 L-15 5 L35 -46 L55 -26 L-15 46Z", GREEN), GREEN_SHADE, dy=11),
        "Gear": gear(), "Lock": padlock(), "Clock": clock(), "Video": _video(), "Mail": _mail(),
        "Music": _music(), "Sound": _sound(), "Warning": _warning(), "Moon": _moon(), "Trade": _swap(),
        "ArrowUp": up, "ArrowRight": arrow(rotate=90), "ArrowDown": arrow(rotate=180),
        "Star": big_star(), "Gift": gift(),
        "Flag": flag(), "Goal": _target(), "Customer": customer(), "Customers": crowd(),
        "Crew": fox(), "Stalls": stall(), "Store": shopping_bag(), "DoubleCash": _badged(cash(), arrow(GOLD, GOLD_SHADE)),
        "Revenue": money_bag(), "Speed": bolt(), "TapPower": tap(), "Time": stopwatch(), "Money": turn(bundle(), -10),
        "AllBusinesses": all_stalls, "BossFight": boxing_glove(),
        "Build": hammer(), "Renovate": paint_roller(), "Automate": _badged(gear(), bolt()),
        "GoalCustomers": _badged(crowd(), plus), "GoalMilestone": _badged(flag(), place(big_star(), scale=0.92)),
        "GoalRenovate": _badged(stall(), up), "GoalUpgradeCharacter": _badged(fox(), up),
        "GoalGetCola": _badged(tilted_cola(), plus), "GoalSpendCola": _badged(tilted_cola(), arrow(RED, RED_SHADE, 180)),
    }


def _glyphs():
    """In the order of their index in rich text."""
    return [arrow(rotate=90), money_bag(), coin(), bolt(), turn(cola(), 16), turn(card(), -10), clock(), big_star(),
            customer(), tap(), cash(), cash(), layers()]


def draw():
    for name, icon in _icons().items():
        save(f"Icons/{name}", ICON_SIZE, ICON_SIZE, place(icon, ICON_SIZE / 2, ICON_SIZE / 2))
    for index, glyph in enumerate(_glyphs()):
        save(f"Glyphs/{index}", GLYPH_SIZE, GLYPH_SIZE, place(glyph, GLYPH_SIZE / 2, GLYPH_SIZE / 2, 0.5, outline=4))
