"""Battle interface pieces: sun token, counters, card tray, shovel, progress bar, menus, messages, mower."""
import math
import random
import sys
from svgkit import *
import zombies

OUT = sys.argv[1] + '/battle'
WOOD = ['#F2C27E', '#D99650', '#B8743A']
WO = '#5E3212'
GOLD = '#FFC83A'


def wood(d, x, y, w, h, r, sw=5, base=True, cols=WOOD, o=WO, grain=True, rnd=None):
    rnd = rnd or random.Random(int(x * 7 + y * 13 + w))
    if base:
        d.add(P(rrect(x + 2, y + 6, w, h, r), '#2E1A06', extra='opacity="0.18"'))
        d.add(P(rrect(x, y + 4, w, h, r), mix(cols[2], o, 0.35), o, sw))
    d.add(P(rrect(x, y, w, h, r), d.lin([(0, cols[0]), (0.5, cols[1]), (1, cols[2])], 0, y, 0, y + h), o, sw))
    if grain:
        g = ''
        for i in range(max(2, int(h / 18))):
            yy = y + h * (i + 0.7) / (max(2, int(h / 18)) + 0.4)
            x0 = x + r * 0.6 + rnd.uniform(0, w * 0.2)
            x1 = min(x + w - r * 0.6, x0 + rnd.uniform(w * 0.25, w * 0.6))
            g += 'M%s %sC%s %s %s %s %s %s' % tuple(map(f, (x0, yy, x0 + (x1 - x0) * 0.3, yy - 2, x0 + (x1 - x0) * 0.7, yy + 2, x1, yy)))
        d.add(P(g, 'none', mix(cols[2], o, 0.2), 2, 'opacity="0.45"'))
    d.add(P('M%s %sQ%s %s %s %sH%s' % tuple(map(f, (x + sw, y + r, x + sw, y + sw, x + r, y + sw, x + w - r))), 'none', '#FFE6B4', 3, 'opacity="0.8"'))


def nail(d, x, y, r=4.5):
    d.add(E(x, y, r, r, d.rad([(0, '#F4E2C4'), (0.5, '#B59A78'), (1, '#6D5437')], x - r * 0.3, y - r * 0.3, r * 1.3), '#4E3A26', 1.6))


def groove(d, x, y, w, h, r, c='#5A3418'):
    d.add(P(rrect(x, y, w, h, r), d.lin([(0, dark(c, 0.45)), (0.35, dark(c, 0.2)), (1, c)], 0, y, 0, y + h), dark(c, 0.5), 2))
    d.add(P(rrect(x, y, w, h, r), d.lin([(0, '#000000', 0.35), (1, '#000000', 0)], 0, y, 0, y + h * 0.35)))


def sun_icon(d, cx, cy, R, rays=12, spin=0):
    d.add(E(cx, cy, R * 1.45, R * 1.45, d.rad([(0, '#FFF2A0', 0.9), (0.5, '#FFE066', 0.45), (1, '#FFD040', 0)], cx, cy, R * 1.45)))
    pts = ''
    for i in range(rays):
        a = spin + 2 * math.pi * i / rays
        a1, a2 = a - math.pi / rays * 0.55, a + math.pi / rays * 0.55
        pts += 'M%s %sL%s %sL%s %sZ' % tuple(map(f, (cx + math.cos(a1) * R * 0.8, cy + math.sin(a1) * R * 0.8, cx + math.cos(a) * R * 1.3,
                                                      cy + math.sin(a) * R * 1.3, cx + math.cos(a2) * R * 0.8, cy + math.sin(a2) * R * 0.8)))
    d.add(P(pts, d.rad([(0, '#FFF7B0'), (1, '#FFB22A')], cx, cy, R * 1.3), '#E08A16', R * 0.06))
    d.add(E(cx, cy, R * 0.86, R * 0.86, d.rad([(0, '#FFFDE6'), (0.45, '#FFE04A'), (1, '#FFAE1E')], cx - R * 0.3, cy - R * 0.35, R * 1.25), '#E08A16', R * 0.09))
    d.add(E(cx, cy, R * 0.62, R * 0.62, 'none', '#FFF6C0', R * 0.05, 'opacity="0.6"'))
    d.add(E(cx - R * 0.32, cy - R * 0.36, R * 0.22, R * 0.13, '#FFFFFF', extra='opacity="0.9" transform="rotate(-35 %s %s)"' % (f(cx - R * 0.32), f(cy - R * 0.36))))


