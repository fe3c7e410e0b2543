using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A component on a movie's object that acts when the movie ends, once for each end.</summary>
public abstract class MovieEndHook : GameBehaviour
{
    /// <summary>The movie player; the one on the hook's own object when unset.</summary>
    public Movie? m_movieTexture;

    private Movie? heard;

    /// <summary>Called when the movie ends.</summary>
    public abstract void OnFinished();

    /// <summary>Listens to the movie's end; the hooks set in scene data start listening on their first frame, the others when created.</summary>
    protected void Listen()
    {
        m_movieTexture = m_movieTexture.Exists() ? m_movieTexture : Get<Movie>();
        if (m_movieTexture.Exists() && heard is null)
        {
            heard = m_movieTexture;
            heard.Finished += Ended;
        }
    }

    /// <summary>Plays the hook's own sound, if it has one.</summary>
    protected void PlayOwnSound() => Get<Sound>()?.Play();

    protected override void OnDestroyed()
    {
        if (heard is not null)
        {
            heard.Finished -= Ended;
        }
    }

    private void Ended(Movie movie)
    {
        if (!IsDestroyed)
        {
            OnFinished();
        }
    }
}

/// <summary>A movie-end hook of the pre-game scenes: input waits behind the scene's own menu until the movie ends.</summary>
public abstract class PreGameMovieHook : MovieEndHook
{
    /// <summary>What happens at the end, after input is given back.</summary>
    protected abstract void AfterRelease();

    public override void OnFinished()
    {
        BeforeRelease();
        Menu?.UnlockInput();
        AfterRelease();
    }

    /// <summary>What happens at the end before input is given back.</summary>
    protected virtual void BeforeRelease()
    {
    }

    protected override void OnCreated() => Listen();

    protected override void OnFirstFrame()
    {
        PlayOwnSound();
        Menu?.LockInput();
    }

    private orderingMenu? Menu => Stage.Find("Pre Game Menu Canvas")?.Get<orderingMenu>();
}
