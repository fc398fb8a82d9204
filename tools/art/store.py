"""The store's pack pictures and banners, and the large pictures of rewards and offers."""

from motifs import *
from trunks import TRUNKS, closed, opened

PACK_WIDTH, PACK_HEIGHT = 260, 220
BANNER_WIDTH, BANNER_HEIGHT = 1000, 340
REWARD_SIZE = 320


def _put(shape, x, y, scale, rotate=0, outline=5):
    return place(shape, x, y, scale, rotate, outline=outline)


def _twinkles(*spots):
    return group(sparkle(x, y, radius, stroke=INK, stroke_width=3) for x, y, radius in spots)


def _stack(x, y, count, scale=0.7):
    return group(_put(flat_coin(), x + (i * 7 % 5 - 2), y - i * 23 * scale, scale, outline=4) for i in range(count))


def _heap(x, y, rows, scale=0.42, outline=4):
    """A mound of coins whose bottom row, centred on (x, y), has `rows` of them."""
    step = 74 * scale
    return group(_put(coin(), x + (i - (count - 1) / 2) * step, y - (rows - count) * step * 0.52 + (i * 5 + count) % 3 * step * 0.12,
                      scale, (i * 47 + count * 29) % 70 - 35, outline) for count in range(1, rows + 1) for i in range(count))


def _wheelbarrow():
    tray = shaded(path("M-92 -8 H88 L62 54 H-62Z", RED), RED_SHADE, soft_star(6, 24, 14, PALE_GOLD))
    return (tube("M52 50 L66 84 M70 26 L120 6", WOOD, 8, 5) + _heap(-2, -18, 5) + tray + rect(-100, -14, 196, 16, CREAM, 8)
            + circle(-56, 62, 28, PURPLE) + circle(-56, 62, 11, GOLD))


def _coin_packs():
    """From a few coins to a trunkful; the ground is at y = 88."""
    bucket = shaded(path("M-66 -14 H66 L52 86 H-52Z", CREAM), ROAD,
                    (path(f"M{x * 1.25 - 12} -14 h24 L{x + 9} 90 h-18Z", RED, **BARE) for x in (-40, 0, 40)), dx=10, dy=0)
    treasure = opened(TRUNKS["Gold"], _heap(0, -14, 6, 0.7, 7))
    return [
        _stack(-32, 58, 3, 0.85) + _put(coin(), 36, 38, 0.85, 12) + _twinkles((-30, -30, 16)),
        _stack(4, 42, 7) + _stack(-56, 62, 5) + _stack(62, 60, 4) + _put(coin(), 6, 56, 0.62, -10) + _twinkles((70, -40, 16)),
        _put(sack(), -10, 4, 1.5, outline=6) + _put(coin(), -10, 30, 0.62) + _stack(74, 68, 3, 0.6)
        + _put(coin(), -82, 68, 0.42, -20, 4) + _twinkles((76, -40, 16)),
        _heap(0, -24, 4, 0.46) + bucket + rect(-74, -20, 148, 18, GOLD, 9) + _stack(-82, 70, 4, 0.6) + _stack(84, 70, 2, 0.6)
        + _twinkles((-80, -56, 16), (84, -34, 12)),
        _wheelbarrow() + _twinkles((-88, -62, 16), (78, -66, 13)),
        _put(treasure, 0, 4, 0.52) + _stack(-94, 72, 5, 0.56) + _stack(94, 72, 4, 0.56) + _heap(0, 78, 3, 0.36)
        + _put(gem(TEAL, TEAL_SHADE), 40, -24, 0.4, 20, 4) + _twinkles((-106, -60, 17), (108, -40, 14)),
    ]


def _cola_crate():
    bottles = (_put(cola(), x, y, 1) for y, row in ((-40, (-48, 0, 48)), (-18, (-72, -24, 24, 72))) for x in row)
    crate = shaded(rect(-106, 10, 212, 78, RED, 10), RED_SHADE, mirrored(rect(56, 28, 34, 14, INK, 7, **BARE)),
                   line("M-106 60 H106", RED_SHADE, 4), gleam("M-92 20 H-20", 4))
    return group(bottles) + crate + circle(0, 48, 27, CREAM, stroke_width=4) + fizz(0, 48, RED, 1.4)


def _cola_packs():
    ice = (place(rect(-15, -15, 30, 30, SKY, 7, stroke_width=4) + gleam("M-7 2 V-7 H2", 4), x, y, rotate=x * 1.7)
           for x, y in ((-54, 2), (-20, 6), (22, 4), (54, 2)))
    pail = (shaded(path("M-72 16 H72 L58 88 H-58Z", STEEL), STEEL_SHADE, fizz(0, 56, RED, 1.7), dx=12, dy=6)
            + rect(-80, 10, 160, 16, WHITE, 8))
    return [
        _put(cola(), -26, 14, 1.25, -12) + _put(cola(), 28, 14, 1.25, 12) + _twinkles((-78, -30, 14), (80, 0, 11)),
        _put(cola(), -42, -22, 1.1, -20) + _put(cola(), 42, -22, 1.1, 20) + _put(cola(), 0, -34, 1.15) + group(ice) + pail
        + _twinkles((-100, -20, 14), (100, -36, 12)),
        _cola_crate() + _twinkles((-104, -72, 16), (106, -66, 13)),
    ]


def _time_skips():
    skip = _put(fast_forward(), 70, 56, 0.72)
    wads = _put(bundle(), -74, 56, 0.7, -8), _put(bundle(), -80, 14, 0.66, 10)
    return [_put(stopwatch(), -6, 2, 1.45, -8) + skip,
            _put(alarm_clock(), 0, -4, 1.55, 6) + wads[0] + skip,
            _put(bundle(), 72, 10, 0.66, -14) + wads[1] + _put(hourglass(), 0, -8, 1.65) + wads[0] + skip
            + _twinkles((-96, -56, 16), (98, -58, 13))]