def leaf(d, x, y, ang, s, c='#6CCB4E'):
    g = d.lin([(0, '#B4F07A'), (0.5, c), (1, '#2F8F3C')], 0, 0, 1, 1, user=False)
    d.add('<g transform="translate(%s %s) rotate(%s) scale(%s)">' % (f(x), f(y), f(ang), f(s)) +
          P('M0 0C8 -12 26 -12 36 0C26 12 8 12 0 0Z', g, '#1F5A1C', 3.4) + P('M4 0H30', 'none', '#2F7A26', 2) + '</g>')


def save(d, name):
    d.save(OUT + '/' + name + '.svg')


def main():
    # sun token
    d = Doc(100, 100)
    sun_icon(d, 50, 50, 36)
    save(d, 'sun')
    # sun counter
    # sun counter: low and wide, so it sits in the hedge band above the lawn's top row
    d = Doc(220, 90)
    wood(d, 4, 3, 212, 80, 22)
    groove(d, 14, 12, 64, 62, 14, '#7A4A22')
    sun_icon(d, 46, 43, 21)
    d.add(P(rrect(86, 19, 118, 48, 12), '#2E1A06', extra='opacity="0.25" transform="translate(0 2)"'))
    d.add(P(rrect(86, 19, 118, 48, 12), d.lin([(0, '#FFFDF2'), (1, '#F3E2BE')], 0, 19, 0, 67), '#8A5A2D', 3))
    save(d, 'sun-counter')
    # price plate: the card's price strip made taller, laid over a card while the text size is up
    d = Doc(128, 46)
    d.add(P(rrect(2, 2, 124, 42, 12), d.lin([(0, '#FFF6DC'), (1, '#EBD9AE')], 0, 2, 0, 44), '#6A3C18', 2.4))
    save(d, 'price-plate')
    # shovel slot
    d = Doc(110, 110)
    wood(d, 4, 3, 102, 100, 20)
    groove(d, 16, 14, 78, 76, 14, '#6E4020')
    save(d, 'shovel-slot')
    # shovel (trowel): blade top left, handle bottom right
    d = Doc(90, 90)
    d.add('<g transform="rotate(-45 45 45)">' +
          P(rrect(37, 52, 16, 34, 7), d.lin([(0, '#F27B4A'), (1, '#B8452A')], 37, 0, 53, 0), '#7A2A18', 3.5) +
          P('M39 56H51', 'none', '#FFC2A0', 2, 'opacity="0.7"') +
          R(41, 44, 8, 12, '#9AA3AE', 2, '#4E5660', 2.5) +
          P('M45 4Q64 16 62 34Q58 46 45 47Q32 46 28 34Q26 16 45 4Z', d.lin([(0, '#F2F6FA'), (0.4, '#C3CCD6'), (1, '#7F8A96')], 28, 0, 62, 0), '#4E5660', 3.5) +
          P('M45 12V40', 'none', '#8A96A2', 2.2) + P('M36 18Q38 12 43 9', 'none', '#FFFFFF', 3, 'opacity="0.9"') + '</g>')
    save(d, 'shovel')
    # progress bar
    d = Doc(300, 44)
    wood(d, 2, 2, 296, 38, 19, 4, grain=False)
    groove(d, 12, 9, 276, 26, 13, '#4A2A12')
    save(d, 'progress-frame')
    d = Doc(276, 26)
    d.add(P(rrect(0.5, 0.5, 275, 25, 12.5), d.lin([(0, '#D8FF8A'), (0.45, '#7CD93E'), (1, '#3E9A2A')], 0, 0, 0, 26), '#2F7A26', 1.5))
    d.add(P('M10 6H266', 'none', '#FFFFFF', 3, 'opacity="0.45"'))
    save(d, 'progress-fill')
    # progress head: basic's head, scaled into 56 x 56
    hp = zombies.head('basic', dict(zombies.KINDS['basic'], _night=False))
    d = Doc(56, 56)
    d.defs = hp.defs
    d.add('<g transform="translate(1 3) scale(0.81)">' + ''.join(hp.body) + '</g>')
    save(d, 'progress-head')
    d = Doc(34, 56)
    d.add(P('M8 56V6', 'none', '#5A3212', 6))
    d.add(P('M8 56V6', 'none', '#B8743A', 3))
    d.add(P('M10 6Q20 2 32 8L27 16L32 24Q20 28 10 24Z', d.lin([(0, '#FF8A7A'), (1, '#D6392E')], 0, 0, 1, 1, user=False), '#8A1E16', 2.5))
    d.add(E(8, 5, 4, 4, d.g('#F2C14E') if hasattr(d, 'g') else '#F2C14E', '#9A6A1C', 1.8))
    save(d, 'progress-flag')
    # scroll arrows: round wooden knobs with a chevron, shown at the end of a list that goes on
    for name, chevron in (('scroll-down', 'M22 28L36 43L50 28'), ('scroll-up', 'M22 42L36 27L50 42')):
        d = Doc(72, 72)
        d.add(E(37, 40, 32, 32, '#2E1A06', extra='opacity="0.2"'))
        d.add(E(36, 38, 31, 31, mix(WOOD[2], WO, 0.35), WO, 4))
        d.add(E(36, 35, 31, 31, d.rad([(0, '#FFE0A8'), (0.5, WOOD[1]), (1, WOOD[2])], 24, 22, 46), WO, 4))
        d.add(P(chevron, 'none', '#6E3E18', 11))
        d.add(P(chevron, 'none', '#FFF3D6', 6))
        d.add(E(24, 22, 6, 3.5, '#FFFFFF', extra='opacity="0.6" transform="rotate(-40 24 22)"'))
        save(d, name)
    # pause button
    d = Doc(88, 88)
    d.add(E(45, 48, 40, 40, '#2E1A06', extra='opacity="0.2"'))
    d.add(E(44, 46, 39, 39, mix(WOOD[2], WO, 0.35), WO, 4))
    d.add(E(44, 42, 39, 39, d.rad([(0, '#FFE0A8'), (0.5, WOOD[1]), (1, WOOD[2])], 30, 26, 56), WO, 4))
    d.add(E(44, 42, 29, 29, 'none', mix(WOOD[2], WO, 0.3), 2, 'opacity="0.5"'))
    d.add(P(rrect(30, 26, 10, 32, 4) + rrect(48, 26, 10, 32, 4), d.lin([(0, '#FFF8E6'), (1, '#F2D9A8')], 0, 26, 0, 58), '#6E3E18', 3))
    d.add(E(26, 22, 7, 4, '#FFFFFF', extra='opacity="0.6" transform="rotate(-40 26 22)"'))
    save(d, 'pause-button')
    # panel
    d = Doc(760, 600)
    wood(d, 20, 24, 720, 552, 40, 6)
    for y in (160, 300, 440):
        d.add(P('M30 %sH730' % y, 'none', mix(WOOD[2], WO, 0.3), 2.5, 'opacity="0.35"'))
    d.add(P(rrect(54, 62, 652, 476, 26), 'none', mix(WOOD[2], WO, 0.3), 3, 'opacity="0.5"'))
    for x, y in ((50, 54), (710, 54), (50, 546), (710, 546)):
        nail(d, x, y, 6)
    vine = 'M26 70Q10 40 40 24Q90 6 150 20M734 70Q750 40 720 24Q670 6 610 20M26 530Q10 560 40 576Q90 594 150 580M734 530Q750 560 720 576Q670 594 610 580'
    d.add(P(vine, 'none', '#1F5A1C', 8))
    d.add(P(vine, 'none', '#3F9A2E', 4))
    for x, y, a in ((30, 40, -120), (70, 18, -160), (120, 14, 170), (26, 92, 100), (730, 40, -60), (690, 18, -20), (640, 14, 10), (734, 92, 80),
                    (30, 560, 120), (70, 582, 160), (120, 586, 190), (730, 560, 60), (690, 582, 20), (640, 586, -10), (26, 510, -100), (734, 510, -80)):
        leaf(d, x, y, a, 1.5)
    for x, y, a in ((200, 24, 175), (560, 24, 5), (200, 578, 185), (560, 578, -5), (24, 200, 95), (24, 400, 85), (736, 200, 85), (736, 400, 95)):
        leaf(d, x, y, a, 1.2)
        leaf(d, x, y, a + 150, 1.0)
    for x, y, c in ((100, 22, '#FF6F91'), (660, 22, '#FFD34E'), (100, 580, '#FFD34E'), (660, 580, '#FF6F91')):
        for k in range(5):
            a = k * 2 * math.pi / 5
            d.add(E(x + math.cos(a) * 6, y + math.sin(a) * 6, 5.5, 5.5, c, dark(c), 1.5))
        d.add(E(x, y, 4, 4, '#FFF3B0', '#C08A1E', 1.4))
    save(d, 'panel')
    # buttons
    d = Doc(320, 96)
    wood(d, 8, 8, 304, 74, 24, 5)
    nail(d, 30, 45)
    nail(d, 290, 45)
    save(d, 'button-wood')
    d = Doc(320, 96)
    GR = ['#B4F07A', '#6CCB4E', '#3E9A2A']
    wood(d, 8, 8, 304, 74, 37, 5, cols=GR, o='#1F5A1C', grain=False)
    d.add(P('M40 28Q160 18 290 28', 'none', '#E6FFC0', 3, 'opacity="0.6"'))
    leaf(d, 14, 20, -140, 0.75)
    leaf(d, 306, 76, 40, 0.75)
    save(d, 'button-green')
    # toggles
    for on in (True, False):
        d = Doc(96, 56)
        c = '#6CCB4E' if on else '#B9A48A'
        d.add(P(rrect(4, 10, 88, 40, 20), '#2E1A06', extra='opacity="0.18" transform="translate(0 3)"'))
        d.add(P(rrect(4, 8, 88, 40, 20), d.lin([(0, dark(c, 0.2)), (1, light(c, 0.2))], 0, 8, 0, 48), dark(c, 0.5), 4))
        cx = 68 if on else 28
        d.add(E(cx, 30, 17, 17, '#2E1A06', extra='opacity="0.2"'))
        d.add(E(cx, 27, 17, 17, d.rad([(0, '#FFF4DC'), (0.6, '#E8C28A'), (1, '#B8843E')], cx - 6, 20, 22), WO, 3.5))
        d.add(E(cx - 6, 21, 4.5, 3, '#FFFFFF', extra='opacity="0.8"'))
        if on:
            leaf(d, 22, 28, -20, 0.5)
        else:
            d.add(E(68, 28, 6, 6, 'none', '#7A6650', 3))
        save(d, 'toggle-on' if on else 'toggle-off')
    d = Doc(360, 28)
    groove(d, 2, 3, 356, 22, 11, '#6E4020')
    d.add(P(rrect(2, 3, 356, 22, 11), 'none', WO, 3))
    save(d, 'slider-track')
    d = Doc(352, 20)
    d.add(P(rrect(0.5, 0.5, 351, 19, 9.5), d.lin([(0, '#D8FF8A'), (0.5, '#7CD93E'), (1, '#3E9A2A')], 0, 0, 0, 20), '#2F7A26', 1.5))
    d.add(P('M8 5H344', 'none', '#FFFFFF', 2.5, 'opacity="0.45"'))
    save(d, 'slider-fill')
    d = Doc(56, 56)
    d.add(E(29, 31, 22, 22, '#2E1A06', extra='opacity="0.22"'))
    d.add(P('M28 6C44 6 51 20 50 31C49 44 40 51 28 51C16 51 7 44 6 31C5 20 12 6 28 6Z', d.rad([(0, '#FFE3AC'), (0.45, '#E7AE62'), (1, '#AF6C30')], 20, 18, 40), '#6E3F1A', 3.5))
    d.add(P('M28 14Q34 28 28 44', 'none', '#B8783A', 2.5, 'opacity="0.8"'))
    d.add(E(19, 18, 6, 3.5, '#FFF4DA', extra='opacity="0.85" transform="rotate(-35 19 18)"'))
    leaf(d, 28, 8, -70, 0.4)
    save(d, 'slider-handle')
    # health bar
    d = Doc(64, 10)
    d.add(P(rrect(1, 1, 62, 8, 4), '#3A2414', '#1E1208', 1.4))
    save(d, 'health-back')
    d = Doc(60, 6)
    d.add(P(rrect(0, 0, 60, 6, 3), d.lin([(0, '#E8402E'), (0.5, '#F2C23A'), (1, '#5CCB3E')], 0, 0, 60, 0)))
    d.add(P('M3 1.6H57', 'none', '#FFFFFF', 1, 'opacity="0.5"'))
    save(d, 'health-fill')
    win()
    win_card()
    card_place()
    lose()
    mower()
    banner()


