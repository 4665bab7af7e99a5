"""Dresses the buildings' picture variations so each reads as a different house, not a recolour.

Run from anywhere: python3 tools/art/land/variants.py [art folder]. Each variation (bld_NN_name_2.svg,
_3.svg) keeps its own colours and gets a group of its own fittings: rooftop tanks, units, dishes, panels
or a roof garden; lights, bunting and banners on the front; pots, benches, boards, bicycles and trees
at its feet. The group is id="variant" and is replaced on every run, so running again changes nothing.
"""
import math
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "cards"))
from base import f, path, circle, ellipse, rect, g  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
FOLDER = sys.argv[1] if len(sys.argv) > 1 else os.path.join(ROOT, "assets", "art", "land")

INK = "#2b2a33"


def box(x, y, w, h, fill, sw=2.0, rx=0):
    return rect(x, y, w, h, fill=fill, stroke=INK, sw=sw, rx=rx)


# ---- roof ----------------------------------------------------------------------


def ac(x, y):
    """An air-conditioning unit standing on the roof line y."""
    return (box(x - 10, y - 14, 20, 12, "#d8dce4") + circle(x - 3, y - 8, 4, fill="#9aa2b0", stroke=INK, sw=1.2) +
            path(f"M{f(x + 3)} {f(y - 11)} l4 0 M{f(x + 3)} {f(y - 8)} l4 0 M{f(x + 3)} {f(y - 5)} l4 0", stroke=INK, sw=1) +
            path(f"M{f(x - 7)} {f(y - 2)} l0 2 M{f(x + 7)} {f(y - 2)} l0 2", stroke=INK, sw=2))


def tank(x, y, colour="#5a8ac8"):
    """A water tank on legs."""
    return (path(f"M{f(x - 8)} {f(y)} L{f(x - 6)} {f(y - 9)} M{f(x + 8)} {f(y)} L{f(x + 6)} {f(y - 9)} M{f(x - 7)} {f(y - 4)} L{f(x + 7)} {f(y - 4)}", stroke=INK, sw=2) +
            box(x - 11, y - 29, 22, 20, colour, rx=5) +
            path(f"M{f(x - 11)} {f(y - 22)} L{f(x + 11)} {f(y - 22)} M{f(x - 11)} {f(y - 15)} L{f(x + 11)} {f(y - 15)}", stroke=INK, sw=1.2) +
            path(f"M{f(x - 7)} {f(y - 27)} l0 16", stroke="#ffffff", sw=2, extra='stroke-opacity="0.5"'))


def dish(x, y):
    """A satellite dish on a short mast."""
    return (path(f"M{f(x)} {f(y)} L{f(x)} {f(y - 8)}", stroke=INK, sw=2.2) +
            path(f"M{f(x - 10)} {f(y - 18)} Q{f(x - 8)} {f(y - 6)} {f(x + 6)} {f(y - 6)} Z", fill="#eef0f4", stroke=INK, sw=1.8) +
            path(f"M{f(x - 3)} {f(y - 10)} L{f(x + 4)} {f(y - 17)}", stroke=INK, sw=1.4) + circle(x + 4, y - 17, 1.8, fill="#e84a3a"))


def vent(x, y):
    return box(x - 3, y - 14, 6, 14, "#a8aeb8", 1.6) + box(x - 6, y - 18, 12, 4, "#8a909c", 1.6)


def solar(x0, x1, y):
    """A row of tilted solar panels along the roof."""
    out = []
    x = x0
    while x + 16 <= x1:
        out.append(path(f"M{f(x)} {f(y - 3)} L{f(x + 4)} {f(y - 13)} L{f(x + 18)} {f(y - 13)} L{f(x + 14)} {f(y - 3)} Z", fill="#2a4a8a", stroke=INK, sw=1.5))
        out.append(path(f"M{f(x + 7)} {f(y - 3)} L{f(x + 11)} {f(y - 13)} M{f(x + 2)} {f(y - 8)} L{f(x + 16)} {f(y - 8)}", stroke="#8ab0f0", sw=0.9))
        out.append(path(f"M{f(x + 3)} {f(y - 3)} L{f(x + 3)} {f(y)} M{f(x + 13)} {f(y - 3)} L{f(x + 13)} {f(y)}", stroke=INK, sw=1.5))
        x += 20
    return "".join(out)


