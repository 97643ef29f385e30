using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Sproutfort.Engine;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Replays;

namespace Sproutfort.Maze;

/// <summary>
/// The player's sprout: runs from tile centre to tile centre as the keys, the on-screen pad or the
/// joystick ask, keeps an asked-for turn until it can be taken, and plays the death sequence.
/// </summary>
public sealed class PlayerController : Component
{
    public const string ObjectName = "pacman";
    private const float Reach = 1.45f;
    private const float Arrived = 0.00001f;

    private static readonly GameSlot<StrongBox<int>> Streak = new();

    /// <summary>Chasers eaten during the current fright.</summary>
    public static int killstreak
    {
        get => Streak.Value?.Value ?? 0;
        set => Streak.GetOrCreate(() => new StrongBox<int>()).Value = value;
    }

    public float speed = 0.1f;
    public Vector2 _dest;
    public Vector2 _dir;
    public Vector2 _nextDir;
    public PointSprites? points;
    public GameGUINavigation? GUINav;
    public GameManager? GM;
    public bool _deadPlaying;
    public bool isPressUp, isPressDown, isPressRight, isPressLeft;
    public SingleJoystick? singleJoystick;
    public Vector3 JoystickInput;

    private Animator? animator;

    protected override void Start()
    {
        GM = GameManager.control;
        GUINav = GameObject.FindObjectOfType<GameGUINavigation>();
        animator = GetComponent<Animator>();
        _dest = Position;
    }

    private Vector2 Position
    {
        get => new(transform.position.X, transform.position.Y);
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    protected override void FixedUpdate()
    {
        switch (GameManager.gameState)
        {
            case GameManager.GameState.Dead:
                if (!_deadPlaying) StartCoroutine(PlayDeadAnimation(), nameof(PlayDeadAnimation));
                break;
            case GameManager.GameState.Game:
                ReadInputAndMove();
                Animate();
                break;
        }
        if (Settings.control?.IsJoystick == true) getJoystickInput();
    }

    public void pressUp() => Press(up: true);

    public void pressDown() => Press(down: true);

    public void pressLeft() => Press(left: true);

    public void pressRight() => Press(right: true);

    private void Press(bool up = false, bool down = false, bool left = false, bool right = false)
    {
        isPressUp = up;
        isPressDown = down;
        isPressLeft = left;
        isPressRight = right;
    }

    public Vector2 getDir() => _dir;

    private void ReadInputAndMove()
    {
        Position = MoveTowards(Position, _dest, speed);

        // The move actions: arrows, the letter keys beside them and the d-pad or stick, as the player bound them.
        float horizontal = Held(GameActions.MazeRight) - Held(GameActions.MazeLeft);
        float vertical = Held(GameActions.MazeUp) - Held(GameActions.MazeDown);
        if (horizontal > 0) pressRight();
        else if (horizontal < 0) pressLeft();
        else if (vertical > 0) pressUp();
        else if (vertical < 0) pressDown();

        if (isPressRight) _nextDir = Vector2.UnitX;
        else if (isPressLeft) _nextDir = -Vector2.UnitX;
        else if (isPressUp) _nextDir = Vector2.UnitY;
        else if (isPressDown) _nextDir = -Vector2.UnitY;

        if (Vector2.Distance(Position, _dest) >= Arrived) return;
        Position = Wrapped(Position);
        if (Valid(_nextDir))
        {
            _dest = Position + _nextDir;
            _dir = _nextDir;
        }
        else if (Valid(_dir))
        {
            _dest = Position + _dir;
        }
    }

    private static float Held(string action) => Controls.Held(action) ? 1f : 0f;

    /// <summary>Across the border to the other side; the maze has no opening in its border, so only a misplaced figure ever wraps.</summary>
    private static Vector2 Wrapped(Vector2 p)
    {
        if (p.X > MazeText.Columns) p.X = 1;
        else if (p.X < 1) p.X = MazeText.Columns;
        if (p.Y > MazeText.Rows + 1) p.Y = 0;
        else if (p.Y < 0) p.Y = MazeText.Rows + 1;
        return p;
    }

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float most)
    {
        Vector2 way = to - from;
        float length = way.Length();
        return length <= most || length == 0 ? to : from + way / length * most;
    }

    /// <summary>Whether the way one tile on in <paramref name="direction"/> is open: the first shape seen from beyond it is no hedge.</summary>
    public bool Valid(Vector2 direction)
    {
        if (direction == Vector2.Zero) return false;
        Vector2 pos = Position;
        RaycastHit2D hit = Physics2D.Linecast(pos + Reach * direction, pos);
        if (!hit) return true;
        GameObject other = hit.collider!.gameObject;
        return other == gameObject || other.CompareTag(Pacdot.Tag) || other.name is "fruit" or "clyde" or "pinky" or "inky" or "blinky";
    }

    private void Animate()
    {
        Vector2 way = _dest - Position;
        animator?.SetFloat("DirX", way.X);
        animator?.SetFloat("DirY", way.Y);
    }

    public void ResetDestination()
    {
        _dest = new Vector2(GameManager.PlayerStart.X, GameManager.PlayerStart.Y);
        animator?.SetFloat("DirX", 1);
        animator?.SetFloat("DirY", 0);
    }

    private IEnumerator PlayDeadAnimation()
    {
        _deadPlaying = true;
        animator?.SetBool("Die", true);
        yield return new WaitForSeconds(1);
        animator?.SetBool("Die", false);
        GameManager? gm = GameManager.control;
        if (gm is null) yield break;
        gm.RecordHighScore();
        if (gm.lives <= 0)
        {
            gm.EndRun();
            PlayFigures.End(PlayOutcome.GameOver);
            GUINav?.H_ShowGameOverScreen();
            yield break;
        }
        gm.ResetScene();
        _deadPlaying = false;
    }

    /// <summary>Reads the on-screen joystick into the press flags; a push exactly between two directions changes nothing.</summary>
    public void getJoystickInput()
    {
        if (singleJoystick == null) return;
        JoystickInput = singleJoystick.GetInputDirection();
        float x = JoystickInput.X, y = JoystickInput.Y;
        if (MathF.Abs(x) > MathF.Abs(y) && x > 0) pressRight();
        else if (MathF.Abs(x) > MathF.Abs(y) && x < 0) pressLeft();
        else if (MathF.Abs(x) < MathF.Abs(y) && y > 0) pressUp();
        else if (MathF.Abs(x) < MathF.Abs(y) && y < 0) pressDown();
    }

    /// <summary>A chaser eaten: the streak climbs (at most to four), its points float up and the score grows.</summary>
    public void UpdateScore()
    {
        killstreak = Math.Min(killstreak + 1, 4);
        if (points?.pointSprites[killstreak - 1] is { } template) Instantiate(template, transform.position);
        GameManager.control?.AddScore(MazePoints.Ghost(killstreak));
    }
}
