using Sproutfort.Audio;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Battle.Control;

/// <summary>The battle's messages (win, win with a card, loss) and the actions of their buttons and of the sound panel.</summary>
public sealed class Menu : Component
{
    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<Menu> Live = new();

    public static Menu? control
    {
        get => Live.Value;
        set => Live.Value = value;
    }

    public GameObject? GameControl;

    public GameObject? MainCamera;

    public GameObject? MsgWin;

    public GameObject? MsgWinWithCard;

    public GameObject? MsgLoss;

    public void ShowLoss() => MsgLoss?.SetActive(true);

    public void ShowWin(bool withCard) => (withCard ? MsgWinWithCard : MsgWin)?.SetActive(true);

    public void MusicOnOff() => Audio?.OnMusicChanged();

    public void MusicVolume() => Audio?.OnMusicVolume();

    public void SoundOnOff() => Audio?.OnSoundChanged();

    public void SoundVolume() => Audio?.OnSoundVolume();

    public void next() => GameControl?.GetComponent<GameController>()?.GoToNextStage();

    public void RestartStage() => StageMenu.Restart();

    public void BackToHome() => StageMenu.GoHome(fromMiniGame: false);

    public void BackToHomeMiniGame() => StageMenu.GoHome(fromMiniGame: true);

    protected override void Awake()
    {
        if (!Live.Claim(this))
        {
            Destroy(gameObject);
            return;
        }
        GameControl = GameObject.Find(GameController.ObjectName);
        MainCamera = GameObject.Find("Main Camera");
    }

    protected override void OnDestroy()
    {
        Live.Release(this);
    }

    private AudioControl? Audio => MainCamera?.GetComponent<AudioControl>();
}
