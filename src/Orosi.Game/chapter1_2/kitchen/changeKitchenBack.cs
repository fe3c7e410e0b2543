using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The kitchen's clutter: the first tap turns the room (its background changes, the sparkle comes out) and
/// later taps lead into the kitchen's hidden-object lists, the first, or the second once step 21 is done.
/// Its own sound is the first tap's.
/// </summary>
public class changeKitchenBack : GameBehaviour
{
    /// <summary>The kitchen's background picture.</summary>
    public Picture? backImage;

    /// <summary>The background once the room has turned.</summary>
    public Sprite? SecondBack;

    /// <summary>The sparkle over the clutter.</summary>
    public SceneObject? Derakhshesh;

    /// <summary>Hidden on the first tap.</summary>
    public SceneObject? Kadrrr;

    /// <summary>The scene change into the lists.</summary>
    public BringAllCanvas? canvasBringer;

    /// <summary>The first hidden-object list of the kitchen.</summary>
    [SceneName]
    public string listname1 = "";

    /// <summary>The second, once step 21 is done.</summary>
    [SceneName]
    public string listname2 = "";

    /// <summary>Set once the room has turned.</summary>
    public const string TurnedKey = "kitchenback";

    /// <summary>The tap on the clutter.</summary>
    public void OnClick()
    {
        switch (Progress.Int(TurnedKey))
        {
            case 0:
                Progress.Mark(TurnedKey);
                Turn();
                Get<Sound>()?.Play();
                Derakhshesh?.Show();
                Kadrrr?.Hide();
                break;
            case 1:
                if (!canvasBringer.Exists())
                {
                    canvasBringer = Stage.FindFirst<BringAllCanvas>();
                }

                if (canvasBringer.Exists())
                {
                    canvasBringer.SceneToLoadName = Progress.Int("Hint21") == 1 ? listname2 : listname1;
                    canvasBringer.ChangeScene();
                }

                break;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(TurnedKey) == 1)
        {
            Turn();
            switch (Progress.Int("miss1puzzlee"))
            {
                case 0:
                    Derakhshesh?.Show();
                    break;
                case 1:
                    Derakhshesh?.Hide();
                    break;
            }
        }

        if (Progress.Int("Hint21") == 1 && Progress.Int("Hint22") == 0)
        {
            Derakhshesh?.Show();
        }

        if (Progress.Int("miss1puzzlee3kitchen") == 1)
        {
            Derakhshesh?.Hide();
        }
    }

    private void Turn()
    {
        if (backImage.Exists() && SecondBack is not null)
        {
            backImage.Sprite = SecondBack;
        }
    }
}
