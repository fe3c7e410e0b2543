using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A tile of the sliding picture: a tap shows its probes, and the one that finds the open slot slides it there.
/// The layout is saved as the slide starts.
/// </summary>
public class RealPicJabeja : Behaviour
{
    /// <summary>The puzzle.</summary>
    public puzzleManager4? Mang;

    /// <summary>The probes, one over each place beside the tile.</summary>
    public List<SceneObject> AllDetections = [];

    /// <summary>World units a second.</summary>
    public float MoveSpeed = 5f;

    /// <summary>The number of the tile's own slot.</summary>
    public int FinalNumber;

    /// <summary>The tile's place in the whole picture, where it is put when the puzzle ends.</summary>
    public Vector2 RealFirstPos;

    /// <summary>Played as the tile starts to slide.</summary>
    public SoundClip? clickedSound;

    /// <summary>The slot the tile lies in or slides to.</summary>
    public FakePicsjabeja? CurrentPlace;

    private Routine? slide;

    /// <summary>The tile lies in its own slot.</summary>
    public bool InOwnSlot => CurrentPlace.Exists() && CurrentPlace.NameNumber == FinalNumber;

    /// <summary>The tap on the tile: its probes look for the open slot beside it.</summary>
    public void Clicked()
    {
        if (!Mang.Exists() || !Mang.LaidOut)
        {
            return;
        }

        foreach (var probe in AllDetections)
        {
            probe?.Show();
        }
    }

    /// <summary>Slides the tile into the open slot <paramref name="target"/>: the count and the saved layout change at once.</summary>
    public void MoveToTarget(SceneObject target)
    {
        if (target.Get<FakePicsjabeja>() is not { } slot || !Mang.Exists())
        {
            return;
        }

        orderingMenu.Instance(Stage)?.Audioplaying(clickedSound);
        foreach (var probe in AllDetections)
        {
            probe?.Hide();
        }

        Mang.Blocker?.Show();
        if (CurrentPlace.Exists())
        {
            CurrentPlace.SetOpen(true);
            CurrentPlace.IsFull = false;
            if (InOwnSlot)
            {
                Mang.CurrentFind--;
            }
        }

        CurrentPlace = slot;
        Mang.SaveSlot(FakePicsjabeja.NumberOf(Owner), slot.NameNumber);
        if (InOwnSlot)
        {
            Mang.FindPlus();
        }

        slot.SetOpen(false);
        slot.IsFull = true;
        if (slide is not null)
        {
            StopRoutine(slide);
        }

        slide = StartRoutine(Slide(target));
    }

    /// <summary>Puts the tile at <paramref name="slot"/> at once, as the layout is laid out.</summary>
    public void PutIn(FakePicsjabeja slot)
    {
        Owner.Position = Onto(slot.Owner.Position);
        CurrentPlace = slot;
        slot.SetOpen(false);
    }

    private IEnumerator Slide(SceneObject target)
    {
        while (target.Exists() && Flat(Owner.Position) != Flat(target.Position))
        {
            Owner.Position = Onto(Motion.MoveToward(Flat(Owner.Position), Flat(target.Position), MoveSpeed * Time.Delta));
            yield return Wait.NextFrame;
        }

        slide = null;
        Mang?.Blocker?.Hide();
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    private Vector3 Onto(Vector3 p) => new(p.X, p.Y, Owner.Position.Z);

    private Vector3 Onto(Vector2 p) => new(p.X, p.Y, Owner.Position.Z);
}
