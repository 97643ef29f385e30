"""Maze chase pictures: the hedge maze (drawn from the maze text in src/Sproutfort/Maze/MazeText.cs),
pellets, energizers, the eight fruits, the sprout, the four chasers with their frightened, flashing and
eyes-only looks, and the pieces of the maze's display and controls. 100 px to a world unit (a tile).

Usage: python3 tools/art/maze.py src/Sproutfort/content/pictures
"""
import math
import os
import random
import re
import sys

from svgkit import Doc, P, E, R, dark, light, mix, f, smooth, rrect, poly

OUT = sys.argv[1] + '/maze'
HERE = os.path.dirname(os.path.abspath(__file__))
T = 100  # px per tile


def circ(cx, cy, r, ry=None):
    """A closed circle (or ellipse) as path data, so that many can share one path."""
    ry = r if ry is None else ry
    return 'M%s %sa%s %s 0 1 0 %s 0a%s %s 0 1 0 %s 0Z' % (f(cx - r), f(cy), f(r), f(ry), f(2 * r), f(r), f(ry), f(-2 * r))


def save(d, name):
    d.save(OUT + '/' + name + '.svg')


def maze_rows():
    src = open(os.path.join(HERE, '../../src/Sproutfort/Maze/MazeText.cs')).read()
    rows = re.findall(r'"([01]{37})', src)
    assert len(rows) == 27, len(rows)
    return rows


