/*
 * Breaks the label's own text into lines once, in a routine started on the first frame, and copies
 * that text through Fa.faConvert into Text2 on every frame. The two paths share only the label's
 * text, so a later change to it reaches Text2 without new breaks. Nothing is copied while either
 * label is missing.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A shaping trial: rebuilds its own label with line breaks every sixty letters and shows it shaped in <see cref="Text2"/>.</summary>
public class testtext : GameBehaviour
{
    public Label? Text2;
    public float TypeSpeed = 0.2f;

    private const int LineLength = 60;

    protected override void OnFirstFrame() => StartRoutine(Rebuild());

    protected override void OnFrame()
    {
        var own = Get<Label>();
        if (own.Exists() && Text2.Exists())
        {
            Text2.Text = Fa.faConvert(own.Text);
        }
    }

    private IEnumerator Rebuild()
    {
        var own = Get<Label>();
        if (own.Exists())
        {
            own.Text = Broken(own.Text);
        }

        yield return Wait.Seconds(TypeSpeed);
    }

    private string Broken(string text)
    {
        var joined = new StringBuilder();
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var blank = text[i] == ' ';
            count++;
            // Waits for a space so that words stay whole: one at index 60 makes count 61 and gets
            // the break before it.
            if (count > LineLength && blank)
            {
                DebugLog.Write(Stage, i.ToString(CultureInfo.InvariantCulture));
                joined.Append('\n');
                count = 0;
            }

            // The asterisk carries a space through the Split below, which consumes real ones.
            joined.Append(' ').Append(blank ? " *" : text[i].ToString());
        }

        var result = new StringBuilder();
        foreach (var part in joined.ToString().Split(' '))
        {
            result.Append(part);
            result.Replace('*', ' ');
        }

        return result.ToString();
    }
}
