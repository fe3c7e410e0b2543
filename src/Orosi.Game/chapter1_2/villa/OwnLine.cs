using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The line an object carries for the code to speak: its text holder's, else its label's.</summary>
internal static class OwnLine
{
    public static string Of(SceneObject? o)
    {
        if (!o.Exists())
        {
            return "";
        }

        return o.Get<TextHolder>()?.Text ?? o.Get<Label>()?.Text ?? "";
    }

    /// <summary>Writes a line into the object's text holder, and shaped into its label when it has one.</summary>
    public static void Write(SceneObject? o, string line)
    {
        if (!o.Exists())
        {
            return;
        }

        if (o.Get<TextHolder>() is { } holder)
        {
            holder.Text = line;
        }

        if (o.Get<Label>() is { } label)
        {
            label.Text = Shell.Fa.faConvert(line);
        }
    }
}
