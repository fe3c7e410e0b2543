using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The village's past seen through the stopped clock: from the clock set right until the field's memory has
/// played, the rooms that remember show their old state through old film, and each memory video plays once.
/// </summary>
public static class MemoryView
{
    /// <summary>The clock is set: the past shows.</summary>
    public const string BeginStep = "Hint135";

    /// <summary>The field's memory has played: the past is over.</summary>
    public const string EndStep = "Hint136";

    public static bool IsOn(Progress progress) => progress.Int(BeginStep) == 1 && progress.Int(EndStep) == 0;

    /// <summary>Turns on the old film of the camera on the given object.</summary>
    public static void SwitchOnFilm(SceneObject? camera)
    {
        if (camera.Exists() && camera.Get<OldFilm>() is { } film)
        {
            film.Enabled = true;
            film.Amount = film.Amount > 0f ? film.Amount : 1f;
        }
    }

    /// <summary>Shows a memory video: its movie draws into its own picture, from the start.</summary>
    public static void Play(SceneObject? video)
    {
        if (!video.Exists())
        {
            return;
        }

        if (video.Get<Movie>() is { } movie)
        {
            movie.Material ??= new Material { Shader = "movie" };
            if (video.Get<Picture>() is { } screen)
            {
                screen.Material = movie.Material;
            }
        }

        video.Show();
        video.Get<Movie>()?.Play();
    }
}
