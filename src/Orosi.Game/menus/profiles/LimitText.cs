using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Keeps a name field to lower-case letters and digits.</summary>
public class LimitText : GameBehaviour
{
    /// <summary>The text with everything but a to z, A to Z and 0 to 9 removed, in lower case.</summary>
    public static string Filter(string text)
    {
        // The field is read every frame and is nearly always clean already: then it is kept as it is, not remade.
        foreach (var c in text)
        {
            if (!char.IsAsciiLetterOrDigit(c) || char.IsAsciiLetterUpper(c))
            {
                return new([.. text.Where(char.IsAsciiLetterOrDigit).Select(char.ToLowerInvariant)]);
            }
        }

        return text;
    }

    protected override void OnFrame()
    {
        if (Owner.Get<TextInput>() is { } field && Filter(field.Text) is var kept && kept != field.Text)
        {
            field.Text = kept;
        }
    }
}
