using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Selects track 4, makes one copy of an object unless something already carries its tag, and removes itself.</summary>
public class objectCreator : GameBehaviour
{
    public SceneObject? objToCreate;
    public string ObjTag = "";

    protected override void OnFirstFrame()
    {
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("4;", true, 0, false), false);
        if (Stage.FindTagged(ObjTag) == null && objToCreate.Exists())
        {
            Stage.Clone(objToCreate).Show();
        }

        Stage.Destroy(Owner);
    }
}
