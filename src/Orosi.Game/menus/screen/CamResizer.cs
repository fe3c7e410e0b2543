namespace Orosi.Game.Menus;

/// <summary>Fits its camera to 16:9 when created.</summary>
public class CamResizer : SixteenByNine
{
}
