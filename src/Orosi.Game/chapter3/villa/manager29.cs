namespace Orosi.Game.Chapter3;

/// <summary>The porch's manager: its past in the memory.</summary>
/// <remarks>objs: 0 the camera; 1 and 2 (either may be left out) hidden and 3 shown in the memory.</remarks>
public class manager29 : MemoryRoom
{
    private static readonly int[] Present = [1, 2];
    private static readonly int[] Past = [3];

    protected override void OnFirstFrame() => ShowPast(Present, Past);
}
