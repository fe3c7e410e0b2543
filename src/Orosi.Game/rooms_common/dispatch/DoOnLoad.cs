using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>Runs the story action its number selects once, on its object's first live frame; numbers 2 to 11 skip a puzzle.</summary>
public class DoOnLoad : GameBehaviour
{
    [OrderNumber(OrderKind.Load)]
    public int DoNumber;

    /// <summary>Resumes the music; bound to a control or a clip event in scene data.</summary>
    public void UnPause() => MusicPlayer.Instance(Stage)?.UnPauseAudio();

    protected override void OnFirstFrame() => Orders.Run(OrderKind.Load, DoNumber, this);
}
