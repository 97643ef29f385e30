
namespace Sproutfort.Battle.Contracts;

/// <summary>The component that runs the battle, as plants and zombies reach it: on the object named <see cref="ObjectName"/>.</summary>
public interface IBattleControl
{
    const string ObjectName = "GameController";

    /// <summary>The stage is played by day.</summary>
    bool InDay { get; }

    /// <summary>The cards are chosen: the battle begins.</summary>
    void AfterSelectCard();
}
