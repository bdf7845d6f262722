#!/usr/bin/env python3
"""Turns the draft outlines into the game's outline data (assets/map/outlines.json).

The draft holds real borders projected into the 960 x 540 frame, with neighbours already sharing their border
points. This script gives every shape the number of outlines the game's table asks for, brings each country's
extents onto the table's where that takes a nudge of at most three units, fits the two outlines the table gives in
full, marks Ukraine's Crimea stretch and cuts the surrounding land into its pieces. Every move is made to a point
wherever it occurs, so shared borders stay shared.

Run from the repository root: python3 tools/map/finish_outlines.py
"""
import json
import math
import os

HERE = os.path.dirname(os.path.abspath(__file__))
DRAFT = os.path.join(HERE, "draft-outlines.json")
OUT = os.path.join(HERE, "..", "..", "assets", "map", "outlines.json")

# id: name, label position, label size, whether labelled, outlines, extents (x min, x max, y min, y max)
TABLE = {
    1: ("Albania", (487, 445), 3, True, 1, (479, 507, 422, 464)),
    2: ("Armenia", (859, 410), 4, True, 1, (838, 896, 398, 426)),
    3: ("Austria", (417, 350), 7, True, 1, (351, 453, 330, 366)),
    4: ("Azerbaijan", (914, 396), 6, True, 2, (861, 943, 378, 428)),
    5: ("Belarus", (585, 260), 8, True, 1, (531, 641, 225, 293)),
    6: ("Belgium", (299, 289), 4, True, 1, (275, 321, 280, 312)),
    7: ("BosniaAndHerzegovina", (0, 0), 8, False, 1, (431, 485, 383, 424)),
    8: ("Bulgaria", (573, 415), 6, True, 1, (525, 615, 397, 440)),
    9: ("Croatia", (443, 378), 5, True, 3, (402, 481, 366, 419)),
    10: ("Cyprus", (703, 519), 4, True, 1, (692, 716, 514, 524)),
    11: ("CzechRepublic", (432, 315), 6, True, 1, (391, 476, 300, 336)),
    12: ("Denmark", (374, 223), 6, True, 7, (357, 437, 202, 247)),
    13: ("Estonia", (542, 189), 6, True, 2, (510, 575, 176, 207)),
    14: ("Finland", (525, 132), 7, True, 2, (487, 598, 30, 174)),
    15: ("France", (225, 345), 9, True, 3, (168, 340, 282, 433)),
    16: ("Georgia", (836, 389), 6, True, 1, (777, 883, 378, 406)),
    17: ("Germany", (340, 293), 9, True, 2, (315, 428, 239, 349)),
    18: ("Greece", (548, 513), 9, True, 30, (486, 625, 432, 531)),
    19: ("Hungary", (481, 356), 6, True, 1, (441, 530, 335, 377)),
    20: ("Iceland", (184, 38), 8, True, 1, (139, 228, 8, 62)),
    21: ("Ireland", (0, 0), 8, True, 1, (128, 192, 198, 245)),
    22: ("Italy", (327, 379), 9, True, 7, (304, 469, 355, 540)),
    23: ("Kosovo", (0, 0), 8, False, 1, (493, 518, 413, 433)),
    24: ("Latvia", (545, 218), 6, True, 1, (502, 583, 201, 233)),
    25: ("Lithuania", (534, 241), 6, True, 1, (504, 567, 223, 259)),
    26: ("Luxembourg", (0, 0), 8, False, 1, (309, 319, 303, 313)),
    27: ("NorthMacedonia", (0, 0), 8, False, 1, (500, 538, 423, 447)),
    28: ("Malta", (398, 522), 4, True, 1, (395, 405, 512, 519)),
    29: ("Moldova", (0, 0), 8, False, 1, (585, 629, 335, 377)),
    30: ("Montenegro", (0, 0), 8, False, 1, (468, 493, 409, 431)),
    31: ("Netherlands", (317, 269), 4, True, 2, (278, 339, 255, 290)),
    32: ("Norway", (380, 141), 8, True, 5, (340, 568, 15, 194)),
    33: ("Poland", (482, 286), 9, True, 1, (421, 543, 247, 331)),
    34: ("Portugal", (64, 407), 6, True, 1, (37, 107, 374, 446)),
    35: ("Romania", (567, 377), 8, True, 1, (496, 628, 339, 405)),
    36: ("Russia", (745, 169), 14, True, 6, (486, 960, 1, 388)),
    37: ("Serbia", (505, 402), 5, True, 1, (476, 535, 372, 427)),
    38: ("Slovakia", (490, 332), 5, True, 1, (450, 525, 323, 348)),
    39: ("Slovenia", (418, 371), 4, True, 1, (401, 443, 360, 379)),
    40: ("Spain", (110, 413), 9, True, 5, (64, 253, 354, 472)),
    41: ("Sweden", (442, 178), 7, True, 1, (400, 525, 46, 239)),
    42: ("Switzerland", (332, 352), 4, True, 1, (299, 363, 339, 368)),
    43: ("Turkey", (686, 453), 10, True, 2, (584, 879, 401, 517)),
    44: ("Ukraine", (580, 307), 9, True, 1, (520, 753, 272, 384)),
    45: ("UnitedKingdom", (240, 232), 9, True, 6, (170, 293, 140, 284)),
}
LAND = ("Vestmark", (0, 0), 6, False, 10)

