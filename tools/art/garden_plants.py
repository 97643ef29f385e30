"""The garden plants that do not shoot, their effects and their cards.

usage: python3 garden_plants.py PICTURES_DIR RIG_CS
  PICTURES_DIR  the game's content/pictures folder (pictures go to plants/<Folder>/)
  RIG_CS        the C# file that receives the part tables (src/Sproutfort/Plants/Looks/GardenRig.cs)

Every part is drawn in its plant's frame (px, y down, feet at 0,0); its picture box, pivot and joint are
worked out from the drawing and written to the C# rig, so the game and the pictures cannot disagree.
The cards are put together from the same part drawings at rest."""
import math
import os
import random
import sys

from svgkit import dark, light, mix, f, hexrgb, rgbhex
from garden_kit import Part, OL, PX, rot, ring, eye, shut_eye, smile, cheek, brow, zzz, leaf
import garden_words
import plant_cards

STEM = '#4FAE3C'
LEAF = '#5DBB46'


# === sun plants =====================================================================================
def sun_head(parts, base, cx, cy, k=1.0, with_glow=True):
    """Glow, petals and face of a sun bloom's head, as children of the stem part `base`."""
    if with_glow:
        g = Part(base + '/glow', (cx, cy), pic=_pic(base, 'glow'))
        g.glow(cx, cy, 46 * k, '#FFF3A0', 0.75, 0.3)
        parts.append(g)
    pe = Part(base + '/petals', (cx, cy), pic=_pic(base, 'petals'))
    n = 12
    for ring_no, (r0, r1, w, c, off) in enumerate(((20, 38, 9.5, '#FFC21E', math.pi / n), (18, 35, 9, '#FFDB3D', 0))):
        for i in range(n):
            a = off + 2 * math.pi * i / n
            tip = (cx + math.cos(a) * r1 * k, cy + math.sin(a) * r1 * k)
            bx, by = cx + math.cos(a) * r0 * k, cy + math.sin(a) * r0 * k
            nx, ny = -math.sin(a) * w * k, math.cos(a) * w * k
            mx, my = cx + math.cos(a) * (r0 + r1) * 0.52 * k, cy + math.sin(a) * (r0 + r1) * 0.52 * k
            pts = [(bx - nx * 0.5, by - ny * 0.5), (mx - nx, my - ny), tip, (mx + nx, my + ny), (bx + nx * 0.5, by + ny * 0.5)]
            pe.blob(pts, pe.lit(c, 0.45), base='#E89A10', sw=2.6 * k)
    parts.append(pe)
    fa = Part(base + '/petals/face', (cx, cy), pic=_pic(base, 'face'))
    r = 20 * k
    fa.ell(cx, cy, r, r * 0.96, fa.lit('#F7A21B', 0.5), '#B06010', 3 * k)
    fa.ell(cx - 2 * k, cy - 2 * k, r * 0.78, r * 0.74, 'none', '#FFD36A', 1.6 * k, op=0.6)
    ink = '#5A2E0A'
    for ex in (-6.5, 6.5):
        fa.ell(cx + (ex + 2) * k, cy - 4 * k, 2.9 * k, 4 * k, ink, None)
        fa.ell(cx + (ex + 1.2) * k, cy - 5.4 * k, 1.1 * k, 1.3 * k, '#FFFFFF', None)
    cheek(fa, cx - 9 * k, cy + 4 * k, 4 * k)
    cheek(fa, cx + 13 * k, cy + 4 * k, 4 * k)
    smile(fa, cx + 2 * k, cy + 4 * k, 12 * k, ink, 0.42, 2.4 * k)
    fa.hl(cx - 9 * k, cy - 11 * k, 5 * k, 2.6 * k, 0.7)
    parts.append(fa)


def _pic(base, name):
    side = base.split('_')[-1] if '_' in base else ''
    return name + ('-' + side if side in ('left', 'right') else '')


def stem_curve(p, pts, c=STEM, w=7):
    p.line(pts, dark(c, 0.5), w + 2 * 1.7)
    p.line(pts, c, w)
    p.line([(x - w * 0.22, y) for x, y in pts[:-1]], light(c, 0.35), w * 0.3, 0.7)


def base_leaves(parts, spread=1.0, c=LEAF):
    b = Part('leaf_back', (0, -3))
    leaf(b, -2, -3, 30 * spread, 9, 195, mix(c, '#2E7A2A', 0.35))
    leaf(b, 2, -3, 26 * spread, 8, -12, mix(c, '#2E7A2A', 0.35))
    fr = Part('leaf_front', (0, -2))
    leaf(fr, -1, -2, 33 * spread, 10, 168, c)
    leaf(fr, 1, -2, 30 * spread, 9.5, 14, c)
    return b, fr


def sun_bloom():
    back, front = base_leaves([])
    st = Part('stem', (0, 0))
    stem_curve(st, [(0, 0), (-3, -22), (3, -40), (2, -52)])
    parts = [back, st, front]
    sun_head(parts, 'stem', 2, -58)
    return parts


def twin_sun_bloom():
    back, front = base_leaves([], 1.05)
    parts = [back]
    for side, (hx, hy, bend) in (('left', (-20, -54, -8)), ('right', (20, -62, 8))):
        st = Part('stem_' + side, (0, 0))
        stem_curve(st, [(0, 0), (bend * 0.2, -22), (hx * 0.8, -38), (hx, hy + 6)], w=6.5)
        parts.append(st)
    parts.append(front)
    for side, (hx, hy) in (('left', (-20, -54)), ('right', (20, -62))):
        sun_head(parts, 'stem_' + side, hx, hy, 0.74)
    return parts


def little_sun():
    p = Part('little-sun', (0, 0), margin=1)
    p.glow(0, 0, 31, '#FFF6C8', 0.85, 0.2)
    rays = []
    for i in range(10):
        a = 2 * math.pi * i / 10
        for da, rr in ((-0.17, 15), (0, 24), (0.17, 15)):
            rays.append((math.cos(a + da) * rr, math.sin(a + da) * rr))
    for i in range(10):
        p.poly(rays[i * 3:i * 3 + 3] + [(0, 0)], p.lit('#FFE98A', 0.5), base='#E0A83A', sw=1.8)
    p.ell(0, 0, 13, 13, p.lit('#FFEB7A', 0.55), '#D99A2E', 2.2)
    p.hl(-4.5, -5, 4, 2.2, 0.85)
    return [p]


