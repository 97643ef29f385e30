"""The shooter plants, their projectiles and hit splashes, and the shooters' cards.

usage: python3 shooter_plants.py CONTENT_PICTURES_DIR [LOOKS_SOURCE_DIR]

Every part is drawn in plant space: pixels at 100 a world unit, x to the right, y down, the feet at
(0, 0).  A part keeps the box it was drawn in and the joint it turns about, so the game's rig, the
part pictures and the cards all come from the same drawing.  The rig is written as C# into
LOOKS_SOURCE_DIR (ShooterRigs.cs and ProjectileRigs.cs); leave that argument out to write only the
pictures."""
import math
import os
import random
import re
import sys
from svgkit import *
import plant_cards

# --- drawing --------------------------------------------------------------------------------------
OUTLINE = 3.4


class Art(Doc):
    """A picture whose gradient ids carry a prefix, so several can be merged into one card."""

    def __init__(self, w, h, prefix):
        super().__init__(w, h)
        self.prefix = prefix
        self.cache = {}

    def uid(self, base):
        self.n += 1
        return '%s%s%d' % (self.prefix, base, self.n)

    def g(self, c, hi=0.4):
        """Radial gradient over the shape's own box, lit from the top left."""
        key = (c, hi)
        if key not in self.cache:
            self.cache[key] = self.rad([(0, light(c, hi)), (0.55, c), (1, mix(c, dark(c), 0.4))], 0.32, 0.26, 0.9,
                                       user=False)
        return self.cache[key]

    def shape(self, d, c, sw=OUTLINE, hi=0.4, flat=False):
        self.add(P(d, c if flat else self.g(c, hi), dark(c), sw))

    def ball(self, cx, cy, rx, ry, c, sw=OUTLINE, hi=0.42):
        self.add(E(cx, cy, rx, ry, self.g(c, hi), dark(c), sw))

    def hl(self, cx, cy, rx, ry, op=0.75, rot=0):
        extra = 'opacity="%s"' % op
        if rot:
            extra += ' transform="rotate(%s %s %s)"' % (f(rot), f(cx), f(cy))
        self.add(E(cx, cy, rx, ry, '#FFFFFF', extra=extra))

    def line(self, d, c, sw, op=None):
        self.add(P(d, 'none', c, sw, '' if op is None else 'opacity="%s"' % op))


def pt(x, y):
    return '%s %s' % (f(x), f(y))


def leaf(d, bx, by, tx, ty, w, c, rib=True):
    """A pointed leaf from its base (bx, by) to its tip, w wide at the middle."""
    dx, dy = tx - bx, ty - by
    n = math.hypot(dx, dy) or 1
    nx, ny = -dy / n * w, dx / n * w
    a = (bx + dx * 0.3, by + dy * 0.3)
    b = (bx + dx * 0.75, by + dy * 0.75)
    path = 'M%sC%s %s %sC%s %s %sZ' % (pt(bx, by), pt(a[0] + nx, a[1] + ny), pt(b[0] + nx * 0.8, b[1] + ny * 0.8), pt(tx, ty),
                                      pt(b[0] - nx * 0.8, b[1] - ny * 0.8), pt(a[0] - nx, a[1] - ny), pt(bx, by))
    d.shape(path, c, OUTLINE * 0.85)
    if rib:
        d.line('M%sQ%s %s' % (pt(bx + dx * 0.08, by + dy * 0.08), pt(bx + dx * 0.5 + nx * 0.15, by + dy * 0.5 + ny * 0.15),
                               pt(bx + dx * 0.82, by + dy * 0.82)), dark(c, 0.25), 1.5, 0.8)


def eye(d, cx, cy, rx, ry, look=(1, 0), pupil='#2E2418', ring='#2E3A1A', sw=2.4, brow=None):
    d.add(E(cx, cy, rx, ry, d.g('#FFFFFF', 0.1), ring, sw))
    px, py = cx + look[0] * rx * 0.32, cy + look[1] * ry * 0.3
    d.add(E(px, py, rx * 0.55, ry * 0.6, pupil))
    d.add(E(px + rx * 0.18, py - ry * 0.26, rx * 0.2, ry * 0.2, '#FFFFFF'))
    if brow:
        d.line(brow, ring, 2.6)


def shut_eye(d, cx, cy, rx, lid, ring, sw=2.2):
    """A closed eye: a lid over the eye and a sleepy downward curve."""
    d.add(E(cx, cy, rx + 0.8, rx * 1.12 + 0.8, lid))
    d.add(E(cx, cy, rx, rx * 1.1, d.g(lid, 0.2), ring, sw))
    d.line('M%sQ%s %s' % (pt(cx - rx * 0.8, cy + 0.5), pt(cx, cy + rx * 0.7), pt(cx + rx * 0.8, cy + 0.5)), ring, sw)


def spots(d, pts, c, op=0.9):
    for x, y, rx, ry in pts:
        d.add(E(x, y, rx, ry, c, dark(c, 0.25), 1.4, 'opacity="%s"' % op))


def zz(d, x, y, s, c='#E8EEFF'):
    """A small sleeping "z" drawn as a line shape (the pictures carry no text)."""
    path = 'M%sH%sL%sH%s' % (pt(x, y), f(x + s), pt(x, y + s), f(x + s))
    d.line(path, dark('#5B5FA8', 0.2), s * 0.42)
    d.line(path, c, s * 0.22)


# --- parts and plants -----------------------------------------------------------------------------
class Part:
    """One picture of a plant: its path under the body, the box it was drawn in, its joint, and
    when it shows (always, only asleep, only crying: the card shows the awake plant)."""

    def __init__(self, path, pic, box, joint, draw, when='always'):
        self.path, self.pic, self.box, self.joint, self.draw, self.when = path, pic, box, joint, draw, when

    def art(self, prefix):
        x0, y0, x1, y1 = self.box
        d = Art(x1 - x0, y1 - y0, prefix)
        d.add('<g transform="translate(%s %s)">' % (f(-x0), f(-y0)))
        self.draw(d)
        d.add('</g>')
        return d

    def pivot(self):
        x0, y0, x1, y1 = self.box
        jx, jy = self.joint
        return (jx - x0) / (x1 - x0), (y1 - jy) / (y1 - y0)


PLANTS = {}


def plant(folder):
    def register(fn):
        PLANTS[folder] = fn
        return fn
    return register


# --- the pod shooters ------------------------------------------------------------------------------
POD = dict(head='#7DD23E', stem='#5CAB2E', leaf='#6CC53C', leaf2='#4FA32C', snout='#74C93A', brow='#2F5A16', blush='#F29A7A')
FROST = dict(head='#8FD6F2', stem='#5DB7A8', leaf='#7CCFC0', leaf2='#55AFA4', snout='#86CFEF', brow='#25507A', blush='#B8D8FF')
TWIN = dict(POD, head='#6CC738', snout='#64BD34')
GATLING = dict(POD, head='#6BBF3A', snout='#5E9E35', helmet='#6E7D3C', metal='#8C9AA6')


def base_leaves(pal, front):
    def draw(d):
        if front:
            leaf(d, 2, -2, 30, -12, 7, pal['leaf'])
            leaf(d, -2, -2, -22, -6, 5.5, pal['leaf'])
        else:
            leaf(d, -2, -3, -34, -14, 8, pal['leaf2'])
            leaf(d, 2, -3, 28, -20, 7, pal['leaf2'])
            leaf(d, 0, -3, -10, -26, 6, pal['leaf2'])
    return draw


