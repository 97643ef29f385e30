using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Maze;

/// <summary>
/// A chaser's state machine and its moves from point to point: waiting in the pen, leaving it, one
/// run round its corner, then chasing; fleeing while frightened; and, once eaten, its eyes hurrying
/// back to the pen before it waits there again.
/// </summary>
public sealed class GhostMove : Component
{
    public enum State
    {
        Wait = 0,
        Init = 1,
        Scatter = 2,
        Chase = 3,
        Run = 4,
    }

    private const double AtPoint = 1e-12;

    /// <summary>The tile above the pen's gate, where returning eyes head for.</summary>
    public static readonly Vector3 PenDoor = new(19, 17, 0);

    /// <summary>World units a step for eyes on their way home.</summary>
    public const float EyesSpeed = 0.25f;

    public Vector3 waypoint;
    public Queue<Vector3> waypoints = new();
    public float speed = 0.3f;
    public float scatterLength = 5f;
    public float waitLength;
    public float timeToEndScatter, timeToEndWait;
    public State state = State.Wait;
    public Vector3 _startPos;
    public float _timeToWhite, _timeToToggleWhite;
    public float _toggleInterval;
    public bool isWhite;
    public GameGUINavigation? GUINav;
    public PlayerController? pacman;
    public GameManager? _gm;

    private Vector3 _direction;
    private Animator? animator;
    private GhostSteering? ai;
    private float levelSpeed;

    /// <summary>Eaten: only the eyes are left, and they are on their way back to the pen.</summary>
    public bool ReturningHome { get; private set; }

    public Vector3 direction
    {
        get => _direction;
        set
        {
            _direction = value;
            Vector3 p = transform.position;
            waypoint = new Vector3(MathF.Truncate(p.X), MathF.Truncate(p.Y), MathF.Truncate(p.Z)) + value;
        }
    }

    protected override void Awake() => levelSpeed = speed;

    protected override void Start()
    {
        _gm = GameManager.control;
        animator = GetComponent<Animator>();
        ai = GetComponent<GhostSteering>();
        GUINav ??= GameObject.FindObjectOfType<GameGUINavigation>();
        _toggleInterval = (_gm?.scareLength ?? 10f) * 0.33f * 0.2f;
        InitializeGhost();
    }

    public void InitializeGhost()
    {
        _startPos = GhostRoutes.StartPoint(name);
        Initialize(transform.position);
    }

    public void InitializeGhost(Vector3 pos)
    {
        transform.position = pos;
        Initialize(pos);
    }

    private void Initialize(Vector3 pos)
    {
        waypoint = pos;
        state = State.Wait;
        ReturningHome = false;
        animator?.SetBool("Eyes", false);
        timeToEndWait = Time.time + waitLength + (GUINav?.initialDelay ?? 0f);
        InitializeWaypoints(State.Wait);
    }

    public void InitializeWaypoints(State st)
    {
        waypoints = new Queue<Vector3>();
        switch (st)
        {
            case State.Wait:
                Vector3 p = transform.position;
                Vector3 low = new(p.X, p.Y - 0.5f, 0), high = new(p.X, p.Y + 0.5f, 0);
                bool downFirst = GhostRoutes.BobsDownFirst(name);
                waypoints.Enqueue(downFirst ? low : high);
                waypoints.Enqueue(downFirst ? high : low);
                break;
            case State.Init:
                foreach (Vector3 point in GhostRoutes.LeavingPen(name)) waypoints.Enqueue(point);
                break;
            case State.Scatter:
                foreach (Vector3 point in GhostRoutes.ScatterLoop(name)) waypoints.Enqueue(point);
                break;
        }
    }

    /// <summary>The level's running speed; frightened chasers run at half of it.</summary>
    public void SetLevelSpeed(float value)
    {
        levelSpeed = value;
        speed = state == State.Run ? value / 2 : value;
    }

    protected override void FixedUpdate()
    {
        if (GameManager.gameState != GameManager.GameState.Game) return;
        animator?.SetFloat("DirX", waypoint.X - transform.position.X);
        animator?.SetFloat("DirY", waypoint.Y - transform.position.Y);
        animator?.SetBool("Run", false);
        if (ReturningHome)
        {
            GoHome();
            return;
        }
        switch (state)
        {
            case State.Wait:
                if (Time.time >= timeToEndWait)
                {
                    state = State.Init;
                    InitializeWaypoints(State.Init);
                }
                // The way out of the pen is walked once: looping its first point would send the chaser back across the hedges.
                MoveToWaypoint(loop: state == State.Wait);
                break;
            case State.Init:
                if (waypoints.Count > 0)
                {
                    MoveToWaypoint(loop: false);
                    break;
                }
                state = State.Scatter;
                direction = FacingOfPicture();
                InitializeWaypoints(State.Scatter);
                timeToEndScatter = Time.time + scatterLength;
                break;
            case State.Scatter:
                if (Time.time < timeToEndScatter)
                {
                    MoveToWaypoint(loop: true);
                    break;
                }
                waypoints.Clear();
                state = State.Chase;
                break;
            case State.Chase:
                if (!AtWaypoint) Step(speed);
                else ai?.AILogic();
                break;
            case State.Run:
                animator?.SetBool("Run", true);
                if (Time.time >= _timeToWhite && Time.time >= _timeToToggleWhite) ToggleBlueWhite();
                if (!AtWaypoint) Step(speed);
                else ai?.RunLogic();
                break;
        }
    }