CYPRUS = [(705, 524), (698, 524), (693, 521), (692, 517), (702, 514), (712, 514), (716, 518)]
NAKHCHIVAN = [(882, 421), (875, 421), (871, 418), (867, 421), (882, 428), (889, 426)]

# Islands the draft lost to simplification, by longitude and latitude, with a radius in map units.
# Two-point outlines are rocks that enclose nothing.
ISLANDS = {
    12: [(11.0, 57.27, 1.2)],
    15: [(-1.3, 45.92, 1.3), (-3.17, 47.33, 1.2), (-1.45, 46.2, 1.0)],
    40: [(1.45, 38.69, 0.9)],
    22: [(10.25, 42.78, 1.4), (13.9, 40.73, 0.9), (12.6, 35.5, 1.0), (12.33, 35.56, 0), (11.95, 36.8, 1.0),
         (14.95, 38.48, 0.9), (13.17, 38.7, 0.8), (10.9, 42.36, 0.8)],
    36: [(35.7, 65.05, 1.6), (27.0, 60.05, 0.9), (42.55, 66.75, 1.3)],
    18: [(25.15, 37.08, 1.1), (25.15, 37.6, 1.0), (25.35, 37.45, 0.9), (25.43, 36.4, 0.9), (24.43, 36.7, 1.1),
         (24.55, 38.87, 1.2), (25.55, 40.47, 1.0), (26.17, 37.6, 1.1), (22.98, 36.25, 1.1), (20.65, 38.7, 1.1),
         (23.5, 37.73, 0.8), (26.98, 36.98, 0.9), (26.35, 36.58, 0.9), (25.9, 36.83, 0.9), (25.3, 36.72, 0.8),
         (24.92, 37.43, 0.8), (24.33, 37.62, 0.8), (24.48, 37.15, 0.8), (24.7, 36.98, 0.8), (26.55, 37.32, 0.7),
         (23.3, 35.87, 0), (21.0, 37.25, 0)],
}

# Cuts of the surrounding land along real borders: from a point on the piece's edge to another, through land.
# Each gives the two points nearest to the border's ends.
CUTS = [
    ((132.8, 494.0), (89, 540)),      # Morocco and Algeria
    ((311.3, 494.8), (286, 540)),     # Algeria and Tunisia
    ((879.5, 454.5), (960, 524)),     # Iran and Iraq
    ((843.3, 463.5), (815, 540)),     # Syria and Iraq
    ((752.1, 515.9), (757, 540)),     # Syria and Lebanon
]

# The Caspian islet of the surrounding land, beside the steppe.
CASPIAN = [(902, 331), (907, 326), (906, 330)]


def project(lon, lat, p):
    u, v = (lon - 15) / 30, (lat - 52) / 18
    x = sum(c * u ** i * v ** j for c, (i, j) in zip(p["x"], p["terms"]))
    y = sum(c * u ** i * v ** j for c, (i, j) in zip(p["y"], p["terms"]))
    return x, y


def area(ring):
    return abs(sum(ring[i][0] * ring[i - 1][1] - ring[i - 1][0] * ring[i][1] for i in range(len(ring)))) / 2


def signed(ring):
    return sum(ring[i - 1][0] * ring[i][1] - ring[i][0] * ring[i - 1][1] for i in range(len(ring))) / 2


def inside(pt, ring):
    x, y = pt
    c = False
    for i in range(len(ring)):
        (x1, y1), (x2, y2) = ring[i - 1], ring[i]
        if (y1 > y) != (y2 > y) and x < x1 + (y - y1) * (x2 - x1) / (y2 - y1):
            c = not c
    return c


