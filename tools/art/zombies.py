"""Zombie parts, day and night looks.  Every part is drawn in its own picture coordinates (y down);
pivots and sizes are fixed by the game code (see the table PARTS)."""
import math
import random
import sys
from svgkit import *

OUT = sys.argv[1] if len(sys.argv) > 1 else '.'

# --- palettes -------------------------------------------------------------------------------------
BASE = dict(skin='#A8CF8C', skin2='#8DB876', eye='#FFFDF0', pupil='#3A2A20', mouth='#7A2E3A', tooth='#FFF8DC',
            hair='#5E5A3E', coat='#9A7048', coat2='#7F5A37', patch='#C49A5E', shirt='#EDE8D8', tie='#E0463A',
            pants='#6B5A4A', shoe='#5A3C2A', sole='#3E2A1E', button='#E2C27A')
KINDS = {
    'basic': dict(BASE),
    'flag': dict(BASE),
    'cone': dict(BASE),
    'bucket': dict(BASE),
    'basic2': dict(BASE, skin='#B4CC84', skin2='#98B26C', hair='#7A4B2A', coat='#5E9E4C', coat2='#4A8040',
                   shirt='#DCE8F2', pants='#4F6E9E', shoe='#6A4A36', tie='#DCE8F2'),
    'newspaper': dict(BASE, skin='#B2CF98', skin2='#96B57E', hair='#D8D4C8', coat='#C88A4A', coat2='#A86E36',
                      shirt='#F0E7D2', pants='#7E7A86', shoe='#4A3A30', tie='#6A8FC8', button='#F2E6C8'),
    'pole': dict(BASE, skin='#A2CC8E', skin2='#88B276', hair='#3E3A2E', coat='#E8533E', coat2='#C23E2E',
                 shirt='#FFFFFF', pants='#3E5FA8', shoe='#F2F2F2', sole='#3F6FD0', tie='#FFD34E', band='#FFD34E'),
}


def to_night(c):
    """Moonlit look: cooler, a little paler in light colours, darker clothes."""
    r, g, b = hexrgb(c)
    lum = (r * 0.3 + g * 0.59 + b * 0.11) / 255
    grey = (r + g + b) / 3
    r, g, b = (grey + (v - grey) * 0.55 for v in (r, g, b))
    r, g, b = r * 0.82, g * 0.86, b * 1.0 + 26
    k = 0.86 if lum < 0.6 else 0.95
    return rgbhex(r * k, g * k, min(255, b * k))


def night_pal(p):
    n = {k: to_night(v) for k, v in p.items()}
    n['skin'], n['skin2'] = '#A3B6C6', '#8599AE'
    n['eye'] = '#F4F7FF'
    n['tooth'] = '#EEF0FA'
    return n


class Pic(Doc):
    def __init__(self, w, h, pal):
        super().__init__(w, h)
        self.p = pal
        self.cache = {}

    def g(self, c, hi=0.38):
        """bounding-box radial gradient lit from the top left, keyed by colour."""
        key = (c, hi)
        if key not in self.cache:
            self.cache[key] = self.rad([(0, light(c, hi)), (0.55, c), (1, mix(c, dark(c), 0.35))], 0.3, 0.25, 0.9,
                                       user=False)
        return self.cache[key]

    def shape(self, d, c, sw=3.5, hi=0.38, flat=False):
        self.add(P(d, c if flat else self.g(c, hi), dark(c), sw))

    def hl(self, cx, cy, rx, ry, op=0.75, rot=0):
        self.add(E(cx, cy, rx, ry, '#FFFFFF', extra='opacity="%s"%s' % (op, ' transform="rotate(%s %s %s)"' % (rot, f(cx), f(cy)) if rot else '')))


