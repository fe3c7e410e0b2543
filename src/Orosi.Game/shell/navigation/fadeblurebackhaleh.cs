// surface

namespace Orosi.Game.Shell;

/// <summary>The blurred backdrop behind halos.</summary>
public class fadeblurebackhaleh : GameBehaviour
{
    public void fadeonhalleh() => throw new NotImplementedException();

    public void fadeoffhalleh() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
