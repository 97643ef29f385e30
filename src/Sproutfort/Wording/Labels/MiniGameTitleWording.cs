using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;

namespace Sproutfort.Wording.Labels;

/// <summary>Sizes a mode title that another component writes: one size for all Chinese, one for the rest.</summary>
public sealed class MiniGameTitleWording : Component
{
    public int FontSizeTW = 64;

    public int FontSizeEN = 56;

    protected override void Start()
    {
        Label? label = GetComponent<Label>();
        if (label is null) return;
        SystemLanguage language = Settings.control?.AssignLanguage ?? SystemLanguage.English;
        bool chinese = language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        label.fontSize = chinese ? FontSizeTW : FontSizeEN;
    }
}
