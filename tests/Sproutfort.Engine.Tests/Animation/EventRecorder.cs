using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Animation;

/// <summary>Receives animation events by operation name, as a zombie's bite would.</summary>
internal sealed class EventRecorder : Component
{
    public int Eats { get; private set; }

    private void DoEat() => Eats++;
}
