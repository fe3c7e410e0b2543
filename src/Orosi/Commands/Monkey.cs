using System.Diagnostics;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>
/// `replay --monkey N FILE…`: a careless player. From saves taken all along the walkthroughs it continues the
/// game and plays random taps, double taps, drags and presses of the back button, seeded, N in all. After each
/// burst the game must settle: no fault, the pointer free again within the longest scripted sequence, every
/// item in the bar once and drawn as itself, and a save from which the walkthrough can still be played to its end.
/// </summary>
public static class Monkey
{
    /// <summary>Random actions from one save before the checks.</summary>
    private const int Burst = 250;

    /// <summary>The longest the game may hold the pointer after the last random action, in game seconds.</summary>
    private const float Settle = 60f;

    private const int Slots = 18;

    /// <summary>
    /// How many times a burst's save is played on again, leaving out taps of the visit, before it counts as
    /// one the story cannot go on from: each try plays to the end, and the random taps leave few keys pressed.
    /// </summary>
    private const int Retries = 6;

    internal static int Run(
        ProgramOptions options, IReadOnlyList<WalkAction> actions, IReadOnlyList<WalkAction> continuing, int count, int seed, QuitSweep.Part part, TextWriter output, TextWriter errors)
    {
        var clock = Stopwatch.StartNew();
        var content = GameContent.Open(options);
        using var fonts = GameFonts.Load(options.ContentDir);
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        var (saves, road, first) = PlayOn.FirstPlay(content, options, renderer, actions, seed);
        if (!first.Ok || saves.Count == 0)
        {
            errors.WriteLine("monkey: the walkthrough itself does not play: " + first.Describe(""));
            return 1;
        }

        // Each burst throws its own dice, so that one burst plays the same in whichever process takes it.
        var bursts = Math.Max(1, (count + Burst - 1) / Burst);
        var played = 0;
        var taken = 0;
        var failures = 0;
        for (var b = 0; b < bursts; b++)
        {
            var length = Math.Min(Burst, count - b * Burst);
            if (!part.Takes(b))
            {
                continue;
            }

            var save = saves[(int)((long)b * saves.Count / bursts)];
            var why = OneBurst(content, options, renderer, save, road, actions, continuing, length, new Dice(Dice.SeedOf(seed, b)), seed);
            played += length;
            taken++;
            if (why is not null)
            {
                failures++;
                errors.WriteLine($"monkey: from the save after {actions[Math.Max(save.Action - 1, 0)].Where} in '{save.Scene}', burst {b + 1} of {bursts} (seed {seed}): {why}");
            }

            output.WriteLine($"burst {b + 1} of {bursts} in '{save.Scene}': {(why is null ? "ok" : "failed")}; {played} actions so far, {clock.Elapsed.TotalSeconds:0} real seconds");
        }

        foreach (var save in saves)
        {
            save.Store.Dispose();
        }

        output.WriteLine($"{(failures == 0 ? "ok" : "failed")}: {played} random actions in {taken} bursts{part}, {failures} failed, {clock.Elapsed.TotalSeconds:0.#} real seconds");
        return failures == 0 ? 0 : 1;
    }

    private static string? OneBurst(
        IContent content, ProgramOptions options, StageRenderer renderer, PlayOn.Save save, PlayOn.Road road,
        IReadOnlyList<WalkAction> actions, IReadOnlyList<WalkAction> continuing, int length, Dice random, int seed)
    {
        using var store = save.Store.Copy();
        var (stage, why) = PlayOn.Continue(content, options, renderer, store, continuing, seed);
        if (stage is null)
        {
            return why;
        }

        var hands = new Hands(stage, renderer);
        for (var i = 0; i < length; i++)
        {
            var action = hands.RandomAction(random);
            if (stage.Faults.Count > 0)
            {
                return $"after {action}: {stage.Faults[0]}";
            }
        }

        // A player who left the game paused takes it up again before anything else.
        hands.Resume();
        if (!PlayOn.WaitForInput(stage, renderer, Settle))
        {
            return $"the pointer was still held {Settle:0} s after the last random action, in '{stage.SceneName}'";
        }

        if (Items(stage) is { } wrong)
        {
            return wrong;
        }

        // The save the careless player leaves must still be one the story can be played on from.
        stage.Prefs.EndStep();
        // A player who has wandered off finds the way back to the room the story was left in.
        var after = save with { Store = store.Copy(), Change = "after the random actions", ReturnTo = save.Scene };
        try
        {
            return PlayOn.FromSave(content, options, renderer, after, road, actions, continuing, seed, Retries) is { } stuck
                ? $"the profile cannot go on: {stuck}; the random actions went through {string.Join(" > ", hands.Rooms)}"
                : null;
        }
        finally
        {
            after.Store.Dispose();
        }
    }

