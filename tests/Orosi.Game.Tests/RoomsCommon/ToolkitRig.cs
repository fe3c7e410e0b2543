using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>
/// The shipped content with scenes of one test's own laid over it, under scenes/fixture; a small in-game menu of the
/// shipped pieces the toolkit talks to (hint button, frost camera, blocker, cursor) can be put into a scene as
/// <see cref="Menu"/>. The profile is "p"; sounds played are written down.
/// </summary>
internal sealed class ToolkitRig : ContentRig<ToolkitRig>
{
    /// <summary>A menu with the children the toolkit reaches: the hint button, the frost camera at index 2, the blocker, the cursor.</summary>
    public const string Menu = """
          - name: Menu Canvas
            layer: Menu
            orderingMenu: {Blocker: "@Blocker", MyHint: "@hint", mobileWaitObject: "@Wait"}
            children:
              - name: TepmPlace
              - use: menu/hint button
              - name: Main Camera Canvas
                Camera: {Depth: 10, Layers: [Menu]}
                Frost: {}
                Clips: {Source: clips/menu/frost, PlayOnShown: false}
              - use: menu/blocker
                with: {name: Blocker}
              - name: Wait
                shown: false
              - name: MouseImage
                alwaysFollorMouse: {}
        """;

    public ToolkitRig(params (string File, string Text)[] files)
        : this(TestContent.NewFolder("toolkit"), new SoundLog(), files)
    {
    }

    private ToolkitRig(string folder, SoundLog heard, (string File, string Text)[] files)
        : base(folder, Make(folder, files), heard)
    {
        Heard = heard;
    }

    public SoundLog Heard { get; }

    private static ContentLibrary Make(string folder, (string File, string Text)[] files) =>
        ShippedContent.With(folder, files.Select(f => (Path.Combine("scenes", "fixture", f.File), f.Text)));
}