def stem_curve(pal, top=(-4, -44), w=3.8):
    def draw(d):
        tx, ty = top
        d.shape('M%sC%s %s %sL%sC%s %s %sZ' % (pt(-w, 0), pt(-w - 3, ty * 0.35), pt(tx + 5 - w, ty * 0.65), pt(tx - w, ty),
                                               pt(tx + w, ty), pt(tx + 5 + w, ty * 0.65), pt(w - 2, ty * 0.35), pt(w, 0)),
                pal['stem'], 3, flat=False)
        d.line('M%sC%s %s' % (pt(-1, -4), pt(-3, ty * 0.4), pt(tx + 1, ty + 4)), light(pal['stem'], 0.3), 1.6, 0.6)
    return draw


def snout(d, pal, x0, x1, cy, r0, r1):
    """A tube from the head to its mouth at x1, with the dark bore showing."""
    c = pal['snout']
    d.shape('M%sQ%s %sL%sA%s %s 0 0 1 %sL%sQ%s %sZ' % (
        pt(x0, cy - r0), pt((x0 + x1) / 2, cy - r0 * 0.95), pt(x1, cy - r1), pt(x1, cy - r1), f(r1 * 0.45), f(r1), pt(x1, cy + r1),
        pt(x1, cy + r1), pt((x0 + x1) / 2, cy + r0 * 0.95), pt(x0, cy + r0)), c)
    d.add(E(x1, cy, r1 * 0.48, r1, d.g(light(c, 0.1), 0.2), dark(c), OUTLINE * 0.9))
    d.add(E(x1 + 0.4, cy, r1 * 0.3, r1 * 0.7, dark(c, 0.62)))
    d.hl((x0 + x1) / 2, cy - r0 * 0.55, (x1 - x0) * 0.3, r0 * 0.16, 0.55)


def tendril(d, x, y, c):
    d.line('M%sC%s %s %sC%s %s %s' % (pt(x, y), pt(x - 2, y - 10), pt(x + 10, y - 16), pt(x + 9, y - 8),
                                       pt(x + 8, y - 3), pt(x + 2, y - 5), pt(x + 4, y - 9)), dark(c, 0.35), 4.6)
    d.line('M%sC%s %s %sC%s %s %s' % (pt(x, y), pt(x - 2, y - 10), pt(x + 10, y - 16), pt(x + 9, y - 8),
                                       pt(x + 8, y - 3), pt(x + 2, y - 5), pt(x + 4, y - 9)), c, 2.2)


def pod_face(d, pal, cx, cy, eyes=((3, -8), (13, -9)), mood='keen'):
    for i, (ex, ey) in enumerate(eyes):
        r = 6.2 if i == 0 else 6.8
        eye(d, cx + ex, cy + ey, r * 0.9, r * 1.08, ring=dark(pal['head'], 0.55))
    b = dark(pal['head'], 0.55)
    if mood == 'keen':
        d.line('M%sQ%s %s' % (pt(cx - 3, cy - 18), pt(cx + 2, cy - 21), pt(cx + 8, cy - 18.5)), b, 2.4)
        d.line('M%sQ%s %s' % (pt(cx + 9, cy - 19.5), pt(cx + 14, cy - 22.5), pt(cx + 19, cy - 19)), b, 2.4)
    else:
        d.line('M%sL%s' % (pt(cx - 3, cy - 20), pt(cx + 8, cy - 16.5)), b, 2.8)
        d.line('M%sL%s' % (pt(cx + 9, cy - 16.5), pt(cx + 20, cy - 20.5)), b, 2.8)
    d.add(E(cx - 4, cy + 5, 4.5, 3, pal['blush'], extra='opacity="0.5"'))


def pod_head(pal, variant):
    def draw(d):
        cx, cy, r = -4, -62, 21
        h = pal['head']
        if variant == 'frost':
            # a crown of ice shards instead of a tendril
            ice = '#DDF6FF'
            for (bx, tx, ty, w) in ((-18, -26, -96, 5), (-8, -10, -99, 6), (2, 8, -95, 5), (-26, -38, -88, 4.5)):
                d.shape('M%sL%sL%sZ' % (pt(bx - w, cy - r * 0.55), pt(tx, ty), pt(bx + w, cy - r * 0.7)), ice, 2.6, hi=0.6)
        elif variant != 'gatling':
            tendril(d, cx - 4, cy - r + 2, pal['stem'])
            if variant == 'twin':
                tendril(d, cx - 12, cy - r + 5, pal['stem'])
        # sepals at the back of the head
        leaf(d, cx - 14, cy + 4, cx - 32, cy + 12, 5, pal['leaf2'], rib=False)
        leaf(d, cx - 14, cy - 2, cx - 33, cy - 6, 5, pal['leaf'], rib=False)
        if variant == 'twin':
            snout(d, pal, cx + 12, cx + 38, cy - 8, 6.5, 8)
            snout(d, pal, cx + 12, cx + 40, cy + 8, 7, 8.5)
        elif variant == 'gatling':
            m = pal['metal']
            bx0, bx1, by, br = cx + 10, cx + 44, cy + 2, 11
            d.shape(rrect(bx0, by - br, bx1 - bx0, br * 2, 6), pal['snout'])
            d.line('M%sH%s' % (pt(bx0 + 4, by - 4), f(bx1 - 3)) + 'M%sH%s' % (pt(bx0 + 4, by + 4), f(bx1 - 3)), dark(pal['snout'], 0.3), 1.6, 0.8)
            for x in (bx0 + 12, bx1 - 6):
                d.shape(rrect(x - 3, by - br - 2, 6, br * 2 + 4, 2.5), m, 2.2, hi=0.55)
            d.add(E(bx1 + 1, by, 5.5, br + 1, d.g(light(pal['snout'], 0.1), 0.2), dark(pal['snout']), OUTLINE * 0.9))
            for dx, dy in ((0, -6), (-1.5, 0), (0, 6), (2, 0)):
                d.add(E(bx1 + 1 + dx, by + dy, 1.8, 2.6, dark(pal['snout'], 0.65)))
            d.hl(bx0 + 10, by - br + 3.5, 9, 1.8, 0.55)
        else:
            snout(d, pal, cx + 12, cx + 38, cy + 3, 7.5, 10)
        d.ball(cx, cy, r + 1, r, h)
        # a seam, as on a pod
        d.line('M%sQ%s %s' % (pt(cx - r + 4, cy + 6), pt(cx - 6, cy + r - 2), pt(cx + 10, cy + r - 5)), dark(h, 0.2), 1.8, 0.6)
        d.hl(cx - 9, cy - 11, 7, 4.2, 0.7, -30)
        if variant == 'frost':
            spots(d, ((cx - 12, cy + 2, 2.2, 2.2), (cx - 6, cy + 10, 1.6, 1.6), (cx - 16, cy + 9, 1.3, 1.3)), '#FFFFFF', 0.7)
        if variant == 'gatling':
            hm = pal['helmet']
            d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(cx - r - 3, cy - 3), pt(cx - r - 2, cy - r - 8), pt(cx + 2, cy - r - 7),
                                               pt(cx + r + 4, cy - r - 6), pt(cx + r + 3, cy - 5), pt(cx, cy - 9), pt(cx - r - 3, cy - 3)), hm, hi=0.45)
            d.shape('M%sQ%s %sL%sQ%s %sZ' % (pt(cx - r - 5, cy - 4), pt(cx, cy - 12), pt(cx + r + 6, cy - 6), pt(cx + r + 6, cy - 1.5),
                                            pt(cx, cy - 7), pt(cx - r - 5, cy + 1)), dark(hm, 0.15), 2.6)
            d.add(E(cx - 6, cy - r - 2, 2.2, 2.2, light(hm, 0.3), dark(hm), 1.4))
            d.add(E(cx + 8, cy - r - 1, 2.2, 2.2, light(hm, 0.3), dark(hm), 1.4))
            d.hl(cx - 9, cy - r - 1, 6, 2.4, 0.55, -12)
            d.line('M%sQ%s %s' % (pt(cx - r + 2, cy - 3), pt(cx - 12, cy + 16), pt(cx + 2, cy + r - 1)), dark(hm, 0.2), 2.4)
            pod_face(d, pal, cx, cy + 6, eyes=((1, -7), (11, -8)), mood='fierce')
        else:
            pod_face(d, pal, cx, cy, mood='fierce' if variant == 'twin' else 'keen')
            if variant == 'frost':
                d.line('M%sL%sL%s' % (pt(cx - 5, cy - 18), pt(cx + 2, cy - 20.5), pt(cx + 8, cy - 18)), '#FFFFFF', 1.3, 0.8)
    return draw


