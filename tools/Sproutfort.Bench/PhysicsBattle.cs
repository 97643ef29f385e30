using System.Diagnostics;
using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Bench;

/// <summary>
/// Prints what physics costs in a heavy battle: 45 plants, 60 zombies and 195 peas on a 5 x 9 lawn,
/// 300 shapes in all, every pea and zombie a moving trigger. The same battle without shapes runs
/// beside it, so the difference is the cost of placing the shapes and finding the contacts.
/// </summary>
internal static class PhysicsBattle
{
    private const int Rows = 5, Columns = 9, Zombies = 60, Peas = 195;
    private const int WarmUpFrames = 200, MeasuredFrames = 1000, Queries = 5_000;

    public static void Run()
    {
        double[] bare = MeasureBattle(withShapes: false, out _);
        double[] full = MeasureBattle(withShapes: true, out int contacts);
        double queryMicroseconds = MeasureQueries(out int met);

        Console.WriteLine($"physics of a crowded lawn, headless: {Rows * Columns + Zombies + Peas} shapes, one physics step a frame, {MeasuredFrames} frames:");
        Console.WriteLine($"  frame with shapes:    {Describe(full)}");
        Console.WriteLine($"  frame without shapes: {Describe(bare)}");
        Console.WriteLine($"  shapes and contacts:  {Median(full) - Median(bare):F3} ms a step (difference of medians)");
        Console.WriteLine($"  trigger contacts begun: {contacts} in {WarmUpFrames + MeasuredFrames} steps");
        Console.WriteLine($"  point and line tests: {queryMicroseconds:F2} us each ({met} of {2 * Queries} met a shape)");
    }

    private static double[] MeasureBattle(bool withShapes, out int contacts)
    {
        using GameRuntime runtime = StepOnePhysicsStepAFrame();
        var random = new Random(1);
        var total = new int[1];
        if (withShapes)
        {
            for (int row = 0; row < Rows; row++)
            {
                for (int column = 0; column < Columns; column++) Plant(column, row);
            }
        }
        for (int i = 0; i < Zombies; i++)
        {
            Lap(random, "zombie", withShapes, -0.4f).AddComponent<HitCounter>(c => c.Total = total);
        }
        for (int i = 0; i < Peas; i++) Lap(random, "pea", withShapes, 6f);
        Frames(runtime, WarmUpFrames);

        double[] frames = new double[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runtime.Frame();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        contacts = total[0];
        return frames;
    }

    private static double MeasureQueries(out int met)
    {
        using GameRuntime runtime = StepOnePhysicsStepAFrame();
        var random = new Random(2);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++) Plant(column, row);
        }
        for (int i = 0; i < Zombies; i++) Lap(random, "zombie", withShapes: true, -0.4f);
        for (int i = 0; i < Peas; i++) Lap(random, "pea", withShapes: true, 6f);
        Frames(runtime, WarmUpFrames);

        TestPoints(random); // the first pass is compiled on the way
        long start = Stopwatch.GetTimestamp();
        met = TestPoints(random);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / (2 * Queries);
    }

    /// <summary>A point test and a short line test at each of <see cref="Queries"/> points on the lawn; returns how many met a shape.</summary>
    private static int TestPoints(Random random)
    {
        int met = 0;
        for (int i = 0; i < Queries; i++)
        {
            var point = new Vector2((float)random.NextDouble() * Columns, (float)random.NextDouble() * Rows);
            if (Physics2D.OverlapPoint(point) is not null) met++;
            if (Physics2D.Raycast(point, Vector2.UnitX, 3f)) met++;
        }
        return met;
    }

    /// <summary>A moving object on a random lane that wraps round the lawn, a trigger when it has a shape.</summary>
    private static GameObject Lap(Random random, string name, bool withShapes, float speed)
    {
        float x = (float)random.NextDouble() * Columns, y = random.Next(Rows);
        GameObject obj = At(name, x, y);
        if (withShapes && name == "pea")
        {
            obj.AddComponent<CircleCollider2D>(c =>
            {
                c.radius = 0.15f;
                c.isTrigger = true;
            });
        }
        else if (withShapes)
        {
            obj.AddComponent<BoxCollider2D>(c =>
            {
                c.size = new Vector2(0.6f, 1.2f);
                c.isTrigger = true;
            });
        }
        obj.AddComponent<Rigidbody2D>(b => b.velocity = new Vector2(speed, 0f));
        obj.AddComponent<WrapRound>();
        return obj;
    }

    // A headless game with no scene whose frames are each one physics step.
    private static GameRuntime StepOnePhysicsStepAFrame() =>
        new(new HeadlessHost(frameSeconds: 0.02), new RuntimeOptions { Seed = 7 });

    private static void Frames(GameRuntime runtime, int count)
    {
        for (int i = 0; i < count; i++) runtime.Frame();
    }

    private static void Plant(int column, int row) =>
        At("plant", column, row).AddComponent<BoxCollider2D>(c => c.size = new Vector2(0.8f, 0.8f));

    private static GameObject At(string name, float x, float y)
    {
        var obj = new GameObject(name);
        obj.transform.position = new Vector3(x, y, 0f);
        return obj;
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    private static string Describe(double[] sorted) =>
        $"median {Median(sorted):F3} ms, mean {sorted.Average():F3} ms, "
        + $"99th percentile {sorted[sorted.Length * 99 / 100]:F3} ms, worst {sorted[^1]:F3} ms";

    /// <summary>Sends its body back to the other side of the lawn when it leaves it.</summary>
    private class WrapRound : Component
    {
        protected override void FixedUpdate()
        {
            Rigidbody2D body = GetComponent<Rigidbody2D>()!;
            Vector2 p = body.position;
            if (p.X < -1f) body.MovePosition(new Vector2(Columns, p.Y));
            else if (p.X > Columns) body.MovePosition(new Vector2(-1f, p.Y));
        }
    }

    /// <summary>Counts the contacts its zombie begins, into a total shared by all.</summary>
    private class HitCounter : Component
    {
        public int[] Total { get; set; } = new int[1];

        protected override void OnTriggerEnter2D(Collider2D other) => Total[0]++;
    }
}
