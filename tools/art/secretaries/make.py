"""Writes the five secretary portraits, their blink frames and their round icons into assets/art/secretaries/.

Run from anywhere: python3 tools/art/secretaries/make.py [output folder]. Every person is drawn from the
same body plan (head, neck, shoulders that run out of the frame) with their own face, hair, dress and
pose; the blink frame is the same drawing with the eyes shut, and the icon frames the head in a gold ring.
"""
import math
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "cards"))
from base import f, path, smooth, circle, ellipse, g, linear, radial  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
OUT = sys.argv[1] if len(sys.argv) > 1 else os.path.join(ROOT, "assets", "art", "secretaries")
os.makedirs(OUT, exist_ok=True)

INK = "#3a2418"


def ink(d, fill, sw=3.0, extra=""):
    return path(d, fill=fill, stroke=INK, sw=sw, extra=extra)


def shade(d, colour="#000", alpha=0.12):
    return path(d, fill=colour, extra=f'fill-opacity="{f(alpha)}"')


def line(d, colour=INK, sw=2.0, alpha=1.0):
    return path(d, stroke=colour, sw=sw, extra=f'stroke-opacity="{f(alpha)}"' if alpha < 1 else "")


def mirror(points):
    """Right-hand outline points (x from the centre line) to a closed, left-to-right symmetric list."""
    right = [(200 + x, y) for x, y in points]
    left = [(200 - x, y) for x, y in reversed(points)]
    return right + left


# ---- face ----------------------------------------------------------------------


def face_outline(p):
    t, c, j, cy, cw = p["temple"], p["cheek"], p["jaw"], p["chin"], p["chinw"]
    pts = [(0, 138), (t * 0.72, 146), (t, 182), (t + 1, 222), (c, 258), (j, 290), (cw, cy - 7), (0, cy)]
    right = [(200 + x, y) for x, y in pts]
    left = [(200 - x, y) for x, y in reversed(pts[1:-1])]
    return smooth(right + left, close=True, k=0.9)


def ear(side, p):
    x = 200 + side * (p["temple"] - 2)
    o = 200 + side * (p["temple"] + 14)
    d = f"M{f(x)} 222 C{f(o)} 210 {f(o + side * 2)} 248 {f(x + side * 2)} 262 Z"
    inner = f"M{f(x + side * 4)} 230 C{f(o - side * 5)} 226 {f(o - side * 4)} 246 {f(x + side * 4)} 252"
    return ink(d, "url(#skin)", 2.6) + line(inner, "#c98a70", 2.2)


def eye(cx, cy, side, p, closed):
    """One eye in place; side +1 is the viewer's right. Local x grows outward from the nose."""
    w, h, t = p["eye_w"], p["eye_h"], p["eye_tilt"]
    lid = p.get("lid", 0.0)
    tr = f"translate({f(cx)} {f(cy)}) scale({f(side)} 1)"
    lash = p.get("lash", 1.0)
    if closed:
        d = f"M{f(-w / 2)} 1 Q{f(0)} {f(h * 0.55)} {f(w / 2)} {f(-t * 0.5)}"
        items = [line(d, "#2a1a14", 3.4 * lash + 0.6)]
        if lash > 0.6:
            items.append(line(f"M{f(w / 2)} {f(-t * 0.5)} l5 -4 M{f(w * 0.3)} {f(h * 0.32)} l3 5 M{f(w * 0.05)} {f(h * 0.45)} l1 5", "#2a1a14", 2.0))
        items.append(line(f"M{f(-w * 0.35)} {f(-h * 0.95)} Q{f(0)} {f(-h * 1.25)} {f(w * 0.42)} {f(-h * 0.95 - t)}", "#b07a64", 1.6))
        return g(items, tr)
    top = [(-w / 2, 1), (-w * 0.22, -h * (0.78 - lid)), (w * 0.18, -h * (0.96 - lid)), (w / 2, -t)]
    bottom = [(w / 2, -t), (w * 0.2, h * 0.62), (-w * 0.22, h * 0.62), (-w / 2, 1)]
    sclera = smooth(top + bottom[1:-1], close=True, k=0.8)
    cid = f"eye{'r' if side > 0 else 'l'}"
    ir = h * p.get("iris_r", 0.86)
    ix = p.get("look", 0.04) * w
    items = [
        f'<clipPath id="{cid}"><path d="{sclera}"/></clipPath>',
        path(sclera, fill="#fffaf6"),
        g([
            circle(ix, -h * 0.06, ir, fill="url(#iris)", stroke="#2a1a14", sw=1.4),
            circle(ix, -h * 0.02, ir * 0.46, fill="#1e120c"),
            ellipse(ix, ir * 0.45 - h * 0.06, ir * 0.6, ir * 0.28, fill="#ffffff", extra='fill-opacity="0.18"'),
            circle(ix - ir * 0.36, -h * 0.06 - ir * 0.4, ir * 0.3, fill="#ffffff"),
            circle(ix + ir * 0.42, -h * 0.06 + ir * 0.34, ir * 0.13, fill="#ffffff"),
            shade(smooth(top, k=0.8) + f" L{f(w / 2)} {f(-h * 0.1)} L{f(-w / 2)} {f(-h * 0.1)} Z", "#6a4030", 0.22),
        ], extra=f'clip-path="url(#{cid})"'),
    ]
    # upper lash line, heavier toward the outer corner, with a flick for the women
    up = smooth(top, k=0.8)
    items.append(line(up, "#21140e", 3.2 * lash + 0.8))
    if lash > 0.6:
        items.append(path(f"M{f(w * 0.24)} {f(-h * (0.94 - lid))} Q{f(w * 0.5)} {f(-t - 2)} {f(w / 2 + 7)} {f(-t - 6)} Q{f(w / 2 + 2)} {f(-t + 1)} {f(w / 2 - 1)} {f(-t + 1)} Z", fill="#21140e"))
    items.append(line(f"M{f(w * 0.02)} {f(h * 0.6)} Q{f(w * 0.32)} {f(h * 0.52)} {f(w / 2 - 2)} {f(-t + 3)}", "#6a4030", 1.5, 0.7))
    # the crease of the upper lid
    items.append(line(f"M{f(-w * 0.3)} {f(-h * 1.02)} Q{f(w * 0.05)} {f(-h * 1.32)} {f(w * 0.44)} {f(-h * 0.98 - t)}", "#b07a64", 1.6))
    return g(items, tr)


