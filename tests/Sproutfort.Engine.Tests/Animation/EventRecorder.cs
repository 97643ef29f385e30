using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Animation;

/// <summary>Receives animation events by operation name, as a zombie's bite would.</summary>
internal sealed class EventRecorder : Component, IOperationsByName
{
    public int Eats { get; private set; }

    public bool RunOperation(string operation)
    {
        if (operation != nameof(DoEat)) return false;
        DoEat();
        return true;
    }

    private void DoEat() => Eats++;
}
