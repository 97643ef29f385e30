/*
 * Checks that a Song renders to a seamless loop of exactly its bars' length, with tails past the
 * end added back at the start. Tests fill tracks with Add or Steps and then call Render, which
 * gives the raw mix, or ToClip, which also normalises it. Loops are checked against a note played
 * alone, against the same music written out three times, and by the size of the jump at the seam.
 * Steps patterns are tested on a Track without a Song.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Engine.Tests.Audio.Synthesis;

public class SongTests
{
    private const int Rate = 44100;

    // A plain sine keeps every step between samples small, so a jump at the loop point stands out.
    private static readonly Instrument Organ = new(new InstrumentLayer(Wave.Sine, new Adsr(0.05f, 0f, 1f, 0.5f)));

    [Theory]
    [InlineData(120f, 4, 4, 352800)]   // 8 s
    [InlineData(120f, 4, 3, 264600)]   // 6 s
    [InlineData(90f, 2, 4, 235200)]    // 5 1/3 s
    [InlineData(140f, 1, 4, 75600)]
    [InlineData(110f, 16, 4, 1539491)] // 34.909... s, rounded to the nearest sample
    public void Loop_is_exactly_its_bars_long(float tempo, int bars, int beatsPerBar, int samples)
    {
        var song = new Song(tempo, bars, beatsPerBar);
        song.AddTrack(Instruments.Bass()).Add("C2", 0, 1);

        // Samples are bars × beats × 60 / tempo × 44100. At 110 beats a minute, 64 beats come to
        // 1539490.9 and round up to 1539491.
        Assert.Equal(samples, song.LengthInSamples);
        Assert.Equal(samples, song.Render().Length);
        Assert.Equal(samples, song.ToClip("loop").Samples.Length);
    }

    [Fact]
    public void Note_on_the_last_beat_rings_into_the_start()
    {
        var song = new Song(tempo: 120, bars: 1);
        song.AddTrack(Instruments.Pluck()).Add("E4", start: 3, length: 1, velocity: 0.8f);
        var loop = song.Render().Samples;

        // The same note played on its own, to cut at the loop point.
        var note = Instruments.Pluck().Play(Pitch.ToFrequency("E4"), seconds: 0.5f, velocity: 0.8f).Samples;
        // Beat 3 at half a second a beat is 1.5 s, or sample 66150. The loop has 88200 samples, so
        // 22050 of the note fit before the end and the rest must wrap.
        int start = 3 * Rate / 2;
        int beforeEnd = loop.Length - start;
        int wrapped = note.Length - beforeEnd;
        Assert.True(wrapped > Rate / 10, "fixture: the note must ring well past the end");

        // The match can be exact because a single note is mixed at the default gain and Render
        // does not normalise.
        Assert.Equal(note[..beforeEnd].ToArray(), loop[start..].ToArray());
        Assert.Equal(note[beforeEnd..].ToArray(), loop[..wrapped].ToArray());
        Assert.All(loop[wrapped..start].ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Loop_point_is_as_smooth_as_the_rest()
    {
        var song = new Song(tempo: 120, bars: 1);
        // The A3 is held from beat 2.5 to beat 5 in a four-beat loop, so its sustained part
        // crosses the seam, not just its release.
        song.AddTrack(Organ).Add("A3", start: 2.5f, length: 2.5f).Add("E4", start: 0.5f, length: 1f);
        var loop = song.Render().Samples;

        Assert.True(Signal.Peak(loop, 0, 500) > 0.5f && Signal.Peak(loop, loop.Length - 500, 500) > 0.5f, "fixture: a note must be sounding across the loop point");
        float seam = Math.Abs(loop[0] - loop[^1]);
        // LargestStep leaves out the jump from last sample to first, so the seam is judged against
        // the steps inside the loop only.
        Assert.True(seam <= Signal.LargestStep(loop), $"jump of {seam} at the loop point");
    }

    [Fact]
    public void Loop_sounds_like_the_middle_of_three_plays_in_a_row()
    {
        // Played on repeat, each pass hears the tails of the one before. Writing three passes out in full and
        // taking the middle one must give the same samples as the loop.
        static void Write(Song song, float offset)
        {
            // Tracks are addressed by position, so their order here must match the AddTrack calls
            // in Empty.
            song.Tracks[0].Add("C2", offset + 0, 1.5f).Add("G2", offset + 2, 2f);
            song.Tracks[1].Add("C5", offset + 1, 0.5f).Add("E5", offset + 3.5f, 0.5f);
            song.Tracks[2].Add("G3", offset + 2, 2f);
        }
        static Song Empty(int bars)
        {
            var song = new Song(tempo: 120, bars: bars);
            song.AddTrack(Instruments.Bass());
            song.AddTrack(Instruments.Pluck(), gain: 0.6f);
            song.AddTrack(Instruments.Pad(), gain: 0.4f);
            return song;
        }

        var loop = Empty(1);
        Write(loop, 0);
        var three = Empty(3);
        // Each pass is one bar of four beats, so the copies start at beats 0, 4 and 8.
        for (int pass = 0; pass < 3; pass++) Write(three, pass * 4);

        var once = loop.Render().Samples;
        // The first pass of the long song would get its tails by wrapping, which is what is being
        // tested; the middle one gets them from notes written before it. One bar at this tempo is
        // exactly 88200 samples, so the slice lines up.
        var middle = three.Render().Samples.Slice(once.Length, once.Length);
        Assert.True(Math.Abs(once[0]) > 0.01f, "fixture: tails must reach into the next pass");
        // A small tolerance is needed because the notes may be summed in a different order, which
        // changes float rounding.
        for (int i = 0; i < once.Length; i++)
            Assert.True(Math.Abs(once[i] - middle[i]) < 1e-5f, $"sample {i}: {once[i]} vs {middle[i]}");
    }

    [Fact]
    public void Renders_the_same_every_time_and_each_drum_hit_differs()
    {
        static Song Build()
        {
            var song = new Song(tempo: 110, bars: 1);
            // Spaces only group the marks: sixteen marks of a quarter beat fill the four-beat bar.
            song.AddTrack(Instruments.Kick()).Steps("x... x... x... x...", 0.25f);
            song.AddTrack(Instruments.Snare()).Steps(".... X... .... X...", 0.25f);
            song.AddTrack(Instruments.HiHat()).Steps("x.x. x.x. x.x. x.x.", 0.25f);
            song.AddTrack(Instruments.Bass()).Add("A1", 0, 2).Add("E2", 2, 2);
            return song;
        }

        var first = Build().Render().Samples.ToArray();
        // A second Song is built from scratch, so equality also shows that nothing random is drawn
        // when a song or instrument is created.
        Assert.Equal(first, Build().Render().Samples.ToArray());

        var hats = new Song(tempo: 110, bars: 1);
        hats.AddTrack(Instruments.HiHat()).Steps("x... x...", 0.25f);
        var hits = hats.Render().Samples;
        // The second hit is four steps of 0.25 in, at beat 1: 60 / 110 × 44100 rounds to sample
        // 24055. Both hits use the same mark and so the same velocity, leaving the noise to
        // differ.
        int beat = (int)Math.Round(60.0 / 110 * Rate);
        Assert.NotEqual(hits[..1000].ToArray(), hits.Slice(beat, 1000).ToArray());
    }

    [Fact]
    public void Clip_is_normalised_to_the_music_level()
    {
        var song = new Song(tempo: 100, bars: 1);
        song.AddTrack(Instruments.Pad()).Add("C4", 0, 4).Add("E4", 0, 4).Add("G4", 0, 4);
        Assert.Equal(PeakLevel.Music, PeakLevel.MeasureDecibels(song.ToClip("chord").Samples), 3);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(7.5f)]
    public void Note_starting_at_or_after_the_end_is_an_error(float start)
    {
        var song = new Song(tempo: 120, bars: 1);
        // Add accepts the late start and only Render refuses it. In a four-beat song, beat 4 is
        // already the end, so a start must be below 4.
        song.AddTrack(Instruments.Pluck()).Add("C4", start, 1);
        Assert.Throws<InvalidOperationException>(() => song.Render());
    }

    [Theory]
    [InlineData("x.X.", 0.5f, 0f, new[] { 0f, 1f }, new[] { 0.7f, 1f })]
    [InlineData("x x|x-x", 0.25f, 0f, new[] { 0f, 0.25f, 0.5f, 1f }, new[] { 0.7f, 0.7f, 0.7f, 0.7f })]
    [InlineData("..X", 1f, 8f, new[] { 10f }, new[] { 1f })]
    [InlineData("....", 1f, 0f, new float[0], new float[0])]
    public void Steps_turn_a_pattern_into_notes(string pattern, float step, float startBeat, float[] starts, float[] velocities)
    {
        // In "x x|x-x" the space and bar take no time but the dash is a rest, so the last hit
        // falls on step 4, at 4 × 0.25 = 1. Patterns are offset by startBeat: "..X" from beat 8
        // lands on 10. A small x gives velocity 0.7 and a capital gives 1.
        var track = new Track(Instruments.HiHat()).Steps(pattern, step, "D3", startBeat);

        Assert.Equal(starts, track.Notes.Select(n => n.Start));
        Assert.Equal(velocities, track.Notes.Select(n => n.Velocity));
        Assert.All(track.Notes, n => Assert.Equal((Pitch.Parse("D3"), step), (n.Pitch, n.Length)));
    }

    [Fact]
    public void Steps_reject_unknown_marks()
    {
        // A mistyped mark fails while the pattern is read, before anything is rendered.
        Assert.Throws<FormatException>(() => new Track(Instruments.HiHat()).Steps("x.o.", 0.25f));
    }
}
