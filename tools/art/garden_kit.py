"""Drawing kit for the garden plants: a part picture is drawn in its plant's own frame (SVG px, y down,
the plant's feet at 0,0, 100 px to a world unit) and its picture box is found from what was drawn, so the
pivot and joint the game needs come out of the drawing itself."""
import math
import re

from svgkit import dark, light, mix, f, norm, smooth, poly

PX = 100.0
OL = 3.4  # outline width: about 4% of a plant's height


def rot(pts, cx, cy, deg):
    a = math.radians(deg)
    c, s = math.cos(a), math.sin(a)
    return [(cx + (x - cx) * c - (y - cy) * s, cy + (x - cx) * s + (y - cy) * c) for x, y in pts]


def ring(cx, cy, rx, ry, n, start=0.0, wob=None):
    """n points round an ellipse (optionally each scaled by wob(i))."""
    out = []
    for i in range(n):
        a = start + 2 * math.pi * i / n
        k = wob(i) if wob else 1.0
        out.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return out


def open_smooth(pts):
    d = 'M%s %s' % (f(pts[0][0]), f(pts[0][1]))
    for i in range(1, len(pts) - 1):
        m = ((pts[i][0] + pts[i + 1][0]) / 2, (pts[i][1] + pts[i + 1][1]) / 2)
        if i == len(pts) - 2:
            m = pts[-1]
        d += 'Q%s %s %s %s' % (f(pts[i][0]), f(pts[i][1]), f(m[0]), f(m[1]))
    if len(pts) == 2:
        d += 'L%s %s' % (f(pts[1][0]), f(pts[1][1]))
    return d


