/*
 * Checks that CachedClip renders its sound once, even when several threads ask together, and that
 * Render bypasses the cache. Counted supplies a clip whose render function counts its own calls.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class CachedClipTests
{
    /// <summary>
    /// The count is handed out as a function because it changes later; a plain number would stay at
    /// 0. Interlocked keeps simultaneous renders from being counted as one.
    /// </summary>
    private static (CachedClip Clip, Func<int> Renders) Counted()
    {
        int renders = 0;
        var clip = new CachedClip("tone", ClipLevel.Feedback, () =>
        {
            Interlocked.Increment(ref renders);
            // Slow enough that the threads below really do arrive while it renders.
            Thread.Sleep(50);
            return Sound.Create().Tone(Wave.Sine, 440f, 0.1f);
        });
        return (clip, () => Volatile.Read(ref renders));
    }

    [Fact]
    public void Threads_asking_at_once_wait_for_a_single_render_and_share_it()
    {
        var (cached, renders) = Counted();
        const int Threads = 8;
        // Holds the threads until all eight are running, so they ask together.
        var start = new Barrier(Threads);
        var seen = new AudioClip[Threads];
        var threads = Enumerable.Range(0, Threads).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            // Even threads read Clip directly and odd ones warm it first, so both ways in compete
            // for the same render.
            seen[i] = i % 2 == 0 ? cached.Clip : WarmThenRead(cached);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(1, renders());
        Assert.All(seen, clip => Assert.Same(seen[0], clip));
    }

    [Fact]
    public void A_fresh_render_leaves_the_cache_alone_and_gives_the_same_samples()
    {
        var (cached, renders) = Counted();
        cached.Warm();
        AudioClip kept = cached.Clip;
        AudioClip fresh = cached.Render();

        // One render from Warm and one from Render; reading Clip in between adds none.
        Assert.Equal(2, renders());
        Assert.NotSame(kept, fresh);
        Assert.Same(kept, cached.Clip);
        Assert.Equal(kept.Samples, fresh.Samples);
        Assert.Equal("tone", fresh.Name);
    }

    private static AudioClip WarmThenRead(CachedClip cached)
    {
        cached.Warm();
        return cached.Clip;
    }
}
