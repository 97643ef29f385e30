/*
 * Appends one line, label then step name, to a list for each lifecycle call it receives, so the
 * list shows the order in which the engine made them.
 */
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests;

/// <summary>A component that writes each step it receives into a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Give several recorders the same list to get their calls in one sequence.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update() => Journal.Add($"{Label}.Update");

    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
