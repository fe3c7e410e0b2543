using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The child's bed that ends the first night ("bedroom end of mission 1"), and its closing line on the second.</summary>
public class bedromendmiss1 : GameBehaviour
{
    /// <summary>
    /// Where a game quit from here on goes on: the waking of the second night, which takes the first night's
    /// spent things out of the bar and leads into the hall; the hall then keeps the resume point itself.
    /// </summary>
    public const string SecondNightScene = "2-Waking M2";

    /// <summary>The scene the first night ends in.</summary>
    public const string EndScene = "PreDemo M2";

    /// <summary>The bed's shine.</summary>
    public SceneObject? Derakhshesh;

    /// <summary>The full-screen black of the final fade; while shown it catches every tap.</summary>
    public Group? FinalBlacker;

    /// <summary>The bed: its click ends the first night.</summary>
    public void EndMission1()
    {
        // A bed that has already handed over must not send the profile on a second time.
        if (Progress.Int("Hint25") == 1)
        {
            return;
        }

        Progress.Set("CurrentMissNum", Progress.Int("CurrentMissNum") + 1);
        Progress.Set(clickableObject.LastSceneKey, SecondNightScene);
        Progress.Mark("Hint25");
        Progress.Set(hintmanager.CurrentHintKey, 25);
        Stage.FindFirst<orderingMenu>()?.FullMenuDown();
        StartRoutine(mis1());
        if (Stage.FindFirst<addkhastegicamera>() is { } tired)
        {
            Stage.Destroy(tired.Owner);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint24") == 1)
        {
            if (Get<Picture>() is { } bed)
            {
                bed.TakesTaps = true;
            }

            Derakhshesh?.Show();
        }

        if (Progress.Int("Hint94") != 1)
        {
            return;
        }

        if (Progress.Int("showendm2hint") == 0)
        {
            StartRoutine(SecondNightLine());
        }
        else
        {
            Derakhshesh?.Hide();
            Stage.Destroy(Owner);
        }
    }

    private IEnumerator SecondNightLine()
    {
        vilafirstEnter.Silence(Stage, random: true);
        orderingMenu.Instance(Stage)?.LockInput();
        yield return Wait.Seconds(12f);
        orderingMenu.Instance(Stage)?.ShowHitKadrNew(Fa.faConvert(OwnLine.Of(Owner)));
        Progress.Mark("showendm2hint");
        orderingMenu.Instance(Stage)?.UnlockInput();
        Stage.Destroy(Owner);
    }

    private IEnumerator mis1()
    {
        if (FinalBlacker.Exists())
        {
            FinalBlacker.Owner.Show();
            while (FinalBlacker.Alpha < 1f)
            {
                FinalBlacker.Alpha = Math.Min(1f, FinalBlacker.Alpha + (Time.Delta / 3f));
                yield return Wait.NextFrame;
            }
        }

        yield return Wait.Seconds(3f);
        Stage.LoadScene(EndScene);
    }
}