def dedupe(ring):
    out = [p for i, p in enumerate(ring) if p != ring[i - 1]]
    return out or ring[:1]


class World:
    def __init__(self, shapes):
        self.rings = {s["id"]: [[tuple(p) for p in o] for o in s["outlines"]] for s in shapes}

    def all_rings(self):
        for sid, rings in self.rings.items():
            for k, r in enumerate(rings):
                yield sid, k, r

    def owners(self, pt):
        return {sid for sid, _, r in self.all_rings() if pt in r}

    def move(self, old, new):
        """Moves a point wherever it occurs, so borders stay shared."""
        for sid, rings in self.rings.items():
            self.rings[sid] = [dedupe([new if p == old else p for p in r]) for r in rings]

    def shared(self, sid, ring):
        return any(self.owners(p) - {sid} for p in ring)

    def merge(self, sid, k, target):
        """Joins outline k of shape sid to the neighbouring shape that shares its border."""
        piece = self.rings[sid].pop(k)
        for tk, t in enumerate(self.rings[target]):
            if set(piece) & set(t):
                self.rings[target][tk] = union(t, piece)
                return
        raise SystemExit("nothing to merge with")

    def reroute(self, sid, k, new):
        """Replaces an outline and leads the neighbours' borders along the new one."""
        old = self.rings[sid][k]
        oldset = set(old)
        for osid, ok, r in list(self.all_rings()):
            if osid == sid and ok == k:
                continue
            flags = [p in oldset for p in r]
            if not any(flags) or all(flags):
                continue
            start = next(i for i in range(len(r)) if flags[i] and not flags[i - 1])
            rr = r[start:] + r[:start]
            end = next((i for i in range(len(rr)) if not (rr[i] in oldset)), len(rr))
            run, rest = rr[:end], rr[end:]
            a, b = nearest(new, run[0]), nearest(new, run[-1])
            fwd = walk(new, a, b, 1)
            bwd = walk(new, a, b, -1)
            cost = lambda path: sum(min(dist(p, q) for q in run) for p in path)
            path = fwd if cost(fwd) <= cost(bwd) else bwd
            self.rings[osid][ok] = dedupe(path + rest)
        self.rings[sid][k] = list(new)


def dist(a, b):
    return math.hypot(a[0] - b[0], a[1] - b[1])


def nearest(ring, pt):
    return min(range(len(ring)), key=lambda i: dist(ring[i], pt))


def walk(ring, a, b, step):
    out, i = [ring[a]], a
    while i != b:
        i = (i + step) % len(ring)
        out.append(ring[i])
    return out


def union(a, b):
    """Two outlines that share a run of border become one: their shared edges cancel out."""
    if signed(a) * signed(b) < 0:
        b = b[::-1]
    edges = [(a[i - 1], a[i]) for i in range(len(a))] + [(b[i - 1], b[i]) for i in range(len(b))]
    es = set(edges)
    keep = [e for e in edges if (e[1], e[0]) not in es]
    nxt = {e[0]: e[1] for e in keep}
    start = keep[0][0]
    ring, p = [start], nxt[start]
    while p != start:
        ring.append(p)
        p = nxt[p]
    return ring


def cut(ring, p, q):
    """Splits an outline along the straight line between its two points nearest to p and q."""
    i, j = sorted((nearest(ring, p), nearest(ring, q)))
    return ring[i:j + 1], ring[j:] + ring[:i + 1]


def polygon(x, y, r):
    if r == 0:
        return [(round(x), round(y)), (round(x) + 1, round(y))]
    n = 6
    pts = [(round(x + r * math.cos(2 * math.pi * k / n)), round(y + r * 0.8 * math.sin(2 * math.pi * k / n)))
           for k in range(n)]
    return dedupe(pts)


def fit_counts(w, proj, notes):
    for sid, row in TABLE.items():
        want = row[4]
        rings = w.rings[sid]
        rings.sort(key=area, reverse=True)
        for lon, lat, r in ISLANDS.get(sid, []):
            if len(rings) >= want:
                break
            x, y = proj(lon, lat)
            ex = row[5]
            if not (ex[0] <= x <= ex[1] and ex[2] <= y <= ex[3]):
                continue
            if any(inside((x, y), o) or min(dist((x, y), p) for p in o) < r + 1.5 for _, _, o in w.all_rings()):
                continue
            rings.append(polygon(x, y, r))
        while len(rings) > want:
            free = [k for k in range(1, len(rings)) if not w.shared(sid, rings[k])]
            rings.pop(min(free, key=lambda k: area(rings[k])))
        if len(rings) != want:
            notes.append(f"{row[0]}: {len(rings)} outlines")


