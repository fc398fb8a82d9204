"""A small synthesiser. A sound is a list of samples; an instrument turns a frequency and a duration into one."""

import functools
import math
import random

RATE = 44100
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def frequency(note):
    """Of a note written like "C5" or "F#4"."""
    semitone = SEMITONES[note[0]] + ("#" in note) + 12 * int(note[-1])
    return 440 * 2 ** ((semitone - 57) / 12)


def _render(seconds, wave, attack=0.003, release=0.03):
    """Samples a function of time, fading both ends so that no sound clicks."""
    times = (i / RATE for i in range(round(seconds * RATE)))
    return [wave(t) * min(1, t / attack, (seconds - t) / release) for t in times]


def _struck(hertz, seconds, partials):
    """Partials are (frequency ratio, level, decay rate)."""
    return _render(seconds, lambda t: sum(level * math.exp(-decay * t) * math.sin(math.tau * hertz * ratio * t)
                                          for ratio, level, decay in partials))


@functools.cache
def marimba(hertz, seconds):
    return _struck(hertz, seconds + 0.3, ((1, 1, 6), (2, 0.12, 10), (4, 0.25, 26)))


@functools.cache
def bell(hertz, seconds):
    return _struck(hertz, seconds + 0.6, ((1, 1, 6.5), (2, 0.3, 9), (2.76, 0.18, 14), (5.4, 0.05, 24)))


@functools.cache
def pluck(hertz, seconds):
    return _struck(hertz, seconds + 0.08, [(n, 1 / n ** 1.4, 7 + 4 * n) for n in range(1, 7)])


@functools.cache
def bass(hertz, seconds):
    return _struck(hertz, seconds, ((1, 1, 3.5), (2, 0.55, 5), (3, 0.25, 8), (4, 0.1, 12)))


def _blown(hertz, seconds, levels, attack):
    def wave(t):
        vibrato = 0.004 * hertz / 5.5 * min(1, t / 0.35) * math.sin(math.tau * 5.5 * t)
        phase = math.tau * hertz * t + vibrato
        return math.exp(-0.9 * t) * sum(level * math.sin(n * phase) for n, level in enumerate(levels, 1))

    return _render(seconds, wave, attack, release=min(0.12, seconds / 3))


@functools.cache
def flute(hertz, seconds):
    return _blown(hertz, seconds, (1, 0.22, 0.1), attack=0.04)


@functools.cache
def horn(hertz, seconds):
    return _blown(hertz, seconds, (0.7, 0.5, 0.34, 0.2, 0.1, 0.05), attack=0.018)


def sweep(start, end, seconds):
    """A dying tone that slides between two frequencies: a drum when it falls, a bubble when it rises."""
    slide = math.log(end / start) / seconds
    return _render(seconds, lambda t: math.exp(-4 * t / seconds) * math.sin(math.tau * start * math.expm1(slide * t) / slide),
                   attack=0.001, release=seconds / 5)


def noise(seconds, centre, attack=0.002):
    """A dying burst of noise around a frequency. It is seeded, so every run renders the same."""
    source, tuning = random.Random(centre), 2 * math.sin(math.pi * centre / RATE)
    low = band = 0

    def wave(t):
        nonlocal low, band
        low += tuning * band
        band += tuning * (source.uniform(-1, 1) - low - band)
        return band * math.exp(-5 * max(0, t - attack) / (seconds - attack))

    return _render(seconds, wave, attack, release=seconds / 5)


class Track:
    """Sounds mixed along a time line."""

    def __init__(self, seconds, loops=False):
        self.samples = [0.0] * round(seconds * RATE)
        self.loops = loops

    def add(self, at, sound, level=1):
        """In a loop, what rings past the end carries on at the start, so the join cannot be heard."""
        start, length = round(at * RATE), len(self.samples)
        for i, sample in enumerate(sound if self.loops else sound[:length - start], start):
            self.samples[i % length] += sample * level

    def play(self, instrument, score, step, at=0, level=1, swing=0):
        """A score has one word per step: a note, notes joined by "+", "-" to hold or "." to rest; "|" only marks bars."""
        words = score.replace("|", " ").split()
        for index, word in enumerate(words):
            if word in "-.":
                continue
            held = next((n for n, later in enumerate(words[index + 1:]) if later != "-"), len(words) - index - 1)
            for note in word.split("+"):
                self.add(at + (index + swing * (index % 2)) * step, instrument(frequency(note), (held + 1) * step), level)

    def beat(self, sound, pattern, step, level=1, swing=0):
        """Repeats a pattern of "x" (hit) and "." (rest) along the whole track."""
        for index in range(round(len(self.samples) / RATE / step)):
            if pattern[index % len(pattern)] == "x":
                self.add((index + swing * (index % 2)) * step, sound, level)

    def echo(self, level):
        """A few early reflections, for a little room."""
        dry = list(self.samples)
        for number, delay in enumerate((0.043, 0.097, 0.163, 0.251)):
            self.add(delay, dry, level * 0.65 ** number)

    def mastered(self, peak_decibels):
        gain = 10 ** (peak_decibels / 20) / max(map(abs, self.samples))
        length = len(self.samples)
        fade = 1 if self.loops else length / 8
        return [sample * gain * min(1, (length - i) / fade) for i, sample in enumerate(self.samples)]