def sparkle(d, x, y, s, c='#FFFFFF'):
    d.add(P('M%s %sQ%s %s %s %sQ%s %s %s %sQ%s %s %s %sQ%s %s %s %sZ' % tuple(map(f, (
        x, y - s, x + s * 0.15, y - s * 0.15, x + s, y, x + s * 0.15, y + s * 0.15, x, y + s, x - s * 0.15, y + s * 0.15, x - s, y, x - s * 0.15, y - s * 0.15, x, y - s))), c))


def rays(d, cx, cy, R, n, c, op):
    s = ''
    for i in range(n):
        a = 2 * math.pi * i / n
        b = a + math.pi / n
        s += 'M%s %sL%s %sL%s %sZ' % tuple(map(f, (cx, cy, cx + math.cos(a) * R, cy + math.sin(a) * R, cx + math.cos(b) * R, cy + math.sin(b) * R)))
    d.add(P(s, d.rad([(0, c, op), (1, c, 0)], cx, cy, R)))


def win():
    d = Doc(420, 360)
    rays(d, 210, 170, 200, 16, '#FFE58A', 0.7)
    d.add(E(210, 170, 150, 150, d.rad([(0, '#FFF6C8', 0.8), (1, '#FFF6C8', 0)], 210, 170, 150)))
    g = d.rad([(0, '#FFF6C0'), (0.4, '#FFD24A'), (1, '#C98A12')], 160, 120, 170)
    o = '#8A5A08'
    # base
    d.add(E(210, 322, 110, 16, '#5A3A06', extra='opacity="0.3"'))
    d.add(P('M140 300H280L290 322H130Z', d.lin([(0, '#D9984A'), (1, '#8E5A26')], 0, 300, 0, 322), '#5E3212', 4))
    d.add(P('M160 282H260L270 302H150Z', g, o, 4))
    # can body
    d.add(P('M100 170Q100 140 130 136H270Q300 140 300 170V250Q300 284 260 286H140Q100 284 100 250Z', g, o, 6))
    # spout to the upper right with a rose
    d.add(P('M290 200L372 110L388 124L300 228Z', g, o, 5))
    d.add(P('M366 96Q400 90 404 118Q406 136 388 140Z', g, o, 5))
    d.add(P('M380 108L392 118M386 102L398 112', 'none', o, 2))
    # handle
    d.add(P('M118 150Q60 150 62 200Q64 246 110 248', 'none', o, 22))
    d.add(P('M118 150Q60 150 62 200Q64 246 110 248', 'none', '#FFD24A', 12))
    d.add(P('M104 160Q74 168 74 196', 'none', '#FFF6C0', 4, 'opacity="0.8"'))
    # top opening and a leaf emblem
    d.add(E(200, 140, 80, 14, d.lin([(0, '#C98A12'), (1, '#FFE27A')], 0, 126, 0, 154), o, 5))
    d.add(E(200, 210, 38, 38, d.rad([(0, '#FFFBE0'), (1, '#FFE27A')], 190, 198, 44), o, 4))
    leaf(d, 182, 214, -35, 1.0)
    d.add(P('M130 170Q128 240 150 262', 'none', '#FFFBE0', 8, 'opacity="0.7"'))
    d.add(E(136, 160, 10, 6, '#FFFFFF', extra='opacity="0.9" transform="rotate(-30 136 160)"'))
    # water drops
    for x, y in ((396, 160), (408, 186), (386, 196)):
        d.add(P('M%s %sQ%s %s %s %sQ%s %s %s %sZ' % tuple(map(f, (x, y - 10, x + 7, y, x, y + 6, x - 7, y, x, y - 10))), '#7FD0FF', '#2A7AB8', 2))
    for x, y, s in ((70, 80, 16), (340, 60, 20), (60, 290, 12), (360, 280, 14), (230, 40, 12)):
        sparkle(d, x, y, s)
    save(d, 'message-win')


