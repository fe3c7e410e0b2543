using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Starts the door sound with the replay range its story key chooses; key 2 makes none.</summary>
public class SoundDoorM2Creater : SoundCreator
{
    public string MyPref = "";

    /// <summary>Two replay ranges: entries 0 and 1 for key 0, 2 and 3 for key 1.</summary>
    public int[] SoundRanges = [];

    protected override void OnFirstFrame()
    {
        var key = Progress.Int(MyPref);
        if (key != 2 && !Exists && Make()?.Get<SoundDoorM2>() is { } door && key is 0 or 1 && SoundRanges.Length >= (2 * key) + 2)
        {
            door.ChangeRange(SoundRanges[2 * key], SoundRanges[(2 * key) + 1]);
        }

        Stage.Destroy(Owner);
    }
}
