
namespace Sproutfort.Wording.Labels;

/// <summary>A translated text of several lines: the label wraps at its width in every language.</summary>
public sealed class GetWordingMultiLines : GetWording
{
    protected override void Start()
    {
        if (Label is { } label) label.wrap = true;
        base.Start();
    }
}
