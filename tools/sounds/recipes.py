"""What every sound is made of. Names that mark the same kind of event share a clip."""
from layers import Synth, Motif, Music

# General MIDI programs used below.
PIANO, VIBES, HARP, STRINGS, SLOW_STRINGS, PIZZICATO, CHOIR, TRUMPET, BRASS, FRENCH_HORN = 0, 11, 46, 48, 49, 45, 52, 56, 61, 60
TIMPANI, WARM_PAD, POLY_PAD, HALO_PAD, SWEEP_PAD, CELLO, CONTRABASS, SYNTH_BASS, BELLS, CELESTA = 47, 89, 90, 94, 95, 42, 43, 38, 14, 8
FLUTE, OBOE, MARIMBA, GLOCKEN, TROMBONE, TUBA, SQUARE_LEAD = 73, 68, 12, 9, 57, 58, 80


def march(start, beats):
    """A soft snare and kick pattern on the percussion channel."""
    notes = []
    for b in range(int(beats)):
        notes.append((start + b, 0.2, 9, 36 if b % 2 == 0 else 38, 45))
        notes.append((start + b + 0.5, 0.1, 9, 42, 28))
    return notes


def ticks(start, beats):
    return [(start + b * 0.5, 0.1, 9, 75, 30) for b in range(int(beats * 2))]


def pulse(start, beats):
    return [(start + b, 0.4, 9, 41, 38) for b in range(int(beats))]


# Progressions as (semitones above the key, chord kind).
CALM = [(0, ""), (9, "m"), (5, ""), (7, "")]
HOPE = [(0, ""), (7, ""), (9, "m"), (5, "")]
DARK = [(0, "m"), (8, ""), (3, ""), (10, "")]
TENSE = [(0, "m"), (0, "m"), (8, ""), (7, "")]
FORMAL = [(0, ""), (5, ""), (7, ""), (0, "")]
DRIFT = [(0, "m"), (5, "m"), (10, ""), (3, "")]

LOOPS = {
    "title": Music(50, HOPE, SLOW_STRINGS, FRENCH_HORN, CONTRABASS, 72, lead_every=2),
    "assembly": Music(53, FORMAL, STRINGS, CHOIR, CONTRABASS, 66, lead_every=2),
    "warroom": Music(45, TENSE, SLOW_STRINGS, BRASS, CONTRABASS, 84, drums=march, lead_every=2),
    "search": Music(55, DRIFT, WARM_PAD, MARIMBA, SYNTH_BASS, 90, drums=ticks, lead_every=0.5),
    "spyroom": Music(52, DARK, HALO_PAD, VIBES, PIZZICATO, 80, lead_every=1),
    "newsroom": Music(57, CALM, WARM_PAD, PIANO, SYNTH_BASS, 92, drums=ticks, lead_every=1),
    "wait1": Music(48, CALM, WARM_PAD, PIANO, CONTRABASS, 70, lead_every=1),
    "wait2": Music(50, HOPE, POLY_PAD, HARP, CONTRABASS, 76, lead_every=0.5),
    "wait3": Music(53, DRIFT, HALO_PAD, CELESTA, SYNTH_BASS, 68, lead_every=1),
    "wait4": Music(55, CALM, SWEEP_PAD, FLUTE, CONTRABASS, 64, lead_every=2),
    "wait5": Music(47, DARK, WARM_PAD, VIBES, CONTRABASS, 72, lead_every=1),
    "wait6": Music(52, HOPE, STRINGS, OBOE, CELLO, 66, lead_every=2),
    "wait7": Music(49, FORMAL, POLY_PAD, GLOCKEN, SYNTH_BASS, 74, lead_every=1),
    "wait8": Music(54, CALM, HALO_PAD, MARIMBA, CONTRABASS, 82, lead_every=0.5),
    "wait9": Music(57, HOPE, SLOW_STRINGS, HARP, CONTRABASS, 70, lead_every=0.5),
    "wait10": Music(51, DRIFT, SWEEP_PAD, PIANO, SYNTH_BASS, 68, lead_every=1),
    "achievements": Music(55, HOPE, STRINGS, GLOCKEN, CONTRABASS, 84, lead_every=1),
    "technology": Music(53, DRIFT, POLY_PAD, SQUARE_LEAD, SYNTH_BASS, 96, drums=ticks, lead_every=0.5),
    "missions": Music(50, HOPE, WARM_PAD, FRENCH_HORN, CONTRABASS, 70, lead_every=2),
    "vote": Music(48, TENSE, HALO_PAD, PIZZICATO, CONTRABASS, 76, drums=pulse, lead_every=1),
}


