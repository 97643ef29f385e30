"""The box-pushing puzzle: the paved courtyard, hedge walls, crates, flower-bed targets, the gardener's
parts and the puzzle screen's buttons.  Board pieces are drawn at 100 px to a world unit on the
0.8 x 1 cell; the gardener's parts are placed by the game code (see puzzle/GardenerRig.cs)."""
import math
import random
import sys
from svgkit import *

OUT = sys.argv[1] + '/puzzle' if len(sys.argv) > 1 else 'puzzle'
CELL_W, CELL_H = 80, 100
HEDGE = '#4FA83A'
WOOD = '#D9A25A'
SKIN = '#F6C9A0'
OVERALL = '#4F86C6'
SHIRT = '#E25A4A'
STRAW = '#F2D27A'
BOOT = '#7A4A2A'


def save(d, name):
    d.save('%s/%s.svg' % (OUT, name))


# --- the courtyard ------------------------------------------------------------------------------
def backdrop():
    # 1440 x 720 px centred on the camera (x 1.5, y 0), a little wider than a 21:9 view: cell edges
    # fall at x = 140 + 80k, y = 20 + 100k.
    w, h = 1440, 720
    d = Doc(w, h)
    rnd = random.Random(14)
    d.add(R(0, 0, w, h, d.lin([(0, '#7CCB5A'), (1, '#4F9A3A')], 0, 0, 0, h)))
    # paving over the five playable rows, a tile per cell, each stone a little different
    d.add(R(0, 112, w, 516, '#8E7A62'))
    for row in range(5):
        for col in range(-2, 17):
            x, y = 140 + col * CELL_W, 120 + row * CELL_H
            base = mix('#E6D5B8', '#CDB894', rnd.uniform(0, 1))
            d.add(P(rrect(x + 3, y + 3, CELL_W - 6, CELL_H - 6, 10), d.lin([(0, light(base, 0.25)), (1, mix(base, '#9C8566', 0.35))], 0, y, 0, y + CELL_H), mix(base, '#6E5A44', 0.55), 2.2))
            if rnd.random() < 0.35:
                cx, cy = x + rnd.uniform(18, 62), y + rnd.uniform(20, 80)
                d.add(P('M%s %sl%s %sl%s %s' % tuple(map(f, (cx, cy, rnd.uniform(-9, 9), rnd.uniform(4, 10), rnd.uniform(-6, 6), rnd.uniform(4, 9)))), 'none', '#A8916E', 1.6, 'opacity="0.7"'))
            if rnd.random() < 0.25:
                gx = x + rnd.uniform(6, 74)
                d.add(P('M%s %sq2 -8 4 0q2 -6 4 0' % (f(gx), f(y + CELL_H - 3)), 'none', '#5DAE45', 2))
    # the fence along the top band
    for x in range(-10, w + 40, 46):
        d.add(P(rrect(x, 22, 34, 92, 8), d.lin([(0, '#F6E2BE'), (1, '#D8B98A')], 0, 22, 0, 114), '#8A6236', 3))
        d.add(P('M%s 30l17 -14l17 14' % f(x), '#F6E2BE', '#8A6236', 3))
    d.add(R(0, 46, w, 12, '#CFAE7C', stroke='#8A6236', sw=2.5))
    d.add(R(0, 88, w, 12, '#CFAE7C', stroke='#8A6236', sw=2.5))
    for x in range(10, w, 62):
        flower(d, x + rnd.uniform(-8, 8), 108 + rnd.uniform(-4, 4), rnd.choice(['#FF8FB0', '#FFD34E', '#B98CF0', '#FF7A4E']), 7)
    # the flower bed along the bottom band
    d.add(P(rrect(-20, 632, w + 40, 110, 30), d.lin([(0, '#8A5A32'), (1, '#5E3A1E')], 0, 632, 0, 720), '#4A2C14', 4))
    for x in range(14, w, 38):
        y = 650 + rnd.uniform(0, 20)
        d.add(P('M%s %sq-6 -14 0 -22q6 8 0 22z' % (f(x), f(y + 10)), '#4FA83A', '#2A6A20', 2))
        flower(d, x + rnd.uniform(-6, 6), y, rnd.choice(['#FF8FB0', '#FFE46A', '#FFFFFF', '#FF7A4E']), 8)
    save(d, 'backdrop')


