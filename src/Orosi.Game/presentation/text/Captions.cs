// surface
using System.Numerics;
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>One caption of a subtitle track.</summary>
public sealed class Captions
{
    /// <summary>x the start, y the end, in seconds.</summary>
    public Vector2 range;

    public string Persian = "";

    public string English = "";
}
