using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>One of the scarecrow's requests: its four movies, where they play, and its three sounds.</summary>
[Serializable]
public sealed class MatarsakParts
{
    /// <summary>The request told.</summary>
    public SceneObject? OrderMovie;

    /// <summary>The scarecrow waiting, looped.</summary>
    public SceneObject? LoopMovie;

    /// <summary>The scarecrow angered.</summary>
    public SceneObject? AngryMovie;

    /// <summary>The scarecrow pleased.</summary>
    public SceneObject? HappyEndMovie;

    /// <summary>Where this request's movies play.</summary>
    public SceneObject? Pos;

    public SoundClip? RequestSound;

    /// <summary>May be unset: the happy movie then plays alone.</summary>
    public SoundClip? HappySound;

    public SoundClip? AngrySound;
}

/// <summary>
/// The scarecrow's memory: he asks for one thing after another, each asked in a movie, then waits in a loop. The
/// thing he asked for pleases him; now and then a wrong tap angers him. Each request done is saved, so a visit
/// left half way comes back to the first one still open, and the last one done sends the story back to the field.
/// </summary>
public class manager41 : GameBehaviour
{
    /// <summary>The key of request i done is this and i.</summary>
    public const string FoundKey = "matarsakobjfinded";

    public clickableObject? clickable;

    public List<MatarsakParts> Matarsakpar = [];

    /// <summary>The scarecrow as each request finds him; the last is how he stands at the end. Requests: this count less one.</summary>
    public List<SceneObject> MatarsakObjs = [];

    /// <summary>The thing each request asks for, in the scene.</summary>
    public List<SceneObject> objs = [];

    /// <summary>Shown as request i opens.</summary>
    public List<SceneObject> AllParts = [];

    public List<SceneObject> Empties = [];

    /// <summary>The surfaces of the request, the loop, the anger and the pleasure.</summary>
    public SceneObject? FirstMoveiPlayer;

    public SceneObject? SecondMoveiPlayer;

    public SceneObject? ThirdMoveiPlayer;

    public SceneObject? FourthMoveiPlayer;

    /// <summary>Played through the menu as each thing is found.</summary>
    public List<SoundClip> objsSounds = [];

    /// <summary>The closing cut-scene, shown 3 s after the end begins.</summary>
    public SceneObject? finalDemo;

    /// <summary>The most wrong taps before he is angered.</summary>
    public int AngryLimit = 4;

    /// <summary>The wrong taps that anger him next.</summary>
    public int SetLimitAngry;

    /// <summary>Wrong taps since the last anger or the last success.</summary>
    public int CurrentAngry;

    /// <summary>The open request.</summary>
    public int currentActiveobject;

    /// <summary>The hint button's empty face and its ready glow, away while he asks.</summary>
    public SceneObject? HintEmpty;

    public SceneObject? HintHallow;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    private int Requests => MatarsakObjs.Count - 1;

    private MatarsakParts? Open => currentActiveobject >= 0 && currentActiveobject < Matarsakpar.Count ? Matarsakpar[currentActiveobject] : null;

    /// <summary>Opens the first request not yet done, or ends when all are.</summary>
    public void GoNextRequest()
    {
        var k = -1;
        for (var i = 0; i < MatarsakObjs.Count; i++)
        {
            if (Progress.Int(FoundKey + i) == 0)
            {
                k = i;
                break;
            }
        }

        if (k < 0)
        {
            return;
        }

        for (var j = 0; j < k; j++)
        {
            Hide(At(objs, j));
            Hide(At(MatarsakObjs, j));
        }

        At(MatarsakObjs, k)?.Show();
        if (k >= Requests)
        {
            End();
            return;
        }

        At(AllParts, k)?.Show();
        currentActiveobject = k;
        At(Empties, k)?.Show();
        var part = Open;
        PlayOn(part?.OrderMovie, FirstMoveiPlayer, MovieEndedFindit);
        PlayOwn(part?.RequestSound);
        SetAngryLimit();
    }

    /// <summary>The thing asked for is tapped.</summary>
    public void MatarsakObjFinded()
    {
        var k = currentActiveobject;
        Menu?.FastLock();
        Menu?.Audioplaying(At(objsSounds, k));
        Progress.Mark(FoundKey + k);
        if (k < Requests)
        {
            At(MatarsakObjs, k + 1)?.Show();
        }

        if (At(objs, k)?.Get<Clips>() is { } clips)
        {
            clips.Play();
        }

        CurrentAngry = 0;
        var part = Open;
        StopOn(part?.LoopMovie, SecondMoveiPlayer);
        PlayOn(part?.HappyEndMovie, FourthMoveiPlayer, SetEndedHappyMovie);
        if (part?.HappySound is { } happy && Get<Sound>() is { } source)
        {
            if (source.IsPlaying)
            {
                source.Stop();
            }

            source.Clip = happy;
            source.Play();
        }
    }

    /// <summary>A wrong tap; enough of them anger him.</summary>
    public void AngryPlus()
    {
        CurrentAngry++;
        if (CurrentAngry != SetLimitAngry)
        {
            return;
        }

        CurrentAngry = 0;
        var part = Open;
        if (Get<Sound>() is { } source)
        {
            source.Clip = part?.AngrySound;
            source.Play();
        }

        Menu?.FastLock();
        StopOn(part?.LoopMovie, SecondMoveiPlayer);
        PlayOn(part?.AngryMovie, ThirdMoveiPlayer, AngryEnded);
    }

