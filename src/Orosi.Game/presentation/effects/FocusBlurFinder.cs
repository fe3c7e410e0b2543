using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Narrows the focus blur on its object onto a point of the view, holds it 2 s and lets it go again, then switches the
/// blur off. It keeps the blur's settings in its own terms (centre in world units from the view's centre, a size that
/// is the strength of the blur, and "eyes", the width of what stays sharp) and writes them into the blur every step.
/// </summary>
public class FocusBlurFinder : GameBehaviour
{
    private const float FocusSize = 10f;
    private const float FocusEyes = 0.12f;
    private const float RestSize = 0.2f;
    private const float RestEyes = 64f;
    private const float CentreRate = 3f;
    private const float SizeRate = 60f;
    private const float EyesInRate = 130f;
    private const float EyesOutRate = 100f;

    /// <summary>Pixels of blur per unit of size.</summary>
    private const float BlurPerSize = 1.5f;

    /// <summary>The sharp radius, in pixels, with eyes at 0, and what each unit of eyes adds to it.</summary>
    private const float SharpRadius = 60f;
    private const float SharpPerEye = 10f;

    private readonly Wait step = Wait.Seconds(0.03f);
    private readonly Wait hold = Wait.Seconds(2f);

    public float centreX;

    public float centreY;

    /// <summary>The strength of the blur around the sharp area.</summary>
    public float size = 5f;

    /// <summary>The width of what stays sharp: small narrows onto the centre, 64 leaves the view sharp.</summary>
    public float eyes = 2f;

    /// <summary>Narrows the focus onto (x, y), holds it and lets it go. A second call while one runs steps the same settings.</summary>
    public void FocusFinder(float x, float y) => StartRoutine(Focus(x, y));

    protected override void OnFrame() => Write();

    private IEnumerator Focus(float x, float y)
    {
        if (Owner.Get<FocusBlur>() is not { } blur)
        {
            yield break;
        }

        blur.Enabled = true;
        while (!(centreX == x && eyes == FocusEyes && centreY == y))
        {
            var dt = Time.Delta;
            centreX = Motion.MoveToward(centreX, x, CentreRate * dt);
            centreY = Motion.MoveToward(centreY, y, CentreRate * dt);
            size = Motion.MoveToward(size, FocusSize, SizeRate * dt);
            eyes = Motion.MoveToward(eyes, FocusEyes, EyesInRate * dt);
            Write();
            yield return step;
        }

        yield return hold;
        while (!(centreX == 0f && eyes == RestEyes && centreY == 0f && size == RestSize))
        {
            var dt = Time.Delta;
            centreX = Motion.MoveToward(centreX, 0f, CentreRate * dt);
            centreY = Motion.MoveToward(centreY, 0f, CentreRate * dt);
            eyes = Motion.MoveToward(eyes, RestEyes, EyesOutRate * dt);
            size = Motion.MoveToward(size, RestSize, SizeRate * dt);
            Write();
            yield return step;
        }

        blur.Enabled = false;
    }

    private void Write()
    {
        if (Owner.Get<FocusBlur>() is { } blur)
        {
            blur.Centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f) + (new Vector2(centreX, -centreY) * Screen.PixelsPerUnit);
            blur.Blur = size * BlurPerSize;
            blur.Size = SharpRadius + (eyes * SharpPerEye);
        }
    }
}
