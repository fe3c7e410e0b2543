// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>One inventory slot, or the held copy dragged from it.</summary>
public class SubMenuMainCode : GameBehaviour, IPressHandler, IReleaseHandler
{
    /// <summary>The slot number.</summary>
    public int SubMenuItem;

    /// <summary>Plays the item's sound on hover.</summary>
    public Behaviour? player; // SoundSource

    public topTextRemover? MenuMaster;

    /// <summary>True on a held copy.</summary>
    public bool IsClone;

    public Routine? followMouseCurotine;

    /// <summary>What a slot shows while its item is out.</summary>
    public Sprite? nullSprite;

    public cursorManager? MouseImage;

    public SubMenuManager? SubMenuManager;

    /// <summary>Parent of held copies.</summary>
    public SceneObject? itemPlace;

    /// <summary>A copy of this slot's item is out.</summary>
    public bool Created;

    /// <summary>The held copy made from this slot.</summary>
    public SceneObject? t;

    /// <summary>This slot's match halo, or none.</summary>
    public SceneObject? tBack;

    /// <summary>The halo's follow and pulse routines.</summary>
    public Routine? ot;
    /// <summary>The halo's follow and pulse routines.</summary>
    public Routine? FT;

    public void FollowMouse() => throw new NotImplementedException();

    public void TryPointUpWithDelay() => throw new NotImplementedException();

    public void checkForMouseShow() => throw new NotImplementedException();

    public void ExitcheckForMouseShow() => throw new NotImplementedException();

    /// <summary>Returns the held item to its slot.</summary>
    public void BadPlaceClick() => throw new NotImplementedException();

    /// <summary>Shows the match halo.</summary>
    public void ResizeT() => throw new NotImplementedException();

    /// <summary>Removes the match halo.</summary>
    public void BackResizeT() => throw new NotImplementedException();

    public void resizeItemInPlace() => throw new NotImplementedException();

    public void reSIZEbackItemInPLACE() => throw new NotImplementedException();

    /// <summary>Shows a landed item.</summary>
    public void showItem(Sprite? sprite) => throw new NotImplementedException();

    /// <summary>Restores the slot from its key.</summary>
    public void showItemFirst() => throw new NotImplementedException();

    public void doFollowAgain() => throw new NotImplementedException();

    public void StartFollowingT() => throw new NotImplementedException();

    public void StopMouseFollow() => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();

    public void OnRelease(PointerEvent e) => throw new NotImplementedException();
}
