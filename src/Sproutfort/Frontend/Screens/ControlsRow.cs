using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Screens;

/// <summary>One line of the controls panel: the action's name and a cell for each key and the button.</summary>
public sealed class ControlsRow
{
    public required GameObject Root { get; init; }

    public required Label Name { get; init; }

    /// <summary>The cells in <see cref="BindingSlot"/> order: key, second key, button.</summary>
    public required Button[] Cells { get; init; }

    public required Label[] CellTexts { get; init; }
}
