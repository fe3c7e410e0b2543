using System.Globalization;

namespace Orosi.Stage.Walkthroughs;

/// <summary>What one walkthrough line asks for.</summary>
public enum WalkVerb
{
    Tap,
    Drag,
    Type,
    Key,
    Wait,
    Expect,
    Shot,
}

/// <summary>One line of a walkthrough: a player's action, a pause, a check, or a picture.</summary>
public sealed record WalkAction(string File, int Line, WalkVerb Verb, string Subject, string Object = "", float Seconds = 0f)
{
    public string Where => $"{File}:{Line}";

    /// <summary>What must be seen for the action to be done ("shown NAME", "hidden NAME", "over NAME NAME", "turned NAME"); empty for always.</summary>
    public string Condition { get; init; } = "";

    public override string ToString() => (Condition.Length > 0 ? $"if {Condition}: " : "") + Verb switch
    {
        WalkVerb.Drag => $"drag {Subject} onto {Object}",
        WalkVerb.Wait when Subject.Length == 0 => $"wait {Seconds.ToString(CultureInfo.InvariantCulture)}",
        _ => $"{Verb.ToString().ToLowerInvariant()} {Subject}".TrimEnd(),
    };
}

/// <summary>A walkthrough line that cannot be read.</summary>
public sealed class WalkthroughSyntaxException(string where, string message) : Exception($"{where}: {message}")
{
    public string Where { get; } = where;
}

/// <summary>
/// Reads walkthroughs: one action a line. Blank lines and lines starting with '#' are skipped.
/// <code>
/// tap NAME                 press and release on the named object, through the real hit test
/// drag NAME onto NAME      press on one, move across, release over the other
/// type TEXT                type text into whatever takes it
/// key KEY                  press and release a key (Escape is the back button)
/// wait SECONDS             let game time pass
/// wait for NAME            let time pass until the named object can be tapped (at most a minute)
/// expect scene NAME        the current scene, exactly
/// expect shown NAME / expect hidden NAME
/// expect over NAME NAME    the first's centre is drawn inside the second's shape on screen (a tile over a slot);
///                          a name with a space in it is written in double quotes
/// expect turned NAME       the named thing is drawn turned away from upright, to the nearest quarter turn
/// expect text NAME: TEXT   a label or held text contains TEXT
/// expect key KEY = VALUE   a saved value (reading only)
/// shot NAME                a picture of the screen as it is
/// if shown NAME: ACTION    the action only when the named thing is on screen (or, "if hidden", when it is not),
///                          as a player does what the screen asks: take the bowl that already waits on the bench
/// if over NAME NAME: ACTION / if turned NAME: ACTION
///                          the same for where a thing lies and how it is turned: pick up the tile lying in
///                          the third slot, turn the picked tile while it is still on its side
/// </code>
/// </summary>
public static class WalkthroughReader
{
    public static List<WalkAction> Read(string path) => Parse(System.IO.File.ReadAllText(path), System.IO.Path.GetFileName(path));

    /// <summary>The first two shot lines of one name among the actions, in order; null when every picture's name is its own.</summary>
    public static (WalkAction First, WalkAction Second)? RepeatedShot(IEnumerable<WalkAction> actions)
    {
        var seen = new Dictionary<string, WalkAction>(StringComparer.Ordinal);
        foreach (var action in actions.Where(a => a.Verb == WalkVerb.Shot))
        {
            if (!seen.TryAdd(action.Subject, action))
            {
                return (seen[action.Subject], action);
            }
        }

        return null;
    }

