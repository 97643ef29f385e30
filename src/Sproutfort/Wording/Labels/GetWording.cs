
namespace Sproutfort.Wording.Labels;

/// <summary>Puts the translation of the player's language into the label when the scene starts.</summary>
public class GetWording : WordingLabel
{
    protected override void Start()
    {
        if (Label is { } label) label.text = Translation;
    }
}
