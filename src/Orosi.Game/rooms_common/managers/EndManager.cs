using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The ending screen: the music and its service go, a piece glides into place, two panels fade in one after the
/// other, and then the screen waits for its control back to the start menu.
/// </summary>
public class EndManager : GameBehaviour
{
    /// <summary>What glides into place when the screen opens.</summary>
    public SceneObject? obj;

    /// <summary>Where <see cref="obj"/> comes to rest.</summary>
    public SceneObject? target;

    /// <summary>The glide's speed, world units a second.</summary>
    public float moveSpeed;

    /// <summary>The panel that fades in second.</summary>
    public Group? cg;

    /// <summary>The panel that fades in first.</summary>
    public Group? cg2;

    private const float FadePerSecond = 0.5f;

    /// <summary>Bound to the ending screen's control: the in-game menu goes and the start menu loads.</summary>
    public void LoadMainMenu()
    {
        if (orderingMenu.Instance(Stage) is { } menu)
        {
            Stage.Destroy(menu.Owner);
        }

        Stage.Singles.Set<orderingMenu>(null);
        Stage.LoadScene("Start Menu");
    }

    protected override void OnFirstFrame() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return Wait.NextFrame;
        if (MusicPlayer.Instance(Stage) is { } music)
        {
            Stage.Destroy(music.Owner);
            Stage.Singles.Release(music);

            yield return Wait.NextFrame;
        }

        Stage.Find("NoteBookEffect")?.Hide();
        while (obj.Exists() && target.Exists() && obj.Position != target.Position)
        {
            obj.Position = Motion.MoveToward(obj.Position, target.Position, moveSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        yield return FadeIn(cg2);
        yield return Wait.Seconds(1f);
        yield return FadeIn(cg);
    }

    private IEnumerator FadeIn(Group? panel)
    {
        if (!panel.Exists())
        {
            yield break;
        }

        panel.Owner.Show();
        while (panel.Exists() && panel.Alpha < 1f)
        {
            panel.Alpha += FadePerSecond * Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
