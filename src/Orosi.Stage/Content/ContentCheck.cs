using System.Text;
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Orosi.Stage;

/// <summary>A rule the content check applies after everything has loaded; game code adds its own (items, hints, glyphs, order numbers).</summary>
public interface IContentRule
{
    void Check(ContentReview review);
}

/// <summary>What a content rule sees: the library, every scene's authored objects, and where to report.</summary>
public sealed class ContentReview
{
    private readonly List<ContentProblem> problems;

    internal ContentReview(ContentLibrary library, List<ContentProblem> problems)
    {
        Library = library;
        this.problems = problems;
    }

    public ContentLibrary Library { get; }

    /// <summary>Each scene's name with its root objects, templates filled in.</summary>
    public IEnumerable<(string Scene, IReadOnlyList<AuthoredObject> Roots)> Scenes =>
        Library.SceneNames.Select(n => (n, Library.Authored(n) ?? []));

    /// <summary>Every authored object of every scene, in tree order.</summary>
    public IEnumerable<AuthoredObject> AllObjects => Scenes.SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants());

    public void Report(string file, int line, string message) => problems.Add(new ContentProblem(file, line, message));
}

public sealed partial class ContentLibrary
{
    /// <summary>The rules every check applies, before the game's own.</summary>
    public static IReadOnlyList<IContentRule> StandardRules { get; } = [new SiblingNamesDiffer(), new TextsAreUtf8()];

    /// <summary>Loads every scene, template and resource table entry and applies the rules; the problems in file and line order.</summary>
    public IReadOnlyList<ContentProblem> Check(IEnumerable<IContentRule>? rules = null)
    {
        var problems = new List<ContentProblem>(loadProblems);
        foreach (var name in sceneNames)
        {
            Try(SceneUnit(name, throwOnProblems: false)!, problems);
        }

        foreach (var template in templates.Values)
        {
            if (!template.Adds && template.Parameters.Values.All(v => v is not null))
            {
                Try(TemplateUnit(template.Name, throwOnProblems: false)!, problems);
            }

            CheckParameters(template, problems);
        }

        var table = Display(TablePath);
        foreach (var (_, folder, line) in Resources.Entries)
        {
            if (System.IO.File.Exists(Path.Combine(Root, folder)))
            {
                problems.Add(new(table, line, $"'{folder}' is a file, not a folder"));
            }
        }

        var review = new ContentReview(this, problems);
        foreach (var rule in StandardRules.Concat(rules ?? []))
        {
            rule.Check(review);
        }

        return problems.Distinct().OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList();
    }

    /// <summary>A unit's problems, or, when it has none, what building it shows.</summary>
    private void Try(Unit unit, List<ContentProblem> problems)
    {
        problems.AddRange(unit.Problems);
        if (unit.Problems.Count == 0)
        {
            Builder.Try(this, unit, problems);
        }
    }

    [GeneratedRegex(@"\$\{([^}]+)\}")]
    private static partial Regex ParameterUse();

    /// <summary>A parameter the template body never uses is a slip on one side or the other.</summary>
    private static void CheckParameters(TemplateSource template, List<ContentProblem> problems)
    {
        if (template.Object is null)
        {
            return;
        }

        var used = Scalars(template.Object).SelectMany(s => ParameterUse().Matches(SourceFile.Restore(s.Value)).Select(m => m.Groups[1].Value)).ToHashSet(StringComparer.Ordinal);
        foreach (var name in template.Parameters.Keys.Where(p => !used.Contains(p)))
        {
            problems.Add(new(template.File.Display, template.ParametersLine, $"template '{template.Name}' never uses parameter '{name}'"));
        }

        foreach (var s in Scalars(template.Object))
        {
            foreach (Match m in ParameterUse().Matches(SourceFile.Restore(s.Value)))
            {
                var name = m.Groups[1].Value;
                if (!template.Parameters.ContainsKey(name))
                {
                    problems.Add(new(template.File.Display, SourceFile.Line(s), $"template '{template.Name}' has no parameter '{name}'{Spelling.Suggest(name, template.Parameters.Keys)}"));
                }
            }
        }
    }

    private static IEnumerable<YamlScalarNode> Scalars(YamlNode node) => node.AllNodes.OfType<YamlScalarNode>();
}

/// <summary>Two children of one parent with the same name make paths and walkthrough names ambiguous.</summary>
internal sealed class SiblingNamesDiffer : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var (_, roots) in review.Scenes)
        {
            Siblings(review, roots);
            foreach (var o in roots.SelectMany(r => r.SelfAndDescendants()))
            {
                Siblings(review, o.Children);
            }
        }
    }

    private static void Siblings(ContentReview review, IReadOnlyList<AuthoredObject> siblings)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var o in siblings)
        {
            if (!seen.Add(o.Name))
            {
                review.Report(o.File, o.Line, $"another object beside this one is already called '{o.Name}'; give each its own name");
            }
        }
    }
}

/// <summary>Text assets are read as UTF-8; a file saved in another encoding would show as broken letters.</summary>
internal sealed class TextsAreUtf8 : IContentRule
{
    private static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

    public void Check(ContentReview review)
    {
        var library = review.Library;
        var table = Path.Combine(library.Root, "resources.yaml");
        foreach (var (prefix, _, line) in library.Resources.Entries)
        {
            foreach (var path in library.ResourcesUnder(prefix))
            {
                var file = library.ResourceFile(path);
                if (file is null || !file.EndsWith(".txt", StringComparison.OrdinalIgnoreCase))
                {
                    continue;
                }

                try
                {
                    Strict.GetString(File.ReadAllBytes(file));
                }
                catch (DecoderFallbackException)
                {
                    review.Report(Path.GetRelativePath(Path.GetDirectoryName(library.Root)!, file), 1, $"'{path}' is not UTF-8 text (listed by {Path.GetFileName(table)}:{line}); save it as UTF-8");
                }
            }
        }
    }
}
