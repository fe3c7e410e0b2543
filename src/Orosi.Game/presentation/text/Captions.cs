// surface
using System.Numerics;

namespace Orosi.Game.Presentation;

/// <summary>One caption of a subtitle track.</summary>
public sealed class Captions
{
    /// <summary>x the start, y the end, in seconds.</summary>
    public Vector2 range;

    public string Persian = "";

    public string English = "";
}