def pod_shooter(pal, variant, head_box=(-40, -104, 48, -36)):
    return [
        Part('leaf_back', 'leaf_back', (-40, -32, 34, 4), (0, -2), base_leaves(pal, False)),
        Part('stem', 'stem', (-16, -50, 12, 3), (0, 0), stem_curve(pal)),
        Part('stem/head', 'head', head_box, (-4, -44), pod_head(pal, variant)),
        Part('leaf_front', 'leaf_front', (-28, -20, 36, 3), (0, -2), base_leaves(pal, True)),
    ]


@plant('PeaPod')
def pea_pod():
    return pod_shooter(POD, 'pea')


@plant('TwinPod')
def twin_pod():
    return pod_shooter(TWIN, 'twin')


@plant('FrostPod')
def frost_pod():
    return pod_shooter(FROST, 'frost', head_box=(-44, -104, 48, -36))


@plant('GatlingPod')
def gatling_pod():
    return pod_shooter(GATLING, 'gatling', head_box=(-40, -96, 54, -36))


@plant('SplitPod')
def split_pod():
    pal = dict(POD, head='#A7D640', snout='#9CCB3A', leaf='#7CC63E', leaf2='#5EA830', brow='#4A5A12')

    def head(d):
        cx, cy = -2, -60
        h = pal['head']
        snout(d, pal, cx + 16, cx + 38, cy + 2, 7, 9)
        # the back mouth faces left and is a little smaller
        d.add('<g transform="translate(%s 0) scale(-1 1)">' % f(2 * cx))
        snout(d, pal, cx + 16, cx + 36, cy + 4, 6.5, 8)
        d.add('</g>')
        d.shape('M%sQ%s %sQ%s %sQ%s %sQ%s %sZ' % (pt(cx - 28, cy + 2), pt(cx - 28, cy - 20), pt(cx, cy - 21),
                                                 pt(cx + 28, cy - 20), pt(cx + 28, cy + 2), pt(cx + 27, cy + 19), pt(cx, cy + 19),
                                                 pt(cx - 27, cy + 19), pt(cx - 28, cy + 2)), h)
        d.line('M%sQ%s %s' % (pt(cx - 20, cy + 12), pt(cx, cy + 18), pt(cx + 20, cy + 12)), dark(h, 0.2), 1.8, 0.6)
        d.hl(cx - 10, cy - 12, 9, 3.6, 0.7, -12)
        tendril(d, cx - 2, cy - 19, pal['stem'])
        # the forward face is keen, the backward one worried
        ring = dark(h, 0.55)
        eye(d, cx + 9, cy - 6, 5.6, 6.6, ring=ring)
        eye(d, cx + 19, cy - 7, 5.8, 7, ring=ring)
        eye(d, cx - 11, cy - 5, 5, 6, look=(-1, 0), ring=ring)
        eye(d, cx - 20, cy - 5, 4.6, 5.6, look=(-1, 0), ring=ring)
        d.line('M%sQ%s %s' % (pt(cx + 5, cy - 16), pt(cx + 13, cy - 20), pt(cx + 24, cy - 16)), ring, 2.4)
        d.line('M%sQ%s %s' % (pt(cx - 6, cy - 15), pt(cx - 14, cy - 19), pt(cx - 24, cy - 13)), ring, 2.4)
        d.add(E(cx + 4, cy + 6, 4, 2.6, pal['blush'], extra='opacity="0.5"'))
        d.add(E(cx - 8, cy + 7, 4, 2.6, pal['blush'], extra='opacity="0.5"'))

    return [
        Part('leaf_back', 'leaf_back', (-40, -32, 34, 4), (0, -2), base_leaves(pal, False)),
        Part('stem', 'stem', (-12, -46, 12, 3), (0, 0), stem_curve(pal, top=(-1, -42))),
        Part('stem/head', 'head', (-46, -90, 44, -36), (-1, -42), head),
        Part('leaf_front', 'leaf_front', (-28, -20, 36, 3), (0, -2), base_leaves(pal, True)),
    ]


# --- thistle and star ------------------------------------------------------------------------------
THISTLE = dict(bulb='#74B843', bract='#5E9C34', tuft='#B062D8', stem='#5CA032', leaf='#6BB23E', leaf2='#4E9030')


def thistle_head(cx, cy, r, big):
    def draw(d):
        # purple florets on top, then the spiky green bulb with the face
        n = 9
        for i in range(n):
            a = math.radians(-160 + 140 * i / (n - 1))
            x, y = cx + math.cos(a) * r * 0.55, cy - r * 0.55 + math.sin(a) * r * 0.3
            tx, ty = cx + math.cos(a) * r * 1.25, cy - r * 0.7 + math.sin(a) * r * 1.05
            d.line('M%sL%s' % (pt(x, y), pt(tx, ty)), dark(THISTLE['tuft'], 0.35), 5)
            d.line('M%sL%s' % (pt(x, y), pt(tx, ty)), THISTLE['tuft'], 2.6)
        d.add(E(cx, cy - r * 0.62, r * 0.82, r * 0.34, d.g(THISTLE['tuft']), dark(THISTLE['tuft']), 2.4))
        spikes = ''
        for i in range(12):
            a = math.radians(-10 + 200 * i / 11)
            x, y = cx + math.cos(a) * r, cy + math.sin(a) * r * 0.95
            tx, ty = cx + math.cos(a) * (r + 5), cy + math.sin(a) * (r + 5)
            spikes += 'M%sL%s' % (pt(x, y), pt(tx, ty))
        d.line(spikes, dark(THISTLE['bract'], 0.3), 2.4)
        d.ball(cx, cy, r, r * 0.95, THISTLE['bulb'])
        # scale-like bracts
        sc = ''
        for (x, y) in ((-0.55, 0.2), (-0.2, 0.55), (-0.65, -0.25), (0.1, 0.7)):
            sc += 'M%sQ%s %s' % (pt(cx + x * r - 3, cy + y * r), pt(cx + x * r, cy + y * r + 3.5), pt(cx + x * r + 3, cy + y * r))
        d.line(sc, dark(THISTLE['bulb'], 0.25), 1.5, 0.8)
        d.hl(cx - r * 0.4, cy - r * 0.42, r * 0.3, r * 0.17, 0.7, -30)
        ring = dark(THISTLE['bulb'], 0.55)
        er = r * (0.3 if big else 0.32)
        eye(d, cx + r * 0.12, cy - r * 0.12, er * 0.85, er, ring=ring, sw=2)
        eye(d, cx + r * 0.55, cy - r * 0.15, er * 0.8, er * 0.95, ring=ring, sw=2)
        d.line('M%sL%s' % (pt(cx - r * 0.15, cy - r * 0.55), pt(cx + r * 0.32, cy - r * 0.42)), ring, 2.2)
        d.line('M%sL%s' % (pt(cx + r * 0.4, cy - r * 0.44), pt(cx + r * 0.8, cy - r * 0.58)), ring, 2.2)
        # a little pursed spout pointing right
        d.shape('M%sL%sL%sZ' % (pt(cx + r * 0.7, cy + r * 0.18), pt(cx + r * 1.35, cy + r * 0.34), pt(cx + r * 0.7, cy + r * 0.5)),
                THISTLE['bract'], 2)
        d.add(E(cx + r * 1.22, cy + r * 0.34, 1.6, 2.2, dark(THISTLE['bract'], 0.6)))
    return draw