# === mushrooms ======================================================================================
def mushroom(cap_c, stalk_c, cap_w, cap_h, stalk_h, spots, cap_extra=None, ink='#3A2A2A', spot_c='#FFFFFF',
             cheeks='#FF8E9A', sleepy_ink=None):
    """Stalk with a face, its eyes open and shut, a cap on top and the sleeper's z's."""
    parts = []
    sw_ = stalk_h * 0.55 + 6
    st = Part('stalk', (0, 0))
    st.blob([(-sw_ * 0.62, 1), (-sw_ * 0.7, -stalk_h * 0.55), (-sw_ * 0.5, -stalk_h - 4), (sw_ * 0.5, -stalk_h - 4),
             (sw_ * 0.7, -stalk_h * 0.55), (sw_ * 0.62, 1), (0, 3)], st.lit(stalk_c, 0.4), base=stalk_c)
    fy = -stalk_h * 0.5
    cheek(st, -sw_ * 0.1, fy + 6, 3.4, cheeks)
    cheek(st, sw_ * 0.52, fy + 6, 3.4, cheeks)
    smile(st, sw_ * 0.22, fy + 6.5, 8, ink, 0.4, 2.2)
    st.hl(-sw_ * 0.38, -stalk_h * 0.7, 2.4, 5, 0.6, 10)
    parts.append(st)
    ey = Part('stalk/eyes', (sw_ * 0.2, fy - 2))
    for ex in (-0.1, 0.5):
        eye(ey, sw_ * ex, fy - 2, 4.6, 5.6, 0.35, ink=ink)
    parts.append(ey)
    sh = Part('stalk/eyes_shut', (sw_ * 0.2, fy - 2), extra=True)
    for ex in (-0.1, 0.5):
        shut_eye(sh, sw_ * ex, fy - 2, 4.2, sleepy_ink or ink, 2.2)
    parts.append(sh)
    cy = -stalk_h - 2
    cp = Part('stalk/cap', (0, cy))
    top = cy - cap_h
    pts = [(-cap_w / 2, cy + 3), (-cap_w * 0.56, cy - cap_h * 0.45), (-cap_w * 0.34, top), (cap_w * 0.34, top),
           (cap_w * 0.56, cy - cap_h * 0.45), (cap_w / 2, cy + 3), (0, cy + 6)]
    cp.blob(pts, cp.lit(cap_c, 0.4), base=cap_c)
    for sx, sy, sr in spots:
        cp.ell(sx * cap_w / 2, cy - sy * cap_h, sr, sr * 0.82, spot_c, None, op=0.92)
    cp.line([(-cap_w * 0.44, cy + 1.5), (0, cy + 4.5), (cap_w * 0.44, cy + 1.5)], dark(cap_c, 0.3), 2, 0.6)
    if cap_extra:
        cap_extra(cp, cy, cap_w, cap_h)
    cp.hl(-cap_w * 0.22, top + cap_h * 0.28, cap_w * 0.13, cap_h * 0.1, 0.75, -20)
    parts.append(cp)
    z = Part('zzz', (cap_w * 0.32, top - 2), extra=True)
    zzz(z, cap_w * 0.32, top - 2, 9)
    parts.append(z)
    return parts


def sun_cap():
    return mushroom('#FFC93C', '#FFF1C9', 50, 26, 24, [(-0.45, 0.45, 4.2), (0.1, 0.78, 3.6), (0.55, 0.35, 3.4), (-0.05, 0.3, 2.6)],
                    spot_c='#FFF3B8')


def frost_cap():
    g = Part('glow', (0, -36), extra=True)
    g.glow(0, -38, 52, '#BFEAFF', 0.85, 0.25)
    return [g] + frost_cap_body()


def frost_cap_body():
    def icicles(cp, cy, w, h):
        xs = (-0.36, -0.12, 0.12, 0.36)
        for i, x in enumerate(xs):
            L = 7 + (i % 2) * 4
            cp.poly([(x * w - 3.2, cy + 2.5), (x * w + 3.2, cy + 2.5), (x * w + 0.4, cy + 2.5 + L)], cp.lit('#EAF8FF', 0.5),
                    base='#7FB6DA', sw=1.8)
        # frost sparkle on the crown
        sx, sy = w * 0.2, cy - h * 0.72
        cp.line([(sx - 5, sy), (sx + 5, sy)], '#FFFFFF', 1.8)
        cp.line([(sx, sy - 5), (sx, sy + 5)], '#FFFFFF', 1.8)
    return mushroom('#8FD0F2', '#EAF6FF', 62, 32, 28, [(-0.5, 0.45, 5), (0.05, 0.8, 4.4), (0.52, 0.42, 4.2), (-0.12, 0.3, 3)],
                    cap_extra=icicles, ink='#2A3550', spot_c='#F4FCFF', cheeks='#9FC8FF')


def toxic_cap():
    parts = mushroom('#8BC34A', '#E4EFC2', 58, 30, 26, [(-0.5, 0.42, 5.2), (0.02, 0.78, 4.6), (0.5, 0.38, 4.4), (-0.1, 0.28, 3.2), (0.3, 0.62, 2.6)],
                     cap_extra=lambda cp, cy, w, h: [cp.blob([(x * w - 3, cy + 2), (x * w + 3, cy + 2), (x * w + 2.2, cy + 7),
                                                                (x * w, cy + 10 + 3 * i), (x * w - 2.2, cy + 7)], cp.lit('#A7E04A', 0.4),
                                                               base='#5E9A22', sw=1.6) for i, x in enumerate((-0.3, 0.22))],
                     ink='#2E3A1E', spot_c='#B05FD6', cheeks='#C6E07A')
    cy = -26 - 2 - 30
    for name, (bx, by, r) in (('bubble_a', (-8, cy - 3, 4.2)), ('bubble_b', (9, cy - 1, 3.4)), ('bubble_c', (1, cy - 6, 2.8))):
        b = Part('stalk/cap/' + name, (bx, by))
        b.ell(bx, by, r, r, b.lit('#C8F06A', 0.5), '#5E9A22', 1.6, op=0.95)
        b.hl(bx - r * 0.35, by - r * 0.4, r * 0.3, r * 0.2, 0.9)
        parts.insert(-1, b)
    return parts


