namespace Orosi.Game.Chapter3;

/// <summary>The jinn's second scene. Its clips are [2] the closing line and [5] the cue as the way in opens.</summary>
public class Manager156 : LaterJinnTalk
{
    private static readonly JinnTalkKeys OwnKeys = new("FirstTimeEnterPart2M3", "FirstTimejeentalkPart2M3", "SecondTimejeentalkPart2M3", "EnterPuzle2GoldM3", "golpochm3puz2");

    public override JinnTalkKeys Keys => OwnKeys;
}
