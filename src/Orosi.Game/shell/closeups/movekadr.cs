// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A close-up view that grows open over the scene and shrinks closed.</summary>
public class movekadr : GameBehaviour
{
    public SceneObject? blocker;

    public kadrChecker? kadrChecker;

    public SceneObject? Camera;

    public SceneObject? FirstParent;

    public bool canmove = true;

    public SceneObject? TempTransform;

    public SceneObject[] ObjToDeactive = [];

    public Behaviour? pasys; // Particles

    public Behaviour[] SoundsToChange = []; // SoundSource

    public SceneObject? Parenter;

    public float[] SoundChangeAmountPercent = [];

    public SceneObject? myrealyparent;

    public string LoadedLevel = "";

    public bool closing;

    public float[] TempSoundAmounts = [];

    public bool closeforever;

    public void MoveKadr() => throw new NotImplementedException();

    public void ReturnKadr() => throw new NotImplementedException();

    public void CloseForever() => throw new NotImplementedException();

    public void FadinKadr() => throw new NotImplementedException();

    public void RevFading() => throw new NotImplementedException();

    public void IncreaseSounds() => throw new NotImplementedException();

    public void DecreaseSounds() => throw new NotImplementedException();

    public void start() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
