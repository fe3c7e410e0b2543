namespace Orosi.Game.Shell;

/// <summary>On an item inside a close-up: closes the view for good when the item's object is destroyed.</summary>
public class disableKadrFromItem : GameBehaviour
{
    public movekadr? movekadrr;

    protected override void OnDestroyed() => movekadrr?.CloseForever();
}
