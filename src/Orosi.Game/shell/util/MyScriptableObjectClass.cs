// surface

namespace Orosi.Game.Shell;

/// <summary>The shared settings asset.</summary>
public sealed class MyScriptableObjectClass
{
    public bool isTest;

    public MusicNumberss[] SelectMissionMusicForNoteBook = [];
}