def flower(d, x, y, c, r):
    for i in range(5):
        a = i * 2 * math.pi / 5 - math.pi / 2
        d.add(E(x + math.cos(a) * r * 0.75, y + math.sin(a) * r * 0.75, r * 0.55, r * 0.55, c, dark(c, 0.35), 1.2))
    d.add(E(x, y, r * 0.4, r * 0.4, '#FFC23A', '#B8741A', 1.2))


# --- board pieces -------------------------------------------------------------------------------
def hedge():
    # a clipped hedge block, a little taller than its cell so rows overlap like a raised border
    w, h = 84, 118
    d = Doc(w, h)
    rnd = random.Random(3)
    d.add(E(42, 108, 38, 9, '#1E3A12', extra='opacity="0.3"'))
    d.add(P(rrect(4, 24, 76, 86, 14), d.lin([(0, '#3F8F2E'), (1, '#2A6A20')], 0, 24, 0, 110), '#1F4F16', 3.4))
    d.add(P(rrect(4, 6, 76, 70, 18), d.rad([(0, '#8AD66A'), (0.6, HEDGE), (1, '#3A8A2C')], 26, 18, 70), '#1F4F16', 3.4))
    for i in range(9):
        x, y = rnd.uniform(14, 70), rnd.uniform(14, 64)
        d.add(P('M%s %sq5 -7 10 0q-5 5 -10 0z' % (f(x), f(y)), '#9BE27A', '#3A8A2C', 1.2, 'opacity="0.8"'))
    for i in range(6):
        x = 10 + i * 12.5
        d.add(P('M%s 78q4 10 0 24' % f(x), 'none', '#23561A', 2, 'opacity="0.55"'))
    d.add(E(24, 16, 12, 5, '#FFFFFF', extra='opacity="0.35" transform="rotate(-15 24 16)"'))
    save(d, 'hedge')


def crate(name, on_target):
    w, h = 72, 84
    d = Doc(w, h)
    d.add(E(36, 76, 32, 8, '#2A1A08', extra='opacity="0.3"'))
    if on_target:
        d.add(E(36, 44, 36, 38, d.rad([(0, '#FFF6A0', 0.8), (1, '#FFE066', 0)], 36, 44, 38)))
    body = mix(WOOD, '#8FCB5A', 0.25) if on_target else WOOD
    d.add(P(rrect(6, 22, 60, 52, 6), d.lin([(0, dark(body, 0.12)), (1, dark(body, 0.3))], 0, 22, 0, 74), dark(body, 0.6), 3.2))
    d.add(P(rrect(6, 8, 60, 20, 5), d.lin([(0, light(body, 0.35)), (1, body)], 0, 8, 0, 28), dark(body, 0.6), 3.2))
    for x in (16, 30, 44):
        d.add(P('M%s 30V70' % f(x + 6), 'none', dark(body, 0.35), 1.6, 'opacity="0.6"'))
    d.add(P('M12 28L60 70M60 28L12 70', 'none', dark(body, 0.5), 5))
    d.add(P('M12 28L60 70M60 28L12 70', 'none', light(body, 0.15), 2.4))
    for x, y in ((12, 28), (60, 28), (12, 70), (60, 70)):
        d.add(E(x, y, 2.6, 2.6, '#6E6E6E', '#3A3A3A', 1))
    if on_target:
        # A pale flower badge on the front: a crate home is told apart by shape and brightness, not by its tint alone.
        d.add(E(36, 49, 19, 19, '#FFF8E4', '#4A3210', 3))
        for i in range(5):
            a = i * 2 * math.pi / 5 - math.pi / 2
            d.add(E(36 + math.cos(a) * 8.5, 49 + math.sin(a) * 8.5, 5.5, 5.5, '#FFC4D4', '#8A3A50', 1.2))
        d.add(E(36, 49, 4.6, 4.6, '#FFE06A', '#8A6210', 1.2))
        # a sprout has come up through the lid: the crate stands on its bed
        d.add(P('M36 10q-1 -6 0 -9', 'none', '#2F7A26', 2.4))
        d.add(P('M36 4q-12 -8 -16 2q10 4 16 -2z', '#7CD35A', '#2A6A20', 2))
        d.add(P('M36 4q12 -8 16 2q-10 4 -16 -2z', '#8FE06A', '#2A6A20', 2))
    d.add(E(20, 12, 9, 3, '#FFFFFF', extra='opacity="0.5"'))
    save(d, name)


