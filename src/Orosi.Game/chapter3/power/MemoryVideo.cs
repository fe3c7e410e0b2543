using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>A memory video of the memory view: a movie drawn into its own picture, over the room.</summary>
public static class MemoryVideo
{
    /// <summary>Shows the video's object and plays its movie from the start, into the object's own picture.</summary>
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
