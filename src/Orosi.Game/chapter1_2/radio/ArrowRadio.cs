using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>A hold-to-turn arrow beside a radio knob: held, it turns the knob 150 degrees a second.</summary>
public class ArrowRadio : Behaviour, IPressHandler, IReleaseHandler, IExitHandler
{
    /// <summary>Holding raises the knob's angle; otherwise it lowers it.</summary>
    public bool isClockWise;

    /// <summary>The knob.</summary>
    public darajehturn? darajehturn;

    /// <summary>Held.</summary>
    public bool entered;

    public void OnPress(PointerEvent e) => entered = true;

    public void OnRelease(PointerEvent e) => Let();

    public void OnExit(PointerEvent e) => Let();

    /// <summary>One step of raising the knob's angle.</summary>
    public void AddRotation() => darajehturn?.AddRotation();

    /// <summary>One step of lowering the knob's angle.</summary>
    public void ReduceRotation() => darajehturn?.ReduceRotation();

    protected override void OnFrame()
    {
        if (!entered || !darajehturn.Exists())
        {
            return;
        }

        if (isClockWise)
        {
            darajehturn.AddRotation();
        }
        else
        {
            darajehturn.ReduceRotation();
        }
    }

    private void Let()
    {
        entered = false;
        darajehturn?.EndRotation();
    }
}
