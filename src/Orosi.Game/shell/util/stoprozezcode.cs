namespace Orosi.Game.Shell;

/// <summary>Placed in some scenes; it does nothing.</summary>
public class stoprozezcode : GameBehaviour
{
}
