"""Shared drawing vocabulary for the flower cards: colours, primitives, frame, seal, ribbon."""
import json
import math
import os

HERE = os.path.dirname(os.path.abspath(__file__))
GLYPHS = json.load(open(os.path.join(HERE, "glyphs.json"), encoding="utf-8"))

RED = "#d3202a"
DEEPRED = "#9e1419"
PINK = "#f49ab0"
BLACK = "#1a1614"
YELLOW = "#f6c21c"
GOLD = "#e0a010"
GREEN = "#1d9a48"
DKGREEN = "#0e5f30"
LTGREEN = "#7cc442"
BLUE = "#1f58c4"
DKBLUE = "#123a8a"
VIOLET = "#5b3cc4"
WHITE = "#ffffff"
PAPER = "#fffcf4"
BROWN = "#8a4a1c"
GREY = "#8d8d94"


def f(v):
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def pts(*xy):
    return " ".join(f(v) for v in xy)


def path(d, fill="none", stroke=None, sw=None, extra=""):
    s = f'<path d="{d}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(sw or 1)}" stroke-linejoin="round" stroke-linecap="round"'
    return s + (f" {extra}" if extra else "") + "/>"


def circle(cx, cy, r, fill="none", stroke=None, sw=None, extra=""):
    s = f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(sw or 1)}"'
    return s + (f" {extra}" if extra else "") + "/>"


def ellipse(cx, cy, rx, ry, fill="none", stroke=None, sw=None, rot=0, extra=""):
    s = f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{fill}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(sw or 1)}"'
    if rot:
        s += f' transform="rotate({f(rot)} {f(cx)} {f(cy)})"'
    return s + (f" {extra}" if extra else "") + "/>"


def rect(x, y, w, h, fill="none", stroke=None, sw=None, rx=0, extra=""):
    s = f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="{fill}"'
    if rx:
        s += f' rx="{f(rx)}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(sw or 1)}" stroke-linejoin="round"'
    return s + (f" {extra}" if extra else "") + "/>"


def g(items, t=None, extra=""):
    body = "".join(items) if isinstance(items, (list, tuple)) else items
    attr = f' transform="{t}"' if t else ""
    return f"<g{attr}{(' ' + extra) if extra else ''}>{body}</g>"


def at(x, y, s=1.0, r=0.0, flip=False):
    t = f"translate({f(x)} {f(y)})"
    if r:
        t += f" rotate({f(r)})"
    if flip:
        t += f" scale({f(-s)} {f(s)})"
    elif s != 1:
        t += f" scale({f(s)})"
    return t


def polar(cx, cy, r, deg):
    a = math.radians(deg)
    return cx + r * math.cos(a), cy + r * math.sin(a)


def poly(points, close=True):
    d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in points)
    return d + (" Z" if close else "")


def smooth(points, close=False, k=0.5):
    """Catmull-Rom through points, as cubic Beziers."""
    p = list(points)
    n = len(p)
    if close:
        seq = [p[-1]] + p + [p[0], p[1]]
    else:
        seq = [p[0]] + p + [p[-1]]
    d = f"M{f(p[0][0])} {f(p[0][1])}"
    segs = n if close else n - 1
    for i in range(segs):
        p0, p1, p2, p3 = seq[i], seq[i + 1], seq[i + 2], seq[i + 3]
        c1 = (p1[0] + (p2[0] - p0[0]) * k / 3, p1[1] + (p2[1] - p0[1]) * k / 3)
        c2 = (p2[0] - (p3[0] - p1[0]) * k / 3, p2[1] - (p3[1] - p1[1]) * k / 3)
        d += f" C{f(c1[0])} {f(c1[1])} {f(c2[0])} {f(c2[1])} {f(p2[0])} {f(p2[1])}"
    return d + (" Z" if close else "")


def glyph(key, cx, cy, h, fill=BLACK, stroke=None, sw=0.0):
    gl = GLYPHS[key]
    s = h / gl["h"]
    tx = cx - (gl["x"] + gl["w"] / 2) * s
    ty = cy - (gl["y"] + gl["h"] / 2) * s
    extra = ""
    if stroke:
        extra = f' stroke="{stroke}" stroke-width="{f(sw / s)}" stroke-linejoin="round" paint-order="stroke"'
    return f'<path d="{gl["d"]}" fill="{fill}"{extra} transform="translate({f(tx)} {f(ty)}) scale({f(s)})"/>'


def glyph_width(key, h):
    gl = GLYPHS[key]
    return gl["w"] * h / gl["h"]


def linear(id_, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{f(o)}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{id_}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}">{s}</linearGradient>'


