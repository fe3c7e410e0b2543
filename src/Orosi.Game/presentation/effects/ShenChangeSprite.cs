using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sand ("shen") stream played frame by frame, forward or back, while the picture under it keeps its own sprite.</summary>
public class ShenChangeSprite : GameBehaviour
{
    /// <summary>The stream's frames.</summary>
    public Sprite[] ShenSpes = [];

    /// <summary>Shows the frames.</summary>
    public Picture? Shen;

    /// <summary>A picture that must keep showing <see cref="MainImageSP"/>.</summary>
    public Picture? MainImageSource;

    public Sprite? MainImageSP;

    private static readonly Wait Frame = Wait.Seconds(0.1f);

    public void ShenMove1() => StartRoutine(Run(Enumerable.Range(0, ShenSpes.Length)));

    public void ShenMove2() => StartRoutine(Run(Enumerable.Range(0, ShenSpes.Length).Reverse()));

    protected override void OnShown() => Show(0);

    protected override void OnFrame()
    {
        if (MainImageSource.Exists() && MainImageSource.Sprite != MainImageSP)
        {
            MainImageSource.Sprite = MainImageSP;
        }
    }

    private IEnumerator Run(IEnumerable<int> frames)
    {
        var first = true;
        foreach (var i in frames)
        {
            if (!first)
            {
                yield return Frame;
            }

            first = false;
            Show(i);
        }
    }

    private void Show(int i)
    {
        if (Shen.Exists() && i < ShenSpes.Length)
        {
            Shen.Sprite = ShenSpes[i];
        }
    }
}
