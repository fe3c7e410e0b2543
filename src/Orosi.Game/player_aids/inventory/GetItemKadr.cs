using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The pick-up frame that shows an item's title and description before it is taken.</summary>
public class GetItemKadr : GameBehaviour
{
    /// <summary>The item now in the frame.</summary>
    public Picture? CurrentItem;

    public Label? ItemTitle;
    public Label? ItemDescription;

    /// <summary>The sill the description is written on; it stretches to hold the description, up from its lower edge.</summary>
    public SceneObject? DescriptionPlate;

    /// <summary>The widest the description runs on one line before it takes two, in pixels.</summary>
    public float DescriptionWidth = 560f;

    private const float PlatePadding = 14f / Screen.PixelsPerUnit;
    private Vector3 plateHome;
    private Vector3 descriptionHome;
    private bool homesKept;

    /// <summary>Where in the frame the item comes to rest; its picture's size is the size it grows to.</summary>
    public SceneObject? ItemPic;

    /// <summary>The bar's right page arrow; the bar's own when unset.</summary>
    public ArrowScrollBar? RightArrow;

    /// <summary>The item's parent while it is in the frame, outside the panel that fades.</summary>
    public SceneObject? TempPlace;

    /// <summary>The take button.</summary>
    public Picture? GetButton;

    /// <summary>The scene's exit (tag "BackPort"), hidden while the frame is open.</summary>
    public SceneObject? BackPort;

    /// <summary>The scene's glints found when the frame last opened.</summary>
    public derakhshesh[] allderakhshesh = [];

    /// <summary>The glints the frame has hidden and not yet shown again.</summary>
    private readonly List<SceneObject> hiddenGlints = [];

    /// <summary>The item waiting in the frame to be taken, or none.</summary>
    private itemMainCode? waiting;

    /// <summary>Hides the scene's exit and glints while the frame is open; what it hid stays remembered until shown again.</summary>
    public void FindBackPort()
    {
        if (Stage.FindTagged("BackPort") is { } exit)
        {
            BackPort = exit;
            exit.Hide();
        }

        allderakhshesh = [.. Stage.FindAll<derakhshesh>()];
        foreach (var glint in allderakhshesh)
        {
            if (!hiddenGlints.Contains(glint.Owner))
            {
                hiddenGlints.Add(glint.Owner);
            }

            glint.Owner.Hide();
        }
    }

    /// <summary>The take button: does nothing unless an item waits in the frame.</summary>
    public void GoGetItem()
    {
        if (!waiting.Exists())
        {
            return;
        }

        if (BackPort.Exists())
        {
            BackPort.Show();
        }

        gogetit();
        foreach (var glint in hiddenGlints.Where(g => g.Exists()))
        {
            glint.Show();
        }

        hiddenGlints.Clear();
    }

    public void gogetit()
    {
        var arrow = RightArrow.Exists() ? RightArrow : Stage.FindFirst<SubMenuManager>()?.ArrowR;
        if (arrow.Exists())
        {
            arrow.SpecialItemMoveAdd();
        }

        var item = waiting;
        waiting = null;
        if (item.Exists())
        {
            item.GoToMenuFromKadr();
        }

        Get<Clips>()?.Play("ItemGetKadrClose");
        Get<Panel>()?.Closed();
    }

    /// <summary>Opens the frame: its clip, its sound, the exit and glints hidden.</summary>
    public void Open()
    {
        Get<Clips>()?.Play("ItemGetKadrOpen");
        FindBackPort();
        Get<Sound>()?.Play();
        Get<Panel>()?.Opened();
    }

    /// <summary>Shows an item's title and description; it waits to be taken.</summary>
    public void Show(itemMainCode item)
    {
        waiting = item;
        CurrentItem = item.Get<Picture>();
        if (ItemTitle.Exists())
        {
            ItemTitle.Text = Fa.faConvert(item.ItemTitle);
        }

        if (ItemDescription.Exists())
        {
            ItemDescription.Text = Fa.faConvert(item.ItemDescribtion);
            ItemDescription.BoxWidth = 0f;
        }

        KeepHomes();
        if (DescriptionPlate.Exists())
        {
            DescriptionPlate.LocalScale = Vector3.One;
            DescriptionPlate.LocalPosition = plateHome;
        }

        if (ItemDescription.Exists())
        {
            ItemDescription.Owner.LocalPosition = descriptionHome;
        }
    }

    /// <summary>
    /// While an item waits, the description is fitted to its sill once the text has been laid out: a long one breaks
    /// onto a second line, and the sill grows to hold it, wider and upward, so that it never runs off the sill or under
    /// the take button.
    /// </summary>
    protected override void OnFrame()
    {
        if (!waiting.Exists() || !ItemDescription.Exists() || !DescriptionPlate.Exists() || DescriptionPlate.Get<Picture>() is not { } plate)
        {
            return;
        }

        var text = ItemDescription.MeasuredSize;
        if (text.X <= 0f)
        {
            return;
        }

        var widest = DescriptionWidth / Screen.PixelsPerUnit;
        if (ItemDescription.BoxWidth == 0f && text.X > widest)
        {
            ItemDescription.BoxWidth = DescriptionWidth;
            return;
        }

        var sill = plate.LocalBounds;
        var scale = new Vector3(Math.Max(1f, (text.X + (2f * PlatePadding)) / sill.Width), Math.Max(1f, (text.Y + PlatePadding) / sill.Height), 1f);
        if (DescriptionPlate.LocalScale == scale)
        {
            return;
        }

        // The sill's lower edge stays where it is drawn; it grows upward, and the text stands in its middle.
        DescriptionPlate.LocalScale = scale;
        var rise = sill.Height * (scale.Y - 1f) / 2f;
        DescriptionPlate.LocalPosition = plateHome + new Vector3(0f, rise, 0f);
        ItemDescription.Owner.LocalPosition = descriptionHome + new Vector3(0f, rise, 0f);
    }

    private void KeepHomes()
    {
        if (homesKept)
        {
            return;
        }

        homesKept = true;
        plateHome = DescriptionPlate.Exists() ? DescriptionPlate.LocalPosition : Vector3.Zero;
        descriptionHome = ItemDescription.Exists() ? ItemDescription.Owner.LocalPosition : Vector3.Zero;
    }
}
