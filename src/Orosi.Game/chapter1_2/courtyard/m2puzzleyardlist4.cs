using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The painting of the second chapter's yard: the carried drawing piece completes it.</summary>
public class m2puzzleyardlist4 : CarriedPictureTarget
{
    /// <summary>The held item id the painting takes.</summary>
    public string CheckName = "drawing-piece";

    /// <summary>The drawing piece carried with the pointer.</summary>
    public SceneObject? tabloimage;

    /// <summary>The key set to 1 once the painting is whole.</summary>
    public string tablopref = "";

    public SceneObject? tablomore;

    public SceneObject? tabloempty;

    /// <summary>The completed painting; may be unset.</summary>
    public SceneObject? realtablo;

    public SoundClip? tabloSound;

    protected override SceneObject? Carried => tabloimage;

    protected override string NeededName => CheckName;

    protected override string SuccessKey => tablopref;

    protected override void Succeed()
    {
        Menu?.ReleaseObjectFromFollowingMouse();
        tabloimage?.Hide();
        tablomore?.Hide();
        realtablo?.Show();
        tabloempty?.Show();
        Menu?.Audioplaying(tabloSound);
    }

    protected override void ShowFinished()
    {
        if (realtablo.Exists())
        {
            realtablo.Show();
            tabloempty?.Show();
        }

        tabloimage?.Hide();
        tablomore?.Hide();
    }
}
