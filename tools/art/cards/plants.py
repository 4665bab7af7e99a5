"""The twelve months' plants and grounds."""
from base import *


# ---- 1 pine ----------------------------------------------------------------


def pine_tuft(x, y, r, rot=0.0, dark=False):
    pts_ = [(-r * 0.35, 0)]
    for i in range(0, 21):
        a = 180 + i * 9
        rr = r if i % 2 == 0 else r * 0.8
        pts_.append(polar(0, 0, rr, a))
    pts_.append((r * 0.35, 0))
    items = [path(poly(pts_), fill=DKGREEN if dark else GREEN, stroke=BLACK, sw=1.1)]
    for i in range(1, 10):
        a = 180 + i * 18
        x1, y1 = polar(0, 0, r * 0.2, a)
        x2, y2 = polar(0, 0, r * 0.86, a)
        items.append(path(f"M{f(x1)} {f(y1)} L{f(x2)} {f(y2)}", stroke=BLACK, sw=0.55))
    items.append(path(f"M{f(-r*0.55)} 0 Q0 {f(-r*0.3)} {f(r*0.55)} 0", stroke=LTGREEN, sw=1.2))
    return g(items, at(x, y, 1, rot))


def trunk(d, w=6.0):
    return path(d, stroke=BLACK, sw=w) + path(d, stroke="#7b2a16", sw=w * 0.45)


def pine(variant):
    items = []
    if variant == "bright":
        items.append(trunk("M2 160 C14 130 6 96 20 78 C28 66 20 50 30 34", 7))
        items.append(trunk("M18 84 C28 82 34 74 44 74", 3.5))
        items += [pine_tuft(30, 36, 14, -8), pine_tuft(14, 58, 12, -20, True), pine_tuft(44, 76, 11, 10),
                  pine_tuft(10, 100, 11, -10)]
    elif variant == "ribbon":
        items.append(trunk("M64 160 C60 130 72 110 60 88 C52 72 60 56 52 40", 7))
        items.append(trunk("M60 92 C72 88 78 78 88 74", 3.5))
        items.append(trunk("M56 54 C44 50 38 44 28 44", 3.2))
        items += [pine_tuft(54, 40, 15, 6), pine_tuft(28, 46, 12, -16, True), pine_tuft(88, 76, 12, 14),
                  pine_tuft(72, 120, 12, 0, True), pine_tuft(40, 134, 10, -8)]
    elif variant == "junk1":
        items.append(path("M4 132 C30 118 60 122 96 112 L96 160 L4 160 Z", fill=BLACK))
        items.append(path("M4 132 C30 118 60 122 96 112", stroke=RED, sw=2.2))
        items.append(trunk("M30 126 C36 100 26 82 40 62 C48 50 42 36 50 22", 7))
        items.append(trunk("M40 66 C54 64 62 56 74 56", 3.5))
        items.append(trunk("M36 96 C26 100 20 106 12 108", 3.2))
        items.append(trunk("M46 40 C60 36 72 32 86 28", 3.2))
        items += [pine_tuft(50, 26, 15, 0), pine_tuft(74, 58, 13, 12, True), pine_tuft(24, 84, 12, -14),
                  pine_tuft(58, 96, 11, 6), pine_tuft(86, 30, 11, 14, True), pine_tuft(12, 108, 11, -10, True),
                  pine_tuft(32, 52, 10, -18)]
    else:
        items.append(path("M4 118 C26 126 52 112 70 122 C80 128 90 124 96 120 L96 160 L4 160 Z", fill=RED))
        items.append(path("M4 136 C30 142 60 130 96 138 L96 160 L4 160 Z", fill=BLACK))
        items.append(trunk("M72 122 C64 100 74 84 62 66 C54 54 62 40 54 26", 7))
        items.append(trunk("M62 70 C48 68 40 60 28 62", 3.5))
        items.append(trunk("M58 40 C68 36 76 30 84 32", 3))
        items.append(trunk("M56 50 C42 44 30 42 18 42", 3.0))
        items.append(trunk("M70 108 C78 108 84 110 90 112", 2.8))
        items += [pine_tuft(54, 28, 14, -4, True), pine_tuft(84, 34, 11, 10), pine_tuft(28, 64, 13, -12),
                  pine_tuft(78, 90, 11, 16, True), pine_tuft(40, 98, 10, -6), pine_tuft(18, 42, 11, -16, True),
                  pine_tuft(90, 112, 10, 12)]
    return items