def radial(id_, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join(f'<stop offset="{f(st[0])}" stop-color="{st[1]}"'
                + (f' stop-opacity="{f(st[2])}"' if len(st) > 2 else "") + "/>" for st in stops)
    return f'<radialGradient id="{id_}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}">{s}</radialGradient>'


# ---- frame -------------------------------------------------------------------

INNER = (4.5, 4.5, 91, 151, 4.5)


def seal():
    """The bright's 光 seal, drawn as strokes in a red roundel at the top right."""
    cx, cy = 84.5, 15.5
    strokes = [
        "M0 -8.2 L0 -2.2",
        "M-5.6 -6.8 L-3.6 -3.4",
        "M5.6 -6.8 L3.6 -3.4",
        "M-7.6 -0.6 L7.6 -0.6",
        "M-2.6 -0.6 C-2.6 3.6 -4.4 6.6 -7.8 8.4",
        "M2.6 -0.6 L2.6 6.4 Q2.6 8.4 4.6 8.4 L7.6 8.4 L8.2 5.6",
    ]
    body = [circle(0, 0, 11.2, fill=WHITE, stroke=BLACK, sw=1.0), circle(0, 0, 9.6, fill=RED)]
    body += [path(d, stroke=WHITE, sw=2.5) for d in strokes]
    return g(body, at(cx, cy, 0.92))


def numeral(month):
    """The month mark: a white numeral on a black pill, bold enough to read on a 45-unit-wide card."""
    key = str(month)
    h = 13.0 if month < 10 else 11.6
    w = glyph_width(key, h)
    rw = max(19.0, w + 7.0)
    cx, cy = 5.2 + rw / 2, 14.7
    return (rect(cx - rw / 2, cy - 9.5, rw, 19, fill=BLACK, stroke=WHITE, sw=1.3, rx=9.5) +
            glyph(key, cx, cy, h, WHITE))


def double_mark(cx=82.0, cy=17.0):
    """The double-junk seal at the top right: 2피 in black on a gold roundel."""
    return (circle(cx, cy, 13.5, fill=YELLOW, stroke=BLACK, sw=1.4) +
            circle(cx, cy, 11.2, stroke=DEEPRED, sw=1.0) +
            glyph("2", cx - 4.9, cy + 0.2, 13.0, BLACK) + glyph("피", cx + 4.7, cy + 1.2, 10.0, BLACK))


def card(body, month=None, bright=False, defs="", ground=PAPER, double=False):
    inner_x, inner_y, inner_w, inner_h, inner_r = INNER
    out = [
        '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 160" width="100" height="160">',
        "<defs>",
        f'<clipPath id="face"><rect x="{f(inner_x)}" y="{f(inner_y)}" width="{f(inner_w)}" height="{f(inner_h)}" rx="{f(inner_r)}"/></clipPath>',
        linear("rim", [(0, "#e23a36"), (1, "#b5161c")]),
        defs,
        "</defs>",
        rect(0.5, 0.5, 99, 159, fill="url(#rim)", stroke=DEEPRED, sw=1, rx=8),
        rect(inner_x, inner_y, inner_w, inner_h, fill=ground, rx=inner_r),
        g(body, extra='clip-path="url(#face)"'),
        rect(inner_x, inner_y, inner_w, inner_h, stroke=DEEPRED, sw=0.8, rx=inner_r),
    ]
    if month:
        out.append(numeral(month))
    if bright:
        out.append(seal())
    if double:
        out.append(double_mark())
    out.append("</svg>")
    return "\n".join(out) + "\n"


# ---- ribbon ------------------------------------------------------------------


def ribbon(cx, top, length, colour, letters=None, tilt=-6, width=19.0, trim=None):
    """A hanging ribbon with a knot at the top and a notched tail; letters run down it."""
    w = width
    half = w / 2
    knot = [
        path(smooth([(-1, 2), (-9, -3), (-8, 3), (-1, 3.5)], close=True), fill=colour, stroke=BLACK, sw=1.1),
        path(smooth([(1, 2), (9, -4), (9, 3), (1, 3.5)], close=True), fill=colour, stroke=BLACK, sw=1.1),
    ]
    body = (
        f"M{-half} 2 L{half} 2 L{half + 0.8} {length} L0.4 {length - 5.5} L{-half + 0.8} {length + 0.8} Z"
    )
    items = [path(body, fill=colour, stroke=BLACK, sw=1.3)]
    # a sheen along the left edge gives it cloth
    items.append(path(f"M{-half + 2.2} 5 L{-half + 2.6} {length - 4}", stroke=WHITE, sw=1.4, extra='stroke-opacity="0.35"'))
    if trim:
        for y0 in (9, length - 16):
            items.append(rect(-half, y0, w + 0.5, 5, fill=trim, stroke=BLACK, sw=0.8))
            items.append(path(f"M{-half} {y0 + 2.5} L{half + 0.5} {y0 + 2.5}", stroke=YELLOW, sw=1.2))
    items += knot
    items.append(rect(-3.2, -0.6, 6.4, 5.2, fill=colour, stroke=BLACK, sw=1.1, rx=1.4))
    if letters:
        # white letters with a dark edge keep 홍단 and 청단 legible down to capture-row size
        ink = WHITE
        edge = DEEPRED if colour != BLUE else DKBLUE
        gh = min(w * 0.84, 16.0)
        step = (length - 12) / 2.2
        y0 = 8 + step * 0.55
        for i, ch in enumerate(letters):
            items.append(glyph(ch, 0.2, y0 + i * step * 1.05, gh, ink, edge or ink, 1.6 if edge else 0.7))
    return g(items, f"translate({f(cx)} {f(top)}) rotate({f(tilt)})")
