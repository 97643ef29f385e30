using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Maze;

/// <summary>The "ready" screen that opens every life, and the game-over message.</summary>
public sealed class GameGUINavigation : Component
{
    public float initialDelay = 2.5f;
    public GameObject? ReadyCanvas;
    public GameObject? Msg_GameOver;

    protected override void Start() => H_ShowReadyScreen();

    public void H_ShowReadyScreen() => StartCoroutine(ShowReadyScreen(initialDelay), nameof(ShowReadyScreen));

    private IEnumerator ShowReadyScreen(float delay)
    {
        GameManager.gameState = GameManager.GameState.Init;
        // "Ready!" is for the player to see: a level opened behind an advert waits for it to close.
        yield return Modal.WhileTimeStopped();
        ReadyCanvas?.SetActive(true);
        yield return new WaitForSeconds(delay);
        ReadyCanvas?.SetActive(false);
        GameManager.gameState = GameManager.GameState.Game;
    }

    public void H_ShowGameOverScreen() => Msg_GameOver?.SetActive(true);
}
