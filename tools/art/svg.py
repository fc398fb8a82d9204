"""The palette and the shape vocabulary shared by every drawing module.

A shape is a string of SVG markup, so shapes are stacked with `+` or `group`, back to front.
Shapes carry the game's outline unless given `stroke=None`. Any other keyword becomes an SVG attribute
(`opacity=0.5`, `stroke_width=4`). Only plain SVG is produced: no filters, text or CSS.
"""

import math
import re
import zlib
from pathlib import Path

ART_ROOT = Path(__file__).resolve().parents[2] / "content" / "Art"

OUTLINE = 6
INK = "#3a2440"
WHITE = "#ffffff"
PURPLE, PURPLE_SHADE = "#7446a3", "#55307a"
VIOLET, VIOLET_SHADE = "#9b6bf2", "#6b42bd"
CREAM, CREAM_SHADE = "#fff6e3", "#d9b98a"
GREEN, GREEN_SHADE = "#62d46f", "#2f9a4e"
GOLD, GOLD_SHADE = "#ffc93c", "#e09a1e"
BLUE, BLUE_SHADE = "#3fa7f5", "#2475c4"
ORANGE, ORANGE_SHADE = "#ff9a4a", "#c9622a"
RED, RED_SHADE = "#f2545b", "#bf3548"
GRASS, GRASS_SHADE = "#8ed36a", "#7cc45c"
ROAD, ROAD_SHADE = "#f5dcb4", "#e0b98a"
PINK, PINK_SHADE = "#ff9ec7", "#e0679e"
TEAL, TEAL_SHADE = "#3fc7c0", "#25938f"
WOOD, WOOD_SHADE = "#b57843", "#86522f"
STEEL, STEEL_SHADE = "#cfd8e8", "#94a3bf"

# Clip paths and gradients by id; `save` writes those that a picture refers to.
_definitions = {}


def mix(colour, other, amount):
    """The colour `amount` (0 to 1) of the way towards another."""
    channels = ((int(colour[i:i + 2], 16), int(other[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * amount):02x}" for a, b in channels)


def darker(colour, amount=0.25):
    return mix(colour, INK, amount)


def lighter(colour, amount=0.35):
    return mix(colour, WHITE, amount)


def polar(cx, cy, radius, degrees):
    """The point at an angle from a centre; 0 is straight up and angles run clockwise."""
    return cx + radius * math.sin(math.radians(degrees)), cy - radius * math.cos(math.radians(degrees))


def element(tag, content="", **attributes):
    """Any SVG element. Attributes that are None are left out, and numbers are rounded to keep files small."""
    text = "".join(f' {name.replace("_", "-")}="{value}"' for name, value in attributes.items() if value is not None)
    text = re.sub(r"-?\d+\.\d{4,}(e-\d+)?", lambda number: f"{round(float(number[0]), 3) + 0:g}", text)
    return f"<{tag}{text}>\n{content}</{tag}>\n" if content else f"<{tag}{text}/>\n"


def _shape(tag, fill, stroke=INK, **attributes):
    return element(tag, fill=fill or "none", stroke=stroke, **attributes)


def rect(x, y, width, height, fill, radius=0, **style):
    return _shape("rect", fill, x=x, y=y, width=width, height=height, rx=min(radius, width / 2, height / 2) or None, **style)


def circle(cx, cy, radius, fill, **style):
    return _shape("circle", fill, cx=cx, cy=cy, r=radius, **style)


def ellipse(cx, cy, rx, ry, fill, **style):
    return _shape("ellipse", fill, cx=cx, cy=cy, rx=rx, ry=ry, **style)


def path(data, fill=None, **style):
    return _shape("path", fill, d=data, **style)


def polygon(points, fill, **style):
    return path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in points) + " Z", fill, **style)


def star(cx, cy, radius, fill, points=5, inner=0.5, **style):
    corners = (polar(cx, cy, radius * (inner if i % 2 else 1), i * 180 / points) for i in range(points * 2))
    return polygon(corners, fill, **style)


def line(data, colour=INK, width=OUTLINE, **style):
    """A bare stroke along path data."""
    return path(data, None, stroke=colour, stroke_width=width, **style)


def tube(data, colour, width, outline=OUTLINE):
    """A thick outlined stroke along path data: a pole, a limb, a handle."""
    return line(data, INK, width + 2 * outline) + line(data, colour, width)


