// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>One objective card: its typed text and the items it needs.</summary>
public class menu2ItemHolder : GameBehaviour
{
    public int Menu2Number;

    public Label? Texts;

    public Picture[] itemNeeds = [];

    public string[] ItemPrefs = [];

    public SceneObject[] TikeObjs = [];

    public float TypeSpeed = 0.2f;

    public Behaviour? TypeAudioSource; // SoundSource

    public AudioClip[] TypeAudioClips = [];

    public Wait? t1;

    public Wait? t3;

    public missionMenuCreater? MyFather;

    public bool isUp;

    public void CheckItem(string ItemName) => throw new NotImplementedException();

    public void RemoveText() => throw new NotImplementedException();

    public void FastType() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