def hedge(x0, x1, y):
    """A planter running along the roof edge, thick with shrubs."""
    out = [box(x0, y - 7, x1 - x0, 7, "#9a6a44", 1.8)]
    n = max(2, int((x1 - x0) / 9))
    for i in range(n):
        cx = x0 + 4 + (x1 - x0 - 8) * i / (n - 1)
        out.append(circle(cx, y - 9, 5.5, fill="#4a9a48" if i % 2 else "#3e8a40", stroke=INK, sw=1.2))
    return "".join(out)


def tree(x, y, s=1.0, crown="#3e9a4a"):
    return (path(f"M{f(x)} {f(y)} L{f(x)} {f(y - 12 * s)}", stroke="#7a5230", sw=3 * s) +
            circle(x, y - 20 * s, 10 * s, fill=crown, stroke=INK, sw=1.6) +
            circle(x - 3 * s, y - 24 * s, 3.5 * s, fill="#ffffff", extra='fill-opacity="0.3"'))


def parasol(x, y, colour):
    return (path(f"M{f(x)} {f(y)} L{f(x)} {f(y - 22)}", stroke=INK, sw=1.8) +
            path(f"M{f(x - 14)} {f(y - 18)} Q{f(x)} {f(y - 32)} {f(x + 14)} {f(y - 18)} Z", fill=colour, stroke=INK, sw=1.8) +
            path(f"M{f(x - 5)} {f(y - 19)} Q{f(x - 2)} {f(y - 28)} {f(x)} {f(y - 28)} Q{f(x + 2)} {f(y - 28)} {f(x + 5)} {f(y - 19)} Z", fill="#ffffff") +
            box(x - 7, y - 7, 14, 3, "#e8e0d0", 1.2) + path(f"M{f(x - 5)} {f(y - 4)} l0 4 M{f(x + 5)} {f(y - 4)} l0 4", stroke=INK, sw=1.2))


def flag(x, y, colour):
    return (path(f"M{f(x)} {f(y)} L{f(x)} {f(y - 30)}", stroke=INK, sw=2) +
            path(f"M{f(x)} {f(y - 30)} L{f(x + 16)} {f(y - 26)} L{f(x)} {f(y - 21)} Z", fill=colour, stroke=INK, sw=1.4) +
            circle(x, y - 31, 1.8, fill="#f6c343", stroke=INK, sw=1))


def beacon(x, y):
    return circle(x, y, 5, fill="#ff4a3a", extra='fill-opacity="0.3"') + circle(x, y, 2.4, fill="#ff4a3a", stroke=INK, sw=1)


def chimney(x, y0, y1):
    return (box(x - 6, y0, 12, y1 - y0, "#b8583a") + box(x - 8, y0 - 4, 16, 5, "#8a3a2a") +
            circle(x + 2, y0 - 10, 4, fill="#ffffff", extra='fill-opacity="0.7"') + circle(x + 8, y0 - 17, 5, fill="#ffffff", extra='fill-opacity="0.5"'))


# ---- front ---------------------------------------------------------------------


def lights(x0, x1, y, sag):
    """A string of warm bulbs hung in a shallow curve."""
    out = [path(f"M{f(x0)} {f(y)} Q{f((x0 + x1) / 2)} {f(y + sag * 2)} {f(x1)} {f(y)}", stroke=INK, sw=1.2)]
    n = max(3, int((x1 - x0) / 12))
    for i in range(1, n):
        t = i / n
        bx = x0 + (x1 - x0) * t
        by = y + sag * 2 * 2 * t * (1 - t) + 2.5
        out.append(circle(bx, by, 4.5, fill="#ffe890", extra='fill-opacity="0.35"'))
        out.append(circle(bx, by, 2.2, fill=["#ffd23a", "#ff7a5a", "#7ad0ff"][i % 3], stroke=INK, sw=0.8))
    return "".join(out)


