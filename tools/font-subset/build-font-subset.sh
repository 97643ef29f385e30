#!/usr/bin/env bash
# Builds the game's UI font: a subset of Noto Sans CJK SC Bold holding only
# the characters the game draws (English, simplified and traditional Chinese).
#
# Raylib cannot read .ttc collections, and the collection is ~20 MB, so one
# face is pulled out of the collection and cut down to the code points found by
# collect_codepoints.py (printable ASCII, interface symbols, non-ASCII text in
# C# string/char literals of src/Sproutfort, text files under
# src/Sproutfort/content, and tools/font-subset/extra-texts.txt).
#
# Usage (from anywhere):   bash tools/font-subset/build-font-subset.sh
# Rerun it whenever new texts are added; commit both outputs together.
#
# Writes:
#   src/Sproutfort/content/fonts/SproutfortSans-Bold.otf             OpenType CFF, no hinting, no layout tables
#   src/Sproutfort/content/fonts/SproutfortSans-Bold.codepoints.txt  code points in the font, hex, one a line;
#                                                                    the Raylib backend loads exactly these
#
# Needs (Debian): fonts-noto-cjk (the .ttc) and fonttools (pyftsubset and the
# fontTools Python module).
# Overrides:
#   NOTO_CJK_TTC      source collection (default /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc)
#   FONT_FAMILY       face to take from it (default "Noto Sans CJK SC"), matched with style Bold
#   FONTTOOLS_PYTHON  Python that can import fontTools (default: pyftsubset's own interpreter)
#
# The result is deterministic: same inputs, byte-identical outputs.

set -euo pipefail

die() { echo "build-font-subset: error: $*" >&2; exit 1; }

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
game_dir="$repo/src/Sproutfort"
out_dir="$game_dir/content/fonts"
out_font="$out_dir/SproutfortSans-Bold.otf"
out_list="$out_dir/SproutfortSans-Bold.codepoints.txt"

src="${NOTO_CJK_TTC:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}"
family="${FONT_FAMILY:-Noto Sans CJK SC}"

[ -f "$src" ] || die "source font not found: $src
  install it with: apt-get install fonts-noto-cjk   (or set NOTO_CJK_TTC)"
command -v pyftsubset >/dev/null 2>&1 || die "pyftsubset not found on PATH
  install it with: apt-get install fonttools"
command -v python3 >/dev/null 2>&1 || die "python3 not found"
[ -d "$game_dir" ] || die "game folder not found: $game_dir"

# pyftsubset may run under a different Python than the one on PATH (pyenv etc.).
find_fonttools_python() {
    local candidates=()
    [ -n "${FONTTOOLS_PYTHON:-}" ] && candidates+=("$FONTTOOLS_PYTHON")
    local shebang
    shebang="$(head -n 1 "$(command -v pyftsubset)" 2>/dev/null || true)"
    case "$shebang" in
        '#!'*) read -r -a words <<<"${shebang#\#!}"
               if [ "$(basename "${words[0]}")" = env ]; then candidates+=("${words[1]:-python3}")
               else candidates+=("${words[0]}"); fi ;;
    esac
    candidates+=(python3 /usr/bin/python3)
    local py
    for py in "${candidates[@]}"; do
        if "$py" -c 'import fontTools' >/dev/null 2>&1; then echo "$py"; return 0; fi
    done
    return 1
}
ftpy="$(find_fonttools_python)" || die "no Python with the fontTools module found
  install it with: apt-get install fonttools   (or set FONTTOOLS_PYTHON)"

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# 1. Which face of the collection; looked up by name because the order differs between releases.
face="$("$ftpy" - "$src" "$family" <<'EOF'
import sys
from fontTools.ttLib import TTCollection
path, family = sys.argv[1], sys.argv[2]
faces = []
for i, font in enumerate(TTCollection(path, lazy=True).fonts):
    name = font["name"]
    fam, style = name.getDebugName(1), name.getDebugName(2)
    faces.append("  %d: %s %s" % (i, fam, style))
    if fam == family and style == "Bold":
        print(i)
        sys.exit(0)
