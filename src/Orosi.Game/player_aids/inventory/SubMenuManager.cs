// surface
using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The inventory bar: eighteen slots on three pages, restored from the profile.</summary>
public class SubMenuManager : GameBehaviour
{
    /// <summary>The 18 slot objects in slot order.</summary>
    public SceneObject[] SubMenues = [];

    /// <summary>The page arrows.</summary>
    public ArrowScrollBar? ArrowR;
    /// <summary>The page arrows.</summary>
    public ArrowScrollBar? ArrowL;

    /// <summary>The held copy being dragged, or none.</summary>
    public SceneObject? CurrentSelectedItem;

    /// <summary>The slot the held copy was taken from, or none.</summary>
    public SubMenuMainCode? CurrentFreeSlot;

    public orderingMenu? MenuOrder;

    /// <summary>The refusal lines.</summary>
    public List<string> RefuseTexts = [];

    /// <summary>The top text bar.</summary>
    public TextBringer? TextBring;

    /// <summary>Desktop flag, cleared by the in-game menu.</summary>
    public bool IsPc = true;

    /// <summary>The refusal sound.</summary>
    public AudioClip? LuckClip;

    public Wait shortWait = Wait.Seconds(0.2f);

    /// <summary>Consumes the item of a slot and closes the gap.</summary>
    public void DestroyItemReplaceOthers(int itemNumber) => throw new NotImplementedException();

    /// <summary>A random refusal line and the refusal sound.</summary>
    public void RefusinItemTexts() => throw new NotImplementedException();

    /// <summary>Restores the slots from the profile.</summary>
    public IEnumerator showThemAll() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
