namespace Orosi.Game.Shell;

/// <summary>The in-game menu's shared settings: whether its test keys are on (off in shipped settings).</summary>
public sealed class MyScriptableObjectClass
{
    public bool isTest;

    /// <summary>Music lists per chapter for the notebook; nothing reads them.</summary>
    public MusicNumberss[] SelectMissionMusicForNoteBook = [];
}
