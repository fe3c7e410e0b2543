using System.Globalization;
using System.Text;

namespace Orosi.Game.Tests.RoomsCommon.Paintings;

/// <summary>
/// A villa room as a small scene: its manager with plain stand-ins "O0" to "On" for its indexed objects, pictures and
/// veils where the manager swaps or fades them, a stand-in camera whose old film starts off, a scene change, the toolkit's menu,
/// and the four picture puzzles as empty scenes of their own.
/// </summary>
internal static class PaintingRoomFixture
{
    public const string Scene = "Fixture Painting Room";

    /// <summary>The pictures the managers are handed, by the names their sprites carry.</summary>
    public const string Cut = "ui/closeup.svg#frame";
    public const string Whole = "ui/closeup.svg#close";
    public const string Third = "ui/pickup.svg#take";

    public const string Line = "سه تکه برداشتم";

    public static readonly string[] Puzzles = ["1-puzjabeja", "2-puzjabeja", "3-puzjabeja", "4-puzjabeja"];

    /// <param name="manager">The manager's class and its fields beyond objs, as scene data writes them.</param>
    /// <param name="count">How many indexed objects it has.</param>
    /// <param name="pictures">The indices that carry a picture.</param>
    /// <param name="veils">The indices that carry a group, with its alpha at the start.</param>
    /// <param name="hidden">The indices hidden at the start.</param>
    /// <param name="film">The index of the camera whose old film starts off, or -1.</param>
    public static ToolkitRig Rig(string manager, int count, int[] pictures, (int Index, float Alpha)[] veils, int[] hidden, int film, params (string Key, int Value)[] keys)
    {
        var files = new List<(string, string)> { ("room.yaml", Room(manager, count, pictures, veils, hidden, film)) };
        files.AddRange(Puzzles.Select((p, i) => ($"puzzle-{i}.yaml", $"scene: {p}\nobjects:\n  - use: main camera\n")));
        var rig = new ToolkitRig([.. files]);
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load(Scene);
    }

    private static string Room(string manager, int count, int[] pictures, (int Index, float Alpha)[] veils, int[] hidden, int film)
    {
        var indexed = new StringBuilder();
        var refs = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var name = "O" + i.ToString(CultureInfo.InvariantCulture);
            refs.Add($"\"@{name}\"");
            indexed.Append("      - name: ").Append(name).Append('\n');
            if (pictures.Contains(i))
            {
                indexed.Append("        Picture: {}\n");
            }

            foreach (var veil in veils.Where(v => v.Index == i))
            {
                indexed.Append("        Group: {Alpha: ").Append(veil.Alpha.ToString(CultureInfo.InvariantCulture)).Append("}\n");
            }

            if (i == film)
            {
                indexed.Append("        OldFilm: {Amount: 1, Enabled: false}\n");
            }

            if (hidden.Contains(i))
            {
                indexed.Append("        shown: false\n");
            }
        }

        var objs = $"objs: [{string.Join(", ", refs)}]";
        var fields = manager.Replace("{", "{" + objs + ", ", StringComparison.Ordinal);
        return $$"""
            scene: {{Scene}}
            objects:
              - use: main camera
            {{ToolkitRig.Menu}}
              - name: Facade
                BringAllCanvas: {}
              - name: Manager
                Sound: {Clip: Sounds/doors/open}
                Label: {Text: {{Line}}, Enabled: false}
                {{fields}}
              - name: Indexed
                children:
            {{indexed}}
            """;
    }
}
