// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Cursor shapes and tooltips; the picture is not drawn on this platform.</summary>
public class cursorManager : GameBehaviour
{
    public Sprite[] MouseIcons = [];

    public Picture? MouseImage;

    public bool IsPc = true;

    public bool ispc;

    public bool GoLeft;
    public bool GoRight;
    public bool GoTop;
    public bool GoDown;

    public void Default() => throw new NotImplementedException();

    public void PickItem() => throw new NotImplementedException();

    public void showRight() => throw new NotImplementedException();

    public void showLeft() => throw new NotImplementedException();

    public void showBot() => throw new NotImplementedException();

    public void showTop() => throw new NotImplementedException();

    public void charkhdandeh() => throw new NotImplementedException();

    public void zoom() => throw new NotImplementedException();

    public void pointer() => throw new NotImplementedException();

    public void handd() => throw new NotImplementedException();

    public void nullMouse() => throw new NotImplementedException();

    public void nullmouseremovepick() => throw new NotImplementedException();

    public void MouseGoLeft() => throw new NotImplementedException();

    public void MouseGoRight() => throw new NotImplementedException();

    public void MouseGoup() => throw new NotImplementedException();

    public void MouseGodown() => throw new NotImplementedException();

    public void BackToDefault() => throw new NotImplementedException();

    public void ShowTip(string text, int size) => throw new NotImplementedException();

    public void StopTip() => throw new NotImplementedException();

    public void nullMouseInvo() => throw new NotImplementedException();

    public void backfromnull() => throw new NotImplementedException();

    public void backfromnullInvo() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
