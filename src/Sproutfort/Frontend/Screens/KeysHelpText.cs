/*
 * Keeps a label's key help in step with the binding table, the device in use and the chosen
 * language. A table change or enabling the component just marks the text stale; Update does the
 * rewriting, so several changes within one frame cost one rewrite. Text builds the string from
 * static state and can be called without an instance.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Screens;

/// <summary>
/// The options' list of the main keys, written from the present bindings, with controller glyphs
/// while the controller is the device used last.
/// </summary>
public sealed class KeysHelpText : Component
{
    private Label? label;
    private InputDevice shownFor;
    private bool stale = true;

    protected override void Awake()
    {
        label = GetComponent<Label>();
        Controls.Table.Changed += MarkStale;
    }

    /// <summary>
    /// The table is reached statically, so a handler left on it would keep a destroyed component
    /// referenced.
    /// </summary>
    protected override void OnDestroy() => Controls.Table.Changed -= MarkStale;

    /// <summary>
    /// A language change raises no mark here, so enabling forces a rewrite that picks up the
    /// present language.
    /// </summary>
    protected override void OnEnable() => stale = true;

    private void MarkStale() => stale = true;

    protected override void Update()
    {
        if (!stale && shownFor == Input.lastDevice) return;
        shownFor = Input.lastDevice;
        stale = false;
        if (label != null) label.text = Text(Settings.control?.AssignLanguage ?? SystemLanguage.English);
    }

    public static string Text(SystemLanguage language)
    {
        bool pad = Controls.ShowPadGlyphs;
        // A controller steps through the cards with two buttons, while the keyboard has one key
        // per card, so the keyboard list joins the first key of each card slot.
        string cards = pad
            ? BindingNames.For(GameActions.PreviousCard) + " " + BindingNames.For(GameActions.NextCard)
            : string.Join(" ", Enumerable.Range(0, GameActions.CardCount).Select(i => BindingNames.Key(Controls.Table[GameActions.Card(i)].Key)));
        string battle = string.Format(CultureInfo.InvariantCulture, ControlsTexts.BattleKeys.In(language), BindingNames.For(GameActions.BattlePause), cards);
        string speed = string.Format(CultureInfo.InvariantCulture, ControlsTexts.ShovelAndSpeedKeys.In(language),
            BindingNames.For(GameActions.Shovel), BindingNames.For(GameActions.GameSpeed));
        return battle + "\n" + speed + "\n" + (pad ? ControlsTexts.PadMenuButtons : ControlsTexts.FixedKeys).In(language);
    }
}
