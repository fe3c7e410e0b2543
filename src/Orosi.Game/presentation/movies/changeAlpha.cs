using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Keeps a movie's picture unseen for its first 0.2 s of playback, however long it waits before playing.</summary>
public class changeAlpha : GameBehaviour
{
    public Movie? Vidplayer;

    /// <summary>Seconds of playback kept hidden.</summary>
    public float Tim = 0.2f;

    public float TimTemp;

    /// <summary>The picture has been shown.</summary>
    public bool Prepard;

    protected override void OnCreated()
    {
        if (Surface is { } m)
        {
            Tint.SetAlpha(m, 0f);
        }
    }

    protected override void OnFrame()
    {
        if (Prepard || !Vidplayer.Exists() || !Vidplayer.IsPlaying)
        {
            return;
        }

        TimTemp += Time.Delta;
        if (TimTemp >= Tim)
        {
            if (Surface is { } m)
            {
                Tint.SetAlpha(m, 1f);
            }

            Prepard = true;
        }
    }

    private Material? Surface => Get<Picture>()?.Material;
}
