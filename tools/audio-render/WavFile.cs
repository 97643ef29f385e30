/*
 * Writes the 44-byte header field by field and then the samples; the order and width of each write
 * are the file format itself, so none can be moved or retyped.
 */
using Sproutfort.Engine.Audio;

namespace Sproutfort.Tools.AudioRender;

/// <summary>Writes a clip as a 16-bit PCM WAV file, for listening and for sox.</summary>
internal static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = clip.Samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts everything after the first 8 bytes: 4 + 24 + 8 of header, plus the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping keeps louder samples from overflowing the short; 1 becomes 32767 and -1 becomes
        // -32767.
        foreach (float sample in clip.Samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
