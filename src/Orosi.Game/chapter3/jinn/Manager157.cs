namespace Orosi.Game.Chapter3;

/// <summary>
/// The jinn's third scene, before the duel. Its clips are [2] the closing line and [5] the cue heard as the
/// cover lifts and again as the way in opens; its leave writes the chapter's step of the jinn.
/// </summary>
public class Manager157 : LaterJinnTalk
{
    private static readonly JinnTalkKeys OwnKeys = new("FirstTimeEnterPart3M3", "FirstTimejeentalkPart3M3", "SecondTimejeentalkPart3M3", "EnterPuzle3GoldM3", "golpochm3puz3");

    public override JinnTalkKeys Keys => OwnKeys;

    protected override string? LeaveStep => "Hint155";

    protected override void CoverCue() => PlayOnMenu(Clip(5));
}
