using System.Collections;
using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The happiness counter on the HUD: the profile's total, shown as "7/20", raised by tokens and lowered when someone cries.</summary>
public class changeHappinesText : GameBehaviour
{
    /// <summary>The profile key of the total.</summary>
    public const string TotalKey = "happiness";

    /// <summary>The most tokens can raise the total to.</summary>
    public const int Most = 20;

    /// <summary>The in-game menu; the living one when unset.</summary>
    public orderingMenu? menuorder;

    /// <summary>Shows the total followed by "/20".</summary>
    public Label? HappinesText;

    /// <summary>Carries the clips "happinescome", "happinessleave" and "hc2".</summary>
    public Picture? HappineImage;

    /// <summary>The total as last read or written.</summary>
    public int t;

    /// <summary>The glow shown while the counter is presented.</summary>
    public SceneObject? Effect;

    /// <summary>Played when the total drops.</summary>
    public SoundClip? Cry;

    /// <summary>Step time of the change display.</summary>
    public Wait w1 = Wait.Seconds(1f);

    /// <summary>One more point, never past 20.</summary>
    public void ChangeText()
    {
        t = Progress.Int(TotalKey) + 1;
        Progress.Set(TotalKey, t);
        if (t > Most)
        {
            t = Most;
            Progress.Set(TotalKey, Most);
        }

        StartRoutine(ShowChange());
    }

    /// <summary>One point fewer, from the remembered total; it may go below 0.</summary>
    public void changetextneg()
    {
        Progress.Set(TotalKey, t - 1);
        t--;
        Menu?.Audioplaying(Cry);
        StartRoutine(ShowChange());
    }

    public void BringHappiness() => PlayClip("happinescome");

    public void CloseHappiness() => PlayClip("happinessleave");

    public void BringHappiness2() => PlayClip("hc2");

    public void ShowHappinessPower() => SetEffect(true);

    public void HideHappinessPower() => SetEffect(false);

    protected override void OnFirstFrame()
    {
        t = Progress.Int(TotalKey);
        ShowTotal();
    }

    private orderingMenu? Menu => menuorder.Exists() ? menuorder : orderingMenu.Instance(Stage);

    private IEnumerator ShowChange()
    {
        Menu?.ActiveBlocker();
        PlayClip("happinescome");
        SetEffect(true);
        yield return w1;
        ShowTotal();
        yield return w1;
        Menu?.DissActiveBlocker();
        yield return w1;
        SetEffect(false);
        PlayClip("happinessleave");
    }

    private void ShowTotal()
    {
        if (HappinesText.Exists())
        {
            HappinesText.Text = t.ToString(CultureInfo.InvariantCulture) + "/" + Most.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void PlayClip(string name) => NamedClips.Play(HappineImage.Exists() ? HappineImage.Owner : null, name);

    private void SetEffect(bool shown)
    {
        if (Effect.Exists())
        {
            Effect.SetShown(shown);
        }
    }
}