sys.exit("face '%s Bold' not in %s; it has:\n%s" % (family, path, "\n".join(faces)))
EOF
)" || die "could not pick the face from $src"
echo "build-font-subset: using face $face ($family Bold) of $src" >&2

# 2. What the game needs. The scanner checks itself first: a lexer slip would
# silently drop characters.
python3 "$here/collect_codepoints.py" --self-test || die "collect_codepoints.py self test failed"
python3 "$here/collect_codepoints.py" \
    --game-dir "$game_dir" \
    --extra "$here/extra-texts.txt" \
    --output "$work/wanted.txt" \
    || die "collecting code points failed"

# 3. Keep what the face can draw; name the rest so they can be replaced in the text.
"$ftpy" - "$src" "$face" "$work/wanted.txt" "$work/unicodes.txt" <<'EOF' || die "reading the source face failed"
import sys
from fontTools.ttLib import TTFont
src, face, wanted_path, out_path = sys.argv[1], int(sys.argv[2]), sys.argv[3], sys.argv[4]
cmap = TTFont(src, fontNumber=face, lazy=True).getBestCmap()
wanted = [int(line, 16) for line in open(wanted_path) if line.strip()]
missing = [c for c in wanted if c not in cmap]
if missing:
    print("build-font-subset: warning: the font has no glyph for %d character(s), they will draw as '?':"
          % len(missing), file=sys.stderr)
    for c in missing:
        print("  U+%04X %s" % (c, chr(c)), file=sys.stderr)
with open(out_path, "w") as f:
    f.writelines("%04X\n" % c for c in wanted if c in cmap)
EOF

# 4. Subset. Raylib only rasterises outlines: hinting, layout (GSUB/GPOS/GDEF/BASE)
# and vertical metrics are dead weight. --desubroutinize makes the file smaller
# here because the subroutines were shared with ~65k glyphs that are gone.
pyftsubset "$src" \
    --font-number="$face" \
    --unicodes-file="$work/unicodes.txt" \
    --output-file="$work/font.otf" \
    --no-hinting \
    --desubroutinize \
    --layout-features='' \
    --drop-tables+=GSUB,GPOS,GDEF,BASE,JSTF,VORG,vhea,vmtx \
    --name-IDs=0,1,2,3,4,5,6,13,14 \
    --notdef-outline \
    --no-recalc-timestamp \
    || die "pyftsubset failed"

# 5. List what the subset really maps; refuse a font that lost a glyph or an outline.
"$ftpy" - "$work/font.otf" "$work/unicodes.txt" "$work/codepoints.txt" <<'EOF' || die "checking the subset failed"
import sys
from fontTools.ttLib import TTFont
font_path, wanted_path, out_path = sys.argv[1:4]
font = TTFont(font_path)
if "CFF " not in font:
    sys.exit("subset is not CFF-flavoured")
cmap = font.getBestCmap()
wanted = sorted(int(line, 16) for line in open(wanted_path) if line.strip())
lost = [c for c in wanted if c not in cmap]
if lost:
    sys.exit("subset lost: " + " ".join("U+%04X" % c for c in lost))
from fontTools.pens.boundsPen import BoundsPen
glyphs = font.getGlyphSet()
blank = []
for c in sorted(cmap):
    pen = BoundsPen(glyphs)
    glyphs[cmap[c]].draw(pen)
    if pen.bounds is None and chr(c).strip():
        blank.append(c)
if blank:
    sys.exit("no outline for: " + " ".join("U+%04X" % c for c in blank))
with open(out_path, "w", newline="\n") as f:
    f.writelines("%04X\n" % c for c in sorted(cmap))
EOF

mkdir -p "$out_dir"
mv -f "$work/font.otf" "$out_font"
mv -f "$work/codepoints.txt" "$out_list"
echo "build-font-subset: wrote $out_font ($(wc -c <"$out_font") bytes, $(wc -l <"$out_list") code points)" >&2
