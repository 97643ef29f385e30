using System.Numerics;

namespace Sproutfort.Engine.Core;

/// <summary>
/// An object tree that can be created again and again (a plant, a zombie, a projectile). The builder
/// creates the tree; creation steps run after it returns, so it can set every scene value first.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    public GameObject Instantiate() => Instantiate(Vector3.Zero, null);

    /// <summary>Builds a fresh copy at a world position, optionally under a parent.</summary>
    public GameObject Instantiate(Vector3 position, Transform? parent = null)
    {
        World world = GameRuntime.RequireCurrent().World;
        world.BeginBuild();
        try
        {
            GameObject created = build();
            if (parent is not null) created.transform.SetParent(parent, worldPositionStays: false);
            created.transform.position = position;
            return created;
        }
        finally
        {
            world.EndBuild();
        }
    }

    public override string ToString() => $"Template({Name})";
}