# --- the board -------------------------------------------------------------------------------------
def board():
    rows = maze_rows()
    W, H = 37 * T, 27 * T
    d = Doc(W, H)
    rnd = random.Random(15)
    wall = lambda x, y: 0 <= x < 37 and 0 <= y < 27 and rows[y][x] != '1'
    pen = lambda x, y: 13 <= x <= 23 and 11 <= y <= 15  # picture rows from the top: maze rows 16..12
    # soil paths
    d.add(R(0, 0, W, H, d.lin([(0, '#E9C98E'), (1, '#D9AE6C')], 0, 0, 0, H)))
    specks = ''
    for _ in range(1400):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        r = rnd.uniform(3, 7)
        specks += circ(x, y, r, r * 0.7)
    d.add(P(specks, '#B98A4E', extra='opacity="0.35"'))
    # the pen: a dug bed with a low fence
    px0, py0, px1, py1 = 13 * T + 6, 11 * T + 6, 24 * T - 6, 16 * T - 6
    d.add(P(rrect(px0, py0, px1 - px0, py1 - py0, 40), d.lin([(0, '#7A4B26'), (1, '#5C3519')], 0, py0, 0, py1), '#3E220E', 8))
    furrows = ''
    for i in range(1, 5):
        y = py0 + (py1 - py0) * i / 5
        furrows += 'M%s %sQ%s %s %s %s' % tuple(map(f, (px0 + 40, y, (px0 + px1) / 2, y + 10, px1 - 40, y)))
    d.add(P(furrows, 'none', '#4A2912', 8, 'opacity="0.6"'))
    # fence posts and rail round the bed, with the gate gap above tile x = 19
    rail = '#C98B4E'
    gate0, gate1 = 18 * T + 10, 19 * T - 10
    for y in (py0 + 8, py1 - 8):
        for xa, xb in ((px0 + 20, gate0 if y < 1500 else px1 - 20), (gate1, px1 - 20)) if y < 1500 else ((px0 + 20, px1 - 20),):
            d.add(P('M%s %sH%s' % (f(xa), f(y), f(xb)), 'none', '#5E3212', 18))
            d.add(P('M%s %sH%s' % (f(xa), f(y), f(xb)), 'none', rail, 10))
    for x in (px0 + 8, px1 - 8):
        d.add(P('M%s %sV%s' % (f(x), f(py0 + 20), f(py1 - 20)), 'none', '#5E3212', 18))
        d.add(P('M%s %sV%s' % (f(x), f(py0 + 20), f(py1 - 20)), 'none', rail, 10))
    posts = [(px0 + 8, py0 + 8), (px1 - 8, py0 + 8), (px0 + 8, py1 - 8), (px1 - 8, py1 - 8), (gate0, py0 + 8), (gate1, py0 + 8)]
    for x in range(14, 24, 3):
        posts.append((x * T + 50, py1 - 8))
    for x, y in posts:
        d.add(R(x - 14, y - 22, 28, 44, d.lin([(0, '#F2C27E'), (1, '#B8743A')], x - 14, 0, x + 14, 0), 8, '#5E3212', 5))
    # hedges: a dark rim, leafy body and lit tops, every wall tile a bush that joins its neighbours
    def tiles():
        for y in range(27):
            for x in range(37):
                if wall(x, y) and not pen(x, y):
                    yield x, y
    rim, body, lit = '', '', ''
    for x, y in tiles():
        cx, cy = x * T + 50, y * T + 50
        for dx, dy in ((0, 0), (1, 0), (0, 1)):
            if (dx, dy) != (0, 0) and not (wall(x + dx, y + dy) and not pen(x + dx, y + dy)):
                continue
            mx, my = cx + dx * 50, cy + dy * 50
            rim += circ(mx, my, 62)
            body += circ(mx, my, 54)
    d.add(P(rim, '#173F16'))
    d.add(P(body, d.lin([(0, '#5FB043'), (1, '#2E7A2C')], 0, 0, 0, T, user=False)))
    leaves, shade = '', ''
    for x, y in tiles():
        cx, cy = x * T + 50, y * T + 50
        for _ in range(5):
            lx, ly = cx + rnd.uniform(-38, 38), cy + rnd.uniform(-38, 38)
            a = rnd.uniform(0, math.pi * 2)
            r = rnd.uniform(12, 20)
            pts = [(lx + math.cos(a) * r, ly + math.sin(a) * r), (lx + math.cos(a + 1.9) * r * 0.45, ly + math.sin(a + 1.9) * r * 0.45),
                   (lx - math.cos(a) * r, ly - math.sin(a) * r), (lx + math.cos(a - 1.9) * r * 0.45, ly + math.sin(a - 1.9) * r * 0.45)]
            if rnd.random() < 0.6:
                leaves += poly(pts)
            else:
                shade += poly(pts)
        lit += circ(cx - 22, cy - 22, 18, 12)
    d.add(P(shade, '#245F22', extra='opacity="0.55"'))
    d.add(P(leaves, '#7CCB55', extra='opacity="0.7"'))
    d.add(P(lit, '#C8F29A', extra='opacity="0.45"'))
    # a few flowers on the hedges
    flowers = ['#FF8FB8', '#FFF3A0', '#FFFFFF', '#FFB45C']
    for x, y in rnd.sample(list(tiles()), 60):
        cx, cy = x * T + 50 + rnd.uniform(-20, 20), y * T + 50 + rnd.uniform(-20, 20)
        c = rnd.choice(flowers)
        for k in range(5):
            a = k * math.pi * 2 / 5
            d.add(E(cx + math.cos(a) * 8, cy + math.sin(a) * 8, 6.5, 6.5, c, dark(c, 0.35), 1.6))
        d.add(E(cx, cy, 5, 5, '#F2B31C', '#8A5A08', 1.4))
    save(d, 'board')


# --- pellets, energizer and fruit -----------------------------------------------------------------------
def pellet():
    d = Doc(36, 36)
    d.add(E(18, 19, 12, 13, d.shade('#F7D36B', 18, 19, 13), '#9A6A12', 3))
    d.add(E(14, 14, 4, 3, '#FFFFFF', extra='opacity="0.85"'))
    save(d, 'pellet')


def energizer():
    d = Doc(72, 72)
    d.add(E(36, 36, 34, 34, d.rad([(0, '#FFF6B0', 0.9), (0.6, '#FFD84A', 0.4), (1, '#FFC020', 0)], 36, 36, 34)))
    # a sunflower seed head
    for k in range(10):
        a = k * math.pi * 2 / 10
        x, y = 36 + math.cos(a) * 17, 36 + math.sin(a) * 17
        d.add('<g transform="translate(%s %s) rotate(%s)">' % (f(x), f(y), f(math.degrees(a))) +
              P('M-9 0Q0 -8 10 0Q0 8 -9 0Z', d.lin([(0, '#FFE65C'), (1, '#F5A11C')], 0, 0, 1, 0, user=False), '#A8620C', 2.2) + '</g>')
    d.add(E(36, 36, 12, 12, d.shade('#8A4E1E', 36, 36, 12), '#4A260A', 2.6))
    for k in range(6):
        a = k * 1.05
        d.add(E(36 + math.cos(a) * 6, 36 + math.sin(a) * 6, 1.8, 1.8, '#D9A056'))
    d.add(E(31, 31, 3.4, 2.2, '#FFFFFF', extra='opacity="0.75"'))
    save(d, 'energizer')