    public static List<WalkAction> Parse(string text, string file)
    {
        var actions = new List<WalkAction>();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var where = $"{file}:{i + 1}";
            var condition = "";
            if (line.StartsWith("if ", StringComparison.Ordinal))
            {
                var colon = line.IndexOf(": ", StringComparison.Ordinal);
                condition = colon < 0 ? "" : line[3..colon].Trim();
                if (!IsCondition(condition))
                {
                    throw new WalkthroughSyntaxException(where, "a condition reads 'if shown NAME: ACTION', 'if hidden NAME: ACTION', 'if over NAME NAME: ACTION' or 'if turned NAME: ACTION'");
                }

                line = line[(colon + 2)..].Trim();
            }

            var space = line.IndexOf(' ');
            var verb = space < 0 ? line : line[..space];
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            var action = verb switch
            {
                "tap" => Need(new WalkAction(file, i + 1, WalkVerb.Tap, rest), rest, where, "tap needs the name of what to tap"),
                "drag" => ReadDrag(file, i + 1, rest, where),
                "type" => Need(new WalkAction(file, i + 1, WalkVerb.Type, rest), rest, where, "type needs the text to type"),
                "key" => ReadKey(file, i + 1, rest, where),
                "wait" => ReadWait(file, i + 1, rest, where),
                "expect" => Need(new WalkAction(file, i + 1, WalkVerb.Expect, rest), rest, where, "expect needs what to check"),
                "shot" => Need(new WalkAction(file, i + 1, WalkVerb.Shot, rest), rest, where, "shot needs a name for the picture"),
                _ => throw new WalkthroughSyntaxException(where, $"unknown action '{verb}'; did you mean {Nearest(verb)}?"),
            };
            actions.Add(condition.Length > 0 ? action with { Condition = condition } : action);
        }

        return actions;
    }

    private static bool IsCondition(string c) =>
        (c.StartsWith("shown ", StringComparison.Ordinal) && c.Length > 6)
        || (c.StartsWith("hidden ", StringComparison.Ordinal) && c.Length > 7)
        || (c.StartsWith("turned ", StringComparison.Ordinal) && c.Length > 7)
        || (c.StartsWith("over ", StringComparison.Ordinal) && TwoNames(c[5..]) is not null);

    /// <summary>
    /// Two names one after the other, split at the space between them; a name with a space in it is written in
    /// double quotes. Null when the text is not exactly two names.
    /// </summary>
    public static (string First, string Second)? TwoNames(string text)
    {
        var names = new List<string>();
        var rest = text.Trim();
        while (rest.Length > 0)
        {
            int end;
            if (rest[0] == '"')
            {
                end = rest.IndexOf('"', 1);
                if (end < 0)
                {
                    return null;
                }

                names.Add(rest[1..end]);
                end++;
            }
            else
            {
                end = rest.IndexOf(' ');
                end = end < 0 ? rest.Length : end;
                names.Add(rest[..end]);
            }

            if (end < rest.Length && rest[end] != ' ')
            {
                return null;
            }

            rest = rest[end..].TrimStart();
        }

        return names.Count == 2 && names.All(n => n.Length > 0) ? (names[0], names[1]) : null;
    }

    private static WalkAction Need(WalkAction a, string rest, string where, string message) =>
        rest.Length == 0 ? throw new WalkthroughSyntaxException(where, message) : a;

    private static WalkAction ReadDrag(string file, int line, string rest, string where)
    {
        var at = rest.IndexOf(" onto ", StringComparison.Ordinal);
        if (at <= 0 || at + 6 >= rest.Length)
        {
            throw new WalkthroughSyntaxException(where, "drag reads 'drag ITEM onto NAME'");
        }

        return new WalkAction(file, line, WalkVerb.Drag, rest[..at].Trim(), rest[(at + 6)..].Trim());
    }

    private static WalkAction ReadKey(string file, int line, string rest, string where)
    {
        if (!Enum.TryParse<Key>(rest, true, out _))
        {
            throw new WalkthroughSyntaxException(where, $"unknown key '{rest}'; keys are named like Escape, Space, Enter, F11, A");
        }

        return new WalkAction(file, line, WalkVerb.Key, rest);
    }

    private static WalkAction ReadWait(string file, int line, string rest, string where)
    {
        if (rest.StartsWith("for ", StringComparison.Ordinal) && rest.Length > 4)
        {
            return new WalkAction(file, line, WalkVerb.Wait, rest[4..].Trim(), Seconds: 60f);
        }

        var number = rest.EndsWith('s') ? rest[..^1] : rest;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0)
        {
            throw new WalkthroughSyntaxException(where, "wait reads 'wait SECONDS' or 'wait for NAME'");
        }

        return new WalkAction(file, line, WalkVerb.Wait, "", Seconds: seconds);
    }

    private static string Nearest(string verb)
    {
        string[] verbs = ["tap", "drag", "type", "key", "wait", "expect", "shot"];
        return "'" + verbs.OrderBy(v => Spelling.Distance(v, verb)).First() + "'";
    }
}
