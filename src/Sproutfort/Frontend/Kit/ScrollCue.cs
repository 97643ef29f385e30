using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// Arrows at the ends of a scrolling list that show while there is more of it that way; pressing
/// one scrolls to that end. Without them a list cut at a row's edge looks complete.
/// </summary>
public sealed class ScrollCue : Component
{
    // Within this share of the ends the list counts as being there.
    private const float AtEnd = 0.01f;

    public ScrollRect? scroll;

    public Button? above;

    public Button? below;

    /// <summary>Whether the list holds more than its window shows.</summary>
    public bool Scrolls => scroll?.content is { } content && content.rect.height > (scroll.viewport ?? scroll.rectTransform).rect.height + 0.5f;

    public void ScrollToTop()
    {
        if (scroll != null) scroll.verticalNormalizedPosition = 1f;
    }

    public void ScrollToBottom()
    {
        if (scroll != null) scroll.verticalNormalizedPosition = 0f;
    }

    protected override void Start()
    {
        above?.onClick.AddListener(ScrollToTop);
        below?.onClick.AddListener(ScrollToBottom);
    }

    protected override void LateUpdate()
    {
        if (scroll == null) return;
        float position = scroll.verticalNormalizedPosition;
        bool scrolls = Scrolls;
        above?.gameObject.SetActive(scrolls && position < 1f - AtEnd);
        below?.gameObject.SetActive(scrolls && position > AtEnd);
    }
}
