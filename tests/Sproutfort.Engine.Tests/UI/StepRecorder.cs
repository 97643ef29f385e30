using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Notes the frame steps it is given, in order.</summary>
public sealed class StepRecorder : Component
{
    public List<string> Steps { get; } = new();

    protected override void Update() => Steps.Add("Update");

    protected override void LateUpdate() => Steps.Add("LateUpdate");

    protected override void OnGUI() => Steps.Add("OnGUI");
}
