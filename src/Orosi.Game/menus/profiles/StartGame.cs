// surface
using System.Collections;
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>The older page's play control.</summary>
public class StartGame : GameBehaviour
{
    public profileAudioManager? AudioManagerr;

    public checkFirstProfile? checkprofile;

    public void Startgame() => throw new NotImplementedException();

    public IEnumerator gotoGame() => throw new NotImplementedException();
}
