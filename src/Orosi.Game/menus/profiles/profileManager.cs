using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The older profile page's manager: slots whose names live in global keys named by scene data.</summary>
public class profileManager : GameBehaviour
{
    private static readonly Color Current = new(0.3f, 0.85f, 0.35f, 1f);

    /// <summary>Each slot's label, showing the shaped profile name.</summary>
    public Label[] Profiles = [];

    /// <summary>Each slot's global key name.</summary>
    public string[] ProfilesName = [];

    /// <summary>Each slot's tick, shown on the current slot.</summary>
    public SceneObject[] tiks = [];

    /// <summary>The current slot's label, or none.</summary>
    public Label? CurrentProfile;

    public profileAudioManager? AudioManagerr;

    /// <summary>Not used.</summary>
    public bool CurrentFound;

    public void CreateAcount(string AccName)
    {
        AudioManagerr?.PlayAudio(5);
        var slot = Array.FindIndex(ProfilesName, key => Globals.ReadText(key).Length == 0);
        if (slot < 0)
        {
            return;
        }

        ClearMarks();
        Globals.WriteText(ProfilesName[slot], AccName);
        Globals.WriteText(Progress.CurrentProfileKey, AccName);
        MakeCurrent(slot);
        CurrentProfile!.Text = Fa.faConvert(AccName);
    }

    public void DeleteAccount()
    {
        AudioManagerr?.PlayAudio(2);
        var slot = Array.IndexOf(Profiles, CurrentProfile);
        if (slot >= 0)
        {
            Globals.WriteText(ProfilesName[slot], "");
            At(tiks, slot)?.Hide();
            Profiles[slot].Text = "";
            CurrentProfile = null;
        }

        var next = Array.FindIndex(Profiles, label => label.Text.Length > 0);
        if (next >= 0)
        {
            Globals.WriteText(Progress.CurrentProfileKey, Globals.ReadText(ProfilesName[next]));
            MakeCurrent(next);
        }
        else
        {
            Globals.WriteText(Progress.CurrentProfileKey, "");
        }
    }

    public void changeProfilee(int Number)
    {
        AudioManagerr?.PlayAudio(0);
        var old = Array.IndexOf(Profiles, CurrentProfile);
        if (old >= 0)
        {
            At(tiks, old)?.Hide();
            Profiles[old].Color = Color.White;
        }

        Globals.WriteText(Progress.CurrentProfileKey, Globals.ReadText(ProfilesName[Number]));
        MakeCurrent(Number);
    }

    /// <summary>
    /// Wipes the current profile for a new game: the page's own list and the whole profile key registry, by
    /// exact name; the empty entries of the old list are skipped, so nothing is deleted by the bare name.
    /// </summary>
    public bool DeleteAllPrefs()
    {
        ProfileKeys.Wipe(Globals, Stage.Content, ProfileKeys.ProfilePage, ProfileKeys.Registry);
        return true;
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Profiles.Length; i++)
        {
            Profiles[i].Text = Fa.faConvert(Globals.ReadText(At(ProfilesName, i) ?? ""));
        }

        if (!Globals.Contains(Progress.CurrentProfileKey))
        {
            return;
        }

        var current = Globals.ReadText(Progress.CurrentProfileKey);
        var slot = Array.FindIndex(ProfilesName, key => Globals.ReadText(key) == current);
        if (slot >= 0 && slot < Profiles.Length)
        {
            MakeCurrent(slot);
        }
    }

    private void MakeCurrent(int slot)
    {
        At(tiks, slot)?.Show();
        CurrentProfile = Profiles[slot];
        CurrentProfile.Color = Current;
    }

    private void ClearMarks()
    {
        foreach (var tick in tiks)
        {
            tick?.Hide();
        }

        foreach (var label in Profiles)
        {
            label.Color = Color.White;
        }
    }

    private static T? At<T>(T[] list, int i) => i >= 0 && i < list.Length ? list[i] : default;
}
