using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The start screen: a bouncy garden theme in C major. A hopping marimba tune over an octave-jumping bass;
/// the second half turns to longer notes on the whistle with the marimba answering, and a snare fill
/// throws it back to the top.
/// </summary>
public static class MainMenuSong
{
    private const string RootsA = "C2:4 A1 F1 G1 | C2 A1 D2:2 G1 C2:4";
    private const string RootsB = "F1:4 G1 E2 A1 | F1 G1 D2 G1";

    public static Song Compose()
    {
        var song = new Song(tempo: 112, bars: 16);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.7f)
            .Bassline(0, RootsA, "R.OR.FO.")
            .Bassline(8, RootsB, "R.R.F.O.");

        TrackWriter.On(song, Instruments.Pad(), gain: 0.2f)
            .Play(0, "C4+E4+G4:4 C4+E4+A4 C4+F4+A4 B3+D4+G4 | C4+E4+G4 C4+E4+A4 D4+F4+A4:2 B3+D4+G4 C4+E4+G4:4", velocity: 0.6f, hold: 1f)
            .Play(8, "C4+F4+A4:4 B3+D4+G4 B3+E4+G4 C4+E4+A4 | C4+F4+A4 B3+D4+G4 D4+F4+A4 B3+D4+F4+G4", velocity: 0.6f, hold: 1f);

        TrackWriter.On(song, GameInstruments.Marimba(), gain: 0.55f)
            .Play(0, "E5:.5 G5 r G5 A5 G5 E5:1 | C5:.5 E5 r E5 D5 C5 A4:1 | F4:.5 A4 C5 F5 E5:1 D5 | D5:.5 E5 D5 B4 G4:2")
            .Play(4, "E5:.5 G5 r G5 C6 B5 A5 G5 | A5:.5 E5 r E5 C5:1 E5 | F5:.5 E5 D5:1 B4:.5 C5 D5:1 | C5:1 G4:.5 C5 r:2")
            // The answer: the marimba echoes the whistle's line a beat later and an octave down.
            .Play(8, "r:1 A4:1.5 G4:.5 F4:1 | C4:1 B3:.5 D4 G4:1 F4:.5 E4 | D4:1 E4:1.5 G4:.5 B4:1 | G4:1 A4:.5 G4 E4 C4 A3:1", velocity: 0.6f)
            .Play(12, "r:1 F4:.5 F4 A4:1 G4:.5 F4 | E4:1 D4:.5 D4 G4:1 F4:.5 E4 | D4:1 F4:1 E4:1 D4 | A3:1 B3:.5 C4 D4 F4 G4:1");

        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.38f)
            .Play(8, "A5:1.5 G5:.5 F5:1 C5 | B4:.5 D5 G5:1 F5:.5 E5 D5:1 | E5:1.5 G5:.5 B5:1 G5 | A5:.5 G5 E5 C5 A4:2")
            .Play(12, "F5:.5 F5 A5:1 G5:.5 F5 E5:1 | D5:.5 D5 G5:1 F5:.5 E5 D5:1 | F5:1 E5 D5 A4 | B4:.5 C5 D5 F5 G5:1 r:1");

        TrackWriter.On(song, Instruments.Kick(), gain: 0.6f)
            .Beat(0, 8, "x... ..x. x... ....")
            .Beat(8, 16, "x... .... x.x. ....");
        TrackWriter.On(song, Instruments.Snare(), gain: 0.3f)
            .Beat(0, 15, ".... x... .... x...")
            .Beat(15, 16, ".... x... x.x. xxXX");
        TrackWriter.On(song, Instruments.HiHat(), gain: 0.18f)
            .Beat(0, 8, "x.x. x.x. x.x. x.xx")
            .Beat(8, 16, "..x. ..x. ..x. ..x.");
        return song;
    }
}
