/*
 * Holds plain mutable fields without logic; Guns starts empty rather than null.
 */
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test record.</summary>
public sealed class SoldierVariables
{
    public int Health;

    public string Name = "";

    public float moveSpeed;

    public SceneObject[] Guns = [];
}
