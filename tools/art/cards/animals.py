"""The animals, brights' figures and objects."""
from base import *
from plants import leaf


def crane():
    items = [
        path("M58 118 L56 150 M67 118 L70 150", stroke=BLACK, sw=1.8),
        path("M50 150 L62 150 M64 150 L76 150", stroke=BLACK, sw=1.6),
        path(smooth([(38, 96), (50, 86), (66, 88), (80, 96), (86, 108), (76, 118), (58, 122), (42, 114)],
                    close=True), fill=WHITE, stroke=BLACK, sw=1.3),
        path("M66 96 C80 98 92 106 96 120 C88 116 82 118 78 124 C76 114 72 108 60 104 Z", fill=BLACK),
        path("M84 108 L94 128 M80 114 L88 132", stroke=BLACK, sw=1.6),
        path("M46 102 C56 98 66 100 74 108", stroke=GREY, sw=0.9),
        path("M52 110 C60 108 66 110 72 114", stroke=GREY, sw=0.9),
        path("M44 98 C34 90 32 80 37 72 C41 66 40 60 35 55", stroke=BLACK, sw=6),
        ellipse(34, 53, 5.4, 4.2, fill=BLACK),
        path("M30 51 L12 57 L30 55.5 Z", fill="#d7b24a", stroke=BLACK, sw=0.7),
        circle(35.5, 49.2, 2.6, fill=RED, stroke=BLACK, sw=0.5),
        path("M37 55 C40 60 41 66 38 72", stroke=WHITE, sw=1.6),
        circle(32.6, 52.6, 1.2, fill=WHITE),
    ]
    return items


def sun(cx=64, cy=54, r=19):
    return [circle(cx, cy, r + 2.5, fill="#f6a53a"), circle(cx, cy, r, fill=RED, stroke=DEEPRED, sw=1)]


def warbler(x, y, s=1.0, flip=False):
    items = [
        path(smooth([(24, 12), (14, 4), (10, 10), (20, 20)], close=True), fill=DKGREEN, stroke=BLACK, sw=0.8),
        path(smooth([(-16, -6), (-8, -13), (3, -12), (11, -6), (16, 3), (12, 9), (0, 11), (-11, 7)], close=True),
             fill="#8cab1e", stroke=BLACK, sw=1.0),
        path(smooth([(-12, 2), (-2, 10), (10, 8), (4, 4)], close=True), fill=YELLOW),
        path(smooth([(-3, -8), (8, -6), (18, 8), (6, 4)], close=True), fill="#4f7a16", stroke=BLACK, sw=0.8),
        path("M2 -3 L12 3 M0 0 L10 6", stroke=BLACK, sw=0.5),
        circle(-13, -8, 7, fill="#8cab1e", stroke=BLACK, sw=1.0),
        path("M-19.5 -9.5 L-26 -7.2 L-19.5 -5.8 Z", fill=BLACK),
        circle(-15, -9.5, 2.5, fill=WHITE),
        circle(-15.3, -9.6, 1.4, fill=BLACK),
        path("M-4 10 L-5 15 M3 10 L4 15", stroke="#6a4a2a", sw=1.2),
    ]
    return [g(items, at(x, y, s, flip=flip))]


def taegeuk3(x, y, r):
    items = []
    for i, c in enumerate((RED, YELLOW, BLUE)):
        a0 = -90 + i * 120
        p0 = polar(0, 0, r, a0)
        p1 = polar(0, 0, r, a0 + 120)
        m = polar(0, 0, r / 2, a0 + 120)
        d = (f"M{f(p0[0])} {f(p0[1])} A{f(r)} {f(r)} 0 0 1 {f(p1[0])} {f(p1[1])} "
             f"A{f(r/2)} {f(r/2)} 0 0 0 0 0 A{f(r/2)} {f(r/2)} 0 0 1 {f(p0[0])} {f(p0[1])} Z")
        items.append(path(d, fill=c))
    items.append(circle(0, 0, r, stroke=BLACK, sw=0.9))
    return g(items, at(x, y))


