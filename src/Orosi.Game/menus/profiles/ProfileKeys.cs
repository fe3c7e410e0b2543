using System.Runtime.CompilerServices;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The lists of profile key names that the wipes delete, kept as data under content/texts/profiles.</summary>
public static class ProfileKeys
{
    /// <summary>The profile key registry: what overwriting or deleting a profile wipes.</summary>
    public const string Registry = "Texts/profiles/profile keys";

    /// <summary>The older profile page's new-game list, wiped together with the registry.</summary>
    public const string ProfilePage = "Texts/profiles/profile page keys";

    /// <summary>The short list wiped on a first frame.</summary>
    public const string ShortList = "Texts/profiles/short wipe keys";

    /// <summary>Keys shared by every profile; a wipe never deletes one, whatever a profile is called.</summary>
    public static readonly IReadOnlySet<string> GlobalKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        Progress.CurrentProfileKey, ProfileSlots.CountKey, "activehalehha", "lightAmounto", "DownloadDataCompleted",
        "introEnded", "profile1", "needProfile",
        "accountNameNumber0", "accountNameNumber1", "accountNameNumber2", "accountNameNumber3", "accountNameNumber4",
        "hintmode0", "hintmode1", "hintmode2", "hintmode3", "hintmode4",
    };

    private static readonly ConditionalWeakTable<IContent, Dictionary<string, IReadOnlyList<string>>> Loaded = [];

    /// <summary>The names of one list, read once per content.</summary>
    public static IReadOnlyList<string> Of(IContent content, string path)
    {
        var lists = Loaded.GetOrCreateValue(content);
        lock (lists)
        {
            if (!lists.TryGetValue(path, out var names))
            {
                names = Parse(content.Text(path) ?? "", content.SceneNames).Select(e => e.Name).ToList();
                lists[path] = names;
            }

            return names;
        }
    }

    /// <summary>One expanded name and the line it came from.</summary>
    public readonly record struct Entry(string Name, int Line);

    /// <summary>
    /// Expands a list: each line is a quoted name, optionally followed by "a..b" (the name followed by each
    /// number) or "scenes" (followed by each scene's name). Blank lines and lines starting with # are skipped.
    /// </summary>
    public static IEnumerable<Entry> Parse(string text, IReadOnlyList<string> sceneNames)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var close = line.LastIndexOf('"');
            if (line[0] != '"' || close <= 0)
            {
                throw new FormatException($"line {i + 1}: a key name must stand in double quotes");
            }

            var name = line[1..close];
            var rest = line[(close + 1)..].Trim();
            if (rest.Length == 0)
            {
                yield return new Entry(name, i + 1);
            }
            else if (rest == "scenes")
            {
                foreach (var scene in sceneNames)
                {
                    yield return new Entry(name + scene, i + 1);
                }
            }
            else
            {
                var range = rest.Split("..");
                if (range.Length != 2 || !int.TryParse(range[0], out var from) || !int.TryParse(range[1], out var to))
                {
                    throw new FormatException($"line {i + 1}: after the name comes a range such as 0..9, or \"scenes\"");
                }

                for (var n = from; n <= to; n++)
                {
                    yield return new Entry(name + n, i + 1);
                }
            }
        }
    }

    /// <summary>
    /// Deletes the current profile's key for each name of the lists, by exact name and never by prefix, so
    /// wiping "ali" leaves "alireza" whole.
    /// </summary>
    public static void Wipe(IPreferences store, IContent content, params string[] lists)
    {
        var progress = new Progress(store);
        foreach (var list in lists)
        {
            foreach (var name in Of(content, list))
            {
                if (name.Length > 0)
                {
                    progress.Delete(name);
                }
            }
        }
    }

    /// <summary>
    /// Deletes the key named like the current profile itself, unless that name is a global key or is another
    /// profile's name followed by a wiped key name (wiping "sarahoney" must not delete "sara"'s "honey").
    /// </summary>
    public static void WipeBareName(IPreferences store, IContent content, IEnumerable<string> otherProfiles)
    {
        var name = store.ReadText(Progress.CurrentProfileKey);
        if (GlobalKeys.Contains(name))
        {
            return;
        }

        var wiped = new HashSet<string>(Of(content, Registry), StringComparer.Ordinal);
        foreach (var other in otherProfiles)
        {
            if (other.Length > 0 && other != name && name.StartsWith(other, StringComparison.Ordinal) && wiped.Contains(name[other.Length..]))
            {
                return;
            }
        }

        store.Forget(name);
    }
}
