using System.Collections;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants;

/// <summary>
/// The coffee bean: dropped on a sleeping plant (or a log holding one), it wakes the plant for
/// <see cref="duration"/> seconds and then dissolves. It never takes a cell of its own.
/// </summary>
public sealed class CoffeeBeanGrow : PlantGrow
{
    private Coroutine? waking;

    public AudioClip? destroySound;

    public float effectiveTime = 1f;

    public float duration = 60f;

    public float animationTime = 0.5f;

    public GameObject? sleepPlant;

    public Animator? animator;

    private bool removed;

    public override bool canGrowInMap(int atRow, int atCol)
    {
        GameObject? cell = CellObject(atRow, atCol);
        return SleeperIn(cell) != null;
    }

    public override void grow(int _row, int _col)
    {
        row = _row;
        col = _col;
        sleepPlant = SleeperIn(CellObject(row, col));
        display?.SetOrderByRow(row);
        waking = StartCoroutine(WakeTheSleeper(), nameof(WakeTheSleeper));
        enabled = true;
    }

    protected override void Update()
    {
        if (model.map[row, col] != null) return;
        StopCoroutine(waking);
        Remove();
    }

    private IEnumerator WakeTheSleeper()
    {
        yield return new WaitForSeconds(effectiveTime);
        sleepPlant?.GetComponent<PlantSleep>()?.WakeUp(duration);
        yield return new WaitForSeconds(duration);
        Remove();
    }

    private void Remove()
    {
        if (removed) return;
        removed = true;
        enabled = false;
        animator?.SetTrigger("destroy");
        Destroy(gameObject, animationTime);
        SoundEffects.Play(destroySound);
    }

    /// <summary>The plant with a sleep cycle on the cell: the cell's own plant, or the one inside its log.</summary>
    private static GameObject? SleeperIn(GameObject? cell)
    {
        if (cell == null) return null;
        if (cell.GetComponent<PlantSleep>() != null) return cell;
        GameObject? inner = cell.GetComponent<TreeTrunkGrow>()?.innerPlant;
        return inner != null && inner.GetComponent<PlantSleep>() != null ? inner : null;
    }

    protected override void Awake()
    {
        base.Awake();
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        enabled = false;
    }
}
