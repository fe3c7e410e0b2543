using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>
/// Playing on: how a game restarted from a save, or one a careless player has wandered off in, is played on by
/// pointer to the story's end. The first play of the walkthroughs leaves the road (the room before each action,
/// the story's keys on entering each room, the doors it went through) and the saves along it; from a save the
/// game is continued from the start menu, walked back to the save's room by the walkthrough's own doors, and
/// played on from the start of that room's visit, passing over what the save has already done.
/// </summary>
internal static class PlayOn
{
    /// <summary>How long a continued game may hold the pointer before it counts as stuck, in game seconds.</summary>
    private const float InputPatience = 30f;

    /// <summary>
    /// One save taken during the first play: where in the walkthrough, and the store as it stood; when the
    /// player has since wandered off, <see cref="ReturnTo"/> is the room to go back to before playing on.
    /// </summary>
    internal sealed record Save(int Action, string Scene, PreferenceStore Store, string Change, string? ReturnTo = null);

    /// <summary>
    /// What the first play went through: the scene before each action, the story's keys as they stood after
    /// each action that led into another room, by that action, and for each room the actions it was played in,
    /// counting those that only pass through it (a wait across a scene that leads on by itself).
    /// </summary>
    internal sealed record Road(
        string[] SceneBefore, Dictionary<int, Dictionary<string, string>> KeysOnEntering, HashSet<string> ClockKeys, List<Door> Doors, Dictionary<string, List<int>>? ActionsIn = null);

    /// <summary>A key written this often in one play counts up with time (the mirror's exposure, a recharge), not with the story.</summary>
    private const int ClockChanges = 12;

    internal static (List<Save> Saves, Road Road, WalkResult Result) FirstPlay(
        IContent content, ProgramOptions options, StageRenderer renderer, IReadOnlyList<WalkAction> actions, int seed)
    {
        using var store = PreferenceStore.InMemory();
        var stage = GameStart.Begin(content, options, store, audio: null, seed, TextWriter.Null);
        var saves = new List<Save>();
        var sceneBefore = new string[actions.Count + 1];
        var keysOnEntering = new Dictionary<int, Dictionary<string, string>>();
        var seen = Progress(store);
        var revision = store.Revision;
        var changes = new Dictionary<string, int>(StringComparer.Ordinal);
        var actionsIn = new Dictionary<string, List<int>>(StringComparer.OrdinalIgnoreCase);
        WalkthroughPlayer? player = null;
        player = new WalkthroughPlayer(stage)
        {
            AfterStep = s =>
            {
                renderer.Measure(s);
                var at = player!.ActionsPlayed;
                if (!actionsIn.TryGetValue(s.SceneName, out var during))
                {
                    actionsIn[s.SceneName] = during = [];
                }

                if (during.Count == 0 || during[^1] != at)
                {
                    during.Add(at);
                }

                if (store.Revision == revision)
                {
                    return;
                }

                revision = store.Revision;
                var now = Progress(store);
                // A float key is a position (a knob's angle, a clock hand) written as it moves, not a step of the story.
                var change = Difference(seen, now);
                if (change is not null && now.Count > 0)
                {
                    foreach (var key in Differences(seen, now))
                    {
                        changes[key] = changes.GetValueOrDefault(key) + 1;
                    }

                    saves.Add(new Save(at, s.SceneName, store.Copy(), change));
                    seen = now;
                }
            },
        };
        renderer.Measure(stage);
        var result = new WalkResult(true, 0, 0);
        var played = 0;

        // The scene each action begins in is the one the action before it left, even when it makes no step (a check).
        for (; played < actions.Count && result.Ok; played++)
        {
            var scene = sceneBefore[played] = stage.SceneName;
            result = player.Play([actions[played]]);
            if (stage.SceneName != scene)
            {
                keysOnEntering[played] = Progress(store);
            }
        }

        for (var i = played; i < sceneBefore.Length; i++)
        {
            sceneBefore[i] = stage.SceneName;
        }

        // A save that only a clock key set apart from the one before is the same point of the story: drop it.
        var clock = changes.Where(c => c.Value >= ClockChanges).Select(c => c.Key).ToHashSet(StringComparer.Ordinal);
        var kept = new List<Save>();
        Dictionary<string, string>? last = null;
        foreach (var save in saves)
        {
            var keys = Without(Progress(save.Store), clock);
            if (last is not null && Same(last, keys, []))
            {
                save.Store.Dispose();
                continue;
            }

            kept.Add(save with { Change = Difference(last ?? [], keys) ?? save.Change });
            last = keys;
        }

        saves = kept;

        return (saves, new Road(sceneBefore, keysOnEntering, clock, Doors(sceneBefore, actions), actionsIn), result);
    }