def lanterns(x0, x1, y):
    out = [path(f"M{f(x0)} {f(y)} L{f(x1)} {f(y)}", stroke=INK, sw=1.2)]
    n = max(2, int((x1 - x0) / 26))
    for i in range(n + 1):
        lx = x0 + (x1 - x0) * i / n
        out.append(path(f"M{f(lx)} {f(y)} l0 4", stroke=INK, sw=1))
        out.append(ellipse(lx, y + 11, 6, 7.5, fill="#e8402e", stroke=INK, sw=1.4))
        out.append(path(f"M{f(lx - 5)} {f(y + 8)} L{f(lx + 5)} {f(y + 8)} M{f(lx - 5)} {f(y + 14)} L{f(lx + 5)} {f(y + 14)}", stroke="#ffd23a", sw=1))
    return "".join(out)


def bunting(x0, x1, y, sag):
    out = [path(f"M{f(x0)} {f(y)} Q{f((x0 + x1) / 2)} {f(y + sag * 2)} {f(x1)} {f(y)}", stroke=INK, sw=1.2)]
    n = max(4, int((x1 - x0) / 14))
    colours = ["#e8463a", "#f6c343", "#3b8ad8", "#3aa860", "#ffffff"]
    for i in range(n):
        t0, t1 = i / n, (i + 0.7) / n
        ax, bx = x0 + (x1 - x0) * t0, x0 + (x1 - x0) * t1
        ay = y + sag * 4 * t0 * (1 - t0)
        by = y + sag * 4 * t1 * (1 - t1)
        out.append(path(f"M{f(ax)} {f(ay)} L{f(bx)} {f(by)} L{f((ax + bx) / 2)} {f((ay + by) / 2 + 9)} Z", fill=colours[i % 5], stroke=INK, sw=1))
    return "".join(out)


def fins(x0, x1, y0, y1, colour):
    """Lit vertical strips up a tower's edges."""
    return (rect(x0, y0, x1 - x0, y1 - y0, fill=colour, extra='fill-opacity="0.35"') +
            path(f"M{f((x0 + x1) / 2)} {f(y0)} L{f((x0 + x1) / 2)} {f(y1)}", stroke=colour, sw=1.6))


def crown_lights(x0, x1, y):
    out = [rect(x0, y - 3, x1 - x0, 6, fill="#2b2a33", extra='fill-opacity="0.85"')]
    x = x0 + 4
    while x < x1 - 2:
        out.append(circle(x, y, 1.7, fill="#ffe27a"))
        x += 7
    return "".join(out)


def banner(x, y, h, colour, emblem="star"):
    out = [path(f"M{f(x - 8)} {f(y)} L{f(x + 8)} {f(y)}", stroke=INK, sw=2),
           path(f"M{f(x - 7)} {f(y)} L{f(x + 7)} {f(y)} L{f(x + 7)} {f(y + h)} L{f(x)} {f(y + h - 5)} L{f(x - 7)} {f(y + h)} Z", fill=colour, stroke=INK, sw=1.6)]
    cy = y + h * 0.4
    if emblem == "star":
        pts = []
        for k in range(10):
            r = 5 if k % 2 == 0 else 2.2
            a = math.radians(-90 + k * 36)
            pts.append(f"{f(x + r * math.cos(a))} {f(cy + r * math.sin(a))}")
        out.append(path("M" + " L".join(pts) + " Z", fill="#ffe27a"))
    else:
        out.append(circle(x, cy, 4, fill="#ffffff"))
    return "".join(out)


# ---- street --------------------------------------------------------------------


def pot(x, y, shrub="#3e8a40"):
    return (path(f"M{f(x - 7)} {f(y - 10)} L{f(x + 7)} {f(y - 10)} L{f(x + 5)} {f(y)} L{f(x - 5)} {f(y)} Z", fill="#c0643a", stroke=INK, sw=1.6) +
            circle(x, y - 17, 8, fill=shrub, stroke=INK, sw=1.4) + circle(x - 3, y - 20, 2.5, fill="#ffffff", extra='fill-opacity="0.3"'))


