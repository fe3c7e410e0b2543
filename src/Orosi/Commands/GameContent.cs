using System.Reflection;
using Orosi.Stage;

namespace Orosi.Commands;

/// <summary>The game's content with the game's behaviours and its own content rules.</summary>
public static class GameContent
{
    private static Assembly GameAssembly => Assembly.Load("Orosi.Game");

    /// <summary>Opens the content folder, with the stage's and the game's behaviour classes.</summary>
    public static ContentLibrary Open(ProgramOptions options, ContentOptions? content = null) =>
        new(options.ContentDir, (content ?? new ContentOptions()) with { Assemblies = [GameAssembly] });

    /// <summary>Every content rule the game defines: any class that implements the rule interface and can be made without arguments.</summary>
    public static IReadOnlyList<IContentRule> Rules() =>
        GameAssembly.GetTypes()
            .Where(t => typeof(IContentRule).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IContentRule)Activator.CreateInstance(t)!)
            .ToList();
}