def _cash_pile():
    spots = ((-56, 56, -4), (56, 56, 5), (-36, 4, 6), (42, 2, -8), (0, -48, -6))
    return group(_put(bundle(), x, y, 0.9, angle) for x, y, angle in spots) + _twinkles((-96, -50, 16), (98, -56, 13))


def _banner(colour, shade, picture):
    """The picture stands on the left; the right half is left clear for the offer's text."""
    bulbs = (circle(x, y, 7, PALE_GOLD, stroke_width=3) for x in range(50, BANNER_WIDTH, 60) for y in (17, BANNER_HEIGHT - 17))
    field = rect(28, 30, BANNER_WIDTH - 56, BANNER_HEIGHT - 60, linear_gradient((0, colour), (1, shade), across=True), 22)
    return (shaded(rect(3, 3, BANNER_WIDTH - 6, BANNER_HEIGHT - 6, GOLD, 40), GOLD_SHADE, dy=10) + group(bulbs)
            + inside(field, rays(230, 180, 900, 18, WHITE, opacity=0.12), halo(230, 180, 220, PALE_GOLD, 0.7))
            + place(picture, 230, 172))


def _television():
    screen = inside(rect(-76, -34, 124, 96, BLUE, 20), rays(-14, 14, 120, 10, WHITE, opacity=0.25),
                    path("M-30 -10 L12 14 L-30 38Z", WHITE, stroke_width=5))
    aerial = line("M0 -48 L36 -88", INK, 6) + circle(38, -90, 8, GOLD) + tube("M56 72 L64 88", WOOD, 8, 5)
    return (mirrored(aerial) + shaded(rect(-92, -50, 184, 128, ORANGE, 26), ORANGE_SHADE) + screen
            + group(circle(70, y, 9, CREAM, stroke_width=4) for y in (-14, 14)) + line("M62 40 h16 M62 51 h16", INK, 4))


def _balloon():
    """The free cola that drifts over the road."""
    stripes = ellipse(0, -44, 38, 62, CREAM, stroke_width=4) + ellipse(0, -44, 14, 62, RED, stroke_width=4)
    envelope = path("M-22 16 C-84 -24 -70 -104 0 -104 C70 -104 84 -24 22 16Z", RED)
    return (line("M-22 16 L-34 72 M22 16 L34 72", INK, 4) + inside(envelope, stripes, highlight(-32, -72, 12, 22, 35, 0.45))
            + rect(-25, 10, 50, 12, GOLD, 5) + _put(cola(), -13, 60, 0.55, -10, 4) + _put(cola(), 14, 60, 0.55, 10, 4)
            + shaded(path("M-40 72 H40 L33 104 H-33Z", WOOD), WOOD_SHADE, dy=9) + rect(-44, 68, 88, 12, ROAD, 6))


def _save_pack(name, picture, scale=1):
    standing = ground_shadow(0, 88, 108, 15) + picture
    save(name, PACK_WIDTH * scale, PACK_HEIGHT * scale, place(standing, PACK_WIDTH * scale / 2, 112 * scale, scale))


def _save_reward(name, picture):
    light = rays(0, 0, 160, 12, radial_gradient((0.4, GOLD, 0.9), (1, GOLD, 0))) + halo(0, 0, 150, PALE_GOLD)
    save(f"Rewards/{name}", REWARD_SIZE, REWARD_SIZE, place(light + picture, REWARD_SIZE / 2, REWARD_SIZE / 2))


def draw():
    coins, colas = _coin_packs(), _cola_packs()
    # The store shows time skips at half their size, so they are drawn at double.
    for family, pictures, scale in (("Coin", coins, 1), ("Cola", colas, 1), ("TimeSkip", _time_skips(), 2)):
        for grade, picture in enumerate(pictures, 1):
            _save_pack(f"Store/{family}{grade}", picture, scale)
    for name, picture in (("Cash", _cash_pile()), ("Coin", coins[1]), ("Cola", colas[1])):
        _save_pack(f"Store/Deal{name}", picture)
        _save_reward(name, picture)
    for name in ("Bronze", "Silver", "Gold"):
        _save_reward(name, _put(closed(TRUNKS[name]), 0, 10, 0.58, outline=6) + _twinkles((-112, -84, 18), (116, -56, 13)))

    spare_bottles = _put(cola(), -146, 56, 1.1, -14) + _put(cola(), 148, 56, 1.1, 14)
    save("Store/Banner", BANNER_WIDTH, BANNER_HEIGHT, _banner(TEAL, BLUE_SHADE, spare_bottles + place(colas[2], 0, 8, 1.25)))
    prizes = _put(cola(), -96, -64, 1.5, -20, 8) + _put(cards(), 50, -80, 1.7, 10, 8) + _heap(0, 0, 4, 0.75, 8)
    deal = opened(TRUNKS["Deal"], prizes)
    save("Store/Deal", 480, 440, place(ground_shadow(0, 154, 205, 26) + deal, 240, 250, outline=8))

    _save_pack("Rewards/Video", _television(), 2)
    _save_pack("Rewards/DoubleCash", _cash_pile() + mirrored(_put(arrow(GOLD, GOLD_SHADE), 96, 36, 0.52)), 2)
    _save_pack("Rewards/WelcomeBack", _put(money_bag(), 14, -4, 1.6) + _put(bundle(), 78, 60, 0.66, 8)
               + _put(alarm_clock(), -72, 40, 0.85, -10) + _twinkles((-70, -56, 16), (96, -40, 12)), 2)
    save("Rewards/FreeBonus", 160, 220, place(_balloon(), 80, 110))