def fruit_base(d, c, cx, cy, rx, ry):
    d.add(E(cx, cy + ry * 0.95, rx * 0.8, ry * 0.18, '#3A2410', extra='opacity="0.2"'))
    d.add(E(cx, cy, rx, ry, d.shade(c, cx, cy, max(rx, ry)), dark(c), 3.2))
    d.add(E(cx - rx * 0.38, cy - ry * 0.42, rx * 0.22, ry * 0.15, '#FFFFFF', extra='opacity="0.8" transform="rotate(-30 %s %s)"' % (f(cx - rx * 0.38), f(cy - ry * 0.42))))


def small_leaf(d, x, y, ang, s=1.0, c='#5BBE45'):
    d.add('<g transform="translate(%s %s) rotate(%s) scale(%s)">' % (f(x), f(y), f(ang), f(s)) +
          P('M0 0C6 -9 18 -9 25 0C18 9 6 9 0 0Z', d.lin([(0, '#B4F07A'), (0.5, c), (1, '#2F8F3C')], 0, 0, 1, 1, user=False), '#1F5A1C', 2.4) + '</g>')


def fruits():
    # 1 cherry tomato
    d = Doc(90, 90)
    fruit_base(d, '#F0432E', 45, 52, 30, 28)
    for a in range(5):
        small_leaf(d, 45, 28, -90 + a * 72, 0.6, '#3FA83A')
    save(d, 'fruit-1')
    # 2 strawberry
    d = Doc(90, 90)
    body = 'M45 84C20 70 14 42 24 32C32 24 58 24 66 32C76 42 70 70 45 84Z'
    d.add(P(body, d.rad([(0, '#FF8A7A'), (0.5, '#E8263A'), (1, '#A0141E')], 36, 40, 50), '#7A0E16', 3.2))
    for x, y in ((34, 42), (48, 40), (60, 46), (40, 56), (54, 58), (46, 70), (30, 54)):
        d.add(E(x, y, 2.2, 3, '#FFE27A', '#B08A1A', 1))
    for a in (-150, -110, -70, -30):
        small_leaf(d, 45, 28, a, 0.7)
    d.add(P('M45 26Q46 14 52 8', 'none', '#2F7A26', 4))
    save(d, 'fruit-2')
    # 3 pear
    d = Doc(90, 90)
    d.add(P('M45 20C55 20 56 34 60 42C72 54 70 82 45 82C20 82 18 54 30 42C34 34 35 20 45 20Z',
            d.rad([(0, '#F4F58A'), (0.55, '#C3D63A'), (1, '#7E9A1C')], 36, 40, 52), '#5E7410', 3.2))
    d.add(P('M45 21Q44 11 48 5', 'none', '#6B3E12', 4))
    small_leaf(d, 47, 13, -25, 0.8)
    d.add(E(36, 50, 5, 3.5, '#FFFFFF', extra='opacity="0.7"'))
    save(d, 'fruit-3')
    # 4 plum
    d = Doc(90, 90)
    fruit_base(d, '#8E4BC8', 45, 50, 30, 31)
    d.add(P('M45 22Q40 50 45 80', 'none', '#5E2C90', 2.4, 'opacity="0.7"'))
    d.add(P('M45 22Q46 12 50 6', 'none', '#6B3E12', 4))
    small_leaf(d, 48, 14, -20, 0.8)
    save(d, 'fruit-4')
    # 5 grapes
    d = Doc(90, 90)
    for x, y in ((30, 32), (45, 30), (60, 32), (37, 46), (53, 46), (45, 60), (30, 58), (60, 58), (45, 74)):
        d.add(E(x, y, 11, 11, d.shade('#6FC24A', x, y, 11), '#2F6E1C', 2.6))
        d.add(E(x - 4, y - 4, 3, 2, '#FFFFFF', extra='opacity="0.8"'))
    d.add(P('M45 22Q46 12 54 6', 'none', '#6B3E12', 4))
    small_leaf(d, 46, 16, -160, 0.9)
    save(d, 'fruit-5')
    # 6 carrot
    d = Doc(90, 90)
    d.add(P('M28 26C40 20 56 22 64 30C58 52 48 72 38 86C32 66 26 44 28 26Z',
            d.lin([(0, '#FFB65C'), (0.5, '#F5821E'), (1, '#C2560C')], 0, 0, 1, 0, user=False), '#8A3A06', 3.2))
    for y in (40, 52, 64):
        d.add(P('M%s %sL%s %s' % (f(33 + (y - 40) * 0.1), f(y), f(44), f(y + 2)), 'none', '#B2500C', 2.4))
    for a in (-120, -95, -70):
        small_leaf(d, 46, 26, a, 0.9)
    save(d, 'fruit-6')
    # 7 melon slice
    d = Doc(90, 90)
    d.add(P('M8 36A37 37 0 0 0 82 36Z', '#3E9A32', '#1F5A1C', 3.2))
    d.add(P('M15 38A30 30 0 0 0 75 38Z', '#F2F7C8'))
    d.add(P('M18 38A27 27 0 0 0 72 38Z', d.lin([(0, '#FF7A80'), (1, '#E8364A')], 0, 38, 0, 66), '#B8283A', 1.6))
    for x, y in ((32, 46), (45, 52), (58, 46), (40, 58), (52, 58)):
        d.add(E(x, y, 2.4, 3.4, '#3A1A0E'))
    d.add(P('M8 36H82', 'none', '#1F5A1C', 3.2))
    save(d, 'fruit-7')
    # 8 golden apple
    d = Doc(90, 90)
    d.add(E(45, 84, 26, 4, '#3A2410', extra='opacity="0.2"'))
    d.add(P('M45 30C60 18 80 28 78 52C76 72 60 84 45 78C30 84 14 72 12 52C10 28 30 18 45 30Z',
            d.rad([(0, '#FFF6B0'), (0.5, '#FFCC2E'), (1, '#C88A0C')], 34, 38, 52), '#8A5A06', 3.2))
    d.add(P('M45 30Q44 18 49 10', 'none', '#6B3E12', 4))
    small_leaf(d, 48, 16, -20, 0.9)
    for x, y in ((28, 44), (64, 40), (58, 64)):
        d.add(P('M%s %sl3 -8l3 8l8 3l-8 3l-3 8l-3 -8l-8 -3Z' % (f(x - 3), f(y)), '#FFFFFF', extra='opacity="0.85"'))
    d.add(E(32, 40, 6, 4, '#FFFFFF', extra='opacity="0.6"'))
    save(d, 'fruit-8')


