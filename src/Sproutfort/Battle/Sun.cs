using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Battle;

/// <summary>
/// A sun on the lawn. Pressing it adds its value at once; it then flies to the counter, shrinking,
/// and is gone. Left alone it stays bright, fades over the last seconds of its life (its
/// <see cref="FadeOut"/>'s time) and vanishes after <see cref="disappearTime"/>.
/// </summary>
public sealed class Sun : Component
{
    public AudioClip? sound;

    public Vector3 disappearPos;

    public int value = 25;

    public float actionTime = 0.5f;

    public float disappearTime = 10f;

    public GameModel model = GameModel.GetInstance();

    public Vector3 speed;

    public Vector3 scaleSpeed;

    public bool IsCollected { get; private set; }

    private int collectedFrame = -1;
    private ScheduledCall? fade;

    /// <summary>The sun takes a press in this frame: still to collect, or collected by this very press.</summary>
    public bool TakesPress => !IsCollected || collectedFrame == Time.frameCount;

    public void OnPress()
    {
        if (IsCollected) return;
        IsCollected = true;
        collectedFrame = Time.frameCount;
        model.sun += value;
        BattleTally.Current?.Collected(value);
        MoveBy? fall = GetComponent<MoveBy>();
        if (fall != null) fall.enabled = false;
        // A sun a plant has just thrown stops its hop, or the hop would hold it back from the counter.
        JumpBy? hop = GetComponent<JumpBy>();
        if (hop != null) hop.enabled = false;
        // A sun caught before its fade keeps its full colour on the way to the counter.
        fade?.Cancel();
        enabled = true;
        speed = (disappearPos - transform.position) / actionTime;
        SoundEffects.Play(sound);
        Destroy(gameObject, actionTime);
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        scaleSpeed = new Vector3(0.9f) / actionTime;
        // Fading from creation left a sun half transparent at mid-life and easy to miss behind a
        // zombie: the fade takes only the end of the life, so a fading sun means "hurry".
        FadeOut? fadeOut = GetComponent<FadeOut>();
        if (fadeOut != null) fade = Invoke(BeginFade, MathF.Max(0f, disappearTime - fadeOut.time));
        Destroy(gameObject, disappearTime);
        enabled = false;
    }

    private void BeginFade() => GetComponent<FadeOut>()?.Begin();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        transform.position += speed * dt;
        transform.localScale -= scaleSpeed * dt;
    }
}