# === walls ==========================================================================================
def nut(height, width, cap_h):
    """An acorn: the nut with its cracks and faces, and its cup on top."""
    shell = '#C98A4B'
    body = Part('body', (0, 0))
    top = -height + cap_h * 0.55
    pts = [(0, 2), (-width * 0.5, -4), (-width * 0.56, (top) * 0.55), (-width * 0.42, top), (width * 0.42, top),
           (width * 0.56, top * 0.55), (width * 0.5, -4)]
    body.blob(pts, body.lit(shell, 0.42), base=shell, sw=OL + 0.4)
    body.line([(-width * 0.3, top * 0.28), (-width * 0.36, top * 0.6)], light(shell, 0.4), 3, 0.5)
    body.ell(width * 0.22, -height * 0.12, width * 0.1, 3, dark(shell, 0.2), None, op=0.35)
    body.hl(-width * 0.25, top * 0.7, width * 0.1, height * 0.07, 0.5, 15)
    fy = top * 0.5
    smile(body, width * 0.14, fy + height * 0.12, width * 0.2, '#4A2A12', 0.25, 2.4)
    cracks = []
    for name, lines in (('crack_small', [[(-width * 0.1, top + 4), (-width * 0.02, top * 0.78), (-width * 0.12, top * 0.66), (-width * 0.04, top * 0.55)],
                                         [(width * 0.4, top * 0.4), (width * 0.3, top * 0.34), (width * 0.33, top * 0.24)]]),
                        ('crack_big', [[(-width * 0.45, top * 0.3), (-width * 0.3, top * 0.26), (-width * 0.26, top * 0.12), (-width * 0.12, top * 0.06), (-width * 0.1, -8)],
                                       [(width * 0.5, top * 0.75), (width * 0.32, top * 0.68), (width * 0.26, top * 0.52), (width * 0.12, top * 0.46)],
                                       [(-width * 0.12, top * 0.06), (width * 0.05, top * 0.1)]])):
        c = Part('body/' + name, (0, top * 0.5), extra=True)
        for ln in lines:
            c.poly(ln, 'none', dark(shell, 0.62), 3.4)
            c.poly([(x + 1.2, y + 1.2) for x, y in ln], 'none', light(shell, 0.3), 1.2)
        cracks.append(c)
    eyes = Part('body/eyes', (width * 0.12, fy))
    for ex in (-0.06, 0.3):
        eye(eyes, width * ex, fy, width * 0.1, width * 0.125, 0.4)
    worried = Part('body/eyes_worried', (width * 0.12, fy), extra=True)
    for ex, s in ((-0.06, 1), (0.3, -1)):
        eye(worried, width * ex, fy + 1, width * 0.095, width * 0.11, 0.2)
        brow(worried, width * ex - width * 0.09 * s, fy - width * 0.15 - 3, width * ex + width * 0.08 * s, fy - width * 0.18 - 3 + 4, '#4A2A12', 2.8)
    cap_c = '#8A5A2B'
    cap = Part('body/cap', (0, top + 2))
    cy = top + 4
    cw = width * 1.12
    cpts = [(-cw / 2, cy), (-cw * 0.55, cy - cap_h * 0.55), (-cw * 0.3, cy - cap_h), (cw * 0.3, cy - cap_h),
            (cw * 0.55, cy - cap_h * 0.55), (cw / 2, cy), (0, cy + 5)]
    cap.blob(cpts, cap.lit(cap_c, 0.4), base=cap_c, sw=OL + 0.4)
    rnd = random.Random(11)
    for row in range(3):
        yy = cy - cap_h * (0.2 + row * 0.27)
        span = cw * (0.46 - row * 0.08)
        n = 6 - row
        for i in range(n):
            x = -span + (2 * span) * (i + 0.5 * (row % 2)) / max(1, n - 0.5)
            cap.line([(x - 4, yy - 2), (x, yy + 2.5), (x + 4, yy - 2)], dark(cap_c, 0.35), 1.8, 0.75)
    cap.line([(-cw * 0.47, cy), (0, cy + 4.5), (cw * 0.47, cy)], light(cap_c, 0.3), 2.2, 0.7)
    cap.poly([(-2.5, cy - cap_h + 1), (-3.5, cy - cap_h - 8), (1, cy - cap_h - 11), (3, cy - cap_h + 1)], cap.lit('#6E4320'), base='#6E4320', sw=2.4)
    cap.hl(-cw * 0.22, cy - cap_h * 0.7, cw * 0.12, cap_h * 0.12, 0.55, -15)
    return [body] + cracks + [eyes, worried, cap]


def garlic():
    c = '#F4EEE2'
    parts = []
    for name, bites in (('whole', []), ('bitten', [(26, -36, 11)]), ('chewed', [(26, -36, 12), (-22, -50, 10), (10, -66, 9)])):
        p = Part(name, (0, 0), extra=bool(bites))
        outline_pts = []
        for i in range(28):
            a = -math.pi / 2 + 2 * math.pi * i / 28
            r = 1.0
            x, y = math.cos(a) * 30 * r, -34 + math.sin(a) * 32 * r
            if y < -58:
                x *= 0.55 + 0.45 * ((y + 66) / 8) if y > -66 else 0.5
            outline_pts.append((x, y))
        outline_pts[0] = (0, -78)
        for bx, by, br in bites:
            outline_pts = [(x, y) if math.hypot(x - bx, y - by) > br else
                           (bx + (x - bx) * 0.35, by + (y - by) * 0.35) for x, y in outline_pts]
        p.blob(outline_pts, p.lit(c, 0.5, 0.5), base='#B8A88A')
        for sx in (-14, 0, 14):
            p.line([(sx * 0.4, -70), (sx, -40), (sx * 0.8, -6)], mix(c, '#C9B48E', 0.7), 1.8, 0.75)
        p.line([(-6, 0), (-8, 5)], '#B8A88A', 2)
        p.line([(0, 1), (0, 6)], '#B8A88A', 2)
        p.line([(6, 0), (8, 5)], '#B8A88A', 2)
        for bx, by, br in bites:
            p.ell(bx + (2 if bx > 0 else -2), by, br * 0.5, br * 0.4, '#E9E2C4', None, op=0.9)
        p.hl(-14, -48, 5, 9, 0.6, 15)
        parts.append(p)
    face = Part('face', (4, -32))
    for ex in (-5, 11):
        eye(face, ex, -34, 5, 6, 0.35)
    smile(face, 4, -22, 11, '#5A3A2A', 0.4)
    cheek(face, -9, -24, 3.5)
    parts.append(face)
    hurt = Part('face_hurt', (4, -32), extra=True)
    for ex, s in ((-5, 1), (11, -1)):
        eye(hurt, ex, -33, 4.6, 5.2, 0.1)
        brow(hurt, ex - 5 * s, -42, ex + 4 * s, -39.5, '#5A3A2A', 2.6)
    hurt.line([(-1, -20), (4, -23), (9, -20)], '#5A3A2A', 2.4)
    hurt.ell(-10, -27, 2, 3, '#8FD3FF', '#4A8AC0', 1.2)
    parts.append(hurt)
    return parts


