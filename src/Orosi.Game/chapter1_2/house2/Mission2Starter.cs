using Orosi.Game.Shell;

namespace Orosi.Game.Chapter1_2;

/// <summary>The falling asleep between the first night and the second: the whole bottom menu goes out of sight.</summary>
public class Mission2Starter : GameBehaviour
{
    protected override void OnFirstFrame() => orderingMenu.Instance(Stage)?.FullMenuDown();
}
