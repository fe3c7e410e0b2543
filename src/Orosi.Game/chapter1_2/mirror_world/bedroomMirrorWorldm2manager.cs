using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The bedroom behind the mirror, where the player arrives: the first cold breath, the telephone that rings with
/// Fereydoon's call (steps 45 and 46), and the dark under the bed that the torch lights, with the winter queen in
/// it (steps 83 and 84).
/// </summary>
public class bedroomMirrorWorldm2manager : GameBehaviour
{
    /// <summary>The hotspot facade; its menu holds the locks and the fader.</summary>
    public clickableObject? clickableObj;

    /// <summary>
    /// The room's parts: 0 the first visit's tutorial popup; 1, 3 the telephone after the call, 2, 5 before it, 8 its
    /// hotspot; 6 a close-up closed for good by the call; 7 the caller's picture; 4, 11 hidden and 9, 12 shown by the
    /// torch; 10, 14 pictures that take <see cref="backsp"/> and <see cref="backsp2"/>; 13, 18 hidden and 15, 16
    /// shown once the torch lights under the bed; 19, 20, 21 objects whose sounds are hushed on the first visit.
    /// </summary>
    public SceneObject?[] objs = [];

    /// <summary>Fereydoon's call.</summary>
    public SoundClip? callAudio;

    /// <summary>The drawings the torch gives objs 10 and 14.</summary>
    public Sprite? backsp;

    public Sprite? backsp2;

    /// <summary>A sound lowered while the call plays ("asb").</summary>
    public Sound? asb;

    /// <summary>The first visit's sound: the cold taking the breath away.</summary>
    public SoundClip? tiredclip;

    private static readonly float[] HushedVolumes = [0.02f, 0.05f, 0.05f];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private MusicPlayer? Music => MusicPlayer.Instance(Stage);

    private Sound? Own => Get<Sound>();

    /// <summary>The winter queen taken from under the bed: step 84.</summary>
    public void SetPrefs()
    {
        if (Progress.Int("snow queenm2") == 1)
        {
            Progress.Mark("Hint84");
        }
    }

    /// <summary>The torch shone under the bed.</summary>
    public void UseCheragh()
    {
        Progress.Mark("cheraghUsed");
        MirrorRooms.Hide(objs, 11);
        MirrorRooms.Show(objs, 12);
        MirrorRooms.Hide(objs, 4);
        MirrorRooms.Show(objs, 9);
        UseCheragh2();
    }

    /// <summary>The room under the bed as the torch shows it: step 83.</summary>
    public void UseCheragh2()
    {
        Progress.Mark("usedcheraghunderbedm2");
        Progress.Mark("Hint83");
        Own?.Play();
        MirrorRooms.Swap(objs, 10, backsp);
        MirrorRooms.Hide(objs, 13);
        MirrorRooms.Swap(objs, 14, backsp2);
        MirrorRooms.Hide(objs, 12);
        MirrorRooms.Show(objs, 15, 16);
        MirrorRooms.Hide(objs, 18);
    }

    /// <summary>The receiver lifted: step 46 and the call.</summary>
    public void PhonePicked()
    {
        Progress.Mark("phonecalledmirrorm2");
        Progress.Mark("Hint46");
        if (asb.Exists())
        {
            asb.Volume = 0.1f;
        }

        MirrorRooms.Hide(objs, 2, 5);
        MirrorRooms.Show(objs, 1, 3);
        StartRoutine(Call());
    }

    /// <summary>The tutorial popup tapped: its line in the hint frame.</summary>
    public void Showfromtut() => Menu?.ShowHitKadrNew(MirrorRooms.OwnLine(this));

    protected override void OnFirstFrame()
    {
        SetPrefs();
        MirrorRooms.MarkOnce(Progress, "Hint45");
        if (Progress.Int("firsttimemirrorworldsee") == 0)
        {
            Music?.PauseAudio();
            Progress.Mark("firsttimemirrorworldsee");
            StartRoutine(FirstVisit());
        }

        if (Progress.Int("phonecalledmirrorm2") != 0)
        {
            MirrorRooms.Hide(objs, 2, 5, 8);
        }
        else
        {
            MirrorRooms.Hide(objs, 1, 3);
        }

        if (Progress.Int("cheraghUsed") == 1)
        {
            MirrorRooms.Hide(objs, 11);
            MirrorRooms.Show(objs, 12, 9);
            MirrorRooms.Hide(objs, 4);
        }

        if (Progress.Int("usedcheraghunderbedm2") == 1)
        {
            UseCheragh2();
        }
    }

    // The music stays paused after this: the call resumes it.
    private IEnumerator FirstVisit()
    {
        Menu?.LockInput();
        var sources = new Sound?[3];
        var noted = new float[3];
        for (var i = 0; i < 3; i++)
        {
            sources[i] = MirrorRooms.At(objs, 19 + i)?.Get<Sound>();
            if (sources[i] is { } source)
            {
                noted[i] = source.Volume;
                source.Volume = HushedVolumes[i];
            }
        }

        yield return Wait.Seconds(3f);
        if (Progress.Int("havetutorial") == 1)
        {
            MirrorRooms.Show(objs, 0);
        }

        if (tiredclip is not null)
        {
            Own?.PlayOnce(tiredclip);
        }

        yield return Wait.Seconds(2f);
        for (var i = 0; i < 3; i++)
        {
            if (sources[i].Exists())
            {
                sources[i]!.Volume = noted[i];
            }
        }

        Menu?.UnlockInput();
    }

    private IEnumerator Call()
    {
        Music?.PauseAudio();
        Menu?.LockInput();
        MirrorRooms.At(objs, 6)?.Get<movekadr>()?.CloseForever();
        MirrorRooms.Hide(objs, 8);
        Menu?.FadingStart();
        yield return Wait.Seconds(2f);

        var caller = MirrorRooms.At(objs, 7);
        var picture = caller?.Get<Picture>();
        if (caller is not null)
        {
            if (picture is not null)
            {
                picture.Alpha = 0f;
                picture.Enabled = true;
            }

            caller.Show();
            // Over the darkened screen: the place tagged for pictures above the scene, else the fader's own
            // object, whose children draw over its cover.
            if ((Stage.FindTagged("TempPlace") ?? (Menu?.Fader.Exists() == true ? Menu.Fader : null) ?? Stage.Find("TepmPlace")) is { } above)
            {
                caller.SetParent(above, keepWorld: true);
            }

            picture?.FadeAlpha(1f, 1f);
        }

        yield return Wait.Seconds(1f);
        if (callAudio is not null)
        {
            Own?.PlayOnce(callAudio);
        }

        yield return Wait.Seconds((callAudio?.Length ?? 0f) + 2f);
        if (picture.Exists())
        {
            picture.FadeAlpha(0f, 0.5f);
        }

        yield return Wait.Seconds(1f);
        Menu?.FadingRev();
        Menu?.UnlockInput();
        yield return Wait.Seconds(1f);
        Music?.UnPauseAudio();
        Stage.Destroy(caller);
        if (asb.Exists())
        {
            asb.Volume = 1f;
        }
    }
}
