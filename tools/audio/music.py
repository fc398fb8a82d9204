"""The two looping tunes. Scores are written in eighth notes, eight to the bar."""

from synth import Track, bass, bell, flute, horn, marimba, noise, pluck, sweep

STEPS_PER_BAR = 8

# The bass's root and fifth, and the notes strummed above them.
CHORDS = {
    "C": ("C3", "G2", "G3+C4+E4"), "Dm": ("D3", "A2", "A3+D4+F4"), "D7": ("D3", "A2", "A3+C4+F#4"),
    "Em": ("E2", "B2", "G3+B3+E4"), "E": ("E2", "B2", "G#3+B3+E4"), "F": ("F2", "C3", "A3+C4+F4"),
    "G": ("G2", "D3", "G3+B3+D4"), "G7": ("G2", "D3", "G3+B3+F4"), "Am": ("A2", "E2", "A3+C4+E4"),
}

STROLL = """E5 - G5 E5 C5 - . G4 | A4 C5 E5 A5 - - E5 . | F5 - A5 F5 C5 - D5 E5 | D5 - - B4 G4 - . .
            E5 - G5 E5 C6 - B5 G5 | A5 - E5 C5 E5 - . E5 | F5 E5 D5 B4 G4 A4 B4 D5 | C5 - - - . . . ."""
STROLL_CHORDS = "C Am F G C Am G7 C"
STROLL_HARMONY = """G4 - - - E4 - G4 - | A4 - - - C5 - - - | A4 - - - F4 - A4 - | B4 - - - D5 - B4 -
                    C5 - - - G4 - - - | C5 - - - A4 - - - | B4 - - - F4 - - - | E4 - - - - - . ."""
BRIDGE = """A4 - - C5 F5 - E5 F5 | G5 - - D5 B4 - . . | G4 - - B4 E5 - D5 E5 | C5 - - B4 A4 - . .
            F5 - - E5 D5 - A4 D5 | C5 - F5 - A5 - - G5 | F#5 - D5 - A4 - C5 - | B4 - D5 - G5 - - ."""
BRIDGE_CHORDS = "F G Em Am Dm F D7 G"
BRIDGE_CHIMES = ". . . . . . . . | . . . . . G5 B5 D6 | . . . . . . . . | . . . . . A5 C6 E6"

CHASE = """A4 . A4 C5 E5 - C5 E5 | A5 - G5 E5 - C5 D5 E5 | F5 . F5 E5 F5 - A5 F5 | E5 - B4 G#4 B4 - . .
           A4 . A4 C5 E5 - C5 E5 | A5 - B5 C6 - B5 A5 E5 | F5 A5 F5 D5 E5 - G#5 B5 | A5 - E5 - A4 - . ."""
CHASE_CHORDS = "Am Am F E Am Am E Am"
RALLY = """F5 - - C5 F5 G5 A5 - | G5 - - D5 G5 A5 B5 - | C6 - G5 E5 - G5 C6 B5 | A5 - - E5 C5 - . .
           D5 F5 A5 F5 D5 F5 A5 F5 | C5 F5 A5 F5 C5 F5 A5 C6 | B5 . B5 . G#5 . E5 . | E5 D5 C5 B4 G#4 - B4 ."""
RALLY_CHORDS = "F G C Am Dm F E E"


def _backed(progression, step, bass_bar, strum_bar, swing=0):
    """A loop of one bar per chord, with its bass line and strumming already in place."""
    chords = [CHORDS[name] for name in progression.split()]
    track = Track(len(chords) * STEPS_PER_BAR * step, loops=True)
    for instrument, bar, level in ((bass, bass_bar, 0.6), (pluck, strum_bar, 0.17)):
        score = " ".join(bar.format(root=root, fifth=fifth, strum=strum) for root, fifth, strum in chords)
        track.play(instrument, score, step, level=level, swing=swing)
    return track


def map_music():
    step, swing = 30 / 112, 0.22
    section = 8 * STEPS_PER_BAR * step
    track = _backed(f"{STROLL_CHORDS} {BRIDGE_CHORDS} {STROLL_CHORDS}", step,
                    "{root} - . . {fifth} - . .", ". . {strum} . . {strum} {strum} .", swing)
    parts = ((marimba, STROLL, 0, 0.6), (flute, BRIDGE, 1, 0.36), (bell, BRIDGE_CHIMES, 1, 0.16),
             (marimba, STROLL, 2, 0.55), (flute, STROLL_HARMONY, 2, 0.17))
    for instrument, score, number, level in parts:
        track.play(instrument, score, step, number * section, level, swing)
    track.beat(noise(0.07, 6500, attack=0.012), ".x.x.xxx", step, 0.09, swing)
    track.beat(sweep(900, 700, 0.05), "..x...x.", step, 0.12)
    track.echo(0.18)
    return track


def boss_music():
    step = 30 / 160
    section = 8 * STEPS_PER_BAR * step
    track = _backed(f"{CHASE_CHORDS} {RALLY_CHORDS}", step,
                    "{root} {root} {fifth} {root} {root} {root} {fifth} {fifth}", ". {strum} " * 4)
    track.play(horn, f"{CHASE} {RALLY}", step, level=0.45)
    track.play(marimba, RALLY, step, section, 0.25)
    track.beat(sweep(150, 45, 0.16), "x...x..x", step, 0.7)
    track.beat(noise(0.15, 2400), "..x...x." * 3 + "..x.xxxx", step, 0.9)
    track.beat(noise(0.04, 7000), "x", step, 0.16)
    track.echo(0.12)
    return track