def win_card():
    d = Doc(300, 360)
    rays(d, 150, 170, 170, 14, '#FFF2A0', 0.8)
    d.add(E(150, 170, 130, 150, d.rad([(0, '#FFFFFF', 0.8), (1, '#FFF6C8', 0)], 150, 170, 140)))
    d.add(P(rrect(72, 62, 160, 230, 16), '#2E1A06', extra='opacity="0.22" transform="translate(6 8)"'))
    d.add(P(rrect(70, 58, 160, 230, 16), d.lin([(0, '#FFF7DC'), (1, '#EFD59A')], 0, 58, 0, 288), '#8A5A2D', 5))
    d.add(P('M70 92H230V100H70Z', '#D99650'))
    d.add(P('M78 66Q110 60 150 64Q190 60 222 66', 'none', '#C08A4A', 3, 'opacity="0.8"'))
    d.add(P('M82 104Q150 98 218 104', 'none', '#8A5A2D', 2))
    d.add(P(rrect(88, 116, 124, 150, 14), d.rad([(0, '#BFF48A'), (1, '#5CB83A')], 130, 150, 140), '#2F7A26', 4))
    # a question mark built from shapes: hook arc + stem + dot
    d.add(P('M124 168Q122 136 152 136Q180 136 180 162Q180 180 160 188Q152 192 152 206', 'none', '#1F5A1C', 20))
    d.add(P('M124 168Q122 136 152 136Q180 136 180 162Q180 180 160 188Q152 192 152 206', 'none', '#FFFFFF', 11))
    d.add(E(152, 236, 11, 11, '#FFFFFF', '#1F5A1C', 4.5))
    d.add(E(100, 122, 10, 5, '#FFFFFF', extra='opacity="0.7"'))
    for x, y, s in ((52, 70, 14), (252, 60, 18), (40, 280, 12), (262, 300, 14)):
        sparkle(d, x, y, s)
    save(d, 'message-win-card')