def brow(cx, cy, side, p):
    w, arch, thick, lift = p["brow_w"], p["brow_arch"], p["brow_thick"], p.get("brow_lift", (0, 0))
    dy = lift[0] if side < 0 else lift[1]
    tr = f"translate({f(cx)} {f(cy + dy)}) scale({f(side)} 1)"
    d = (f"M{f(-w * 0.5)} {f(thick * 0.3)} Q{f(-w * 0.1)} {f(-arch - thick * 0.9)} {f(w * 0.55)} {f(arch * 0.3)} "
         f"Q{f(-w * 0.05)} {f(-arch + thick * 0.4)} {f(-w * 0.5)} {f(thick * 1.1)} Z")
    return g([path(d, fill=p["brow"], stroke=p["brow"], sw=1.0)], tr)


def nose(p):
    k = p.get("nose", 1.0)
    return (line(f"M204 {f(250 + 2 * k)} Q{f(207 + 2 * k)} {f(266 + 3 * k)} {f(201)} {f(270 + 3 * k)}", "#b0705a", 2.2 * k) +
            shade(f"M192 {f(268 + 3 * k)} Q200 {f(275 + 3 * k)} 208 {f(268 + 3 * k)} Q200 {f(271 + 3 * k)} 192 {f(268 + 3 * k)} Z", "#8a4a3a", 0.35) +
            ellipse(197, 257, 2.6, 5, fill="#ffffff", extra='fill-opacity="0.45"'))


def mouth(kind, p):
    y = p.get("mouth_y", 290)
    lip = p.get("lip", "#d86a6a")
    if kind == "smile":
        return (line(f"M184 {f(y)} Q200 {f(y + 8)} 216 {f(y)}", "#7a3a30", 2.6) +
                path(f"M190 {f(y + 5)} Q200 {f(y + 10)} 210 {f(y + 5)} Q200 {f(y + 8)} 190 {f(y + 5)} Z", fill=lip, extra='fill-opacity="0.7"'))
    if kind == "smirk":
        return (line(f"M186 {f(y + 2)} Q198 {f(y + 7)} 214 {f(y - 3)} l3 -2", "#7a3a30", 2.6) +
                path(f"M192 {f(y + 6)} Q202 {f(y + 9)} 210 {f(y + 3)} Q201 {f(y + 7)} 192 {f(y + 6)} Z", fill=lip, extra='fill-opacity="0.7"'))
    if kind == "lips":
        return (path(f"M181 {f(y - 4)} Q191 {f(y - 7)} 200 {f(y - 3)} Q209 {f(y - 7)} 219 {f(y - 4)} Q200 {f(y + 4)} 181 {f(y - 4)} Z", fill=lip, stroke="#7a3a30", sw=1.2) +
                path(f"M185 {f(y)} Q200 {f(y + 11)} 215 {f(y)} Q200 {f(y + 5)} 185 {f(y)} Z", fill=lip, stroke="#7a3a30", sw=1.2) +
                line(f"M179 {f(y - 2)} q2 -2 3 -4 M221 {f(y - 2)} q-2 -2 -3 -4", "#7a3a30", 1.4) +
                ellipse(204, y + 5, 4, 1.5, fill="#ffffff", extra='fill-opacity="0.5"'))
    if kind == "open":
        d = f"M182 {f(y - 2)} Q200 {f(y + 3)} 218 {f(y - 2)} Q214 {f(y + 20)} 200 {f(y + 21)} Q186 {f(y + 20)} 182 {f(y - 2)} Z"
        return (ink(d, "#8a2a2a", 2.4) +
                path(f"M185 {f(y)} Q200 {f(y + 4)} 215 {f(y)} L213 {f(y + 5)} Q200 {f(y + 8)} 187 {f(y + 5)} Z", fill="#ffffff") +
                path(f"M190 {f(y + 17)} Q200 {f(y + 10)} 210 {f(y + 17)} Q200 {f(y + 21)} 190 {f(y + 17)} Z", fill="#e8707a"))
    if kind == "grin":
        d = f"M176 {f(y - 4)} Q200 {f(y + 2)} 224 {f(y - 4)} Q220 {f(y + 22)} 200 {f(y + 24)} Q180 {f(y + 22)} 176 {f(y - 4)} Z"
        return (ink(d, "#7a2424", 2.6) +
                path(f"M180 {f(y - 2)} Q200 {f(y + 3)} 220 {f(y - 2)} L218 {f(y + 6)} Q200 {f(y + 10)} 182 {f(y + 6)} Z", fill="#ffffff") +
                path(f"M188 {f(y + 19)} Q200 {f(y + 11)} 212 {f(y + 19)} Q200 {f(y + 24)} 188 {f(y + 19)} Z", fill="#e06a72") +
                line(f"M172 {f(y - 7)} q3 2 5 4 M228 {f(y - 7)} q-3 2 -5 4", "#a0604a", 1.8))
    raise ValueError(kind)


