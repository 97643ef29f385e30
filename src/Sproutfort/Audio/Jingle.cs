using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// A short piece that plays once, written with <see cref="TrackWriter"/>s like a song. Unlike a loop nothing wraps
/// round: the piece lasts until its last note has rung out.
/// </summary>
public sealed class Jingle
{
    private readonly List<Track> tracks = new();

    public Jingle(float tempo)
    {
        if (!(tempo > 0f && float.IsFinite(tempo))) throw new ArgumentOutOfRangeException(nameof(tempo));
        SecondsPerBeat = 60f / tempo;
    }

    public float SecondsPerBeat { get; }

    /// <summary>A new track for <paramref name="instrument"/>, written in bars of four beats.</summary>
    public TrackWriter AddTrack(Instrument instrument, float gain = 1f)
    {
        var track = new Track(instrument, gain);
        tracks.Add(track);
        return new TrackWriter(track, beatsPerBar: 4);
    }

    /// <summary>Every note mixed in at its time; the level is left for the caller to set.</summary>
    public Sound Render()
    {
        Sound mix = Sound.Create();
        int seed = 1;
        foreach (Track track in tracks)
        {
            foreach (Note note in track.Notes)
            {
                Sound voice = track.Instrument.Play(Pitch.ToFrequency(note.Pitch), note.Length * SecondsPerBeat, note.Velocity * track.Gain, seed: seed++);
                mix = mix.Mix(voice, at: note.Start * SecondsPerBeat);
            }
        }
        return mix;
    }
}
