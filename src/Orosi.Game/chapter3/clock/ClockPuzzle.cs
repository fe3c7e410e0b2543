using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// What the clocks share: three hands, the count of those resting in their windows each frame, and the skip,
/// which turns every hand clockwise until all three rest in their windows. The first full count ends it.
/// </summary>
public abstract class ClockPuzzle : ChapterPuzzle
{
    /// <summary>The hands there are, and that must all rest in their windows.</summary>
    public const int HandCount = 3;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? Clickable;

    /// <summary>The full-screen blocker the skip puts up.</summary>
    public SceneObject? Blocker;

    /// <summary>The hands.</summary>
    public List<aghrabeclockm3puz> AllAghrabe = [];

    /// <summary>The hand taken, which follows the pointer.</summary>
    public aghrabeclockm3puz? AnyAghrabeSelected;

    /// <summary>The hands counted as set this frame.</summary>
    public int sets;

    /// <summary>The end has run this visit.</summary>
    public bool ended;

    /// <summary>The skip is turning the hands.</summary>
    public bool iSkiper;

    protected override clickableObject? Facade => Clickable;

    public override void SkipFromMeter() => Skipper();

    /// <summary>The skip: the blocker up, and the hands turn into place by themselves.</summary>
    public void Skipper()
    {
        Blocker?.Show();
        iSkiper = true;
    }

    /// <summary>The solve.</summary>
    public abstract void EndAction();

    /// <summary>Puts the taken hand down.</summary>
    public abstract void nullit();

    protected override void OnFrame()
    {
        if (ended)
        {
            return;
        }

        foreach (var hand in AllAghrabe)
        {
            if (hand.Exists() && hand.IsSet && (!hand.CanRotateByMouse || iSkiper))
            {
                sets++;
            }
        }

        if (sets == HandCount)
        {
            ended = true;
            EndAction();
            return;
        }

        sets = 0;
        if (!iSkiper)
        {
            return;
        }

        foreach (var hand in AllAghrabe)
        {
            if (hand.Exists() && MathF.Abs(hand.Angle - hand.SetAmount) > 1f)
            {
                hand.TurnClockwise(((hand.SetAmount / 6f) + 25f) * Time.Delta);
            }
        }
    }
}
