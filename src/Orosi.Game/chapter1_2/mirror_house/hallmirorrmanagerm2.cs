using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The hall behind the mirror: the warning that writes itself on the great mirror, and the ice-sealed fireplace
/// that the tongs pull open onto the passage to the fireplace room of the real house.
/// </summary>
public class hallmirorrmanagerm2 : GameBehaviour
{
    public const string WarningKey = "seewarningonmirrorm2";

    public clickableObject? clickableobj;

    /// <summary>The passage behind the fireplace.</summary>
    public SceneObject? PassObject;

    /// <summary>The fireplace.</summary>
    public SceneObject? Obj;

    /// <summary>The great mirror, until the warning has been seen on it.</summary>
    public SceneObject? Obj2;

    /// <summary>The fireplace pulled open.</summary>
    public Sprite? secsp;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>The fireplace stands open once its key is set.</summary>
    public void Openshomineh()
    {
        if (Progress.Int("Hint67") != 1)
        {
            return;
        }

        PassObject?.Show();
        if (Obj?.Get<Picture>() is { } fireplace && secsp is not null)
        {
            fireplace.Sprite = secsp;
        }
    }

    /// <summary>The warning on the mirror is seen, once.</summary>
    public void checkMirror()
    {
        if (Progress.Int(WarningKey) == 1)
        {
            return;
        }

        Progress.Mark(WarningKey);
        Obj2?.Hide();
        StartRoutine(Warning());
    }

    protected override void OnFirstFrame()
    {
        Openshomineh();
        if (Progress.Int(WarningKey) == 1)
        {
            Obj2?.Hide();
        }
    }

    private IEnumerator Warning()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        Obj2?.Hide();
        yield return Wait.Seconds(2f);
        menu?.UnlockInput();
    }
}