# ---- 2 plum ----------------------------------------------------------------


def plum_flower(x, y, r, colour=RED, rot=0.0):
    items = []
    for i in range(5):
        px, py = polar(0, 0, r * 0.55, rot + i * 72 - 90)
        items.append(circle(px, py, r * 0.52, fill=colour, stroke=BLACK, sw=0.8))
    items.append(circle(0, 0, r * 0.34, fill=YELLOW, stroke=BLACK, sw=0.5))
    for i in range(5):
        px, py = polar(0, 0, r * 0.5, rot + i * 72 - 54)
        items.append(circle(px, py, 0.55, fill=BLACK))
    return g(items, at(x, y))


def plum_bud(x, y, r=2.4):
    return circle(x, y, r, fill=RED, stroke=BLACK, sw=0.7)


def branch(d, w=4.0):
    return path(d, stroke=BLACK, sw=w)


# Each plum card: its branches (outline, width) and its blossoms (x, y, radius).
PLUM = {
    "animal": ([("M96 22 C70 30 54 44 40 66 C30 82 16 90 4 92", 4.5), ("M56 46 C60 60 72 66 80 80", 2.6),
                ("M30 80 C32 96 44 104 48 118", 2.4)],
               [(74, 28, 7), (54, 40, 6.5), (30, 72, 7), (14, 88, 6), (80, 82, 6.5), (64, 62, 5.5), (48, 118, 6.5), (40, 100, 5)]),
    "ribbon": ([("M4 16 C26 24 40 34 50 52 C58 68 74 74 96 72", 4.5), ("M40 36 C36 46 24 50 16 56", 2.6),
                ("M70 72 C74 90 70 104 76 120", 2.4)],
               [(24, 22, 7), (46, 44, 6.5), (16, 56, 6.5), (60, 66, 6), (88, 72, 7), (74, 98, 5.5), (76, 122, 6.5)]),
    "junk1": ([("M4 150 C20 120 40 110 46 84 C52 60 70 50 72 26", 4.8), ("M44 92 C60 92 74 100 86 96", 2.8),
               ("M56 62 C44 54 30 56 22 48", 2.6), ("M66 44 C78 40 88 34 94 22", 2.4), ("M30 118 C20 110 12 100 8 88", 2.4),
               ("M74 98 C78 110 84 118 86 132", 2.2)],
              [(72, 24, 8.5), (22, 46, 8), (86, 96, 8), (40, 104, 7.5), (62, 58, 7), (24, 128, 7), (94, 22, 7.5), (8, 86, 7.5),
               (86, 132, 8), (82, 40, 6.5), (52, 78, 6), (70, 96, 6.5)]),
    "junk2": ([("M96 150 C80 124 56 118 52 92 C48 66 28 54 26 28", 4.8), ("M54 98 C38 98 26 106 14 104", 2.8),
               ("M42 62 C56 56 68 58 78 50", 2.6), ("M26 30 C38 22 50 22 58 14", 2.2), ("M70 122 C80 112 88 100 92 86", 2.4),
               ("M78 50 C86 56 90 66 94 72", 2.0), ("M30 104 C24 118 22 128 14 138", 2.2)],
              [(26, 28, 8), (78, 48, 8.5), (14, 104, 8), (58, 120, 7.5), (58, 16, 7), (40, 60, 7), (92, 84, 8), (14, 138, 8),
               (94, 70, 6.5), (84, 106, 6.5), (66, 36, 6), (34, 100, 6.5)]),
}


def plum(variant):
    branches, fl = PLUM[variant]
    items = [branch(d, w) for d, w in branches]
    for i, (x, y, r) in enumerate(fl):
        items.append(plum_flower(x, y, r, rot=i * 23))
    for x, y in [(fl[0][0] - 9, fl[0][1] + 4), (fl[2][0] + 8, fl[2][1] - 6), (fl[-1][0] - 7, fl[-1][1] + 7)]:
        items.append(plum_bud(x, y))
    return items


# ---- 3 cherry --------------------------------------------------------------


