using Sproutfort.Engine.Core;

namespace Sproutfort.Battle.Control;

/// <summary>The zombie templates of a battle: a day look and a night look for each kind a schedule names.</summary>
public sealed class ZombieTemplateSet
{
    private readonly Dictionary<ZombieType, Template> dayLooks = new();
    private readonly Dictionary<ZombieType, Template> nightLooks = new();

    public void SetDay(ZombieType type, Template template) => dayLooks[type] = template;

    public void SetNight(ZombieType type, Template template) => nightLooks[type] = template;

    /// <summary>The template of a kind in the day or night look, or null for a kind the battle does not know.</summary>
    public Template? Of(ZombieType type, bool dayLook) =>
        (dayLook ? dayLooks : nightLooks).GetValueOrDefault(type);
}