def hollow_log(front):
    bark, wood, hole = '#8A5B32', '#E2B77A', '#3A2210'
    rx, ry, rim_y, low = 39, 11, -38, 5
    if not front:
        rim = Part('rim', (0, rim_y))
        rim.ell(0, rim_y, rx, ry, rim.lit(wood, 0.35), dark(bark, 0.4), OL)
        rim.ell(0, rim_y + 1, rx - 7, ry - 3.5, rim.lin([(0, '#1C0F06'), (0.7, hole), (1, '#5A3418')]), dark(bark, 0.5), 2)
        for k in (0.7, 0.85):
            rim.ell(0, rim_y, rx * k + 3, ry * k + 1.5, 'none', mix(wood, bark, 0.4), 1.2, op=0.55)
        cs = Part('rim/crack_small', (0, rim_y), extra=True)
        cs.poly([(-30, rim_y - 6), (-24, rim_y - 3), (-27, rim_y + 1)], 'none', dark(bark, 0.5), 2.6)
        cb = Part('rim/crack_big', (0, rim_y), extra=True)
        cb.poly([(20, rim_y - 9), (16, rim_y - 5), (22, rim_y - 2)], 'none', dark(bark, 0.5), 2.6)
        cb.poly([(-4, rim_y - 11), (-1, rim_y - 7.5)], 'none', dark(bark, 0.5), 2.4)
        return [rim, cs, cb]
    wall = Part('wall', (0, 0))
    # the front of the tube: from the rim's front edge down to its rounded bottom
    d = 'M%s %sC%s %s %s %s %s %sL%s %sC%s %s %s %s %s %sZ' % tuple(map(f, (
        -rx, rim_y, -rx * 0.55, rim_y + ry * 1.35, rx * 0.55, rim_y + ry * 1.35, rx, rim_y,
        rx - 1, low - 4, rx * 0.55, low + ry * 0.9, -rx * 0.55, low + ry * 0.9, -rx + 1, low - 4)))
    pts = [(-rx, rim_y), (rx, rim_y), (rx, low + ry), (-rx, low + ry), (0, rim_y + ry * 1.4)]
    wall.trace(d, pts, wall.lit(bark, 0.35), base=bark, sw=OL + 0.3)
    rnd = random.Random(5)
    for i in range(7):
        x = -rx + 8 + i * 11 + rnd.uniform(-2, 2)
        wall.line([(x, rim_y + 12 + rnd.uniform(0, 4)), (x + rnd.uniform(-3, 3), -14), (x + rnd.uniform(-2, 2), low)], dark(bark, 0.3), 2, 0.6)
    # the cut end's front lip, the plant inside stands behind it
    lip = 'M%s %sC%s %s %s %s %s %sC%s %s %s %s %s %sZ' % tuple(map(f, (
        -rx, rim_y, -rx * 0.55, rim_y + ry * 1.35, rx * 0.55, rim_y + ry * 1.35, rx, rim_y,
        rx * 0.7, rim_y + ry * 0.5, -rx * 0.7, rim_y + ry * 0.5, -rx, rim_y)))
    wall.trace(lip, [(-rx, rim_y), (rx, rim_y), (0, rim_y + ry * 1.4)], wall.lin([(0, light(wood, 0.25)), (1, wood)]), base=bark, sw=2.4)
    wall.line([(-24, -20), (-20, -4)], light(bark, 0.3), 3, 0.45)
    # a fresh shoot on the bark
    leaf(wall, rx - 6, -16, 14, 5, -40, LEAF)
    smile(wall, 6, -10, 10, '#3E2410', 0.35, 2.4)
    eyes = Part('wall/eyes', (4, -20))
    for ex in (-4, 12):
        eye(eyes, ex, -21, 4.6, 5.4, 0.35)
    cs = Part('wall/crack_small', (0, -14), extra=True)
    cs.poly([(-30, -26), (-24, -18), (-28, -10), (-22, -2)], 'none', dark(bark, 0.6), 2.8)
    cb = Part('wall/crack_big', (0, -14), extra=True)
    cb.poly([(30, -24), (24, -16), (28, -9), (22, 0)], 'none', dark(bark, 0.6), 2.8)
    cb.poly([(-12, -6), (-6, -2), (-9, 4)], 'none', dark(bark, 0.6), 2.6)
    return [wall, eyes, cs, cb]


# === bombs and the mine =============================================================================
def fire_carrot():
    c = '#F0502A'
    g = Part('glow', (0, -44), extra=True)
    g.glow(0, -44, 50, '#FF8A2A', 0.8, 0.25)
    b = Part('body', (0, 0))
    top = -72
    b.blob([(0, 2), (-8, -18), (-21, top + 12), (-19, top - 1), (0, top - 5), (19, top - 1), (21, top + 12), (8, -18)],
           b.lit(c, 0.45), base=c, sw=OL + 0.3)
    for y, w in ((-16, 6), (-34, 10), (-52, 12)):
        b.line([(-w, y), (-w * 0.3, y + 2), (w * 0.1, y)], dark(c, 0.3), 2, 0.7)
    for y, w in ((-25, 8), (-44, 11)):
        b.line([(w * 0.2, y), (w, y - 2)], dark(c, 0.3), 2, 0.7)
    # fierce face
    ink = '#4A1208'
    for ex, s in ((-6, 1), (9, -1)):
        b.ell(ex, -50, 4.6, 5.2, '#FFFFFF', ink, 2)
        b.ell(ex + 1.6, -49, 2.3, 2.8, ink, None)
        brow(b, ex - 6 * s, -59 + (0 if s > 0 else 0), ex + 5 * s, -55, ink, 3.4)
    b.trace('M-4 -38Q2 -35 10 -38Q8 -31 2 -31Q-3 -31 -4 -38Z', [(-4, -38), (10, -38), (2, -30)], '#FFF2E0', ink, 2)
    b.line([(1, -37), (1, -32)], ink, 1.4)
    b.line([(5, -37.5), (5, -32)], ink, 1.4)
    b.hl(-12, -58, 3, 7, 0.65, 15)
    lv = Part('body/leaves', (0, top - 3))
    for deg, L, w, cc in ((-128, 24, 6, '#3F9A36'), (-52, 24, 6, '#3F9A36'), (-106, 30, 7, LEAF), (-76, 30, 7, LEAF), (-90, 26, 6.5, '#74CC55')):
        leaf(lv, 0, top - 2, L, w, deg, cc)
    return [g, b, lv]


def tomato_bomb():
    parts = []
    g = Part('glow', (0, -36), extra=True)
    g.glow(0, -38, 56, '#FF5A3A', 0.75, 0.25)
    parts.append(g)
    st = Part('stalk', (0, -56))
    stem_curve(st, [(-14, -50), (-8, -64), (0, -70), (8, -66), (16, -56)], '#3E8E34', 4.2)
    stem_curve(st, [(0, -70), (1, -78), (5, -82)], '#3E8E34', 4)
    parts.append(st)
    for side, (cx, cy, r) in (('left', (-15, -27, 23)), ('right', (16, -30, 25))):
        p = Part('tomato_' + side, (cx, 0))
        red = '#E8312A' if side == 'right' else '#D9292A'
        p.ell(cx, cy, r, r * 0.94, p.lit(red, 0.45), dark(red, 0.5), OL)
        p.line([(cx - r * 0.3, cy - r * 0.85), (cx - r * 0.5, cy - r * 0.3)], dark(red, 0.2), 2, 0.4)
        for deg in (-150, -110, -70, -30):
            leaf(p, cx, cy - r * 0.86, 10, 3.6, deg, '#4CAF3E', vein=False)
        ink = '#4A0E0A'
        k = r / 24
        for ex, s in ((-6, 1), (7, -1)):
            p.ell(cx + ex * k, cy - 3 * k, 4.2 * k, 5 * k, '#FFFFFF', ink, 1.8)
            p.ell(cx + (ex + 1.8) * k, cy - 2 * k, 2.2 * k, 2.7 * k, ink, None)
            brow(p, cx + (ex - 5.5 * s) * k, cy - 12 * k, cx + (ex + 4.5 * s) * k, cy - 8 * k, ink, 3.2)
        p.trace('M%s %sQ%s %s %s %sQ%s %s %s %sZ' % tuple(map(f, (cx - 6 * k, cy + 6 * k, cx + 1 * k, cy + 9 * k, cx + 8 * k, cy + 6 * k,
                                                                 cx + 1 * k, cy + 15 * k, cx - 6 * k, cy + 6 * k))),
               [(cx - 6 * k, cy + 6 * k), (cx + 8 * k, cy + 6 * k), (cx + k, cy + 15 * k)], '#7A1410', ink, 1.8)
        p.hl(cx - r * 0.42, cy - r * 0.42, r * 0.2, r * 0.12, 0.85, -35)
        parts.append(p)
    return parts


