#!/usr/bin/python3
"""Cuts Noto Sans CJK down to the characters the game's texts use, into content/fonts/.

Run it with no arguments (tools/fonts/cut-cjk.py) whenever terms are added. Needs the Debian packages fonts-noto-cjk and python3-fonttools.
"""
import json
import pathlib
import subprocess
import sys

ROOT = pathlib.Path(__file__).resolve().parents[2]
TERMS = ROOT / "content" / "localization"
FONTS = ROOT / "content" / "fonts"
NOTO = pathlib.Path("/usr/share/fonts/opentype/noto")
NOTO_COPYRIGHT = pathlib.Path("/usr/share/doc/fonts-noto-cjk/copyright")
# Face 0 of the collection is the Japanese one; every face holds Hangul, kana and the Han the languages share.
FACE = 0
# Digits, ASCII and the CJK and full-width punctuation a text may bring in between runs of this script.
FIXED = (
    [chr(c) for c in range(0x20, 0x7F)]
    + [chr(c) for c in range(0x3000, 0x3020)]
    + [chr(c) for c in range(0xFF01, 0xFF5F)]
    + list("・ー～…─—")
)
CUTS = [("NotoSansCJK-Regular.ttc", "NotoSansCJK-Regular.otf"), ("NotoSansCJK-Bold.ttc", "NotoSansCJK-Bold.otf")]


def term_characters():
    characters = set(FIXED)
    for path in sorted(TERMS.glob("*/*.json")):
        for text in json.loads(path.read_text(encoding="utf-8")).values():
            characters.update(c for c in text if c.isprintable())
    return characters


def cut(source, target, characters):
    subprocess.run(
        [
            sys.executable, "-m", "fontTools.subset", str(NOTO / source),
            f"--font-number={FACE}",
            "--unicodes=" + ",".join(f"U+{ord(c):04X}" for c in sorted(characters)),
            "--layout-features=kern,palt,locl",
            "--no-hinting",
            "--desubroutinize",
            "--name-IDs=0,1,2,3,4,5,6,13,14",
            f"--output-file={FONTS / target}",
        ],
        check=True,
    )


def licence():
    # The font's own copyright and the SIL Open Font License block of the Debian copyright file.
    lines = NOTO_COPYRIGHT.read_text(encoding="utf-8").splitlines()
    start = max(i for i, line in enumerate(lines) if line.strip() == "License: SIL-1.1") + 1
    end = next((i for i in range(start, len(lines)) if lines[i] and not lines[i].startswith(" ")), len(lines))
    body = ["" if line.strip() == "." else line[1:] for line in lines[start:end]]
    header = [
        "Noto Sans CJK, cut to the characters the game's texts use (tools/fonts/cut-cjk.py).",
        "Copyright 2014-2021 Adobe (http://www.adobe.com/).",
        "Noto is a trademark of Google Inc. The font is licensed under the SIL Open Font License, Version 1.1:",
        "",
    ]
    (FONTS / "LICENSE-NotoSansCJK.txt").write_text("\n".join(header + body).rstrip() + "\n", encoding="utf-8")


def main():
    characters = term_characters()
    for source, target in CUTS:
        cut(source, target, characters)
        print(f"{target}: {len(characters)} characters, {(FONTS / target).stat().st_size // 1024} KiB")
    licence()


if __name__ == "__main__":
    main()
