using System.Numerics;

namespace Sproutfort.Engine.Core;

/// <summary>
/// Position, rotation about the view axis and scale of an object, relative to its parent.
/// Angles are in degrees, counter-clockwise as seen by the camera. z passes through unchanged.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    // The world placement is worked out once after each change here or above, not at every read:
    // drawing reads every picture's position, scale and angle each frame.
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private Vector3 worldScale = Vector3.One;
    private float worldAngle;
    private float worldZ;
    private bool worldDirty = true;

    protected internal Transform(GameObject owner)
    {
        gameObject = owner;
    }

    public GameObject gameObject { get; }

    public Transform? parent { get; private set; }

    public int childCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children as the list itself: engine loops walk it without an enumerator object.</summary>
    internal List<Transform> ChildList => children;

    public Transform GetChild(int index) => children[index];

    /// <summary>Place among the parent's children (interface drawing follows it); 0 for a root object.</summary>
    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    /// <summary>Moves this object to <paramref name="index"/> among its siblings (clamped). Root objects keep no order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        List<Transform> siblings = parent.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Draws this object first among its siblings, under them.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Draws this object last among its siblings, on top of them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Position relative to the parent; an interface rectangle derives it from its anchors.</summary>
    public virtual Vector3 localPosition
    {
        get;
        set { field = value; MarkDirty(); }
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float localAngle
    {
        get;
        set { field = value; MarkDirty(); }
    }

    /// <summary>Euler angles as the editor shows them; only z is used in this 2D world.</summary>
    public Vector3 localEulerAngles
    {
        get => new(0, 0, localAngle);
        set => localAngle = value.Z;
    }

    public Vector3 localScale
    {
        get;
        set { field = value; MarkDirty(); }
    } = Vector3.One;

    /// <summary>World position; z is the sum of the local z values.</summary>
    public Vector3 position
    {
        get
        {
            Vector2 p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p, worldZ);
        }
        set
        {
            if (parent is null)
            {
                localPosition = value;
                return;
            }
            Matrix3x2.Invert(parent.LocalToWorld, out Matrix3x2 inverse);
            Vector2 local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            localPosition = new Vector3(local, value.Z - parent.WorldZ);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float angle
    {
        get
        {
            RefreshWorld();
            return worldAngle;
        }
        set => localAngle = parent is null ? value : value - parent.angle;
    }

    public Vector3 eulerAngles
    {
        get => new(0, 0, angle);
        set => angle = value.Z;
    }

    /// <summary>Product of the scales up the hierarchy (what the object's size is multiplied by).</summary>
    public Vector3 lossyScale
    {
        get
        {
            RefreshWorld();
            return worldScale;
        }
    }

    /// <summary>Maps local coordinates to world coordinates.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    private float WorldZ
    {
        get
        {
            RefreshWorld();
            return worldZ;
        }
    }

    private void RefreshWorld()
    {
        if (!worldDirty) return;
        Vector3 local = localPosition;
        Vector3 scale = localScale;
        float turn = localAngle;
        Matrix3x2 matrix = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(turn * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(local.X, local.Y);
        if (parent is null)
        {
            worldMatrix = matrix;
            worldScale = scale;
            worldAngle = turn;
            worldZ = local.Z;
        }
        else
        {
            parent.RefreshWorld();
            worldMatrix = matrix * parent.worldMatrix;
            worldScale = parent.worldScale * scale;
            worldAngle = parent.worldAngle + turn;
            worldZ = parent.worldZ + local.Z;
        }
        worldDirty = false;
    }

    /// <summary>Moves the object by <paramref name="offset"/> along its own rotated axes.</summary>
    public void Translate(Vector3 offset)
    {
        float radians = angle * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        position += new Vector3(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos, offset.Z);
    }

    /// <summary>Moves the object by <paramref name="offset"/> in world axes.</summary>
    public void TranslateWorld(Vector3 offset) => position += offset;

    /// <summary>Turns the object by <paramref name="degrees"/> about z.</summary>
    public void Rotate(float degrees) => localAngle += degrees;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the object keeps its place on screen.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (Transform? t = newParent; t is not null; t = t.parent)
        {
            if (t == this) throw new InvalidOperationException($"'{gameObject.name}' cannot become its own descendant");
        }
        Vector3 worldPos = position;
        float worldAngle = angle;
        Vector3 worldScale = lossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            position = worldPos;
            angle = worldAngle;
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        }
        MarkDirty();
        Physics.Rigidbody2D.NoteCarriersChanged();
        gameObject.OnParentChanged();
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.gameObject.name == part);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Every descendant, depth first, parents before their children.</summary>
    public IEnumerable<Transform> Descendants()
    {
        foreach (Transform child in children)
        {
            yield return child;
            foreach (Transform below in child.Descendants()) yield return below;
        }
    }

    /// <summary>The first descendant with the name, depth first; null when there is none.</summary>
    public Transform? FindDescendant(string name) => Descendants().FirstOrDefault(t => t.gameObject.name == name);

    internal void DetachChildForDestroy(Transform child) => children.RemoveNewest(child);

    /// <summary>Forgets the cached world matrix of this transform and its descendants.</summary>
    private protected void MarkDirty()
    {
        // A dirty transform's descendants are dirty too: none can have been computed since.
        if (worldDirty) return;
        worldDirty = true;
        foreach (Transform child in children) child.MarkDirty();
    }
}
