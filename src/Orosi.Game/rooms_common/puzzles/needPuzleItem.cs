using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// One line of a hidden-object list: it counts down the objects still wanted, shows the text for the count, and
/// at zero marks itself complete, plays its closing clip and asks the puzzle to check for the end.
/// </summary>
public class needPuzleItem : GameBehaviour
{
    /// <summary>The grey a line completed on an earlier visit is shown in.</summary>
    public static readonly Color DoneText = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The tint of a picture line completed on an earlier visit.</summary>
    public static readonly Color DonePicture = new(1f, 0f, 1f, 1f);

    /// <summary>Objects still wanted.</summary>
    public int NeedNumber = 1;

    /// <summary>No object is wanted any more.</summary>
    public bool Completed;

    /// <summary>The line as text; unset for a picture line.</summary>
    public Label? TextManager;

    /// <summary>The line as a picture, used when it has no text.</summary>
    public Picture? TextManager2;

    /// <summary>The line's texts by count: entry k is shown while k + 1 objects are still wanted.</summary>
    public List<string> DifferenTText = [];

    /// <summary>The clip a picture line plays when it completes.</summary>
    public string EndAnimName = "";

    /// <summary>Counts one object down at the end of its flight.</summary>
    public void CheckToComplete()
    {
        NeedNumber--;
        if (NeedNumber == 0)
        {
            Completed = true;
            if (TextManager.Exists())
            {
                NamedClips.Play(TextManager.Owner, "textpuzzlefade");
            }
            else if (TextManager2.Exists())
            {
                NamedClips.Play(TextManager2.Owner, EndAnimName);
            }
        }
        else
        {
            checkfromobject();
        }

        Stage.FindFirst<NeedPuzzleManager>()?.CheckToEnd();
    }

    /// <summary>Shows the text for the count now wanted.</summary>
    public void checkfromobject()
    {
        if (TextManager.Exists() && NeedNumber >= 1 && NeedNumber <= DifferenTText.Count)
        {
            TextManager.Text = Fa.faConvert(DifferenTText[NeedNumber - 1]);
        }
    }

    /// <summary>An object found on an earlier visit counts itself here as the scene starts, without the closing clip.</summary>
    internal void CountRestored()
    {
        NeedNumber--;
        if (NeedNumber != 0)
        {
            checkfromobject();
            return;
        }

        Completed = true;
        if (TextManager.Exists())
        {
            TextManager.Color = DoneText;
        }
        else if (TextManager2.Exists())
        {
            TextManager2.Color = DonePicture;
        }
    }

    protected override void OnCreated()
    {
        // The starting count's text is the label's own, written plainly in the scene.
        if (TextManager.Exists())
        {
            TextManager.Text = Fa.faConvert(TextManager.Text);
        }
    }
}
