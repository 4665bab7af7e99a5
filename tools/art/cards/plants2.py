"""Plants for months nine to twelve."""
from base import *
from plants import leaf, branch


# ---- 9 chrysanthemum --------------------------------------------------------


def mum(x, y, r, colour=YELLOW, edge=GOLD, heart=RED):
    items = []
    for i in range(18):
        a = i * 20
        px, py = polar(0, 0, r * 0.62, a)
        items.append(ellipse(px, py, r * 0.42, r * 0.14, fill=colour, stroke=BLACK, sw=0.6, rot=a))
    for i in range(12):
        a = i * 30 + 15
        px, py = polar(0, 0, r * 0.36, a)
        items.append(ellipse(px, py, r * 0.28, r * 0.11, fill=edge, stroke=BLACK, sw=0.5, rot=a))
    items.append(circle(0, 0, r * 0.2, fill=heart, stroke=BLACK, sw=0.6))
    return g(items, at(x, y))


def mum_leaf(x, y, s, rot, fill=GREEN):
    d = ("M0 0 C-6 -2 -10 -6 -9 -10 C-12 -12 -12 -17 -8 -18 C-9 -22 -5 -26 -1 -24 "
         "C1 -28 6 -27 7 -23 C11 -22 12 -17 9 -15 C12 -11 9 -5 5 -5 C4 -2 2 -1 0 0 Z")
    return g([path(d, fill=fill, stroke=BLACK, sw=0.9), path("M0 0 L0 -20 M0 -9 L-6 -13 M0 -13 L6 -17",
                                                             stroke=BLACK, sw=0.5)], at(x, y, s, rot))


def chrysanthemum(variant):
    items = []
    stems = {
        "animal": ["M20 160 C22 120 14 80 24 44", "M76 130 C72 100 80 70 72 36", "M50 110 C48 90 56 76 52 64"],
        "ribbon": ["M16 160 C20 120 10 90 18 56", "M82 160 C78 120 86 92 80 62"],
        "junk1": ["M30 160 C34 120 24 90 32 52", "M70 160 C66 128 76 100 70 74"],
        "junk2": ["M50 160 C48 126 58 96 50 60", "M20 160 C24 140 18 120 22 104", "M84 160 C80 140 86 116 80 96"],
    }[variant]
    for d in stems:
        items.append(path(d, stroke=DKGREEN, sw=2.2))
    leaves = {
        "animal": [(18, 132, 1.2, -50), (20, 96, 1.1, 40), (76, 96, 1.2, 40), (74, 70, 1.0, -40),
                   (50, 90, 1.0, -30)],
        "ribbon": [(18, 120, 1.2, -40), (14, 90, 1.1, 40), (82, 120, 1.2, 40), (84, 94, 1.0, -40)],
        "junk1": [(32, 130, 1.3, -40), (28, 96, 1.1, 40), (70, 130, 1.2, 40), (72, 104, 1.1, -40),
                  (50, 150, 1.2, 0)],
        "junk2": [(48, 128, 1.3, -40), (54, 100, 1.1, 40), (22, 138, 1.1, -40), (82, 134, 1.1, 40),
                  (84, 116, 1.0, -30)],
    }[variant]
    for i, (x, y, s, rot) in enumerate(leaves):
        items.append(mum_leaf(x, y, s, rot, GREEN if i % 2 else DKGREEN))
    flowers = {
        "animal": [(24, 44, 15, YELLOW, GOLD), (72, 34, 13, RED, DEEPRED), (52, 64, 10, YELLOW, GOLD),
                   (84, 96, 8, YELLOW, GOLD)],
        "ribbon": [(20, 46, 15, YELLOW, GOLD), (80, 54, 13, RED, DEEPRED), (52, 140, 11, YELLOW, GOLD)],
        "junk1": [(34, 42, 18, YELLOW, GOLD), (70, 70, 13, RED, DEEPRED), (16, 76, 9, YELLOW, GOLD)],
        "junk2": [(50, 50, 16, RED, DEEPRED), (22, 96, 12, YELLOW, GOLD), (80, 88, 12, YELLOW, GOLD),
                  (64, 22, 9, YELLOW, GOLD)],
    }[variant]
    for x, y, r, c, e in flowers:
        items.append(mum(x, y, r, c, e, DEEPRED if c == YELLOW else YELLOW))
    return items


