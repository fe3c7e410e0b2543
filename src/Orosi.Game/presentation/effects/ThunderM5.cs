// surface
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The chapter-five lightning that follows the player across rooms.</summary>
public class ThunderM5 : GameBehaviour
{
    public Behaviour? effectTarget; // camera filter

    public Vector2 ThunderDelayRange;

    public Vector2 ThunderSpeed;

    public bool HasFlash;

    public AudioClip[] Audioes = [];

    public float AudioVolum;

    public float SelectedThunderTime;

    public float TimeTemp;

    public bool TimeSelected;

    /// <summary>The one live lightning, or none.</summary>
    public static ThunderM5? ThisThunder;

    public string[] LevelNames = [];

    public bool[] HasFlashThisLevel = [];

    public bool isPuzGeramaphone;

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