    /// <summary>
    /// Starts the game from a save, continues it, and plays the walkthrough on; null when that works, else why not.
    /// When that fails it tries again up to <paramref name="retries"/> times, leaving out taps of the visit.
    /// </summary>
    internal static string? FromSave(
        IContent content, ProgramOptions options, StageRenderer renderer, Save save, Road road,
        IReadOnlyList<WalkAction> actions, IReadOnlyList<WalkAction> continuing, int seed, int retries = int.MaxValue)
    {
        var sceneBefore = road.SceneBefore;
        var why = PlayOnce(actions);
        if (why is null)
        {
            return null;
        }

        // A player who finds a step of the room already done does not do it again (a key still pressed, a room
        // already turned): leave out every tap and drag of the visit up to the one the save was taken in, then
        // each one of the visit alone.
        var from = VisitStart(sceneBefore, save.Action, save.Scene);
        var ofVisit = new List<int>();
        for (var i = Math.Max(from, 0); from >= 0 && i < Math.Min(actions.Count, from + MostLeftOut); i++)
        {
            if (!sceneBefore[i].Equals(save.Scene, StringComparison.OrdinalIgnoreCase))
            {
                break;
            }

            if (actions[i].Verb is WalkVerb.Tap or WalkVerb.Drag)
            {
                ofVisit.Add(i);
            }
        }

        var tries = ofVisit.Select(i => (IReadOnlyList<int>)[i]).Prepend(ofVisit.Where(i => i <= save.Action).ToList());
        foreach (var leaveOut in tries.Where(t => t.Count > 0).Take(retries))
        {
            var without = actions.ToArray();
            foreach (var i in leaveOut)
            {
                without[i] = new WalkAction(actions[i].File, actions[i].Line, WalkVerb.Wait, "");
            }

            if (PlayOnce(without) is null)
            {
                return null;
            }
        }

        return why;

        string? PlayOnce(IReadOnlyList<WalkAction> walk)
        {
            using var store = save.Store.Copy();
            var (stage, stuck) = Continue(content, options, renderer, store, continuing, seed);
            return stage is null ? stuck : ToTheEnd(stage, store, renderer, save, road, walk);
        }
    }

    /// <summary>How many actions of a room's visit may each be left out when playing on from a save made there.</summary>
    private const int MostLeftOut = 40;

    /// <summary>A new game on <paramref name="store"/>, continued from the start menu until the player has the pointer.</summary>
    internal static (Stage.Stage? Stage, string Why) Continue(
        IContent content, ProgramOptions options, StageRenderer renderer, PreferenceStore store, IReadOnlyList<WalkAction> continuing, int seed)
    {
        var stage = GameStart.Begin(content, options, store, audio: null, seed, TextWriter.Null);
        renderer.Measure(stage);
        var starting = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure }.Play(continuing);
        if (!starting.Ok)
        {
            return (null, "the saved game could not be continued: " + starting.Describe(stage.SceneName));
        }

