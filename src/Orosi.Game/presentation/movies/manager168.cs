using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Intro end: the closing lines and the way to the start menu.</summary>
public class manager168 : GameBehaviour
{
    public clickableObject? clickable;

    /// <summary>0 the close-up that closes, 1 the panel that fades in, 2 hidden, 3 shown last.</summary>
    public SceneObject[] Objs = [];

    public BringAllCanvas? Canvaser;

    /// <summary>The closing sequence; it leaves input locked.</summary>
    public IEnumerator LastDialuger()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.LockInput();
        yield return Wait.Seconds(2f);
        Entry(0)?.Get<movekadr>()?.CloseForever();
        yield return Wait.Seconds(1f);
        menu?.ShowHitKadrNew(Fa.faConvert(Owner.Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(5f);
        menu?.CloseHint();
        yield return Wait.Seconds(2f);
        if (Entry(1) is { } panel)
        {
            panel.Show();
            if (panel.Get<Group>() is { } group)
            {
                while (group.Alpha < 1f)
                {
                    group.Alpha = Math.Min(1f, group.Alpha + (0.5f * Time.Delta));
                    yield return Wait.NextFrame;
                }
            }
        }

        Entry(2)?.Hide();
        yield return Wait.Seconds(1f);
        Entry(3)?.Show();
    }

    /// <summary>Marks the intro seen and goes to the start menu.</summary>
    public void LoadNext()
    {
        Globals.WriteInt(FirstTimeSkipper.IntroEndedKey, 1);
        Stage.Find("Full Movie Player")?.Hide();
        if (Canvaser.Exists())
        {
            Canvaser.SceneToLoadName = "Start Menu";
            Canvaser.ChangeScene();
        }
    }

    private SceneObject? Entry(int i) => i < Objs.Length && Objs[i].Exists() ? Objs[i] : null;
}
