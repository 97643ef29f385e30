namespace Sproutfort.Engine.Physics;

/// <summary>Two shapes in contact, the earlier made first. Pairs sort by the two creation numbers.</summary>
internal readonly struct ContactPair : IComparable<ContactPair>
{
    public ContactPair(Collider2D first, Collider2D second)
    {
        First = first;
        Second = second;
    }

    public Collider2D First { get; }

    public Collider2D Second { get; }

    public int CompareTo(ContactPair other)
    {
        int byFirst = First.InstanceId.CompareTo(other.First.InstanceId);
        return byFirst != 0 ? byFirst : Second.InstanceId.CompareTo(other.Second.InstanceId);
    }
}
