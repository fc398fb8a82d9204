"""Renders content/Audio and checks what was encoded: `python3 tools/audio/generate.py`. Needs oggenc and oggdec."""

import math
import struct
import subprocess
import sys
from pathlib import Path

import clips
import music
from synth import RATE

AUDIO_ROOT = Path(__file__).resolve().parents[2] / "content" / "Audio"
FULL_SCALE = 32767
PEAK_LIMIT = -3
JOIN_WINDOW = 200

# Each sound with its peak in decibels. The music stays well under the effects.
SOUNDS = {
    "MapMusicLoop": (music.map_music, -15),
    "BossFightMusicLoop": (music.boss_music, -13),
    "ButtonClick": (clips.button_click, -9),
    "Build": (clips.build, -4),
    "NewSeason": (clips.new_season, -4),
    "CashCollect": (clips.cash_collect, -7),
    "ColaCollect": (clips.cola_collect, -6),
    "CoinCollect": (clips.coin_collect, -7),
    "SeasonReveal": (clips.season_reveal, -5),
    "BuyItem": (clips.buy_item, -6),
}


def encode(samples, file):
    pcm = struct.pack(f"<{len(samples)}h", *(round(sample * FULL_SCALE) for sample in samples))
    # A fixed stream serial keeps the file the same from run to run.
    subprocess.run(["oggenc", "--quiet", "--raw", "--raw-chan=1", f"--raw-rate={RATE}", "--quality=5", "--serial=1",
                    "--output", str(file), "-"], input=pcm, check=True)


def decode(file):
    pcm = subprocess.run(["oggdec", "--quiet", "--raw", "--output", "-", str(file)], capture_output=True, check=True).stdout
    return [sample / FULL_SCALE for sample, in struct.iter_unpack("<h", pcm)]


def joins_cleanly(samples):
    """Whether the step from the last sample to the first is no larger than the steps around it."""
    around = (samples[-JOIN_WINDOW:], samples[:JOIN_WINDOW])
    return abs(samples[0] - samples[-1]) <= max(abs(a - b) for side in around for a, b in zip(side, side[1:]))


def main():
    AUDIO_ROOT.mkdir(parents=True, exist_ok=True)
    for name, (compose, target) in SOUNDS.items():
        track, file = compose(), AUDIO_ROOT / f"{name}.ogg"
        encode(track.mastered(target), file)
        samples = decode(file)
        peak = 20 * math.log10(max(map(abs, samples)))
        print(f"{name:20}{len(samples) / RATE:6.2f} s, peak {peak:5.1f} dB")
        if peak > PEAK_LIMIT:
            sys.exit(f"{name} is too loud")
        if track.loops and (len(samples) != len(track.samples) or not joins_cleanly(samples)):
            sys.exit(f"{name} clicks where it loops")


if __name__ == "__main__":
    main()