def card_place():
    """The empty, glowing frame where the win message presents the card won, over a price plate."""
    d = Doc(320, 420)
    rays(d, 160, 165, 175, 14, '#FFF2A0', 0.75)
    d.add(E(160, 165, 120, 150, d.rad([(0, '#FFFFFF', 0.7), (1, '#FFF6C8', 0)], 160, 165, 140)))
    gold = d.lin([(0, '#FFF0A8'), (0.5, '#F2B83A'), (1, '#B87A12')], 0, 20, 0, 310)
    d.add(P(rrect(62, 26, 196, 286, 20), '#2E1A06', extra='opacity="0.25" transform="translate(5 7)"'))
    d.add(P(rrect(60, 20, 200, 290, 20), gold, '#7A4E0A', 5))
    # the recess the card drops into: dark, with a soft shadow under its top edge
    d.add(P(rrect(76, 36, 168, 258, 12), d.lin([(0, '#3E2410'), (1, '#6E4420')], 0, 36, 0, 294), '#5A3410', 3))
    d.add(P(rrect(76, 36, 168, 40, 12), d.lin([(0, '#000000', 0.35), (1, '#000000', 0)], 0, 36, 0, 76)))
    d.add(P(rrect(84, 44, 152, 242, 8), 'none', '#A87A3A', 2, 'stroke-dasharray="10 8" opacity="0.6"'))
    d.add(P('M70 32Q110 26 160 28', 'none', '#FFFBE0', 4, 'opacity="0.8"'))
    # price plate: wood with a sun; the price itself is a label beside the sun
    wood(d, 70, 328, 180, 62, 28, 4, grain=False)
    sun_icon(d, 110, 359, 17)
    for x, y, sz in ((34, 60, 16), (288, 48, 20), (28, 250, 12), (292, 270, 14)):
        sparkle(d, x, y, sz)
    save(d, 'card-place')


