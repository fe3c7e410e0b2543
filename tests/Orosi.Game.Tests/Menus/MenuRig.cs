using Orosi.Game.Tests.Commands;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

/// <summary>
/// The shipped content's texts (the wipe lists among them) with a few empty scenes to leave for, so a test can
/// tell which scene a menu loaded.
/// </summary>
internal sealed class MenuContent(params string[] scenes) : IContent
{
    private static readonly Lazy<ContentLibrary> Shipped = new(() => new ContentLibrary(DemoContent.ContentFolder));

    public IReadOnlyList<string> SceneNames { get; } = ["Menu", .. scenes];

    public string? ResolveScene(string name) => SceneNames.FirstOrDefault(s => s.Equals(name, StringComparison.OrdinalIgnoreCase));

    public IReadOnlyList<SceneObject> BuildScene(Stage.Stage stage, string authoredName) => [];

    public SceneObject? BuildTemplate(Stage.Stage stage, string template, SceneObject? parent) => null;

    public Sprite? Sprite(string path) => null;

    public SoundClip? Clip(string path) => null;

    public string? Text(string path) => Shipped.Value.Text(path);
}
