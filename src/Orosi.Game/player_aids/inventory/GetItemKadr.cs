// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The pick-up frame that shows an item's title and description before it is taken.</summary>
public class GetItemKadr : GameBehaviour
{
    public Picture? CurrentItem;

    public Label? ItemTitle;
    public Label? ItemDescription;

    public SceneObject? ItemPic;

    public ArrowScrollBar? RightArrow;

    public SceneObject? TempPlace;

    public Picture? GetButton;

    public SceneObject? BackPort;

    public derakhshesh[] allderakhshesh = [];

    public void FindBackPort() => throw new NotImplementedException();

    public void GoGetItem() => throw new NotImplementedException();

    public void gogetit() => throw new NotImplementedException();
}
