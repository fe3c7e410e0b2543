using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// What a fight scene's doors let through their round windows: the right door frosts in a butterfly and the
/// lullaby comes from behind it; a wrong door shows a glimpse of the room it leads to. A door taken out of
/// the choice (its picture switched off) shows nothing more.
/// </summary>
public class DoorSigns : GameBehaviour
{
    /// <summary>The door objects, by index; each is named by its index.</summary>
    public List<SceneObject?> Doors = [];

    /// <summary>For each meaning, the name of the door's child that shows it; an empty name shows nothing.</summary>
    public List<string> SignNames = [];

    /// <summary>The lullaby, heard from the right door's side of the corridor, louder as the pointer comes near it.</summary>
    public Sound? Lullaby;

    /// <summary>The lullaby's volume with the pointer far from the right door.</summary>
    public float Quiet = 0.3f;

    /// <summary>The lullaby's volume with the pointer on the right door.</summary>
    public float Loud = 0.9f;

    /// <summary>How far from the right door, in world units, the lullaby begins to grow.</summary>
    public float Reach = 7f;

    protected override void OnFrame()
    {
        var fight = InScenManager.Living(Stage);
        if (fight is null)
        {
            return;
        }

        var meanings = fight.PhaseNumber switch
        {
            0 => fight.list1,
            1 => fight.list2,
            _ => fight.list3,
        };

        for (var i = 0; i < Doors.Count; i++)
        {
            if (Doors[i] is not { } door || !door.Exists())
            {
                continue;
            }

            var open = door.Get<Picture>() is not { Enabled: false };
            var meaning = i < meanings.Count ? meanings[i] : 0;
            for (var m = 0; m < SignNames.Count; m++)
            {
                if (SignNames[m].Length > 0 && door.FindChild(SignNames[m]) is { } sign)
                {
                    sign.SetShown(open && m == meaning);
                }
            }

            if (meaning == 1 && Lullaby.Exists())
            {
                Lullaby.Pan = Math.Clamp(door.Position.X / 6f, -1f, 1f);
                var pointer = Stage.Input.PointerWorld;
                var near = 1f - Math.Clamp(Vector2.Distance(pointer, new Vector2(door.Position.X, door.Position.Y)) / Reach, 0f, 1f);
                var target = Quiet + ((Loud - Quiet) * near);
                Lullaby.Volume += Math.Clamp(target - Lullaby.Volume, -Time.Delta, Time.Delta);
            }
        }
    }

}
