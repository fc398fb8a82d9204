"""The game's title, lettered in fat round strokes. Letters stand on y = 0."""

from svg import INK, WHITE, group, line, place

WEIGHT = 40
GAP = 53

# Each letter's width and centre line.
LETTERS = {
    "V": (108, "M0 -152 L54 0 L108 -152"),
    "F": (78, "M0 0 V-152 H84 M0 -74 H62"),
    "a": (84, "M84 -48 C84 -110 0 -110 0 -48 C0 16 84 16 84 -48 M84 -96 V0"),
    "e": (84, "M4 -44 L82 -58 C70 -116 0 -106 0 -48 C0 0 46 10 78 -6"),
    "i": (0, "M0 -92 V0 M0 -152 v-0.1"),
    "l": (6, "M0 -156 V-20 Q0 0 12 0"),
    "m": (124, "M0 0 V-96 M0 -56 C0 -108 62 -108 62 -58 V0 M62 -56 C62 -108 124 -108 124 -58 V0"),
    "o": (86, "M86 -48 C86 -112 0 -112 0 -48 C0 16 86 16 86 -48 Z"),
    "r": (48, "M0 0 V-96 M0 -46 Q6 -98 52 -94"),
}


def _strokes(text, colour, weight, arch):
    """The word centred on x = 0, bent along a circle of radius `arch`."""
    x = -(sum(LETTERS[letter][0] + GAP for letter in text) - GAP) / 2
    letters = []
    for letter in text:
        width, data = LETTERS[letter]
        middle = x + width / 2
        upright = place(line(data, colour, weight), -width / 2)
        letters.append(place(upright, middle, middle ** 2 / (2 * arch), rotate=middle / arch * 57.3))
        x += width + GAP
    return group(letters)


def word(text, colour, shade, arch=1900):
    def layer(paint, weight, dx=0, dy=0):
        return place(_strokes(text, paint, weight, arch), dx, dy)

    return group(layer(INK, WEIGHT + 22, dy=14), layer(INK, WEIGHT + 22), layer(shade, WEIGHT), layer(colour, WEIGHT - 9, -1, -4),
                 group(layer(WHITE, 7, -7, -9), opacity=0.45))
