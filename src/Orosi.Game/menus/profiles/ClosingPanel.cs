using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>A profile-page control that closes its panel: the panel plays its closing clip and is hidden a second later.</summary>
public abstract class ClosingPanel : GameBehaviour
{
    /// <summary>Plays <paramref name="clip"/> on <paramref name="panel"/>, waits 1 s, runs <paramref name="then"/> and hides the panel.</summary>
    protected IEnumerator Close(SceneObject? panel, string clip, Action? then = null)
    {
        panel?.Get<Clips>()?.Play(clip);
        yield return Wait.Seconds(1f);
        then?.Invoke();
        panel?.Hide();
    }
}