def doom_pumpkin():
    c = '#5E3A6E'  # dusky plum rind: a pumpkin of the dark
    parts = []
    p = Part('pumpkin', (0, 0))
    cx, cy, rx, ry = 0, -32, 38, 31
    for dx, w in ((-24, 17), (24, 17), (-11, 19), (11, 19), (0, 19)):
        p.ell(cx + dx, cy, w, ry, p.lit(c if dx else light(c, 0.08), 0.3), dark(c, 0.55), OL)
    p.hl(-20, -48, 6, 10, 0.35, 15)
    carve = '#1E0E1E'
    face = [('M-22 -36L-8 -42L-11 -30Z', [(-22, -36), (-8, -42), (-11, -30)]), ('M6 -42L22 -36L10 -30Z', [(6, -42), (22, -36), (10, -30)]),
            ('M-24 -22Q0 -10 24 -22Q20 -6 0 -4Q-20 -6 -24 -22Z', [(-24, -22), (24, -22), (0, -4)])]
    for d, pts in face:
        p.trace(d, pts, carve, dark(c, 0.6), 2.2)
    parts.append(p)
    gl = Part('pumpkin/face_glow', (0, -26))
    for d, pts in face:
        gl.trace(d, pts, gl.lit('#FFB02E', 0.6), None)
    # teeth left standing in the grin
    for tx in (-10, 8):
        gl.poly([(tx - 3.5, -17), (tx + 3.5, -17.5), (tx, -10)], '#5E3A6E', dark(c, 0.6), 1.6)
    parts.append(gl)
    fu = Part('pumpkin/fuse', (0, -60))
    fu.poly([(-5, -58), (-4, -66), (4, -67), (5, -58)], fu.lit('#4E7A34', 0.35), base='#3E6A2A', sw=2.6)
    wick = [(0, -66), (3, -74), (-3, -80), (4, -87), (9, -88)]
    fu.line(wick, '#3A2A1E', 5)
    fu.line(wick, '#B89A6A', 2.6)
    parts.append(fu)
    sp = Part('pumpkin/fuse/spark', (10, -89))
    pts = []
    for i in range(16):
        a = 2 * math.pi * i / 16
        r = 10 if i % 2 == 0 else 4
        pts.append((10 + math.cos(a) * r, -89 + math.sin(a) * r))
    sp.glow(10, -89, 14, '#FFD04A', 0.8, 0.2)
    sp.poly(pts, sp.lit('#FFF07A', 0.6), base='#F08A1A', sw=1.6)
    sp.ell(10, -89, 3, 3, '#FFFFFF', None)
    parts.append(sp)
    return parts


def doom_crater():
    parts = []
    cr = Part('crater', (0, -8))
    cr.ell(0, -8, 46, 17, cr.lin([(0, '#6A4A30'), (1, '#3A2818')]), '#2A1C10', OL)
    rnd = random.Random(8)
    for i in range(11):
        a = 2 * math.pi * i / 11
        x, y = math.cos(a) * 44, -8 + math.sin(a) * 16
        cr.ell(x, y, rnd.uniform(4, 7), rnd.uniform(2.5, 4), cr.lit('#7A5636', 0.3), '#3A2818', 1.8)
    cr.ell(0, -7, 34, 11, cr.lin([(0, '#120A06'), (0.6, '#2A1A10'), (1, '#4A3020')]), '#1A100A', 2)
    cr.ell(-6, -5, 18, 5, '#000000', None, op=0.35)
    parts.append(cr)
    em = Part('embers', (0, -8))
    for x, y, r in ((-18, -8, 2.4), (10, -5, 2), (22, -9, 1.6), (-4, -10, 1.6), (2, -4, 2.2)):
        em.glow(x, y, r * 3, '#FF7A1A', 0.7, 0.1)
        em.ell(x, y, r, r, '#FFC04A', None)
    parts.append(em)
    for name, x in (('smoke_a', -14), ('smoke_b', 6), ('smoke_c', 20)):
        s = Part(name, (x, -14), extra=True)
        s.blob(ring(x, -22, 10, 9, 7, wob=lambda i: 1 + 0.18 * ((i * 7) % 3 - 1)), '#8A8488', None, op=0.55)
        s.blob(ring(x + 3, -32, 7, 6, 6, wob=lambda i: 1 + 0.2 * ((i * 5) % 3 - 1)), '#A09A9E', None, op=0.4)
        parts.append(s)
    return parts


def spud_mine():
    skin = '#C8955A'
    parts = []
    pk = Part('peek', (0, 0), extra=True)
    pk.blob([(-22, 0), (-20, -11), (-8, -18), (8, -18), (20, -11), (22, 0)], pk.lit(skin, 0.4), base=skin)
    for ex in (-5, 9):
        shut_eye(pk, ex, -9, 3.4, '#4A2A12', 2)
    pk.poly([(4, -17), (4, -26)], 'none', '#6A6A72', 2.6)
    pk.ell(4, -27, 3, 3, '#8A2A22', '#4A1410', 1.4)
    parts.append(pk)
    sp = Part('spud', (0, 0))
    sp.blob([(-27, -6), (-29, -24), (-16, -40), (4, -43), (22, -36), (30, -20), (25, -4), (0, 1)], sp.lit(skin, 0.42), base=skin)
    for x, y in ((-18, -30), (20, -14), (-10, -10), (14, -34)):
        sp.ell(x, y, 2.2, 1.5, dark(skin, 0.3), None, op=0.6)
    for ex in (-4, 12):
        eye(sp, ex, -24, 5, 6, 0.45)
    brow(sp, -9, -33, 0, -31, '#4A2A12', 2.6)
    brow(sp, 8, -31, 17, -33, '#4A2A12', 2.6)
    smile(sp, 5, -13, 12, '#4A2A12', 0.35)
    sp.hl(-16, -32, 5, 3, 0.6, -30)
    parts.append(sp)
    an = Part('spud/antenna', (4, -40))
    an.line([(4, -40), (5, -50), (7, -56)], '#4E4E58', 4.4)
    an.line([(4, -40), (5, -50), (7, -56)], '#9A9AA8', 2)
    an.ell(7, -59, 5, 5, an.lit('#C0342A', 0.4), '#5A1410', 2)
    parts.append(an)
    gw = Part('spud/antenna/glow', (7, -59))
    gw.glow(7, -59, 13, '#FF3A2A', 0.9, 0.15)
    gw.ell(7, -59, 4.2, 4.2, gw.lit('#FF8A6A', 0.6), None)
    parts.append(gw)
    md = Part('mound', (0, 4))
    soil = '#8A5A34'
    md.blob([(-38, 4), (-32, -4), (-14, -9), (14, -9), (32, -4), (38, 4), (0, 8)], md.lit(soil, 0.3), base=soil)
    rnd = random.Random(4)
    for i in range(7):
        x = -28 + i * 9 + rnd.uniform(-2, 2)
        md.ell(x, -2 + rnd.uniform(-2, 3), rnd.uniform(2, 3.4), rnd.uniform(1.5, 2.4), light(soil, 0.2), dark(soil, 0.4), 1.2)
    parts.append(md)
    return parts