    private bool AtWaypoint => Vector3.DistanceSquared(transform.position, waypoint) <= AtPoint * AtPoint;

    private void Step(float most)
    {
        Vector2 at = PlayerController.MoveTowards(new Vector2(transform.position.X, transform.position.Y), new Vector2(waypoint.X, waypoint.Y), most);
        transform.position = new Vector3(at, transform.position.Z);
    }

    private void MoveToWaypoint(bool loop)
    {
        waypoint = waypoints.Peek();
        if (!AtWaypoint)
        {
            Vector3 way = waypoint - transform.position;
            _direction = way / way.Length();
            Step(speed);
            return;
        }
        waypoints.Dequeue();
        if (loop) waypoints.Enqueue(waypoint);
    }

    /// <summary>Which way the chaser's picture faces, from the last digit of its name: 0-1 right, 2-3 left, 4-5 up, 6-7 down.</summary>
    private Vector3 FacingOfPicture()
    {
        string picture = GetComponentInChildren<SpriteRenderer>()?.sprite?.name ?? "0";
        return picture[^1] switch
        {
            '2' or '3' => -Vector3.UnitX,
            '4' or '5' => Vector3.UnitY,
            '6' or '7' => -Vector3.UnitY,
            _ => Vector3.UnitX,
        };
    }

    /// <summary>An energizer was eaten: a chaser out in the maze turns blue, slows to half and turns back at its next decision.</summary>
    public void Frighten()
    {
        // A chaser still in the pen keeps to its pen routine: its steering knows no way through the pen's hedges.
        if (ReturningHome || state is State.Wait or State.Init) return;
        state = State.Run;
        speed = levelSpeed / 2;
        _direction = -_direction;
        _timeToWhite = _timeToToggleWhite = Time.time + (_gm?.scareLength ?? 10f) * 0.66f;
        animator?.SetBool("Run_White", false);
    }

    public void Calm()
    {
        if (state != State.Run) return;
        speed = levelSpeed;
        waypoints.Clear();
        _timeToWhite = _timeToToggleWhite = 0;
        state = State.Chase;
        animator?.SetBool("Run_White", false);
        animator?.SetBool("Run", false);
    }

    public void ToggleBlueWhite()
    {
        isWhite = !isWhite;
        animator?.SetBool("Run_White", isWhite);
        _timeToToggleWhite = Time.time + _toggleInterval;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != PlayerController.ObjectName || ReturningHome) return;
        if (state != State.Run)
        {
            _gm?.LoseLife();
            return;
        }
        if (_gm?.GhostDeadClip is { } clip) AudioManager.GetInstance().PlaySound(clip);
        Calm();
        SendHome();
        pacman?.UpdateScore();
    }

    /// <summary>Eaten: the eyes take the shortest way to the pen's door, then drop in to the start point.</summary>
    private void SendHome()
    {
        ReturningHome = true;
        animator?.SetBool("Eyes", true);
        waypoints = new Queue<Vector3>();
        TileManager? grid = ai?.manager;
        if (grid is not null)
        {
            TileManager.Tile from = grid.TileAt(transform.position.X, transform.position.Y);
            TileManager.Tile door = grid.tiles[TileManager.Index((int)PenDoor.X, (int)PenDoor.Y)];
            foreach (TileManager.Tile tile in MazePaths.Shortest(from, door)) waypoints.Enqueue(new Vector3(tile.x, tile.y, 0));
        }
        waypoints.Enqueue(PenDoor);
        if (_startPos.X != PenDoor.X) waypoints.Enqueue(_startPos with { X = PenDoor.X });
        waypoints.Enqueue(_startPos);
    }

    private void GoHome()
    {
        if (waypoints.Count == 0)
        {
            InitializeGhost(_startPos);
            return;
        }
        waypoint = waypoints.Peek();
        if (AtWaypoint) waypoints.Dequeue();
        else Step(EyesSpeed);
    }
}
