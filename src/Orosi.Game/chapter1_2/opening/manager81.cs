using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The manager of the gate outside the villa: on the profile's first arrival it asks for the villa's music,
/// lifts the black of the opening, brings the menu back and raises the first objective card.
/// </summary>
public class manager81 : GameBehaviour
{
    /// <summary>Set once the first arrival has been played.</summary>
    public const string ArrivedKey = "FirstMissionStarted";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(ArrivedKey) != 0)
        {
            return;
        }

        StartRoutine(FirstArrival());
    }

    private IEnumerator FirstArrival()
    {
        // Index 1 of a one-track list starts nothing now: the track playing goes on, and the next pick is the villa's.
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 1, true), false);
        orderingMenu.Instance(Stage)?.LockInput();
        yield return Wait.Seconds(1f);

        Progress.Mark(ArrivedKey);
        var menu = orderingMenu.Instance(Stage);
        menu?.FadingRev();
        NamedClips.Play(menu?.MenuParent?.Owner, "StartGameMissionMenuRev");
        yield return Wait.Seconds(1f);

        if (Stage.Find("Main Camera BG")?.Get<Clips>() is { } camera && camera.DefaultClip.Length > 0)
        {
            camera.Play();
        }

        Stage.FindFirst<missionMenuCreater>()?.Startmenu2();
        orderingMenu.Instance(Stage)?.UnlockInput();
    }
}
