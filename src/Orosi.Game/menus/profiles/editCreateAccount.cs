// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation form's clear button.</summary>
public class editCreateAccount : GameBehaviour
{
    public TextHolder? FakeText;

    public profileAudioManager? AudioManagerr;

    public void edity() => throw new NotImplementedException();
}
