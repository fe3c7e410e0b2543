// surface

namespace Orosi.Game.Shell;

/// <summary>A test label for the happiness counter.</summary>
public class happyTestMenu : GameBehaviour
{
}