def curtain():
    items = []
    top = 92
    # the cloth, red with a white swagged valance
    items.append(rect(2, top, 96, 70, fill=RED, stroke=BLACK, sw=1.3))
    for i in range(6):
        x = 10 + i * 16
        items.append(path(f"M{x} {top + 28} L{x} 160", stroke=DEEPRED, sw=1.0))
    val = f"M2 {top}"
    val += " L98 " + str(top) + " L98 " + str(top + 14)
    for i in range(4):
        x0 = 98 - i * 24
        val += f" Q{x0 - 12} {top + 34} {x0 - 24} {top + 14}"
    val += " Z"
    items.append(path(val, fill=WHITE, stroke=BLACK, sw=1.2))
    for i in range(4):
        x0 = 2 + i * 24
        items.append(path(f"M{x0 + 3} {top + 16} Q{x0 + 12} {top + 28} {x0 + 21} {top + 16}", stroke=RED, sw=1.4))
    items += [circle(26, top + 44, 11.5, fill=WHITE, stroke=BLACK, sw=1.1), taegeuk3(26, top + 44, 9),
              circle(74, top + 44, 11.5, fill=WHITE, stroke=BLACK, sw=1.1), taegeuk3(74, top + 44, 9)]
    for i in range(5):
        x0 = 2 + i * 24
        items.append(path(f"M{x0} {top} L{x0} {top + 18}", stroke=GOLD, sw=2.2))
        items.append(path(f"M{x0 - 2.5} {top + 26} L{x0} {top + 17} L{x0 + 2.5} {top + 26} Z", fill=YELLOW,
                          stroke=BLACK, sw=0.6))
        items.append(circle(x0, top + 17, 2.4, fill=BLUE, stroke=BLACK, sw=0.6))
    items.append(rect(0, top - 4, 100, 5, fill=BLACK, rx=2))
    items.append(rect(2, top - 3, 96, 1.5, fill=GOLD))
    return items


def cuckoo(x, y, s=1.0, rot=0.0):
    """A cuckoo in flight, head to the left: a slim slate body, a long graduated tail with white spots,
    narrow pointed wings raised behind and a pale barred underside."""
    slate, dark, pale = "#5d6676", "#363c4a", "#f3eddc"
    items = []
    # far wing, raised behind the body
    items.append(path("M-4 -4 C6 -16 18 -28 34 -36 C30 -24 22 -12 10 -2 Z", fill=dark, stroke=BLACK, sw=1.0))
    # the long graduated tail: the middle feathers longest, each outer pair a step shorter
    for (ln, dy, w) in [(24, 6.2, 4.0), (30, 3.6, 4.4), (37, 0.8, 4.8)]:
        d = (f"M10 {f(dy - w / 2)} L{f(10 + ln)} {f(dy - w / 2 + 0.6)} "
             f"Q{f(12.5 + ln)} {f(dy + 0.3)} {f(10 + ln)} {f(dy + w / 2)} L10 {f(dy + w / 2)} Z")
        items.append(path(d, fill=dark, stroke=BLACK, sw=0.8))
        items.append(circle(8.8 + ln, dy + 0.3, 1.2, fill=WHITE))
        for k in (1, 2, 3):
            items.append(circle(10 + ln * k / 4, dy + w / 2 - 0.9, 0.8, fill=WHITE))
    # slim body
    items.append(path(smooth([(-30, -4), (-18, -7), (0, -6), (12, -3), (16, 1), (10, 5.5), (-4, 7),
                              (-20, 6), (-30, 3)], close=True), fill=slate, stroke=BLACK, sw=1.0))
    # pale barred underside
    items.append(path(smooth([(-24, 2.6), (-10, 6.4), (4, 6.2), (12, 3.6), (2, 2), (-12, 1.8)], close=True),
                      fill=pale))
    for bx in range(-20, 12, 3):
        items.append(path(f"M{bx} 2.4 L{bx + 1.4} 6.2", stroke=dark, sw=0.9))
    # near wing: long, narrow and pointed, raised and swept back
    items.append(path("M-16 -4 C-8 -14 4 -32 20 -44 C20 -30 14 -14 4 -3 C-4 -1 -10 -1 -16 -4 Z",
                      fill=slate, stroke=BLACK, sw=1.1))
    items.append(path("M-6 -6 C0 -16 8 -28 17 -38 M0 -4 C6 -12 12 -22 18 -32", stroke="#b3bac8", sw=0.8))
    # head, dark beak, yellow-ringed eye, feet tucked
    items.append(circle(-31, -0.5, 6, fill=slate, stroke=BLACK, sw=1.0))
    items.append(path("M-36 -2 C-40 -2 -43 -0.5 -45 1.8 C-42 1.6 -39 1.6 -36 1.6 Z", fill=BLACK))
    items.append(circle(-32.6, -2, 2.1, fill=YELLOW, stroke=BLACK, sw=0.4))
    items.append(circle(-32.9, -2, 1.0, fill=BLACK))
    items.append(path("M4 6.5 L8 10 M6.5 6.2 L10.5 9", stroke=GOLD, sw=1.2))
    return [g(items, at(x, y, s, rot))]