# --- legs (26 x 48, hip at (13, 3.8)) --------------------------------------------------------------
def leg(kind, p, front):
    d = Pic(26, 48, p)
    pants = p['pants'] if front else mix(p['pants'], dark(p['pants']), 0.3)
    if kind == 'pole':
        # shorts, bare shin, striped sock, sneaker
        d.shape('M6 10Q6 1 13 1Q20 1 20 10L20.5 20H5.5Z', pants)
        skin = p['skin'] if front else p['skin2']
        d.shape('M8 19H18L17 34H9Z', skin, 3)
        d.shape('M8.5 30H17.5L17.5 38H8.5Z', '#FFFFFF', 3)
        d.add(P('M9 33H17', 'none', p['coat'], 2.2))
        d.shape('M19 37V45.5H3Q0.5 45.5 1 42.5Q2 37 9 37Z', p['shoe'], 3)
        d.add(P('M2 45.5H19', 'none', p['sole'], 3))
        d.add(P('M6 39.5L9 41.5M9 38.5L12 40.5', 'none', p['sole'], 1.6))
        return d
    d.shape('M6 10Q6 1 13 1Q20 1 20 10L19.5 37H6.5Z', pants)
    # ragged cuff and knee patch
    d.add(P('M6.5 34L9 37L11.5 34L14 37L16.5 34L19.5 37', 'none', dark(pants), 2))
    if kind in ('basic', 'flag', 'cone', 'bucket') and front:
        d.add(R(9, 17, 8, 8, p['patch'], 1.5, dark(p['patch']), 1.8, 'transform="rotate(8 13 21)"'))
        d.add(P('M10 19L11.5 20M14 23L15.5 24', 'none', dark(p['patch']), 1.2))
    if kind == 'basic2':
        d.add(P('M9 22Q13 24 17 21', 'none', light(pants, 0.3), 1.6))
    d.shape('M19 36V45.5H3.5Q0.5 45.5 1 42Q2.5 36 9.5 36Z', p['shoe'], 3)
    d.add(P('M2 45.5H19', 'none', p['sole'], 2.6))
    d.hl(6, 39.5, 2.6, 1.4, 0.55)
    return d


# --- body (64 x 62, pivot (32, 55.8); shoulders at x 18 (front) and x 42 (back), y ~5) ------------
def body(kind, p):
    d = body_clothes(kind, p)
    # neck stump on top of the collar (shows when the head is gone)
    d.shape('M26.5 11V4Q26.5 0.8 32 0.8Q37.5 0.8 37.5 4V11Q32 13 26.5 11Z', p['skin2'], 2.6)
    d.add(E(32, 3.4, 4.4, 2, mix(p['skin2'], p['mouth'], 0.45)))
    return d


def body_clothes(kind, p):
    d = Pic(64, 62, p)
    coat = p['coat']
    if kind == 'pole':
        # sports jersey, sleeveless look with a wide stripe and a number-free round badge
        d.shape('M10 14Q10 6 20 5L26 4Q32 9 38 4L45 5Q55 6 55 14L53 56Q32 60 11 56Z', coat)
        d.add(P('M12 30Q32 35 54 30L53.5 38Q32 43 11.5 38Z', p['tie'], dark(p['tie']), 2))
        d.add(P('M26 4Q32 11 38 4', 'none', '#FFFFFF', 3))
        d.add(E(28, 20, 6, 6, '#FFFFFF', dark(coat), 2))
        d.add(P('M25 20L28 17V23.5', 'none', dark(coat), 2))  # a small star-like mark (a line shape)
        d.shape('M11 52Q32 56 53 52L53 60Q32 63 11 60Z', p['pants'], 3)
        d.hl(18, 12, 4, 2.4, 0.6, -25)
        return d
    if kind == 'basic2':
        d.shape('M10 14Q10 5 20 4.5L45 4.5Q55 5 55 14L54 54Q32 58 10 54Z', p['shirt'])
        # knitted vest
        d.shape('M12 16Q14 8 22 7L32 24L42 7Q52 8 53 16L53 55Q32 60 11 55Z', coat)
        knit = ''.join('M%s 26L%s 30L%s 26' % (f(x), f(x + 2.5), f(x + 5)) for x in range(14, 52, 6))
        knit += ''.join('M%s 42L%s 46L%s 42' % (f(x), f(x + 2.5), f(x + 5)) for x in range(13, 52, 6))
        d.add(P(knit, 'none', light(coat, 0.35), 1.8))
        d.add(P('M12 52Q32 57 53 52', 'none', dark(coat), 2.5))
        d.add(P('M22 7L27 3L32 10L37 3L42 7', p['shirt'], dark(p['shirt']), 2.2))
        d.hl(18, 14, 4, 2.4, 0.6, -25)
        return d
    if kind == 'newspaper':
        d.shape('M10 14Q10 5 20 4.5L45 4.5Q55 5 55 14L54 56Q32 60 10 56Z', coat)
        d.add(P('M24 5L32 22L40 5Z', p['shirt'], dark(p['shirt']), 2.2))
        d.add(P('M29 8H35L33.5 12L36 24L32 28L28 24L30.5 12Z', p['tie'], dark(p['tie']), 1.8))  # bow-ish tie
        d.add(P('M32 22V56', 'none', dark(coat), 2.5))
        for y in (30, 39, 48):
            d.add(E(35.5, y, 2.2, 2.2, p['button'], dark(p['button']), 1.4))
        rib = ''.join('M%s 50V55' % x for x in range(14, 54, 4))
        d.add(P(rib, 'none', dark(coat), 1.4, 'opacity="0.7"'))
        d.add(R(40, 30, 10, 9, mix(coat, dark(coat), 0.3), 2, dark(coat), 1.8))
        d.hl(18, 13, 4, 2.4, 0.6, -25)
        return d
    # basic coat (also flag / cone / bucket)
    d.shape('M9 15Q9 5 20 4.5L45 4.5Q56 5 56 15L55 54L51 59L47 55L42 60L37 56L33 60L28 56L23 60L19 56L14 59L9 54Z', coat)
    d.add(P('M22 5L32 30L42 5Z', p['shirt'], dark(p['shirt']), 2.2))
    # lapels
    d.add(P('M20 5L31 30L24 18L17 14Z', p['coat2'], dark(coat), 2.2))
    d.add(P('M44 5L33 30L40 18L47 14Z', p['coat2'], dark(coat), 2.2))
    # loose red tie, knot pulled down to one side
    d.add(P('M28 9L34 9L33 14L29 14Z', p['tie'], dark(p['tie']), 1.8))
    d.add(P('M29.5 14L33 14L30 38L24.5 41L24 35Z', d.g(p['tie']), dark(p['tie']), 2))
    d.add(P('M33 30V52', 'none', dark(coat), 2.2))
    for y in (36, 46):
        d.add(E(36, y, 2.2, 2.2, p['button'], dark(p['button']), 1.4))
    d.add(R(43, 36, 9, 8, p['patch'], 1.5, dark(p['patch']), 1.8, 'transform="rotate(-10 47 40)"'))
    d.add(P('M44.5 38L46 39.5M48 41L49.5 42.5', 'none', dark(p['patch']), 1.2))
    d.hl(17, 13, 4, 2.4, 0.6, -25)
    return d