def lose():
    d = Doc(480, 360)
    d.add(E(240, 270, 220, 70, '#2E1A06', extra='opacity="0.18"'))
    # flower bed mound
    d.add(P('M30 280Q60 200 240 196Q420 200 450 280Q450 320 240 324Q30 320 30 280Z', d.rad([(0, '#B07A48'), (0.6, '#8A5A33'), (1, '#5E3A1E')], 200, 220, 260), '#3E2412', 6))
    for x, y, r in ((120, 250, 5), (330, 262, 4), (270, 290, 6), (180, 300, 4), (380, 290, 5)):
        d.add(E(x, y, r, r * 0.75, '#C49060'))
    # trampled flowers: bent stems and a squashed bloom
    d.add(P('M90 256Q80 220 60 214M400 250Q420 226 440 232M330 230Q350 200 372 204', 'none', '#2F7A26', 6))
    for x, y, c in ((58, 212, '#FF6F91'), (442, 232, '#FFD34E'), (374, 202, '#B58BFF')):
        for k in range(5):
            a = k * 2 * math.pi / 5
            d.add(E(x + math.cos(a) * 10, y + math.sin(a) * 7, 9, 7, c, dark(c), 2.4))
        d.add(E(x, y, 6, 5, '#FFE36A', '#C08A1E', 2))
    # the hand poking out, waving, with a torn sleeve
    s, so = '#A8CF8C', dark('#A8CF8C')
    d.add(P('M206 250Q200 200 208 170L248 166Q258 210 254 252Z', d.lin([(0, '#B8845A'), (1, '#7F5A37')], 200, 0, 256, 0), dark('#9A7048'), 5))
    d.add(P('M204 180L212 170L220 180L228 170L236 180L244 170L252 178', 'none', dark('#9A7048'), 3))
    d.add(P('M206 176Q196 130 200 110Q202 98 210 100Q216 104 214 124L216 90Q218 78 228 80Q236 84 234 100L236 86Q238 76 247 78Q254 82 252 96L254 96Q258 88 265 92Q270 98 266 118Q262 150 250 176Z',
            d.rad([(0, light(s, 0.4)), (0.6, s), (1, mix(s, so, 0.4))], 210, 100, 100), so, 5))
    d.add(P('M196 150Q180 140 176 124Q176 114 186 118Q194 124 204 138', d.g(s) if hasattr(d, 'g') else s, so, 5))
    d.add(P('M224 130V112M240 130V110', 'none', so, 2.4, 'opacity="0.6"'))
    d.add(E(214, 112, 5, 8, '#FFFFFF', extra='opacity="0.5" transform="rotate(-10 214 112)"'))
    # dirt clods flying and petals scattered
    for x, y, r in ((180, 236, 10), (270, 240, 12), (160, 210, 6), (292, 214, 7)):
        d.add(E(x, y, r, r * 0.8, d.rad([(0, '#B07A48'), (1, '#6E4524')], x - 3, y - 3, r * 1.4), '#3E2412', 2.5))
    rnd = random.Random(11)
    for i in range(14):
        x, y = rnd.uniform(40, 440), rnd.uniform(40, 200)
        c = ['#FF6F91', '#FFD34E', '#B58BFF', '#FFFFFF'][i % 4]
        a = rnd.uniform(0, 180)
        d.add(E(x, y, 9, 5, c, dark(c), 2, 'transform="rotate(%s %s %s)"' % (f(a), f(x), f(y))))
    save(d, 'message-lose')


