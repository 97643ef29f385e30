"""Battle backgrounds (day and night): the house on the left, the 5 x 9 lawn, the street on the right.
Picture 1800 x 670, drawn from x -200 to 1600; lawn x 350..1070 (columns 80 wide), y 105..605
(rows 100 tall). The 200 on each side beyond 0..1400 are there for wide windows and the opening
pan: more house wall on the left, the far side of the street on the right."""
import math
import random
import sys
from svgkit import *

DAY = dict(
    sky0='#4FA6E6', sky1='#9FD6F5', sky2='#DDF3FB',
    far='#8CCB72', far2='#6DB55A',
    fence='#F3DDB4', fenceo='#B98C5A',
    hedge='#3E9A37', hedgehi='#7DCB4E', hedgeo='#22662A',
    g=['#8FD653', '#82CA4B', '#6CB43E', '#62A838'],  # light row even col, light row odd col, dark row even, dark row odd
    tuft='#A9E26C', tuftd='#4C9430', edge='#3F8A2E',
    wall='#FBE6B8', wallo='#B58A55', wallline='#E7C88F', trim='#FFFFFF', trimo='#A98D6C',
    roof='#D8553B', roofo='#8C2E1D', roofhi='#F07F5C',
    door='#4FA55A', dooro='#256B33', glass='#BFE8FF', glasso='#5E8BAE', glasshi='#FFFFFF',
    curtain='#FF8FA6', lit=None,
    deck='#D9A063', decko='#8A5A2D',
    gravel='#E6D3AE', gravelo='#B79B72', stone='#CFC6B8', stoneo='#8E8475',
    walk='#D8D4CC', walko='#A39D93', walkline='#B9B3A8',
    kerb='#BDB6AA', kerbo='#7F776B',
    road='#6E7378', roadhi='#7E8489', roadline='#F5F1E6',
    bed='#7A4E2C', bedo='#4F3018',
    flowers=['#FF6F91', '#FFD34E', '#FFFFFF', '#B58BFF', '#FF8A3D'],
    lamp='#4C5A66', lampo='#2A333B', lampglass='#FFF5CC',
    shadow='#1E3A14', shadowop=0.22,
)
NIGHT = dict(
    sky0='#141B46', sky1='#27336E', sky2='#3F4C8C',
    far='#2F3F78', far2='#26346A',
    fence='#8D8DB8', fenceo='#4A4A78',
    hedge='#25406A', hedgehi='#3E6A8E', hedgeo='#15223F',
    g=['#6467B0', '#5A5DA6', '#4A4C92', '#424488'],
    tuft='#8184CC', tuftd='#2F3073', edge='#2A2A6A',
    wall='#8C8CB6', wallo='#4B4B7A', wallline='#7A7AA6', trim='#C9CCE6', trimo='#5C5E88',
    roof='#6E4A7E', roofo='#37234A', roofhi='#8E6A9E',
    door='#3A5F74', dooro='#1E3446', glass='#FFD978', glasso='#8A6A3A', glasshi='#FFF6D2',
    curtain='#E08A6A', lit='#FFC65A',
    deck='#7C6A8A', decko='#3F3350',
    gravel='#8D8CB0', gravelo='#5A5980', stone='#8A8AAE', stoneo='#4E4E74',
    walk='#7E80A6', walko='#50527A', walkline='#6C6E96',
    kerb='#777AA0', kerbo='#45476E',
    road='#3A3F63', roadhi='#454B72', roadline='#C9CBE0',
    bed='#3E3458', bedo='#221C36',
    flowers=['#C88AC8', '#D8C77A', '#DDE0F5', '#9A86E0', '#C98A8A'],
    lamp='#3A4260', lampo='#1C2138', lampglass='#FFF2B0',
    shadow='#0A0E2A', shadowop=0.3,
)

W, H = 1400, 670
PAD = 200        # scenery beyond 0..W on each side
XL, XR = -PAD, W + PAD
LX0, LX1, LY0, LY1 = 350, 1070, 105, 605


