"""Small helpers for writing the game's SVG 1.1 pictures (no text, no filters, no masks)."""
import math
import os
import random


def hexrgb(h):
    h = h.lstrip('#')
    return tuple(int(h[i:i + 2], 16) for i in (0, 2, 4))


def rgbhex(r, g, b):
    c = lambda v: max(0, min(255, int(round(v))))
    return '#%02X%02X%02X' % (c(r), c(g), c(b))


def mix(a, b, t):
    a, b = hexrgb(a), hexrgb(b)
    return rgbhex(*(a[i] + (b[i] - a[i]) * t for i in range(3)))


def dark(c, t=0.45):
    """A darker, slightly more saturated shade of c (for outlines)."""
    r, g, b = hexrgb(c)
    m = max(r, g, b, 1)
    # push away from grey a little, then darken
    r2, g2, b2 = (v + (v - (r + g + b) / 3) * 0.35 for v in (r, g, b))
    return rgbhex(r2 * (1 - t), g2 * (1 - t), b2 * (1 - t))


def light(c, t=0.4):
    return mix(c, '#FFFFFF', t)


def f(v):
    s = ('%.1f' % v)
    return s[:-2] if s.endswith('.0') else s


class Doc:
    def __init__(self, w, h, x0=0):
        """A picture w x h; x0 moves the left edge of the view, so a picture can grow to the left."""
        self.w, self.h, self.x0 = w, h, x0
        self.defs = []
        self.body = []
        self.ids = set()
        self.n = 0

    def uid(self, base):
        self.n += 1
        return '%s%d' % (base, self.n)

    def lin(self, stops, x1, y1, x2, y2, user=True, gid=None):
        gid = gid or self.uid('l')
        st = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a is None else ' stop-opacity="%s"' % a)
                     for o, c, a in norm(stops))
        self.defs.append('<linearGradient id="%s"%s x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (
            gid, ' gradientUnits="userSpaceOnUse"' if user else '', f(x1), f(y1), f(x2), f(y2), st))
        return 'url(#%s)' % gid

    def rad(self, stops, cx, cy, r, fx=None, fy=None, user=True, gid=None):
        gid = gid or self.uid('r')
        st = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(o), c, '' if a is None else ' stop-opacity="%s"' % a)
                     for o, c, a in norm(stops))
        fo = '' if fx is None else ' fx="%s" fy="%s"' % (f(fx), f(fy))
        self.defs.append('<radialGradient id="%s"%s cx="%s" cy="%s" r="%s"%s>%s</radialGradient>' % (
            gid, ' gradientUnits="userSpaceOnUse"' if user else '', f(cx), f(cy), f(r), fo, st))
        return 'url(#%s)' % gid

    def shade(self, c, cx, cy, r, hi=0.35, lo=0.18):
        """Radial gradient lit from the top left of a round shape centred cx,cy with radius r."""
        return self.rad([(0, light(c, hi)), (0.55, c), (1, mix(c, dark(c, 0.5), lo * 2))],
                        cx - r * 0.35, cy - r * 0.4, r * 1.45)

    def clip(self, inner):
        cid = self.uid('c')
        self.defs.append('<clipPath id="%s">%s</clipPath>' % (cid, inner))
        return 'url(#%s)' % cid

    def add(self, s):
        self.body.append(s)

    def svg(self):
        return ('<?xml version="1.0" encoding="UTF-8"?>\n'
                '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%s" height="%s" viewBox="%s 0 %s %s">\n'
                '<defs>\n%s\n</defs>\n%s\n</svg>\n') % (f(self.w), f(self.h), f(self.x0), f(self.w), f(self.h),
                                                      '\n'.join(self.defs), '\n'.join(self.body))

    def save(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, 'w') as fh:
            fh.write(self.svg())


def norm(stops):
    out = []
    for s in stops:
        if len(s) == 2:
            out.append((s[0], s[1], None))
        else:
            out.append(s)
    return out


def P(d, fill='none', stroke=None, sw=None, extra=''):
    s = '<path d="%s" fill="%s"' % (d, fill)
    if stroke:
        s += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw))
    return s + (' ' + extra if extra else '') + '/>'


def E(cx, cy, rx, ry, fill='none', stroke=None, sw=None, extra=''):
    s = '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"' % (f(cx), f(cy), f(rx), f(ry), fill)
    if stroke:
        s += ' stroke="%s" stroke-width="%s"' % (stroke, f(sw))
    return s + (' ' + extra if extra else '') + '/>'


def R(x, y, w, h, fill='none', rx=0, stroke=None, sw=None, extra=''):
    s = '<rect x="%s" y="%s" width="%s" height="%s" fill="%s"' % (f(x), f(y), f(w), f(h), fill)
    if rx:
        s += ' rx="%s" ry="%s"' % (f(rx), f(rx))
    if stroke:
        s += ' stroke="%s" stroke-width="%s" stroke-linejoin="round"' % (stroke, f(sw))
    return s + (' ' + extra if extra else '') + '/>'


def rrect(x, y, w, h, r):
    r = min(r, w / 2, h / 2)
    return ('M%s %sH%sA%s %s 0 0 1 %s %sV%sA%s %s 0 0 1 %s %sH%sA%s %s 0 0 1 %s %sV%sA%s %s 0 0 1 %s %sZ' % tuple(
        map(f, (x + r, y, x + w - r, r, r, x + w, y + r, y + h - r, r, r, x + w - r, y + h, x + r, r, r, x, y + h - r,
                y + r, r, r, x + r, y))))


def blob(cx, cy, rx, ry, n=8, wob=0.12, rnd=None, start=0.0):
    """A closed smooth wobbly blob path (quadratic through midpoints)."""
    rnd = rnd or random.Random(1)
    pts = []
    for i in range(n):
        a = start + 2 * math.pi * i / n
        k = 1 + rnd.uniform(-wob, wob)
        pts.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return smooth(pts)


def smooth(pts, closed=True):
    n = len(pts)
    mid = lambda a, b: ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
    m0 = mid(pts[-1], pts[0])
    d = 'M%s %s' % (f(m0[0]), f(m0[1]))
    for i in range(n):
        p = pts[i]
        m = mid(p, pts[(i + 1) % n])
        d += 'Q%s %s %s %s' % (f(p[0]), f(p[1]), f(m[0]), f(m[1]))
    return d + 'Z'


def poly(pts, closed=True):
    d = 'M' + 'L'.join('%s %s' % (f(x), f(y)) for x, y in pts)
    return d + ('Z' if closed else '')


def scallop(x0, x1, y, r, up=True, rnd=None, jitter=0.25):
    """Top edge of a row of bumps from x0 to x1 at baseline y (returns list of path commands, no M)."""
    rnd = rnd or random.Random(2)
    d = ''
    x = x0
    while x < x1:
        w = r * 2 * (1 + rnd.uniform(-jitter, jitter))
        nx = min(x + w, x1)
        h = (nx - x) * 0.55 * (1 + rnd.uniform(-jitter, jitter))
        d += 'Q%s %s %s %s' % (f((x + nx) / 2), f(y - h * 2 if up else y + h * 2), f(nx), f(y))
        x = nx
    return d
