using System.Diagnostics;
using Orosi.Game.Shell;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Commands;

/// <summary>
/// `replay --quit-sweep FILE…`: plays the walkthroughs once and keeps the save as it stood after every step
/// that wrote the profile's progress. From each of those saves it starts the game again, continues the
/// profile from the start menu as a player would, waits for the pointer to be free, and plays the walkthrough
/// on from the start of the room the save was made in, passing over what the save has already done, to the end;
/// when that fails, it tries again leaving out the visit's taps made before the save, then each of its taps
/// alone, as a player would not press a key the screen shows already pressed. A save from which the input never comes back or the end cannot be
/// reached is a stuck state.
/// </summary>
public static class QuitSweep
{
    /// <summary>Which restarts one process of a shared sweep makes: every <see cref="Of"/>th save, beginning with the <see cref="Number"/>th.</summary>
    internal sealed record Part(int Number, int Of)
    {
        public static readonly Part Whole = new(1, 1);

        public static Part? Parse(string text)
        {
            var cut = text.Split('/');
            return cut.Length == 2 && int.TryParse(cut[0], out var k) && int.TryParse(cut[1], out var n) && k >= 1 && k <= n ? new Part(k, n) : null;
        }

        public bool Takes(int save) => save % Of == Number - 1;

        public override string ToString() => Of == 1 ? "" : $" (part {Number} of {Of})";
    }

    internal static int Run(ProgramOptions options, IReadOnlyList<WalkAction> actions, IReadOnlyList<WalkAction> continuing, int seed, Part part, TextWriter output, TextWriter errors)
    {
        var clock = Stopwatch.StartNew();
        var content = GameContent.Open(options);
        using var fonts = GameFonts.Load(options.ContentDir);
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);

        var (saves, road, first) = PlayOn.FirstPlay(content, options, renderer, actions, seed);
        if (!first.Ok)
        {
            errors.WriteLine("quit sweep: the walkthrough itself does not play: " + first.Describe(""));
            return 1;
        }

        var stuck = 0;
        var restarts = 0;
        for (var i = 0; i < saves.Count; i++)
        {
            var save = saves[i];
            if (!part.Takes(i))
            {
                save.Store.Dispose();
                continue;
            }

            restarts++;
            var why = PlayOn.FromSave(content, options, renderer, save, road, actions, continuing, seed);
            if (why is not null)
            {
                stuck++;
                errors.WriteLine($"stuck: after {actions[Math.Max(save.Action - 1, 0)].Where} in '{save.Scene}' ({save.Change}): {why}");
            }

            save.Store.Dispose();
        }

        output.WriteLine($"{(stuck == 0 ? "ok" : "failed")}: {restarts} restarts{part}, {stuck} stuck, {clock.Elapsed.TotalSeconds:0.#} real seconds");
        return stuck == 0 ? 0 : 1;
    }

}