def crescent(x, y, r, colour=YELLOW):
    d = (f"M{f(x)} {f(y - r)} A{f(r)} {f(r)} 0 1 0 {f(x)} {f(y + r)} "
         f"A{f(r * 0.78)} {f(r * 0.92)} 0 1 1 {f(x)} {f(y - r)} Z")
    return path(d, fill=colour, stroke=BLACK, sw=0.9)


def bridge():
    items = []
    water = "M4 128 C20 124 34 132 50 128 C66 124 80 132 96 128 L96 160 L4 160 Z"
    items.append(path(water, fill="#6ea6e8"))
    for y in (136, 146):
        items.append(path(f"M4 {y} C20 {y - 4} 34 {y + 4} 50 {y} C66 {y - 4} 80 {y + 4} 96 {y}", stroke=WHITE, sw=1.0))
    planks = [((0, 100), (48, 80)), ((44, 80), (100, 106))]
    for (x1, y1), (x2, y2) in planks:
        for px in (x1 + 6, (x1 + x2) / 2, x2 - 6):
            py = y1 + (y2 - y1) * (px - x1) / (x2 - x1)
            items.append(path(f"M{f(px)} {f(py + 3)} L{f(px)} {f(py + 44)}", stroke=BLACK, sw=3.2))
        d = poly([(x1, y1), (x2, y2), (x2, y2 + 11), (x1, y1 + 11)])
        items.append(path(d, fill="#d99a3f", stroke=BLACK, sw=1.4))
        items.append(path(poly([(x1, y1), (x2, y2), (x2, y2 + 3.5), (x1, y1 + 3.5)]), fill="#f6cf78", stroke=BLACK,
                          sw=0.8))
        for k in range(1, 10):
            t = k / 10
            px = x1 + (x2 - x1) * t
            py = y1 + (y2 - y1) * t
            items.append(path(f"M{f(px)} {f(py + 3.5)} L{f(px)} {f(py + 11)}", stroke="#7a4210", sw=0.7))
    return items


