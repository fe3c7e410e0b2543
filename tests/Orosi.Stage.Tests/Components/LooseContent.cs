/*
 * Serves the stage from three dictionaries that a test fills by path, so components can load
 * assets without files. Scene and template requests get empty or null answers.
 */
using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage.Tests.Components;

/// <summary>Content with no scenes, only the pictures, sounds and texts a test puts in it.</summary>
internal sealed class LooseContent : IContent
{
    /// <summary>
    /// There is no setter, but a test can still add entries in an object initializer, as in `Texts
    /// = { ["a"] = "b" }`.
    /// </summary>
    public Dictionary<string, Sprite> Sprites { get; } = [];

    public Dictionary<string, SoundClip> Clips { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    public IReadOnlyList<string> SceneNames => [];

    /// <summary>A square sprite of one colour.</summary>
    public static Sprite Square(string name, float size, SKColor colour)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size, size));
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(0, 0, size, size, paint);
        // `EndRecording` hands over what was drawn so far, so it has to come after `DrawRect`.
        return new Sprite(name, new Vector2(size, size)) { Picture = recorder.EndRecording() };
    }

    public string? ResolveScene(string name) => null;

    public IReadOnlyList<SceneObject> BuildScene(Stage stage, string authoredName) => [];

    public SceneObject? BuildTemplate(Stage stage, string template, SceneObject? parent) => null;

    /// <summary>
    /// The path must match its key exactly, case included; an unknown one gives null and does not
    /// throw.
    /// </summary>
    public Sprite? Sprite(string path) => Sprites.GetValueOrDefault(path);

    public SoundClip? Clip(string path) => Clips.GetValueOrDefault(path);

    public string? Text(string path) => Texts.GetValueOrDefault(path);
}