    /// <summary>Every item in the bar once, drawn as itself, and nothing left hanging on the pointer.</summary>
    private static string? Items(Stage.Stage stage)
    {
        var progress = new Progress(stage.Prefs);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var bar = stage.FindFirst<SubMenuManager>();
        for (var n = 0; n < Slots; n++)
        {
            var id = progress.Text(SubMenuManager.SlotKey(n));
            if (id.Length == 0)
            {
                continue;
            }

            if (!seen.Add(id))
            {
                return $"the item '{id}' is in the bar twice";
            }

            if (bar?.Slot(n)?.Get<Picture>()?.Sprite?.Name is { } drawn && !drawn.EndsWith(id, StringComparison.Ordinal))
            {
                return $"slot {n} holds '{id}' but shows '{drawn}'";
            }
        }

        return orderingMenu.Instance(stage) is { ItemNameCurr: { Length: > 0 } held } ? $"'{held}' still hangs on the pointer" : null;
    }

    /// <summary>The careless player's hands: taps, double taps, drags and the back button, anywhere on the screen.</summary>
    private sealed class Hands(Stage.Stage stage, StageRenderer renderer)
    {
        private readonly WalkthroughPlayer finder = new(stage);

        /// <summary>The rooms the hands have been in, in turn.</summary>
        public List<string> Rooms { get; } = [stage.SceneName];

        public string RandomAction(Dice random)
        {
            var p = Anywhere(random);
            string what;
            switch (random.Below(20))
            {
                case < 12:
                    Tap(p);
                    what = $"a tap at {p}";
                    break;
                case < 15:
                    Tap(p);
                    Steps(random.Below(8) + 2);
                    Tap(p);
                    what = $"a double tap at {p}";
                    break;
                case < 18:
                    var q = Anywhere(random);
                    Step([InputEvent.Move(p), InputEvent.Down(p)]);
                    for (var i = 1; i <= 12; i++)
                    {
                        Step([InputEvent.Move(Vector2.Lerp(p, q, i / 12f))]);
                    }

                    Step([InputEvent.Up(q)]);
                    what = $"a drag from {p} to {q}";
                    break;
                default:
                    if (finder.PointOf("Back Button").Point is { } back)
                    {
                        Tap(back);
                        what = "the back button";
                    }
                    else
                    {
                        Tap(p);
                        what = $"a tap at {p}";
                    }

                    break;
            }

            Steps(random.Below(40));
            return what;
        }

        /// <summary>Presses the pause panel's resume button if the panel is up, and lets it go.</summary>
        public void Resume()
        {
            if (finder.PointOf("Resume").Point is { } resume)
            {
                Tap(resume);
                Steps(60);
            }
        }

        private static Vector2 Anywhere(Dice random) => new(random.Below(1280) + 0.5f, random.Below(720) + 0.5f);

        private void Tap(Vector2 p)
        {
            Step([InputEvent.Move(p), InputEvent.Down(p)]);
            Step([InputEvent.Up(p)]);
        }

        private void Steps(int n)
        {
            for (var i = 0; i < n; i++)
            {
                Step([]);
            }
        }

        private void Step(InputEvent[] input)
        {
            stage.Step(input);
            renderer.Measure(stage);
            if (Rooms[^1] != stage.SceneName)
            {
                Rooms.Add(stage.SceneName);
            }
        }
    }

    /// <summary>A small seeded generator of the careless player's choices, apart from the game's own random source.</summary>
    private sealed class Dice(uint seed)
    {
        private uint state = seed == 0 ? 0x9E3779B9u : seed;

        /// <summary>The seed of one burst's dice, from the run's seed and the burst's number.</summary>
        public static uint SeedOf(int seed, int burst)
        {
            var h = ((uint)seed * 0x9E3779B1u) ^ ((uint)burst * 0x85EBCA77u);
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            return h;
        }

        public int Below(int n)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)(state % (uint)n);
        }
    }
}
