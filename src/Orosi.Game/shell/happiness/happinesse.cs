using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A scene's happiness token: collectable once per profile; once found it never shows in that scene again.</summary>
public class happinesse : GameBehaviour
{
    /// <summary>The collection effect, copied under the menu when the token is found.</summary>
    public SceneObject? HappineseObj;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableObj;

    /// <summary>Collects the token: the scene's flag, the effect and one point; the token goes in every case.</summary>
    public void HappinesseFound()
    {
        if (Progress.Int(FoundKey) != 1)
        {
            Progress.Mark(FoundKey);
            var menu = orderingMenu.Instance(Stage, clickableObj);
            if (HappineseObj.Exists() && menu.Exists())
            {
                Stage.Clone(HappineseObj, menu.Owner).Show();
            }

            menu?.HappineseAdd();
        }

        Stage.Destroy(Owner);
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(FoundKey) == 1)
        {
            Stage.Destroy(Owner.Parent ?? Owner);
        }
    }

    /// <summary>The found flag: "HappinessNumber" followed by the scene's name.</summary>
    private string FoundKey => "HappinessNumber" + Stage.SceneName;
}