def fit_extents(w, notes):
    for _ in range(4):
        for sid, row in TABLE.items():
            ex = row[5]
            for axis, side in ((0, 0), (0, 1), (1, 0), (1, 1)):
                limit = ex[axis * 2 + side]
                pts = {p for r in w.rings[sid] for p in r}
                values = [p[axis] for p in pts]
                have = max(values) if side else min(values)
                gap = have - limit
                if gap == 0 or abs(gap) > 3:
                    continue
                beyond = (lambda v: v > limit) if side else (lambda v: v < limit)
                if any(beyond(v) for v in values):
                    for p in sorted(pts):
                        if beyond(p[axis]):
                            w.move(p, (limit, p[1]) if axis == 0 else (p[0], limit))
                else:
                    p = next(p for p in pts if p[axis] == have)
                    w.move(p, (limit, p[1]) if axis == 0 else (p[0], limit))
    for sid, row in TABLE.items():
        pts = [p for r in w.rings[sid] for p in r]
        have = (min(p[0] for p in pts), max(p[0] for p in pts), min(p[1] for p in pts), max(p[1] for p in pts))
        if have != row[5]:
            notes.append(f"{row[0]}: extents {have}, the table {row[5]}")


def crimea(ring):
    """Starts Ukraine's outline at the Sivash shore and finds the peninsula's run up to the Perekop isthmus."""
    first = nearest(ring, (697, 356))
    ring = ring[first:] + ring[:first]
    end = nearest(ring, (680, 361))
    return ring, 1, end


def main():
    draft = json.load(open(DRAFT))
    proj = lambda lon, lat: project(lon, lat, draft["projection"])
    w = World(draft["shapes"])
    notes = []

    land = w.rings[0]
    # Liechtenstein goes to Switzerland, the steppe's sliver by the northern edge to Russia.
    w.merge(0, next(k for k, r in enumerate(land) if 340 < min(p[0] for p in r) and max(p[0] for p in r) < 360), 42)
    w.merge(0, next(k for k, r in enumerate(land) if min(p[1] for p in r) < 200), 36)

    w.rings[10] = [list(CYPRUS)]
    az = w.rings[4]
    w.reroute(4, min(range(len(az)), key=lambda k: area(az[k])), NAKHCHIVAN)

    fit_counts(w, proj, notes)
    fit_extents(w, notes)

    ring, a, b = crimea(w.rings[44][0])
    w.rings[44][0] = ring

    land = w.rings[0]
    for p, q in CUTS:
        k = next(k for k, r in enumerate(land) if min(dist(x, p) for x in r) < 12 and min(dist(x, q) for x in r) < 12)
        one, two = cut(land[k], p, q)
        land[k:k + 1] = [one, two]
    land.sort(key=area, reverse=True)
    andorra = min(land, key=lambda r: dist(r[0], (224, 400)))
    land.remove(andorra)
    land[:0] = [andorra]
    land.append(list(CASPIAN))
    if len(land) != LAND[4]:
        notes.append(f"surrounding land: {len(land)} outlines")

    shapes = []
    for sid in sorted(TABLE):
        name, label, size, named, _, _ = TABLE[sid]
        shape = {"id": sid, "name": name, "label": list(label), "labelSize": size, "named": named,
                 "outlines": [[list(p) for p in r] for r in w.rings[sid]]}
        if sid == 44:
            shape["crimea"] = [a, b - a]
        shapes.append(shape)
    name, label, size, named, _ = LAND
    shapes.append({"id": 0, "name": name, "label": list(label), "labelSize": size, "named": named,
                   "outlines": [[list(p) for p in r] for r in w.rings[0]]})

    os.makedirs(os.path.dirname(OUT), exist_ok=True)
    with open(OUT, "w") as f:
        f.write('{"about":"Outlines of the map in the 960 x 540 frame, x to the right, y downward. Derived from '
                'Natural Earth (public domain) by tools/map/finish_outlines.py.",\n"shapes":[\n')
        f.write(",\n".join(json.dumps(s, separators=(",", ":")) for s in shapes))
        f.write("\n]}\n")
    for n in notes:
        print(n)


if __name__ == "__main__":
    main()
