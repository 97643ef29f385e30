using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// State machines of the plants that take bites: the nuts, the garlic and the hollow log. Each reads its health
/// from the whole number "hp" and shows one of three looks: whole, hurt below two thirds of full health, worn out
/// below one third.
/// </summary>
internal static class WallMotions
{
    private enum Wear { Whole, Hurt, WornOut }

    /// <summary>Which parts show at each wear, and how the plant moves meanwhile.</summary>
    private sealed record WearLook(float Length, string[] Parts, string[] Hurt, string[] WornOut, Func<Wear, AnimationClipBuilder, AnimationClipBuilder> Moves);

    public static AnimatorController Nut(string name, int fullHp) =>
        Worn(name, fullHp, new WearLook(2.6f,
            ["body/eyes", "body/eyes_worried", "body/crack_small", "body/crack_big"],
            ["body/eyes_worried", "body/crack_small"],
            ["body/eyes_worried", "body/crack_small", "body/crack_big"],
            (wear, clip) => clip
                .Breathe("body", 2.6f, 0.025f)
                .Swing("", -1.2f, 1.2f, 2.6f)
                .Swing("body/cap", wear == Wear.WornOut ? -7f : 0f, wear == Wear.WornOut ? -9f : 2f, 2.6f)
                .Blink(wear == Wear.Whole ? "body/eyes" : "body/eyes_worried", 1.9f, 2.6f)));

    public static AnimatorController Garlic(int fullHp) =>
        Worn("Garlic", fullHp, new WearLook(2.2f,
            ["whole", "bitten", "chewed", "face", "face_hurt"],
            ["bitten", "face_hurt"],
            ["chewed", "face_hurt"],
            (wear, clip) => clip
                .Breathe("", 2.2f, 0.03f)
                .Swing("face", -2f, 2f, 2.2f)
                .Blink(wear == Wear.Whole ? "face" : "face_hurt", 1.5f, 2.2f)));

    /// <summary>The log's front wall, which hides the foot of the plant inside; it shares its clip length with the back, so the halves keep in step.</summary>
    public static AnimatorController HollowLogFront(int fullHp) =>
        Worn("HollowLogFront", fullHp, new WearLook(3f,
            ["wall/crack_small", "wall/crack_big"],
            ["wall/crack_small"],
            ["wall/crack_small", "wall/crack_big"],
            (wear, clip) => clip
                .ScaleX("wall", (0f, 1f, S), (1.5f, 1.015f, S), (3f, 1f))
                .Blink("wall/eyes", wear == Wear.Whole ? 2.2f : 1.2f, 3f)));

    public static AnimatorController HollowLogBack(int fullHp) =>
        Worn("HollowLogBack", fullHp, new WearLook(3f,
            ["rim/crack_small", "rim/crack_big"],
            ["rim/crack_small"],
            ["rim/crack_small", "rim/crack_big"],
            (_, clip) => clip.ScaleX("rim", (0f, 1f, S), (1.5f, 1.015f, S), (3f, 1f))));

    private static AnimatorController Worn(string name, int fullHp, WearLook look)
    {
        // Whole numbers below two thirds (one third) of full health are hurt (worn out): the cut lies half way between two of them.
        float hurtCut = MathF.Ceiling(fullHp * 2f / 3f) - 0.5f;
        float wornCut = MathF.Ceiling(fullHp / 3f) - 0.5f;
        AnimatorControllerBuilder machine = AnimatorController.Define(name).Int("hp", fullHp);
        foreach (Wear wear in Enum.GetValues<Wear>())
        {
            string[] shown = wear switch
            {
                Wear.Whole => look.Parts.Where(p => !look.Hurt.Contains(p) && !look.WornOut.Contains(p)).ToArray(),
                Wear.Hurt => look.Hurt,
                _ => look.WornOut,
            };
            AnimationClipBuilder clip = Loop(name + "-" + wear, look.Length);
            foreach (string part in look.Parts) clip.Active(part, (0f, shown.Contains(part)));
            machine.State(wear.ToString(), look.Moves(wear, clip).Build());
        }
        // Bands rather than steps, so a big bite that skips a look still lands on the right one.
        return machine
            .FromAnyState(nameof(Wear.WornOut), t => t.WhenLess("hp", wornCut))
            .FromAnyState(nameof(Wear.Hurt), t => t.WhenLess("hp", hurtCut).WhenGreater("hp", wornCut))
            .FromAnyState(nameof(Wear.Whole), t => t.WhenGreater("hp", hurtCut))
            .Build();
    }
}