# --- the sprout --------------------------------------------------------------------------------------
SEED = '#E8B04A'


def sprout_body(mouth):
    """The seed body facing right; mouth opening in degrees (0 closed)."""
    d = Doc(100, 100)
    cx, cy, r = 50, 52, 40
    a = math.radians(mouth / 2)
    if mouth > 0:
        path = 'M%s %sL%s %sA%s %s 0 1 0 %s %sZ' % tuple(map(f, (cx, cy, cx + math.cos(a) * r, cy - math.sin(a) * r, r, r, cx + math.cos(a) * r, cy + math.sin(a) * r)))
    else:
        path = circ(cx, cy, r)
    d.add(P(path, d.rad([(0, '#FFE7A0'), (0.5, SEED), (1, '#B87A22')], cx - 14, cy - 16, r * 1.5), '#7A4A10', 4))
    # seed stripes
    d.add(P('M%s %sQ%s %s %s %s' % tuple(map(f, (cx - 28, cy - 18, cx - 34, cy + 4, cx - 24, cy + 24))), 'none', '#C58A30', 3.2, 'opacity="0.7"'))
    d.add(P('M%s %sQ%s %s %s %s' % tuple(map(f, (cx - 12, cy - 34, cx - 20, cy - 4, cx - 12, cy + 30))), 'none', '#C58A30', 3.2, 'opacity="0.55"'))
    if mouth > 0:
        d.add(P('M%s %sL%s %s' % tuple(map(f, (cx + 4, cy, cx + math.cos(a) * (r - 6), cy + math.sin(a) * (r - 6)))), 'none', '#7A4A10', 3))
        d.add(E(cx + 16, cy + 6 + mouth * 0.05, 6, 3.5, '#F06A5A', extra='opacity="0.9"'))
    # eye
    ey = cy - 18
    d.add(E(cx + 8, ey, 8.5, 9.5, '#FFFFFF', '#5A360C', 2.4))
    d.add(E(cx + 11, ey + 1, 4.2, 5, '#2A1A08'))
    d.add(E(cx + 12.5, ey - 1.5, 1.6, 1.6, '#FFFFFF'))
    d.add(E(cx - 8, cy + 6, 6, 4, '#F59A7A', extra='opacity="0.55"'))
    d.add(E(cx - 16, cy - 24, 7, 4.5, '#FFFFFF', extra='opacity="0.7" transform="rotate(-30 %s %s)"' % (f(cx - 16), f(cy - 24))))
    return d