def target():
    w, h = 70, 52
    d = Doc(w, h)
    d.add(E(35, 30, 31, 19, d.rad([(0, '#9A6A3E'), (0.7, '#6E4424'), (1, '#5A3418')], 30, 24, 34), '#3E220E', 3))
    d.add(E(35, 30, 24, 13, 'none', '#C89A62', 2, 'opacity="0.7" stroke-dasharray="5 5"'))
    rnd = random.Random(8)
    for i in range(6):
        a = i * math.pi / 3
        x, y = 35 + math.cos(a) * 16, 30 + math.sin(a) * 8
        d.add(E(x, y, 2.4, 1.8, '#F4E2A8', '#8A6236', 0.8))
    flower(d, 35, 28, '#FF8FB0', 6)
    save(d, 'target')


# --- the gardener -------------------------------------------------------------------------------
def gardener():
    ol = lambda c: dark(c, 0.5)
    # shadow
    d = Doc(64, 20); d.add(E(32, 10, 28, 8, '#1E1A10', extra='opacity="0.32"')); save(d, 'gardener/shadow')
    # leg: trouser and boot, hanging from the hip at the top
    d = Doc(20, 32)
    d.add(P(rrect(4, 0, 12, 22, 4), d.lin([(0, light(OVERALL, 0.1)), (1, dark(OVERALL, 0.15))], 0, 0, 20, 0), ol(OVERALL), 2.4))
    d.add(P(rrect(2, 19, 16, 11, 5), d.lin([(0, light(BOOT, 0.2)), (1, BOOT)], 0, 19, 0, 30), ol(BOOT), 2.4))
    save(d, 'gardener/leg')
    # body: shirt and overalls with a pocket and straps
    d = Doc(46, 40)
    d.add(P(rrect(3, 2, 40, 30, 12), d.rad([(0, light(SHIRT, 0.3)), (1, SHIRT)], 14, 8, 40), ol(SHIRT), 2.6))
    d.add(P('M9 14H37V34Q37 38 33 38H13Q9 38 9 34Z', d.lin([(0, light(OVERALL, 0.2)), (1, dark(OVERALL, 0.12))], 0, 14, 0, 38), ol(OVERALL), 2.6))
    d.add(P('M11 14L14 2M35 14L32 2', 'none', ol(OVERALL), 4.5))
    d.add(P('M11 14L14 2M35 14L32 2', 'none', OVERALL, 2.4))
    d.add(P(rrect(17, 19, 12, 9, 2), light(OVERALL, 0.15), ol(OVERALL), 1.6))
    for x in (13, 33):
        d.add(E(x, 15, 2.2, 2.2, '#FFD34E', '#8A6A16', 1))
    save(d, 'gardener/body')
    # arm: sleeve and hand, hanging from the shoulder
    d = Doc(16, 30)
    d.add(P(rrect(3, 0, 10, 18, 5), d.lin([(0, light(SHIRT, 0.2)), (1, SHIRT)], 0, 0, 16, 0), ol(SHIRT), 2.2))
    d.add(E(8, 22, 6, 6, d.rad([(0, light(SKIN, 0.3)), (1, SKIN)], 6, 20, 7), ol(SKIN), 2.2))
    save(d, 'gardener/arm')
    # heads, with the straw hat: front, side (looking right) and back
    for view in ('front', 'side', 'back'):
        d = Doc(56, 56)
        if view != 'back':
            d.add(E(28, 34, 15, 15, d.rad([(0, light(SKIN, 0.35)), (1, SKIN)], 22, 28, 18), ol(SKIN), 2.6))
        else:
            d.add(E(28, 34, 15, 15, d.rad([(0, '#B0753E'), (1, '#8A5428')], 22, 28, 18), '#5A3418', 2.6))
        if view == 'front':
            for x in (22, 34):
                d.add(E(x, 34, 2.4, 3, '#3A2A20'))
                d.add(E(x - 0.6, 33, 0.8, 0.9, '#FFFFFF'))
            d.add(E(17, 39, 3, 2, '#FF8F8E', extra='opacity="0.55"'))
            d.add(E(39, 39, 3, 2, '#FF8F8E', extra='opacity="0.55"'))
            d.add(P('M24 41Q28 45 32 41', 'none', '#7A3A2A', 2))
        elif view == 'side':
            d.add(E(36, 34, 2.4, 3, '#3A2A20'))
            d.add(E(35.4, 33, 0.8, 0.9, '#FFFFFF'))
            d.add(E(43, 36, 3.2, 2.6, light(SKIN, 0.1), ol(SKIN), 1.6))
            d.add(E(33, 40, 3, 2, '#FF8F8E', extra='opacity="0.55"'))
            d.add(P('M34 43Q37 45 40 42', 'none', '#7A3A2A', 1.8))
            d.add(E(20, 34, 3, 4, SKIN, ol(SKIN), 1.6))
        # hat: brim, crown and band
        d.add(E(28, 22, 26, 7, d.lin([(0, light(STRAW, 0.3)), (1, dark(STRAW, 0.1))], 0, 15, 0, 29), ol(STRAW), 2.4))
        d.add(P('M16 22Q16 6 28 6Q40 6 40 22Z', d.rad([(0, light(STRAW, 0.4)), (1, STRAW)], 22, 8, 20), ol(STRAW), 2.4))
        d.add(P('M16 19Q28 23 40 19', 'none', '#E2574A', 3.2))
        for i in range(4):
            d.add(P('M%s 10L%s 18' % (f(20 + i * 5), f(19 + i * 5.5)), 'none', dark(STRAW, 0.25), 1, 'opacity="0.6"'))
        d.add(E(23, 10, 4, 2, '#FFFFFF', extra='opacity="0.5"'))
        save(d, 'gardener/head-' + view)


