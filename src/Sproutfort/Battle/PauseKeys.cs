using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.UI;

namespace Sproutfort.Battle;

/// <summary>
/// Escape pauses the battle as the pause button does. Over the pause panel, an end message or an
/// advert the key is theirs (the pause panel resumes, a message stays), so it never reaches this.
/// </summary>
public sealed class PauseKeys : Component
{
    public Button? pauseButton;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) pauseButton?.onClick.Invoke();
    }
}
