// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The older profile page's manager.</summary>
public class profileManager : GameBehaviour
{
    public Label[] Profiles = [];

    public string[] ProfilesName = [];

    public SceneObject[] tiks = [];

    public Label? CurrentProfile;

    public profileAudioManager? AudioManagerr;

    public bool CurrentFound;

    public void CreateAcount(string AccName) => throw new NotImplementedException();

    public void DeleteAccount() => throw new NotImplementedException();

    public void changeProfilee(int Number) => throw new NotImplementedException();

    /// <summary>Wipes the current profile's keys; always true.</summary>
    public bool DeleteAllPrefs() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
