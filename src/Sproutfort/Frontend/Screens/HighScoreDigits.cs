using System.Globalization;

namespace Sproutfort.Frontend.Screens;

/// <summary>The maze high score as the box shows it: six digits, padded with zeros.</summary>
public static class HighScoreDigits
{
    public static string Format(int score)
    {
        string plain = score.ToString(CultureInfo.InvariantCulture);
        return score switch
        {
            0 => "000000",
            >= 1 and <= 99999 => plain.PadLeft(6, '0'),
            _ => plain,
        };
    }
}