# --- screen pieces ------------------------------------------------------------------------------
def arrows():
    for name, deg in (('up', 0), ('right', 90), ('down', 180), ('left', 270)):
        d = Doc(120, 120)
        d.add(E(60, 64, 54, 54, '#1E3A12', extra='opacity="0.3"'))
        d.add(E(60, 60, 54, 54, d.rad([(0, '#9BE27A'), (0.6, '#4FA83A'), (1, '#2F7A26')], 44, 40, 70), '#1F4F16', 4))
        d.add('<g transform="rotate(%d 60 60)">' % deg + P('M60 28L88 62H72V88H48V62H32Z', '#FFF6D8', '#5A3311', 4) + '</g>')
        d.add(E(42, 34, 14, 6, '#FFFFFF', extra='opacity="0.45" transform="rotate(-30 42 34)"'))
        save(d, 'pad-' + name)


def icons():
    d = Doc(100, 100)  # hint: a seed packet with a light bulb glow
    d.add(E(50, 44, 28, 28, d.rad([(0, '#FFFBD0'), (0.6, '#FFE066'), (1, '#F2B22A')], 42, 34, 34), '#A8741A', 4))
    d.add(P(rrect(38, 66, 24, 18, 4), '#B8B8C8', '#5A5A6E', 3))
    d.add(P('M40 72H60M40 78H60', 'none', '#5A5A6E', 2.4))
    d.add(P('M42 50Q50 30 58 50', 'none', '#C8862A', 3))
    d.add(E(42, 34, 8, 5, '#FFFFFF', extra='opacity="0.7"'))
    save(d, 'icon-hint')
    d = Doc(100, 100)  # lock
    d.add(P('M32 46V34Q32 16 50 16Q68 16 68 34V46', 'none', '#5A5A6E', 12))
    d.add(P('M32 46V34Q32 16 50 16Q68 16 68 34V46', 'none', '#C8C8D8', 6))
    d.add(P(rrect(22, 44, 56, 44, 10), d.lin([(0, '#FFD34E'), (1, '#D89A1E')], 0, 44, 0, 88), '#8A5A10', 4))
    d.add(E(50, 62, 6, 6, '#6A4410'))
    d.add(R(47, 64, 6, 14, '#6A4410'))
    save(d, 'icon-lock')
    d = Doc(100, 100)  # undo: a curved arrow back
    d.add(P('M70 74Q82 44 60 32Q44 24 30 36', 'none', '#5A3311', 16))
    d.add(P('M70 74Q82 44 60 32Q44 24 30 36', 'none', '#FFF6D8', 9))
    d.add(P('M16 36L38 18L40 50Z', '#FFF6D8', '#5A3311', 4))
    save(d, 'icon-undo')
    d = Doc(100, 100)  # restart: a full circle arrow
    d.add(P('M74 50A24 24 0 1 1 62 29', 'none', '#5A3311', 15))
    d.add(P('M74 50A24 24 0 1 1 62 29', 'none', '#FFF6D8', 8))
    d.add(P('M56 14L78 26L58 42Z', '#FFF6D8', '#5A3311', 4))
    save(d, 'icon-restart')