# ---- 10 maple --------------------------------------------------------------


def maple_leaf(x, y, r, rot=0.0, fill=RED):
    lobes = [(-90, 1.0), (-45, 0.92), (-5, 0.8), (35, 0.55), (145, 0.55), (185, 0.8), (225, 0.92)]
    ordered = []
    for a, l in sorted(lobes, key=lambda t: (t[0] + 90) % 360):
        ordered.append(polar(0, 0, r * l, a))
        ordered.append(polar(0, 0, r * l * 0.56, a + 22))
    d = poly(ordered)
    veins = "".join(
        f"M0 0 L{f(polar(0, 0, r * l * 0.85, a)[0])} {f(polar(0, 0, r * l * 0.85, a)[1])} " for a, l in lobes)
    stem = f"M0 0 L0 {f(r * 0.7)}"
    return g([path(d, fill=fill, stroke=BLACK, sw=0.9), path(veins + stem, stroke=BLACK, sw=0.55)],
             at(x, y, 1, rot))


def maple(variant):
    items = []
    spec = {
        "animal": (["M96 4 C80 14 70 24 56 26 C40 28 26 36 14 50", "M70 20 C72 36 66 48 70 60"],
                   [(20, 46, 9, -30), (38, 26, 9, 10), (58, 28, 8, 30), (80, 12, 8, -10), (70, 62, 9, 20),
                    (90, 30, 7, 40), (10, 24, 7, -50)]),
        "ribbon": (["M4 4 C20 16 30 30 40 46 C50 62 70 70 96 70", "M32 34 C20 46 16 60 10 74"],
                   [(12, 12, 9, -20), (34, 36, 9, 20), (12, 76, 9, -40), (56, 62, 9, 10), (80, 70, 9, 40),
                    (92, 90, 8, 0), (48, 90, 7, -30), (24, 116, 8, 30), (78, 128, 8, -20)]),
        "junk1": (["M4 150 C20 120 30 100 48 86 C64 72 70 50 66 24", "M46 88 C62 94 76 104 90 100",
                   "M48 86 C34 92 22 90 10 84", "M62 56 C74 62 84 66 94 66"],
                  [(66, 20, 11, 0), (30, 60, 10, -30), (84, 44, 10, 30), (90, 100, 10, 40), (18, 108, 10, -20),
                   (50, 120, 9, 10), (42, 36, 9, -10), (70, 140, 9, 20), (94, 66, 8, 30), (10, 82, 8, -40),
                   (28, 142, 8, 0), (88, 130, 8, 20)]),
        "junk2": (["M96 150 C80 126 66 110 52 100 C36 88 30 64 36 30", "M52 100 C38 106 24 104 12 112",
                   "M36 30 C50 24 70 22 88 20", "M60 106 C70 112 80 114 90 112"],
                  [(36, 26, 11, 10), (70, 44, 10, 30), (14, 56, 10, -30), (12, 112, 10, -40), (72, 84, 10, 20),
                   (40, 140, 9, 0), (60, 18, 8, -20), (84, 118, 9, 40), (88, 20, 8, 40), (26, 86, 8, -20),
                   (52, 66, 8, 30), (88, 150, 8, 10)]),
    }[variant]
    for d in spec[0]:
        items.append(branch(d, 3.4))
    for i, (x, y, r, rot) in enumerate(spec[1]):
        colour = "#f09a22" if variant.startswith("junk") and i % 4 == 2 else ("#e8571f" if i % 4 == 3 else RED)
        items.append(maple_leaf(x, y, r * 1.75, rot, colour))
    return items


# ---- 11 paulownia ----------------------------------------------------------


