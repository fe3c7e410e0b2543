using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A probe of a sliding tile, over a place the tile may move to: shown by a tap on the tile, it looks for an open
/// slot under it for a tenth of a second and sends the tile there.
/// </summary>
public class colliderDetection : Behaviour, IOverlapHandler
{
    /// <summary>How long a probe looks before it goes out again.</summary>
    public const float LookSeconds = 0.1f;

    /// <summary>The tile it belongs to.</summary>
    public RealPicJabeja? master;

    /// <summary>Puts the probe out; the delayed call of its look.</summary>
    public void DissActive() => Owner.Hide();

    public void OnOverlapBegin(Collider other)
    {
        if (IsLive && other.Owner.Tag == FakePicsjabeja.EmptyTag && master.Exists())
        {
            master.MoveToTarget(other.Owner);
        }
    }

    protected override void OnShown() => CallLater(nameof(DissActive), LookSeconds);
}
