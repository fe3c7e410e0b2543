using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The question about the potion ("what is majoon"): when its object goes with ginger and violets both picked,
/// it asks for the passer-by again and says its own line (its label, or its held text) as speech in the hint frame.
/// </summary>
public class whatismajoon : GameBehaviour
{
    private string? line;

    protected override void OnCreated() => line = Get<Label>()?.Text ?? Get<TextHolder>()?.Text;

    protected override void OnDestroyed()
    {
        if (Progress.Int("ginger") != 1 || Progress.Int("golbanafshe") != 1)
        {
            return;
        }

        Progress.Mark("askthemanagain");
        var hint = Stage.Find("hint")?.Get<hintmanager>() ?? Stage.FindFirst<hintmanager>();
        if (!hint.Exists())
        {
            return;
        }

        if (hint.HintText.Exists() && line is not null)
        {
            hint.HintText.Text = Fa.faConvert(line);
        }

        hint.ShowHintKadrForSpeach();
    }
}
