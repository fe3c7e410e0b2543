// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Loops a sprite animation.</summary>
public class SpriteChange : GameBehaviour
{
    public Sprite[] spritess = [];

    public float Delay = 0.05f;

    public int i;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
