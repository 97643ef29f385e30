namespace Sproutfort.Battle;

/// <summary>Each numbered stage's starting sun, preparation time, play time and day or night (index stage - 1).</summary>
public static class StageLevels
{
    // At least the sun of later stages whose waves are as heavy: 19-20 and 25-28 step up (docs/campaign.md).
    public static int[] InitSun =>
    [
        75, 75, 50, 50, 75, 75, 75, 75, 50, 50,
        50, 50, 150, 150, 150, 150, 150, 150, 300, 300,
        300, 300, 300, 300, 500, 500, 500, 500, 500, 500,
        500, 500, 600, 600, 600, 600, 700, 700, 800, 800,
    ];

    public static float[] ReadyTime =>
    [
        35, 35, 35, 35, 40, 40, 40, 40, 35, 35,
        35, 35, 45, 45, 45, 45, 60, 60, 60, 60,
        55, 55, 55, 55, 45, 45, 45, 45, 60, 60,
        60, 60, 60, 60, 60, 60, 60, 60, 60, 60,
    ];

    // Stages 31 and 32 run 350 s and 325 s: not in rising order.
    public static float[] PlayTime =>
    [
        40, 40, 80, 120, 120, 150, 175, 200, 125, 125,
        150, 150, 150, 150, 175, 175, 200, 225, 250, 275,
        200, 225, 250, 275, 200, 225, 250, 275, 325, 350,
        350, 325, 375, 375, 425, 425, 475, 475, 525, 525,
    ];

    private const bool Day = true;
    private const bool Night = false;

    public static bool[] InDay =>
    [
        Day, Day, Day, Day, Day, Day, Day, Day, Night, Night,
        Night, Night, Night, Night, Night, Night, Day, Day, Day, Day,
        Night, Night, Night, Night, Day, Day, Day, Day, Day, Day,
        Day, Day, Night, Night, Night, Night, Day, Day, Day, Day,
    ];
}
