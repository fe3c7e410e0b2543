using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The wrong-click freeze of a search puzzle: taps on its picture are counted in a window of time, and one too
/// many frosts the screen, stills the cursor and deafens the picture for a few seconds. Its own sound is the
/// freeze, its parent's the thaw.
/// </summary>
public class warningerPuzzle : GameBehaviour
{
    /// <summary>The name of the object whose clips frost the screen and thaw it.</summary>
    public const string FrostCameraName = "Main Camera Canvas";

    /// <summary>Taps counted in one window before the next one freezes.</summary>
    public int MaxWarning = 5;

    /// <summary>Seconds of one counting window.</summary>
    public int delayTime;

    /// <summary>Seconds of one freeze.</summary>
    public int FreezTime = 7;

    /// <summary>Taps counted in the running window.</summary>
    public int currentWarning;

    /// <summary>The cursor follower, on "MouseImage".</summary>
    public alwaysFollorMouse? mouse;

    /// <summary>The running counting window; unset when none runs.</summary>
    public Routine? co;

    /// <summary>The window's wait, built once when the object starts.</summary>
    public Wait? w1;

    /// <summary>The freeze's wait, built once when the object starts.</summary>
    public Wait? w2;

    private Picture? Image => Get<Picture>();

    private bool Frozen => Image is { TakesTaps: false };

    /// <summary>One tap on the picture.</summary>
    public void CheckFrosty()
    {
        if (co is null)
        {
            co = StartRoutine(warningg());
        }
        else if (currentWarning < MaxWarning)
        {
            currentWarning++;
        }
        else
        {
            StopAllRoutines();
            Image?.SetTakesTaps(false);
            StartRoutine(freezing());
        }
    }

    /// <summary>The thaw at the end of a freeze; nothing when no freeze happened.</summary>
    public void EndWarming()
    {
        if (!Frozen)
        {
            return;
        }

        Image!.SetTakesTaps(true);
        NamedClips.Play(Stage.Find(FrostCameraName), "camerafrostrec");
        mouse?.Startfollowing();
        Owner.Parent?.Get<Sound>()?.Play();
    }

    /// <summary>Cuts a freeze short at once: the menu camera's frost goes, the cursor follows again, the routines stop.</summary>
    public void EndWarmingFast()
    {
        if (orderingMenu.Instance(Stage) is { } menu && menu.Owner.ChildCount > 2)
        {
            var camera = menu.Owner.Child(2);
            camera.Get<Clips>()?.Stop();
            if (camera.Get<Frost>() is { } frost)
            {
                frost.Enabled = false;
            }
        }

        mouse?.Startfollowing();
        StopAllRoutines();
    }

    public IEnumerator warningg()
    {
        yield return w1;
        currentWarning = 0;
        co = null;
        StopAllRoutines();
    }

    public IEnumerator freezing()
    {
        mouse?.Stopfollowing();
        var camera = Stage.Find(FrostCameraName);
        if (camera?.Get<Frost>() is { } frost)
        {
            // A freeze cut short switched the frost off; each new freeze brings it back.
            frost.Enabled = true;
        }

        NamedClips.Play(camera, "CameraFrost");
        Get<Sound>()?.Play();
        yield return w2;
        EndWarming();
        currentWarning = 0;
        co = null;
    }

    protected override void OnFirstFrame()
    {
        mouse = Stage.Find("MouseImage")?.Get<alwaysFollorMouse>();
        w1 = Wait.Seconds(delayTime);
        w2 = Wait.Seconds(FreezTime);
    }

    /// <summary>Leaving the puzzle while frozen thaws at once, or the lasting menu would keep its frost and a still cursor.</summary>
    protected override void OnHidden()
    {
        if (Frozen)
        {
            EndWarmingFast();
            Image!.SetTakesTaps(true);
        }
    }
}