        return WaitForInput(stage, renderer, InputPatience)
            ? (stage, "")
            : (null, $"the pointer was still held {InputPatience:0} s after continuing into '{stage.SceneName}'");
    }

    /// <summary>Plays the walkthrough on from the start of the visit to the room the stage is in; null when it reaches the end.</summary>
    internal static string? ToTheEnd(Stage.Stage stage, PreferenceStore store, StageRenderer renderer, Save save, Road road, IReadOnlyList<WalkAction> actions)
    {
        // The walkthrough's closing checks (its last lines, when they check keys) must hold at the end of the play;
        // every other step may be passed over, since the save may have done it already.
        var closing = actions.Count;
        while (closing > 0 && actions[closing - 1] is { Verb: WalkVerb.Expect } last && last.Subject.StartsWith("key ", StringComparison.Ordinal))
        {
            closing--;
        }

        if (save.ReturnTo is { } room && !stage.SceneName.Equals(room, StringComparison.OrdinalIgnoreCase)
            && !Walk(stage, renderer, road.Doors, room))
        {
            // A room left only by its own end (a list to finish): play its visit through, then look for the way again.
            var here = stage.SceneName;
            var visit = VisitStart(road.SceneBefore, save.Action, here);
            var finishing = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure, PlayOn = true };
            for (var i = Math.Max(visit, 0); visit >= 0 && i < closing && stage.SceneName == here && road.SceneBefore[i].Equals(here, StringComparison.OrdinalIgnoreCase); i++)
            {
                PlayStep(stage, renderer, finishing, actions[i]);
            }

            WalkBack(stage, renderer, road, save.Action, room);
        }

        var from = VisitStart(road.SceneBefore, save.Action, stage.SceneName);
        if (from < 0 && road.ActionsIn?.GetValueOrDefault(stage.SceneName) is { Count: > 0 } during)
        {
            // A room the walkthrough only passes through within one action (a wait from the closing through the
            // waking into the hall): the game goes on with the first such action from the save on.
            from = during.Where(i => i >= save.Action).DefaultIfEmpty(during[^1]).First();
        }

        WalkthroughPlayer? lastPlayer = null;
        if (from >= 0)
        {
            var player = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure, PlayOn = true };
            lastPlayer = player;
            for (var i = from; i < closing; i++)
            {
                var result = PlayStep(stage, renderer, player, actions[i]);
                if (!result.Ok)
                {
                    return result.Describe(stage.SceneName) + Passed(player);
                }

                // Back on the first play's road: entering the same room with the same story as it did, the rest
                // of the play is the one it already made to the end.
                if (road.KeysOnEntering.TryGetValue(i, out var then) && i >= save.Action
                    && stage.SceneName.Equals(road.SceneBefore[i + 1], StringComparison.OrdinalIgnoreCase) && Same(then, Progress(store), road.ClockKeys))
                {
                    return null;
                }
            }
        }

        var end = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure }.Play(actions.Skip(closing));
        return end.Ok ? null
            : from < 0 ? $"continuing led to '{stage.SceneName}', which the walkthrough does not reach after that point, and {end.Reason}"
            : "the walkthrough's end was not reached: " + end.Describe(stage.SceneName) + Passed(lastPlayer);
    }

    /// <summary>How many of the rooms the walkthrough goes on into after a save the way back may try, when the save's own room cannot be walked back to.</summary>
    private const int NextRooms = 3;

    /// <summary>
    /// Walks back to the room a save was made in; when no door leads back into it (a room the story only passes
    /// through, such as a waking that leads into the house once), to the first of the rooms the walkthrough goes
    /// on into after it that can be reached, so that the play goes on from the story's next room and not from
    /// a later visit to wherever the player stopped. True once in one of them.
    /// </summary>
    internal static bool WalkBack(Stage.Stage stage, StageRenderer renderer, Road road, int action, string room)
    {
        if (Walk(stage, renderer, road.Doors, room))
        {
            return true;
        }

        var next = road.SceneBefore.Skip(Math.Max(action, 0))
            .SkipWhile(s => s.Equals(room, StringComparison.OrdinalIgnoreCase))
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Where(s => !s.Equals(room, StringComparison.OrdinalIgnoreCase))
            .Take(NextRooms);
        return next.Any(s => stage.SceneName.Equals(s, StringComparison.OrdinalIgnoreCase) || Walk(stage, renderer, road.Doors, s));
    }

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

    /// <summary>
    /// The way back for a player who has wandered off: from the room the stage is in to <paramref name="room"/>
    /// through the doors the walkthrough itself went through, nearest first, trying another way when a door does
    /// not open, and by the back button out of a room no door of the walkthrough leads out of; true once there.
    /// </summary>
    public static bool Walk(Stage.Stage stage, StageRenderer renderer, IReadOnlyList<Door> doors, string room)
    {
        var shut = new HashSet<Door>();
        var backTried = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var known = new List<Door>(doors);
        for (var tries = 0; tries < MostDoors && !stage.SceneName.Equals(room, StringComparison.OrdinalIgnoreCase) && stage.Faults.Count == 0; tries++)
        {
            // A room the walkthrough only ever left by other means (a key dragged onto a gate) is left by its own exits.
            if ((Way(known, shut, stage.SceneName, room) ?? (AddExits(stage, known) ? Way(known, shut, stage.SceneName, room) : null)) is { } door)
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

    /// <summary>Adds the exits the room shows, each a tap on it into the scene it leads to; true when one was new.</summary>
    private static bool AddExits(Stage.Stage stage, List<Door> doors)
    {
        var added = false;
        foreach (var o in stage.AllObjects())
        {
            if (o.Shown && o.Get<passwithpref>() is { AppToLoad.Length: > 0, LoadFromThisScript: true } exit
                && !doors.Any(d => d.From == stage.SceneName && d.Tap.Subject == o.Name))
            {
                doors.Add(new Door(stage.SceneName, exit.AppToLoad, new WalkAction("", 0, WalkVerb.Tap, o.Name)));
                added = true;
            }
        }

        return added;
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

        WaitForInput(stage, renderer, DoorPatience);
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

    /// <summary>
    /// Plays one action on; when it is passed over because something lies over its object and a close-up is open
    /// (one the story closed by itself the first time, as a sound ended, but no longer does), the player shuts
    /// the close-up by its close button and does the action again.
    /// </summary>
    internal static WalkResult PlayStep(Stage.Stage stage, StageRenderer renderer, WalkthroughPlayer player, WalkAction action)
    {
        var passed = player.Passed.Count;
        var result = player.Play([action]);
        if (player.Passed.Count == passed || action.Verb is not (WalkVerb.Tap or WalkVerb.Drag)
            || !player.Passed[^1].Reason.Contains("' is covered by '", StringComparison.Ordinal) || OpenCloseUp(stage) is not { } close)
        {
            return result;
        }

        var shutting = new WalkthroughPlayer(stage) { AfterStep = renderer.Measure, PatienceSeconds = 1f };
        if (!shutting.Play([new WalkAction(action.File, action.Line, WalkVerb.Tap, close), new WalkAction(action.File, action.Line, WalkVerb.Wait, "", Seconds: 1.5f)]).Ok)
        {
            return result;
        }

        player.Passed.RemoveAt(player.Passed.Count - 1);
        return player.Play([action]);
    }

    /// <summary>The close button of the close-up open over the room, by its path; null when none is open.</summary>
    private static string? OpenCloseUp(Stage.Stage stage) =>
        stage.ShownObjects().Select(o => o.Get<movekadr>()).FirstOrDefault(v => v is { closing: false, myrealyparent.Shown: true }) is { } view
            ? view.Owner.Name + "/close" : null;

    /// <summary>What the play passed over, for a report: how much, and the first check of a key that did not hold.</summary>
    private static string Passed(WalkthroughPlayer? player) =>
        player is not { Passed.Count: > 0 } ? ""
        : $"; it passed over {player.Passed.Count} actions" + (player.Passed.FirstOrDefault(p => p.Action.Verb == WalkVerb.Expect && p.Action.Subject.StartsWith("key ", StringComparison.Ordinal)) is ({ } check, var why)
            ? $", the first check of a key {check.Where}: {why}" : "");

    /// <summary>Whether two sets of keys tell the same story, the clock keys aside.</summary>
    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b, HashSet<string> clock) =>
        a.Where(p => !clock.Contains(p.Key)).All(p => b.TryGetValue(p.Key, out var v) && v == p.Value)
        && b.Keys.Where(k => !clock.Contains(k)).All(a.ContainsKey);

    private static Dictionary<string, string> Without(Dictionary<string, string> keys, HashSet<string> clock) =>
        keys.Where(p => !clock.Contains(p.Key)).ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);

    /// <summary>Every key that was set, changed or removed.</summary>
    private static IEnumerable<string> Differences(Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Where(p => !before.TryGetValue(p.Key, out var old) || old != p.Value).Select(p => p.Key).Concat(before.Keys.Where(k => !after.ContainsKey(k)));

    /// <summary>
    /// The first action of the visit to <paramref name="scene"/> that the save at <paramref name="action"/> was
    /// made in, or of the next visit to it, or else of the last visit before.
    /// </summary>
    private static int VisitStart(string[] sceneBefore, int action, string scene)
    {
        var at = Math.Min(action, sceneBefore.Length - 1);
        if (sceneBefore[at].Equals(scene, StringComparison.OrdinalIgnoreCase))
        {
            while (at > 0 && sceneBefore[at - 1].Equals(scene, StringComparison.OrdinalIgnoreCase))
            {
                at--;
            }

            return at;
        }

        // The save names a room the walkthrough enters later (the room a scene change was leading to).
        for (var i = at; i < sceneBefore.Length - 1; i++)
        {
            if (sceneBefore[i].Equals(scene, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        // Or one it has left, which the game takes the player back to (a fight begun again from its first room).
        for (var i = at - 1; i >= 0; i--)
        {
            if (sceneBefore[i].Equals(scene, StringComparison.OrdinalIgnoreCase))
            {
                while (i > 0 && sceneBefore[i - 1].Equals(scene, StringComparison.OrdinalIgnoreCase))
                {
                    i--;
                }

                return i;
            }
        }

        return -1;
    }

    /// <summary>Steps until the player has the pointer; false when <paramref name="seconds"/> pass first.</summary>
    internal static bool WaitForInput(Stage.Stage stage, StageRenderer renderer, float seconds)
    {
        for (var i = 0; i < (int)(seconds * 60f); i++)
        {
            if (PlayersTurn(stage))
            {
                return true;
            }

            stage.Step();
            renderer.Measure(stage);
        }

        return false;
    }

    /// <summary>
    /// True when the player has the pointer: the menu holds no lock and no cover, or the tutorial question stands
    /// where a tap reaches its answers. The question keeps the bar and the back button still until the first room
    /// lets them go, but its own buttons take taps: the game waits on the player there, it does not hold the pointer.
    /// </summary>
    internal static bool PlayersTurn(Stage.Stage stage) =>
        orderingMenu.Instance(stage) is not { } menu || menu.InputIsFree
        || (stage.FindFirst<Tutorial>() is { Owner: { Shown: true } question } && new WalkthroughPlayer(stage).PointOf(question.Name).Point is not null);

    /// <summary>The current profile's keys that tell the story, with their values as text.</summary>
    private static Dictionary<string, string> Progress(PreferenceStore store)
    {
        var profile = store.ReadText(Game.Shell.Progress.CurrentProfileKey);
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        if (profile.Length == 0)
        {
            return keys;
        }

        foreach (var key in store.Keys)
        {
            if (!key.StartsWith(profile, StringComparison.Ordinal))
            {
                continue;
            }

            if (store.ReadFloat(key, float.NaN) is var f && !float.IsNaN(f))
            {
                continue;
            }

            keys[key[profile.Length..]] = $"{store.ReadInt(key)}|{store.ReadText(key)}";
        }

        return keys;
    }

    /// <summary>The first key that differs, for the report; null when nothing did.</summary>
    private static string? Difference(Dictionary<string, string> before, Dictionary<string, string> after) =>
        Differences(before, after).Select(key => after.ContainsKey(key) ? key : key + " removed").FirstOrDefault();
}
