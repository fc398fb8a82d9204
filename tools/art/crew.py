"""The crew as figures and as heads, and the tutorial's speakers and hand."""

from anatomy import EDGE, FOOT_LINE, slab
from crew_cooks import COOKS
from crew_stars import STARS, duchess_speaking, rusty_speaking
from svg import BLUE, GOLD, INK, STEEL, WHITE, circle, line, path, place, save, shaded

FIGURE_SIZE = 240, 320
FEET = 120, 306
HEAD_SIZE = 200, 200
HEAD_CENTRE = 100, 122
SPEAKER_SCALE = 2


def on_feet(figure, x, y, scale=1, flip=False):
    """A figure standing at (x, y)."""
    return place(figure.standing(), x, y - FOOT_LINE * scale, scale, flip=flip)


def pointing_hand():
    glove = path("M24 36 H86 Q78 10 98 8 Q112 8 124 30 Q140 40 158 46 V112 Q138 136 100 136 Q78 134 82 116 "
                 "Q62 110 72 92 Q56 82 68 68 H24 Q6 66 6 52 Q6 38 24 36 Z", WHITE)
    creases = line("M68 68 H98 M72 92 H100 M82 116 H104 M86 36 q8 6 18 6", INK, 5)
    return shaded(glove, STEEL, dy=9) + creases + slab(152, 34, 40, 90, BLUE, 14) + circle(172, 100, 7, GOLD, stroke_width=4)


def draw():
    for animal in COOKS + STARS:
        name, figure = animal.__name__.title(), animal()
        save(f"Characters/{name}", *FIGURE_SIZE, on_feet(figure, *FEET))
        save(f"Characters/{name}Head", *HEAD_SIZE, place(figure.head, *HEAD_CENTRE, outline=EDGE))
    for name, figure in (("Rusty", rusty_speaking()), ("Duchess", duchess_speaking())):
        size, feet = ([length * SPEAKER_SCALE for length in pair] for pair in (FIGURE_SIZE, FEET))
        save(f"Guide/{name}", *size, on_feet(figure, *feet, SPEAKER_SCALE))
    save("Guide/Hand", 200, 150, pointing_hand())