def head(p, closed):
    ex, ey = p.get("eye_x", 30), p.get("eye_y", 232)
    items = [ear(-1, p), ear(1, p)]
    if p.get("earring"):
        items += p["earring"]
    items.append(ink(face_outline(p), "url(#skin)", 3.0))
    # the jaw and cheek fall into shade on the far side of the light
    items.append(shade(f"M{f(200 + p['cheek'] - 2)} 240 Q{f(200 + p['cheek'] - 8)} 286 {f(200 + p['chinw'])} {f(p['chin'] - 6)} "
                       f"Q{f(200 + p['jaw'] - 2)} 284 {f(200 + p['cheek'] - 14)} 246 Z", "#b0604a", 0.16))
    items.append(ellipse(200 - ex - 6, 268, 20, 11, fill="url(#blush)"))
    items.append(ellipse(200 + ex + 6, 268, 20, 11, fill="url(#blush)"))
    # the fringe casts a soft shadow on the brow
    items.append(path(f"M{f(200 - p['temple'])} 190 Q200 {f(p.get('brow_y', ey - 26) - 14)} {f(200 + p['temple'])} 190 L{f(200 + p['temple'])} 170 L{f(200 - p['temple'])} 170 Z",
                      fill="url(#browshade)"))
    items.append(g([eye(200 - ex, ey, -1, p, closed), eye(200 + ex, ey, 1, p, closed)], extra='id="eyes"'))
    bw = p.get("brow_y", ey - 26)
    items += [brow(200 - ex - 2, bw, -1, p), brow(200 + ex + 2, bw, 1, p)]
    items.append(nose(p))
    items.append(g([mouth(p["mouth"], p)], extra='id="mouth"'))
    if p.get("lines"):
        items.append(line("M178 282 Q173 291 177 299 M222 282 Q227 291 223 299", "#b07a64", 1.5, 0.6))
    items += p["hair_front"]
    if p.get("glasses"):
        items += p["glasses"]
    return items


# ---- body ----------------------------------------------------------------------


def neck(p):
    n = p.get("neck", 27)
    d = f"M{f(200 - n)} 270 L{f(200 - n - 2)} 350 Q200 372 {f(200 + n + 2)} 350 L{f(200 + n)} 270 Z"
    return [ink(d, "url(#skin)", 3.0),
            shade(f"M{f(200 - n)} 286 Q200 {f(p['chin'] + 20)} {f(200 + n)} 286 L{f(200 + n)} 300 Q200 {f(p['chin'] + 32)} {f(200 - n)} 300 Z", "#8a4030", 0.2)]


def torso(p):
    """Shoulders that slope from the neck, round over the arm and run straight out of the frame."""
    s = p.get("shoulder", 160)   # half width at the shoulder point
    drop = p.get("drop", 398)    # height of the shoulder point
    n = p.get("neck", 27) + 4
    tilt = p.get("lean", 0)      # + lowers the viewer's right shoulder
    lx, rx = 200 - s, 200 + s
    ly, ry = drop - tilt, drop + tilt
    d = (f"M{f(200 - n)} 336 C{f(200 - n - 40)} 350 {f(lx + 44)} {f(ly - 28)} {f(lx + 8)} {f(ly - 6)} "
         f"C{f(lx - 14)} {f(ly + 8)} {f(lx - 22)} {f(ly + 44)} {f(lx - 26)} 500 L{f(rx + 26)} 500 "
         f"C{f(rx + 22)} {f(ry + 44)} {f(rx + 14)} {f(ry + 8)} {f(rx - 8)} {f(ry - 6)} "
         f"C{f(rx - 44)} {f(ry - 28)} {f(200 + n + 40)} 350 {f(200 + n)} 336 Z")
    arms = (f"M{f(lx + 34)} {f(ly + 6)} Q{f(lx + 26)} {f(ly + 50)} {f(lx + 34)} 500 "
            f"M{f(rx - 34)} {f(ry + 6)} Q{f(rx - 26)} {f(ry + 50)} {f(rx - 34)} 500")
    flank = [shade(f"M{f(lx - 26)} 500 C{f(lx - 22)} {f(ly + 44)} {f(lx - 14)} {f(ly + 8)} {f(lx + 8)} {f(ly - 6)} "
                   f"Q{f(lx + 28)} {f(ly + 50)} {f(lx + 36)} 500 Z", "#000", 0.16),
             shade(f"M{f(rx + 26)} 500 C{f(rx + 22)} {f(ry + 44)} {f(rx + 14)} {f(ry + 8)} {f(rx - 8)} {f(ry - 6)} "
                   f"Q{f(rx - 28)} {f(ry + 50)} {f(rx - 36)} 500 Z", "#000", 0.24)]
    return d, arms, flank


# ---- hands and what they hold -------------------------------------------------


def finger(x, y, length, width, rot):
    """One finger from its knuckle at (x, y), pointing along rot degrees (0 is to the right)."""
    d = (f"M0 {f(-width / 2)} L{f(length - width / 2)} {f(-width / 2)} Q{f(length)} {f(-width / 2)} {f(length)} 0 "
         f"Q{f(length)} {f(width / 2)} {f(length - width / 2)} {f(width / 2)} L0 {f(width / 2)} Z")
    return g([ink(d, "url(#skin)", 2.2), path(f"M{f(length - width * 0.9)} {f(-width * 0.3)} l0 {f(width * 0.6)}", stroke="#c98a70", sw=1.2)],
             f"translate({f(x)} {f(y)}) rotate({f(rot)})")


def gripping_fingers(x, y, rot, n=4, length=38, width=14.5, gap=13.0):
    """Fingers laid side by side over an edge, as a hand holding something flat."""
    items = [finger(0, i * gap, length - abs(i - 1.2) * 3, width, 0) for i in reversed(range(n))]
    return g(items, f"translate({f(x)} {f(y)}) rotate({f(rot)})")


def sleeve(d, fill, cuff=None):
    items = [ink(d, fill, 3.0)]
    if cuff:
        items.append(cuff)
    return items


def folder_prop():
    """A leather folder held against the chest; the fingers of the far hand curl over its edge."""
    body = g([
        ink("M-46 -64 L46 -64 L46 70 L-46 70 Z", "#5a2630", 2.8),
        path("M-40 -58 L40 -58 L40 64 L-40 64 Z", stroke="#c89a50", sw=1.4),
        ink("M-46 -20 L-52 -20 L-52 10 L-46 10 Z", "#3a1820", 2.0),
        path("M-30 -40 L26 -40", stroke="#e0b060", sw=2.0),
        path("M-46 -64 L46 -64 L46 -56 L-46 -56 Z", fill="#ffffff", extra='fill-opacity="0.12"'),
    ], "translate(292 446) rotate(-8)")
    arm = sleeve("M214 500 Q224 470 246 452 L276 470 Q262 486 258 500 Z", "url(#cloth)",
                 ink("M244 452 L272 470 L266 478 L238 460 Z", "#f4f4f2", 2.2))
    return [body] + arm + [gripping_fingers(250, 402, 6)]


