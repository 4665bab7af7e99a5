"""Bonus cards, the bomb filler and the back."""
from base import *
import animals as A

CREAM = "#fff1c2"


def bonus_frame(value, motif):
    items = [rect(0, 0, 100, 160, fill="url(#gold)")]
    items.append(rect(9, 9, 82, 142, stroke=GOLD, sw=1.4, rx=3))
    items.append(rect(11.5, 11.5, 77, 137, stroke=RED, sw=0.8, rx=2))
    # title banner
    items.append(rect(18, 16, 64, 17, fill=RED, stroke=BLACK, sw=1.0, rx=8.5))
    items.append(glyph("보너스", 50, 24.5, 9.6, WHITE))
    items += motif
    # worth: a big numeral and the junk syllable
    items.append(circle(50, 124, 19, fill=WHITE, stroke=BLACK, sw=1.2))
    items.append(circle(50, 124, 16.5, fill=RED))
    nh, ph = 20, 13
    nw, pw = glyph_width(str(value), nh), glyph_width("피", ph)
    total = nw + pw + 1.5
    items.append(glyph(str(value), 50 - total / 2 + nw / 2, 124, nh, WHITE))
    items.append(glyph("피", 50 + total / 2 - pw / 2, 127, ph, YELLOW))
    defs = linear("gold", [(0, "#fff6d6"), (1, "#ffe08a")])
    return card(items, None, False, defs=defs, ground=CREAM)


def pouch():
    return [
        path("M30 62 C22 78 24 96 50 98 C76 96 78 78 70 62 Z", fill=RED, stroke=BLACK, sw=1.3),
        path("M36 62 C34 54 40 48 50 48 C60 48 66 54 64 62 Z", fill=DEEPRED, stroke=BLACK, sw=1.1),
        rect(30, 58, 40, 7, fill=BLUE, stroke=BLACK, sw=1.0, rx=3),
        path("M50 62 L44 76 M50 62 L56 76", stroke=YELLOW, sw=2.2),
        circle(50, 62, 3.6, fill=YELLOW, stroke=BLACK, sw=0.8),
        circle(50, 82, 8, fill=YELLOW, stroke=BLACK, sw=0.9),
        path("M46 79 L54 79 M45.5 82 L54.5 82 M46 85 L54 85 M50 77 L50 87", stroke=RED, sw=1.1),
        path("M34 70 C38 76 38 86 36 92 M66 70 C62 76 62 86 64 92", stroke="#ff6a6a", sw=1.0),
    ]


def coin(x, y, r):
    return [circle(x, y, r, fill=YELLOW, stroke=BLACK, sw=1.1), circle(x, y, r * 0.82, stroke=GOLD, sw=0.9),
            rect(x - r * 0.28, y - r * 0.28, r * 0.56, r * 0.56, fill=CREAM, stroke=BLACK, sw=0.9)]


def coins():
    items = []
    for x, y, r in [(36, 80, 13), (64, 80, 13), (50, 62, 14)]:
        items += coin(x, y, r)
    items.append(path("M24 96 C40 102 60 102 76 96", stroke=RED, sw=2.4))
    return items


def pig():
    gold, dark = "#f3b324", "#b07408"
    return [
        path("M30 92 L30 100 M40 94 L40 100 M60 94 L60 100 M70 92 L70 100", stroke=dark, sw=4.5),
        ellipse(50, 78, 26, 18, fill=gold, stroke=BLACK, sw=1.2),
        path("M26 70 L22 58 L34 64 Z M74 70 L78 58 L66 64 Z", fill=gold, stroke=BLACK, sw=1.0),
        ellipse(50, 84, 9, 6, fill="#f7cd5a", stroke=BLACK, sw=1.0),
        ellipse(46.8, 84, 1.6, 2.4, fill=dark),
        ellipse(53.2, 84, 1.6, 2.4, fill=dark),
        circle(39, 73, 2, fill=BLACK),
        circle(61, 73, 2, fill=BLACK),
        circle(39.6, 72.4, 0.7, fill=WHITE),
        circle(61.6, 72.4, 0.7, fill=WHITE),
        ellipse(33, 81, 3.5, 2, fill="#f08a4a"),
        ellipse(67, 81, 3.5, 2, fill="#f08a4a"),
        path("M40 62 C46 58 54 58 60 62", stroke="#fff1b0", sw=2),
        path("M76 80 C82 78 82 72 78 72", stroke=BLACK, sw=1.2),
    ] + coin(28, 56, 6) + coin(72, 52, 5)


