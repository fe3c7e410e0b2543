using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Moves a tutorial popup's text into the menu and shows its touch wording (the desktop wording never shows).</summary>
public class tutorialSetForAndroidPc : GameBehaviour
{
    /// <summary>The scene's hotspot facade, whose desktop flag picks the wording.</summary>
    public clickableObject? cliickableobj;

    /// <summary>The popup's touch wording.</summary>
    public SceneObject? TextAndroid;
    /// <summary>The popup's desktop wording.</summary>
    public SceneObject? TextPc;

    /// <summary>A small popup: it goes under "Game BG" instead of "TepmPlace Item".</summary>
    public bool ismini;

    private bool placed;

    protected override void OnFirstFrame()
    {
        placed = true;
        StartRoutine(Place());
    }

    /// <summary>Gone at the next scene change; the notice of its own scene's load comes before its first frame.</summary>
    protected override void OnSceneLoaded(string sceneName)
    {
        if (placed)
        {
            Stage.Destroy(Owner);
        }
    }

    private IEnumerator Place()
    {
        yield return Wait.NextFrame;
        if (Stage.Find(ismini ? "Game BG" : "TepmPlace Item") is { } place)
        {
            Owner.SetParent(place);
        }

        var pc = cliickableobj.Exists() && cliickableobj.IsPc;
        if (TextPc.Exists())
        {
            TextPc.SetShown(pc);
        }

        if (TextAndroid.Exists())
        {
            TextAndroid.SetShown(!pc);
        }
    }
}