def paulownia_leaf(x, y, s, rot=0.0, fill=BLACK):
    d = ("M0 0 C-10 -2 -22 -8 -24 -20 C-26 -32 -16 -40 -8 -38 C-6 -46 6 -46 8 -38 "
         "C16 -40 26 -32 24 -20 C22 -8 10 -2 0 0 Z")
    veins = "M0 0 L0 -36 M0 -10 L-16 -22 M0 -10 L16 -22 M0 -22 L-10 -34 M0 -22 L10 -34"
    return g([path(d, fill=fill, stroke=BLACK, sw=1.0), path(veins, stroke="#5b5b5b", sw=0.8)],
             at(x, y, s, rot))


def paulownia_bloom(x, y, s=1.0):
    items = [path("M0 0 L0 -26", stroke=BLACK, sw=1.6)]
    for i, (dx, dy, r) in enumerate([(-6, -4, 4.2), (6, -6, 4.2), (-5, -13, 3.8), (5, -15, 3.6),
                                     (0, -21, 3.4), (0, -8, 4.0), (-2, -27, 2.8)]):
        items.append(circle(dx, dy, r, fill=YELLOW, stroke=BLACK, sw=0.7))
        items.append(circle(dx + 0.8, dy + 0.8, r * 0.35, fill=VIOLET))
    return g(items, at(x, y, s))


def paulownia(variant):
    items = []
    if variant == "bright":
        items += [paulownia_bloom(82, 50, 0.9), paulownia_bloom(16, 56, 0.8)]
        items += [paulownia_leaf(20, 150, 1.3, -18), paulownia_leaf(80, 152, 1.3, 20), paulownia_leaf(50, 158, 1.1, 0)]
    elif variant == "double":
        items.append(rect(0, 110, 100, 50, fill=RED))
        items.append(path("M4 110 L96 110", stroke=BLACK, sw=1.6))
        items += [paulownia_bloom(50, 44, 1.25), paulownia_bloom(22, 40, 0.8), paulownia_bloom(78, 40, 0.8)]
        items += [paulownia_leaf(26, 112, 1.35, -22), paulownia_leaf(74, 112, 1.35, 22),
                  paulownia_leaf(50, 118, 1.2, 0)]
    elif variant == "junk1":
        items += [paulownia_bloom(50, 36, 1.2), paulownia_bloom(24, 46, 0.85)]
        items += [paulownia_leaf(26, 120, 1.5, -18), paulownia_leaf(74, 124, 1.5, 22), paulownia_leaf(50, 156, 1.4, 0),
                  paulownia_leaf(14, 158, 1.1, -40), paulownia_leaf(88, 160, 1.1, 40)]
    else:
        items += [paulownia_bloom(30, 40, 1.1), paulownia_bloom(72, 34, 1.0), paulownia_bloom(52, 58, 0.8)]
        items += [paulownia_leaf(50, 118, 1.6, 0), paulownia_leaf(20, 146, 1.3, -30),
                  paulownia_leaf(80, 148, 1.3, 30)]
        items.append(path("M4 150 L96 150 L96 160 L4 160 Z", fill=YELLOW))
    return items


# ---- 12 willow and rain ----------------------------------------------------


def willow(strands, seed=3, colour=GREEN, rain=True):
    import random

    rnd = random.Random(seed)
    items = []
    for x0, y0, length, sway in strands:
        n = 14
        pts_ = [(x0 + sway * math.sin(t / n * 2.2) * (t / n), y0 + length * t / n) for t in range(n + 1)]
        items.append(path(smooth(pts_), stroke=BLACK, sw=1.5))
        for i in range(1, n + 1):
            x, y = pts_[i]
            side = 1 if i % 2 else -1
            items.append(leaf(x, y - 3, 11, 2.6, side * rnd.uniform(14, 30), colour if i % 3 else LTGREEN,
                              BLACK, 0.5))
    if rain:
        for i in range(10):
            x = 6 + i * 9.5 + rnd.uniform(-2, 2)
            y = rnd.uniform(8, 90)
            items.append(path(f"M{f(x)} {f(y)} l-6 22", stroke="#3b3b46", sw=0.9))
    return items
