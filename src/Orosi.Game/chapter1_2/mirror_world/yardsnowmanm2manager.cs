using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The snowman's yard behind the mirror: the first step into it (step 50) looks close at the note pinned to the
/// snowman's chest, and the crying begins here, made afresh.
/// </summary>
public class yardsnowmanm2manager : GameBehaviour
{
    /// <summary>The room's parts: 1 shown and 2 hidden once the snowman's note has been read.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The clip the zoom plays on the picture of the yard.</summary>
    public string notezoom = "picturezoom";

    /// <summary>The hotspot facade; its menu holds the lock and the picture zoom.</summary>
    public clickableObject? clickable;

    /// <summary>The crying's template: a hidden object tagged "CryM2" that lives across rooms once copied.</summary>
    public SceneObject? crySound;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        if (Progress.Int("noteyardm2mirror") == 1)
        {
            MirrorRooms.Show(objs, 1);
            MirrorRooms.Hide(objs, 2);
        }

        if (Progress.Int("Hint50") != 0)
        {
            yield break;
        }

        yield return Wait.NextFrame;
        Progress.Mark("Hint50");
        if (Progress.Int("snowmanzoomnotem2") != 0)
        {
            yield break;
        }

        Progress.Mark("snowmanzoomnotem2");
        MakeCrying();
        Menu?.LockInput();
        yield return Wait.Seconds(1f);
        Menu?.GetPictureAndZoom(notezoom);
        yield return Wait.Seconds(5f);
        Menu?.UnlockInput();
    }

    private void MakeCrying()
    {
        Stage.Destroy(Stage.FindTagged("CryM2"));
        if (crySound.Exists())
        {
            var made = Stage.Clone(crySound);
            made.SetParent(null);
            made.Show();
        }
    }
}
