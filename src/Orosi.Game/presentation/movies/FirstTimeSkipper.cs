using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Lets the intro be skipped once it has been seen.</summary>
public class FirstTimeSkipper : GameBehaviour
{
    /// <summary>Global key set once the intro has been seen to its end.</summary>
    public const string IntroEndedKey = "introEnded";

    /// <summary>Shown on the desktop: the Space hint.</summary>
    public SceneObject? pcObject;

    /// <summary>Shown on a touch screen: the skip control.</summary>
    public SceneObject? mobileObject;

    /// <summary>Set by the skip, which happens once.</summary>
    public bool skipped;

    /// <summary>Bound to the touch skip control.</summary>
    public void MobileTouchSkip()
    {
        if (!skipped)
        {
            Skip();
        }
    }

    protected override void OnFirstFrame()
    {
        pcObject?.SetShown(true);
        mobileObject?.SetShown(false);
        if (Globals.ReadInt(IntroEndedKey) != 0)
        {
            Stage.KeepAcrossLoads(Owner);
        }
        else
        {
            Stage.Destroy(Owner);
        }
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (sceneName == "Start Menu")
        {
            Stage.Destroy(Owner);
        }
    }

    protected override void OnFrame()
    {
        if (Stage.Input.KeyWentDown(Key.Space) && !skipped)
        {
            Skip();
        }
    }

    private void Skip()
    {
        // A cut-scene still playing would end later in the start menu; it goes without its end.
        foreach (var demo in Stage.FindAll<DemoPlayer>())
        {
            demo.Abandon();
        }

        if (Stage.Find("Full Movie Player") is { } surface)
        {
            if (surface.Get<Picture>() is { } picture)
            {
                picture.Material = null;
            }

            surface.Hide();
        }

        var menu = orderingMenu.Instance(Stage);
        menu?.DissActiveBlocker2();
        menu?.DissActiveBlocker();
        skipped = true;
        Stage.LoadScene("Start Menu");
    }
}
