// surface

namespace Orosi.Game.Shell;

/// <summary>A button that sets a key.</summary>
public class SetPrefByClick : GameBehaviour
{
    public string prefName = "";

    public void SetPref() => throw new NotImplementedException();
}
