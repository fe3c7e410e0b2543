using System.Globalization;
using System.Text;

namespace Orosi.Game.Tests.RoomsCommon.Fereydoon;

/// <summary>
/// Fereydoon's room as a small scene: the manager with all of its indexed objects as plain stand-ins ("O0" to "O20"),
/// the two papers' holders carrying the room-end hook, a scene change, a way out, and the toolkit's small menu.
/// "Fixture Room" stands in for the hall and "mohre puzzle m3" for the token puzzle; the shipped room is what the login reloads.
/// </summary>
internal static class FereydoonRoomFixture
{
    public const string Scene = "Fixture Fereydoon Room";

    /// <summary>The end sound of the chapter-1 part, on the manager's own source.</summary>
    public const string EndSound = "Sounds/body/heartbeat";

    public const string EndLine = "فریدون این‌جا نیست";

    public const string ComputerLine = "کامپیوتر روشن شد";

    /// <summary>The objective card the menu's card holder shows in the room, and the one after it.</summary>
    public const int Card = 90;

    public static ToolkitRig Rig(Action<Orosi.Game.Shell.Progress>? given = null)
    {
        var rig = new ToolkitRig(
            ("fereydoon.yaml", Room()),
            ("hall.yaml", "scene: Fixture Room\nobjects:\n  - use: main camera\n"),
            ("puzzle.yaml", "scene: mohre puzzle m3\nobjects:\n  - use: main camera\n"),
            ("card-90.yaml", CardTemplate(Card)),
            ("card-91.yaml", CardTemplate(Card + 1)));
        rig.Progress.Set("currentMission", Card);
        given?.Invoke(rig.Progress);
        return rig.Load(Scene);
    }

    private static string CardTemplate(int number) =>
        $"template: Missions/mission{number}\nobject:\n  name: Card {number}\n  menu2ItemHolder: {{Menu2Number: {number}}}\n";

    /// <summary>The toolkit's menu with a card holder, so that the objective card can move on.</summary>
    private static string MenuWithCards() =>
        ToolkitRig.Menu.Replace("mobileWaitObject: \"@Wait\"}", "mobileWaitObject: \"@Wait\", missionCreater: \"@Cards\"}", StringComparison.Ordinal)
        + "\n      - name: Cards\n        missionMenuCreater: {}";

    private static string Room()
    {
        var indexed = new StringBuilder();
        var refs = new List<string>();
        for (var i = 0; i <= 20; i++)
        {
            var name = "O" + i.ToString(CultureInfo.InvariantCulture);
            refs.Add($"\"@{name}\"");
            indexed.Append("      - name: ").Append(name).Append('\n').Append(Extra(i));
        }

        return $$"""
            scene: {{Scene}}
            objects:
              - use: main camera
            {{MenuWithCards()}}
              - name: Facade
                BringAllCanvas: {}
              - name: Room
                Sound: {}
                children:
                  - name: Manager
                    Sound: {Clip: {{EndSound}}}
                    Label: {Text: {{EndLine}}, Enabled: false}
                    checkendroomfirst:
                      objs: [{{string.Join(", ", refs)}}]
                      spes: [ui/closeup.svg#frame, ui/closeup.svg#close, ui/pickup.svg#take, ui/shade.svg#shade, ui/notebook-button.svg#notebook]
                      obj1: "@Note Holder"
                      obj2: "@Recipe Holder"
                      FullKadr: "@Desk Spot"
                      FullKadrDerakhshesh: "@Desk Sparkle"
                      Disk: "@Record"
                      Diskder: "@Record Sparkle"
                      kadrmove: "@Desk View"
                      canvaser: "@Facade"
                      LoginClip: Sounds/doors/open
                      removeSound: Sounds/body/cloth
                      walkSound: Sounds/footsteps/wood
                      backport: "@Way Out"
              - name: Note Holder
                disendroomfereydon: {disend: "@Manager"}
              - name: Recipe Holder
                disendroomfereydon: {disend: "@Manager"}
              - name: Desk Spot
                shown: false
              - name: Desk Sparkle
                shown: false
              - name: Desk View
                movekadr: {}
              - name: Record
                Picture: {TakesTaps: false}
              - name: Record Sparkle
                shown: false
              - name: Way Out
                shown: false
              - name: Indexed
                children:
            {{indexed}}
            """;
    }

    /// <summary>What a stand-in needs for its role: a picture to swap, a close-up, the login field, the fading screen, a line.</summary>
    private static string Extra(int index)
    {
        var extra = index switch
        {
            1 or 3 or 5 => "        Picture: {}\n",
            7 or 13 or 19 => "        movekadr: {}\n",
            16 => $"        Label: {{Text: {ComputerLine}, Enabled: false}}\n",
            17 => "        TextInput: {}\n",
            18 => "        Group: {Alpha: 0}\n",
            _ => "",
        };
        return index is 0 or 3 or 4 or 6 or 8 or 10 or 12 or 14 or 16 or 20 ? extra + "        shown: false\n" : extra;
    }
}
