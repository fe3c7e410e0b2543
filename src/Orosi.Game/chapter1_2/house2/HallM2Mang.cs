using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The hall of that winter: the bottom menu comes back, the first far view brings the house's music and the
/// night's objective card, and the quilt's seam, once cut, stays cut. Its own object holds the first view's
/// line in a switched-off label.
/// </summary>
public class HallM2Mang : GameBehaviour
{
    /// <summary>First-time flag of the first far view.</summary>
    public const string FirstViewKey = "firsttimehalm2seenfar";

    /// <summary>The objective card this night begins with.</summary>
    public const int FirstCard = 6;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableObj;

    /// <summary>The house's radio hiss.</summary>
    public SceneObject? NoiseSound;

    /// <summary>The change: [0] has its picture swapped for <see cref="secondsp"/>, [1] is hidden, [2] shown.</summary>
    public SceneObject?[] Objs = [];

    /// <summary>The picture [0] takes.</summary>
    public Sprite? secondsp;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    /// <summary>The quilt's seam cut open: [0] changes picture, [1] goes, [2] comes.</summary>
    public void ChangeIt()
    {
        if (Piece(0)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = secondsp;
        }

        Piece(1)?.Hide();
        Piece(2)?.Show();
    }

    protected override void OnFirstFrame()
    {
        Menu?.FullMenuUp();
        if (Progress.Int("Hint71") == 1)
        {
            ChangeIt();
        }

        if (Progress.Int(EntranceM2Manager.StoreroomKey) == 1)
        {
            NoiseSound?.Show();
            NoiseSound?.Get<Sound>()?.Play();
        }

        if (Progress.Int(FirstViewKey) == 0)
        {
            // The first night's card, done, is not this night's: it stays out of view until this one is typed in.
            if (Progress.Int(missionMenuCreater.CurrentKey) != FirstCard)
            {
                Menu?.PutAwayCard();
            }

            Progress.Mark(FirstViewKey);
            StartRoutine(FirstView());
        }
    }

    private SceneObject? Piece(int index) => index < Objs.Length && Objs[index].Exists() ? Objs[index] : null;

    private IEnumerator FirstView()
    {
        if (MusicPlayer.Instance(Stage) is { } music)
        {
            music.SelectNewMusic(Utility.CreateNewMusicDetailes("2;", false, 0, true), false);
        }

        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(2f);

        if (Progress.Int(missionMenuCreater.CurrentKey) != FirstCard)
        {
            menu?.GoNextMision();
        }

        menu?.UnlockInput();
    }
}
