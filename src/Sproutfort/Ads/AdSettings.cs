namespace Sproutfort.Ads;

/// <summary>
/// How the advertising layer behaves in this run: its three ad unit identifiers, whether it exists at
/// all, and whether every load fails (no fill), so that both paths of each caller can be played.
/// </summary>
public sealed record AdSettings
{
    public string BannerUnitId { get; init; } = "sproutfort-house-banner";

    public string InterstitialUnitId { get; init; } = "sproutfort-house-interstitial";

    public string RewardedVideoUnitId { get; init; } = "sproutfort-house-rewarded";

    /// <summary>False: no advertising control is created and every caller runs without adverts.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>True: every load reports that no advert was available.</summary>
    public bool FailLoads { get; init; }

    /// <summary>Seconds (unscaled) a load takes before its callback arrives.</summary>
    public float LoadSeconds { get; init; } = 0.3f;

    /// <summary>Seconds (unscaled) of play from the start, and then after each interstitial, before another is filled.</summary>
    public float InterstitialSpacingSeconds { get; init; } = 180f;

    /// <summary>Seconds (unscaled) a rewarded video plays before it pays out.</summary>
    public float RewardedVideoSeconds { get; init; } = 4f;

    // Set before the game that reads them exists, so they follow the flow of control that set them:
    // tests side by side each run their own.
    private static readonly AsyncLocal<AdSettings?> current = new();

    /// <summary>The settings of this run; the game sets them from its command line before the first scene.</summary>
    public static AdSettings Current
    {
        get => current.Value ?? Default;
        set => current.Value = value;
    }

    private static AdSettings Default { get; } = new();
}
