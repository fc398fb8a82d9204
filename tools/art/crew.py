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
    """The finger runs on from the hand's edge and the thumb is folded in, so that it reads as pointing whichever way it is turned."""
    glove = path("M24 36 H84 Q124 26 158 50 V122 Q140 144 104 144 Q80 144 84 122 Q62 118 72 96 Q54 86 68 68 H24 "
                 "Q6 66 6 52 Q6 38 24 36 Z", WHITE)
    creases = line("M68 68 H92 M72 96 H96 M84 122 H106", INK, 5)
    thumb = line("M126 58 Q102 62 98 90 Q98 106 112 104 Q120 100 124 88 Q134 88 140 82", INK, 5)
    cuff = slab(152, 40, 40, 92, BLUE, 14) + circle(172, 108, 7, GOLD, stroke_width=4)
    return shaded(glove, STEEL, dy=9) + creases + thumb + cuff


def draw():
    for animal in COOKS + STARS:
        name, figure = animal.__name__.title(), animal()
        save(f"Characters/{name}", *FIGURE_SIZE, on_feet(figure, *FEET))
        save(f"Characters/{name}Head", *HEAD_SIZE, place(figure.head, *HEAD_CENTRE, outline=EDGE))
    for name, figure in (("Rusty", rusty_speaking()), ("Duchess", duchess_speaking())):
        size, feet = ([length * SPEAKER_SCALE for length in pair] for pair in (FIGURE_SIZE, FEET))
        save(f"Guide/{name}", *size, on_feet(figure, *feet, SPEAKER_SCALE))
    save("Guide/Hand", 200, 150, pointing_hand())
