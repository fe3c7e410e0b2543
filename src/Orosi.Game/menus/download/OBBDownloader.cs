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

    public string GetObbFolderPath() =>
        (Globals as PreferenceStore)?.DataFolder is { } data
            ? Join(data, ExpansionFolder)
            : throw new InvalidOperationException("the saves have no folder to keep the expansion data in");

    /// <summary>
    /// On the desktop the game cannot relaunch itself, and needs not: the saved data is read as it is, so the
    /// start-up simply goes on through the delayed <see cref="GoNextLevel"/>.
    /// </summary>
    public void RestartApp()
    {
    }

    public IEnumerator StartDownloadIE()
    {
        var download = WebDownload.Start(downloadURL);
        var folder = Join(GetObbFolderPath(), packageName);
        Directory.CreateDirectory(folder);
        var file = Join(folder, fileName);
        while (!download.IsDone)
        {
            var progress = download.Progress;
            if (progress <= 0f)
            {
                Say(" Starting Downloading Game Data !");
                yield return null;
            }
            else
            {
                Say("Downloading Data " + (int)(progress * 100f) + "%");
                if (filler is not null)
                {
                    filler.FillAmount = progress;
                }
            }

            yield return null;
        }

        if (download.Error.Length > 0)
        {
            Console.Error.WriteLine($"expansion download of {downloadURL} failed: {download.Error}");
            yield break;
        }

        Say("Saving File!");
        File.WriteAllBytes(file, download.Bytes);
        yield return Wait.Seconds(10f);
        Say("Download Complete!");
        Globals.SetInt(CompletedKey, 1);
        (Globals as PreferenceStore)?.Flush();
        yield return Wait.Seconds(1f);
        Say("Attemping to restart , .... pls restart the app if doesnt happen soon !");
        RestartApp();
        Invoke(nameof(GoNextLevel), 2f);
    }

    protected override void OnFirstFrame()
    {
        if (Globals.GetInt(CompletedKey) == 1 || downloadURL.Length == 0)
        {
            GoNextLevel();
        }
        else
        {
            StartRoutine(StartDownloadIE());
        }
    }

    private static string Join(string left, string right) =>
        left.EndsWith('/') || left.EndsWith(Path.DirectorySeparatorChar) ? left + right : left + "/" + right;

    private void Say(string text)
    {
        if (textProgress is not null)
        {
            textProgress.Text = text;
        }
    }
}