def butterfly(x, y, s=1.0, rot=0.0, wing=BLUE, spot=YELLOW):
    items = []
    for sx in (1, -1):
        up = "M0 -1 C4 -10 14 -16 20 -12 C22 -6 16 0 2 2 Z"
        lo = "M0 1 C8 2 16 8 12 14 C8 16 3 10 0 3 Z"
        tr = f'transform="scale({sx} 1)"'
        items.append(path(up, fill=wing, stroke=BLACK, sw=1.0, extra=tr))
        items.append(path(lo, fill=wing, stroke=BLACK, sw=1.0, extra=tr))
        items.append(g([circle(12, -8, 2.8, fill=spot, stroke=BLACK, sw=0.5), circle(8, 8, 2, fill=RED),
                        path("M18 -12 C20 -8 18 -4 14 -2", stroke=BLACK, sw=1.6)], f"scale({sx} 1)"))
    items.append(ellipse(0, 1, 1.6, 8, fill=BLACK))
    items.append(path("M0 -6 C-2 -12 -4 -14 -6 -16 M0 -6 C2 -12 4 -14 6 -16", stroke=BLACK, sw=0.7))
    return [g(items, at(x, y, s, rot))]


def boar(x, y, s=1.0):
    """A wild boar trotting to the right: a heavy dark-brown body on short legs, a long snout ending in a
    flat nose disc, a white tusk, and a bristled ridge along the back only."""
    hide, dark, belly = "#5a3519", "#2b1a0e", "#7a4a26"
    items = [
        # far legs, short and thick
        path("M-20 8 L-23 22 M14 8 L18 22", stroke=dark, sw=5.6),
        path("M-25 23 L-20 23 M16 23 L21 23", stroke=BLACK, sw=2.6),
        # tail with a tuft
        path("M-35 -8 C-40 -10 -42 -4 -40 0", stroke=BLACK, sw=1.4),
        path("M-41 -1 L-39 3 L-38 -1 Z", fill=BLACK, stroke=BLACK, sw=0.8),
        # body: a heavy barrel, high at the shoulder, sloping to the rump
        path(smooth([(-35, -2), (-30, -14), (-14, -19), (4, -22), (16, -20), (22, -12), (22, 4), (12, 12),
                     (-8, 13), (-28, 11), (-36, 5)], close=True), fill=hide, stroke=BLACK, sw=1.2),
        path(smooth([(-28, 7), (-12, 11), (8, 10), (16, 5), (0, 6), (-16, 5)], close=True), fill=belly),
        # head: a long wedge tapering to the snout
        path("M14 -20 C22 -20 30 -14 40 -6 L46 -3 L46 6 C40 8 34 8 28 9 C22 10 16 8 14 2 Z",
             fill=hide, stroke=BLACK, sw=1.2),
        # flat nose disc
        ellipse(46.5, 1.5, 2.4, 4.8, fill="#d69080", stroke=BLACK, sw=0.9),
        circle(46.8, -0.2, 0.7, fill=BLACK),
        circle(46.8, 3.2, 0.7, fill=BLACK),
        # mouth and the white tusk curving up past the snout
        path("M44 7 L34 8", stroke=BLACK, sw=0.8),
        path("M37 8 C41 8 43 4 42 -1 C40 3 38 5 36 6 Z", fill=WHITE, stroke=BLACK, sw=0.8),
        # ear and eye
        path("M16 -19 L17 -29 L24 -18 Z", fill=hide, stroke=BLACK, sw=1.0),
        path("M17.5 -20 L18 -26 L21.5 -19.5 Z", fill="#a8643a"),
        circle(28, -10, 1.9, fill=BLACK),
        circle(27.4, -10.6, 0.6, fill=WHITE),
        # near legs with cloven hooves
        path("M-12 9 L-13 23 M10 9 L8 23", stroke=hide, sw=6),
        path("M-16 24 L-10 24 M5 24 L11 24", stroke=BLACK, sw=2.8),
        path("M-15 10 L-16 22 M7 10 L5 22", stroke=BLACK, sw=0.6),
        # coarse hair on the flank
        path("M-24 -6 C-16 -9 -6 -10 4 -9 M-20 2 C-12 0 -2 -1 8 0", stroke=dark, sw=0.9),
    ]
    # the bristled ridge runs along the back from nape to loin
    ridge = []
    for i in range(10):
        t = i / 9
        bx = 16 - t * 40
        by = -20.5 - 1.5 * math.sin(t * math.pi) + t * 2.2
        ridge.append((bx + 1.6, by + 0.6))
        ridge.append((bx, by - 4.2))
    ridge.append((-25, -15))
    items.append(path(poly([(17, -19)] + ridge, close=False), fill=dark, stroke=BLACK, sw=0.9))
    return [g(items, at(x, y, s))]


