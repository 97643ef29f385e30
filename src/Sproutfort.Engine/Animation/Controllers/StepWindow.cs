namespace Sproutfort.Engine.Animation;

/// <summary>
/// The stretch of normalized state time one step covers: after <see cref="From"/> up to and including
/// <see cref="To"/>. The first step of a state also covers its starting point, so something placed at
/// the very start of a state is passed once.
/// </summary>
internal readonly record struct StepWindow(double From, double To, bool IncludesFrom)
{
    public bool Contains(double point) => (point > From || (IncludesFrom && point == From)) && point <= To;
}
