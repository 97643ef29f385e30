using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Tests.Physics;

/// <summary>Writes each trigger call its object hears into a shared journal, stamped with the frame.</summary>
public class ContactJournal : Component
{
    public List<string> Lines { get; set; } = new();

    protected override void OnTriggerEnter2D(Collider2D other) => Lines.Add($"{Time.frameCount} {name} enter {other.name}");

    protected override void OnTriggerExit2D(Collider2D other) => Lines.Add($"{Time.frameCount} {name} exit {other.name}");
}
