using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Sproutfort.Engine.Raylib.Audio;

/// <summary>
/// A looping voice: a stream fed from the clip with the read position wrapping round, so the loop
/// point is seamless (restarting a finished sound would leave a gap of up to a frame, a click).
/// </summary>
internal sealed class StreamVoice : IVoice
{
    /// <summary>Frames per half of the stream's double buffer: about 0.19 s at 44.1 kHz, enough to ride out a slow frame.</summary>
    public const int BufferFrames = 8192;

    private readonly ClipData clip;
    private readonly AudioStream stream;
    private readonly short[] chunk;
    private int cursor;

    private StreamVoice(ClipData clip, AudioStream stream)
    {
        this.clip = clip;
        this.stream = stream;
        chunk = new short[BufferFrames * clip.Clip.Channels];
    }

    public int ClipId => clip.Clip.Id;

    public bool Loops => true;

    public bool IsPaused { get; private set; }

    public bool IsSounding => IsAudioStreamPlaying(stream);

    /// <summary>A stream for <paramref name="clip"/>, or null when the device refused one.</summary>
    public static StreamVoice? Open(ClipData clip)
    {
        if (clip.Frames == 0) return null;
        SetAudioStreamBufferSizeDefault(BufferFrames);
        AudioStream stream = LoadAudioStream((uint)clip.Clip.SampleRate, 16, (uint)clip.Clip.Channels);
        return IsAudioStreamValid(stream) ? new StreamVoice(clip, stream) : null;
    }

    public void Restart()
    {
        StopAudioStream(stream);
        IsPaused = false;
        cursor = 0;
        Refill();
        PlayAudioStream(stream);
    }

    public void Pause()
    {
        IsPaused = true;
        PauseAudioStream(stream);
    }

    public void Resume()
    {
        IsPaused = false;
        ResumeAudioStream(stream);
    }

    public void Stop()
    {
        IsPaused = false;
        StopAudioStream(stream);
    }

    public void SetVolume(float volume) => SetAudioStreamVolume(stream, volume);

    public void Update()
    {
        if (IsSounding) Refill();
    }

    public void Dispose()
    {
        StopAudioStream(stream);
        UnloadAudioStream(stream);
    }

    private unsafe void Refill()
    {
        // Two halves at most; the guard keeps a misbehaving device from holding the frame.
        for (int half = 0; half < 2 && IsAudioStreamProcessed(stream); half++)
        {
            FillChunk();
            fixed (short* data = chunk) UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    private void FillChunk()
    {
        short[] pcm = clip.Pcm;
        int channels = clip.Clip.Channels;
        int written = 0;
        while (written < chunk.Length)
        {
            int count = Math.Min(chunk.Length - written, pcm.Length - cursor * channels);
            Array.Copy(pcm, cursor * channels, chunk, written, count);
            written += count;
            cursor = (cursor + count / channels) % clip.Frames;
        }
    }
}
