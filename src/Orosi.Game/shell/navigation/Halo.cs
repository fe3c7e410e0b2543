using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The halo's light: its picture's own material, coloured from black (nothing shows) to white.</summary>
internal static class Halo
{
    /// <summary>Sets the light level, clamped to 0..1, and the silhouette when one is given.</summary>
    public static void Light(Behaviour halo, Sprite? silhouette, float level)
    {
        var picture = halo.Get<Picture>();
        if (!picture.Exists())
        {
            return;
        }

        // Added light: black adds nothing, so a dark halo is invisible.
        picture.Material ??= new Material { Shader = "additive" };
        if (silhouette is not null)
        {
            picture.Material.Texture = silhouette;
        }

        picture.Material.Color = Color.Lerp(Color.Black, Color.White, Math.Clamp(level, 0f, 1f));
    }
}
