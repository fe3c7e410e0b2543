using Orosi.Game.RoomsCommon;

namespace Orosi.Game.Chapter1_2;

/// <summary>The peep-show's skip object: a spent full meter switches it on, and it finishes the memory game.</summary>
public class cheshmposhim2puzllemirror : PuzzleSkipObject
{
    public MirrprPuzzleM2? mirrorpuzzle;

    protected override ChapterPuzzle? Puzzle => mirrorpuzzle;
}
