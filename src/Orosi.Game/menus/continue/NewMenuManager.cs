/*
 * Runs two coroutines side by side from the first frame: one cycles the backgrounds, the other
 * plays the opening once. OnFirstFrame picks a random background and shows it before starting
 * either, because the cycle fades out whichever one SelectedBack names. The opening clears the
 * black cover, fades in the menu and then the buttons, and lets the pointer through only as its
 * last step.
 */
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The animated front of the older menu: four backgrounds that cross-fade every 10 s, and an opening.</summary>
public class NewMenuManager : GameBehaviour
{
    /// <summary>The black cover, taking the pointer until the opening ends.</summary>
    public Picture? Blacker;

    public SceneObject? BackLayer;

    /// <summary>The title, with a clip and a shine.</summary>
    public SceneObject? DemoText;

    public Group[] MenuBack = [];

    public Group[] Buttons = [];

    /// <summary>The pointer shown at the end of the opening.</summary>
    public SceneObject? Mouseee;

    public Group[] BackGroundsAlpha = [];

    public SceneObject[] BackGroundEffect = [];

    /// <summary>The background now shown, 0 to 3.</summary>
    public int SelectedBack;

    public IEnumerator FadeButtonRevael(Group? tofade)
    {
        // A null group ends the routine at once; from alpha 0 the fade takes half a second.
        while (tofade is { Alpha: < 1f })
        {
            tofade.Alpha += 2f * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFirstFrame()
    {
        SelectedBack = Stage.Random.Range(0, 4);
        if (SelectedBack < BackGroundsAlpha.Length)
        {
            BackGroundsAlpha[SelectedBack].Alpha = 1f;
            At(BackGroundEffect, SelectedBack)?.Show();
        }

        StartRoutine(Backgrounds());
        StartRoutine(Opening());
    }

    private IEnumerator Backgrounds()
    {
        // The index wraps modulo 4, so any other number of backgrounds ends the routine before its
        // first wait.
        while (BackGroundsAlpha.Length == 4)
        {
            yield return Wait.Seconds(10f);
            var next = (SelectedBack + 1) % 4;
            var shown = BackGroundsAlpha[SelectedBack];
            var coming = BackGroundsAlpha[next];
            while (shown.Alpha > 0f)
            {
                shown.Alpha -= Time.Delta;
                coming.Alpha += Time.Delta;
                // The effects swap once, past the midpoint: after Show, ShownSelf no longer
                // matches false on later frames.
                if (coming.Alpha > 0.5f && At(BackGroundEffect, next) is { ShownSelf: false } effect)
                {
                    At(BackGroundEffect, SelectedBack)?.Hide();
                    effect.Show();
                }

                yield return Wait.NextFrame;
            }

            // Moves on only after the fade, since the swap above still needs the old index to hide
            // its effect.
            SelectedBack = next;
        }
    }

    private IEnumerator Opening()
    {
        yield return Wait.Seconds(1f);
        var cover = Blacker?.Owner.Get<Group>();
        while (cover is { Alpha: > 0f })
        {
            // A third per second, so a full cover clears in 3 s.
            cover.Alpha -= Time.Delta / 3f;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1.5f);
        BackLayer?.Get<Clips>()?.Play();
        yield return Wait.Seconds(1.5f);
        // The first group's alpha decides when all of them stop.
        while (MenuBack.Length > 0 && MenuBack[0].Alpha < 1f)
        {
            foreach (var back in MenuBack)
            {
                back.Alpha += Time.Delta;
            }

            yield return Wait.NextFrame;
        }

        foreach (var button in Buttons)
        {
            // Not waited for: each fade can last 0.5 s but the next starts after 0.2 s, so they
            // overlap.
            StartRoutine(FadeButtonRevael(button));
            yield return Wait.Seconds(0.2f);
        }

        DemoText?.Get<Clips>()?.Play();
        yield return Wait.Seconds(1f);
        if (DemoText?.Get<Shine>() is { } shine)
        {
            shine.Enabled = true;
        }

        Mouseee?.Show();
        Blacker?.SetTakesTaps(false);
    }

    private static SceneObject? At(SceneObject[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;
}
