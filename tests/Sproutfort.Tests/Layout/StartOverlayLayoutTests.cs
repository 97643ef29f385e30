using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Screens;
using Sproutfort.Tests.Frontend;
using static Sproutfort.Tests.Layout.CanvasBoxes;

namespace Sproutfort.Tests.Layout;

/// <summary>
/// The start screen's boards: the options and replays boards opened over the title, each in the
/// view with its close X clear of the dimmed round buttons beneath, the controls board over the
/// whole options board it opens from, and the lists' count plaques clear of their board's corner.
/// </summary>
public sealed class StartOverlayLayoutTests
{
    // The top of the advert strip along the start screen's bottom, when adverts run.
    private static float StripTop => -CanvasSpace.Size.Y / 2 + Sproutfort.Ads.BannerView.Height;

    // Canvas units from a board picture's outer edge past its wooden frame and the nail in its corner.
    private const float CornerNail = 65f;

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.ShapesAndTextSizes), MemberType = typeof(ScreenLayoutTests))]
    public void The_options_and_replays_close_buttons_land_on_no_title_button_and_their_boards_stay_above_the_advert_strip(int width, int height, int percent)
    {
        using var run = new StartScreenRun("en", width, height);
        run.Harness.LayOutAt(percent);
        StartControl control = run.Control;
        run.Harness.Step();
        GameObject[] title = control.CanvasStart!.GetComponentsInChildren<Button>().Select(b => b.gameObject).ToArray();
        Rect view = View;

        foreach ((GameObject overlay, string boardName, Action open) in new (GameObject, string, Action)[]
        {
            (control.CanvasOption!, "OptionPanelNew", () => { control.showOption(); control.ClickOption(); }),
            (control.CanvasReplays!, "ReplaysBoard", control.ShowReplays),
        })
        {
            open();
            run.Harness.Step(2);
            GameObject close = StartScreenRun.Child(overlay, "CloseButton");
            foreach (GameObject part in new[] { close, StartScreenRun.Child(overlay, boardName) })
            {
                Rect box = Box(part);
                Assert.True(box.xMin >= view.xMin && box.xMax <= view.xMax && box.yMin >= view.yMin && box.yMax <= view.yMax, $"{overlay.name}'s {part.name} at {box} leaves the view {view}");
            }
            foreach (GameObject button in title)
            {
                Assert.False(Overlap(Box(close), Box(button)), $"{overlay.name}'s close X at {Box(close)} lies over the title's {button.name} at {Box(button)}");
            }
            Rect board = Box(StartScreenRun.Child(overlay, boardName));
            Assert.True(board.yMin >= StripTop - Slack, $"{overlay.name}'s board at {board} reaches under the advert strip, whose top is at {StripTop}");
            overlay.SetActive(false);
        }
    }

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.Shapes), MemberType = typeof(ScreenLayoutTests))]
    public void Each_lists_count_plaque_stands_clear_of_the_nail_in_its_boards_corner(int width, int height)
    {
        using var run = new StartScreenRun("en", width, height);
        StartControl control = run.Control;
        foreach (Action open in new Action[] { control.GoSelectLevel, () => control.GoMiniGameLevel("Bowling"), control.GoSokobanLevel })
        {
            open();
            run.Harness.Step(2);
            GameObject panel = new[] { control.CanvasLevel, control.CanvasMiniGameLevel, control.CanvasSokobanLevel }.Single(p => p!.activeSelf)!;
            Rect board = Box(StartScreenRun.Child(panel, "Board")), plaque = Box(StartScreenRun.Child(panel, "CountPlaque"));
            Assert.True(plaque.xMax <= board.xMax - CornerNail + Slack || plaque.yMax <= board.yMax - CornerNail + Slack,
                $"{panel.name}'s count at {plaque} covers the nail in the corner of its board {board}");
        }
    }

    // Canvas units a row's name keeps inside the plaque behind it.
    private const float NamePadding = 10f;

    [Theory]
    [MemberData(nameof(ScreenLayoutTests.Shapes), MemberType = typeof(ScreenLayoutTests))]
    public void The_controls_board_hides_the_options_board_and_each_rows_name_starts_on_its_plaque_and_its_page_turns_wear_unsqueezed_pictures(int width, int height)
    {
        using var run = new StartScreenRun("en", width, height);
        StartControl control = run.Control;
        control.showOption();
        control.ClickOption();
        control.ShowControls();
        run.Harness.Step(2);
        Rect controls = Box(StartScreenRun.Child(control.CanvasControls!, "ControlsBoard")), options = Box(control.OptionPanelNew!);
        Assert.True(controls.yMin >= StripTop - Slack, $"the controls board at {controls} reaches under the advert strip");
        Assert.True(options.xMin >= controls.xMin && options.xMax <= controls.xMax && options.yMin >= controls.yMin && options.yMax <= controls.yMax,
            $"the options board at {options} shows beside the controls board at {controls}");
        foreach (ControlsRow row in control.Controls!.rows.Where(r => r.Root.activeSelf))
        {
            Rect plaque = Box(row.Root), name = Box(row.Name.gameObject);
            Assert.True(name.xMin >= plaque.xMin + NamePadding, $"{row.Root.name}'s name at {name} starts off its plaque {plaque}");
        }
        // A picture drawn for another shape, stretched over a square button, reads as squeezed.
        foreach (Button turn in new[] { control.Controls.previousPage!, control.Controls.nextPage! })
        {
            foreach (Image image in turn.gameObject.GetComponentsInChildren<Image>().Where(i => i.sprite != null && !i.preserveAspect))
            {
                float drawn = image.rectTransform.rect.width / image.rectTransform.rect.height;
                float drawnFor = image.sprite!.picture.Width / (float)image.sprite.picture.Height;
                Assert.True(MathF.Abs(drawn / drawnFor - 1f) <= PictureSqueeze,
                    $"{turn.name}'s picture {image.sprite.name}, drawn {drawnFor:0.00} wide to 1 high, is shown {drawn:0.00} to 1");
            }
        }
    }

    // How far a button's picture may be stretched from the shape it was drawn for.
    private const float PictureSqueeze = 0.1f;
}
