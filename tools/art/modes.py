"""Pictures of the battle variants: the slot machine with its four handle frames and its reel pictures,
the conveyor's belt panel, the two bowling balls with their cards (in plants/, beside the other cards), the bowling column line and the
star mark.

usage: python3 modes.py PICTURES_DIR   (the game's content/pictures folder; pictures go to modes/)

The reel pictures and ball cards reuse the plant cards already in PICTURES_DIR/plants, so run the plant
generators first."""
import math
import os
import re
import sys

from svgkit import Doc, E, P, R, dark, f, light, mix, poly, rrect, smooth
import hud
import plant_cards

PICTURES = sys.argv[1]
OUT = PICTURES + '/modes'
RED, RED_EDGE = '#D8383A', '#6E1416'
CHROME = ['#FFFFFF', '#C9D2DA', '#7D8A96']
GOLD = '#FFC83A'


def save(d, name):
    d.save(OUT + '/' + name + '.svg')


def write(name, svg):
    os.makedirs(OUT, exist_ok=True)
    with open(OUT + '/' + name + '.svg', 'w') as fh:
        fh.write(svg)


# === slot machine ==================================================================================
MW, MH = 340, 400
WINDOWS = [(38 + i * 82, 150, 74, 96) for i in range(3)]


def handle(d, frame):
    """The lever on the right side: upright at rest, swung towards the player and down in frames 1 to 3."""
    px, py = 300, 222
    knob_y = [70, 150, 250, 330][frame]
    tx, ty = px + 12, knob_y
    d.add(P('M%s %sL%s %s' % (f(px), f(py), f(tx), f(ty)), 'none', '#4E5862', 16))
    d.add(P('M%s %sL%s %s' % (f(px), f(py), f(tx), f(ty)), 'none', d.lin([(0, CHROME[0]), (1, CHROME[2])], px - 6, 0, px + 6, 0), 10))
    r = 22 + frame * 2
    d.add(E(tx, ty, r, r, d.shade(RED, tx, ty, r), RED_EDGE, 4))
    d.add(E(tx - 7, ty - 8, 7, 4.5, '#FFFFFF', extra='opacity="0.85" transform="rotate(-35 %s %s)"' % (f(tx - 7), f(ty - 8))))
    d.add(R(px - 12, py - 20, 26, 44, d.lin([(0, CHROME[1]), (1, CHROME[2])], 0, py - 20, 0, py + 24), 8, '#4E5862', 3.5))


def imported(svg, prefix):
    """The defs and body of another picture of ours, its ids renamed so they cannot meet this picture's."""
    svg = re.sub(r'id="([^"]+)"', lambda m: 'id="%s%s"' % (prefix, m.group(1)), svg)
    svg = re.sub(r'url\(#([^)]+)\)', lambda m: 'url(#%s%s)' % (prefix, m.group(1)), svg)
    rest = svg.split('<defs>', 1)[1]
    defs, content = rest.split('</defs>', 1)
    return defs, content.rsplit('</svg>', 1)[0]


def machine(frame):
    d = Doc(MW, MH)
    d.add(E(160, 384, 150, 14, '#10200A', extra='opacity="0.3"'))
    # cabinet
    d.add(P(rrect(14, 96, 272, 286, 30), d.lin([(0, light(RED, 0.25)), (0.5, RED), (1, dark(RED, 0.25))], 0, 96, 0, 382), RED_EDGE, 6))
    d.add(P(rrect(24, 104, 252, 16, 8), '#FFFFFF', extra='opacity="0.25"'))
    # crown with a sun and bulbs
    d.add(P('M34 104Q34 30 150 24Q266 30 266 104Z', d.lin([(0, '#FFE27A'), (1, '#F0A020')], 0, 24, 0, 104), '#9A5A08', 5))
    hud.sun_icon(d, 150, 66, 26)
    for i in range(9):
        a = math.pi * (0.12 + 0.76 * i / 8)
        bx, by = 150 - math.cos(a) * 100, 98 - math.sin(a) * 62
        d.add(E(bx, by, 6, 6, d.rad([(0, '#FFFFFF'), (0.5, '#FFF3A0'), (1, '#FFB020')], bx - 2, by - 2, 8), '#9A5A08', 2))
    # reel bay
    d.add(P(rrect(28, 138, 244, 120, 18), d.lin([(0, '#3A1A10'), (1, '#6A2A18')], 0, 138, 0, 258), '#2A0E06', 4))
    for x, y, w, h in WINDOWS:
        d.add(P(rrect(x, y, w, h, 10), d.lin([(0, '#C8C8C0'), (0.2, '#FFFFF6'), (0.8, '#FFFFF6'), (1, '#C8C8C0')], 0, y, 0, y + h), '#2A0E06', 3))
    d.add(P(rrect(28, 190, 244, 4, 2), GOLD, extra='opacity="0.55"'))
    # tray and coin slot
    d.add(P(rrect(54, 280, 192, 70, 16), d.lin([(0, '#4A1C10'), (1, '#1E0A04')], 0, 280, 0, 350), '#2A0E06', 4))
    d.add(P(rrect(66, 290, 168, 20, 10), d.lin([(0, '#FFE27A'), (1, '#D08A10')], 0, 290, 0, 310), '#7A4A08', 3))
    for i in range(5):
        d.add(E(90 + i * 30, 330, 10, 10, d.shade(GOLD, 90 + i * 30, 330, 10), '#9A5A08', 2.5))
    d.add(P('M30 118Q30 104 44 104', 'none', '#FFFFFF', 4, 'opacity="0.45"'))
    handle(d, frame)
    return d