# --- arms (22 x 50 back / 22 x 52 front, shoulder pivot (11, 5)) ------------------------------------
def arm(kind, p, front):
    h = 52 if front else 50
    d = Pic(22, h, p)
    sleeve = p['coat'] if front else mix(p['coat'], dark(p['coat']), 0.35)
    skin = p['skin'] if front else p['skin2']
    cuff = h - 16
    if kind == 'pole':
        d.shape('M3 10Q3 1 11 1Q19 1 19 10L18 16H4Z', sleeve)
        d.shape('M5.5 15H16.5L15.5 %sH6.5Z' % f(cuff + 2), skin)
        d.add(P('M5.5 %sH16.5' % f(cuff - 2), 'none', '#FFFFFF', 4))
    elif kind == 'basic2':
        sl = p['shirt'] if front else mix(p['shirt'], dark(p['shirt']), 0.3)
        d.shape('M3 10Q3 1 11 1Q19 1 19 10L17.5 %sH4.5Z' % f(cuff), sl)
        d.add(P('M5 %sQ11 %s 17 %s' % (f(cuff - 6), f(cuff - 3), f(cuff - 6)), 'none', dark(sl), 1.6))
    else:
        d.shape('M3 10Q3 1 11 1Q19 1 19 10L18.5 %sL15 %sL12 %sL8.5 %sL4 %sZ' % tuple(map(f, (cuff, cuff + 2.5, cuff, cuff + 2.5, cuff))), sleeve)
        d.add(P('M5 %sH17' % f(cuff - 6), 'none', dark(sleeve), 1.6, 'opacity="0.7"'))
    # droopy hand with three fingers
    y = cuff
    d.shape('M6 %sQ4 %s 4.5 %sL4 %sQ4.5 %s 6.5 %sL8 %sL9 %sQ10 %s 11.5 %sL12.5 %sQ14 %s 15.5 %sL15.5 %sQ18 %s 17 %sZ' % tuple(
        map(f, (y, y + 6, y + 9, y + 12.5, y + 14.5, y + 13, y + 10.5, y + 14, y + 15.5, y + 14, y + 10.5, y + 13, y + 11, y + 8, y + 4, y))),
        skin, 3)
    d.hl(7.5, 7, 2.5, 3.2, 0.45)
    return d


