using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The peep-show's skip object: a spent full meter switches it on, and it finishes the memory game.</summary>
public class cheshmposhim2puzllemirror : Behaviour
{
    public MirrprPuzzleM2? mirrorpuzzle;

    protected override void OnFirstFrame()
    {
        if (mirrorpuzzle.Exists())
        {
            mirrorpuzzle.EndCheshmPoshi();
        }
    }
}
