using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The kettle's close-up: two whole views, the kettle from outside and the look into it under the lid,
/// switched by a short cross-fade. Its own picture, the lid, is tapped to look in, and takes the pointer
/// only while the outside view shows.
/// </summary>
public class ketrygonear : GameBehaviour
{
    /// <summary>The outside view; its sound plays when the view is left.</summary>
    public Group? FirstBack;

    /// <summary>The view into the kettle; its sound plays when the view is left.</summary>
    public Group? SecondBack;

    /// <summary>The sparkle on the lid, shown only with the outside view.</summary>
    public SceneObject? Derakhshesh;

    /// <summary>Shown only with the inside view.</summary>
    public SceneObject? KetryInside;

    /// <summary>Steam, shown only with the outside view.</summary>
    public SceneObject? Steam;

    /// <summary>One step of the cross-fade.</summary>
    public Wait w1 = Wait.Seconds(0.05f);

    // Eleven steps of a tenth: both views end exactly at 0 and 1, whatever rounding the steps gather.
    private const int Steps = 11;
    private const float Step = 0.1f;

    /// <summary>Looks in, or back out, when one view shows whole.</summary>
    public void onclick()
    {
        if (Alpha(FirstBack) == 1f)
        {
            StartRoutine(firstbackFade());
        }
        else if (Alpha(SecondBack) == 1f)
        {
            StartRoutine(SecondbackFade());
        }
    }

    /// <summary>Back to the outside view, when the inside one shows whole.</summary>
    public void ReturntoFirst()
    {
        if (Alpha(SecondBack) == 1f)
        {
            StartRoutine(SecondbackFade());
        }
    }

    // Closed while looking in, or in the middle of a fade, it opens next time on the outside view: a fade cut
    // off would leave neither view whole, and the taps act only on a whole view.
    protected override void OnHidden()
    {
        if (Alpha(FirstBack) != 1f)
        {
            ToOutside();
            for (var i = 0; i < Steps; i++)
            {
                StepAlphas(Step);
            }

            SetAnswers(FirstBack, true);
        }
    }

    private IEnumerator firstbackFade()
    {
        Sound(FirstBack)?.Play();
        SetAnswers(FirstBack, false);
        SetOwnPointer(false);
        Derakhshesh?.Hide();
        Steam?.Hide();
        KetryInside?.Show();
        for (var i = 0; i < Steps; i++)
        {
            StepAlphas(-Step);
            yield return w1;
        }

        SetAnswers(SecondBack, true);
    }

    private IEnumerator SecondbackFade()
    {
        Sound(SecondBack)?.Play();
        ToOutside();
        for (var i = 0; i < Steps; i++)
        {
            StepAlphas(Step);
            yield return w1;
        }

        SetAnswers(FirstBack, true);
    }

    // The state of the outside view, all but the fade and its sound.
    private void ToOutside()
    {
        KetryInside?.Hide();
        Steam?.Show();
        SetOwnPointer(true);
        Derakhshesh?.Show();
        SetAnswers(SecondBack, false);
    }

    // The outside view by the amount, the inside one against it.
    private void StepAlphas(float amount)
    {
        if (FirstBack.Exists())
        {
            FirstBack.Alpha += amount;
        }

        if (SecondBack.Exists())
        {
            SecondBack.Alpha -= amount;
        }
    }

    private void SetOwnPointer(bool on)
    {
        if (Get<Picture>() is { } picture)
        {
            picture.TakesTaps = on;
        }
    }

    private static float Alpha(Group? group) => group.Exists() ? group.Alpha : -1f;

    private static Sound? Sound(Group? group) => group.Exists() ? group.Owner.Get<Sound>() : null;

    private static void SetAnswers(Group? group, bool on)
    {
        if (group.Exists())
        {
            group.Answers = on;
        }
    }
}
