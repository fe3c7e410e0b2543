using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The sand stream ("shen"): its frames run forward or backward on demand, while a second picture is held to its own sprite.</summary>
public class ShenChangeSprite : GameBehaviour
{
    private const float FrameSeconds = 0.1f;

    /// <summary>The frames of the sand stream.</summary>
    public Sprite[] ShenSpes = [];

    /// <summary>The picture that shows the frames.</summary>
    public Picture? Shen;

    /// <summary>A picture that must keep showing <see cref="MainImageSP"/>, if any.</summary>
    public Picture? MainImageSource;

    public Sprite? MainImageSP;

    /// <summary>Runs the frames from the first to the last.</summary>
    public void ShenMove1() => StartRoutine(Run(forward: true));

    /// <summary>Runs the frames from the last back to the first.</summary>
    public void ShenMove2() => StartRoutine(Run(forward: false));

    protected override void OnShown() => ShowFrame(0);

    protected override void OnFrame()
    {
        if (MainImageSource.Exists() && MainImageSource.Sprite != MainImageSP)
        {
            MainImageSource.Sprite = MainImageSP;
        }
    }

    private IEnumerator Run(bool forward)
    {
        for (var k = 0; k < ShenSpes.Length; k++)
        {
            ShowFrame(forward ? k : ShenSpes.Length - 1 - k);
            if (k < ShenSpes.Length - 1)
            {
                yield return Wait.Seconds(FrameSeconds);
            }
        }
    }

    private void ShowFrame(int index)
    {
        if (Shen.Exists() && index < ShenSpes.Length)
        {
            Shen.Sprite = ShenSpes[index];
        }
    }
}
