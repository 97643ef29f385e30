"""Plant cards, 160 x 108: a light wooden frame, the plant's portrait on a sky-to-grass panel in the upper part
and a cream strip at the bottom where the game writes the price. card-grey.svg is the same card dimmed."""
import os
import re

from svgkit import hexrgb, rgbhex, rrect, f

W, H = 160, 108
STRIP = 30
BORDER, EDGE = '#C9A46A', '#7A5A2E'
CREAM = '#F3E6C4'
PANEL = (5, 5, W - 10, H - 10 - STRIP + 2)


def card(parts):
    x0 = min(p.frame()[0] for p in parts)
    y0 = min(p.frame()[1] for p in parts)
    x1 = max(p.frame()[0] + p.frame()[2] for p in parts)
    y1 = max(p.frame()[1] + p.frame()[3] for p in parts)
    px, py, pw, ph = PANEL
    k = min((ph - 6) / (y1 - y0), (pw - 16) / (x1 - x0), 1.5)
    tx = px + pw / 2 - (x0 + x1) / 2 * k
    ty = py + ph - 3 - y1 * k
    defs, body = [], []
    for i, p in enumerate(parts):
        d, b = p.content('p%d' % i)
        defs.append(d)
        body.append(b)
    clip = '<clipPath id="panel"><path d="%s"/></clipPath>' % rrect(px, py, pw, ph, 8)
    grad = ('<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8FD0F5"/>'
            '<stop offset="0.55" stop-color="#D6F1FA"/><stop offset="0.62" stop-color="#A6DC6A"/>'
            '<stop offset="1" stop-color="#6CB43E"/></linearGradient>'
            '<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#DDBE88"/>'
            '<stop offset="0.5" stop-color="%s"/><stop offset="1" stop-color="#B48A50"/></linearGradient>' % BORDER)
    shadow = '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#1A2A10" opacity="0.28"/>' % (
        f(px + pw / 2), f(ty + 1 * k), f((x1 - x0) * k * 0.36), f(5 * k + 2))
    svg = ('<?xml version="1.0" encoding="UTF-8"?>\n'
           '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" viewBox="0 0 %d %d">\n'
           '<defs>\n%s\n%s\n%s\n</defs>\n' % (W, H, W, H, grad, clip, '\n'.join(defs)) +
           '<path d="%s" fill="url(#wood)" stroke="%s" stroke-width="5"/>\n' % (rrect(2.5, 2.5, W - 5, H - 5, 12), EDGE) +
           '<path d="M9 4.5H151" fill="none" stroke="#F2DDB0" stroke-width="2" stroke-linecap="round" opacity="0.8"/>\n' +
           '<path d="%s" fill="url(#sky)" stroke="%s" stroke-width="2"/>\n' % (rrect(px, py, pw, ph, 8), EDGE) +
           '<g clip-path="url(#panel)">\n%s\n<g transform="translate(%s %s) scale(%s)">\n%s\n</g>\n</g>\n' % (
               shadow, f(tx), f(ty), '%.4f' % k, '\n'.join(body)) +
           '<path d="%s" fill="%s" stroke="%s" stroke-width="2"/>\n' % (rrect(6, H - 6 - STRIP, W - 12, STRIP, 6), CREAM, EDGE) +
           '</svg>\n')
    return svg


def grey(svg):
    """Desaturated and darkened: the card of a plant that cannot be bought now."""
    def g(m):
        r, gg, b = hexrgb(m.group(0))
        lum = 0.3 * r + 0.59 * gg + 0.11 * b
        mixv = lambda v: (lum * 0.8 + v * 0.2) * 0.62
        return rgbhex(mixv(r), mixv(gg), mixv(b))
    return re.sub(r'#[0-9A-Fa-f]{6}\b', g, svg)


def write(folder, parts):
    svg = card(parts)
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, 'card.svg'), 'w') as fh:
        fh.write(svg)
    with open(os.path.join(folder, 'card-grey.svg'), 'w') as fh:
        fh.write(grey(svg))
