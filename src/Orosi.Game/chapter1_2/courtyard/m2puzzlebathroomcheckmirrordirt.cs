using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The dirty mirror of the second chapter's bathroom: the carried handkerchief wipes it, and a hand shows through.</summary>
public class m2puzzlebathroomcheckmirrordirt : CarriedPictureTarget
{
    /// <summary>The handkerchief picture carried with the pointer.</summary>
    public SceneObject? dastmalimage;

    /// <summary>The key set to 1 once the mirror is wiped.</summary>
    public string dirtpref = "";

    /// <summary>The wiping animation.</summary>
    public SceneObject? dastmalanimated;

    /// <summary>The dirt on the glass.</summary>
    public Picture? Dirt;

    public SceneObject? Dirtempty;

    public SceneObject? dastmalempty;

    /// <summary>The hand that shows through the wiped glass; may be unset.</summary>
    public Picture? handd;

    public SoundClip? cleanSound;

    protected override SceneObject? Carried => dastmalimage;

    protected override string NeededName => "mirror handkerchief";

    protected override string SuccessKey => dirtpref;

    protected override void Succeed() => StartRoutine(Clean());

    protected override void ShowFinished()
    {
        if (handd.Exists())
        {
            handd.TakesTaps = true;
        }

        dastmalimage?.Hide();
        Dirt?.Owner.Hide();
        Dirtempty?.Hide();
        dastmalempty?.Hide();
    }

    private IEnumerator Clean()
    {
        var menu = Menu;
        menu?.ReleaseObjectFromFollowingMouse();
        menu?.LockInput();
        dastmalanimated?.Show();
        dastmalimage?.Hide();
        if (handd.Exists())
        {
            handd.TakesTaps = true;
        }

        yield return Wait.Seconds(1f);
        menu?.Audioplaying(cleanSound);
        Dirt?.FadeAlpha(0f, 5f);
        if (handd.Exists())
        {
            handd.Alpha = 0f;
            handd.FadeAlpha(1f, 5f);
        }

        yield return Wait.Seconds(4f);
        Dirt?.Owner.Hide();
        Dirtempty?.Hide();
        menu?.UnlockInput();
    }
}