def sakura(x, y, r, colour=PINK, rot=0.0):
    items = []
    petal = (
        f"M0 0 C{f(-r*0.55)} {f(-r*0.25)} {f(-r*0.6)} {f(-r*0.85)} {f(-r*0.25)} {f(-r)} "
        f"L0 {f(-r*0.82)} L{f(r*0.25)} {f(-r)} C{f(r*0.6)} {f(-r*0.85)} {f(r*0.55)} {f(-r*0.25)} 0 0 Z"
    )
    for i in range(5):
        items.append(path(petal, fill=colour, stroke=DEEPRED, sw=0.6, extra=f'transform="rotate({f(rot + i * 72)})"'))
    items.append(circle(0, 0, r * 0.22, fill=RED))
    for i in range(5):
        px, py = polar(0, 0, r * 0.36, rot + i * 72 - 90 + 36)
        items.append(circle(px, py, 0.5, fill=DEEPRED))
    return g(items, at(x, y))


def cherry_mass(cx, cy, r, seed):
    import random

    rnd = random.Random(seed)
    items = [ellipse(cx, cy, r * 0.95, r * 0.7, fill="#f9c3cf")]
    spots = [polar(0, 0, r * 0.6, a + rnd.uniform(-12, 12)) for a in range(30, 390, 72)] + [(0, 0)]
    for k, (dx, dy) in enumerate(spots):
        items.append(sakura(cx + dx, cy + dy * 0.75, r * 0.5, PINK if k % 2 == 0 else "#ffe6ec",
                            rnd.uniform(0, 72)))
    return items


def cherry(variant):
    items = []
    if variant == "bright":
        items.append(branch("M96 8 C70 14 50 24 36 40 C26 52 12 56 4 56", 4.2))
        items.append(branch("M60 20 C62 34 56 46 60 60", 2.6))
        for (x, y, r, s) in [(30, 36, 15, 1), (66, 22, 14, 2), (60, 62, 13, 3), (12, 70, 11, 4)]:
            items += cherry_mass(x, y, r, s)
    elif variant == "ribbon":
        items.append(branch("M4 10 C30 20 44 40 54 60 C62 76 80 84 96 90", 4.2))
        items.append(branch("M36 32 C48 30 62 22 74 24", 2.6))
        for (x, y, r, s) in [(22, 26, 14, 5), (74, 28, 14, 6), (86, 88, 13, 7), (26, 118, 12, 8),
                             (70, 136, 12, 9)]:
            items += cherry_mass(x, y, r, s)
        items.append(branch("M54 60 C40 80 32 96 28 110", 2.6))
    elif variant == "junk1":
        items.append(branch("M4 150 C24 126 40 120 48 96 C56 72 72 62 80 40", 4.2))
        items.append(branch("M46 100 C32 90 22 86 14 74", 2.6))
        items.append(branch("M60 70 C72 76 84 80 92 86", 2.4))
        for (x, y, r, s) in [(78, 36, 15, 10), (16, 70, 14, 11), (58, 72, 13, 12), (34, 118, 13, 13),
                             (80, 120, 12, 14), (42, 46, 12, 20), (90, 86, 11, 21), (12, 104, 11, 22),
                             (60, 140, 11, 23)]:
            items += cherry_mass(x, y, r, s)
    else:
        items.append(path("M4 128 C30 122 70 124 96 132 L96 160 L4 160 Z", fill=RED))
        items.append(path("M4 128 C30 122 70 124 96 132", stroke=BLACK, sw=1.6))
        items.append(branch("M96 126 C76 106 60 98 56 76 C52 54 36 42 26 24", 4.2))
        items.append(branch("M58 86 C72 80 80 70 88 64", 2.6))
        items.append(branch("M40 48 C28 54 18 56 10 54", 2.4))
        for (x, y, r, s) in [(26, 26, 15, 15), (66, 46, 13, 16), (86, 64, 12, 17), (30, 86, 14, 18),
                             (62, 106, 12, 19), (10, 54, 11, 24), (46, 62, 11, 25), (88, 100, 11, 26),
                             (50, 18, 10, 27)]:
            items += cherry_mass(x, y, r, s)
    return items


# ---- 4 black wisteria ------------------------------------------------------


