namespace Sproutfort.Zombies;

/// <summary>The status effects a zombie is under; slowed and frozen may hold at once.</summary>
[Flags]
public enum StatusEffects
{
    None = 0,
    SpeedDown = 1,
    FreezeUp = 4,
}
