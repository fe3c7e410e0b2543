// surface
using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The scene-change component: plays the leave sequence and loads the next scene.</summary>
public class BringAllCanvas : GameBehaviour
{
    public string SceneToLoadName = "";

    public bool disableBack;

    public Wait shortt = Wait.Seconds(0.1f);

    /// <summary>The scene's own exit, copied on the first frame.</summary>
    public string temp = "";

    public SceneObject? CameraChangeName;

    public AudioClip? ChangeAudio;

    public clickableObject? clickableObj;

    public void ChangeScene() => throw new NotImplementedException();

    public void ChangeSceneAndroid() => throw new NotImplementedException();

    public IEnumerator changeitpls() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
