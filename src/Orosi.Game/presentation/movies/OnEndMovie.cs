// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, runs a numbered follow-up.</summary>
public class OnEndMovie : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    /// <summary>Order number; 0 is a real entry.</summary>
    public int CommondOrder;

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