def up(program, root=60, at=0.0, volume=1.0, tempo=110):
    """A rising major figure: the sign of success."""
    notes = [(i * 0.5, 0.6, 0, root + n, 84) for i, n in enumerate((0, 4, 7))] + [(1.5, 2.0, 0, root + 12, 90)]
    notes += [(1.5, 2.0, 1, root + n - 12, 70) for n in (0, 4, 7)]
    return Motif(notes, {0: program, 1: STRINGS}, tempo, at, volume)


def down(program, root=55, at=0.0, volume=1.0, tempo=90):
    """A falling minor figure in the low register: the sign of failure."""
    notes = [(i * 0.6, 0.7, 0, root + n, 86) for i, n in enumerate((7, 3, 1))] + [(1.8, 2.4, 0, root - 1, 90)]
    notes += [(1.8, 2.4, 1, root + n - 12, 74) for n in (-1, 2, 6)]
    return Motif(notes, {0: program, 1: CELLO}, tempo, at, volume)


def chime(root=72, at=0.0, volume=0.8):
    return Motif([(i * 0.25, 1.5, 0, root + n, 80) for i, n in enumerate((0, 7, 12))], {0: CELESTA}, 120, at, volume)


def fanfare(at=0.0, root=60):
    notes = [(0, 0.4, 0, root, 90), (0.5, 0.4, 0, root, 90), (1, 0.4, 0, root + 4, 95), (1.5, 1.5, 0, root + 7, 100),
             (3, 2.5, 0, root + 12, 105)]
    notes += [(3, 2.5, 1, root + n - 12, 80) for n in (0, 4, 7)] + [(3, 0.3, 2, root - 24, 100)]
    return Motif(notes, {0: TRUMPET, 1: BRASS, 2: TIMPANI}, 100, at)


def lament(at=0.0, root=57):
    notes = [(0, 1.5, 0, root + 7, 80), (1.5, 1.5, 0, root + 3, 80), (3, 1.5, 0, root + 2, 80), (4.5, 3, 0, root, 85)]
    notes += [(0, 7.5, 1, root + n - 12, 60) for n in (0, 3, 7)]
    return Motif(notes, {0: OBOE, 1: SLOW_STRINGS}, 70, at)


def boom(at=0.0, seconds=1.6, cutoff=300, volume=1.0):
    return Synth(seconds, "brownnoise", ["lowpass", str(cutoff), "fade", "q", "0.005", str(seconds), str(seconds * 0.9),
                                         "overdrive", "10"], at, volume)


def whoosh(at=0.0, seconds=1.4, volume=0.7):
    return Synth(seconds, f"pinknoise synth {seconds} sine amod 0.3-6", ["highpass", "400", "fade", "q", str(seconds * 0.8),
                                                               str(seconds), "0.1"], at, volume)


def shots(count, at=0.0, gap=0.09, volume=0.8):
    burst = 0.05
    return Synth(burst, "whitenoise", ["lowpass", "3000", "fade", "q", "0", str(burst), str(burst * 0.9),
                                       "pad", "0", str(gap)], at, volume, count)


def rotor(at=0.0, seconds=2.4, volume=0.8):
    return Synth(seconds, "brownnoise", ["tremolo", "14", "90", "lowpass", "900", "fade", "q", "0.4", str(seconds), "0.6"],
                 at, volume)


def jet(at=0.0, seconds=2.0, volume=0.7):
    return Synth(seconds, "pinknoise", ["highpass", "700", "lowpass", "5000", "fade", "q", str(seconds / 2), str(seconds),
                                        str(seconds / 2)], at, volume)


def sea(at=0.0, seconds=3.0, volume=0.7):
    return Synth(seconds, "brownnoise", ["tremolo", "0.4", "70", "lowpass", "700", "fade", "q", "0.5", str(seconds), "0.8"],
                 at, volume)


