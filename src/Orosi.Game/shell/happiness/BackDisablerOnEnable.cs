using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Keeps the HUD back button off while its object lives, and gives it back when the object goes if it was on.</summary>
public class BackDisablerOnEnable : GameBehaviour
{
    /// <summary>Whether the button was on when this object took it over; true until then.</summary>
    public bool wasActive = true;

    protected override void OnFirstFrame() => StartRoutine(TakeButton());

    protected override void OnHidden() => GiveButtonBack();

    protected override void OnDestroyed() => GiveButtonBack();

    private BackAndroidButton? Button => orderingMenu.Instance(Stage)?.BackButton;

    private IEnumerator TakeButton()
    {
        yield return Wait.Seconds(0.5f);
        wasActive = Button?.Allowed ?? false;
        Button?.SetButtonActive(false);
    }

    private void GiveButtonBack()
    {
        if (wasActive)
        {
            Button?.SetButtonActive(true);
        }
    }
}