# --- heads (66 x 64, pivot (36.3, 58.9)) ------------------------------------------------------------
def head(kind, p):
    d = Pic(66, 64, p)
    s = p['skin']
    # ear on the back (right) side
    d.shape('M52 30Q60 28 60 36Q60 43 52 42Z', p['skin2'], 3)
    d.add(P('M54 33Q57 35 54 39', 'none', dark(p['skin2']), 1.6))
    # head: big rounded dome, slightly forward-leaning jaw
    if kind == 'basic2':
        hd = 'M8 30Q8 6 33 5Q57 5 57 30Q58 44 52 52Q46 61 30 61Q12 61 7 50Q4 42 8 30Z'
    elif kind == 'pole':
        hd = 'M9 28Q10 7 33 6Q56 6 56 28Q57 44 52 53Q45 61 30 61Q13 61 7 51Q5 40 9 28Z'
    else:
        hd = 'M9 29Q9 6 34 5Q57 5 57 29Q58 46 51 54Q44 61 29 61Q12 61 6 52Q3 43 9 29Z'
    d.add(P(hd, d.rad([(0, light(s, 0.4)), (0.55, s), (1, mix(s, dark(s), 0.4))], 0.32, 0.25, 0.85, user=False), dark(s), 3.6))
    # cheek bruise-free blush spot and a stitch (comic)
    d.add(E(44, 46, 5, 3.5, p['skin2'], extra='opacity="0.6"'))
    if kind in ('basic', 'flag', 'cone', 'bucket'):
        d.add(P('M44 16L50 20M45 20L47 16M48 22L50 18', 'none', dark(s), 1.6))
    # eyes (looking left, droopy lids)
    for ex, ey, r in ((18, 33, 7.5), (33, 32, 8.5)):
        d.add(E(ex, ey, r, r, d.g(p['eye'], 0.2), dark(s), 2.6))
        d.add(E(ex - r * 0.35, ey + r * 0.15, r * 0.32, r * 0.32, p['pupil']))
        d.add(E(ex - r * 0.45, ey + 0.0, r * 0.1, r * 0.1, '#FFFFFF'))
        # heavy lid over the upper half
        d.add(P('M%s %sA%s %s 0 0 1 %s %sQ%s %s %s %sZ' % tuple(map(f, (ex - r, ey, r, r, ex + r, ey, ex, ey - r * 0.05 + 1.5, ex - r, ey))),
                d.g(p['skin2'], 0.25), dark(s), 2.4))
    # brows / glasses
    if kind == 'newspaper':
        d.add(E(18, 33, 9.5, 9.5, 'none', '#6A4A2E', 2.6))
        d.add(E(33, 32, 10.5, 10.5, 'none', '#6A4A2E', 2.6))
        d.add(P('M27.5 32.5Q25.5 30 27 30', 'none', '#6A4A2E', 2.4))
        d.add(P('M43.5 31L52 30', 'none', '#6A4A2E', 2.4))
        d.add(E(14.5, 29, 2.6, 1.6, '#FFFFFF', extra='opacity="0.7" transform="rotate(-30 14.5 29)"'))
        d.add(E(29, 28, 2.8, 1.7, '#FFFFFF', extra='opacity="0.7" transform="rotate(-30 29 28)"'))
    elif kind == 'basic2':
        d.add(P('M10 22Q18 18 26 23Q32 19 41 21', 'none', p['hair'], 3))  # unibrow
    else:
        d.add(P('M11 23Q17 21 23 23M28 22Q34 19 40 22', 'none', dark(s), 2.4))
    # nose
    d.add(P('M22 38Q17 42 21 44Q24 45 25 42', d.g(p['skin2'], 0.2), dark(s), 2.2))
    # mouth with a few teeth
    if kind == 'basic2':
        d.add(P('M10 49Q18 46 30 48Q29 55 20 56Q12 56 10 49Z', p['mouth'], dark(s), 2.6))
        d.add(P('M16 47.6L17 51.5L20.5 51.5L21 47.4Z', p['tooth'], dark(p['tooth'], 0.5), 1.2))
    elif kind == 'pole':
        d.add(P('M9 48Q20 45 31 47Q30 53 20 54.5Q11 55 9 48Z', p['mouth'], dark(s), 2.6))
        d.add(P('M13 47.4L14 50.5L17.5 50.3L18 46.8ZM21 46.7L21.5 50L25 49.8L25 47Z', p['tooth'], dark(p['tooth'], 0.5), 1.2))
    else:
        d.add(P('M8 48Q19 45 30 47Q30 55 20 56Q10 56 8 48Z', p['mouth'], dark(s), 2.6))
        d.add(P('M12 47.2L13 51L16.5 50.8L16.8 46.6ZM22 46.5L22.6 50.4L26 50L26 46.7Z', p['tooth'], dark(p['tooth'], 0.5), 1.2))
        d.add(P('M16 54Q20 52.5 24 54', 'none', mix(p['mouth'], '#FF8FA0', 0.5), 2))  # tongue
    # hair
    if kind == 'basic2':
        hr = random.Random(3)
        tufts = ''
        x = 12
        while x < 56:
            tufts += 'M%s %sQ%s %s %s %s' % tuple(map(f, (x, 12 + abs(x - 34) * 0.25, x + hr.uniform(-6, 6), hr.uniform(-2, 3), x + hr.uniform(2, 7), 10 + abs(x - 34) * 0.2)))
            x += 6
        d.add(P('M12 16Q16 3 34 3Q54 4 56 20Q50 12 42 14Q36 8 28 13Q20 9 12 16Z', d.g(p['hair']), dark(p['hair']), 3))
        d.add(P(tufts, 'none', dark(p['hair']), 3))
        d.add(P(tufts, 'none', p['hair'], 1.6))
    elif kind == 'newspaper':
        d.add(P('M47 16Q56 18 57 28Q58 20 53 13ZM9 24Q8 17 13 13Q10 19 12 26Z', p['hair'], dark(p['hair']), 2.4))
        d.hl(26, 11, 6, 2.6, 0.7, -15)
    elif kind == 'pole':
        d.add(P('M14 13Q22 1 38 3Q50 4 54 14Q44 9 34 10Q22 10 14 13Z', d.g(p['hair']), dark(p['hair']), 2.6))
        # headband
        d.add(P('M8.5 22Q32 11 57 19L57.5 27Q33 19 8 30Z', d.g(p['band']), dark(p['band']), 2.6))
        d.add(P('M12 24.6Q32 16 55 21.5', 'none', p['coat'], 2.4))
        d.add(P('M57 21Q63 22 64 30L59 26Z', d.g(p['band']), dark(p['band']), 2))
        d.hl(22, 10, 5, 2.2, 0.6, -15)
    else:
        d.add(P('M30 6Q27 -1 22 1M34 5Q35 -2 41 0M38 6Q44 2 47 5', 'none', dark(p['hair']), 3.6))
        d.add(P('M30 6Q27 -1 22 1M34 5Q35 -2 41 0M38 6Q44 2 47 5', 'none', p['hair'], 1.8))
        d.hl(22, 13, 5.5, 3, 0.65, -25)
    return d