def thistle_stem(x0, x1, y1, c):
    def draw(d):
        d.shape('M%sQ%s %sL%sQ%s %sZ' % (pt(x0 - 3, 0), pt(x0 + (x1 - x0) * 0.2 - 3, y1 * 0.6), pt(x1 - 3, y1),
                                        pt(x1 + 3, y1), pt(x0 + (x1 - x0) * 0.2 + 3, y1 * 0.6), pt(x0 + 3, 0)), c, 2.6)
        for t in (0.35, 0.65):
            x, y = x0 + (x1 - x0) * t * 0.8, y1 * t
            d.line('M%sL%s' % (pt(x - 2.5, y), pt(x - 7, y - 4)), dark(c, 0.3), 1.8)
    return draw


def thistle_leaves(front):
    def draw(d):
        c = THISTLE['leaf'] if front else THISTLE['leaf2']
        pairs = ((2, -2, 30, -8), (-2, -2, -26, -6)) if front else ((-2, -3, -34, -16), (2, -3, 32, -16))
        for bx, by, tx, ty in pairs:
            leaf(d, bx, by, tx, ty, 7, c)
            # thorny edge
            d.line('M%sL%sM%sL%s' % (pt(bx + (tx - bx) * 0.45, by + (ty - by) * 0.45 - 6), pt(bx + (tx - bx) * 0.5, by + (ty - by) * 0.5 - 10),
                                      pt(bx + (tx - bx) * 0.7, by + (ty - by) * 0.7 - 4.5), pt(bx + (tx - bx) * 0.78, by + (ty - by) * 0.78 - 8)),
                   dark(c, 0.3), 1.8)
    return draw


@plant('TripleThistle')
def triple_thistle():
    c = THISTLE['stem']
    return [
        Part('leaf_back', 'leaf_back', (-40, -30, 40, 4), (0, -2), thistle_leaves(False)),
        Part('stem_up', 'stem_up', (-10, -72, 10, 3), (0, 0), thistle_stem(0, 1, -66, c)),
        Part('stem_back', 'stem_back', (-30, -44, 6, 3), (-2, 0), thistle_stem(-2, -19, -40, c)),
        Part('stem_front', 'stem_front', (-4, -42, 28, 3), (2, 0), thistle_stem(2, 18, -38, c)),
        Part('stem_back/head_back', 'head_back', (-40, -70, 10, -22), (-19, -40), thistle_head(-19, -44, 14.5, False)),
        Part('stem_up/head_up', 'head_up', (-20, -104, 30, -54), (1, -66), thistle_head(1, -72, 16, True)),
        Part('stem_front/head_front', 'head_front', (-4, -66, 44, -20), (18, -38), thistle_head(17, -41, 14, False)),
        Part('leaf_front', 'leaf_front', (-32, -22, 36, 3), (0, -2), thistle_leaves(True)),
    ]


@plant('Starfruit')
def starfruit():
    s = '#FFD23A'

    def star(d):
        cx, cy, R, r = 0, -44, 38, 19
        pts = []
        for i in range(10):
            a = math.radians(-90 + 36 * i)
            rad = R if i % 2 == 0 else r
            pts.append((cx + math.cos(a) * rad, cy + math.sin(a) * rad))
        d.add(P(poly(pts), d.g(s, 0.45), dark(s, 0.5), OUTLINE + 0.4))
        d.line(poly([(cx + (x - cx) * 0.62, cy + (y - cy) * 0.62) for x, y in pts]), light(s, 0.35), 2, 0.6)
        d.hl(cx - 10, cy - 14, 6, 3.5, 0.75, -30)
        d.hl(cx - 22, cy - 10, 2.6, 1.6, 0.6, -30)
        ring = dark(s, 0.6)
        eye(d, cx + 2, cy - 4, 5.2, 6.6, ring=ring, sw=2.2)
        eye(d, cx + 14, cy - 4, 5.2, 6.6, ring=ring, sw=2.2)
        d.line('M%sQ%s %s' % (pt(cx + 1, cy + 7), pt(cx + 8, cy + 13), pt(cx + 16, cy + 7)), ring, 2.4)
        d.add(E(cx - 5, cy + 6, 4, 2.6, '#FF9A5A', extra='opacity="0.55"'))
        d.add(E(cx + 21, cy + 5, 3.4, 2.4, '#FF9A5A', extra='opacity="0.55"'))

    def leaves(d):
        leaf(d, 0, -4, -22, -2, 6, '#6CC53C')
        leaf(d, 0, -4, 22, -3, 6, '#5DB435')

    return [
        Part('leaves', 'leaves', (-28, -14, 28, 4), (0, -2), leaves),
        Part('star', 'star', (-44, -88, 44, -2), (0, -6), star),
    ]


# --- the catapult ----------------------------------------------------------------------------------
CABBAGE = dict(head='#B8E07A', vein='#8FC25A', leaf='#7FC248', leaf2='#5EA636', arm='#6AAE3E')


