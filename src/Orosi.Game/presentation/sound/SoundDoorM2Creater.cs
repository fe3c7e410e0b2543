namespace Orosi.Game.Presentation;

/// <summary>Makes the door sound once, with a replay range chosen by a profile key; the key at 2 makes none.</summary>
public class SoundDoorM2Creater : SoundCreator
{
    /// <summary>The profile key: 0 the first range, 1 the second, 2 no door, anything else the template's range.</summary>
    public string MyPref = "";

    /// <summary>Two replay ranges in seconds: min and max for key 0, then min and max for key 1.</summary>
    public int[] SoundRanges = [];

    protected override void OnFirstFrame()
    {
        var key = Progress.Int(MyPref);
        if (key != 2 && !SoundExists)
        {
            var door = MakeSound()?.Get<SoundDoorM2>();
            if (door is not null && key is 0 or 1 && SoundRanges.Length > (2 * key) + 1)
            {
                door.ChangeRange(SoundRanges[2 * key], SoundRanges[(2 * key) + 1]);
            }
        }

        Stage.Destroy(Owner);
    }
}
