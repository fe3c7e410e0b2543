/*
 * Lifts a scene note under a shared holder for reading and later returns it to its first parent.
 * OnClickk moves the note and its blocker, then starts FadeIn; returnit starts FadeOut, which
 * moves both back only once the note is invisible. Each call stops the running fade first, so the
 * two never change the alpha together.
 */
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note kept in the scene: lifted above it for reading and put back.</summary>
public class permenantenote : GameBehaviour
{
    /// <summary>The dimming blocker.</summary>
    public Picture? BlockerObj;

    /// <summary>The note's own sparkle marker.</summary>
    public SceneObject? Derakhshesh;

    private SceneObject? holder;
    /// <summary>
    /// Recorded at the first lift only; a tap while the note is still under the holder therefore
    /// can't replace it with the holder.
    /// </summary>
    private SceneObject? home;

    private orderingMenu? Menu => Stage.FindTagged("MenuOrder")?.Get<orderingMenu>() ?? orderingMenu.Instance(Stage);

    private Group? Own => Owner.Get<Group>();

    /// <summary>Lifts the note for reading.</summary>
    public void OnClickk()
    {
        holder ??= Stage.Find("TepmPlace Item");
        home ??= Owner.Parent;
        StopAllRoutines();
        BlockerObj?.Owner.SetParent(holder);
        Owner.SetParent(holder);
        if (BlockerObj.Exists())
        {
            BlockerObj.Alpha = 0f;
            BlockerObj.Owner.Show();
            BlockerObj.FadeAlpha(0.7f, 1f);
        }

        // Continues from the note's current alpha, so a tap during the fade-out turns it around,
        // while the blocker restarts from 0.
        StartRoutine(FadeIn());
        Derakhshesh?.Hide();
    }

    /// <summary>Puts the note back in its place.</summary>
    public void returnit()
    {
        StopAllRoutines();
        if (Own is { } own)
        {
            // Cleared before the fade, whereas BlocksTaps stays set until the note has vanished.
            own.Answers = false;
        }

        if (BlockerObj.Exists())
        {
            BlockerObj.FadeAlpha(0f, 1f);
            BlockerObj.TakesTaps = false;
        }

        Derakhshesh?.Show();
        StartRoutine(FadeOut());
    }

    private IEnumerator FadeIn()
    {
        while (Own is { Alpha: < 1f } own)
        {
            // From 0, ten steps of 0.1 at 0.05 s each take about half a second.
            own.Alpha += 0.1f;
            yield return Wait.Seconds(0.05f);
        }

        if (Own is { } shown)
        {
            shown.BlocksTaps = true;
            Menu?.RelaesAllDerakhshesh();
            shown.Answers = true;
        }
    }

    private IEnumerator FadeOut()
    {
        while (Own is { Alpha: > 0f } own)
        {
            own.Alpha -= 0.1f;
            yield return Wait.Seconds(0.05f);
        }

        if (Own is { } hidden)
        {
            hidden.BlocksTaps = false;
        }

        Menu?.GetAllDerakhshesh();
        BlockerObj?.Owner.SetParent(home, keepWorld: false);
        Owner.SetParent(home, keepWorld: false);
        Derakhshesh?.Show();
    }
}
