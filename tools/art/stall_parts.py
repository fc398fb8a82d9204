"""What a business is made of, and the upgrades that every business gets in its own colours."""

from dataclasses import dataclass

from fittings import *


@dataclass
class Stall:
    name: str
    colour: str
    paving: str
    product: str
    mover: str  # drawn round its pivot
    pivot: tuple
    levels: dict  # card level to layer; 5 and 9 go behind the body


def footing(radius=190):
    return ground_shadow(260, GROUND - 2, radius, 20)


def menu_board(product, x=52):
    legs = tube(f"M{x - 26} 400 l8 -60 M{x + 26} 400 l-8 -60", WOOD, 6, 4)
    slate = rect(x - 31, 308, 62, 78, WOOD, 8, stroke_width=5) + rect(x - 23, 316, 46, 62, "#3f6b63", 4, stroke=None)
    return group(legs, slate, small(product, x, 338, 0.34), line(f"M{x - 14} 364 h28 M{x - 14} 372 h18", CREAM, 3))


def badge(product, x, y, radius, colour):
    return circle(x, y, radius, colour) + circle(x, y, radius - 8, CREAM, stroke=None) + small(product, x, y, radius / 76)


def stool(x, colour):
    return tube(f"M{x - 11} 404 l3 -26 M{x + 11} 404 l-3 -26", WOOD, 4, 4) + block(x - 20, 368, 40, 15, colour)


def table(product, colour, x=466):
    return group(
        tube(f"M{x} 360 V402 M{x - 18} 404 h36", WOOD, 6, 4),
        small(product, x, 326, 0.4),
        awning(x - 42, x + 42, 346, 14, colour, 5, 6),
    )


def mascot(product, x, y, scale, face=(0, 0), tilt=0):
    """The product as a smiling giant on a mast."""
    features = group(
        mirrored(circle(10, 0, 6.5, WHITE, stroke_width=2) + circle(9, 1, 3.5, INK, stroke=None)),
        path("M-7 9 H7 Q6 18 0 18 Q-6 18 -7 9 Z", RED_SHADE, stroke_width=2.5),
    )
    return tube(f"M{x} {y} V330", STEEL, 10, 5) + small(product + place(features, *face), x, y, scale, rotate=tilt)


def gold_trim(trim, crown_at, *glints):
    """Gilding along path data, a crown and sparkles."""
    crown = form("M-28 0 L-35 -38 L-15 -22 L0 -44 L15 -22 L35 -38 L28 0 Z", GOLD, dy=8) + circle(0, -15, 6, RED, stroke_width=3)
    crown += dots(((-35, -38), (0, -44), (35, -38)), 5, BULB, outlined=True)
    return group(
        tube(trim, GOLD, 9, 4),
        line(trim, BULB, 4, stroke_dasharray="0.1 16"),
        small(crown, *crown_at, 0.85, rotate=-8),
        (sparkle(x, y, 18 - i % 2 * 5) for i, (x, y) in enumerate(glints)),
    )
