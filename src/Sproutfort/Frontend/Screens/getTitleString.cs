using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Screens;

/// <summary>Writes the slot machine's title (shared wording 0) into its own label when the scene starts.</summary>
public sealed class getTitleString : Component
{
    private const int SlotMachineTitle = 0;

    protected override void Start()
    {
        Label? label = GetComponent<Label>();
        if (label is not null && Settings.control is { } settings) label.text = settings.getWording(SlotMachineTitle);
    }
}