def topiary(x, y):
    return (box(x - 7, y - 10, 14, 10, "#d8d0c0", 1.6) + path(f"M{f(x)} {f(y - 10)} L{f(x)} {f(y - 18)}", stroke="#7a5230", sw=2.4) +
            circle(x, y - 26, 9, fill="#3e8a40", stroke=INK, sw=1.4) + circle(x, y - 40, 6, fill="#4a9a48", stroke=INK, sw=1.4))


def onggi(x, y, s=1.0):
    return (path(f"M{f(x - 6 * s)} {f(y)} Q{f(x - 12 * s)} {f(y - 9 * s)} {f(x - 6 * s)} {f(y - 16 * s)} L{f(x + 6 * s)} {f(y - 16 * s)} "
                 f"Q{f(x + 12 * s)} {f(y - 9 * s)} {f(x + 6 * s)} {f(y)} Z", fill="#7a4a2a", stroke=INK, sw=1.6) +
            box(x - 7 * s, y - 19 * s, 14 * s, 3.5 * s, "#5a3418", 1.4) +
            path(f"M{f(x - 4 * s)} {f(y - 13 * s)} Q{f(x - 7 * s)} {f(y - 8 * s)} {f(x - 4 * s)} {f(y - 3 * s)}", stroke="#ffffff", sw=1.4, extra='stroke-opacity="0.35"'))


def lamp(x, y, h=56):
    return (path(f"M{f(x)} {f(y)} L{f(x)} {f(y - h)} Q{f(x)} {f(y - h - 6)} {f(x + 8)} {f(y - h - 6)}", stroke=INK, sw=2.6) +
            circle(x + 9, y - h - 1, 6, fill="#ffe890", extra='fill-opacity="0.4"') +
            path(f"M{f(x + 4)} {f(y - h - 6)} L{f(x + 14)} {f(y - h - 6)} L{f(x + 11)} {f(y - h)} L{f(x + 7)} {f(y - h)} Z", fill="#ffe27a", stroke=INK, sw=1.4) +
            box(x - 3, y - 4, 6, 4, "#4a4a54", 1.2))


def bike(x, y, s=1.0, colour="#e8463a"):
    r = 6.5 * s
    a, b = (x - 9 * s, y - r), (x + 9 * s, y - r)
    frame = (f"M{f(a[0])} {f(a[1])} L{f(x - 2 * s)} {f(y - r - 9 * s)} L{f(x + 6 * s)} {f(y - r - 9 * s)} L{f(b[0])} {f(b[1])} "
             f"M{f(a[0])} {f(a[1])} L{f(x + 1 * s)} {f(a[1])} L{f(x + 6 * s)} {f(y - r - 9 * s)} M{f(x - 3 * s)} {f(y - r - 12 * s)} l4 0 "
             f"M{f(x + 6 * s)} {f(y - r - 9 * s)} l2 -4 l3 0")
    return (circle(a[0], a[1], r, fill="none", stroke=INK, sw=2) + circle(b[0], b[1], r, fill="none", stroke=INK, sw=2) +
            path(frame, stroke=colour, sw=2) + circle(x + 1 * s, a[1], 1.4, fill=INK))


def board(x, y):
    """A sandwich board with a chalk menu."""
    return (path(f"M{f(x - 8)} {f(y)} L{f(x - 5)} {f(y - 22)} L{f(x + 5)} {f(y - 22)} L{f(x + 8)} {f(y)}", fill="#8a5a34", stroke=INK, sw=1.6) +
            box(x - 6, y - 20, 12, 14, "#2e3a34", 1.2) +
            path(f"M{f(x - 4)} {f(y - 16)} l8 0 M{f(x - 4)} {f(y - 12)} l6 0 M{f(x - 4)} {f(y - 9)} l7 0", stroke="#ffffff", sw=1.1, extra='stroke-opacity="0.85"'))


def bench(x, y, w=30):
    return (box(x - w / 2, y - 10, w, 3.5, "#b07a4a", 1.4) + box(x - w / 2, y - 16, w, 3.5, "#b07a4a", 1.4) +
            path(f"M{f(x - w / 2 + 3)} {f(y - 7)} l0 7 M{f(x + w / 2 - 3)} {f(y - 7)} l0 7", stroke=INK, sw=2))


