"""Lays out the map's decoration lists, content/GameData/View/MapElements. Run it when a chapter gains or loses a business.

Things are placed by their foot, in pixels from the top left of an unturned road piece, where the business stands on the right.
"""

import json
import random

from road import BOTTOM_HEIGHT, BUSINESS_HEIGHT, MIDDLE, OUT_HEIGHT, TOP_HEIGHT, WIDTH
from svg import ART_ROOT
from towns import TOUR

GAME_DATA = ART_ROOT.parent / "GameData"
TEMPLATES = "Prefabs/Map/Scenery/"
BUSINESSES = ("PopcornCart", "IceCreamVan", "PretzelStand", "TacoTruck", "NoodleBar", "WaffleWagon", "PizzaOven", "CandyCastle")
IN_FRONT = 999
HALF_TURN = [0, 1, 0, 0]
AIR_HEIGHT = 1400
MARKINGS_PER_PIECE = (("Patch", 280, 90, 4), ("Tuft", 70, 50, 9))

# Width, height, and how far below the top the foot is.
SIZES = {"Landmark": (320, 400, 375), "Bunting": (330, 250, 238), "Balloons": (128, 200, 190), "Sign": (120, 150, 140)}
PROP_SIZE = (220, 260, 240)

# Each is (what, x, y, scale). "Rare" stands for props 3 to 5 in turn.
LANDMARK_PIECE = (("Prop2", 62, 170, 0.55), ("Landmark", 158, 555, 0.97), ("Prop2", 356, 575, 0.5))
# Above the stage, whose trade button rises into the bottom of this piece, the landmark stands smaller and further up.
LOWEST_PIECE = (("Prop2", 62, 170, 0.55), ("Landmark", 130, 470, 0.7), ("Prop2", 356, 575, 0.5))
PLAIN_PIECES = (
    (("Prop1", 95, 330, 0.9), ("Rare", 215, 455, 0.82), ("Prop2", 75, 555, 0.68), ("Prop1", 325, 575, 0.62)),
    (("Rare", 92, 290, 0.8), ("Prop2", 232, 375, 0.62), ("Prop1", 95, 530, 0.92), ("Rare", 285, 568, 0.78)),
    (("Prop2", 72, 215, 0.62), ("Prop1", 205, 390, 0.8), ("Rare", 105, 555, 0.88), ("Prop2", 310, 562, 0.62)),
)
TOP_PIECE = (
    ("Prop1", 100, 250, 1), ("Prop2", 275, 170, 0.7), ("Rare", 115, 480, 0.9), ("Prop2", 235, 620, 0.6),
    ("Prop1", 700, 220, 0.8), ("Prop2", 1000, 190, 0.7), ("Landmark", 850, 560, 1.1), ("Rare", 680, 665, 0.65),
    ("Prop2", 1010, 680, 0.55),
)
BOTTOM_PIECE = (("Prop1", 98, 285, 0.95), ("Prop2", 232, 235, 0.62), ("Rare", 105, 590, 0.75))
OUT_TOP_PIECE = (("Prop1", 110, 300, 1), ("Rare", 330, 350, 0.8), ("Prop2", 740, 280, 0.8), ("Prop1", 950, 340, 1))


def element(template, x, y, width, height, order=IN_FRONT, **flags):
    return {"elementPrefab": TEMPLATES + template, "spawnPos": [round(x), round(y)], "size": [round(width), round(height)],
            "order": order, **flags}


def standing(template, kind, x, foot, scale=1, **more):
    """An element whose foot is at (x, foot), with y up."""
    width, height, foot_depth = SIZES.get(kind, PROP_SIZE)
    return element(template, x, foot + (foot_depth - height / 2) * scale, width * scale, height * scale, **more)


def pieces(count):
    """The road from the top down: each piece's height, whether it is turned, and what stands on it."""
    yield OUT_HEIGHT, False, OUT_TOP_PIECE
    yield TOP_HEIGHT, count % 2 == 0, TOP_PIECE
    for index in reversed(range(count)):
        landmark = LOWEST_PIECE if index == 0 else LANDMARK_PIECE
        yield BUSINESS_HEIGHT, index % 2 == 0, landmark if index % 5 == 0 else PLAIN_PIECES[index % len(PLAIN_PIECES)]
    yield BOTTOM_HEIGHT, False, BOTTOM_PIECE
    yield OUT_HEIGHT, False, ()


def markings(chapter, dice, top, height):
    """Patches and tufts, each in a band of its own so that they do not clump."""
    for kind, width, size, count in MARKINGS_PER_PIECE:
        for band, column in enumerate(dice.sample(range(count), count)):
            x = (column + dice.random()) * WIDTH / count - MIDDLE
            yield element(f"{chapter}/{kind}", x, top - (band + 0.5) * height / count, width, size)


def town(chapter, count):
    dice, road = random.Random(chapter), list(pieces(count))
    total = sum(height for height, _, _ in road)
    flat, upright, top, rare = [element(f"{chapter}/Ground", 0, 0, WIDTH, total)], [], total / 2, chapter
    for height, turned, things in road:
        flat += markings(chapter, dice, top, height)
        for kind, x, y, scale in sorted(things, key=lambda thing: thing[2]):
            if kind == "Rare":
                rare += 1
                kind = f"Prop{3 + rare % 3}"
            upright.append(standing(f"{chapter}/{kind}", kind, MIDDLE - x if turned else x - MIDDLE, top - y, scale))
        top -= height

    air = [element(f"{chapter}/Air", 0, y, WIDTH, AIR_HEIGHT) for y in range((AIR_HEIGHT - total) // 2, total // 2, AIR_HEIGHT)]
    return [{**entry, "order": order} for order, entry in enumerate(flat + upright + air)]


def business_count(chapter):
    return (GAME_DATA / "Season" / str(chapter) / "SeasonConfig.json").read_text().count('"relativeBusinessId"')


def write(name, elements):
    file = GAME_DATA / "View" / "MapElements" / f"{name}.json"
    file.parent.mkdir(exist_ok=True)
    rows = ",\n".join("    " + json.dumps(entry) for entry in elements)
    file.write_text(f'// Written by tools/art/decorations.py.\n{{\n  "seasonMapScreenElements": [\n{rows}\n  ]\n}}\n')


def draw():
    for chapter in range(1, len(TOUR) + 1):
        write(f"MapElements_{chapter}", town(chapter, business_count(chapter)))

    # From the centre of the topmost business's piece, the bottom piece and the business's widget.
    write("MapTopElements", [standing("Bunting", "Bunting", 146, 560, locationAxialSymmetry=True)])
    write("MapBottomElements", [standing("Balloons", "Balloons", -14, 100, 0.9)])
    for number, name in enumerate(BUSINESSES, 1):
        write(f"MapBusinessElements_{number}", [standing(f"{name}Sign", "Sign", -488, 150, 0.9, quaternion=HALF_TURN)])