def goose(x, y, s=1.0):
    items = [
        path("M-2 0 C2 -10 10 -18 22 -22 C18 -14 14 -6 8 0 Z", fill=BLACK, stroke=WHITE, sw=0.6),
        path(smooth([(-12, 0), (-4, -3), (10, -2), (18, 2), (10, 5), (-4, 5)], close=True), fill=BLACK),
        path("M-10 0 C-16 -2 -20 -4 -24 -3", stroke=BLACK, sw=2.2),
        circle(-24, -3.4, 2.2, fill=BLACK),
        path("M-26 -3 L-30 -2", stroke=GOLD, sw=1.2),
        path("M0 1 C4 8 8 14 16 18 C16 12 12 6 8 2 Z", fill="#2b2b2b", stroke=WHITE, sw=0.6),
        path("M18 2 L24 4 L18 5 Z", fill=BLACK),
    ]
    return [g(items, at(x, y, s))]


def cup(x, y, s=1.0):
    items = [
        path("M-10 14 L10 14 L7 4 L-7 4 Z", fill=RED, stroke=BLACK, sw=1.0),
        ellipse(0, 14.5, 11, 2.4, fill=DEEPRED, stroke=BLACK, sw=0.8),
        path("M-22 -12 C-20 4 -10 8 0 8 C10 8 20 4 22 -12 Z", fill=RED, stroke=BLACK, sw=1.2),
        ellipse(0, -12, 22, 5, fill="#f2c45a", stroke=BLACK, sw=1.0),
        ellipse(0, -12, 18, 3.4, fill="#fff3c8"),
        circle(0, -1, 5.5, fill=YELLOW, stroke=BLACK, sw=0.7),
        path("M-3 -3.5 L3 -3.5 M-3.5 -1 L3.5 -1 M-3 1.5 L3 1.5 M0 -4.5 L0 2.5", stroke=RED, sw=0.9),
        path("M-16 -6 C-12 0 -8 2 -4 3 M16 -6 C12 0 8 2 4 3", stroke=GOLD, sw=1.2),
    ]
    return [g(items, at(x, y, s))]


def deer(x, y, s=1.0):
    body = "#b45f22"
    items = [
        path("M-12 6 L-14 22 L-12 34 M-6 8 L-4 22 L-6 34 M12 6 L16 20 L14 34 M18 4 L22 18 L22 34",
             stroke="#6a3410", sw=2.6),
        path(smooth([(-16, -2), (-4, -7), (12, -7), (22, -3), (24, 4), (16, 9), (0, 9), (-14, 7)], close=True),
             fill=body, stroke=BLACK, sw=1.0),
        path("M22 -2 C26 -4 27 -1 25 1 Z", fill=WHITE, stroke=BLACK, sw=0.5),
        path("M-14 -1 C-18 -10 -20 -16 -22 -22 L-14 -24 C-12 -16 -8 -8 -6 -4 Z", fill=body, stroke=BLACK, sw=1.0),
        path(smooth([(-26, -26), (-20, -28), (-14, -25), (-16, -20), (-24, -18), (-30, -19)], close=True),
             fill=body, stroke=BLACK, sw=1.0),
        path("M-30 -19 L-32 -20 L-30 -22", fill=BLACK, stroke=BLACK, sw=0.8),
        path("M-16 -27 L-12 -31 L-12 -26 Z", fill=body, stroke=BLACK, sw=0.6),
        path("M-20 -28 C-22 -36 -18 -42 -12 -46 M-20 -35 L-26 -40 M-18 -40 L-22 -46 M-20 -28 C-26 -34 -32 -36 -36 -42 "
             "M-30 -36 L-30 -42", stroke=BLACK, sw=1.4),
        circle(-22, -24, 1.1, fill=BLACK),
    ]
    for sx, sy in [(-6, -2), (2, -3), (10, -3), (16, 1), (-2, 3), (6, 3), (-10, 2)]:
        items.append(circle(sx, sy, 1.1, fill="#fff1d8"))
    return [g(items, at(x, y, s))]


