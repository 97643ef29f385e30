using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Bowling;

/// <summary>What both balls need to know of where they are: their cell and whether they have left the screen.</summary>
public abstract class BallOnLawn : Component
{
    public bool rightward = true;
    public SearchZombie? search;
    public GameObject? target;
    protected int _row;
    protected int _col;

    public int row
    {
        get => _row;
        set => _row = value;
    }

    /// <summary>The zombie ahead of the ball in its row within <paramref name="range"/>, or none off the lawn's rows.</summary>
    protected GameObject? ZombieAhead(float range)
    {
        StageMap.GetRowAndCol(transform.position, out _row, out _col);
        if (search == null || _row < 0 || _row >= StageMap.ROW_MAX) return null;
        return rightward ? search.SearchClosetZombie(_row, 0, range) : search.SearchClosetZombie(_row, -range, 0);
    }

    protected bool HasLeftScreen()
    {
        Camera? camera = Camera.main;
        if (camera == null) return false;
        var screen = camera.WorldToScreenPoint(transform.position);
        Rect pixels = camera.pixelRect;
        return screen.X < pixels.x || screen.X > pixels.x + pixels.width || screen.Y < pixels.y || screen.Y > pixels.y + pixels.height;
    }

    protected override void Awake() => search = GetComponent<SearchZombie>();
}
