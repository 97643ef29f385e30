using Sproutfort.Engine.Core;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Battle.Control;

/// <summary>The battle's messages (win, win with a card, loss) and the actions of their buttons and of the sound panel.</summary>
public sealed class Menu : SceneMenu<Menu>
{
    public static Menu? control => Current;

    public GameObject? GameControl;

    public GameObject? MsgWinWithCard;

    public GameObject? MsgLoss;

    public void ShowLoss() => MsgLoss?.SetActive(true);

    public void ShowWin(bool withCard) => (withCard ? MsgWinWithCard : MsgWin)?.SetActive(true);

    public void next() => GameControl?.GetComponent<GameController>()?.GoToNextStage();

    public void RestartStage() => StageMenu.Restart();

    public void BackToHome() => StageMenu.GoHome(fromMiniGame: false);

    public void BackToHomeMiniGame() => StageMenu.GoHome(fromMiniGame: true);

    protected override void OnClaimed()
    {
        base.OnClaimed();
        GameControl = GameObject.Find(GameController.ObjectName);
    }
}
