using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A trial component that does nothing.</summary>
public class test2 : GameBehaviour
{
    /// <summary>Not used.</summary>
    public Sprite[] spes = [];
}
