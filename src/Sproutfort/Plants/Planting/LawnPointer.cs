using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// The pointer the battle's hands read: the mouse, or the lawn cursor while the controller or the
/// cursor keys steer it. Steered, the plant action is the press and the controller's B puts back what is held.
/// </summary>
public static class LawnPointer
{
    private sealed class Steering
    {
        public bool On;
        public Vector3 World;
    }

    private static readonly GameSlot<Steering> Live = new();

    public static bool IsSteered => Live.Value is { On: true };

    public static Vector3 WorldPosition => Live.Value is { On: true } steering ? steering.World : Utility.GetMouseWorldPos();

    public static bool PrimaryDown => IsSteered ? Controls.Pressed(GameActions.Plant) : Input.GetMouseButtonDown(0);

    public static bool SecondaryDown => IsSteered ? Input.GetPadButtonDown(PadButton.B) : Input.GetMouseButtonDown(1);

    /// <summary>A steered press is on the lawn, never on the interface.</summary>
    public static bool OverInterface => !IsSteered && Interface.IsPointerOverInterface();

    internal static void Steer(Vector3 world)
    {
        Steering steering = Live.GetOrCreate(() => new Steering());
        steering.On = true;
        steering.World = world;
    }

    internal static void Release()
    {
        if (Live.Value is { } steering) steering.On = false;
    }
}