# === flowers and the rest ===========================================================================
def snap_flower():
    purple = '#9B4FC4'
    back, front = base_leaves([], 1.1)
    st = Part('stem', (0, 0))
    stem_curve(st, [(0, 0), (6, -18), (-6, -34), (-8, -48)], STEM, 7)
    jaw = Part('stem/head/jaw', (-26, -56))
    jaw.trace('M-28 -56Q-20 -36 6 -36Q24 -37 34 -50Q20 -46 6 -47Q-12 -48 -28 -56Z',
             [(-28, -56), (-20, -36), (6, -36), (24, -37), (34, -50), (6, -47)], jaw.lit(purple, 0.3), base=purple)
    jaw.trace('M-14 -49Q2 -44 22 -47Q10 -42 -4 -43Z', [(-14, -49), (22, -47), (-4, -43)], '#E0607A', None)
    for x in (-6, 4, 14, 24):
        jaw.poly([(x - 3.4, -46.5 + (x > 20) * 1), (x + 3.4, -47 + (x > 20) * 1), (x, -55)], '#FFFBEA', '#B0A890', 1.4)
    hd = Part('stem/head', (-10, -52))
    d = 'M-30 -56Q-34 -84 -4 -90Q26 -92 38 -70Q40 -60 34 -52Q20 -56 6 -55Q-12 -54 -30 -56Z'
    hd.trace(d, [(-30, -56), (-34, -84), (-4, -90), (26, -92), (38, -70), (40, -60), (34, -52), (6, -55)], hd.lit(purple, 0.45), base=purple,
            sw=OL + 0.3)
    for x, y, r in ((-14, -78, 4), (2, -84, 3.2), (-20, -66, 2.8), (14, -80, 2.4)):
        hd.ell(x, y, r, r * 0.8, light(purple, 0.45), None, op=0.8)
    for x in (-10, 0, 10, 20, 29):
        hd.poly([(x - 3.6, -55.5), (x + 3.6, -55), (x + 0.3, -46.5)], '#FFFBEA', '#B0A890', 1.4)
    eye(hd, 16, -74, 5.4, 6, 0.5)
    brow(hd, 10, -83, 23, -80, dark(purple, 0.6), 3.2)
    hd.ell(-26, -72, 6, 9, dark(purple, 0.25), None, op=0.5)
    hd.hl(-12, -84, 7, 3, 0.6, -15)
    return [back, st, jaw, hd, front]


def pounce_pear():
    c = '#C8D64A'
    parts = []
    p = Part('pear', (0, 0))
    p.blob([(0, 2), (-30, -6), (-34, -30), (-20, -50), (-13, -68), (-4, -80), (6, -80), (14, -68), (21, -50), (34, -30), (30, -6)],
           p.lit(c, 0.42), base='#8A9A2A', sw=OL + 0.3)
    ink = '#3A3A12'
    for ex, s in ((-6, 1), (11, -1)):
        eye(p, ex, -38, 5, 5.2, 0.3, ink=ink)
        # heavy lids: the frown
        p.trace('M%s %sL%s %sL%s %sZ' % tuple(map(f, (ex - 6.5, -43 + (2 if s < 0 else -1), ex + 6.5, -43 + (-1 if s < 0 else 2), ex, -37))),
               [(ex - 6.5, -44), (ex + 6.5, -41), (ex, -37)], mix(c, '#8A9A2A', 0.4), None)
        brow(p, ex - 7 * s, -48 + (0 if s > 0 else 3), ex + 6 * s, -44 + (0 if s > 0 else 0), ink, 3.4)
    p.line([(-4, -20), (3, -24), (10, -20)], ink, 2.6)
    for x, y in ((-20, -18), (18, -12), (-8, -60), (24, -28)):
        p.ell(x, y, 1.6, 1.2, '#7A8A22', None, op=0.6)
    p.ell(14, -18, 6, 3.4, '#E8A23A', None, op=0.35)
    p.hl(-18, -36, 4.5, 9, 0.6, 18)
    parts.append(p)
    sk = Part('pear/stalk', (1, -78))
    sk.line([(1, -78), (0, -86), (3, -92)], '#5A3A1E', 4.2)
    leaf(sk, 1, -85, 18, 6, -20, LEAF)
    parts.append(sk)
    return parts


def coffee_bean():
    c = '#7A4A2A'
    parts = []
    b = Part('bean', (0, -78))
    pts = rot(ring(0, -78, 15, 11, 10), 0, -78, -20)
    b.blob(pts, b.lit(c, 0.45), base=c)
    b.line(rot([(-11, -78), (-4, -82), (4, -74), (11, -78)], 0, -78, -20), dark(c, 0.5), 2.4)
    for ex in (-4, 5):
        b.ell(ex, -81, 2.6, 3.2, '#FFFFFF', '#2A1408', 1.2)
        b.ell(ex + 0.9, -80.6, 1.4, 1.8, '#2A1408', None)
    smile(b, 1, -74, 6, '#FFE6C8', 0.4, 1.6)
    b.hl(-8, -84, 3.4, 2, 0.7)
    parts.append(b)
    s = Part('bean/steam', (2, -92), extra=True)
    for x0 in (-4, 6):
        s.line([(x0, -92), (x0 - 3, -97), (x0 + 2, -102), (x0 - 1, -107)], '#FFFFFF', 2.6, 0.75)
    parts.append(s)
    return parts


