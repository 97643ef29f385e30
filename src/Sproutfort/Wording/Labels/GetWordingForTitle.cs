
namespace Sproutfort.Wording.Labels;

/// <summary>A translated title whose size differs between the Chinese and the English texts.</summary>
public sealed class GetWordingForTitle : WordingLabel
{
    public int FontSizeTW = 64;

    public int FontSizeEN = 56;

    protected override void Start()
    {
        if (Label is not { } label) return;
        label.text = Translation;
        label.fontSize = WordingColumns.For(Language) == WordingColumn.English ? FontSizeEN : FontSizeTW;
    }
}
