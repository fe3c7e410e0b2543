using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Fades a movie drawn on its own picture: a plain movie through its tint's alpha, a movie with a split alpha
/// channel by stepping its material through a list of looks from invisible (entry 0) to opaque.
/// </summary>
public class changeShader : GameBehaviour
{
    /// <summary>The movie player's colour look.</summary>
    public const string PlainLook = "Color Space/YCbCrtoRGB";

    /// <summary>The same with a split alpha channel.</summary>
    public const string SplitAlphaLook = "Color Space/YCrCbtoRGB Split Alpha";

    /// <summary>The steps of a split-alpha fade; the fade-out starts at entry 7.</summary>
    public List<string> Shaders = [];

    /// <summary>The player that draws into this picture.</summary>
    public Movie? movieManager;

    /// <summary>The movie has a split alpha channel.</summary>
    public bool IsAlpha;

    /// <summary>Leave the look alone when created.</summary>
    public bool IsLoppVidep;

    /// <summary>Play <see cref="movieManager"/> when created.</summary>
    public bool AutoPlay = true;

    /// <summary>Do nothing when created.</summary>
    public bool DontStart;

    /// <summary>The wait of every step, made once.</summary>
    public Wait shortwait = Wait.Seconds(0.07f);

    /// <summary>Makes the movie invisible at once.</summary>
    public bool StartZero()
    {
        if (Surface is { } m)
        {
            if (IsAlpha)
            {
                Look(m, 0);
            }
            else
            {
                Tint.SetAlpha(m, 0f);
            }
        }

        return true;
    }

    public void FullShaderDialuge()
    {
        if (Surface is { } m)
        {
            m.SetColor(Tint.Name, Color.White);
            m.Color = m.Color with { A = 1f };
        }
    }

    public void StartFullFromZero() => StartRoutine(startFromzero());

    /// <summary>Stops the movie, then raises a split-alpha movie to full or fades a plain one out and hides it.</summary>
    public void changeitshader() => StartRoutine(ChangeShaderr());

    /// <summary>Stops the movie, fades it out and hides it; only while shown.</summary>
    public void changeshaderReverse()
    {
        if (Owner.Active)
        {
            StartRoutine(ChangeShaderreverese());
        }
    }

    /// <summary>A slow split-alpha fade-in timed by the clip, ending with the object's removal.</summary>
    public void SpecialChangeShader(AudioClip? clip) => StartRoutine(SpecialChangeShaderIe(clip));

    public IEnumerator startFromzero()
    {
        if (IsAlpha)
        {
            for (var i = 1; i < Shaders.Count; i++)
            {
                StepLook(i);
                yield return shortwait;
            }
        }
        else
        {
            for (var i = 0; i <= 10; i++)
            {
                StepAlpha(i / 10f);
                yield return shortwait;
            }

            StepAlpha(1f);
        }
    }

    public IEnumerator ChangeShaderr()
    {
        movieManager?.Stop();
        if (IsAlpha)
        {
            for (var i = 1; i < Shaders.Count; i++)
            {
                StepLook(i);
                yield return shortwait;
            }
        }
        else
        {
            yield return FadeOutAndHide();
        }
    }

    public IEnumerator ChangeShaderreverese()
    {
        movieManager?.Stop();
        if (IsAlpha)
        {
            for (var i = 7; i >= 0; i--)
            {
                StepLook(i);
                yield return shortwait;
            }

            Owner.Hide();
        }
        else
        {
            yield return FadeOutAndHide();
        }
    }

    public IEnumerator SpecialChangeShaderIe(AudioClip? clip)
    {
        if (!IsAlpha)
        {
            Stage.Destroy(Owner);
            yield break;
        }

        var pause = Wait.Seconds((clip?.Length ?? 0f) / 4.5f);
        for (var i = 1; i < Shaders.Count; i++)
        {
            yield return pause;
            StepLook(i);
        }

        Stage.Destroy(Owner);
    }

    protected override void OnCreated()
    {
        if (DontStart)
        {
            return;
        }

        if (!IsLoppVidep && Surface is { } m)
        {
            m.Shader = IsAlpha ? SplitAlphaLook : PlainLook;
            if (!IsAlpha)
            {
                FullShaderDialuge();
            }
        }

        if (AutoPlay && movieManager.Exists())
        {
            movieManager.Play();
        }
    }

    private Material? Surface => Get<Picture>()?.Material;

    private IEnumerator FadeOutAndHide()
    {
        for (var i = 10; i >= 0; i--)
        {
            StepAlpha(i / 10f);
            yield return shortwait;
        }

        Owner.Hide();
    }

    private void StepAlpha(float alpha)
    {
        if (Surface is { } m)
        {
            Tint.SetAlpha(m, alpha);
        }
    }

    private void StepLook(int i)
    {
        if (Surface is { } m)
        {
            Look(m, i);
        }
    }

    private void Look(Material m, int i)
    {
        if (i < Shaders.Count)
        {
            m.Shader = Shaders[i];
        }
    }
}
