using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A shaping trial: text typed into it (25 letters at most) is shown shaped in the label of "GUI Text".</summary>
public class SampleFa : GameBehaviour
{
    /// <summary>The typed text.</summary>
    public string test = "";

    /// <summary>The shaped text.</summary>
    public string sample = "";

    public TextHolder? gTEXT;

    private const int MaxLength = 25;

    protected override void OnCreated() => gTEXT = Stage.Find("GUI Text")?.Get<TextHolder>();

    protected override void OnFrame()
    {
        var typed = Stage.Input.Typed;
        if (typed.Length > 0)
        {
            DebugLog.Write(Stage, ((int)typed[0]).ToString(CultureInfo.InvariantCulture));
            test = (test + typed)[..Math.Min(MaxLength, test.Length + typed.Length)];
        }

        sample = Fa.faConvert(test);
        if (gTEXT.Exists())
        {
            gTEXT.Text = sample;
        }
    }
}
