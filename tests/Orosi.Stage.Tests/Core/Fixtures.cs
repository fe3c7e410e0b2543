/*
 * Helpers for stage tests that need no content files. CodeContent serves scenes from functions,
 * Recorder logs the hooks a behaviour receives so that their order can be compared, and
 * StageExtensions shortens stepping a stage and making objects.
 */
using System.Collections;

namespace Orosi.Stage.Tests.Core;

/// <summary>Content made in code: each scene is a function that builds its roots.</summary>
internal sealed class CodeContent : IContent
{
    private readonly Dictionary<string, Func<Stage, IReadOnlyList<SceneObject>>> scenes = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Maps a name in any case to the spelling it was registered with: after Scene("Hall", …),
    /// ResolveScene("hall") gives Hall, and an unknown name gives null.
    /// </summary>
    private readonly Dictionary<string, string> authored = new(StringComparer.OrdinalIgnoreCase);

    public CodeContent Scene(string name, Func<Stage, IReadOnlyList<SceneObject>> build)
    {
        scenes[name] = build;
        authored[name] = name;
        return this;
    }

    public IReadOnlyList<string> SceneNames => authored.Values.ToList();

    public string? ResolveScene(string name) => authored.GetValueOrDefault(name);

    /// <summary>
    /// Runs the function anew on each call, and throws for a name that was never registered, so
    /// resolve the name first.
    /// </summary>
    public IReadOnlyList<SceneObject> BuildScene(Stage stage, string authoredName) => scenes[authoredName](stage);

    public SceneObject? BuildTemplate(Stage stage, string template, SceneObject? parent) => null;

    public Sprite? Sprite(string path) => null;

    public SoundClip? Clip(string path) => null;

    public string? Text(string path) => null;
}

/// <summary>Writes every hook it gets into a shared log, as "name:hook".</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Starts as a list of its own; give several recorders the same list to see the order of hooks
    /// between them.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public string Id { get; set; } = "";

    public Action<Recorder>? OnCreatedDo { get; set; }

    public Action<Recorder>? OnFirstDo { get; set; }

    private void Add(string hook) => Log.Add($"{Id}:{hook}");

    protected internal override void OnCreated()
    {
        Add("created");
        // Runs after the hook is logged, so whatever it sets off appears later in the log.
        OnCreatedDo?.Invoke(this);
    }

    protected internal override void OnShown() => Add("shown");

    protected internal override void OnFirstFrame()
    {
        Add("first");
        OnFirstDo?.Invoke(this);
    }

    protected internal override void OnHidden() => Add("hidden");

    protected internal override void OnDestroyed() => Add("destroyed");

    protected internal override void OnSceneLoaded(string sceneName) => Add("loaded " + sceneName);

    public void Ping() => Add("ping");

    /// <summary>
    /// Never ends by itself: it logs tick0 when first advanced, then one higher number each time it
    /// is resumed.
    /// </summary>
    public IEnumerator Ticks()
    {
        for (var i = 0; ; i++)
        {
            Add("tick" + i);
            yield return null;
        }
    }
}

internal static class StageExtensions
{
    public static void Run(this Stage stage, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            stage.Step();
        }
    }

    public static SceneObject Make(this Stage stage, string name, SceneObject? parent = null, bool active = true)
    {
        var o = stage.Construct(name, parent);
        if (!active)
        {
            // The object is hidden only after Construct has returned, so it is made as a shown one
            // first.
            o.SetShown(false);
        }

        return o;
    }
}
