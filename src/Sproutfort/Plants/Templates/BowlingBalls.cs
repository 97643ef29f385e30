using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;
using Sproutfort.Plants.Looks;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Templates;

/// <summary>
/// The two balls of the bowling lawn. Their rolling parts stay off until the ball is planted; the
/// rolling ball's name holds "Tree", which is how planting tells the two apart.
/// </summary>
public static class BowlingBalls
{
    public const string RollingBall = "BowlingTreeNut";
    public const string BombBall = "BowlingBoomNut";

    /// <summary>Damage of the rolling ball to each zombie it meets: plain, paper and pole zombies fall to one ball, a cone to two, a bucket to three.</summary>
    public const int RollAttack = 460;
    public const float RollRange = 0.4f;
    public const float BombRange = 0.3f;
    public const float BombFuse = 0.2f;
    public const float BombReach = 1.3f;
    private static readonly Vector3 BombEffectOffset = new(0, 0.4f, 0);

    // The ball's picture turns about its centre, which sits a radius above the lawn.
    private static readonly Vector3 BallCentre = new(0, 0.33f, 0);
    private const float BallScale = 0.68f;
    // The bomb's fuse stands above the ball: its picture is taller than the ball.
    private static readonly Vector2 BombCentre = new(0.5f, 50f / 120f);

    /// <summary>The ball's name as the player reads it.</summary>
    public static WordingEntry NameOf(string ball) => ball == RollingBall
        ? new WordingEntry("滚球坚果", "滾球堅果", "Rolling Nut")
        : new WordingEntry("爆炸坚果", "爆炸堅果", "Boom Nut");

    public static Template Rolling(Template soil) => new(RollingBall, () =>
    {
        GameObject ball = Ball(RollingBall, "modes/ball-roll", new Vector2(0.5f, 0.5f), soil);
        ball.AddComponent<BulletBowling>(b =>
        {
            b.atk = RollAttack;
            b.range = RollRange;
            b.enabled = false;
        });
        return ball;
    });

    public static Template Bomb(Template soil)
    {
        Template blastCN = EffectTemplates.Of("TomatoBlast", EffectLooks.TomatoBlastCN);
        Template blastEN = EffectTemplates.Of("TomatoBlast", EffectLooks.TomatoBlastEN);
        return new(BombBall, () =>
        {
            GameObject ball = Ball(BombBall, "modes/ball-bomb", BombCentre, soil);
            ball.AddComponent<BombBowling>(b =>
            {
                b.explodeSound = GameSounds.Explosion;
                b.effectCN = blastCN;
                b.effectEN = blastEN;
                b.effectOffset = BombEffectOffset;
                b.explodeRange = BombReach;
                b.delayTime = BombFuse;
                b.range = BombRange;
                b.enabled = false;
            });
            return ball;
        });
    }

    private static GameObject Ball(string name, string picture, Vector2 centre, Template soil)
    {
        var ball = new GameObject(name) { tag = PlantKit.PlantTag };
        var shadow = new GameObject(PlantGrow.ShadowChild);
        shadow.transform.SetParent(ball.transform, worldPositionStays: false);
        shadow.transform.localPosition = new Vector3(0, 0.02f, 0);
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite("zombies/shadow");
            r.sortingOrder = 900;
        });
        shadow.SetActive(false);
        var body = new GameObject(PlantSpriteDisplay.PlantChild);
        body.transform.SetParent(ball.transform, worldPositionStays: false);
        body.transform.localPosition = BallCentre;
        body.transform.localScale = new Vector3(BallScale, BallScale, 1);
        body.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(picture, centre));
        body.AddComponent<PlantRoll>(r => r.enabled = false);
        ball.AddComponent<PlantSpriteDisplay>();
        ball.AddComponent<SearchZombie>();
        PlantKit.Grow<PlantGrow>(ball, soil);
        ball.AddComponent<Sproutfort.Plants.Bowling.Bowling>(b => b.enabled = false);
        return ball;
    }
}
