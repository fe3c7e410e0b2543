namespace Orosi.Game.Presentation;

/// <summary>Music of a radio that plays its clip once across rooms and goes at the first scene load after it ends.</summary>
public class radioendmusicEffect : SceneTableSound
{
    protected override void OnFirstFrame()
    {
        ApplyTable();
        Source?.Play();
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (Source is not { IsPlaying: true })
        {
            Stage.Destroy(Owner);
        }
        else
        {
            ApplyTable();
        }
    }
}
