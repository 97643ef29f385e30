namespace Sproutfort.Ads;

/// <summary>What a watched rewarded video pays: an amount of a named kind.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
