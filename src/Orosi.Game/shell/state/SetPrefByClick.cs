namespace Orosi.Game.Shell;

/// <summary>A button that sets a key to 1.</summary>
public class SetPrefByClick : GameBehaviour
{
    public string prefName = "";

    public void SetPref() => Progress.Mark(prefName);
}
