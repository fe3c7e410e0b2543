// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation panel's cancel control.</summary>
public class returnCreateAccount : GameBehaviour
{
    public TextHolder? textSource;

    public SceneObject? Parentt;

    public SceneObject? Warning;

    public profileAudioManager? AudioManagerr;

    public void goreturn() => throw new NotImplementedException();

    public IEnumerator goooreturn() => throw new NotImplementedException();
}
