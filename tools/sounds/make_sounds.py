#!/usr/bin/env python3
"""Makes every game sound as an Ogg file in assets/sounds.

Music is written as MIDI and rendered with fluidsynth and the General MIDI sound font; effects are
synthesised with sox; oggenc encodes. Run from anywhere: python3 tools/sounds/make_sounds.py
Needs: fluidsynth, fluid-soundfont-gm, sox, vorbis-tools (the game itself needs none of them).
"""
import os
import random
import shutil
import subprocess
import sys
import tempfile

import midi
from recipes import LOOPS, EFFECTS, NAMES

RATE = 32000
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.normpath(os.path.join(HERE, "..", "..", "assets", "sounds"))
# Loudness targets (RMS, dBFS): music sits under the effects.
LOOP_RMS, EFFECT_RMS, PEAK = -27.0, -19.0, -3.0


def run(*args):
    subprocess.run(args, check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def sox(*args):
    run("sox", "-V1", *args)


def rms_db(path):
    out = subprocess.run(["sox", path, "-n", "stats"], capture_output=True, text=True).stderr
    for line in out.splitlines():
        if line.startswith("RMS lev dB"):
            return float(line.split()[3])
    raise RuntimeError("no level for " + path)


def render_midi(work, name, notes, programs, tempo):
    mid = os.path.join(work, name + ".mid")
    wav = os.path.join(work, name + ".raw.wav")
    midi.write(mid, notes, programs, tempo)
    run("fluidsynth", "-ni", "-q", "-g", "0.5", "-r", str(RATE), "-F", wav, SOUND_FONT, mid)
    return wav


def music(work, name, score):
    """Renders three passes of a progression and keeps the middle one: its start already carries the
    tail of the pass before, so the clip loops without a seam."""
    beats = score.beats_per_pass()
    notes = []
    for p in range(3):
        notes += [(s + p * beats, l, c, n, v) for s, l, c, n, v in score.notes(random.Random(name))]
    wav = render_midi(work, name, notes, score.programs, score.tempo)
    seconds = beats * 60.0 / score.tempo
    cut = os.path.join(work, name + ".cut.wav")
    sox(wav, "-r", str(RATE), "-c", "2", cut, "trim", str(seconds), str(seconds))
    return cut


def effect(work, name, layers):
    parts = []
    for i, layer in enumerate(layers):
        path = os.path.join(work, f"{name}.{i}.wav")
        layer.make(path, work, RATE)
        parts.append(path)
    mixed = os.path.join(work, name + ".mix.wav")
    # The renderer runs on well past the last note; the clip ends where the sound dies away.
    inputs = ["-m", *parts] if len(parts) > 1 else parts
    trimmed = os.path.join(work, name + ".trim.wav")
    sox(*inputs, "-r", str(RATE), "-c", "2", trimmed, "reverse", "silence", "1", "0.05", "-55d", "reverse")
    sox(trimmed, mixed, "fade", "q", "0", "-0", "0.3")
    return mixed


def level(work, name, wav, target):
    """Even loudness: gain to the target RMS, then a limiter keeps every peak below full scale."""
    out = os.path.join(work, name + ".lev.wav")
    gain = target - rms_db(wav)
    sox(wav, "-b", "16", out, "gain", "-l", f"{gain:.2f}")
    peak = peak_db(out)
    if peak > PEAK:
        fixed = os.path.join(work, name + ".lim.wav")
        sox(out, "-b", "16", fixed, "gain", f"{PEAK - peak:.2f}")
        out = fixed
    return out


def peak_db(path):
    out = subprocess.run(["sox", path, "-n", "stats"], capture_output=True, text=True).stderr
    for line in out.splitlines():
        if line.startswith("Pk lev dB"):
            return float(line.split()[3])
    raise RuntimeError("no peak for " + path)


def encode(wav, target):
    """Encodes, and where the encoder's ringing on a sharp attack would clip, encodes a quieter copy."""
    for attempt in range(4):
        run("oggenc", "-Q", "-q", "0", "-o", target, wav)
        peak = peak_db(target)
        if peak <= -1.0:
            return
        quieter = f"{wav[:-4]}.q{attempt}.wav"
        sox(wav, "-b", "16", quieter, "gain", f"{-1.5 - peak:.2f}")
        wav = quieter
    raise RuntimeError("could not encode " + target + " without clipping")


def main():
    for tool in ("sox", "fluidsynth", "oggenc"):
        if shutil.which(tool) is None:
            sys.exit(f"{tool} is missing: apt-get install fluidsynth fluid-soundfont-gm sox vorbis-tools")
    if not os.path.exists(SOUND_FONT):
        sys.exit("the General MIDI sound font is missing: apt-get install fluid-soundfont-gm")
    os.makedirs(OUT, exist_ok=True)
    made = {}
    with tempfile.TemporaryDirectory() as work:
        for clip, score in LOOPS.items():
            made[clip] = level(work, clip, music(work, clip, score), LOOP_RMS)
        for clip, layers in EFFECTS.items():
            made[clip] = level(work, clip, effect(work, clip, layers), EFFECT_RMS)
        encoded = {}
        for name, clip in NAMES.items():
            target = os.path.join(OUT, name + ".ogg")
            if clip in encoded:
                shutil.copyfile(encoded[clip], target)
            else:
                encode(made[clip], target)
                encoded[clip] = target
    total = sum(os.path.getsize(os.path.join(OUT, f)) for f in os.listdir(OUT))
    print(f"{len(NAMES)} sounds, {total / 1e6:.1f} MB in {OUT}")


if __name__ == "__main__":
    main()
