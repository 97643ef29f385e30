"""Writes scene files for the scratch rasteriser (a small SkiaSharp + Svg.Skia console program that
draws each listed picture at a world position and pivot) to check how the pictures fit together."""
import sys

PIC = None  # set to the pictures folder

PARTS = {  # name: (pivot x, pivot y, joint x, joint y)
    'shadow': (0.5, 0.5, 0, 0.02),
    'leg_back': (0.5, 0.92, 0.07, 0.46),
    'leg_front': (0.5, 0.92, -0.05, 0.46),
    'body': (0.5, 0.1, 0, 0.40),
    'arm_back': (0.5, 0.9, 0.10, 0.92),
    'arm_front': (0.5, 0.9, -0.14, 0.90),
    'head': (0.55, 0.08, 0, 0.98),
}


def sprite(path, x, y, px, py, rot=0, sc=1):
    return 'sprite %s/%s.svg %.4f %.4f %.4f %.4f %.2f %.3f' % (PIC, path, x, y, px, py, rot, sc)


def zombie(kind, x, y, night=False, rot=None, state='full', headless=False, sc=1):
    rot = rot or {}
    k = kind + ('-night' if night else '')
    L = []

    def part(name, folder=None):
        px, py, jx, jy = PARTS[name]
        L.append(sprite('zombies/%s/%s' % (folder or k, name) if name != 'shadow' else 'zombies/shadow', x + jx * sc, y + jy * sc, px, py, rot.get(name, 0), sc))

    part('shadow')
    part('leg_back')
    part('arm_back')
    if kind == 'flag':
        L.append(sprite('zombies/%s/flag' % k, x + 0.16 * sc, y + 0.55 * sc, 0.5, 0.05, 0, sc))
    part('leg_front')
    part('body')
    if not headless:
        part('head')
        hx, hy = x, y + 0.98 * sc
        if kind == 'cone':
            n = {'full': 'cone', 'damaged': 'cone-damaged', 'broken': 'cone-broken'}[state]
            L.append(sprite('zombies/%s/%s' % (k, n), hx - 0.02 * sc, hy + 0.42 * sc, 0.5, 0.1, 0, sc))
        if kind == 'bucket':
            n = {'full': 'bucket', 'damaged': 'bucket-dented', 'broken': 'bucket-broken'}[state]
            L.append(sprite('zombies/%s/%s' % (k, n), hx - 0.02 * sc, hy + 0.42 * sc, 0.5, 0.1, 0, sc))
    part('arm_front')
    if kind == 'newspaper':
        L.append(sprite('zombies/%s/%s' % (k, 'newspaper' if state == 'full' else 'newspaper-torn'), x - 0.32 * sc, y + 0.78 * sc, 0.5, 0.5, 0, sc))
    if kind == 'pole':
        L.append(sprite('zombies/%s/pole' % k, x - 0.1 * sc, y + 0.75 * sc, 0.5, 0.5, 0, sc))
    return L


def cell(col, row):
    """world position of the feet of something standing in a lawn cell."""
    return (390 + 80 * col) / 100 - 5.5, 3.35 - (105 + 100 * row + 82) / 100


KINDS = ['basic', 'basic2', 'flag', 'cone', 'bucket', 'newspaper', 'pole']


def hud(L, night, k):
    """Interface pieces are canvas pictures: one picture unit per canvas unit, 1080 canvas units per screen
    height; k is world units per picture unit (6 / 1080 on wide screens, 6.7 / 1080 on 4:3)."""
    sc = k * 100
    L.append(sprite('battle/sun-counter', -1.5, 2.82, 0.5, 0.5, 0, sc))
    L.append(sprite('battle/sun', -1.5, 2.82 + 22 * k, 0.5, 0.5, 0, sc * 0.55))
    L.append(sprite('battle/shovel-slot', 4.6, 2.82, 0.5, 0.5, 0, sc))
    L.append(sprite('battle/shovel', 4.6, 2.82, 0.5, 0.5, 0, sc))
    L.append(sprite('battle/pause-button', 5.7, 2.82, 0.5, 0.5, 0, sc))
    L.append(sprite('battle/progress-frame', 4.2, -2.8, 0.5, 0.5, 0, sc))
    L.append('reveal %s/battle/progress-fill.svg %.3f %.3f 0.5 0.5 0.55 %.3f' % (PIC, 4.2, -2.8, sc))
    for fx in (0.1, 0.5, 1.0):
        L.append(sprite('battle/progress-flag', 4.2 + (fx - 0.5) * 276 * k, -2.8 - 13 * k, 0.5, 0, 0, sc))
    L.append(sprite('battle/progress-head', 4.2 + (0.45 - 0.5) * 276 * k, -2.8, 0.5, 0.5, 0, sc))
    L.append('text -1.5 %.3f %.1f #3A2410 150' % (2.82 - 45 * k, 30 * sc))


