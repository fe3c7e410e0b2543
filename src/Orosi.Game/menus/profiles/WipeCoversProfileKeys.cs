using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The check's proof that a wiped profile starts anew: every profile key named in scene data (a text field
/// whose name speaks of a pref, or that the code hands on as a profile key), every one a template writes (told at
/// the room that uses the template) and every literal key in the game's code is on the wipe list, and the list
/// itself reads cleanly.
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

        var code = review.Code.Of(typeof(ProfileKeyAttribute));
        foreach (var literal in code.Literals.Where(l => l.Prefix ? !wiped.Any(k => k.StartsWith(l.Text, StringComparison.Ordinal)) : Missed(l.Text)))
        {
            var (file, line) = literal.Where();
            var what = literal.Prefix ? $"no profile key starting '{literal.Text}' is" : $"the profile key '{literal.Text}' is not";
            review.Report(file, line, $"{what} on the wipe list; add it to {ListFile}, or a wiped profile keeps it");
        }

        foreach (var o in review.AllObjects)
        {
            foreach (var call in o.Components.SelectMany(c => c.Fields).SelectMany(f => f.Calls).Where(c => c is { Parameter: { } p, Argument: string key } && Missed(key) && code.Holds(p)))
            {
                var (file, line) = review.Library.IsSceneFile(call.File) ? (call.File, call.Line) : review.InScene(o);
                review.Report(file, line, $"the profile key '{call.Argument}' is not on the wipe list; add it to {ListFile}, or a wiped profile keeps it");
            }

            foreach (var field in o.Components.SelectMany(c => c.Fields).Where(f => f.Name.Contains("pref", StringComparison.OrdinalIgnoreCase) || code.Holds(f.Info)))
            {
                foreach (var key in Keys(field).Where(Missed))
                {
                    var (file, line) = review.InScene(o, field);
                    review.Report(file, line, $"the profile key '{key}' is not on the wipe list; add it to {ListFile}, or a wiped profile keeps it");
                }
            }
        }

        bool Missed(string key) => key.Length > 0 && !wiped.Contains(key) && !ProfileKeys.GlobalKeys.Contains(key);
    }

    private static IEnumerable<string> Keys(AuthoredField field) =>
        field.Constant is string one ? [one] : field.Constants.OfType<string>();
}