def crates(x, y, produce=("#e8463a", "#f6c343")):
    out = []
    for i, (dx, dy) in enumerate([(0, 0), (15, 0), (7, -11)]):
        out.append(box(x + dx - 7, y + dy - 10, 14, 10, "#c89a5a", 1.4))
        for k in range(3):
            out.append(circle(x + dx - 4 + k * 4, y + dy - 11, 2.4, fill=produce[(i + k) % 2], stroke=INK, sw=0.6))
    return "".join(out)


def tyres(x, y):
    return "".join(ellipse(x, y - 4 - i * 7, 10, 4, fill="#2e2e34", stroke="#55555e", sw=1.6) for i in range(3))


def posts(x0, x1, y):
    """Brass stanchions with a red rope, as at a cinema's door."""
    n = 4
    xs = [x0 + (x1 - x0) * i / (n - 1) for i in range(n)]
    out = [path(" ".join(f"M{f(xs[i])} {f(y - 14)} Q{f((xs[i] + xs[i + 1]) / 2)} {f(y - 8)} {f(xs[i + 1])} {f(y - 14)}" for i in range(n - 1)),
                stroke="#c8283a", sw=2.4)]
    for px in xs:
        out.append(path(f"M{f(px)} {f(y)} L{f(px)} {f(y - 16)}", stroke="#c8962a", sw=2.4))
        out.append(circle(px, y - 17, 2.4, fill="#f6c343", stroke=INK, sw=0.8))
        out.append(ellipse(px, y - 0.5, 4, 1.4, fill="#c8962a"))
    return "".join(out)


def cart(x, y):
    """A shopping trolley left by the door."""
    return (path(f"M{f(x - 11)} {f(y - 20)} L{f(x - 7)} {f(y - 20)} L{f(x - 4)} {f(y - 7)} L{f(x + 10)} {f(y - 7)} L{f(x + 12)} {f(y - 17)} L{f(x - 6)} {f(y - 17)}",
                 stroke=INK, sw=2) +
            path(f"M{f(x - 5)} {f(y - 12)} L{f(x + 11)} {f(y - 12)} M{f(x + 1)} {f(y - 17)} L{f(x + 1)} {f(y - 7)}", stroke=INK, sw=1.2) +
            circle(x - 2, y - 2.5, 2.5, fill=INK) + circle(x + 8, y - 2.5, 2.5, fill=INK))


def billboard(x0, x1, y, colour, emblem="star"):
    """A rooftop billboard on a steel frame: a coloured panel with the house's emblem."""
    w, h = x1 - x0, min(34.0, (x1 - x0) * 0.45)
    top = y - 10 - h
    legs = " ".join(f"M{f(x)} {f(y)} L{f(x)} {f(top + h)}" for x in (x0 + 6, (x0 + x1) / 2, x1 - 6))
    out = [path(legs + f" M{f(x0 + 6)} {f(y - 4)} L{f(x1 - 6)} {f(top + h + 2)} M{f(x1 - 6)} {f(y - 4)} L{f(x0 + 6)} {f(top + h + 2)}", stroke=INK, sw=1.6),
           box(x0, top, w, h, colour, 2.2, 3), rect(x0 + 3, top + 3, w - 6, h * 0.3, fill="#ffffff", extra='fill-opacity="0.25"')]
    cx, cy, r = (x0 + x1) / 2, top + h / 2, h * 0.3
    if emblem == "star":
        pts = []
        for k in range(10):
            rr = r if k % 2 == 0 else r * 0.45
            a = math.radians(-90 + k * 36)
            pts.append(f"{f(cx + rr * math.cos(a))} {f(cy + rr * math.sin(a))}")
        out.append(path("M" + " L".join(pts) + " Z", fill="#ffe27a", stroke=INK, sw=1.2))
    elif emblem == "wave":
        out.append(path(f"M{f(cx - r * 2)} {f(cy)} q{f(r / 2)} {f(-r)} {f(r)} 0 t{f(r)} 0 t{f(r)} 0 t{f(r)} 0", stroke="#ffffff", sw=3))
    else:
        out.append(circle(cx, cy, r, fill="#ffffff", stroke=INK, sw=1.2))
        out.append(circle(cx, cy, r * 0.5, fill=colour))
    for k in range(3):
        out.append(path(f"M{f(x0 + w * (k + 1) / 4)} {f(top)} l-3 -5 l6 0 Z", fill="#ffe890", stroke=INK, sw=0.8))
    return "".join(out)


