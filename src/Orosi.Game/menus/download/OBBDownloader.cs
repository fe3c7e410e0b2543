using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The first scene's check for the expansion data: with the data in place (or no address to fetch it from, as
/// on the desktop, where the content ships with the game) it goes straight on to the logo; otherwise it
/// downloads the file with its progress shown, saves it, records it and restarts.
/// </summary>
public class OBBDownloader : GameBehaviour
{
    /// <summary>The global key set to 1 once the file has been written.</summary>
    public const string CompletedKey = "DownloadDataCompleted";

    /// <summary>The folder under the data folder that holds the expansion data.</summary>
    public const string ExpansionFolder = "expansion";

    /// <summary>Address of the expansion file; empty when the content ships with the game.</summary>
    public string downloadURL = "";

    /// <summary>Name under which the file is stored.</summary>
    public string fileName = "";

    public Label? textProgress;

    /// <summary>The game's folder inside the expansion folder, used unchanged.</summary>
    public string packageName = "";

    /// <summary>Its fill amount shows the download's progress.</summary>
    public Picture? filler;

    public void GoNextLevel() => Stage.LoadScene("1-LogoPart");

    /// <summary>The full path of the expansion folder, under the data folder.</summary>
    public string GetObbFolderPath() => Stage.Files.PathOf(ExpansionFolder);

    /// <summary>
    /// Asks the device to relaunch the game. On the desktop it cannot and needs not, since the saved data is
    /// read as it is, so the start-up goes on through the delayed <see cref="GoNextLevel"/>.
    /// </summary>
    public void RestartApp() => Stage.Device.Restart();

    public IEnumerator StartDownloadIE()
    {
        using var download = WebDownload.Start(downloadURL);
        var folder = Join(ExpansionFolder, packageName);
        Stage.Files.CreateDirectory(folder);
        var file = Join(folder, fileName);
        while (!download.IsDone)
        {
            var progress = download.Progress;
            if (progress <= 0f)
            {
                Say(" Starting Downloading Game Data !");
                yield return Wait.NextFrame;
            }
            else
            {
                Say("Downloading Data " + (int)(progress * 100f) + "%");
                if (filler is not null)
                {
                    filler.Fill = progress;
                }
            }

            yield return Wait.NextFrame;
        }

        if (download.Error.Length > 0)
        {
            Console.Error.WriteLine($"expansion download of {downloadURL} failed: {download.Error}");
            yield break;
        }

        Say("Saving File!");
        if (!Stage.Files.WriteAllBytes(file, download.Bytes))
        {
            Console.Error.WriteLine($"the expansion data could not be written to {Stage.Files.PathOf(file)}");
            yield break;
        }

        yield return Wait.Seconds(10f);
        Say("Download Complete!");
        Globals.WriteInt(CompletedKey, 1);
        (Globals as PreferenceStore)?.Flush();
        yield return Wait.Seconds(1f);
        Say("Attemping to restart , .... pls restart the app if doesnt happen soon !");
        RestartApp();
        CallLater(nameof(GoNextLevel), 2f);
    }

    protected override void OnFirstFrame()
    {
        if (Globals.ReadInt(CompletedKey) == 1 || downloadURL.Length == 0)
        {
            GoNextLevel();
        }
        else
        {
            StartRoutine(StartDownloadIE());
        }
    }

    private static string Join(string left, string right) => left.EndsWith('/') ? left + right : left + "/" + right;

    private void Say(string text)
    {
        if (textProgress is not null)
        {
            textProgress.Text = text;
        }
    }
}
