"""Words drawn as outlines (no text in the pictures: every renderer must draw them alike). The outlines come
from Debian's Noto Sans CJK Bold (fonts-noto-cjk, OFL) through fontTools, only when the pictures are made."""
from fontTools.pens.boundsPen import BoundsPen
from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTCollection

FONT = '/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc'
FAMILY = 'Noto Sans CJK SC'
_font = None


def font():
    global _font
    if _font is None:
        for candidate in TTCollection(FONT).fonts:
            if candidate['name'].getDebugName(1) == FAMILY:
                _font = candidate
                break
        else:
            raise SystemExit('no %s in %s' % (FAMILY, FONT))
    return _font


def outline(word, height, max_width):
    """The word's outline centred on 0,0 at cap height `height` (shrunk to fit max_width); with its box."""
    ft = font()
    cmap, glyphs = ft.getBestCmap(), ft.getGlyphSet()
    names = [cmap[ord(ch)] for ch in word]
    advance = sum(glyphs[n].width for n in names)
    # cap height from an upper-case letter, or the full em box for a CJK character
    ref = BoundsPen(glyphs)
    glyphs[names[0]].draw(ref)
    x0, y0, x1, y1 = ref.bounds
    k = min(height / (y1 - y0), max_width / advance)
    pen = SVGPathPen(glyphs)
    bounds = BoundsPen(glyphs)
    x = 0
    placed = []
    for n in names:
        placed.append((n, x))
        x += glyphs[n].width
    mid_y = (y0 + y1) / 2
    for n, gx in placed:
        t = (k, 0, 0, -k, (gx - advance / 2) * k, mid_y * k)
        glyphs[n].draw(TransformPen(pen, t))
        glyphs[n].draw(TransformPen(bounds, t))
    return pen.getCommands(), bounds.bounds


def draw(part, word, height, max_width, fill=('#FFFFFF', '#FFE27A'), ink='#5A1A0A'):
    d, (bx0, by0, bx1, by1) = outline(word, height, max_width)
    box = [(bx0, by0), (bx1, by1)]
    part.trace(d, box, 'none', ink, height * 0.16)
    part.trace(d, box, part.lin([(0, fill[0]), (1, fill[1])]), None)
    part.trace(d, box, 'none', '#FFFFFF', height * 0.03, op=0.5)