class Part:
    """One part picture of a character: its path under the animated body, its joint in the plant frame."""

    def __init__(self, path, joint, pic=None, extra=False, margin=1.5):
        self.path = path
        self.pic = pic or path.split('/')[-1]
        self.joint = joint
        self.extra = extra  # hidden or faded out at rest: left out of the card portrait
        self.items = []
        self.defs = []
        self.cache = {}
        self.n = 0
        self.margin = margin
        self.box = [1e9, 1e9, -1e9, -1e9]

    # --- bookkeeping ---------------------------------------------------------------------------
    def grow(self, pts, pad=0.0):
        b = self.box
        for x, y in pts:
            b[0], b[1] = min(b[0], x - pad), min(b[1], y - pad)
            b[2], b[3] = max(b[2], x + pad), max(b[3], y + pad)

    def uid(self, base):
        self.n += 1
        return '%s%d' % (base, self.n)

    def _stops(self, stops):
        return ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a is None else ' stop-opacity="%s"' % f(a))
                       for o, c, a in norm(stops))

    # --- paints (all relative to the shape's own box) -------------------------------------------
    def lit(self, c, hi=0.42, lo=0.4):
        """Lit from the top left, darker at the far edge."""
        key = ('lit', c, hi, lo)
        if key not in self.cache:
            gid = self.uid('g')
            self.defs.append('<radialGradient id="%s" cx="0.32" cy="0.26" r="0.95">%s</radialGradient>' % (
                gid, self._stops([(0, light(c, hi)), (0.5, c), (1, mix(c, dark(c), lo))])))
            self.cache[key] = 'url(#%s)' % gid
        return self.cache[key]

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1):
        gid = self.uid('l')
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (
            gid, f(x1), f(y1), f(x2), f(y2), self._stops(stops)))
        return 'url(#%s)' % gid

    def halo(self, c, op=0.8, inner=0.0):
        gid = self.uid('h')
        self.defs.append('<radialGradient id="%s" cx="0.5" cy="0.5" r="0.5">%s</radialGradient>' % (
            gid, self._stops([(0, c, op), (max(inner, 0.01), c, op), (1, c, 0)])))
        return 'url(#%s)' % gid

    # --- shapes --------------------------------------------------------------------------------
    def _emit(self, d, fill, stroke, sw, op, pts):
        s = '<path d="%s" fill="%s"' % (d, fill)
        if stroke:
            s += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw))
        if op is not None:
            s += ' opacity="%s"' % f(op)
        self.items.append(s + '/>')
        self.grow(pts, (sw or 0) / 2 if stroke else 0)

    def blob(self, pts, fill, stroke='auto', sw=OL, op=None, base=None):
        """A smooth closed shape with its control points at pts."""
        stroke = self._auto(stroke, base or fill)
        self._emit(smooth(pts), self._paint(fill), stroke, sw, op, pts)

    def poly(self, pts, fill, stroke='auto', sw=OL, op=None, base=None):
        stroke = self._auto(stroke, base or fill)
        self._emit(poly(pts), self._paint(fill), stroke, sw, op, pts)

    def trace(self, d, pts, fill, stroke='auto', sw=OL, op=None, base=None):
        """A hand-written path; pts must hold every point and control point it uses (for the box)."""
        stroke = self._auto(stroke, base or fill)
        self._emit(d, self._paint(fill), stroke, sw, op, pts)

    def line(self, pts, stroke, sw=2.0, op=None):
        self._emit(open_smooth(pts), 'none', stroke, sw, op, pts)

    def ell(self, cx, cy, rx, ry, fill, stroke='auto', sw=OL, op=None, base=None, deg=0):
        stroke = self._auto(stroke, base or fill)
        s = '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"' % (f(cx), f(cy), f(rx), f(ry), self._paint(fill))
        if stroke:
            s += ' stroke="%s" stroke-width="%s"' % (stroke, f(sw))
        if op is not None:
            s += ' opacity="%s"' % f(op)
        if deg:
            s += ' transform="rotate(%s %s %s)"' % (f(deg), f(cx), f(cy))
        self.items.append(s + '/>')
        r = max(rx, ry) if deg else None
        ex, ey = (r, r) if deg else (rx, ry)
        pad = sw / 2 if stroke else 0
        self.grow([(cx - ex, cy - ey), (cx + ex, cy + ey)], pad)

    def hl(self, cx, cy, rx, ry, op=0.75, deg=-30):
        self.ell(cx, cy, rx, ry, '#FFFFFF', None, op=op, deg=deg)

    def glow(self, cx, cy, r, c, op=0.8, inner=0.0, ry=None):
        self.ell(cx, cy, r, ry or r, self.halo(c, op, inner), None)

    def _auto(self, stroke, base):
        if stroke != 'auto':
            return stroke
        return dark(base, 0.5) if base.startswith('#') else None

    def _paint(self, fill):
        return fill

    # --- output --------------------------------------------------------------------------------
    def frame(self):
        """The picture box in whole px: x0, y0, width, height."""
        m = self.margin
        x0, y0 = math.floor(self.box[0] - m), math.floor(self.box[1] - m)
        x1, y1 = math.ceil(self.box[2] + m), math.ceil(self.box[3] + m)
        return x0, y0, x1 - x0, y1 - y0

    def pivot(self):
        x0, y0, w, h = self.frame()
        jx, jy = self.joint
        return (jx - x0) / w, (y0 + h - jy) / h

    def content(self, prefix=''):
        """defs and drawing, ids prefixed (for pictures put together from several parts)."""
        defs, body = '\n'.join(self.defs), '\n'.join(self.items)
        if prefix:
            ren = lambda s: re.sub(r'(id="|url\(#)', lambda m: m.group(1) + prefix, s)
            defs, body = ren(defs), ren(body)
        return defs, body

    def svg(self):
        x0, y0, w, h = self.frame()
        defs, body = self.content()
        return ('<?xml version="1.0" encoding="UTF-8"?>\n'
                '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" viewBox="0 0 %d %d">\n'
                '<defs>\n%s\n</defs>\n<g transform="translate(%s %s)">\n%s\n</g>\n</svg>\n') % (w, h, w, h, defs, f(-x0), f(-y0), body)


