// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The shared settings asset.</summary>
public sealed class MyScriptableObjectClass
{
    public bool isTest;

    public MusicNumberss[] SelectMissionMusicForNoteBook = [];
}
