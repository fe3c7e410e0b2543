namespace Orosi.Game.Menus;

/// <summary>Forces its camera's projection to 16:9.</summary>
public class SetAspect : SixteenByNine
{
}
