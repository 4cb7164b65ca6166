#!/usr/bin/python3
"""Rebuilds content/fonts, cut down to the characters that the game shows. Run it after changing a string table.

Needs Debian's python3-fonttools, fonts-quicksand, fonts-noto-core and fonts-noto-cjk.
"""
from pathlib import Path
from xml.etree import ElementTree

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parent.parent / "content"
INSTALLED = Path("/usr/share/fonts")
CJK = INSTALLED / "opentype/noto/NotoSansCJK-Regular.ttc"

# Scenes show Latin texts of their own, such as numerals and the names of libraries.
LATIN = "".join(map(chr, [*range(0x20, 0x7F), *range(0xA0, 0x100)])) + "’…"


def characters(*languages):
    tables = (ElementTree.parse(CONTENT / "Localized" / language / "Strings.xml") for language in languages)
    return "".join(entry.text for table in tables for entry in table.iter("string"))


def cut(name, source, text, face=0):
    font = TTFont(source, fontNumber=face, recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=[0, 1, 2, 4, 6, 13, 14]))
    cutter.populate(text=text)
    cutter.subset(font)

    # The licence reserves a font's own name for its unchanged form.
    for record in font["name"].names:
        if record.nameID in (1, 4, 6):
            record.string = "KelveSubset"
    font.save(CONTENT / "fonts" / name)


# Each font also holds its language's own name, for the language page.
cut("quicksand.ttf", INSTALLED / "truetype/quicksand/Quicksand-Medium.ttf",
    LATIN + characters("English", "French", "German", "Italian", "Spanish", "Portuguese"))
cut("noto-sans.ttf", INSTALLED / "truetype/noto/NotoSans-Regular.ttf", LATIN + characters("Russian", "Vietnamese") + "Русский Tiếng Việt")
cut("numerals.ttf", INSTALLED / "truetype/noto/NotoSerifDisplay-Regular.ttf", "IV")
cut("noto-sans-jp.otf", CJK, characters("Japanese") + "日本語", face=0)
cut("noto-sans-kr.otf", CJK, characters("Korean") + "한국어", face=1)
cut("noto-sans-sc.otf", CJK, characters("ChineseSimplified") + "简体中文", face=2)
cut("noto-sans-tc.otf", CJK, characters("ChineseTraditional") + "繁體中文", face=3)
