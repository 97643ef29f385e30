using System.Globalization;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Wording.Labels;

/// <summary>A translated caption followed by the number of card slots of this stage, in yellow.</summary>
public sealed class MaxmumText : WordingLabel
{
    /// <summary>Card slots outside a numbered stage.</summary>
    public const int DefaultCardNumber = 10;

    public int[] maxCardNumberData = [2, 3, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9, 10, 10, .. Enumerable.Repeat(10, 20)];

    public int maxCardNumber;

    protected override void Start()
    {
        maxCardNumber = DefaultCardNumber;
        int stage = Settings.control?.Level ?? 1;
        if (SceneManager.GetActiveScene().name == SceneNames.Game && stage >= 1 && stage <= maxCardNumberData.Length)
        {
            maxCardNumber = maxCardNumberData[stage - 1];
        }
        if (Label is { } label) label.text = Translation + " <color=yellow>" + maxCardNumber.ToString(CultureInfo.InvariantCulture) + "</color>";
    }
}