# --- face pieces (plants look right, towards the zombies) ------------------------------------------
def eye(p, cx, cy, rx, ry=None, look=0.35, c='#FFFFFF', ink='#2E2418', rim=None, sw=2.2):
    ry = ry or rx * 1.15
    p.ell(cx, cy, rx, ry, p.lit(c, 0.2, 0.25), rim or dark('#C8C0B0', 0.45), sw)
    pr = rx * 0.58
    px_, py_ = cx + rx * look, cy + ry * 0.08
    p.ell(px_, py_, pr, pr * 1.12, ink, None)
    p.ell(px_ - pr * 0.35, py_ - pr * 0.42, pr * 0.36, pr * 0.36, '#FFFFFF', None)


def shut_eye(p, cx, cy, r, ink, sw=2.4):
    """A sleeping eye: a lid curve with two short lashes."""
    p.line([(cx - r, cy - r * 0.15), (cx, cy + r * 0.55), (cx + r, cy - r * 0.15)], ink, sw)
    p.line([(cx - r * 0.75, cy + r * 0.25), (cx - r * 1.05, cy + r * 0.6)], ink, sw * 0.7)
    p.line([(cx + r * 0.75, cy + r * 0.25), (cx + r * 1.05, cy + r * 0.6)], ink, sw * 0.7)


def smile(p, cx, cy, w, ink, depth=0.45, sw=2.4):
    p.line([(cx - w / 2, cy), (cx, cy + w * depth), (cx + w / 2, cy)], ink, sw)


def cheek(p, cx, cy, r, c='#FF7F8E', op=0.45):
    p.ell(cx, cy, r, r * 0.62, c, None, op=op)


def brow(p, x0, y0, x1, y1, ink, sw=3.0):
    p.line([(x0, y0), (x1, y1)], ink, sw)


def zzz(p, x, y, s, c='#F4F2FF', ink='#5A5890'):
    """Three sleepy z's, each a thick zig-zag with a dark rim so it reads on any lawn."""
    for i, (dx, dy, k) in enumerate(((0, 0, 1.0), (s * 0.95, -s * 0.95, 0.78), (s * 1.7, -s * 1.75, 0.6))):
        w = s * k
        pts = [(x + dx, y + dy - w), (x + dx + w, y + dy - w), (x + dx, y + dy), (x + dx + w, y + dy)]
        p._emit('M' + 'L'.join('%s %s' % (f(a), f(b)) for a, b in pts), 'none', ink, 3.6 * k + 1.2, None, pts)
        p._emit('M' + 'L'.join('%s %s' % (f(a), f(b)) for a, b in pts), 'none', c, 2.2 * k, None, pts)


def leaf(p, x, y, length, width, deg, c='#5DBB46', vein=True):
    """A pointed leaf from its base (x, y) along direction deg (0 = right, -90 = up)."""
    pts = [(0, 0), (length * 0.3, -width), (length * 0.75, -width * 0.8), (length, 0), (length * 0.75, width * 0.8),
           (length * 0.3, width)]
    a = math.radians(deg)
    world = [(x + px_ * math.cos(a) - py_ * math.sin(a), y + px_ * math.sin(a) + py_ * math.cos(a)) for px_, py_ in pts]
    d = 'M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ' % tuple(map(f, (
        world[0][0], world[0][1], world[1][0], world[1][1], world[2][0], world[2][1], world[3][0], world[3][1],
        world[4][0], world[4][1], world[5][0], world[5][1], world[0][0], world[0][1])))
    p.trace(d, world, p.lit(c, 0.35), base=c)
    if vein:
        end = (x + length * 0.78 * math.cos(a), y + length * 0.78 * math.sin(a))
        p.line([(x, y), end], dark(c, 0.25), 1.6, 0.8)
