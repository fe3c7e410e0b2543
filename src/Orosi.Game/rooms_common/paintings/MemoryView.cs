using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The rooms seen as they were: from the stopped clock set going until the field's memory is over, rooms that have a
/// past show it through old film.
/// </summary>
public static class MemoryView
{
    /// <summary>The clock has been set going and the field's memory has not yet ended.</summary>
    public static bool IsOn(Progress progress) => progress.Int("Hint135") == 1 && progress.Int("Hint136") == 0;

    /// <summary>Switches on the old film of a room's camera.</summary>
    public static void RollFilm(SceneObject? camera)
    {
        if (camera.Exists() && camera.Get<OldFilm>() is { } film)
        {
            film.Enabled = true;
        }
    }
}
