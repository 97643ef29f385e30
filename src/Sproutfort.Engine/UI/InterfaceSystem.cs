namespace Sproutfort.Engine.UI;

/// <summary>Turns the pointer into interface events (press, drag, release, click) once per frame.</summary>
internal sealed class InterfaceSystem(GameRuntime runtime)
{
    public GameRuntime Runtime { get; } = runtime;

    public void ProcessPointer()
    {
    }
}
