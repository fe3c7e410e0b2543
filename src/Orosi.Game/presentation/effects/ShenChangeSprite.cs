// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Runs the frames of a sand stream.</summary>
public class ShenChangeSprite : GameBehaviour
{
    public Sprite[] ShenSpes = [];

    public Picture? Shen;

    public Picture? MainImageSource;

    public Sprite? MainImageSP;

    public void ShenMove1() => throw new NotImplementedException();

    public void ShenMove2() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
