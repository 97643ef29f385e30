using Sproutfort.Battle;

namespace Sproutfort.AutoPlay;

/// <summary>
/// A zombie as the screen shows it: its row and place, its kind by its look, the health its bar
/// shows (or its kind's full health while no bar is drawn), and whether it still carries its pole.
/// </summary>
public sealed record SeenZombie(int Row, float X, ZombieType Kind, float Health, bool HoldsPole);
