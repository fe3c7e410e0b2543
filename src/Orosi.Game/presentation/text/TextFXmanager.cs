// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Replays and fades a letter animation.</summary>
public class TextFXmanager : GameBehaviour
{
    public Wait shortWait = Wait.Seconds(0.08f);

    public Wait shortWait2 = Wait.Seconds(0.03f);

    public void Fading() => throw new NotImplementedException();

    public void FadingRev() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