def phoenix():
    items = []
    # tail plumes sweep down to the right
    plumes = [
        ("M44 80 C66 92 86 108 92 146", RED),
        ("M44 82 C60 100 70 120 68 152", GREEN),
        ("M42 84 C50 106 48 128 40 154", BLUE),
        ("M46 78 C72 84 90 92 98 116", YELLOW),
    ]
    for d, c in plumes:
        items.append(path(d, stroke=BLACK, sw=7))
        items.append(path(d, stroke=c, sw=5))
    ends = [(92, 146, RED), (68, 152, GREEN), (40, 154, BLUE), (98, 116, YELLOW)]
    for ex, ey, c in ends:
        items.append(ellipse(ex, ey - 4, 5, 8, fill=c, stroke=BLACK, sw=1.0))
        items.append(circle(ex, ey - 4, 2.4, fill=YELLOW if c != YELLOW else RED, stroke=BLACK, sw=0.5))
    # wings
    items.append(path("M40 72 C50 56 70 44 92 42 C84 50 88 56 80 60 C86 64 80 70 72 72 C76 78 64 82 52 84 Z",
                      fill=GREEN, stroke=BLACK, sw=1.1))
    items.append(path("M48 70 C58 60 70 54 84 50 M52 76 C62 70 70 66 78 64", stroke=YELLOW, sw=1.0))
    # body and neck
    items.append(path(smooth([(26, 56), (34, 64), (44, 70), (52, 82), (44, 92), (32, 88), (26, 76), (22, 64)],
                             close=True), fill=RED, stroke=BLACK, sw=1.1))
    items.append(path("M30 70 C34 76 40 80 46 84", stroke=YELLOW, sw=1.4))
    items.append(path("M26 60 C20 52 20 44 26 38", stroke=BLACK, sw=7.5))
    items.append(path("M26 60 C20 52 20 44 26 38", stroke=RED, sw=5.5))
    items.append(circle(27, 36, 5.2, fill=RED, stroke=BLACK, sw=1.0))
    items.append(path("M22 36 L13 40 L22 39 Z", fill=YELLOW, stroke=BLACK, sw=0.6))
    items.append(path("M29 31 C30 24 36 22 40 24 C36 26 34 28 34 32 M31 32 C36 28 42 30 44 34", stroke=BLACK, sw=1.2))
    items.append(circle(40.5, 24, 1.8, fill=BLUE))
    items.append(circle(44, 34, 1.8, fill=YELLOW))
    items.append(circle(26, 35, 1.3, fill=WHITE))
    items.append(circle(26, 35, 0.7, fill=BLACK))
    items.append(path("M24 44 C22 48 24 52 26 54", stroke=YELLOW, sw=1.0))
    # wattle
    items.append(path("M24 40 C22 44 23 47 26 46", fill=BLUE, stroke=BLACK, sw=0.6))
    return items