def mower():
    d = Doc(120, 80)
    d.add(E(60, 73, 52, 7, '#1E3A14', extra='opacity="0.3"'))
    # handle going back (left) and up
    d.add(P('M40 44L8 6', 'none', '#3A3F48', 8))
    d.add(P('M40 44L8 6', 'none', '#9AA3AE', 4))
    d.add(P('M2 10L16 0', 'none', '#222831', 9))
    d.add(P('M2 10L16 0', 'none', '#3A3F48', 5))
    # deck
    red = '#E8412E'
    d.add(P('M20 62Q20 36 54 34H86Q112 36 114 58V64H20Z', d.rad([(0, '#FF9A80'), (0.5, red), (1, '#A8241A')], 50, 34, 80), '#7A1A10', 4))
    d.add(P('M40 40Q56 32 80 36', 'none', '#FFD0C0', 3.5, 'opacity="0.8"'))
    d.add(P(rrect(50, 26, 26, 14, 5), d.lin([(0, '#5A626E'), (1, '#2E343C')], 0, 26, 0, 40), '#1E2228', 3))
    d.add(P('M102 50H116', 'none', '#FFD34E', 4))
    # wheels
    for x, r in ((32, 12), (96, 12)):
        d.add(E(x, 64, r, r, d.rad([(0, '#5A626E'), (1, '#1E2228')], x - 3, 60, r * 1.4), '#14171C', 3))
        d.add(E(x, 64, r * 0.45, r * 0.45, d.rad([(0, '#F4F6F8'), (1, '#9AA3AE')], x - 1, 62, r * 0.6), '#4E5660', 1.6))
    d.add(E(44, 40, 6, 3, '#FFFFFF', extra='opacity="0.7"'))
    save(d, 'mower')