def reel_picture(card_svg):
    """A plant's card window, cropped to the plant: the same portrait the card shows."""
    d = Doc(92, 70)
    defs, body = imported(card_svg, 'card')
    d.defs.append(defs)
    clip = d.clip(R(0, 0, 92, 70, '#000'))
    d.add('<g clip-path="%s"><g transform="translate(-34 -7)">%s</g></g>' % (clip, body))
    return d.svg()


def reel_sun():
    d = Doc(92, 70)
    d.add(R(0, 0, 92, 70, d.rad([(0, '#FFFDEB'), (1, '#FFE9A0')], 46, 35, 60)))
    hud.sun_icon(d, 46, 35, 24)
    return d


# === conveyor ======================================================================================
def conveyor():
    """A belt of rubber slats in a wooden frame, as tall as the screen (190 x 1080 units)."""
    w, h = 190, 1080
    d = Doc(w, h)
    hud.wood(d, 4, 2, w - 8, h - 10, 26, sw=6, base=False)
    d.add(P(rrect(20, 16, w - 40, h - 40, 14), d.lin([(0, '#3C3A36'), (0.5, '#56534C'), (1, '#3C3A36')], 20, 0, w - 20, 0), '#1E1C1A', 4))
    for y in range(30, h - 30, 36):
        d.add(P('M28 %sH%s' % (f(y), f(w - 28)), 'none', '#2A2826', 5))
        d.add(P('M28 %sH%s' % (f(y + 4), f(w - 28)), 'none', '#6E6A62', 2, 'opacity="0.6"'))
    for y in (24, h - 34):
        d.add(E(w / 2, y, w / 2 - 24, 10, d.lin([(0, CHROME[0]), (1, CHROME[2])], 0, y - 10, 0, y + 10), '#4E5862', 3))
    for y in range(90, h - 60, 180):
        hud.nail(d, 12, y)
        hud.nail(d, w - 12, y)
    return d


# === bowling =======================================================================================
NUT = '#C98A4B'


def ball(d, cx, cy, r, c, edge):
    d.add(E(cx, cy, r, r, d.shade(c, cx, cy, r), edge, r * 0.08))
    # shell ridges that show the roll
    for a in (0, 120, 240):
        t = math.radians(a)
        d.add(P('M%s %sQ%s %s %s %s' % tuple(map(f, (cx + math.cos(t) * r * 0.2, cy + math.sin(t) * r * 0.2,
                                                      cx + math.cos(t + 0.5) * r * 0.75, cy + math.sin(t + 0.5) * r * 0.75,
                                                      cx + math.cos(t + 0.25) * r * 0.92, cy + math.sin(t + 0.25) * r * 0.92))),
                'none', dark(c, 0.2), r * 0.06, 'opacity="0.7"'))
    # face: eyes and a grin, so the turning is plain to see
    for ex in (-0.3, 0.3):
        d.add(E(cx + ex * r, cy - r * 0.12, r * 0.15, r * 0.19, '#FFFFFF', edge, r * 0.04))
        d.add(E(cx + ex * r + r * 0.04, cy - r * 0.08, r * 0.07, r * 0.09, '#2A1608'))
    d.add(P('M%s %sQ%s %s %s %s' % tuple(map(f, (cx - r * 0.3, cy + r * 0.25, cx, cy + r * 0.45, cx + r * 0.3, cy + r * 0.25))), 'none', edge, r * 0.07))
    d.add(E(cx - r * 0.42, cy - r * 0.5, r * 0.2, r * 0.12, '#FFFFFF', extra='opacity="0.75" transform="rotate(-35 %s %s)"' % (f(cx - r * 0.42), f(cy - r * 0.5))))


