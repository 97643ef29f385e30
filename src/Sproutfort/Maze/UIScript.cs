using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Maze;

/// <summary>The maze's head-up display: score, best score, lives, pellets left and the fruit collected.</summary>
public sealed class UIScript : Component
{
    /// <summary>Canvas units of the pellet bar when every pellet is left.</summary>
    public const float BarWidth = 592f;

    public int high;
    public int score;
    public Image? progressBar;
    public GameObject?[] lives = new GameObject?[MazePoints.MaxLives];
    public List<GameObject> fruits = new();
    public int dotCount;
    public Label? CompletedCountText;
    public Label? txt_score;
    public Label? txt_high;

    private int shownScore = -1;
    private int shownLeft = -1;

    protected override void Start()
    {
        txt_score ??= GetComponentInChildren<Label>();
        resetLives();
        high = MazeHighScore.Read();
        dotCount = GameObject.FindGameObjectsWithTag(Pacdot.Tag).Length;
        if (txt_high is not null) txt_high.text = TopLabel(high);
    }

    /// <summary>Shows as many life icons as there are lives, hiding the first ones.</summary>
    public void resetLives()
    {
        int left = GameManager.control?.lives ?? MazePoints.StartLives;
        for (int i = 0; i < lives.Length; i++) lives[i]?.SetActive(i >= MazePoints.MaxLives - left);
    }

    protected override void Update()
    {
        score = GameManager.control?.score ?? 0;
        if (score != shownScore && txt_score is not null)
        {
            shownScore = score;
            txt_score.text = ScoreDigits(score);
            if (score > high && txt_high is not null) txt_high.text = TopLabel(score);
        }
        int left = GameManager.control?.PelletsLeft ?? dotCount;
        if (left != shownLeft)
        {
            shownLeft = left;
            if (progressBar is not null && dotCount > 0)
            {
                RectTransform bar = progressBar.rectTransform;
                bar.sizeDelta = bar.sizeDelta with { X = left / (float)dotCount * BarWidth };
            }
            if (CompletedCountText is not null) CompletedCountText.text = left.ToString(CultureInfo.InvariantCulture) + "/" + dotCount.ToString(CultureInfo.InvariantCulture);
        }
        for (int k = 0; k < fruits.Count && k < GameManager.FruitEaten.Length; k++)
        {
            if (fruits[k].activeSelf != GameManager.FruitEaten[k]) fruits[k].SetActive(GameManager.FruitEaten[k]);
        }
    }

    /// <summary>The score as six digits; a negative score or one of a million and more in plain decimal.</summary>
    public static string ScoreDigits(int score) => score < 0 ? score.ToString(CultureInfo.InvariantCulture) : HighScoreDigits.Format(score);

    /// <summary>The best score as the maze's "TOP" label shows it.</summary>
    public static string TopLabel(int high) => "TOP " + HighScoreDigits.Format(Math.Max(high, 0));
}
