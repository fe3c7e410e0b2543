using Orosi.Stage;

namespace Orosi.Platform;

/// <summary>
/// Turns real time between display frames into whole fixed steps. After a stall it catches up
/// at most <see cref="MaxStepsPerFrame"/> steps and lets the rest of the time go, so a slow machine
/// runs the game slower instead of falling ever further behind.
/// </summary>
internal sealed class StepClock
{
    public const int MaxStepsPerFrame = 4;

    private double owed;

    // A display's frame interval jitters around its nominal length; an interval this close to a whole
    // number of steps counts as exactly that many, so a 60 Hz display gets one step every frame
    // instead of alternating between none and two.
    private const double SnapTolerance = 0.0005;

    /// <summary>How many steps to run for <paramref name="elapsedSeconds"/> of real time since the last call.</summary>
    public int Advance(double elapsedSeconds)
    {
        elapsedSeconds = Math.Max(0, elapsedSeconds);
        var whole = Math.Round(elapsedSeconds / Screen.StepSeconds) * Screen.StepSeconds;
        owed += Math.Abs(elapsedSeconds - whole) < SnapTolerance ? whole : elapsedSeconds;
        var steps = (int)Math.Floor(owed / Screen.StepSeconds);
        if (steps > MaxStepsPerFrame)
        {
            owed = 0;
            return MaxStepsPerFrame;
        }

        owed -= steps * (double)Screen.StepSeconds;
        return steps;
    }

    /// <summary>Forgets owed time, as after the window slept while minimised.</summary>
    public void Reset() => owed = 0;
}
