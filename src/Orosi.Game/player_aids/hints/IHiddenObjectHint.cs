using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A hidden-object puzzle that can point the hint stars at its next object to find.</summary>
public interface IHiddenObjectHint
{
    /// <summary>The next object still to be found, or none when every object is found.</summary>
    SceneObject? CamerSearch();
}
