using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The children's ward: on the first visit the room's sound, then the music box is wound and plays twice, and
/// the way into the fortieth night shows; from then on the game resumes at the fight.
/// </summary>
public class manager8 : GameBehaviour
{
    public const string PlayedKey = "hosm2music4played";

    /// <summary>Where a profile resumes once the music box has played.</summary>
    public const string FightScene = "FinalBossm2S1";

    /// <summary>The music box; its sound source plays the lullaby.</summary>
    public SceneObject? MusicBox;

    /// <summary>Shown at the end: what leads on.</summary>
    public SceneObject? Obj;

    /// <summary>Hidden at the end of a later visit.</summary>
    public SceneObject? Obj2;

    /// <summary>True while the blocker this visit raised is up and nothing after it has taken it over.</summary>
    private bool holdsBlocker;

    protected override void OnFirstFrame()
    {
        orderingMenu.Instance(Stage)?.ActiveMiddleBlocker();
        holdsBlocker = true;
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
        StartRoutine(Progress.Int(PlayedKey) != 0 ? Replay() : FirstRun());
    }

    private IEnumerator FirstRun()
    {
        yield return Wait.Seconds(Stage.Random.Range(3, 5));
        var own = Get<Sound>();
        own?.Play();
        yield return Wait.Seconds((own?.Clip?.Length ?? 0f) + 2f);
        Progress.Mark(PlayedKey);
        Progress.Set(clickableObject.LastSceneKey, FightScene);
        MusicBox?.Show();
        yield return Wait.Seconds(5f);
        yield return PlayBoxTwice();

        // The middle blocker stays up: what shows now leads on while the pointer is held.
        Obj?.Show();
    }

    private IEnumerator Replay()
    {
        MusicBox?.Show();
        yield return Wait.Seconds(22f);
        yield return PlayBoxTwice();
        Obj2?.Hide();
        Obj?.Show();
        orderingMenu.Instance(Stage)?.DissActiveMiddleBlocker();
        holdsBlocker = false;
    }

    // The blocker covers only the lower half, so the door stays in reach: a player who walks out before the
    // way on shows must not carry the blocker into every room after. Once the way on shows, its end lowers it.
    protected override void OnDestroyed()
    {
        if (holdsBlocker && !(Obj?.ShownSelf ?? false))
        {
            orderingMenu.Instance(Stage)?.DissActiveMiddleBlocker();
        }
    }

    private IEnumerator PlayBoxTwice()
    {
        var box = MusicBox.Exists() ? MusicBox.Get<Sound>() : null;
        for (var i = 0; i < 2; i++)
        {
            box?.Play();
            yield return Wait.Seconds((box?.Clip?.Length ?? 0f) + 1f);
        }
    }
}
