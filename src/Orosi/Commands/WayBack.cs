using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>
/// The way back to a room of the story for a player who has wandered off: through the doors the walkthrough
/// itself went through, nearest first, trying another way when a door does not open, and by the back button
/// out of a room no door of the walkthrough leads out of.
/// </summary>
internal static class WayBack
{
    /// <summary>How many doors a way back may go through, and how many that do not open it may try.</summary>
    private const int MostDoors = 16;

    /// <summary>How long a door may take to lead on, and to be found, in game seconds.</summary>
    private const float DoorPatience = 6f;

    /// <summary>One tap that took the walkthrough out of a room into another.</summary>
    internal sealed record Door(string From, string To, WalkAction Tap);

    /// <summary>
    /// Every door of the walkthrough: the tap before each change of room, made in the room left, with nothing
    /// but waits and checks between it and the change.
    /// </summary>
    internal static List<Door> Doors(string[] sceneBefore, IReadOnlyList<WalkAction> actions)
    {
        var doors = new List<Door>();
        for (var i = 0; i + 1 < sceneBefore.Length && i < actions.Count; i++)
        {
            var (from, to) = (sceneBefore[i], sceneBefore[i + 1]);
            if (from.Equals(to, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            var k = i;
            while (k > 0 && actions[k].Verb is WalkVerb.Wait or WalkVerb.Expect or WalkVerb.Shot && sceneBefore[k - 1].Equals(from, StringComparison.OrdinalIgnoreCase))
            {
                k--;
            }

            if (actions[k] is { Verb: WalkVerb.Tap, Condition.Length: 0 } tap
                && !doors.Any(d => d.From == from && d.To == to && d.Tap.Subject == tap.Subject))
            {
                doors.Add(new Door(from, to, tap));
            }
        }

        return doors;
    }

    /// <summary>The back button, the way out of a close-up or a list that the walkthrough leaves by finishing it.</summary>
    private static readonly WalkAction Back = new("", 0, WalkVerb.Tap, "Back Button");

    /// <summary>Goes from the room the stage is in to <paramref name="room"/>; true once there.</summary>
    public static bool Walk(Stage.Stage stage, StageRenderer renderer, IReadOnlyList<Door> doors, string room)
    {
        var shut = new HashSet<Door>();
        var backTried = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var tries = 0; tries < MostDoors && !stage.SceneName.Equals(room, StringComparison.OrdinalIgnoreCase) && stage.Faults.Count == 0; tries++)
        {
            if (Way(doors, shut, stage.SceneName, room) is { } door)
            {
                if (!Through(stage, renderer, door.Tap))
                {
                    shut.Add(door);
                }
            }
            else if (!backTried.Add(stage.SceneName) || !Through(stage, renderer, Back))
            {
                return false;
            }
        }

        return stage.SceneName.Equals(room, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Taps a way out and waits for the next room and the pointer; false when the room stays.</summary>
    private static bool Through(Stage.Stage stage, StageRenderer renderer, WalkAction tap)
    {
        var scene = stage.SceneName;
        var player = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure, PatienceSeconds = DoorPatience };
        if (player.Play([tap]).Ok)
        {
            for (var i = 0; i < (int)(DoorPatience * 60f) && stage.SceneName == scene && stage.Faults.Count == 0; i++)
            {
                stage.Step();
                renderer.Measure(stage);
            }
        }

        if (stage.SceneName == scene)
        {
            return false;
        }

        QuitSweep.WaitForInput(stage, renderer, DoorPatience);
        return true;
    }

    /// <summary>The first door of the shortest way from one room to another, leaving out the doors found shut; null when there is none.</summary>
    private static Door? Way(IReadOnlyList<Door> doors, HashSet<Door> shut, string from, string to)
    {
        var firstDoor = new Dictionary<string, Door?>(StringComparer.OrdinalIgnoreCase) { [from] = null };
        var rooms = new Queue<string>([from]);
        while (rooms.TryDequeue(out var here))
        {
            foreach (var door in doors)
            {
                if (shut.Contains(door) || !door.From.Equals(here, StringComparison.OrdinalIgnoreCase) || firstDoor.ContainsKey(door.To))
                {
                    continue;
                }

                firstDoor[door.To] = firstDoor[here] ?? door;
                if (door.To.Equals(to, StringComparison.OrdinalIgnoreCase))
                {
                    return firstDoor[door.To];
                }

                rooms.Enqueue(door.To);
            }
        }

        return null;
    }
}