@plant('CabbageSling')
def cabbage_sling():
    p = CABBAGE

    def leaves_back(d):
        for bx, tx, ty, w in ((-4, -36, -20, 10), (4, 36, -22, 10), (0, -18, -40, 9), (0, 20, -40, 9)):
            leaf(d, bx, -4, tx, ty, w, p['leaf2'])

    def head(d):
        cx, cy, r = 2, -34, 25
        d.ball(cx, cy, r + 2, r, p['head'])
        d.line('M%sQ%s %s' % (pt(cx - 6, cy - r + 2), pt(cx + 2, cy - 14), pt(cx - 2, cy - 4)), p['vein'], 2, 0.9)
        d.hl(cx - 8, cy - 16, 6, 3.2, 0.65, -30)
        # the outer leaves wrap the heart from both sides, with ruffled edges
        wrap = p['leaf']
        d.shape('M%sQ%s %sQ%s %sQ%s %sQ%s %sL%sZ' % (pt(cx - 4, cy + r - 1), pt(cx - r - 6, cy + r - 2), pt(cx - r - 3, cy),
                                                     pt(cx - r - 2, cy - 14), pt(cx - r + 6, cy - 20), pt(cx - r + 10, cy - 12),
                                                     pt(cx - r + 12, cy - 6), pt(cx - r + 16, cy + 4), pt(cx - r + 14, cy + 14), pt(cx - 4, cy + r - 1)), wrap)
        d.shape('M%sQ%s %sQ%s %sQ%s %sQ%s %sL%sZ' % (pt(cx + 6, cy + r - 1), pt(cx + r + 7, cy + r - 3), pt(cx + r + 4, cy + 2),
                                                     pt(cx + r + 3, cy - 12), pt(cx + r - 4, cy - 18), pt(cx + r - 2, cy - 8),
                                                     pt(cx + r - 8, cy - 2), pt(cx + r - 6, cy + 8), pt(cx + r - 12, cy + 16), pt(cx + 6, cy + r - 1)), wrap)
        d.line('M%sQ%s %s' % (pt(cx - r + 2, cy + 16), pt(cx - r + 2, cy), pt(cx - r + 4, cy - 14)), light(wrap, 0.35), 1.6, 0.7)
        d.line('M%sQ%s %s' % (pt(cx + r - 2, cy + 16), pt(cx + r + 1, cy), pt(cx + r - 2, cy - 12)), dark(wrap, 0.25), 1.6, 0.7)
        ring = dark(p['head'], 0.6)
        eye(d, cx - 2, cy - 4, 5.2, 6.4, ring=ring, sw=2.2)
        eye(d, cx + 9, cy - 5, 5.2, 6.4, ring=ring, sw=2.2)
        d.line('M%sQ%s %s' % (pt(cx - 1, cy + 8), pt(cx + 6, cy + 13), pt(cx + 13, cy + 7)), ring, 2.4)
        d.add(E(cx - 9, cy + 5, 3.6, 2.4, '#F2A07A', extra='opacity="0.5"'))

    def arm(d):
        # a broad leaf-stalk bending up and back from behind the head, ending in a cupped leaf
        c = p['arm']
        d.shape('M%sC%s %s %sL%sC%s %s %sZ' % (pt(-16, -40), pt(-22, -56), pt(-30, -68), pt(-38, -76),
                                              pt(-30, -82), pt(-22, -72), pt(-12, -60), pt(-6, -44)), c, 3)
        d.line('M%sC%s %s %s' % (pt(-11, -44), pt(-18, -58), pt(-25, -69), pt(-33, -78)), light(c, 0.35), 1.6, 0.7)
        d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(-52, -86), pt(-46, -70), pt(-32, -74), pt(-18, -78), pt(-16, -90),
                                           pt(-34, -84), pt(-52, -86)), p['leaf'], 3)
        d.line('M%sQ%s %s' % (pt(-48, -84), pt(-36, -78), pt(-20, -86)), dark(p['leaf'], 0.2), 1.5, 0.7)

    def ammo(d):
        cabbage_leaf_ball(d, -34, -91, 9.5)

    def leaves_front(d):
        leaf(d, 2, -3, 30, -10, 7, p['leaf'])
        leaf(d, -2, -3, -26, -8, 6, p['leaf'])

    return [
        Part('leaves_back', 'leaves_back', (-44, -50, 44, 3), (0, -2), leaves_back),
        Part('arm', 'arm', (-54, -100, -6, -36), (-12, -42), arm),
        Part('arm/ammo', 'ammo', (-46, -104, -22, -80), (-34, -92), ammo),
        Part('head', 'head', (-34, -62, 38, -6), (2, -8), head),
        Part('leaves_front', 'leaves_front', (-30, -18, 36, 3), (0, -2), leaves_front),
    ]


def cabbage_leaf_ball(d, cx, cy, r):
    c = '#A6D86A'
    d.ball(cx, cy, r, r * 0.9, c)
    d.line('M%sQ%s %sQ%s %s' % (pt(cx - r * 0.8, cy), pt(cx - r * 0.2, cy - r * 0.7), pt(cx + r * 0.2, cy),
                                 pt(cx + r * 0.5, cy + r * 0.5), pt(cx + r * 0.85, cy - r * 0.1)), dark(c, 0.25), 1.6)
    d.hl(cx - r * 0.35, cy - r * 0.4, r * 0.3, r * 0.18, 0.7, -30)


# --- the night mushrooms ---------------------------------------------------------------------------
SHROOM = dict(stalk='#EDE0F2', stalk2='#D4C2E2', cap='#9A5CD0', spot='#E8D2FA', eye_ring='#5A3A78')


def stalk(d, pal, x0, x1, top, bot=0, bulge=3):
    """A mushroom stalk from y bot up to top, x0..x1 wide at the bottom."""
    w = x1 - x0
    d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(x0, bot), pt(x0 - bulge, (bot + top) / 2), pt(x0 + w * 0.1, top),
                                        pt((x0 + x1) / 2, top - 6), pt(x1 - w * 0.1, top), pt(x1 + bulge, (bot + top) / 2), pt(x1, bot)),
            pal['stalk'], hi=0.3)
    d.line('M%sQ%s %s' % (pt(x0 + 3, bot - 2), pt((x0 + x1) / 2, bot + 2), pt(x1 - 3, bot - 2)), pal['stalk2'], 2, 0.8)


def dome(d, pal, cx, base, rx, ry, spot_list, lip=4):
    c = pal['cap']
    d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(cx - rx, base), pt(cx - rx - 2, base - ry * 1.05), pt(cx, base - ry),
                                       pt(cx + rx + 2, base - ry * 1.05), pt(cx + rx, base), pt(cx, base + lip), pt(cx - rx, base)), c, hi=0.45)
    d.line('M%sQ%s %s' % (pt(cx - rx + 4, base - 1), pt(cx, base + lip - 2), pt(cx + rx - 4, base - 1)), dark(c, 0.25), 1.8, 0.7)
    spots(d, [(cx + x * rx, base - y * ry, s * rx, s * rx * 0.75) for x, y, s in spot_list], pal['spot'])
    d.hl(cx - rx * 0.45, base - ry * 0.7, rx * 0.2, ry * 0.1, 0.75, -30)


def shroom_eyes(d, pal, pts, r, look=(1, 0.1)):
    for x, y in pts:
        eye(d, x, y, r * 0.85, r, look=look, ring=pal['eye_ring'], sw=2.2)


def lids(pal, pts, r):
    def draw(d):
        for x, y in pts:
            shut_eye(d, x, y, r * 0.9, pal['stalk2'], pal['eye_ring'])
    return draw


def sleeping_z(x, y):
    def draw(d):
        zz(d, x, y, 9)
        zz(d, x + 10, y - 12, 6.5)
    return draw


def nozzle(d, pal, x0, x1, cy, r0, r1, c=None):
    c = c or pal['cap']
    d.shape('M%sQ%s %sL%sA%s %s 0 0 1 %sL%sQ%s %sZ' % (
        pt(x0, cy - r0), pt((x0 + x1) / 2, cy - r0), pt(x1, cy - r1), pt(x1, cy - r1), f(r1 * 0.42), f(r1), pt(x1, cy + r1),
        pt(x1, cy + r1), pt((x0 + x1) / 2, cy + r0), pt(x0, cy + r0)), c)
    d.add(E(x1, cy, r1 * 0.45, r1, d.g(light(c, 0.15), 0.2), dark(c), OUTLINE * 0.85))
    d.add(E(x1 + 0.4, cy, r1 * 0.28, r1 * 0.7, dark(c, 0.6)))


@plant('PuffCap')
def puff_cap():
    pal = dict(SHROOM, cap='#B25CE0', spot='#F2DCFF')
    eyes = ((2, -15), (10, -15.5))

    def body(d):
        stalk(d, pal, -13, 13, -30)
        shroom_eyes(d, pal, eyes, 4.6)
        d.add(E(-6, -9, 3, 2, '#F0A0C8', extra='opacity="0.55"'))

    def puffer(d):
        nozzle(d, pal, 6, 20, -8, 3.4, 4.6, c='#C9A6E6')

    def cap(d):
        dome(d, pal, 0, -26, 22, 22, ((-0.45, 0.45, 0.2), (0.2, 0.72, 0.16), (0.5, 0.32, 0.14)))

    return [
        Part('body', 'body', (-18, -36, 18, 3), (0, 0), body),
        Part('body/snout', 'snout', (2, -16, 26, 0), (6, -8), puffer),
        Part('body/cap', 'cap', (-26, -54, 26, -19), (0, -26), cap),
        Part('body/lids', 'lids', (-4, -22, 16, -8), (6, -15), lids(pal, eyes, 4.6), 'sleep'),
        Part('zz', 'zz', (8, -70, 34, -38), (14, -48), sleeping_z(14, -52), 'sleep'),
    ]