# --- accessories ----------------------------------------------------------------------------------
def cone(p, state):
    d = Pic(56, 70, p)
    o, w = '#FF8A2A', '#FFF3E0'
    if p.get('_night'):
        o, w = '#D9824E', '#E4E6F2'
    grad = d.lin([(0, light(o, 0.35)), (0.45, o), (1, dark(o, 0.25))], 0, 0, 1, 0, user=False)
    if state == 'broken':
        body_d = 'M12 57L19 26L23 30L27 22L31 29L35 24L41 57Z'
    else:
        body_d = 'M11 57L26 6Q28 2 30 6L45 57Z'
    d.add(E(28, 60, 27, 8, d.g(o, 0.25), dark(o), 3.2))
    d.add(P(body_d, grad, dark(o), 3.4))
    clip = d.clip(P(body_d, '#000'))
    d.add('<g clip-path="%s">' % clip + P('M0 24H56V33H0ZM0 42H56V50H0Z', w) + '</g>')
    d.add(P(body_d, 'none', dark(o), 3.4))
    if state == 'damaged':
        d.add(P('M30 10L27 18L32 22L28 30M40 44L36 48L38 53', 'none', dark(o, 0.55), 2))
        d.add(P('M44 55L40 52L41 57Z', dark(o, 0.4)))
    if state == 'broken':
        d.add(P('M22 34L25 42L21 48M36 36L33 44L37 52M28 44L30 52', 'none', dark(o, 0.55), 2))
    else:
        d.hl(22, 26, 2, 9, 0.6, 15)
    d.add(E(28, 60, 16, 3.5, dark(o, 0.3), extra='opacity="0.5"'))
    return d


