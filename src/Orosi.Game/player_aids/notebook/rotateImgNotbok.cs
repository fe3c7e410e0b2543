// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook picture that flips when tapped.</summary>
public class rotateImgNotbok : GameBehaviour
{
    public Sprite? Sprite1;
    public Sprite? Sprite2;

    public bool isFront = true;

    public bool canmove = true;

    public Wait w1 = Wait.Seconds(0.01f);

    public void OnClick() => throw new NotImplementedException();
}
