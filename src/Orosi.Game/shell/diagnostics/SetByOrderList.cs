using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test record: a name and a score.</summary>
public sealed class SetByOrderList
{
    public int Score;

    public string Name = "";

    public Sprite? tx2d;
}
