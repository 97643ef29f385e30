/*
 * Builds a 24-bar song in three eight-bar sections starting at bars 0, 8 and 16. Each instrument
 * gets its own track, and its chained calls place phrases at absolute bars. Nothing ties the
 * tracks together, so a harmony change must be made in the chords, bass roots and lead alike.
 */
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The maze's fright, while the chasers run from the player: chiptune in E minor at 150, every voice a plain chip wave. A running pulse lead; a
/// middle in A minor that jumps by octaves; then the lead holds long notes while the thin arpeggios race.
/// </summary>
public static class MazeSong
{
    /// <summary>
    /// The opening :4 carries to every later chord, giving one chord a bar.
    /// </summary>
    private const string ChordsA = "E4+G4+B4:4 E4+G4+B4 C4+E4+G4 D4+F#4+A4 | E4+G4+B4 E4+G4+B4 C4+E4+G4 B3+D#4+F#4";
    private const string ChordsB = "A3+C4+E4:4 E4+G4+B4 A3+C4+E4 B3+D#4+F#4 | C4+E4+G4 D4+F#4+A4 B3+D#4+F#4 B3+D#4+F#4";
    private const string ChordsC = "E4+G4+B4:4 C4+E4+G4 D4+F#4+A4 B3+D#4+F#4 | E4+G4+B4 C4+E4+G4 D4+F#4+A4 B3+D#4+F#4";

    public static Song Compose()
    {
        var song = new Song(tempo: 150, bars: 24);

        TrackWriter.On(song, GameInstruments.ChipBass(), gain: 0.6f)
            .Bassline(0, "E2:4 E2 C2 D2 | E2 E2 C2 B1", "ROR. ROR.")
            .Bassline(8, "A1:4 E2 A1 B1 | C2 D2 B1 B1", "RORO RORO")
            .Bassline(16, "E2:4 C2 D2 B1 | E2 C2 D2 B1", "R.RO .RO.");

        // Bar marks are not checked, so each bar's lengths must total four beats or later notes
        // drift against the other tracks.
        TrackWriter.On(song, GameInstruments.ChipLead(), gain: 0.42f)
            .Play(0, "E5:.5 G5 B5 G5 E5 F#5 G5 A5 | B5:1 A5:.5 G5 F#5 E5 D5 F#5 | G5:.5 E5 C5 E5 G5 A5 B5 C6 | D6:1 C6:.5 B5 A5:1 F#5", hold: 0.8f)
            .Play(4, "E5:.5 G5 B5 E6 D6 B5 G5 B5 | A5:.5 G5 F#5 E5 F#5:1 G5 | E6:.5 D6 C6 B5 A5 G5 E5 G5 | F#5:1 D#5 B4 r", hold: 0.8f)
            .Play(8, "A4:.5 C5 E5 A5 r A5 G5 E5 | G5:.5 B5 r B5 A5 G5 E5:1 | C6:.5 B5 A5 E5 A5 B5 C6:1 | B5:.5 A5 F#5 D#5 B4:2", hold: 0.8f)
            .Play(12, "E5:.5 G5 C6 G5 E6 C6 G5 E5 | F#5:.5 A5 D6 A5 F#6 D6 A5 F#5 | D#6:1 B5 F#5 D#5 | B5:.5 A5 G5 F#5 E5 D#5 F#5 A5", hold: 0.8f)
            .Play(16, "B5:2 E6 | C6:2 G5 | A5:2 D6 | D#6:2 F#6 | G6:1 F#6 E6 B5 | C6:1 E6 G6:2 | F#6:1 E6 D6 A5 | B5:1 D#6 F#6:.5 E6 D#6 F#6", hold: 0.95f);

        // The order restarts on each chord: at 0.25 a four-beat chord has 16 steps, so "012321"
        // runs twice and then stops after 0123. Tone 3 of a triad is its root an octave up.
        TrackWriter.On(song, GameInstruments.ChipArp(), gain: 0.3f)
            .Arpeggio(0, ChordsA, 0.5f, "0121", velocity: 0.5f)
            .Arpeggio(8, ChordsB, 0.5f, "0213", velocity: 0.5f)
            .Arpeggio(16, ChordsC, 0.25f, "012321", velocity: 0.6f);

        TrackWriter.On(song, GameInstruments.ChipKick(), gain: 0.7f)
            .Beat(0, 16, "x... x... x... x...")
            .Beat(16, 24, "x..x x... x..x x.x.");
        // End bars are exclusive, so the fills in bars 7 and 23 replace the regular beat.
        TrackWriter.On(song, GameInstruments.ChipSnare(), gain: 0.35f)
            .Beat(0, 7, ".... x... .... x...")
            .Beat(7, 8, ".... x... x.x. xxxx")
            .Beat(8, 23, ".... x... .... x...")
            .Beat(23, 24, "x.x. x.x. xxxx XXXX");
        return song;
    }
}