def sprout():
    for i, m in enumerate((70, 40, 6)):
        save(sprout_body(m), 'sprout-%d' % i)
    # the sprout on its head: two leaves on a stem, hung at the stem's foot
    d = Doc(60, 60)
    d.add(P('M30 58Q28 44 30 32', 'none', '#2F7A26', 5))
    small_leaf(d, 30, 34, -150, 1.05, '#6CCB4E')
    small_leaf(d, 30, 30, -35, 1.15, '#6CCB4E')
    save(d, 'sprout-leaves')
    # a small life icon
    d = sprout_body(50)
    d.add(P('M58 14Q56 6 58 2', 'none', '#2F7A26', 4))
    small_leaf(d, 58, 6, -30, 0.7)
    save(d, 'life')


# --- chasers ----------------------------------------------------------------------------------------------
CHASERS = {
    'blinky': '#E8433A',   # a beetle
    'pinky': '#F58CC8',    # a thistle puff
    'inky': '#3CC8E0',     # a slug
    'clyde': '#F5A03A',    # a caterpillar
}
DIRS = [(1, 0), (-1, 0), (0, -1), (0, 1)]  # right, left, up, down in picture coordinates (y down)


def eyes(d, dx, dy, cx=50, cy=44, gap=15, scared=False):
    for s in (-1, 1):
        x = cx + s * gap
        d.add(E(x, cy, 11, 13, '#FFFFFF', '#2A2A3A', 2.6))
        d.add(E(x + dx * 5, cy + dy * 6, 5.5, 6.5, '#23234A'))
        d.add(E(x + dx * 5 + 2, cy + dy * 6 - 2.5, 1.8, 1.8, '#FFFFFF'))


def beetle(d, c, frame, dx, dy):
    o = dark(c)
    for k, y in enumerate((62, 74, 84)):
        swing = (4 if (k + frame) % 2 else -4)
        d.add(P('M28 %sL12 %s M72 %sL88 %s' % tuple(map(f, (y, y + swing, y, y - swing))), 'none', '#3A1A1A', 5))
    d.add(P('M40 22Q34 6 24 6 M60 22Q66 6 76 6', 'none', '#3A1A1A', 4))
    d.add(E(24, 6, 4.5, 4.5, '#3A1A1A'))
    d.add(E(76, 6, 4.5, 4.5, '#3A1A1A'))
    d.add(E(50, 58, 38, 36, d.shade(c, 50, 58, 38), o, 4))
    d.add(P('M50 26V92', 'none', o, 3))
    for x, y, r in ((34, 66, 6), (64, 70, 7), (38, 84, 4.5), (62, 88, 4)):
        d.add(E(x, y, r, r, dark(c, 0.35)))
    d.add(E(34, 40, 8, 5, '#FFFFFF', extra='opacity="0.6" transform="rotate(-30 34 40)"'))
    eyes(d, dx, dy, cy=46)


