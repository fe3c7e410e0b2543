/*
 * Plays a walkthrough from a fixed text file on a stage built from the repository's content, and
 * writes the input events it caused to a second text file. The player steps the stage through a
 * replaced function, which logs each event before passing the input on. The last log line holds
 * the player's description of the outcome. Nothing is asserted, so the run fails only by an
 * exception, such as when the input file does not exist.
 */
using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests;

public class ScratchTaps
{
    [Fact]
    public void Where()
    {
        var options = new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-scratch"), ContentFolder.RepositoryContent());
        var content = GameContent.Open(options);
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        using var store = PreferenceStore.InMemory();
        var stage = GameStart.Begin(content, options, store, null, 1, TextWriter.Null);
        var all = WalkthroughReader.Read("/tmp/opening.txt");
        var log = new List<string>();
        WalkthroughPlayer? player = null;
        player = new WalkthroughPlayer(stage)
        {
            AfterStep = renderer.Measure,
            Stepper = input =>
            {
                foreach (var e in input ?? [])
                {
                    var t = stage.Time.Now;
                    var kind = e.Kind switch { InputKind.PointerDown => "down", InputKind.PointerUp => "up", InputKind.PointerMoved => "move", InputKind.Text => "text", InputKind.KeyDown => "key", _ => "" };
                    if (kind.Length > 0)
                    {
                        // Y is turned over against a height of 720, so an event at 700 is logged
                        // as 20.
                        log.Add(FormattableString.Invariant($"{t:0.000} {kind} {e.Position.X:0} {720 - e.Position.Y:0} {e.Text}"));
                    }
                }

                // This replaces the player's own stepping, so without this call the stage would
                // stand still.
                stage.Step(input);
            },
        };
        log.Add("# " + player.Play(all).Describe(stage.SceneName));
        File.WriteAllLines("/tmp/opening-input.txt", log);
    }
}
