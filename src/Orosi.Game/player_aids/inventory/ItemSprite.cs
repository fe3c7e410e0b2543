using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An authored list of item sprites.</summary>
public sealed class ItemSprite
{
    public List<Sprite> ItemSprites = [];
}
