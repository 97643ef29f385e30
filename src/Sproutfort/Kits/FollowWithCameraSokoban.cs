namespace Sproutfort.Kits;

/// <summary>
/// The puzzle's member of the camera fitting: the progress bar is its only display (the battle's
/// others stay unset and are skipped), and it is left alone only on the start screen.
/// </summary>
public sealed class FollowWithCameraSokoban : FollowWithCamera
{
    protected override IReadOnlyList<string> ScenesLeftAlone { get; } = new[] { "MainScene" };
}