def battle(w, h, night, out, cam_x=1.5, half=3.0):
    L = ['size %d %d' % (w, h), 'camera %.3f 0 %.3f' % (cam_x, half)]
    L.append(sprite('battle/%s' % ('NightBackground0715' if night else 'DayBackground0715'), 1.5, 0, 0.5, 0.5))
    for r in range(5):
        L.append(sprite('battle/mower', -2.4, 3.35 - (105 + 100 * r + 80) / 100, 0.5, 0.1))
    placements = [('basic', 8, 0), ('cone', 6, 0), ('basic2', 7, 1), ('bucket', 4, 1), ('flag', 8.6, 2), ('newspaper', 5, 2),
                  ('pole', 7, 3), ('basic', 3, 3), ('cone', 8, 4), ('bucket', 6.2, 4), ('basic2', 2, 4), ('newspaper', 9.8, 1), ('pole', 10.3, 3)]
    states = {('cone', 8, 4): 'damaged', ('bucket', 6.2, 4): 'damaged'}
    for kind, c, r in sorted(placements, key=lambda t: t[2]):
        x, y = cell(c, r)
        L += zombie(kind, x, y, night, {'arm_front': -10 if c % 2 else 8, 'leg_front': 12, 'leg_back': -10}, states.get((kind, c, r), 'full'))
    x, y = cell(1, 0)
    L.append(sprite('battle/sun', x, y + 0.7, 0.5, 0.5))
    x, y = cell(4, 3)
    L.append(sprite('battle/health-back', x, y + 1.7, 0.5, 0.5))
    L.append('reveal %s/battle/health-fill.svg %.3f %.3f 0.5 0.5 0.6' % (PIC, x, y + 1.7))
    hud(L, night, 2 * half / 1080)
    L.append('save ' + out)
    return L


if __name__ == '__main__':
    PIC = sys.argv[1]
    outdir = sys.argv[2]
    what = sys.argv[3]
    L = []
    if what == 'sheet':
        for night in (False, True):
            L = ['size 1600 560', 'camera 0 0.75 1.35']
            for i, k in enumerate(KINDS):
                x = -3.4 + i * 0.92
                L += zombie(k, x, 0.02 if not night else 0.0, night)
            # rotated limbs and lost head check
            L += zombie('basic', 3.2, 0, night, {'arm_front': 30, 'arm_back': -30, 'leg_front': 30, 'leg_back': -30})
            L += zombie('basic', 3.95, 0, night, {'arm_front': -30, 'arm_back': 30, 'leg_front': -30, 'leg_back': 30}, headless=True)
            L.append('save %s/zombie-sheet-%s.png' % (outdir, 'night' if night else 'day'))
            open('%s/sheet-%s.txt' % (outdir, night), 'w').write('\n'.join(L))
    elif what == 'states':
        L = ['size 1400 480', 'camera 0 0.8 1.2']
        items = [('cone', 'full'), ('cone', 'damaged'), ('cone', 'broken'), ('bucket', 'full'), ('bucket', 'damaged'), ('bucket', 'broken'), ('newspaper', 'full'), ('newspaper', 'torn')]
        for i, (k, s) in enumerate(items):
            L += zombie(k, -3.1 + i * 0.9, 0, False, None, s)
        L.append(sprite('zombies/burnt', 4.2, 0, 0.5, 0.02))
        L.append('save %s/zombie-states.png' % outdir)
        open('%s/states.txt' % outdir, 'w').write('\n'.join(L))
    else:
        for night in (False, True):
            nm = 'night' if night else 'day'
            open('%s/b1-%s.txt' % (outdir, nm), 'w').write('\n'.join(battle(1280, 720, night, '%s/mockup-%s-1280x720.png' % (outdir, nm))))
            open('%s/b2-%s.txt' % (outdir, nm), 'w').write('\n'.join(battle(1024, 768, night, '%s/mockup-%s-1024x768.png' % (outdir, nm), half=3.35)))
            open('%s/b3-%s.txt' % (outdir, nm), 'w').write('\n'.join(battle(1280, 720, night, '%s/mockup-%s-street.png' % (outdir, nm), cam_x=3.2)))