def tablet_prop():
    """A tablet with a rising bar chart, held up in the near hand."""
    screen = g([
        ink("M-52 -38 L52 -38 L52 38 L-52 38 Z", "#2a2e36", 2.8),
        path("M-46 -32 L46 -32 L46 32 L-46 32 Z", fill="#e8f2f8"),
        path("M-38 24 L-38 8 L-28 8 L-28 24 Z M-22 24 L-22 -2 L-12 -2 L-12 24 Z M-6 24 L-6 4 L4 4 L4 24 Z M10 24 L10 -12 L20 -12 L20 24 Z M26 24 L26 -22 L36 -22 L36 24 Z",
             fill="#3a8ad8"),
        path("M-36 0 L-16 -10 L0 -4 L16 -20 L34 -28", stroke="#e04040", sw=2.4),
        circle(34, -28, 3, fill="#e04040"),
    ], "translate(110 448) rotate(10)")
    arm = sleeve("M40 500 Q60 470 92 462 L112 486 Q96 492 90 500 Z", "url(#cloth)")
    return [screen] + arm + [gripping_fingers(80, 446, 80, 4, 34, 13.5, 12), finger(144, 416, 28, 14, 200)]


def thumbs_up_prop():
    """A fist with the thumb up, the shirt cuff and sleeve below it."""
    x, y = 300, 420
    fist = [
        ink(f"M{x - 26} {y - 8} Q{x - 30} {y + 36} {x - 10} {y + 44} L{x + 22} {y + 44} Q{x + 32} {y + 20} {x + 26} {y - 8} Z", "url(#skin)", 2.6),
    ]
    for i in range(4):
        fy = y - 6 + i * 12
        fist.append(ink(f"M{x - 28} {fy} L{x + 14} {fy} Q{x + 22} {fy + 5.5} {x + 14} {fy + 11} L{x - 28} {fy + 11} Q{x - 33} {fy + 5.5} {x - 28} {fy} Z", "url(#skin)", 2.2))
    fist.append(ink(f"M{x + 6} {y - 6} L{x + 4} {y - 44} Q{x + 4} {y - 56} {x + 14} {y - 56} Q{x + 24} {y - 56} {x + 24} {y - 44} L{x + 26} {y - 2} Z", "url(#skin)", 2.6))
    fist.append(path(f"M{x + 8} {y - 46} Q{x + 14} {y - 50} {x + 20} {y - 46}", stroke="#c98a70", sw=1.4))
    cuff = ink(f"M{x - 22} {y + 40} L{x + 26} {y + 40} L{x + 28} {y + 56} L{x - 24} {y + 56} Z", "#f6f6f4", 2.4)
    arm = ink(f"M{x - 30} {y + 52} L{x + 34} {y + 52} Q{x + 44} {y + 70} {x + 48} 500 L{x - 40} 500 Q{x - 38} {y + 70} {x - 30} {y + 52} Z", "url(#cloth)", 3.0)
    return [g([arm, cuff] + fist, f"translate({x} {y + 30}) scale(1.3) translate({-x} {-y - 30})")]


def teacup_prop():
    """A cup of tea held in both hands, a wisp of steam over it."""
    items = []
    items.append(ink("M92 500 L150 440 Q166 432 180 446 L172 470 L146 500 Z", "url(#cloth)", 3.0))
    items.append(ink("M308 500 L250 440 Q234 432 220 446 L228 470 L254 500 Z", "url(#cloth)", 3.0))
    items.append(ink("M158 412 L242 412 Q246 462 216 478 L184 478 Q154 462 158 412 Z", "#fffaf4", 2.8))
    items.append(ellipse(200, 412, 42, 8.5, fill="#c88a4a", stroke=INK, sw=2.4))
    items.append(ellipse(200, 413, 35, 5.5, fill="#a8683a"))
    items.append(path("M170 436 Q200 450 230 436", stroke="#f08aa0", sw=3.5))
    for cx in (184, 200, 216):
        items.append(circle(cx, 456 if cx == 200 else 452, 4, fill="#f08aa0"))
    items.append(path("M190 400 Q180 384 192 372 Q204 360 194 344 M210 400 Q218 386 208 374", stroke="#ffffff", sw=3.5, extra='stroke-opacity="0.8"'))
    items.append(gripping_fingers(146, 422, 18, 4, 34, 13.5, 12))
    items.append(g(gripping_fingers(0, 0, 0, 4, 34, 13.5, 12), "translate(254 422) scale(-1 1) rotate(18)"))
    return items


