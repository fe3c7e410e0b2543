// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A test label for the happiness counter.</summary>
public class happyTestMenu : GameBehaviour
{
}
