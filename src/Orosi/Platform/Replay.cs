/*
 * Runs a walkthrough against a stage shown in the real window, and turns its outcome into a
 * message and an exit code. InWindow builds the stage and hands it to a PacedHost, which
 * GameWindow.Run steps and draws. Inside the host, two semaphores pass a single turn back and
 * forth between the window's thread and the player's thread.
 */
using Orosi.Commands;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;
using SkiaSharp;

namespace Orosi.Platform;

/// <summary>Plays walkthroughs in the real window, at the game's own pace, so they can be watched.</summary>
internal static class Replay
{
    public static int InWindow(ProgramOptions options, IReadOnlyList<WalkAction> actions, int seed, TextWriter output, TextWriter errors)
    {
        var pictures = new WindowPictures(options);
        // The art is asked for through a function, so it is read from the pictures object only
        // when the content needs it.
        var content = GameContent.Open(options, () => pictures.Art);
        // Preferences touch the disk only when a data folder was given; otherwise they last for
        // this run alone.
        using var store = options.DataGiven ? PreferenceStore.Open(options.DataDir) : PreferenceStore.InMemory();
        var mixer = new Mixer();
        var stage = GameStart.Begin(content, options, store, mixer, seed, TextWriter.Null);
        using var host = new PacedHost(stage, GameFonts.Load(options.ContentDir), mixer, actions, pictures);
        GameWindow.Run(host, new WindowOptions());
        // The result is set only once the player has finished, so null here means the window
        // closed first.
        if (host.Result is not { } result)
        {
            errors.WriteLine("replay: the window was closed before the walkthrough ended");
            return 1;
        }

        if (!result.Ok)
        {
            errors.WriteLine(result.Describe(stage.SceneName));
            return 1;
        }

        output.WriteLine($"ok: {result.Actions} actions, {result.GameSeconds:0.#} game seconds");
        return 0;
    }

    /// <summary>
    /// A host whose steps are the walkthrough's: the player runs on its own thread, but only while the window
    /// waits in <see cref="Step"/>, one stage step each time, so the stage is never touched by two threads at once.
    /// </summary>
    private sealed class PacedHost : IFrameHost, IDisposable
    {
        private readonly GameHost inner;
        /// <summary>
        /// Both start at zero, so each side blocks until the other releases it.
        /// </summary>
        private readonly SemaphoreSlim go = new(0);
        private readonly SemaphoreSlim done = new(0);
        private readonly Thread player;
        private volatile bool finished;
        private int afterEnd;

        public PacedHost(Stage.Stage stage, GameFonts fonts, Mixer mixer, IReadOnlyList<WalkAction> actions, WindowPictures pictures)
        {
            inner = new GameHost(stage, fonts, mixer) { Pictures = pictures };
            var walker = new WalkthroughPlayer(stage)
            {
                Stepper = input =>
                {
                    stage.Step(input);
                    // Gives the turn back to the window after one stage step, then sleeps until
                    // the next Step call. A walkthrough of 3 stage steps uses three calls for
                    // them, a fourth to let Play return, and later calls only count the time after
                    // the end.
                    done.Release();
                    go.Wait();
                },
            };
            player = new Thread(() =>
            {
                go.Wait();
                Result = walker.Play(actions);
                // Set after the result and before the release, so the window's thread finds both
                // in place when it wakes.
                finished = true;
                done.Release();
            })
            { IsBackground = true, Name = "walkthrough" };
            player.Start();
        }

        public WalkResult? Result { get; private set; }

        public IAudioSink? Audio => inner.Audio;

        /// <summary>
        /// Leaves the last picture up for a while: the 61st step after the end asks to quit, about
        /// a second at 60 steps a second.
        /// </summary>
        public bool QuitRequested => inner.QuitRequested || afterEnd > 60;

        public void Step(IReadOnlyList<InputEvent> input)
        {
            if (finished)
            {
                afterEnd++;
                return;
            }

            go.Release();
            done.Wait();
        }

        public void Draw(SKCanvas canvas, SKSizeI pixelSize) => inner.Draw(canvas, pixelSize);

        public void Dispose() => inner.Dispose();
    }
}