def fan_prop():
    """A half-open folding fan of jade-edged paper with a plum spray, held at the chest."""
    px, py = 262, 486
    items = []
    items.append(ink("M222 500 Q236 478 256 470 L282 486 Q272 494 270 500 Z", "url(#cloth)", 3.0))
    items.append(ink("M252 470 L282 486 L276 494 L246 478 Z", "#f8f8f4", 2.2))
    outer, inner, a0, a1 = 104, 44, -158, -72
    def at_(r, a):
        return px + r * math.cos(math.radians(a)), py + r * math.sin(math.radians(a))
    o0, o1, i0, i1 = at_(outer, a0), at_(outer, a1), at_(inner, a0), at_(inner, a1)
    paper = (f"M{f(i0[0])} {f(i0[1])} L{f(o0[0])} {f(o0[1])} A{outer} {outer} 0 0 1 {f(o1[0])} {f(o1[1])} "
             f"L{f(i1[0])} {f(i1[1])} A{inner} {inner} 0 0 0 {f(i0[0])} {f(i0[1])} Z")
    ribs = " ".join(f"M{f(px)} {f(py)} L{f(at_(outer, a)[0])} {f(at_(outer, a)[1])}" for a in range(a0, a1 + 1, 11))
    items.append(path(ribs, stroke="#8a5a34", sw=2.4))
    items.append(ink(paper, "#fbf4e4", 2.4))
    edge = at_(outer - 6, a0), at_(outer - 6, a1)
    items.append(path(f"M{f(edge[0][0])} {f(edge[0][1])} A{outer - 6} {outer - 6} 0 0 1 {f(edge[1][0])} {f(edge[1][1])}", stroke="#3a9a7a", sw=4))
    folds = " ".join(f"M{f(at_(inner, a)[0])} {f(at_(inner, a)[1])} L{f(at_(outer - 8, a)[0])} {f(at_(outer - 8, a)[1])}" for a in range(a0 + 11, a1, 11))
    items.append(path(folds, stroke="#d8c8a8", sw=1.2))
    items.append(path("M196 430 Q220 420 238 400 Q250 386 268 388 M226 414 Q230 400 222 392", stroke="#5a3a2a", sw=2.2))
    for x, y in [(238, 400), (266, 388), (222, 392), (206, 426)]:
        for k in range(5):
            a = math.radians(k * 72 - 90)
            items.append(circle(x + 3.6 * math.cos(a), y + 3.6 * math.sin(a), 3, fill="#e04058"))
        items.append(circle(x, y, 1.6, fill="#f6c21c"))
    items.append(circle(px, py, 4, fill="#c89a5a", stroke=INK, sw=1.4))
    items.append(path(f"M{px} {py + 2} Q{px + 6} {py + 10} {px + 2} 500", stroke="#3a9a7a", sw=3))
    items.append(gripping_fingers(248, 446, -20, 4, 34, 13.5, 12))
    return items


# ---- people --------------------------------------------------------------------

SKIN_FAIR = [(0, "#fde3d2"), (1, "#f2c3a8")]
SKIN_WARM = [(0, "#f8d6bc"), (1, "#e8b290")]
SKIN_IVORY = [(0, "#fbe6d6"), (1, "#edc6ae")]


def sheen(d, alpha=0.35):
    return path(d, fill="#ffffff", extra=f'fill-opacity="{f(alpha)}"')


def strands(d, colour, alpha=0.5, sw=1.8):
    return line(d, colour, sw, alpha)


def seorin():
    """Long straight black hair parted on the left, navy suit, white blouse, a gold bar pin; calm."""
    hair = "url(#hair)"
    back = [ink("M120 190 Q104 120 200 102 Q300 112 284 200 L296 330 Q300 372 286 396 L246 372 L254 300 L146 300 L150 370 "
                "L112 392 Q98 360 106 320 Z", hair, 3.0)]
    front = [
        # the long lock over the left shoulder, following the collarbone and the lapel
        ink("M132 186 Q108 240 112 320 Q116 392 150 452 Q160 472 156 490 Q184 452 176 404 Q162 352 142 304 Q132 270 134 230 Q136 204 142 192 Z", hair, 3.0),
        strands("M122 250 Q122 340 150 430 M130 300 Q142 370 164 430", "#5a4a52", 0.6),
        # the right side falls behind the shoulder
        ink("M272 196 Q290 260 282 320 Q280 350 268 366 Q256 330 254 280 Q252 232 248 206 Z", hair, 3.0),
        # swept fringe from the left part
        ink("M124 190 Q108 118 200 102 Q292 112 278 200 L276 234 Q262 210 240 198 Q206 180 186 148 Q170 168 152 184 Q140 202 132 238 Q122 215 124 190 Z", hair, 3.0),
        strands("M176 134 Q158 150 146 190 M192 140 Q222 170 256 204 M210 132 Q250 150 266 196", "#6a5a62", 0.7),
        sheen("M150 150 Q176 136 206 140 Q232 144 254 160 Q232 152 206 150 Q176 150 150 160 Z", 0.35),
    ]
    dress = [
        ink("M176 336 L200 420 L224 336 Q212 346 200 346 Q188 346 176 336 Z", "#fbfbf8", 2.5),
        path("M178 338 Q190 362 200 366 Q210 362 222 338", stroke="#c8c8d0", sw=1.6),
        ink("M170 334 L148 372 L164 384 L152 404 L200 500 L200 420 L174 340 Z", "#2b3a68", 2.6),
        ink("M230 334 L252 372 L236 384 L248 404 L200 500 L200 420 L226 340 Z", "#2b3a68", 2.6),
        ink("M250 410 l22 -4 l1 6 l-22 4 Z", "#f3c24e", 1.6),
        line("M186 348 Q200 368 214 348", "#e0b040", 1.4),
        circle(200, 367, 2.4, fill="#f3d070", stroke="#a07020", sw=0.8),
    ]
    return {
        "skin": SKIN_FAIR, "iris": ("#8a5a3a", "#3a2214"), "hair": ("#3a3036", "#141012"),
        "cloth": ("#3c4c80", "#1f2a52"), "bg": ("#e8eef8", "#c4d0e6"),
        "temple": 72, "cheek": 68, "jaw": 46, "chin": 318, "chinw": 13,
        "eye_w": 38, "eye_h": 15, "eye_tilt": 4, "lid": 0.08, "iris_r": 0.86,
        "brow": "#2a2024", "brow_w": 36, "brow_arch": 5, "brow_thick": 4.0,
        "mouth": "smile", "lip": "#d8707a", "tilt": -3, "lean": 4,
        "back": back, "hair_front": front, "dress": dress, "props": folder_prop(),
    }


