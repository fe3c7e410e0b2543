using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// One rose of the board: picked, it shows an arrow toward each free neighbour; sent one way, it slides until the
/// next dot is an obstacle, another rose or the board's edge. Its dot is kept under the profile.
/// </summary>
public class rozesPuzzlecode : GameBehaviour
{
    /// <summary>0 red, 1 yellow, 2 white; another number leaves the rose where it is.</summary>
    public int Number;

    public puzzlemanager6? MyMaster;

    /// <summary>The arrows by direction: 0 right, 1 left, 2 top, 3 down.</summary>
    public SceneObject?[] AllArrows = [];

    /// <summary>The rose's glow while it is picked.</summary>
    public SceneObject? Fader;

    /// <summary>Played when the rose is picked.</summary>
    public SoundClip? clickSound;

    /// <summary>The dot the rose stands on, or is sliding to.</summary>
    public dotRoze? CurrentPlace;

    /// <summary>True while the rose slides to <see cref="CurrentPlace"/>.</summary>
    public bool IsMoving;

    /// <summary>World units a second a sliding rose covers.</summary>
    public const float SlideSpeed = 8f;

    /// <summary>The place keys of the red, yellow and white rose: the list index of the rose's dot.</summary>
    public static readonly string[] PlaceKeys = ["golrozredplace", "golrozyellowplace", "golrozwhiteplace"];

    /// <summary>Where each rose starts on a first visit, as list indices (dots 11, 73 and 153).</summary>
    public static readonly int[] StartPlaces = [10, 72, 152];

    /// <summary>Picks the rose: its sound, an arrow toward each free neighbour, the others put down.</summary>
    public void ActiveAll()
    {
        orderingMenu.Instance(Stage)?.Audioplaying(clickSound);
        for (var d = 0; d < 4; d++)
        {
            var free = CurrentPlace.Exists() && CurrentPlace.Toward(d) is { Blocked: false } next && next.Exists();
            Arrow(d)?.SetShown(free);
        }

        if (MyMaster.Exists())
        {
            foreach (var other in MyMaster.AllRozes)
            {
                if (other.Exists() && other != this)
                {
                    other.DissActiveAll();
                }
            }
        }

        Fader?.Show();
    }

    /// <summary>Puts the rose down: its arrows and its glow go.</summary>
    public void DissActiveAll()
    {
        for (var d = 0; d < AllArrows.Length; d++)
        {
            Arrow(d)?.Hide();
        }

        Fader?.Hide();
    }

    /// <summary>Slides the rose one way (0 right, 1 left, 2 top, 3 down) as far as it goes.</summary>
    public void Move(int direction)
    {
        DissActiveAll();
        if (!CurrentPlace.Exists())
        {
            return;
        }

        CurrentPlace.Blocked = false;
        SetTakesTaps(false);
        while (CurrentPlace.Toward(direction) is { Blocked: false } next && next.Exists())
        {
            CurrentPlace = next;
        }

        CurrentPlace.Blocked = true;
        if (Number >= 0 && Number < PlaceKeys.Length)
        {
            Progress.Set(PlaceKeys[Number], CurrentPlace.MyNumber - 1);
        }

        IsMoving = true;
    }

    /// <summary>Stands the rose on a dot at once.</summary>
    public void StandOn(dotRoze dot)
    {
        CurrentPlace = dot;
        Owner.Position = dot.Owner.Position;
    }

    protected override void OnCreated()
    {
        if (Number < 0 || Number >= PlaceKeys.Length || !MyMaster.Exists())
        {
            return;
        }

        var key = PlaceKeys[Number];
        int index;
        if (Progress.Exists(key))
        {
            index = Progress.Int(key);
        }
        else
        {
            index = StartPlaces[Number];
            Progress.Set(key, index);
        }

        if (index >= 0 && index < MyMaster.AllDots.Count && MyMaster.AllDots[index] is { } dot && dot.Exists())
        {
            StandOn(dot);
            dot.Blocked = true;
        }
    }

    protected override void OnFrame()
    {
        if (!IsMoving || !CurrentPlace.Exists())
        {
            return;
        }

        var target = CurrentPlace.Owner.Position;
        if (Owner.Position == target)
        {
            IsMoving = false;
            SetTakesTaps(true);
            return;
        }

        Owner.Position = Motion.MoveToward(Owner.Position, target, SlideSpeed * Time.Delta);
    }

    private SceneObject? Arrow(int d) => d < AllArrows.Length && AllArrows[d].Exists() ? AllArrows[d] : null;

    private void SetTakesTaps(bool on)
    {
        if (Get<Picture>() is { } picture)
        {
            picture.TakesTaps = on;
        }
    }
}
