using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Makes a behaviour's own picture fully transparent.</summary>
internal static class Transparent
{
    public static void Now(Behaviour b)
    {
        var picture = b.Get<Picture>();
        if (picture.Exists())
        {
            picture.Alpha = 0f;
        }
    }
}
