"""Loot pieces and particles. The white ones are tinted by the game."""

from motifs import *


def _confetti():
    return [rect(-16, -9, 32, 18, WHITE, 3, **BARE), circle(0, 0, 12, WHITE, **BARE), soft_star(0, 1, 17, WHITE),
            line("M-17 12 C-20 -14 0 -14 0 0 C0 14 20 14 17 -12", WHITE, 8)]


def _confetti_burst():
    tints, pieces = (RED, GOLD, BLUE, GREEN, PINK, VIOLET, ORANGE), _confetti()
    golden_angle = 137.5
    return group(place(pieces[i % 4].replace(WHITE, tints[i % 7]), *polar(0, 0, 130 + i * 4, i * golden_angle), rotate=i * 53)
                 for i in range(60))


def draw():
    fade = radial_gradient((0, WHITE, 0.95), (0.5, WHITE, 0.55), (1, WHITE, 0))
    two_bottles = place(cola(), -20, 0, 0.92, -14) + place(cola(), 20, 0, 0.92, 14)
    coin_stack = group(place(flat_coin(), 0, y) for y in (18, -4, -26))
    loot = {"Cash": turn(bill(), -14), "CashBundle": turn(bundle(), -10), "Coin": coin(), "CoinStack": coin_stack,
            "Cola": turn(cola(), 16), "ColaPair": two_bottles, "Card": card()}
    pictures = {f"Loot{name}": (96, place(piece, scale=0.75, outline=5)) for name, piece in loot.items()}
    pictures.update({f"Confetti{number}": (48, piece) for number, piece in enumerate(_confetti(), 1)})
    pictures.update({
        "Star": (128, big_star()),
        "Sparkle": (128, halo(0, 0, 44, opacity=0.6) + sparkle(0, 0, 62)),
        "Glow": (256, halo(0, 0, 128, opacity=1)),
        "Rays": (800, rays(0, 0, 400, 12, fade)),
        "Ring": (256, circle(0, 0, 116, None, stroke=WHITE, stroke_width=14)),
        "Hit": (256, star(0, 0, 120, ORANGE, 9, 0.6) + star(0, 0, 88, GOLD, 9, 0.6, **BARE) + star(0, 0, 48, WHITE, 9, 0.6, **BARE)),
        "Confetti": (800, _confetti_burst()),
    })
    for name, (size, picture) in pictures.items():
        save(f"Effects/{name}", size, size, place(picture, size / 2, size / 2))
