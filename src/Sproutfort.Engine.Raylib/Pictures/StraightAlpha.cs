namespace Sproutfort.Engine.Raylib.Pictures;

/// <summary>
/// Turns Skia's premultiplied pixels into the straight alpha Raylib blends with, and gives fully
/// transparent pixels the colour of their visible neighbours, so bilinear filtering at a picture's
/// edge does not mix in black (a dark fringe around every sprite).
/// </summary>
internal static class StraightAlpha
{
    public static void FromPremultiplied(byte[] rgba, int width, int height)
    {
        Unpremultiply(rgba);
        BleedIntoTransparent(rgba, width, height);
    }

    private static void Unpremultiply(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255) continue;
            int half = a / 2;
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + half) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + half) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + half) / a);
        }
    }

    // Writes only pixels with alpha 0 and reads only pixels with alpha above 0, so one pass in place is exact.
    private static void BleedIntoTransparent(byte[] rgba, int width, int height)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                if (rgba[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, weight = 0;
                for (int dy = -1; dy <= 1; dy++)
                {
                    int ny = y + dy;
                    if (ny < 0 || ny >= height) continue;
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx;
                        if (nx < 0 || nx >= width) continue;
                        int n = (ny * width + nx) * 4;
                        int a = rgba[n + 3];
                        if (a == 0) continue;
                        r += rgba[n] * a;
                        g += rgba[n + 1] * a;
                        b += rgba[n + 2] * a;
                        weight += a;
                    }
                }
                if (weight == 0) continue;
                rgba[i] = (byte)(r / weight);
                rgba[i + 1] = (byte)(g / weight);
                rgba[i + 2] = (byte)(b / weight);
            }
        }
    }
}