def wind(at=0.0, seconds=3.0, volume=0.8):
    return Synth(seconds, f"pinknoise synth {seconds} sine amod 0.25-60", ["lowpass", "1400", "fade", "q", "0.6", str(seconds), "1"],
                 at, volume)


def ping(at=0.0, volume=0.6):
    return Synth(0.9, "sine 1500", ["fade", "q", "0", "0.9", "0.85", "echo", "0.8", "0.6", "250", "0.4"], at, volume)


def beeps(at=0.0, volume=0.4, count=8):
    return Synth(0.07, "square 1320", ["pad", "0", "0.05", "fade", "0", "0.12", "0.02"], at, volume, count)


def hiss(at=0.0, seconds=1.6, volume=0.5):
    return Synth(seconds, "whitenoise", ["highpass", "3000", "fade", "q", "0.2", str(seconds), "0.8"], at, volume)


def coins(at=0.0, count=3, volume=0.5):
    return Synth(0.12, "sine 2637 sine 3520", ["fade", "q", "0", "0.12", "0.1", "pad", "0", "0.06"], at, volume, count)


def click(at=0.0, volume=0.6):
    return Synth(0.03, "whitenoise", ["highpass", "1500", "fade", "q", "0", "0.03", "0.025"], at, volume)


def siren(at=0.0, seconds=2.0, volume=0.35):
    return Synth(seconds, "sine 550-1100", ["fade", "q", "0.1", str(seconds), "0.3"], at, volume, 1)


def crowd(at=0.0, seconds=2.5, volume=0.6):
    return Synth(seconds, "brownnoise", ["bandpass", "600", "400h", "tremolo", "5", "40", "fade", "q", "0.4", str(seconds),
                                         "0.6"], at, volume)


def rumble(at=0.0, seconds=3.0, volume=0.8):
    return Synth(seconds, "brownnoise", ["lowpass", "150", "tremolo", "8", "30", "fade", "q", "0.5", str(seconds), "0.8"],
                 at, volume)


def drums(at=0.0, bars=1, volume=0.9):
    notes = []
    for b in range(bars * 4):
        notes.append((b, 0.2, 9, 38, 90 if b % 4 == 0 else 70))
        notes.append((b + 0.5, 0.1, 9, 38, 60))
    return Motif(notes, {}, 120, at, volume)


def gavel(at=0.0, volume=0.9):
    return Synth(0.08, "brownnoise", ["lowpass", "900", "fade", "q", "0", "0.08", "0.07", "pad", "0", "0.25"], at, volume, 2)


