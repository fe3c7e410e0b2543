using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The cut-scene player: a movie on the full-screen surface, then its follow-up.</summary>
public class DemoPlayer : GameBehaviour
{
    /// <summary>The movie's material, shown on the menu's full-screen movie surface.</summary>
    public Material? mymat;

    /// <summary>The movie that plays into <see cref="mymat"/>; when set it is played at the start, and its material serves if none is given.</summary>
    public Movie? Film;

    /// <summary>Start on the first frame; nothing else starts a cut-scene.</summary>
    public bool DoOnStart;

    /// <summary>A scene loaded at the very end; empty for none.</summary>
    [SceneName]
    public string LoadScen = "";

    /// <summary>Seconds from the surface's start to the end sequence.</summary>
    public int TimeToEnd;

    /// <summary>Shown when the cut-scene starts.</summary>
    public SceneObject? Player;

    /// <summary>The follow-up's order number; 0 for none.</summary>
    [OrderNumber(OrderKind.CutScene)]
    public int OrderNumber;

    /// <summary>A profile key set to 1 at the end; empty for none.</summary>
    public string PrefsToSet = "";

    /// <summary>Scene sounds muted while the cut-scene plays; entries may be empty.</summary>
    public List<Sound?> AudioToSilent = [];

    /// <summary>Fade time of the movie surface, in and out.</summary>
    public float StartEndDelay = 3f;

    /// <summary>Shown at the end.</summary>
    public SceneObject? ObjToLoad;

    /// <summary>Pause the music service while the cut-scene plays.</summary>
    public bool SilenceMusic = true;

    /// <summary>The volumes of <see cref="AudioToSilent"/>, index for index, saved when they were muted.</summary>
    public List<float> AllAudioes = [];

    /// <summary>Set when the cut-scene did not pause the music itself, so the end leaves the music alone.</summary>
    public bool wasPuased;

    /// <summary>The menu's pointer follower, whose notebook effect is hidden while the movie plays.</summary>
    public alwaysFollorMouse? alf;

    private bool ending;

    /// <summary>Cuts the cut-scene short; does nothing once the end sequence is under way.</summary>
    public void FastEndDemo()
    {
        if (ending)
        {
            return;
        }

        StopAllRoutines();
        StartRoutine(End(0f));
    }

    public IEnumerator PlayIt()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.ActiveBlocker2();
        Player?.Show();
        yield return Wait.Seconds(0.1f);

        if (Film.Exists())
        {
            mymat ??= Film.Material ?? new Material { Shader = "movie" };
            Film.Material = mymat;
            Film.Play();
        }

        menu?.StartVideo(mymat, StartEndDelay);

        alf = menu?.mouseManager is { } cursor && cursor.Owner.ChildCount > 0 ? cursor.Owner.Child(0).Get<alwaysFollorMouse>() : null;
        if (alf.Exists())
        {
            alf.EffectIsActive = alf.NoteBookEffect.Exists() && alf.NoteBookEffect.Shown;
            if (alf.EffectIsActive)
            {
                alf.NoteBookEffect!.Hide();
            }
        }

        Owner.Get<Sound>()?.Play();

        AllAudioes = [.. AudioToSilent.Select(s => s.Exists() ? s.Volume : 0f)];
        foreach (var source in AudioToSilent.Where(s => s.Exists()))
        {
            source!.Volume = 0f;
        }

        StartRoutine(End(TimeToEnd));
        yield return Wait.Seconds(0.5f);
        HoldMusic();
    }

    public IEnumerator End(float waittTime)
    {
        yield return Wait.Seconds(waittTime);
        ending = true;

        if (alf.Exists() && alf.EffectIsActive)
        {
            alf.NoteBookEffect?.Show();
        }

        // A skip before the volumes were saved has nothing to give back.
        for (var i = 0; i < Math.Min(AudioToSilent.Count, AllAudioes.Count); i++)
        {
            if (AudioToSilent[i].Exists())
            {
                AudioToSilent[i]!.Volume = AllAudioes[i];
            }
        }

        if (PrefsToSet.Length > 0)
        {
            Progress.Set(PrefsToSet, 1);
        }

        ObjToLoad?.Show();
        Orders.Run(OrderKind.CutScene, OrderNumber, this);

        var menu = orderingMenu.Instance(Stage);
        menu?.UnlockInput();
        if (!wasPuased && SilenceMusic)
        {
            Stage.FindFirst<MusicPlayer>()?.UnPauseAudio();
            yield return Wait.Seconds(1f);
        }

        menu = orderingMenu.Instance(Stage);
        if (menu.Exists())
        {
            menu.closevideo(StartEndDelay);
            menu.DissActiveBlocker2();
        }

        if (LoadScen.Length > 0)
        {
            Stage.LoadScene(LoadScen);
        }

        Stage.Destroy(Owner);
    }

    /// <summary>Pauses the music unless it is paused already or the cut-scene lets it play; then the end leaves it alone.</summary>
    public void HoldMusic()
    {
        var music = Stage.FindFirst<MusicPlayer>();
        if (!SilenceMusic || music is null || music.isPuased)
        {
            wasPuased = true;
            return;
        }

        music.PauseAudio();
    }

    /// <summary>Ends the cut-scene without its end sequence, as the intro skip does.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        Stage.Destroy(Owner);
    }

    protected override void OnFirstFrame()
    {
        Stage.KeepAcrossLoads(Owner);
        if (DoOnStart)
        {
            StartRoutine(PlayIt());
        }
    }
}