def bomb():
    items = [rect(0, 0, 100, 160, fill="url(#haze)")]
    items.append(circle(46, 84, 27, fill=BLACK))
    items.append(circle(46, 84, 27, fill="url(#shine)"))
    items.append(ellipse(35, 72, 8, 4.5, fill=WHITE, rot=-35, extra='fill-opacity="0.35"'))
    items.append(rect(54, 52, 14, 10, fill="#5a5a66", stroke=BLACK, sw=1.0, rx=2, extra='transform="rotate(35 61 57)"'))
    items.append(path("M64 52 C70 40 80 40 82 30", stroke="#8a6a3a", sw=2.2))
    star = []
    for i in range(16):
        r = 11 if i % 2 == 0 else 4.5
        star.append(polar(83, 27, r, i * 22.5))
    items.append(path(poly(star), fill=YELLOW, stroke=RED, sw=1.2))
    items.append(circle(83, 27, 2.6, fill=WHITE))
    items.append(rect(22, 124, 56, 22, fill=RED, stroke=BLACK, sw=1.1, rx=11))
    items.append(glyph("폭탄", 50, 135, 12, WHITE))
    defs = linear("haze", [(0, "#fff7e8"), (1, "#f3e2c8")]) + radial(
        "shine", [(0, WHITE, 0.5), (0.35, WHITE, 0.06), (1, WHITE, 0)], 0.35, 0.3, 0.6)
    return card(items, None, False, defs=defs)


def back():
    base, line = "#8a0f17", "#b3282e"
    items = [rect(0, 0, 100, 160, fill=base)]
    s = 10.0
    for j in range(-1, 18):
        for i in range(-1, 12):
            items.append(circle(i * s, j * s, s / 1.414, stroke=line, sw=1.0))
    for j in range(0, 17):
        for i in range(0, 11):
            items.append(circle(i * s + s / 2, j * s + s / 2, 1.1, fill="#d8a83a"))
    items.append(rect(12, 12, 76, 136, stroke="#d8a83a", sw=1.6, rx=3))
    items.append(rect(15, 15, 70, 130, stroke="#d8a83a", sw=0.7, rx=2))
    # the medallion
    items.append(circle(50, 80, 23, fill=base, stroke="#d8a83a", sw=2))
    petals = []
    for i in range(8):
        x, y = polar(50, 80, 15, i * 45)
        petals.append(ellipse(x, y, 6.5, 3.2, fill="#c7343a", stroke="#d8a83a", sw=0.8, rot=i * 45))
    items += petals
    items.append(A.taegeuk3(50, 80, 9))
    items.append(circle(50, 80, 9.6, stroke="#d8a83a", sw=1.2))
    svg = [
        '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 160" width="100" height="160">',
        '<defs><clipPath id="face"><rect x="4.5" y="4.5" width="91" height="151" rx="4.5"/></clipPath></defs>',
        rect(0.5, 0.5, 99, 159, fill="#c41e24", stroke="#6e0a10", sw=1, rx=8),
        g(items, extra='clip-path="url(#face)"'),
        rect(4.5, 4.5, 91, 151, stroke="#6e0a10", sw=1, rx=4.5),
        "</svg>",
    ]
    return "\n".join(svg) + "\n"


def write_all(write):
    write("bonus1", bonus_frame(2, pouch()))
    write("bonus2", bonus_frame(2, coins()))
    write("bonus3", bonus_frame(3, pig()))
    write("bomb", bomb())
    write("back", back())
