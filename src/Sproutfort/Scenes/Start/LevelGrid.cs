using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;

namespace Sproutfort.Scenes.Start;

/// <summary>
/// Builds a list's level buttons, all in one form: a tile named "Level (n)" in a grid, with its
/// number, a hidden win mark, and the list's shared loading strip.
/// </summary>
public sealed record LevelGrid(int Count, int Columns, float Tile, float Pitch, string TilePicture, string MarkPicture, float NumberSize)
{
    public List<T> Build<T>(Transform parent, GameObject strip, Action<T, GameObject> configure) where T : LevelButton, new()
    {
        var area = UiObject.Create("Grid", parent);
        int rows = (Count + Columns - 1) / Columns;
        area.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1f), new Vector2(Columns * Pitch, rows * Pitch), new Vector2(0, -130));
        RectTransform bar = strip.transform.Find("Bar")!.gameObject.rectTransform;
        var buttons = new List<T>();
        for (int i = 0; i < Count; i++)
        {
            Vector2 at = new((i % Columns - (Columns - 1) / 2f) * Pitch, ((rows - 1) / 2f - i / Columns) * Pitch);
            Button button = GardenUi.PictureButton($"Level ({i + 1})", area.transform, TilePicture, new Vector2(Tile, Tile), at);
            GardenUi.Caption("Number", button.transform, NumberSize).text = "";
            GameObject mark = GardenUi.PictureObject("Mark", button.transform, MarkPicture, new Vector2(Tile * 0.46f, Tile * 0.46f), new Vector2(-Tile * 0.2f, Tile * 0.2f), new Vector2(1, 0));
            // Held inside the tile's lower right corner, so it is never read as the next tile's.
            mark.SetActive(false);
            T levelButton = button.AddComponent<T>(b =>
            {
                b.StatusBar = strip;
                b.StatusPrecess = bar;
                configure(b, mark);
            });
            button.onClick.AddListener(levelButton.GoToLevel);
            buttons.Add(levelButton);
        }
        return buttons;
    }

    /// <summary>The loading strip under a list, hidden until a level is chosen.</summary>
    public static GameObject Strip(Transform parent)
    {
        GameObject strip = GardenUi.PictureObject("StatusBar", parent, "frontend/strip", new Vector2(900, 70), new Vector2(0, 62), new Vector2(0.5f, 0f));
        GameObject bar = UiObject.Create("Bar", strip.transform);
        bar.rectTransform.anchorMin = bar.rectTransform.anchorMax = new Vector2(0, 0.5f);
        bar.rectTransform.pivot = new Vector2(0, 0.5f);
        bar.rectTransform.sizeDelta = new Vector2(0, 46);
        bar.rectTransform.anchoredPosition = new Vector2(27, 0);
        GardenUi.AddPicture(bar, "frontend/strip-fill").raycastTarget = false;
        Label caption = GardenUi.Caption("Caption", strip.transform, 34);
        GardenUi.Translated(caption, StartTexts.Loading.SimplifiedChinese, StartTexts.Loading.TraditionalChinese, StartTexts.Loading.English);
        strip.SetActive(false);
        return strip;
    }
}
