"""The short sound effects. The pitched ones are in the map tune's key, so that they sit well on top of it."""

from synth import Track, bass, bell, horn, marimba, noise, sweep


def button_click():
    track = Track(0.09)
    track.add(0, sweep(520, 880, 0.07))
    track.add(0, noise(0.015, 3000), 0.3)
    return track


def build():
    """Two taps of a hammer, the stall landing, and a chime."""
    track = Track(1.1)
    for at in (0, 0.11):
        track.add(at, sweep(560, 300, 0.07), 0.5)
        track.add(at, noise(0.04, 1800), 0.6)
    track.add(0.24, sweep(210, 50, 0.36))
    track.add(0.24, noise(0.3, 500), 1.6)
    track.play(marimba, "G5 C6", 0.09, 0.4, 0.3)
    return track


def new_season():
    track, step = Track(3), 0.125
    track.play(horn, "G4 C5 E5 G5 - E5 F5 - A5 - B5 - C6 - - - - - - -", step)
    track.play(horn, ". . . C4+E4 - . F4+C5 - - - G4+D5 - E4+G4+C5 - - - - - - -", step, level=0.4)
    track.play(bass, ". . . C3 - - F2 - - - G2 - C3 - - - - - - -", step, level=0.8)
    track.play(bell, "C6 E6 G6 C7", 0.07, 12 * step, 0.3)
    track.add(12 * step, noise(1.2, 6000), 0.5)
    track.echo(0.22)
    return track


def cash_collect():
    """A riffle of notes and the till's bell."""
    track = Track(0.8)
    for leaf in range(4):
        track.add(leaf * 0.035, noise(0.04, 2600 + 500 * leaf), 1.2)
    track.play(bell, "E6+G6", 0.1, 0.15, 0.5)
    return track


def cola_collect():
    """The cap popping, then bubbles and fizz."""
    track = Track(0.7)
    track.add(0, sweep(260, 900, 0.06))
    track.add(0.04, noise(0.6, 6800, attack=0.04), 0.22)
    for number, hertz in enumerate((420, 560, 490, 700, 840)):
        track.add(0.12 + number * 0.07, sweep(hertz, hertz * 1.9, 0.07), 0.5)
    return track


def coin_collect():
    track = Track(0.7)
    track.play(bell, "G6 E6 C7", 0.045)
    return track


def season_reveal():
    track = Track(1.8)
    track.add(0, noise(0.9, 4500, attack=0.55), 0.35)
    track.play(marimba, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.06, level=0.6)
    track.play(bell, "C6+E6+G6", 0.5, 0.58, 0.45)
    track.echo(0.3)
    return track


def buy_item():
    track = Track(1)
    track.add(0, sweep(300, 140, 0.08), 0.7)
    track.play(marimba, "E5 G5 C6", 0.075)
    track.play(bell, "C6+E6", 0.1, 0.15, 0.4)
    track.echo(0.15)
    return track