def haerim():
    """Chestnut bob with a blunt fringe, round glasses, grey blazer and a red scarf; a knowing smirk."""
    hair = "url(#hair)"
    back = [ink("M116 200 Q100 120 200 104 Q300 120 284 200 L292 290 Q270 318 250 306 L150 306 Q130 318 108 290 Z", hair, 3.0)]
    front = [
        ink("M118 190 Q112 250 120 290 Q134 316 160 306 Q146 270 146 224 Q144 196 150 186 Z", hair, 3.0),
        ink("M282 190 Q288 250 280 290 Q266 316 240 306 Q254 270 254 224 Q256 196 250 186 Z", hair, 3.0),
        ink("M122 196 Q110 112 200 104 Q290 112 278 196 Q268 208 256 202 L250 210 Q238 200 226 206 L214 202 Q202 210 190 204 "
            "L176 208 Q164 200 154 208 L146 200 Q134 208 122 196 Z", hair, 3.0),
        strands("M150 136 Q144 170 150 200 M174 126 Q170 170 176 204 M200 122 Q200 170 202 204 M226 126 Q230 170 226 204 M252 136 Q258 170 252 200",
                "#8a5430", 0.55),
        strands("M126 230 Q128 270 140 296 M274 230 Q272 270 260 296", "#8a5430", 0.5),
        sheen("M140 150 Q170 128 210 128 Q244 130 262 148 Q240 142 206 140 Q170 140 140 160 Z", 0.32),
    ]
    glasses = [
        circle(168, 232, 24, fill="#ffffff", stroke="#6a4a38", sw=3.0, extra='fill-opacity="0.12"'),
        circle(232, 232, 24, fill="#ffffff", stroke="#6a4a38", sw=3.0, extra='fill-opacity="0.12"'),
        line("M191 228 Q200 222 209 228", "#6a4a38", 3.0),
        line("M144 228 L128 224 M256 228 L272 224", "#6a4a38", 3.0),
        line("M154 220 L164 212 M218 220 L228 212", "#ffffff", 2.4, 0.7),
    ]
    dress = [
        ink("M170 334 L150 376 L166 388 L156 408 L200 500 L200 410 Z M230 334 L250 376 L234 388 L244 408 L200 500 L200 410 Z", "#5e626c", 2.6),
        ink("M200 410 L176 336 L224 336 Z", "#f4f1ec", 2.2),
        # red scarf: a knot at the throat and two tails
        ink("M168 330 Q200 352 232 330 Q236 344 222 356 Q200 366 178 356 Q164 344 168 330 Z", "#c8282e", 2.6),
        ink("M190 352 Q200 346 210 352 L214 368 Q200 374 186 368 Z", "#a81e24", 2.4),
        ink("M190 366 Q180 400 168 430 L186 440 Q196 404 202 370 Z M206 368 Q214 404 226 442 L242 434 Q226 398 212 364 Z", "#c02630", 2.4),
        line("M176 412 L184 416 M220 416 L232 412", "#ffffff", 1.6, 0.5),
        line("M262 430 L292 430", "#3a3e48", 2.0, 0.7),
    ]
    return {
        "skin": SKIN_IVORY, "iris": ("#a0703a", "#4a2c14"), "hair": ("#9a5a2e", "#5a2e16"),
        "cloth": ("#8a8e98", "#5c606a"), "bg": ("#e6eef4", "#bcd0dc"),
        "temple": 70, "cheek": 67, "jaw": 50, "chin": 314, "chinw": 16,
        "eye_w": 34, "eye_h": 15, "eye_tilt": 2, "lid": 0.0, "iris_r": 0.9, "look": 0.1,
        "brow": "#6a3a1e", "brow_w": 32, "brow_arch": 4, "brow_thick": 3.6, "brow_lift": (0, -4), "brow_y": 204,
        "mouth": "smirk", "lip": "#d0606a", "tilt": 4, "lean": -3,
        "back": back, "hair_front": front, "dress": dress, "glasses": glasses, "props": tablet_prop(),
    }


def necktie(colour, stripe):
    """A knotted tie with diagonal stripes, hanging from the collar to the chest."""
    return [ink("M192 350 L208 350 L212 366 L200 372 L188 366 Z", colour, 2.4),
            ink("M190 370 L210 370 L216 460 L200 482 L184 460 Z", colour, 2.4),
            path("M192 350 L208 350 L206 356 L194 356 Z", fill="#000000", extra='fill-opacity="0.18"'),
            line("M192 392 L212 384 M190 420 L214 410 M188 448 L214 438", stripe, 2.2, 0.8)]


def taeo():
    """A young man: short swept-up black hair, square jaw, charcoal suit and a blue tie; a loud grin."""
    hair = "url(#hair)"
    back = [ink("M126 210 Q116 140 160 116 Q200 100 244 116 Q286 140 274 210 Z", hair, 3.0)]
    front = [
        ink("M126 214 Q118 156 142 126 Q150 104 178 104 Q186 88 212 96 Q236 86 250 106 Q276 112 280 150 Q286 180 274 214 "
            "Q270 188 262 172 Q248 182 226 172 Q214 186 196 176 Q180 186 166 174 Q146 178 138 170 Q130 190 126 214 Z", hair, 3.0),
        strands("M160 120 Q172 140 168 170 M196 104 Q204 136 198 172 M230 104 Q246 132 234 170 M258 126 Q270 150 262 170", "#4a4a58", 0.7),
        sheen("M158 122 Q196 104 240 114 Q214 112 192 118 Q170 124 158 134 Z", 0.4),
        ink("M128 206 L128 236 L133 232 L134 212 Z M272 206 L272 236 L267 232 L266 212 Z", hair, 1.6),
    ]
    dress = [
        ink("M172 336 L200 392 L228 336 Q214 348 200 348 Q186 348 172 336 Z", "#f8f8f6", 2.4),
        ink("M172 336 L160 356 L190 364 L200 346 Z M228 336 L240 356 L210 364 L200 346 Z", "#ffffff", 2.2),
        *necktie("#2e6cc8", "#9cc0f0"),
        ink("M166 330 L140 380 L160 394 L146 416 L200 500 L192 470 L172 360 Z M234 330 L260 380 L240 394 L254 416 L200 500 L208 470 L228 360 Z", "#33373f", 2.6),
        ink("M262 420 L290 412 L292 424 L266 430 Z", "#f4f4f0", 1.8),
        path("M268 420 l6 -8 l6 7 l5 -9 l3 11 Z", fill="#2e6cc8", stroke=INK, sw=1.2),
    ]
    return {
        "skin": SKIN_WARM, "iris": ("#6a4a30", "#2a180c"), "hair": ("#2c2c34", "#0e0e12"),
        "cloth": ("#444a54", "#24282e"), "bg": ("#e4ecf0", "#b8c8d2"),
        "temple": 74, "cheek": 72, "jaw": 58, "chin": 318, "chinw": 22,
        "eye_w": 32, "eye_h": 12, "eye_tilt": 1, "lid": 0.12, "iris_r": 0.95, "lash": 0.45,
        "brow": "#1a1414", "brow_w": 40, "brow_arch": 3, "brow_thick": 6.5, "brow_y": 208,
        "mouth": "grin", "lip": "#c8706a", "tilt": -2, "lean": -5, "shoulder": 178, "drop": 392, "neck": 31,
        "nose": 1.15, "mouth_y": 292,
        "back": back, "hair_front": front, "dress": dress, "props": thumbs_up_prop(),
    }


