using Sproutfort.Engine.Core;

namespace Sproutfort.Kits;

/// <summary>The puzzle's member of the camera fitting: it moves only the puzzle's progress bar.</summary>
public sealed class FollowWithCameraSokoban : FollowWithCamera
{
    protected override IReadOnlyList<string> ScenesLeftAlone { get; } = new[] { "MainScene" };

    protected override void FitDisplays(bool narrow) => SetHeight(ProgressBar, narrow ? -3.14f : -2.8f);
}
