using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The light going: every 5 to 14 s, at random, the screen goes dark for 2 s or flickers twice, and taps are
/// held while it is dark. It runs for as long as its object lives. A blackout takes the input lock only when
/// no one else holds it, and gives back only the lock it took; going away in the dark gives it back too.
/// A tap pressed in the light is not taken away by the dark coming before it is let go: the lock waits for the release.
/// </summary>
public class darkscreenM2puzzle : GameBehaviour
{
    /// <summary>The full-screen dark picture.</summary>
    public Picture? darkscreen;

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickableobj;

    /// <summary>A long blackout.</summary>
    public Wait w1 = Wait.Seconds(2f);

    /// <summary>One beat of a flicker.</summary>
    public Wait w2 = Wait.Seconds(0.3f);

    private bool dark;
    private bool lockTaken;
    private bool lockWaiting;

    /// <summary>The screen is dark now.</summary>
    public bool IsDark => dark;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    protected override void OnShown() => StartRoutine(Loop());

    protected override void OnFrame()
    {
        if (lockWaiting && Stage.Input.Pressed is null)
        {
            lockWaiting = false;
            TakeLock();
        }
    }

    protected override void OnHidden()
    {
        StopAllRoutines();
        if (dark)
        {
            Light();
        }
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(Stage.Random.Range(5, 15));
            if (Stage.Random.Range(0, 2) == 0)
            {
                Darken();
                yield return w1;
                Light();
            }
            else
            {
                Darken();
                yield return w2;
                Light();
                yield return w2;
                Darken();
                yield return w2;
                Light();
            }
        }
    }

    private void Darken()
    {
        dark = true;
        if (darkscreen.Exists())
        {
            darkscreen.Enabled = true;
        }

        lockWaiting = Stage.Input.Pressed is not null;
        if (!lockWaiting)
        {
            TakeLock();
        }
    }

    private void TakeLock()
    {
        var menu = Menu;
        lockTaken = menu is { Lucked: false };
        if (lockTaken)
        {
            menu!.ActiveBlocker();
        }
    }

    private void Light()
    {
        dark = false;
        lockWaiting = false;
        if (darkscreen.Exists())
        {
            darkscreen.Enabled = false;
        }

        if (lockTaken)
        {
            lockTaken = false;
            Menu?.DissActiveBlocker();
        }
    }
}