def banner():
    d = Doc(900, 160)
    red, ro = '#E8412E', '#7A1A10'
    # tails
    for s in (1, -1):
        x0 = 450 - s * 450
        tail = 'M%s 50L%s 50L%s 140L%s 140L%s 95Z' % tuple(map(f, (450 - s * 340, x0 + s * 10, x0 + s * 10, 450 - s * 340, x0 + s * 60)))
        tail = 'M%s 52H%s L%s 97L%s 142H%s Z' % tuple(map(f, (450 - s * 350, x0 + s * 6, x0 + s * 70, x0 + s * 6, 450 - s * 350)))
        d.add(P(tail, d.lin([(0, '#C0301F'), (1, '#8A2014')], 0, 52, 0, 142), ro, 5))
        d.add(P('M%s 52L%s 36L%s 142Z' % tuple(map(f, (450 - s * 350, 450 - s * 320, 450 - s * 350))), '#6A140C', ro, 4))
    d.add(P('M130 30Q450 6 770 30V118Q450 94 130 118Z', '#2E1A06', extra='opacity="0.2" transform="translate(0 6)"'))
    d.add(P('M130 30Q450 6 770 30V118Q450 94 130 118Z', d.lin([(0, '#FF8A6A'), (0.35, red), (1, '#B82A1A')], 0, 12, 0, 118), ro, 6))
    d.add(P('M150 42Q450 20 750 42', 'none', '#FFD0C0', 4, 'opacity="0.6"'))
    d.add(P('M150 108Q450 86 750 108', 'none', '#FFD34E', 3, 'opacity="0.8"'))
    d.add(P('M150 40Q450 18 750 40', 'none', '#FFD34E', 3, 'opacity="0.8" transform="translate(0 -4)"'))
    leaf(d, 140, 34, -150, 0.9)
    leaf(d, 760, 34, -30, 0.9)
    save(d, 'caption-banner')


if __name__ == '__main__':
    main()
