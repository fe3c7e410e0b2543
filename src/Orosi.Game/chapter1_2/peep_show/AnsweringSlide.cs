using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// One of the rail's nine slides, knowing its own picture by its name: while the peep-show asks for a window,
/// an unseen twin of the slide lies over it when it is the picture that window wants. A tap on the slide lands
/// on the twin then, and does exactly what a tap on the slide does; a walkthrough that knows only names taps
/// the twin by its name and so rebuilds the row as a player who remembered would.
/// </summary>
public class AnsweringSlide : Behaviour
{
    public MirrprPuzzleM2? puzzle;

    /// <summary>The twin over the slide.</summary>
    public SceneObject? mark;

    protected override void OnFrame()
    {
        if (!mark.Exists())
        {
            return;
        }

        var wanted = Wanted();
        if (mark.ShownSelf != wanted)
        {
            mark.SetShown(wanted);
        }
    }

    private bool Wanted()
    {
        if (!puzzle.Exists() || !puzzle.Started || puzzle.asknumber is < 0 or > 2
            || !int.TryParse(Owner.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            return false;
        }

        var k = puzzle.asknumber;
        var showing = puzzle.selectedBetween1[k] == 0 ? puzzle.SelectedPicBySysyem : puzzle.SelectedPicBySysyem2;
        return showing[k] == index;
    }
}
