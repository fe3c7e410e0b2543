// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Checks for the expansion data and downloads it when missing.</summary>
public class OBBDownloader : GameBehaviour
{
    public string downloadURL = "";

    public string fileName = "";

    public Label? textProgress;

    public string packageName = "";

    public Picture? filler;

    public void GoNextLevel() => throw new NotImplementedException();

    public string GetObbFolderPath() => throw new NotImplementedException();

    public void RestartApp() => throw new NotImplementedException();

    public IEnumerator StartDownloadIE() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