@plant('FumeCap')
def fume_cap():
    pal = dict(SHROOM, cap='#8A4CC8', spot='#D9B8F6', stalk='#E6D6EE', stalk2='#CBB4DC')
    eyes = ((-4, -30), (8, -31))

    def body(d):
        stalk(d, pal, -20, 20, -48, bulge=5)
        shroom_eyes(d, pal, eyes, 6.2)
        ring = pal['eye_ring']
        d.line('M%sL%s' % (pt(-11, -40), pt(0, -37.5)), ring, 2.6)
        d.line('M%sL%s' % (pt(3, -38), pt(14, -41)), ring, 2.6)
        d.add(E(-12, -20, 4, 2.6, '#F0A0C8', extra='opacity="0.5"'))

    def horn(d):
        c = '#A978D8'
        d.shape('M%sQ%s %sL%sA%s %s 0 0 1 %sL%sQ%s %sZ' % (pt(4, -25), pt(22, -24), pt(40, -34), pt(40, -34), f(7), f(16), pt(40, -2),
                                                        pt(40, -2), pt(22, -12), pt(4, -11)), c)
        d.add(E(40, -18, 7, 16, d.g(light(c, 0.15), 0.2), dark(c), OUTLINE * 0.9))
        d.add(E(41, -18, 4.4, 11.5, dark(c, 0.6)))
        d.line('M%sQ%s %s' % (pt(12, -21), pt(22, -21), pt(32, -27)), light(c, 0.45), 2, 0.7)

    def cap(d):
        dome(d, pal, 0, -46, 36, 40, ((-0.5, 0.5, 0.18), (0.05, 0.78, 0.16), (0.55, 0.45, 0.15), (-0.1, 0.35, 0.1)), lip=5)

    return [
        Part('body', 'body', (-28, -56, 28, 3), (0, 0), body),
        Part('body/snout', 'snout', (0, -38, 50, 2), (6, -18), horn),
        Part('body/cap', 'cap', (-42, -92, 42, -37), (0, -46), cap),
        Part('body/lids', 'lids', (-14, -40, 18, -20), (2, -30), lids(pal, eyes, 6.2), 'sleep'),
        Part('zz', 'zz', (18, -104, 44, -72), (24, -82), sleeping_z(24, -86), 'sleep'),
    ]


@plant('GloomCap')
def gloom_cap():
    pal = dict(SHROOM, cap='#7440B4', spot='#CC88EE', stalk='#D8C8E6', stalk2='#B8A2CE', eye_ring='#3E2460')
    eyes = ((-6, -24), (7, -24.5))

    def body(d):
        stalk(d, pal, -22, 22, -40, bulge=5)
        shroom_eyes(d, pal, eyes, 5.8, look=(1, 0.25))
        ring = pal['eye_ring']
        # heavy grumpy lids over the upper half of the eyes
        for x, y in eyes:
            d.add(P('M%sA%s %s 0 0 1 %sZ' % (pt(x - 5.4, y - 0.5), f(5.4), f(5.4), pt(x + 5.4, y - 0.5)), pal['stalk2'], ring, 2))
        d.line('M%sQ%s %s' % (pt(-3, -10), pt(2, -13), pt(8, -10)), ring, 2.4)
        d.add(E(-14, -14, 4, 2.6, '#E890C8', extra='opacity="0.45"'))

    def cap(d):
        c = pal['cap']
        # chimneys all round the cap: it breathes out in a ring
        for a in (-165, -130, -95, -60, -25, 10, 170):
            r = math.radians(a)
            x, y = math.cos(r) * 30, -54 + math.sin(r) * 26
            tx, ty = math.cos(r) * 44, -54 + math.sin(r) * 38
            d.line('M%sL%s' % (pt(x, y), pt(tx, ty)), dark(c, 0.45), 11)
            d.line('M%sL%s' % (pt(x, y), pt(tx, ty)), light(c, 0.12), 6.6)
            d.add(E(tx, ty, 5.2, 5.2, d.g(light(c, 0.2), 0.3), dark(c, 0.45), 2.4))
            d.add(E(tx, ty, 2.8, 2.8, dark(c, 0.65)))
        d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(-36, -38), pt(-42, -88), pt(0, -88), pt(42, -88), pt(36, -38), pt(0, -30), pt(-36, -38)),
                c, hi=0.42)
        spots(d, ((-16, -66, 6, 4.5), (10, -76, 5, 3.8), (20, -56, 4.5, 3.4), (-2, -52, 3.4, 2.6), (-26, -50, 3, 2.4)), pal['spot'])
        d.hl(-16, -78, 7, 3.6, 0.7, -25)

    return [
        Part('body', 'body', (-30, -48, 30, 3), (0, 0), body),
        Part('body/cap', 'cap', (-52, -100, 52, -26), (0, -38), cap),
        Part('body/lids', 'lids', (-14, -34, 16, -14), (0, -24), lids(pal, eyes, 5.8), 'sleep'),
        Part('zz', 'zz', (28, -112, 54, -80), (34, -90), sleeping_z(34, -94), 'sleep'),
    ]


@plant('ShyCap')
def shy_cap():
    pal = dict(SHROOM, cap='#C08AE8', spot='#F4E4FF', stalk='#F0E6F6', stalk2='#D8C8E6', eye_ring='#5E3E7E')
    eyes = ((0, -68), (11, -68.5))

    def stem(d):
        c = pal['stalk']
        d.shape('M%sQ%s %sL%sQ%s %sZ' % (pt(-11, 0), pt(-7, -30), pt(-8.5, -58), pt(8.5, -58), pt(7, -30), pt(11, 0)), c, hi=0.25)
        d.line('M%sQ%s %s' % (pt(-3, -8), pt(-1, -30), pt(-3, -52)), pal['stalk2'], 1.8, 0.8)

    def head(d):
        d.ball(3, -67, 15.5, 14, pal['stalk'], hi=0.3)
        shroom_eyes(d, pal, eyes, 5.6)
        d.add(E(-7, -60, 3.2, 2.2, '#F0A0C8', extra='opacity="0.55"'))

    def puffer(d):
        nozzle(d, pal, 12, 31, -60, 3.2, 4.4, c='#D6B4EE')

    def cap(d):
        dome(d, pal, 1, -76, 29, 28, ((-0.45, 0.5, 0.2), (0.25, 0.74, 0.15), (0.55, 0.3, 0.13)))

    def tears(d):
        t = '#8ED0FF'
        for x in (-3, 14):
            d.shape('M%sQ%s %sQ%s %sQ%s %sZ' % (pt(x, -63), pt(x - 3, -56), pt(x - 2.6, -53), pt(x, -49.5), pt(x + 2.6, -53),
                                               pt(x + 3, -56), pt(x, -63)), t, 1.6, hi=0.6)

    return [
        Part('stalk', 'stalk', (-16, -62, 16, 3), (0, 0), stem),
        Part('head', 'head', (-16, -86, 22, -49), (2, -58), head),
        Part('head/snout', 'snout', (8, -68, 38, -52), (12, -60), puffer),
        Part('head/lids', 'lids', (-9, -77, 20, -59), (5, -68), lids(pal, eyes, 5.6), 'sleep'),
        Part('head/tears', 'tears', (-8, -65, 19, -47), (5, -63), tears, 'cry'),
        Part('cap', 'cap', (-34, -110, 36, -68), (0, -76), cap),
        Part('zz', 'zz', (18, -120, 44, -88), (24, -98), sleeping_z(24, -102), 'sleep'),
    ]


# --- the torch -------------------------------------------------------------------------------------
BARK = '#A0683A'
WOODCUT = '#E6B878'


