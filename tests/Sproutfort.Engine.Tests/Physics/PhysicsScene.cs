/*
 * Runs a headless game for the physics tests and offers static builders for boxes, circles and
 * moving bodies. Tests create the scene first, build shapes, call Step, and dispose the scene at
 * the end. While it lives it listens to the process-wide log and keeps the error lines, so a test
 * can assert that no handler threw.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

/// <summary>A quiet headless game that takes exactly one physics step a frame, with shape builders.</summary>
public sealed class PhysicsScene : IDisposable
{
    private readonly List<string> errors = new();

    public PhysicsScene()
    {
        Log.WriteToConsole = false;
        // Subscribed before the runtime is made, so errors logged during its start are collected
        // too.
        Log.LineWritten += Collect;
        Runtime = new GameRuntime(new HeadlessHost(frameSeconds: 0.02), new RuntimeOptions { Seed = 7 });
    }

    public GameRuntime Runtime { get; }

    /// <summary>Errors logged so far: a handler that throws is logged, not raised.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Frame();
    }

    public static BoxCollider2D Box(string name, float x, float y, float width = 1f, float height = 1f, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.transform.position = new Vector3(x, y, 0f);
        return obj.AddComponent<BoxCollider2D>(c =>
        {
            c.size = new Vector2(width, height);
            c.isTrigger = trigger;
        });
    }

    public static CircleCollider2D Circle(string name, float x, float y, float radius, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.transform.position = new Vector3(x, y, 0f);
        return obj.AddComponent<CircleCollider2D>(c =>
        {
            c.radius = radius;
            c.isTrigger = trigger;
        });
    }

    /// <summary>A solid box carried by a kinematic body.</summary>
    public static Rigidbody2D Mover(string name, float x, float y, float size = 1f)
    {
        Collider2D shape = Box(name, x, y, size, size);
        // The body goes on the same object as the box, so it carries that shape. Its type is left
        // at the default.
        return shape.gameObject.AddComponent<Rigidbody2D>();
    }

    public void Dispose()
    {
        // The runtime goes first, while Collect is still subscribed, so errors logged during
        // shutdown are still collected.
        Runtime.Dispose();
        Log.LineWritten -= Collect;
    }

    private void Collect(LogLevel level, string line)
    {
        if (level == LogLevel.Error) errors.Add(line);
    }
}