def bucket(p, state):
    d = Pic(60, 56, p)
    m = '#B9C4CE'
    if p.get('_night'):
        m = to_night(m)
    grad = d.lin([(0, light(m, 0.2)), (0.25, '#FFFFFF' if not p.get('_night') else light(m, 0.5)), (0.45, m), (1, dark(m, 0.3))], 0, 0, 1, 0, user=False)
    if state == 'full':
        sh = 'M11 48L15 6Q16 3 20 3H40Q44 3 45 6L49 48Z'
    elif state == 'dented':
        sh = 'M11 48L14 8Q15 3 20 4L27 6L31 3H40Q44 3 45 6L46 20L42 26L47 30L49 48Z'
    else:
        sh = 'M12 48L15 16L19 11L24 15L26 7L33 10L38 4L43 9L45 22L41 28L47 34L48 48Z'
    # handle
    if state != 'broken':
        d.add(P('M12 42Q2 30 9 20', 'none', dark(m, 0.45), 4))
        d.add(P('M12 42Q2 30 9 20', 'none', m, 1.8))
    d.add(P(sh, grad, dark(m, 0.45), 3.4))
    d.add(P('M14 18H46M13 32H47', 'none', dark(m, 0.3), 2, 'opacity="0.7"'))
    d.add(P(rrect(6, 44, 48, 10, 5), d.lin([(0, light(m, 0.3)), (1, dark(m, 0.2))], 0, 0, 0, 1, user=False), dark(m, 0.45), 3.2))
    if state == 'dented':
        d.add(P('M24 22Q28 26 26 30M38 36Q42 38 40 42', 'none', dark(m, 0.45), 2))
        d.add(E(26, 26, 4, 3, dark(m, 0.2), extra='opacity="0.4"'))
    if state == 'broken':
        d.add(P('M20 24L26 28L22 34M36 20L40 28L34 32M30 38L33 44', 'none', dark(m, 0.5), 2.2))
        d.add(E(31, 28, 5, 4, dark(m, 0.6), extra='opacity="0.7"'))
    d.hl(21, 16, 2.2, 8, 0.7, 5)
    return d


def newspaper(p, torn):
    d = Pic(70, 56, p)
    paper = '#F4EFE0' if not p.get('_night') else to_night('#F4EFE0')
    ink = mix(paper, '#5A5A66', 0.55)
    if torn:
        outer = 'M3 6Q18 3 34 7Q50 3 67 6L66 28L58 32L62 38L54 44L60 50Q48 53 34 50Q18 53 4 50Z'
    else:
        outer = 'M3 6Q18 3 34 7Q50 3 67 6L66 50Q50 47 34 51Q18 47 4 50Z'
    d.add(P(outer, d.lin([(0, '#FFFFFF'), (0.4, paper), (1, mix(paper, ink, 0.25))], 0, 0, 1, 1, user=False), dark(paper, 0.55), 3))
    d.add(P('M34 7V51', 'none', mix(paper, ink, 0.5), 2))
    # headline bars, a photo box and columns (no letters)
    d.add(R(8, 10, 22, 5, ink, 1.5))
    d.add(R(38, 10, 24, 5, ink, 1.5))
    d.add(R(8, 19, 11, 11, mix(paper, '#8FB7D8', 0.6), 1.5, ink, 1.2))
    d.add(P('M9 29L13 23L16 27L18 25L19 29', mix(paper, '#5FA34A', 0.4)))
    lines = ''.join('M22 %sH30' % y for y in (21, 25, 29)) + ''.join('M8 %sH30' % y for y in (34, 38, 42, 46))
    lines += ''.join('M38 %sH%s' % (y, 62 if not (torn and y > 26) else 54) for y in (21, 25, 29, 33, 37, 41, 45))
    d.add(P(lines, 'none', ink, 2, 'opacity="0.7"'))
    if torn:
        d.add(P('M66 28L58 32L62 38L54 44L60 50', 'none', dark(paper, 0.5), 1.6))
        d.add(P('M14 50L18 44L22 50', mix(paper, ink, 0.3), dark(paper, 0.55), 1.6))
    # the reader's thumbs on the edge
    s = p['skin']
    d.add(E(5, 30, 5, 6.5, d.g(s), dark(s), 2.4))
    d.add(E(65, 30, 5, 6.5, d.g(s), dark(s), 2.4))
    return d


def pole(p):
    d = Pic(170, 16, p)
    c = '#E8C15A' if not p.get('_night') else to_night('#E8C15A')
    d.add(P(rrect(2, 4, 166, 8, 4), d.lin([(0, light(c, 0.5)), (0.4, c), (1, dark(c, 0.25))], 0, 0, 0, 1, user=False), dark(c, 0.5), 2.6))
    tape = '#3F6FD0' if not p.get('_night') else to_night('#3F6FD0')
    for x in (70, 100):
        d.add(R(x, 3, 16, 10, tape, 2, dark(tape), 2))
    d.add(P('M78 4L76 12M86 4L84 12M108 4L106 12', 'none', light(tape, 0.4), 1.4))
    d.add(R(2, 3, 8, 10, '#DDDDDD' if not p.get('_night') else '#A8ADC8', 4, '#666A7A', 2))
    d.add(R(160, 3, 8, 10, '#DDDDDD' if not p.get('_night') else '#A8ADC8', 4, '#666A7A', 2))
    d.add(P('M12 6H158', 'none', '#FFFFFF', 1.4, 'opacity="0.6"'))
    return d