@plant('TorchStump')
def torch_stump():
    def back(d):
        d.add(E(0, -54, 27, 8, d.g(WOODCUT, 0.2), dark(BARK, 0.5), OUTLINE))
        d.add(E(0, -54, 20, 5.4, d.rad([(0, '#FFE9A0'), (0.5, '#FF9A2A'), (1, '#7A2E12')], 0.5, 0.6, 0.6, user=False)))

    def flame(c0, c1, h, w):
        def draw(d):
            path = 'M%sC%s %s %sC%s %s %sC%s %s %sC%s %s %sZ' % (
                pt(-w, -52), pt(-w - 4, -52 - h * 0.4), pt(-w * 0.2, -52 - h * 0.55), pt(-w * 0.35, -52 - h * 0.78),
                pt(-w * 0.05, -52 - h * 0.62), pt(w * 0.25, -52 - h * 0.92), pt(w * 0.1, -52 - h),
                pt(w * 0.8, -52 - h * 0.7), pt(w * 0.4, -52 - h * 0.5), pt(w * 0.9, -52 - h * 0.45),
                pt(w + 4, -52 - h * 0.3), pt(w + 2, -52), pt(w, -52))
            d.add(P(path, d.lin([(0, c1), (1, c0)], 0, 0, 0, 1, user=False), dark(c0, 0.25), 2.6))
        return draw

    def front(d):
        # the stump's front wall, with roots and a face in the bark
        d.shape('M%sQ%s %sL%sQ%s %sQ%s %sL%sQ%s %sZ' % (pt(-27, -54), pt(-26, -30), pt(-30, -6), pt(-36, 0), pt(0, 5), pt(36, 0),
                                                      pt(30, -6), pt(28, -8), pt(27, -54), pt(0, -44), pt(-27, -54)), BARK, hi=0.3)
        d.line('M%sQ%s %sM%sQ%s %sM%sQ%s %s' % (pt(-20, -44), pt(-22, -30), pt(-19, -14), pt(20, -42), pt(23, -28), pt(19, -12),
                                                pt(-10, -16), pt(-12, -8), pt(-8, -2)), dark(BARK, 0.35), 2, 0.7)
        # the rim seen from the front, over the bottom of the flames
        d.add(P('M%sQ%s %s' % (pt(-27, -54), pt(0, -43), pt(27, -54)), 'none', dark(BARK, 0.45), OUTLINE + 2))
        d.add(P('M%sQ%s %s' % (pt(-26, -53.5), pt(0, -44), pt(26, -53.5)), 'none', WOODCUT, 2.4))
        ring = dark(BARK, 0.6)
        eye(d, -2, -30, 5.4, 6.4, ring=ring, sw=2.2)
        eye(d, 12, -30.5, 5.6, 6.6, ring=ring, sw=2.2)
        d.line('M%sL%s' % (pt(-8, -40), pt(3, -36.5)), ring, 2.8)
        d.line('M%sL%s' % (pt(7, -37), pt(18, -40)), ring, 2.8)
        d.add(P('M%sQ%s %sQ%s %sZ' % (pt(-1, -18), pt(6, -15), pt(14, -18), pt(7, -10), pt(-1, -18)), '#6A2A18', ring, 2))
        d.hl(-18, -46, 4, 2, 0.4, -20)

    return [
        Part('stump_back', 'stump_back', (-30, -64, 30, -44), (0, -54), back),
        Part('flame_outer', 'flame_outer', (-26, -100, 26, -48), (0, -52), flame('#F04A1E', '#FFB22A', 44, 19)),
        Part('flame_inner', 'flame_inner', (-16, -86, 16, -48), (0, -52), flame('#FFA020', '#FFF2A0', 30, 11)),
        Part('stump', 'stump', (-40, -60, 40, 8), (0, 0), front),
    ]


# --- projectiles and splashes ----------------------------------------------------------------------
PROJECTILES = {}
SPLASHES = {}


def projectile(name):
    def register(fn):
        PROJECTILES[name] = fn
        return fn
    return register


def splash(name):
    def register(fn):
        SPLASHES[name] = fn
        return fn
    return register


def pea_ball(d, r, c):
    d.ball(0, 0, r, r, c, 2.6, hi=0.5)
    d.hl(-r * 0.35, -r * 0.38, r * 0.34, r * 0.22, 0.8, -30)


@projectile('Pea')
def pea():
    return [Part('pea', 'pea', (-14, -14, 14, 14), (0, 0), lambda d: pea_ball(d, 11, '#86D63E'))]


@projectile('SnowPea')
def snow_pea():
    def draw(d):
        pea_ball(d, 11, '#9EE0FA')
        d.line('M-3 3L3 -3M-3 -3L3 3M0 -4.5V4.5M-4.5 0H4.5', '#FFFFFF', 1.2, 0.85)
        star = 'M%sL%sL%sL%sZ' % (pt(9, -15), pt(10.5, -10.5), pt(15, -9), pt(10.5, -7.5))
        d.add(P(star + 'M%sL%sL%sL%sZ' % (pt(9, -15), pt(7.5, -10.5), pt(3, -9), pt(7.5, -7.5)), '#FFFFFF', '#A8E4FF', 0.8))
    return [Part('pea', 'snow_pea', (-14, -18, 18, 14), (0, 0), draw)]


@projectile('FirePea')
def fire_pea():
    def trail(d):
        path = 'M%sC%s %s %sC%s %s %sC%s %s %sC%s %s %sZ' % (
            pt(2, -12), pt(-14, -14), pt(-26, -8), pt(-40, -10), pt(-30, -4), pt(-36, 2), pt(-46, 4),
            pt(-32, 8), pt(-20, 12), pt(-10, 12), pt(-4, 12), pt(2, 10), pt(2, -12))
        d.add(P(path, d.lin([(0, '#FFE06A', 0.2), (0.55, '#FF8A1E', 0.85), (1, '#FFCF4A')], -46, 0, 4, 0), '#E0501A', 1.8,
                'stroke-opacity="0.7"'))

    def ball(d):
        d.ball(0, 0, 11.5, 11.5, '#FF9424', 2.6, hi=0.6)
        d.add(E(1, 1, 6.5, 6.5, '#FFE27A', extra='opacity="0.85"'))
        d.hl(-4, -5, 3.6, 2.4, 0.8, -30)
    return [
        Part('trail', 'fire_pea_trail', (-50, -16, 6, 16), (0, 0), trail),
        Part('ball', 'fire_pea', (-14, -14, 14, 14), (0, 0), ball),
    ]


@projectile('Spore')
def spore():
    def draw(d):
        c = '#C886F0'
        for x, y, r, op in ((-9, 3, 4, 0.5), (-14, -2, 2.6, 0.35)):
            d.add(E(x, y, r, r, c, extra='opacity="%s"' % op))
        d.ball(0, 0, 7.5, 7, c, 2.2, hi=0.5)
        d.ball(3, -3, 4, 3.6, light(c, 0.25), 1.6, hi=0.5)
        d.hl(-2, -3, 2.2, 1.4, 0.8, -30)
    return [Part('spore', 'spore', (-18, -10, 10, 10), (0, 0), draw)]


@projectile('CabbageLeaf')
def cabbage_leaf():
    return [Part('leaf', 'cabbage_leaf', (-14, -14, 14, 14), (0, 0), lambda d: cabbage_leaf_ball(d, 0, 0, 11))]


@projectile('Needle')
def needle():
    def draw(d):
        c = '#E6E09A'
        d.shape('M%sQ%s %sL%sL%sQ%s %sZ' % (pt(-18, -3.6), pt(0, -4.2), pt(12, -2.4), pt(22, 0), pt(12, 2.4), pt(0, 4.2), pt(-18, 3.6)), c, 2, hi=0.5)
        d.shape('M%sL%sL%sL%sZ' % (pt(-24, -7), pt(-13, 0), pt(-24, 7), pt(-20, 0)), '#B062D8', 1.8)
        d.line('M-14 -1.2H12', '#FFFFFF', 1.2, 0.75)
    return [Part('needle', 'needle', (-27, -10, 25, 10), (0, 0), draw)]