def umbrella_man():
    items = []
    # stream and bank
    items.append(path("M4 132 C24 128 40 136 60 132 C76 128 86 134 96 130 L96 160 L4 160 Z", fill="#3f7fd6"))
    items.append(path("M4 142 C24 138 40 146 60 142 C76 138 86 144 96 140", stroke=WHITE, sw=1.0))
    items.append(path("M4 150 C24 146 40 154 60 150 C76 146 86 152 96 148", stroke=WHITE, sw=1.0))
    # robe: an indigo durumagi with a white collar band, a red sash and a wide sleeve
    items.append(path("M46 76 C40 90 36 108 34 132 L70 132 C68 110 64 90 58 76 Z", fill="#2c3470", stroke=BLACK, sw=1))
    items.append(path("M42 100 C40 112 40 122 40 130 M63 96 C65 110 66 120 66 130", stroke="#6a78c8", sw=0.9))
    items.append(path("M47 77 L52 92 L58 77", stroke=WHITE, sw=2.0))
    items.append(path("M36 120 L70 120", stroke=RED, sw=2.2))
    items.append(path("M60 120 L64 130 M62 120 L60 131", stroke=RED, sw=1.4))
    items.append(path("M46 84 C38 92 36 102 42 106 C48 106 52 98 53 92", fill="#3a4696", stroke=BLACK, sw=0.8))
    items.append(path("M40 102 C43 104 46 103 48 100", stroke=WHITE, sw=0.8))
    items.append(path("M40 132 L38 138 L46 138 L45 132 M60 132 L60 138 L68 138 L66 132", fill=WHITE, stroke=BLACK,
                      sw=0.8))
    # face: brows, eyes, nose and a black beard under the gat's shadow
    items.append(ellipse(52, 70, 5.5, 6.5, fill="#f2cfa0", stroke=BLACK, sw=0.8))
    items.append(path("M48.4 67.6 L51 67 M54 67 L56.6 67.6", stroke=BLACK, sw=0.9))
    items.append(circle(49.9, 69.6, 0.75, fill=BLACK))
    items.append(circle(54.5, 69.6, 0.75, fill=BLACK))
    items.append(path("M52.2 70 L51.6 72.6 L52.8 72.8", stroke="#a0704a", sw=0.6))
    items.append(path("M48.6 74 C50 73 54.4 73 55.8 74 C55.4 79 53.4 81.5 52.2 82 C51 81.5 49 79 48.6 74 Z", fill=BLACK))
    items.append(path("M50.6 75.6 C51.6 76.4 52.8 76.4 53.8 75.6", stroke="#c07060", sw=0.7))
    items.append(path("M47 64 C47 58 57 58 57 64 Z", fill=BLACK))
    items.append(ellipse(52, 64.2, 11, 2.2, fill="#2a2a30", stroke=BLACK, sw=0.6))
    items.append(path("M46.6 65 C46 72 47 78 48.4 82 M57.4 65 C58 72 57 78 55.6 82", stroke="#2a2a30", sw=0.5))
    # umbrella held at a slant
    items.append(path("M44 90 L68 30", stroke="#6a3a10", sw=1.8))
    canopy = "M26 42 C34 14 76 6 92 30 C84 30 80 34 76 38 C72 32 64 30 58 34 C54 30 46 30 40 38 C36 36 30 38 26 42 Z"
    items.append(path(canopy, fill=YELLOW, stroke=BLACK, sw=1.3))
    items.append(path("M64 16 L26 42 M64 16 L40 38 M64 16 L58 34 M64 16 L76 38 M64 16 L92 30", stroke=RED, sw=0.9))
    items.append(circle(64, 16, 1.8, fill=RED, stroke=BLACK, sw=0.5))
    # hand
    items.append(circle(47, 86, 2.6, fill="#f2cfa0", stroke=BLACK, sw=0.6))
    # frog leaping at the willow
    fr = [
        path(smooth([(-6, 0), (0, -5), (7, -4), (9, 1), (3, 4), (-4, 4)], close=True), fill="#3fa33f", stroke=BLACK,
             sw=0.8),
        path("M6 2 L12 6 L16 4 M-4 3 L-10 8 L-14 6", stroke="#2f7f2f", sw=1.6),
        circle(6, -4, 1.8, fill=YELLOW, stroke=BLACK, sw=0.5),
        circle(6.2, -4, 0.8, fill=BLACK),
    ]
    items.append(g(fr, at(20, 124, 1.2, -20)))
    return items