def flag(p):
    d = Pic(60, 120, p)
    wood = '#9A6A3E' if not p.get('_night') else to_night('#9A6A3E')
    cloth = '#F2EAD2' if not p.get('_night') else to_night('#F2EAD2')
    mark = '#8AC64E' if not p.get('_night') else to_night('#8AC64E')
    d.add(P('M28 9V117', 'none', dark(wood), 7))
    d.add(P('M28 9V117', 'none', wood, 3.5))
    d.add(E(28, 6.5, 5, 5, d.g('#F2C14E'), dark('#F2C14E'), 2.2))
    cl = 'M30 12Q40 8 48 12Q54 15 59 11L57 22L59 30L55 38L58 48Q52 56 44 52Q37 49 30 54Z'
    d.add(P(cl, d.lin([(0, '#FFFFFF'), (0.35, cloth), (1, mix(cloth, dark(cloth), 0.4))], 0, 0, 1, 1, user=False), dark(cloth, 0.5), 3))
    d.add(E(52, 45, 2.2, 1.8, mix(cloth, dark(cloth), 0.6)))
    # bone symbol with a sprouting leaf
    b = '#FFFFFF' if not p.get('_night') else '#E6EAF6'
    bone = 'M37 38L50 24'
    d.add(P(bone, 'none', dark(cloth, 0.5), 7.5))
    for cx, cy in ((35, 36), (38.5, 40.5), (49, 21.5), (52.5, 25.5)):
        d.add(E(cx, cy, 3.6, 3.6, b, dark(cloth, 0.5), 1.8))
    d.add(P(bone, 'none', b, 4.4))
    d.add(P('M44 31Q46 22 55 20Q53 30 44 31Z', d.g(mark), dark(mark), 1.8))
    return d


def shadow():
    d = Doc(80, 22)
    d.add(E(40, 11, 39, 10.5, d.rad([(0, '#1A2A10', 0.45), (0.6, '#1A2A10', 0.3), (1, '#1A2A10', 0)], 0.5, 0.5, 0.5, user=False)))
    return d


def burnt():
    d = Doc(80, 130)
    soot, sootd = '#3A3533', '#1E1A19'
    g = d.rad([(0, '#5A524E'), (0.6, soot), (1, sootd)], 0.3, 0.25, 0.9, user=False)
    # legs, body, arms, head silhouette (facing left)
    d.add(P('M30 126V92H38V126ZM44 126V92H52V126Z', g, sootd, 3))
    d.add(P('M24 128H39V121H28Q22 121 24 128ZM42 128H55V121H46Q40 121 42 128Z', g, sootd, 3))
    d.add(P('M22 60Q22 48 34 48H50Q60 48 60 60L58 96H24Z', g, sootd, 3.4))
    d.add(P('M24 54Q14 60 12 80Q12 86 17 86Q20 84 20 78L26 62Z', g, sootd, 3))
    d.add(P('M58 54Q64 64 62 84Q62 88 58 88Q55 86 56 80L54 64Z', g, sootd, 3))
    d.add(P('M18 28Q18 6 40 6Q62 6 62 28Q62 50 40 50Q18 50 18 28Z', g, sootd, 3.4))
    # frizzy smoking hair
    d.add(P('M26 10L24 2L30 7L32 -1L36 6L40 0L42 7L48 1L48 8L54 4L52 11', 'none', sootd, 3))
    # smoke puffs
    for cx, cy, r, op in ((46, 6, 5, 0.5), (52, 2, 3.5, 0.35), (30, 4, 4, 0.4)):
        d.add(E(cx, cy, r, r, '#B8B2AE', extra='opacity="%s"' % op))
    # white blinking eyes (one half closed) and a small sad-comic mouth
    d.add(E(30, 26, 6, 6, '#FFFFFF'))
    d.add(E(28.5, 27, 2.2, 2.2, '#1E1A19'))
    d.add(P('M38 26Q44 22 50 26Q44 28 38 26Z', '#FFFFFF'))
    d.add(P('M26 40Q32 37 38 40', 'none', '#FFFFFF', 2.4, 'opacity="0.85"'))
    d.add(P('M30 39.3V42M34 38.6V41.6', 'none', '#FFFFFF', 1.6, 'opacity="0.85"'))
    # a few glowing embers and tie remnant
    d.add(E(40, 68, 2, 2, '#FF9A3A', extra='opacity="0.8"'))
    d.add(E(30, 80, 1.5, 1.5, '#FFB85A', extra='opacity="0.7"'))
    d.add(P('M38 52L42 52L40 70Z', '#2A2220', sootd, 1.5))
    d.add(E(32, 16, 6, 3, '#FFFFFF', extra='opacity="0.12" transform="rotate(-25 32 16)"'))
    return d


