using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// Cursor shapes and tooltips. The desktop flag is cleared by the in-game menu when it is made, so the
/// picture is never drawn and the desktop-only calls do nothing; the shape calls still change the hidden sprite.
/// </summary>
public class cursorManager : GameBehaviour
{
    /// <summary>The pointer pictures, indexed as <see cref="Shape"/>.</summary>
    public Sprite[] MouseIcons = [];

    public Picture? MouseImage;

    /// <summary>The desktop flag as the template sets it; the in-game menu clears it.</summary>
    public bool IsPc = true;

    /// <summary>The working copy of the desktop flag, taken one second after start.</summary>
    public bool ispc;

    public bool GoLeft;
    public bool GoRight;
    public bool GoTop;
    public bool GoDown;

    /// <summary>Indexes into <see cref="MouseIcons"/>.</summary>
    public enum Shape
    {
        Default = 0,
        Pick = 1,
        Right = 2,
        Left = 3,
        Down = 4,
        Up = 5,
        Gear = 6,
        Magnifier = 7,
        Pointer = 8,
        Hand = 9,
        Wait = 10,
    }

    /// <summary>The in-game menu's cursor, if there is a menu.</summary>
    public static cursorManager? OfMenu(Stage.Stage stage) => orderingMenu.Instance(stage)?.mouseManager;

    public void Default()
    {
        Show(Shape.Default);
        Owner.LocalScale = Vector3.One;
    }

    public void PickItem() => Show(Shape.Pick);

    public void showRight() => Show(Shape.Right);

    public void showLeft() => Show(Shape.Left);

    public void showBot() => Show(Shape.Down);

    public void showTop() => Show(Shape.Up);

    public void charkhdandeh() => Show(Shape.Gear);

    public void zoom() => Show(Shape.Magnifier);

    public void pointer() => Show(Shape.Pointer);

    public void handd() => Show(Shape.Hand);

    public void nullMouse() => Show(Shape.Wait);

    public void nullmouseremovepick() => Show(Shape.Wait);

    // The rest serve the desktop mode only, which never runs here.
    public void MouseGoLeft()
    {
    }

    public void MouseGoRight()
    {
    }

    public void MouseGoup()
    {
    }

    public void MouseGodown()
    {
    }

    public void BackToDefault()
    {
    }

    public void ShowTip(string text, int size)
    {
    }

    public void StopTip()
    {
    }

    public void nullMouseInvo()
    {
    }

    public void backfromnull()
    {
    }

    public void backfromnullInvo()
    {
    }

    protected override void OnFirstFrame() => StartRoutine(Starting());

    private void Show(Shape shape)
    {
        var i = (int)shape;
        if (MouseImage.Exists() && i < MouseIcons.Length)
        {
            MouseImage.Sprite = MouseIcons[i];
        }
    }

    private IEnumerator Starting()
    {
        yield return Wait.Seconds(1f);
        ispc = IsPc;
        StartRoutine(HidePlatformPointer());
    }

    private IEnumerator HidePlatformPointer()
    {
        yield return Wait.Seconds(0.1f);

        // The window keeps the real pointer visible whatever is asked here.
        Stage.Input.PointerHideRequested = true;
        if (MouseImage.Exists())
        {
            MouseImage.Enabled = ispc;
        }

        Show(Shape.Default);
    }
}
