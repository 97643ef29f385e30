/*
 * Runs the loading screen as one coroutine, Workflow, which Start launches after Awake has made
 * the logo transparent and disabled the button. Workflow waits in turn on WaitOrSkip for the logo,
 * on the title's slide and on UpdateProgress, which feeds the LoadBar from the scene load kept in
 * async. That load is held back from activating until OnStartGame, and the button becomes
 * clickable only once the bar is full.
 */
using System.Collections;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// The loading screen's controller: shows the logo, slides the title in, loads the start screen in
/// the background while the grass bar grows, then waits for the start button.
/// </summary>
public sealed class LoadScene : Component
{
    public AudioClip? bgmMusic;

    public GameObject? logo;

    public GameObject? loadingLayer;

    public GameObject? title;

    public GameObject? loadBar;

    public Button? button;

    public Label? text;

    public LoadBar? loadBarScript;

    public AsyncOperation? async;

    /// <summary>The start button's click handler: lets the loaded start screen take over.</summary>
    public void OnStartGame()
    {
        if (async is not null) async.allowSceneActivation = true;
    }

    protected override void Awake()
    {
        SpriteRenderer? logoSprite = logo?.GetComponent<SpriteRenderer>();
        if (logoSprite != null) logoSprite.color = new Color(1, 1, 1, 0);
        loadBarScript = loadBar?.GetComponent<LoadBar>();
        if (button != null) button.interactable = false;
    }

    protected override void Start()
    {
        StartCoroutine(Workflow(), nameof(Workflow));
        if (bgmMusic is not null) AudioManager.GetInstance().PlayMusic(bgmMusic);
    }

    private IEnumerator Workflow()
    {
        if (logo != null)
        {
            // A player who has seen the game load before may click or press a key to skip the logo.
            bool skippable = PlayerPrefs.GetInt(PreferenceKeys.HasLoadedBefore) == 1;
            logo.AddComponent<FadeIn>(f => f.time = 1f).Begin();
            // One second of fade-in plus one second fully visible; a skip here also leaves out the
            // fade-out.
            yield return WaitOrSkip(2f, skippable);
            if (!Skipped)
            {
                logo.AddComponent<FadeOut>(f => f.time = 1f).Begin();
                yield return WaitOrSkip(1f, skippable);
            }
            logo.SetActive(false);
        }
        loadingLayer?.SetActive(true);
        yield return WaitForEndOfFrame.Instance;

        if (title != null)
        {
            title.AddComponent<MoveBy>(m => { m.offset = new Vector3(0, -2, 0); m.time = 1f; }).Begin();
            yield return new WaitForSeconds(1f);
        }

        async = SceneManager.LoadSceneAsync(SceneNames.MainScene);
        // Set before the next yield, so a fast load cannot switch scenes while the bar is still
        // filling.
        async.allowSceneActivation = false;
        yield return StartCoroutine(UpdateProgress(async), nameof(UpdateProgress));

        if (text != null) text.text = ButtonWordings.StartGame.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        if (button != null) button.interactable = true;
        // Written only after a whole load, so quitting during the first one leaves the logo
        // unskippable next time.
        PlayerPrefs.SetInt(PreferenceKeys.HasLoadedBefore, 1);
    }

    /// <summary>True once the player skipped the logo.</summary>
    public bool Skipped { get; private set; }

    private IEnumerator WaitOrSkip(float seconds, bool skippable)
    {
        // Counts the time frame by frame instead of in one wait, so input is checked on each
        // frame.
        for (float waited = 0; waited < seconds; waited += Time.deltaTime)
        {
            if (skippable && (Input.anyKeyDown || Input.GetMouseButtonDown(0) || Input.GetPadButtonDown(PadButton.A) || Input.GetPadButtonDown(PadButton.Start)))
            {
                Skipped = true;
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator UpdateProgress(AsyncOperation load)
    {
        float cur = 0f;
        while (cur <= 1f)
        {
            // A progress of 0.9 counts as complete while activation is held back, so 0.45 means a
            // half-full bar.
            float to = load.progress / 0.9f;
            while (cur < to)
            {
                // One step a frame, so even an instant load takes about 100 frames to fill the
                // bar. The loops end once cur passes 1; SetProgress clamps the overshoot.
                cur += 0.01f;
                loadBarScript?.SetProgress(cur);
                yield return WaitForEndOfFrame.Instance;
            }
            // The bar has caught up with the load; waiting a frame lets the load advance instead
            // of spinning here.
            if (cur <= 1f) yield return null;
        }
    }
}
