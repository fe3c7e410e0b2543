using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The HUD's blurred backdrop that the in-game menu fades in and out.</summary>
public class fadeblurebackhaleh : GameBehaviour
{
    private const float FadeSeconds = 0.5f;

    public void fadeonhalleh() => Get<Picture>()?.FadeAlpha(1f, FadeSeconds);

    public void fadeoffhalleh() => Get<Picture>()?.FadeAlpha(0f, FadeSeconds);

    protected override void OnFirstFrame() => Transparent.Now(this);
}