def build(p, night):
    d = Doc(XR - XL, H, XL)
    rnd = random.Random(7)
    # --- sky
    d.add(R(0, 0, W, 140, d.lin([(0, p['sky0']), (0.6, p['sky1']), (1, p['sky2'])], 0, 0, 0, 120)))
    if night:
        for i in range(60):
            x, y = rnd.uniform(0, W), rnd.uniform(2, 60)
            d.add(E(x, y, 1.3, 1.3, '#FFFFFF', extra='opacity="%s"' % f(rnd.uniform(0.3, 0.9))))
        # moon, top right, over the street
        d.add(E(1300, 34, 80, 80, d.rad([(0, '#DDE6FF', 0.45), (1, '#DDE6FF', 0)], 1300, 34, 80)))
        d.add(E(1300, 34, 26, 26, d.shade('#F4F1DC', 1300, 34, 26), '#B9B48F', 3))
        d.add(E(1292, 28, 5, 4, '#D9D4B6'))
        d.add(E(1309, 42, 4, 3, '#D9D4B6'))
    else:
        for cx, cy, s in ((520, 20, 1.0), (880, 14, 0.8), (1240, 24, 1.1), (160, 16, 0.9)):
            cl = 'M%s %s' % (f(cx - 60 * s), f(cy + 14 * s)) + scallop(cx - 60 * s, cx + 60 * s, cy + 14 * s, 16 * s, rnd=rnd) + 'Z'
            d.add(P(cl, '#FFFFFF', extra='opacity="0.85"'))
    # far treeline
    far = 'M0 140V58' + scallop(0, W, 58, 34, rnd=random.Random(3), jitter=0.4) + 'V140Z'
    d.add(P(far, d.lin([(0, p['far']), (1, p['far2'])], 0, 20, 0, 90)))
    # --- back fence (behind the hedge)
    fx = 200
    fence = []
    while fx < 1100:
        fence.append(P('M%s 92V52L%s 42L%s 52V92Z' % (f(fx), f(fx + 9), f(fx + 18)), p['fence'], p['fenceo'], 2.5))
        fx += 24
    d.add('<g>' + R(200, 60, 900, 8, p['fence'], stroke=p['fenceo'], sw=2) + ''.join(fence) + '</g>')
    # --- lawn
    cells = []
    for r in range(5):
        for c in range(9):
            col = p['g'][(r % 2) * 2 + (c % 2)]
            cells.append(R(LX0 + c * 80, LY0 + r * 100, 80.5, 100.5, col))
    d.add('<g>' + ''.join(cells) + '</g>')
    # soft light from the top left across the lawn
    d.add(R(LX0, LY0, LX1 - LX0, LY1 - LY0, d.rad([(0, '#FFFFFF', 0.16 if not night else 0.0), (1, '#FFFFFF', 0)], 420, 80, 700)))
    if night:
        d.add(R(LX0, LY0, LX1 - LX0, LY1 - LY0, d.rad([(0, '#CFE0FF', 0.18), (0.6, '#CFE0FF', 0.05), (1, '#CFE0FF', 0)], 1250, 0, 900)))
    # mowing lines inside each row: a faint lighter band in the upper half
    bands = []
    for r in range(5):
        bands.append(R(LX0, LY0 + r * 100 + 8, LX1 - LX0, 30, '#FFFFFF', extra='opacity="0.05"'))
        bands.append(R(LX0, LY0 + r * 100 + 96, LX1 - LX0, 4, p['tuftd'], extra='opacity="0.25"'))
    d.add('<g>' + ''.join(bands) + '</g>')
    # tufts
    tufts_l, tufts_d = [], []
    for i in range(340):
        x, y = rnd.uniform(LX0 + 6, LX1 - 8), rnd.uniform(LY0 + 14, LY1 - 4)
        s = rnd.uniform(3, 6)
        t = 'M%s %sL%s %sM%s %sL%s %sM%s %sL%s %s' % tuple(map(f, (x, y, x - s * 0.6, y - s, x, y, x + 0.2, y - s * 1.3, x, y, x + s * 0.7, y - s * 0.9)))
        (tufts_l if i % 3 else tufts_d).append(t)
    d.add(P(''.join(tufts_l), 'none', p['tuft'], 1.6, 'opacity="0.55"'))
    d.add(P(''.join(tufts_d), 'none', p['tuftd'], 1.6, 'opacity="0.45"'))
    # a few tiny flowers/clover on the lawn (subtle)
    for i in range(26):
        x, y = rnd.uniform(LX0 + 10, LX1 - 10), rnd.uniform(LY0 + 20, LY1 - 10)
        c = p['flowers'][i % len(p['flowers'])] if i % 3 == 0 else p['tuft']
        for k in range(4 if i % 3 == 0 else 3):
            a = k * math.pi * 2 / (4 if i % 3 == 0 else 3)
            d.add(E(x + math.cos(a) * 2.6, y + math.sin(a) * 2.6, 2.4, 2.4, c, extra='opacity="0.7"'))
    # right edge of the lawn: a sharp darker line + stone kerb
    d.add(R(LX1 - 6, LY0, 6, LY1 - LY0, p['edge'], extra='opacity="0.55"'))
    # --- street on the right
    d.add(R(LX1, 0, W - LX1, H, p['walk']))
    d.add(R(1205, 0, 1445 - 1205, H, d.lin([(0, p['roadhi']), (1, p['road'])], 1205, 0, W, 0)))
    d.add(R(1445, 0, XR - 1445, H, p['walk']))
    far = []
    for y in range(30, H, 50):
        far.append('M1462 %sH%s' % (y, XR))
    far.append('M1530 0V%s' % H)
    d.add(P(''.join(far), 'none', p['walkline'], 2.5))
    for i in range(24):
        x, y = rnd.uniform(1465, XR - 5), rnd.uniform(0, H)
        d.add(E(x, y, rnd.uniform(1, 2.5), rnd.uniform(1, 2), p['walko'], extra='opacity="0.35"'))
    d.add(R(1436, 0, 14, H, p['kerb'], stroke=p['kerbo'], sw=2.5))
    # paving joints on the sidewalk: one slab per row
    j = []
    for y in range(5, H, 50):
        j.append('M1086 %sH1200' % y)
    j.append('M1143 0V%s' % H)
    d.add(P(''.join(j), 'none', p['walkline'], 2.5))
    # a few cracks / specks on the walk
    for i in range(30):
        x, y = rnd.uniform(1090, 1195), rnd.uniform(0, H)
        d.add(E(x, y, rnd.uniform(1, 2.5), rnd.uniform(1, 2), p['walko'], extra='opacity="0.35"'))
    # road kerb and centre dashes
    d.add(R(1198, 0, 14, H, p['kerb'], stroke=p['kerbo'], sw=2.5))
    dash = ''.join('M1320 %sV%s' % (y, y + 50) for y in range(-20, H, 90))
    d.add(P(dash, 'none', p['roadline'], 7, 'opacity="0.8"'))
    for i in range(50):
        x, y = rnd.uniform(1215, 1430), rnd.uniform(0, H)
        d.add(E(x, y, rnd.uniform(1, 3), rnd.uniform(1, 2), '#000000' if not night else '#0A0C22', extra='opacity="0.12"'))
    # drain grates on the road, a few fallen leaves on the street
    for gy in (150, 470):
        d.add(R(1222, gy, 40, 26, p['kerbo'], 4, dark(p['kerbo']), 2.5))
        d.add(P(''.join('M%s %sV%s' % (x, gy + 5, gy + 21) for x in range(1229, 1260, 6)), 'none', dark(p['road'], 0.5), 2.5))
    for i in range(14):
        x, y = rnd.uniform(1092, 1390), rnd.uniform(20, 650)
        c = ['#E0A03A', '#C8642E', '#9CBF3A'][i % 3] if not night else ['#8A7AA0', '#7A6890', '#6A7AA0'][i % 3]
        a = rnd.uniform(0, 360)
        d.add(P('M0 0Q6 -6 12 0Q6 6 0 0Z', c, dark(c), 1.2, 'transform="translate(%s %s) rotate(%s)"' % (f(x), f(y), f(a))))
    # fire hydrant on the walk below the lawn
    hx, hy = 1130, 650
    d.add(E(hx, hy + 4, 20, 6, p['shadow'], extra='opacity="%s"' % p['shadowop']))
    red = '#E8412E' if not night else '#9A4A6A'
    d.add(P('M%s %sV%sQ%s %s %s %sV%sZ' % tuple(map(f, (hx - 11, hy, hy - 34, hx - 11, hy - 48, hx, hy - 48, hy))) + 'M%s %sV%sQ%s %s %s %sV%sZ' % tuple(map(f, (hx + 11, hy, hy - 34, hx + 11, hy - 48, hx, hy - 48, hy))),
            d.rad([(0, light(red, 0.4)), (0.6, red), (1, dark(red, 0.3))], 0.3, 0.25, 0.9, user=False), dark(red), 3))
    d.add(R(hx - 20, hy - 30, 40, 10, red, 4, dark(red), 3))
    d.add(R(hx - 15, hy - 6, 30, 8, red, 3, dark(red), 3))
    d.add(E(hx - 4, hy - 40, 3, 4, '#FFFFFF', extra='opacity="0.6"'))
    # lawn kerb: stones along x 1070..1086
    kb = []
    for y in range(LY0 - 10, LY1 + 20, 36):
        kb.append(R(1071, y, 15, 34, p['stone'], 4, p['stoneo'], 2.5))
    d.add('<g>' + ''.join(kb) + '</g>')
    d.add(P('M1068 %sV%s' % (LY0, LY1), 'none', p['edge'], 3, 'opacity="0.8"'))
    # --- street lamp (top right, base on the walk above row 0)
    if night:
        d.add(E(1160, 150, 130, 110, d.rad([(0, '#FFE9A6', 0.28), (1, '#FFE9A6', 0)], 1160, 150, 130)))
    d.add(E(1162, 100, 18, 6, p['shadow'], extra='opacity="%s"' % p['shadowop']))
    d.add(P('M1162 98V16Q1162 2 1150 2', 'none', p['lampo'], 11))
    d.add(P('M1162 98V16Q1162 2 1150 2', 'none', p['lamp'], 6))
    d.add(P(rrect(1150, 84, 24, 16, 4), p['lamp'], p['lampo'], 3))
    glow = p['lampglass'] if night else '#F4F1E4'
    d.add(P('M1134 4H1166L1160 22H1140Z', glow, p['lampo'], 3))
    d.add(P('M1130 4H1170', 'none', p['lampo'], 5))
    if night:
        d.add(E(1150, 18, 34, 26, d.rad([(0, '#FFF2B0', 0.6), (1, '#FFF2B0', 0)], 1150, 18, 34)))
    # --- hedge along the top edge of the lawn (over the fence bottom)
    d.add(P('M230 %sH1090V%sH230Z' % (LY0 + 4, LY0 + 16), p['shadow'], extra='opacity="%s"' % p['shadowop']))
    hg = d.rad([(0, p['hedgehi']), (0.6, p['hedge']), (1, mix(p['hedge'], p['hedgeo'], 0.5))], 0.35, 0.3, 0.8, user=False)
    hr = random.Random(5)
    balls = []
    x = 236
    while x < 1090:
        r = hr.uniform(17, 23)
        balls.append(E(x, 92 + hr.uniform(-3, 3), r, r * 0.85, hg, p['hedgeo'], 3))
        x += r * 1.25
    d.add(P('M230 %sV92H1090V%sZ' % (LY0 + 8, LY0 + 8), p['hedge'], p['hedgeo'], 3))
    d.add('<g>' + ''.join(balls) + '</g>')
    d.add(P('M232 %sH1088' % (LY0 + 6), 'none', p['hedgeo'], 4))
    for i in range(70):
        x, y = rnd.uniform(240, 1080), rnd.uniform(80, LY0)
        d.add(E(x, y, 3, 2, light(p['hedgehi'], 0.3), extra='opacity="0.45"'))
    # --- bottom border: soil bed with low flowers below the lawn
    d.add(R(230, LY1, 860, H - LY1, d.lin([(0, mix(p['bed'], p['bedo'], 0.5)), (0.2, p['bed']), (1, p['bedo'])], 0, LY1, 0, H)))
    d.add(P('M230 %sH1086' % (LY1 + 3), 'none', p['edge'], 5))
    bush = 'M230 %s' % H + 'V632' + scallop(230, 1086, 632, 14, rnd=random.Random(9)) + 'V%sZ' % H
    d.add(P(bush, d.lin([(0, p['hedgehi']), (0.4, p['hedge']), (1, p['hedgeo'])], 0, 612, 0, H), p['hedgeo'], 3))
    for i in range(24):
        x, y = 250 + i * 35 + rnd.uniform(-6, 6), rnd.uniform(628, 650)
        c = p['flowers'][i % len(p['flowers'])]
        for k in range(5):
            a = k * math.pi * 2 / 5
            d.add(E(x + math.cos(a) * 3.4, y + math.sin(a) * 3.4, 3, 3, c, extra='opacity="0.85"'))
        d.add(E(x, y, 2, 2, '#FFE36A' if not night else '#CDBA6A'))
    # --- gravel path (mower strip) x 262..350
    d.add(R(256, 0, 94, H, d.lin([(0, mix(p['gravel'], p['gravelo'], 0.3)), (0.3, p['gravel']), (1, mix(p['gravel'], p['gravelo'], 0.2))], 256, 0, 350, 0)))
    for i in range(160):
        x, y = rnd.uniform(260, 346), rnd.uniform(0, H)
        d.add(E(x, y, rnd.uniform(1.5, 3.5), rnd.uniform(1.2, 2.6), p['gravelo'] if i % 2 else light(p['gravel'], 0.4), extra='opacity="0.55"'))
    d.add(P('M350 0V%s' % H, 'none', p['edge'], 4, 'opacity="0.7"'))
    # stepping stones from the porch steps to the lawn (row 2 middle)
    for (x, y, rx, ry) in ((304, 346, 13, 9), (326, 366, 12, 8), (306, 386, 11, 7)):
        d.add(E(x, y + 2, rx, ry, p['shadow'], extra='opacity="0.25"'))
        d.add(E(x, y, rx, ry, d.shade(p['stone'], x, y, rx), p['stoneo'], 2.5))
    # --- the house (wall facing the lawn)
    d.add(R(XL, 0, 252 - XL, H, p['wall']))
    boards = ''.join('M%s %sH238' % (XL, y) for y in range(28, H, 26))
    d.add(P(boards, 'none', p['wallline'], 2.5))
    # shadow of the eave on the wall
    d.add(R(XL, 40, 240 - XL, 30, d.lin([(0, p['shadow'], 0.35), (1, p['shadow'], 0)], 0, 40, 0, 70)))
    # corner trim
    d.add(R(228, -5, 26, H + 10, p['trim'], 0, p['trimo'], 3))
    d.add(R(232, 0, 6, H, '#FFFFFF', extra='opacity="0.5"'))
    # wall bottom shade where it meets the ground (none: it runs off the bottom) -> a plinth strip at the base? keep wall full height
    # roof eave along the top
    d.add(P('M%s 0H266L284 34Q286 50 270 50H%sZ' % (XL, XL), p['roofo']))
    sh = []
    for i, x in enumerate(range(-10 + XL, 270, 30)):
        sh.append(P('M%s 8h30v26q-15 10 -30 0Z' % x, d.shade(p['roof'], x + 15, 18, 22), p['roofo'], 2.5))
    d.add('<g>' + ''.join(sh) + '</g>')
    d.add(P('M%s 46H276' % XL, 'none', p['trim'], 8))
    d.add(P('M%s 46H276' % XL, 'none', p['trimo'], 2, 'opacity="0.6" transform="translate(0 4)"'))

    def window(x, y, w, h, flowers=True):
        if night:
            d.add(E(x + w / 2, y + h / 2, w * 1.1, h * 1.0, d.rad([(0, p['lit'], 0.45), (1, p['lit'], 0)], x + w / 2, y + h / 2, w * 1.1)))
        d.add(R(x - 8, y - 8, w + 16, h + 16, p['trim'], 6, p['trimo'], 3))
        gl = d.lin([(0, light(p['glass'], 0.35)), (1, p['glass'])], x, y, x + w, y + h, user=True) if not night else \
            d.rad([(0, '#FFF3C0'), (0.6, p['glass']), (1, '#E8A24A')], x + w * 0.4, y + h * 0.4, w * 0.8)
        d.add(R(x, y, w, h, gl, 3, p['glasso'], 3))
        # curtains
        d.add(P('M%s %sQ%s %s %s %sL%s %sZ' % tuple(map(f, (x + 2, y + 2, x + w * 0.32, y + h * 0.45, x + 6, y + h - 2, x + 2, y + h - 2))), p['curtain'], dark(p['curtain']), 2))
        d.add(P('M%s %sQ%s %s %s %sL%s %sZ' % tuple(map(f, (x + w - 2, y + 2, x + w * 0.68, y + h * 0.45, x + w - 6, y + h - 2, x + w - 2, y + h - 2))), p['curtain'], dark(p['curtain']), 2))
        d.add(P('M%s %sV%sM%s %sH%s' % tuple(map(f, (x + w / 2, y, y + h, x, y + h / 2, x + w))), 'none', p['trim'], 5))
        d.add(P('M%s %sL%s %s' % tuple(map(f, (x + 8, y + h * 0.35, x + w * 0.3, y + 8))), 'none', p['glasshi'], 3.5, 'opacity="0.7"'))
        if flowers:
            d.add(R(x - 10, y + h + 8, w + 20, 14, p['deck'], 3, p['decko'], 3))
            for i in range(6):
                fx_ = x - 2 + i * (w + 4) / 5
                c = p['flowers'][i % 3]
                d.add(E(fx_, y + h + 6, 6, 6, d.shade(c, fx_, y + h + 6, 6), dark(c), 2))
    window(70, 120, 100, 110)
    window(70, 520, 100, 90)
    window(-150, 300, 100, 110)
    # porch deck with the door
    d.add(R(150, 262, 110, 236, p['deck'], 4, p['decko'], 3))
    d.add(P(''.join('M152 %sH258' % y for y in range(290, 498, 28)), 'none', p['decko'], 2, 'opacity="0.6"'))
    # door (on the wall, left of the deck)
    d.add(R(98, 282, 98, 12, p['shadow'], extra='opacity="0.25"'))
    d.add(P('M96 480V330Q96 276 146 276Q196 276 196 330V480Z', p['trim'], p['trimo'], 3))
    d.add(P('M106 476V334Q106 288 146 288Q186 288 186 334V476Z', d.shade(p['door'], 146, 360, 80), p['dooro'], 4))
    d.add(P('M118 470V380H174V470ZM118 366V336Q118 304 146 302Q174 304 174 336V366Z', 'none', p['dooro'], 2.5, 'opacity="0.6"'))
    d.add(E(146, 334, 14, 14, p['glass'], p['dooro'], 3))
    d.add(E(142, 330, 4, 4, p['glasshi'], extra='opacity="0.8"'))
    d.add(E(176, 398, 6, 6, d.shade('#F2C14E', 176, 398, 6), '#9A6A1C', 2))
    if night:
        d.add(E(214, 300, 40, 40, d.rad([(0, p['lit'], 0.55), (1, p['lit'], 0)], 214, 300, 40)))
    d.add(R(206, 288, 16, 20, p['lampglass'] if night else '#F4EFD8', 4, p['lampo'], 2.5))
    # steps down to the path
    for i, x in enumerate((258, 272)):
        d.add(R(x, 330 - i * 6, 16, 104 + i * 12, mix(p['deck'], '#FFFFFF', 0.12 * i), 3, p['decko'], 3))
    # potted plant on the deck
    d.add(E(232, 470, 16, 5, p['shadow'], extra='opacity="0.3"'))
    d.add(P('M218 446H246L242 470H222Z', d.shade('#D9773F', 230, 452, 18), '#8A3F1C', 3))
    d.add(P(blob(232, 432, 18, 16, 9, 0.2, random.Random(4)), d.shade(p['hedge'], 232, 432, 18, 0.45), p['hedgeo'], 3))
    # night: overall moonlit tint on the house side
    if night:
        d.add(R(XL, 0, 256 - XL, H, d.lin([(0, '#0A0E2A', 0.1), (1, '#0A0E2A', 0.28)], 0, 0, 0, H)))
    return d


if __name__ == '__main__':
    out = sys.argv[1]
    build(DAY, False).save(out + '/DayBackground0715.svg')
    build(NIGHT, True).save(out + '/NightBackground0715.svg')