def narae():
    """A high brown ponytail with a coral tie, soft round face, beige cardigan and pearl earrings; warm."""
    hair = "url(#hair)"
    back = [
        ink("M118 200 Q106 120 200 104 Q296 116 282 200 L276 260 L124 260 Z", hair, 3.0),
        # the ponytail swings out behind the right side of the head and down to the shoulder
        ink("M250 118 Q312 96 322 160 Q332 230 310 300 Q300 340 316 372 Q282 352 286 300 Q294 240 280 190 Q270 150 250 140 Z", hair, 3.0),
        strands("M296 130 Q314 190 302 260 M284 140 Q300 200 294 300", "#8a5a36", 0.6),
    ]
    front = [
        ink("M126 200 Q108 116 200 104 Q292 114 278 200 Q268 186 258 180 L254 198 Q240 178 222 170 Q214 186 196 192 Q204 176 204 162 Q184 182 158 190 Q164 178 166 168 Q148 182 140 208 Q136 222 138 240 Q126 224 126 200 Z", hair, 3.0),
        ink("M128 200 Q120 250 134 290 Q140 268 144 240 Q142 216 140 206 Z", hair, 2.6),
        ink("M272 196 Q282 246 268 292 Q262 262 258 236 Q260 214 262 200 Z", hair, 2.6),
        strands("M170 134 Q150 160 146 200 M200 130 Q196 160 172 184 M226 134 Q230 160 214 180 M250 144 Q262 170 260 190", "#9a6a44", 0.55),
        sheen("M150 150 Q190 126 240 138 Q200 136 170 148 Z", 0.4),
        ink("M252 120 Q262 108 274 116 Q278 130 266 136 Q254 134 252 120 Z", "#f07860", 2.2),
    ]
    earring = [circle(129, 272, 5.5, fill="url(#pearl)", stroke="#a09080", sw=1.0),
               circle(271, 272, 5.5, fill="url(#pearl)", stroke="#a09080", sw=1.0)]
    dress = [
        ink("M170 334 Q200 362 230 334 L232 352 Q200 384 168 352 Z", "#cfe0f0", 2.4),
        path("M174 342 Q200 366 226 342", stroke="#ffffff", sw=2.0),
        ink("M168 340 Q178 380 196 420 L196 500 L150 500 Q146 420 160 350 Z", "#e8d4ae", 2.6),
        ink("M232 340 Q222 380 204 420 L204 500 L250 500 Q254 420 240 350 Z", "#e8d4ae", 2.6),
        line("M172 350 Q184 390 198 424 M228 350 Q216 390 202 424", "#b89a6a", 3.0, 0.8),
        circle(190, 440, 4.5, fill="#fff8ec", stroke=INK, sw=1.4),
        circle(190, 472, 4.5, fill="#fff8ec", stroke=INK, sw=1.4),
        line("M54 470 L80 470 M320 470 L346 470 M50 480 L80 480 M320 480 L350 480", "#b89a6a", 2.0, 0.6),
        circle(200, 362, 4, fill="url(#pearl)", stroke="#a09080", sw=0.8),
    ]
    return {
        "skin": SKIN_FAIR, "iris": ("#9a6238", "#3e2212"), "hair": ("#7a4a2a", "#3c2212"),
        "cloth": ("#d8bf92", "#b89a6a"), "bg": ("#f8ecec", "#e8c8cc"),
        "temple": 73, "cheek": 71, "jaw": 52, "chin": 312, "chinw": 18,
        "eye_w": 37, "eye_h": 17, "eye_tilt": -1, "lid": 0.0, "iris_r": 0.9,
        "brow": "#5a3420", "brow_w": 32, "brow_arch": 6, "brow_thick": 3.4, "brow_y": 202,
        "mouth": "open", "lip": "#e07a80", "tilt": 5, "lean": 3, "mouth_y": 288,
        "back": back, "hair_front": front, "dress": dress, "earring": earring, "props": teacup_prop(),
    }