def thistle(d, c, frame, dx, dy):
    o = dark(c)
    spikes = ''
    n = 18
    for k in range(n):
        a = 2 * math.pi * k / n + frame * 0.17
        r1, r2 = 38, 47 + (3 if k % 2 else 0)
        a1, a2 = a - 0.12, a + 0.12
        spikes += 'M%s %sL%s %sL%s %sZ' % tuple(map(f, (50 + math.cos(a1) * r1, 54 + math.sin(a1) * r1, 50 + math.cos(a) * r2, 54 + math.sin(a) * r2, 50 + math.cos(a2) * r1, 54 + math.sin(a2) * r1)))
    d.add(P(spikes, light(c, 0.3), o, 2.4))
    d.add(E(50, 54, 39, 39, d.shade(c, 50, 54, 39), o, 4))
    for k in range(3):
        x = 34 + k * 16
        d.add(P('M%s 90Q%s %s %s 90' % (f(x - 6), f(x), f(98 + (3 if (k + frame) % 2 else -2)), f(x + 6)), '#7A3A6A', o, 2.4))
    d.add(E(50, 74, 9, 5 + frame * 2, '#7A2050', o, 2))
    eyes(d, dx, dy, cy=46)


def slug(d, c, frame, dx, dy):
    o = dark(c)
    for s in (-1, 1):
        tip = (50 + s * 20 + dx * 4, 6 + frame * 2)
        d.add(P('M%s 30Q%s 16 %s %s' % (f(50 + s * 12), f(50 + s * 16), f(tip[0]), f(tip[1])), 'none', o, 5))
        d.add(E(tip[0], tip[1], 5, 5, light(c, 0.4), o, 2))
    foot = 'M10 88Q14 %s 30 %s Q50 %s 70 %s Q86 %s 90 88Z' % (f(80 - frame * 4), f(84), f(80 + frame * 4), f(84), f(80 - frame * 3))
    d.add(P(foot, light(c, 0.25), o, 3.2))
    d.add(P('M14 86C12 40 30 22 50 22C70 22 88 40 86 86Z', d.shade(c, 50, 54, 40), o, 4))
    d.add(P('M26 70Q50 78 74 70', 'none', light(c, 0.5), 3, 'opacity="0.8"'))
    d.add(E(34, 38, 8, 5, '#FFFFFF', extra='opacity="0.6" transform="rotate(-30 34 38)"'))
    eyes(d, dx, dy, cy=48)


def caterpillar(d, c, frame, dx, dy):
    o = dark(c)
    for k, (x, y) in enumerate(((18, 78), (34, 82), (66, 82), (82, 78))):
        yy = y + (-4 if (k + frame) % 2 else 2)
        d.add(E(x, yy, 13, 12, d.shade(mix(c, '#7AC23A', 0.35), x, yy, 13), o, 3.2))
        d.add(P('M%s %sv8' % (f(x), f(yy + 10)), 'none', o, 4))
    d.add(E(50, 50, 36, 36, d.shade(c, 50, 50, 36), o, 4))
    d.add(P('M38 18Q32 4 24 6 M62 18Q68 4 76 6', 'none', o, 4))
    d.add(E(24, 6, 5, 5, '#FFE25C', o, 2))
    d.add(E(76, 6, 5, 5, '#FFE25C', o, 2))
    d.add(P('M38 66Q50 74 62 66', 'none', o, 3.4))
    d.add(E(34, 34, 8, 5, '#FFFFFF', extra='opacity="0.6" transform="rotate(-30 34 34)"'))
    eyes(d, dx, dy, cy=44)


BODIES = {'blinky': beetle, 'pinky': thistle, 'inky': slug, 'clyde': caterpillar}


