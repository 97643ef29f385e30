using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Projectiles;

namespace Sproutfort.Plants.Shooters;

/// <summary>
/// The torch: a pea that reaches it leaves as a fire pea, a snow pea melts back into a plain pea.
/// Other projectiles pass untouched.
/// </summary>
public sealed class Torchwood : Component, IAfterGrowHandler
{
    public const string PeaBulletTag = "PeaBullet";
    public const string SnowBulletTag = "SnowBullet";

    public Template? peaBullet;

    public Template? fireBullet;

    /// <summary>How far before the torch a projectile is taken.</summary>
    public float range;

    public GameModel model = GameModel.GetInstance();

    public PlantGrow? grow;

    public void AfterGrow() => enabled = true;

    private readonly List<GameObject> passing = new();

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        grow = GetComponent<PlantGrow>();
        enabled = false;
    }

    protected override void Update()
    {
        if (grow == null || grow.row < 0 || grow.row >= StageMap.ROW_MAX) return;
        float torchX = transform.position.X;
        // Converting changes the row's list, so the torch walks a copy, kept from frame to frame.
        passing.Clear();
        passing.AddRange(model.bulletList[grow.row]);
        foreach (GameObject projectile in passing)
        {
            Bullet? old = projectile.GetComponent<Bullet>();
            if (old == null) continue;
            // Measured along the flight: a projectile is taken while it comes towards the torch, on
            // either side. The new one starts at the torch itself, so this torch never takes it again.
            float d = (torchX - projectile.transform.position.X) * old.Heading;
            if (d <= 0f || d > range) continue;
            Template? replacement = ReplacementFor(projectile);
            // Fire peas are the torch's doing; a melted frost pea stays its shooter's.
            if (replacement is not null) Convert(old, replacement, torchX, replacement == fireBullet ? name : ShotBy.Of(projectile));
        }
    }

    private Template? ReplacementFor(GameObject projectile) =>
        projectile.CompareTag(PeaBulletTag) ? fireBullet
        : projectile.CompareTag(SnowBulletTag) ? peaBullet
        : null;

    private static void Convert(Bullet old, Template replacement, float torchX, string? credit)
    {
        Vector3 from = old.transform.position;
        GameObject made = replacement.Instantiate(new Vector3(torchX, from.Y, from.Z));
        ShotBy.Stamp(made, credit);
        ProjectileDrawing.SetOrder(made, ProjectileDrawing.OrderOf(old.gameObject));
        Bullet? flight = made.GetComponent<Bullet>();
        if (flight != null)
        {
            flight.row = old.row;
            if (!old.rightward) flight.Reverse();
        }
        old.DoDestroy();
    }
}
