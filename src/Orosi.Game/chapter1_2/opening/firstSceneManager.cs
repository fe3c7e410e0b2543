using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The new game's opening: the car heard in the dark, the ride through the forest, then the tutorial question.
/// Runs once when its scene starts and carries on across both loads, so its object must be kept across loads.
/// </summary>
public class firstSceneManager : GameBehaviour
{
    /// <summary>The scene of the ride.</summary>
    public const string CarScene = "Car Inside Fakde";

    /// <summary>The scene of the tutorial question.</summary>
    public const string QuestionScene = "AskTutorial";

    /// <summary>The car scene's own canvas, taken away before the question.</summary>
    public const string CarCanvas = "Game Canvas";

    /// <summary>The car, heard over the black screen before the ride shows.</summary>
    public SoundClip? CarSound;

    /// <summary>Mina's voice through the ride.</summary>
    public SoundClip? MinaSound;

    /// <summary>The car door, heard as the question comes up.</summary>
    public SoundClip? DoorOpen;

    protected override void OnFirstFrame() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.ActiveMiddleBlocker();
        NamedClips.Play(menu?.MenuParent?.Owner, "StartGameMissionMenuAnim");
        menu?.LockInput();
        menu?.FadingStart();
        yield return Wait.Seconds(0.5f);

        yield return Wait.Seconds(Play(CarSound));
        yield return Wait.Seconds(0.5f);

        Stage.LoadScene(CarScene);
        yield return Wait.Seconds(0.5f);

        Menu()?.FadingRev();
        yield return Wait.Seconds(1.5f);

        yield return Wait.Seconds(Play(MinaSound));
        yield return Wait.Seconds(0.5f);

        Menu()?.FadingStart();
        yield return Wait.Seconds(1.5f);

        // Without the car's canvas the question is still asked, so the blockers always come down.
        Stage.Destroy(Stage.Find(CarCanvas));
        Stage.LoadScene(QuestionScene);
        yield return Wait.Seconds(0.5f);

        var door = Stage.Create("Sound").Add<Sound>();
        door.Clip = DoorOpen;
        door.Loop = false;
        door.Play();
        Menu()?.FadingRev();
        yield return Wait.Seconds(0.5f);

        if (Menu() is { } m)
        {
            m.DissActiveBlocker();
            m.DissActiveMiddleBlocker();

            // The covers are gone, but the back button and the bar stay still until the next release.
            m.Lucked = true;
        }

        Stage.Destroy(Owner, 1f);
    }

    /// <summary>Plays a clip on the manager's own source and gives its length (0 for none).</summary>
    private float Play(SoundClip? clip)
    {
        if (Get<Sound>() is not { } source || clip is null)
        {
            return 0f;
        }

        source.Clip = clip;
        source.Play();
        return clip.Length;
    }

    private orderingMenu? Menu() => orderingMenu.Instance(Stage);
}
