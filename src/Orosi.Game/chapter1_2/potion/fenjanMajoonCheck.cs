using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The cup as the potion's target ("majoon check"): the potion poured in opens the drinking frame.</summary>
public class fenjanMajoonCheck : GameBehaviour
{
    /// <summary>The potion's item id.</summary>
    public const string Potion = "herbull-full";

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableObj;

    /// <summary>The cup.</summary>
    public fenjanlast? fenjonMaster;

    /// <summary>The narration source of the top bar.</summary>
    public sendToTextSpeechs? textsender;

    /// <summary>The full cup.</summary>
    public SceneObject? majoonfullpic;

    /// <summary>Hidden by the pour.</summary>
    public SceneObject? obj1;

    /// <summary>Shown by the pour.</summary>
    public SceneObject? obj2;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private SubMenuManager? Bar => Menu is { } m && m.SubMenuMang.Exists() ? m.SubMenuMang : Stage.FindFirst<SubMenuManager>();

    /// <summary>A tap with an empty hand, or an item let go over the cup.</summary>
    public void OnClick()
    {
        var bar = Bar;
        var held = bar?.Held;
        if (held is null || bar is null)
        {
            if (textsender.Exists())
            {
                textsender.text = OwnLine.Of(Owner);
                textsender.SendText();
            }

            return;
        }

        bar.CurrentFreeSlot?.BackResizeT();
        if (bar.HeldSpriteName != Potion)
        {
            held.BadPlaceClick();
            bar.RefusinItemTexts();
            return;
        }

        Progress.Mark("majontofenjon");
        bar.DestroyItemReplaceOthers(held.SubMenuItem);
        Stage.Find("Game BG")?.Get<Sound>()?.Play();
        fenjonMaster?.OpenDinkingKadr();
        majoonfullpic?.Show();
        obj1?.Hide();
        obj2?.Show();
        Owner.Hide();
    }

    /// <summary>The potion dragged over the cup grows.</summary>
    public void OnEnter()
    {
        if (Bar is { } bar && bar.HeldSpriteName == Potion)
        {
            bar.CurrentFreeSlot?.ResizeT();
        }
    }

    public void OnExit()
    {
        if (Bar is { } bar && bar.HeldSpriteName == Potion)
        {
            bar.CurrentFreeSlot?.BackResizeT();
        }
    }
}