def ice_trap():
    """The block of ice over a frozen zombie: 1.0 x 1.6 units, see-through so the zombie shows inside."""
    d = Doc(100, 160)
    edge, rim = '#3E7FB4', '#EAF8FF'
    block = 'M14 158Q5 158 5 148L6 30Q7 12 22 8L50 3L79 8Q94 12 95 30L96 148Q96 158 86 158Z'
    body = d.lin([(0, '#E4F6FF', 0.72), (0.45, '#A9DDF7', 0.55), (1, '#7CC0EA', 0.62)], 0, 0, 1, 1, user=False)
    d.add(P(block, body, edge, 5))
    # facets: planes of the block catching the light at different angles
    for pts, op in ((((8, 34), (30, 14), (44, 58), (10, 82)), 0.35), (((56, 10), (90, 26), (70, 60), (46, 40)), 0.25),
                    (((12, 100), (40, 78), (52, 120), (16, 150)), 0.2), (((60, 86), (92, 70), (92, 130), (66, 150)), 0.18)):
        d.add(P(poly(pts), '#FFFFFF', extra='opacity="%s"' % op))
    # cracks in a darker blue
    d.add(P('M44 58L56 74L50 92M56 74L72 80', 'none', mix(edge, '#FFFFFF', 0.25), 2, 'opacity="0.7"'))
    # frosty rim along the top and long glints down the lit side
    d.add(P('M12 26Q16 12 30 10L50 6L74 10Q88 14 90 26', 'none', rim, 4, 'opacity="0.85"'))
    d.add(P('M15 40Q13 80 15 126', 'none', '#FFFFFF', 5, 'opacity="0.7"'))
    d.add(P('M25 36Q23 60 24 80', 'none', '#FFFFFF', 2.6, 'opacity="0.55"'))
    d.add(P('M84 44Q86 90 84 140', 'none', '#FFFFFF', 2.4, 'opacity="0.3"'))
    for cx, cy, r in ((70, 40, 3), (62, 120, 2.4), (30, 136, 2), (78, 104, 1.6)):
        d.add(E(cx, cy, r, r, 'none', '#FFFFFF', 1.2, 'opacity="0.7"'))
    d.add(E(22, 22, 7, 3.5, '#FFFFFF', extra='opacity="0.9" transform="rotate(-30 22 22)"'))
    return d


def main():
    root = OUT + '/zombies'
    shadow().save(root + '/shadow.svg')
    burnt().save(root + '/burnt.svg')
    ice_trap().save(root + '/ice-trap.svg')
    for kind, pal in KINDS.items():
        for night in (False, True):
            p = night_pal(pal) if night else dict(pal)
            p['_night'] = night
            folder = root + '/' + kind + ('-night' if night else '')
            leg(kind, p, False).save(folder + '/leg_back.svg')
            leg(kind, p, True).save(folder + '/leg_front.svg')
            body(kind, p).save(folder + '/body.svg')
            arm(kind, p, False).save(folder + '/arm_back.svg')
            arm(kind, p, True).save(folder + '/arm_front.svg')
            head(kind, p).save(folder + '/head.svg')
            if kind == 'cone':
                cone(p, 'full').save(folder + '/cone.svg')
                cone(p, 'damaged').save(folder + '/cone-damaged.svg')
                cone(p, 'broken').save(folder + '/cone-broken.svg')
            if kind == 'bucket':
                bucket(p, 'full').save(folder + '/bucket.svg')
                bucket(p, 'dented').save(folder + '/bucket-dented.svg')
                bucket(p, 'broken').save(folder + '/bucket-broken.svg')
            if kind == 'newspaper':
                newspaper(p, False).save(folder + '/newspaper.svg')
                newspaper(p, True).save(folder + '/newspaper-torn.svg')
            if kind == 'pole':
                pole(p).save(folder + '/pole.svg')
            if kind == 'flag':
                flag(p).save(folder + '/flag.svg')


if __name__ == '__main__':
    main()
