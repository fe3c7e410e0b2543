using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The third night's last look back: over the bridge the screen goes dark under a cover, a crow, the line of
/// what waits on the hill, a wind, and on to the foot of the hill. The input stays locked into the next scene,
/// which gives it back.
/// </summary>
public class manager163 : GameBehaviour
{
    /// <summary>Where the fade leads.</summary>
    public const string NextScene = "before 4";

    /// <summary>0 the cover, faded in; 1 hidden after the fade; 2 and 3 hidden once the cover is up.</summary>
    public SceneObject?[] Objs = [];

    public BringAllCanvas? Canvaser;

    /// <summary>The second sound, after the line.</summary>
    public SoundClip? aud2;

    private bool fading;

    /// <summary>Starts the end fade; once only.</summary>
    public void increaseBlacker()
    {
        if (!fading)
        {
            fading = true;
            StartRoutine(Fade());
        }
    }

    private IEnumerator Fade()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.LockInput();
        yield return Wait.Seconds(0.5f);
        Objs.ShowAt(0);
        var cover = Objs.At(0)?.Get<Group>();
        while (cover.Exists() && cover.Alpha < 1f)
        {
            cover.Alpha += Time.Delta;
            yield return Wait.NextFrame;
        }

        Objs.HideAt(2, 3);
        yield return Wait.Seconds(0.5f);
        Objs.HideAt(1);
        Get<Sound>()?.Play();
        yield return Wait.Seconds(3f);
        menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(6f);
        menu?.CloseHint();
        Get<Sound>()?.PlayOnce(aud2);
        yield return Wait.Seconds(3f);
        if (Canvaser.Exists())
        {
            Canvaser.SceneToLoadName = NextScene;
            Canvaser.ChangeScene();
        }
    }
}