def swallow(x, y, s=1.0, rot=0.0):
    items = [
        path("M4 0 C14 -4 28 -2 36 -12 C30 -2 22 6 6 6 Z", fill="#1d2340", stroke=BLACK, sw=0.8),
        path("M2 4 C14 10 26 20 32 32 C22 26 12 18 0 8 Z", fill="#1d2340", stroke=BLACK, sw=0.8),
        path("M-4 -4 C6 -14 16 -28 20 -40 C26 -28 16 -12 4 -2 Z", fill="#141a33", stroke=BLACK, sw=0.9),
        path("M-2 6 C6 14 10 28 8 40 C0 28 -6 16 -8 8 Z", fill="#141a33", stroke=BLACK, sw=0.9),
        path(smooth([(-16, 0), (-8, -5), (4, -4), (10, 0), (4, 5), (-8, 5)], close=True), fill="#1d2340",
             stroke=BLACK, sw=0.9),
        path(smooth([(-8, 2), (0, 5), (6, 2), (0, 4)], close=True), fill=WHITE),
        circle(-14, 0, 4, fill="#1d2340"),
        path("M-14 2 C-12 4 -10 4 -9 2", stroke=RED, sw=2),
        path("M-17.5 -0.5 L-22 0.8 L-17.5 1.5 Z", fill=BLACK),
        circle(-15, -1.2, 0.9, fill=WHITE),
    ]
    return [g(items, at(x, y, s, rot))]


def red_gate():
    items = []
    items.append(rect(0, 0, 100, 160, fill="url(#storm)"))
    items.append(path("M70 8 L58 34 L66 34 L52 62 L74 28 L66 28 L78 8 Z", fill=YELLOW, stroke=BLACK, sw=0.9))
    # the gate of red arrows
    items.append(rect(16, 64, 7, 96, fill=RED, stroke=BLACK, sw=1.1))
    items.append(rect(77, 64, 7, 96, fill=RED, stroke=BLACK, sw=1.1))
    items.append(rect(8, 62, 84, 7, fill=RED, stroke=BLACK, sw=1.1))
    items.append(rect(12, 82, 76, 5, fill=RED, stroke=BLACK, sw=1.0))
    for i in range(11):
        x = 24 + i * 5.2
        items.append(path(f"M{f(x)} 62 L{f(x)} 40", stroke=BLACK, sw=2.6))
        items.append(path(f"M{f(x)} 62 L{f(x)} 40", stroke=RED, sw=1.5))
        items.append(path(f"M{f(x - 2)} 42 L{f(x)} 36 L{f(x + 2)} 42 Z", fill=RED, stroke=BLACK, sw=0.6))
    items.append(path("M50 46 L50 24 M44 30 L44 24 M56 30 L56 24 M44 30 C44 34 56 34 56 30", stroke=BLACK, sw=3.2))
    items.append(path("M50 46 L50 24 M44 30 L44 24 M56 30 L56 24 M44 30 C44 34 56 34 56 30", stroke=RED, sw=1.8))
    # taegeuk roundel on the beam
    tg = []
    tg.append(circle(0, 0, 7, fill=WHITE, stroke=BLACK, sw=1))
    tg.append(path("M0 -6 A6 6 0 0 1 0 6 A3 3 0 0 1 0 0 A3 3 0 0 0 0 -6 Z", fill=BLUE))
    tg.append(path("M0 -6 A6 6 0 0 0 0 6 A3 3 0 0 1 0 0 A3 3 0 0 0 0 -6 Z", fill=RED))
    items.append(g(tg, at(50, 52)))
    # ground
    items.append(path("M4 148 L96 148 L96 160 L4 160 Z", fill="#3a2a1e"))
    return items
