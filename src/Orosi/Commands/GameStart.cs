using Orosi.Stage;

namespace Orosi.Commands;

/// <summary>How every run of the game begins: the content opened, a stage made, the first scene loaded.</summary>
public static class GameStart
{
    /// <summary>The scene a start of the program goes to, from content/game.yaml.</summary>
    public static string FirstScene(string contentDir)
    {
        var file = Path.Combine(contentDir, "game.yaml");
        if (File.Exists(file))
        {
            foreach (var line in File.ReadLines(file))
            {
                var t = line.Trim();
                if (t.StartsWith("first scene:", StringComparison.Ordinal))
                {
                    return t["first scene:".Length..].Trim();
                }
            }
        }

        throw new InvalidOperationException($"{file}: 'first scene:' names the scene the game starts in");
    }

    /// <summary>Makes a stage on the content, loads the first scene and returns it; faults go to <paramref name="errors"/>.</summary>
    public static Stage.Stage Begin(IContent content, ProgramOptions options, IPreferences store, IAudioOutput? audio, int seed, TextWriter errors)
    {
        var stage = new Stage.Stage(new StageOptions
        {
            Content = content,
            Preferences = store,
            Audio = audio,
            Seed = seed,
            DataFolder = options.DataGiven || store is PreferenceStore { DataFolder: not null } ? options.DataDir : null,
        });
        stage.FaultRaised += line => errors.WriteLine("orosi: " + line);
        var first = FirstScene(options.ContentDir);
        if (!stage.LoadSceneNow(first))
        {
            throw new InvalidOperationException($"the first scene '{first}' could not be loaded");
        }

        return stage;
    }
}
