/*
 * Checks what a torch does to projectiles that fly through it. A shot is placed one unit to either
 * side of the torch, given the row, direction and drawing order a shooter would have set, and let
 * fly past. The torch may replace the object with another, so the tests look up the result in the
 * row list instead of keeping the first reference.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Shooters;

namespace Sproutfort.Tests.Plants;

/// <summary>Projectiles passing a torch in its row, from either side.</summary>
public sealed class TorchwoodTests : IDisposable
{
    private const int Row = 3;
    private const int Col = 4;

    private readonly LawnFixture lawn = new();

    public void Dispose() => lawn.Dispose();

    public enum Shot { Pea, Snow, Fire, Needle }

    private static Template TemplateOf(Shot shot) => shot switch
    {
        Shot.Pea => ProjectileTemplates.Pea(),
        Shot.Snow => ProjectileTemplates.SnowPea(),
        Shot.Fire => ProjectileTemplates.FirePea(),
        _ => ProjectileTemplates.Needle(),
    };

    /// <summary>
    /// A pea becomes a fire pea and a snow pea becomes a plain pea. The snow cases also show that
    /// the change happens once, as a second one would have turned the new pea into fire. Fire peas
    /// and needles pass with their tags unchanged.
    /// </summary>
    [Theory]
    [InlineData(Shot.Pea, true, ProjectileTemplates.FireBulletTag)]
    [InlineData(Shot.Snow, true, Torchwood.PeaBulletTag)]
    [InlineData(Shot.Pea, false, ProjectileTemplates.FireBulletTag)]
    [InlineData(Shot.Snow, false, Torchwood.PeaBulletTag)]
    [InlineData(Shot.Fire, true, ProjectileTemplates.FireBulletTag)]
    [InlineData(Shot.Needle, true, "Untagged")]
    public void A_projectile_passing_the_torch_is_changed_once_and_keeps_its_way_and_row(Shot shot, bool rightward, string tagAfter)
    {
        lawn.Plant<Torchwood>(Row, Col, t =>
        {
            t.peaBullet = ProjectileTemplates.Pea();
            t.fireBullet = ProjectileTemplates.FirePea();
            t.range = 0.5f;
        });
        float torchX = StageMap.GetPlantPos(Row, Col).X;
        GameObject before = TemplateOf(shot).Instantiate(new Vector3(torchX + (rightward ? -1f : 1f), LawnFixture.RowY(Row) + 0.2f, 0));
        Bullet flight = before.GetComponent<Bullet>()!;
        flight.row = Row;
        // Projectiles start out flying right, so only the leftward cases are turned, before the
        // first frame.
        if (!rightward) flight.Reverse();
        ProjectileDrawing.SetOrder(before, ProjectileDrawing.OrderOfRow(Row));

        // Far past the torch, still on screen.
        lawn.StepSeconds(0.4);
        // Exactly one entry means that a replaced projectile has left the list and its successor
        // has joined it.
        GameObject after = Assert.Single(lawn.Model.bulletList[Row]);
        Assert.Equal(tagAfter, after.tag);
        Bullet changed = after.GetComponent<Bullet>()!;
        Assert.Equal(rightward, changed.rightward);
        Assert.Equal(rightward ? 1f : -1f, MathF.Sign(after.transform.position.X - torchX));
        Assert.Equal(LawnFixture.RowY(Row) + 0.2f, after.transform.position.Y, 4);
        Assert.Equal(Row, changed.row);
        Assert.Equal(ProjectileDrawing.OrderOfRow(Row), ProjectileDrawing.OrderOf(after));
        // The picture is mirrored through the sign of its x scale, so a replacement must take over
        // that sign as well as the direction of flight.
        Assert.Equal(rightward ? 1f : -1f, MathF.Sign(after.transform.localScale.X));
    }

    [Fact]
    public void A_fire_pea_deals_double_damage()
    {
        GameObject zombie = lawn.Zombie(Row, 1f);
        GameObject fire = ProjectileTemplates.FirePea().Instantiate(new Vector3(0.5f, LawnFixture.RowY(Row), 0));
        fire.GetComponent<Bullet>()!.row = Row;
        lawn.StepSeconds(0.2);
        // The expected damage is built from the pea's value, so the fire pea has to stay at twice
        // the pea when that is changed.
        Assert.Equal(270 - 2 * ProjectileStats.Pea.Atk, LawnFixture.Hp(zombie));
    }
}
