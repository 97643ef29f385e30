/*
 * Describes the gardener as a fixed table of jointed parts, where slashes in a part's path put
 * both arms and the head under the body.
 */
using System.Numerics;
using Sproutfort.Kits;

namespace Sproutfort.Puzzle.Look;

/// <summary>How the gardener's parts hang together, back to front. Joints are world units from the feet.</summary>
public static class GardenerRig
{
    public const string Folder = "puzzle/gardener/";
    public const string LegBack = "leg_back";
    public const string ArmBack = "body/arm_back";
    public const string LegFront = "leg_front";
    public const string Body = "body";
    public const string Head = "body/head";
    public const string ArmFront = "body/arm_front";

    /// <summary>
    /// Shared by both legs and both arms, so a change here moves all four.
    /// </summary>
    private static readonly Vector2 Hanging = new(0.5f, 0.92f);

    /// <summary>
    /// The order is not parent before child: ArmBack precedes Body although its path lies under it.
    /// </summary>
    public static IReadOnlyList<BodyPart> Parts { get; } =
    [
        new(LegBack, "leg", Hanging, new(-0.07f, 0.30f)),
        new(ArmBack, "arm", Hanging, new(-0.17f, 0.55f), 8f),
        new(LegFront, "leg", Hanging, new(0.07f, 0.30f)),
        new(Body, "body", new(0.5f, 0.05f), new(0f, 0.24f)),
        new(Head, "head-front", new(0.5f, 0.22f), new(0f, 0.58f)),
        new(ArmFront, "arm", Hanging, new(0.17f, 0.55f), -8f),
    ];
}
