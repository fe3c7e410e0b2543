// surface
using System.Collections;
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The music service: plays, pauses and changes tracks.</summary>
public class MusicPlayer : GameBehaviour
{
    public static MusicPlayer? Instance;

    public Behaviour? source; // SoundSource

    public bool isPlaying;

    public bool isPuased;

    public MusicSelectionDetailes? currentMusicList;

    public startMenuManager? smm;

    public bool startingMusic;

    public void SelectNewMusic(MusicSelectionDetailes mds, bool isPregame) => throw new NotImplementedException();

    public void PauseAudio() => throw new NotImplementedException();

    public void UnPauseAudio() => throw new NotImplementedException();

    public IEnumerator ChangeWithDelayM6() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnDestroyed() => throw new NotImplementedException();
}
