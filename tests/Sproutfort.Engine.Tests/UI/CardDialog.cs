/*
 * Calls Gui.Button for both buttons on every OnGUI pass and stores the frame number whenever one
 * returns true, so tests can check which button fired and when.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Two immediate-mode buttons 210 x 105, centred 400 units below the canvas centre.</summary>
public sealed class CardDialog : Component
{
    public List<int> SubmitFrames { get; } = new();

    public List<int> ResetFrames { get; } = new();

    protected override void OnGUI()
    {
        if (Gui.Button(UiScene.Centered(-150, -400, 210, 105), "提交")) SubmitFrames.Add(Time.frameCount);
        if (Gui.Button(UiScene.Centered(150, -400, 210, 105), "重置")) ResetFrames.Add(Time.frameCount);
    }
}