def group(*shapes, **attributes):
    """Shapes, or iterables of shapes, as one."""
    content = "".join(shape if isinstance(shape, str) else "".join(shape) for shape in shapes)
    return element("g", content, **attributes) if attributes else content


def place(shape, x=0, y=0, scale=1, rotate=0, flip=False, outline=None):
    """A shape drawn round the origin, put at (x, y). `outline` is the width its default outline has after scaling."""
    steps = [f"translate({x} {y})"]
    if rotate:
        steps.append(f"rotate({rotate})")
    if scale != 1 or flip:
        steps.append(f"scale({-scale if flip else scale} {scale})")
    return group(shape, transform=" ".join(steps), stroke_width=outline / scale if outline else None)


def turn(shape, degrees, cx=0, cy=0):
    return group(shape, transform=f"rotate({degrees} {cx} {cy})")


def mirrored(shape, axis=0):
    """A shape together with its reflection about the vertical line x = axis."""
    return shape + place(shape, 2 * axis, 0, flip=True)


def recolour(shape, fill=None, stroke=None):
    """A shape with every fill and every stroke replaced; None removes them."""
    shape = re.sub(r' fill="(?!none)[^"]*"', f' fill="{fill or "none"}"', shape)
    return re.sub(r' stroke="[^"]*"', f' stroke="{stroke or "none"}"', shape)


def merged(*shapes, outline=OUTLINE):
    """Overlapping shapes under a single outline: a cloud, a tree top."""
    return group(*shapes, stroke_width=outline * 2) + re.sub(r' stroke="[^"]*"', "", group(*shapes))


def _definition(tag, content, **attributes):
    """An element named after its content, so that output is stable and `save` can drop repeats."""
    name = f"d{zlib.crc32(element(tag, content, **attributes).encode()):08x}"
    _definitions[name] = element(tag, content, id=name, **attributes)
    return f"url(#{name})"


def clip(outline, *shapes):
    """Shapes cut to the inside of `outline`, which is one or more ungrouped shapes."""
    return group(*shapes, clip_path=_definition("clipPath", outline))


def inside(shape, *details):
    """A shape with details (stripes, shade, shine) painted inside it, under its outline."""
    return shape + clip(shape, *details) + re.sub(r' fill="[^"]*"', ' fill="none"', shape)


def shaded(shape, shade, *details, dx=0, dy=12):
    """A shape with a crescent of shade along its bottom (`dy`) and right (`dx`), and any details inside it."""
    lit = place(re.sub(r' stroke="[^"]*"', "", shape), -dx, -dy)
    return inside(shape, recolour(shape, shade), lit, *details)


def highlight(cx, cy, rx, ry, rotate=0, opacity=0.3):
    shine = ellipse(cx, cy, rx, ry, WHITE, stroke=None, opacity=opacity)
    return turn(shine, rotate, cx, cy) if rotate else shine


def ground_shadow(cx, cy, rx, ry=None):
    return ellipse(cx, cy, rx, ry or rx * 0.22, INK, stroke=None, opacity=0.2)


def _stops(stops):
    return group(element("stop", offset=stop[0], stop_color=stop[1], stop_opacity=stop[2] if len(stop) > 2 else None)
                 for stop in stops)


def linear_gradient(*stops, across=False):
    """A fill running top to bottom (or left to right). Each stop is (offset, colour) or (offset, colour, opacity)."""
    return _definition("linearGradient", _stops(stops), x1=0, y1=0, x2=int(across), y2=int(not across))


def radial_gradient(*stops, **geometry):
    """A fill running from the centre outwards, with stops as in `linear_gradient`."""
    return _definition("radialGradient", _stops(stops), **geometry)


def save(name, width, height, *shapes):
    """Writes content/Art/<name>.svg, which the game loads as the sprite "Art/<name>"."""
    body = group(*shapes, stroke_width=OUTLINE, stroke_linejoin="round", stroke_linecap="round")
    used = dict.fromkeys(re.findall(r"url\(#(d[0-9a-f]{8})\)", body))
    for definition in list(used):
        used.update(dict.fromkeys(re.findall(r"url\(#(d[0-9a-f]{8})\)", _definitions[definition])))
    definitions = element("defs", "".join(_definitions[key] for key in used)) if used else ""
    document = element("svg", definitions + body, xmlns="http://www.w3.org/2000/svg",
                       width=width, height=height, viewBox=f"0 0 {width} {height}")
    file = ART_ROOT / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(document, encoding="utf-8", newline="\n")
