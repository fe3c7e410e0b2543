namespace Orosi.Game.Chapter3;

/// <summary>A start layout of the sliding picture: for each tile, the index of the slot it starts in.</summary>
[Serializable]
public sealed class Positions
{
    public List<int> Numbers { get; set; } = [];
}
