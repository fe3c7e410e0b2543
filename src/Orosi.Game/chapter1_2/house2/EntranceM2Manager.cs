using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The entrance of the house of that winter: the first look, the storeroom that breathes cold and starts the
/// radio's hiss in the rooms, Setareh's call after it, and the table drawer that holds the ruby.
/// Its own object holds the first look's line in a switched-off label and plays the storeroom's sound.
/// </summary>
public class EntranceM2Manager : GameBehaviour
{
    /// <summary>Set once the storeroom has been heard: the rooms play the radio's hiss from then on.</summary>
    public const string StoreroomKey = "firstAnbariseen";

    /// <summary>First-time flag of the first look.</summary>
    public const string FirstLookKey = "firsttimehalm2seen";

    /// <summary>Chooses the door knock's later interval.</summary>
    public const string DoorPartKey = "DoorM2Soundpart";

    /// <summary>Lets the radio's voice start.</summary>
    public const string RadioKey = "RadioM2Sound";

    /// <summary>Set by the drawer's item target once the handle is on.</summary>
    public const string DrawerKey = "Hint33";

    /// <summary>The ruby's picked flag.</summary>
    public const string RubyKey = "YaghoutM2";

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableObj;

    /// <summary>The drawer's picture; <see cref="otherkeshoimage"/> is the drawer open.</summary>
    public Picture? keshoimage;

    /// <summary>The open drawer's picture.</summary>
    public Sprite? otherkeshoimage;

    /// <summary>The ruby lying in the drawer.</summary>
    public SceneObject? YaghoutObj;

    /// <summary>The sign that the drawer will not open: the empty screw holes of its handle.</summary>
    public SceneObject? signghofl;

    /// <summary>The house's radio hiss.</summary>
    public SceneObject? NoiseSound;

    /// <summary>The drawer sliding out.</summary>
    public SoundClip? keshoOpenSound;

    /// <summary>Setareh calling out after the storeroom.</summary>
    public SoundClip? SetarehCall;

    /// <summary>The storeroom was heard in this visit: Setareh may call out once.</summary>
    public bool see;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    /// <summary>Opens the drawer at once: its sound, its open picture, the ruby inside.</summary>
    public void ChangeBack()
    {
        Get<Sound>()?.PlayOnce(keshoOpenSound);
        SetOpen();
        YaghoutObj?.Show();
    }

    /// <summary>The storeroom, once per profile: the knocking stops, the storeroom breathes, the hiss begins.</summary>
    public void FirstAnbariSound()
    {
        if (Progress.Int(StoreroomKey) != 0)
        {
            return;
        }

        Progress.Mark(DoorPartKey);
        Progress.Mark(StoreroomKey);
        Progress.Mark("Hint27");
        Progress.Mark(RadioKey);
        StartRoutine(Storeroom());
    }

    /// <summary>Setareh calls out, only in the visit in which the storeroom was heard, and only once.</summary>
    public void SetarehClaa()
    {
        if (!see)
        {
            return;
        }

        see = false;
        StartRoutine(Call());
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(StoreroomKey) == 1)
        {
            StartNoise();
        }

        if (Progress.Int(FirstLookKey) == 0)
        {
            Progress.Mark("Hint26");
            Progress.Mark(FirstLookKey);
            StartRoutine(FirstLook());
        }

        if (Progress.Int(DrawerKey) == 1)
        {
            SetOpen();
            if (Progress.Int(RubyKey) != 0)
            {
                if (YaghoutObj.Exists())
                {
                    Stage.Destroy(YaghoutObj);
                }
            }
            else
            {
                YaghoutObj?.Show();
            }
        }
    }

    private void SetOpen()
    {
        signghofl?.Hide();
        if (keshoimage.Exists())
        {
            keshoimage.Sprite = otherkeshoimage;
        }
    }

    private void StartNoise()
    {
        NoiseSound?.Show();
        NoiseSound?.Get<Sound>()?.Play();
    }

    private IEnumerator FirstLook()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(2f);
        menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(2f);
        menu?.UnlockInput();
    }

    private IEnumerator Storeroom()
    {
        see = true;
        var menu = Menu;
        menu?.LockInput();

        // The knocking may have gone with a "Loading Mission" in between: then there is nothing to quiet.
        if (Stage.FindFirst<SoundDoorM2>() is { } door)
        {
            door.StopPlaying();
            door.ChangeRange(70, 120);
        }

        Progress.Mark(RadioKey);
        yield return Wait.Seconds(2f);

        var own = Get<Sound>();
        own?.Play();
        yield return Wait.Seconds((own?.Clip?.Length ?? 0f) + 2f);
        menu?.UnlockInput();
        NoiseSound?.Show();
    }

    private IEnumerator Call()
    {
        var menu = Menu;
        menu?.LockInput();
        Get<Sound>()?.PlayOnce(SetarehCall);
        yield return Wait.Seconds((SetarehCall?.Length ?? 0f) + 1f);
        menu?.UnlockInput();
    }
}
