using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The check's proof that a wiped profile starts anew: every profile key named in scene data (a text field
/// whose name speaks of a pref) is on the wipe list, and the list itself reads cleanly.
/// </summary>
public sealed class WipeCoversProfileKeys : IContentRule
{
    private static readonly string ListFile = Path.Combine("texts", "profiles", "profile keys.txt");

    public void Check(ContentReview review)
    {
        var library = review.Library;
        HashSet<string> wiped;
        try
        {
            wiped = new HashSet<string>(ProfileKeys.Parse(library.Text(ProfileKeys.Registry) ?? "", library.SceneNames).Select(e => e.Name), StringComparer.Ordinal);
        }
        catch (FormatException e)
        {
            review.Report(Path.Combine(library.Root, ListFile), 0, e.Message);
            return;
        }

        foreach (var o in review.AllObjects)
        {
            foreach (var field in o.Components.SelectMany(c => c.Fields).Where(f => f.Name.Contains("pref", StringComparison.OrdinalIgnoreCase)))
            {
                foreach (var key in Keys(field))
                {
                    if (key.Length > 0 && !wiped.Contains(key) && !ProfileKeys.GlobalKeys.Contains(key))
                    {
                        review.Report(field.File, field.Line, $"the profile key '{key}' is not on the wipe list; add it to {ListFile}, or a wiped profile keeps it");
                    }
                }
            }
        }
    }

    private static IEnumerable<string> Keys(AuthoredField field) =>
        field.Constant is string one ? [one] : field.Constants.OfType<string>();
}
