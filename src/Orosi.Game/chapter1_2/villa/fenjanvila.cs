using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The hall of the orosi as the night has left it: the notebook, the cup on the chest, the way to the kitchen.</summary>
public class fenjanvila : GameBehaviour
{
    /// <summary>The cup's close-up, whose opener goes once the potion is drunk.</summary>
    public const string CupCloseUp = "Kadr open Master 4";

    /// <summary>The cup on the chest.</summary>
    public SceneObject? obj1;

    /// <summary>Its saucer.</summary>
    public SceneObject? obj2;

    /// <summary>The cup with the potion in it, before it is drunk.</summary>
    public SceneObject? obj3;

    /// <summary>What keeps the kitchen shut until the cup has been looked into.</summary>
    public SceneObject? KitchenBlock;

    /// <summary>Where the potion is poured, once it has been brewed.</summary>
    public SceneObject? MajoonFull;

    /// <summary>The notebook on the chest, while it lies there.</summary>
    public SceneObject? Kadr1;

    /// <summary>The cup's close-up opener, from the second paper on.</summary>
    public SceneObject? Kadr2;

    /// <summary>The notebook's sparkle.</summary>
    public SceneObject? derakhsh3;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("notebookinhall") == 0)
        {
            Kadr1?.Show();
            derakhsh3?.Show();
        }

        if (Progress.Int("Hint8") == 1)
        {
            obj1?.Show();
            obj2?.Show();
            Kadr2?.Show();
            KitchenBlock?.Show();
        }

        if (Progress.Int("fenjanSeen") == 2)
        {
            KitchenBlock?.Hide();
        }

        if (Progress.Int("majoonCreated") != 1)
        {
            return;
        }

        MajoonFull?.Show();
        switch (Progress.Int("Hint24"))
        {
            case 0:
                obj1?.Show();
                obj2?.Show();
                if (Progress.Int("majontofenjon") == 1)
                {
                    obj1?.Hide();
                    obj3?.Show();
                }

                break;
            case 1:
                obj1?.Show();
                obj2?.Show();
                obj3?.Hide();
                Stage.Find(CupCloseUp)?.Hide();
                break;
        }
    }
}
