using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The pause panel's darkening backdrop: fades to 0.7 and catches the pointer while paused.</summary>
public class pauseMenuAlpha : GameBehaviour
{
    public void IncreaseAlpha()
    {
        if (Get<Picture>() is { } backdrop)
        {
            backdrop.TakesTaps = true;
            backdrop.Alpha = 0f;
            backdrop.FadeAlpha(0.7f, 0.5f);
        }
    }

    public void DecraseAlpha()
    {
        if (Get<Picture>() is { } backdrop)
        {
            backdrop.TakesTaps = false;
            backdrop.FadeAlpha(0f, 0.5f);
        }
    }
}