def seolhwa():
    """A seasoned steward: black hair with a silver streak pulled to a low chignon pinned with a jade
    binyeo, jade jeogori with a white collar band and a crimson bow; serene."""
    hair = "url(#hair)"
    back = [
        ink("M120 200 Q106 116 200 104 Q294 116 280 200 L270 250 L130 250 Z", hair, 3.0),
        # the chignon low at the nape, showing past the neck, and the pin through it
        ink("M236 276 Q286 262 298 292 Q300 322 266 326 Q236 324 230 300 Z", hair, 3.0),
        strands("M244 290 Q268 280 288 296 M242 306 Q266 300 290 310", "#6a6470", 0.7),
        ink("M226 318 L316 280 L319 286 L229 324 Z", "#e8c050", 1.8),
        ink("M312 276 Q330 270 336 282 Q332 296 316 292 Z", "#3a9a7a", 2.0),
        circle(325, 283, 3, fill="#bff0d8"),
    ]
    front = [
        ink("M200 104 Q112 110 122 200 L124 226 Q136 196 150 178 Q170 148 200 138 Z", hair, 3.0),
        ink("M200 104 Q288 110 278 200 L276 226 Q264 196 250 178 Q230 148 200 138 Z", hair, 3.0),
        ink("M124 222 Q128 246 140 256 L140 232 Z M276 222 Q272 246 260 256 L260 232 Z", hair, 2.4),
        strands("M196 122 Q160 134 140 180 M204 122 Q240 134 260 180 M188 128 Q154 150 146 200", "#7a7480", 0.7),
        strands("M204 126 Q246 142 262 196", "#d8d8e0", 0.9, 2.4),
        sheen("M150 150 Q176 124 198 124 Q172 138 158 162 Z", 0.35),
        sheen("M250 150 Q224 124 202 124 Q228 138 242 162 Z", 0.25),
    ]
    earring = [ellipse(129, 274, 3.5, 5, fill="#3a9a7a", stroke=INK, sw=1.0),
               ellipse(271, 274, 3.5, 5, fill="#3a9a7a", stroke=INK, sw=1.0)]
    dress = [
        # jeogori: the right panel crosses over, its collar band edged in white
        ink("M174 334 L200 380 L226 334 Q212 344 200 344 Q188 344 174 334 Z", "url(#skin)", 2.4),
        ink("M222 332 L246 336 Q228 394 190 440 L168 426 Q204 388 222 332 Z", "#5a2e5e", 2.4),
        ink("M168 332 L202 386 L210 374 L182 334 Z M222 332 L231 333 Q214 392 176 434 L168 426 Q204 388 222 332 Z", "#f8f8f4", 2.2),
        line("M250 356 Q236 410 196 454", "#1f6a54", 2.2, 0.6),
        # the crimson goreum bow and its two long ties
        ink("M182 426 Q160 410 150 424 Q156 442 182 436 Z M190 426 Q214 408 222 424 Q214 442 190 436 Z", "#b0203a", 2.4),
        ink("M180 436 Q176 468 168 500 L184 500 Q188 470 190 438 Z", "#c02844", 2.4),
        ink("M188 438 Q198 470 212 500 L226 500 Q208 466 194 434 Z", "#a81c34", 2.4),
        ink("M180 422 L194 422 L194 438 L180 438 Z", "#c02844", 2.2),
        path("M70 470 q12 -10 24 0 q-12 10 -24 0 Z M306 470 q12 -10 24 0 q-12 10 -24 0 Z", fill="#e8c050", extra='fill-opacity="0.7"'),
    ]
    return {
        "skin": SKIN_IVORY, "iris": ("#6a4a34", "#2a1a10"), "hair": ("#2e2a30", "#100e12"),
        "cloth": ("#3aa684", "#1e7058"), "bg": ("#eaf2e6", "#c2dcc6"),
        "temple": 70, "cheek": 66, "jaw": 46, "chin": 320, "chinw": 12,
        "eye_w": 38, "eye_h": 13, "eye_tilt": 6, "lid": 0.2, "iris_r": 0.9,
        "brow": "#2a2228", "brow_w": 38, "brow_arch": 3, "brow_thick": 3.4, "brow_y": 206,
        "mouth": "lips", "lip": "#c0485a", "tilt": 2, "lean": 1, "mouth_y": 292,
        "back": back, "hair_front": front, "dress": dress, "earring": earring, "props": fan_prop(),
    }


PEOPLE = [seorin, haerim, taeo, narae, seolhwa]


# ---- files ---------------------------------------------------------------------


def defs(p, extra=""):
    return ("<defs>" +
            linear("skin", p["skin"]) +
            radial("iris", [(0, p["iris"][0]), (1, p["iris"][1])], cy=0.65) +
            linear("hair", [(0, p["hair"][0]), (1, p["hair"][1])]) +
            linear("cloth", [(0, p["cloth"][0]), (1, p["cloth"][1])]) +
            radial("clothlight", [(0, "#ffffff", 0.22), (1, "#ffffff", 0)], cx=0.28, cy=0.15, r=0.55) +
            radial("blush", [(0, "#f07a80", 0.5), (1, "#f07a80", 0)]) +
            '<linearGradient id="browshade" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#8a4a3a" stop-opacity="0"/>'
            '<stop offset="1" stop-color="#8a4a3a" stop-opacity="0.32"/></linearGradient>' +
            radial("pearl", [(0, "#ffffff"), (0.6, "#f4eee4"), (1, "#c8bca8")], cx=0.35, cy=0.35) +
            linear("bg", [(0, p["bg"][0]), (1, p["bg"][1])]) +
            extra + "</defs>")


def figure(p, closed):
    body_d, arms, flank = torso(p)
    body = neck(p) + [ink(body_d, "url(#cloth)", 3.0), path(body_d, fill="url(#clothlight)")] + flank + [line(arms, INK, 2.6, 0.5)] + p["dress"] + p.get("props", [])
    pivot = "200 330"
    head_g = g(head(p, closed), f"rotate({f(p['tilt'])} {pivot})", 'id="head"')
    back_g = g(p["back"], f"rotate({f(p['tilt'])} {pivot})", 'id="hair_back"')
    return back_g + g(body, extra='id="body"') + head_g


def portrait(p, closed):
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="400" height="500" viewBox="0 0 400 500">\n' +
            defs(p) + "\n" + figure(p, closed) + "\n</svg>\n")


def icon(p):
    s = 55 / 140
    cx, cy = 200, 236
    clip = f'<clipPath id="clip"><circle cx="{cx}" cy="{cy}" r="140"/></clipPath>'
    ring = linear("ring", [(0, "#fff0a8"), (0.5, "#f3c24e"), (1, "#b8801f")])
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">\n' +
            defs(p, ring + clip) + "\n" +
            circle(64, 64, 62, fill="url(#ring)", stroke="#7a4e10", sw=2) +
            circle(64, 64, 55, fill="url(#bg)", stroke="#7a4e10", sw=1.5) +
            g(g(figure(p, False), extra='clip-path="url(#clip)"'), f"translate({f(64 - cx * s)} {f(64 - cy * s)}) scale({f(s)})") +
            circle(64, 64, 55, stroke="#7a4e10", sw=1.5) +
            "\n</svg>\n")


def write(name, svg):
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(svg)


for i, make in enumerate(PEOPLE, start=1):
    person = make()
    write(f"sec_{i}", portrait(person, False))
    write(f"sec_{i}_blink", portrait(person, True))
    write(f"sec_{i}_icon", icon(person))
