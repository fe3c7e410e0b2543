namespace Orosi.Game.Shell;

/// <summary>Sets each key of a list to 1 on its first frame, leaving those that already hold a value.</summary>
public class FirstTimePrefs : GameBehaviour
{
    public string[] AllPrefsToSet = [];

    protected override void OnFirstFrame()
    {
        foreach (var key in AllPrefsToSet)
        {
            FirstTime.Mark(Progress, key);
        }
    }
}

/// <summary>Marks a key that is still 0.</summary>
internal static class FirstTime
{
    public static void Mark(Progress progress, string key)
    {
        if (progress.Int(key) == 0)
        {
            progress.Mark(key);
        }
    }
}