def spire(x, y, h):
    return (path(f"M{f(x - 4)} {f(y)} L{f(x)} {f(y - h)} L{f(x + 4)} {f(y)} Z", fill="#c8ccd8", stroke=INK, sw=1.6) +
            path(f"M{f(x)} {f(y - h)} L{f(x)} {f(y - h - 14)}", stroke=INK, sw=1.6) + beacon(x, y - h - 15))


def bands(x0, x1, y0, y1, step, colour, width=7.0):
    """Coloured bands across a tower's face every few floors."""
    out = []
    y = y0
    while y <= y1:
        out.append(rect(x0, y - width / 2, x1 - x0, width, fill=colour, extra='fill-opacity="0.8"'))
        out.append(path(f"M{f(x0)} {f(y - width / 2)} L{f(x1)} {f(y - width / 2)} M{f(x0)} {f(y + width / 2)} L{f(x1)} {f(y + width / 2)}", stroke=INK, sw=1.2))
        y += step
    return "".join(out)


def balcony_green(x0, x1, y0, y1, step):
    """Planter boxes spilling green along every other floor."""
    out = []
    y = y0
    while y <= y1:
        out.append(box(x0, y - 4, x1 - x0, 5, "#9a6a44", 1.2))
        n = max(3, int((x1 - x0) / 8))
        for i in range(n):
            out.append(circle(x0 + 3 + (x1 - x0 - 6) * i / (n - 1), y - 6, 3.4, fill=["#3e8a40", "#4a9a48", "#e87aa0"][i % 3], stroke=INK, sw=0.8))
        y += step
    return "".join(out)


# ---- the variations --------------------------------------------------------------