def leaf(x, y, l, w, rot, fill=BLACK, stroke=BLACK, sw=0.6):
    d = f"M0 0 C{f(w)} {f(l*0.3)} {f(w*0.6)} {f(l*0.8)} 0 {f(l)} C{f(-w*0.6)} {f(l*0.8)} {f(-w)} {f(l*0.3)} 0 0 Z"
    return path(d, fill=fill, stroke=stroke, sw=sw, extra=f'transform="{at(x, y, 1, rot)}"')


def strand(x0, y0, length, sway, leaves, colour=BLACK, lsize=6.0, stem=BLACK, side_seed=0):
    """A hanging stem with paired leaves down its length."""
    items = []
    pts_ = [(x0 + sway * math.sin(i / 8 * math.pi * 0.9) * i / 8, y0 + length * i / 8) for i in range(9)]
    items.append(path(smooth(pts_), stroke=stem, sw=1.3))
    for i in range(leaves):
        t = 0.12 + 0.85 * i / max(1, leaves - 1)
        idx = t * 8
        j = min(7, int(idx))
        fr = idx - j
        x = pts_[j][0] * (1 - fr) + pts_[j + 1][0] * fr
        y = pts_[j][1] * (1 - fr) + pts_[j + 1][1] * fr
        s = lsize * (1.05 - 0.35 * t)
        items.append(leaf(x, y, s * 1.5, s * 0.55, 35 + ((i + side_seed) % 3) * 6, colour))
        items.append(leaf(x, y, s * 1.5, s * 0.55, -35 - ((i + side_seed) % 2) * 6, colour))
    items.append(leaf(pts_[-1][0], pts_[-1][1] - 1, lsize * 1.2, lsize * 0.45, 0, colour))
    return items


def wisteria(variant):
    items = []
    if variant == "animal":
        sets = [(14, 4, 84, 6, 9), (30, 4, 60, -4, 7), (46, 4, 40, 3, 5)]
    elif variant == "ribbon":
        sets = [(12, 4, 120, 5, 12), (26, 4, 92, -6, 10), (76, 4, 110, -5, 11), (88, 4, 70, 4, 8)]
    elif variant == "junk1":
        sets = [(14, 4, 130, 6, 13), (32, 4, 104, -5, 11), (52, 4, 124, 4, 12), (70, 4, 96, -6, 10),
                (86, 4, 118, 5, 12)]
    else:
        sets = [(18, 4, 96, -5, 10), (38, 4, 130, 5, 13), (60, 4, 84, -4, 9), (80, 4, 120, 6, 12)]
    for k, (x, y, l, s, n) in enumerate(sets):
        items += strand(x, y, l, s, n, side_seed=k)
    items.append(path("M4 6 C30 10 70 2 96 8", stroke=BLACK, sw=3))
    if variant == "junk2":
        items.append(path("M4 138 C30 130 64 134 96 128 L96 160 L4 160 Z", fill=RED))
        items.append(path("M4 138 C30 130 64 134 96 128", stroke=BLACK, sw=1.6))
    return items


# ---- 5 iris ----------------------------------------------------------------


def sword(x, y, h, lean, w=5.0, fill=GREEN):
    d = f"M{f(x - w/2)} {f(y)} C{f(x - w/2 + lean*0.3)} {f(y - h*0.5)} {f(x + lean*0.8)} {f(y - h*0.9)} {f(x + lean)} {f(y - h)} C{f(x + lean*0.7 + w*0.3)} {f(y - h*0.8)} {f(x + w/2 + lean*0.3)} {f(y - h*0.5)} {f(x + w/2)} {f(y)} Z"
    return path(d, fill=fill, stroke=BLACK, sw=0.9)


def iris_flower(x, y, s=1.0, rot=0.0):
    items = []
    fall = "M0 0 C-7 2 -11 9 -9 15 C-6 17 -2 12 0 6 Z"
    for sx in (1, -1):
        items.append(path(fall, fill=VIOLET, stroke=BLACK, sw=0.8, extra=f'transform="scale({sx} 1)"'))
    items.append(path("M0 2 C-3 6 -3 14 0 18 C3 14 3 6 0 2 Z", fill=BLUE, stroke=BLACK, sw=0.8))
    items.append(path("M0 1 C-5 -4 -4 -12 0 -15 C4 -12 5 -4 0 1 Z", fill="#8a6ee8", stroke=BLACK, sw=0.8))
    items.append(path("M-4 8 L-6 12 M4 8 L6 12", stroke=YELLOW, sw=1.6))
    items.append(path("M0 -10 L0 -2", stroke=WHITE, sw=1.1))
    return g(items, at(x, y, s, rot))


