using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Fades a movie shown in its object's picture: a plain movie through the alpha of its material's "_TintColor", a
/// movie with a split alpha channel (<see cref="IsAlpha"/>) by stepping its material through <see cref="Shaders"/>.
/// Every call starts its own routine; overlapping fades interleave, and hiding the object ends them all.
/// </summary>
public class changeShader : GameBehaviour
{
    /// <summary>The movie player's colour-conversion shader.</summary>
    public const string PlainShader = "Color Space/YCbCrtoRGB";

    /// <summary>The same with a split alpha channel (the letters stand in another order).</summary>
    public const string SplitAlphaShader = "Color Space/YCrCbtoRGB Split Alpha";

    /// <summary>
    /// The split-alpha fade-out starts here, whatever the list's length. With fewer shaders the steps past the list
    /// keep the shader shown, so the fade-out still takes eight steps and ends on the first entry.
    /// </summary>
    private const int FadeOutFrom = 7;

    /// <summary>Each plain fade has this many steps after its first.</summary>
    private const int PlainSteps = 10;

    /// <summary>A split-alpha fade-in timed by a clip sets one shader per clip length / this.</summary>
    private const float SpecialDivisor = 4.5f;

    /// <summary>Shader names, from invisible to opaque.</summary>
    public List<string> Shaders = [];

    /// <summary>The player that draws into this picture, if any.</summary>
    public Movie? movieManager;

    /// <summary>The movie has a split alpha channel.</summary>
    public bool IsAlpha;

    /// <summary>Leave the material's shader alone when created.</summary>
    public bool IsLoppVidep;

    public bool AutoPlay = true;

    public bool DontStart;

    /// <summary>The wait of every fade step.</summary>
    public Wait shortwait = Wait.Seconds(0.07f);

    /// <summary>The material of the object's own picture; none without a picture.</summary>
    private Material? Mat => Owner.Get<Picture>() is { } picture ? picture.Material ??= new Material() : null;

    /// <summary>Makes the movie invisible at once.</summary>
    public bool StartZero()
    {
        if (Mat is { } mat)
        {
            if (IsAlpha)
            {
                SetShader(mat, 0);
            }
            else
            {
                SetTint(mat, 0f);
            }
        }

        return true;
    }

    /// <summary>Shows a plain movie fully at once.</summary>
    public void FullShaderDialuge()
    {
        if (Mat is { } mat)
        {
            SetTint(mat, 1f);
        }
    }

    public void StartFullFromZero() => StartRoutine(startFromzero());

    /// <summary>Stops the player; then raises a split-alpha movie to full, or fades a plain one out and hides it.</summary>
    public void changeitshader() => StartRoutine(ChangeShaderr());

    /// <summary>Fades the movie out and hides its object; nothing unless the object is shown.</summary>
    public void changeshaderReverse()
    {
        if (Owner.Shown)
        {
            StartRoutine(ChangeShaderreverese());
        }
    }

    /// <summary>A slow split-alpha fade-in timed by a clip, ending in the object's removal.</summary>
    public void SpecialChangeShader(SoundClip? clip) => StartRoutine(SpecialChangeShaderIe(clip));

    public IEnumerator startFromzero() => IsAlpha ? ShadersUp() : FadeTint(up: true);

    public IEnumerator ChangeShaderr()
    {
        StopPlayer();
        return IsAlpha ? ShadersUp() : FadeOutAndHide();
    }

    public IEnumerator ChangeShaderreverese()
    {
        StopPlayer();
        return IsAlpha ? ShadersDownAndHide() : FadeOutAndHide();
    }

    public IEnumerator SpecialChangeShaderIe(SoundClip? clip)
    {
        if (!IsAlpha)
        {
            Owner.Destroy();
            yield break;
        }

        var step = (clip?.Length ?? 0f) / SpecialDivisor;
        for (var k = 1; k < Shaders.Count; k++)
        {
            yield return Wait.Seconds(step);
            if (Mat is { } mat)
            {
                SetShader(mat, k);
            }
        }

        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        // The movie of this object, or the one named, draws into this object's picture.
        if ((movieManager ?? Get<Movie>()) is { Material: null } movie && Mat is { } surface)
        {
            movie.Material = surface;
        }

        if (DontStart)
        {
            return;
        }

        if (!IsLoppVidep && Mat is { } mat)
        {
            mat.Shader = IsAlpha ? SplitAlphaShader : PlainShader;
            if (!IsAlpha)
            {
                SetTint(mat, 1f);
            }
        }

        if (AutoPlay && movieManager.Exists())
        {
            movieManager.Play();
        }
    }

    private static void SetTint(Material mat, float alpha)
    {
        mat.SetColor(Tint.Name, Color.White);
        Tint.SetAlpha(mat, alpha);
    }

    private void SetShader(Material mat, int index)
    {
        if (index >= 0 && index < Shaders.Count)
        {
            mat.Shader = Shaders[index];
        }
    }

    private void StopPlayer()
    {
        if (movieManager.Exists())
        {
            movieManager.Stop();
        }
    }

    private IEnumerator ShadersUp()
    {
        for (var k = 1; k < Shaders.Count; k++)
        {
            if (Mat is { } mat)
            {
                SetShader(mat, k);
            }

            yield return shortwait;
        }
    }

    private IEnumerator ShadersDownAndHide()
    {
        for (var k = FadeOutFrom; k >= 0; k--)
        {
            if (Mat is { } mat)
            {
                SetShader(mat, k);
            }

            yield return shortwait;
        }

        Owner.Hide();
    }

    private IEnumerator FadeTint(bool up)
    {
        for (var k = 0; k <= PlainSteps; k++)
        {
            if (Mat is { } mat)
            {
                SetTint(mat, (up ? k : PlainSteps - k) / (float)PlainSteps);
            }

            yield return shortwait;
        }

        if (Mat is { } last)
        {
            SetTint(last, up ? 1f : 0f);
        }
    }

    private IEnumerator FadeOutAndHide()
    {
        yield return FadeTint(up: false);
        Owner.Hide();
    }
}
