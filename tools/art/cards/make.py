"""Writes the flower cards, bonus cards, bomb filler and back into assets/art/cards/.

Run from anywhere: python3 tools/art/cards/make.py [output folder]. glyphs.json holds the outlines of
the few Hangul words and numerals the cards print, taken from assets/fonts/Pretendard-ExtraBold.otf at
100 units, so the pictures need no font at run time.
"""
import os
import sys

from base import *
from plants import pine, plum, cherry, wisteria, iris, peony, bush_clover, pampas, sky
from plants2 import chrysanthemum, maple, paulownia, willow
import animals as A

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", ".."))
OUT = sys.argv[1] if len(sys.argv) > 1 else os.path.join(ROOT, "assets", "art", "cards")
os.makedirs(OUT, exist_ok=True)

RED_LETTERS = ["홍", "단"]
BLUE_LETTERS = ["청", "단"]


def write(name, svg):
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(svg)


def month1():
    write("01-bright", card(A.sun(64, 52, 19) + pine("bright") + A.crane(), 1, True))
    write("01-ribbon", card(pine("ribbon") + [ribbon(36, 56, 70, RED, RED_LETTERS, -8)], 1))
    write("01-junk1", card(pine("junk1"), 1))
    write("01-junk2", card(pine("junk2"), 1))


def month2():
    write("02-animal", card(plum("animal") + A.warbler(54, 112, 1.15), 2))
    write("02-ribbon", card(plum("ribbon") + [ribbon(40, 58, 72, RED, RED_LETTERS, 8)], 2))
    write("02-junk1", card(plum("junk1"), 2))
    write("02-junk2", card(plum("junk2"), 2))


def month3():
    write("03-bright", card(cherry("bright") + A.curtain(), 3, True))
    write("03-ribbon", card(cherry("ribbon") + [ribbon(52, 50, 72, RED, RED_LETTERS, -4)], 3))
    write("03-junk1", card(cherry("junk1"), 3))
    write("03-junk2", card(cherry("junk2"), 3))


def month4():
    write("04-animal", card([A.crescent(76, 44, 14)] + wisteria("animal") + A.cuckoo(47, 106, 1.0, 14), 4))
    write("04-ribbon", card(wisteria("ribbon") + [ribbon(52, 40, 76, RED, None, 3)], 4))
    write("04-junk1", card(wisteria("junk1"), 4))
    write("04-junk2", card(wisteria("junk2"), 4))


def month5():
    write("05-animal", card(iris("animal") + A.bridge(), 5))
    write("05-ribbon", card(iris("ribbon") + [ribbon(51, 44, 78, RED, None, 0)], 5))
    write("05-junk1", card(iris("junk1"), 5))
    write("05-junk2", card(iris("junk2"), 5))


def month6():
    write("06-animal", card(peony("animal") + A.butterfly(34, 50, 1.15, -14) + A.butterfly(70, 36, 0.9, 16, YELLOW, BLUE), 6))
    write("06-ribbon", card(peony("ribbon") + [ribbon(50, 50, 72, BLUE, BLUE_LETTERS, 6)], 6))
    write("06-junk1", card(peony("junk1"), 6))
    write("06-junk2", card(peony("junk2"), 6))


def month7():
    write("07-animal", card(bush_clover("animal") + A.boar(42, 118, 1.0), 7))
    write("07-ribbon", card(bush_clover("ribbon") + [ribbon(50, 44, 78, RED, None, 0)], 7))
    write("07-junk1", card(bush_clover("junk1"), 7))
    write("07-junk2", card(bush_clover("junk2"), 7))


SKY = sky()
MOON = radial("moon", [(0, "#ffffff"), (0.8, "#fff6dc"), (1, "#f4dfae")])


def month8():
    write("08-bright", card(pampas("bright"), 8, True, defs=SKY + MOON))
    geese = A.goose(64, 28, 0.9) + A.goose(44, 50, 0.9) + A.goose(70, 70, 0.9)
    write("08-animal", card(pampas("animal") + geese, 8, defs=SKY))
    write("08-junk1", card(pampas("junk1"), 8, defs=SKY))
    write("08-junk2", card(pampas("junk2"), 8, defs=SKY))


def month9():
    write("09-animal", card(chrysanthemum("animal") + A.cup(54, 124, 1.2), 9))
    write("09-ribbon", card(chrysanthemum("ribbon") + [ribbon(50, 50, 72, BLUE, BLUE_LETTERS, -5)], 9))
    write("09-junk1", card(chrysanthemum("junk1"), 9))
    write("09-junk2", card(chrysanthemum("junk2"), 9))


def month10():
    write("10-animal", card(maple("animal") + A.deer(56, 112, 1.2), 10))
    write("10-ribbon", card(maple("ribbon") + [ribbon(44, 46, 74, BLUE, BLUE_LETTERS, 5)], 10))
    write("10-junk1", card(maple("junk1"), 10))
    write("10-junk2", card(maple("junk2"), 10))


def month11():
    write("11-bright", card(paulownia("bright") + A.phoenix(), 11, True))
    write("11-double", card(paulownia("double"), 11, double=True))
    write("11-junk1", card(paulownia("junk1"), 11))
    write("11-junk2", card(paulownia("junk2"), 11))


STORM = linear("storm", [(0, "#2a2a3a"), (0.6, "#4a4a5e"), (1, "#6a6a7a")])


def month12():
    wl = willow([(10, 4, 120, 6), (20, 4, 90, -4), (88, 4, 70, -5)], 1, rain=True)
    write("12-bright", card(wl + A.umbrella_man(), 12, True))
    wl = willow([(14, 4, 130, 5), (30, 4, 100, -6), (70, 4, 110, 4), (86, 4, 136, -5)], 2, rain=True)
    write("12-animal", card(wl + A.swallow(52, 70, 1.15, -20), 12))
    wl = willow([(12, 4, 136, 5), (26, 4, 110, -5), (80, 4, 120, 5), (90, 4, 90, -4)], 4, rain=True)
    write("12-ribbon", card(wl + [ribbon(52, 40, 80, RED, None, -4, trim=BLACK)], 12))
    write("12-double", card(A.red_gate() + willow([(8, 4, 100, 4), (94, 4, 80, -4)], 5, rain=True), 12,
                            defs=STORM, double=True))


for fn in (month1, month2, month3, month4, month5, month6, month7, month8, month9, month10, month11, month12):
    fn()
import extras  # noqa: E402

extras.write_all(write)