def fuse(d, cx, cy, r):
    d.add(P('M%s %sQ%s %s %s %s' % tuple(map(f, (cx + r * 0.1, cy - r * 0.95, cx + r * 0.2, cy - r * 1.35, cx + r * 0.55, cy - r * 1.4))), 'none', '#4A3420', r * 0.1))
    sx, sy = cx + r * 0.58, cy - r * 1.42
    spark = [(sx + math.cos(i * math.pi / 5) * r * (0.32 if i % 2 == 0 else 0.14), sy + math.sin(i * math.pi / 5) * r * (0.32 if i % 2 == 0 else 0.14)) for i in range(10)]
    d.add(P(poly(spark), '#FFE04A', '#E07A10', r * 0.04))


def roll_ball():
    d = Doc(100, 100)
    ball(d, 50, 50, 44, NUT, '#70451A')
    return d


def bomb_ball():
    d = Doc(100, 120)
    ball(d, 50, 70, 44, '#E0483A', '#701A14')
    fuse(d, 50, 70, 44)
    return d


def ball_card(nut_card, bomb):
    """The oak nut's card with a ball in its window instead of the plant."""
    d = Doc(160, 108)
    defs, body = imported(nut_card, 'card')
    d.defs.append(defs)
    d.add(body)
    d.add(P(rrect(10, 9, 140, 65, 7), d.rad([(0, '#FDFBE0'), (0.55, '#D8F0B0'), (1, '#8CCB6A')], 80, 35, 80)))
    d.add(E(80, 70, 28, 5, '#1A2A10', extra='opacity="0.3"'))
    if bomb:
        ball(d, 80, 46, 24, '#E0483A', '#701A14')
        fuse(d, 80, 46, 24)
    else:
        ball(d, 80, 44, 26, NUT, '#70451A')
    d.add(P(rrect(8, 7, 144, 69, 8), 'none', '#6A3C18', 3))
    return d


def bowling_line():
    """A chalk line across the lawn, dashed and a little worn: balls are planted left of it."""
    w, h = 24, 500
    d = Doc(w, h)
    for y in range(6, h - 6, 34):
        d.add(P(rrect(5, y, 14, 24, 6), '#FFFFFF', extra='opacity="0.2" transform="translate(1 2)"'))
        d.add(P(rrect(4, y, 14, 24, 6), d.lin([(0, '#FFFFFF'), (1, '#F4D0D0')], 0, y, 0, y + 24), '#C83A3A', 2.5, 'opacity="0.9"'))
    return d


# === star mark =====================================================================================
def star_points(cx, cy, ro, ri, n=5, turn=-math.pi / 2):
    return [(cx + math.cos(turn + i * math.pi / n) * (ro if i % 2 == 0 else ri),
             cy + math.sin(turn + i * math.pi / n) * (ro if i % 2 == 0 else ri)) for i in range(2 * n)]


def star_mark():
    """A glowing star painted flat on the grass: seen clearly, yet plainly a place and not a plant."""
    d = Doc(100, 80)
    d.add(E(50, 44, 46, 30, d.rad([(0, '#FFF6A0', 0.7), (0.6, '#FFE060', 0.35), (1, '#FFD040', 0)], 50, 44, 46)))
    pts = [(x, 44 + (y - 44) * 0.62) for x, y in star_points(50, 44, 42, 18)]
    d.add(P(poly(pts), d.lin([(0, '#FFF7B8'), (1, '#FFC21E')], 0, 18, 0, 70), '#C67A0A', 3.5, 'opacity="0.9"'))
    inner = [(x, 44 + (y - 44) * 0.62) for x, y in star_points(50, 44, 26, 11)]
    d.add(P(poly(inner), 'none', '#FFFFFF', 2.5, 'opacity="0.7"'))
    return d


def main():
    for frame in range(4):
        save(machine(frame), 'slot-machine-%d' % frame)
    cards = PICTURES + '/plants'
    for plant in ('PeaPod', 'TwinPod', 'FrostPod', 'TreeNut', 'TallNut', 'SpudMine', 'TomatoBomb', 'FireCarrot', 'SnapFlower'):
        with open('%s/%s/card.svg' % (cards, plant)) as fh:
            write('reel-' + plant, reel_picture(fh.read()))
    save(reel_sun(), 'reel-Sun')
    save(conveyor(), 'conveyor')
    save(roll_ball(), 'ball-roll')
    save(bomb_ball(), 'ball-bomb')
    with open(cards + '/TreeNut/card.svg') as fh:
        nut = fh.read()
    for folder, bomb in (('BowlingTreeNut', False), ('BowlingBoomNut', True)):
        plant_cards_dir = cards + '/' + folder
        os.makedirs(plant_cards_dir, exist_ok=True)
        svg = ball_card(nut, bomb).svg()
        with open(plant_cards_dir + '/card.svg', 'w') as fh:
            fh.write(svg)
        with open(plant_cards_dir + '/card-grey.svg', 'w') as fh:
            fh.write(plant_cards.grey(svg))
    save(bowling_line(), 'bowling-line')
    save(star_mark(), 'star-mark')


if __name__ == '__main__':
    main()
