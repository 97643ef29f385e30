using System.Globalization;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.Tests.Replays;

/// <summary>
/// A small game for replay tests: the scene "Play" holds a walker that reads the pointer, the keys,
/// the wheel, game time and the seeded random source each frame and physics step, and writes down
/// what it saw; the scene "Menu" is no play. Its journal keeps the finished replays.
/// </summary>
internal sealed class ReplayGame : IDisposable, IPlayJournal
{
    public const string Play = "Play";
    public const string Menu = "Menu";

    public ReplayGame(int seed = 7, Func<double>? frameLengths = null, int speed = 1, int endAt = 0)
    {
        Log.WriteToConsole = false;
        Harness = new GameHarness(new RuntimeOptions { Seed = seed });
        Harness.Host.FrameLengths = frameLengths;
        Harness.Register(Play, () => new GameObject("Walker").AddComponent<Walker>(w => (w.Seen, w.Speed, w.EndAt) = (Seen, speed, endAt)));
        Harness.Register(Menu, () => { });
        Runtime.Plays.Journal = this;
        Harness.LoadScene(Menu);
    }

    public GameHarness Harness { get; }

    public GameRuntime Runtime => Harness.Runtime;

    /// <summary>What the walker saw, a line a game frame: the proof that playback fed it the same input.</summary>
    public List<string> Seen { get; } = new();

    public List<Replay> Kept { get; } = new();

    public string GameVersion => "test";

    public string Language => "en";

    public Walker? Current => GameObject.Find("Walker")?.GetComponent<Walker>();

    public PlayDescription? Describe(string scene) => scene == Play ? new PlayDescription(1, [new("speed", "1")]) : null;

    public string Figures() => Current is { } w ? FormattableString.Invariant($"x {w.transform.position.X:0.###} presses {w.Presses}") : "";

    public int Score() => Current?.Presses ?? 0;

    public void Keep(Replay replay) => Kept.Add(ReplayCodec.Read(ReplayCodec.Write(replay)));

    /// <summary>Plays <paramref name="replay"/> back in this game; returns the verdict.</summary>
    public PlaybackVerdict PlayBack(Replay replay)
    {
        Runtime.MakeCurrent();
        Runtime.Plays.BeginPlayback(replay);
        Engine.Scenes.SceneManager.LoadScene(replay.Header.Scene);
        for (int i = 0; i < replay.Header.Frames + 2 && !Runtime.Plays.Verdict.Finished; i++) Runtime.Frame();
        return Runtime.Plays.Verdict;
    }

    public void Dispose() => Harness.Dispose();

    public sealed class Walker : Component
    {
        public List<string> Seen = new();
        public int Speed = 1;
        public int Presses;

        /// <summary>The game frame of its own at which the walker wins its play; 0 never.</summary>
        public int EndAt;

        protected override void Start() => Time.gameSpeed = Speed;

        protected override void Update()
        {
            if (Engine.Input.Input.GetMouseButtonDown(0)) Presses++;
            if (Seen.Count + 1 == EndAt) GameRuntime.Current!.Plays.EndPlay(PlayOutcome.Won);
            float step = GameRandom.Range(0f, 1f) * Time.deltaTime + Engine.Input.Input.GetAxis("Horizontal") + Engine.Input.Input.mouseScrollDelta;
            transform.position += new Vector3(step, 0, 0);
            Seen.Add(string.Create(CultureInfo.InvariantCulture,
                $"{Time.frameCount} {Time.deltaTime:R} {Engine.Input.Input.mousePosition.X:R},{Engine.Input.Input.mousePosition.Y:R} {Engine.Input.Input.GetMouseButton(0)}{Engine.Input.Input.GetMouseButtonDown(0)}{Engine.Input.Input.GetMouseButtonUp(0)} {Engine.Input.Input.GetKey(KeyCode.Space)}{Engine.Input.Input.GetKeyDown(KeyCode.Space)} {Engine.Input.Input.mouseScrollDelta:R} {Engine.Input.Input.padConnected}{Engine.Input.Input.GetPadButton(PadButton.A)}{Engine.Input.Input.GetPadButtonDown(PadButton.A)} {Engine.Input.Input.padStick.X:R} {transform.position.X:R}"));
        }

        protected override void FixedUpdate() => transform.position += new Vector3(0, GameRandom.value * Time.deltaTime, 0);
    }
}