def stars():
    def star(d, cx, cy, r, lit):
        pts = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            k = r if i % 2 == 0 else r * 0.45
            pts.append((cx + math.cos(a) * k, cy + math.sin(a) * k))
        fill = d.rad([(0, '#FFF6A0'), (0.6, '#FFC83A'), (1, '#E08A16')], cx - r * 0.3, cy - r * 0.4, r * 1.4) if lit else d.rad([(0, '#9A8A70'), (1, '#6E5E48')], cx, cy, r)
        d.add(P(poly(pts), fill, '#7A4A10' if lit else '#4A3A28', 4))
        if lit:
            d.add(E(cx - r * 0.25, cy - r * 0.3, r * 0.18, r * 0.1, '#FFFFFF', extra='opacity="0.8"'))
    for n in range(4):
        d = Doc(330, 120)
        for i, (cx, cy, r) in enumerate(((60, 70, 44), (165, 56, 54), (270, 70, 44))):
            star(d, cx, cy, r, i < n)
        save(d, 'stars-%d' % n)
    d = Doc(80, 80)
    d.add(E(40, 40, 32, 32, d.rad([(0, '#FFF3A0'), (0.6, '#FFC83A'), (1, '#D8901A')], 30, 28, 40), '#8A5A10', 4))
    d.add(E(40, 40, 22, 22, 'none', '#B8741A', 3))
    d.add(P('M40 26L44 36H54L46 42L49 52L40 46L31 52L34 42L26 36H36Z', '#FFF6C0', '#B8741A', 2))
    save(d, 'coin')


def bar():
    d = Doc(400, 44)
    d.add(P(rrect(2, 2, 396, 40, 20), d.lin([(0, '#4A2C14'), (1, '#6E4424')], 0, 2, 0, 42), '#2E1A06', 4))
    save(d, 'bar-frame')
    d = Doc(400, 44)
    d.add(P(rrect(0, 0, 400, 44, 20), d.lin([(0, '#B4F07A'), (0.5, '#6CCB4E'), (1, '#2F8F3C')], 0, 0, 0, 44)))
    d.add(P(rrect(10, 6, 380, 10, 5), '#FFFFFF', extra='opacity="0.35"'))
    save(d, 'bar-fill')


backdrop()
hedge()
crate('crate', False)
crate('crate-on-bed', True)
target()
gardener()
arrows()
icons()
stars()
bar()