EFFECTS = {
    # Screens and the game's course.
    "start": [fanfare()],
    "win": [fanfare(), up(BRASS, at=2.6), chime(at=3.2)],
    "lost": [lament(), boom(at=0.2, volume=0.4)],
    "click": [click(), Synth(0.08, "sine 1800", ["fade", "q", "0", "0.08", "0.07"], 0, 0.3)],
    "buy": [coins(count=2), click(at=0.3)],
    "buymany": [coins(count=6), click(at=0.7), chime(84, at=0.8, volume=0.5)],
    "gifts": [chime(), chime(79, at=0.5)],
    "resources": [coins(count=3), Synth(0.6, "sine 110", ["fade", "q", "0.05", "0.6", "0.3"], 0.1, 0.4, 3), chime(at=1.2)],
    "ranks": [fanfare(root=62)],
    "market": [Synth(0.12, "whitenoise", ["lowpass", "2000", "fade", "q", "0", "0.12", "0.1", "pad", "0", "0.15"], 0, 0.6, 2),
               up(BRASS, root=55, at=0.5, volume=0.8)],
    "un_lost": [crowd(), gavel(at=0.3), down(TROMBONE, at=0.8)],
    "un_speak": [crowd(seconds=3.0), gavel(at=2.2)],
    # Spies.
    "intel": [click(), click(at=0.25), click(at=0.5), up(VIBES, root=67, at=0.8)],
    "econ_intel": [click(), coins(at=0.3, count=2), up(VIBES, root=65, at=0.8)],
    "tech_intel": [beeps(), up(VIBES, root=69, at=0.9)],
    "airbase": [jet(seconds=1.2, volume=0.4), boom(at=0.8), up(BRASS, at=1.8, volume=0.8)],
    "sabotage_tech": [Synth(0.5, "square 90 square 93", ["fade", "q", "0", "0.5", "0.2"], 0, 0.3, 2), boom(at=0.9, volume=0.6),
                      up(VIBES, at=1.6)],
    "damage_economy": [coins(count=5), boom(at=0.7, volume=0.7), up(PIZZICATO, at=1.5)],
    "steal_money": [Motif([(i * 0.5, 0.3, 0, n, 70) for i, n in enumerate((52, 55, 52, 58))], {0: PIZZICATO}, 120),
                    coins(at=1.0, count=4), up(VIBES, at=1.6)],
    "steal_fail": [coins(count=2), siren(at=0.4), down(TROMBONE, at=1.2)],
    "dissension": [crowd(seconds=2.0, volume=0.8), up(PIZZICATO, root=62, at=1.4)],
    "frame": [click(), click(at=0.2), Motif([(0, 2, 0, 50, 70), (0, 2, 0, 56, 70)], {0: SLOW_STRINGS}, 90, 0.4),
              up(VIBES, root=62, at=1.8)],
    "sabotage_missiles": [hiss(seconds=0.8), boom(at=0.6), boom(at=1.0, volume=0.6), up(BRASS, at=1.8, volume=0.8)],
    "assassinate": [shots(1), lament(at=0.6)],
    "satellite": [rumble(seconds=2.5), whoosh(at=0.5, seconds=2.0), beeps(at=2.5, count=4), up(VIBES, root=72, at=3.0)],
    "rebels": [shots(5), shots(3, at=0.8, volume=0.5), up(PIZZICATO, at=1.5)],
    "uav_ok": [Synth(2.0, "sawtooth 180 sawtooth 183", ["lowpass", "1200", "fade", "q", "0.5", "2", "0.6"], 0, 0.25),
               click(at=1.2), up(VIBES, root=67, at=1.8)],
    "uav_fail": [Synth(1.4, "sawtooth 180-90", ["lowpass", "1200", "fade", "q", "0.3", "1.4", "0.3"], 0, 0.3),
                 shots(4, at=0.4), boom(at=1.3, volume=0.6), down(TROMBONE, at=1.8)],
    "elections": [Synth(0.1, "brownnoise", ["lowpass", "500", "fade", "q", "0", "0.1", "0.09", "pad", "0", "0.3"], 0, 0.9, 3),
                  up(VIBES, root=64, at=1.2)],
    "infiltrate": [Motif([(i * 0.5, 0.3, 0, n, 70) for i, n in enumerate((45, 48, 45, 51, 50))], {0: PIZZICATO}, 110),
                   up(VIBES, root=62, at=1.6)],
    "cyber": [beeps(count=12), Synth(0.4, "square 60-2000", ["fade", "q", "0", "0.4", "0.1"], 0.9, 0.3), chime(at=1.4)],
    "investigate": [Synth(0.04, "whitenoise", ["highpass", "2000", "fade", "0", "0.04", "0.03", "pad", "0", "0.08"], 0, 0.5, 14),
                    chime(67, at=1.5)],
    "revolution": [crowd(seconds=3.0, volume=0.8), drums(at=0.3), fanfare(at=1.8, root=58)],
    "spy_fail1": [siren(seconds=1.6), down(TROMBONE, at=1.3)],
    "spy_fail2": [shots(6), down(TROMBONE, at=1.0)],
    # War.
    "missile_hit": [whoosh(), boom(at=1.2), up(BRASS, at=2.4, volume=0.8)],
    "missile_miss": [whoosh(), Synth(0.25, "whitenoise", ["lowpass", "1500", "fade", "q", "0", "0.25", "0.2"], 0.9, 0.5),
                     down(TROMBONE, at=1.5)],
    "missile_chem": [whoosh(), boom(at=1.2, volume=0.7), hiss(at=1.5), up(SLOW_STRINGS, root=57, at=2.6, volume=0.8)],
    "missile_bio": [whoosh(), boom(at=1.2, volume=0.6), hiss(at=1.4, seconds=2.0, volume=0.4),
                    Synth(1.5, "sine 220 sine 233", ["fade", "q", "0.3", "1.5", "0.6"], 1.6, 0.2), up(SLOW_STRINGS, root=55, at=2.8)],
    "atom": [whoosh(seconds=1.0), boom(at=0.9, seconds=4.0, cutoff=120), rumble(at=1.2, seconds=4.0), lament(at=3.0, root=50)],
    "missile_troops": [whoosh(), boom(at=1.2), shots(6, at=1.6, volume=0.5), up(BRASS, at=2.6, volume=0.8)],
    "attack_won": [rumble(), shots(8, at=0.3), boom(at=1.0, volume=0.7), boom(at=1.8, volume=0.6), fanfare(at=2.6)],
    "attack_lost": [rumble(), shots(8, at=0.3), boom(at=1.0, volume=0.7), down(TROMBONE, at=2.2), lament(at=3.4)],
    "move": [drums(bars=2), rumble(seconds=4.0, volume=0.5), Motif([(0, 4, 0, 48, 70), (0, 4, 0, 55, 70)], {0: BRASS}, 120, 0.5)],
    "bring": [drums(bars=2, volume=0.7), rumble(seconds=4.0, volume=0.4), Motif([(0, 4, 0, 55, 60), (0, 4, 0, 60, 60)], {0: FRENCH_HORN}, 120, 0.5)],
    "bombing_won": [jet(), boom(at=1.0, volume=0.7), boom(at=1.3, volume=0.7), boom(at=1.6), up(BRASS, at=2.4, volume=0.8)],
    "bombing_lost": [jet(), shots(10, at=0.5, gap=0.05, volume=0.5), boom(at=1.4, volume=0.5), down(TROMBONE, at=2.0)],
    "artillery_won": [boom(volume=0.8), boom(at=0.6, volume=0.8), boom(at=1.2), up(BRASS, at=2.0, volume=0.8)],
    "artillery_lost": [boom(volume=0.7), boom(at=0.8, volume=0.5), down(TROMBONE, at=1.6)],
    "heli_won": [rotor(), shots(8, at=0.9, gap=0.06), boom(at=1.7, volume=0.6), up(BRASS, at=2.3, volume=0.8)],
    "heli_lost": [rotor(), shots(6, at=0.6, gap=0.06), boom(at=1.3, volume=0.6), down(TROMBONE, at=2.0)],
    "ships_won": [sea(), boom(at=0.5, cutoff=500, volume=0.7), boom(at=1.1, cutoff=500), up(BRASS, at=2.2, volume=0.8)],
    "ships_lost": [sea(), boom(at=0.5, cutoff=500, volume=0.6), down(TROMBONE, at=1.6)],
    "deep_won": [sea(volume=0.5), ping(), ping(at=1.0), boom(at=1.8, cutoff=200), up(VIBES, at=2.6)],
    "deep_lost": [sea(volume=0.5), ping(), ping(at=1.0, volume=0.4), down(TROMBONE, at=1.8)],
    "air_won": [jet(), jet(at=0.5, volume=0.5), shots(10, at=0.8, gap=0.04), boom(at=1.8, volume=0.6), up(BRASS, at=2.4, volume=0.8)],
    "air_lost": [jet(), shots(10, at=0.8, gap=0.04, volume=0.6), boom(at=1.5, volume=0.5), down(TROMBONE, at=2.0)],
    "cyber_military": [beeps(count=14), Synth(0.5, "square 2000-60", ["fade", "q", "0", "0.5", "0.1"], 1.1, 0.3), up(VIBES, at=1.8)],
    "rebels_won": [shots(6), shots(6, at=0.6, volume=0.6), boom(at=1.2, volume=0.5), up(BRASS, at=1.8, volume=0.8)],
    "rebels_lost": [shots(6), shots(4, at=0.7, volume=0.6), down(TROMBONE, at=1.5)],
    "stealth_won": [ping(volume=0.4), Synth(1.2, "brownnoise", ["lowpass", "400", "fade", "q", "0.5", "1.2", "0.3"], 0.8, 0.5),
                    boom(at=1.8, cutoff=200), up(VIBES, at=2.6)],
    "stealth_lost": [ping(), ping(at=0.8), siren(at=1.4, seconds=1.0, volume=0.25), down(TROMBONE, at=2.0)],
    "storm_won": [wind(), sea(volume=0.6), boom(at=1.0, cutoff=250, volume=0.6), up(SLOW_STRINGS, at=2.2)],
    "storm_lost": [wind(), sea(volume=0.6), boom(at=0.8, cutoff=250, volume=0.8), down(TROMBONE, at=2.0)],
    "commando_won": [shots(2), shots(2, at=0.5), boom(at=1.0, volume=0.8), up(BRASS, at=1.8, volume=0.8)],
    "commando_lost": [shots(3), shots(8, at=0.5, gap=0.05), down(TROMBONE, at=1.4)],
    "hurricane": [wind(seconds=4.0, volume=1.0), boom(at=1.5, cutoff=200, volume=0.7), boom(at=2.6, cutoff=200, volume=0.5)],
    "drones_won": [Synth(2.2, "sawtooth 240 sawtooth 247 sawtooth 251", ["lowpass", "1500", "fade", "q", "0.5", "2.2", "0.5"], 0, 0.2),
                   boom(at=1.2, volume=0.6), boom(at=1.5, volume=0.6), boom(at=1.8, volume=0.7), up(BRASS, at=2.4, volume=0.8)],
    "drones_lost": [Synth(2.2, "sawtooth 240 sawtooth 247 sawtooth 251", ["lowpass", "1500", "fade", "q", "0.5", "2.2", "0.5"], 0, 0.2),
                    shots(12, at=0.6, gap=0.05, volume=0.5), down(TROMBONE, at=1.8)],
    # Relations.
    "war_declared": [siren(seconds=2.5, volume=0.3), Motif([(0, 0.5, 0, 36, 110), (0.5, 0.5, 0, 36, 110), (1, 3, 1, 41, 100),
                                                              (1, 3, 1, 44, 100), (1, 3, 1, 48, 100)], {0: TIMPANI, 1: BRASS}, 90, 0.4)],
    "relations_up": [up(SLOW_STRINGS, root=62), chime(at=1.2, volume=0.5)],
    "relations_down": [down(CELLO, root=52)],
    "peace": [Synth(0.8, "pinknoise", ["highpass", "2500", "tremolo", "30", "80", "fade", "q", "0.1", "0.8", "0.2"], 0, 0.3),
              up(HARP, at=0.6), up(SLOW_STRINGS, root=67, at=1.2, volume=0.7)],
    "break_peace": [Synth(0.5, "pinknoise", ["highpass", "1000", "fade", "q", "0", "0.5", "0.3"], 0, 0.5), down(TROMBONE, at=0.5)],
    "alliance": [fanfare(root=65), chime(at=2.6)],
    "break_alliance": [Motif([(0, 2, 0, 60, 90), (0, 2, 0, 61, 90), (0, 2, 0, 66, 90)], {0: BRASS}, 90), down(CELLO, at=1.2)],
    "send_money": [coins(count=5), up(HARP, root=67, at=0.8)],
    "cease_fire": [Motif([(0, 3, 0, 72, 80)], {0: BELLS}, 90), up(SLOW_STRINGS, root=60, at=0.8)],
    "cease_fire_no": [shots(3), down(TROMBONE, at=0.6)],
    "threat": [drums(), Motif([(0, 2, 0, 40, 100), (0, 2, 0, 43, 100), (2, 2, 0, 39, 100)], {0: BRASS}, 90, 1.8)],
    "threat_no": [drums(volume=0.6), down(CELLO, root=50, at=1.8)],
    "international": [crowd(seconds=2.0, volume=0.5), Motif([(0, 2, 0, 60, 70), (0, 2, 0, 64, 70), (0, 2, 0, 67, 70)], {0: STRINGS}, 90, 0.5)],
    "agree_help": [up(FRENCH_HORN, root=62), chime(at=1.5, volume=0.5)],
    "independence": [Motif([(0, 3, 0, 76, 80), (0.5, 3, 0, 79, 80)], {0: BELLS}, 100), fanfare(at=1.0, root=62)],
    "rebuild": [Synth(0.06, "brownnoise", ["lowpass", "1200", "fade", "q", "0", "0.06", "0.05", "pad", "0", "0.3"], 0, 0.8, 4),
                up(FRENCH_HORN, root=60, at=1.4)],
}

