"""Plant cards, 160 x 108, for every plant generator: a wooden frame with a leaf at each top corner, the plant's
portrait in a softly lit garden window, and a cream strip at the bottom where the game writes the price.
card-grey.svg is the same card dimmed, for a plant that cannot be bought now."""
import math
import os
import re

from svgkit import Doc, E, P, dark, f, hexrgb, light, rgbhex, rrect

W, H = 160, 108
WINDOW = (8, 7, 152, 76)
WOOD, WOOD_EDGE = '#C98A4A', '#6A3C18'
LEAF = '#6CC53C'
OUTLINE = 3.4


class Portrait:
    """One piece of the plant as drawn in plant space (feet at 0, 0, 100 px a unit, y down) and its box."""

    def __init__(self, defs, body, box):
        self.defs, self.body, self.box = defs, body, box


def _pt(x, y):
    return '%s %s' % (f(x), f(y))


def _leaf(d, bx, by, tx, ty, w, c):
    dx, dy = tx - bx, ty - by
    n = math.hypot(dx, dy) or 1
    nx, ny = -dy / n * w, dx / n * w
    a = (bx + dx * 0.3, by + dy * 0.3)
    b = (bx + dx * 0.75, by + dy * 0.75)
    path = 'M%sC%s %s %sC%s %s %sZ' % (_pt(bx, by), _pt(a[0] + nx, a[1] + ny), _pt(b[0] + nx * 0.8, b[1] + ny * 0.8), _pt(tx, ty),
                                      _pt(b[0] - nx * 0.8, b[1] - ny * 0.8), _pt(a[0] - nx, a[1] - ny), _pt(bx, by))
    d.add(P(path, d.rad([(0, light(c, 0.4)), (0.55, c), (1, dark(c, 0.2))], 0.32, 0.26, 0.9, user=False), dark(c), OUTLINE * 0.85))


def card(portrait):
    """The card around the pieces of <portrait>, the plant standing on the window's lower edge."""
    d = Doc(W, H)
    d.add(P(rrect(2, 3, W - 4, H - 4, 12), '#2E1A06', extra='opacity="0.25"'))
    d.add(P(rrect(2, 1, W - 4, H - 4, 12), d.lin([(0, light(WOOD, 0.3)), (0.6, WOOD), (1, dark(WOOD, 0.25))], 0, 0, 0, H), WOOD_EDGE, 3.4))
    d.add(P('M12 5H148', 'none', light(WOOD, 0.55), 2, 'opacity="0.8"'))
    x0, y0, x1, y1 = WINDOW
    window = rrect(x0, y0, x1 - x0, y1 - y0, 8)
    d.add(P(window, d.rad([(0, '#FDFBE0'), (0.55, '#D8F0B0'), (1, '#8CCB6A')], 0.45, 0.35, 0.75, user=False)))
    d.add(P('M%sQ%s %sQ%s %sV%sH%sZ' % (_pt(x0, y1 - 14), _pt(50, y1 - 22), _pt(90, y1 - 16), _pt(130, y1 - 10), _pt(x1, y1 - 16), f(y1), f(x0)),
            '#7FBF52', extra='opacity="0.6"'))
    clip = d.clip(P(window, '#000'))
    d.add('<g clip-path="%s">' % clip)
    left = min(p.box[0] for p in portrait)
    top = min(p.box[1] for p in portrait)
    right = max(p.box[2] for p in portrait)
    # a mound or a mat drawn below the feet is lifted into the window
    below = max(0, max(p.box[3] for p in portrait) - 4)
    scale = min(64.0 / (below - top), 124.0 / (right - left), 1.0)
    fx = (x0 + x1) / 2 - (left + right) / 2 * scale
    fy = y1 - 4 - below * scale
    d.add(E(fx, fy, 36 * scale, 8.4 * scale, '#1A2A10', extra='opacity="0.3"'))
    d.add('<g transform="translate(%s %s) scale(%s)">' % (f(fx), f(fy), '%.3f' % scale))
    for p in portrait:
        d.defs.append(p.defs)
        d.add(p.body)
    d.add('</g></g>')
    d.add(P(window, 'none', WOOD_EDGE, 3))
    d.add(P(rrect(x0 + 2, y0 + 2, x1 - x0 - 4, y1 - y0 - 4, 7), 'none', '#FFFFFF', 1.6, 'opacity="0.35"'))
    # the price strip stays clear for the game's number
    d.add(P(rrect(22, 81, 116, 20, 9), d.lin([(0, '#FFF6DC'), (1, '#EBD9AE')], 0, 81, 0, 101), WOOD_EDGE, 2.4))
    for sx in (1, -1):
        cx = 10 if sx == 1 else W - 10
        _leaf(d, cx, 10, cx + sx * 22, 2, 5, LEAF)
        _leaf(d, cx, 10, cx + sx * 6, 28, 4.5, dark(LEAF, 0.1))
    return d.svg()


def _grey_colour(h):
    r, g, b = hexrgb(h)
    lum = 0.3 * r + 0.59 * g + 0.11 * b
    k = 0.55
    r, g, b = (lum + (v - lum) * 0.15 for v in (r, g, b))
    return rgbhex(r * k, g * k, b * k + 4)


def grey(svg):
    """Desaturated and darkened."""
    return re.sub(r'#[0-9A-Fa-f]{6}\b', lambda m: _grey_colour(m.group(0)), svg)


def write(folder, portrait):
    svg = card(portrait)
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, 'card.svg'), 'w') as fh:
        fh.write(svg)
    with open(os.path.join(folder, 'card-grey.svg'), 'w') as fh:
        fh.write(grey(svg))
