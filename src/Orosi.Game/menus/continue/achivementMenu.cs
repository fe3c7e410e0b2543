using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the ticks of the achievements the current profile has reached.</summary>
public class achivementMenu : GameBehaviour
{
    private static readonly string[] Flags = ["gotsnowQueen", "nononoidontwant", "", "kaboosm2secret", "bidariEndedme", "Gotlantern m6"];

    /// <summary>The seven ticks.</summary>
    public List<SceneObject> achiveObjects = [];

    /// <summary>The notes that must all be found for tick 3.</summary>
    public List<string> noteBookPrefs = [];

    protected override void OnFirstFrame()
    {
        Tick(0, Progress.Int("happiness") == 20);
        for (var i = 0; i < Flags.Length; i++)
        {
            Tick(i + 1, Flags[i].Length == 0 ? noteBookPrefs.All(key => Progress.Int(key) != 0) : Progress.Int(Flags[i]) == 1);
        }
    }

    private void Tick(int i, bool reached)
    {
        if (reached && i < achiveObjects.Count)
        {
            achiveObjects[i]?.Show();
        }
    }
}
