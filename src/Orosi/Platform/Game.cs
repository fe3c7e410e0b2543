using Orosi.Commands;
using Orosi.Host;
using Orosi.Stage;

namespace Orosi.Platform;

/// <summary>The game in its window.</summary>
public static class Game
{
    public static int Play(ProgramOptions options)
    {
        try
        {
            return PlayIn(new WindowOptions(), options);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException or ContentException)
        {
            Console.Error.WriteLine("orosi: " + e.Message);
            return 1;
        }
    }

    private static int PlayIn(WindowOptions window, ProgramOptions options)
    {
        var pictures = new WindowPictures(options, window.FullScreen ? WindowPictures.Large : WindowPictures.Small);
        var content = GameContent.Open(options, () => pictures.Art);
        using var baker = PictureBaker.Start(options, pictures);
        using var store = PreferenceStore.Open(options.DataDir);
        var mixer = new Mixer();
        var stage = GameStart.Begin(content, options, store, mixer, Environment.TickCount, Console.Error);

        // A scene whose pictures are not baked yet waits for them with the window alive, never baking on its thread.
        stage.SceneReady = scene => baker.IsReady(scene, content, pictures.Art);
        var fonts = GameFonts.Load(options.ContentDir);
        using var notice = new SaveNotice(store, options.DataDir, fonts.Regular);
        using var host = new GameHost(stage, fonts, mixer) { BakeProgress = () => baker.Progress, Pictures = pictures, Notice = notice };
        // While the logo shows, the code the first room will run is compiled beside it.
        GameWindow.Run(host, window with { FirstPicture = () => CodeReadier.Start() });
        store.Flush();
        return 0;
    }
}