def iris(variant):
    items = []
    if variant == "animal":
        base, fl = 160, [(22, 42, 1.1), (74, 30, 1.0), (48, 56, 0.95)]
        leaves = [(10, 122, -8), (18, 110, 6), (30, 130, -4), (60, 122, 8), (70, 136, -6), (84, 126, 4),
                  (44, 98, 2)]
    elif variant == "ribbon":
        # the leaves stand clear of the middle, where the ribbon hangs
        base, fl = 160, [(18, 42, 1.1), (30, 24, 0.9), (82, 36, 1.1)]
        leaves = [(8, 120, 2), (18, 132, -4), (28, 110, 6), (72, 112, -6), (82, 132, 4), (92, 118, -2),
                  (44, 28, -4), (58, 26, 4)]
    elif variant == "junk1":
        base, fl = 160, [(30, 30, 1.15), (66, 48, 1.1), (88, 26, 1.0), (14, 66, 0.95), (46, 78, 0.9)]
        leaves = [(10, 130, -6), (22, 118, 6), (34, 140, -4), (46, 110, 8), (58, 136, -8), (70, 104, 4),
                  (82, 132, 6), (92, 116, -4)]
    else:
        base, fl = 160, [(20, 56, 1.0), (50, 34, 1.15), (80, 60, 1.0), (88, 26, 0.9), (36, 84, 0.85), (66, 88, 0.85)]
        leaves = [(14, 100, 6), (28, 120, -6), (40, 96, 4), (52, 124, -4), (64, 100, 6), (78, 116, -8),
                  (88, 96, 4)]
    if variant == "junk2":
        items.append(path("M4 136 C30 130 64 138 96 132 L96 160 L4 160 Z", fill=BLUE))
        items.append(path("M4 136 C30 130 64 138 96 132", stroke=BLACK, sw=1.4))
    for i, (x, h, lean) in enumerate(leaves):
        items.append(sword(x, base, h, lean, 5.2, GREEN if i % 2 else DKGREEN))
    for x, y, s in fl:
        items.append(path(f"M{f(x)} {f(y + 12 * s)} L{f(x + 1)} {f(y + 40)}", stroke=DKGREEN, sw=1.8))
        items.append(iris_flower(x, y, s))
    return items


# ---- 6 peony ---------------------------------------------------------------


def peony_flower(x, y, r, colour=RED, dark=DEEPRED):
    items = []
    outer = []
    for i in range(16):
        a = i * 22.5
        rr = r if i % 2 == 0 else r * 0.78
        outer.append(polar(0, 0, rr, a))
    items.append(path(smooth(outer, close=True, k=0.9), fill=colour, stroke=BLACK, sw=1.0))
    mid = []
    for i in range(12):
        rr = r * 0.7 if i % 2 == 0 else r * 0.52
        mid.append(polar(0, 0, rr, i * 30 + 15))
    items.append(path(smooth(mid, close=True, k=0.9), fill=dark, stroke=BLACK, sw=0.7))
    inner = []
    for i in range(10):
        rr = r * 0.42 if i % 2 == 0 else r * 0.3
        inner.append(polar(0, 0, rr, i * 36))
    items.append(path(smooth(inner, close=True, k=0.9), fill=colour, stroke=BLACK, sw=0.6))
    items.append(circle(0, 0, r * 0.17, fill=YELLOW, stroke=BLACK, sw=0.5))
    for i in range(8):
        a = i * 45
        x1, y1 = polar(0, 0, r * 0.74, a)
        x2, y2 = polar(0, 0, r * 0.92, a)
        items.append(path(f"M{f(x1)} {f(y1)} L{f(x2)} {f(y2)}", stroke=DEEPRED, sw=0.6))
    return g(items, at(x, y))


