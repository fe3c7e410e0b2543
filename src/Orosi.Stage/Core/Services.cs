namespace Orosi.Stage;

/// <summary>Where a stage gets its scenes, templates, pictures, sounds and texts. A missing resource gives none, not an error.</summary>
public interface IContent
{
    /// <summary>The authored spelling of a scene name, matched ignoring case; null when there is no such scene.</summary>
    string? ResolveScene(string name);

    /// <summary>Builds a scene's objects (with hooks held back) and returns its roots.</summary>
    IReadOnlyList<SceneObject> BuildScene(Stage stage, string authoredName);

    /// <summary>Builds a template's object (with hooks held back) under a parent or at the roots; null if there is none.</summary>
    SceneObject? BuildTemplate(Stage stage, string template, SceneObject? parent);

    /// <summary>Whether there is a template of that name, matched as <see cref="BuildTemplate"/> matches it.</summary>
    bool HasTemplate(string template) => false;

    /// <summary>A picture by resource path, e.g. "Items/brass key".</summary>
    Sprite? Sprite(string path);

    /// <summary>A sound or music clip by resource path, e.g. "Musics/3".</summary>
    SoundClip? Clip(string path);

    /// <summary>A text by resource path, e.g. "HintTexts/Hint13".</summary>
    string? Text(string path);

    /// <summary>Every scene name, as authored.</summary>
    IReadOnlyList<string> SceneNames { get; }
}

/// <summary>Content with nothing in it.</summary>
public sealed class EmptyContent : IContent
{
    public static EmptyContent Instance { get; } = new();

    public IReadOnlyList<string> SceneNames => [];

    public string? ResolveScene(string name) => null;

    public IReadOnlyList<SceneObject> BuildScene(Stage stage, string authoredName) => [];

    public SceneObject? BuildTemplate(Stage stage, string template, SceneObject? parent) => null;

    public Sprite? Sprite(string path) => null;

    public SoundClip? Clip(string path) => null;

    public string? Text(string path) => null;
}

/// <summary>
/// The key-value store of integers, floats and texts that holds every profile's progress.
/// A key never written reads 0, 0.0 or "". Keys are exact: case, blanks and Persian letters count.
/// </summary>
public interface IPreferences
{
    int ReadInt(string key, int fallback = 0);

    float ReadFloat(string key, float fallback = 0f);

    string ReadText(string key, string fallback = "");

    void WriteInt(string key, int value);

    void WriteFloat(string key, float value);

    void WriteText(string key, string value);

    bool Contains(string key);

    void Forget(string key);

    void ForgetAll();

    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Called by the stage at the end of every step: a step's writes are saved together.</summary>
    void EndStep();
}

/// <summary>The sound device as the stage drives it: voices played, changed and stopped by command.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns its voice number.</summary>
    int Play(SoundClip clip, float volume, float pan, bool loop, float startSeconds);

    void SetVolume(int voice, float volume);

    void SetPan(int voice, float pan);

    void Pause(int voice);

    void Resume(int voice);

    void Stop(int voice);
}
