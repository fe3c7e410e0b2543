// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: shapes typed text into a screen label.</summary>
public class SampleFa : GameBehaviour
{
    public string test = "";
    public string sample = "";

    public TextHolder? gTEXT;

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
