using Orosi.Game.PlayerAids;

namespace Orosi.Game.Chapter1_2;

/// <summary>The trigger rows that lead back into the fight: the Elham cut-scene's end and its movie's hook.</summary>
internal sealed class BossFightOrders : IOrderTable
{
    public void AddRows(OrderRows rows)
    {
        rows.Add(OrderKind.CutScene, 1, call => InScenManager.Living(call.Stage)?.LoadScenAtEnd());
        rows.Add(OrderKind.MovieStarter, 2, call => InScenManager.Living(call.Stage)?.seeElham());
    }
}
