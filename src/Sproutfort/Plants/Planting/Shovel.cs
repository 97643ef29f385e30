using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Planting;

/// <summary>The shovel slot: the shovel tilts when lifted and goes back to its place in the slot when put down.</summary>
public sealed class Shovel : Component, IOnSelectHandler
{
    private const float LiftedTilt = 45f;

    public GameObject? shovel;

    /// <summary>The shovel's place in the slot. The slot itself follows the camera, so the place is kept in the slot's frame.</summary>
    public Vector3 oriPos;

    public float oriRot;

    public void OnSelect()
    {
        if (shovel != null) shovel.transform.localAngle = oriRot + LiftedTilt;
    }

    public void CancelSelected()
    {
        if (shovel == null) return;
        shovel.transform.localPosition = oriPos;
        shovel.transform.localAngle = oriRot;
    }

    protected override void Awake()
    {
        if (shovel == null) return;
        oriPos = shovel.transform.localPosition;
        oriRot = shovel.transform.localAngle;
    }
}