VARIANTS = {
    "bld_01_stall_2": [board(12, 126), lights(28, 142, 50, 6), pot(160, 126)],
    "bld_01_stall_3": [lanterns(30, 140, 48), crates(6, 126), bench(158, 128, 20)],
    "bld_02_kiosk_2": [dish(96, 20), vent(30, 20), pot(10, 138), bike(119, 138, 0.8, "#3b6ac4")],
    "bld_03_snackbar_2": [ac(22, 50), vent(140, 50), board(24, 158), pot(146, 158)],
    "bld_04_convenience_2": [ac(28, 30), ac(52, 30), tank(172, 30), bike(28, 148)],
    "bld_04_convenience_3": [solar(16, 186, 30), bench(48, 148), pot(140, 148, "#4a9a48")],
    "bld_05_cafe_2": [hedge(12, 168, 28), tree(32, 22, 0.8), tree(150, 22, 0.8), board(24, 178), pot(164, 178)],
    "bld_05_cafe_3": [parasol(44, 28, "#e8463a"), parasol(136, 28, "#3a8a6a"), lights(12, 168, 48, 5), bench(50, 178)],
    "bld_06_bakery_2": [chimney(124, 24, 40), board(26, 178), pot(152, 178)],
    "bld_07_florist_2": [hedge(14, 156, 38), tree(40, 32, 0.7, "#e87aa0"), tree(132, 32, 0.7, "#f6c343"), bike(154, 168, 0.9, "#2f9a8a")],
    "bld_08_hanok_2": [onggi(26, 153), onggi(42, 153, 0.8), onggi(196, 153), lanterns(60, 160, 100)],
    "bld_09_karaoke_2": [dish(28, 40), ac(58, 40), ac(84, 40), fins(12, 18, 64, 224, "#ff5ab0"), fins(152, 158, 64, 224, "#ff5ab0")],
    "bld_10_bathhouse_2": [tank(40, 90, "#7ab0d8"), tank(70, 90, "#7ab0d8"), pot(20, 258), pot(170, 258), bench(95, 258, 24)],
    "bld_11_inn_2": [tank(36, 32), dish(76, 32), lamp(6, 298), pot(152, 298)],
    "bld_11_inn_3": [hedge(16, 108, 32), tree(34, 26, 0.7), parasol(84, 26, "#e8463a"), bike(132, 298)],
    "bld_12_gasstation_2": [solar(20, 226, 40), tyres(24, 176), flag(30, 150, "#2f9a4c")],
    "bld_13_market_2": [bunting(12, 248, 94, 5), crates(16, 218), crates(226, 218, ("#3aa860", "#f6c343"))],
    "bld_14_cinema_2": [ac(28, 40), ac(196, 40), board(22, 248), board(208, 248), posts(70, 160, 248)],
    "bld_15_bank_2": [flag(40, 100, "#3b6ac4"), flag(200, 100, "#e8463a"), topiary(12, 258), topiary(228, 258)],
    "bld_16_hospital_2": [tank(40, 52), ac(176, 52), ac(200, 52), tree(14, 338, 1.1), tree(216, 338, 1.1)],
    "bld_17_apartment_2": [tank(40, 30), tank(66, 30), dish(190, 30), bands(16, 214, 74, 420, 116, "#e8784a"), tree(10, 458, 1.2), tree(220, 458, 1.2)],
    "bld_17_apartment_3": [solar(20, 92, 30), solar(138, 212, 30), balcony_green(18, 212, 110, 420, 70), bench(40, 458), bike(192, 458)],
    "bld_18_mart_2": [ac(28, 40), ac(52, 40), tank(250, 40), cart(24, 218), cart(40, 218), pot(262, 218)],
    "bld_19_hotel_2": [flag(56, 40, "#e8463a"), flag(184, 40, "#3b6ac4"), crown_lights(22, 218, 74), bands(20, 220, 160, 420, 130, "#c8962a", 5), topiary(10, 518), topiary(230, 518)],
    "bld_20_department_2": [parasol(40, 50, "#e8463a"), parasol(80, 50, "#f6c343"), hedge(210, 284, 50), tree(246, 44, 0.8),
                            banner(40, 96, 60, "#9a4ac8"), banner(260, 96, 60, "#9a4ac8")],
    "bld_21_office_2": [billboard(22, 68, 30, "#3b6ac4", "wave"), ac(164, 30), crown_lights(22, 178, 46), fins(20, 30, 56, 520, "#7ad0ff"), fins(170, 180, 56, 520, "#7ad0ff")],
    "bld_21_office_3": [hedge(18, 66, 30), tree(42, 24, 0.7), spire(160, 30, 30), bands(20, 180, 120, 500, 95, "#2b3a5a", 6), tree(10, 558, 1.1), tree(190, 558, 1.1)],
    "bld_22_broadcast_2": [billboard(24, 76, 242, "#e8463a", "ring"), beacon(120, 12), beacon(106, 120), beacon(134, 120), beacon(100, 200), beacon(140, 200), bands(20, 220, 330, 560, 115, "#3b6ac4", 6)],
    "bld_23_skyscraper_2": [beacon(110, 6), crown_lights(44, 176, 124), fins(30, 42, 130, 660, "#9af0e0"), fins(178, 190, 130, 660, "#9af0e0"), bands(30, 190, 250, 600, 175, "#1a5a5a", 6)],
    "bld_24_tower_2": [beacon(100, 6), beacon(100, 120), crown_lights(62, 138, 246), bands(92, 108, 320, 720, 80, "#e8463a", 10), tree(30, 798, 1.4), tree(170, 798, 1.4)],
}


def main():
    for name, parts in VARIANTS.items():
        file = os.path.join(FOLDER, name + ".svg")
        text = open(file, encoding="utf-8").read()
        text = re.sub(r'<g id="variant">.*?</g><!--variant-->\n', "", text, flags=re.S)
        i = text.rfind("</svg>")
        text = text[:i] + '<g id="variant">' + "".join(parts) + "</g><!--variant-->\n" + text[i:]
        with open(file, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(text)


main()