def peony_leaf(x, y, s, rot, fill=GREEN):
    d = ("M0 0 C-4 -6 -12 -8 -14 -16 C-8 -16 -4 -20 -2 -26 C0 -20 4 -18 8 -20 "
         "C8 -14 14 -12 14 -6 C8 -6 4 -2 0 0 Z")
    veins = "M0 0 L-2 -22 M-1 -10 L-9 -14 M-1 -12 L8 -14"
    return g([path(d, fill=fill, stroke=BLACK, sw=1.0), path(veins, stroke=BLACK, sw=0.6)], at(x, y, s, rot))


def peony(variant):
    items = []
    if variant == "animal":
        leaves = [(24, 150, 1.5, -20), (72, 152, 1.6, 18), (50, 128, 1.3, 0), (14, 118, 1.2, -50),
                  (86, 120, 1.2, 50)]
        flowers = [(32, 112, 17), (70, 104, 15)]
    elif variant == "ribbon":
        leaves = [(20, 152, 1.4, -18), (80, 156, 1.5, 22), (44, 70, 1.2, -40), (84, 62, 1.2, 40),
                  (50, 150, 1.2, 4)]
        flowers = [(24, 40, 17), (70, 38, 14), (52, 118, 16)]
    elif variant == "junk1":
        leaves = [(30, 150, 1.5, -16), (76, 150, 1.5, 16), (20, 96, 1.3, -60), (84, 90, 1.3, 60),
                  (52, 130, 1.3, 0)]
        flowers = [(50, 58, 22), (26, 112, 13), (78, 114, 14), (80, 24, 11)]
    else:
        leaves = [(16, 156, 1.4, -10), (62, 156, 1.5, 14), (36, 74, 1.2, -70), (90, 130, 1.3, 40),
                  (80, 76, 1.2, 60)]
        flowers = [(62, 44, 16), (30, 104, 18), (76, 108, 11), (26, 54, 11), (88, 80, 9)]
    for x, y, s, rot in leaves:
        items.append(peony_leaf(x, y, s, rot, GREEN if rot % 2 == 0 else DKGREEN))
    for x, y, r in flowers:
        items.append(peony_flower(x, y, r))
    if variant == "junk2":
        items.append(path("M4 146 C30 140 64 146 96 142 L96 160 L4 160 Z", fill=BLACK))
    return items


# ---- 7 bush clover ---------------------------------------------------------


def clover_sprig(x0, y0, pts_rel, n, colour=RED, lsize=5.6):
    pts_ = [(x0 + dx, y0 + dy) for dx, dy in pts_rel]
    items = [path(smooth(pts_), stroke=BLACK, sw=1.8)]
    # leaflets in threes along the arc
    segs = len(pts_) - 1
    for i in range(n):
        t = (i + 0.6) / n
        idx = t * segs
        j = min(segs - 1, int(idx))
        fr = idx - j
        x = pts_[j][0] * (1 - fr) + pts_[j + 1][0] * fr
        y = pts_[j][1] * (1 - fr) + pts_[j + 1][1] * fr
        ang = math.degrees(math.atan2(pts_[j + 1][1] - pts_[j][1], pts_[j + 1][0] - pts_[j][0]))
        side = 1 if i % 2 else -1
        base_rot = ang - 90 + side * 55
        for d in (-28, 0, 28):
            items.append(leaf(x, y, lsize * 1.6, lsize * 0.62, base_rot + d, colour, BLACK, 0.45))
    return items


CLOVER = "#c02a78"  # the magenta of bush clover in flower, which keeps July apart from February's red plum


