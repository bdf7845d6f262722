"""The building blocks of the clips: synthesised noises and tones, rendered motifs, and music scores."""
import subprocess

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"


def _sox(*args):
    subprocess.run(["sox", "-V1", *args], check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


class Synth:
    """A sox synthesis: `synth` arguments and effects, started `at` seconds into the clip, `times` repeats."""

    def __init__(self, seconds, source, effects=(), at=0.0, volume=1.0, times=1):
        self.seconds, self.source, self.effects = seconds, source, list(effects)
        self.at, self.volume, self.times = at, volume, times

    def make(self, path, work, rate):
        fx = self.effects + ["vol", str(self.volume)]
        if self.times > 1:
            fx += ["repeat", str(self.times - 1)]
        if self.at:
            fx += ["pad", str(self.at)]
        _sox("-n", "-r", str(rate), "-c", "2", path, "synth", str(self.seconds), *self.source.split(), *fx)


class Motif:
    """A few notes on General MIDI instruments, started `at` seconds into the clip."""

    def __init__(self, notes, programs, tempo=100, at=0.0, volume=1.0):
        self.notes, self.programs, self.tempo, self.at, self.volume = notes, programs, tempo, at, volume

    def make(self, path, work, rate):
        import midi
        base = path[:-4]
        midi.write(base + ".mid", self.notes, self.programs, self.tempo)
        subprocess.run(["fluidsynth", "-ni", "-q", "-g", "0.6", "-r", str(rate), "-F", base + ".r.wav",
                        SOUND_FONT, base + ".mid"], check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        fx = ["vol", str(self.volume)] + (["pad", str(self.at)] if self.at else [])
        _sox(base + ".r.wav", "-r", str(rate), "-c", "2", path, *fx)


def chord_notes(start, length, channel, root, kind, velocity):
    third = 3 if kind == "m" else 4
    return [(start, length, channel, root + i, velocity) for i in (0, third, 7)]


class Music:
    """A loop: a chord progression held by a pad, with an arpeggio and a bass line over it."""

    def __init__(self, key, chords, pad, lead, bass, tempo, bar_beats=4, repeats=2, drums=None, lead_every=1):
        self.key, self.chords, self.tempo, self.bar_beats = key, chords, tempo, bar_beats
        self.repeats, self.drums, self.lead_every = repeats, drums, lead_every
        self.programs = {0: pad, 1: lead, 2: bass}

    def beats_per_pass(self):
        return len(self.chords) * self.bar_beats * self.repeats

    def notes(self, rng):
        out = []
        beat = 0.0
        for _ in range(self.repeats):
            for degree, kind in self.chords:
                root = self.key + degree
                out += chord_notes(beat, self.bar_beats, 0, root, kind, 52)
                out.append((beat, self.bar_beats, 2, root - 24, 58))
                third = 3 if kind == "m" else 4
                tones = [root + 12, root + 12 + third, root + 19, root + 24]
                step = self.lead_every
                for i in range(int(self.bar_beats / step)):
                    if rng.random() < 0.8:
                        out.append((beat + i * step, step * 0.9, 1, rng.choice(tones), 40 + rng.randrange(16)))
                if self.drums:
                    out += self.drums(beat, self.bar_beats)
                beat += self.bar_beats
        return out
