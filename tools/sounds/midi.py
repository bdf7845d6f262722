"""A small standard MIDI file writer: enough for the chords and motifs the clip script renders."""
import struct


def _varlen(value):
    out = [value & 0x7F]
    value >>= 7
    while value:
        out.insert(0, (value & 0x7F) | 0x80)
        value >>= 7
    return bytes(out)


def write(path, notes, programs, tempo_bpm, ticks=480):
    """notes: (start beat, length in beats, channel, pitch, velocity); programs: channel -> GM program."""
    events = []
    for channel, program in programs.items():
        events.append((0, bytes([0xC0 | channel, program])))
        events.append((0, bytes([0xB0 | channel, 91, 50])))  # some reverb
    for start, length, channel, pitch, velocity in notes:
        on = int(round(start * ticks))
        off = int(round((start + length) * ticks))
        events.append((on, bytes([0x90 | channel, pitch, velocity])))
        events.append((off, bytes([0x80 | channel, pitch, 0])))
    events.sort(key=lambda e: (e[0], e[1][0] & 0xF0 == 0x90))
    track = bytearray()
    micro = int(60_000_000 / tempo_bpm)
    track += b"\x00\xff\x51\x03" + micro.to_bytes(3, "big")
    last = 0
    for tick, data in events:
        track += _varlen(tick - last) + data
        last = tick
    track += b"\x00\xff\x2f\x00"
    with open(path, "wb") as f:
        f.write(b"MThd" + struct.pack(">IHHH", 6, 0, 1, ticks))
        f.write(b"MTrk" + struct.pack(">I", len(track)) + track)