def bush_clover(variant):
    items = []
    arcs = {
        "animal": [(6, 4, [(0, 0), (20, 8), (38, 24), (50, 46), (54, 70)], 9),
                   (40, 4, [(0, 0), (18, 6), (34, 20), (44, 40)], 7),
                   (94, 6, [(0, 0), (-14, 10), (-22, 28), (-24, 50)], 6)],
        "ribbon": [(4, 6, [(0, 0), (14, 6), (24, 20), (28, 44), (26, 76), (20, 108), (12, 136)], 13),
                   (96, 6, [(0, 0), (-14, 6), (-24, 22), (-28, 48), (-26, 80), (-20, 110), (-12, 134)], 13),
                   (36, 4, [(0, 0), (-6, 14), (-12, 32), (-16, 54)], 6),
                   (64, 4, [(0, 0), (6, 14), (12, 32), (16, 54)], 6)],
        "junk1": [(4, 4, [(0, 0), (26, 10), (46, 30), (56, 60), (56, 96), (50, 128)], 14),
                  (96, 6, [(0, 0), (-22, 14), (-32, 40), (-32, 74), (-26, 104)], 12),
                  (20, 4, [(0, 0), (10, 24), (8, 54), (2, 80)], 8),
                  (74, 4, [(0, 0), (4, 30), (14, 60), (20, 92), (22, 130)], 10),
                  (36, 4, [(0, 0), (-4, 40), (-14, 80), (-24, 118), (-30, 146)], 10)],
        "junk2": [(96, 4, [(0, 0), (-26, 12), (-44, 34), (-52, 66), (-50, 100), (-42, 130)], 14),
                  (4, 8, [(0, 0), (22, 14), (30, 40), (30, 74), (24, 106)], 12),
                  (78, 4, [(0, 0), (-4, 22), (0, 50), (6, 76)], 8),
                  (26, 4, [(0, 0), (-6, 30), (-12, 64), (-16, 100), (-18, 128)], 10),
                  (90, 20, [(0, 0), (2, 30), (-2, 64), (-8, 98), (-14, 126)], 9)],
    }[variant]
    for k, (x, y, rel, n) in enumerate(arcs):
        items += clover_sprig(x, y, rel, n, RED if (k + (variant == "junk2")) % 2 else CLOVER)
    items.append(path("M4 6 C30 2 70 10 96 5", stroke=BLACK, sw=3))
    if variant == "junk2":
        items.append(path("M4 140 C30 134 64 142 96 136 L96 160 L4 160 Z", fill=DKGREEN))
        items.append(path("M4 140 C30 134 64 142 96 136", stroke=BLACK, sw=1.4))
    return items


# ---- 8 pampas --------------------------------------------------------------


def hill(top_pts, fill=BLACK):
    return [path(smooth(top_pts) + " L96 160 L4 160 Z", fill=fill)]


def grass_blades(top_pts, n, seed, colour=WHITE):
    import random

    rnd = random.Random(seed)
    items = []
    for i in range(n):
        x = 6 + 88 * (i + rnd.uniform(0.1, 0.9)) / n
        # height of the ridge at x
        y = None
        for a, b in zip(top_pts, top_pts[1:]):
            if a[0] <= x <= b[0]:
                t = (x - a[0]) / (b[0] - a[0])
                y = a[1] * (1 - t) + b[1] * t
        if y is None:
            continue
        y += rnd.uniform(4, 18)
        h = rnd.uniform(16, 28)
        lean = rnd.uniform(-10, 10)
        items.append(path(f"M{f(x)} {f(y)} Q{f(x + lean * 0.3)} {f(y - h * 0.6)} {f(x + lean)} {f(y - h)}",
                          stroke=colour, sw=1.1))
    return items


def sky(top="#e5262c", bottom="#f7a24a", id_="sky"):
    return linear(id_, [(0, top), (1, bottom)])


def pampas(variant):
    items = []
    ridge = {
        "bright": [(4, 110), (30, 96), (56, 104), (80, 90), (96, 96)],
        "animal": [(4, 118), (26, 106), (50, 112), (74, 98), (96, 104)],
        "junk1": [(4, 84), (30, 70), (54, 80), (78, 64), (96, 72)],
        "junk2": [(4, 76), (22, 88), (50, 66), (74, 82), (96, 70)],
    }[variant]
    if variant == "bright":
        items.append(rect(0, 0, 100, 160, fill="url(#sky)"))
        items += [circle(50, 52, 29, fill="#fbd7a0"), circle(50, 52, 26, fill="url(#moon)", stroke="#c9a36a", sw=0.8)]
    else:
        items.append(rect(0, 0, 100, 160, fill="url(#sky)"))
    items += hill(ridge)
    items += grass_blades(ridge, 26, {"bright": 11, "animal": 23, "junk1": 37, "junk2": 41}[variant])
    # grass crest along the ridge
    items.append(path(smooth(ridge), stroke=WHITE, sw=1.0))
    if variant == "junk2":
        items += grass_blades([(4, 96), (50, 86), (96, 96)], 14, 7, "#c9c9c9")
    return items
