using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// Young Fereydoon's room behind the mirror: on the first visit his soldering iron glows and his two notes lie
/// out (step 48); once both are read the window onto the snowman yard stands open (step 49).
/// </summary>
public class fereydonmanagerm2mirror : GameBehaviour
{
    /// <summary>The hotspot facade; its menu holds the lock.</summary>
    public clickableObject? clickableobj;

    /// <summary>The room's parts: 0 a picture that takes <see cref="secondSprite"/>; 1, 2 shown once both notes are read; 3, 4, 5 shown from the first visit on.</summary>
    public SceneObject?[] objs = [];

    /// <summary>Object 0's drawing after the first visit.</summary>
    public Sprite? secondSprite;

    /// <summary>The first visit's two sounds, in turn.</summary>
    public SoundClip?[] audioes = [];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>Both notes read: the way on, and step 49.</summary>
    public void CheckOpen()
    {
        if (Progress.Int("noteferedydonroom1m2") == 1 && Progress.Int("noteferedydonroom2m2") == 1)
        {
            MirrorRooms.Show(objs, 1, 2);
            Progress.Mark("Hint49");
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("firsttimefereydonm2see") != 0)
        {
            MirrorRooms.Swap(objs, 0, secondSprite);
            MirrorRooms.Show(objs, 3, 4, 5);
        }
        else
        {
            Progress.Mark("firsttimefereydonm2see");
            Progress.Mark("Hint48");
            StartRoutine(FirstVisit());
        }

        // A taken note never runs its action again, so the way on is opened here too, or a visit after both
        // notes were read would find it shut for good.
        CheckOpen();
    }

    private IEnumerator FirstVisit()
    {
        Menu?.LockInput();
        yield return Wait.Seconds(2f);
        PlayOwn(0);
        MirrorRooms.Swap(objs, 0, secondSprite);
        MirrorRooms.Show(objs, 3, 4, 5);
        yield return Wait.Seconds(2f);
        PlayOwn(1);
        yield return Wait.Seconds(1f);
        Menu?.UnlockInput();
    }

    private void PlayOwn(int index)
    {
        if (index < audioes.Length && audioes[index] is { } clip)
        {
            Get<Sound>()?.PlayOnce(clip);
        }
    }
}