@projectile('Star')
def star_shot():
    def draw(d):
        c = '#FFD23A'
        pts = []
        for i in range(10):
            a = math.radians(-90 + 36 * i)
            rad = 13 if i % 2 == 0 else 6
            pts.append((math.cos(a) * rad, math.sin(a) * rad))
        d.add(P(poly(pts), d.g(c, 0.5), dark(c, 0.5), 2.2))
        d.hl(-3, -4, 2.6, 1.6, 0.8, -30)
    return [Part('star', 'star', (-15, -15, 15, 15), (0, 0), draw)]


def cloud(d, puffs, c, op=0.88):
    """Cartoon gas: every puff's rim first, then the fills, then lit tops, so the rims only show outside."""
    rim, top = dark(c, 0.3), light(c, 0.45)
    d.add('<g opacity="%s">' % op)
    for x, y, r in puffs:
        d.add(E(x, y, r + 3, r * 0.9 + 3, rim))
    for x, y, r in puffs:
        d.add(E(x, y, r, r * 0.9, c))
    for x, y, r in puffs:
        d.add(E(x - r * 0.25, y - r * 0.3, r * 0.55, r * 0.42, top, extra='opacity="0.8"'))
    d.add('</g>')


@projectile('FumeCloud')
def fume_cloud():
    def draw(d):
        # thin at the nozzle (left), billowing wider towards the far end
        puffs = []
        for i in range(12):
            t = i / 11
            r = 9 + 17 * t + (3 if i % 2 else 0)
            puffs.append((-118 + i * 21, (5 if i % 2 else -5) * (0.4 + t), r))
        cloud(d, puffs, '#A86EE0')
        for x, y in ((-60, -10), (10, 14), (70, -18), (100, 12)):
            d.add(E(x, y, 2.2, 2.2, '#F4E6FF', extra='opacity="0.85"'))
    return [Part('cloud', 'fume_cloud', (-132, -40, 132, 40), (0, 0), draw)]


@projectile('GloomCloud')
def gloom_cloud():
    def draw(d):
        n = 14
        puffs = []
        for i in range(n):
            a = 2 * math.pi * i / n
            puffs.append((math.cos(a) * 98, math.sin(a) * 90, 24 + (5 if i % 2 else 0)))
        d.add(E(0, 0, 96, 88, '#9050C8', extra='opacity="0.22"'))
        cloud(d, puffs, '#9458D0')
        for i in range(6):
            a = 2 * math.pi * (i + 0.5) / 6
            d.add(E(math.cos(a) * 100, math.sin(a) * 92, 2.4, 2.4, '#F4E6FF', extra='opacity="0.85"'))
    return [Part('cloud', 'gloom_cloud', (-134, -126, 134, 126), (0, 0), draw)]


def splat(d, c, rays, r0, r1, seed):
    rnd = random.Random(seed)
    pts = []
    for i in range(rays * 2):
        a = 2 * math.pi * i / (rays * 2) + rnd.uniform(-0.12, 0.12)
        rad = (r1 if i % 2 == 0 else r0) * rnd.uniform(0.85, 1.1)
        pts.append((math.cos(a) * rad, math.sin(a) * rad))
    d.add(P(smooth(pts), d.g(c, 0.5), dark(c, 0.35), 2.2))
    for i in range(5):
        a = rnd.uniform(0, 2 * math.pi)
        rad = r1 * rnd.uniform(1.1, 1.35)
        rr = rnd.uniform(1.8, 3.2)
        d.add(E(math.cos(a) * rad, math.sin(a) * rad, rr, rr, d.g(c, 0.5), dark(c, 0.35), 1.4))
    d.hl(-r0 * 0.35, -r0 * 0.4, r0 * 0.3, r0 * 0.18, 0.8, -30)


@splash('pea_splash')
def pea_splash(d):
    splat(d, '#86D63E', 7, 9, 17, 4)


@splash('snow_pea_splash')
def snow_pea_splash(d):
    splat(d, '#A8E4FA', 6, 8, 15, 5)
    shards = ''
    for i in range(6):
        a = 2 * math.pi * i / 6 + 0.3
        shards += 'M%sL%s' % (pt(math.cos(a) * 8, math.sin(a) * 8), pt(math.cos(a) * 20, math.sin(a) * 20))
    d.line(shards, '#FFFFFF', 2.2, 0.9)


@splash('fire_pea_splash')
def fire_pea_splash(d):
    splat(d, '#FF8A24', 8, 10, 19, 6)
    d.add(E(0, 0, 8, 8, '#FFE27A', extra='opacity="0.85"'))


# --- cards -----------------------------------------------------------------------------------------
def portrait(parts):
    """The awake plant's parts for its card, each moved to where it was drawn."""
    pieces = []
    for i, p in enumerate(q for q in parts if q.when == 'always'):
        art = p.art('c%d' % i)
        body = '<g transform="translate(%s %s)">%s</g>' % (f(p.box[0]), f(p.box[1]), '\n'.join(art.body))
        pieces.append(plant_cards.Portrait('\n'.join(art.defs), body, p.box))
    return pieces


# --- writing ---------------------------------------------------------------------------------------
def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, 'w') as fh:
        fh.write(text)


def save_parts(root, folder, parts):
    for p in parts:
        p.art(p.pic + '_').save('%s/%s/%s.svg' % (root, folder, p.pic))


def rig_entry(p):
    px, py = p.pivot()
    jx, jy = p.joint
    return '        new("%s", "%s", new(%sf, %sf), new(%sf, %sf)),' % (p.path, p.pic, '%.3f' % px, '%.3f' % py, '%.2f' % (jx / 100), '%.2f' % (-jy / 100))


def rig_class(name, summary, looks):
    lines = ['// Written by tools/art/shooter_plants.py from its part drawings: change the drawings there and run it again.',
             'using Sproutfort.Kits;', '', 'namespace Sproutfort.Plants.Looks;', '',
             '/// <summary>%s</summary>' % summary, 'public static class %s' % name, '{']
    for i, (prop, parts) in enumerate(looks):
        if i:
            lines.append('')
        lines.append('    public static IReadOnlyList<BodyPart> %s { get; } =' % prop)
        lines.append('    [')
        lines.extend(rig_entry(p) for p in parts)
        lines.append('    ];')
    lines.append('}')
    return '\n'.join(lines).replace('-0.00f', '0.00f') + '\n'


def main():
    root = sys.argv[1] + '/plants'
    plants = [(folder, fn()) for folder, fn in PLANTS.items()]
    for folder, parts in plants:
        save_parts(root, folder, parts)
        plant_cards.write('%s/%s' % (root, folder), portrait(parts))
    shots = [(name, fn()) for name, fn in PROJECTILES.items()]
    for name, parts in shots:
        save_parts(root, 'projectiles', parts)
    for name, fn in SPLASHES.items():
        d = Art(48, 48, name)
        d.add('<g transform="translate(24 24)">')
        fn(d)
        d.add('</g>')
        d.save('%s/projectiles/%s.svg' % (root, name))
    if len(sys.argv) > 2:
        looks = sys.argv[2]
        write(looks + '/ShooterRigs.cs', rig_class('ShooterRigs', "The shooter plants' parts, back to front, as their pictures were drawn.", plants))
        write(looks + '/ProjectileRigs.cs', rig_class('ProjectileRigs', "The projectiles' parts, back to front, as their pictures were drawn.", shots))


if __name__ == '__main__':
    main()