    /// <summary>The request asked again.</summary>
    public void TellMeAgain()
    {
        Menu?.FastLock();
        var part = Open;
        StopOn(part?.LoopMovie, SecondMoveiPlayer);
        PlayOwn(part?.RequestSound);
        PlayOn(part?.OrderMovie, FirstMoveiPlayer, MovieEndedFindit);
    }

    /// <summary>Draws the wrong taps that anger him next, from 1 to <see cref="AngryLimit"/>.</summary>
    public void SetAngryLimit() => SetLimitAngry = Stage.Random.Range(1, AngryLimit + 1);

    /// <summary>The request told: he waits, and the pointer is free.</summary>
    public void MovieEndedFindit()
    {
        var part = Open;
        StopOn(part?.OrderMovie, FirstMoveiPlayer);
        PlayOn(part?.LoopMovie, SecondMoveiPlayer, null);
        Menu?.FastReales();
    }

    /// <summary>The anger has passed: he waits again, with a new patience.</summary>
    public void AngryEnded()
    {
        SetAngryLimit();
        var part = Open;
        StopOn(part?.AngryMovie, ThirdMoveiPlayer);
        PlayOn(part?.LoopMovie, SecondMoveiPlayer, null);
        Menu?.FastReales();
    }

    /// <summary>The pleasure has passed: the next request a second later.</summary>
    public void SetEndedHappyMovie()
    {
        Fade(FourthMoveiPlayer);
        Menu?.FastLock();
        CallLater(nameof(GoNextRequest), 1f);
    }

    /// <summary>All done: the field is the place to come back to, and the closing cut-scene follows.</summary>
    public void End()
    {
        MusicPlayer.Instance(Stage)?.PauseAudio();
        Progress.Set(clickableObject.LastSceneKey, "5-cellar2m3");
        Progress.Mark("MatarsakEndedM3");
        StartRoutine(Ending());
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        HintEmpty ??= Stage.Find("Hint Empty");
        HintHallow ??= Stage.Find("hint")?.Get<PlayerAids.hintmanager>()?.hintHallow?.Owner;
        Hide(HintEmpty);
        Hide(HintHallow);
        var menu = Menu;
        menu?.FullMenuDown();
        menu?.ActiveMiddleBlocker();
        yield return Wait.Seconds(1f);
        menu?.FastLock();
        CallLater(nameof(GoNextRequest), 1f);
        Hide(Stage.Find("Screen Middle Clocker"));
    }

    private IEnumerator Ending()
    {
        Menu?.FastLock();
        HintEmpty?.Show();
        HintHallow?.Show();
        yield return Wait.Seconds(3f);
        finalDemo?.Show();
    }

    /// <summary>
    /// Plays a movie on a surface at the open request's place. A movie that cannot start counts as ended at once,
    /// so the lock taken before it is still let go.
    /// </summary>
    private void PlayOn(SceneObject? movie, SceneObject? surface, Action? ended)
    {
        var player = movie.Exists() ? movie.Get<Movie>() : null;
        if (player is null || !surface.Exists() || surface.Get<Picture>() is not { } picture)
        {
            ended?.Invoke();
            return;
        }

        if (Open?.Pos is { } pos && pos.Exists())
        {
            surface.Position = pos.Position with { Z = surface.Position.Z };
        }

        surface.Show();
        surface.Get<changeShader>()?.StartFullFromZero();
        player.Material = picture.Material ??= new Material();
        player.Play();
    }

    private static void StopOn(SceneObject? movie, SceneObject? surface)
    {
        if (movie.Exists() && movie.Get<Movie>() is { } player)
        {
            player.Stop();
        }

        Fade(surface);
    }

    private static void Fade(SceneObject? surface)
    {
        if (surface.Exists() && surface.Get<changeShader>() is { } fade)
        {
            fade.changeshaderReverse();
        }
    }

    private void PlayOwn(SoundClip? clip)
    {
        if (clip is not null && Get<Sound>() is { } source)
        {
            source.PlayOnce(clip);
        }
    }

    private static void Hide(SceneObject? o)
    {
        if (o.Exists())
        {
            o.Hide();
        }
    }

    private static T? At<T>(List<T> list, int i)
        where T : class => i >= 0 && i < list.Count ? list[i] : null;
}

/// <summary>On a request movie: tells the scarecrow's game the request has been told.</summary>
public class endmovietomang41 : ScarecrowMovieHook
{
    protected override void Ended(manager41 game) => game.MovieEndedFindit();
}

/// <summary>On an anger movie: tells the scarecrow's game the anger has passed.</summary>
public class angrymanager41 : ScarecrowMovieHook
{
    protected override void Ended(manager41 game) => game.AngryEnded();
}

/// <summary>On a pleased movie: tells the scarecrow's game the pleasure has passed.</summary>
public class happeyendmang41 : ScarecrowMovieHook
{
    protected override void Ended(manager41 game) => game.SetEndedHappyMovie();
}

/// <summary>A movie of the scarecrow's game that reports its end to the game.</summary>
public abstract class ScarecrowMovieHook : GameBehaviour
{
    public manager41? mang;

    /// <summary>The movie watched; the object's own when unset.</summary>
    public Movie? m_movieTexture;

    protected abstract void Ended(manager41 game);

    protected override void OnCreated()
    {
        m_movieTexture ??= Get<Movie>();
        if (m_movieTexture is not null)
        {
            m_movieTexture.Finished += OnFinished;
        }
    }

    protected override void OnDestroyed()
    {
        if (m_movieTexture is not null)
        {
            m_movieTexture.Finished -= OnFinished;
        }
    }

    private void OnFinished(Movie movie)
    {
        if (mang.Exists())
        {
            Ended(mang);
        }
    }
}