def thornmat():
    parts = []
    th = Part('thorns', (0, -4))
    for i in range(9):
        x = -31 + i * 7.75
        h = 18 + (i % 3) * 3
        th.poly([(x - 3.6, -3), (x + 0.5, -3 - h), (x + 3.6, -3)], th.lin([(0, '#F4EBD0'), (0.45, '#C8B890'), (1, '#6E8A3A')]),
                base='#6E6A4A', sw=2)
    parts.append(th)
    m = Part('mat', (0, 0))
    c = '#4E8A36'
    m.blob([(-38, 2), (-36, -5), (-20, -9), (0, -10), (20, -9), (36, -5), (38, 2), (0, 6)], m.lit(c, 0.35), base=c)
    for i in range(8):
        x = -30 + i * 8.6
        m.poly([(x - 2.4, -4), (x + 0.4, -10), (x + 2.4, -4)], '#D8CCA0', '#6E6A4A', 1.2)
    m.line([(-30, -1), (-10, 1), (10, 0), (30, -1)], light(c, 0.3), 1.6, 0.6)
    parts.append(m)
    return parts


# === effects ========================================================================================
def explosion():
    parts = []
    sm = Part('smoke', (0, 0))
    rnd = random.Random(21)
    for i in range(10):
        a = 2 * math.pi * i / 10
        x, y = math.cos(a) * 96, math.sin(a) * 78
        r = rnd.uniform(40, 56)
        sm.blob(ring(x, y, r, r * 0.9, 8, wob=lambda j: 1 + 0.15 * ((j * 3 + i) % 3 - 1)), sm.lit('#6A5A66', 0.35), base='#3A2E38', sw=4)
    parts.append(sm)
    fi = Part('fire', (0, 0))
    pts = []
    for i in range(22):
        a = 2 * math.pi * i / 22
        r = 118 if i % 2 == 0 else 86
        pts.append((math.cos(a) * r, math.sin(a) * r * 0.92))
    fi.blob(pts, fi.halo('#FF7A1A', 1.0, 0.55), None)
    fi.blob([(x * 0.78, y * 0.78) for x, y in pts], fi.lit('#FFA22A', 0.5), base='#C8460A', sw=5)
    fi.blob([(x * 0.5, y * 0.5) for x, y in rot(pts, 0, 0, 8)], fi.lit('#FFE05A', 0.6), None)
    parts.append(fi)
    co = Part('core', (0, 0))
    co.glow(0, 0, 80, '#FFFFFF', 1.0, 0.35)
    parts.append(co)
    rg = Part('ring', (0, 0))
    rg.ell(0, 0, 148, 148, 'none', '#FFE8A0', 8, op=0.85)
    rg.ell(0, 0, 138, 138, 'none', '#FFFFFF', 3, op=0.6)
    parts.append(rg)
    return parts


def fire_row():
    parts = []
    rnd = random.Random(13)
    for name, x0 in (('flames_a', -375), ('flames_b', -125), ('flames_c', 125)):
        p = Part(name, (x0 + 125, 50))
        for layer, (c, hmax, inset) in enumerate((('#E8401A', 100, 0), ('#FF8A1A', 78, 6), ('#FFD54A', 48, 14))):
            # each stretch reaches a little under its neighbours, so the row shows no seams
            pts = [(x0 + 262, 50)]
            x = x0 + 260
            while x > x0 - 10:
                w = rnd.uniform(16, 26)
                pts.append((x - w * 0.5, 50 - rnd.uniform(0.6, 1.0) * hmax + inset))
                pts.append((x - w, 50 - hmax * 0.25))
                x -= w
            pts.append((x0 - 12, 50))
            p.blob(pts, p.lin([(0, light(c, 0.35)), (1, c)]), base=dark(c, 0.2) if layer == 0 else c, sw=3 if layer == 0 else 0.01,
                   op=0.95)
        for i in range(6):
            ex = x0 + rnd.uniform(10, 240)
            p.ell(ex, rnd.uniform(-45, 20), 3, 3, '#FFF2A0', None, op=0.9)
        parts.append(p)
    return parts


def frost_burst():
    parts = []
    mi = Part('mist', (0, 0))
    mi.glow(0, 0, 150, '#CFEFFF', 0.8, 0.35)
    parts.append(mi)
    fl = Part('flake', (0, 0))
    for i in range(6):
        a = -90 + i * 60
        arm = rot([(0, -6), (118, -6), (132, 0), (118, 6), (0, 6)], 0, 0, a)
        fl.poly(arm, fl.lit('#EAF8FF', 0.5), base='#6FAFD8', sw=3)
        for t, L in ((0.45, 34), (0.72, 24)):
            bx, by = math.cos(math.radians(a)) * 132 * t, math.sin(math.radians(a)) * 132 * t
            for s in (-1, 1):
                ang = math.radians(a + s * 45)
                fl.poly([(bx - math.sin(ang) * 4, by + math.cos(ang) * 4), (bx + math.cos(ang) * L, by + math.sin(ang) * L),
                         (bx + math.sin(ang) * 4, by - math.cos(ang) * 4)], fl.lit('#F4FCFF', 0.5), base='#6FAFD8', sw=2.4)
    fl.ell(0, 0, 22, 22, fl.lit('#FFFFFF', 0.3), '#6FAFD8', 3)
    parts.append(fl)
    rg = Part('ring', (0, 0))
    rg.ell(0, 0, 150, 150, 'none', '#FFFFFF', 7, op=0.8)
    rnd = random.Random(3)
    for i in range(14):
        a = 2 * math.pi * i / 14
        x, y = math.cos(a) * rnd.uniform(100, 150), math.sin(a) * rnd.uniform(100, 150)
        rg.poly([(x - 4, y), (x, y - 9), (x + 4, y), (x, y + 9)], '#FFFFFF', '#8FC8EA', 1.4)
    parts.append(rg)
    return parts


def blast(word_cn, word_en, colours, w, h, chunks=None):
    """A comic burst with a word in it; the word is its own picture in each language."""
    outer, mid, inner = colours
    b = Part('burst', (0, 0))
    pts = []
    rnd = random.Random(17)
    n = 18
    for i in range(n):
        a = 2 * math.pi * i / n
        r = 1.0 if i % 2 == 0 else rnd.uniform(0.62, 0.72)
        pts.append((math.cos(a) * w / 2 * r, math.sin(a) * h / 2 * r))
    b.poly(pts, b.lit(outer, 0.35), base=dark(outer, 0.3), sw=5)
    b.poly([(x * 0.78, y * 0.78) for x, y in rot(pts, 0, 0, 6)], b.lit(mid, 0.4), None)
    b.blob(ring(0, 0, w * 0.3, h * 0.28, 10), b.lit(inner, 0.5), None)
    for cx, cy, r, c in (chunks or []):
        b.blob(ring(cx, cy, r, r * 0.8, 6, wob=lambda i: 1 + 0.2 * (i % 2)), b.lit(c, 0.4), base=c, sw=2.4)
    out = []
    for lang, word in (('cn', word_cn), ('en', word_en)):
        p = Part('word', (0, 0), pic='word-' + lang)
        garden_words.draw(p, word, h * (0.4 if lang == 'cn' else 0.3), w * (0.5 if lang == 'cn' else 0.74))
        out.append(p)
    return b, out


