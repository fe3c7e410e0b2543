// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A chapter-four cockroach.</summary>
public class CockroachM4 : GameBehaviour
{
    public void GetBack() => throw new NotImplementedException();

    public void RandomChance() => throw new NotImplementedException();

    public void Resett() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
