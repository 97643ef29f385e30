using Raylib_cs;
using Sproutfort.Engine.Audio;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>One clip as the device needs it: 16-bit samples, and a Raylib sound made once and aliased by every voice.</summary>
internal sealed class ClipData(AudioClip clip) : IDisposable
{
    private Sound? sound;

    public AudioClip Clip { get; } = clip;

    public short[] Pcm { get; } = Pcm16.FromFloat(clip.Samples);

    public int Frames => Pcm.Length / Clip.Channels;

    /// <summary>The clip's sound, loaded on first use; null when the device refused it.</summary>
    public unsafe Sound? Sound
    {
        get
        {
            if (sound is not null || Frames == 0) return sound;
            fixed (short* samples = Pcm)
            {
                var wave = new Wave
                {
                    // Raylib counts frames here (a sample per channel), whatever the binding calls it.
                    SampleCount = (uint)Frames,
                    SampleRate = (uint)Clip.SampleRate,
                    SampleSize = 16,
                    Channels = (uint)Clip.Channels,
                    Data = samples,
                };
                // Raylib converts the wave into its own buffer, so the pinned samples may move afterwards.
                Sound loaded = LoadSoundFromWave(wave);
                if (IsSoundValid(loaded)) sound = loaded;
            }
            return sound;
        }
    }

    public void Dispose()
    {
        if (sound is Sound s) UnloadSound(s);
        sound = null;
    }
}