def soil_puff():
    p = Part('puff', (0, 0))
    for x, y, r in ((-26, -8, 11), (26, -9, 12), (-12, -14, 13), (12, -15, 13), (0, -10, 14)):
        p.blob(ring(x, y, r, r * 0.75, 7, wob=lambda i: 1 + 0.12 * (i % 2)), p.lit('#C8A47A', 0.35), base='#8A6A44', sw=2.4, op=0.92)
    for x, y, r in ((-36, -3, 3), (35, -4, 3.4), (-20, -2, 2.4), (20, -1, 2.6)):
        p.blob(ring(x, y, r, r * 0.8, 5), '#7A5232', '#4A3018', 1.4)
    return [p]


# === what is written where ==========================================================================
# (C# name, picture folder, parts). Parts are back to front; extra parts stay off the cards.
def looks():
    tomato_burst, tomato_words = blast('砰', 'BOOM!', ('#E8312A', '#FF8A2A', '#FFE05A'), 240, 190,
                                      [(-98, -40, 9, '#D9292A'), (92, 52, 8, '#D9292A'), (70, -70, 6, '#4CAF3E')])
    spud_burst, spud_words = blast('嘭', 'POP!', ('#9A6A3A', '#E8A04A', '#FFE6A0'), 180, 140,
                                  [(-70, -28, 8, '#C8955A'), (66, 34, 7, '#C8955A'), (-40, 50, 6, '#8A5A34'), (50, -48, 5, '#8A5A34')])
    return [
        ('SunBloom', 'SunBloom', sun_bloom()),
        ('TwinSunBloom', 'TwinSunBloom', twin_sun_bloom()),
        ('SunCap', 'SunCap', sun_cap()),
        (None, 'SunCap', little_sun()),  # a picture of its own, for the sun mushroom's small sun
        ('TreeNut', 'TreeNut', nut(86, 66, 28)),
        ('TallNut', 'TallNut', nut(134, 70, 34)),
        ('SpudMine', 'SpudMine', spud_mine()),
        ('FireCarrot', 'FireCarrot', fire_carrot()),
        ('FrostCap', 'FrostCap', frost_cap()),
        ('TomatoBomb', 'TomatoBomb', tomato_bomb()),
        ('DoomPumpkin', 'DoomPumpkin', doom_pumpkin()),
        ('DoomPumpkinCrater', 'DoomPumpkin', doom_crater()),
        ('PouncePear', 'PouncePear', pounce_pear()),
        ('SnapFlower', 'SnapFlower', snap_flower()),
        ('Thornmat', 'Thornmat', thornmat()),
        ('Garlic', 'Garlic', garlic()),
        ('ToxicCap', 'ToxicCap', toxic_cap()),
        ('CoffeeBean', 'CoffeeBean', coffee_bean()),
        ('HollowLogBack', 'HollowLog', hollow_log(False)),
        ('HollowLogFront', 'HollowLog', hollow_log(True)),
        ('PumpkinExplosion', 'DoomPumpkin', _named(explosion(), 'explosion-')),
        ('CarrotFire', 'FireCarrot', _named(fire_row(), 'fire-')),
        ('FrostBurst', 'FrostCap', _named(frost_burst(), 'frost-')),
        ('TomatoBlastCN', 'TomatoBomb', _named([tomato_burst, tomato_words[0]], 'blast-')),
        ('TomatoBlastEN', 'TomatoBomb', _named([tomato_burst, tomato_words[1]], 'blast-')),
        ('SpudBlastCN', 'SpudMine', _named([spud_burst, spud_words[0]], 'blast-')),
        ('SpudBlastEN', 'SpudMine', _named([spud_burst, spud_words[1]], 'blast-')),
        ('SoilPuff', 'effects', _named(soil_puff(), 'soil-')),
    ]


def _named(parts, prefix):
    for p in parts:
        if not p.pic.startswith(prefix):
            p.pic = prefix + p.pic
    return parts


# The card portrait of each plant: which looks stand in it.
CARDS = {
    'SunBloom': ['SunBloom'], 'TwinSunBloom': ['TwinSunBloom'], 'SunCap': ['SunCap'], 'TreeNut': ['TreeNut'],
    'TallNut': ['TallNut'], 'SpudMine': ['SpudMine'], 'FireCarrot': ['FireCarrot'], 'FrostCap': ['FrostCap'],
    'TomatoBomb': ['TomatoBomb'], 'DoomPumpkin': ['DoomPumpkin'], 'PouncePear': ['PouncePear'], 'SnapFlower': ['SnapFlower'],
    'Thornmat': ['Thornmat'], 'Garlic': ['Garlic'], 'ToxicCap': ['ToxicCap'], 'CoffeeBean': ['CoffeeBean'],
    'HollowLog': ['HollowLogBack', 'HollowLogFront'],
}


def write_rig(path, table):
    lines = ['// Generated by tools/art/garden_plants.py from its part drawings; run it again rather than edit this file.',
             'using System.Numerics;', 'using Sproutfort.Kits;', '', 'namespace Sproutfort.Plants.Looks;', '',
             '/// <summary>The parts of the garden plants and their effects, back to front, as drawn.</summary>',
             'internal static class GardenRig', '{']
    for name, _, parts in table:
        if name is None:
            continue
        lines.append('    public static readonly BodyPart[] %s =' % name)
        lines.append('    [')
        for p in parts:
            px_, py_ = p.pivot()
            lines.append('        new("%s", "%s", new(%sf, %sf), new(%sf, %sf)),' % (
                p.path, p.pic, '%.4f' % px_, '%.4f' % py_, '%.3f' % (p.joint[0] / PX), '%.3f' % (-p.joint[1] / PX)))
        lines.append('    ];')
        lines.append('')
    lines[-1] = '}'
    with open(path, 'w') as fh:
        fh.write('\n'.join(lines) + '\n')


def main():
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    pictures, rig = sys.argv[1], sys.argv[2]
    table = looks()
    written = set()
    for _, folder, parts in table:
        for p in parts:
            out = os.path.join(pictures, 'plants', folder, p.pic + '.svg')
            if out in written:
                continue
            written.add(out)
            os.makedirs(os.path.dirname(out), exist_ok=True)
            with open(out, 'w') as fh:
                fh.write(p.svg())
    by_name = {name: parts for name, _, parts in table if name}
    for folder, names in CARDS.items():
        pieces = [p for n in names for p in by_name[n] if not p.extra]
        plant_cards.write(os.path.join(pictures, 'plants', folder),
                          [plant_cards.Portrait(*p.content('p%d' % i), p.box) for i, p in enumerate(pieces)])
    write_rig(rig, table)


if __name__ == '__main__':
    main()
