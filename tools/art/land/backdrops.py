"""Writes the land backdrops the cities do not share: Jeju's and Incheon's skies and all four grounds.

Run from anywhere: python3 tools/art/land/backdrops.py [output folder]. Every file is 720 x 1280 with the
horizon at y 600: a sky fills the top and ends there; a ground is transparent above it. The land map shows
y 290 to 700 of both, so the scenery that names each city sits just above the horizon and the ground's
own character (a promenade, a beach walk, a quay road, stone walls and canola) in the first hundred
units below it.
"""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "cards"))
from base import f, path, circle, ellipse, rect, smooth, linear, radial, g  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
OUT = sys.argv[1] if len(sys.argv) > 1 else os.path.join(ROOT, "assets", "art", "land")
os.makedirs(OUT, exist_ok=True)

H = 600          # the horizon
VX, VY = 360, 470  # vanishing point of the ground's lines


def alpha(a):
    return f'fill-opacity="{f(a)}"'


def stroke_alpha(a):
    return f'stroke-opacity="{f(a)}"'


def svg(defs, body, layer):
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="720" height="1280" viewBox="0 0 720 1280">\n'
            f"<defs>{defs}</defs>\n" + g(body, extra=f'id="{layer}"') + "\n</svg>\n")


def write(name, text):
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def cloud(cx, cy, w, colour, shade, a=1.0, seed=0):
    """A cumulus: puffs of different sizes over a flat base, its underside in shade."""
    rnd = random.Random(seed)
    puffs = []
    n = 6
    for i in range(n):
        t = (i + 0.5) / n
        r = w * (0.1 + 0.12 * math.sin(math.pi * t) + rnd.uniform(0, 0.05))
        puffs.append((cx - w / 2 + w * t, cy - r * 0.55, r))
    body = [circle(x, y, r, fill=colour) for x, y, r in puffs]
    body.append(rect(cx - w / 2, cy - w * 0.08, w, w * 0.1, fill=colour, rx=w * 0.05))
    body.append(path(f"M{f(cx - w * 0.46)} {f(cy - w * 0.01)} Q{f(cx)} {f(cy - w * 0.07)} {f(cx + w * 0.48)} {f(cy - w * 0.01)} "
                     f"L{f(cx + w * 0.46)} {f(cy + w * 0.02)} L{f(cx - w * 0.44)} {f(cy + w * 0.02)} Z", fill=shade))
    hx, hy, hr = puffs[n // 2 - 1]
    body.append(circle(hx - hr * 0.25, hy - hr * 0.3, hr * 0.45, fill="#ffffff", extra=alpha(0.5)))
    return g(body, extra=f'opacity="{f(a)}"')


def streak(cx, cy, w, h, body, lit, a=1.0):
    """A long evening cloud lit from below."""
    d = (f"M{f(cx - w / 2)} {f(cy)} Q{f(cx - w * 0.3)} {f(cy - h)} {f(cx)} {f(cy - h * 0.8)} "
         f"Q{f(cx + w * 0.3)} {f(cy - h * 1.1)} {f(cx + w / 2)} {f(cy)} Q{f(cx)} {f(cy + h * 0.5)} {f(cx - w / 2)} {f(cy)} Z")
    under = (f"M{f(cx - w * 0.45)} {f(cy + h * 0.05)} Q{f(cx)} {f(cy + h * 0.2)} {f(cx + w * 0.47)} {f(cy + h * 0.02)} "
             f"Q{f(cx)} {f(cy + h * 0.55)} {f(cx - w * 0.45)} {f(cy + h * 0.05)} Z")
    return g([path(d, fill=body), path(under, fill=lit)], extra=f'opacity="{f(a)}"')


def gull(x, y, s):
    return path(f"M{f(x - 6 * s)} {f(y)} Q{f(x - 3 * s)} {f(y - 4 * s)} {f(x)} {f(y)} Q{f(x + 3 * s)} {f(y - 4 * s)} {f(x + 6 * s)} {f(y)}",
                stroke="#3a4450", sw=1.6 * s)


def toward(x, y, t):
    """The point t of the way from (x, y) to the vanishing point."""
    return x + (VX - x) * t, y + (VY - y) * t


def fan_lines(y0, y1, xs, colour, sw, a):
    """Ground lines that run into the distance, drawn between the heights y0 (far) and y1 (near)."""
    out = []
    for x in xs:
        # x is where the line meets y1; it heads for the vanishing point
        t0 = (y1 - y0) / (y1 - VY)
        x0 = x + (VX - x) * t0
        out.append(f"M{f(x0)} {f(y0)} L{f(x)} {f(y1)}")
    return path(" ".join(out), stroke=colour, sw=sw, extra=stroke_alpha(a))


def scatter(rnd, n, x0, x1, y0, y1, make):
    return [make(rnd.uniform(x0, x1), rnd.uniform(y0, y1), i) for i in range(n)]


# ---- Jeju sky ------------------------------------------------------------------


def jeju_sky():
    defs = (linear("sky", [(0, "#3f9ee8"), (0.55, "#8ccbf2"), (0.85, "#cdeaf4"), (1, "#eef8f2")]) +
            linear("halla", [(0, "#7aa6a0"), (0.5, "#5f9284"), (1, "#4c8068")]) +
            linear("oreum", [(0, "#8ec478"), (1, "#5a9a52")]) +
            linear("sea", [(0, "#3a92c8"), (1, "#62b4d8")]) +
            linear("tuff", [(0, "#b49a6a"), (1, "#7e7048")]))
    body = [rect(0, 0, 720, H + 2, fill="url(#sky)")]
    body += [cloud(110, 300, 150, "#ffffff", "#dcebf4", 0.95, 1), cloud(520, 250, 190, "#ffffff", "#dcebf4", 0.95, 2),
             cloud(330, 200, 110, "#ffffff", "#e4f0f6", 0.8, 3), cloud(650, 370, 90, "#ffffff", "#e4f0f6", 0.75, 4),
             cloud(200, 90, 170, "#ffffff", "#d8e8f4", 0.9, 5), cloud(600, 130, 120, "#ffffff", "#d8e8f4", 0.85, 6)]
    # the sea behind everything at the horizon
    body.append(rect(0, 548, 720, 54, fill="url(#sea)"))
    body.append(path("M20 560 l40 0 M120 566 l60 0 M600 556 l50 0 M660 570 l40 0 M240 560 l30 0", stroke="#ffffff", sw=2, extra=stroke_alpha(0.55)))
    # Hallasan: a broad shield with a ragged crater rim, gullies running down from it
    halla = smooth([(-30, 566), (70, 546), (160, 514), (240, 478), (290, 452), (318, 438), (336, 430), (350, 432),
                    (364, 426), (380, 429), (396, 425), (412, 432), (440, 444), (490, 466), (560, 496), (640, 528), (750, 562)], k=0.8)
    body.append(path(halla + " L750 600 L-30 600 Z", fill="url(#halla)"))
    # sunlit left flank
    body.append(path("M-30 566 C60 546 160 514 240 478 C290 454 318 438 336 430 C316 462 268 494 200 526 C140 552 60 570 -30 582 Z",
                     fill="#ffffff", extra=alpha(0.12)))
    gullies = []
    for x0, x1, bend, y1 in [(330, 262, -14, 500), (348, 318, -6, 520), (366, 384, 8, 512), (384, 446, 16, 508),
                             (402, 500, 24, 516), (338, 196, -20, 520), (410, 580, 30, 530), (356, 350, 2, 540)]:
        y0 = 436 + abs(x0 - 366) * 0.1
        gullies.append(f"M{f(x0)} {f(y0)} Q{f((x0 + x1) / 2 + bend)} {f((y0 + y1) / 2)} {f(x1)} {f(y1)}")
    body.append(path(" ".join(gullies), stroke="#3c6a58", sw=2.0, extra=stroke_alpha(0.4)))
    body.append(path(" ".join(g_.replace("M", "M", 1) for g_ in gullies[:4]), stroke="#ffffff", sw=1.0, extra=stroke_alpha(0.18) + ' transform="translate(-3 0)"'))
    body.append(path("M324 438 Q346 428 364 430 Q384 425 408 430 L402 440 Q382 436 364 440 Q346 436 330 442 Z", fill="#c8d0c0", extra=alpha(0.8)))
    body.append(path("M340 432 l6 -3 l5 4 M376 428 l6 -2 l4 4", stroke="#ffffff", sw=2, extra=stroke_alpha(0.8)))
    # forest belt on the lower slopes
    rnd = random.Random(7)
    crowns = []
    for i in range(70):
        x = -20 + i * 11 + rnd.uniform(-3, 3)
        base = 560 - 40 * math.exp(-((x - 360) / 220) ** 2)
        crowns.append(circle(x, base + rnd.uniform(-4, 4), rnd.uniform(7, 11), fill="#3f7a52"))
    body.append(g(crowns))
    body.append(path("M-20 560 Q360 505 740 560 L740 600 L-20 600 Z", fill="#3f7a52"))
    # oreum, the small volcanic cones in front
    for cx, w, h, dip in [(90, 170, 52, 0), (250, 130, 36, 6), (470, 150, 44, 8), (200, 110, 26, 0)]:
        d = (f"M{f(cx - w / 2)} 600 C{f(cx - w * 0.3)} {f(600 - h)} {f(cx - w * 0.18)} {f(600 - h)} {f(cx - w * 0.1)} {f(600 - h)} "
             f"Q{f(cx)} {f(600 - h + dip)} {f(cx + w * 0.1)} {f(600 - h)} C{f(cx + w * 0.18)} {f(600 - h)} {f(cx + w * 0.3)} {f(600 - h)} {f(cx + w / 2)} 600 Z")
        body.append(path(d, fill="url(#oreum)", stroke="#4a8a48", sw=1.5))
        body.append(path(f"M{f(cx - w * 0.08)} {f(600 - h + 4)} Q{f(cx - w * 0.28)} {f(600 - h * 0.5)} {f(cx - w * 0.38)} 598",
                         stroke="#ffffff", sw=3, extra=stroke_alpha(0.25)))
    # Seongsan's tuff cone standing in the sea, a crown of ribs around its crater
    crown = smooth([(560, 592), (572, 540), (590, 516), (606, 508), (622, 512), (634, 504), (650, 510), (664, 506),
                    (678, 516), (692, 538), (704, 592)], k=0.7)
    body.append(path(crown + " Z", fill="url(#tuff)", stroke="#5a4e34", sw=1.6))
    body.append(path("M606 510 L600 590 M622 512 L622 590 M636 506 L642 590 M652 510 L660 590 M666 508 L678 590 M590 518 L580 590 M684 522 L694 590",
                     stroke="#5a4e34", sw=1.6, extra=stroke_alpha(0.55)))
    body.append(path("M592 516 Q632 498 690 520 Q640 512 592 516 Z", fill="#7aa050"))
    body.append(path("M540 600 Q560 584 600 590 L560 600 Z", fill="#6aa058"))
    # palms along the shore at the left
    for x, hgt, lean in [(22, 96, 6), (48, 74, -4), (690, 80, -6)]:
        top = (x + lean, 600 - hgt)
        body.append(path(f"M{f(x)} 602 Q{f(x + lean * 0.3)} {f(600 - hgt * 0.5)} {f(top[0])} {f(top[1])}", stroke="#7a5a38", sw=4.5))
        fronds = []
        for ang in (-160, -120, -80, -40, -10, -190, 20):
            ex, ey = top[0] + 30 * math.cos(math.radians(ang)), top[1] + 30 * math.sin(math.radians(ang)) + 10
            mx, my = top[0] + 18 * math.cos(math.radians(ang)), top[1] + 18 * math.sin(math.radians(ang)) - 6
            fronds.append(f"M{f(top[0])} {f(top[1])} Q{f(mx)} {f(my)} {f(ex)} {f(ey)}")
        body.append(path(" ".join(fronds), stroke="#2f7a3a", sw=4))
    body.append(path("M0 594 Q180 588 360 596 Q540 590 720 594 L720 602 L0 602 Z", fill="#2a2c30", extra=alpha(0.7)))
    body += [gull(420, 330, 1.2), gull(446, 346, 0.9), gull(180, 380, 1.0)]
    write("theme_jeju_sky", svg(defs, body, "sky"))


# ---- Incheon sky ---------------------------------------------------------------


def incheon_sky():
    defs = (linear("sky", [(0, "#241e5a"), (0.3, "#4a3282"), (0.52, "#a8487a"), (0.7, "#e8704e"), (0.85, "#fbaa56"), (1, "#ffdc90")]) +
            radial("glow", [(0, "#fff0b0", 0.9), (0.4, "#ffc070", 0.45), (1, "#ff8a50", 0)]) +
            radial("sun", [(0, "#fffbe0"), (0.7, "#ffe690"), (1, "#ffc860")]) +
            linear("sea", [(0, "#f09a62"), (0.4, "#a85a78"), (1, "#4a3472")]) +
            f'<clipPath id="above"><rect width="720" height="{H + 2}"/></clipPath>')
    body = [rect(0, 0, 720, H + 2, fill="url(#sky)")]
    # the first stars over the darkening east
    rnd = random.Random(5)
    for _ in range(40):
        x, y = rnd.uniform(0, 720), rnd.uniform(10, 250)
        body.append(circle(x, y, rnd.uniform(0.8, 1.8), fill="#fff6e0", extra=alpha(rnd.uniform(0.4, 0.9))))
    body.append(path("M610 96 A22 22 0 1 0 632 132 A17 17 0 1 1 610 96 Z", fill="#fff0c8"))
    body.append(circle(250, 560, 250, fill="url(#glow)"))
    body += [streak(560, 300, 300, 18, "#6a3a7a", "#f08a6a", 0.9), streak(140, 360, 240, 14, "#7a3f78", "#ffa070", 0.85),
             streak(480, 420, 360, 12, "#9a4a6a", "#ffc080", 0.8), streak(220, 470, 200, 8, "#b8566a", "#ffd090", 0.7),
             streak(620, 480, 160, 8, "#b8566a", "#ffd090", 0.7)]
    body.append(circle(250, 560, 54, fill="url(#sun)"))
    # the sea, the sun's road across it
    body.append(rect(0, 560, 720, 42, fill="url(#sea)"))
    road = []
    for i in range(9):
        y = 564 + i * 4.4
        half = 26 + i * 7
        for k in range(3):
            x = 250 - half + k * half * 0.7 + (i % 2) * 8
            road.append(f"M{f(x)} {f(y)} l{f(half * 0.45)} 0")
    body.append(path(" ".join(road), stroke="#ffe8a0", sw=2.2, extra=stroke_alpha(0.8)))
    # Songdo's towers on the left, windows catching the last light
    towers = [(8, 44, 470), (50, 30, 420), (82, 36, 452), (116, 26, 488), (140, 34, 470), (176, 22, 500)]
    sil = "#2e2250"
    lit = []
    for x, w, top in towers:
        body.append(rect(x, top, w, 562 - top, fill=sil))
        for wy in range(int(top) + 10, 556, 12):
            for wx in range(int(x) + 5, int(x + w) - 4, 8):
                if (wx * 7 + wy * 3) % 5 == 0:
                    lit.append(rect(wx, wy, 3.4, 4.5, fill="#ffd27a"))
    body.append(path("M50 420 L65 392 L80 420 Z", fill=sil))
    body.append(path("M65 392 L65 376", stroke=sil, sw=2))
    body.append(g(lit, extra='opacity="0.85"'))
    # the long cable-stayed bridge: two inverted-Y pylons and fans of stays
    deck = "M150 528 Q430 512 740 526"
    body.append(path(deck + " L740 534 Q430 520 150 536 Z", fill=sil))
    piers = " ".join(f"M{x} {f(528 - (x - 150) * 0.02)} L{x} 562" for x in range(180, 720, 46))
    body.append(path(piers, stroke=sil, sw=4))
    for px in (420, 560):
        body.append(path(f"M{px - 22} 562 L{px - 2} 430 L{px + 2} 430 L{px + 22} 562 L{px + 14} 562 L{px} 470 L{px - 14} 562 Z", fill=sil))
        body.append(path(f"M{px - 3} 430 L{px - 2} 404 L{px + 2} 404 L{px + 3} 430 Z", fill=sil))
        stays = []
        for k in range(1, 8):
            stays.append(f"M{px} {410 + k * 3} L{px - k * 18} 522")
            stays.append(f"M{px} {410 + k * 3} L{px + k * 18} 522")
        body.append(path(" ".join(stays), stroke=sil, sw=1.2))
        body.append(path(f"M{px - 2} 406 L{px - 1} 460", stroke="#ff9a70", sw=1.2, extra=stroke_alpha(0.8)))
    body.append(path("M150 527 Q430 511 740 525", stroke="#ffb080", sw=1.2, extra=stroke_alpha(0.8)))
    # gantry cranes of the port at the right
    for x in (640, 690):
        body.append(path(f"M{x} 562 L{x} 470 L{x + 6} 470 L{x + 6} 562 M{x + 30} 562 L{x + 30} 470 L{x + 36} 470 L{x + 36} 562 "
                         f"M{x - 26} 470 L{x + 60} 470 L{x + 60} 478 L{x - 26} 478 Z M{x} 500 L{x + 36} 500 L{x + 36} 505 L{x} 505 Z",
                         fill=sil))
        body.append(path(f"M{x + 3} 470 L{x + 18} 444 L{x + 33} 470", stroke=sil, sw=3))
    body.append(path("M600 540 L720 540 L720 562 L600 562 Z", fill=sil))
    for i, c in enumerate(["#8a3a4a", "#3a5a7a", "#8a6a3a", "#3a6a5a", "#7a3a5a", "#4a4a7a"]):
        body.append(rect(604 + i * 19, 544, 17, 8, fill=c, extra=alpha(0.9)))
    # a freighter heading out
    body.append(path("M86 582 L150 582 L144 590 L92 590 Z M100 582 L100 572 L118 572 L118 582 Z M122 576 L140 576 L140 582 L122 582 Z", fill="#2a1e48"))
    body += [gull(320, 400, 1.1), gull(344, 390, 0.8), gull(300, 420, 0.7)]
    write("theme_incheon_sky", svg(defs, [g(body, extra='clip-path="url(#above)"')], "sky"))


# ---- grounds -------------------------------------------------------------------


def trees_round(rnd, spots, crown="#3e8a46", dark="#2c6a36", trunk="#7a5a38"):
    out = []
    for x, y, s in spots:
        out.append(path(f"M{f(x)} {f(y)} L{f(x)} {f(y - 14 * s)}", stroke=trunk, sw=3 * s))
        out.append(circle(x, y - 22 * s, 13 * s, fill=crown))
        out.append(circle(x + 4 * s, y - 18 * s, 8 * s, fill=dark, extra=alpha(0.5)))
        out.append(circle(x - 4 * s, y - 27 * s, 5 * s, fill="#ffffff", extra=alpha(0.18)))
    return out


def seoul_ground():
    defs = linear("gnd", [(0, "#9cd07c"), (0.2, "#7cbc64"), (1, "#4a9a4a")]) + linear("pave", [(0, "#e6dcc8"), (1, "#cfc2a6")])
    rnd = random.Random(11)
    body = [rect(0, H, 720, 680, fill="url(#gnd)")]
    # a trimmed hedge along the far edge of the park
    hedge = smooth([(x, H + 7 + (3 if (x // 18) % 2 else 0)) for x in range(-10, 740, 18)], k=0.8)
    body.append(path(hedge + f" L740 {H} L-10 {H} Z", fill="#4a8a40"))
    body.append(path(hedge, stroke="#3a7434", sw=1.5))
    # granite promenade across the front with joints running into the distance
    top, bottom = 650, 704
    body.append(rect(0, top, 720, bottom - top, fill="url(#pave)"))
    body.append(fan_lines(top, bottom, range(-340, 1100, 48), "#a89a80", 1.2, 0.7))
    body.append(path(" ".join(f"M0 {y} L720 {y}" for y in (664, 682)), stroke="#a89a80", sw=1.2, extra=stroke_alpha(0.7)))
    body.append(rect(0, top - 4, 720, 5, fill="#b8ad94"))
    body.append(rect(0, bottom, 720, 5, fill="#b8ad94"))
    # flower beds in the lawn between the promenade and the hedge
    for cx in (70, 250, 470, 650):
        body.append(ellipse(cx, 628, 46, 9, fill="#6a4a30"))
        body.append(ellipse(cx, 626, 42, 7, fill="#3f8a3a"))
        for k in range(12):
            x = cx - 36 + k * 6.5
            body.append(circle(x, 623 + (k % 3), 2.6, fill=["#f04a5a", "#ffd23a", "#ff8ab0", "#ffffff"][k % 4]))
    # lawn below: stripes of mowing, a path and park trees
    body.append(path(" ".join(f"M0 {y} L720 {y + 10}" for y in range(740, 1280, 48)), stroke="#ffffff", sw=14, extra=stroke_alpha(0.06)))
    body.append(path("M300 709 Q330 900 260 1280 L460 1280 Q390 900 420 709 Z", fill="url(#pave)"))
    body.append(fan_lines(709, 1280, [260, 460], "#a89a80", 2, 0.8))
    body += trees_round(rnd, [(40, 780, 1.6), (120, 880, 1.9), (640, 800, 1.7), (590, 940, 2.0), (60, 1060, 2.2), (660, 1120, 2.3)])
    body.append(path(" ".join(f"M{f(rnd.uniform(0, 720))} {f(rnd.uniform(720, 1280))} l2 -5 l2 5" for _ in range(120)),
                     stroke="#3a8a3a", sw=1.3, extra=stroke_alpha(0.6)))
    write("theme_seoul_ground", svg(defs, body, "ground"))


def umbrella(x, y, s, a, b):
    items = [path(f"M{f(x)} {f(y)} L{f(x + 3 * s)} {f(y - 30 * s)}", stroke="#6a5a4a", sw=1.6 * s)]
    cx, cy = x + 3 * s, y - 30 * s
    w = 26 * s
    canopy = f"M{f(cx - w)} {f(cy + 6 * s)} Q{f(cx)} {f(cy - 16 * s)} {f(cx + w)} {f(cy + 6 * s)} Z"
    items.append(path(canopy, fill=a, stroke="#5a3a2a", sw=1.2))
    items.append(path(f"M{f(cx - w * 0.35)} {f(cy + 3 * s)} Q{f(cx - w * 0.1)} {f(cy - 10 * s)} {f(cx)} {f(cy - 10 * s)} "
                      f"Q{f(cx + w * 0.1)} {f(cy - 10 * s)} {f(cx + w * 0.35)} {f(cy + 3 * s)} Z", fill=b))
    items.append(ellipse(x + 8 * s, y + 2 * s, 16 * s, 3.5 * s, fill="#5a4a30", extra=alpha(0.15)))
    return items


def busan_ground():
    defs = (linear("gnd", [(0, "#e8d4a4"), (0.06, "#f4e4bc"), (1, "#e2c890")]) +
            linear("board", [(0, "#c08a56"), (1, "#9a6a40")]))
    rnd = random.Random(21)
    body = [rect(0, H, 720, 680, fill="url(#gnd)")]
    # wet sand and the surf's last lace at the water's edge
    body.append(path(f"M0 {H} L720 {H} L720 {H + 12} Q540 {H + 18} 360 {H + 13} Q180 {H + 18} 0 {H + 12} Z", fill="#d8be88"))
    foam = " ".join(f"M{x} {H + 3} q9 -4 18 0 q9 4 18 0" for x in range(-10, 730, 36))
    body.append(path(foam, stroke="#ffffff", sw=2.2, extra=stroke_alpha(0.85)))
    # a wooden boardwalk along the front, its planks running into the distance
    top, bottom = 652, 704
    body.append(rect(0, top, 720, bottom - top, fill="url(#board)"))
    body.append(fan_lines(top, bottom, range(-400, 1140, 22), "#7a5030", 1.3, 0.8))
    body.append(rect(0, top - 3, 720, 4, fill="#e8c898"))
    body.append(rect(0, bottom, 720, 4, fill="#7a5030"))
    # parasols and towels between the water and the walk
    for x, a, b in [(40, "#e84a4a", "#ffffff"), (230, "#2a8ad8", "#ffe24a"), (480, "#ff8a2a", "#ffffff"), (670, "#3aa86a", "#ffe24a")]:
        body.append(rect(x - 6, 632, 26, 9, fill=b, stroke="#8a6a4a", sw=0.8, rx=2))
        body += umbrella(x, 636, 0.8, a, b)
    # shells and footprints
    for _ in range(26):
        x, y = rnd.uniform(10, 710), rnd.uniform(614, 646)
        body.append(ellipse(x, y, 2.4, 1.6, fill="#ffffff", extra=alpha(0.7)))
    body.append(path(" ".join(f"M{f(120 + i * 14)} {f(620 + (i % 2) * 8)} l3 0" for i in range(10)), stroke="#b89a68", sw=3))
    # the beach below the walk
    body += umbrella(100, 860, 1.8, "#e84a4a", "#ffffff") + umbrella(600, 920, 2.0, "#2a8ad8", "#ffe24a") + umbrella(180, 1140, 2.4, "#ff8a2a", "#ffffff")
    body.append(path("M560 1120 l8 -10 l8 10 l-3 -11 l9 -6 l-11 0 l-3 -11 l-3 11 l-11 0 l9 6 Z", fill="#ff7a4a"))
    body.append(path(" ".join(f"M{f(rnd.uniform(0, 720))} {f(rnd.uniform(720, 1280))} l2 0" for _ in range(160)), stroke="#c8a870", sw=2, extra=stroke_alpha(0.7)))
    write("theme_busan_ground", svg(defs, body, "ground"))


def incheon_ground():
    defs = (linear("gnd", [(0, "#b0aebc"), (1, "#8a8898")]) + linear("road", [(0, "#55535f"), (1, "#44424e")]))
    rnd = random.Random(31)
    body = [rect(0, H, 720, 680, fill="url(#gnd)")]
    # the quay's edge: a hazard stripe and mooring bollards
    body.append(rect(0, H, 720, 7, fill="#ffd23a"))
    body.append(path(" ".join(f"M{x} {H + 7} L{x + 8} {H} L{x + 16} {H} L{x + 8} {H + 7} Z" for x in range(-8, 730, 16)), fill="#2a2a30"))
    for x in range(30, 720, 110):
        body.append(path(f"M{x - 6} {H + 16} L{x - 5} {H + 9} Q{x} {H + 5} {x + 5} {H + 9} L{x + 6} {H + 16} Z", fill="#3a3a44", stroke="#22222a", sw=1))
        body.append(ellipse(x, H + 8, 7, 2.4, fill="#4a4a56"))
    # concrete slabs with their joints
    body.append(path(" ".join(f"M0 {y} L720 {y}" for y in (622, 636)), stroke="#7a7888", sw=1.2, extra=stroke_alpha(0.8)))
    body.append(fan_lines(H + 8, 648, range(-300, 1080, 60), "#7a7888", 1.2, 0.7))
    # the port road along the front with its lane marks
    top, bottom = 650, 704
    body.append(rect(0, top, 720, bottom - top, fill="url(#road)"))
    body.append(path(f"M0 {top + 4} L720 {top + 4} M0 {bottom - 4} L720 {bottom - 4}", stroke="#ffd23a", sw=2.4))
    body.append(path(" ".join(f"M{x} {(top + bottom) // 2} l26 0" for x in range(10, 720, 52)), stroke="#ffffff", sw=3))
    body.append(rect(0, top - 4, 720, 4, fill="#c8c6d0"))
    body.append(rect(0, bottom, 720, 5, fill="#c8c6d0"))
    # container stacks, rails and painted bays below
    colours = ["#c8463a", "#2a6aa8", "#e0a03a", "#3a8a6a", "#8a4a8a"]
    for bx, by in [(30, 820), (520, 860), (60, 1060), (560, 1120)]:
        for row in range(3):
            for col in range(3 - (row == 2)):
                c = colours[(bx + row * 3 + col) % 5]
                x, y = bx + col * 48, by - row * 26
                body.append(rect(x, y, 46, 24, fill=c, stroke="#2a2a30", sw=1.2))
                body.append(path(" ".join(f"M{x + k} {y + 3} l0 18" for k in range(6, 44, 6)), stroke="#000000", sw=1, extra=stroke_alpha(0.2)))
    body.append(path("M330 709 L300 1280 M390 709 L420 1280 M326 780 L394 780 M318 900 L402 900 M308 1040 L412 1040 M302 1180 L418 1180",
                     stroke="#6a6878", sw=4))
    body.append(path(" ".join(f"M{f(rnd.uniform(0, 720))} {f(rnd.uniform(720, 1280))} l3 1" for _ in range(120)), stroke="#6a6878", sw=1.5, extra=stroke_alpha(0.5)))
    write("theme_incheon_ground", svg(defs, body, "ground"))


def stone_wall(rnd, y, x0=-10, x1=730, h=9.0):
    """A dry basalt wall: a row of dark, pitted, irregular stones."""
    out = []
    x = x0
    while x < x1:
        w = rnd.uniform(9, 16)
        top = y - h * rnd.uniform(0.8, 1.15)
        pts = [(x, y), (x + w * 0.1, top + 2), (x + w * 0.5, top), (x + w * 0.9, top + 1.5), (x + w, y)]
        out.append(path(smooth(pts, close=True, k=0.7), fill="#34343a", stroke="#1e1e24", sw=1))
        out.append(circle(x + w * 0.4, top + h * 0.35, 1.1, fill="#6a6a74"))
        out.append(circle(x + w * 0.7, top + h * 0.55, 0.9, fill="#6a6a74"))
        x += w * 0.92
    return out


def canola(rnd, y0, y1, x0=0, x1=720, n=150):
    out = []
    for _ in range(n):
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        s = 0.7 + (y - y0) / max(1, y1 - y0) * 0.6
        out.append(path(f"M{f(x)} {f(y + 4 * s)} L{f(x)} {f(y)}", stroke="#4a8a30", sw=1.2))
        out.append(circle(x, y, 2.8 * s, fill="#f8d626"))
        out.append(circle(x + 1.2 * s, y - 0.8 * s, 1.2 * s, fill="#fff28a"))
    return out


def hareubang(x, y, s):
    """A basalt grandfather statue: a brimmed hat, big eyes and nose, hands on the belly."""
    stone, dark = "#6a6a72", "#3a3a42"
    items = [
        path(f"M{f(x - 9 * s)} {f(y)} L{f(x - 10 * s)} {f(y - 30 * s)} Q{f(x)} {f(y - 36 * s)} {f(x + 10 * s)} {f(y - 30 * s)} L{f(x + 9 * s)} {f(y)} Z",
             fill=stone, stroke=dark, sw=1.2),
        path(f"M{f(x - 9 * s)} {f(y - 30 * s)} Q{f(x - 8 * s)} {f(y - 46 * s)} {f(x)} {f(y - 46 * s)} Q{f(x + 8 * s)} {f(y - 46 * s)} {f(x + 9 * s)} {f(y - 30 * s)} Z",
             fill=stone, stroke=dark, sw=1.2),
        ellipse(x, y - 30 * s, 11 * s, 2.6 * s, fill=dark),
        circle(x - 4 * s, y - 25 * s, 2 * s, fill=dark), circle(x + 4 * s, y - 25 * s, 2 * s, fill=dark),
        path(f"M{f(x - 2 * s)} {f(y - 23 * s)} L{f(x)} {f(y - 17 * s)} L{f(x + 2 * s)} {f(y - 23 * s)}", stroke=dark, sw=1.2),
        path(f"M{f(x - 8 * s)} {f(y - 10 * s)} Q{f(x - 3 * s)} {f(y - 14 * s)} {f(x)} {f(y - 10 * s)} M{f(x)} {f(y - 6 * s)} Q{f(x + 3 * s)} {f(y - 10 * s)} {f(x + 8 * s)} {f(y - 6 * s)}",
             stroke=dark, sw=1.6),
        rect(x - 12 * s, y - 1, 24 * s, 4 * s, fill=dark),
    ]
    return items


def jeju_ground():
    defs = linear("gnd", [(0, "#8cc46a"), (0.2, "#76b45a"), (1, "#4e9444")])
    rnd = random.Random(41)
    body = [rect(0, H, 720, 680, fill="url(#gnd)")]
    # field after field of canola between dry stone walls
    body += canola(rnd, H + 6, 616, n=140)
    body += stone_wall(rnd, 622, h=7)
    body += canola(rnd, 628, 648, n=160)
    body += stone_wall(rnd, 656, h=9)
    # a farm track along the front, red volcanic earth
    body.append(rect(0, 662, 720, 42, fill="#b07a56"))
    body.append(fan_lines(662, 704, range(-200, 960, 90), "#8a5a3e", 1.2, 0.5))
    body.append(path(" ".join(f"M{f(rnd.uniform(0, 720))} {f(rnd.uniform(666, 700))} l3 0" for _ in range(80)), stroke="#7a4a32", sw=2.4, extra=stroke_alpha(0.6)))
    body += stone_wall(rnd, 710, h=10)
    # tangerine trees and a stone grandfather at each end of the track
    for x, y, s in [(28, 650, 1.0), (694, 648, 1.0)]:
        body.append(path(f"M{x} {y} L{x} {y - 12}", stroke="#6a4a30", sw=3))
        body.append(circle(x, y - 22, 15 * s, fill="#2f7a3a"))
        body += [circle(x + dx, y - 22 + dy, 2.6, fill="#ff9a1a") for dx, dy in [(-7, -4), (5, -8), (8, 3), (-3, 6), (1, -1)]]
    body += hareubang(60, 700, 0.9) + hareubang(662, 700, 0.9)
    # below the track: more fields and walls
    for y in (760, 860, 980, 1110, 1240):
        body += canola(rnd, y - 60, y - 10, n=120)
        body += stone_wall(rnd, y, h=13)
    write("theme_jeju_ground", svg(defs, body, "ground"))


jeju_sky()
incheon_sky()
seoul_ground()
busan_ground()
incheon_ground()
jeju_ground()