LOOP_OF = {
    "gameenter": "title", "unitednations": "assembly", "warroom": "warroom", "search": "search", "spyroom": "spyroom",
    "newsroom": "newsroom", "nonews": "newsroom", "un_enter": "assembly", "un_waiting": "vote",
    "z_achievements": "achievements", "z_technology": "technology", "z_view_player": "wait6", "z_factories": "missions",
}
for n, clip in enumerate(["wait1", "wait2", "wait3", "wait4", "wait5", "wait6", "wait7", "wait8", "wait9", "wait10",
                          "wait1", "wait2", "wait3", "wait4", "wait5", "wait7", "wait8"], start=1):
    LOOP_OF[f"waitsound{n}"] = clip

EFFECT_OF = {
    "gamestart": "start", "gamewin": "win", "gamelost": "lost", "click": "click", "buysell": "buy",
    "buysellmany": "buymany", "gotgifts": "gifts", "z_diplomacy": "ranks", "z_rank_power": "ranks",
    "z_weapons_market": "market", "z_resources": "resources", "resources": "resources",
    "un_vote_lost": "un_lost", "un_speak": "un_speak",
    "nsmilitaryintell": "intel", "nseconomicintell": "econ_intel", "nstechintelligence": "tech_intel",
    "nsbombairbase": "airbase", "nssabotagetechnology": "sabotage_tech", "nsdamageeconomy": "damage_economy",
    "nsstealmoney": "steal_money", "nsstealmoneyfail": "steal_fail", "nscausedissension": "dissension",
    "nsframecountry": "frame", "nssabotagemissiles": "sabotage_missiles", "nsassassinateleader": "assassinate",
    "nssatellite": "satellite", "nsrebels": "rebels", "nsuavsuccess": "uav_ok", "nsuavfail": "uav_fail",
    "nsrigelections": "elections", "nsinfiltraterebels": "infiltrate", "nscyberattackindustry": "cyber",
    "nsinvestigate": "investigate", "nssencouragerevolution": "revolution", "nsspyfail1": "spy_fail1",
    "nsspyfail2": "spy_fail2",
    "nwsballisticmissiles": "missile_hit", "nwfballisticmissiles": "missile_miss", "nwsballisticmissilesche": "missile_chem",
    "nwsballisticmissilesbio": "missile_bio", "nwatombomb": "atom", "nwsballisticmissilesw": "missile_troops",
    "nwsfullattack": "attack_won", "nwffullattack": "attack_lost", "moveforces": "move", "bringforces": "bring",
    "nwsbombingrun": "bombing_won", "nwfbombingrun": "bombing_lost", "nwsartillerybarrage": "artillery_won",
    "nwfartillerybarrage": "artillery_lost", "nwsseekanddestroy": "heli_won", "nwfseekanddestroy": "heli_lost",
    "nwsshipsattack": "ships_won", "nwfshipsattack": "ships_lost", "nwsdeepsea": "deep_won", "nwfdeepsea": "deep_lost",
    "nwsblackjack": "air_won", "nwfblackjack": "air_lost", "nwscyberattackmilitary": "cyber_military",
    "nwsrebelsattack": "rebels_won", "nwfrebelsattack": "rebels_lost", "nwsstealthattack": "stealth_won",
    "nwfstealthattack": "stealth_lost", "nwsstormatsea": "storm_won", "nwfstormatsea": "storm_lost",
    "nwscommandoattack": "commando_won", "nwfcommandoattack": "commando_lost", "hurricane": "hurricane",
    "nwsattackdrones": "drones_won", "nwfattackdrones": "drones_lost",
    "nrstateofwar": "war_declared", "nrimproverelations": "relations_up", "nrsignpeacetreaty": "peace",
    "nrbreakpeacetreaty": "break_peace", "nrsignalliance": "alliance", "nrbreakalliance": "break_alliance",
    "nrsendmoney": "send_money", "nrsourrelations": "relations_down", "nrceasefire": "cease_fire",
    "nrceasefireno": "cease_fire_no", "nrthreataction": "threat", "nrthreatactionno": "threat_no",
    "nrinternational": "international", "nragreetohelp": "agree_help", "nrindependence": "independence",
    "nrrebuildcountry": "rebuild",
}

NAMES = {**LOOP_OF, **EFFECT_OF}