def chasers():
    for name, c in CHASERS.items():
        for di, (dx, dy) in enumerate(DIRS):
            for frame in (0, 1):
                d = Doc(100, 100)
                BODIES[name](d, c, frame, dx, dy)
                save(d, '%s-%d' % (name, di * 2 + frame))
    # frightened: a pale shivering puff with a wobbly mouth; flashing: the same in white
    for look, c, o in (('scared', '#5A7BE8', '#2A3A8A'), ('flash', '#F4F4FF', '#8A8AB0')):
        for frame in (0, 1):
            d = Doc(100, 100)
            wob = 3 if frame else -3
            d.add(P(smooth([(50 + math.cos(a) * (38 + (wob if k % 2 else -wob) * 0.6), 54 + math.sin(a) * (38 + (wob if k % 2 else -wob) * 0.6))
                            for k, a in enumerate([2 * math.pi * i / 14 for i in range(14)])]), d.shade(c, 50, 54, 40), o, 4))
            for s in (-1, 1):
                d.add(E(50 + s * 14, 44, 6, 7, '#FFFFFF' if look == 'scared' else '#E84A4A'))
            zig = 'M28 70' + ''.join('L%s %s' % (f(28 + i * 5.5), f(70 + (4 if (i + frame) % 2 else -4))) for i in range(1, 9))
            d.add(P(zig, 'none', '#FFFFFF' if look == 'scared' else '#E84A4A', 3.4))
            save(d, '%s-%d' % (look, frame))
    for di, (dx, dy) in enumerate(DIRS):
        d = Doc(100, 100)
        eyes(d, dx, dy, cy=50)
        save(d, 'eyes-%d' % (di * 2))


# --- display and controls -----------------------------------------------------------------------
def bar():
    d = Doc(620, 48)
    d.add(P(rrect(2, 4, 616, 40, 20), '#3A2410', extra='opacity="0.25"'))
    d.add(P(rrect(2, 2, 616, 40, 20), d.lin([(0, '#6B4420'), (1, '#4A2C12')], 0, 2, 0, 42), '#2E1A06', 4))
    save(d, 'bar-frame')
    d = Doc(592, 26)
    d.add(P(rrect(0, 0, 592, 26, 13), d.lin([(0, '#FFE98A'), (0.5, '#F5C236'), (1, '#D8921A')], 0, 0, 0, 26)))
    d.add(P('M12 7H580', 'none', '#FFFFFF', 4, 'opacity="0.5"'))
    save(d, 'bar-fill')


def pad():
    d = Doc(120, 120)
    d.add(P(rrect(4, 8, 112, 108, 30), '#2E1A06', extra='opacity="0.25"'))
    d.add(P(rrect(4, 4, 112, 108, 30), d.lin([(0, '#F2C27E'), (0.5, '#D99650'), (1, '#B8743A')], 0, 4, 0, 112), '#5E3212', 5))
    d.add(P('M60 26L88 70H32Z', '#FFF6D8', '#5E3212', 5))
    save(d, 'pad-up')
    d = Doc(260, 260)
    d.add(E(130, 134, 124, 124, '#2E1A06', extra='opacity="0.2"'))
    d.add(E(130, 130, 122, 122, d.rad([(0, '#A0D880', 0.8), (1, '#3E7A2C', 0.8)], 130, 130, 122), '#1F4D14', 6))
    d.add(E(130, 130, 80, 80, 'none', '#FFF6D8', 4, 'opacity="0.4"'))
    save(d, 'joystick-ring')
    d = Doc(120, 120)
    d.add(E(60, 64, 52, 52, '#2E1A06', extra='opacity="0.25"'))
    d.add(E(60, 60, 52, 52, d.shade('#F5C236', 60, 60, 52), '#8A5A06', 5))
    d.add(E(44, 42, 14, 9, '#FFFFFF', extra='opacity="0.6"'))
    save(d, 'joystick-knob')
    # the switch button's icons: the pad and the joystick
    d = Doc(100, 100)
    for x, y, w, h in ((38, 10, 24, 80), (10, 38, 80, 24)):
        d.add(P(rrect(x, y, w, h, 8), '#FFF6D8', '#5E3212', 5))
    save(d, 'switch-pad')
    d = Doc(100, 100)
    d.add(E(50, 50, 42, 42, 'none', '#FFF6D8', 8))
    d.add(E(50, 50, 20, 20, '#FFF6D8', '#5E3212', 4))
    save(d, 'switch-stick')
    d = Doc(100, 100)
    d.add(P('M20 38H38L58 18V82L38 62H20Z', '#FFF6D8', '#5E3212', 5))
    d.add(P('M68 34Q80 50 68 66 M76 24Q96 50 76 76', 'none', '#FFF6D8', 6))
    save(d, 'sound')


def main():
    board()
    pellet()
    energizer()
    fruits()
    sprout()
    chasers()
    bar()
    pad()


if __name__ == '__main__':
    main()
