/*
 * Opens the content, runs its check against the game's rules, prints each problem found, and turns
 * the count into the exit code: 1 if there is any, 0 if there is none.
 */
namespace Orosi.Commands;

/// <summary>`check`: loads all content and names every problem as file:line, or says it is clean.</summary>
public static class CheckCommand
{
    public static int Run(ProgramOptions options, TextWriter output)
    {
        var library = GameContent.Open(options);
        var problems = library.Check(GameContent.Rules());
        foreach (var p in problems)
        {
            output.WriteLine(p);
        }

        if (problems.Count > 0)
        {
            output.WriteLine($"check: {Count(problems.Count, "problem")}");
            return 1;
        }

        output.WriteLine($"check: content is clean ({Count(library.SceneNames.Count, "scene")}, {Count(library.TemplateNames.Count, "template")})");
        return 0;
    }

    /// <summary>
    /// Only exactly 1 goes without the s, so 0 reads "0 scenes".
    /// </summary>
    private static string Count(int n, string what) => $"{n} {what}{(n == 1 ? "" : "s")}";
}
