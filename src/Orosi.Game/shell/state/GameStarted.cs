namespace Orosi.Game.Shell;

/// <summary>Marks the profile's key "GameStarted", which the continue menu looks for.</summary>
public class GameStarted : GameBehaviour
{
    protected override void OnFirstFrame() => Progress.Mark("GameStarted");
}
